using System.Net;
using System.Text;
using Microsoft.AspNetCore.Connections;

namespace Drakmoor.Server;

/// <summary>
/// Keeps the open connections within the descriptors that the server may have, so that a flood of them can neither
/// make it fail to accept nor starve it of threads: so many places in all, and so many for one client, and room beyond
/// them for connections that wait for their first request without a place. A client is the address of a connection
/// straight to the server, or the address that a named proxy reports for the request that its connection carries;
/// from when its answer starts until its next request, a proxy's connection is the proxy's own. When every place is
/// taken, who gives way to a newcomer is told by <see cref="Fairness"/>, and no answer on its way is cut for it.
/// </summary>
/// <param name="bounds">How many places there are, for one client, and to wait in.</param>
/// <param name="silence">How long a new connection may take to send its first byte.</param>
/// <param name="proxies">Whose connections carry many clients, each told by the address that they report.</param>
public sealed class Connections(Connections.Bounds bounds, TimeSpan silence, IReadOnlyCollection<IPAddress> proxies)
{
    /// <summary>How many places there are in all, for one client, and for connections waiting without one.</summary>
    public readonly record struct Bounds(int InAll, int FromOne, int Waiting)
    {
        /// <summary>
        /// How many sockets may be open at once: the places, the room to wait in, and as many again as that room for
        /// those that are being turned away or have given their places up and are closing, so that a newcomer is
        /// always taken in to be placed, to wait, or to be turned away.
        /// </summary>
        public int Sockets => InAll + 2 * Waiting;
    }

    /// <summary>How long a new connection may take to send its first byte, which the game's does at once.</summary>
    public static readonly TimeSpan UsualSilence = TimeSpan.FromSeconds(5);

    /// <summary>How long a connection must have sent nothing before it goes to any newcomer.</summary>
    public static TimeSpan SilentAfter => Fairness.SilentAfter;

    /// <summary>
    /// How many connections may wait in the system's queue to be accepted, which costs the server nothing: as many as the
    /// system allows. Kestrel's own would queue 512.
    /// </summary>
    public const int Queue = ushort.MaxValue;

    /// <summary>How long a connection is kept open for its next request, against Kestrel's 130 s.</summary>
    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Descriptors kept for what the server opens once it has started, such as its database and its journal, and the
    /// pipes and timers of the runtime.
    /// </summary>
    private const int Reserve = 128;

    /// <summary>However many descriptors there are; each connection may also hold a read-ahead buffer.</summary>
    private const int MostEver = 2048;

    private static readonly byte[] TooManyFromOne = Answer("429 Too Many Requests");
    private static readonly byte[] Full = Answer("503 Service Unavailable");

    private readonly Lock turn = new();
    private readonly Dictionary<string, Connection> byId = [];
    private readonly Fairness fairness = new();

    /// <summary>The connections that wait for their first request without a place, the longest waiting first.</summary>
    private readonly LinkedList<Connection> waiting = [];

    /// <summary>The requests being answered that named proxies forward, by the client's address that they report.</summary>
    private readonly Dictionary<IPAddress, int> forwardedUnderWay = [];

    /// <summary>The connection that the code running now serves, for what the framework logs of it without its id.</summary>
    private static readonly AsyncLocal<Connection?> Serving = new();

    /// <summary>Where the refusals go; until it is set, at the start, they go nowhere.</summary>
    public Refusals? Refusals { get; set; }

    /// <summary>
    /// The bounds for a server that may have so many descriptors open, and has so many open already. Of what is left
    /// beyond those and the reserve, a sixteenth is room to wait in, as much again is spare for those leaving, and the
    /// rest are places; one client may hold as many as a thirty-second of it, which is still far more than a player's
    /// game opens.
    /// </summary>
    public static Bounds BoundsFor(long descriptors, long openAlready)
    {
        int left = (int)Math.Clamp(descriptors - openAlready - Reserve, 64, MostEver);
        int waiting = Math.Max(16, left / 16);
        return new Bounds(left - 2 * waiting, Math.Max(2, left / 32), waiting);
    }

    /// <summary>The address that a connection comes from, if it is open.</summary>
    public IPAddress? SenderOf(string connectionId)
    {
        lock (turn)
            return byId.GetValueOrDefault(connectionId)?.Sender;
    }

    /// <summary>The address that the connection whose code is running now comes from, if any.</summary>
    public static IPAddress? SenderHere => Serving.Value?.Sender;

