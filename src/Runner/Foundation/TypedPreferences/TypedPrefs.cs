using System.Globalization;

namespace Core.Utilities;

/// <summary>
/// Richer values on top of <see cref="Preferences"/>, which knows only integers, floats and texts. This file has the
/// single values; vectors, rotations and colours are kept as short float arrays.
/// </summary>
public partial class TypedPrefs
{
    private const string LowBitsSuffix = "_lowBits";
    private const string HighBitsSuffix = "_highBits";
    private const string DoubleFormat = "G15";

    private static Preferences Store => Preferences.Current;

    public static bool SetBool(string name, bool value) => TryStore(() => Store.SetInt(name, value ? 1 : 0));

    public static bool GetBool(string name) => GetBool(name, defaultValue: false);

    public static bool GetBool(string name, bool defaultValue) => Store.GetInt(name, defaultValue ? 1 : 0) == 1;

    public static void SetLong(string key, long value)
    {
        var (lowBits, highBits) = SplitLong(value);
        Store.SetInt(key + LowBitsSuffix, lowBits);
        Store.SetInt(key + HighBitsSuffix, highBits);
    }

    public static long GetLong(string key) => GetLong(key, 0);

    /// <summary>The two halves are separate entries, and each falls back by itself.</summary>
    public static long GetLong(string key, long defaultValue)
    {
        var (lowBits, highBits) = SplitLong(defaultValue);
        return (long)Store.GetInt(key + HighBitsSuffix, highBits) << 32 | (uint)Store.GetInt(key + LowBitsSuffix, lowBits);
    }

    /// <summary>Keeps 15 digits, as text in the player's culture.</summary>
    public static void SetDouble(string key, double value) => Store.SetText(key, value.ToString(DoubleFormat));

    public static double GetDouble(string key, double defaultReturn = 0)
    {
        // Group separators are refused, or the "1,5" of another culture would read as 15.
        string text = Store.GetText(key, defaultReturn.ToString(DoubleFormat));
        return double.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out double value) ? value : defaultReturn;
    }

    /// <summary>Only a time marked as local is shifted on its way in.</summary>
    public static void SetTimestamp(string timestampKey, DateTime time) =>
        Store.SetText(timestampKey, time.ToFileTimeUtc().ToString(CultureInfo.InvariantCulture));

    /// <summary>In UTC. Without a readable entry, a year ago.</summary>
    public static DateTime GetTimestamp(string timestampKey) =>
        long.TryParse(Store.GetText(timestampKey), NumberStyles.None, CultureInfo.InvariantCulture, out long fileTime)
        && fileTime <= DateTime.MaxValue.ToFileTimeUtc()
            ? DateTime.FromFileTimeUtc(fileTime)
            : DateTime.UtcNow.AddYears(-1);

    public static bool SetVector2(string key, Vector2 vector) => SetFloatArray(key, [vector.X, vector.Y]);

    public static Vector2 GetVector2(string key, Vector2 defaultValue) => Store.Has(key) ? GetVector2(key) : defaultValue;

    public static bool SetVector3(string key, Vector3 vector) => SetFloatArray(key, [vector.X, vector.Y, vector.Z]);

    public static Vector3 GetVector3(string key) => GetFloatArray(key) is [var x, var y, var z, ..] ? new(x, y, z) : Vector3.Zero;

    public static Vector3 GetVector3(string key, Vector3 defaultValue) => Store.Has(key) ? GetVector3(key) : defaultValue;

    public static bool SetQuaternion(string key, Quaternion vector) =>
        SetFloatArray(key, [vector.X, vector.Y, vector.Z, vector.W]);

    public static Quaternion GetQuaternion(string key) =>
        GetFloatArray(key) is [var x, var y, var z, var w, ..] ? new(x, y, z, w) : Quaternion.Identity;

    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) =>
        Store.Has(key) ? GetQuaternion(key) : defaultValue;

    public static bool SetColor(string key, Color color) => SetFloatArray(key, [color.R, color.G, color.B, color.A]);

    public static Color GetColor(string key) =>
        GetFloatArray(key) is [var r, var g, var b, var a, ..] ? new(r, g, b, a) : Color.Clear;

    public static Color GetColor(string key, Color defaultValue) => Store.Has(key) ? GetColor(key) : defaultValue;

    private static Vector2 GetVector2(string key) => GetFloatArray(key) is [var x, var y, ..] ? new(x, y) : Vector2.Zero;

    private static (int LowBits, int HighBits) SplitLong(long input) => ((int)input, (int)(input >> 32));

    private static bool TryStore(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
