/*
 * Checks the life of a particle effect from burst to removal, and that its randomness is kept
 * apart from the game's dice.
 */
namespace Tests.Engine.Particles;

public sealed class ParticleEffectTests : IDisposable
{
    private readonly TestWorld _test = TestWorld.With();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void An_effect_bursts_trickles_plays_out_and_then_takes_its_object_with_it()
    {
        // One tick adds 21 / 60 of a particle, so the burst of 20 stands alone. Over the full
        // duration the rate gives 21 * 0.5 = 10.5, of which 10 whole particles appear, making 30.
        var effect = SceneObject.Create("Sparks").Add(new ParticleEffect
        {
            Style = new() { Sprite = new(Texture.White), Burst = 20, Rate = 21, Duration = 0.5f, Speed = (1, 2) },
            Ending = ParticleEnding.Destroy,
        });

        effect.Play();
        _test.Tick();
        Assert.Equal(20, effect.Particles.Length);
        _test.RunFor(0.9f);
        Assert.Equal(30, effect.Particles.Length);
        _test.RunFor(0.7f);

        Assert.False(effect.SceneObject.IsAlive);
        Assert.Equal(0, _test.World.Stage.Effects.Count);
    }

    [Fact]
    public void Particles_never_change_how_the_dice_fall()
    {
        Dice.Seed(7);
        int undisturbed = Dice.Between(0, 1_000_000);

        Dice.Seed(7);
        // Emitting between seeding and drawing would shift the second number if particles drew
        // from Dice.
        SceneObject.Create("Sparks").Add(new ParticleEffect { Style = new() { Sprite = new(Texture.White) } }).Emit(5);

        Assert.Equal(undisturbed, Dice.Between(0, 1_000_000));
    }
}
