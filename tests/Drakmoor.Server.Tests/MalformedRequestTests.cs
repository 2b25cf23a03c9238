/*
 * Writes HTTP requests by hand over raw TCP to a server process, and checks the status that comes
 * back and, for most refusals, the line that the server's log gains. Send wraps headers and a body
 * in a POST to the data script, SendRaw puts the bytes on the wire and reads the status line, and
 * LinesOfTurnedAway polls the log until enough refusals show. The log tells senders apart by
 * address, so cases that must not share a line come from different loopback addresses. A test that
 * needs a server starts its own, so no lines or rate counts carry over. The last test calls a Gate
 * in process instead.
 */
using System.Diagnostics;
using System.Net;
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
    /// <summary>
    /// In a form body a plus stands for a space, so this has to be ServerProcess.Pass in its
    /// encoded spelling; the multipart fields below carry the same password unencoded.
    /// </summary>
    private const string Fields = "pass=test+pass&user_id=-1&mode=0";
    /// <summary>
    /// Send looks for the word "chunked" in the headers and then adds no Content-Length, so the
    /// body has to bring its own chunk framing.
    /// </summary>
    private const string Chunked = $"Content-Type: {Form}\r\nTransfer-Encoding: chunked";

    /// <summary>
    /// Static fields are set in the order in which they are written, and both MultipartFields and
    /// Malformed are built from this one. It has to stay above them: while still null it would
    /// vanish from the first, and slicing it would throw in the second.
    /// </summary>
    private static readonly string Part = $"--B\r\n{Named("pass")}\r\n\r\n{ServerProcess.Pass}\r\n";

    /// <summary>
    /// The closing "--B--" is what makes this body complete; Part on its own, which lacks it, is
    /// among the malformed ones.
    /// </summary>
    private static readonly string MultipartFields =
        $"{Part}--B\r\n{Named("user_id")}\r\n\r\n-1\r\n--B\r\n{Named("mode")}\r\n\r\n0\r\n--B--";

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
        ("", Fields, 400),
        ("Content-Type: text/plain", Fields, 400),
        ("Content-Type: a b c", Fields, 400),
        ($"Content-Type: {Form};;;", Fields, 400),
        ($"Content-Type: {Form}; charset=x-unknown", Fields, 400),
        ($"Content-Type: {Form}; charset=ibm037", Fields, 400),
        ($"Content-Type: {Form}; charset=\"utf-7\"", Fields, 400),
        ($"Content-Type: {Form}; charset={new string('u', 5000)}", Fields, 400),
        ($"Content-Type: {Form}; charset=utf-8; charset=ibm037", Fields, 400),
        (
            $"Content-Type: {Multipart}",
            $"--B\r\n{Named("pass")}\r\nContent-Type: text/plain; charset=ibm037\r\n\r\nx\r\n--B--",
            400
        ),
        ($"Content-Type: {Form}\r\nX-Padding: {new string('x', 40_000)}", Fields, 431),
    ];

    /// <summary>What the game sends, and the charset's other spellings.</summary>
    private static readonly string[] Taken =
    [
        $"Content-Type: {Form}",
        $"Content-Type: {Form}; charset=utf-8",
        $"Content-Type: {Form}; Charset=\"UTF-8\"",
        $"Content-Type: {Multipart}",
    ];

    /// <summary>
    /// The requests go out one after another, each awaited, so the log lines can be compared with
    /// the table in order as well as in content. The well-formed requests at the end show that the
    /// refusals are due to the malformation, not to a server that turns everything away.
    /// </summary>
    [Fact]
    public async Task AMalformedRequestIsTurnedAwayAsTheClientsFaultWithOneLineInTheLog()
    {
        using var server = new ServerProcess(ServerProcess.Unlimited);
        // Each from an address of its own, which has a line of its own.
        foreach (var ((headers, body, status), index) in Malformed.Select((request, index) => (request, index)))
            Assert.True(
                status == await Send(server, headers, body, From(index)),
                $"Not {status}: {headers[..Math.Min(80, headers.Length)]} {body[..Math.Min(80, body.Length)]}"
            );
        foreach (string headers in Taken)
        {
            // The body has to fit the declared type: the multipart fields are cut at the boundary
            // B that the Multipart header names.
            string body = headers.Contains(Multipart) ? MultipartFields : Fields;
            Assert.True(200 == await Send(server, headers, body, "127.0.0.1"), $"Not taken: {headers}");
        }

        var lines = await LinesOfTurnedAway(server, Malformed.Length);
        Assert.Equal(Malformed.Select((request, index) => (request.Status, From(index))), lines);
        // A log entry at error level starts with "fail", and the lines of a stack trace are
        // indented and begin with "at". Either would mean that a client's mistake was treated as a
        // fault of the server.
        Assert.DoesNotContain(server.Log, line => line.StartsWith("fail") || line.Contains("   at "));
    }

    /// <summary>
    /// Kestrel answers these itself, before the server sees them; what the request line held cannot be told.
    /// </summary>
    [Fact]
    public async Task ARequestThatKestrelTurnsAwayAndOneOfNoScriptHaveTheirLinesToo()
    {
        (string Request, int Status)[] refused =
        [
            ("GARBAGE\r\n\r\n", 400),
            ($"POST /php/{new string('x', 20_000)} HTTP/1.1\r\nHost: h\r\n\r\n", 414),
            ("POST /php/index.php HTTP/1.1\r\nHost: h\r\nContent-Length: 0\r\n\r\n", 404),
            ("GET / HTTP/1.1\r\nHost: h\r\n\r\n", 404),
        ];
        using var server = new ServerProcess(ServerProcess.Unlimited);
        // These go through SendRaw because Send would always write a valid request line to the
        // data script, and here the request line is the very thing under test.
        foreach (var ((request, status), index) in refused.Select((request, index) => (request, index)))
            Assert.Equal(status, await SendRaw(server, request, From(index)));

        var lines = await LinesOfTurnedAway(server, refused.Length);
        Assert.Equal(refused.Select((request, index) => (request.Status, From(index))), lines);
        // The second request, index 1, comes from 127.0.0.11. Its line gives the reason even
        // though the request never reached a script.
        Assert.Matches("Turned away - from 127.0.0.11 with 414: Request line too long", string.Join('\n', server.Log));
    }

    /// <summary>
    /// Kestrel logs a body that it refused as well, after the server's line: that is no second refusal. A request
    /// line that it cannot read after a request on the same connection is one.
    /// </summary>
    [Fact]
    public async Task ARefusalIsCountedOnceInTheNextMinutesLine()
    {
        string[] requests =
        [
            $"POST /php/{CommonData.server_data_get} HTTP/1.1\r\nHost: h\r\nContent-Type: {Form}\r\n"
                + $"Transfer-Encoding: chunked\r\n\r\nzz\r\n{Fields}\r\n0\r\n\r\n",
            $"POST /php/{CommonData.server_data_get} HTTP/1.1\r\nHost: h\r\nContent-Type: {Form}\r\n"
                + $"Content-Length: {Gate.LargestBody + 1}\r\n\r\n",
            "POST /php/index.php HTTP/1.1\r\nHost: h\r\nContent-Length: 0\r\n\r\nGARBAGE\r\n\r\n",
        ];
        using var server = new ServerProcess(ServerProcess.Unlimited);
        foreach (var (request, index) in requests.Select((request, index) => (request, index)))
            await SendRaw(server, request, From(index));
        // The first round's lines have to be in the log before the wait starts, or the wait might
        // end while an address is still in its quiet time.
        await LinesOfTurnedAway(server, requests.Length);
        // The server is a process with a clock of its own, so the quiet time has to pass for real;
        // the extra second is a margin.
        await Task.Delay(Refusals.Quiet + TimeSpan.FromSeconds(1));
        foreach (var (request, index) in requests.Select((request, index) => (request, index)))
            await SendRaw(server, request, From(index));

        await LinesOfTurnedAway(server, 2 * requests.Length);
        string log = string.Join('\n', server.Log);
        Assert.Equal(1, Regex.Count(log, "more"));
        Assert.Contains("Turned away 1 more from 127.0.0.12 since its last line", log);
    }

    /// <summary>The bound of a body is what it carries, however finely it is chunked.</summary>
    [Fact]
    public async Task AChunkedBodyIsBoundedByWhatItCarriesNotByItsFraming()
    {
        using var server = new ServerProcess(ServerProcess.Unlimited);
        // Gives a body of exactly the asked length, all ASCII, so characters equal bytes. Fields
        // has 32 and "&pad=" has 5, so a length of 60,000 takes 59,963 times x.
        string Padded(int length) => $"{Fields}&pad={new string('x', length - Fields.Length - "&pad=".Length)}";

        // In chunks of one byte, each byte carried takes six on the wire: the digit 1, a line end,
        // the byte and another line end. The 60,000 bytes become 360,000, and must still count as
        // 60,000.
        Assert.Equal(200, await Send(server, Chunked, InChunks(Padded(60_000), 1), "127.0.0.2"));
        Assert.Equal(200, await Send(server, Chunked, InChunks(Padded(Gate.LargestBody), 16 * 1024), "127.0.0.3"));
        // One byte over the bound, in the same chunks as the body just accepted, so nothing but
        // the content's length can make the difference.
        Assert.Equal(413, await Send(server, Chunked, InChunks(Padded(Gate.LargestBody + 1), 16 * 1024), "127.0.0.4"));

        // A chunk's size is written in hexadecimal, so 16 * 1024 becomes 4000. The last chunk may
        // be shorter, and the one of size 0 ends the body.
        static string InChunks(string body, int length) =>
            string.Concat(body.Chunk(length).Select(chunk => $"{chunk.Length:x}\r\n{new string(chunk)}\r\n"))
            + "0\r\n\r\n";
    }

    /// <summary>A flood from one address has a line a minute, however it is turned away.</summary>
    [Fact]
    public async Task ARequestOverTheRateHasItsLineAndAFloodOnlyOne()
    {
        using var server = new ServerProcess(("DRAKMOOR_REQUESTS_PER_MINUTE", "6"));
        int[] statuses = new int[20];
        for (int index = 0; index < statuses.Length; index++)
            statuses[index] = await Send(server, $"Content-Type: {Form}", Fields, "127.0.0.9");
        // A second address, refused for another reason, shows that the limit and the log line are
        // kept for each address: it still gets 400, not 429, and its five refusals make one line.
        for (int index = 0; index < 5; index++)
            Assert.Equal(400, await Send(server, "Content-Type: text/plain", Fields, "127.0.0.8"));

        // The bucket holds twice a minute's requests; it may have been refilled by one meanwhile.
        Assert.All(statuses[..12], status => Assert.Equal(200, status));
        // Indexes 14 to 19. Those at 12 and 13 are left unchecked, as a refill during the run
        // decides how they end.
        Assert.All(statuses[^6..], status => Assert.Equal(429, status));
        await LinesOfTurnedAway(server, 2);
        // The wait above stops as soon as two lines are there. A surplus line would come later, so
        // the log gets half a second more before the count is taken as final.
        await Task.Delay(500);
        Assert.Equal([(429, "127.0.0.9"), (400, "127.0.0.8")], await LinesOfTurnedAway(server, 2));
        Assert.Contains(server.Log, line => line.EndsWith("with 429: More requests than its address may send."));
    }

    /// <summary>
    /// The request is well formed and the store behind the scripts is already closed, so whatever
    /// goes wrong is the server's doing. The exception has to leave Gate.Answer, rather than turn
    /// into a status that blames the client.
    /// </summary>
    [Fact]
    public async Task AFaultOfTheServersOwnIsNotPassedOffAsTheClients()
    {
        string home = Directory.CreateTempSubdirectory("drakmoor-server-").FullName;
        var players = new PlayerStore(Path.Combine(home, "server.db"));
        using var work = new PasswordWork(1);
        var scripts = new Scripts(
            players,
            new PasswordGuard(TimeProvider.System, work, players),
            new Newcomers(1, TimeProvider.System),
            work
        );
        var gate = new Gate(
            ServerProcess.Pass,
            scripts,
            new Bodies(TimeSpan.FromSeconds(30)),
            new Refusals(NullLogger.Instance, TimeProvider.System)
        );
        // Closing the store before the request is what provokes the fault; everything else here is
        // set up as for normal use.
        players.Dispose();
        var context = new DefaultHttpContext();
        context.Request.ContentType = Form;
        context.Request.Body = new MemoryStream(Encoding.UTF8.GetBytes(Fields));

        await Assert.ThrowsAnyAsync<Exception>(() => gate.Answer(CommonData.server_data_get, context.Request));
        Directory.Delete(home, recursive: true);
    }

    private static string Named(string field) => $"Content-Disposition: form-data; name=\"{field}\"";

    /// <summary>A loopback address of its own for each request.</summary>
    private static string From(int index) => $"127.0.0.{10 + index}";

    /// <summary>The status and the address of each line that tells of a request turned away, once there are so many.</summary>
    private static async Task<List<(int, string)>> LinesOfTurnedAway(ServerProcess server, int count)
    {
        // The log fills while the server runs, so a line may come later than the reply that it
        // belongs to. After ten seconds this returns what there is, and the caller's comparison
        // then shows which lines are missing.
        var clock = Stopwatch.StartNew();
        while (TurnedAway().Count < count && clock.Elapsed < TimeSpan.FromSeconds(10))
            await Task.Delay(50);
        return TurnedAway();

        List<(int, string)> TurnedAway() =>
            [
                .. from line in server.Log
                let turned = Regex.Match(line, "^info: .* Turned away .* from ([0-9.]+) with ([0-9]+): .")
                where turned.Success
                select (int.Parse(turned.Groups[2].Value), turned.Groups[1].Value),
            ];
    }

    /// <summary>The status of the reply; 0 if none came.</summary>
    private static Task<int> Send(ServerProcess server, string headers, string body, string from)
    {
        var address = new Uri(server.Address);
        // A length is worked out only when the headers do not frame the body themselves. A case
        // can therefore declare more than it sends, as the one with LargestBody + 1 and an empty
        // body does.
        string length =
            headers.Contains("Content-Length") || headers.Contains("chunked")
                ? ""
                : $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n";
        // Without headers there must be no line end either: it would make an empty line, which
        // ends the header section and would push Content-Length into the body.
        string separator = headers == "" ? "" : "\r\n";
        return SendRaw(
            server,
            $"POST {address.AbsolutePath}{CommonData.server_data_get} HTTP/1.1\r\nHost: {address.Authority}\r\n"
                + $"Connection: close\r\n{headers}{separator}{length}\r\n{body}",
            from
        );
    }

    private static async Task<int> SendRaw(ServerProcess server, string request, string from)
    {
        var address = new Uri(server.Address);
        // Binding the socket to the given address makes the server see it as the sender; port 0
        // lets the system pick a free one.
        using var client = new TcpClient(new IPEndPoint(IPAddress.Parse(from), 0));
        await client.ConnectAsync(address.Host, address.Port);
        var stream = client.GetStream();
        try
        {
            await stream.WriteAsync(Encoding.UTF8.GetBytes(request));
        }
        catch (IOException)
        {
            // The server may answer and hang up before it has read everything.
        }
        using var reply = new StreamReader(stream, Encoding.ASCII);
        string? status = await reply.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30));
        // A status line such as "HTTP/1.1 400 Bad Request" gives 400. The line is null when the
        // connection closes without a reply, and that gives 0.
        return status?.Split(' ') is [_, var code, ..] ? int.Parse(code) : 0;
    }
}
