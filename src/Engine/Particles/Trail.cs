namespace Engine.Particles;

/// <summary>A ribbon along the way its object came. It faces the camera and narrows and fades towards its tail.</summary>
public sealed class Trail : Component
{
    private const int MostPoints = 16;

    private readonly Vector3[] _points = new Vector3[MostPoints];
    private int _count;

    /// <summary>How long a point of the way is kept; 0 shows nothing.</summary>
    [Setting] public float Seconds { get; set; }

    /// <summary>At the head.</summary>
    [Setting] public float Width { get; set; } = 0.2f;

    /// <summary>At the head.</summary>
    [Setting] public Color Color { get; set; } = Color.White;

    /// <summary>World positions from the head to the tail, one for each tick.</summary>
    public ReadOnlySpan<Vector3> Points => _points.AsSpan(0, _count);

    protected override void WhenEnabled()
    {
        _count = 0;
        World.Current.Stage.Trails.Add(this);
    }

    protected override void WhenDisabled() => World.Current.Stage.Trails.Remove(this);

    internal void Advance(float seconds)
    {
        if (seconds <= 0)
            return;

        int wanted = Seconds > 0 ? (int)MathF.Min(Seconds / seconds + 2, MostPoints) : 0;
        Array.Copy(_points, 0, _points, 1, MostPoints - 1);
        _points[0] = Transform.Position;
        _count = Math.Min(_count + 1, wanted);
    }
}