    /// <summary>Why the connection whose code is running now was closed for a newcomer, if it was.</summary>
    public static string? GivenAwayHere => Serving.Value?.GivenAway;

    /// <summary>
    /// Tells that the request of the connection whose code is running now is whole, so that from now on its answer is
    /// on its way and is never cut for a newcomer; false if its place went to a newcomer while it came in, and it is
    /// not to be answered.
    /// </summary>
    public static bool RequestIsIn() => Serving.Value is not { } connection || connection.Owner.TakeIn(connection);

    /// <summary>
    /// Tells that the request of the connection whose code is running now waits, for password work or for its turn at
    /// a check, before anything is done for it: until it goes on, its place may be cut short for a newcomer as one still
    /// coming in may. What comes back is called as it goes on: it tells whether the request may still be answered, and
    /// that from then on its answer is on its way.
    /// </summary>
    public static Func<bool> WaitForWork()
    {
        if (Serving.Value is not { } connection)
            return () => true;
        connection.Owner.AwaitWork(connection);
        return () => connection.Owner.TakeIn(connection);
    }

    /// <summary>
    /// A connection middleware, for every endpoint, before anything else reads from the connection, TLS included.
    /// </summary>
    /// <param name="isTls">
    /// Whether the endpoint speaks TLS, so that a connection turned away is closed without a word: a TLS client would
    /// read a plain answer as a broken handshake.
    /// </param>
    public ConnectionDelegate Track(ConnectionDelegate next, Func<bool> isTls) =>
        async context =>
        {
            var address = Senders.Plain(
                context.RemoteEndPoint is IPEndPoint { Address: var known } ? known : IPAddress.None
            );
            var connection = new Connection(context, Senders.Of(address), isProxy: proxies.Contains(address))
            {
                Owner = this,
            };
            if (Admit(connection) is { } refusal)
            {
                await TurnAway(context, connection, isTls(), refusal);
                return;
            }
            Serving.Value = connection;
            try
            {
                switch (await FirstBytes(context, connection))
                {
                    case Arrival.None:
                        Refusals?.Log(
                            Refusals.NoPath,
                            connection.Sender,
                            StatusCodes.Status408RequestTimeout,
                            $"The connection sent nothing for {silence.TotalSeconds:0.#} s."
                        );
                        break;
                    case Arrival.Bytes when Heard(connection) is { } late:
                        await TurnAway(context, connection, isTls(), late);
                        break;
                    case Arrival.Bytes:
                        await next(context);
                        break;
                }
            }
            finally
            {
                Remove(connection);
                KestrelRefusals.Forget(context.ConnectionId);
            }
        };

    /// <summary>
    /// Counts the connection's request while it is answered. A request that a named proxy forwards tells whose the
    /// connection is now: it is turned away if its client has as many under way as one client may have places, and a
    /// proxy's connection that waits for a place takes one as a newcomer of that client would, or is turned away.
    /// </summary>
    public async Task Watch(HttpContext context, RequestDelegate next)
    {
        var connection = Serving.Value;
        IPAddress? forwarded = null;
        Connection? givenAway = null;
        (int Status, string Reason)? refusal = null;
        lock (turn)
        {
            // One cut short for a newcomer is not answered, which the gate tells.
            if (connection is { GivenAway: not null, IsClosedAtOnce: true })
                connection = null;
            else if (connection != null)
            {
                forwarded = connection.IsProxy ? Senders.Of(context) : null;
                connection.IsLast = IsLast(context.Request);
                refusal = Count(connection, forwarded, out givenAway);
                if (refusal == null)
                    (connection.Requests, connection.IsAnswering) = (connection.Requests + 1, false);
            }
        }
        CloseForNewcomer(givenAway);
        if (refusal is var (status, reason))
        {
            context.Response.StatusCode = status;
            Bodies.CloseAfterAnswer(context);
            Refusals?.Log(context, status, reason);
            return;
        }
        if (connection != null && (connection.IsLast || forwarded != null))
            context.Response.OnStarting(() =>
            {
                AnswerStarts(context, connection, isForwarded: forwarded != null);
                return Task.CompletedTask;
            });
        try
        {
            await next(context);
        }
        finally
        {
            if (connection != null)
            {
                Answered(connection, forwarded);
                // Cut off where nothing else told why, such as while it waited for its turn.
                if (
                    connection is { GivenAway: { } why, IsClosedAtOnce: true }
                    && !context.Response.HasStarted
                    && !Refusals.HasLine(context)
                )
                    Refusals?.Log(context, StatusCodes.Status503ServiceUnavailable, why);
            }
        }
    }

