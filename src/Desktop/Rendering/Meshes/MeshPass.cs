/*
 * Turns the stage's mesh renderers into four sorted queues and draws them with three shader
 * programs. Gather must run first: it fills the queues and closes them, which sorts and uploads
 * their instances. DrawShadows then fills the shadow map, which has to happen before DrawSolid
 * reads it. See-through meshes are drawn from the deepest up in steps, so that the caller can draw
 * other things between them. The queues share one MeshStore, which uploads a mesh when it is first
 * drawn.
 */
namespace Desktop.Rendering.Meshes;

/// <summary>
/// Sorts the stage's meshes into lots and draws each. Looking shadows up is by far the dearest part of shading, so it
/// is done only for the solid meshes that a shadow can reach.
/// </summary>
internal sealed class MeshPass : IDisposable
{
    private const string Inputs = "instance.glsl";

    private readonly ShaderProgram _castingProgram;
    private readonly ShaderProgram _shadowedProgram;
    private readonly ShaderProgram _unshadowedProgram;
    private readonly ShadowMap _shadowMap;
    private readonly MeshStore _store;
    private readonly MeshQueue _casters;
    private readonly MeshQueue _shadowed;
    private readonly MeshQueue _unshadowed;
    private readonly MeshQueue _seeThrough;
    private readonly MeshQueue[] _queues;
    private readonly List<Bounds> _shades = new(capacity: 256);
    private readonly List<(MeshRenderer Renderer, float Depth, Bounds InSunView)> _visible = new(capacity: 512);

    public MeshPass(Gpu gpu)
    {
        _castingProgram = new ShaderProgram(gpu.Gl, [Inputs, "caster.vert"], ["caster.frag"]);
        _shadowedProgram = new ShaderProgram(gpu.Gl, [Inputs, "mesh.vert"], ["shadowed.glsl", "mesh.frag"]);
        _unshadowedProgram = new ShaderProgram(gpu.Gl, [Inputs, "mesh.vert"], ["unshadowed.glsl", "mesh.frag"]);
        _shadowedProgram.Set("shadowMap", ShadowMap.Unit);
        _shadowMap = new ShadowMap(gpu);
        _store = new MeshStore(gpu);
        _casters = new MeshQueue(gpu, _store);
        _shadowed = new MeshQueue(gpu, _store);
        _unshadowed = new MeshQueue(gpu, _store);
        _seeThrough = new MeshQueue(gpu, _store);
        _queues = [_casters, _shadowed, _unshadowed, _seeThrough];
    }

    /// <summary>
    /// Frees the GPU copies only; a mesh that is drawn again is uploaded anew.
    /// </summary>
    public void ForgetMeshes() => _store.Clear();

    public void Gather(Stage stage, in View view, in SunView sunView)
    {
        foreach (var queue in _queues)
            queue.Clear();
        // This loop has to end before the next begins, because any renderer may throw a shadow on
        // any other and the shades must be complete before a mesh is found to be unshadowed.
        foreach (var renderer in stage.Meshes)
            Consider(renderer, view, sunView);
        foreach (var (renderer, depth, inSunView) in _visible)
            AddVisible(renderer, renderer.Mesh!, depth, MayBeShadowed(inSunView) ? _shadowed : _unshadowed);
        foreach (var queue in _queues)
            queue.Close();

        // Both lists serve only within one call; emptying them here also lets go of the renderers.
        _shades.Clear();
        _visible.Clear();
    }

    public void DrawShadows()
    {
        // The map's framebuffer and viewport stay set after End, so the caller has to set its own
        // before drawing anything else.
        _shadowMap.Begin();
        _castingProgram.Use();
        _casters.DrawAll();
        _shadowMap.End();
    }

    public void DrawSolid()
    {
        _shadowedProgram.Use();
        _shadowed.DrawAll();
        _unshadowedProgram.Use();
        _unshadowed.DrawAll();
    }

