using System.Text;

namespace Drakmoor.Server.Tests;

public sealed class ScriptTests : IDisposable
{
    private const string Create = CommonData.server_user_create;
    private const string Update = CommonData.server_user_update;
    private const string Delete = CommonData.server_user_delete;

    private readonly ServerProcess server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task BadRequestsAreTurnedAwayAndRegisterNobody()
    {
        Assert.Equal("Access ERROR", await Ask(Create, [.. Entry("Ash"), ("pass", "")]));
        Assert.Equal("404", await Ask("index.php"));
        Assert.Equal("400", await Ask(CommonData.server_data_get, ("user_id", -1), ("mode", 3)));
        foreach (string data in (string[])["", "[]", "{", """{"gold":"1,2<BR>"}""", """{"gold":1.5}"""])
            Assert.Equal("400", await Ask(Create, [.. Entry("Ash"), ("data", data)]));
        Assert.Equal("400", await Ask(Create, [.. Entry("Ash"), ("point", "1,2")]));
        foreach (string name in (string[])["", "a,b", "a<BR>b", "a\nb", new('W', 33)])
            Assert.Equal("ERROR", await Ask(Create, Entry(name)));
        // The server may hang up before the client has finished sending.
        Assert.Matches("^(413|0)$", await Ask(Create, [.. Entry("Ash"), ("demo", new string('x', 1 << 20))]));

        Assert.Equal("EOF,-/0", await Ranking(mode: 0));
    }

