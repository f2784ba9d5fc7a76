using Core.Services.Panels;

namespace Game.Panels;

/// <summary>What is on the screen during the run: the level label and the era and gun bars.</summary>
public sealed class GamePanel : IPanel
{
    private const float IndicatorDistance = 15;

    /// <summary>The era bar.</summary>
    [Setting] public ProgressController ProgressController = null!;

    [Setting] public ProgressController GunProgressController = null!;
    [Setting] public Transform ProgressBarTarget = null!;

    /// <summary>An object in the world that is always seen at <see cref="ProgressBarTarget"/>, for models to fly to.</summary>
    [Setting] public Transform ParticleIndicator = null!;

    [Setting] public SceneObject LevelText = null!;
    [Setting] public SceneObject EvolveBar = null!;

    public void SetLevelText(bool value) => LevelText.SetActive(value);

    public void SetEvolveBar(bool value) => EvolveBar.SetActive(value);

    internal static GamePanel Among(PanelController panels) =>
        panels._panels.First(pair => pair.type == PanelType.Game).panel.Get<GamePanel>();

    protected override void EachFrame() =>
        ParticleIndicator.Position = Camera.Main!.ScreenToWorld(ProgressBarTarget.Position with { Z = IndicatorDistance });
}
