using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Desktop.Rendering.Text;

/// <summary>The game's one typeface as distance fields, which stay sharp at any size and give outlines for free.</summary>
internal sealed unsafe class Typeface : IDisposable
{
    /// <summary>How far a field reaches beyond its glyph, in ems.</summary>
    public const float Margin = (float)MarginTexels / TexelsPerEm;

    /// <summary>How much a field falls from one texel to the next.</summary>
    public const float FieldPerTexel = LevelsPerTexel / byte.MaxValue;

    private const int TexelsPerEm = 72;
    private const int MarginTexels = 16;

    /// <summary>Most of a byte's range goes to the outside, where the outlines are.</summary>
    private const byte EdgeLevel = 176;
    private const float LevelsPerTexel = (float)EdgeLevel / MarginTexels;

    private readonly stbtt_fontinfo _font = CreateFont(EmbeddedFiles.Read("Roboto-Black.ttf"), 0);
    private readonly Dictionary<char, Glyph> _glyphs;
    private readonly Dictionary<(int, int), float> _kerning = new(capacity: 2048);
    private readonly float _emsPerUnit;

    /// <summary>Prepares ASCII, so that no new number or word holds a picture up.</summary>
    public Typeface()
    {
        _emsPerUnit = stbtt_ScaleForMappingEmToPixels(_font, 1);
        _glyphs = Enumerable.Range(' ', '~' - ' ' + 1).AsParallel()
            .Select(code => KeyValuePair.Create((char)code, MakeGlyph((char)code))).ToDictionary();

        int left, bottom, right, top;
        stbtt_GetCodepointBox(_font, 'H', &left, &bottom, &right, &top);
        CapitalHeight = top * _emsPerUnit;
    }

    /// <summary>In ems.</summary>
    public float CapitalHeight { get; }

    public Glyph this[char character] =>
        _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[character] = MakeGlyph(character);

    /// <summary>A field's value so many ems outside its glyph.</summary>
    public static float FieldAt(float distance) => (MarginTexels - distance * TexelsPerEm) * FieldPerTexel;

    /// <summary>How far the pen moves from a character of a text to the next, in ems.</summary>
    public float AdvanceAfter(string text, int index)
    {
        var glyph = this[text[index]];
        if (index + 1 == text.Length)
            return glyph.Advance;

        var pair = (First: glyph.Index, Second: this[text[index + 1]].Index);
        if (!_kerning.TryGetValue(pair, out float kerning))
            _kerning[pair] = kerning = stbtt_GetGlyphKernAdvance(_font, pair.First, pair.Second) * _emsPerUnit;
        return glyph.Advance + kerning;
    }

    public void Dispose() => _font.Dispose();

    private Glyph MakeGlyph(char character)
    {
        int index = stbtt_FindGlyphIndex(_font, char.IsControl(character) ? ' ' : character);
        int advance, bearing, width, height, left, top;
        stbtt_GetGlyphHMetrics(_font, index, &advance, &bearing);
        byte* levels = stbtt_GetGlyphSDF(
            _font, _emsPerUnit * TexelsPerEm, index, MarginTexels, EdgeLevel, LevelsPerTexel, &width, &height, &left, &top);
        if (levels is null)
            return new Glyph(index, null, default, advance * _emsPerUnit);

        SeamFiller.Fill(new Span<byte>(levels, width * height), width, EdgeLevel, LevelsPerTexel);

        // The library's rows, and its y, run downwards.
        var pixels = new PackedColor[width * height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Color.White.Pack() with { A = levels[(height - 1 - i / width) * width + i % width] };
        stbtt_FreeSDF(levels, null);

        var area = new Rect(new Vector2(left, -top - height) / TexelsPerEm, new Vector2(width, height) / TexelsPerEm);
        return new Glyph(index, new Texture(width, height, pixels), area, advance * _emsPerUnit);
    }
}
