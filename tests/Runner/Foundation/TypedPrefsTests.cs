/*
 * Pins how typed values and arrays are kept in a preference store that holds only simple entries,
 * and what is read when an entry is absent, damaged or of another type. Tests write through
 * TypedPrefs and inspect the raw entry through Store, or plant a raw entry and read it back.
 * Nearly everything goes under the one key "k", so steps within a test overwrite each other and
 * their order matters. Each test case starts with a new world.
 */
using System.Globalization;
using Core.Utilities;
using CsCheck;

namespace Tests.Runner.Foundation;

public sealed class TypedPrefsTests : IDisposable
{
    /// <summary>
    /// The logged line names the key, so tests that expect it must store under "k".
    /// </summary>
    private const string Corrupt = "Corrupt preference file for k";

    /// <summary>
    /// One source of four floats serves the vector, quaternion and colour types, which take as many
    /// components as they need.
    /// </summary>
    private static readonly Gen<Vector4> AnyFour =
        Gen.Select(Gen.Float, Gen.Float, Gen.Float, Gen.Float, (x, y, z, w) => new Vector4(x, y, z, w));

    private readonly TestWorld _test = new();

    /// <summary>
    /// Looked up at each use rather than kept, so it is whichever store is current at that moment.
    /// </summary>
    private static Preferences Store => Preferences.Current;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// These texts are a contract with saved entries: changing the format would make them
    /// unreadable. A round trip would miss that, as writer and reader could change together.
    /// </summary>
    [Fact]
    public void Arrays_keep_the_stored_form_that_players_already_have()
    {
        AssertStoredAs("AQEAAAACAAAA", [1, 2], TypedPrefs.SetIntArray, TypedPrefs.GetIntArray);
        AssertStoredAs("AAAAgD8AACDA", [1f, -2.5f], TypedPrefs.SetFloatArray, TypedPrefs.GetFloatArray);
        AssertStoredAs("BAAAgD8AAABA", [new Vector2(1, 2)], TypedPrefs.SetVector2Array, TypedPrefs.GetVector2Array);
        AssertStoredAs("BQAAgD8AAABAAABAQA==", [new Vector3(1, 2, 3)], TypedPrefs.SetVector3Array, TypedPrefs.GetVector3Array);
        AssertStoredAs(
            "BgAAgD8AAABAAABAQAAAgEA=", [new Quaternion(1, 2, 3, 4)], TypedPrefs.SetQuaternionArray,
            TypedPrefs.GetQuaternionArray);
        AssertStoredAs("BwAAgD8AAABAAABAQAAAgEA=", [new Color(1, 2, 3, 4)], TypedPrefs.SetColorArray, TypedPrefs.GetColorArray);
        AssertStoredAs("AgMAAAAF", [true, false, true], TypedPrefs.SetBoolArray, TypedPrefs.GetBoolArray);
        // The texts are run together after the bar without separators, so their lengths have to
        // come from the part before it. That is why texts may contain a bar themselves.
        AssertStoredAs<string>("AwIB|abc", ["ab", "c"], TypedPrefs.SetStringArray, TypedPrefs.GetStringArray);
        // An empty array is still stored as an entry, which keeps it apart from an absent one.
        AssertStoredAs("AA==", [], TypedPrefs.SetFloatArray, TypedPrefs.GetFloatArray);
        AssertStoredAs("AgAAAAA=", [], TypedPrefs.SetBoolArray, TypedPrefs.GetBoolArray);
        AssertStoredAs<string>("Aw==|", [], TypedPrefs.SetStringArray, TypedPrefs.GetStringArray);
        Assert.Empty(_test.Logged);
    }

    [Fact]
    public void Any_array_survives_a_round_trip()
    {
        AssertSurvives(Gen.Int, TypedPrefs.SetIntArray, TypedPrefs.GetIntArray);
        AssertSurvives(Gen.Float, TypedPrefs.SetFloatArray, TypedPrefs.GetFloatArray);
        AssertSurvives(Gen.Bool, TypedPrefs.SetBoolArray, TypedPrefs.GetBoolArray);
        // The alphabet includes the bar that divides the stored form, and lengths go up to the
        // limit of 255.
        AssertSurvives<string>(Gen.String[Gen.Char["a|=é€ "], 0, 255], TypedPrefs.SetStringArray, TypedPrefs.GetStringArray);
        AssertSurvives(AnyFour.Select(v => v.AsVector2()), TypedPrefs.SetVector2Array, TypedPrefs.GetVector2Array);
        AssertSurvives(AnyFour.Select(v => v.AsVector3()), TypedPrefs.SetVector3Array, TypedPrefs.GetVector3Array);
        AssertSurvives(AnyFour.Select(v => v.AsQuaternion()), TypedPrefs.SetQuaternionArray, TypedPrefs.GetQuaternionArray);
        AssertSurvives(AnyFour.Select(v => new Color(v.X, v.Y, v.Z, v.W)), TypedPrefs.SetColorArray, TypedPrefs.GetColorArray);
    }

