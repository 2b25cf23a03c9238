using System.Net;
using Microsoft.AspNetCore.Http;

namespace Drakmoor.Server.Tests;

public class PasswordTests
{
    private static readonly IPAddress Owner = IPAddress.Parse("192.0.2.1");
    private static readonly IPAddress Stranger = IPAddress.Parse("198.51.100.7");

    private readonly HandClock clock = new();

    [Fact]
    public void EqualPasswordsAreStoredDifferently() =>
        Assert.NotEqual(PasswordHash.Of("tulip"), PasswordHash.Of("tulip"));

    [Fact]
    public void APauseIsOneAccountsAtOneAddressAndEndsAfterIt()
    {
        var guard = new PasswordGuard(clock);
        var account = new Account(1, "Ash", PasswordHash.Of("tulip"));
        for (int attempt = 0; attempt < PasswordGuard.MostAttemptsInARow; attempt++)
            Assert.False(guard.Admits(account, "daisy", Stranger));

        clock.Now += PasswordGuard.Pause - TimeSpan.FromSeconds(1);
        Assert.Throws<BadHttpRequestException>(() => guard.Admits(account, "tulip", Stranger));
        Assert.True(guard.Admits(account with { Id = 2 }, "tulip", Stranger));
        Assert.True(guard.Admits(account, "tulip", Owner));

        clock.Now += TimeSpan.FromSeconds(1);
        Assert.True(guard.Admits(account, "tulip", Stranger));
    }

    [Fact]
    public void AnAccountTakesAHundredWrongPasswordsAnHourFromAllAddressesTogether()
    {
        var guard = new PasswordGuard(clock);
        // A hash that no password matches keeps the test quick; the guard goes by the id.
        var wrong = new Account(1, "Ash", "never");
        var right = wrong with { PasswordHash = PasswordHash.Of("tulip") };
        for (int attempt = 0; attempt < PasswordGuard.MostAttemptsAnHour; attempt++)
        {
            if (attempt == PasswordGuard.MostAttemptsAnHour - 1)
                Assert.Equal([true, true], [guard.Admits(right, "tulip", Owner), guard.Admits(right, "tulip", Owner)]);
            Assert.False(guard.Admits(wrong, "daisy", IPAddress.Parse($"203.0.{attempt}.1")));
            clock.Now += TimeSpan.FromSeconds(30);
        }

        Assert.Throws<BadHttpRequestException>(() => guard.Admits(right, "tulip", Owner));
        Assert.False(guard.Admits(wrong with { Id = 2 }, "daisy", Owner));
        clock.Now += TimeSpan.FromMinutes(10) - TimeSpan.FromSeconds(1);
        Assert.Throws<BadHttpRequestException>(() => guard.Admits(right, "tulip", Owner));
        // An hour after the first of them.
        clock.Now += TimeSpan.FromSeconds(1);
        Assert.True(guard.Admits(right, "tulip", Owner));
    }

    private sealed class HandClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
