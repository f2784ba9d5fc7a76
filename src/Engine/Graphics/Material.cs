namespace Engine.Graphics;

/// <summary>How a surface takes the light.</summary>
public class Material : DataAsset
{
    /// <summary>
    /// The number that moves a bright band across an interface image: off the left edge at 0, off the right at 1.
    /// </summary>
    public const string ShineLocation = "_ShineLocation";

    [Setting] private readonly List<NamedNumber> _numbers = [];

    [Setting] public Color Color { get; set; } = Color.White;

    [Setting] public Blending Blending { get; set; }

    /// <summary>From 0, matt, to 1, polished plastic with a highlight and a bright rim.</summary>
    [Setting] public float Gloss { get; set; }

    /// <summary>Added to the glow of the mesh's vertices; at 1 the surface is unlit.</summary>
    [Setting] public float Glow { get; set; }

    /// <summary>For an interface graphic that has no picture of its own.</summary>
    [Setting] public Texture? Texture { get; set; }

    /// <summary>Takes the opacity from an interface graphic's <see cref="Graphic.AlphaTexture"/>.</summary>
    [Setting] public bool ReadsAlphaTexture { get; set; }

    /// <summary>The renderer that this copy was made for.</summary>
    internal MeshRenderer? Owner { get; set; }

    /// <summary>0 for a number that was never set.</summary>
    public float GetNumber(string name) => IndexOf(name) is >= 0 and var index ? _numbers[index].Value : 0;

    public void SetNumber(string name, float value)
    {
        if (IndexOf(name) is >= 0 and var index)
            _numbers[index] = new NamedNumber(name, value);
        else
            _numbers.Add(new NamedNumber(name, value));
    }

    private int IndexOf(string name)
    {
        int index = _numbers.Count - 1;
        while (index >= 0 && _numbers[index].Name != name)
            index--;
        return index;
    }

    private readonly record struct NamedNumber(string Name, float Value);
}
