using Core.Foundation.Extensions;

namespace Core.Services.Transition;

/// <summary>The curtain that hides scene changes. A transition that is cut short by another still calls back.</summary>
public sealed class TransitionImageController : Component
{
    /// <summary>The share of a transition, at its covered end, in which <see cref="fadeInside"/> fades.</summary>
    private const float InnerFadeShare = 0.3f;
    private const float AlphaFadeSeconds = 1;

    /// <summary>The mask's side when the screen is covered.</summary>
    [Setting] internal float minSize = 0;

    /// <summary>The mask's side when the screen is open.</summary>
    [Setting] internal float maxSize = 2700;

    [Setting] internal float transitionDuration = 1;
    [Setting] internal Ease fadeInEase = Ease.Linear;
    [Setting] internal Ease fadeOutEase = Ease.Linear;
    [Setting] internal UiRect mask = null!;
    [Setting] internal Image maskImage = null!;
    [Setting] internal Image fadeInside = null!;

    private Tween? _sequence;

    /// <summary>Covers the screen by closing the mask.</summary>
    public void FadeIn(Action? onComplete = null) => FadeInSize(onComplete);

    /// <summary>Uncovers the screen by opening the mask.</summary>
    public void FadeOut(Action? onComplete = null) => FadeOutSize(onComplete);

    public void FadeInAlpha(Action? onComplete = null)
    {
        Begin();
        _sequence = maskImage.FadeTo(1, AlphaFadeSeconds).Eased(fadeInEase).WhenDone(onComplete);
    }

    public void FadeOutAlpha(Action? onComplete = null)
    {
        Begin();
        _sequence = maskImage.FadeTo(0, AlphaFadeSeconds).Eased(fadeOutEase).WhenDone(HideMask).WhenDone(onComplete);
    }

    private void FadeInSize(Action? onComplete)
    {
        Begin();
        float innerDelay = (1 - InnerFadeShare) * transitionDuration;
        _sequence = Resize(maxSize, minSize).With(FadeInner(from: 0, to: 1).Delayed(innerDelay)).Eased(fadeInEase)
            .WhenDone(onComplete);
    }

    private void FadeOutSize(Action? onComplete)
    {
        Begin();
        _sequence = Resize(minSize, maxSize).With(FadeInner(from: 1, to: 0)).Eased(fadeOutEase).WhenDone(HideMask)
            .WhenDone(onComplete);
    }

    /// <summary>In this order, because an uncover that completes hides the mask.</summary>
    private void Begin()
    {
        _sequence?.Kill(complete: true);
        mask.SceneObject.SetActive(true);
    }

    private Sequence Resize(float from, float to)
    {
        mask.Size = from.ToVector2D();
        return Tween.Sequence().Then(mask.ResizeTo(to.ToVector2D(), transitionDuration).Eased(Ease.Linear));
    }

    private Tween FadeInner(float from, float to)
    {
        fadeInside.SetAlpha(from);
        return fadeInside.FadeTo(to, InnerFadeShare * transitionDuration).Eased(Ease.Linear);
    }

    private void HideMask() => mask.SceneObject.SetActive(false);
}
