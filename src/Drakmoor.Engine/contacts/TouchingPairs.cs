using System.Numerics;
using System.Runtime.CompilerServices;

namespace Drakmoor.Engine;

/// <summary>Two colliders that touch, by their numbers and the lives they had when they met.</summary>
internal readonly record struct Contact(int A, uint LifeA, int B, uint LifeB);

/// <summary>
/// The pairs that touch. A crowded battle keeps a hundred thousand of them, and most of its shots meet and part others
/// every step, so this is one open-addressed array: a look-up or a filing reads one slot. Beside it, a bit a slot tells
/// which slots are filed and which pairs were seen in this step, so that the sweep for parted pairs reads only the slots
/// of those that parted. The order in which they part is the order of their slots, which the game hears.
/// </summary>
internal sealed class TouchingPairs
{
    private const int FirstCapacity = 8;

    /// <summary>The tables of each size made so far, empty but for the one in use, by the power of two of their size.</summary>
    private readonly Table?[] made = new Table?[32];

    private Table table = null!;
    private Slot[] slots = [];
    private int shift;

    public TouchingPairs() => Resize(FirstCapacity);

    public int Count { get; private set; }

    /// <summary>Asks the processor to fetch the pair's slot, so that meeting it later does not wait on memory.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Prefetch(in Footprint first, in Footprint second) =>
        Fetch.Soon(ref slots[Home(LivesOf(first, second))]);

    /// <summary>
    /// Files the pair if it is new, and counts it as seen in this step if it is new or still overlaps. A pair that was
    /// only passed through keeps no contact that it already had. Returns whether the pair is new.
    /// </summary>
    public bool Meet(in Footprint first, in Footprint second, bool overlaps)
    {
        ulong lives = LivesOf(first, second);
        int mask = slots.Length - 1;
        for (int slot = Home(lives); ; slot = (slot + 1) & mask)
        {
            ref var here = ref slots[slot];
            if (here.Lives == lives)
            {
                if (overlaps)
                    Mark(table.Seen, slot);
                return false;
            }
            if (here.Lives != 0)
                continue;
            if (2 * (Count + 1) > slots.Length)
            {
                Resize(slots.Length * 2);
                return Meet(first, second, overlaps);
            }
            Count++;
            here =
                first.Life < second.Life
                    ? new Slot(lives, first.Number, second.Number)
                    : new Slot(lives, second.Number, first.Number);
            Mark(table.Filed, slot);
            Mark(table.Seen, slot);
            return true;
        }
    }

    /// <summary>
    /// Takes out every pair not seen since the last drop, and adds it to the parted. A table left mostly empty moves to
    /// one of half the size. A battle's pairs come and go in waves, so the larger table is kept for the next.
    /// </summary>
    public void DropUnseen(List<Contact> parted)
    {
        var (filed, seen) = (table.Filed, table.Seen);
        for (int word = 0; word < filed.Length; word++)
        {
            for (ulong unseen = filed[word] & ~seen[word]; unseen != 0; unseen = filed[word] & ~seen[word])
            {
                int slot = word * 64 + BitOperations.TrailingZeroCount(unseen);
                ref var here = ref slots[slot];
                parted.Add(new Contact(here.Low, (uint)(here.Lives >> 32), here.High, (uint)here.Lives));
                // What moves back into this slot is looked at again. What moves here from the table's start, past the
                // wrap, was looked at and kept already, so looking again keeps it again.
                Empty(slot);
            }
        }
        Array.Clear(seen);
        if (slots.Length > FirstCapacity && 8 * Count < slots.Length)
            Resize(slots.Length / 2);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong LivesOf(in Footprint first, in Footprint second) =>
        first.Life < second.Life ? (ulong)first.Life << 32 | second.Life : (ulong)second.Life << 32 | first.Life;

    /// <summary>Multiplying by an odd number spreads the lives into the high bits, which choose the slot.</summary>
    private int Home(ulong lives) => (int)(lives * 0x9E3779B97F4A7C15 >> shift);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Mark(ulong[] bits, int slot) => bits[slot >> 6] |= 1UL << slot;

    private static bool IsMarked(ulong[] bits, int slot) => (bits[slot >> 6] & 1UL << slot) != 0;

    private static void Copy(ulong[] bits, int from, int to)
    {
        ref ulong word = ref bits[to >> 6];
        word = IsMarked(bits, from) ? word | 1UL << to : word & ~(1UL << to);
    }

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
            Copy(table.Seen, next, gap);
            gap = next;
        }
        slots[gap] = default;
        table.Filed[gap >> 6] &= ~(1UL << gap);
        table.Seen[gap >> 6] &= ~(1UL << gap);
        Count--;
    }

    private void Resize(int capacity)
    {
        var old = table;
        int power = BitOperations.Log2((uint)capacity);
        table = made[power] ??= new Table(capacity);
        slots = table.Slots;
        shift = 64 - power;
        int mask = capacity - 1;
        if (old == null)
            return;
        for (int from = 0; from < old.Slots.Length; from++)
        {
            var pair = old.Slots[from];
            if (pair.Lives == 0)
                continue;
            int slot = Home(pair.Lives);
            while (slots[slot].Lives != 0)
                slot = (slot + 1) & mask;
            slots[slot] = pair;
            Mark(table.Filed, slot);
            if (IsMarked(old.Seen, from))
                Mark(table.Seen, slot);
        }
        old.Clear();
    }

    private sealed class Table(int capacity)
    {
        public readonly Slot[] Slots = new Slot[capacity];
        public readonly ulong[] Filed = new ulong[(capacity + 63) / 64];
        public readonly ulong[] Seen = new ulong[(capacity + 63) / 64];

        public void Clear()
        {
            Array.Clear(Slots);
            Array.Clear(Filed);
            Array.Clear(Seen);
        }
    }

    /// <param name="Lives">The lower life above the higher, in one number; 0 for an empty slot, as no life is 0.</param>
    /// <param name="Low">The number of the collider of the lower life.</param>
    private readonly record struct Slot(ulong Lives, int Low, int High);
}
