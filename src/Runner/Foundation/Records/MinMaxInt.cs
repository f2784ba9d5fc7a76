using Core.Foundation.Extensions;

namespace Core.Miscellaneous;

/// <summary>A range of whole numbers, kept in the order given. Blends round down.</summary>
public struct MinMaxInt(int min = 0, int max = 0) : IEquatable<MinMaxInt>
{
    public int min = min;
    public int max = max;

    public static explicit operator MinMaxInt(MinMax range) => new((int)range.min, (int)range.max);

    public readonly int Lerp(float value) => IntExtensions.Floor(value.Lerp(min, max));

    public readonly int LerpUnclamped(int value) => IntExtensions.Floor(min + ((float)max - min) * value);

    public readonly int InverseLerp(float value) => IntExtensions.Floor(value.InverseLerp(min, max));

    /// <inheritdoc cref="IntExtensions.Loop"/>
    public readonly int Loop(int value) => value.Loop(min, max);

    /// <summary>The upper bound never comes up, unless it is also the lower.</summary>
    public readonly int Random() => Dice.Between(min, max);

    public readonly bool Equals(MinMaxInt other) => min == other.min && max == other.max;

    public override readonly bool Equals(object? obj) => obj is MinMaxInt other && Equals(other);

    public override readonly int GetHashCode() => min * MinMax.HashFactor ^ max;

    /// <inheritdoc cref="MinMax.Check"/>
    internal void Check() => (min, max) = (min.Min(max), min.Max(max));
}
