using Core.Foundation.Extensions;

namespace Core.Services.Panels;

/// <summary>
/// A full-screen panel that fades the <see cref="CanvasGroup"/> on its object in and out. It takes input from the end
/// of a show to the end of a hide, and always ends up as it was last asked.
/// </summary>
public abstract class IPanel : Component
{
    [Setting] protected internal float fadeInDuration;
    [Setting] protected internal float fadeOutDuration;

    /// <summary>Changes only when a show or a hide has run to its end.</summary>
    protected PanelViewState currentViewState;

    private PanelViewState _lastAsked;

    /// <summary>Found on demand: a panel authored inactive is asked to hide before it has been created.</summary>
    protected CanvasGroup canvasGroup => field ??= Get<CanvasGroup>();

    public void Show()
    {
        if (!TurnTowards(PanelViewState.Showing) && currentViewState == PanelViewState.Showing)
            return;

        SceneObject.SetActive(true);
        canvasGroup.SetActive(false);

        var sequence = Tween.Sequence().Then(canvasGroup.FadeTo(1, fadeInDuration).Eased(Ease.Linear));
        if (CreateShowAnimations() is { } animations)
            sequence.Then(animations);
        sequence.TiedTo(this).WhenDone(FinishShowing);
    }

    public void Hide()
    {
        if (!TurnTowards(PanelViewState.Hiding) && currentViewState == PanelViewState.Hiding)
            return;

        if (currentViewState == PanelViewState.Undefined)
        {
            PutAway();
            return;
        }

        var sequence = Tween.Sequence();
        if (CreateHideAnimations() is { } animations)
            sequence.Then(animations);
        sequence.Then(canvasGroup.FadeTo(0, fadeOutDuration).Eased(Ease.Linear)).TiedTo(this).WhenDone(FinishHiding);
    }

    protected override void WhenCreated()
    {
        OnSetUp();
        canvasGroup.SetActive(false);
    }

    protected virtual void OnSetUp() { }

    protected virtual void OnShowed() { }

    protected virtual void OnHid() { }

    /// <summary>Played after the fade in.</summary>
    protected virtual Tween? CreateShowAnimations() => null;

    /// <summary>Played before the fade out.</summary>
    protected virtual Tween? CreateHideAnimations() => null;

    /// <summary>Stops whatever is still heading the other way, and answers whether this is a change of direction.</summary>
    private bool TurnTowards(PanelViewState state)
    {
        if (state == _lastAsked)
            return false;

        _lastAsked = state;
        this.KillTweens();
        return true;
    }

    private void FinishShowing()
    {
        canvasGroup.SetActive(true);
        currentViewState = PanelViewState.Showing;
        OnShowed();
    }

    private void FinishHiding()
    {
        currentViewState = PanelViewState.Hiding;
        OnHid();
        PutAway();
    }

    private void PutAway()
    {
        canvasGroup.SetActive(false);
        SceneObject.SetActive(false);
    }
}
