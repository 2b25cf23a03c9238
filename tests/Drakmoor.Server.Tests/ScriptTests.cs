/*
 * Plays the game's side against a real server process and checks the text of its replies. Each
 * test has a server and a Caller of its own; the short helpers at the end pass requests on to that
 * Caller, which gives back a reply's text or, for a request turned away, its status as a string
 * such as "404". The server runs with ServerProcess.Unlimited, so a 429 here comes from the guard
 * on passwords and not from the number of requests. Tests of older databases start a second
 * server, whose file WriteOldFile lays down in its home before it starts.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using static Drakmoor.Server.Tests.Caller;

namespace Drakmoor.Server.Tests;

/// <summary>What each script does, for a player whose requests are never too many.</summary>
public sealed class ScriptTests : IDisposable
{
    private const string Create = CommonData.server_user_create;
    private const string Update = CommonData.server_user_update;
    private const string Delete = CommonData.server_user_delete;

    private readonly ServerProcess server = new(ServerProcess.Unlimited);
    private readonly Caller own;

    public ScriptTests() => own = new Caller(server);

    /// <summary>
    /// The caller goes first, while the server it talks to is still there.
    /// </summary>
    public void Dispose()
    {
        own.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task BadRequestsAreTurnedAwayAndRegisterNobody()
    {
        Assert.Equal("Access ERROR", await Ask(Create, [.. Entry("Ash"), ("pass", "")]));
        Assert.Equal("404", await Ask("index.php"));
        Assert.Equal("400", await Ask(CommonData.server_data_get, ("user_id", -1), ("mode", 3)));
        // In turn: nothing, JSON that is no object, JSON cut short, text that holds a comma and a
        // row's end where a number belongs, and a number that is not whole.
        foreach (string data in (string[])["", "[]", "{", """{"gold":"1,2<BR>"}""", """{"gold":1.5}"""])
            Assert.Equal("400", await Ask(Create, [.. Entry("Ash"), ("data", data)]));
        Assert.Equal("400", await Ask(Create, [.. Entry("Ash"), ("point", "1,2")]));
        // The server may hang up before the client has finished sending.
        Assert.Matches("^(413|0)$", await Ask(Create, [.. Entry("Ash"), ("demo", new string('x', Gate.LargestBody))]));

        // No rows, no place for the asker and 0 players in all: none of the requests above left an
        // account behind.
        Assert.Equal("EOF,-/0", await Ranking(mode: 0));
    }

    [Fact]
    public async Task TheGameOffersToRegisterJustTheNamesThatTheServerTakes()
    {
        string[] unfit =
        [
            "",
            "a,b",
            "a<BR>b",
            "a\nb",
            "a\u0085b",
            new('W', Protocol.LongestName + 1),
            " ",
            "\u3000",
            " Ash",
            "Ash\u00A0",
            "A\u200Bsh",
            "\u202EAsh",
            "Ash\u2066",
            "\uFEFF",
            "A\u00ADsh",
            // Outside the Basic Multilingual Plane: tag characters, musical and shorthand format controls.
            "Tango\U000E0041",
            "\U000E0021",
            "\U000E0001Ash",
            "A\U0001D173sh",
            "Ash\U0001BCA3",
            // Shown as nothing without being format characters.
            "\u3164",
            "Ash\u115F",
            "\uFFA0Ash",
            "\u2800",
            "A\u034Fsh",
            "Ash\uFE0F",
            "Ash\U000E0100",
            "\u0301",
            "\u20DD\u0903",
            "Ta\u2028go",
            "Ta\u2029go",
            // A private character, one unassigned and a noncharacter.
            "Ash\uE000",
            "Ash\U000F0000",
            "Ash\u0378",
            "Ash\uFFFF",
        ];
        // These sit close to the unfit ones: a wide space is fit inside a name but not alone, a
        // combining mark is fit beside letters but not without them, and <br> in small letters or
        // without its end is no separator. No two may read alike, or the server would refuse the
        // second.
        string[] fit =
        [
            new('W', Protocol.LongestName),
            "艦長 <br> & <BR",
            "x'); --",
            "Twin\u3000A",
            "ｶﾝﾁｮｳ",
            "Zoe\u0308",
            "\u0301Ace",
            "Ace \U0001F680",
            "\U00020000",
            "한글",
        ];
        foreach (string name in unfit.Concat(fit))
        {
            // A name that is taken is answered with the new account's id. A status such as "400"
            // would parse as a number too, so an unfit name has to be refused with a text.
            bool isTaken = int.TryParse(await Ask(Create, Entry(name)), out _);
            Assert.True(isTaken == Protocol.IsFitName(name), $"They disagree on \"{name}\".");
            // Agreement alone would not do, as the game and the server could share a mistake; the
            // lists decide which answer is right.
            Assert.True(isTaken == fit.Contains(name), $"Both are wrong on \"{name}\".");
        }
        // Counts the accounts themselves, so that a name refused in the reply but stored all the
        // same would show.
        Assert.Equal(fit.Length, await CountOfPlayers());
    }

    [Fact]
    public async Task ANameThatReadsLikeAnotherIsTakenByNoOneElse()
    {
        // Only the password lets an account take another name.
        string bravo = await Register("Bravo", "tulip");
        string[] alike =
        [
            "bravo",
            "BRAVO",
            "Bravo\u200B",
            "Bravo ",
            "\u202EBravo",
            "\uFEFF",
            " ",
            "Ｂｒａｖｏ",
            "ＢＲＡＶＯ",
        ];
        foreach (string name in alike)
            Assert.True(await Ask(Create, Entry(name)) == "ERROR", $"\"{name}\" was taken.");
        string other = await Register("Bravado", "tulip");

        Assert.Equal("ERROR", await Ask(Update, Entry("bravo", "tulip", other)));
        // An account's own name does not stand in its way: the name reads like Bravo, but Bravo is
        // this very account.
        Assert.Equal("OK", await Ask(Update, Entry("BRAVO", "tulip", bravo)));
        Assert.Equal(["BRAVO", "Bravado"], Names(await Ranking(mode: 0)));
    }

    [Fact]
    public async Task AFileFromBeforeLookAlikesWereRefusedKeepsEveryPlayerAndKeepsOutNewLookAlikes()
    {
        // The ids follow this order from 1, so "bravo" is 2, "Ash " is 4 and Cy is 5 in the
        // requests below.
        string[] kept = ["Bravo", "bravo", "Bravo\u200B", "Ash ", "Cy"];
        using var old = new ServerProcess(home => WriteOldFile(Path.Combine(home, "server.db"), kept));
        using var caller = new Caller(old);

        Assert.Equal(["Ash ", "Bravo", "Bravo\u200B", "Cy", "bravo"], Names(await caller.Ranking(mode: 0)));
        // Player 2 keeps a name that reads like player 1's, because it had it already; player 5,
        // who did not, is refused it on the next line.
        Assert.Equal("OK", await caller.Update("2", "bravo", OldPassword));
        Assert.Equal("ERROR", await caller.Update("5", "BRAVO", OldPassword));
        foreach (string name in (string[])["BRAVO", "ash", "cY"])
            Assert.Equal("ERROR", await caller.Ask(Create, Entry(name)));
        Assert.Matches("^[0-9]+$", await caller.Ask(Create, Entry("Dee")));
        Assert.Equal("OK", await caller.Update("4", "ASH", OldPassword));

        // A second start has to cope with a file that the first one has already brought up to
        // date, and must keep both the look-alikes and the changes made since.
        old.KillAndRestart();
        Assert.Equal(["ASH", "Bravo", "Bravo\u200B", "Cy", "Dee", "bravo"], Names(await caller.Ranking(mode: 0)));
    }

    /// <summary>
    /// Names taken when the rule read a name one UTF-16 unit at a time, with the keys that it gave them, which kept
    /// the characters that it did not see.
    /// </summary>
    [Fact]
    public async Task NamesTakenUnderTheEarlierRuleStillPlayAndReadAsTheRuleReadsThemNow()
    {
        (string Name, string Key)[] kept =
        [
            ("Tango", "tango"),
            ("Tango\U000E0041", "tango\U000E0041"),
            ("Kilo\u3164", "kilo\u3164"),
            ("\U000E0021", "\U000E0021"),
        ];
        // Giving keys makes WriteOldFile add the NameKey column and fill it with what the earlier
        // rule made of each name.
        using var old = new ServerProcess(home =>
            WriteOldFile(
                Path.Combine(home, "server.db"),
                [.. kept.Select(player => player.Name)],
                kept.Select(player => player.Key)
            )
        );
        using var caller = new Caller(old);

        Assert.Equal(["Kilo\u3164", "Tango", "Tango\U000E0041", "\U000E0021"], Names(await caller.Ranking(mode: 0)));
        foreach (string name in (string[])["KILO", "kilo\u3164", "TANGO"])
            Assert.Equal("ERROR", await caller.Ask(Create, Entry(name)));
        Assert.Equal("OK", await caller.Update("1", "Tango", OldPassword));
        // Unlike "bravo" in the test before, this stored name holds a character that the rule now
        // refuses, so its owner cannot upload under it, nor as TANGO, which reads like player 1; a
        // name like nobody else's gets the account going again.
        Assert.Equal("ERROR", await caller.Update("2", "Tango\U000E0041", OldPassword));
        Assert.Equal("ERROR", await caller.Update("2", "TANGO", OldPassword));
        Assert.Equal("OK", await caller.Update("2", "Tango Two", OldPassword));
        Assert.Equal("OK", await caller.Update("3", "Kilo", OldPassword));
        // Deleting goes by the name as stored, so a player whose name is no longer fit can still
        // leave.
        Assert.Equal("OK", await caller.Delete("4", "\U000E0021", OldPassword));
        Assert.Matches("^[0-9]+$", await caller.Ask(Create, Entry("Mike")));

        old.KillAndRestart();
        Assert.Equal(["Kilo", "Mike", "Tango", "Tango Two"], Names(await caller.Ranking(mode: 0)));
    }

    [Fact]
    public async Task NamesAreUniqueAndAnAccountAnswersOnlyToItsOwner()
    {
        // A name that would end the statement and drop the table if it were pasted into SQL. The
        // refusal of its second registration shows that the table and the name are both still
        // there.
        const string Bobby = "x'); DROP TABLE Players;--";
        string id = await Register(Bobby);
        await Register("Cy");

        Assert.Equal("ERROR", await Ask(Create, Entry(Bobby)));
        // The id alone holds an account without a password, but not under a name that is another's; and it has no
        // cloud save to load.
        Assert.Equal("ERROR", await Ask(Update, Entry("Cy", id: id)));
        Assert.Equal("EOF", await Fetch(id, Bobby, ""));
        // Its first password is the one it takes, and from then on it answers to that password alone.
        Assert.Equal("OK", await Ask(Update, Entry("艦長", "tulip", id)));
        Assert.Equal("ERROR", await Ask(Update, Entry("艦長", "", id)));
        Assert.Equal("ERROR", await Ask(CommonData.server_data_set, Entry("艦長", "daisy", id)));
        Assert.EndsWith("}EOF", await Fetch(id, "艦長", "tulip"));
        // A cloud load, and the overwrite after it, name the account by its id and name.
        Assert.Equal("EOF", await Fetch(id, "Cy", "tulip"));
        Assert.Equal("ERROR", await Ask(CommonData.server_user_load_update, Entry("Cy", "tulip", id)));
        Assert.Equal("ERROR", await Ask(Delete, ("user_id", id), ("user_name", "艦長")));
        // An id of 0 is answered with OK but deletes nothing, as the load after it shows.
        Assert.Equal("OK", await Ask(Delete, ("user_id", 0), ("user_name", "艦長")));
        Assert.EndsWith("}EOF", await Fetch(id, "艦長", "tulip"));
        // The id is all that holds an account without a password, so neither the ranking nor a
        // player's public row may give it away.
        Assert.DoesNotContain(
            id,
            await Ranking(mode: 0) + await Ask(CommonData.server_rankuser_data_get, ("send_name", "艦長"))
        );
        // The server still has the database open, so the reader must allow others to write. Latin1
        // turns each byte into one character, which lets a plain search find ASCII text anywhere
        // in a binary file.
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

        // The replies come in no fixed order, so they are counted: as many guesses as the guard
        // allows get the "EOF" of a wrong password. The test needs a limit of twelve at most, or
        // the guesses would not reach it.
        Assert.Equal(PasswordGuard.MostAttemptsInARow, replies.Count(reply => reply == "EOF"));
        // Once the guesses are used up even the right password is turned away, and by every script
        // tried here, so switching from loading to uploading wins no further attempts.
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
        // Players who tie share a place and the next place skips: the twins are both 4, and with
        // five ahead Extra 0 is 6.
        Assert.Equal(["1 Loner", "2 Mighty", "3 Decorated", "4 Twin A", "4 Twin B", "6 Extra 0"], Places(overall)[..6]);
        // The list stops at a hundred rows while the total counts everyone: 5 named players, 100
        // extras and Last make 106.
        Assert.Equal((100, "4/106"), (Places(overall).Length, Protocol.OwnRankIn(overall)));
        // Last is not among the rows listed but is still told its place.
        Assert.EndsWith("EOF,106/106", await Ranking(mode: 0, last, "Last"));
        Assert.Equal(["1 Loner"], Places(await Ranking(mode: 1)));
        // Nobody has a score in this mode, so there are no rows and the asker's place is a dash;
        // the total still counts all 106.
        Assert.Equal("EOF,-/106", await Ranking(mode: 2, last, "Last"));

        static string[] Places(string reply) =>
            [.. PlayerRow.AllIn(reply).Select(row => $"{row[PlayerField.Place]} {row[PlayerField.Name]}")];
    }

    [Fact]
    public async Task NoAcknowledgedUploadIsLostToAKill()
    {
        List<string> acknowledged = [];
        // Without this option SetResult could run the rest of the test inside the upload loop,
        // which would then stand still during the kill instead of being in the middle of a
        // request.
        var underWay = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var uploading = UploadUntilCutOff();
        // Also ends if the uploads stop early, so that a failure there shows as a failed count
        // below and not as a test that hangs.
        await Task.WhenAny(underWay.Task, uploading);
        server.KillAndRestart();
        // The loop has to be over before its list is read; it returns at the first upload that is
        // not answered with OK.
        await uploading;

        // The signal comes after player 20, counted from 0, so 21 uploads are acknowledged by the
        // time of the kill.
        Assert.True(acknowledged.Count >= 20);
        // The 7 is the number of clears sent by the upload, so this finds the upload itself and
        // not just the registration before it.
        foreach (string name in acknowledged)
            Assert.StartsWith("0,7,", await Ask(CommonData.server_rankuser_data_get, ("send_name", name)));

        async Task UploadUntilCutOff()
        {
            for (int player = 0; player < 500; player++)
            {
                string name = $"Captain {player}";
                // KillAndRestart holds up the test's own flow until it is done;
                // ConfigureAwait(false) lets the loop carry on without waiting for that context.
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
        // Reading the error output to its end waits for the process to end, so one that went on
        // listening is killed first and then fails for lack of the message.
        if (!exposed.WaitForExit(TimeSpan.FromSeconds(20)))
            exposed.Kill();

        Assert.Contains("Set DRAKMOOR_PASS", await exposed.StandardError.ReadToEndAsync());
    }

    /// <summary>The password of every player in an old file.</summary>
    private const string OldPassword = "tulip";

    /// <summary>
    /// Worked out once and given to every player in an old file, since they share the password.
    /// </summary>
    private static readonly string OldPasswordHash = PasswordHash.Of(OldPassword);

    /// <summary>
    /// A file as the server kept it before names had keys, holding players of these names with ids 1, 2 and so on,
    /// the first with the most clears; or, if they are given, with these keys of an earlier rule.
    /// </summary>
    private static void WriteOldFile(string path, string[] names, IEnumerable<string>? keys = null)
    {
        // A pooled connection would keep the file open after it is disposed of; without pooling
        // the file is free by the time the server starts.
        using var file = new SqliteConnection($"Data Source={path};Pooling=False");
        file.Open();
        using var create = new SqliteCommand(
            """
            CREATE TABLE Players (
                Id INTEGER NOT NULL UNIQUE,
                Name TEXT NOT NULL UNIQUE,
                PasswordHash TEXT NOT NULL,
                Clears INTEGER NOT NULL,
                SoloClears INTEGER NOT NULL,
                DummyClears INTEGER NOT NULL,
                Power INTEGER NOT NULL,
                Medals INTEGER NOT NULL,
                IsLoadable INTEGER NOT NULL DEFAULT FALSE,
                Card TEXT NOT NULL,
                Snapshot TEXT NOT NULL
            );
            CREATE INDEX ByClears ON Players (Clears DESC, Power DESC, Medals DESC);
            """,
            file
        );
        create.ExecuteNonQuery();
        if (keys != null)
        {
            // SQLite adds a NOT NULL column only with a default that is not null; the loop at the
            // end then sets the real keys.
            using var addKeys = new SqliteCommand(
                "ALTER TABLE Players ADD COLUMN NameKey TEXT NOT NULL DEFAULT ''",
                file
            );
            addKeys.ExecuteNonQuery();
        }
        foreach (var (index, name) in names.Index())
        {
            using var insert = new SqliteCommand(
                """
                INSERT INTO Players (Id, Name, PasswordHash, Clears, SoloClears, DummyClears, Power, Medals, IsLoadable,
                    Card, Snapshot)
                VALUES ($id, $name, $hash, $clears, 0, 0, 0, 0, FALSE, $card, '{}')
                """,
                file
            );
            insert.Parameters.AddWithValue("$hash", OldPasswordHash);
            // Falls by one from player to player: of five names the first has 5 clears and the
            // last has 1. The card repeats it as its first field and ends with the name.
            int clears = names.Length - index;
            insert.Parameters.AddWithValue("$id", index + 1);
            insert.Parameters.AddWithValue("$name", name);
            insert.Parameters.AddWithValue("$clears", clears);
            insert.Parameters.AddWithValue("$card", $"{clears},0,0,0,0,{name}");
            insert.ExecuteNonQuery();
        }
        // Keys go by position, the first to id 1, so they must come in the order of the names;
        // without keys the loop does nothing and the missing column is never touched.
        foreach (var (index, key) in (keys ?? []).Index())
        {
            using var setKey = new SqliteCommand("UPDATE Players SET NameKey = $key WHERE Id = $id", file);
            setKey.Parameters.AddWithValue("$key", key);
            setKey.Parameters.AddWithValue("$id", index + 1);
            setKey.ExecuteNonQuery();
        }
    }

    /// <summary>The names in a ranking, in their order: those who tie come in no order of their own.</summary>
    private static string[] Names(string ranking) =>
        [.. PlayerRow.AllIn(ranking).Select(row => row[PlayerField.Name]).Order(StringComparer.Ordinal)];

    private Task<string> Register(string name, string password = "") => own.Register(name, password);

    private Task<string> Fetch(string id, string name, string password) => own.Fetch(id, name, password);

    /// <summary>
    /// The defaults ask as nobody in particular, and the reply then has a dash for the asker's
    /// place.
    /// </summary>
    private Task<string> Ranking(int mode, string id = "-1", string name = "") => own.Ranking(mode, id, name);

    /// <summary>
    /// The reply ends with the asker's place, a slash and the total, as in "EOF,-/106", so what
    /// follows the last slash is the count even if a name holds a slash.
    /// </summary>
    private async Task<int> CountOfPlayers() => int.Parse((await Ranking(mode: 0)).Split('/')[^1]);

    private Task<string> Ask(string script, params (string Name, object Value)[] fields) => own.Ask(script, fields);
}
