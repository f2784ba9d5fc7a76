namespace Core.Foundation.Extensions;

/// <summary>Changes to single material slots.</summary>
public static class RendererExtensions
{
    /// <summary>The other slots get copies of their materials, which belong to this renderer alone.</summary>
    public static void SetMaterial(this MeshRenderer renderer, Material material, int index = 0)
    {
        var materials = renderer.OwnMaterials;
        materials[index] = material;
        renderer.OwnMaterials = materials;
    }

    public static void SetSharedMaterial(this MeshRenderer renderer, Material material, int index = 0)
    {
        // The array may be one that other renderers were authored with too.
        Material[] materials = [.. renderer.SharedMaterials];
        materials[index] = material;
        renderer.SharedMaterials = materials;
    }

    /// <summary>Only ever drops slots, and never the first.</summary>
    public static void SetMaterialCount(this MeshRenderer renderer, int count = 1) =>
        renderer.SharedMaterials = [.. renderer.SharedMaterials.Take(count.Max(1))];
}
