namespace Rumbleton.Engine.Scenes;

/// <summary>
/// The running things of one kind, in the order they joined. It may change while it is walked: what leaves is skipped,
/// and what joins waits for the next walk. Walking allocates nothing.
/// </summary>
public sealed class LiveList<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        if (walkers == 0 && slots.Count > 2 * Count + 16) Compact();
        if (slotOf.TryAdd(item, slots.Count)) slots.Add(item);
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out int slot)) slots[slot] = null;
    }

    public void Set(T item, bool present)
    {
        if (present) Add(item);
        else Remove(item);
    }

    public Walk GetEnumerator() => new(this);

    private void Compact()
    {
        slots.RemoveAll(static item => item is null);
        for (int i = 0; i < slots.Count; i++) slotOf[slots[i]!] = i;
    }

    /// <summary>One pass over the list.</summary>
    public struct Walk : IDisposable
    {
        private readonly LiveList<T> list;
        private readonly int end;
        private int next;

        internal Walk(LiveList<T> list)
        {
            this.list = list;
            end = list.slots.Count;
            list.walkers++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (list.slots[next++] is not { } item) continue;
                Current = item;
                return true;
            }

            return false;
        }

        public readonly void Dispose() => list.walkers--;
    }
}