    /// <summary>
    /// Once the answer starts to go out, its client's next request may come at any moment, on another connection: a last
    /// answer then weighs for no one, and a proxy's connection is the proxy's own again. While every place is taken, a
    /// proxy's answer closes its connection instead, for an idle one that went to a newcomer would hold its socket until
    /// the proxy used it again: only an answer can tell a proxy not to, and a close races its request.
    /// </summary>
    private void AnswerStarts(HttpContext context, Connection connection, bool isForwarded)
    {
        lock (turn)
        {
            if (isForwarded && !connection.IsLast && fairness.Placed >= bounds.InAll)
            {
                connection.IsLast = true;
                Bodies.CloseAfterAnswer(context);
            }
            if (connection.IsLast)
                fairness.Leave(connection);
            if (isForwarded)
                BackToTheProxy(connection);
        }
    }

    /// <summary>Tells that the connection's request is answered, and that it now waits for its next.</summary>
    private void Answered(Connection connection, IPAddress? forwarded)
    {
        lock (turn)
        {
            connection.Requests--;
            connection.IsAnswering = false;
            connection.HasBeenAnswered = true;
            connection.IdleSince = System.Diagnostics.Stopwatch.GetTimestamp();
            if (forwarded == null)
                return;
            if (--forwardedUnderWay[forwarded] == 0)
                forwardedUnderWay.Remove(forwarded);
            // Here too if no answer ever started.
            BackToTheProxy(connection);
        }
    }

    /// <summary>Counts a proxy's connection as the proxy's own again, between the requests that it carries.</summary>
    private void BackToTheProxy(Connection connection)
    {
        if (connection.HasPlace)
            fairness.Count(connection, connection.Sender);
    }

    /// <summary>
    /// Counts the request's connection as its client's: the client that a named proxy reports, or its own address.
    /// One without a place takes one as a newcomer of that client would: a proxy's that waits for its first request, or
    /// one whose place went to a newcomer while it waited for its next request, or while its answer went out, and whose
    /// next request came all the same; one straight to the server is then closed once this answer is out, as it would
    /// have been. Why it is turned away, if it is.
    /// </summary>
    private (int Status, string Reason)? Count(Connection connection, IPAddress? forwarded, out Connection? givenAway)
    {
        givenAway = null;
        var client = forwarded ?? connection.Sender;
        int underWay = forwarded == null ? 0 : forwardedUnderWay.GetValueOrDefault(forwarded);
        if (underWay >= bounds.FromOne)
            return (StatusCodes.Status429TooManyRequests, "Too many requests under way from the address.");
        if (!connection.HasPlace)
        {
            if (forwarded == null && fairness.Holding(client) >= bounds.FromOne)
                return (StatusCodes.Status429TooManyRequests, "Too many connections from the address.");
            if (!TryPlace(connection, client, hasRequest: true, out givenAway))
                return (StatusCodes.Status503ServiceUnavailable, "Too many connections.");
            if (connection.GivenAway != null)
            {
                connection.GivenAway = null;
                byId[connection.Context.ConnectionId] = connection;
            }
        }
        if (forwarded != null)
        {
            fairness.Count(connection, forwarded);
            forwardedUnderWay[forwarded] = underWay + 1;
        }
        return null;
    }

    /// <summary>
    /// Takes the connection in: in a place, making room for it if the rule of fairness gives one; or, for a named
    /// proxy's, whose client its first request tells, and for one that finds no place before it has sent anything,
    /// in the room to wait for its first bytes. Null if it is in; why it is not, if it is turned away.
    /// </summary>
    private Refusal? Admit(Connection connection)
    {
        Connection? givenAway = null;
        Connection? leaving = null;
        lock (turn)
        {
            if (!connection.IsProxy)
            {
                if (fairness.Holding(connection.Sender) >= bounds.FromOne)
                    return new(
                        TooManyFromOne,
                        StatusCodes.Status429TooManyRequests,
                        "Too many connections from the address."
                    );
                bool hasRequest = HasBytesIn(connection.Context);
                if (!TryPlace(connection, connection.Sender, hasRequest, out givenAway) && hasRequest)
                    return new(Full, StatusCodes.Status503ServiceUnavailable, "Too many connections.");
            }
            byId[connection.Context.ConnectionId] = connection;
            if (!connection.HasPlace && (leaving = Wait(connection)) == connection)
                return new(Full, StatusCodes.Status503ServiceUnavailable, "Too many connections.");
        }
        CloseForNewcomer(givenAway);
        CloseForNewcomer(leaving);
        return null;
    }

