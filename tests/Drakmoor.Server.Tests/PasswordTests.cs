using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;

namespace Drakmoor.Server.Tests;

public sealed class PasswordTests : IDisposable
{
    private static readonly IPAddress Owner = IPAddress.Parse("192.0.2.1");
    private static readonly IPAddress Stranger = IPAddress.Parse("198.51.100.7");
    private static readonly IPAddress Elsewhere = IPAddress.Parse("198.51.100.9");

    private readonly HandClock clock = new();
    private readonly PasswordWork work = new(1);

    [Fact]
    public void EqualPasswordsAreStoredDifferently() =>
        Assert.NotEqual(PasswordHash.Of("tulip"), PasswordHash.Of("tulip"));

    [Fact]
    public async Task APauseIsOneAccountsAtOneAddressAndEndsAfterIt()
    {
        var guard = new PasswordGuard(clock, work);
        var account = new Account(1, "Ash", PasswordHash.Of("tulip"));
        for (int attempt = 0; attempt < PasswordGuard.MostAttemptsInARow; attempt++)
            Assert.False(await guard.Admits(account, "daisy", Stranger));

        clock.Now += PasswordGuard.Pause - TimeSpan.FromSeconds(1);
        await Assert.ThrowsAsync<BadHttpRequestException>(() => guard.Admits(account, "tulip", Stranger));
        Assert.True(await guard.Admits(account with { Id = 2 }, "tulip", Stranger));
        Assert.True(await guard.Admits(account, "tulip", Owner));

        clock.Now += TimeSpan.FromSeconds(1);
        Assert.True(await guard.Admits(account, "tulip", Stranger));
    }

    [Fact]
    public async Task AnAccountTakesAHundredWrongPasswordsAnHourFromAllAddressesTogether()
    {
        var guard = new PasswordGuard(clock, work);
        // A hash that no password matches keeps the test quick; the guard goes by the id.
        var wrong = new Account(1, "Ash", "never");
        var right = wrong with { PasswordHash = QuickHash("tulip") };
        for (int attempt = 0; attempt < PasswordGuard.MostAttemptsAnHour; attempt++)
        {
            if (attempt == PasswordGuard.MostAttemptsAnHour - 1)
                Assert.Equal(
                    new[] { true, true },
                    new[] { await guard.Admits(right, "tulip", Owner), await guard.Admits(right, "tulip", Owner) }
                );
            Assert.False(await guard.Admits(wrong, "daisy", IPAddress.Parse($"203.0.{attempt}.1")));
            clock.Now += TimeSpan.FromSeconds(30);
        }

        await Assert.ThrowsAsync<BadHttpRequestException>(() => guard.Admits(right, "tulip", Elsewhere));
        Assert.False(await guard.Admits(wrong with { Id = 2 }, "daisy", Elsewhere));
        clock.Now += TimeSpan.FromMinutes(10) - TimeSpan.FromSeconds(1);
        await Assert.ThrowsAsync<BadHttpRequestException>(() => guard.Admits(right, "tulip", Elsewhere));
        // The address that the right password came from is the owner's, and is not held by the strangers' guesses.
        Assert.True(await guard.Admits(right, "tulip", Owner));
        // An hour after the first of them.
        clock.Now += TimeSpan.FromSeconds(1);
        Assert.True(await guard.Admits(right, "tulip", Elsewhere));
    }

    [Fact]
    public async Task TheOwnersAddressIsHeldByItsOwnStreakAloneForThirtyDays()
    {
        var guard = new PasswordGuard(clock, work);
        var wrong = new Account(1, "Ash", "never");
        var right = wrong with { PasswordHash = QuickHash("tulip") };
        Assert.True(await guard.Admits(right, "tulip", Owner));
        clock.Now += PasswordGuard.Trust - TimeSpan.FromHours(2);
        await Guess(wrong, PasswordGuard.MostAttemptsAnHour);

        await Assert.ThrowsAsync<BadHttpRequestException>(() => guard.Admits(right, "tulip", Elsewhere));
        Assert.True(await guard.Admits(right, "tulip", Owner));
        for (int attempt = 0; attempt < PasswordGuard.MostAttemptsInARow; attempt++)
            Assert.False(await guard.Admits(wrong, "daisy", Owner));
        await Assert.ThrowsAsync<BadHttpRequestException>(() => guard.Admits(right, "tulip", Owner));

        // Thirty days after its last right password, the owner's address is one like any other.
        clock.Now += TimeSpan.FromHours(1);
        Assert.True(await guard.Admits(right, "tulip", Owner));
        clock.Now += PasswordGuard.Trust + TimeSpan.FromHours(1);
        await Guess(wrong, PasswordGuard.MostAttemptsAnHour);
        await Assert.ThrowsAsync<BadHttpRequestException>(() => guard.Admits(right, "tulip", Owner));

        async Task Guess(Account account, int count)
        {
            for (int attempt = 0; attempt < count; attempt++)
                Assert.False(await guard.Admits(account, "daisy", IPAddress.Parse($"203.0.{attempt}.1")));
        }
    }

