namespace Drakmoor.Engine;

/// <summary>
/// Members in the order they joined. Anyone may join or leave during a walk: leavers are skipped, and newcomers
/// wait for the next walk. Each member keeps its own slot, so joining and leaving are a few stores. The gaps that
/// leavers leave are closed between walks, a few slots for each change since the last closing, so that what a frame
/// pays for them follows what changed in it rather than the size of the roster. A roster may keep a value beside each
/// slot, which moves with its member and is cleared when the member leaves.
/// </summary>
internal class Roster<T, TBeside>(PlaceIn<T> placeOf, bool keepsBeside)
    where T : class
    where TBeside : struct
{
    /// <summary>Slots looked at, at most, for each join or leave while the gaps are being closed.</summary>
    private const int TidyingPace = 16;

    private T?[] slots = [];

    /// <summary>The value beside each slot, when this roster keeps one.</summary>
    private TBeside[]? beside = keepsBeside ? [] : null;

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
            if (beside != null)
                Array.Resize(ref beside, slots.Length);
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
        if (beside != null)
            beside[place - 1] = default;
        place = 0;
        members--;
        owed += TidyingPace;
        Tidy();
    }

    public int Count => members;

    public Walk GetEnumerator() => new(this);

    /// <summary>The value beside the member at this place, one more than its slot.</summary>
    public ref TBeside BesideAt(int place) => ref beside![place - 1];

    /// <summary>The slots, gaps included, for a walk during which no one joins or leaves.</summary>
    public ReadOnlySpan<T?> Slots => slots.AsSpan(0, used);

    /// <summary>The values beside <see cref="Slots"/>, slot for slot, for such a walk.</summary>
    public Span<TBeside> Beside => beside.AsSpan(0, used);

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
                if (beside != null)
                {
                    var moved = beside[unpacked];
                    beside[unpacked] = default;
                    beside[packed] = moved;
                }
                placeOf(member) = ++packed;
            }
            unpacked++;
        }
    }

    public struct Walk : IDisposable
    {
        private readonly Roster<T, TBeside> roster;
        private readonly int end;
        private int next;

        public Walk(Roster<T, TBeside> roster)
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

/// <summary>A roster that may keep, beside each member, where it stands in other rosters.</summary>
internal sealed class Roster<T>(PlaceIn<T> placeOf, bool keepsOtherPlaces = false)
    : Roster<T, OtherPlaces>(placeOf, keepsOtherPlaces)
    where T : class
{
    /// <summary>Where the member at this place, one more than its slot, stands in other rosters.</summary>
    public ref OtherPlaces OthersAt(int place) => ref BesideAt(place);
}
