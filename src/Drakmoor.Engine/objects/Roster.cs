namespace Drakmoor.Engine;

/// <summary>
/// Members in the order they joined. Anyone may join or leave during a walk: leavers are skipped, and newcomers
/// wait for the next walk. Each member keeps its own slot, so joining and leaving are a few stores. The gaps that
/// leavers leave are closed between walks, a few slots for each change since the last closing, so that what a frame
/// pays for them follows what changed in it rather than the size of the roster.
/// </summary>
internal sealed class Roster<T>(PlaceIn<T> placeOf, bool keepsOtherPlaces = false)
    where T : class
{
    /// <summary>Slots looked at, at most, for each join or leave while the gaps are being closed.</summary>
    private const int TidyingPace = 16;

    private T?[] slots = [];

    /// <summary>Beside each slot, where its member stands in other rosters, when this roster keeps that.</summary>
    private OtherPlaces[]? others = keepsOtherPlaces ? [] : null;

    /// <summary>The slots in use, gaps included.</summary>
    private int used;
    private int members;
    private int walks;

    /// <summary>The slots to look at when next no walk is under way.</summary>
    private int owed;

    /// <summary>While gaps are being closed: the slots below this are packed, and those up to the next are gaps.</summary>
    private int packed = -1;
    private int unpacked;

    public void Add(T member)
    {
        ref int place = ref placeOf(member);
        if (place != 0)
            return;
        owed += TidyingPace;
        Tidy();
        if (used == slots.Length)
        {
            Array.Resize(ref slots, Math.Max(16, 2 * used));
            if (others != null)
                Array.Resize(ref others, slots.Length);
        }
        slots[used++] = member;
        place = used;
        members++;
    }

    public void Remove(T member)
    {
        ref int place = ref placeOf(member);
        if (place == 0)
            return;
        slots[place - 1] = null;
        if (others != null)
            others[place - 1] = default;
        place = 0;
        members--;
        owed += TidyingPace;
        Tidy();
    }

    public int Count => members;

    public Walk GetEnumerator() => new(this);

    /// <summary>Where the member at this place, one more than its slot, stands in other rosters.</summary>
    public ref OtherPlaces OthersAt(int place) => ref others![place - 1];

    /// <summary>The slots, gaps included, for a walk during which no one joins or leaves.</summary>
    public ReadOnlySpan<T?> Slots => slots.AsSpan(0, used);

    /// <summary>Moves a few members down into the gaps below them, keeping their order, when no walk is under way.</summary>
    private void Tidy()
    {
        if (walks != 0)
            return;
        if (packed < 0)
        {
            if (used <= 2 * members + 16)
            {
                owed = 0;
                return;
            }
            (packed, unpacked) = (0, 0);
        }
        for (; owed > 0; owed--)
        {
            if (unpacked == used)
            {
                (used, packed, owed) = (packed, -1, 0);
                return;
            }
            if (slots[unpacked] is { } member)
            {
                slots[unpacked] = null;
                slots[packed] = member;
                if (others != null)
                {
                    var moved = others[unpacked];
                    others[unpacked] = default;
                    others[packed] = moved;
                }
                placeOf(member) = ++packed;
            }
            unpacked++;
        }
    }

    public struct Walk : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int next;

        public Walk(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.used;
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

        public readonly void Dispose()
        {
            if (--roster.walks == 0)
                roster.Tidy();
        }
    }
}