    /// <summary>
    /// Gives the connection a place, one that is free or one that the rule of fairness takes for it, and counts it as
    /// the client's; false if there is none for it.
    /// </summary>
    private bool TryPlace(Connection connection, IPAddress client, bool hasRequest, out Connection? givenAway)
    {
        givenAway = null;
        if (fairness.Placed >= bounds.InAll)
        {
            if (fairness.PlaceFor(client, hasRequest) is not var (place, why))
                return false;
            givenAway = GiveAway(place, why);
        }
        Unwait(connection);
        fairness.Place(connection, client);
        return true;
    }

    /// <summary>
    /// Lets the connection wait for its first request without a place. When the room is full, the rule of fairness
    /// holds in it too: a newcomer takes room only from the client that holds the most places and waiting connections,
    /// and only while that client holds more than the newcomer's does with it, from the one of its connections that has
    /// sent nothing and has waited longest; otherwise the longest waiting of the newcomer's own client gives way, which
    /// may be the newcomer itself. A proxy's never gives way so, for its request follows at once.
    /// </summary>
    private Connection? Wait(Connection connection)
    {
        connection.InLine = waiting.AddLast(connection);
        if (!connection.IsProxy)
            fairness.Wait(connection.Sender, +1);
        if (waiting.Count <= bounds.Waiting)
            return null;
        int most = connection.IsProxy ? 0 : fairness.Weight(connection.Sender);
        Connection? leaving = null;
        Connection? ownLongest = null;
        foreach (var other in waiting)
        {
            if (other.IsProxy || !other.HasSentNothing)
                continue;
            if (fairness.Weight(other.Sender) is var weight && weight > most)
                (leaving, most) = (other, weight);
            else if (ownLongest == null && other.Sender.Equals(connection.Sender))
                ownLongest = other;
        }
        leaving ??= ownLongest;
        if (leaving != null)
            GiveAway(leaving, "Its connection that had waited longest for a place, of the client that held the most,");
        return leaving;
    }

    private void Unwait(Connection connection)
    {
        if (connection.HasPlace || connection.InLine is not { List: not null } node || node.List != waiting)
            return;
        waiting.Remove(node);
        connection.InLine = null;
        if (!connection.IsProxy)
            fairness.Wait(connection.Sender, -1);
    }

    /// <summary>
    /// Tells that the connection has sent something. One straight to the server that waits without a place takes one
    /// now, as a newcomer that has sent its request; why it is turned away, if it finds none.
    /// </summary>
    private Refusal? Heard(Connection connection)
    {
        Connection? givenAway = null;
        lock (turn)
        {
            (connection.FirstReadDone, connection.HasSentSomething) = (null, true);
            if (connection.HasPlace)
                fairness.Heard(connection);
            else if (!connection.IsProxy)
            {
                if (connection.GivenAway != null)
                    return new(Full, StatusCodes.Status503ServiceUnavailable, "Too many connections.");
                if (!TryPlace(connection, connection.Sender, hasRequest: true, out givenAway))
                {
                    Forget(connection);
                    return new(Full, StatusCodes.Status503ServiceUnavailable, "Too many connections.");
                }
            }
        }
        CloseForNewcomer(givenAway);
        return null;
    }

    /// <summary>
    /// Marks the connection's request as waiting for work; one that no longer holds a place, having given it to a
    /// newcomer since its request came in, is closed at once rather than left holding its socket until its turn.
    /// </summary>
    private void AwaitWork(Connection connection)
    {
        lock (turn)
        {
            connection.IsAnswering = false;
            if (connection.HasPlace)
                return;
            connection.GivenAway ??=
                "Its connection, left without a place as it waited for password work, was closed for a newcomer.";
            connection.IsClosedAtOnce = true;
            Forget(connection);
        }
        connection.CloseForNewcomer(atOnce: true);
    }

    /// <summary>Marks the connection's answer on its way; false if its place went to a newcomer before.</summary>
    private bool TakeIn(Connection connection)
    {
        lock (turn)
        {
            if (connection.GivenAway != null)
                return false;
            connection.IsAnswering = true;
            return true;
        }
    }

    /// <summary>Lets the connection's place go to a newcomer; it is closed once the turn is let go.</summary>
    private Connection GiveAway(Connection place, string why)
    {
        place.GivenAway = $"{why} was closed for a newcomer.";
        place.IsClosedAtOnce = place.IsCutShort;
        Forget(place);
        return place;
    }

