/*
 * Checks the files that the engine keeps in its data folder: preferences, settings for the
 * machine, and analytics. Each test works in a temporary folder of its own and opens one or more
 * worlds on it. What one world wrote is read back by a later world or straight from disk, and
 * damaged files are put in place before the world that reads them is made.
 */
namespace Tests.Engine.Platform;

public sealed class DataFileTests : IDisposable
{
    private const string PreferencesFile = "preferences.json";

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Preferences_are_written_at_the_end_of_a_tick_that_changed_one_and_come_back_in_the_next_run()
    {
        using (var test = new TestWorld(_folder))
        {
            Preferences.Current.SetInt("best", 7);
            // A change stays in memory until the tick ends.
            Assert.False(_folder.Has(PreferencesFile));
            test.Tick();
            Assert.True(_folder.Has(PreferencesFile));

            // With the file deleted, setting the same value again must not bring it back, which
            // shows that an unchanged value causes no write.
            File.Delete(_folder.Data.PathOf(PreferencesFile));
            Preferences.Current.SetInt("best", 7);
            test.Tick();
            Assert.False(_folder.Has(PreferencesFile));

            Preferences.Current.SetFloat("scale", 0.1f);
            // JSON has no number for infinity, so this value needs a form of its own in the file,
            // as the quotes and line break below need escaping.
            Preferences.Current.SetFloat("limit", float.NegativeInfinity);
            Preferences.Current.SetText("name", "Zoë \"Z\"\n");
            Preferences.Current.SetText("gone", "soon");
            // No tick follows these changes, so closing the world has to write them.
            Preferences.Current.Delete("gone");
        }

        using var next = new TestWorld(_folder);
        var kept = Preferences.Current;
        Assert.Equal((7, 0.1f, float.NegativeInfinity), (kept.GetInt("best"), kept.GetFloat("scale"), kept.GetFloat("limit")));
        Assert.Equal(("Zoë \"Z\"\n", false), (kept.GetText("name"), kept.Has("gone")));
        // The name exists as a text, but asking for it as an integer gives the fallback.
        Assert.Equal(-1, kept.GetInt("name", fallback: -1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\":{\"best\":")]
    [InlineData("[]")]
    [InlineData("""{"integers":[1],"floats":7,"texts":null,"enabled":"true"}""")]
    [InlineData("""{"integers":{"best":1e99},"floats":{"best":{}},"texts":{"best":3},"enabled":[true]}""")]
    [InlineData("""{"texts":{"best":"\ud800"},"key":"\ud800"}""")]
    [InlineData("""{"\ud800":1}""")]
    [InlineData("""{"enabled":true,"enabled":true}""")]
    public void Files_of_the_wrong_shape_count_as_empty(string text)
    {
        // The same text goes into all three files, so each reader meets every kind of damage, from
        // cut-off JSON to wrong types, lone surrogates and doubled keys.
        foreach (string file in new[] { PreferencesFile, "debug_panel.json", "remote_config.json" })
            _folder.Write(file, text);

        using var test = new TestWorld(_folder);

        Assert.False(Preferences.Current.Has("best") || Machine.Current.IsDebugPanelEnabled);
        Assert.Equal("shipped", Machine.Current.RemoteConfig.GetText("key", "shipped"));
    }

    [Fact]
    public void A_missing_data_folder_is_made_and_one_that_cannot_be_made_only_earns_warnings()
    {
        using var test = new TestWorld(_folder);
        // A plain file now holds this name, so no folder can be made beneath it. The other place
        // lacks two levels, and both have to be made.
        _folder.Write("file", "");

        foreach (string place in new[] { "new/Gatefire", "file/Gatefire" })
        {
            using var world = new World(new DataFolder(_folder.Data.PathOf(place)));
            Preferences.Current.SetInt("best", 7);
            world.Machine.Analytics.LevelStarted(1);
            world.Machine.Analytics.LevelFailed(1);
        }

        Assert.True(_folder.Has("new/Gatefire/preferences.json") && _folder.Has("new/Gatefire/analytics.jsonl"));
        // The second world's two warnings are the whole log: the first adds none, and neither
        // throws.
        Assert.Equal([LogLevel.Warning, LogLevel.Warning], test.Logged.Select(entry => entry.Level));
    }

    [Fact]
    public void The_analytics_file_starts_over_beyond_a_megabyte()
    {
        // This fills the file to exactly 1024 * 1024 bytes, which is not yet beyond the limit. The
        // first event takes it over, so the second starts the file afresh and is all that remains.
        _folder.Write("analytics.jsonl", new string('\n', 1024 * 1024));
        using var test = new TestWorld(_folder);

        Machine.Current.Analytics.LevelStarted(1);
        Machine.Current.Analytics.LevelCompleted(1);

        Assert.Equal("{\"kind\":\"level_completed\",\"level\":1}\n", _folder.Read("analytics.jsonl"));
    }
}
