using System.Runtime.CompilerServices;

namespace Content.Sprites;

/// <summary>
/// Paints shapes over one another into a sprite, with smooth edges. The origin is the middle of the picture.
/// Its loops run once for each sprite, too briefly for the runtime to warm to them, so they ask to be optimised at once.
/// </summary>
public sealed class Painter
{
    /// <summary>How far from a shape's edge, in units, its distance has to be exact: the widest outline.</summary>
    private const float ExactReach = 5;

    /// <summary>In units. Measuring a shape more closely than this would not show.</summary>
    private const float FinestDetail = 0.75f;

    private const float GlintInset = 1.6f;
    private const float GlintOpacity = 0.6f;

    private readonly int _width;
    private readonly int _height;
    private readonly float _pixelsPerUnit;

    /// <summary>The pixels from one measurement of a shape to the next; those between are blended.</summary>
    private readonly int _stride;

    /// <summary>Colour already multiplied by opacity.</summary>
    private readonly Vector4[] _pixels;

    /// <summary>For each pixel, the distance in pixels to the shape being painted, and to all solid parts so far.</summary>
    private readonly float[] _distances;
    private readonly float[] _silhouette;

    /// <summary>A sheet of so many units across and up.</summary>
    public Painter(float width, float height, float pixelsPerUnit = 1)
    {
        (_width, _height) = ((int)MathF.Round(width * pixelsPerUnit), (int)MathF.Round(height * pixelsPerUnit));
        _pixelsPerUnit = pixelsPerUnit;
        _stride = Math.Max(1, (int)(pixelsPerUnit * FinestDetail));
        _pixels = new Vector4[_width * _height];
        _distances = new float[_pixels.Length];
        _silhouette = new float[_pixels.Length];
        Array.Fill(_silhouette, float.MaxValue);
    }

    /// <summary>Degrees by which the shapes painted from now on are turned about the origin. The light stays overhead.</summary>
    public float Tilt { get; set; }

    /// <summary>A factor on the size of the shapes painted from now on. Outlines keep their width.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Flat colour, its edge blurred over so many units.</summary>
    public Painter Fill(Shape shape, Color colour, float blur = 0) => Fill(shape, colour, colour, blur);

    /// <summary>A gradient from the shape's top to its bottom.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Painter Fill(Shape shape, Color top, Color bottom, float blur = 0)
    {
        var (lowest, highest) = Measure(shape, blur / 2);
        float edge = MathF.Max(1, blur * _pixelsPerUnit);
        for (int y = 0, i = 0; y < _height; y++)
        {
            var colour = Premultiplied(Color.Mix(bottom, top, Scalar.Fraction(lowest, highest, y)));
            for (int x = 0; x < _width; x++, i++)
            {
                float cover = Cover(_distances[i] / edge);
                if (cover > 0)
                    Lay(i, colour * (blur > 0 ? cover * cover * (3 - 2 * cover) : cover));
            }
        }

        return this;
    }

    /// <summary>A solid, glossy piece: outlined in ink, shaded along its underside, with a glint along its top.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Painter Part(Shape shape, Tone tone, float outline = 2.5f, float depth = 4, float glint = 2.2f)
    {
        var (lowest, highest) = Measure(shape, MathF.Max(outline, ExactReach));
        int shadeOffset = (int)MathF.Round(depth * _pixelsPerUnit) * _width;
        int glintOffset = (int)MathF.Round(glint * _pixelsPerUnit) * _width;
        float outlinePixels = outline * _pixelsPerUnit, inset = GlintInset * _pixelsPerUnit;
        Vector4 ink = Tone.Ink.ToVector(), shade = tone.Shade.ToVector();
        for (int y = 0, i = 0; y < _height; y++)
        {
            var body = Color.Mix(tone.Bottom, tone.Top, Scalar.Fraction(lowest, highest, y)).ToVector();
            for (int x = 0; x < _width; x++, i++)
            {
                float distance = _distances[i];
                if (distance < _silhouette[i])
                    _silhouette[i] = distance;
                if (distance > outlinePixels + 1)
                    continue;

                var colour = Vector4.Lerp(shade, body, Cover(At(_distances, i - shadeOffset)));
                float shine = MathF.Max(0, Cover(distance + inset) - Cover(At(_distances, i + glintOffset) + inset));
                colour = Vector4.Lerp(colour, Vector4.One, shine * GlintOpacity);
                if (outline > 0)
                    colour = Vector4.Lerp(ink, colour, Cover(distance));
                Lay(i, colour * Cover(distance - outlinePixels));
            }
        }

        return this;
    }

