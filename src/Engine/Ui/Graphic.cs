namespace Engine.Ui;

/// <summary>
/// Something drawn in the <see cref="UiRect"/> beside it, below a <see cref="Canvas"/>. By itself, a plain rectangle.
/// </summary>
public abstract class Graphic : Component
{
    private UiMesh? _mesh;
    private Rect _builtFor;
    private bool _isMeshStale = true;

    [Setting]
    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>Whether the pointer can hit it. What it hits, it does not reach behind.</summary>
    [Setting] public bool TakesPointer { get; set; }

    [Setting] public bool IgnoresMask { get; set; }

    /// <summary>The interface is unlit, so its colour and finish don't count. See <see cref="Material.ShineLocation"/>.</summary>
    [Setting] public virtual Material? Material { get; set; }

    public virtual Texture Texture => Texture.White;

    /// <summary>The opacity of <see cref="Texture"/>, for a material that reads it apart.</summary>
    public virtual Texture? AlphaTexture => null;

    /// <summary>What the renderer lays over the mesh.</summary>
    public Texture DrawnTexture =>
        AlphaTexture is { } alpha && Material is { ReadsAlphaTexture: true } ? Texture.WithAlphaFrom(alpha) : Texture;

    public UiRect Area => field ??= Get<UiRect>();

    /// <summary>Built anew when the rectangle or a property that shapes it has changed.</summary>
    public UiMesh Mesh
    {
        get
        {
            _mesh ??= new UiMesh();
            if (_isMeshStale || HasOutgrownMesh || _builtFor != Area.Rect)
            {
                (_isMeshStale, _builtFor) = (false, Area.Rect);
                _mesh.Clear();
                BuildMesh(_mesh);
            }

            return _mesh;
        }
    }

    /// <summary>Shared by every graphic that falls back on it.</summary>
    protected static Material PlainMaterial { get; } = new();

    /// <inheritdoc cref="PlainMaterial"/>
    protected static Material SplitAlphaMaterial { get; } = new() { ReadsAlphaTexture = true };

    /// <summary>For a change that none of the graphic's own properties hears of.</summary>
    private protected virtual bool HasOutgrownMesh => false;

    public void MarkMeshStale() => _isMeshStale = true;

    /// <summary>Has the last word on a screen point that lies inside the rectangle.</summary>
    public virtual bool IsHitAt(Vector2 screenPoint) => true;

    protected virtual void BuildMesh(UiMesh mesh) => mesh.AddQuad(Area.Rect.Min, Area.Rect.Max, Vector2.Zero, Vector2.One, Color);

    private protected void Change<T>(ref T setting, T value)
    {
        _isMeshStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
