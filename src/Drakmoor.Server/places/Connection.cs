using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Drakmoor.Server;

/// <summary>One open connection, as <see cref="Connections"/> counts it. Its state is read and written under their turn.</summary>
internal sealed class Connection(ConnectionContext context, IPAddress sender, bool isProxy)
{
    public ConnectionContext Context => context;

    /// <summary>Who counts it.</summary>
    public required Connections Owner { get; init; }

    /// <summary>The address that the connection comes from.</summary>
    public IPAddress Sender => sender;

    public bool IsProxy => isProxy;

    /// <summary>
    /// Whose places it counts among: its own address's, or the client's whose request a proxy's carries, and the proxy's
    /// own between requests; none while it waits for its first request without a place.
    /// </summary>
    public IPAddress? Client { get; set; }

    /// <summary>Whether it holds a place, rather than waiting without one for its first request.</summary>
    public bool HasPlace { get; set; }

    /// <summary>When it was taken in, as a timestamp of the stopwatch.</summary>
    public long OpenedAt { get; init; } = Stopwatch.GetTimestamp();

    /// <summary>When its last request was answered, as a timestamp of the stopwatch.</summary>
    public long IdleSince { get; set; }

    /// <summary>How many of its requests are being answered.</summary>
    public int Requests { get; set; }

    /// <summary>Whether the request being answered is whole, so that its answer is on its way.</summary>
    public bool IsAnswering { get; set; }

    /// <summary>Whether the request that it carries is its last, after whose answer it closes.</summary>
    public bool IsLast { get; set; }

    /// <summary>Whether its last request is whole, so that it only waits for that answer to go out before it closes.</summary>
    public bool IsLeaving { get; set; }

    /// <summary>Whether a request of it has been answered, after which it waits for the next.</summary>
    public bool HasBeenAnswered { get; set; }

    /// <summary>Its place among the placed connections that have sent nothing, or among those that wait for a place.</summary>
    public LinkedListNode<Connection>? InLine { get; set; }

    /// <summary>Whether its first bytes have come, and been seen.</summary>
    public bool HasSentSomething { get; set; }

    /// <summary>Why its place went to a newcomer, once it has.</summary>
    public volatile string? GivenAway;

    /// <summary>Whether, its place gone to a newcomer, it is closed at once rather than once its answer is out.</summary>
    public bool IsClosedAtOnce { get; set; }

    /// <summary>Its first read, which is done as soon as its first bytes are in, before its code is told.</summary>
    public Func<bool>? FirstReadDone { get; set; }

    /// <summary>Whether it has sent nothing yet: nothing it sent has been seen, nor waits to be read.</summary>
    public bool HasSentNothing => !HasSentSomething && !HasBytesWaiting;

    /// <summary>Whether it has had a request answered and waits for the next, of which nothing is in yet.</summary>
    public bool IsIdle => Requests == 0 && HasBeenAnswered && !HasBytesWaiting;

    /// <summary>
    /// Whether it may be closed at once for a newcomer: it has sent nothing, or its request is still coming in. One
    /// whose answer is on its way, or that waits for its next request, is closed once its answer has gone out.
    /// </summary>
    public bool IsCutShort => !IsAnswering && !(Requests == 0 && HasBeenAnswered);

    /// <summary>Whether bytes that it sent wait to be read, in its socket or already taken from it.</summary>
    public bool HasBytesWaiting
    {
        get
        {
            try
            {
                return FirstReadDone?.Invoke() is true
                    || context.Features.Get<IConnectionSocketFeature>()?.Socket is { Available: > 0 };
            }
            catch (ObjectDisposedException)
            {
                return false;
            }
            catch (InvalidOperationException)
            {
                // The read has been seen already, which takes it for done.
                return true;
            }
        }
    }

    /// <summary>How long ago it was taken in.</summary>
    public TimeSpan Age => Stopwatch.GetElapsedTime(OpenedAt);

    /// <summary>
    /// Closes it for a newcomer: at once if it has sent nothing or is still sending its request, and otherwise once the
    /// answer that it is owed has gone out whole, as Kestrel closes a connection that is not to be kept open.
    /// </summary>
    public void CloseForNewcomer(bool atOnce)
    {
        if (!atOnce && context.Features.Get<IConnectionLifetimeNotificationFeature>() is { } lifetime)
            lifetime.RequestClose();
        else
            context.Abort(new ConnectionAbortedException("Its place went to a newcomer."));
    }
}
