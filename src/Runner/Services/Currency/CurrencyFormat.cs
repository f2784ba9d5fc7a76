namespace Core.Services.Currency;

/// <summary>A power of a thousand and the letters that stand for it.</summary>
public sealed class CurrencyFormat(long value, string suffix)
{
    public float Value { get; } = value;

    public string Suffix { get; } = suffix;
}
