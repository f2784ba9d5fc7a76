namespace Core.Extensions;

/// <summary>A candidate of a weighted draw.</summary>
public class WeightedItem<T>(T value, int weight)
{
    public WeightedItem() : this(default!, 0)
    {
    }

    public T Value { get; set; } = value;

    public int Weight { get; set; } = weight;
}
