namespace Drakmoor.Engine;

/// <summary>
/// Members in the order they joined. Anyone may join or leave during a walk: leavers are skipped, and newcomers
/// wait for the next walk.
/// </summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];

    /// <summary>By the members' own hashing: objects and components keep a cheap number, and none compares by value.</summary>
    private readonly Dictionary<T, int> slotOf = [];
    private int walks;

    public void Add(T member)
    {
        if (walks == 0 && slots.Count > 2 * slotOf.Count + 16)
            CloseGaps();
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out int slot))
            slots[slot] = null;
    }

    public Walk GetEnumerator() => new(this);

    private void CloseGaps()
    {
        slots.RemoveAll(member => member == null);
        for (int slot = 0; slot < slots.Count; slot++)
            slotOf[slots[slot]!] = slot;
    }

    public struct Walk : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int next;

        public Walk(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.slots.Count;
            roster.walks++;
        }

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

        public readonly void Dispose() => roster.walks--;
    }
}
