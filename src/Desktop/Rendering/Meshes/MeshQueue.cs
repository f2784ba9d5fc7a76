/*
 * Collects mesh pieces with their instances, sorts them and draws them in batches. The order of
 * calls is Clear, Add, Close, then drawing, which may be split over several calls with rising
 * rank. Entries and instances are parallel lists, and _drawn marks how far drawing has come in
 * both.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop.Rendering.Meshes;

/// <summary>Pieces of meshes waiting to be drawn by rising rank. Neighbours that are the same piece share a draw call.</summary>
internal sealed class MeshQueue(Gpu gpu, MeshStore store) : IDisposable
{
    private const int FirstCapacity = 512;

    private readonly uint _buffer = gpu.Gl.GenBuffer();
    private readonly List<Entry> _entries = new(FirstCapacity);
    private readonly List<MeshInstance> _instances = new(FirstCapacity);
    private int _drawn;

    public void Clear()
    {
        _entries.Clear();
        _instances.Clear();
        _drawn = 0;
    }

    /// <param name="depth">Orders the instances of one piece that have the same rank.</param>
    public void Add(Mesh mesh, int firstIndex, int indexCount, in MeshInstance instance, float rank, float depth)
    {
        // An empty slot would only cost a draw call.
        if (indexCount == 0)
            return;

        _entries.Add(new Entry(rank, new Piece(mesh, firstIndex, indexCount, instance.IsMirrored), depth));
        _instances.Add(instance);
    }

    /// <summary>Call it after the last <see cref="Add"/> and before drawing.</summary>
    public void Close()
    {
        var instances = CollectionsMarshal.AsSpan(_instances);
        // Sorts by entry and moves the instances along, so that an entry's index is also its
        // instance's place in the buffer.
        CollectionsMarshal.AsSpan(_entries).Sort(instances);
        gpu.Fill<MeshInstance>(BufferTargetARB.ArrayBuffer, _buffer, instances);
    }

    public bool HasAnyUpTo(float rank) => _drawn < _entries.Count && _entries[_drawn].Rank <= rank;

    /// <summary>Goes on from where the last call stopped.</summary>
    public void DrawUpTo(float rank)
    {
        var gl = gpu.Gl;
        gl.Enable(EnableCap.CullFace);
        while (HasAnyUpTo(rank))
        {
            int first = _drawn;
            var piece = _entries[first].Piece;
            // Takes in equal neighbours up to the rank limit. If entries 0 to 2 are one piece and
            // 3 is another, the first batch starts at instance 0 and has 3.
            while (HasAnyUpTo(rank) && _entries[_drawn].Piece == piece)
                _drawn++;

            var mesh = store[piece.Mesh];
            gl.FrontFace(piece.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            // Has to come after the store lookup, which binds other array buffers when it uploads
            // a new mesh.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
            mesh.Draw(piece.FirstIndex, piece.IndexCount, first, _drawn - first);
        }

        gl.Disable(EnableCap.CullFace);
    }

    public void DrawAll() => DrawUpTo(float.PositiveInfinity);

    public void Dispose() => gpu.Gl.DeleteBuffer(_buffer);

    private readonly record struct Piece(Mesh Mesh, int FirstIndex, int IndexCount, bool IsMirrored);

    private readonly record struct Entry(float Rank, Piece Piece, float Depth) : IComparable<Entry>
    {
        /// <summary>
        /// Rank decides first; the piece's own values then bring equal pieces together, and depth
        /// orders the instances within them.
        /// </summary>
        private (float, int, int, int, bool, float) Order =>
            (Rank, Piece.Mesh.InstanceId, Piece.FirstIndex, Piece.IndexCount, Piece.IsMirrored, Depth);

        public int CompareTo(Entry other) => Order.CompareTo(other.Order);
    }
}
