using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Http;

namespace Drakmoor.Server.Tests;

/// <summary>
/// What a stranger at another address can do to a player's account, against a server with the usual limits.
/// </summary>
public class StrangerTests
{
    private const int Usual = Senders.UsualRequestsPerMinute;

    /// <summary>
    /// An address makes twenty guesses an hour at ids, and is then answered 429 to all that names an account, whatever
    /// the id, so that neither the guesses nor the bound tell which ids have accounts.
    /// </summary>
    [Fact]
    public async Task GuessingIdsIsHeldBackForTheGuesserAloneWhateverAddressItClaims()
    {
        using var server = new ServerProcess();
        using var owner = new Caller(server);
        string id = await owner.Register("Ash");
        string guarded = await owner.Register("Bo", "tulip");
        using var guesser = new Caller(server, from: "127.0.0.2");
        int guess = int.Parse(id);
        var burst = Enumerable
            .Range(0, 50)
            .Select(n => $"{++guess % 999_999_999 + 1}")
            .Select(
                (madeUp, n) => n % 2 == 0 ? guesser.Update(madeUp, "Thief", "mine") : guesser.Delete(madeUp, "", "")
            );
        string[] replies = await Task.WhenAll(burst);
        Assert.Equal(PasswordGuard.MostGuessesAnHour, replies.Count(reply => reply != "429"));
        Assert.All(replies.Where((_, n) => n % 2 == 0), reply => Assert.Matches("^(ERROR|429)$", reply));
        Assert.All(replies.Where((_, n) => n % 2 == 1), reply => Assert.Matches("^(OK|429)$", reply));

        Assert.Equal(
            ["429", "429", "429", "429", "429", "429"],
            [
                await guesser.Update(id, "Thief"),
                await guesser.Delete(id, "Ash", ""),
                await guesser.Fetch(guarded, "Bo", "tulip"),
                await guesser.MarkLoaded(guarded, "Bo", "tulip"),
                await guesser.Ranking(mode: 0, id),
                await guesser.Ranking(mode: 0, $"{guess + 1}"),
            ]
        );
        // Nothing else is held: a look at the rankings, or at players, names no account. Cards are counted apart, for
        // someone looking through a ranking.
        Assert.EndsWith("EOF,-/2", await guesser.Ranking(mode: 0));
        await SpendsItsAllowance(2 * Usual, () => guesser.Card("Ash"), "0,");
        using var posing = new Caller(server, from: "127.0.0.2", forwardedFor: "192.0.2.1");
        Assert.Equal("429", await posing.Update(id, "Thief"));
        using var neighbour = new Caller(server, from: "127.0.0.3");
        Assert.Equal("ERROR", await neighbour.Update($"{guess + 1}", "Thief"));
        Assert.Equal("OK", await owner.Update(id, "Ash"));
    }

