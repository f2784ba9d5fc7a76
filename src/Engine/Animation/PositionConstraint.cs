namespace Engine.Animation;

/// <summary>
/// Keeps its object at the weighted middle of its sources, once they have moved and before the camera is placed.
/// </summary>
public sealed class PositionConstraint : Component
{
    private readonly List<(Transform Source, float Weight)> _sources = [];

    /// <summary>From the sources to the object, in world space.</summary>
    [Setting] public Vector3 Offset { get; set; }

    /// <summary>1 on each world axis that follows, 0 on each that is left alone.</summary>
    [Setting] public Vector3 Axes { get; set; } = Vector3.One;

    public void AddSource(Transform source, float weight) => _sources.Add((source, weight));

    protected override void AfterFrame()
    {
        var sum = Vector3.Zero;
        float totalWeight = 0;
        foreach (var (source, weight) in _sources)
        {
            if (!source.IsAlive)
                continue;

            sum += source.Position * weight;
            totalWeight += weight;
        }

        if (totalWeight > 0)
            Transform.Position = Vector3.Lerp(Transform.Position, sum / totalWeight + Offset, Axes);
    }
}
