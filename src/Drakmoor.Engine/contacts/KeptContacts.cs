using System.Runtime.CompilerServices;

namespace Drakmoor.Engine;

/// <summary>Two colliders that touch, by their numbers and the lives they had when they met.</summary>
internal readonly record struct Contact(int A, uint LifeA, int B, uint LifeB);

/// <summary>
/// The contacts kept from step to step, listed under the collider that found them, its query, for each pair of layers,
/// in the order found. A step walks the pairs of layers in the same order each time, and each layer's colliders in the
/// order they became active, which is the order of their lives; so each step's lists come sorted alike, and each
/// query's are told as it is walked against the last step's, taken in the same order, as two sorted lists are merged.
/// Most contacts go on, and the grid tends to give a query's partners in the same order, so a query's two lists are
/// most often equal. Only where they differ are the last step's partners marked, by number, to tell the begun from the
/// ended. A query is known by its life and each partner by its own, so that a collider gone, or gone and back, starts
/// with no contacts. Where a pair is no longer found under the query it had, as when the larger of two layers becomes
/// the smaller, so that the other queries, or a collider moves to another layer, the last step's lists are first filed
/// anew under the queries that will find them.
/// </summary>
internal sealed class KeptContacts
{
    private Step now = new();
    private Step last = new();

    /// <summary>By number, the life of a partner of the last step of the query being told; 0 between queries.</summary>
    private uint[] wasPartner = new uint[64];

    private Refiled[] refiling = new Refiled[64];

    /// <summary>The next query of the last step to tell against, in order.</summary>
    private int then;

    /// <summary>Starts a step, in which no collider has a number beyond the count given.</summary>
    public void Begin(int numbers)
    {
        (now, last) = (last, now);
        now.Clear();
        then = 0;
        if (wasPartner.Length < numbers)
            Array.Resize(ref wasPartner, Math.Max(numbers, 2 * wasPartner.Length));
    }

    /// <summary>Whether, in the last step, the pair of layers was queried from another side than the one given.</summary>
    public bool Flips(int pair, int queryLayer) => last.QueryLayerOf(pair) is >= 0 and var was && was != queryLayer;

    /// <summary>
    /// The pair of layers walked next, by the side that queries. The pairs are walked in the order of their numbers,
    /// each at most once a step.
    /// </summary>
    public void StartPair(int pair, int queryLayer) => now.StartPair(pair, queryLayer);

    /// <summary>Room for a query's partners as they are found, each as <see cref="EntryOf"/> gives it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Span<ulong> Room(int most) => now.Room(most);

    /// <summary>
    /// Tells a query's partners, written at the start of the room, against its own of the last step, and keeps them. A
    /// partner that only passed through keeps no contact that it had; every other partner is kept, and one that is new
    /// begins. The queries of the last step before this one in order that have no partners now have ended their
    /// contacts.
    /// </summary>
    public void Found(int pair, in Footprint query, Span<ulong> partners, List<Contact> begun, List<Contact> ended)
    {
        ulong key = KeyOf(pair, query.Life);
        var before = last.Records;
        int next = then;
        while (next < before.Length && before[next].Key < key)
            EndAll(before[next++], ended);
        ReadOnlySpan<ulong> partnersThen = [];
        if (next < before.Length && before[next].Key == key)
            partnersThen = last.EntriesOf(before[next++]);
        then = next;
        // Kept partners are all listed as overlapping, so equal lists keep every one.
        int kept = AreSame(partners, partnersThen)
            ? partners.Length
            : TellChanged(query, partners, partnersThen, begun, ended);
        if (kept != 0)
            now.Commit(key, query.Number, kept);
    }

    /// <summary>Most queries have one partner, the one they had, which is worth no call to compare.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool AreSame(ReadOnlySpan<ulong> partners, ReadOnlySpan<ulong> before) =>
        partners.Length == before.Length
        && (partners.Length == 1 ? partners[0] == before[0] : partners.SequenceEqual(before));

    /// <summary>Ends the contacts of the queries of the last step that are left, which have no partners now.</summary>
    public void EndLeft(List<Contact> ended)
    {
        var before = last.Records;
        while (then < before.Length)
            EndAll(before[then++], ended);
    }

