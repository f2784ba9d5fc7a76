/*
 * Packs textures into one GPU texture and tells where each lies. PlaceOf looks a texture up or
 * else finds room for its cell, fills the cell on the CPU and uploads it at each mip level. When
 * it returns null, the caller can use GrowFor, which reallocates and forgets everything, so places
 * obtained earlier must be asked for again. The skyline counts in grains of 16 texels, while the
 * upload and the size are in texels.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop.Rendering.Quads;

/// <summary>
/// The one GPU texture that holds all sprites and glyphs, premultiplied and mip-mapped, so that they draw together.
/// Each has its edge pixels repeated around it and fills whole texels of the smallest level, so no neighbour bleeds in.
/// </summary>
internal sealed unsafe class Atlas : IDisposable
{
    private const int FirstSize = 2048;
    private const int Growth = 512;
    private const int SmallestLevel = 4;
    private const int Grain = 1 << SmallestLevel;
    /// <summary>
    /// Half a grain is 8 texels, or half a texel of the smallest level, which is as far as linear
    /// filtering reaches past a sprite's edge.
    /// </summary>
    private const int Gutter = Grain / 2;

    /// <summary>Leans towards the sharper of two levels.</summary>
    private const float LevelBias = -0.4f;

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly Dictionary<Texture, Rect> _places = new(capacity: 256);

    /// <summary>In grains.</summary>
    private Skyline _room = null!;

    public Atlas(Gpu gpu)
    {
        _gl = gpu.Gl;
        _texture = gpu.NewTexture();
        // NewTexture leaves the texture bound, which these settings rely on.
        gpu.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestLevel);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, LevelBias);
        Allocate(FirstSize, FirstSize);
    }

    private (int Width, int Height) Size => (_room.Width * Grain, _room.Height * Grain);

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _texture);

    /// <summary>
    /// Where a texture lies, in texture coordinates. It is added when first asked for; none if there is no room.
    /// </summary>
    public Rect? PlaceOf(Texture texture)
    {
        if (_places.TryGetValue(texture, out var place))
            return place;

        int width = CellLength(texture.Width), height = CellLength(texture.Height);
        // On failure nothing has changed yet, so the places given out before still hold.
        if (_room.TryPlace(width / Grain, height / Grain) is not var (column, row))
            return null;

        Upload(texture, column * Grain, row * Grain, width, height);
        var size = new Vector2(Size.Width, Size.Height);
        // The place leaves out the gutter, so only the sprite's own pixels are addressed.
        var origin = new Vector2(column, row) * Grain + new Vector2(Gutter);
        return _places[texture] = new Rect(origin / size, new Vector2(texture.Width, texture.Height) / size);
    }

    /// <summary>Starts over, larger and empty. All places given out so far are void.</summary>
    public Rect GrowFor(Texture texture)
    {
        // Width grows only if the texture needs it, height by at least 512. From 2048 by 2048, a
        // texture of 100 by 600 has a cell 624 high and leads to 2048 by 2672. Sizes stay
        // multiples of 16, so each level halves evenly.
        Allocate(Math.Max(Size.Width, CellLength(texture.Width)), Size.Height + Math.Max(Growth, CellLength(texture.Height)));
        return PlaceOf(texture)!.Value;
    }

    public void Clear()
    {
        // Places and room have to be emptied together, or a remembered place could be overwritten
        // by a new sprite. The old pixels stay until then.
        _places.Clear();
        _room.Clear();
    }

    public void Dispose() => _gl.DeleteTexture(_texture);

    /// <summary>
    /// Adds both gutters and rounds up to whole grains: 20 pixels give 36 and so 48, and 16 give
    /// 32.
    /// </summary>
    private static int CellLength(int pixels) => (pixels + 2 * Gutter + Grain - 1) / Grain * Grain;

    private static void FillCell(Span<PackedColor> cell, int width, int height, Texture texture)
    {
        for (int y = 0; y < height; y++)
        {
            // Clamping repeats the edges. For 20 pixels in a cell of 48, columns 0 to 7 repeat the
            // first pixel, 8 to 27 hold the sprite and 28 to 47 repeat the last, so the rounding
            // ends up on the far side.
            var row = texture.Pixels.Slice(Math.Clamp(y - Gutter, 0, texture.Height - 1) * texture.Width, texture.Width);
            for (int x = 0; x < width; x++)
            {
                var (r, g, b, a) = row[Math.Clamp(x - Gutter, 0, row.Length - 1)];
                cell[y * width + x] = new PackedColor(Scale(r, a), Scale(g, a), Scale(b, a), a);
            }
        }
    }

    /// <summary>Leaves the next smaller level at the start of the same buffer.</summary>
    private static void Halve(Span<PackedColor> cell, int width, int height)
    {
        int next = 0;
        for (int y = 0; y + 1 < height; y += 2)
        {
            for (int at = y * width; at + 1 < (y + 1) * width; at += 2)
            {
                var (a, b, c, d) = (cell[at], cell[at + 1], cell[at + width], cell[at + width + 1]);
                // Writing into the buffer being read works because the write index never passes
                // the read index, and the four texels are copied out first.
                cell[next++] = new PackedColor(
                    Mean(a.R, b.R, c.R, d.R), Mean(a.G, b.G, c.G, d.G), Mean(a.B, b.B, c.B, d.B), Mean(a.A, b.A, c.A, d.A));
            }
        }
    }

    /// <summary>
    /// Adding 127 before dividing by 255 rounds to nearest, so full alpha leaves the channel as it
    /// was.
    /// </summary>
    private static byte Scale(byte channel, byte alpha) => (byte)((channel * alpha + byte.MaxValue / 2) / byte.MaxValue);

    private static byte Mean(byte a, byte b, byte c, byte d) => (byte)((a + b + c + d + 2) / 4);

    private void Allocate(int width, int height)
    {
        _room = new Skyline(width / Grain, height / Grain);
        _places.Clear();
        Bind();
        // All levels up to the set maximum need storage, or the texture is incomplete and cannot
        // be sampled.
        for (int level = 0; level <= SmallestLevel; level++)
        {
            _gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width >> level, (uint)height >> level, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
    }

    private void Upload(Texture texture, int x, int y, int width, int height)
    {
        // The rented array may be longer than asked for and hold old data, but FillCell overwrites
        // the part that is used.
        var cell = ArrayPool<PackedColor>.Shared.Rent(width * height);
        FillCell(cell, width, height, texture);
        Bind();
        for (int level = 0; level <= SmallestLevel; level++)
        {
            _gl.TexSubImage2D<PackedColor>(
                TextureTarget.Texture2D, level, x >> level, y >> level, (uint)width >> level, (uint)height >> level,
                PixelFormat.Rgba, PixelType.UnsignedByte, cell);
            // Prepares the buffer for the next pass. A side of 48 goes to 24, 12, 6 and 3, so it
            // is even at each halving that leads to an uploaded level.
            Halve(cell, width >> level, height >> level);
        }

        ArrayPool<PackedColor>.Shared.Return(cell);
    }
}
