namespace Drakmoor.Server;

/// <summary>Checks passwords, and stops checking an account's for a while after a few wrong ones in a row.</summary>
public sealed class PasswordGuard(TimeProvider clock)
{
    public const int MostAttempts = 5;

    public static readonly TimeSpan Pause = TimeSpan.FromMinutes(15);

    private readonly Lock turn = new();
    private readonly Dictionary<int, (int Count, DateTimeOffset ForgottenAt)> attempts = [];

    /// <exception cref="BadHttpRequestException">The account has had too many attempts.</exception>
    public bool Admits(Account account, string password)
    {
        // Counted before the slow check, so that guesses sent all at once gain nothing.
        CountAttempt(account.Id);
        if (!PasswordHash.Matches(account.PasswordHash, password))
            return false;
        lock (turn)
            attempts.Remove(account.Id);
        return true;
    }

    private void CountAttempt(int id)
    {
        var now = clock.GetUtcNow();
        lock (turn)
        {
            int count = attempts.TryGetValue(id, out var earlier) && now < earlier.ForgottenAt ? earlier.Count : 0;
            if (count >= MostAttempts)
                throw new BadHttpRequestException("Too many wrong passwords.", StatusCodes.Status429TooManyRequests);
            attempts[id] = (count + 1, now + Pause);
        }
    }
}