    /// <summary>Lays one heavy ink outline under all the parts so far, and lets it drop below them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Painter Outlined(float width = 4.5f, float drop = 2.5f)
    {
        var ink = Tone.Ink.ToVector();
        int dropOffset = (int)MathF.Round(drop * _pixelsPerUnit) * _width;
        for (int i = 0; i < _pixels.Length; i++)
        {
            float distance = MathF.Min(_silhouette[i], At(_silhouette, i + dropOffset));
            _pixels[i] += ink * (Cover(distance - width * _pixelsPerUnit) * (1 - _pixels[i].W));
        }

        return this;
    }

    /// <summary>Multiplies the opacity of everything so far by a number that depends on the place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Painter Fade(Func<float, float, float> opacity)
    {
        for (int i = 0; i < _pixels.Length; i++)
        {
            if (_pixels[i].W > 0)
                _pixels[i] *= Scalar.Saturate(opacity(ToUnits(i % _width, _width), ToUnits(i / _width, _height)));
        }

        return this;
    }

    /// <summary>The finished picture. The border (left, bottom, right, top, in units) is what slicing does not stretch.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Sprite ToSprite(Vector4 border = default)
    {
        // Filtering mixes clear pixels into the edge, so they take the edge's colour.
        int firstPainted = Math.Max(0, Array.FindIndex(_pixels, pixel => pixel.W > 0));
        var clear = Straight(_pixels[firstPainted]) with { A = 0 };
        var packed = new PackedColor[_pixels.Length];
        for (int i = 0; i < packed.Length; i++)
            packed[i] = _pixels[i].W > 0 ? Straight(_pixels[i]) : clear;

        return new Sprite(new Texture(_width, _height, packed))
        {
            Border = border * _pixelsPerUnit,
            PixelsPerUnit = Canvas.ReferencePixelsPerUnit * _pixelsPerUnit,
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Cover(float distance) => distance > 0.5f ? 0 : distance < -0.5f ? 1 : 0.5f - distance;

    private static float At(float[] distances, int index) => (uint)index < distances.Length ? distances[index] : float.MaxValue;

    private static Vector4 Premultiplied(Color colour) => new Vector4(colour.R, colour.G, colour.B, 1) * colour.A;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static PackedColor Straight(Vector4 pixel)
    {
        var bytes = Vector4.Min(pixel / pixel.W * 255, new Vector4(255)) + new Vector4(0.5f);
        return new PackedColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)(pixel.W * 255 + 0.5f));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Lay(int index, Vector4 colour) => _pixels[index] = colour + _pixels[index] * (1 - colour.W);

    private float ToUnits(int pixel, int size) => (pixel + 0.5f - size / 2f) / _pixelsPerUnit;

    /// <summary>
    /// Fills in the distances, exact only within the reach of the edge. Answers the rows that the shape covers.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (int Lowest, int Highest) Measure(Shape shape, float reach)
    {
        var placed = Tilt == 0 && Zoom == 1 ? shape : shape.Scaled(Zoom).Turned(Tilt);
        int lowest = _height, highest = 0;
        for (int y = 0, previous = 0; previous < _height - 1; previous = y, y = Math.Min(y + _stride, _height - 1))
        {
            if (MeasureRow(placed, y, reach * _pixelsPerUnit + _stride))
                (lowest, highest) = (Math.Min(lowest, y), y);

            for (int between = previous + 1; between < y; between++)
            {
                float share = (between - previous) / (float)(y - previous);
                for (int x = 0; x < _width; x++)
                    _distances[between * _width + x] =
                        float.Lerp(_distances[previous * _width + x], _distances[y * _width + x], share);
            }
        }

        return (lowest, highest);
    }

    /// <summary>Takes the longer steps the further the edge is. Answers whether the row touches the shape.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool MeasureRow(Shape shape, int y, float reach)
    {
        var row = _distances.AsSpan(y * _width, _width);
        float up = ToUnits(y, _height);
        bool touches = false;
        for (int x = 0, previous = 0; previous < _width - 1;)
        {
            float distance = row[x] = shape.Distance(ToUnits(x, _width), up) * _pixelsPerUnit;
            touches |= distance < 0;
            for (int between = previous + 1; between < x; between++)
                row[between] = float.Lerp(row[previous], distance, (between - previous) / (float)(x - previous));

            previous = x;
            x = Math.Min(x + Math.Max(_stride, (int)(MathF.Abs(distance) - reach)), _width - 1);
        }

        return touches;
    }
}
