using Content;
using Core.Integration.Debugging;
using Core.Integration.RecordingHand;
using Core.Services.Advertising;

namespace Tests.Content;

public sealed class DebugToolsTests
{
    [Fact]
    public void In_the_whole_game_the_hand_can_be_called_and_never_stands_between_pointer_and_button()
    {
        using var game = new WholeGame();
        game.RunUntil(() => game.Scene.Name == "Level");
        var startButton = new Vector2(540, 700);

        DebugOptions.Current!.CPIHandActive = true;
        DebugOptions.Current.ReloadLevel();
        game.RunFor(2);
        var button = EventSystem.GraphicAt(startButton);
        game.MovePointer(startButton);

        var glove = game.Find<CPIHand>().animationTransform;
        Assert.True(glove.SceneObject.IsActive);
        Assert.Equal(0, Vector2.Distance(startButton, glove.Position.AsVector2()), 0.01);
        Assert.NotNull(button);
        Assert.Same(button, EventSystem.GraphicAt(startButton));
    }

    [Fact]
    public void The_advertising_service_is_started_though_the_game_shows_no_adverts()
    {
        using var game = new WholeGame();

        Assert.NotNull(AdMediationService.Current.StartedWith);
        Assert.IsType<NullAdvertisementManager>(game.Resolve<IAdvertisementManager>());
    }

    private sealed class WholeGame() : TestWorld(folder: null, GameSetup.Start);
}
