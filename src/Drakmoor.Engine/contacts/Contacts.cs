using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Drakmoor.Engine;

/// <summary>Moves the bodies, finds which colliders touch, and tells their objects when they meet and part.</summary>
public sealed class Contacts
{
    /// <summary>The active colliders, each with what is kept of it while its object is settled.</summary>
    private readonly Roster<Collider, Settled> colliders = new(
        static collider => ref collider.OtherPlaces.Own,
        keepsBeside: true
    );
    private readonly LayerGrid[] grids = [.. Enumerable.Range(0, ContactLayers.Capacity).Select(_ => new LayerGrid())];
    private readonly KeptContacts kept = new();
    private readonly List<Contact> entered = [];
    private readonly List<Contact> exited = [];

    /// <summary>How far apart, in a walk over components, each of them, its object and its mover are fetched.</summary>
    private const int FetchStride = 12;

    /// <summary>The active colliders by number, so that the kept contacts and the lists of contacts hold no references.</summary>
    private Collider?[] numbered = new Collider?[64];

    /// <summary>By number, the heading that each collider was last measured at.</summary>
    private Heading[] headings = new Heading[64];
    private readonly Stack<int> freeNumbers = [];
    private int numbers;

    private uint lives;

    /// <summary>Whether a collider has moved to another layer since the last step.</summary>
    private bool layerMoved;

    /// <summary>By pair of layers, whether its kept contacts are filed anew in this step.</summary>
    private readonly bool[] refiled = new bool[ContactLayers.Capacity * ContactLayers.Capacity];

    private int step;
    private StepCounts counts;

    internal Contacts() { }

    public ContactLayers Layers { get; } = new();

    /// <summary>The steps taken since launch: a count that tells whether contacts have been looked for since a moment.</summary>
    public int Steps => step;

    internal Roster<Collider, Settled> Colliders => colliders;

    /// <summary>
    /// What the latest step found, counted as it went, so that a measure of the step can tell what it did. The digest
    /// is worked out only when asked for, from the contacts told, which are kept until the next step.
    /// </summary>
    internal StepCounts LastStep =>
        counts with
        {
            Digest = DigestOf(entered, began: true) + DigestOf(exited, began: false),
        };

    internal Movers Movers { get; } = new();

    /// <summary>
    /// Whether the step keeps what measuring a collider takes while its object is settled (see <see cref="Settled"/>).
    /// Off, every collider is measured from its object at every step, which must tell the same, to the bit: so tests
    /// play a world both ways.
    /// </summary>
    internal bool Keeps { get; set; } = true;

    /// <summary>A change whose drop of what is kept is left out, so that a test can show that something catches it.</summary>
    internal Staling Overlooked { get; set; }

    internal uint Add(Collider collider)
    {
        colliders.Add(collider);
        int number = freeNumbers.Count > 0 ? freeNumbers.Pop() : numbers++;
        if (number == numbered.Length)
        {
            Array.Resize(ref numbered, 2 * number);
            Array.Resize(ref headings, 2 * number);
        }
        numbered[collider.Number = number] = collider;
        return ++lives;
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        numbered[collider.Number] = null;
        freeNumbers.Push(collider.Number);
    }

    /// <summary>The active collider of that number, if its life is the one given.</summary>
    internal Collider? Find(int number, uint life) =>
        numbered[number] is { } found && found.Life == life ? found : null;

    internal void LayerMoved() => layerMoved = true;

    internal void Step(float seconds)
    {
        step++;
        counts = default;
        entered.Clear();
        exited.Clear();
        MoveAhead(seconds);
        MeasureColliders(seconds);
        FindContacts();
        kept.EndLeft(exited);
        (counts.Met, counts.Parted) = (entered.Count, exited.Count);
        Deliver(entered, isEntry: true);
        Deliver(exited, isEntry: false);
    }

    /// <summary>Moving calls no one, so no body joins or leaves meanwhile.</summary>
    private void MoveAhead(float seconds)
    {
        var all = Movers.Ahead.Slots;
        for (int index = 0; index < all.Length; index++)
        {
            FetchAhead(all, index);
            all[index]?.Move(seconds);
        }
    }

