using Content;
using Core.Interaction.Interactables;
using Core.Services.Flow;

namespace Tests.Play.Players;

/// <summary>One thing on the road, as the good player sees it. Of a thing that sways it learns the rhythm.</summary>
internal sealed class Sighting
{
    private readonly Collider _collider;

    /// <summary>Its x at each tick of one swing there and back.</summary>
    private readonly float[] _rhythm;

    private int _ticksWatched;

    private Sighting(Component thing)
    {
        Thing = thing;
        _collider = thing.Get<Collider>();
        _rhythm = new float[(int)MathF.Round(2 * (thing.Find<TweenAnimation>()?.Duration ?? 0) / GameSetup.TickSeconds)];
    }

    public Component Thing { get; }

    /// <summary>As of the last <see cref="Look"/>.</summary>
    public Bounds Bounds { get; private set; }

    public static List<Sighting> AllIn(Scene level) =>
    [
        .. level.FindAll<Component>(includeInactive: true)
            .Where(component => component is Interactable or GameStateTrigger)
            .OrderBy(thing => thing.Transform.Position.Z)
            .Select(thing => new Sighting(thing)),
    ];

    /// <summary>To be called every tick.</summary>
    public void Watch()
    {
        if (_rhythm.Length > 0)
            _rhythm[_ticksWatched++ % _rhythm.Length] = _collider.Bounds.Centre.X;
    }

    /// <summary>Answers whether it is still in play and on the stretch of road.</summary>
    public bool Look(float fromZ, float toZ)
    {
        // A gate for number bullets rests after each of them, but it is still there.
        if (!_collider.IsRunning && Worth.OfNumbersThrough(Thing) == 0)
            return false;

        Bounds = _collider.Bounds;
        return Bounds.Max.Y > 0 && Bounds.Max.Z > fromZ && Bounds.Min.Z < toZ;
    }

    /// <summary>How far beside it <paramref name="x"/> will be in so many seconds; negative within it.</summary>
    public float Clearance(float x, float seconds)
    {
        bool knowsRhythm = _rhythm.Length > 0 && _ticksWatched >= _rhythm.Length;
        float centre = knowsRhythm
            ? _rhythm[(_ticksWatched + (int)(seconds / GameSetup.TickSeconds)) % _rhythm.Length]
            : Bounds.Centre.X;
        return MathF.Abs(x - centre) - Bounds.Size.X / 2;
    }
}
