namespace Engine.Physics;

/// <summary>
/// Finds the colliders that touch and tells both objects. Pairs are reported in the order in which their colliders
/// were switched on, so every run hears the same story.
/// </summary>
public sealed class Contacts
{
    private readonly List<Collider> _seekers = [];
    private readonly List<Collider> _nearby = [];
    private List<Pair> _touching = [];
    private List<Pair> _touchedBefore = [];

    /// <summary>Every collider that is switched on.</summary>
    public Roster<Collider> Colliders { get; } = new();

    internal void Step()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        GatherCandidates();
        FindPairs();

        foreach (var pair in _touchedBefore)
        {
            if (!_touching.Contains(pair))
                Report(pair, ContactPhase.Left);
        }

        foreach (var pair in _touching)
            Report(pair, _touchedBefore.Contains(pair) ? ContactPhase.Stayed : ContactPhase.Entered);
    }

    private static void Report(Pair pair, ContactPhase phase)
    {
        if (pair.Seeker.Ignores(pair.Other))
            return;

        Tell(pair.Other, pair.Seeker, pair, phase);
        Tell(pair.Seeker, pair.Other, pair, phase);
    }

    private static void Tell(Collider listener, Collider about, Pair pair, ContactPhase phase)
    {
        Tell(listener.SceneObject, about, pair, phase);
        if (listener.Body is { } body && body.SceneObject != listener.SceneObject)
            Tell(body.SceneObject, about, pair, phase);
    }

    private static void Tell(SceneObject listener, Collider about, Pair pair, ContactPhase phase)
    {
        var components = listener.Components;
        for (int i = 0; i < components.Count && pair.IsCurrent; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
                continue;

            component.Hear(phase, about, pair.Seeker.IsTrigger || pair.Other.IsTrigger);

            // One that removed itself has left its place to the next.
            if (!component.IsAlive)
                i--;
        }
    }

    /// <summary>The broad phase: only what lies in the stretch of z that holds the bodies can touch one.</summary>
    private void GatherCandidates()
    {
        _seekers.Clear();
        _nearby.Clear();
        float near = float.PositiveInfinity, far = float.NegativeInfinity;
        foreach (var collider in Colliders)
        {
            if (collider.Body is null)
                continue;

            _seekers.Add(collider);
            near = float.MinNumber(near, collider.Volume.Bounds.Min.Z);
            far = float.MaxNumber(far, collider.Volume.Bounds.Max.Z);
        }

        foreach (var collider in Colliders)
        {
            ref readonly var bounds = ref collider.Volume.Bounds;
            if (collider.Body is null && bounds.Max.Z >= near && bounds.Min.Z <= far)
                _nearby.Add(collider);
        }
    }

    private void FindPairs()
    {
        for (int i = 0; i < _seekers.Count; i++)
        {
            var seeker = _seekers[i];
            foreach (var other in _nearby)
                Test(seeker, other);
            for (int j = i + 1; j < _seekers.Count; j++)
                Test(seeker, _seekers[j]);
        }
    }

    private void Test(Collider seeker, Collider other)
    {
        if (seeker.Body != other.Body && seeker.Volume.Touches(other.Volume) && !seeker.Ignores(other))
            _touching.Add(new Pair(seeker, seeker.Life, other, other.Life));
    }

    private readonly record struct Pair(Collider Seeker, int SeekerLife, Collider Other, int OtherLife)
    {
        /// <summary>Neither collider has been switched off since the pair was found.</summary>
        public bool IsCurrent => Seeker.Life == SeekerLife && Other.Life == OtherLife;
    }
}
