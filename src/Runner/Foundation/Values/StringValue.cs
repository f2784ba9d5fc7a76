namespace Core.Foundation.Values;

/// <summary>No text and the empty text are different values.</summary>
public class StringValue(string? value) : ValueBase<string?>(value)
{
    public StringValue() : this(null)
    {
    }
}
