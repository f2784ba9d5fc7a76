/*
 * Members sit in _slots in the order they joined, and _places maps each to its index there.
 * Removal only empties a slot, so the positions of open walks stay valid. CloseGaps later squeezes
 * the empty slots out, but only while _walks is zero.
 */
namespace Engine.Scenes;

/// <summary>
/// An ordered set that may change while it is walked: a walk skips what has left and does not reach what has joined
/// since it began. Walking allocates nothing.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _places.Count;

    public Walk GetEnumerator() => new(this);

    internal void Add(T member)
    {
        // Must come before _slots.Count is read, since closing gaps changes the index that the new
        // member gets.
        CloseGaps();
        if (_places.TryAdd(member, _slots.Count))
            _slots.Add(member);
    }

    internal void Remove(T member)
    {
        if (_places.Remove(member, out int place))
            _slots[place] = null;
    }

    private void CloseGaps()
    {
        // Up to a quarter may be empty: with 8 slots, 2 gaps stay and 3 are closed.
        bool mostlyFull = (_slots.Count - Count) * 4 <= _slots.Count;
        if (_walks > 0 || mostlyFull)
            return;

        int kept = 0;
        for (int i = 0; i < _slots.Count; i++)
        {
            if (_slots[i] is not { } member)
                continue;

            _places[member] = kept;
            _slots[kept++] = member;
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    public struct Walk : IDisposable
    {
        private readonly Roster<T> _roster;
        private readonly int _end;
        private int _next;

        internal Walk(Roster<T> roster)
        {
            roster.CloseGaps();
            roster._walks++;
            _roster = roster;
            // Later members land at or beyond this index, so the walk ends before them.
            _end = roster._slots.Count;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (_roster._slots[_next++] is not { } member)
                    continue;

                Current = member;
                return true;
            }

            return false;
        }

        /// <summary>
        /// Foreach calls this even when left early; a walk left undisposed would keep gaps from
        /// ever being closed.
        /// </summary>
        public readonly void Dispose() => _roster._walks--;
    }
}
