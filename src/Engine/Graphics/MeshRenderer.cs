namespace Engine.Graphics;

/// <summary>Shows a mesh at its transform, each slot in its material.</summary>
public class MeshRenderer : Component
{
    [Setting] public Mesh? Mesh { get; set; }

    /// <summary>The renderer's own array of materials that others may use too. A slot without a material is not drawn.</summary>
    [Setting] public Material[] SharedMaterials { get; set; } = [];

    /// <summary>Only opaque slots ever do.</summary>
    [Setting] public bool CastsShadow { get; set; } = true;

    /// <summary>Reading gives each slot a copy of its material first, so that changes reach this renderer alone.</summary>
    public Material[] OwnMaterials
    {
        get => [.. Enumerable.Range(0, SharedMaterials.Length).Select(MakeOwn)];
        set => SharedMaterials = [.. value];
    }

    /// <summary>The first of <see cref="OwnMaterials"/>.</summary>
    public Material OwnMaterial
    {
        get => MakeOwn(0);
        set
        {
            if (SharedMaterials.Length == 0)
                SharedMaterials = [value];
            else
                Put(0, value);
        }
    }

    protected override void WhenEnabled() => World.Current.Stage.Meshes.Add(this);

    protected override void WhenDisabled() => World.Current.Stage.Meshes.Remove(this);

    private Material MakeOwn(int slot)
    {
        var material = SharedMaterials[slot];
        if (material.Owner == this)
            return material;

        var own = DataAsset.Copy(material);
        own.Owner = this;
        Put(slot, own);
        return own;
    }

    /// <summary>Fills a slot of a new array: the one the renderer holds may be other renderers' too.</summary>
    private void Put(int slot, Material material)
    {
        Material[] materials = [.. SharedMaterials];
        materials[slot] = material;
        SharedMaterials = materials;
    }
}
