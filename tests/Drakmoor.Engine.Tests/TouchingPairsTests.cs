namespace Drakmoor.Engine.Tests;

public class TouchingPairsTests
{
    /// <summary>
    /// Meets random pairs, old and new, for many steps, beside a plain dictionary of the same pairs. The table starts
    /// small and grows, and its runs often wrap round its end, where taking a pair out is easiest to get wrong. Some
    /// meetings are only passings, which file a new pair but keep no old one.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 8)]
    [InlineData(2, 6, 12)]
    [InlineData(3, 14, 30)]
    [InlineData(4, 60, 400)]
    [InlineData(5, 60, 1500)]
    public void APairIsKnownUntilAStepPassesWithoutIt(int seed, int colliders, int mostMeetingsAStep)
    {
        var contacts = new HeadlessHost().World.Contacts;
        var footprints = Enumerable
            .Range(0, colliders)
            .Select(number => new Footprint(new SceneObject($"{number}").Add(new CircleCollider())))
            .ToArray();
        var numberOf = footprints
            .Select((footprint, number) => (contacts.Find(footprint.Number, footprint.Life)!, number))
            .ToDictionary();
        var random = new Random(seed);
        var table = new TouchingPairs();
        Dictionary<(int, int), int> lastSeen = [];

        for (int step = 1; step <= 5000; step++)
        {
            for (int meeting = random.Next(mostMeetingsAStep); meeting > 0; meeting--)
            {
                var (a, b) = (random.Next(colliders), random.Next(colliders));
                if (a == b)
                    continue;
                var pair = (Math.Min(a, b), Math.Max(a, b));
                bool overlaps = random.Next(4) > 0;
                bool isNew = table.Meet(footprints[a], footprints[b], overlaps);
                Assert.Equal(!lastSeen.ContainsKey(pair), isNew);
                if (isNew || overlaps)
                    lastSeen[pair] = step;
            }

            List<Contact> parted = [];
            table.DropUnseen(parted);
            var unseen = lastSeen.Where(entry => entry.Value != step).Select(entry => entry.Key).ToList();
            unseen.ForEach(pair => lastSeen.Remove(pair));

            var partedPairs = parted.Select(contact =>
                (contacts.Find(contact.A, contact.LifeA)!, contacts.Find(contact.B, contact.LifeB)!)
            );
            Assert.Equal(
                unseen.Order(),
                partedPairs.Select(pair => (numberOf[pair.Item1], numberOf[pair.Item2])).Select(Ordered).Order()
            );
            Assert.Equal(lastSeen.Count, table.Count);
        }

        static (int, int) Ordered((int A, int B) pair) => (Math.Min(pair.A, pair.B), Math.Max(pair.A, pair.B));
    }
}
