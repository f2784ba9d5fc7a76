/*
 * Sends twelve note icons out from the object's centre along curved paths to Destination, which is
 * in the object's local space, one tween for each note.
 */
using Content.Sprites;

namespace Content.Interface;

/// <summary>A handful of banknotes that scatter from its object and gather at a destination.</summary>
internal sealed class FlyingNotes : Component
{
    private const int Count = 12;
    private const float Size = 110;
    private const float Scatter = 420;
    private const float Seconds = 0.45f;
    private const float Stagger = 0.015f;

    /// <summary>Successive multiples of it spread evenly around a circle.</summary>
    private const float GoldenAngle = 2.4f;

    [Setting] internal Vector2 Destination;

    private bool _isLaunched;

    /// <summary>Acts once.</summary>
    public void Launch()
    {
        if (_isLaunched)
            return;

        _isLaunched = true;
        for (int i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            // Later notes fly longer rather than start later: the first takes 0.45 s, the last
            // 0.45 + 11 * 0.015 = 0.615 s.
            Fly(SceneObject.Icon(ParticleSprites.Note, 0, 0, Size).Transform, new Vector2(cos, sin) * Scatter,
                Seconds + i * Stagger);
        }
    }

    private void Fly(Transform note, Vector2 bend, float seconds) => Tween
        .Custom(note, seconds, () => bend, (via, t) =>
        {
            // A quadratic Bézier curve from zero, pulled towards the bend but not through it: at t
            // = 0.5 the note is at half of via plus a quarter of Destination.
            note.LocalPosition = new Vector3(Vector2.Lerp(via * t, Vector2.Lerp(via, Destination, t), t), 0);
            note.LocalEuler = new Vector3(0, 0, via.X * t);
            // Zero at both ends and full size at t = 0.5; saturating keeps the root's argument
            // from going negative.
            note.LocalScale = new Vector3(MathF.Sqrt(Scalar.Saturate(4 * t * (1 - t))));
        })
        .Eased(Ease.Linear);
}
