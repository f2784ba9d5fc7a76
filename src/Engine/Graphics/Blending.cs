namespace Engine.Graphics;

public enum Blending
{
    Opaque,

    /// <summary>Mixed with what lies behind by its alpha.</summary>
    Transparent,

    /// <summary>Brightens what lies behind.</summary>
    Additive,
}
