/*
 * Clicks a rewarded-advert button once per case and checks which callbacks ran, in order, and what
 * the toast says. The callbacks append to a shared list, which is joined and compared at the end.
 */
using Core.Presentation.Buttons;
using Core.Services.Advertising;
using Core.Services.Messages;

namespace Tests.Runner.Presentation;

public sealed class RewardedButtonTests
{
    [Theory]
    [InlineData("watched", true, "click success", "")]
    [InlineData("abandoned", true, "click fail", "")]
    [InlineData("missing", true, "click", "Rewarded Ad is not ready")]
    [InlineData("watched", false, "", "")]
    public void A_click_tells_the_owner_how_the_advert_went(string advert, bool interactable, string expected, string toastText)
    {
        var heard = new List<string>();
        var toast = new ToastMessage();
        var button = new RewardedAdsButton
        {
            Interactable = interactable,
            OnClick = () => heard.Add("click"),
            OnSuccess = () => heard.Add("success"),
            OnFail = () => heard.Add("fail"),
        };
        // No expected text contains "plain click", so the ordinary click event must stay silent in
        // all four cases, even when the advert succeeds.
        button.Clicked += () => heard.Add("plain click");
        using var test = ServicesWorld.With(scene =>
        {
            // "watched" keeps the advert service that ServicesWorld provides. The other cases put
            // AbandonedAdverts in its place, ready for "abandoned" and not ready for "missing".
            if (advert != "watched")
                scene.Container.Instance<IAdvertisementManager>(new AbandonedAdverts(isReady: advert == "abandoned"));
            var screen = InterfaceScene.AddScreen(scene);
            screen.Pressable(button);
            toast.content = screen.Text();
            toast.canvasGroup = toast.content.SceneObject.Add<CanvasGroup>();
            toast.content.SceneObject.Add(toast);
        });

        test.Click(button);

        Assert.Equal((expected, toastText), (string.Join(' ', heard), toast.content.Text));
    }
}