    [Fact]
    public async Task NamesAreUniqueAndAnAccountAnswersOnlyToItsOwner()
    {
        const string Bobby = "x'); DROP TABLE Players;--";
        string id = await Register(Bobby);
        await Register("Cy");

        Assert.Equal("ERROR", await Ask(Create, Entry(Bobby)));
        Assert.Equal("ERROR", await Ask(Update, Entry("Cy", id: id)));
        Assert.Equal("EOF", await Fetch(id, Bobby, ""));
        Assert.Equal("OK", await Ask(Update, Entry("艦長", "tulip", id)));
        Assert.Equal("ERROR", await Ask(Update, Entry("艦長", "", id)));
        Assert.Equal("ERROR", await Ask(CommonData.server_data_set, Entry("艦長", "daisy", id)));
        Assert.Equal("EOF", await Fetch(id, "Cy", "tulip"));
        Assert.Equal("ERROR", await Ask(Delete, ("user_id", id), ("user_name", "Cy")));
        Assert.Equal("ERROR", await Ask(Delete, ("user_id", 0), ("user_name", "艦長")));
        Assert.Equal("ERROR", await Ask(CommonData.server_user_load_update, ("user_id", id), ("user_name", "Cy")));

        Assert.EndsWith("}EOF", await Fetch(id, "艦長", "tulip"));
        Assert.DoesNotContain(
            id,
            await Ranking(mode: 0) + await Ask(CommonData.server_rankuser_data_get, ("send_name", "艦長"))
        );
        using var file = new StreamReader(
            File.Open(Path.Combine(server.Home, "server.db"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite),
            Encoding.Latin1
        );
        Assert.DoesNotContain("tulip", await file.ReadToEndAsync());
    }

    [Fact]
    public async Task GuessesSentAllAtOnceGetNoMoreAttempts()
    {
        string id = await Register("Ash", "tulip");

        string[] replies = await Task.WhenAll(
            Enumerable.Range(0, 12).Select(guess => Fetch(id, "Ash", $"guess{guess}"))
        );

        Assert.Equal(PasswordGuard.MostAttempts, replies.Count(reply => reply == "EOF"));
        Assert.Equal("429", await Fetch(id, "Ash", "tulip"));
        Assert.Equal("429", await Ask(Update, Entry("Ash", "tulip", id)));
    }

    [Fact]
    public async Task RankingsGoByScoreThenPowerThenMedalsAndListAHundred()
    {
        await Ask(Create, Entry("Mighty", clears: 5, power: 9));
        await Ask(Create, Entry("Twin A", clears: 5, power: 8));
        string twin = await Ask(Create, Entry("Twin B", clears: 5, power: 8));
        await Ask(Create, [.. Entry("Decorated", clears: 5, power: 8), ("data", """{"medal_list_Keys":[0,1]}""")]);
        await Ask(Create, [.. Entry("Loner", clears: 6), ("point1", 2)]);
        for (int extra = 0; extra < 100; extra++)
            await Ask(Create, Entry($"Extra {extra}", clears: 2));
        string last = await Ask(Create, Entry("Last"));

        string overall = await Ranking(mode: 0, twin, "Twin B");
        Assert.Equal(["1 Loner", "2 Mighty", "3 Decorated", "4 Twin A", "4 Twin B", "6 Extra 0"], Places(overall)[..6]);
        Assert.Equal((100, "4/106"), (Places(overall).Length, Protocol.OwnRankIn(overall)));
        Assert.EndsWith("EOF,106/106", await Ranking(mode: 0, last, "Last"));
        Assert.Equal(["1 Loner"], Places(await Ranking(mode: 1)));
        Assert.Equal("EOF,-/106", await Ranking(mode: 2, last, "Last"));

        static string[] Places(string reply) =>
            [.. PlayerRow.AllIn(reply).Select(row => $"{row[PlayerField.Place]} {row[PlayerField.Name]}")];
    }

    [Fact]
    public async Task NoAcknowledgedUploadIsLostToAKill()
    {
        List<string> acknowledged = [];
        var underWay = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var uploading = UploadUntilCutOff();
        await Task.WhenAny(underWay.Task, uploading);
        server.KillAndRestart();
        await uploading;

        Assert.True(acknowledged.Count >= 20);
        foreach (string name in acknowledged)
            Assert.StartsWith("0,7,", await Ask(CommonData.server_rankuser_data_get, ("send_name", name)));

        async Task UploadUntilCutOff()
        {
            for (int player = 0; player < 500; player++)
            {
                string name = $"Captain {player}";
                string id = await Ask(Create, Entry(name)).ConfigureAwait(false);
                if (await Ask(Update, Entry(name, id: id, clears: 7)).ConfigureAwait(false) != "OK")
                    return;
                acknowledged.Add(name);
                if (player == 20)
                    underWay.SetResult();
            }
        }
    }

    [Theory]
    [InlineData("http://0.0.0.0:0")]
    [InlineData("http://*:0")]
    public async Task WithoutAPassValueItRefusesToListenBeyondLoopback(string urls)
    {
        using var exposed = ServerProcess.Launch(server.Home, pass: "", urls);
        if (!exposed.WaitForExit(TimeSpan.FromSeconds(20)))
            exposed.Kill();

        Assert.Contains("Set DRAKMOOR_PASS", await exposed.StandardError.ReadToEndAsync());
    }

    private static (string, object)[] Entry(
        string name,
        string password = "",
        string id = "",
        int clears = 1,
        int power = 0
    ) =>
        [
            ("user_name", name),
            ("user_password", password),
            ("point", 0),
            ("point1", 0),
            ("point2", 0),
            ("point3", power),
            ("point4", clears),
            ("data", $$"""{"user_id":{{(id == "" ? "-1" : id)}}}"""),
            ("user_id", id),
        ];

    private async Task<string> Register(string name, string password = "")
    {
        string id = await Ask(Create, Entry(name, password));
        Assert.Equal("OK", await Ask(Update, Entry(name, password, id)));
        return id;
    }

    private Task<string> Fetch(string id, string name, string password) =>
        Ask(CommonData.server_user_data_get, ("send_id", id), ("send_name", name), ("send_password", password));

    private Task<string> Ranking(int mode, string id = "-1", string name = "") =>
        Ask(CommonData.server_data_get, ("user_id", id), ("user_name", name), ("mode", mode));

    /// <summary>
    /// The reply's text, or its status if that is a failure. Of two fields of one name the later counts.
    /// </summary>
    private async Task<string> Ask(string script, params (string Name, object Value)[] fields)
    {
        var form = new Dictionary<string, string> { ["pass"] = ServerProcess.Pass };
        foreach (var (name, value) in fields)
            form[name] = $"{value}";
        var reply = await new HttpWebClient().Post(server.Address + script, [.. form]).ConfigureAwait(false);
        return reply.IsSuccess ? reply.Text : $"{reply.Status}";
    }
}
