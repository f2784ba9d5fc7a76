using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Core.Foundation.Extensions;

/// <summary>Forgiving parsers, which follow the player's culture, and changes of case, which don't.</summary>
public static class StringExtensions
{
    public static bool ToBool(this string? self, bool defaultValue = false) =>
        bool.TryParse(self, out bool value) ? value : defaultValue;

    public static int ToInt(this string? self, int defaultValue = 0) => int.TryParse(self, out int value) ? value : defaultValue;

    public static float ToFloat(this string? self, float defaultValue = 0) =>
        float.TryParse(self, out float value) ? value : defaultValue;

    /// <summary>Every capital starts a word: "FireRate" is "fire_rate", "UI" is "u_i".</summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static string? FromPascalCaseToSnakeCase(this string? self)
    {
        if (string.IsNullOrEmpty(self))
            return self;

        var snake = new StringBuilder();
        foreach (char character in self)
        {
            if (char.IsUpper(character) && snake.Length > 0)
                snake.Append('_');
            snake.Append(Lower(character));
        }

        return snake.ToString();
    }

    /// <summary>Joins words, numbers and runs of capitals with hyphens: "XMLParser 2" is "xml-parser-2".</summary>
    public static string ToKebabCase(this string source)
    {
        var kebab = new StringBuilder();
        for (int i = 0; i < source.Length; i++)
        {
            if (!char.IsLetterOrDigit(source[i]))
                continue;

            if (kebab.Length > 0 && StartsWord(source, i))
                kebab.Append('-');
            kebab.Append(Lower(source[i]));
        }

        return kebab.ToString();
    }

    /// <summary>Leaves what is safe in a key or a file name: ASCII letters and digits, dots and underscores.</summary>
    public static string RemoveSpecialCharacters(this string text) =>
        new(Array.FindAll(text.ToCharArray(), character => char.IsAsciiLetterOrDigit(character) || character is '.' or '_'));

    public static string AddQuotationMarks(this string? text) => $"\"{text}\"";

    /// <summary>1234567 is "1.234.567"; zero is the empty text.</summary>
    public static string FormatNumberDot(this int num) => num.ToString("#,#").Replace(',', '.');

    private static char Lower(char character) => char.IsUpper(character) ? char.ToLowerInvariant(character) : character;

    private static bool StartsWord(string text, int index)
    {
        char previous = text[index - 1], current = text[index];
        if (!char.IsLetterOrDigit(previous))
            return true;
        if (char.IsDigit(current))
            return char.IsLetter(previous);
        if (!char.IsUpper(current))
            return char.IsLower(current) && char.IsDigit(previous);

        bool endsRunOfCapitals = char.IsUpper(previous) && index + 1 < text.Length && char.IsLower(text[index + 1]);
        return endsRunOfCapitals || char.IsDigit(previous) || char.IsLower(previous);
    }
}