    /// <summary>
    /// Seven guesses from one address, by cloud load and by upload, and one from each of 105 addresses, get the same
    /// answers in the same order for a real id and name, a made-up id and a made-up name.
    /// </summary>
    [Fact]
    public async Task TheRefusalsTellNoRealAccountFromAMadeUpOne()
    {
        using var server = new ServerProcess();
        using var owner = new Caller(server);
        int player = 0;
        (string Id, string Name)[][] targets = [await Targets(), await Targets(), await Targets()];
        (Func<Caller, string, string, Task<string>> Send, string Answer)[] kinds =
        [
            ((caller, id, name) => caller.Fetch(id, name, $"guess{Random.Shared.Next()}"), "EOF"),
            ((caller, id, name) => caller.Update(id, name, $"guess{Random.Shared.Next()}"), "ERROR"),
        ];

        int address = 0;
        foreach (var ((send, answer), kind) in kinds.Select((kind, index) => (kind, index)))
        {
            string[] pausedAfterFive = [.. Enumerable.Repeat(answer, PasswordGuard.MostAttemptsInARow), "429", "429"];
            foreach (var (id, name) in targets[kind])
            {
                using var guesser = new Caller(server, from: $"127.0.1.{++address}");
                List<string> replies = [];
                foreach (var _ in pausedAfterFive)
                    replies.Add(await send(guesser, id, name));
                Assert.Equal(pausedAfterFive, replies);
            }
        }
        foreach (var ((id, name), network) in targets[2].Select((target, index) => (target, index)))
        {
            var crowd = Enumerable
                .Range(1, PasswordGuard.MostAttemptsAnHour + 5)
                .Select(n => new Caller(server, from: $"127.2.{network}.{n}"))
                .ToList();
            string[] replies = await Task.WhenAll(crowd.Select(guesser => guesser.Fetch(id, name, "daisy")));
            crowd.ForEach(guesser => guesser.Dispose());
            Assert.Equal(
                (PasswordGuard.MostAttemptsAnHour, 5),
                (replies.Count(reply => reply == "EOF"), replies.Count(reply => reply == "429"))
            );
        }

        // A real id and name, a made-up id with that name, and a real id with a made-up name.
        async Task<(string, string)[]> Targets()
        {
            string real = await owner.Register($"Real {++player}", "tulip");
            string other = await owner.Register($"Other {player}", "tulip");
            return
            [
                (real, $"Real {player}"),
                ($"{int.Parse(real) % 999_999_999 + 1}", $"Real {player}"),
                (other, "Nobody"),
            ];
        }
    }

    [Fact]
    public async Task AfterARestartTheOwnersAddressLoadsItsCloudSaveThroughAFloodOfGuesses()
    {
        using var server = new ServerProcess();
        using var owner = new Caller(server, from: "127.0.0.4");
        string id = await owner.Register("Ash", "tulip");
        server.KillAndRestart();

        var crowd = Enumerable.Range(1, 110).Select(n => new Caller(server, from: $"127.3.0.{n}")).ToList();
        string[] replies = await Task.WhenAll(crowd.Select(guesser => guesser.Fetch(id, "Ash", "daisy")));
        crowd.ForEach(guesser => guesser.Dispose());

        Assert.Equal(PasswordGuard.MostAttemptsAnHour, replies.Count(reply => reply == "EOF"));
        Assert.EndsWith("}EOF", await owner.Fetch(id, "Ash", "tulip"));
        using var newDevice = new Caller(server, from: "127.0.0.5");
        Assert.Equal("429", await newDevice.Fetch(id, "Ash", "tulip"));
    }

    [Fact]
    public async Task WrongPasswordsPauseTheAccountOnlyAtTheAddressThatSentThem()
    {
        using var server = new ServerProcess();
        using var owner = new Caller(server);
        string id = await owner.Register("Ash", "tulip");
        using var stranger = new Caller(server, from: "127.0.0.2");
        for (int guess = 0; guess < PasswordGuard.MostAttemptsInARow; guess++)
            Assert.Equal("EOF", await stranger.Fetch(id, "Ash", $"guess{guess}"));

        Assert.Equal(
            ["429", "429"],
            [await stranger.Fetch(id, "Ash", "tulip"), await stranger.Update(id, "Ash", "tulip")]
        );
        Assert.EndsWith("}EOF", await owner.Fetch(id, "Ash", "tulip"));
        Assert.Equal("OK", await owner.Update(id, "Ash", "tulip"));
        using var another = new Caller(server, from: "127.0.0.3");
        Assert.Equal("EOF", await another.Fetch(id, "Ash", "daisy"));
    }

