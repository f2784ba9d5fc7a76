/*
 * Keeps one mesh in GPU buffers and draws runs of its triangles for many instances at once. The
 * constructor records in a vertex array where both shapes and the indices lie, so Draw only binds
 * that array and points the instance inputs at whatever array buffer the caller has bound.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Desktop.Rendering.Meshes;

/// <summary>A mesh's vertices and triangles on the GPU, the slots one after the other.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const uint InputsPerShape = 4;
    /// <summary>
    /// Inputs 0 to 3 read the rest shape, 4 to 7 the blend shape and 8 to 12 the instance.
    /// </summary>
    private const uint FirstInstanceInput = 2 * InputsPerShape;

    private readonly Gpu _gpu;
    private readonly uint _layout;
    private readonly uint _restShape;
    private readonly uint _blendShape;
    private readonly uint _indices;

    public unsafe GpuMesh(Gpu gpu, Mesh mesh)
    {
        var gl = gpu.Gl;
        _gpu = gpu;
        _layout = gl.GenVertexArray();
        gl.BindVertexArray(_layout);

        _restShape = Upload(mesh.Vertices);
        PointAtShape(firstInput: 0);
        // Without a blend shape the rest shape's buffer is still bound, so both sets of inputs
        // read the same vertices.
        _blendShape = mesh.BlendShape is null ? 0 : Upload(mesh.BlendShape);
        PointAtShape(firstInput: InputsPerShape);
        for (uint i = 0; i < MeshInstance.InputCount; i++)
            gl.VertexAttribDivisor(FirstInstanceInput + i, 1);

        _indices = gl.GenBuffer();
        // The vertex array remembers this binding, so it has to be made while the array is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        int size = mesh.Slots.Sum(slot => slot.Length) * sizeof(int), offset = 0;
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)size, null, BufferUsageARB.StaticDraw);
        foreach (int[] slot in mesh.Slots)
        {
            gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, offset, slot);
            offset += slot.Length * sizeof(int);
        }
    }

    /// <summary>Draws a run of indices once for each of a run of the instances in the bound buffer.</summary>
    public void Draw(int firstIndex, int indexCount, int firstInstance, int instanceCount)
    {
        _gpu.Gl.BindVertexArray(_layout);
        // The draw call takes no first instance, so the inputs themselves start at the wanted one.
        int offset = firstInstance * Unsafe.SizeOf<MeshInstance>();
        for (uint i = 0; i < MeshInstance.InputCount; i++)
            _gpu.Floats<MeshInstance>(FirstInstanceInput + i, 4, ref offset);
        _gpu.DrawIndexed(firstIndex, indexCount, instanceCount);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_layout);
        // OpenGL ignores buffer 0, which stands for a missing blend shape.
        _gpu.Gl.DeleteBuffers([_restShape, _blendShape, _indices]);
    }

    private uint Upload(Vertex[] shape)
    {
        uint buffer = _gpu.Gl.GenBuffer();
        _gpu.Fill<Vertex>(BufferTargetARB.ArrayBuffer, buffer, shape, BufferUsageARB.StaticDraw);
        return buffer;
    }

    private void PointAtShape(uint firstInput)
    {
        int offset = 0;
        _gpu.Floats<Vertex>(firstInput, 3, ref offset);
        _gpu.Floats<Vertex>(firstInput + 1, 3, ref offset);
        _gpu.Color<Vertex>(firstInput + 2, ref offset);
        _gpu.Floats<Vertex>(firstInput + 3, 1, ref offset);
    }
}
