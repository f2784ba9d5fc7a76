namespace Desktop.Rendering.Meshes;

/// <summary>The meshes that are on the GPU. Each goes there when it is first asked for.</summary>
internal sealed class MeshStore(Gpu gpu)
{
    private readonly Dictionary<Mesh, GpuMesh> _meshes = new(capacity: 256);

    public GpuMesh this[Mesh mesh] =>
        _meshes.TryGetValue(mesh, out var stored) ? stored : _meshes[mesh] = new GpuMesh(gpu, mesh);

    public void Clear()
    {
        foreach (var stored in _meshes.Values)
            stored.Dispose();
        _meshes.Clear();
    }
}
