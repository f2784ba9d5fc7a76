namespace Engine.Particles;

/// <summary>A value that each particle draws anew between two ends.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Draw(RandomSource random) => random.Between(Min, Max);
}
