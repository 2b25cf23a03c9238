using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Drakmoor.Server.Tests;

/// <summary>A connection to the server from an address of its own, which sends only what a test writes.</summary>
internal static class RawConnection
{
    public static async Task<TcpClient> Open(ServerProcess server, string from)
    {
        var address = new Uri(server.Address);
        var client = new TcpClient(new IPEndPoint(IPAddress.Parse(from), 0));
        await client.ConnectAsync(address.Host, address.Port);
        return client;
    }

    /// <summary>What came back before the server closed the connection; empty if nothing did.</summary>
    public static async Task<string> ReplyOf(TcpClient client)
    {
        var reply = new MemoryStream();
        try
        {
            await client.GetStream().CopyToAsync(reply).WaitAsync(TimeSpan.FromSeconds(30));
        }
        catch (IOException)
        {
            // Closed hard, which is how a body cut off ends.
        }
        return Encoding.ASCII.GetString(reply.ToArray());
    }
}
