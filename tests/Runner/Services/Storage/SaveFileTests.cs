/*
 * Checks that the save file survives ordinary runs, damage and a disk that refuses writes. Most
 * tests put a text in the temporary folder, start a world that loads it, and compare the file
 * after a save or after Dispose, which saves as well. A file that can't be read is moved to a name
 * ending in .damaged before a fresh record takes its place, and if that move fails the file isn't
 * written over.
 */
using System.Text;
using System.Text.RegularExpressions;
using Core.Services.Events;
using Core.Services.Storage;
using CsCheck;

namespace Tests.Runner.Services.Storage;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Compared letter by letter with what the game writes, so the order of fields and the form of
    /// numbers matter. A new saved field has to be added here and to VeteranText.
    /// </summary>
    private const string FreshText =
        """{"tutorials":{"tutorials":[]},"currency":{"currencies":[]},"incremental":{"data":[]},"level":""" +
        """{"current":1,"index":1,"queue":[],"queueSeed":12345},"score":{"highestPoint":0.0,"highestStep":0},"settings":""" +
        """{"isSoundEnabled":true,"isVibrationEnabled":true},"isRateUsShowed":false}""";

    /// <summary>
    /// Every section differs from a fresh record, so a field lost in loading or saving shows up.
    /// The amount of 5000000000 is too large for an int. One test also cuts this text up to make
    /// damaged files.
    /// </summary>
    private const string VeteranText =
        """{"tutorials":{"tutorials":[{"id":"steer","complete":true,"parameters":["left",""]}]},"currency":""" +
        """{"currencies":[{"type":0,"amount":5000000000},{"type":2,"amount":3}]},"incremental":{"data":""" +
        """[{"type":1,"level":2}]},"level":{"current":9,"index":2,"queue":[1,3],"queueSeed":12353},"score":""" +
        """{"highestPoint":1.5,"highestStep":4},"settings":{"isSoundEnabled":false,"isVibrationEnabled":true}""" +
        ""","isRateUsShowed":true}""";

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_first_run_writes_nothing_until_it_ends_and_then_the_fresh_record()
    {
        // The check runs while the world is open. Leaving the using statement ends the run and
        // writes the file.
        using (ServicesWorld.In(_folder))
            Assert.False(_folder.Has("data_storage.dat"));

        Assert.Equal(FreshText, _folder.Read("data_storage.dat"));
    }

    [Fact]
    public void Progress_survives_a_run_to_the_letter_and_unbanked_money_does_not()
    {
        using (var game = ServicesWorld.In(_folder.WithSave(VeteranText)))
        {
            Assert.Equal(5_000_000_000, game.Money.amount);
            Assert.True(game.Storage.Data.tutorials.HasTutorial("steer"));
            Assert.False(game.Storage.Data.tutorials.HasTutorial("Steer"));
            // Collected money isn't part of the record until it is deposited, so these 70 must
            // leave no trace in the file.
            game.Currency.AddToCollected(CurrencyType.Money, 70);
        }

        Assert.Equal(VeteranText, _folder.Read(JsonStorage.FILENAME_DATA));
    }

    /// <summary>
    /// Each case gives a file, the piece of the fresh text it should change, and the piece that
    /// replaces it. Unknown fields and null entries are dropped, a current level of -4 becomes 1
    /// and an upgrade level of -50 becomes 0, while the valid values beside them stay.
    /// </summary>
    [Theory]
    [InlineData("""{"level":{"current":7},"unknown":[1]}""", "\"current\":1", "\"current\":7")]
    [InlineData("""{"level":{"current":-4,"index":2}}""", "\"index\":1", "\"index\":2")]
    [InlineData("""{"incremental":{"data":[{"type":2,"level":-50}]}}""", "\"data\":[]", "\"data\":[{\"type\":2,\"level\":0}]")]
    [InlineData("""{"score":null,"incremental":{"data":null},"level":{"queue":[null,2]}}""", "\"queue\":[]", "\"queue\":[2]")]
    [InlineData(
        """{"currency":{"currencies":[null,{"amount":8,"collectedAmount":5}]}}""",
        "\"currencies\":[]",
        "\"currencies\":[{\"type\":0,\"amount\":8}]")]
    public void Gaps_and_impossible_levels_in_a_file_read_as_defaults_and_the_rest_is_kept(
        string file, string freshPiece, string keptPiece)
    {
        using var game = ServicesWorld.In(_folder.WithSave(file));

        game.Storage.Save();

        Assert.Equal(FreshText.Replace(freshPiece, keptPiece), _folder.Read(JsonStorage.FILENAME_DATA));
        // The last case holds a collectedAmount of 5, which isn't read back.
        Assert.Equal(0, game.Money.collectedAmount);
    }

    /// <summary>
    /// These files are refused as a whole and not mended. Among them are a wrong root, a text cut
    /// short, a number where an object belongs, a level too large for an int, a score too large for
    /// a float, and half of a surrogate pair, which is no valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("""{"level":{"current":7""")]
    [InlineData("""{"level":7}""")]
    [InlineData("""{"level":{"current":99999999999}}""")]
    [InlineData("""{"score":{"highestPoint":1e999}}""")]
    [InlineData("""{"tutorials":{"tutorials":[{"id":"\ud800"}]}}""")]
    public void A_damaged_file_is_set_aside_and_the_game_starts_fresh(string file)
    {
        // Starting the world sets the file aside, and disposing of it writes the fresh record
        // under the normal name.
        ServicesWorld.In(_folder.WithSave(file)).Dispose();

        Assert.Equal(file, _folder.Read("data_storage.dat.damaged"));
        Assert.Equal(FreshText, _folder.Read(JsonStorage.FILENAME_DATA));
    }

    [Fact]
    public void Every_damaged_file_is_kept_beside_those_set_aside_before()
    {
        string[] damaged = ["first", "{\"level\":", "[3]"];
        // Each round overwrites the fresh save left by the one before with a new damaged file. The
        // copies must then be numbered and not replace one another.
        foreach (string file in damaged)
            ServicesWorld.In(_folder.WithSave(file)).Dispose();

        string[] setAside = ["data_storage.dat.damaged", "data_storage.dat.damaged.2", "data_storage.dat.damaged.3"];
        Assert.Equal(damaged, setAside.Select(_folder.Read));
        Assert.Equal(FreshText, _folder.Read(JsonStorage.FILENAME_DATA));
    }

    [Theory]
    [InlineData("data_storage.dat.damaged", null)]
    [InlineData("data_storage.dat.damaged.2", "data_storage.dat.damaged")]
    public void A_damaged_file_that_cannot_be_set_aside_is_never_saved_over(string blocked, string? setAsideBefore)
    {
        if (setAsideBefore is not null)
            _folder.Write(setAsideBefore, "set aside before");
        // A folder under the name that is next in turn makes the move fail. In the second case
        // .damaged is already taken, so .damaged.2 is the name that is blocked.
        Directory.CreateDirectory(_folder.Data.PathOf(blocked));

        using (var game = ServicesWorld.In(_folder.WithSave("{\"level\":")))
        {
            // Depositing money and changing level would normally be saved. Here both must work in
            // memory, giving 70 and level 2, without touching the file.
            game.Currency.AddToCollected(CurrencyType.Money, 70);
            game.Currency.DepositCollected(CurrencyType.Money);
            game.Levels.LoadNext();
            game.Tick();
            Assert.Equal((2, 70), (game.Levels.Current, game.Money.amount));
            Assert.Contains("can't be set aside", Assert.Single(game.Lines(LogLevel.Error)));
        }

        // Read after the world is disposed of, so the save at the end of a run is covered too.
        Assert.Equal("{\"level\":", _folder.Read(JsonStorage.FILENAME_DATA));
        if (setAsideBefore is not null)
            Assert.Equal("set aside before", _folder.Read(setAsideBefore));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_a_damaged_file_is_out_of_the_way_saving_goes_on(bool clearTheRecord)
    {
        string obstacle = _folder.Data.PathOf("data_storage.dat.damaged");
        // The folder must stand in the way before the world starts, because the file is loaded
        // then. It is removed afterwards so that a second attempt can succeed.
        Directory.CreateDirectory(obstacle);
        using var game = ServicesWorld.In(_folder.WithSave("damaged"));
        Directory.Delete(obstacle);

        // Either call lifts the block on saving. Load tries again and can now set the damaged file
        // aside, while Clear discards it, so no copy is left.
        if (clearTheRecord)
            game.Storage.Clear();
        else
            game.Storage.Load();
        game.Storage.Save();

        Assert.Equal(FreshText, _folder.Read(JsonStorage.FILENAME_DATA));
        Assert.Equal(!clearTheRecord, _folder.Has("data_storage.dat.damaged"));
    }

    [Fact]
    public void No_damage_to_the_file_keeps_the_player_from_the_next_level()
    {
        // Limits of int and long, a fraction, numbers too large for a float, and values of the
        // wrong type, each valid as JSON so that the damage gets past the parser.
        string[] oddValues =
        [
            "null", "0", "-1", "0.5", "2147483647", "-2147483648", "9223372036854775807", "-9223372036854775808", "3e38",
            "1e999", "true", "\"x\"", "[]", "{}", "[null]", "[0,99,-2147483648]", "[{}]",
        ];
        // Finds the values after a colon: numbers, booleans, plain strings and lists without inner
        // brackets. Matches don't overlap, so the currency and upgrade lists are replaced whole,
        // while the tutorial list contains another list and is changed piece by piece.
        var values = Regex.Matches(VeteranText, @"(?<=:)([\d.]+|true|false|""\w*""|\[[^\[\]]*\])");
        byte[] whole = Encoding.UTF8.GetBytes(VeteranText);
        // Serves as a length and as an index. Its top value is one less than the file's length, so
        // a cut loses at least one byte and a scratch stays inside.
        var place = Gen.Int[0, whole.Length - 1];

        var truncated = place.Select(length => whole[..length]);
        var scratched = Gen.Select(place, Gen.Byte, (at, value) => (byte[])[.. whole[..at], value, .. whole[(at + 1)..]]);
        var edit = Gen.Select(
            Gen.Int[0, values.Count - 1], Gen.Int[0, oddValues.Length - 1], (at, odd) => (values[at], oddValues[odd]));
        var rewritten = edit.Array[1, 4].Select(Rewrite);

        // Six parts in nine go to rewritten files, which reach deeper than broken JSON does. One
        // thread is needed because all samples write to the same file in the same folder.
        Gen.Frequency<byte[]>((1, truncated), (1, scratched), (1, Gen.Byte.Array), (6, rewritten))
            .Sample(PlayOneLevel, iter: 300, threads: 1, print: Encoding.UTF8.GetString);

        // The same value may be picked twice, so one edit per position is kept. Edits run from the
        // end of the text to its start, because a replacement of another length would shift the
        // positions after it.
        static byte[] Rewrite((Match Old, string New)[] edits) => Encoding.UTF8.GetBytes(edits
            .DistinctBy(edit => edit.Old.Index)
            .OrderByDescending(edit => edit.Old.Index)
            .Aggregate(VeteranText,
                (text, edit) => text.Remove(edit.Old.Index, edit.Old.Length).Insert(edit.Old.Index, edit.New)));

        void PlayOneLevel(byte[] file)
        {
            File.WriteAllBytes(_folder.Data.PathOf(JsonStorage.FILENAME_DATA), file);
            using var game = new ServicesWorld(_folder).WithLevelScenes(3);

            game.Upgrades.UpgradeWithCurrency(CurrencyType.Money, IncrementalType.FireRate);
            game.Levels.LoadNext();
            game.Tick();

            // The world opens on a scene called Start, so this name proves that a level was really
            // loaded.
            Assert.StartsWith("Level ", game.Scene.Name);
            Assert.True(game.Saved.level.current > 1);
        }
    }

    [Fact]
    public void The_largest_level_number_does_not_wrap_round()
    {
        // One more than 2147483647 would wrap to a negative number, so the count has to stay where
        // it is.
        using var game = ServicesWorld.In(_folder.WithSave("""{"level":{"current":2147483647}}"""));

        game.Levels.LoadNext();

        Assert.Equal(int.MaxValue, game.Levels.Current);
    }

    [Fact]
    public void When_nothing_can_be_written_the_game_plays_on_and_the_old_save_stays_whole()
    {
        // A folder in a file's place stops even a user whom permissions do not.
        Directory.CreateDirectory(_folder.Data.PathOf("data_storage.dat.tmp"));
        Directory.CreateDirectory(_folder.Data.PathOf("analytics.jsonl"));

        using (var game = ServicesWorld.In(_folder.WithSave(VeteranText)))
        {
            game.Events.TriggerGameStateChange(GameState.Play);
            game.Levels.LoadNext();
            game.Tick();
            // Level 9 moves on to 10 in memory even though the save fails. The old file stays
            // whole because the new text goes to the .tmp name first.
            Assert.Equal(10, game.Levels.Current);
        }

        Assert.Equal(VeteranText, _folder.Read(JsonStorage.FILENAME_DATA));
    }

    [Fact]
    public void A_failed_save_is_tried_once_more()
    {
        string obstacle = _folder.WithDebugPanel().Data.PathOf("data_storage.dat.tmp");
        using var game = ServicesWorld.In(_folder);
        // Created after the start so that it blocks just the save below, and removed before the
        // world is disposed of and saves again.
        Directory.CreateDirectory(obstacle);

        game.Storage.Save();
        Directory.Delete(obstacle);

        // One exception comes from the first attempt and one from the single retry.
        Assert.Equal(2, game.TakeExceptions().Count);
    }

    [Fact]
    public void Money_and_upgrades_follow_the_record_when_it_is_cleared_or_loaded_again()
    {
        using var game = ServicesWorld.In(_folder.WithSave(VeteranText));
        Assert.Equal(2, game.Upgrades.GetCurrentLevel(IncrementalType.FireRate));

        game.Storage.Clear();
        Assert.False(_folder.Has(JsonStorage.FILENAME_DATA));
        game.Currency.AddToSafe(CurrencyType.Money, 200);

        game.Storage.Load();
        // The 200 outlives the load although the test never calls Save.
        Assert.Equal(200, game.Money.amount);

        game.Upgrades.UpgradeWithCurrency(CurrencyType.Money, IncrementalType.FireRate);
        game.Storage.Load();
        game.Upgrades.UpgradeIncremental(IncrementalType.FireRate);

        // Upgrades start from level 0 after the clear. One level costs 150 of the 200 and the next
        // is free, which leaves 50 and level 2. Had the old level 2 lingered in the upgrade
        // system, the result would be 4.
        Assert.Equal(50, game.Saved.currency.GetData(CurrencyType.Money).amount);
        Assert.Equal(2, game.Saved.incremental.GetData(IncrementalType.FireRate).level);
    }
}
