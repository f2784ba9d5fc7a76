using Content.Levels;
using Core.Services.Events;
using Core.Services.Incremental;
using Game.Wiring;
using Tests.Play.Players;

namespace Bench.Speed;

/// <summary>A game that stands at the menu of the campaign's last level, with every upgrade bought.</summary>
internal sealed class LastLevel : BenchGame
{
    private const float MenuEntranceSeconds = 2;
    private const float CelebrationSeconds = 3;

    public LastLevel()
    {
        new Playthrough(World).SkipTo(Campaign.Levels.Count);
        var shop = Resolve<IncrementalSystem>();
        foreach (var type in Enum.GetValues<IncrementalType>())
            shop.SetCurrentLevel(type, shop.GetMax(type));
        Repeat(MenuEntranceSeconds, Tick);
    }

    public LevelSpawner Spawner => Scene.FindAll<LevelSpawner>().Single();

    /// <summary>The good player's run, from the start button to the end of the confetti. It is the same every time.</summary>
    /// <param name="tick">Calls <see cref="BenchGame.Tick"/>, and measures.</param>
    public void Play(Action tick)
    {
        if (!new Playthrough(World, tick).Run(new GoodPlayer()).Won)
            throw new InvalidOperationException("The good player lost the level, so only a part of it was measured.");
        Repeat(CelebrationSeconds, tick);
    }
}
