/*
 * Keeps whole arrays in the preference store, one text entry to a key. Numbers, vectors and
 * colours share SetValue and GetValue, while flags and texts pack themselves; all writes end in
 * SaveBytes, which answers false if the store throws. A getter first asks whether the key exists,
 * then decodes the text and checks its size and marker before it reads elements. The overloads
 * with a default ask the store themselves, so the default serves an absent key only.
 */
using System.Buffers.Binary;
using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Core.Utilities;

// An array is one text entry: the base64 of a marker byte and what follows it. Players' entries outlive versions, so
// the layouts must never change.
//
//   numbers, vectors, colours   marker, then each component in 4 bytes, little-endian
//   flags                       marker, count in 4 bytes, then one bit each, lowest first
//   texts                       marker, one length byte each; after the base64, "|" and the texts run together
//
// A damaged entry, or one of another kind, is logged and reads as an empty array, never as the caller's default.
public partial class TypedPrefs
{
    private const int MarkerSize = 1;
    private const int FlagHeaderSize = MarkerSize + sizeof(int);
    /// <summary>
    /// Not a base64 character, so the first one in an entry is always the separator, even if the
    /// texts contain more.
    /// </summary>
    private const char TextSeparator = '|';

    /// <summary>The marker that an entry starts with.</summary>
    public enum ArrayType
    {
        /// <summary>
        /// The position is the stored byte, from 0 here to 7 for Color. Add new kinds at the end:
        /// inserting or reordering would make existing entries read as another kind.
        /// </summary>
        Float,
        Int32,
        Bool,
        String,
        Vector2,
        Vector3,
        Quaternion,
        Color,
    }

    /// <summary>
    /// The single vectors, rotations and colours of TypedPrefs are saved through here too, so they
    /// carry the Float marker and GetVector3Array refuses what SetVector3 wrote.
    /// </summary>
    public static bool SetFloatArray(string key, float[] floatArray) => SetValue(key, floatArray, ArrayType.Float);

    public static float[] GetFloatArray(string key) => GetValue<float>(key, ArrayType.Float);

    public static float[] GetFloatArray(string key, float defaultValue, int defaultSize) =>
        Store.Has(key) ? GetFloatArray(key) : Filled(defaultValue, defaultSize);

    public static bool SetIntArray(string key, int[] intArray) => SetValue(key, intArray, ArrayType.Int32);

    public static int[] GetIntArray(string key) => GetValue<int>(key, ArrayType.Int32);

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        Store.Has(key) ? GetIntArray(key) : Filled(defaultValue, defaultSize);

    public static bool SetVector2Array(string key, Vector2[] vector2Array) => SetValue(key, vector2Array, ArrayType.Vector2);

    public static Vector2[] GetVector2Array(string key) => GetValue<Vector2>(key, ArrayType.Vector2);

    public static Vector2[] GetVector2Array(string key, Vector2 defaultValue, int defaultSize) =>
        Store.Has(key) ? GetVector2Array(key) : Filled(defaultValue, defaultSize);

    public static bool SetVector3Array(string key, Vector3[] vector3Array) => SetValue(key, vector3Array, ArrayType.Vector3);

    public static Vector3[] GetVector3Array(string key) => GetValue<Vector3>(key, ArrayType.Vector3);

    public static Vector3[] GetVector3Array(string key, Vector3 defaultValue, int defaultSize) =>
        Store.Has(key) ? GetVector3Array(key) : Filled(defaultValue, defaultSize);

    public static bool SetQuaternionArray(string key, Quaternion[] quaternionArray) =>
        SetValue(key, quaternionArray, ArrayType.Quaternion);

    public static Quaternion[] GetQuaternionArray(string key) => GetValue<Quaternion>(key, ArrayType.Quaternion);

    public static Quaternion[] GetQuaternionArray(string key, Quaternion defaultValue, int defaultSize) =>
        Store.Has(key) ? GetQuaternionArray(key) : Filled(defaultValue, defaultSize);

