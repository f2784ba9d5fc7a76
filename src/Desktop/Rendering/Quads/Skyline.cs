namespace Desktop.Rendering.Quads;

/// <summary>
/// Hands out room in a grid by stacking: each new block drops onto the lowest stretch that is wide enough for it.
/// </summary>
internal sealed class Skyline(int width, int height)
{
    private readonly int[] _tops = new int[width];

    public int Width => _tops.Length;

    public int Height => height;

    /// <summary>The block's lower left corner; none if it does not fit.</summary>
    public (int X, int Y)? TryPlace(int blockWidth, int blockHeight)
    {
        var best = (X: 0, Y: height);
        for (int x = 0; x + blockWidth <= Width; x++)
        {
            int y = 0;
            foreach (int top in _tops.AsSpan(x, blockWidth))
                y = Math.Max(y, top);
            if (y < best.Y)
                best = (x, y);
        }

        if (best.Y + blockHeight > height)
            return null;

        _tops.AsSpan(best.X, blockWidth).Fill(best.Y + blockHeight);
        return best;
    }

    public void Clear() => Array.Clear(_tops);
}
