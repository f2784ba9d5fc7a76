/*
 * Covers pooled particle effects from the catalogue to their return. Catalogue makes one row with
 * its own template for each kind it is given, and the installer turns the rows into pools that the
 * manager hands out by kind. The first test follows one effect through spawning, playing under a
 * target and going back to its pool; the others check repeated kinds and how the catalogue looks
 * up, falls back and sorts.
 */
using Core.Presentation.ParticlePools;
using static Core.Presentation.ParticlePools.ParticleType;

namespace Tests.Runner.Presentation;

public sealed class ParticlePoolTests
{
    [Fact]
    public void An_effect_waits_for_its_cue_plays_where_it_is_put_and_returns_to_its_pool()
    {
        using var test = TestWorld.With(null, new ParticlePoolInstaller { particles = Catalogue(AmmoHit, Enemy) });
        var pools = test.Resolve<ParticlePoolManager>();
        var pool = pools.GetParticlePool(Enemy)!;
        // A kind without a row has no pool, and asking for it gives null, not an exception.
        Assert.Null(pools.GetParticlePool(Evolve));
        // The pools are roots of the lasting scene, so they are still there after the scene load
        // further down.
        Assert.Equal(["Pool / AmmoHit", "Pool / Enemy"], test.World.Scenes.Lasting.Roots.Select(root => root.Name));
        var target = SceneObject.Create("Target").Transform;
        (target.Position, target.Euler) = (new Vector3(5, 0, 0), new Vector3(0, 45, 0));

        var effect = pool.Spawn();
        test.Tick();
        // Fourteen idle plus the one just taken makes a pool of fifteen. The template is set to
        // play when enabled, yet a spawned effect must wait for Play.
        Assert.Equal((14, false), (pool.IdleCount, effect.particle.IsPlaying));

        effect.Play(target, new Vector3(1, 2, 3), new Vector3(0, 90, 0));
        test.RunFor(0.5f);
        Assert.Same(target, effect.Transform.Parent);
        // The angle is taken as given: a turn of 90 degrees faces +X, while adding the target's 45
        // would give 135. The target's 5 on X does not show in the particle position below either.
        InterfaceScene.AssertNear(Vector3.UnitX, effect.Transform.Forward);
        InterfaceScene.AssertNear(new Vector3(1, 2, 3), effect.particle.Particles[0].Position);

        // With the half second before, this makes 1.1 seconds and outlasts the particles' lifetime
        // of one second.
        test.RunFor(0.6f);
        test.World.Scenes.Load("Test");
        test.Tick();
        Assert.Equal((15, false), (pool.IdleCount, effect.SceneObject.IsActive));
        // The effect that came back last is the first to be handed out again, ahead of the
        // fourteen others.
        Assert.Same(effect, pool.Spawn());
    }

    [Fact]
    public void A_kind_listed_twice_fails_the_start_by_name()
    {
        using var test = new TestWorld();

        // The repeated kind stops the start itself, and the message names it so that the row can
        // be found.
        var failure = Assert.Throws<InjectionException>(() =>
            test.World.Start(new ParticlePoolInstaller { particles = Catalogue(Enemy, AmmoHit, AmmoHit) }));

        Assert.Contains("AmmoHit", failure.Message);
    }

    [Fact]
    public void The_catalogue_answers_the_first_or_any_row_of_a_kind_and_falls_back_on_the_undefined_one()
    {
        using var test = TestWorld.With();
        var catalogue = Catalogue(Evolve, AmmoHit, Undefined, AmmoHit);
        // A separate list that keeps the first order, so an index still identifies a template
        // after the catalogue is sorted: 0 is Evolve, 1 and 3 are AmmoHit, 2 is Undefined.
        var templates = catalogue.particles.ConvertAll(row => row.particle);
        int IndexOf(ParticleObject? template) => templates.IndexOf(template);

        Assert.Equal(1, IndexOf(catalogue.Get(AmmoHit)));
        // Thirty draws between two rows make it very unlikely that one never comes up.
        Assert.Equal([1, 3], Enumerable.Range(0, 30).Select(_ => IndexOf(catalogue.GetRandom(AmmoHit))).ToHashSet().Order());
        // Enemy is not listed, so both lookups fall back on the Undefined row at index 2. The
        // catalogue on the next line has no such row, and the answer is null.
        Assert.Equal((2, 2), (IndexOf(catalogue.Get(Enemy)), IndexOf(catalogue.GetRandom(Enemy))));
        Assert.Null(Catalogue(AmmoHit).Get(Enemy));

        catalogue.OrderAndGroup();
        // Undefined comes first, then both AmmoHit rows in their earlier order, then Evolve.
        Assert.Equal([2, 1, 3, 0], catalogue.particles.Select(row => IndexOf(row.particle)));
    }

    private static Particles Catalogue(params ParticleType[] kinds) =>
        new() { particles = [.. kinds.Select(kind => new ParticleHolder { type = kind, particle = Puff() })] };

    /// <summary>
    /// The effect is put on the object before AdoptEffect is called. The lifetime of one second
    /// sets the waiting times in the pool test.
    /// </summary>
    private static ParticleObject Puff()
    {
        var root = new SceneObject("Puff");
        var style = new ParticleStyle { Sprite = InterfaceScene.AnySprite(), Burst = 3, Lifetime = 1 };
        root.Add(new ParticleEffect { Style = style, PlaysWhenEnabled = true });
        var puff = root.Add<ParticleObject>();
        puff.AdoptEffect();
        return puff;
    }
}
