namespace Engine.Particles;

/// <summary>A value that is drawn anew each time between two ends.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Draw(RandomSource random) => random.Between(Min, Max);
}
