using Core.Services.Levels;

namespace Game.Wiring;

/// <summary>Puts the current level into the level scene. After the last level the list starts over.</summary>
public sealed class LevelSpawner : Component
{
    [Setting] public LevelSo LevelSo = null!;

    private ILevelFactory _levelFactory = null!;
    private ILevelManager _levelManager = null!;

    public SceneObject? CurrentModel;

    public void Init()
    {
        int index = (_levelManager.Current - 1) % LevelSo.LevelList.Count;
        CurrentModel = _levelFactory.Create(LevelSo.LevelList[index].Object);
    }

    /// <summary>Makes the level again, beside what is there.</summary>
    public void Reset() => Init();

    protected override void WhenCreated() => Init();

    [Inject]
    private void Construct(ILevelManager levelManager, ILevelFactory levelFactory)
    {
        _levelManager = levelManager;
        _levelFactory = levelFactory;
    }

    public sealed class ILevelFactory : BoundFactory<Template, SceneObject>;
}
