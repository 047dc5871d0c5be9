/*
 * Keeps members in joining order in slots, while places maps each to its index, so Add and Remove
 * need no search. Remove leaves a null gap, since shifting slots would make a running Walk skip
 * members; GetEnumerator closes gaps when no walk is open.
 */
namespace Vorpa.Platform;

/// <summary>An ordered set whose members may join and leave while it is being walked. Newcomers wait for the next walk.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => places.Count;

    public void Add(T member)
    {
        if (places.TryAdd(member, slots.Count))
        {
            slots.Add(member);
        }
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out var place))
        {
            slots[place] = null;
        }
    }

    public Walk GetEnumerator()
    {
        // Gaps may reach a quarter of the members: with 8 members, 10 slots stay and 11 are
        // compacted.
        if (walks == 0 && slots.Count > places.Count + places.Count / 4)
        {
            CloseGaps();
        }

        walks++;
        return new Walk(this);
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var place = 0; place < slots.Count; place++)
        {
            if (slots[place] is { } member)
            {
                places[member] = kept;
                // kept never exceeds place, so no unread slot is overwritten.
                slots[kept++] = member;
            }
        }

        slots.RemoveRange(kept, slots.Count - kept);
    }

    /// <summary>One pass over the members.</summary>
    public ref struct Walk(Roster<T> roster)
    {
        /// <summary>
        /// Fixed at the start, so a member removed and added again during the walk lies beyond it.
        /// </summary>
        private readonly int end = roster.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose()
        {
            // A foreach calls this even after a break or an exception; a missed call would keep
            // gaps from closing.
            roster.walks--;
        }
    }
}
