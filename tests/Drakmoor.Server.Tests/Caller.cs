using System.Net;
using System.Net.Sockets;

namespace Drakmoor.Server.Tests;

/// <summary>
/// Sends forms to the server from an address of its own on loopback, 127.0.0.1 unless told otherwise, and can claim
/// to be a proxy that forwards them for someone else.
/// </summary>
internal sealed class Caller(ServerProcess server, string from = "127.0.0.1", string? forwardedFor = null) : IDisposable
{
    private readonly HttpClient client = From(from);

    /// <summary>
    /// The reply's text, or its status if that is a failure, or 0 if none came. Of two fields of one name the
    /// later counts.
    /// </summary>
    public async Task<string> Ask(string script, params (string Name, object Value)[] fields)
    {
        var form = new Dictionary<string, string> { ["pass"] = ServerProcess.Pass };
        foreach (var (name, value) in fields)
            form[name] = $"{value}";
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Address + script)
        {
            Content = new FormUrlEncodedContent(form),
        };
        if (forwardedFor != null)
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        try
        {
            using var reply = await client.SendAsync(request).ConfigureAwait(false);
            return reply.IsSuccessStatusCode
                ? await reply.Content.ReadAsStringAsync().ConfigureAwait(false)
                : $"{(int)reply.StatusCode}";
        }
        catch (HttpRequestException)
        {
            return "0";
        }
    }

    /// <summary>A ranking registration, or a cloud save if there is a password. The new id.</summary>
    public async Task<string> Register(string name, string password = "")
    {
        string id = await Ask(CommonData.server_user_create, Entry(name, password));
        Assert.Equal("OK", await Ask(CommonData.server_user_update, Entry(name, password, id)));
        return id;
    }

    public Task<string> Update(string id, string name, string password = "") =>
        Ask(CommonData.server_user_update, Entry(name, password, id));

    public Task<string> Delete(string id, string name, string password) =>
        Ask(CommonData.server_user_delete, ("user_name", name), ("user_password", password), ("user_id", id));

    public Task<string> MarkLoaded(string id, string name, string password) =>
        Ask(CommonData.server_user_load_update, ("user_name", name), ("user_password", password), ("user_id", id));

    public Task<string> Fetch(string id, string name, string password) =>
        Ask(CommonData.server_user_data_get, ("send_id", id), ("send_name", name), ("send_password", password));

    public Task<string> Ranking(int mode, string id = "-1", string name = "") =>
        Ask(CommonData.server_data_get, ("user_id", id), ("user_name", name), ("mode", mode));

    public Task<string> Card(string name) => Ask(Scripts.PlayerCard, ("send_name", name));

    public void Dispose() => client.Dispose();

    /// <summary>The fields of an upload, as the game sends them; a snapshot padded to be as long as a veteran's.</summary>
    public static (string, object)[] Entry(
        string name,
        string password = "",
        string id = "",
        int clears = 1,
        int power = 0,
        int pad = 0
    ) =>
        [
            ("user_name", name),
            ("user_password", password),
            ("point", 0),
            ("point1", 0),
            ("point2", 0),
            ("point3", power),
            ("point4", clears),
            (
                "data",
                $$"""{"user_id":{{(id == "" ? "-1" : id)}}{{(pad > 0 ? $",\"pad\":\"{new string('x', pad)}\"" : "")}}}"""
            ),
            ("user_id", id),
        ];

    /// <summary>A client whose connections come from the address, and that takes no detour through a proxy.</summary>
    public static HttpClient From(string from) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                AllowAutoRedirect = false,
                ConnectCallback = (context, cancel) => Connect(from, context, cancel),
            }
        );

    private static async ValueTask<Stream> Connect(
        string from,
        SocketsHttpConnectionContext context,
        CancellationToken cancel
    )
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
