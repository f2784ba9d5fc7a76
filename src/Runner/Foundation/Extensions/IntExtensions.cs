namespace Core.Foundation.Extensions;

/// <summary>The whole-number side of <see cref="FloatExtensions"/>, plus wrapping and digits.</summary>
public static class IntExtensions
{
    public static float ToFloat(this int value) => value;

    /// <summary>The least integer has no opposite and stays as it is.</summary>
    public static int Abs(this int value) => value < 0 ? unchecked(-value) : value;

    public static int Min(this int value, int comparisonValue) => Math.Min(value, comparisonValue);

    public static int Max(this int value, int comparisonValue) => Math.Max(value, comparisonValue);

    // These three share their signatures with the float forms, so callers must name the class.
    public static int Floor(this float value) => (int)FloatExtensions.Floor(value);

    public static int Ceil(this float value) => (int)FloatExtensions.Ceil(value);

    public static int Round(this float value) => (int)FloatExtensions.Round(value);

    /// <inheritdoc cref="FloatExtensions.Clamp(float, float, float)"/>
    public static int Clamp(this int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static bool Approximately(this int value, int target) => value.ToFloat().Approximately(target);

    public static bool IsBetween(this int value, int min, int max) => min <= value && value <= max;

    public static float Lerp(this int lerpValue, int minValue, int maxValue) => lerpValue.ToFloat().Lerp(minValue, maxValue);

    public static float InverseLerp(this int value, int minValue, int maxValue) =>
        value.ToFloat().InverseLerp(minValue, maxValue);

    public static float MoveTowards(this int current, int target, int maxDelta) =>
        current.ToFloat().MoveTowards(target, maxDelta);

    /// <inheritdoc cref="FloatExtensions.ClampAngle"/>
    public static int ClampAngle(this int angle, int min, int max) => (int)angle.ToFloat().ClampAngle(min, max);

    /// <summary>Wraps round a range that includes both ends, given in either order.</summary>
    public static int Loop(this int input, int min, int max)
    {
        long low = min.Min(max);
        long size = min.Max(max) - low + 1;
        return (int)(low + ((input - low) % size + size) % size);
    }

    public static Vector3 ToVector(this int value, AxisSelector axis) => value.ToFloat().ToVector(axis);

    public static Vector3 ToVector(this int value) => new(value);

    public static Vector3 ToVectorUp(this int value) => value.ToFloat().ToVectorUp();

    public static Vector3 ToVectorDown(this int value) => value.ToFloat().ToVectorDown();

    public static Vector3 ToVectorRight(this int value) => value.ToFloat().ToVectorRight();

    public static Vector3 ToVectorLeft(this int value) => value.ToFloat().ToVectorLeft();

    public static Vector3 ToVectorForward(this int value) => value.ToFloat().ToVectorForward();

    public static Vector3 ToVectorBack(this int value) => value.ToFloat().ToVectorBack();

    // Unlike the float forms, the "2D" ones here answer three components.
    public static Vector3 ToVector2D(this int value, AxisSelector axis) => value.ToVector(axis).SetZ(0);

    public static Vector3 ToVector2D(this int value) => value.ToVector();

    public static Vector3 ToVectorUp2D(this int value) => value.ToVectorUp();

    public static Vector3 ToVectorDown2D(this int value) => value.ToVectorDown();

    public static Vector3 ToVectorRight2D(this int value) => value.ToVectorRight();

    public static Vector3 ToVectorLeft2D(this int value) => value.ToVectorLeft();

    /// <summary>Index 0 is the leftmost digit.</summary>
    public static bool GetDigit(this int number, int digitIndex, out int digit)
    {
        var digits = number.GetDigits();
        bool exists = digitIndex.IsBetween(0, digits.Count - 1);
        digit = exists ? digits[digitIndex] : 0;
        return exists;
    }

    /// <summary>From left to right, without the sign.</summary>
    public static List<int> GetDigits(this int number)
    {
        var digits = new List<int>();
        do
        {
            digits.Insert(0, (number % 10).Abs());
            number /= 10;
        }
        while (number != 0);
        return digits;
    }

    /// <summary>A minus sign counts as a digit.</summary>
    public static int GetDigitsCount(this int number) => number.GetDigits().Count + (number < 0 ? 1 : 0);
}
