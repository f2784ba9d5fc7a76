namespace Engine.Physics;

/// <summary>
/// A turned box grown by a radius. That one form is all three colliders: a box has no radius, a sphere's box is a
/// point and a capsule's an upright line.
/// </summary>
internal readonly struct Volume
{
    private const int SpineSearchSteps = 24;

    private readonly Vector3 _centre;
    private readonly Vector3 _right;
    private readonly Vector3 _up;
    private readonly Vector3 _forward;
    private readonly Vector3 _half;
    private readonly float _radius;

    public readonly Bounds Bounds;

    public Volume(Vector3 centre, Quaternion rotation, Vector3 halfSize, float radius)
    {
        (_centre, _half, _radius) = (centre, halfSize, radius);
        _right = Vector3.Transform(Vector3.UnitX, rotation);
        _up = Vector3.Transform(Vector3.UnitY, rotation);
        _forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var reach = Vector3.Abs(_right) * _half.X + Vector3.Abs(_up) * _half.Y + Vector3.Abs(_forward) * _half.Z
            + new Vector3(radius);
        Bounds = new Bounds(centre - reach, centre + reach);
    }

    public bool Touches(in Volume other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        if (_radius > 0)
            return SpineDistanceTo(other) <= _radius + other._radius;
        return other._radius > 0 ? other.Touches(this) : !IsSeparatedFrom(other);
    }

    /// <summary>The distance to a box has one minimum along a line, so narrowing in on it finds it.</summary>
    private float SpineDistanceTo(in Volume other)
    {
        float low = -_half.Y, high = _half.Y;
        for (int i = 0; i < SpineSearchSteps && low < high; i++)
        {
            float third = (high - low) / 3;
            if (other.DistanceTo(_centre + _up * (low + third)) < other.DistanceTo(_centre + _up * (high - third)))
                high -= third;
            else
                low += third;
        }

        return other.DistanceTo(_centre + _up * ((low + high) / 2));
    }

    private float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(ToOwnAxes(point - _centre)) - _half, Vector3.Zero).Length();

    private bool IsSeparatedFrom(in Volume other)
    {
        foreach (var own in (ReadOnlySpan<Vector3>)[_right, _up, _forward])
        {
            foreach (var theirs in (ReadOnlySpan<Vector3>)[other._right, other._up, other._forward])
            {
                if (HasGap(other, own) || HasGap(other, theirs) || HasGap(other, Vector3.Cross(own, theirs)))
                    return true;
            }
        }

        return false;
    }

    // The margin keeps the near-zero axis between two parallel edges from finding a gap in rounding noise.
    private bool HasGap(in Volume other, Vector3 axis) =>
        MathF.Abs(Vector3.Dot(other._centre - _centre, axis)) > ReachAlong(axis) + other.ReachAlong(axis) + 1e-6f;

    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToOwnAxes(axis)), _half);

    private Vector3 ToOwnAxes(Vector3 v) => new(Vector3.Dot(v, _right), Vector3.Dot(v, _up), Vector3.Dot(v, _forward));
}
