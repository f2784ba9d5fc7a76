using System.Diagnostics.CodeAnalysis;

namespace Core.Presentation.SlicedImages;

/// <summary>
/// A nine-sliced sprite that fills in one of four directions, for bars whose ends keep their shape.
/// Its mesh, its hit test and its wait for an atlas each have a file beside this one.
/// </summary>
public sealed partial class SlicedFilledImage : Graphic, ISettingsAware, ISizeRequest
{
    private const float LeastMultiplier = 0.01f;

    [Setting] internal Sprite? m_Sprite;
    [Setting] internal FillDirection m_FillDirection;
    [Setting] internal float m_FillAmount = 1;
    [Setting] internal bool m_FillCenter = true;
    [Setting] internal bool m_PreserveBorder;
    [Setting] internal float m_PixelsPerUnitMultiplier = 1;

    private Sprite? m_OverrideSprite;

    /// <summary>The way in which the fill grows.</summary>
    public enum FillDirection
    {
        Right = 0,
        Left = 1,
        Up = 2,
        Down = 3,
    }

    public Sprite? sprite
    {
        get => m_Sprite;
        set => ChangeSprite(ref m_Sprite, value);
    }

    /// <summary>Shown in place of <see cref="sprite"/> for as long as it is set.</summary>
    public Sprite? overrideSprite
    {
        get => m_OverrideSprite;
        set => ChangeSprite(ref m_OverrideSprite, value);
    }

    public FillDirection fillDirection
    {
        get => m_FillDirection;
        set => ChangeShape(ref m_FillDirection, value);
    }

    /// <summary>Kept within 0 and 1.</summary>
    public float fillAmount
    {
        get => m_FillAmount;
        set => ChangeShape(ref m_FillAmount, Scalar.Saturate(value));
    }

    /// <summary>Off, only the frame of eight outer slices is drawn.</summary>
    public bool fillCenter
    {
        get => m_FillCenter;
        set => ChangeShape(ref m_FillCenter, value);
    }

    /// <summary>On, the whole sprite shrinks to the filled part and keeps its far end; off, it is cut there.</summary>
    public bool preserveBorder
    {
        get => m_PreserveBorder;
        set => ChangeShape(ref m_PreserveBorder, value);
    }

    /// <summary>Higher values draw thinner borders, from the next time that the mesh is built.</summary>
    public float pixelsPerUnitMultiplier
    {
        get => m_PixelsPerUnitMultiplier;
        set => m_PixelsPerUnitMultiplier = MathF.Max(LeastMultiplier, value);
    }

    public Sprite? activeSprite => m_OverrideSprite ?? m_Sprite;

    /// <summary>How many of the sprite's pixels go into one unit of a border.</summary>
    public float pixelsPerUnit =>
        (activeSprite?.PixelsPerUnit ?? Canvas.ReferencePixelsPerUnit)
            * m_PixelsPerUnitMultiplier / Canvas.ReferencePixelsPerUnit;

    public bool hasBorder => activeSprite?.Border.LengthSquared() > 0;

    /// <summary>Until one is set, a shared one that suits the sprite.</summary>
    [AllowNull]
    public Material material
    {
        get => base.Material ?? (AlphaTexture is null ? PlainMaterial : SplitAlphaMaterial);
        set => base.Material = value;
    }

    public Texture mainTexture => activeSprite?.Texture ?? material.Texture ?? Texture.White;

    public override Material? Material
    {
        get => material;
        set => material = value;
    }

    public override Texture Texture => mainTexture;

    public override Texture? AlphaTexture => activeSprite?.AlphaTexture;

    public Vector2 MinimumSize => Vector2.Zero;

    /// <summary>The room that the borders need.</summary>
    public Vector2 PreferredSize =>
        activeSprite is { } shown ? (Near(shown.Border) + Far(shown.Border)) / pixelsPerUnit : default;

    public Vector2 FlexibleSize => -Vector2.One;

    public int LayoutPriority => 0;

    /// <summary>0 for x and 1 for y.</summary>
    private int FillAxis => m_FillDirection is FillDirection.Right or FillDirection.Left ? 0 : 1;

    private bool FillsBackwards => m_FillDirection is FillDirection.Left or FillDirection.Down;

    // The sizes are worked out as they are read, and the settings need no packing.
    public void MeasureWidth() { }

    public void MeasureHeight() { }

    public void BeforeSettingsRead() { }

    public void AfterSettingsWritten() => fillAmount = m_FillAmount;

    /// <summary>The left and bottom of four edge widths.</summary>
    private static Vector2 Near(Vector4 edges) => new(edges.X, edges.Y);

    /// <summary>The right and top of four edge widths.</summary>
    private static Vector2 Far(Vector4 edges) => new(edges.Z, edges.W);

    private void ChangeShape<T>(ref T setting, T value) where T : struct
    {
        if (SetPropertyUtility.SetStruct(ref setting, value))
            MarkMeshStale();
    }

    private void ChangeSprite(ref Sprite? setting, Sprite? value)
    {
        if (!SetPropertyUtility.SetClass(ref setting, value))
            return;

        MarkMeshStale();
        TrackImage();
    }

    /// <summary>Stores a value and answers whether that changed anything.</summary>
    private static class SetPropertyUtility
    {
        public static bool SetStruct<T>(ref T current, T value) where T : struct => Set(ref current, value);

        public static bool SetClass<T>(ref T? current, T? value) where T : class => Set(ref current, value);

        private static bool Set<T>(ref T current, T value)
        {
            bool differs = !EqualityComparer<T>.Default.Equals(current, value);
            current = value;
            return differs;
        }
    }
}
