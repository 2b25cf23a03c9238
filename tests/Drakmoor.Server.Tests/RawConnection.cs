using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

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

    /// <summary>A request for the overall ranking, as a client behind a proxy would send it if one is named.</summary>
    public static async Task AskForRanking(TcpClient client, bool keepOpen, string? forwardedFor = null)
    {
        string form = $"pass={Uri.EscapeDataString(ServerProcess.Pass)}&user_id=-1&user_name=&mode=0";
        string request =
            $"POST /php/{CommonData.server_data_get} HTTP/1.1\r\nHost: localhost\r\n"
            + (forwardedFor == null ? "" : $"X-Forwarded-For: {forwardedFor}\r\n")
            + (keepOpen ? "" : "Connection: close\r\n")
            + $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {form.Length}\r\n\r\n{form}";
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(request));
    }

    /// <summary>A registration with a password, whose answer waits for the password to be hashed.</summary>
    public static async Task AskToRegister(TcpClient client, string name)
    {
        string form = string.Join(
            "&",
            Caller
                .Entry(name, "tulip5")
                .Prepend(("pass", ServerProcess.Pass))
                .Select(field => $"{field.Item1}={Uri.EscapeDataString($"{field.Item2}")}")
        );
        string request =
            $"POST /php/{CommonData.server_user_create} HTTP/1.1\r\nHost: localhost\r\n"
            + $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {form.Length}\r\n\r\n{form}";
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(request));
    }

    /// <summary>A cloud load of an account, whose answer holds its save.</summary>
    public static async Task AskForCloudLoad(TcpClient client, string id, string name, string password)
    {
        string form =
            $"pass={Uri.EscapeDataString(ServerProcess.Pass)}&demo=&os_info=&send_id={id}"
            + $"&send_name={Uri.EscapeDataString(name)}&send_password={Uri.EscapeDataString(password)}";
        string request =
            $"POST /php/{CommonData.server_user_data_get} HTTP/1.1\r\nHost: localhost\r\n"
            + $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {form.Length}\r\n\r\n{form}";
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(request));
    }

    /// <summary>The head of the next reply, read and no more; empty if the connection was closed first.</summary>
    public static async Task<string> HeadOf(TcpClient client)
    {
        var head = new List<byte>();
        var one = new byte[1];
        using var late = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (!Encoding.ASCII.GetString([.. head]).EndsWith("\r\n\r\n"))
        {
            if (await client.GetStream().ReadAsync(one, late.Token) == 0)
                return "";
            head.Add(one[0]);
        }
        return Encoding.ASCII.GetString([.. head]);
    }

    /// <summary>
    /// Sends the head of an upload that announces so long a body and so much of that body, as a client behind a proxy
    /// would send it if one is named, and leaves the rest to come.
    /// </summary>
    public static async Task StartUpload(TcpClient client, int announced, int sent, string? forwardedFor = null)
    {
        string head =
            $"POST /php/{CommonData.server_user_update} HTTP/1.1\r\nHost: localhost\r\n"
            + (forwardedFor == null ? "" : $"X-Forwarded-For: {forwardedFor}\r\n")
            + $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {announced}\r\n\r\n";
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(head + new string('x', sent)));
    }

    /// <summary>Whether the server has answered or closed the connection, waiting for it so long at most.</summary>
    public static async Task<bool> IsAnsweredOrClosed(TcpClient client, TimeSpan patience)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        do
        {
            if (client.Client.Poll(0, SelectMode.SelectRead))
                return true;
            await Task.Delay(20);
        } while (clock.Elapsed < patience);
        return false;
    }

    /// <summary>The next reply on a connection that stays open, head and body; empty if it was closed first.</summary>
    public static async Task<string> NextReplyOf(TcpClient client)
    {
        var reply = new List<byte>();
        var one = new byte[1];
        using var late = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        try
        {
            int? length = null;
            int headEnd = 0;
            while (length == null || reply.Count < headEnd + length)
            {
                if (await client.GetStream().ReadAsync(one, late.Token) == 0)
                    return "";
                reply.Add(one[0]);
                if (length == null && Encoding.ASCII.GetString([.. reply]) is var head && head.EndsWith("\r\n\r\n"))
                {
                    headEnd = reply.Count;
                    var announced = Regex.Match(head, @"Content-Length: ([0-9]+)", RegexOptions.IgnoreCase);
                    length = announced.Success ? int.Parse(announced.Groups[1].Value) : 0;
                }
            }
        }
        catch (IOException)
        {
            return "";
        }
        return Encoding.ASCII.GetString([.. reply]);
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
