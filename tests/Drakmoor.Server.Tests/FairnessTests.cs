using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Drakmoor.Server.Tests;

/// <summary>Whose place a newcomer takes when every place is taken, by the one rule of fairness.</summary>
public sealed class FairnessTests
{
    /// <summary>
    /// Each case lists the connections that hold the places, as client:state, where the state is s (sent nothing, just
    /// opened), S (sent nothing for over a second), i (idle between requests), b (its request coming in), a (its answer
    /// on its way) or l (its last answer on its way, after which it closes), oldest first; then the newcomer's client, whether it has sent its request, and the connection it
    /// takes, by its place in the list, or -1 for none.
    /// </summary>
    [Theory]
    // The client that holds clearly the most gives way: what has sent nothing, then what is idle, then its oldest.
    [InlineData("m:b m:b m:b", "n", false, 0)]
    [InlineData("m:b m:i m:s", "n", false, 2)]
    [InlineData("m:a m:b m:i", "n", false, 2)]
    [InlineData("m:a m:b m:b", "n", true, 0)]
    // No one else does, whatever its state or age, short of a second's silence.
    [InlineData("x:s x:i m:b m:b m:b m:b", "n", false, 2)]
    [InlineData("x:s n:b n:b m:b m:b m:b m:b", "n", true, 3)]
    [InlineData("x:S m:b m:b m:b m:b m:b", "m", false, 0)]
    // A newcomer whose own client holds an idle connection still takes from the most.
    [InlineData("n:i m:b m:b m:b", "n", false, 1)]
    // Just one more: only a newcomer that has sent its request, and only for a connection that has sent nothing.
    [InlineData("m:b m:s n:b", "n", false, -1)]
    [InlineData("m:b m:s n:b", "n", true, 1)]
    [InlineData("m:b m:i n:b", "n", true, -1)]
    [InlineData("x:s y:s z:s", "n", true, 0)]
    [InlineData("x:s y:s z:s", "n", false, -1)]
    // As many as the most, or more: none.
    [InlineData("m:b m:s n:b n:b", "n", true, -1)]
    // A connection whose last answer is on its way weighs for neither side, and is never taken.
    [InlineData("n:l m:b m:b", "n", false, 1)]
    [InlineData("m:l m:l m:b n:b", "n", true, -1)]
    [InlineData("m:l m:b m:b", "n", false, 1)]
    public void ANewcomerTakesAPlaceOnlyFromTheClientThatHoldsTheMost(
        string places,
        string newcomer,
        bool hasRequest,
        int taken
    )
    {
        var fairness = new Fairness();
        var held = places.Split(' ').Select((place, index) => Hold(fairness, place, index)).ToList();

        var given = fairness.PlaceFor(Client(newcomer), hasRequest);

        Assert.Equal(taken < 0 ? null : held[taken], given?.Place);
    }

    [Fact]
    public void APlaceLetGoCountsNoMore()
    {
        var fairness = new Fairness();
        var held = "m:b m:b m:b n:b".Split(' ').Select((place, index) => Hold(fairness, place, index)).ToList();
        fairness.Unplace(held[0]);
        fairness.Unplace(held[1]);

        Assert.Equal(2, fairness.Placed);
        Assert.Null(fairness.PlaceFor(Client("x"), hasRequest: true));
        Assert.Equal(1, fairness.Holding(Client("m")));
    }

    private static Connection Hold(Fairness fairness, string place, int index)
    {
        var (client, state) = (place[..^2], place[^1]);
        var connection = new Connection(new DefaultConnectionContext($"c{index}"), Client(client), isProxy: false)
        {
            Owner = null!,
            // Oldest first, a millisecond apart and a tenth of a second old at most, or two seconds for one silent long.
            OpenedAt =
                Stopwatch.GetTimestamp()
                - Stopwatch.Frequency / 10
                + index * Stopwatch.Frequency / 1000
                - (state == 'S' ? 2 * Stopwatch.Frequency : 0),
        };
        connection.HasSentSomething = state is not ('s' or 'S');
        fairness.Place(connection, Client(client));
        (connection.Requests, connection.IsAnswering) = (state is 'b' or 'a' or 'l' ? 1 : 0, state is 'a' or 'l');
        connection.HasBeenAnswered = state is 'i';
        if (state == 'l')
            fairness.Leave(connection);
        connection.IdleSince = connection.OpenedAt;
        return connection;
    }

    private static IPAddress Client(string name) => new([192, 0, 2, (byte)name[0]]);
}