    /// <summary>
    /// An unknown id, a name that is not the id's, a cloud load of an account without a password and a wrong password
    /// are all refused as slowly as a password is checked, so that no one can sort ids by the time of their answers.
    /// </summary>
    [Fact]
    public async Task TheTimeOfARefusalTellsNothingOfTheAccount()
    {
        using var server = new ServerProcess(ServerProcess.Unlimited);
        using var owner = new Caller(server);
        string id = await owner.Register("Ash", "tulip");
        string unguarded = await owner.Register("Bo");
        string unknown = $"{int.Parse(id) % 999_999_999 + 1}";
        Func<Caller, Task<string>>[] refused =
        [
            stranger => stranger.Update(unknown, "Ash", "daisy"),
            stranger => stranger.Update(id, "Ash", "daisy"),
            stranger => stranger.Fetch(unknown, "Ash", "daisy"),
            stranger => stranger.Fetch(id, "Cy", "daisy"),
            stranger => stranger.Fetch(unguarded, "Bo", "daisy"),
            stranger => stranger.Fetch(id, "Ash", "daisy"),
        ];
        var times = refused.Select(_ => new List<TimeSpan>()).ToArray();
        for (int round = 0; round < 3; round++)
        {
            // Each round from an address of its own, which five guesses in a row at one id would pause.
            using var stranger = new Caller(server, from: $"127.0.0.{10 + round}");
            foreach (var (ask, index) in refused.Select((ask, index) => (ask, index)))
            {
                var clock = Stopwatch.StartNew();
                Assert.Matches("^(ERROR|EOF)$", await ask(stranger));
                times[index].Add(clock.Elapsed);
            }
        }

        var medians = times.Select(each => each.Order().ElementAt(1)).ToArray();
        Assert.All(medians, median => Assert.InRange(median / medians[^1], 0.5, 2));
    }

    /// <summary>
    /// A cancellation is done when no account has the id after it, whatever name comes with it: it is answered OK for
    /// an id that has none, and ERROR for an account with a password that it does not bring, which stays.
    /// </summary>
    [Fact]
    public async Task CancellingOrUsingUpACloudSaveTakesItsPassword()
    {
        using var server = new ServerProcess();
        using var owner = new Caller(server);
        string id = await owner.Register("Ash", "tulip");
        string unguarded = await owner.Register("Bo");
        using var stranger = new Caller(server, from: "127.0.0.2");

        foreach (string password in (string[])["", "daisy"])
        {
            Assert.Equal("ERROR", await stranger.Delete(id, "Ash", password));
            Assert.Equal("ERROR", await stranger.MarkLoaded(id, "Ash", password));
        }
        Assert.Equal(
            ["OK", "OK"],
            [
                await stranger.Delete($"{int.Parse(id) % 999_999_999 + 1}", "Ash", ""),
                await stranger.Delete(unguarded, "Nobody", ""),
            ]
        );
        Assert.Equal(["Ash"], PlayerRow.AllIn(await stranger.Ranking(mode: 0)).Select(row => row[PlayerField.Name]));

        Assert.EndsWith("}EOF", await owner.Fetch(id, "Ash", "tulip"));
        Assert.Equal("OK", await owner.MarkLoaded(id, "Ash", "tulip"));
        Assert.Equal("EOF", await owner.Fetch(id, "Ash", "tulip"));
        Assert.Equal("OK", await owner.Delete(id, "Ash Renamed Meanwhile", "tulip"));
        Assert.Equal("OK", await owner.Delete(id, "Ash", "tulip"));
        Assert.Equal("EOF,-/0", await owner.Ranking(mode: 0));
    }

    [Fact]
    public async Task AnAddressMakesTenAccountsADayYetUpdatesThemAsOftenAsItLikes()
    {
        using var server = new ServerProcess();
        using var neighbour = new Caller(server, from: "127.0.0.3");
        await neighbour.Register("Ash");
        using var crowd = new Caller(server, from: "127.0.0.2");

        // A name that is taken makes no account, and so takes none of the address's places.
        Assert.Equal("ERROR", await crowd.Ask(CommonData.server_user_create, Caller.Entry("Ash")));
        List<string> replies = [];
        for (int newcomer = 0; newcomer < 30; newcomer++)
            replies.Add(await crowd.Ask(CommonData.server_user_create, Caller.Entry($"Newcomer {newcomer}")));

        Assert.All(replies[..Newcomers.UsualPerDay], reply => Assert.Matches("^[0-9]+$", reply));
        Assert.All(replies[Newcomers.UsualPerDay..], reply => Assert.Equal("429", reply));
        Assert.Equal("OK", await crowd.Update(replies[0], "Newcomer 0"));
        Assert.Equal("OK", await crowd.Update(replies[9], "Newcomer 9"));
        // Without a password, the id alone holds the account, under another name too.
        Assert.Equal("OK", await crowd.Update(replies[9], "Renamed"));
        Assert.Matches("^[0-9]+$", await neighbour.Ask(CommonData.server_user_create, Caller.Entry("Bo")));
        Assert.EndsWith($"EOF,-/{Newcomers.UsualPerDay + 2}", await neighbour.Ranking(mode: 0));
    }

