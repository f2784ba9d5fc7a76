namespace Core.Miscellaneous;

/// <summary>A row of an authored look-up table.</summary>
public class KeyValue<TKey, TValue>
{
    public TKey key = default!;
    public TValue value = default!;
}
