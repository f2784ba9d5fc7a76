using System.Globalization;

namespace Core.Services.Currency;

/// <summary>Shortens balances for the interface, "1.5K" or "2M", the same way in every language.</summary>
public static class CurrencyFormatter
{
    private const string OneOptionalDecimal = "0.#";

    // Writes numbers as American English does, and needs no culture data on the machine.
    private static readonly CultureInfo CultureInfo = CultureInfo.InvariantCulture;

    private static readonly CurrencyFormat[] CurrencyFormatSimple =
    [
        new(1_000, "K"),
        new(1_000_000, "M"),
        new(1_000_000_000, "B"),
        new(1_000_000_000_000, "T"),
        new(1_000_000_000_000_000, "QA"),
        new(1_000_000_000_000_000_000, "QN"),
    ];

    public static string ToCurrencyFormat(this long number, string format = OneOptionalDecimal) => Shorten(number, format);

    public static string ToCurrencyFormat(this int number, string format = OneOptionalDecimal) => Shorten(number, format);

    public static string ToCurrencyFormat(this float number, string format = OneOptionalDecimal) => Shorten(number, format);

    private static string Shorten<T>(T number, string format) where T : INumber<T>
    {
        float size = float.CreateTruncating(number);
        return RowFor(size) is { } row
            ? (size / row.Value).ToString(format, CultureInfo) + row.Suffix
            : number.ToString(format, CultureInfo);
    }

    /// <summary>None below the first row and beyond the last.</summary>
    private static CurrencyFormat? RowFor(float size)
    {
        for (int i = 0; i < CurrencyFormatSimple.Length; i++)
        {
            var row = CurrencyFormatSimple[i];
            if (size < row.Value)
                return i > 0 ? CurrencyFormatSimple[i - 1] : null;
            if (Scalar.Near(size, row.Value))
                return row;
        }

        return null;
    }
}