    /// <summary>
    /// The first text is the one written for two floats above. An int reader calls it foreign, but
    /// a Vector3 reader calls it corrupt, since two floats do not fill a vector.
    /// </summary>
    [Theory]
    [InlineData("ints", "AAAAgD8AACDA", "k is not a Int32 array")]
    [InlineData("ints", "", Corrupt)]
    [InlineData("ints", "not base64!", Corrupt)]
    [InlineData("vectors", "AAAAgD8AACDA", Corrupt)]
    [InlineData("vectors", "AAAAgD8AAABAAABAQA==", "k is not a Vector3 array")]
    [InlineData("flags", "AgMAAA==", Corrupt)]
    [InlineData("flags", "Av////8=", Corrupt)]
    [InlineData("flags", "AQEAAAACAAAA", "k is not a boolean array")]
    [InlineData("texts", "AwIB", Corrupt)]
    [InlineData("texts", "Aw|abc", Corrupt)]
    [InlineData("texts", "AwIB|ab", Corrupt)]
    [InlineData("texts", "AQIB|abc", "k is not a string array")]
    public void A_damaged_or_foreign_entry_is_logged_and_reads_as_empty(string readAs, string stored, string line)
    {
        // A local function, so that the same read can be made before and after the entry is
        // planted; Array is the common type of the four results.
        Array Read() => readAs switch
        {
            "ints" => TypedPrefs.GetIntArray("k", 7, 3),
            "vectors" => TypedPrefs.GetVector3Array("k", Vector3.One, 3),
            "flags" => TypedPrefs.GetBoolArray("k", true, 3),
            _ => TypedPrefs.GetStringArray("k", "x", 3),
        };
        // An absent entry yields the default repeated three times. Once an entry exists, even a
        // bad one, default and length are ignored and the result is empty.
        Assert.Equal(3, Read().Length);

        Store.SetText("k", stored);

        Assert.Empty(Read());
        Assert.Equal(new LogEntry(LogLevel.Error, line), Assert.Single(_test.Logged));
    }

    [Fact]
    public void Flags_beyond_the_stored_bytes_are_false()
    {
        // Ten flags are read, but the single byte of 255 supplies only eight, all true.
        Store.SetText("k", Convert.ToBase64String([2, 10, 0, 0, 0, 255]));

        Assert.Equal([.. Enumerable.Repeat(true, 8), false, false], TypedPrefs.GetBoolArray("k"));
    }

