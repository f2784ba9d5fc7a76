using Content.Interface;
using Content.Tables;
using Content.Templates;
using Core.Services.Flow;
using Game.Evolution;
using Game.Firing;
using Game.Wiring;

namespace Content.Scenes;

/// <summary>The one scene in which every level is played. Its spawner fills it with the level's own content.</summary>
internal static class LevelScene
{
    public const string Name = "Level";

    public static void Build(Scene scene, LevelSo levels)
    {
        scene.Install(new SceneInstaller(), new LevelInstaller(), new PoolInstaller { bulletPref = Bullets.Shot });

        // First, so that it has hidden the other panels before their labels read the balances.
        var flow = scene.Add("Level flow");
        scene.Container.Instance<IGameManager>(flow.Add(new GameManager()));
        flow.Add(new LevelSpawner { LevelSo = levels });

        var eras = EraTable.Create();
        var screen = LevelInterface.AddTo(scene, eras);

        var cameras = CameraRig.Create();
        scene.Add(cameras.SceneObject);
        scene.Container.Instance(cameras);

        var player = Character.Create(eras, screen.FireRateValue, screen.RangeValue, screen.DamageValue);
        scene.Add(player.SceneObject);
        scene.Container.Instance(player);
        scene.Container.Instance(player.FireController.Get<EvolveSystem>());
    }
}
