using Core.Services.Panels;

namespace Tests.Runner.Services.Panels;

/// <summary>A panel that fades for half a second either way and notes its hooks.</summary>
internal sealed class RecordingPanel : IPanel
{
    public List<string> Hooks { get; } = [];

    /// <summary>The length of its own show and hide animations; 0 for none.</summary>
    public float FlourishSeconds { get; set; }

    public float Alpha => canvasGroup.Alpha;

    public bool TakesInput => canvasGroup.Interactable && canvasGroup.BlocksPointer;

    public bool IsFullyShown => SceneObject.IsActive && Alpha == 1 && TakesInput;

    public static RecordingPanel AddTo(Scene scene)
    {
        var panel = scene.Add("Panel");
        panel.Add<CanvasGroup>();
        return panel.Add(new RecordingPanel { fadeInDuration = 0.5f, fadeOutDuration = 0.5f });
    }

    protected override void OnSetUp() => Hooks.Add("set up");

    protected override void OnShowed() => Hooks.Add("showed");

    protected override void OnHid() => Hooks.Add("hid");

    protected override Tween? CreateShowAnimations() => FlourishSeconds > 0 ? Transform.ScaleTo(2, FlourishSeconds) : null;

    protected override Tween? CreateHideAnimations() => FlourishSeconds > 0 ? Transform.ScaleTo(1, FlourishSeconds) : null;
}