    public static bool SetColorArray(string key, Color[] colorArray) => SetValue(key, colorArray, ArrayType.Color);

    public static Color[] GetColorArray(string key) => GetValue<Color>(key, ArrayType.Color);

    public static Color[] GetColorArray(string key, Color defaultValue, int defaultSize) =>
        Store.Has(key) ? GetColorArray(key) : Filled(defaultValue, defaultSize);

    public static bool SetBoolArray(string key, bool[] boolArray)
    {
        // Adding 7 rounds up to whole bytes: 9 flags take (9 + 7) / 8 = 2, which makes a blob of 7
        // with the header.
        byte[] blob = NewBlob(ArrayType.Bool, FlagHeaderSize + (boolArray.Length + 7) / 8);
        // The count has to be stored, because the spare bits of the last byte look just like false
        // flags.
        BinaryPrimitives.WriteInt32LittleEndian(blob.AsSpan(MarkerSize), boolArray.Length);
        new BitArray(boolArray).CopyTo(blob, FlagHeaderSize);
        return SaveBytes(key, blob);
    }

    public static bool[] GetBoolArray(string key)
    {
        if (!Store.Has(key))
            return [];
        // Five bytes must be there before the count can be read. This comes ahead of the marker
        // check, so an empty array of numbers, a lone marker byte, is logged as corrupt and not as
        // another kind.
        if (Decode(Store.GetText(key)) is not { Length: >= FlagHeaderSize } blob)
            return Corrupt<bool>(key);
        if (blob[0] != (byte)ArrayType.Bool)
            return OfAnotherKind<bool>(key, "boolean");

        int count = BinaryPrimitives.ReadInt32LittleEndian(blob.AsSpan(MarkerSize));
        // Either bound broken would make the allocation below throw instead of giving the logged
        // empty array.
        if (count < 0 || count > Array.MaxLength)
            return Corrupt<bool>(key);

        bool[] flags = new bool[count];
        // The bits come in whole bytes, so 9 flags arrive as 16 and must be cut to 9, or CopyTo
        // would throw for want of room. If the count exceeds the bits present, the rest read as
        // false.
        new BitArray(blob[FlagHeaderSize..]) { Length = count }.CopyTo(flags, 0);
        return flags;
    }

    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize) =>
        Store.Has(key) ? GetBoolArray(key) : Filled(defaultValue, defaultSize);

    /// <summary>Refuses a missing text or one longer than 255, and then leaves the entry as it was.</summary>
    public static bool SetStringArray(string key, string?[] stringArray)
    {
        byte[] header = NewBlob(ArrayType.String, MarkerSize + stringArray.Length);
        for (int i = 0; i < stringArray.Length; i++)
        {
            // One pattern catches both null and too long. Nothing has been stored yet, so
            // returning here leaves the old entry alone.
            if (stringArray[i] is not { Length: <= byte.MaxValue } text)
            {
                Log.Error(stringArray[i] is null
                    ? $"Can't save null entries in the string array when setting {key}"
                    : $"Strings cannot be longer than 255 characters when setting {key}");
                return false;
            }

            header[MarkerSize + i] = (byte)text.Length;
        }

        // For "ab" and "c" the header bytes are 3, 2, 1, and the entry reads AwIB|abc.
        return SaveBytes(key, header, TextSeparator + string.Concat(stringArray));
    }

    public static string[] GetStringArray(string key)
    {
        if (!Store.Has(key))
            return [];
        // Splitting into at most two pieces leaves any later separator inside the texts. An entry
        // without one, such as an array of numbers, fails here and is logged as corrupt before its
        // marker is looked at.
        if (Store.GetText(key)
            .Split(TextSeparator, 2) is not [var head, var body] || Decode(head) is not [var marker, .. var lengths])
            return Corrupt<string>(key);
        if (marker != (byte)ArrayType.String)
            return OfAnotherKind<string>(key, "string");

        string[] texts = new string[lengths.Length];
        int start = 0;
        for (int i = 0; i < texts.Length; i++)
        {
            // Substring would throw past the end. Text left over after the last length is ignored.
            if (start + lengths[i] > body.Length)
                return Corrupt<string>(key);

            texts[i] = body.Substring(start, lengths[i]);
            start += lengths[i];
        }

        return texts;
    }

    public static string[] GetStringArray(string key, string defaultValue, int defaultSize) =>
        Store.Has(key) ? GetStringArray(key) : Filled(defaultValue, defaultSize);

    /// <summary>Logs what kind of array the key holds.</summary>
    public static void ShowArrayType(string key)
    {
        // Only a text array has a separator, and cutting there leaves pure base64 for any kind. A
        // marker outside the enum is logged as its bare number, and an entry that decodes to no
        // bytes logs nothing.
        byte[]? blob = Decode(Store.GetText(key).Split(TextSeparator)[0]);
        if (blob is null)
            LogCorrupt(key);
        else if (blob.Length > 0)
            Log.Info($"{key} is a {(ArrayType)blob[0]} array");
    }

    /// <summary>For elements that are nothing but 4-byte components, declared in the order in which they are stored.</summary>
    private static bool SetValue<T>(string key, T[] array, ArrayType arrayType) where T : unmanaged
    {
        // Reinterprets the bits and converts nothing, so 1f travels as 1065353216 and floats come
        // back exact. Two Vector3 make 6 components and a blob of 25 bytes. A null array gives an
        // empty span and is saved as an empty array.
        ReadOnlySpan<int> components = MemoryMarshal.Cast<T, int>(array.AsSpan());
        byte[] blob = NewBlob(arrayType, MarkerSize + components.Length * sizeof(int));
        for (int i = 0; i < components.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(blob.AsSpan(MarkerSize + i * sizeof(int)), components[i]);
        return SaveBytes(key, blob);
    }

    private static T[] GetValue<T>(string key, ArrayType arrayType) where T : unmanaged
    {
        if (!Store.Has(key))
            return [];
        // A remainder means a cut-off entry or elements of another size: three floats read as
        // Vector2 leave 12 % 8 = 4, and are logged as corrupt. Four floats pass, and the marker
        // check below refuses them.
        if (Decode(Store.GetText(key)) is not [var marker, ..] blob || (blob.Length - MarkerSize) % Unsafe.SizeOf<T>() != 0)
            return Corrupt<T>(key);
        if (marker != (byte)arrayType)
            return OfAnotherKind<T>(key, arrayType.ToString());

        var array = new T[(blob.Length - MarkerSize) / Unsafe.SizeOf<T>()];
        // A view onto the array and not a copy, so filling the components fills the result.
        var components = MemoryMarshal.Cast<T, int>(array.AsSpan());
        for (int i = 0; i < components.Length; i++)
            components[i] = BinaryPrimitives.ReadInt32LittleEndian(blob.AsSpan(MarkerSize + i * sizeof(int)));
        return array;
    }

    private static byte[] NewBlob(ArrayType arrayType, int size)
    {
        byte[] blob = new byte[size];
        blob[0] = (byte)arrayType;
        return blob;
    }

    private static bool SaveBytes(string key, byte[] bytes, string tail = "") =>
        TryStore(() => Store.SetText(key, Convert.ToBase64String(bytes) + tail));

    private static byte[]? Decode(string base64)
    {
        // Base64 turns four characters into at most three bytes, so this room always suffices and
        // a refusal can only mean malformed text. That gives null, while empty text gives an empty
        // array.
        byte[] room = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, room, out int length) ? room[..length] : null;
    }

    private static T[] Filled<T>(T value, int count) => [.. Enumerable.Repeat(value, count)];

    private static T[] OfAnotherKind<T>(string key, string expected)
    {
        Log.Error($"{key} is not a {expected} array");
        return [];
    }

    private static T[] Corrupt<T>(string key)
    {
        LogCorrupt(key);
        return [];
    }

    private static void LogCorrupt(string key) => Log.Error($"Corrupt preference file for {key}");
}
