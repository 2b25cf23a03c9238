using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging.Abstractions;

namespace Drakmoor.Server.Tests;

/// <summary>Requests that no game sends, written byte by byte.</summary>
public sealed class MalformedRequestTests
{
    private const string Form = "application/x-www-form-urlencoded";
    private const string Multipart = "multipart/form-data; boundary=B";
    private const string Fields = "pass=test+pass&user_id=-1&mode=0";

    private static readonly string Part = $"--B\r\n{Named("pass")}\r\n\r\n{ServerProcess.Pass}\r\n";

    /// <summary>
    /// Each is the client's fault. The first six, two charsets that are not taken, two multipart bodies cut short and
    /// two chunk sizes past 31 bits, were once answered with a 500 and a stack trace.
    /// </summary>
    private static readonly (string Headers, string Body, int Status)[] Malformed =
    [
        ($"Content-Type: {Form}; charset=utf-7", Fields, 400),
        (
            $"Content-Type: {Multipart}",
            $"--B\r\n{Named("pass")}\r\nContent-Type: text/plain; charset=utf-7\r\n\r\nx\r\n--B--",
            400
        ),
        ($"Content-Type: {Multipart}", Part, 400),
        ($"Content-Type: {Multipart}", Part[..^2], 400),
        ($"Content-Type: {Form}\r\nTransfer-Encoding: chunked", $"80000000\r\n{Fields}\r\n0\r\n\r\n", 400),
        ($"Content-Type: {Form}\r\nTransfer-Encoding: chunked", $"1FFFFFFFFFFFFFFFF\r\n{Fields}\r\n0\r\n\r\n", 400),
        ($"Content-Type: {Form}\r\nTransfer-Encoding: chunked", $"zz\r\n{Fields}\r\n0\r\n\r\n", 400),
        ("Content-Type: multipart/form-data", $"{Part}--B--", 400),
        ($"Content-Type: multipart/form-data; boundary={new string('B', 200)}", "--", 400),
        ($"Content-Type: {Multipart}", "--B\r\nno header at all\r\n\r\nx\r\n--B--", 400),
        ($"Content-Type: {Multipart}", "--B\r\nContent-Disposition: ;;;\r\n\r\nx\r\n--B--", 400),
        ($"Content-Type: {Multipart}", $"--B\r\nX: {new string('x', 20_000)}\r\n\r\nx\r\n--B--", 400),
        ($"Content-Type: {Form}", string.Concat(Enumerable.Range(0, 1100).Select(field => $"f{field}=&")), 400),
        ($"Content-Type: {Form}", $"{new string('k', 3000)}=v&{Fields}", 400),
        ($"Content-Type: {Form}\r\nContent-Length: {Gate.LargestBody + 1}", "", 413),
    ];

    [Fact]
    public async Task AMalformedBodyIsTurnedAwayAsTheClientsFaultWithOneLineInTheLog()
    {
        using var server = new ServerProcess(ServerProcess.Unlimited);
        foreach (var (headers, body, status) in Malformed)
            Assert.True(
                status == await Send(server, headers, body),
                $"Not {status}: {headers} {body[..Math.Min(80, body.Length)]}"
            );

        Assert.Equal(200, await Send(server, $"Content-Type: {Form}", Fields));
        var clock = Stopwatch.StartNew();
        while (TurnedAway().Count() < Malformed.Length && clock.Elapsed < TimeSpan.FromSeconds(10))
            await Task.Delay(50);
        Assert.Equal(Malformed.Select(request => request.Status), TurnedAway());
        Assert.DoesNotContain(server.Log, line => line.StartsWith("fail") || line.Contains("   at "));

        IEnumerable<int> TurnedAway() =>
            from line in server.Log
            let status = Regex.Match(line, "^info: .* Turned away .* with ([0-9]+): [A-Za-z]+: ")
            where status.Success
            select int.Parse(status.Groups[1].Value);
    }

    [Fact]
    public async Task AFaultOfTheServersOwnIsNotPassedOffAsTheClients()
    {
        string home = Directory.CreateTempSubdirectory("drakmoor-server-").FullName;
        var players = new PlayerStore(Path.Combine(home, "server.db"));
        using var work = new PasswordWork(1);
        var scripts = new Scripts(
            players,
            new PasswordGuard(TimeProvider.System, work),
            new Newcomers(1, TimeProvider.System),
            work
        );
        var gate = new Gate(ServerProcess.Pass, scripts, new Bodies(TimeSpan.FromSeconds(30)), NullLogger.Instance);
        players.Dispose();
        var context = new DefaultHttpContext();
        context.Request.ContentType = Form;
        context.Request.Body = new MemoryStream(Encoding.UTF8.GetBytes(Fields));

        await Assert.ThrowsAnyAsync<Exception>(() => gate.Answer(CommonData.server_data_get, context.Request));
        Directory.Delete(home, recursive: true);
    }

    private static string Named(string field) => $"Content-Disposition: form-data; name=\"{field}\"";

    /// <summary>The status of the reply; 0 if none came.</summary>
    private static async Task<int> Send(ServerProcess server, string headers, string body)
    {
        var address = new Uri(server.Address);
        using var client = new TcpClient();
        await client.ConnectAsync(address.Host, address.Port);
        var stream = client.GetStream();
        string length =
            headers.Contains("Content-Length") || headers.Contains("chunked")
                ? ""
                : $"\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}";
        string request =
            $"POST {address.AbsolutePath}{CommonData.server_data_get} HTTP/1.1\r\nHost: {address.Authority}\r\n"
            + $"Connection: close\r\n{headers}{length}\r\n\r\n{body}";
        await stream.WriteAsync(Encoding.UTF8.GetBytes(request));
        using var reply = new StreamReader(stream, Encoding.ASCII);
        string? status = await reply.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30));
        return status?.Split(' ') is [_, var code, ..] ? int.Parse(code) : 0;
    }
}
