/*
 * Chains limits, rounding, blending, angles and vector building from a float, keeping no state. In
 * the Lerp forms the receiver is the share of the way, clamped to 0 to 1 unless the name says
 * otherwise. The direction methods go through the axis form of ToVector, and the 2D ones drop z
 * from its result.
 */
namespace Core.Foundation.Extensions;

/// <summary>Everyday maths on a float, written so that it chains.</summary>
public static class FloatExtensions
{
    private const float FullTurn = 360;

    public static float Abs(this float value) => MathF.Abs(value);

    /// <summary>
    /// If either number is NaN the comparison fails and the second one is answered; Max does the
    /// same.
    /// </summary>
    public static float Min(this float value, float comparisonValue) => value < comparisonValue ? value : comparisonValue;

    public static float Max(this float value, float comparisonValue) => value > comparisonValue ? value : comparisonValue;

    public static float Floor(this float value) => MathF.Floor(value);

    public static float Ceil(this float value) => MathF.Ceiling(value);

    /// <summary>Halves go to the even neighbour.</summary>
    public static float Round(this float value) => MathF.Round(value);

    public static float Clamp(this float value) => value.Clamp(0, 1);

    /// <summary>Bounds in the wrong order are no error; the lower one is asked first.</summary>
    public static float Clamp(this float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Scalar.Near"/>
    public static bool Approximately(this float value, float target) => Scalar.Near(value, target);

    /// <summary>Both ends count as inside.</summary>
    public static bool IsBetween(this float value, float min, float max) => min <= value && value <= max;

    /// <summary>
    /// The receiver is the share, not the value: 0.25 between 10 and 20 gives 12.5. The ends may be
    /// in falling order.
    /// </summary>
    public static float Lerp(this float lerpValue, float minValue, float maxValue) =>
        (maxValue - minValue) * lerpValue.Clamp() + minValue;

    /// <inheritdoc cref="Scalar.Fraction"/>
    public static float InverseLerp(this float value, float minValue, float maxValue) =>
        Scalar.Fraction(minValue, maxValue, value);

    /// <summary>
    /// Doesn't overshoot: from 3 towards 10 by 4 gives 7, then 10. A negative maxDelta moves away
    /// from the target.
    /// </summary>
    public static float MoveTowards(this float current, float target, float maxDelta)
    {
        float gap = target - current;
        return gap.Abs() <= maxDelta ? target : current + (gap >= 0 ? maxDelta : -maxDelta);
    }

    /// <summary>
    /// Limits an angle in degrees. One outside the range is tried again a full turn away and otherwise goes to the end
    /// that is nearer round the circle. A range that starts at 0 or ends at or below it is a plain clamp.
    /// </summary>
    public static float ClampAngle(this float angle, float min, float max)
    {
        bool straddlesZero = min < 0 && max > 0;
        if (angle.IsBetween(min, max) || !(straddlesZero || min > 0))
            return angle.Clamp(min, max);

        // With a range of -30 to 30, 350 becomes -10 and is inside. A range above zero needs the
        // opposite turn: for 20 to 60, -320 becomes 40.
        angle += straddlesZero ? -FullTurn : FullTurn;
        if (angle.IsBetween(min, max))
            return angle;

        // Arcs ignore whole turns, so the shift above does no harm here. For -30 to 30, 100 has
        // become -260, which is 130 from min and 70 from max, so the answer is 30. A tie goes to
        // max.
        return ArcBetween(angle, min) < ArcBetween(angle, max) ? min : max;
    }

    public static Vector3 ToVector(this float value, AxisSelector axis) => axis switch
    {
        AxisSelector.X => new Vector3(value, 0, 0),
        AxisSelector.Y => new Vector3(0, value, 0),
        AxisSelector.Z => new Vector3(0, 0, value),
        _ => Vector3.Zero,
    };

    public static Vector3 ToVector(this float value) => new(value);

    public static Vector3 ToVectorUp(this float value) => value.ToVector(AxisSelector.Y);

    public static Vector3 ToVectorDown(this float value) => (-value).ToVector(AxisSelector.Y);

    public static Vector3 ToVectorRight(this float value) => value.ToVector(AxisSelector.X);

    public static Vector3 ToVectorLeft(this float value) => (-value).ToVector(AxisSelector.X);

    public static Vector3 ToVectorForward(this float value) => value.ToVector(AxisSelector.Z);

    public static Vector3 ToVectorBack(this float value) => (-value).ToVector(AxisSelector.Z);

    public static Vector3 Lerp(this float t, Vector3 min, Vector3 max) => t.Clamp().LerpUnclamped(min, max);

    public static Vector3 LerpUnclamped(this float t, Vector3 min, Vector3 max) => min + (max - min) * t;

    /// <summary>
    /// The Z axis gives zero here, as its only filled component is dropped.
    /// </summary>
    public static Vector2 ToVector2D(this float value, AxisSelector axis) => value.ToVector(axis).AsVector2();

    public static Vector2 ToVector2D(this float value) => new(value);

    public static Vector2 ToVectorUp2D(this float value) => value.ToVector2D(AxisSelector.Y);

    public static Vector2 ToVectorDown2D(this float value) => (-value).ToVector2D(AxisSelector.Y);

    public static Vector2 ToVectorRight2D(this float value) => value.ToVector2D(AxisSelector.X);

    public static Vector2 ToVectorLeft2D(this float value) => (-value).ToVector2D(AxisSelector.X);

    public static Vector2 Lerp(this float t, Vector2 min, Vector2 max) => t.Clamp().LerpUnclamped(min, max);

    public static Vector2 LerpUnclamped(this float t, Vector2 min, Vector2 max) => min + (max - min) * t;

    /// <summary>
    /// The remainder lies between -180 and 180, so its size is the shorter way round: from 350 to
    /// 10 is 20, not 340.
    /// </summary>
    private static float ArcBetween(float from, float to) => MathF.IEEERemainder(to - from, FullTurn).Abs();
}
