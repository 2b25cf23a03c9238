namespace Drakmoor.Engine.Tests;

public class RosterTests
{
    /// <summary>
    /// Joins and leaves at random, some of them during walks, beside a plain list of the members in the order they
    /// joined. Every walk sees the members that were there when it began and are still there, in that order; and the
    /// gaps are closed as it goes, so that no member's slot lies far past the number of members.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 100)]
    [InlineData(3, 3000)]
    public void AWalkSeesTheMembersInTheOrderTheyJoined(int seed, int crowd)
    {
        var random = new Random(seed);
        var everyone = Enumerable.Range(0, crowd).Select(number => new Member(number)).ToArray();
        var roster = new Roster<Member>(static member => ref member.Place);
        List<Member> joined = [];

        for (int round = 0; round < 400; round++)
        {
            for (int change = random.Next(crowd); change > 0; change--)
                Change(random.Next(3) == 0);
            Assert.True(joined.All(member => member.Place <= 3 * joined.Count + 64));

            var expected = joined.ToList();
            List<Member> seen = [];
            foreach (var member in roster)
            {
                seen.Add(member);
                // Leavers from here on are skipped; newcomers wait for the next walk.
                if (random.Next(4) == 0 && Change(leave: random.Next(2) == 0) is { } left && !seen.Contains(left))
                    expected.Remove(left);
            }
            Assert.Equal(expected, seen);
        }

        Member? Change(bool leave)
        {
            var member = everyone[random.Next(crowd)];
            if (leave)
            {
                roster.Remove(member);
                return joined.Remove(member) ? member : null;
            }
            roster.Add(member);
            if (!joined.Contains(member))
                joined.Add(member);
            return null;
        }
    }

    /// <summary>
    /// Members of a second roster keep their places in it beside them in the first, whose gaps are closed as they
    /// join and leave it. Each walk of either sees its members in the order they joined, so every leaver was found.
    /// </summary>
    [Theory]
    [InlineData(4, 100)]
    [InlineData(5, 3000)]
    public void PlacesKeptBesideMembersMoveWithThem(int seed, int crowd)
    {
        var random = new Random(seed);
        var first = new Roster<Member>(static member => ref member.Place, keepsOtherPlaces: true);
        var second = new Roster<Member>(static member => ref member.First!.OthersAt(member.Place).Updating);
        var everyone = Enumerable.Range(0, crowd).Select(number => new Member(number) { First = first }).ToArray();
        List<Member> inFirst = [];
        List<Member> inSecond = [];

        for (int round = 0; round < 200; round++)
        {
            for (int change = random.Next(crowd); change > 0; change--)
            {
                var member = everyone[random.Next(crowd)];
                if (!inFirst.Contains(member))
                {
                    first.Add(member);
                    inFirst.Add(member);
                }
                else if (inSecond.Remove(member))
                    second.Remove(member);
                else if (random.Next(2) == 0)
                {
                    second.Add(member);
                    inSecond.Add(member);
                }
                else
                {
                    first.Remove(member);
                    inFirst.Remove(member);
                }
            }
            Assert.Equal(inFirst, Walk(first));
            Assert.Equal(inSecond, Walk(second));
        }

        static List<Member> Walk(Roster<Member> roster)
        {
            List<Member> seen = [];
            foreach (var member in roster)
                seen.Add(member);
            return seen;
        }
    }

    private sealed class Member(int number)
    {
        public int Place;

        public Roster<Member>? First { get; init; }

        public override string ToString() => $"{number}";
    }
}