    /// <summary>
    /// Marks the last step's partners by number, and moves the partners that are kept to the front of the room.
    /// Returns how many there are.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int TellChanged(
        in Footprint query,
        Span<ulong> partners,
        ReadOnlySpan<ulong> before,
        List<Contact> begun,
        List<Contact> ended
    )
    {
        uint life = query.Life;
        foreach (ulong entry in before)
            wasPartner[NumberOf(entry)] = LifeOf(entry);
        int kept = 0;
        foreach (ulong entry in partners)
        {
            int other = NumberOf(entry);
            if (wasPartner[other] != LifeOf(entry))
            {
                begun.Add(new Contact(query.Number, life, other, LifeOf(entry)));
                // Kept as overlapping, as it is listed when it goes on overlapping in the next step.
                partners[kept++] = entry | 1;
                continue;
            }
            wasPartner[other] = 0;
            if ((entry & 1) != 0)
                partners[kept++] = entry;
            else
                ended.Add(Parting(query.Number, life, other, LifeOf(entry)));
        }
        // Those of the last step still marked did not touch this time; the marks are all taken off again.
        foreach (ulong entry in before)
        {
            int other = NumberOf(entry);
            if (wasPartner[other] == LifeOf(entry))
            {
                wasPartner[other] = 0;
                ended.Add(Parting(query.Number, life, other, LifeOf(entry)));
            }
        }
        return kept;
    }

    private void EndAll(in Record query, List<Contact> ended)
    {
        foreach (ulong entry in last.EntriesOf(query))
            ended.Add(Parting(query.Number, QueryLifeOf(query.Key), NumberOf(entry), LifeOf(entry)));
    }

    /// <summary>
    /// Files each contact of the last step under the pairs of layers marked anew, under the pair and the query that
    /// will find it in this one; one that cannot be found ends now. A contact under a pair not marked stays as it was,
    /// so a contact may move to another pair only if both are marked.
    /// </summary>
    public void Refile<TPlaces>(TPlaces places, ReadOnlySpan<bool> byPair, List<Contact> ended)
        where TPlaces : IPlaces
    {
        var records = last.Records;
        (int count, int staying) = (0, 0);
        for (int index = 0; index < records.Length; index++)
        {
            var record = records[index];
            if (!byPair[PairOf(record.Key)])
            {
                records[staying++] = record;
                continue;
            }
            foreach (ulong entry in last.EntriesOf(record))
            {
                var (a, lifeA, b, lifeB) = (record.Number, QueryLifeOf(record.Key), NumberOf(entry), LifeOf(entry));
                if (!places.Place(a, lifeA, b, lifeB, out int pair, out bool aQueries))
                {
                    ended.Add(Parting(a, lifeA, b, lifeB));
                    continue;
                }
                if (count == refiling.Length)
                    Array.Resize(ref refiling, Math.Max(64, 2 * count));
                refiling[count++] = aQueries
                    ? new Refiled(KeyOf(pair, lifeA), a, entry)
                    : new Refiled(KeyOf(pair, lifeB), b, (ulong)lifeA << 32 | (uint)(a << 1 | 1));
            }
        }
        var moved = refiling.AsSpan(0, count);
        moved.Sort(default(ByQuery));
        last.Refile(staying, moved);
    }

    /// <summary>
    /// A parting is told first to the one of the two that became active first, whichever found the other: two shots that
    /// part wear each other down, and the one told first may end the other before it hears.
    /// </summary>
    private static Contact Parting(int a, uint lifeA, int b, uint lifeB) =>
        lifeA < lifeB ? new Contact(a, lifeA, b, lifeB) : new Contact(b, lifeB, a, lifeA);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong EntryOf(in Footprint partner, bool overlaps) =>
        (ulong)partner.Life << 32 | (uint)(partner.Number << 1 | (overlaps ? 1 : 0));

    /// <summary>A query's place in a step's order: its pair of layers, and then its life.</summary>
    private static ulong KeyOf(int pair, uint life) => (ulong)pair << 32 | life;

    private static int PairOf(ulong key) => (int)(key >> 32);

    private static int NumberOf(ulong entry) => (int)(uint)entry >> 1;

    private static uint LifeOf(ulong entry) => (uint)(entry >> 32);

    private static uint QueryLifeOf(ulong key) => (uint)key;

    /// <summary>Where a contact of two colliders, by number and life, will be found in this step, if anywhere.</summary>
    internal interface IPlaces
    {
        bool Place(int a, uint lifeA, int b, uint lifeB, out int pair, out bool aQueries);
    }

    /// <summary>
    /// One step's kept contacts: a record of each query that has any, in the step's order, and their partners side by
    /// side in one array.
    /// </summary>
    private sealed class Step
    {
        private Record[] records = new Record[64];
        private int recordCount;

        /// <summary>Where the records are made anew when contacts are filed anew.</summary>
        private Record[] spare = [];
        private ulong[] entries = new ulong[256];
        private int entryCount;

        /// <summary>By pair of layers, the layer that queried it, and the pairs walked.</summary>
        private readonly int[] queryLayer = [.. Enumerable.Repeat(-1, ContactLayers.Capacity * ContactLayers.Capacity)];
        private readonly List<int> walked = [];

        public Span<Record> Records => records.AsSpan(0, recordCount);

        public int QueryLayerOf(int pair) => queryLayer[pair];

        public Span<ulong> EntriesOf(in Record record) => entries.AsSpan(record.Start, record.Count);

        public void Clear()
        {
            (recordCount, entryCount) = (0, 0);
            foreach (int pair in walked)
                queryLayer[pair] = -1;
            walked.Clear();
        }

        public void StartPair(int pair, int layer)
        {
            queryLayer[pair] = layer;
            walked.Add(pair);
        }

        /// <summary>Room for at most this many partners of the next record, after those recorded.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Span<ulong> Room(int most)
        {
            if (entries.Length - entryCount < most)
                Array.Resize(ref entries, Math.Max(2 * entries.Length, entryCount + most));
            return entries.AsSpan(entryCount, most);
        }

        /// <summary>Records a query with as many partners as given, written in the room, after those before it in order.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Commit(ulong key, int number, int count)
        {
            if (recordCount > 0 && key <= records[recordCount - 1].Key)
                throw new InvalidOperationException("Queries were walked out of the order of their lives.");
            // The records may be the spare ones of a refiling that had none to file, and hold no room at all.
            if (recordCount == records.Length)
                Array.Resize(ref records, Math.Max(64, 2 * recordCount));
            records[recordCount++] = new Record(key, number, entryCount, count);
            entryCount += count;
        }

        /// <summary>
        /// Keeps the records at the front, as many as given, and files beside them the contacts given, sorted by the place
        /// of their queries, under records of their own.
        /// </summary>
        public void Refile(int staying, ReadOnlySpan<Refiled> moved)
        {
            if (spare.Length < staying + moved.Length)
                spare = new Record[Math.Max(2 * spare.Length, staying + moved.Length)];
            (int kept, int next, int made) = (0, 0, 0);
            while (kept < staying || next < moved.Length)
            {
                if (next == moved.Length || kept < staying && records[kept].Key < moved[next].Key)
                {
                    spare[made++] = records[kept++];
                    continue;
                }
                int end = next + 1;
                while (end < moved.Length && moved[end].Key == moved[next].Key)
                    end++;
                var partners = Room(end - next);
                for (int index = next; index < end; index++)
                    partners[index - next] = moved[index].Partner;
                spare[made++] = new Record(moved[next].Key, moved[next].Query, entryCount, end - next);
                entryCount += end - next;
                next = end;
            }
            (records, spare, recordCount) = (spare, records, made);
        }
    }

    /// <param name="Key">The query's place in the step's order, as <see cref="KeyOf"/> gives it.</param>
    /// <param name="Number">The query's number.</param>
    /// <param name="Start">Where its partners begin among the step's.</param>
    private readonly record struct Record(ulong Key, int Number, int Start, int Count);

    /// <summary>A contact of the last step, under the place of the query that will find it.</summary>
    private readonly record struct Refiled(ulong Key, int Query, ulong Partner);

    private readonly struct ByQuery : IComparer<Refiled>
    {
        public int Compare(Refiled x, Refiled y) => x.Key.CompareTo(y.Key);
    }
}
