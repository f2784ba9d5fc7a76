using Content.Levels;
using Core.Services.Events;
using Game.Character;

namespace Bench.Speed;

/// <summary>The seconds that a picture costs while the character runs down the same road with nothing on it, holding its fire.</summary>
internal static class EmptyRoad
{
    /// <summary>Until the camera has swung in behind the character.</summary>
    private const float RunUpSeconds = 3;

    private const int Pictures = 21;
    private const float SecondsBetweenPictures = 0.5f;

    public static double Measure(Easel easel)
    {
        using var game = new LastLevel();
        foreach (var piece in game.Spawner.CurrentModel!.Transform.Children.Where(child => child.SceneObject.Name != Landscape.Name))
            piece.SceneObject.Destroy();

        game.Resolve<EventManager>().TriggerGameStateChange(GameState.Play);
        game.Resolve<PlayerController>().FireController.fireRate = 0;
        Session.Repeat(RunUpSeconds, game.Tick);

        return Timing.MedianOf(Pictures, () =>
        {
            Session.Repeat(SecondsBetweenPictures, game.Tick);
            easel.Draw(game.World);
            return PictureCost.OfLast(easel, game.World);
        });
    }
}
