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
        for (int body = 0; body < most; body++)
            held.Add(await Stall(server, "127.0.0.2", sent: 1000));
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
            held.Add(await Stall(server, $"127.0.1.{1 + body / most}", sent: Gate.LargestBody - 1));
        await Task.Delay(TimeSpan.FromSeconds(1));

        using (var refused = await Stall(server, "127.0.0.200", sent: Gate.LargestBody - 1))
            Assert.StartsWith("HTTP/1.1 503 ", await RawConnection.ReplyOf(refused));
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

    /// <summary>A connection that has sent the start of an upload of the largest size, and then stalls.</summary>
    private static async Task<TcpClient> Stall(ServerProcess server, string from, int sent)
    {
        var address = new Uri(server.Address);
        var client = await RawConnection.Open(server, from);
        string head =
            $"POST {address.AbsolutePath}{CommonData.server_user_update} HTTP/1.1\r\nHost: {address.Authority}\r\n"
            + $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {Gate.LargestBody}\r\n\r\n";
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(head + new string('x', sent)));
        return client;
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

    private static async Task Eventually(Func<bool> isTrue)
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
