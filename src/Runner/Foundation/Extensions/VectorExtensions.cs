/*
 * Measures and builds vectors for callers that pick components by named axis. The 2D axis look-up
 * goes through the 3D one, and both SwapAxis forms assemble their result from those look-ups.
 * DirectionFromAngle turns degrees into a unit vector; the aligned helpers add to a centre
 * position or angle the offset that OffsetFromCentre works out for one item. Nothing is stored,
 * and vectors come in by value, so a caller must use what is returned.
 */
namespace Core.Foundation.Extensions;

/// <summary>Distances, headings and even spreads. Angles are in degrees.</summary>
public static class VectorExtensions
{
    /// <summary>
    /// Leaves out the square root, so compare it with a squared range: within 5 means at most 25.
    /// </summary>
    public static float SqrMagnitude(this Vector2 from, Vector2 to) => Vector2.DistanceSquared(from, to);

    public static float Distance(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    /// <summary>Not normalised.</summary>
    public static Vector2 Direction(this Vector2 from, Vector2 to) => to - from;

    /// <summary>
    /// One source axis may serve twice: (3, 5) read by Y, X gives (5, 3), and by Y, Y gives (5, 5).
    /// </summary>
    public static Vector2 SwapAxis(this Vector2 source, AxisSelector xSource, AxisSelector ySource) =>
        new(source.GetAxisValue(xSource), source.GetAxisValue(ySource));

    public static Vector2 SetX(this Vector2 source, float value) => source with { X = value };

    public static Vector2 SetY(this Vector2 source, float value) => source with { Y = value };

    /// <summary>
    /// Lifted to 3D with z at 0, so a flat vector answers 0 for Z.
    /// </summary>
    public static float GetAxisValue(this Vector2 source, AxisSelector axis) => new Vector3(source, 0).GetAxisValue(axis);

    public static float SqrMagnitude(this Vector3 from, Vector3 to) => Vector3.DistanceSquared(from, to);

    public static float Distance(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    /// <summary>Not normalised.</summary>
    public static Vector3 Direction(this Vector3 from, Vector3 to) => to - from;

    /// <summary>The heading about an axis. Zero is forward about y, and up about x and z.</summary>
    public static float Angle(this Vector3 from, Vector3 to, AxisSelector axis3D)
    {
        var way = to - from;
        // Atan2 keeps the quadrant and needs no unit vector. About z, straight up is 90 - 90 = 0
        // and right is 0 - 90 = -90, so results there run from -270 to 90. Equal points give 0
        // about x and y, but -90 about z.
        return axis3D switch
        {
            AxisSelector.X => MathF.Atan2(way.Z, way.Y) * Scalar.DegreesPerRadian,
            AxisSelector.Y => MathF.Atan2(way.X, way.Z) * Scalar.DegreesPerRadian,
            AxisSelector.Z => MathF.Atan2(way.Y, way.X) * Scalar.DegreesPerRadian - 90,
            _ => 0,
        };
    }

    public static Vector3 SwapAxis(this Vector3 source, AxisSelector xSource, AxisSelector ySource, AxisSelector zSource) =>
        new(source.GetAxisValue(xSource), source.GetAxisValue(ySource), source.GetAxisValue(zSource));

    public static Vector3 SetX(this Vector3 source, float value) => source with { X = value };

    public static Vector3 SetY(this Vector3 source, float value) => source with { Y = value };

    public static Vector3 SetZ(this Vector3 source, float value) => source with { Z = value };

    public static float GetAxisValue(this Vector3 source, AxisSelector axis) => axis switch
    {
        AxisSelector.X => source.X,
        AxisSelector.Y => source.Y,
        AxisSelector.Z => source.Z,
        _ => 0,
    };

    /// <summary>A unit vector turned about an axis. Zero is forward about x and y, and up about z.</summary>
    public static Vector3 DirectionFromAngle(this float angleInDegrees, AxisSelector axis, float angleOffset = 0)
    {
        // About y, 90 gives (1, 0, 0), which Angle reads back as 90. About z it gives the same
        // vector, which Angle reads as -90, so the two turn opposite ways there.
        var (sin, cos) = MathF.SinCos((angleInDegrees + angleOffset) * Scalar.RadiansPerDegree);
        return axis switch
        {
            AxisSelector.X => new Vector3(0, -sin, cos),
            AxisSelector.Y => new Vector3(sin, 0, cos),
            AxisSelector.Z => new Vector3(sin, cos, 0),
            _ => Vector3.Zero,
        };
    }

    /// <summary>Where one item of a centred row stands.</summary>
    public static Vector3 CalculateAlignedPosition(
        this Vector3 centerPosition, int totalCount, float spacing, int index, AxisSelector axis = AxisSelector.X) =>
        centerPosition + OffsetFromCentre(totalCount, spacing, index).ToVector(axis);

    /// <summary>Where one item of a centred fan points.</summary>
    public static Vector3 CalculateAlignedDirection(
        this float centerAngle, int totalCount, float spacingAngle, int index, AxisSelector axis = AxisSelector.Y) =>
        centerAngle.DirectionFromAngle(axis, OffsetFromCentre(totalCount, spacingAngle, index));

    /// <summary>
    /// The float divisor keeps the half step of an even count: four items 2 apart stand at -3, -1,
    /// 1 and 3. The index starts at 0 and isn't checked against the count.
    /// </summary>
    private static float OffsetFromCentre(int count, float spacing, int index) => (index - (count - 1) / 2f) * spacing;
}
