/*
 * Runs a transition through simulated time and checks its mask size, inner opacity and callbacks.
 * AddTransition builds the objects, AssertAfter advances the clock and compares, and _finished
 * collects callback names in order. xUnit creates an instance per test, so world and list start
 * fresh.
 */
using Core.Services.Transition;

namespace Tests.Runner.Services.Transition;

public sealed class TransitionTests : IDisposable
{
    private readonly TestWorld _test = TestWorld.With(scene => AddTransition(scene));
    private readonly List<string> _finished = [];

    private TransitionImageController Transition => _test.Find<TransitionImageController>();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_mask_closes_evenly_and_the_inner_image_fades_at_the_covered_end()
    {
        // The side shrinks by 2700 a second: 1350 after 0.5 s, 405 after 0.85 s, 0 after 1 s.
        Transition.FadeIn(() => _finished.Add("cover"));
        AssertAfter(0.5f, side: 1350, innerAlpha: 0);
        AssertAfter(0.35f, side: 405, innerAlpha: 0.5f);
        AssertAfter(0.15f, side: 0, innerAlpha: 1);
        Assert.Equal(["cover"], _finished);

        Transition.FadeOut(() => _finished.Add("uncover"));
        AssertAfter(0.15f, side: 405, innerAlpha: 0.5f);
        _test.RunFor(0.85f);
        Assert.False(Transition.mask.SceneObject.IsActive);
        Assert.Equal(["cover", "uncover"], _finished);
    }

    [Fact]
    public void A_cover_started_during_an_uncover_completes_it_and_is_seen()
    {
        Transition.FadeOut(() => _finished.Add("uncover"));
        _test.RunFor(0.2f);

        Transition.FadeIn(() => _finished.Add("cover"));

        // Half size after 0.5 s means the cover starts from the full side, not from where the
        // interrupted uncover had got to.
        AssertAfter(0.5f, side: 1350, innerAlpha: 0);
        Assert.Equal(["uncover"], _finished);
    }

    [Fact]
    public void The_alpha_variants_take_a_second_whatever_the_duration()
    {
        Transition.transitionDuration = 5;

        Transition.FadeOutAlpha();
        _test.RunFor(1);
        Assert.Equal((0, false), (Transition.maskImage.Color.A, Transition.mask.SceneObject.IsActive));

        Transition.FadeInAlpha();
        _test.RunFor(1);
        Assert.Equal((1, true), (Transition.maskImage.Color.A, Transition.mask.SceneObject.IsActive));
    }

    internal static TransitionImageController AddTransition(Scene scene)
    {
        var mask = scene.Add("Mask");
        return scene.Add("Transition").Add(new TransitionImageController
        {
            mask = mask.Add<UiRect>(),
            maskImage = mask.Add<Image>(),
            fadeInside = mask.AddChild("Inside").Add<Image>(),
        });
    }

    /// <summary>
    /// Times add up across calls, as each continues where the last stopped. The mask must be
    /// active, so a finished uncover cannot be checked here.
    /// </summary>
    private void AssertAfter(float seconds, float side, float innerAlpha)
    {
        _test.RunFor(seconds);
        Assert.True(Transition.mask.SceneObject.IsActive);
        Assert.Equal(side, Transition.mask.Size.X, 0.5f);
        Assert.Equal(innerAlpha, Transition.fadeInside.Color.A, 0.01f);
    }
}