    /// <summary>
    /// Measuring calls no one, so no collider joins or leaves meanwhile. Each collider's object is moved first by its
    /// <see cref="SceneObject.Mover"/>, once a step; the movers of objects with no active collider are moved after, as
    /// nothing stands where they carry it.
    /// </summary>
    private void MeasureColliders(float seconds)
    {
        foreach (var grid in grids)
            grid.Clear();
        int moved = 0;
        var all = colliders.Slots;
        var kept = colliders.Beside;
        for (int index = 0; index < all.Length; index++)
        {
            ref var settled = ref kept[index];
            if (index + FetchStride < kept.Length)
            {
                ref var ahead = ref kept[index + FetchStride];
                Fetch.Soon(ahead.Owner);
                Fetch.Soon(ahead.Body);
            }
            if (settled.Owner != null)
            {
                if (settled.Move(step, seconds))
                    moved++;
                grids[settled.Layer].Add(settled);
                continue;
            }
            FetchAheadWithMovers(all, index);
            if (all[index] is not { } collider)
                continue;
            bool carried = collider.Owner.Mover is { } mover && mover.MoveOnce(step, seconds);
            if (carried)
                moved++;
            if (collider.LayerIndex is >= 0 and int layer)
                Measure(collider, layer, ref settled, carried);
        }
        if (moved < Movers.WithColliders.Count)
            MoveTheRest(seconds);
    }

    /// <summary>Files a collider's footprint, and keeps what makes it while its object stands where only its body moves it.</summary>
    private void Measure(Collider collider, int layer, ref Settled settled, bool carried)
    {
        ref var heading = ref headings[collider.Number];
        ref readonly var footprint = ref grids[layer].Add(collider, ref heading);
        var owner = collider.Owner;
        if (!Keeps || !Settled.CanKeep(owner))
            return;
        settled = new Settled(collider, layer, footprint, ref heading, carried);
        owner.Settle();
    }

    private void MoveTheRest(float seconds)
    {
        foreach (var body in Movers.WithColliders.Slots)
            body?.MoveOnce(step, seconds);
    }

    /// <summary>Fetches a component some way ahead of the walk, and the object of one nearer, fetched earlier.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void FetchAhead<T>(ReadOnlySpan<T?> all, int index)
        where T : Component
    {
        if (index + 2 * FetchStride < all.Length)
            Fetch.Soon(all[index + 2 * FetchStride]);
        if (index + FetchStride < all.Length)
            Fetch.Soon(all[index + FetchStride]?.Owner);
    }

    /// <summary>As <see cref="FetchAhead"/>, and the mover of an object nearer still, which was fetched earlier.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void FetchAheadWithMovers(ReadOnlySpan<Collider?> all, int index)
    {
        FetchAhead(all, index + FetchStride);
        if (index + FetchStride < all.Length)
            Fetch.Soon(all[index + FetchStride]?.Owner.Mover);
    }

    private void FindContacts()
    {
        kept.Begin(numbers);
        // Rare: a contact may be found under another query than in the last step, so it moves there first. Where the
        // larger of two layers has become the smaller, the other side queries; a collider that has changed layer
        // may take its contacts to any pair.
        bool refile = layerMoved;
        for (int first = 0; first < Layers.Names.Count; first++)
        for (int second = first; second < Layers.Names.Count; second++)
        {
            int pair = PairOf(first, second);
            refiled[pair] =
                layerMoved
                || Layers.Touch(first, second)
                    && grids[first].Count > 0
                    && grids[second].Count > 0
                    && kept.Flips(pair, QueryLayerOf(first, second));
            refile |= refiled[pair];
        }
        layerMoved = false;
        if (refile)
            kept.Refile(new Places(this), refiled, exited);
        for (int first = 0; first < Layers.Names.Count; first++)
        for (int second = first; second < Layers.Names.Count; second++)
        {
            if (!Layers.Touch(first, second))
                continue;
            int queries = QueryLayerOf(first, second);
            FindBetween(PairOf(first, second), queries, few: grids[first + second - queries], many: grids[queries]);
        }
    }

    private static int PairOf(int first, int second) => first * ContactLayers.Capacity + second;

    /// <summary>Of two layers, the larger queries the smaller, and the first if they are as large.</summary>
    private int QueryLayerOf(int first, int second) => grids[first].Count < grids[second].Count ? second : first;

    /// <summary>
    /// Each footprint of the larger layer looks for those of the smaller near it. A layer's footprints lie in the order
    /// their colliders became active, which the kept contacts rely on; in a layer that meets itself, the earlier of two
    /// finds the later.
    /// </summary>
    private void FindBetween(int pair, int queryLayer, LayerGrid few, LayerGrid many)
    {
        if (few.Count == 0)
            return;
        kept.StartPair(pair, queryLayer);
        var queries = many.Footprints;
        var candidates = few.Footprints;
        (int touching, int tested) = (0, 0);
        for (int index = 0; index < queries.Length; index++)
        {
            ref readonly var footprint = ref queries[index];
            var near = few.FindNear(footprint);
            if (near.Length == 0)
                continue;
            var found = kept.Room(near.Length);
            int partners = 0;
            foreach (int other in near)
            {
                if (few == many && other <= index)
                    continue;
                tested++;
                ref readonly var candidate = ref candidates[other];
                if (Test(footprint, candidate) is not Meets.Not and var touch)
                    found[partners++] = KeptContacts.EntryOf(candidate, touch == Meets.Overlapping);
            }
            if (partners == 0)
                continue;
            touching += partners;
            kept.Found(pair, footprint, found[..partners], entered, exited);
        }
        (counts.Tested, counts.Touching) = (counts.Tested + tested, counts.Touching + touching);
    }

