using Core.Services.Incremental;
using Core.Services.Score;

namespace Game.Wiring;

/// <summary>The services that live as long as one level scene.</summary>
public sealed class SceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Single<IScoreManager, StepScoreManager>().AtStart();
        Container.Single<IncrementalSystem>().AtStart();
    }
}
