using Core.Foundation.Extensions;

namespace Core.Miscellaneous;

/// <summary>A range of floats. A lower bound above the upper one is pulled down to it.</summary>
public struct MinMax(float min = 0, float max = 0) : IEquatable<MinMax>
{
    internal const int HashFactor = 397;

    public float min = min.Min(max);
    public float max = max;

    public static explicit operator MinMax(MinMaxInt range) => new(range.min, range.max);

    public readonly float Lerp(float value) => value.Lerp(min, max);

    public readonly float LerpUnclamped(float value) => min + (max - min) * value;

    public readonly float InverseLerp(float value) => value.InverseLerp(min, max);

    /// <summary>Either end may come up.</summary>
    public readonly float Random() => Dice.Between(min, max);

    /// <summary>Forgives rounding, which the hash cannot: don't use a range as a key.</summary>
    public readonly bool Equals(MinMax other) => min.Approximately(other.min) && max.Approximately(other.max);

    public override readonly bool Equals(object? obj) => obj is MinMax other && Equals(other);

    public override readonly int GetHashCode() => min.GetHashCode() * HashFactor ^ max.GetHashCode();

    /// <summary>Puts hand-set bounds in order.</summary>
    internal void Check() => (min, max) = (min.Min(max), min.Max(max));
}
