using System.Net;

namespace Drakmoor.Server;

/// <summary>
/// Who holds the places, and the one rule by which a newcomer takes one when every place is taken. A newcomer of a
/// client takes a place only from the client that holds the most, and only while that client holds more than one more
/// than the newcomer's: first a connection of it that has sent nothing, then one that is idle, then its oldest. When
/// that client holds just one more, a newcomer that has sent its request takes a connection of it that has sent
/// nothing, for the one carries a request and the other none, and neither client ends up holding more than the other
/// held. Whatever its client, a connection that has sent nothing for a second or more since it came goes first: it
/// carries no request. No other connection is ever closed for a newcomer. One whose last answer is on its way holds its
/// place until it closes, but weighs for no client and is never taken: its client's next connection comes to take over
/// from it. The owner holds the turn around every call.
/// </summary>
internal sealed class Fairness
{
    /// <summary>How long a connection must have sent nothing before it goes to any newcomer.</summary>
    public static readonly TimeSpan SilentAfter = TimeSpan.FromSeconds(1);

    private readonly Dictionary<IPAddress, Holdings> byClient = [];

    /// <summary>
    /// How many clients hold each number of places, less those leaving once their last answer is out, so that the most
    /// is found at once.
    /// </summary>
    private readonly List<int> clientsHolding = [0];

    /// <summary>The connections that hold places and have sent nothing yet, the longest silent first.</summary>
    private readonly LinkedList<Connection> silent = [];

    /// <summary>How many connections hold places.</summary>
    public int Placed { get; private set; }

    /// <summary>How many places and waiting connections the client holds, which it may have no more than so many of.</summary>
    public int Holding(IPAddress client) => byClient.GetValueOrDefault(client) is { } own ? own.Count + own.Waiting : 0;

    /// <summary>
    /// How many places and waiting connections the client holds, as the rule weighs them against another's: less those
    /// whose last answer is on its way, for its newcomer comes to take over from them, not to hold more.
    /// </summary>
    public int Weight(IPAddress client) =>
        byClient.GetValueOrDefault(client) is { } own ? own.Staying + own.Waiting : 0;

    /// <summary>Gives the connection a place, counted as the client's.</summary>
    public void Place(Connection connection, IPAddress client)
    {
        connection.HasPlace = true;
        Placed++;
        Count(connection, client);
        if (!connection.HasSentSomething)
            connection.InLine = silent.AddLast(connection);
    }

    /// <summary>Counts a placed connection as the client's, such as a proxy's that carries another client's request.</summary>
    public void Count(Connection connection, IPAddress client)
    {
        if (Equals(connection.Client, client))
            return;
        Uncount(connection);
        connection.Client = client;
        var own = Own(client);
        own.Add(connection);
        if (connection.IsLeaving)
            own.Leaving++;
        else
            Recount(own.Staying - 1, own.Staying);
    }

    /// <summary>
    /// Tells that the last answer of a placed connection is on its way, after which it closes: it still holds its
    /// place, but weighs no more against a newcomer of its client.
    /// </summary>
    public void Leave(Connection connection)
    {
        if (connection.IsLeaving || connection.Client is not { } client)
            return;
        connection.IsLeaving = true;
        var own = byClient[client];
        own.Leaving++;
        Recount(own.Staying + 1, own.Staying);
    }

    /// <summary>Counts a connection of the client that waits without a place, or one that no longer does.</summary>
    public void Wait(IPAddress client, int change)
    {
        var own = Own(client);
        own.Waiting += change;
        Drop(client, own);
    }

    /// <summary>Tells that a placed connection has sent something.</summary>
    public void Heard(Connection connection)
    {
        if (connection.InLine is { } node && node.List == silent)
            silent.Remove(node);
        connection.InLine = null;
    }

    /// <summary>Takes the connection's place from it, if it has one.</summary>
    public void Unplace(Connection connection)
    {
        if (!connection.HasPlace)
            return;
        Heard(connection);
        Uncount(connection);
        connection.HasPlace = false;
        Placed--;
    }

