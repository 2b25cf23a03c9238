using Microsoft.AspNetCore.Http;

namespace Drakmoor.Server.Tests;

public class PasswordTests
{
    [Fact]
    public void EqualPasswordsAreStoredDifferently() =>
        Assert.NotEqual(PasswordHash.Of("tulip"), PasswordHash.Of("tulip"));

    [Fact]
    public void ALockoutIsOneAccountsAndEndsAfterThePause()
    {
        var clock = new HandClock();
        var guard = new PasswordGuard(clock);
        var account = new Account(1, "Ash", PasswordHash.Of("tulip"));
        for (int attempt = 0; attempt < PasswordGuard.MostAttempts; attempt++)
            Assert.False(guard.Admits(account, "daisy"));

        clock.Now += PasswordGuard.Pause - TimeSpan.FromSeconds(1);
        Assert.Throws<BadHttpRequestException>(() => guard.Admits(account, "tulip"));
        Assert.True(guard.Admits(account with { Id = 2 }, "tulip"));

        clock.Now += TimeSpan.FromSeconds(1);
        Assert.True(guard.Admits(account, "tulip"));
    }

    private sealed class HandClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
