/*
 * Pins the text and list helpers: changes of case, forgiving parsing, moves and removals, and
 * random choice. Bad input has a settled answer in each case, be it a default, a null, a false or
 * an ArgumentOutOfRangeException. The random helpers are judged by counts over thousands of draws.
 */
using Core.Extensions;
using Core.Foundation.Extensions;

namespace Tests.Runner.Foundation;

public sealed class TextAndListTests
{
    /// <summary>
    /// Snake case only puts an underscore before a capital that is not the first character and
    /// keeps the rest. Kebab case also splits letters from digits, holds a run of capitals together
    /// and turns other characters into single hyphens, with none at the ends.
    /// </summary>
    [Theory]
    [InlineData("FireRate", "fire_rate", "fire-rate")]
    [InlineData("XMLParser", "x_m_l_parser", "xml-parser")]
    [InlineData("player2Name", "player2_name", "player-2-name")]
    [InlineData("abc123xyz", "abc123xyz", "abc-123-xyz")]
    [InlineData("3D", "3_d", "3-d")]
    [InlineData("_Fire", "__fire", "fire")]
    [InlineData(" --Hello  World!! ", " --_hello  _world!! ", "hello-world")]
    [InlineData("!!!", "!!!", "")]
    public void Names_change_case(string name, string snake, string kebab) =>
        Assert.Equal((snake, kebab), (name.FromPascalCaseToSnakeCase(), name.ToKebabCase()));

    [Fact]
    public void Texts_are_parsed_forgivingly_and_tidied()
    {
        ProcessState.Reset();

        Assert.Equal((true, true), (" TRUE ".ToBool(), "yes".ToBool(defaultValue: true)));
        // 2147483648 is one more than an int can hold, so it yields the default like any
        // unreadable text.
        Assert.Equal((-42, 9, 9), (" -42 ".ToInt(), "1,000".ToInt(9), "2147483648".ToInt(9)));
        Assert.Equal((1000f, 9f), ("1e3".ToFloat(), "abc".ToFloat(9)));
        Assert.Equal("Hllowrld1.0_x", "Héllo wörld-1.0_x!".RemoveSpecialCharacters());
        Assert.Equal(("-1.234.567", ""), ((-1234567).FormatNumberDot(), 0.FormatNumberDot()));
    }

    /// <summary>
    /// The target is the index in the finished list. An index equal to the count is refused, and a
    /// refused move changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true, "bcda")]
    [InlineData(3, 0, true, "dabc")]
    [InlineData(1, 1, true, "abcd")]
    [InlineData(1, 4, false, "abcd")]
    [InlineData(4, 1, false, "abcd")]
    [InlineData(1, -1, false, "abcd")]
    public void Moving_never_loses_an_element(int from, int to, bool moved, string order)
    {
        List<char> list = [.. "abcd"];

        Assert.Equal((moved, order), (list.Move(from, to), string.Concat(list)));
    }

    [Fact]
    public void Asking_for_what_is_not_there_answers_nothing_or_fails_cleanly()
    {
        using var test = new TestWorld();
        List<string> list = ["a", "b", "c"], empty = [];

        // 7 wraps round three elements to index 1, but a negative index does not wrap and answers
        // null.
        Assert.Equal(("b", null), (list.GetLoop(7), list.GetLoop(-1)));
        Assert.Equal((null, null, "c"), (list.Pop(3), empty.PopLast(), list.PopLast()));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.MoveLast(-1));
        // PopLast has removed "c" above, so index 2 no longer exists.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Swap(0, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => empty.GetLoop(0));
        Assert.Throws<ArgumentOutOfRangeException>(empty.GetRandom);
        Assert.Throws<ArgumentOutOfRangeException>(empty.PopRandom);
        Assert.Equal(["a", "b"], list);
    }

    [Fact]
    public void Weighted_picks_follow_the_weights()
    {
        using var test = new TestWorld();
        WeightedItem<string>[] items = [new("rare", 1), new("never", 0), new("common", 3)];

        var picks = Enumerable.Range(0, 4000).Select(_ => items.GetWeightedRandom()).ToList();

        // A weight of 1 out of 4 makes 1000 of the 4000 picks expected.
        Assert.InRange(picks.Count(pick => pick == "rare"), 900, 1100);
        Assert.Equal(["common", "rare"], picks.Distinct().Order());
        // The slice holds only the item of weight 0, so there is nothing to pick.
        Assert.Null(items[1..2].GetWeightedRandom());
    }

    [Fact]
    public void Every_order_of_a_shuffle_is_about_as_likely()
    {
        using var test = new TestWorld();

        var counts = Enumerable.Range(0, 6000).CountBy(_ =>
        {
            List<char> list = [.. "abc"];
            list.Shuffle();
            return string.Concat(list);
        }).ToList();

        // Checked separately, because an order that never came up would have no count to fail
        // below.
        Assert.Equal(6, counts.Count);
        // 1000 of each are expected. A shuffle that swaps each place with any of the three has 27
        // equal paths, which six orders cannot share evenly: they would get about 889 or 1111 and
        // fail.
        Assert.All(counts, count => Assert.InRange(count.Value, 900, 1100));
    }
}
