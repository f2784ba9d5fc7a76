namespace Desktop.Rendering.Text;

/// <summary>
/// The typeface builds letters from overlapping strokes, and the distance to a stroke's buried edge would show as a
/// hairline in the fill. A field is right outside its glyph, so the inside is measured again from there.
/// </summary>
internal static class SeamFiller
{
    /// <summary>In texels; nothing that is drawn tells greater depths apart.</summary>
    private const int Reach = 6;

    /// <summary>In texels. Two measurements that differ by less than this agree, and the first is the finer one.</summary>
    private const float Tolerance = 0.2f;

    /// <param name="levels">A field with a margin wider than <see cref="Reach"/>, rising towards the inside.</param>
    public static void Fill(Span<byte> levels, int width, byte edgeLevel, float levelsPerTexel)
    {
        float outsideBelow = edgeLevel - Tolerance * levelsPerTexel;
        for (int i = 0; i < levels.Length; i++)
        {
            if (levels[i] < outsideBelow)
                continue;

            float level = byte.MaxValue;
            for (int y = -Reach; y <= Reach; y++)
            {
                for (int x = -Reach; x <= Reach; x++)
                {
                    byte neighbour = levels[i + y * width + x];
                    if (neighbour < outsideBelow)
                        level = MathF.Min(level, neighbour + MathF.Sqrt(x * x + y * y) * levelsPerTexel);
                }
            }

            if (level > levels[i] + Tolerance * levelsPerTexel)
                levels[i] = (byte)level;
        }
    }
}
