/*
 * Manages one square texture of fixed size into which textures are packed. TryAdd reserves a cell
 * through the shelf packer, fills it with premultiplied pixels, uploads it level by level while
 * halving it in place, and returns a region that names this page. A page never grows: when TryAdd
 * returns null, the caller has to look for room elsewhere or clear the page.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop.Rendering.Quads;

/// <summary>
/// One GPU texture that holds many, premultiplied and mip-mapped. Each has its edge pixels repeated around it and
/// fills whole texels of the smallest level, so no neighbour ever bleeds in.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    private const int UsualSize = 2048;
    private const int SmallestLevel = 4;
    private const int Grain = 1 << SmallestLevel;
    private const int Gutter = Grain / 2;

    /// <summary>Leans towards the sharper of two levels.</summary>
    private const float LevelBias = -0.4f;

    private readonly GL _gl;
    private readonly int _size;
    private readonly ShelfPacker _packer;
    private readonly uint _texture;

    /// <summary>A page of the usual size, or larger if <paramref name="first"/> needs it.</summary>
    public AtlasPage(Gpu gpu, Texture first)
    {
        _gl = gpu.Gl;
        // Fits the longer side, gutters included, since the page is square. Sides up to 2032
        // pixels fit the usual size; one of 3000 needs a page of 3024.
        _size = Math.Max(UsualSize, CellLength(Math.Max(first.Width, first.Height)));
        _packer = new ShelfPacker(_size);
        _texture = gpu.NewTexture();
        gpu.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestLevel);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, LevelBias);
        for (int level = 0; level <= SmallestLevel; level++)
        {
            // The size is a multiple of 16, so it halves without remainder down to the smallest
            // level: 2048 ends at 128.
            uint size = (uint)_size >> level;
            _gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, size, size, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _texture);

    /// <summary>None if there is no room left.</summary>
    public AtlasRegion? TryAdd(Texture texture)
    {
        // Nothing here remembers which textures were added, so adding one twice takes up two
        // cells; the caller has to keep the region.
        int width = CellLength(texture.Width), height = CellLength(texture.Height);
        if (!_packer.TryPlace(width, height, out var corner))
            return null;

        var cell = ArrayPool<PackedColor>.Shared.Rent(width * height);
        FillCell(cell, width, height, texture);
        // The upload goes to whichever texture is bound, and that may have changed since the last
        // call.
        Bind();
        for (int level = 0; level <= SmallestLevel; level++)
        {
            _gl.TexSubImage2D<PackedColor>(
                TextureTarget.Texture2D, level, corner.X >> level, corner.Y >> level, (uint)width >> level, (uint)height >> level,
                PixelFormat.Rgba, PixelType.UnsignedByte, cell);
            // Each level is made from the one before, so the upload above must come first or its
            // pixels would be lost.
            Halve(cell, width >> level, height >> level);
        }

        ArrayPool<PackedColor>.Shared.Return(cell);
        // Skips the gutter and divides by the page size, which turns texels into texture
        // coordinates: a corner at 0 gives 8 / 2048 on a usual page.
        var origin = new Vector2(corner.X + Gutter, corner.Y + Gutter);
        return new AtlasRegion(this, new Rect(origin / _size, new Vector2(texture.Width, texture.Height) / _size));
    }

    /// <summary>
    /// Frees the room but leaves the pixels, so regions handed out earlier must no longer be used
    /// once new textures are added.
    /// </summary>
    public void Clear() => _packer.Clear();

    public void Dispose() => _gl.DeleteTexture(_texture);

    /// <summary>
    /// Whole grains keep two cells from sharing a texel of the smallest level. One pixel more can
    /// cost a grain: 16 pixels take 32 texels, 17 take 48.
    /// </summary>
    private static int CellLength(int pixels) => (pixels + 2 * Gutter + Grain - 1) / Grain * Grain;

    private static void FillCell(Span<PackedColor> cell, int width, int height, Texture texture)
    {
        for (int y = 0; y < height; y++)
        {
            var row = texture.Pixels.Slice(Math.Clamp(y - Gutter, 0, texture.Height - 1) * texture.Width, texture.Width);
            for (int x = 0; x < width; x++)
            {
                // Columns left of the gutter's end clamp to the first pixel and those beyond the
                // texture to the last, which makes the repeated edge.
                var (r, g, b, a) = row[Math.Clamp(x - Gutter, 0, row.Length - 1)];
                cell[y * width + x] = new PackedColor(Scale(r, a), Scale(g, a), Scale(b, a), a);
            }
        }
    }

    /// <summary>Leaves the next smaller level at the start of the same buffer.</summary>
    private static void Halve(Span<PackedColor> cell, int width, int height)
    {
        // Results are packed tightly from the start, which is the layout the next upload expects:
        // a cell of 32 by 32 leaves its first 256 entries as the 16 by 16 level.
        int next = 0;
        for (int y = 0; y + 1 < height; y += 2)
        {
            for (int at = y * width; at + 1 < (y + 1) * width; at += 2)
            {
                var (a, b, c, d) = (cell[at], cell[at + 1], cell[at + width], cell[at + width + 1]);
                cell[next++] = new PackedColor(
                    Mean(a.R, b.R, c.R, d.R), Mean(a.G, b.G, c.G, d.G), Mean(a.B, b.B, c.B, d.B), Mean(a.A, b.A, c.A, d.A));
            }
        }
    }

    /// <summary>
    /// Premultiplying comes before any averaging, so the colour of a transparent pixel does not
    /// tint its neighbours in smaller levels.
    /// </summary>
    private static byte Scale(byte channel, byte alpha) => (byte)((channel * alpha + byte.MaxValue / 2) / byte.MaxValue);

    /// <summary>
    /// The added 2 rounds to nearest: 1, 2, 2 and 2 sum to 7 and give 2, not 1.
    /// </summary>
    private static byte Mean(byte a, byte b, byte c, byte d) => (byte)((a + b + c + d + 2) / 4);
}
