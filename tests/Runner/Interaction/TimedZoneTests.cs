/*
 * Checks zones that fill an image while a visitor stands in them and fire when the wait is over,
 * with conditions and rewarded adverts as variants. `AddZone` wires a zone with a one-second wait
 * and logs its events to `_story`. Tests then move visitors, let time run and read the log and the
 * fill.
 */
using Core.Foundation.Conditions;
using Core.Interaction.TimedZones;
using Core.Services.Advertising;
using Core.Services.Messages;

namespace Tests.Runner.Interaction;

public sealed class TimedZoneTests
{
    private readonly List<string> _story = [];

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Standing_in_a_zone_fills_it_and_fires_it(bool loop, int firings)
    {
        using var test = ServicesWorld.With(scene => AddZone(scene, new TriggerWithTimer { loop = loop }));
        Assert.Equal(0, FillOf(test));
        var player = test.Visitor();

        test.Enter(player);
        test.RunFor(0.9f);
        Assert.InRange(FillOf(test), 0.9f, 0.999f);

        // Brings the stay to about 3.5 seconds, so a looping zone fires at 1, 2 and 3 and is well
        // short of a fourth.
        test.RunFor(2.6f);
        test.Leave(player);
        test.RunFor(2);
        Assert.Equal(["came", "allowed", .. Enumerable.Repeat("fired", firings), "left"], _story);
        Assert.Equal(0, FillOf(test));
    }

    [Fact]
    public void A_second_visitor_starts_the_wait_over_and_anyone_leaving_cancels_it()
    {
        using var test = ServicesWorld.With(scene => AddZone(scene, new TriggerWithTimer()));
        var first = test.Visitor();

        test.Enter(first);
        test.RunFor(0.7f);
        test.Enter(test.Visitor());
        // By now 1.4 seconds have passed since the first entry but only 0.7 since the second, so
        // nothing has fired. The first visitor's leaving then cancels the wait although the other
        // is still inside.
        test.RunFor(0.7f);
        test.Leave(first);
        test.RunFor(2);

        Assert.DoesNotContain("fired", _story);
        Assert.Equal(0, FillOf(test));
    }

    [Fact]
    public void A_refused_entry_neither_starts_a_wait_nor_disturbs_one()
    {
        var door = new Door();
        using var test = ServicesWorld.With(scene =>
            AddZone(scene, new TriggerWithTimer { conditionChecker = { conditions = [scene.Add("Door").Add(door)] } }));

        test.Enter(test.Visitor());
        test.RunFor(2);
        door.IsOpen = true;
        test.Enter(test.Visitor());
        test.RunFor(0.7f);
        door.IsOpen = false;
        test.Enter(test.Visitor());
        // Together with the 0.7 before the refusal this makes 1.1 seconds, so the zone fires only
        // if the refused entry did not restart the wait.
        test.RunFor(0.4f);

        Assert.Equal(["came", "shut", "came", "allowed", "came", "shut", "fired"], _story);
    }

    /// <summary>
    /// When watched, the looping zone fires twice within 2.3 seconds. With no advert ready it shows
    /// the toast, stays full and does not fire.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "")]
    [InlineData(false, 0, "Ad is not ready")]
    public void A_rewarded_zone_fires_only_after_its_advert(bool isWatched, int firings, string toast)
    {
        using var test = ServicesWorld.With(scene =>
        {
            AddZone(scene, new TriggerWithTimerRewarded { loop = true });
            var message = scene.Add("Toast");
            message.Add(new ToastMessage { content = message.AddGraphic<TextLabel>(), canvasGroup = message.Add<CanvasGroup>() });
            if (!isWatched)
                scene.Container.Instance<IAdvertisementManager>(new AbandonedAdverts(isReady: false));
        });

        test.Enter(test.Visitor());
        test.RunFor(1.3f);
        Assert.Equal((toast, !isWatched), (test.Find<TextLabel>().Text, FillOf(test) == 1));

        test.RunFor(1);
        Assert.Equal(firings, _story.Count(line => line == "fired"));
    }

    private static float FillOf(TestWorld test) => test.Find<Image>().FillAmount;

    private void AddZone(Scene scene, TriggerWithTimer zone)
    {
        var owner = scene.Add("Zone");
        (zone.triggerListener, zone.progressImage, zone.duration) = (Props.Zone(owner), owner.AddGraphic<Image>(), 1);
        zone.OnZoneEnter += () => _story.Add("came");
        zone.OnConditionChecked += result => _story.Add(result.Status ? "allowed" : result.Message);
        zone.OnTriggered += () => _story.Add("fired");
        zone.OnZoneExit += () => _story.Add("left");
        // Added last, so the zone comes to life with its relay, image, duration and handlers in
        // place.
        owner.Add(zone);
    }

    /// <summary>
    /// A condition the test can open and close; its message "shut" is logged only when the check
    /// fails.
    /// </summary>
    private sealed class Door : Condition
    {
        public bool IsOpen;

        public override ConditionCallback Check() => new(IsOpen, "shut");
    }
}
