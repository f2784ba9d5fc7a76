/*
 * Checks what the analytics managers send, log or hold back, by comparing the recorded reports and
 * log lines after a few calls. With the debug panel off, reports reach the service; with it on,
 * the resolved manager only writes log lines, so the test that needs the sending one makes it
 * through the container.
 */
using Core.Integration.Analytics;
using Core.Services.Analytics;
using Core.Services.Events;
using Tests.Runner.Services;

namespace Tests.Runner.Integration.Analytics;

public sealed class PublisherAnalyticsTests
{
    [Fact]
    public void Level_reports_name_the_current_level_unless_they_are_given_one()
    {
        using var game = ServicesWorld.With();
        var analytics = game.Resolve<IDataEventManager>();
        game.Storage.Data.level.current = 7;

        // All game states are triggered, yet one start report is expected. The -3 is replaced by
        // the current level, 7, whereas the 2 and the explicit 0 of the transaction are kept.
        Array.ForEach(Enum.GetValues<GameState>(), game.Events.TriggerGameStateChange);
        analytics.SendLevelFailed(-3);
        analytics.SendLevelCompleted(2);
        analytics.Send("hello");
        analytics.Transaction("hat", level: 0, 5, 95, "shop");

        Assert.Equal(
            [
                new(AnalyticsReportKind.LevelStarted, 7),
                new(AnalyticsReportKind.LevelFailed, 7),
                new(AnalyticsReportKind.LevelCompleted, 2),
                new(AnalyticsReportKind.Custom, 7, "hello"),
                new(AnalyticsReportKind.Transaction, 0, "hat", null, 5, 95, "shop"),
            ],
            game.Reports);
    }

    [Theory]
    [InlineData("note", "note")]
    [InlineData("  ", null)]
    public void Parameters_travel_in_the_forms_that_the_service_takes(string custom, string? sentCustom)
    {
        using var game = ServicesWorld.With();

        // The later price wins and the null entry is left out. 850L fits an int and is sent as
        // one; 5,000,000,000 is above 2,147,483,647 and goes as a double.
        game.Resolve<IDataEventManager>().Send("event", DataEventParams.New().SetCustom(custom)
            .Set("text", "a").Set("price", 150).Set("price", 300).Set("share", 0.5).Set("none", null)
            .Set("small", 850L).Set("large", 5_000_000_000));

        var sent = game.Reports[0].Parameters!;
        Assert.Equal(["a", 300, 0.5, 850, 5e9], sent.Values.Values);
        Assert.Equal(sentCustom, sent.CustomText);
    }

    [Fact]
    public void A_milestone_is_tracked_if_it_has_a_token_and_reported_as_missing_if_not()
    {
        using var folder = new TemporaryFolder().WithDebugPanel();
        using var game = ServicesWorld.In(folder);
        var analytics = game.Scene.Container.Make<ZestoraDataEventManager>();
        var tracked = new List<string>();
        game.World.Machine.Attribution.Tracked += tracked.Add;

        // The token table is static, so the entry is cleared again before the checks, as a failing
        // one would skip the clearing. Level 10 has a token, 20 is a milestone without one and
        // logs an error, and 21 is no milestone and stays silent.
        ZestoraDataEventManager.AttributionLevelTokens[10] = "ten";
        Array.ForEach([10, 20, 21], analytics.SendLevelStarted);
        ZestoraDataEventManager.AttributionLevelTokens[10] = "";

        Assert.Equal(["ten"], tracked);
        Assert.Contains("""{"kind":"attribution","token":"ten"}""", folder.Read("analytics.jsonl"));
        Assert.Contains("level 20", Assert.Single(game.Lines(LogLevel.Error)));
    }

    [Fact]
    public void With_the_debug_panel_on_reports_are_only_logged()
    {
        using var folder = new TemporaryFolder().WithDebugPanel();
        using var game = ServicesWorld.In(folder);
        game.Logged.Clear();

        game.Events.TriggerGameStateChange(GameState.Play);
        game.Resolve<IDataEventManager>().Transaction("hat", 1, 5, 95, "shop");

        Assert.Equal(
            ["[QOV][NullDataEventManager]: Data Event(LevelStarted) is sent", "[QOV]: Transaction(hat) is sent"],
            game.Lines(LogLevel.Info));
        Assert.Empty(game.Reports);
    }
}
