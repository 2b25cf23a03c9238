using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Drakmoor.Server.Tests;

/// <summary>Connections opened and left silent, as a flood of them would be.</summary>
public sealed class ConnectionTests
{
    [Fact]
    public async Task SilentConnectionsAreBoundedByAddressAndInAllAndAPlayerElsewhereIsServed()
    {
        using var server = new ServerProcess(soft: 400, hard: 1024);
        Assert.Matches(@"Max open files\s+1024\s+1024", File.ReadAllText($"/proc/{server.Id}/limits"));
        var (inAll, fromOne) = BoundsOf(server);
        Assert.InRange(inAll, 64, 512);
        List<TcpClient> silent = [];
        for (int index = 0; index < inAll; index++)
            silent.Add(await RawConnection.Open(server, $"127.0.1.{1 + index / fromOne}"));

        using (var oneTooMany = await RawConnection.Open(server, "127.0.1.1"))
            Assert.StartsWith("HTTP/1.1 429 ", await RawConnection.ReplyOf(oneTooMany));
        using var player = new Caller(server, from: "127.0.0.100");
        Assert.Equal("EOF,-/0", await player.Ranking(mode: 0));
        Assert.Matches("^[0-9]+$", await player.Register("Ash", "tulip"));

        // Those that send nothing are closed within seconds, each address's with a line.
        var clock = Stopwatch.StartNew();
        string[] replies = await Task.WhenAll(silent.Select(RawConnection.ReplyOf));
        Assert.All(replies, reply => Assert.Equal("", reply));
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, Connections.UsualSilence + TimeSpan.FromSeconds(5));
        Assert.Contains(server.Log, line => line.EndsWith("with 429: Too many connections from the address."));
        Assert.Contains(server.Log, line => line.Contains("from 127.0.1.2 with 408: The connection sent nothing"));
        silent.ForEach(client => client.Dispose());
    }

    /// <summary>
    /// When every place is taken by connections that have sent nothing, each from an address of its own, newcomers
    /// take the places of the longest silent, and never that of a player's connection, kept open between requests.
    /// </summary>
    [Fact]
    public async Task NewcomersTakeThePlacesOfTheLongestSilentAndNotOfAPlayersConnection()
    {
        using var server = new ServerProcess(soft: 400, hard: 1024);
        int inAll = BoundsOf(server).InAll;
        List<TcpClient> first = [];
        for (int index = 0; index < inAll; index++)
            first.Add(await RawConnection.Open(server, Address(index)));
        using var player = await RawConnection.Open(server, "127.0.0.100");
        await RawConnection.AskForRanking(player, keepOpen: true);
        Assert.EndsWith("EOF,-/0", await RawConnection.NextReplyOf(player));
        // Only those that have been silent for a while are taken for silent.
        await Task.Delay(Connections.SilentAfter);

        List<TcpClient> second = [];
        for (int index = inAll; index < 2 * inAll; index++)
            second.Add(await RawConnection.Open(server, Address(index)));
        // The first are closed to make room for them, long before their silence would close them.
        var clock = Stopwatch.StartNew();
        Assert.All(await Task.WhenAll(first.Select(RawConnection.ReplyOf)), reply => Assert.Equal("", reply));
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, Connections.UsualSilence - TimeSpan.FromSeconds(1));

        await RawConnection.AskForRanking(player, keepOpen: true);
        Assert.EndsWith("EOF,-/0", await RawConnection.NextReplyOf(player));
        using var newcomer = new Caller(server, from: "127.0.0.101");
        Assert.Equal("EOF,-/0", await newcomer.Ranking(mode: 0));
        Assert.Contains(server.Log, line => line.EndsWith("had sent nothing for longest was closed for a newcomer."));
        first.Concat(second).ToList().ForEach(client => client.Dispose());

        static string Address(int index) => $"127.0.{1 + index / 250}.{1 + index % 250}";
    }

    /// <summary>
    /// When every place is held by a connection whose body is coming in, newcomers take the places of the oldest of the
    /// address that holds the most, and not a named proxy's, though it has more: each of its connections counts for the
    /// client that it serves. Nothing is thrown, and bare connections that keep coming write no more than the log's
    /// lines a minute.
    /// </summary>
    [Fact]
    public async Task WhenEveryPlaceIsBusyNewcomersTakeTheOldestOfTheAddressThatHoldsMostAndNotAProxysClients()
    {
        using var server = new ServerProcess(400, Descriptors, null, ("DRAKMOOR_PROXIES", "127.0.0.9"));
        var (inAll, fromOne) = BoundsOf(server);
        List<TcpClient> proxied = [];
        List<TcpClient> crowd = [];
        for (int index = 0; index < inAll - fromOne; index++)
        {
            proxied.Add(await RawConnection.Open(server, "127.0.0.9"));
            await RawConnection.StartUpload(proxied[^1], 20_000, 1000, $"192.0.2.{1 + index % 250}");
        }
        for (int index = 0; index < fromOne; index++)
        {
            crowd.Add(await RawConnection.Open(server, "127.0.1.1"));
            await RawConnection.StartUpload(crowd[^1], 20_000, 1000);
        }
        await Task.Delay(TimeSpan.FromMilliseconds(500));

        for (int player = 0; player < 10; player++)
        {
            using var caller = new Caller(server, from: $"127.0.0.{100 + player}");
            Assert.Equal("EOF,-/0", await caller.Ranking(mode: 0));
        }
        // Those that came in together are taken in together, in whatever order: one of them gave way.
        var waited = Stopwatch.StartNew();
        while (!await AnyClosed(crowd) && waited.Elapsed < TimeSpan.FromSeconds(2))
            await Task.Delay(20);
        Assert.True(await AnyClosed(crowd));
        foreach (var client in proxied)
            Assert.False(await RawConnection.IsAnsweredOrClosed(client, TimeSpan.Zero));
        int linesBefore = server.Log.Count;
        var clock = Stopwatch.StartNew();
        for (int bare = 0; bare < 2000 && clock.Elapsed < TimeSpan.FromSeconds(2); bare++)
            (await RawConnection.Open(server, "127.0.2.1")).Dispose();
        await Task.Delay(TimeSpan.FromSeconds(1));
        Assert.InRange(server.Log.Count - linesBefore, 0, Refusals.MostLines);
        Assert.DoesNotContain(server.Log, line => line.StartsWith("fail:"));
        proxied.Concat(crowd).ToList().ForEach(client => client.Dispose());
    }

    /// <summary>
    /// When every place is busy, each newcomer takes the oldest place of the clients that hold the most, whose line says
    /// with its path that its place went to a newcomer, not that its body came late; a connection of another client
    /// that has sent nothing keeps its place, however long, while it is young.
    /// </summary>
    [Fact]
    public async Task WhenEveryPlaceIsBusyANewcomerTakesTheOldestOfTheMostAndACutBodySaysWhy()
    {
        using var server = new ServerProcess(soft: 400, hard: Descriptors);
        var (inAll, fromOne) = BoundsOf(server);
        var busy = await Uploads(server, inAll - 1, index => $"127.0.1.{1 + index / fromOne}");
        using var silent = await RawConnection.Open(server, "127.0.0.100");
        await Task.Delay(TimeSpan.FromMilliseconds(300));

        // Each keeps its place, so that the second finds none free.
        List<TcpClient> players = [];
        foreach (string newcomer in new[] { "127.0.0.101", "127.0.0.102" })
        {
            players.Add(await RawConnection.Open(server, newcomer));
            await RawConnection.AskForRanking(players[^1], keepOpen: true);
            Assert.EndsWith("EOF,-/0", await RawConnection.NextReplyOf(players[^1]));
        }

        Assert.False(await IsClosed(silent));
        Assert.Equal(2, (await Task.WhenAll(busy.Select(IsClosed))).Count(isClosed => isClosed));
        Assert.Contains(
            server.Log,
            line =>
                Regex.IsMatch(
                    line,
                    $"/php/{CommonData.server_user_update} from 127\\.0\\.1\\.[0-9]+ with 503: .* was closed for a newcomer\\.$"
                )
        );
        Assert.DoesNotContain(server.Log, line => line.Contains(" with 408: "));
        busy.Concat(players).ToList().ForEach(client => client.Dispose());
    }

    /// <summary>
    /// A connection whose place goes to a newcomer while its answer is going out, here a cloud save that its client
    /// reads slowly, is closed once that answer has gone out whole.
    /// </summary>
    [Fact]
    public async Task AnAnswerOnItsWayIsNotCutForANewcomer()
    {
        using var server = new ServerProcess(400, Descriptors, null, ServerProcess.Unlimited);
        var (inAll, fromOne) = BoundsOf(server);
        string id;
        using (var owner = new Caller(server, from: "127.0.0.200"))
        {
            id = await owner.Register("Ash", "tulip");
            Assert.Equal(
                "OK",
                await owner.Ask(CommonData.server_user_update, Caller.Entry("Ash", "tulip", id, pad: 200_000))
            );
        }
        // The one client that holds the most, whose oldest connection loads the save: it is taken in, by a ranking,
        // before the others are opened, for a busy machine lets connections in in no set order.
        int atRest = Sockets(server);
        using var loading = await RawConnection.Open(server, "127.0.1.1");
        await RawConnection.AskForRanking(loading, keepOpen: true);
        Assert.EndsWith("EOF,-/1", await RawConnection.NextReplyOf(loading));
        var heavy = await Uploads(server, fromOne - 1, _ => "127.0.1.1");
        var others = await Uploads(server, inAll - fromOne, i => $"127.0.2.{1 + i / (fromOne - 1)}");
        await BodyTests.Eventually(() => Sockets(server) >= atRest + inAll);
        await Task.Delay(TimeSpan.FromMilliseconds(200));
        await RawConnection.AskForCloudLoad(loading, id, "Ash", "tulip");
        Assert.StartsWith("HTTP/1.1 200 ", await RawConnection.HeadOf(loading));

        using var newcomer = await RawConnection.Open(server, "127.0.0.100");
        await RawConnection.AskForRanking(newcomer, keepOpen: false);
        Assert.StartsWith("HTTP/1.1 200 ", await RawConnection.ReplyOf(newcomer));
        string save = await RawConnection.ReplyOf(loading);
        Assert.EndsWith("}EOF", save);
        Assert.InRange(save.Length, 200_000, 300_000);
        Assert.DoesNotContain(await Task.WhenAll(heavy.Concat(others).Select(IsClosed)), isClosed => isClosed);
        heavy.Concat(others).ToList().ForEach(client => client.Dispose());
    }

    /// <summary>
    /// A request whose place goes to a newcomer while it waits for password work, before anything is done for it, is
    /// cut short and not acted on: the registration that is cut makes no account, and the others are answered.
    /// </summary>
    [Fact]
    public async Task ARequestCutWhileItWaitsForItsPasswordWorkIsNotActedOn()
    {
        using var server = new ServerProcess(400, Descriptors, null, ServerProcess.Unlimited);
        var (inAll, fromOne) = BoundsOf(server);
        // The one client that holds the most registers on every connection, behind enough others' registrations to
        // keep every thread of password work busy: having the most waiting, its own are hashed last.
        List<TcpClient> heavy = [];
        for (int index = 0; index < fromOne; index++)
            heavy.Add(await RawConnection.Open(server, "127.0.1.1"));
        int hashers = 2 * Environment.ProcessorCount;
        var others = await Uploads(server, inAll - fromOne - hashers, i => $"127.0.2.{1 + i / (fromOne - 1)}");
        List<TcpClient> registering = [];
        for (int index = 0; index < hashers; index++)
            registering.Add(await RawConnection.Open(server, $"127.0.3.{1 + index}"));
        for (int index = 0; index < hashers; index++)
            await RawConnection.AskToRegister(registering[index], $"Crew {index}");
        for (int index = 0; index < fromOne; index++)
            await RawConnection.AskToRegister(heavy[index], $"Ash {index}");
        await Task.Delay(TimeSpan.FromMilliseconds(50));

        using var newcomer = await RawConnection.Open(server, "127.0.0.100");
        await RawConnection.AskForRanking(newcomer, keepOpen: false);
        Assert.StartsWith("HTTP/1.1 200 ", await RawConnection.ReplyOf(newcomer));
        string[] replies = await Task.WhenAll(heavy.Select(RawConnection.NextReplyOf));
        int cut = Array.IndexOf(replies, "");
        Assert.InRange(cut, 0, fromOne - 1);
        Assert.Equal(1, replies.Count(reply => reply == ""));
        using var looker = new Caller(server, from: "127.0.0.101");
        Assert.Equal("EOF", await looker.Card($"Ash {cut}"));
        Assert.NotEqual("EOF", await looker.Card($"Ash {(cut + 1) % fromOne}"));
        heavy.Concat(others).Concat(registering).ToList().ForEach(client => client.Dispose());
    }

    /// <summary>
    /// A connection whose request comes a moment after it opened, as through a relay, keeps its place from a newcomer
    /// of a client that holds more: that one takes the place of the client that holds the most.
    /// </summary>
    [Fact]
    public async Task ALateRequestKeepsItsPlaceFromANewcomerOfAClientThatHoldsMore()
    {
        using var server = new ServerProcess(soft: 400, hard: Descriptors);
        var (inAll, fromOne) = BoundsOf(server);
        var busy = await Uploads(server, 2, _ => "127.0.0.50");
        busy.AddRange(await Uploads(server, inAll - 3, index => $"127.0.1.{1 + index / fromOne}"));
        await Task.Delay(TimeSpan.FromMilliseconds(100));
        using var late = await RawConnection.Open(server, "127.0.0.100");
        await Task.Delay(TimeSpan.FromMilliseconds(15));

        using var newcomer = await RawConnection.Open(server, "127.0.0.50");
        await RawConnection.AskForRanking(newcomer, keepOpen: false);
        await Task.Delay(TimeSpan.FromMilliseconds(5));
        await RawConnection.AskForRanking(late, keepOpen: false);
        Assert.EndsWith("EOF,-/0", await RawConnection.ReplyOf(late));
        Assert.EndsWith("EOF,-/0", await RawConnection.ReplyOf(newcomer));
        busy.ForEach(client => client.Dispose());
    }

    /// <summary>
    /// A newcomer of a client that holds an idle connection takes a place of the client that holds the most, rather than
    /// being turned away, and its client's idle connection stays.
    /// </summary>
    [Fact]
    public async Task ANewcomerWhoseClientHoldsAnIdleConnectionTakesAPlaceOfTheClientThatHoldsTheMost()
    {
        using var server = new ServerProcess(soft: 400, hard: Descriptors);
        var (inAll, fromOne) = BoundsOf(server);
        using var idle = await Idle(server, "127.0.0.100");
        var busy = await Uploads(server, inAll - 1, index => $"127.0.1.{1 + index / fromOne}");
        await Task.Delay(TimeSpan.FromMilliseconds(300));

        using var newcomer = await RawConnection.Open(server, "127.0.0.100");
        await RawConnection.AskForRanking(newcomer, keepOpen: false);
        Assert.EndsWith("EOF,-/0", await RawConnection.ReplyOf(newcomer));
        await RawConnection.AskForRanking(idle, keepOpen: true);
        Assert.EndsWith("EOF,-/0", await RawConnection.NextReplyOf(idle));
        Assert.Equal(1, (await Task.WhenAll(busy.Select(IsClosed))).Count(isClosed => isClosed));
        busy.ForEach(client => client.Dispose());
    }

    /// <summary>
    /// Each client of a named proxy holds places as an address of its own would, in all as well as alone: when its
    /// clients' bodies fill every place, another of its clients takes the place of the oldest of the client that holds
    /// the most, while one that holds as many as any other is turned away.
    /// </summary>
    [Fact]
    public async Task ForwardedClientsThatFillEveryPlaceLeaveRoomForAnotherClientOfTheProxy()
    {
        using var server = new ServerProcess(400, Descriptors, null, ("DRAKMOOR_PROXIES", "127.0.0.9"));
        var (inAll, fromOne) = BoundsOf(server);
        int clients = inAll / fromOne + 1;
        var uploads = await Uploads(server, clients * fromOne, _ => "127.0.0.9", i => $"192.0.2.{1 + i / fromOne}");
        await Task.Delay(TimeSpan.FromMilliseconds(500));

        using var another = new Caller(server, from: "127.0.0.9", forwardedFor: "192.0.2.200");
        Assert.Equal("EOF,-/0", await another.Ranking(mode: 0));
        using var straight = new Caller(server, from: "127.0.0.100");
        Assert.Equal("EOF,-/0", await straight.Ranking(mode: 0));
        using var ofTheMost = new Caller(server, from: "127.0.0.9", forwardedFor: $"192.0.2.{clients}");
        Assert.Contains(await ofTheMost.Ranking(mode: 0), new[] { "429", "503" });
        Assert.Contains(
            server.Log,
            line => Regex.IsMatch(line, "from 192\\.0\\.2\\.[0-9]+ with 503: .* was closed for a newcomer\\.$")
        );
        Assert.DoesNotContain(server.Log, line => line.Contains(" with 408: "));
        uploads.ForEach(client => client.Dispose());
    }

    /// <summary>
    /// A newcomer behind a named proxy takes its place from the proxy's client that holds the most, not from the idle
    /// connections of addresses that hold fewer.
    /// </summary>
    [Fact]
    public async Task ANewcomerBehindAProxyTakesFromItsClientThatHoldsTheMostAndNotOthersIdleOnes()
    {
        using var server = new ServerProcess(400, Descriptors, null, ("DRAKMOOR_PROXIES", "127.0.0.9"));
        var (inAll, fromOne) = BoundsOf(server);
        var proxied = await Uploads(server, 3 * fromOne, _ => "127.0.0.9", i => $"192.0.2.{1 + i / fromOne}");
        List<TcpClient> idle = [];
        for (int index = 0; proxied.Count + idle.Count < inAll; index++)
            idle.Add(await Idle(server, $"127.0.{1 + index / 500}.{1 + index / 2 % 250}"));

        using var player = new Caller(server, from: "127.0.0.9", forwardedFor: "192.0.2.100");
        Assert.Equal("EOF,-/0", await player.Ranking(mode: 0));
        Assert.Equal(1, (await Task.WhenAll(proxied.Select(IsClosed))).Count(isClosed => isClosed));
        Assert.DoesNotContain(await Task.WhenAll(idle.Select(IsClosed)), isClosed => isClosed);
        proxied.Concat(idle).ToList().ForEach(client => client.Dispose());
    }

    /// <summary>
    /// A proxy's connection between requests is never closed for a newcomer, for the proxy may be sending its next
    /// request on it as it closes: the newcomer takes its place, and the next request on it takes a place anew.
    /// </summary>
    [Fact]
    public async Task AProxysConnectionsBetweenRequestsAreNotClosedForANewcomer()
    {
        using var server = new ServerProcess(400, Descriptors, null, ("DRAKMOOR_PROXIES", "127.0.0.9"));
        var (inAll, _) = BoundsOf(server);
        List<TcpClient> pooled = [];
        for (int client = 1; client <= 3; client++)
            pooled.Add(await Idle(server, "127.0.0.9", $"192.0.2.{client}"));
        var busy = await Uploads(
            server,
            inAll - pooled.Count,
            index => $"127.0.{1 + index / 500}.{1 + index / 2 % 250}"
        );
        await Task.Delay(TimeSpan.FromMilliseconds(300));

        using var newcomer = await RawConnection.Open(server, "127.0.0.100");
        await RawConnection.AskForRanking(newcomer, keepOpen: false);
        Assert.EndsWith("EOF,-/0", await RawConnection.ReplyOf(newcomer));
        for (int client = 1; client <= 3; client++)
        {
            await RawConnection.AskForRanking(pooled[client - 1], keepOpen: true, $"192.0.2.{client}");
            Assert.EndsWith("EOF,-/0", await RawConnection.NextReplyOf(pooled[client - 1]));
        }
        Assert.DoesNotContain(await Task.WhenAll(busy.Select(IsClosed)), isClosed => isClosed);
        pooled.Concat(busy).ToList().ForEach(client => client.Dispose());
    }

    /// <summary>
    /// While every place is taken, a named proxy's answer tells it to close its connection, so that it keeps none idle
    /// for a newcomer to take, which would hold its socket beyond the places until the proxy used it again; while places
    /// are free, it keeps its connection for the next request.
    /// </summary>
    [Fact]
    public async Task WhileEveryPlaceIsTakenAProxysAnswerClosesItsConnection()
    {
        using var server = new ServerProcess(400, Descriptors, null, ("DRAKMOOR_PROXIES", "127.0.0.9"));
        var (inAll, _) = BoundsOf(server);
        int atRest = Sockets(server);
        using var pooled = await RawConnection.Open(server, "127.0.0.9");
        await RawConnection.AskForRanking(pooled, keepOpen: true, "192.0.2.1");
        Assert.DoesNotContain("Connection: close", await RawConnection.NextReplyOf(pooled));

        var busy = await Uploads(server, inAll - 1, index => $"127.0.{1 + index / 250}.{1 + index % 250}");
        await BodyTests.Eventually(() => Sockets(server) >= atRest + inAll);
        await Task.Delay(TimeSpan.FromMilliseconds(200));
        await RawConnection.AskForRanking(pooled, keepOpen: true, "192.0.2.1");
        string reply = await RawConnection.NextReplyOf(pooled);
        Assert.EndsWith("EOF,-/0", reply);
        Assert.Contains("Connection: close", reply);
        Assert.Equal("", await RawConnection.NextReplyOf(pooled));
        Assert.DoesNotContain(await Task.WhenAll(busy.Select(IsClosed)), isClosed => isClosed);
        busy.ForEach(client => client.Dispose());
    }

    /// <summary>
    /// A connection whose place went to a newcomer while it looked idle, the head of its next request half in, must take
    /// a place anew, as a newcomer of its client would, for that request: here its client holds the most, so it is
    /// answered 503 at its head, rather than holding its socket beyond the places while its body trickles in.
    /// </summary>
    [Fact]
    public async Task ARequestOnAConnectionWhosePlaceWentToANewcomerIsTurnedAwayWithoutWaitingForItsBody()
    {
        using var server = new ServerProcess(soft: 400, hard: Descriptors);
        var (inAll, _) = BoundsOf(server);
        using var kept = await Idle(server, "127.0.0.50");
        await kept.GetStream()
            .WriteAsync(Encoding.ASCII.GetBytes($"POST /php/{CommonData.server_user_update} HTTP/1.1\r\n"));
        var busy = await Uploads(server, 3, _ => "127.0.0.50");
        busy.AddRange(await Uploads(server, inAll - 4, index => $"127.0.{1 + index / 250}.{1 + index % 250}"));
        await Task.Delay(TimeSpan.FromMilliseconds(300));

        using var newcomer = await RawConnection.Open(server, "127.0.0.100");
        await RawConnection.AskForRanking(newcomer, keepOpen: true);
        Assert.EndsWith("EOF,-/0", await RawConnection.NextReplyOf(newcomer));
        await kept.GetStream()
            .WriteAsync(
                Encoding.ASCII.GetBytes(
                    "Host: localhost\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: 20000\r\n\r\nx"
                )
            );
        Assert.True(await RawConnection.IsAnsweredOrClosed(kept, TimeSpan.FromSeconds(5)));
        Assert.StartsWith("HTTP/1.1 503 ", await RawConnection.HeadOf(kept));
        await BodyTests.Eventually(() =>
            server.Log.Any(line =>
                line.EndsWith(
                    "from 127.0.0.50 with 503: An idle connection of it, of the client that held the most, was closed for a newcomer."
                )
            )
        );
        busy.ForEach(client => client.Dispose());
    }

    /// <summary>
    /// A connection that waits without a place for its first bytes, as a player's behind a relay does, is not pushed out
    /// of the room by a newcomer of a client that holds as much: the newcomer gives way itself.
    /// </summary>
    [Fact]
    public async Task AConnectionWaitingForItsFirstBytesIsNotPushedOutByANewcomerOfAClientThatHoldsAsMuch()
    {
        using var server = new ServerProcess(soft: 400, hard: Descriptors);
        var (inAll, _) = BoundsOf(server);
        int room = int.Parse(
            server
                .Log.Select(line => Regex.Match(line, "room for ([0-9]+) waiting"))
                .Single(m => m.Success)
                .Groups[1]
                .Value
        );
        int atRest = Sockets(server);
        var busy = await Uploads(server, inAll, index => $"127.0.{1 + index / 250}.{1 + index % 250}");
        // Each taken in before the next are opened, however busy the machine: they are let in in no set order.
        await BodyTests.Eventually(() => Sockets(server) >= atRest + inAll);
        await Task.Delay(TimeSpan.FromMilliseconds(200));
        List<TcpClient> waiting = [];
        for (int index = 0; index < room; index++)
            waiting.Add(await RawConnection.Open(server, $"127.1.0.{1 + index}"));
        await BodyTests.Eventually(() => Sockets(server) >= atRest + inAll + room);
        await Task.Delay(TimeSpan.FromMilliseconds(200));

        using var newcomer = await RawConnection.Open(server, "127.1.1.1");
        Assert.StartsWith("HTTP/1.1 503 ", await RawConnection.ReplyOf(newcomer));
        Assert.DoesNotContain(await Task.WhenAll(waiting.Select(IsClosed)), isClosed => isClosed);
        busy.Concat(waiting).ToList().ForEach(client => client.Dispose());
    }

    /// <summary>
    /// A named proxy that streams bodies as they come lends one client no more requests under way than an address may
    /// have connections: the rest are answered 429 and their connections closed, and its other clients are answered.
    /// </summary>
    [Fact]
    public async Task AProxysClientHasNoMoreRequestsUnderWayThanAnAddressHasConnections()
    {
        using var server = new ServerProcess(400, 1024, null, ("DRAKMOOR_PROXIES", "127.0.0.9"));
        int fromOne = BoundsOf(server).FromOne;
        List<TcpClient> uploads = [];
        for (int upload = 0; upload < fromOne + 4; upload++)
        {
            uploads.Add(await RawConnection.Open(server, "127.0.0.9"));
            await RawConnection.StartUpload(uploads[^1], 20_000, 1000, "192.0.2.7");
        }
        await Task.Delay(TimeSpan.FromSeconds(1.5));

        var answered = new List<TcpClient>();
        foreach (var client in uploads)
        {
            if (await RawConnection.IsAnsweredOrClosed(client, TimeSpan.Zero))
                answered.Add(client);
        }
        Assert.Equal(4, answered.Count);
        foreach (var client in answered)
            Assert.StartsWith("HTTP/1.1 429 ", await RawConnection.ReplyOf(client));
        using var another = new Caller(server, from: "127.0.0.9", forwardedFor: "192.0.2.8");
        Assert.Equal("EOF,-/0", await another.Ranking(mode: 0));
        Assert.Contains(
            server.Log,
            line => line.EndsWith("from 192.0.2.7 with 429: Too many requests under way from the address.")
        );
        uploads.ForEach(client => client.Dispose());
    }

    /// <summary>
    /// A proxy's connections count only in all, whichever way it is named and whichever family the listener takes
    /// it in by; on one for both, an IPv4 address arrives as an IPv6 one that carries it.
    /// </summary>
    [Theory]
    [InlineData("http://[::]:0", "127.0.0.9")]
    [InlineData("http://127.0.0.1:0", "::ffff:127.0.0.9")]
    public async Task ANamedProxyHasAllItsConnectionsAtOnceAnswered(string urls, string proxy)
    {
        using var server = new ServerProcess(soft: 400, hard: 1024, urls, ("DRAKMOOR_PROXIES", proxy));
        int players = 2 * BoundsOf(server).FromOne + 8;
        List<TcpClient> proxied = [];
        for (int player = 0; player < players; player++)
            proxied.Add(await RawConnection.Open(server, "127.0.0.9"));

        await Task.WhenAll(
            proxied.Select((client, player) => RawConnection.AskForRanking(client, false, $"192.0.2.{1 + player}"))
        );
        string[] replies = await Task.WhenAll(proxied.Select(RawConnection.ReplyOf));

        Assert.All(replies, reply => Assert.StartsWith("HTTP/1.1 200 ", reply));
        proxied.ForEach(client => client.Dispose());
        // Its clients are told apart by what it says of them: one that has spent its requests leaves the others theirs.
        using var forOne = new Caller(server, from: "127.0.0.9", forwardedFor: "192.0.2.1");
        for (int sent = 0; await forOne.Ranking(mode: 0) != "429"; sent++)
            Assert.True(sent < 4 * Senders.UsualRequestsPerMinute, "Nothing held the requests back.");
        using var forAnother = new Caller(server, from: "127.0.0.9", forwardedFor: "192.0.2.200");
        Assert.Equal("EOF,-/0", await forAnother.Ranking(mode: 0));
    }

    /// <summary>
    /// A hard limit of descriptors that leaves the server a few hundred places, enough for every rule and few enough to
    /// fill in a moment.
    /// </summary>
    private const int Descriptors = 700;

    /// <summary>How many sockets the server has open.</summary>
    private static int Sockets(ServerProcess server) =>
        new DirectoryInfo($"/proc/{server.Id}/fd")
            .EnumerateFileSystemInfos()
            .Count(descriptor => descriptor.LinkTarget?.StartsWith("socket:") is true);

    /// <summary>Opens a connection that has had a ranking answered and is kept open for its next request.</summary>
    private static async Task<TcpClient> Idle(ServerProcess server, string from, string? forwardedFor = null)
    {
        var client = await RawConnection.Open(server, from);
        await RawConnection.AskForRanking(client, keepOpen: true, forwardedFor);
        Assert.EndsWith("EOF,-/0", await RawConnection.NextReplyOf(client));
        return client;
    }

    /// <summary>Opens so many uploads that trickle in, each from its address, and through a proxy for its client.</summary>
    private static async Task<List<TcpClient>> Uploads(
        ServerProcess server,
        int count,
        Func<int, string> from,
        Func<int, string>? forwardedFor = null
    )
    {
        List<TcpClient> uploads = [];
        for (int index = 0; index < count; index++)
        {
            uploads.Add(await RawConnection.Open(server, from(index)));
            await RawConnection.StartUpload(uploads[^1], 20_000, 1000, forwardedFor?.Invoke(index));
        }
        return uploads;
    }

    private static Task<bool> IsClosed(TcpClient client) => RawConnection.IsAnsweredOrClosed(client, TimeSpan.Zero);

    private static async Task<bool> AnyClosed(List<TcpClient> clients) =>
        (await Task.WhenAll(clients.Select(client => RawConnection.IsAnsweredOrClosed(client, TimeSpan.Zero)))).Any(
            isClosed => isClosed
        );

    internal static (int InAll, int FromOne) BoundsOf(ServerProcess server)
    {
        var bounds = server
            .Log.Select(line => Regex.Match(line, "Taking ([0-9]+) connections at most, ([0-9]+) from one address"))
            .Single(bounds => bounds.Success);
        return (int.Parse(bounds.Groups[1].Value), int.Parse(bounds.Groups[2].Value));
    }
}