    [Fact]
    public async Task RightPasswordsSentAllAtOnceAreNeverRefused()
    {
        var guard = new PasswordGuard(clock, work);
        var account = new Account(1, "Ash", QuickHash("tulip"));
        using var held = Hold();

        var checks = Enumerable
            .Range(0, 2 * PasswordGuard.MostAttemptsAnHour)
            .Select(_ => guard.Admits(account, "tulip", Owner))
            .ToList();
        held.Set();

        Assert.All(await Task.WhenAll(checks), Assert.True);
    }

    [Fact]
    public async Task GuessesSentAllAtOnceGetNoMoreTriesThanOneAfterAnother()
    {
        var guard = new PasswordGuard(clock, work);
        var account = new Account(1, "Ash", QuickHash("tulip"));
        using var held = Hold();

        // The right one comes last, while the hundred wrong ones before it are still in flight.
        var guesses = Enumerable
            .Range(0, PasswordGuard.MostAttemptsAnHour + 20)
            .Select(guess => Outcome(guard.Admits(account, $"guess{guess}", IPAddress.Parse($"203.0.{guess}.1"))))
            .ToList();
        guesses.Add(Outcome(guard.Admits(account, "tulip", Owner)));
        held.Set();

        string[] outcomes = await Task.WhenAll(guesses);
        Assert.All(outcomes[..PasswordGuard.MostAttemptsAnHour], outcome => Assert.Equal("wrong", outcome));
        Assert.All(outcomes[PasswordGuard.MostAttemptsAnHour..], outcome => Assert.Equal("refused", outcome));
    }

    [Fact]
    public async Task ACheckAbandonedWhileItWaitsCountsForNothing()
    {
        var guard = new PasswordGuard(clock, work);
        var account = new Account(1, "Ash", QuickHash("tulip"));
        using var held = Hold();
        using var gone = new CancellationTokenSource();

        var abandoned = Enumerable
            .Range(0, PasswordGuard.MostAttemptsInARow)
            .Select(_ => guard.Admits(account, "daisy", Stranger, gone.Token))
            .ToList();
        gone.Cancel();
        held.Set();

        foreach (var check in abandoned)
            await Assert.ThrowsAnyAsync<OperationCanceledException>(() => check);
        Assert.False(await guard.Admits(account, "daisy", Stranger));
        Assert.True(await guard.Admits(account, "tulip", Stranger));
    }

    [Fact]
    public async Task AnAddressWithFewerHashesWaitingIsServedFirst()
    {
        var (burst, player) = (IPAddress.Parse("203.0.113.1"), IPAddress.Parse("203.0.113.2"));
        var served = new ConcurrentQueue<string>();
        using var held = Hold();

        var jobs = Enumerable
            .Range(0, 5)
            .Select(job => work.Run(burst, () => Serve($"burst {job}")))
            .Append(work.Run(player, () => Serve("player")))
            .ToList();
        held.Set();
        await Task.WhenAll(jobs);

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

    public void Dispose() => work.Dispose();

    private static void InterlockedMax(ref int most, int value)
    {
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
                return held.Wait(TimeSpan.FromSeconds(30));
            }
        );
        started.Wait();
        return held;
    }

    private static async Task<string> Outcome(Task<bool> check)
    {
        try
        {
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
        return $"1:{Convert.ToHexString(salt)}:{Convert.ToHexString(hash)}";
    }

    private sealed class HandClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
