using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using KestrelServerLimits = Microsoft.AspNetCore.Server.Kestrel.Core.KestrelServerLimits;

namespace Drakmoor.Server;

/// <summary>
/// Takes request bodies into memory, each within a deadline, and no more of them at once than the bounds allow, for
/// each address and for all together: a client that sends most of a body and then stalls would otherwise hold its
/// memory for as long as it likes. A body's bytes count until its request is answered: one that waits, such as for a
/// password check, holds its memory as much as one still coming in. Each address has room of its own for a few forms,
/// which no other address can take; only what it holds beyond that comes out of the room that all share. So stalled
/// uploads from others never keep a player's forms out.
/// </summary>
public sealed class Bodies(TimeSpan deadline)
{
    public const int UsualDeadlineSeconds = 30;

    /// <summary>Four of the largest bodies, or ten veterans' uploads, from one address at once.</summary>
    public const long MostFromOneSender = 1024 * 1024;

    /// <summary>
    /// What all addresses share beyond their own rooms: sixty-four of the largest bodies, or two hundred and forty
    /// veterans' uploads, at once.
    /// </summary>
    public const long MostInAll = 16 * 1024 * 1024;

    /// <summary>What each address may hold whatever the others do: the largest upload, or a veteran's and a few forms.</summary>
    public const long OwnRoom = 128 * 1024;

    /// <summary>The own rooms of 512 addresses at once; there are seldom as many connections.</summary>
    public const long MostInOwnRooms = 512 * OwnRoom;

    /// <summary>
    /// What a chunked body may take on the wire, framing and all, which Kestrel counts against its bound: a body sent a
    /// byte a chunk takes six times its length.
    /// </summary>
    private const long LargestFramed = 8L * Gate.LargestBody;

    private const int ChunkLength = 16 * 1024;

    /// <summary>
    /// What a connection may have read ahead of the server, which is what every stalled one holds. The request line and
    /// headers must fit in it; the game's take a few hundred bytes.
    /// </summary>
    private const int ReadAhead = 16 * 1024;

    private readonly Lock turn = new();
    private readonly Dictionary<IPAddress, long> heldBy = [];
    private long heldInAll;
    private long heldInOwnRooms;

    /// <summary>The limits of the connections that bodies come in by.</summary>
    public static void Limit(KestrelServerLimits limits)
    {
        limits.MaxRequestBodySize = Gate.LargestBody;
        limits.MaxRequestBufferSize = ReadAhead;
        limits.MaxRequestHeadersTotalSize = ReadAhead;
    }

    public static void Limit(SocketTransportOptions sockets)
    {
        sockets.MaxReadBufferSize = ReadAhead;
    }

    /// <summary>The whole body, which counts against the bounds until the request is answered.</summary>
    /// <exception cref="IOException">The client sent too much, broke off, or was too slow; or there is no room.</exception>
    public async Task<MemoryStream> Receive(HttpContext context, IPAddress sender)
    {
        long startedAt = Stopwatch.GetTimestamp();
        var held = new Holding(this, sender);
        context.Response.RegisterForDispose(held);
        using var late = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
        late.CancelAfter(deadline);
        try
        {
            if (context.Request.ContentLength > Gate.LargestBody)
                throw TooLarge();
            // The bound counts what the body carries, not how it is framed.
            if (context.Request.ContentLength == null)
                context.Features.Get<IHttpMaxRequestBodySizeFeature>()?.MaxRequestBodySize = LargestFramed;
            // A body's announced length is held before any of it is read, so that one which is refused costs nothing.
            held.Grow(context.Request.ContentLength ?? 0);
            // Not kept to the end of the request: once the form is read from it, it may go.
            var body = new MemoryStream((int)held.Bytes);
            byte[] chunk = new byte[ChunkLength];
            for (int read; (read = await context.Request.Body.ReadAsync(chunk, late.Token)) > 0; )
            {
                if (body.Length + read > Gate.LargestBody)
                    throw TooLarge();
                held.Grow(body.Length + read - held.Bytes);
                body.Write(chunk, 0, read);
            }
            body.Position = 0;
            return body;
        }
        catch (OperationCanceledException) when (!context.RequestAborted.IsCancellationRequested)
        {
            // Closed at once, so that the client's connection and what it sent are let go.
            context.Abort();
            throw new BadHttpRequestException(
                $"The body was not whole after {Stopwatch.GetElapsedTime(startedAt).TotalSeconds:0.#} s.",
                StatusCodes.Status408RequestTimeout
            );
        }
        catch (OperationCanceledException brokenOff)
        {
            throw new IOException("The client broke off.", brokenOff);
        }
        catch (NoRoomForBody)
        {
            // What is left of the body is not read, so the connection cannot carry another request.
            context.Response.Headers.Connection = "close";
            throw;
        }
    }

    private static NoRoomForBody TooLarge() =>
        new($"The body is larger than {Gate.LargestBody / 1024} KiB.", StatusCodes.Status413PayloadTooLarge);

    /// <summary>Counts bytes as held, or refuses them if that would pass a bound.</summary>
    private void Hold(IPAddress sender, long bytes)
    {
        lock (turn)
        {
            long before = heldBy.GetValueOrDefault(sender);
            long after = before + bytes;
            if (after > MostFromOneSender)
                throw new NoRoomForBody(
                    "Too many bodies are coming in from the address.",
                    StatusCodes.Status429TooManyRequests
                );
            var (ownRoom, shared) = (InOwnRoom(after) - InOwnRoom(before), Shared(after) - Shared(before));
            if (heldInAll + shared > MostInAll || heldInOwnRooms + ownRoom > MostInOwnRooms)
                throw new NoRoomForBody("Too many bodies are coming in.", StatusCodes.Status503ServiceUnavailable);
            heldBy[sender] = after;
            heldInAll += shared;
            heldInOwnRooms += ownRoom;
        }
    }

    private void Release(IPAddress sender, long bytes)
    {
        if (bytes == 0)
            return;
        lock (turn)
        {
            long before = heldBy[sender];
            long after = before - bytes;
            heldInAll -= Shared(before) - Shared(after);
            heldInOwnRooms -= InOwnRoom(before) - InOwnRoom(after);
            if (after == 0)
                heldBy.Remove(sender);
            else
                heldBy[sender] = after;
        }
    }

    private static long InOwnRoom(long held) => Math.Min(held, OwnRoom);

    private static long Shared(long held) => Math.Max(0, held - OwnRoom);

    private sealed class NoRoomForBody(string reason, int status) : BadHttpRequestException(reason, status);

    /// <summary>The bytes of one body, let go when its request has been answered.</summary>
    private sealed class Holding(Bodies bodies, IPAddress sender) : IDisposable
    {
        public long Bytes { get; private set; }

        /// <summary>Holds as many more bytes, if any.</summary>
        public void Grow(long more)
        {
            if (more <= 0)
                return;
            bodies.Hold(sender, more);
            Bytes += more;
        }

        public void Dispose()
        {
            bodies.Release(sender, Bytes);
            Bytes = 0;
        }
    }
}
