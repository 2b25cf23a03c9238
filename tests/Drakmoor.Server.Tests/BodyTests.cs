using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Drakmoor.Server.Tests;

/// <summary>Bodies that are sent in part, and then not at all.</summary>
public sealed class BodyTests
{
    [Fact]
    public async Task ABodyThatStallsIsCutOffAtItsDeadlineWithOneLineInTheLog()
    {
        using var server = new ServerProcess(("DRAKMOOR_BODY_SECONDS", "2"));
        var clock = Stopwatch.StartNew();
        using var stalled = await Stall(server, "127.0.0.2", sent: 1000);

        Assert.Equal("", await RawConnection.ReplyOf(stalled));
        Assert.InRange(clock.Elapsed, TimeSpan.FromSeconds(1.5), TimeSpan.FromSeconds(15));
        await Eventually(() => server.Log.Count(line => line.Contains(" with 408: ")) == 1);
        using var same = new Caller(server, from: "127.0.0.2");
        Assert.StartsWith("EOF", await same.Ranking(mode: 0));
    }

    [Fact]
    public async Task BodiesComingInFromOneAddressAreBoundedAndLetGoWhenItsConnectionsClose()
    {
        using var server = new ServerProcess();
        int most = (int)(Bodies.MostFromOneSender / Gate.LargestBody);
        var held = new List<TcpClient>();
        // What counts is what has come in, not what is announced.
        for (int body = 0; body < most; body++)
            held.Add(await Stall(server, "127.0.0.2", sent: Gate.LargestBody - 1));
        // The server takes the stalled ones in as it gets to them.
        await Task.Delay(TimeSpan.FromSeconds(1));

        using (var refused = await Stall(server, "127.0.0.2", sent: 1000))
            Assert.StartsWith("HTTP/1.1 429 ", await RawConnection.ReplyOf(refused));
        using var neighbour = new Caller(server, from: "127.0.0.3");
        Assert.Matches("^[0-9]+$", await neighbour.Register("Ash", "tulip"));

        held.ForEach(client => client.Dispose());
        using var same = new Caller(server, from: "127.0.0.2");
        await Eventually(async () => Assert.Equal("OK", await same.Update(await same.Register("Bo"), "Bo")));
    }

    [Fact]
    public async Task StalledUploadsFromManyAddressesKeepNoOtherAddressesFormsOut()
    {
        using var server = new ServerProcess();
        int most = (int)(Bodies.MostFromOneSender / Gate.LargestBody);
        // More than enough to fill the room that all addresses share.
        int addresses = (int)(Bodies.MostInAll / (Bodies.MostFromOneSender - Bodies.OwnRoom)) + 4;
        var held = new List<TcpClient>();
        for (int body = 0; body < addresses * most; body++)
        {
            held.Add(await Stall(server, $"127.0.1.{1 + body / most}", sent: Gate.LargestBody - 1));
            // Taken in one by one, so that what is left is less than a body: room is held as the bytes come in, and
            // bodies refused together would each give back what they had.
            await Task.Delay(TimeSpan.FromMilliseconds(20));
        }
        await Task.Delay(TimeSpan.FromSeconds(1));

        // As many as one address may send, which far pass what is left of the room that all share.
        var probes = new List<TcpClient>();
        for (int body = 0; body < most; body++)
            probes.Add(await Stall(server, "127.0.0.200", sent: Gate.LargestBody - 1));
        var refused = new List<TcpClient>();
        foreach (var probe in probes)
            if (await RawConnection.IsAnsweredOrClosed(probe, TimeSpan.FromSeconds(2)))
                refused.Add(probe);
        Assert.NotEmpty(refused);
        foreach (var probe in refused)
            Assert.StartsWith("HTTP/1.1 503 ", await RawConnection.ReplyOf(probe));
        probes.ForEach(probe => probe.Dispose());
        using var player = new Caller(server, from: "127.0.0.100");
        string id = await player.Register("Ash", "tulip");
        Assert.Equal(
            "OK",
            await player.Ask(CommonData.server_user_update, Caller.Entry("Ash", "tulip", id, pad: 60_000))
        );
        Assert.EndsWith("}EOF", await player.Fetch(id, "Ash", "tulip"));
        Assert.StartsWith("1,", await player.Ranking(mode: 0));
        held.ForEach(client => client.Dispose());
    }

