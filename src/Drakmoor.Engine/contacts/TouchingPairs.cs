using System.Numerics;

namespace Drakmoor.Engine;

/// <summary>Two colliders that touch, with the lives they had when they met.</summary>
internal readonly record struct Contact(Collider A, uint LifeA, Collider B, uint LifeB);

/// <summary>
/// The pairs that touch, with the step each was last seen in. A crowded battle keeps a hundred thousand of them, and
/// most of its shots meet and part others every step, so this is one open-addressed array: a look-up or a filing
/// reads one slot, and the sweep for parted pairs reads the slots in order.
/// </summary>
internal sealed class TouchingPairs
{
    private const int FirstCapacity = 8;

    /// <summary>The table of each size made so far, empty but for the one in use, by the power of two of its size.</summary>
    private readonly Slot[]?[] made = new Slot[]?[32];

    /// <summary>No collider's life is 0, so <see cref="Slot.Lives"/> 0 marks an empty slot.</summary>
    private Slot[] slots = [];
    private int shift;

    public TouchingPairs() => Resize(FirstCapacity);

    public int Count { get; private set; }

    /// <summary>
    /// The step the pair was last seen in, to be read or set in place. A pair not yet filed is filed, with step 0.
    /// </summary>
    public ref int LastSeen(in Footprint first, in Footprint second, out bool isNew)
    {
        bool firstIsLow = first.Life < second.Life;
        ulong lives = LivesOf(first, second);
        int mask = slots.Length - 1;
        for (int slot = Home(lives); ; slot = (slot + 1) & mask)
        {
            ref var here = ref slots[slot];
            if (here.Lives == lives)
            {
                isNew = false;
                return ref here.LastSeen;
            }
            if (here.Lives != 0)
                continue;
            if (2 * (Count + 1) > slots.Length)
            {
                Resize(slots.Length * 2);
                return ref LastSeen(first, second, out isNew);
            }
            isNew = true;
            Count++;
            here = firstIsLow
                ? new Slot(lives, first.Collider, second.Collider)
                : new Slot(lives, second.Collider, first.Collider);
            return ref here.LastSeen;
        }
    }

    /// <summary>
    /// Takes out every pair not seen in the given step, and adds it to the parted. A table left mostly empty moves to
    /// one of half the size, so that the sweep reads about as much as there are pairs. A battle's pairs come and go in
    /// waves, so the larger table is kept for the next.
    /// </summary>
    public void DropUnseen(int step, List<Contact> parted)
    {
        for (int slot = 0; slot < slots.Length; )
        {
            ref var here = ref slots[slot];
            if (here.Lives == 0 || here.LastSeen == step)
            {
                slot++;
                continue;
            }
            parted.Add(new Contact(here.Low, (uint)(here.Lives >> 32), here.High, (uint)here.Lives));
            // What moves back into this slot is looked at again. What moves here from the table's start, past the
            // wrap, was looked at and kept already, so looking again keeps it again.
            Empty(slot);
        }
        if (slots.Length > FirstCapacity && 8 * Count < slots.Length)
            Resize(slots.Length / 2);
    }

    private static ulong LivesOf(in Footprint first, in Footprint second) =>
        first.Life < second.Life ? (ulong)first.Life << 32 | second.Life : (ulong)second.Life << 32 | first.Life;

    /// <summary>Multiplying by an odd number spreads the lives into the high bits, which choose the slot.</summary>
    private int Home(ulong lives) => (int)(lives * 0x9E3779B97F4A7C15 >> shift);

    /// <summary>Closes the gap by moving back each later pair of its run that could no longer be found past it.</summary>
    private void Empty(int gap)
    {
        int mask = slots.Length - 1;
        for (int next = (gap + 1) & mask; slots[next].Lives != 0; next = (next + 1) & mask)
        {
            int home = Home(slots[next].Lives);
            bool homeLiesAfterGap = gap <= next ? gap < home && home <= next : gap < home || home <= next;
            if (homeLiesAfterGap)
                continue;
            slots[gap] = slots[next];
            gap = next;
        }
        slots[gap] = default;
        Count--;
    }

    private void Resize(int capacity)
    {
        var old = slots;
        int power = BitOperations.Log2((uint)capacity);
        slots = made[power] ??= new Slot[capacity];
        shift = 64 - power;
        int mask = capacity - 1;
        foreach (var pair in old)
        {
            if (pair.Lives == 0)
                continue;
            int slot = Home(pair.Lives);
            while (slots[slot].Lives != 0)
                slot = (slot + 1) & mask;
            slots[slot] = pair;
        }
        Array.Clear(old);
    }

    /// <param name="lives">The lower life above the higher, in one number.</param>
    /// <param name="low">The collider of the lower life.</param>
    private struct Slot(ulong lives, Collider low, Collider high)
    {
        public readonly ulong Lives = lives;
        public readonly Collider Low = low;
        public readonly Collider High = high;
        public int LastSeen;
    }
}