    /// <summary>A footprint that lies within an upright box overlaps it, which is the quickest answer and a common one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Meets Test(in Footprint first, in Footprint second) =>
        second.IsUpright && first.LiesWithin(second.Shape) || first.IsUpright && second.LiesWithin(first.Shape)
            ? Meets.Overlapping
            : Overlap.Meet(first.Shape, second.Shape, first.LastMove - second.LastMove, first.Swept || second.Swept);

    private static ulong DigestOf(List<Contact> contacts, bool began)
    {
        ulong digest = 0;
        foreach (var contact in CollectionsMarshal.AsSpan(contacts))
            digest += DigestOf(contact.LifeA, contact.LifeB, began);
        return digest;
    }

    /// <summary>
    /// A pair's share of a step's digest, the same whichever of the two comes first. Shares are summed, so that the
    /// digest of a step does not hang on the order in which its contacts were found.
    /// </summary>
    internal static ulong DigestOf(uint lifeA, uint lifeB, bool began)
    {
        ulong pair = lifeA < lifeB ? (ulong)lifeA << 32 | lifeB : (ulong)lifeB << 32 | lifeA;
        // The complement of a pair is no pair, its first life being the larger, so one that began and one that ended
        // never share a figure.
        ulong mixed = (began ? pair : ~pair) * 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 29) * 0xBF58476D1CE4E5B9;
        return mixed ^ mixed >> 32;
    }

    private void Deliver(List<Contact> contacts, bool isEntry)
    {
        // Nothing that hears of a contact can add to the lists of a step, which are only written while it looks.
        foreach (var (numberA, lifeA, numberB, lifeB) in CollectionsMarshal.AsSpan(contacts))
        {
            // A collider gone since, or gone and back, hears nothing, and its number may be another's by now.
            if (Find(numberA, lifeA) is not { } a || Find(numberB, lifeB) is not { } b)
                continue;
            Tell(a, b, isEntry);
            Tell(b, a, isEntry);
        }
    }

    /// <summary>Most objects have nothing that hears of contacts, and are passed over without a call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Tell(Collider receiver, Collider other, bool isEntry)
    {
        var listeners = receiver.Owner.ContactListeners;
        if (!listeners.IsEmpty)
            Tell(listeners, other, isEntry);
    }

    private static void Tell(ReadOnlySpan<Component> listeners, Collider other, bool isEntry)
    {
        foreach (var component in listeners)
        {
            if (!component.IsActive || !(isEntry ? component.Kind.HearsEntries : component.Kind.HearsExits))
                continue;
            try
            {
                if (isEntry)
                    component.ContactEntered(other);
                else
                    component.ContactExited(other);
            }
            catch (Exception failure) when (component.World.Survives(failure)) { }
        }
    }

    /// <summary>
    /// Of one step: the pairs whose footprints met and were tried exactly, those of them that touched, and the contacts
    /// that began and ended, with a digest of which pairs they were.
    /// </summary>
    internal record struct StepCounts(int Tested, int Touching, int Met, int Parted, ulong Digest);

    /// <summary>Where each contact of the last step will be found in this one, by the colliders as they stand.</summary>
    private readonly struct Places(Contacts contacts) : KeptContacts.IPlaces
    {
        public bool Place(int a, uint lifeA, int b, uint lifeB, out int pair, out bool aQueries)
        {
            (pair, aQueries) = (0, false);
            if (contacts.Find(a, lifeA) is not { LayerIndex: >= 0 and int layerA })
                return false;
            if (
                contacts.Find(b, lifeB) is not { LayerIndex: >= 0 and int layerB }
                || !contacts.Layers.Touch(layerA, layerB)
            )
                return false;
            var (first, second) = (Math.Min(layerA, layerB), Math.Max(layerA, layerB));
            pair = PairOf(first, second);
            // In a layer that meets itself, the one that became active first queries.
            aQueries = layerA == layerB ? lifeA < lifeB : layerA == contacts.QueryLayerOf(first, second);
            return true;
        }
    }
}
