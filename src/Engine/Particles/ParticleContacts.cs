namespace Engine.Particles;

/// <summary>Tells the colliders that an effect's particles touch. Only an effect that asks for it pays for the search.</summary>
internal static class ParticleContacts
{
    // A volume without a radius would count as a box.
    private const float LeastRadius = 1e-3f;

    /// <summary>
    /// The colliders touched in this tick. Gathered first, since a listener may stop the effect and take its particles away.
    /// </summary>
    private static readonly List<Collider> Touched = [];

    /// <summary>A trigger lets particles through; a solid collider ends those that reach it.</summary>
    public static void Report(ParticleEffect effect, Span<Particle> particles, float seconds)
    {
        foreach (ref var particle in particles)
        {
            var path = PathOf(particle, effect, seconds);
            foreach (var collider in World.Current.Contacts.Colliders)
            {
                if (!path.Touches(collider.Volume))
                    continue;

                if (!Touched.Contains(collider))
                    Touched.Add(collider);
                if (!collider.IsTrigger)
                    particle.Age = particle.Lifetime;
            }
        }

        foreach (var collider in Touched)
            Tell(collider, effect);
        Touched.Clear();
    }

    /// <summary>The capsule that the particle swept in this tick, so that a fast one cannot skip a thin collider.</summary>
    private static Volume PathOf(in Particle particle, ParticleEffect effect, float seconds)
    {
        var to = particle.Position;
        var from = to - particle.Velocity * MathF.Min(seconds, particle.Age);
        if (effect.Style.FollowsEmitter)
            (from, to) = (effect.Transform.PointToWorld(from), effect.Transform.PointToWorld(to));

        var upAlongPath = Rotations.Facing(to - from) * Rotations.FromEuler(90, 0, 0);
        var spine = new Vector3(0, Vector3.Distance(from, to) / 2, 0);
        return new Volume((from + to) / 2, upAlongPath, spine, MathF.Max(particle.Size / 2, LeastRadius));
    }

    private static void Tell(Collider collider, ParticleEffect effect)
    {
        var components = collider.SceneObject.Components;
        for (int i = 0; i < components.Count && collider.IsRunning; i++)
        {
            if (components[i].IsRunning)
                components[i].HearParticles(effect, collider.IsTrigger);
        }
    }
}
