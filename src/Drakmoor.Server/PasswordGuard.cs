using System.Net;

namespace Drakmoor.Server;

/// <summary>
/// Checks passwords, and stops taking guesses. A few wrong passwords in a row from one address pause the account
/// for that address only, so that a stranger cannot lock its owner out; and however many addresses the guesses
/// come from, an account takes only so many an hour.
/// </summary>
public sealed class PasswordGuard(TimeProvider clock)
{
    public const int MostAttemptsInARow = 5;

    /// <summary>The most that an account may be tried with an hour, from all addresses together.</summary>
    public const int MostAttemptsAnHour = 100;

    public static readonly TimeSpan Pause = TimeSpan.FromMinutes(15);

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly Lock turn = new();
    private readonly Dictionary<(int Id, IPAddress Sender), (int Count, DateTimeOffset ForgottenAt)> streaks = [];

    /// <summary>Per account, when it was tried in the last hour with passwords not known to be right.</summary>
    private readonly Tally<int> tries = new(Hour);

    private DateTimeOffset nextSweep;

    /// <exception cref="BadHttpRequestException">The account has had too many attempts.</exception>
    public bool Admits(Account account, string password, IPAddress sender)
    {
        // Counted before the slow check, so that guesses sent all at once gain nothing.
        var triedAt = CountAttempt(account.Id, sender);
        if (!PasswordHash.Matches(account.PasswordHash, password))
            return false;
        lock (turn)
        {
            streaks.Remove((account.Id, sender));
            tries.Remove(account.Id, triedAt);
        }
        return true;
    }

    private DateTimeOffset CountAttempt(int id, IPAddress sender)
    {
        var now = clock.GetUtcNow();
        lock (turn)
        {
            Sweep(now);
            int inARow =
                streaks.TryGetValue((id, sender), out var streak) && now < streak.ForgottenAt ? streak.Count : 0;
            if (inARow >= MostAttemptsInARow || tries.Count(id, now) >= MostAttemptsAnHour)
                throw new BadHttpRequestException("Too many wrong passwords.", StatusCodes.Status429TooManyRequests);
            streaks[(id, sender)] = (inARow + 1, now + Pause);
            tries.Add(id, now);
            return now;
        }
    }

    /// <summary>Forgets what no longer counts, so that guesses from ever new addresses cannot fill memory.</summary>
    private void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep)
            return;
        nextSweep = now + Pause;
        foreach (var (key, streak) in streaks)
        {
            if (streak.ForgottenAt <= now)
                streaks.Remove(key);
        }
        tries.Sweep(now);
    }
}
