namespace Engine;

/// <summary>
/// An ordered set that may change while it is walked, without allocating. A walk skips members that
/// have left and does not reach those that joined after it began.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => places.Count;

    /// <summary>Appends an item unless it is a member already.</summary>
    public void Add(T item)
    {
        CloseGapsWhenSparse();
        if (places.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    /// <summary>Removes an item if it is a member.</summary>
    public void Remove(T item)
    {
        if (places.Remove(item, out var place))
            slots[place] = null;
    }

    /// <summary>Adds or removes an item.</summary>
    public void Set(T item, bool isMember)
    {
        if (isMember)
            Add(item);
        else
            Remove(item);
    }

    public Enumerator GetEnumerator()
    {
        CloseGapsWhenSparse();
        walkers++;
        return new Enumerator(this, slots.Count);
    }

    private void CloseGapsWhenSparse()
    {
        if (walkers > 0 || slots.Count <= 2 * places.Count + 8)
            return;
        slots.RemoveAll(static item => item is null);
        for (var i = 0; i < slots.Count; i++)
            places[slots[i]!] = i;
    }

    public struct Enumerator(Roster<T> roster, int end) : IDisposable
    {
        private int index = -1;

        public readonly T Current => roster.slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (roster.slots[index] is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}