    /// <summary>Bodies that are in whole, and whose requests wait, as for a password check, hold their room still.</summary>
    [Fact]
    public async Task ABodyCountsUntilItsRequestIsAnswered()
    {
        var bodies = new Bodies(TimeSpan.FromSeconds(10));
        var sender = IPAddress.Parse("192.0.2.1");
        int most = (int)(Bodies.MostFromOneSender / Gate.LargestBody);
        var waiting = new List<Waiting>();
        for (int body = 0; body < most; body++)
        {
            var request = new Waiting(Gate.LargestBody);
            Assert.Equal(Gate.LargestBody, (await bodies.Receive(request.Context, sender)).Length);
            waiting.Add(request);
        }

        var refusal = await Assert.ThrowsAnyAsync<BadHttpRequestException>(() =>
            bodies.Receive(new Waiting(Gate.LargestBody).Context, sender)
        );
        Assert.Equal(StatusCodes.Status429TooManyRequests, refusal.StatusCode);
        // Another address still has its own room.
        await bodies.Receive(new Waiting(Gate.LargestBody).Context, IPAddress.Parse("192.0.2.2"));
        await waiting[0].Answer();
        Assert.Equal(Gate.LargestBody, (await bodies.Receive(new Waiting(Gate.LargestBody).Context, sender)).Length);
    }

    /// <summary>
    /// Bodies that stall from more addresses than have rooms of their own, whether they sent next to nothing of what
    /// they announced or nearly all of it, keep no player's small forms out; and bodies that have sent next to
    /// nothing hold next to no room, so a player's upload still fits.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(127 * 1024, 88)]
    public async Task StalledBodiesFromManyAddressesKeepNoPlayersFormsOut(int sent, int refused)
    {
        var bodies = new Bodies(TimeSpan.FromMinutes(1));
        using var over = new CancellationTokenSource();
        var stalled = Enumerable
            .Range(0, 600)
            .Select(address =>
                bodies.Receive(
                    Trickling.Context(128 * 1024, sent, over.Token),
                    IPAddress.Parse($"10.0.{address / 250}.{address % 250}")
                )
            )
            .ToList();
        var player = IPAddress.Parse("192.0.2.1");

        Assert.Equal(refused, stalled.Count(body => body.IsFaulted));
        foreach (int form in new[] { 120, 200, Bodies.SmallForm })
            Assert.Equal(form, (await bodies.Receive(new Waiting(form).Context, player)).Length);
        if (refused == 0)
            Assert.Equal(60_000, (await bodies.Receive(new Waiting(60_000).Context, player)).Length);
        over.Cancel();
        await Task.WhenAll(stalled.Select(body => Assert.ThrowsAnyAsync<Exception>(() => body)));
    }

    /// <summary>A connection that has sent the start of an upload of the largest size, and then stalls.</summary>
    private static async Task<TcpClient> Stall(ServerProcess server, string from, int sent)
    {
        var client = await RawConnection.Open(server, from);
        await RawConnection.StartUpload(client, Gate.LargestBody, sent);
        return client;
    }

    /// <summary>A body that sends so much of what it announces, and then nothing until the request is over.</summary>
    private sealed class Trickling(int sent) : Stream
    {
        private int left = sent;

        public static DefaultHttpContext Context(int announced, int sent, CancellationToken over)
        {
            var context = new DefaultHttpContext { RequestAborted = over };
            context.Request.Body = new Trickling(sent);
            context.Request.ContentLength = announced;
            return context;
        }

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default)
        {
            if (left == 0)
                await Task.Delay(Timeout.Infinite, cancel);
            int read = Math.Min(left, buffer.Length);
            left -= read;
            return read;
        }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Flush() { }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    /// <summary>A request whose body has been sent whole, and which is answered when the test says so.</summary>
    private sealed class Waiting : HttpResponseFeature
    {
        private readonly List<(Func<object, Task> Callback, object State)> whenAnswered = [];

        public Waiting(int length)
        {
            Context.Features.Set<IHttpResponseFeature>(this);
            Context.Request.Body = new MemoryStream(new byte[length]);
            Context.Request.ContentLength = length;
        }

        public DefaultHttpContext Context { get; } = new();

        public override void OnCompleted(Func<object, Task> callback, object state) =>
            whenAnswered.Add((callback, state));

        public async Task Answer()
        {
            foreach (var (callback, state) in whenAnswered)
                await callback(state);
        }
    }

    internal static async Task Eventually(Func<bool> isTrue)
    {
        var clock = Stopwatch.StartNew();
        while (!isTrue() && clock.Elapsed < TimeSpan.FromSeconds(10))
            await Task.Delay(50);
        Assert.True(isTrue());
    }

    private static async Task Eventually(Func<Task> check)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                await check();
                return;
            }
            catch (Xunit.Sdk.XunitException) when (clock.Elapsed < TimeSpan.FromSeconds(10))
            {
                await Task.Delay(100);
            }
        }
    }
}