    /// <summary>The place that a newcomer of the client takes when every place is taken, and whose it was; null if none.</summary>
    /// <param name="hasRequest">Whether the newcomer has sent its request.</param>
    public (Connection Place, string Whose)? PlaceFor(IPAddress client, bool hasRequest)
    {
        if (LongestSilent(SilentAfter, _ => true) is { } longSilent)
            return (longSilent, "Its connection that had sent nothing for longest");
        int holds = byClient.GetValueOrDefault(client)?.Staying ?? 0;
        int most = Most();
        bool IsOfTheMost(Holdings own) => own.Staying == most;
        if (most > holds + 1)
        {
            var top = byClient.Values.Where(IsOfTheMost);
            if (LongestSilent(TimeSpan.Zero, IsOfTheMost) is { } unheard)
                return (unheard, "Its connection that had sent nothing, of the client that held the most,");
            if (LongestIdle(top) is { } idle)
                return (idle, "An idle connection of it, of the client that held the most,");
            return (Oldest(top), "Its oldest connection, of the client that held the most,");
        }
        if (hasRequest && most == holds + 1 && LongestSilent(TimeSpan.Zero, IsOfTheMost) is { } tied)
            return (tied, "Its connection that had sent nothing, of a client that held one more, for a request");
        return null;
    }

    /// <summary>How many places the clients that hold the most hold.</summary>
    private int Most()
    {
        int most = clientsHolding.Count - 1;
        while (most > 0 && clientsHolding[most] == 0)
            most--;
        return most;
    }

    /// <summary>
    /// The placed connection that has sent nothing for longest, if for so long, of a client that the test takes; one
    /// whose bytes wait to be read has sent something, though the server is still to see it.
    /// </summary>
    private Connection? LongestSilent(TimeSpan atLeast, Func<Holdings, bool> ofWhom)
    {
        for (var node = silent.First; node != null && node.Value.Age >= atLeast; node = node.Next)
        {
            var connection = node.Value;
            if (ofWhom(byClient[connection.Client!]) && connection.HasSentNothing)
                return connection;
        }
        return null;
    }

    private static Connection? LongestIdle(IEnumerable<Holdings> top) =>
        top.SelectMany(own => own)
            .Where(connection => connection is { Requests: 0, HasBeenAnswered: true, IsLeaving: false })
            .OrderBy(connection => connection.IdleSince)
            .FirstOrDefault(connection => connection.IsIdle);

    private static Connection Oldest(IEnumerable<Holdings> top) =>
        top.SelectMany(own => own).Where(connection => !connection.IsLeaving).MinBy(connection => connection.OpenedAt)!;

    private Holdings Own(IPAddress client)
    {
        if (!byClient.TryGetValue(client, out var own))
            byClient[client] = own = [];
        return own;
    }

    private void Uncount(Connection connection)
    {
        if (connection.Client is not { } client)
            return;
        var own = byClient[client];
        own.Remove(connection);
        if (connection.IsLeaving)
            own.Leaving--;
        else
            Recount(own.Staying + 1, own.Staying);
        connection.Client = null;
        Drop(client, own);
    }

    private void Recount(int was, int now)
    {
        if (now >= clientsHolding.Count)
            clientsHolding.Add(0);
        if (was > 0)
            clientsHolding[was]--;
        if (now > 0)
            clientsHolding[now]++;
    }

    private void Drop(IPAddress client, Holdings own)
    {
        if (own.Count == 0 && own.Waiting == 0)
            byClient.Remove(client);
    }

    /// <summary>
    /// A client's placed connections, how many of them are leaving once their last answer is out, and how many of its
    /// connections wait without a place.
    /// </summary>
    private sealed class Holdings : List<Connection>
    {
        public int Leaving { get; set; }

        public int Waiting { get; set; }

        public int Staying => Count - Leaving;
    }
}
