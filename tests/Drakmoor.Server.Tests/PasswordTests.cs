/*
 * Tests how passwords are checked and how guessing is held back, with PasswordGuard, PasswordWork
 * and PlayerStore running in process. xUnit makes a new instance for each test, so each has its
 * own clock, worker and store file. Time as the guard sees it moves only when a test adds to the
 * clock, which lets limits of minutes or days be checked to the second. Tests about simultaneous
 * checks first occupy the only worker through Hold, send their checks, and then set the event to
 * let them run. A check ends in one of three ways: true, false, or a BadHttpRequestException when
 * it is refused.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;

namespace Drakmoor.Server.Tests;

public sealed class PasswordTests : IDisposable
{
    /// <summary>
    /// The guard takes the sender as an argument, so these are mere values and nothing connects to
    /// them.
    /// </summary>
    private static readonly IPAddress Owner = IPAddress.Parse("192.0.2.1");
    private static readonly IPAddress Stranger = IPAddress.Parse("198.51.100.7");
    private static readonly IPAddress Elsewhere = IPAddress.Parse("198.51.100.9");

    private readonly HandClock clock = new();
    /// <summary>
    /// With a single worker, one blocked job stalls all the hashing, which is what Hold relies on.
    /// </summary>
    private readonly PasswordWork work = new(1);
    private readonly string folder = Directory.CreateTempSubdirectory("drakmoor-guard-").FullName;
    /// <summary>
    /// Not readonly, because the restart test closes the store and opens another on the same file.
    /// </summary>
    private PlayerStore players;

    public PasswordTests() => players = new PlayerStore(FilePath);

    private string FilePath => Path.Combine(folder, "server.db");

    /// <summary>
    /// If equal passwords gave equal hashes, the file would show which players share one.
    /// </summary>
    [Fact]
    public void EqualPasswordsAreStoredDifferently() =>
        Assert.NotEqual(PasswordHash.Of("tulip"), PasswordHash.Of("tulip"));

    /// <summary>
    /// Wrong passwords in a row start a pause for one pair of account and address. The test changes
    /// one half of the pair at a time to show that neither the address nor the account is held as a
    /// whole.
    /// </summary>
    [Fact]
    public async Task APauseIsOneAccountsAtOneAddressAndEndsAfterIt()
    {
        var guard = NewGuard();
        var account = Registered("Ash") with { PasswordHash = PasswordHash.Of("tulip") };
        for (int attempt = 0; attempt < PasswordGuard.MostAttemptsInARow; attempt++)
            Assert.False(await guard.Holds(account.Id, account, "daisy", Stranger));

        // The clock stood still during the guesses, so the pause now has one second left, and even
        // the right password is refused.
        clock.Now += PasswordGuard.Pause - TimeSpan.FromSeconds(1);
        await Assert.ThrowsAsync<BadHttpRequestException>(() => guard.Holds(account.Id, account, "tulip", Stranger));
        // A copy with the next id, which the file does not hold; the guard judges the account that
        // it is handed.
        var other = account with { Id = account.Id + 1 };
        Assert.True(await guard.Holds(other.Id, other, "tulip", Stranger));
        Assert.True(await guard.Holds(account.Id, account, "tulip", Owner));

        // This reaches the end of the pause exactly, and at that moment the check is already
        // allowed.
        clock.Now += TimeSpan.FromSeconds(1);
        Assert.True(await guard.Holds(account.Id, account, "tulip", Stranger));
    }

    /// <summary>
    /// A guess at an id that no account has, or with what is not the account's, counts as a wrong password does: the
    /// same answers in the same order, so the refusals tell no real account from a made-up one.
    /// </summary>
    [Fact]
    public async Task AGuessWithoutAnAccountIsPausedAsAWrongPasswordIs()
    {
        var guard = NewGuard();
        var account = Registered("Ash");
        (int Id, Account? Account)[] targets = [(account.Id, account), (account.Id + 1, null)];
        foreach (var (id, target) in targets)
        {
            // Two attempts more than the limit are made, and the expected list is written out. It
            // therefore also pins MostAttemptsInARow to five, and has to change along with that
            // constant.
            List<string> outcomes = [];
            for (int attempt = 0; attempt < PasswordGuard.MostAttemptsInARow + 2; attempt++)
                outcomes.Add(await Outcome(guard.Holds(id, target, $"guess{attempt}", Stranger)));
            Assert.Equal(["wrong", "wrong", "wrong", "wrong", "wrong", "refused", "refused"], outcomes);
        }
    }

    [Fact]
    public async Task AnAccountWithoutAPasswordIsHeldByItsIdAloneAndCountsNothing()
    {
        var guard = NewGuard();
        var unguarded = Registered("Bo", password: "");

        // Twice the hourly limit of one address, each with a different text and each accepted. Had
        // they been counted, the later ones would be refused.
        for (int attempt = 0; attempt < 2 * PasswordGuard.MostGuessesAnHour; attempt++)
            Assert.True(await guard.Holds(unguarded.Id, unguarded, $"anything{attempt}", Stranger));
        // Nor does a look at the place of an id that has an account.
        for (int attempt = 0; attempt < 2 * PasswordGuard.MostGuessesAnHour; attempt++)
            await guard.Looks(unguarded.Id, hasAccount: true, Stranger);
        // An id without an account is not held by anyone, so the answer is false. That it is an
        // answer and not a refusal shows that nothing above used up the address's guesses.
        Assert.False(await guard.Holds(unguarded.Id + 1, null, "", Stranger));
    }

    /// <summary>Looking again at the place of an id that has no account tells nothing more, and is no new guess.</summary>
    [Fact]
    public async Task ALookAtAnIdWithoutAnAccountIsOneGuessWhileItsStreakLasts()
    {
        var guard = NewGuard();
        var account = Registered("Ash");
        int madeUp = account.Id + 1;
        // Ten looks, twice what a streak allows, and none is refused: together they count as one
        // guess.
        for (int look = 0; look < 2 * PasswordGuard.MostAttemptsInARow; look++)
            await guard.Looks(madeUp, hasAccount: false, Stranger);
        // Starts at 1 because the looks have already used one of the five. These four fill the
        // streak, so the next look is refused.
        for (int attempt = 1; attempt < PasswordGuard.MostAttemptsInARow; attempt++)
            Assert.False(await guard.Holds(madeUp, null, "", Stranger));

        await Assert.ThrowsAsync<BadHttpRequestException>(() => guard.Looks(madeUp, hasAccount: false, Stranger));
        clock.Now += PasswordGuard.Pause;
        await guard.Looks(madeUp, hasAccount: false, Stranger);
        Assert.True(await guard.Holds(account.Id, account, "tulip", Stranger));
    }

    /// <summary>
    /// Beside the streak of a single address there is a limit on wrong passwords for the account as
    /// a whole. It covers a sliding hour, and an address that has sent the right password is exempt
    /// from it.
    /// </summary>
    [Fact]
    public async Task AnAccountTakesAHundredWrongPasswordsAnHourFromAllAddressesTogether()
    {
        var guard = NewGuard();
        var right = Registered("Ash");
        for (int attempt = 0; attempt < PasswordGuard.MostAttemptsAnHour; attempt++)
        {
            // At 99 wrong passwords, the right one is sent twice. Were it counted, the second
            // would find the limit reached; were it to clear the count, the refusal after the loop
            // would not come. It also makes Owner a known address.
            if (attempt == PasswordGuard.MostAttemptsAnHour - 1)
                Assert.Equal(
                    new[] { true, true },
                    new[] { await Holds(guard, right, "tulip", Owner), await Holds(guard, right, "tulip", Owner) }
                );
            Assert.False(await Holds(guard, right, "daisy", IPAddress.Parse($"203.0.{attempt}.1")));
            clock.Now += TimeSpan.FromSeconds(30);
        }

        await Assert.ThrowsAsync<BadHttpRequestException>(() => Holds(guard, right, "tulip", Elsewhere));
        var other = Registered("Bo");
        // The same address gets an answer about another account, so it is the account that is
        // full, not the address.
        Assert.False(await Holds(guard, other, "daisy", Elsewhere));
        // The hundred guesses took 50 minutes at 30 seconds each, so this is one second short of
        // an hour after the first.
        clock.Now += TimeSpan.FromMinutes(10) - TimeSpan.FromSeconds(1);
        await Assert.ThrowsAsync<BadHttpRequestException>(() => Holds(guard, right, "tulip", Elsewhere));
        // The address that the right password came from is the owner's, and is not held by the strangers' guesses.
        Assert.True(await Holds(guard, right, "tulip", Owner));
        // An hour after the first of them.
        clock.Now += TimeSpan.FromSeconds(1);
        Assert.True(await Holds(guard, right, "tulip", Elsewhere));
    }

    [Fact]
    public async Task OneAddressMakesTwentyGuessesAnHourAtAllIdsAndThenNoneWhateverTheId()
    {
        var guard = NewGuard();
        for (int guess = 0; guess < PasswordGuard.MostGuessesAnHour; guess++)
        {
            // A new account for each guess keeps every streak at one; only the address's own total
            // can fill up.
            Assert.False(await Holds(guard, Registered($"P{guess}"), "daisy", Stranger));
            clock.Now += TimeSpan.FromMinutes(1);
        }
        var last = Registered("Last");
        var unguarded = Registered("Bo", password: "");
        // Once the guesses are spent, even what would otherwise succeed or cost nothing is
        // refused: a right password, an account without one, an id without an account and a mere
        // look. The answers thus reveal nothing about an id.
        Func<Task>[] refused =
        [
            () => Holds(guard, last, "tulip", Stranger),
            () => Holds(guard, unguarded, "", Stranger),
            () => guard.Holds(last.Id + 1000, null, "", Stranger),
            () => guard.Looks(last.Id, hasAccount: true, Stranger),
        ];

        foreach (var ask in refused)
            await Assert.ThrowsAsync<BadHttpRequestException>(ask);
        Assert.True(await Holds(guard, last, "tulip", Elsewhere));

        // An hour after the first of them.
        clock.Now += TimeSpan.FromMinutes(60 - PasswordGuard.MostGuessesAnHour);
        // The guesses came a minute apart, so the loop and this step add up to 60 minutes, and the
        // first guess has expired.
        Assert.True(await Holds(guard, last, "tulip", Stranger));
    }

    [Fact]
    public async Task TheOwnersAddressIsHeldByItsOwnStreakAloneForThirtyDays()
    {
        var guard = NewGuard();
        var right = Registered("Ash");
        Assert.True(await Holds(guard, right, "tulip", Owner));
        // Two hours before the trust runs out, which leaves room for the steps that follow while
        // Owner is still a known address.
        clock.Now += PasswordGuard.Trust - TimeSpan.FromHours(2);
        await Guess(right, PasswordGuard.MostAttemptsAnHour);

        await Assert.ThrowsAsync<BadHttpRequestException>(() => Holds(guard, right, "tulip", Elsewhere));
        Assert.True(await Holds(guard, right, "tulip", Owner));
        // Being known lifts the account's limit but not the address's own streak: five wrong ones
        // pause Owner as they would anyone.
        for (int attempt = 0; attempt < PasswordGuard.MostAttemptsInARow; attempt++)
            Assert.False(await Holds(guard, right, "daisy", Owner));
        await Assert.ThrowsAsync<BadHttpRequestException>(() => Holds(guard, right, "tulip", Owner));

        // Thirty days after its last right password, the owner's address is one like any other.
        clock.Now += TimeSpan.FromHours(1);
        // The pause is over, and this right password starts the thirty days afresh. The next step
        // therefore goes an hour beyond Trust, counted from here.
        Assert.True(await Holds(guard, right, "tulip", Owner));
        clock.Now += PasswordGuard.Trust + TimeSpan.FromHours(1);
        await Guess(right, PasswordGuard.MostAttemptsAnHour);
        await Assert.ThrowsAsync<BadHttpRequestException>(() => Holds(guard, right, "tulip", Owner));

        // Sends all its guesses at one moment, each from a different address, so that only the
        // account's limit fills up.
        async Task Guess(Account account, int count)
        {
            for (int attempt = 0; attempt < count; attempt++)
                Assert.False(await Holds(guard, account, "daisy", IPAddress.Parse($"203.0.{attempt}.1")));
        }
    }

    /// <summary>The owner's addresses are kept in the file, the latest eight of each account, and go with it.</summary>
    [Fact]
    public async Task TheOwnersLatestEightAddressesOutliveARestart()
    {
        var account = Registered("Ash");
        var homes = Enumerable.Range(1, PlayerStore.MostOwnAddresses + 1).Select(n => IPAddress.Parse($"192.0.2.{n}"));
        var guard = NewGuard();
        foreach (var home in homes)
        {
            Assert.True(await Holds(guard, account, "tulip", home));
            // The step gives each address a different time, so it is clear which one is the oldest
            // and has to go.
            clock.Now += TimeSpan.FromMinutes(1);
        }

        players.Dispose();
        players = new PlayerStore(FilePath);
        // A new guard remembers nothing of the old one, so only the file can tell it which
        // addresses are the owner's.
        guard = NewGuard();
        for (int attempt = 0; attempt < PasswordGuard.MostAttemptsAnHour; attempt++)
            Assert.False(await Holds(guard, account, "daisy", IPAddress.Parse($"203.0.{attempt}.1")));

        await Assert.ThrowsAsync<BadHttpRequestException>(() => Holds(guard, account, "tulip", homes.First()));
        foreach (var home in homes.Skip(1))
            Assert.True(await Holds(guard, account, "tulip", home));
        Assert.True(players.Remove(account));
        // The newest address is asked for because it was still known just before; only the
        // account's removal can have taken it away.
        Assert.False(players.IsOwnAddress(account.Id, homes.Last(), DateTimeOffset.MinValue));
    }

    /// <summary>However many addresses guess, the table holds only the latest guesses, and lets the oldest go.</summary>
    [Fact]
    public async Task TheTableOfGuessesHoldsOnlyTheLatest()
    {
        // Five guesses of the streak and eleven at the other account make 16, of which the latest
        // 12 reach back to the streak's last. One more pushes that out, and the pause goes with
        // it.
        const int Remembered = 12;
        var guard = NewGuard(Remembered);
        var (account, other) = (Registered("Ash"), Registered("Bo"));
        for (int attempt = 0; attempt < PasswordGuard.MostAttemptsInARow; attempt++)
            Assert.False(await Holds(guard, account, "daisy", Stranger));

        // The last of the streak's guesses is still held.
        for (int guess = 0; guess < Remembered - 1; guess++)
            Assert.False(await Holds(guard, other, "daisy", IPAddress.Parse($"203.0.{guess}.1")));
        await Assert.ThrowsAsync<BadHttpRequestException>(() => Holds(guard, account, "tulip", Stranger));
        Assert.False(await Holds(guard, other, "daisy", Elsewhere));
        Assert.True(await Holds(guard, account, "tulip", Stranger));
    }

    /// <summary>
    /// Nothing is known about the checks in flight until the worker gets to them, so a check beyond
    /// the limits has to wait for the earlier ones to prove wrong before it may be refused.
    /// </summary>
    [Fact]
    public async Task RightPasswordsSentAllAtOnceAreNeverRefused()
    {
        var guard = NewGuard();
        var account = Registered("Ash");
        using var held = Hold();

        // ToList makes all the calls now, while the worker is held. Without it the query would run
        // only after held.Set, and the checks would not be waiting together.
        var checks = Enumerable
            .Range(0, 2 * PasswordGuard.MostAttemptsAnHour)
            .Select(_ => Holds(guard, account, "tulip", Owner))
            .ToList();
        held.Set();

        Assert.All(await Task.WhenAll(checks), Assert.True);
    }

    /// <summary>
    /// The counterpart of the test before: of 120 wrong guesses and a right one, the first hundred
    /// are answered and the other 21 refused, the right one among them. Owner has no right password
    /// behind it here, so it is not exempt.
    /// </summary>
    [Fact]
    public async Task GuessesSentAllAtOnceGetNoMoreTriesThanOneAfterAnother()
    {
        var guard = NewGuard();
        var account = Registered("Ash");
        using var held = Hold();

        // The right one comes last, while the hundred wrong ones before it are still in flight.
        var guesses = Enumerable
            .Range(0, PasswordGuard.MostAttemptsAnHour + 20)
            .Select(guess => Outcome(Holds(guard, account, $"guess{guess}", IPAddress.Parse($"203.0.{guess}.1"))))
            .ToList();
        guesses.Add(Outcome(Holds(guard, account, "tulip", Owner)));
        held.Set();

        string[] outcomes = await Task.WhenAll(guesses);
        Assert.All(outcomes[..PasswordGuard.MostAttemptsAnHour], outcome => Assert.Equal("wrong", outcome));
        Assert.All(outcomes[PasswordGuard.MostAttemptsAnHour..], outcome => Assert.Equal("refused", outcome));
    }

    [Fact]
    public async Task ACheckAbandonedWhileItWaitsCountsForNothing()
    {
        var guard = NewGuard();
        var account = Registered("Ash");
        using var held = Hold();
        using var gone = new CancellationTokenSource();

        // As many wrong passwords as start a pause. Had they counted although cancelled, the two
        // checks at the end would be refused.
        var abandoned = Enumerable
            .Range(0, PasswordGuard.MostAttemptsInARow)
            .Select(_ => guard.Holds(account.Id, account, "daisy", Stranger, gone.Token))
            .ToList();
        // Cancelled before the worker is released, so that none of the checks has begun.
        gone.Cancel();
        held.Set();

        foreach (var check in abandoned)
            await Assert.ThrowsAnyAsync<OperationCanceledException>(() => check);
        Assert.False(await Holds(guard, account, "daisy", Stranger));
        Assert.True(await Holds(guard, account, "tulip", Stranger));
    }

    [Fact]
    public async Task AnAddressWithFewerHashesWaitingIsServedFirst()
    {
        var (burst, player) = (IPAddress.Parse("203.0.113.1"), IPAddress.Parse("203.0.113.2"));
        // Filled from the worker's thread and read by the test, hence a concurrent queue.
        var served = new ConcurrentQueue<string>();
        using var held = Hold();

        var jobs = Enumerable
            .Range(0, 5)
            .Select(job => work.Run(burst, () => Serve($"burst {job}")))
            .Append(work.Run(player, () => Serve("player")))
            .ToList();
        held.Set();
        await Task.WhenAll(jobs);

        // Jobs of one address keep the order in which they were sent.
        Assert.Equal(["player", "burst 0", "burst 1", "burst 2", "burst 3", "burst 4"], served);

        bool Serve(string job)
        {
            served.Enqueue(job);
            return true;
        }
    }

    [Fact]
    public async Task NoMoreHashesRunAtOnceThanThereAreWorkers()
    {
        using var three = new PasswordWork(3);
        int running = 0;
        int most = 0;

        // Twelve jobs from twelve addresses, each lasting 30 milliseconds, so that they overlap.
        // Exactly 3 says both that the bound holds and that all three workers are used at once.
        await Task.WhenAll(
            Enumerable
                .Range(0, 12)
                .Select(job =>
                    three.Run(
                        IPAddress.Parse($"203.0.113.{job}"),
                        () =>
                        {
                            int now = Interlocked.Increment(ref running);
                            InterlockedMax(ref most, now);
                            Thread.Sleep(30);
                            return Interlocked.Decrement(ref running);
                        }
                    )
                )
        );

        Assert.Equal(3, most);
    }

    public void Dispose()
    {
        // The store has to be closed before its folder is deleted, as an open file can block that
        // on some systems.
        work.Dispose();
        players.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Each guard starts without a memory of guesses but shares the test's clock, worker and store;
    /// a test can pass a small table size to see old guesses drop out.
    /// </summary>
    private PasswordGuard NewGuard(int remembered = PasswordGuard.UsualRemembered) =>
        new(clock, work, players, remembered);

    /// <summary>A player in the file, whose password is quick to check.</summary>
    private Account Registered(string name, string password = "tulip")
    {
        var upload = new Upload(name, new Scores(1, 0, 0, 0, 0), $"1,0,0,0,0,{name}", "{}");
        // The account is read back from the store, so tests get it with the id that it was given
        // there.
        return players.Find(players.Add(upload, password == "" ? "" : QuickHash(password))!.Value)!;
    }

    private static Task<bool> Holds(PasswordGuard guard, Account account, string password, IPAddress sender) =>
        guard.Holds(account.Id, account, password, sender);

    private static void InterlockedMax(ref int most, int value)
    {
        // Another thread may raise the maximum between the read and the swap. With most at 2 and
        // value 3, the swap succeeds if most is still 2; if it has become 3 meanwhile, the loop
        // reads again and ends, as 3 is not greater than 3.
        for (int seen = most; value > seen; seen = most)
        {
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                return;
        }
    }

    /// <summary>Keeps the one worker busy until it is set, so that everything sent meanwhile is in flight at once.</summary>
    private ManualResetEventSlim Hold()
    {
        var held = new ManualResetEventSlim();
        using var started = new ManualResetEventSlim();
        _ = work.Run(
            IPAddress.Loopback,
            () =>
            {
                started.Set();
                // The limit of 30 seconds frees the worker even if a test fails before it sets the
                // event.
                return held.Wait(TimeSpan.FromSeconds(30));
            }
        );
        // Returning before the worker has taken this job would let a check sent next run ahead of
        // it, and the worker would not be blocked.
        started.Wait();
        return held;
    }

    private static async Task<string> Outcome(Task<bool> check)
    {
        try
        {
            // Only a refusal is turned into a word; any other exception passes through and fails
            // the test.
            return await check ? "right" : "wrong";
        }
        catch (BadHttpRequestException)
        {
            return "refused";
        }
    }

    /// <summary>A stored hash of a single round, which keeps hundreds of checks quick.</summary>
    private static string QuickHash(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(16);
        byte[] hash = Rfc2898DeriveBytes.Pbkdf2(password, salt, 1, HashAlgorithmName.SHA512, 32);
        // The stored form is the number of rounds, the salt and the hash, parted by colons. The
        // leading 1 has to match the round count passed to Pbkdf2 above, or the right password
        // would no longer check out.
        return $"1:{Convert.ToHexString(salt)}:{Convert.ToHexString(hash)}";
    }

    private sealed class HandClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        /// <summary>
        /// Only the time of day is set by hand; timers and timestamps taken from this provider
        /// would still follow the real clock.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => Now;
    }
}