    [Fact]
    public async Task CreatesOfATakenNameHoldNoPlaceWhileTheyAreInFlight()
    {
        using var server = new ServerProcess();
        using var neighbour = new Caller(server, from: "127.0.0.3");
        await neighbour.Register("Ash", "tulip");
        using var crowd = new Caller(server, from: "127.0.0.2");
        for (int newcomer = 1; newcomer < Newcomers.UsualPerDay; newcomer++)
            Assert.Matches("^[0-9]+$", await crowd.Ask(CommonData.server_user_create, Caller.Entry($"N{newcomer}")));

        // The last place, asked for in the midst of creates that cannot be had.
        var creates = Enumerable
            .Range(0, 21)
            .Select(create => create == 10 ? "Newcomer" : "Ash")
            .Select(name => crowd.Ask(CommonData.server_user_create, Caller.Entry(name, "daisy")))
            .ToList();
        string[] replies = await Task.WhenAll(creates);

        Assert.Matches("^[0-9]+$", replies[10]);
        Assert.All(replies.Where((_, create) => create != 10), reply => Assert.Equal("ERROR", reply));
    }

    [Fact]
    public async Task OnlyANamedProxyMaySayWhoItSpeaksFor()
    {
        using var server = new ServerProcess(("DRAKMOOR_PROXIES", "127.0.0.9"));
        using var forOne = new Caller(server, from: "127.0.0.9", forwardedFor: "192.0.2.1");
        using var forAnother = new Caller(server, from: "127.0.0.9", forwardedFor: "192.0.2.2");
        using var spoofing = new Caller(server, from: "127.0.0.5", forwardedFor: "192.0.2.3");
        using var spoofingAgain = new Caller(server, from: "127.0.0.5", forwardedFor: "192.0.2.4");

        await SpendsItsAllowance(Usual, () => forOne.Ranking(mode: 0), "EOF,-/0");
        Assert.Equal("EOF,-/0", await forAnother.Ranking(mode: 0));
        await SpendsItsAllowance(Usual, () => spoofing.Ranking(mode: 0), "EOF,-/0");
        Assert.Equal("429", await spoofingAgain.Ranking(mode: 0));
    }

    [Theory]
    [InlineData("203.0.113.9", "203.0.113.9")]
    [InlineData("::ffff:203.0.113.9", "203.0.113.9")]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::")]
    [InlineData("::1", "::")]
    public void AnIPv6HouseholdCountsAsOne(string address, string counted)
    {
        var context = new DefaultHttpContext { Connection = { RemoteIpAddress = IPAddress.Parse(address) } };

        Assert.Equal(IPAddress.Parse(counted), Senders.Of(context));
    }

    /// <summary>
    /// Asks until refused, and checks that a burst of two minutes' requests, and what has been refilled since, were
    /// answered: each reply starting with the answer.
    /// </summary>
    private static async Task SpendsItsAllowance(int perMinute, Func<Task<string>> ask, string answer)
    {
        var clock = Stopwatch.StartNew();
        int answered = 0;
        for (string reply; (reply = await ask()) != "429"; answered++)
        {
            Assert.StartsWith(answer, reply);
            Assert.True(answered < 20 * perMinute, "Nothing held the requests back.");
        }
        int refills = 1 + (int)(clock.Elapsed.TotalSeconds / 10);
        Assert.InRange(answered, 2 * perMinute, 2 * perMinute + refills * perMinute / 6);
    }
}
