/*
 * Keeps members in insertion order in a list of slots, with a dictionary from each member to its
 * slot. Removal only empties the slot, so the positions held by open walks stay valid. Gaps are
 * closed on a later Add or a new walk, and only while no walk is open.
 */
namespace Tarvix.Engine;

/// <summary>An ordered set that may change while it is walked: a walk skips what was removed or added meanwhile.</summary>
public sealed class ActiveSet<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _indices = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _indices.Count;

    public void Add(T item)
    {
        CloseGapsWhenSparse();
        // A member added again keeps its old place.
        if (_indices.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_indices.Remove(item, out var index))
            _slots[index] = null;
    }

    public void Set(T item, bool member)
    {
        if (member)
            Add(item);
        else
            Remove(item);
    }

    public Enumerator GetEnumerator()
    {
        CloseGapsWhenSparse();
        _walks++;
        return new Enumerator(this);
    }

    private void CloseGapsWhenSparse()
    {
        // With 8 members up to 10 slots are tolerated; the 11th triggers the clean-up. Moving
        // slots during a walk would make it skip members.
        if (_walks > 0 || _slots.Count <= Count + Count / 4)
            return;
        _slots.RemoveAll(static item => item is null);
        for (var i = 0; i < _slots.Count; i++)
            _indices[_slots[i]!] = i;
    }

    /// <summary>Walks the members that were there when the walk began and still are.</summary>
    public struct Enumerator(ActiveSet<T> set) : IDisposable
    {
        /// <summary>
        /// Fixed at the start: whatever is added later, even a member removed and added again,
        /// lands beyond it.
        /// </summary>
        private readonly int _end = set._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (set._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }
            return false;
        }

        /// <summary>
        /// foreach calls this even when left early; a walk left undisposed would keep the gaps from
        /// ever closing.
        /// </summary>
        public readonly void Dispose() => set._walks--;
    }
}