    /// <summary>
    /// Closes a connection whose place went to a newcomer, at once or once its answer has gone out. One that was
    /// cut short while its request came in leaves its line to the request, which tells its path. A named proxy's
    /// whose answer is on its way, or that waits for its next request, is left open without a place: the proxy may
    /// be sending another client's request on it the moment it is idle, and would answer that client 502; that
    /// request takes a place anew.
    /// </summary>
    private void CloseForNewcomer(Connection? place)
    {
        if (place == null || place is { IsProxy: true, IsClosedAtOnce: false })
            return;
        place.CloseForNewcomer(place.IsClosedAtOnce);
        if (!(place.IsClosedAtOnce && place.Requests > 0))
            Refusals?.Log(
                Refusals.NoPath,
                place.Client ?? place.Sender,
                StatusCodes.Status503ServiceUnavailable,
                place.GivenAway!
            );
    }

    private void Remove(Connection connection)
    {
        lock (turn)
            Forget(connection);
    }

    private void Forget(Connection connection)
    {
        if (!byId.Remove(connection.Context.ConnectionId))
            return;
        Unwait(connection);
        fairness.Unplace(connection);
    }

    /// <summary>Whether the connection closes once this request is answered, as Kestrel tells from its head.</summary>
    private static bool IsLast(HttpRequest request)
    {
        var tokens = string.Join(',', request.Headers.Connection.ToArray())
            .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        bool Says(string token) => tokens.Contains(token, StringComparer.OrdinalIgnoreCase);
        return Says("close") || HttpProtocol.IsHttp10(request.Protocol) && !Says("keep-alive");
    }

    /// <summary>
    /// Whether the new connection's first bytes are in already, as a player's request is that waited in the system's
    /// queue; they are left to be read.
    /// </summary>
    private static bool HasBytesIn(ConnectionContext context)
    {
        try
        {
            if (!context.Transport.Input.TryRead(out var read))
                return false;
            context.Transport.Input.AdvanceTo(read.Buffer.Start);
            return !read.Buffer.IsEmpty;
        }
        catch (Exception gone) when (gone is InvalidOperationException or IOException or ObjectDisposedException)
        {
            return false;
        }
    }

    private enum Arrival
    {
        Bytes,
        None,
        Gone,
    }

    /// <summary>
    /// Waits for the first bytes, and leaves them to be read. Until they are seen, the rule of fairness can tell from
    /// the read whether they are in, for the code that waits for them may not have been told yet.
    /// </summary>
    private async Task<Arrival> FirstBytes(ConnectionContext context, Connection connection)
    {
        using var late = CancellationTokenSource.CreateLinkedTokenSource(context.ConnectionClosed);
        late.CancelAfter(silence);
        try
        {
            var reading = context.Transport.Input.ReadAsync(late.Token);
            if (!reading.IsCompleted)
            {
                lock (turn)
                    connection.FirstReadDone = () => reading.IsCompleted;
            }
            var first = await reading;
            context.Transport.Input.AdvanceTo(first.Buffer.Start);
            return first.Buffer.IsEmpty && first.IsCompleted ? Arrival.Gone : Arrival.Bytes;
        }
        catch (OperationCanceledException) when (!context.ConnectionClosed.IsCancellationRequested)
        {
            return connection.GivenAway == null ? Arrival.None : Arrival.Gone;
        }
        catch (Exception gone) when (gone is OperationCanceledException or IOException or ConnectionResetException)
        {
            // The client is gone, or reset the connection, or its place went to a newcomer.
            return Arrival.Gone;
        }
    }

    private sealed record Refusal(byte[] Answer, int Status, string Reason);

    /// <summary>Answers plainly, if at all, and closes, at no more cost than the accept.</summary>
    private async Task TurnAway(ConnectionContext context, Connection connection, bool isTls, Refusal refusal)
    {
        Refusals?.Log(Refusals.NoPath, connection.Sender, refusal.Status, refusal.Reason);
        try
        {
            using var brief = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            if (!isTls)
                await context.Transport.Output.WriteAsync(refusal.Answer, brief.Token);
            await context.Transport.Output.CompleteAsync();
        }
        catch (Exception failure)
            when (failure is OperationCanceledException or IOException or ConnectionResetException)
        {
            // Nobody is listening; the connection is closed all the same.
            context.Abort();
        }
    }

    private static byte[] Answer(string status) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
}
