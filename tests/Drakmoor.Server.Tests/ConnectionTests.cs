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
        var bounds = server
            .Log.Select(line => Regex.Match(line, "Taking ([0-9]+) connections at most, ([0-9]+) from one address"))
            .Single(bounds => bounds.Success);
        var (inAll, fromOne) = (int.Parse(bounds.Groups[1].Value), int.Parse(bounds.Groups[2].Value));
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
}
