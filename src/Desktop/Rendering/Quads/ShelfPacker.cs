namespace Desktop.Rendering.Quads;

/// <summary>Hands out room in a square, in rows of cells of about equal height.</summary>
internal sealed class ShelfPacker(int size)
{
    /// <summary>A cell goes on no shelf that is higher than this many times its own height.</summary>
    private const float MostSlack = 1.5f;

    private readonly List<(int Bottom, int Height, int Used)> _shelves = new(capacity: 64);
    private int _top;

    public bool TryPlace(int width, int height, out (int X, int Y) corner)
    {
        int index = 0;
        while (index < _shelves.Count && !Fits(_shelves[index], width, height))
            index++;

        corner = default;
        if (index == _shelves.Count)
        {
            if (width > size || _top + height > size)
                return false;

            _shelves.Add((_top, height, 0));
            _top += height;
        }

        var shelf = _shelves[index];
        corner = (shelf.Used, shelf.Bottom);
        _shelves[index] = shelf with { Used = shelf.Used + width };
        return true;
    }

    public void Clear()
    {
        _shelves.Clear();
        _top = 0;
    }

    private bool Fits((int Bottom, int Height, int Used) shelf, int width, int height) =>
        shelf.Used + width <= size && height <= shelf.Height && shelf.Height <= height * MostSlack;
}
