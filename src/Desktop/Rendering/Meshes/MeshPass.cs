namespace Desktop.Rendering.Meshes;

/// <summary>Sorts the stage's meshes into shadow casters, solid ones and see-through ones, and draws each lot.</summary>
internal sealed class MeshPass : IDisposable
{
    private const string Inputs = "instance.glsl";

    private readonly ShaderProgram _shadowProgram;
    private readonly ShaderProgram _litProgram;
    private readonly ShadowMap _shadowMap;
    private readonly MeshStore _store;
    private readonly MeshQueue _casters;
    private readonly MeshQueue _solid;
    private readonly MeshQueue _seeThrough;

    public MeshPass(Gpu gpu)
    {
        _shadowProgram = new ShaderProgram(gpu.Gl, "shadow", Inputs);
        _litProgram = new ShaderProgram(gpu.Gl, "mesh", Inputs);
        _litProgram.Set("shadowMap", ShadowMap.Unit);
        _shadowMap = new ShadowMap(gpu);
        _store = new MeshStore(gpu);
        _casters = new MeshQueue(gpu, _store);
        _solid = new MeshQueue(gpu, _store);
        _seeThrough = new MeshQueue(gpu, _store);
    }

    public void ForgetMeshes() => _store.Clear();

    public void Gather(Stage stage, in View view, in SunView sunView)
    {
        ReadOnlySpan<MeshQueue> queues = [_casters, _solid, _seeThrough];
        foreach (var queue in queues)
            queue.Clear();

        foreach (var renderer in stage.Meshes)
        {
            if (renderer.Mesh is not { } mesh)
                continue;

            var box = mesh.Bounds.Transformed(renderer.Transform.ToWorld);
            if (box.Size == Vector3.Zero)
                continue;

            if (view.MaySee(box))
                AddVisible(renderer, mesh, view.DepthOf(box));
            if (renderer.CastsShadow && sunView.Covers(box))
                AddCaster(renderer, mesh);
        }

        foreach (var queue in queues)
            queue.Close();
    }

    public void DrawShadows()
    {
        _shadowMap.Begin();
        _shadowProgram.Use();
        _casters.DrawAll();
        _shadowMap.End();
    }

    public void DrawSolid()
    {
        _litProgram.Use();
        _solid.DrawAll();
    }

    /// <summary>Whether a see-through mesh that is not drawn yet lies at least as deep.</summary>
    public bool HasSeeThroughDownTo(float depth) => _seeThrough.HasAnyUpTo(-depth);

    public void DrawSeeThroughDownTo(float depth)
    {
        _litProgram.Use();
        _seeThrough.DrawUpTo(-depth);
    }

    public void Dispose()
    {
        _store.Clear();
        _seeThrough.Dispose();
        _solid.Dispose();
        _casters.Dispose();
        _shadowMap.Dispose();
        _litProgram.Dispose();
        _shadowProgram.Dispose();
    }

    private static Material? MaterialOf(MeshRenderer renderer, int slot) =>
        slot < renderer.SharedMaterials.Length ? renderer.SharedMaterials[slot] : null;

    private void AddVisible(MeshRenderer renderer, Mesh mesh, float depth)
    {
        // Small things stand on large ones and hide them; drawn first, they save shading what is hidden.
        float size = mesh.Bounds.Size.LengthSquared();
        for (int slot = 0, firstIndex = 0; slot < mesh.Slots.Length; firstIndex += mesh.Slots[slot++].Length)
        {
            if (MaterialOf(renderer, slot) is not { } material)
                continue;

            var instance = MeshInstance.Of(renderer, material);
            if (material.Blending == Blending.Opaque)
                _solid.Add(mesh, firstIndex, mesh.Slots[slot].Length, instance, rank: size, depth);
            else if (material.Color.A > 0)
                _seeThrough.Add(mesh, firstIndex, mesh.Slots[slot].Length, instance, rank: -depth, depth);
        }
    }

    /// <summary>A shadow has no colour, so opaque slots that follow each other go as one piece.</summary>
    private void AddCaster(MeshRenderer renderer, Mesh mesh)
    {
        int firstIndex = 0, endIndex = 0;
        for (int slot = 0; slot < mesh.Slots.Length; slot++)
        {
            endIndex += mesh.Slots[slot].Length;
            if (MaterialOf(renderer, slot) is not { Blending: Blending.Opaque } material)
                firstIndex = endIndex;
            else if (slot + 1 == mesh.Slots.Length || MaterialOf(renderer, slot + 1) is not { Blending: Blending.Opaque })
                _casters.Add(mesh, firstIndex, endIndex - firstIndex, MeshInstance.Of(renderer, material), rank: 0, depth: 0);
        }
    }
}