    /// <summary>Whether a see-through mesh that is not drawn yet lies at least as deep.</summary>
    public bool HasSeeThroughDownTo(float depth) => _seeThrough.HasAnyUpTo(-depth);

    public void DrawSeeThroughDownTo(float depth)
    {
        _unshadowedProgram.Use();
        // Ranks are negated depths, so that rising rank means falling depth. With meshes at depths
        // 30 and 10, a call with 20 draws up to rank -20: the one at 30 goes now and the one at 10
        // waits.
        _seeThrough.DrawUpTo(-depth);
    }

    public void Dispose()
    {
        _store.Clear();
        foreach (var queue in _queues)
            queue.Dispose();
        _shadowMap.Dispose();
        _unshadowedProgram.Dispose();
        _shadowedProgram.Dispose();
        _castingProgram.Dispose();
    }

    /// <summary>
    /// A mesh may have more slots than the renderer has materials; a slot without one is neither
    /// drawn nor casts a shadow.
    /// </summary>
    private static Material? MaterialOf(MeshRenderer renderer, int slot) =>
        slot < renderer.SharedMaterials.Length ? renderer.SharedMaterials[slot] : null;

    private void Consider(MeshRenderer renderer, in View view, in SunView sunView)
    {
        if (renderer.Mesh is not { } mesh)
            return;

        var box = mesh.Bounds.Transformed(renderer.Transform.ToWorld);
        // A box shrunk to a point, as by a scale of zero, has nothing to show; a flat one still
        // passes.
        if (box.Size == Vector3.Zero)
            return;

        var inSunView = box.Transformed(sunView.ToClip);
        if (view.MaySee(box))
            _visible.Add((renderer, view.DepthOf(box), inSunView));
        // Does not depend on what the camera sees, since a mesh outside the view can throw its
        // shadow into it.
        if (renderer.CastsShadow && inSunView.Overlaps(SunView.Whole))
        {
            AddCaster(renderer, mesh);
            _shades.Add(SunView.ShadeOf(inSunView));
        }
    }

    private bool MayBeShadowed(in Bounds inSunView)
    {
        if (!inSunView.Overlaps(SunView.Whole))
            return false;

        // A caster reaches into its own shade, so a visible one within the map gets the shadowed
        // program and can shade itself.
        foreach (var shade in _shades)
        {
            if (shade.Overlaps(inSunView))
                return true;
        }

        return false;
    }

    private void AddVisible(MeshRenderer renderer, Mesh mesh, float depth, MeshQueue solidQueue)
    {
        // Small things stand on large ones and hide them; drawn first, they save shading what is hidden.
        float size = mesh.Bounds.Size.LengthSquared();
        // The first index moves on even when a slot is skipped: slots of 6, 12 and 3 indices start
        // at 0, 6 and 18.
        for (int slot = 0, firstIndex = 0; slot < mesh.Slots.Length; firstIndex += mesh.Slots[slot++].Length)
        {
            if (MaterialOf(renderer, slot) is not { } material)
                continue;

            var instance = MeshInstance.Of(renderer, material);
            // The rank of a solid piece comes from the mesh's own bounds, not the scaled ones, so
            // all instances of a piece rank alike and can share a draw call. See-through pieces
            // rank by depth instead, and wholly transparent ones are dropped.
            if (material.Blending == Blending.Opaque)
                solidQueue.Add(mesh, firstIndex, mesh.Slots[slot].Length, instance, rank: size, depth);
            else if (material.Color.A > 0)
                _seeThrough.Add(mesh, firstIndex, mesh.Slots[slot].Length, instance, rank: -depth, depth);
        }
    }

    /// <summary>A shadow has no colour, so opaque slots that follow each other go as one piece.</summary>
    private void AddCaster(MeshRenderer renderer, Mesh mesh)
    {
        // The two indices enclose the current run of opaque slots. Take slots of 6, 12, 3 and 9
        // indices with only the third not opaque: the second slot ends a run and adds 18 indices
        // from 0, the third moves the start to 21, and the last adds 9 from there.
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
