/*
 * Pins the arithmetic helpers for angles, digits, float comparison, ranges, axes and spacing,
 * chiefly at the edges where rounding, reversed bounds or overflow decide the answer. Looping is
 * checked as a property over generated inputs, the rest against worked values.
 */
using Core.Foundation.Extensions;
using Core.Miscellaneous;
using CsCheck;

namespace Tests.Runner.Foundation;

public sealed class NumberTests
{
    /// <summary>
    /// 180 is as far from -90 as from 90 and goes to the upper bound; 200 is -160 round the circle
    /// and goes to the lower.
    /// </summary>
    [Theory]
    [InlineData(350, -90, 90, -10)]
    [InlineData(200, -90, 90, -90)]
    [InlineData(180, -90, 90, 90)]
    [InlineData(-10, 10, 80, 10)]
    [InlineData(-320, 10, 80, 40)]
    [InlineData(350, 0, 90, 90)]
    [InlineData(45, -90, 90, 45)]
    public void An_angle_is_clamped_round_the_circle(int angle, int min, int max, int expected)
    {
        Assert.Equal(expected, angle.ClampAngle(min, max));
        Assert.Equal(expected, ((float)angle).ClampAngle(min, max));
    }

    [Fact]
    public void Looping_lands_inside_the_range_a_whole_number_of_laps_away() =>
        Gen.Select(Gen.Int, Gen.Int[-50, 50], Gen.Int[-50, 50]).Sample((input, a, b) =>
        {
            int looped = new MinMaxInt(a, b).Loop(input);
            // Both ends belong to the range, so a lap is their distance plus one: 5 looped into 0
            // to 3 is 1, which is four away. The subtraction is done in long because its result
            // can leave the int range.
            return looped.IsBetween(Math.Min(a, b), Math.Max(a, b)) && ((long)input - looped) % (Math.Abs(a - b) + 1) == 0;
        });

    [Theory]
    [InlineData(0, "0", 1)]
    [InlineData(10, "10", 2)]
    [InlineData(-407, "407", 4)]
    [InlineData(int.MinValue, "2147483648", 11)]
    public void Digits_come_without_the_sign_but_the_count_includes_it(int number, string digits, int count)
    {
        Assert.Equal(digits, string.Concat(number.GetDigits()));
        Assert.Equal(count, number.GetDigitsCount());
        // Index 0 is the leftmost digit. A tuple is evaluated from left to right, so digit is
        // already set when it is read.
        Assert.Equal((true, digits[0] - '0'), (number.GetDigit(0, out int digit), digit));
        Assert.Equal((false, 0), (number.GetDigit(digits.Length, out digit), digit));
    }

    /// <summary>
    /// A gap of 1 passes beside 1,000,001 but not beside 1,000,000, which puts the tolerance at
    /// about a millionth of the larger number.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 1_000_001, true)]
    [InlineData(999_999, 1_000_000, false)]
    [InlineData(1, 1.0000005f, true)]
    [InlineData(1, 1.000002f, false)]
    [InlineData(0, 0, true)]
    [InlineData(0, 0.000001f, false)]
    [InlineData(1, float.PositiveInfinity, false)]
    public void Nearness_is_relative(float a, float b, bool expected)
    {
        Assert.Equal(expected, a.Approximately(b));
        Assert.Equal(expected, new MinMax(-1, a).Equals(new MinMax(-1, b)));
    }

    [Fact]
    public void Awkward_arguments_have_settled_answers()
    {
        // With reversed bounds the lower one decides first: 3 is below 5 and gives 5, while 7 is
        // not and is cut to 1.
        Assert.Equal((5f, 1f), (3f.Clamp(5, 1), 7f.Clamp(5, 1)));
        Assert.Equal((5, 1), (3.Clamp(5, 1), 7.Clamp(5, 1)));
        // Halves go to the even neighbour.
        Assert.Equal((2, 4, -2), (IntExtensions.Round(2.5f), IntExtensions.Round(3.5f), IntExtensions.Round(-2.5f)));
        // Adding 0.5 in float and cutting off the fraction would give 1 and 8,388,610 here.
        Assert.Equal((0, 8_388_609), (IntExtensions.Round(0.49999997f), IntExtensions.Round(8_388_609f)));
        // The positive counterpart does not fit in an int, so the number comes back as it is.
        Assert.Equal(int.MinValue, int.MinValue.Abs());
        Assert.Equal((3f, 10f, 7f), (0f.MoveTowards(10, 3), 9f.MoveTowards(10, 3), 10f.MoveTowards(0, 3)));
        Assert.Equal(Vector3.Zero, 2f.ToVector(AxisSelector.X | AxisSelector.Y));
        Assert.Equal(Vector2.Zero, 2f.ToVector2D(AxisSelector.Z));
        Assert.Equal(Vector3.Zero, 2.ToVector2D(AxisSelector.Z));
    }

    [Fact]
    public void Ranges_blend_within_their_bounds()
    {
        var floats = new MinMax(10, 20);
        var wholes = new MinMaxInt(0, 10);

        Assert.Equal((20f, 30f), (floats.Lerp(2), floats.LerpUnclamped(2)));
        // A range of no width answers 0 instead of dividing by zero.
        Assert.Equal((0.5f, 1f, 0f), (floats.InverseLerp(15), floats.InverseLerp(25), new MinMax(3, 3).InverseLerp(9)));
        Assert.Equal((5, 20), (wholes.Lerp(0.55f), wholes.LerpUnclamped(2)));
        Assert.Equal((0, 1), (wholes.InverseLerp(9.9f), wholes.InverseLerp(10)));
        Assert.Equal(new MinMax(2, 2), (MinMax)new MinMaxInt(5, 2));
        // Fractions are cut towards zero, which raises -1.9 to -1 but lowers 2.9 to 2.
        Assert.Equal(new MinMaxInt(-1, 2), (MinMaxInt)new MinMax(-1.9f, 2.9f));
    }

    [Theory]
    [InlineData(AxisSelector.X, 0, -1, 0, 180)]
    [InlineData(AxisSelector.Y, 1, 0, 0, 90)]
    [InlineData(AxisSelector.Z, 1, 0, 0, -90)]
    public void A_quarter_turn_about_each_axis_has_its_direction_and_heading(
        AxisSelector axis, float x, float y, float z, float heading)
    {
        var direction = new Vector3(x, y, z);

        Assert.Equal(0, 30f.DirectionFromAngle(axis, angleOffset: 60).Distance(direction), 1e-5);
        // Both points are shifted by the same amount, so only the direction between them can
        // decide the heading.
        Assert.Equal(heading, Vector3.One.Angle(Vector3.One + direction, axis), 1e-3);
    }

    [Fact]
    public void Rows_and_fans_are_centred()
    {
        Assert.Equal(
            [-1.5f, -0.5f, 0.5f, 1.5f], Enumerable.Range(0, 4).Select(i => Vector3.Zero.CalculateAlignedPosition(4, 1, i).X));
        // Index 2 of 3 is one step past the middle: 45 + 45 = 90 degrees, which points along +X.
        Assert.Equal(0, 45f.CalculateAlignedDirection(totalCount: 3, spacingAngle: 45, index: 2).Distance(Vector3.UnitX), 1e-5);
    }
}
