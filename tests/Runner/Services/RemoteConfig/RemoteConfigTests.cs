/*
 * Checks how remote answers are merged into the upgrade definitions shipped with the game. Answers
 * come from a file in the folder or from SetText, and are in place before the world starts, or are
 * followed by OnRemoteConfigUpdated to merge again. The results are read through game.Upgrades and
 * the working copy, with game.Tuning as the shipped table to compare against.
 */
using Core.Services.Events;
using Core.Services.RemoteConfig;
using static Core.Services.Events.IncrementalType;

namespace Tests.Runner.Services.RemoteConfig;

public sealed class RemoteConfigTests
{
    [Fact]
    public void A_remote_definition_replaces_the_shipped_one_in_the_working_copy_only()
    {
        using var folder = new TemporaryFolder();
        // The definition is a JSON text inside a JSON string, hence the escaped quotes. Its name
        // and type disagree with the key, and the key decides: the numbers go to FireRate, which
        // keeps its own name.
        folder.Write("remote_config.json", """
            {"incremental_fire_rate":"{\"name\":\"x\",\"type\":3,\"max\":5,\"increment\":2,\"costs\":[{\"level\":1,\"cost\":99}]}"}
            """);
        using var game = ServicesWorld.In(folder, scene => scene.Add("Viewer").Add<RemoteConfigViewer>());
        var upgrades = game.Upgrades;

        Assert.Equal(("FireRate", 5, 99), (upgrades.GetName(FireRate), upgrades.GetMax(FireRate), upgrades.GetCost(FireRate, 1)));
        // Income has no remote answer and keeps its shipped numbers.
        Assert.Equal((10, 150), (upgrades.GetMax(Income), upgrades.GetCost(Income, 1)));
        Assert.Equal(5, game.Find<RemoteConfigViewer>().keys!.incrementalKeys.Get(FireRate)!.max);
        Assert.Equal(10, game.Tuning.incrementalKeys.Get(FireRate)!.max);
    }

    /// <summary>
    /// A blank answer counts as none and logs nothing. Text that isn't JSON, a bare null and a
    /// maximum that isn't a number log one error each.
    /// </summary>
    [Theory]
    [InlineData("  ", 0)]
    [InlineData("cheap", 1)]
    [InlineData("null", 1)]
    [InlineData("""{"max":"many"}""", 1)]
    public void An_answer_that_is_no_definition_keeps_the_shipped_one(string answer, int errors)
    {
        using var folder = new TemporaryFolder().WithDebugPanel();
        using var game = new ServicesWorld(folder);
        game.World.Machine.RemoteConfig.SetText("incremental_range", answer);

        game.Start();

        Assert.Equal(10, game.Upgrades.GetMax(IncrementalType.Range));
        Assert.Equal(errors, game.Lines(LogLevel.Error).Count);
    }

    /// <summary>
    /// The name and type may be a wrong value, a number, a list or an object without spoiling the
    /// merge, whereas a wrong max rejects the whole answer.
    /// </summary>
    [Theory]
    [InlineData("""{"type":"Range","max":5}""")]
    [InlineData("""{"name":5,"max":5}""")]
    [InlineData("""{"name":["Range"],"max":5,"type":{"kind":2}}""")]
    public void A_remote_name_or_kind_of_any_form_is_ignored_and_the_rest_is_merged(string answer)
    {
        using var folder = new TemporaryFolder().WithDebugPanel();
        using var game = new ServicesWorld(folder);
        game.World.Machine.RemoteConfig.SetText("incremental_range", answer);

        game.Start();

        Assert.Equal(("Range", 5), (game.Upgrades.GetName(IncrementalType.Range), game.Upgrades.GetMax(IncrementalType.Range)));
        Assert.Empty(game.Lines(LogLevel.Error));
    }

    [Fact]
    public void Merging_leaves_one_definition_of_each_kind_and_may_be_repeated()
    {
        using var game = new ServicesWorld();
        // This gives Income two definitions. The one in front wins, so the merged maximum is 3 and
        // not 10, but the name becomes Income and the order follows the kinds.
        game.Tuning.incrementalKeys.data.Insert(0, new() { name = "Pocket money", type = Income, max = 3 });
        game.Start();
        var upgrades = game.Upgrades;

        // The null cost list must merge without an error and make the level cost 0. The upgrades
        // object was resolved before this update, so it also has to see the new numbers.
        game.World.Machine.RemoteConfig.SetText("incremental_speed", """{"max":2,"costs":null}""");
        game.Resolve<RemoteConfigManager>().OnRemoteConfigUpdated();

        Assert.Equal(
            [("FireRate", 10), ("Range", 10), ("Income", 3), ("Speed", 2)],
            game.Resolve<IncrementalRemoteConfigKeys>().GetAll().Select(definition => (definition.name, definition.max)));
        Assert.Equal((2, 0), (upgrades.GetMax(Speed), upgrades.GetCost(Speed, 1)));
    }
}