    [Fact]
    public void A_refused_text_array_leaves_the_earlier_entry()
    {
        string longest = new('x', 255);
        Assert.True(TypedPrefs.SetStringArray("k", [longest]));

        // One character over the limit. The whole array is refused, not just the text that is too
        // long.
        Assert.False(TypedPrefs.SetStringArray("k", ["a", longest + "x"]));
        Assert.False(TypedPrefs.SetStringArray("k", ["a", null]));
        TypedPrefs.ShowArrayType("k");
        // An absent key logs nothing, so only three lines are expected below.
        TypedPrefs.ShowArrayType("absent");

        Assert.Equal([longest], TypedPrefs.GetStringArray("k"));
        Assert.Equal(
            [
                "Strings cannot be longer than 255 characters when setting k",
                "Can't save null entries in the string array when setting k",
                "k is a String array",
            ],
            _test.Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void A_long_is_two_halves_that_fall_back_separately()
    {
        const long High = 1L << 32;
        // Only the low half is stored, so the high half comes from the default: High from there
        // plus the stored 7, while the default's own 2 is not used.
        Store.SetInt("k_lowBits", 7);
        Assert.Equal(High + 7, TypedPrefs.GetLong("k", High + 2));

        TypedPrefs.SetLong("k", High);
        // 1 shifted by 32 bits leaves the low half 0 and makes the high half 1.
        Assert.Equal((0, 1), (Store.GetInt("k_lowBits"), Store.GetInt("k_highBits")));

        Gen.Long.Sample(
            value =>
            {
                TypedPrefs.SetLong("k", value);
                return TypedPrefs.GetLong("k") == value;
            },
            threads: 1);
    }

    [Fact]
    public void A_double_keeps_fifteen_digits_and_is_not_misread_in_another_culture()
    {
        TypedPrefs.SetDouble("k", 1.0 / 3);
        // The last digits of the double are lost on writing, so the value read back is the shorter
        // decimal and not exactly a third.
        Assert.Equal("0.333333333333333", Store.GetText("k"));
        Assert.Equal(0.333333333333333, TypedPrefs.GetDouble("k"));

        // In this culture a point groups digits, so a lenient parse of the stored text could drop
        // it and give a huge number. The reader answers the default instead.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        Assert.Equal(2.5, TypedPrefs.GetDouble("k", 2.5));
    }

    /// <summary>
    /// A file time counts steps of 100 nanoseconds from the start of 1601 in UTC, so one second is
    /// 10,000,000. The rows are not a number, a negative one and one beyond the range of DateTime.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("-1")]
    [InlineData("9223372036854775807")]
    public void A_timestamp_is_a_file_time_and_an_unreadable_one_is_a_year_ago(string damaged)
    {
        var moment = new DateTime(1601, 1, 1, 0, 0, 1);
        TypedPrefs.SetTimestamp("k", moment);
        Assert.Equal("10000000", Store.GetText("k"));
        // The moment was given without a kind and comes back unshifted, marked as UTC.
        Assert.Equal((moment, DateTimeKind.Utc), (TypedPrefs.GetTimestamp("k"), TypedPrefs.GetTimestamp("k").Kind));

        Store.SetText("k", damaged);
        // The result depends on the clock at the time of reading, hence the tolerance.
        Assert.Equal(DateTime.UtcNow.AddYears(-1), TypedPrefs.GetTimestamp("k"), TimeSpan.FromDays(2));
    }

    [Fact]
    public void Single_values_take_the_default_only_when_absent()
    {
        Assert.True(TypedPrefs.GetBool("k", defaultValue: true));
        Assert.Equal(Vector3.One, TypedPrefs.GetVector3("k", Vector3.One));
        Assert.Equal(Color.Clear, TypedPrefs.GetColor("k"));

        Store.SetInt("k", 2);
        // The entry exists, so the default of true is not used, and 2 does not count as true.
        Assert.False(TypedPrefs.GetBool("k", defaultValue: true));

        TypedPrefs.SetVector2("k", new Vector2(1, 2));
        Assert.Equal(new Vector2(1, 2), TypedPrefs.GetVector2("k", Vector2.One));
        // An entry with too few components is present but unusable: it reads as zero, or as the
        // identity for a quaternion, and not as the default passed in.
        Assert.Equal(Vector3.Zero, TypedPrefs.GetVector3("k", Vector3.One));
        Assert.Equal(Quaternion.Identity, TypedPrefs.GetQuaternion("k", Quaternion.Zero));

        TypedPrefs.SetColor("k", new Color(1, 2, 3, 4));
        // Single values do not refuse another type: the first three of the colour's four
        // components make the vector.
        Assert.Equal(new Vector3(1, 2, 3), TypedPrefs.GetVector3("k"));
        Assert.Equal(new Quaternion(1, 2, 3, 4), TypedPrefs.GetQuaternion("k"));
    }

    /// <summary>
    /// Checks the raw text between writing and reading, so a failure tells a changed format from a
    /// faulty reader.
    /// </summary>
    private static void AssertStoredAs<T>(string stored, T[] array, Func<string, T[], bool> write, Func<string, T[]> read)
    {
        Assert.True(write("k", array));
        Assert.Equal(stored, Store.GetText("k"));
        Assert.Equal(array, read("k"));
    }

    /// <summary>
    /// Runs on one thread because all samples share the key "k". Lengths start at 0, so empty
    /// arrays are covered too.
    /// </summary>
    private static void AssertSurvives<T>(Gen<T> element, Func<string, T[], bool> write, Func<string, T[]> read) =>
        element.Array[0, 40].Sample(array => write("k", array) && read("k").SequenceEqual(array), threads: 1);
}
