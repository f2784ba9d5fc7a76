namespace Desktop.Rendering.Quads;

/// <summary>Gathers sprites and glyphs on shared pages, each when it is first asked for, so that they draw together.</summary>
internal sealed class Atlas(Gpu gpu) : IDisposable
{
    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<Texture, AtlasRegion> _regions = new(capacity: 256);

    public AtlasRegion this[Texture texture] =>
        _regions.TryGetValue(texture, out var region) ? region : _regions[texture] = Add(texture);

    /// <summary>Only the first page is kept, empty, since the next scene will want one.</summary>
    public void Clear()
    {
        _regions.Clear();
        for (int i = _pages.Count - 1; i > 0; i--)
        {
            _pages[i].Dispose();
            _pages.RemoveAt(i);
        }

        _pages.FirstOrDefault()?.Clear();
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    private AtlasRegion Add(Texture texture)
    {
        foreach (var page in _pages)
        {
            if (page.TryAdd(texture) is { } region)
                return region;
        }

        _pages.Add(new AtlasPage(gpu, texture));
        return _pages[^1].TryAdd(texture)!.Value;
    }
}
