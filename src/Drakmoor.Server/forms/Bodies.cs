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
/// which no other address can take; only what it holds beyond that comes out of the room that all share. A body holds
/// room for what has come in, never for what it only announces, and small forms have a reserve of their own besides.
/// So stalled uploads from others never keep a player's forms out.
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

    /// <summary>
    /// A form announced as no longer than this is taken whole at once, and may come out of a reserve that larger
    /// bodies cannot take: the game's rankings, cards, cloud loads, overwrites and cancellations take a few hundred
    /// bytes.
    /// </summary>
    public const int SmallForm = 4 * 1024;

    /// <summary>What a body holds before its first bytes are in: so much, or its announced length if less.</summary>
    private const int FirstReadAhead = SmallForm;

    /// <summary>The reserve for small forms: four at once from each of 512 addresses.</summary>
    public const long SmallFormsReserve = 512 * MostSmallFormsFromOne;

    /// <summary>What one address may hold of the reserve for small forms: four of them at once.</summary>
    private const long MostSmallFormsFromOne = 4 * SmallForm;

    /// <summary>
    /// What a connection may have read ahead of the server, which is what every stalled one holds. The request line and
    /// headers must fit in it; the game's take a few hundred bytes.
    /// </summary>
    private const int ReadAhead = 16 * 1024;

    private readonly Lock turn = new();
    private readonly Dictionary<IPAddress, Held> heldBy = [];
    private long heldInAll;
    private long heldInOwnRooms;
    private long heldInReserve;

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
        long? announced = context.Request.ContentLength;
        var held = new Holding(this, sender, isSmallForm: announced <= SmallForm);
        context.Response.RegisterForDispose(held);
        using var late = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
        late.CancelAfter(deadline);
        try
        {
            if (announced > Gate.LargestBody)
                throw TooLarge();
            // The bound counts what the body carries, not how it is framed.
            if (announced == null)
                context.Features.Get<IHttpMaxRequestBodySizeFeature>()?.MaxRequestBodySize = LargestFramed;
            // Room is held for what has come in and the read that waits for more, never for what is only announced:
            // a client may announce much and send little.
            long most = announced ?? Gate.LargestBody;
            // In pieces, each held as it is read into, so that nothing is copied while the body comes in.
            var pieces = new List<byte[]>();
            byte[] last = [];
            int inLast = 0;
            long length = 0;
            while (length < most)
            {
                if (inLast == last.Length)
                {
                    int next = (int)Math.Min(most - length, Math.Clamp(length, FirstReadAhead, ReadAhead));
                    held.Grow(next);
                    // A larger body's pieces go where the collector never moves them, so that one that waits long is
                    // not copied as it ages; a small form is answered at once, and is collected young.
                    pieces.Add(
                        last = held.IsSmallForm
                            ? new byte[next]
                            : GC.AllocateUninitializedArray<byte>(next, pinned: true)
                    );
                    inLast = 0;
                }
                int read = await context.Request.Body.ReadAsync(last.AsMemory(inLast), late.Token);
                if (read == 0)
                    break;
                (inLast, length) = (inLast + read, length + read);
            }
            // A chunked body that has filled the largest may still go on.
            if (
                announced == null
                && length == most
                && await context.Request.Body.ReadAsync(new byte[1], late.Token) > 0
            )
                throw TooLarge();
            // Not kept to the end of the request: once the form is read from it, it may go.
            return new MemoryStream(pieces.Count == 1 ? last : Whole(pieces, length), 0, (int)length, writable: false);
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
            CloseAfterAnswer(context);
            throw;
        }
    }

    /// <summary>
    /// Closes the connection once the answer is sent, for what is left of its request's body is not read: every
    /// listener speaks HTTP/1, which carries one request at a time.
    /// </summary>
    public static void CloseAfterAnswer(HttpContext context) => context.Response.Headers.Connection = "close";

    private static byte[] Whole(List<byte[]> pieces, long length)
    {
        byte[] whole = new byte[length];
        long at = 0;
        foreach (byte[] piece in pieces)
        {
            int part = (int)Math.Min(piece.Length, length - at);
            piece.AsSpan(0, part).CopyTo(whole.AsSpan((int)at));
            at += part;
        }
        return whole;
    }

    private static NoRoomForBody TooLarge() =>
        new($"The body is larger than {Gate.LargestBody / 1024} KiB.", StatusCodes.Status413PayloadTooLarge);

    /// <summary>
    /// Counts bytes as held, or refuses them if that would pass a bound: in the reserve for small forms if they are
    /// one and it has room for them, else in the address's own room and the room that all share. Whether they went to
    /// the reserve.
    /// </summary>
    private bool Hold(IPAddress sender, long bytes, bool isSmallForm)
    {
        lock (turn)
        {
            var held = heldBy.GetValueOrDefault(sender);
            if (held.InRooms + held.InReserve + bytes > MostFromOneSender)
                throw new NoRoomForBody(
                    "Too many bodies are coming in from the address.",
                    StatusCodes.Status429TooManyRequests
                );
            if (
                isSmallForm
                && held.InReserve + bytes <= MostSmallFormsFromOne
                && heldInReserve + bytes <= SmallFormsReserve
            )
            {
                heldBy[sender] = held with { InReserve = held.InReserve + bytes };
                heldInReserve += bytes;
                return true;
            }
            var (before, after) = (held.InRooms, held.InRooms + bytes);
            var (ownRoom, shared) = (InOwnRoom(after) - InOwnRoom(before), Shared(after) - Shared(before));
            if (heldInAll + shared > MostInAll || heldInOwnRooms + ownRoom > MostInOwnRooms)
                throw new NoRoomForBody("Too many bodies are coming in.", StatusCodes.Status503ServiceUnavailable);
            heldBy[sender] = held with { InRooms = after };
            heldInAll += shared;
            heldInOwnRooms += ownRoom;
            return false;
        }
    }

    private void Release(IPAddress sender, long inRooms, long inReserve)
    {
        if (inRooms == 0 && inReserve == 0)
            return;
        lock (turn)
        {
            var held = heldBy[sender];
            var (before, after) = (held.InRooms, held.InRooms - inRooms);
            heldInAll -= Shared(before) - Shared(after);
            heldInOwnRooms -= InOwnRoom(before) - InOwnRoom(after);
            heldInReserve -= inReserve;
            held = new Held(after, held.InReserve - inReserve);
            if (held == default)
                heldBy.Remove(sender);
            else
                heldBy[sender] = held;
        }
    }

    private static long InOwnRoom(long held) => Math.Min(held, OwnRoom);

    private static long Shared(long held) => Math.Max(0, held - OwnRoom);

    private sealed class NoRoomForBody(string reason, int status) : BadHttpRequestException(reason, status);

    /// <summary>What an address holds in its rooms, and in the reserve for small forms.</summary>
    private readonly record struct Held(long InRooms, long InReserve);

    /// <summary>The bytes of one body, let go when its request has been answered.</summary>
    private sealed class Holding(Bodies bodies, IPAddress sender, bool isSmallForm) : IDisposable
    {
        public bool IsSmallForm => isSmallForm;

        private long inRooms;
        private long inReserve;

        /// <summary>Holds as many more bytes, if any.</summary>
        public void Grow(long more)
        {
            if (more <= 0)
                return;
            if (bodies.Hold(sender, more, isSmallForm))
                inReserve += more;
            else
                inRooms += more;
        }

        public void Dispose()
        {
            bodies.Release(sender, inRooms, inReserve);
            (inRooms, inReserve) = (0, 0);
        }
    }
}
