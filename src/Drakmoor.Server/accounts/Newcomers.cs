using System.Net;

namespace Drakmoor.Server;

/// <summary>
/// Holds each address, as <see cref="Senders.Of"/> tells it, to so many new accounts a day, so that no one place can
/// fill the disk. Only the accounts that are made count, and a place is held only while one is being made.
/// </summary>
public sealed class Newcomers(int perDay, TimeProvider clock)
{
    public const int UsualPerDay = 10;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private readonly Lock turn = new();
    private readonly Tally<IPAddress> made = new(Day);
    private DateTimeOffset nextSweep;

    /// <summary>
    /// Refuses an address that has made its share today, so that it is told before its password is hashed. Nothing
    /// is held: <see cref="Admit"/> asks again.
    /// </summary>
    /// <exception cref="BadHttpRequestException">The address has made its share today.</exception>
    public void CheckPlace(IPAddress sender)
    {
        lock (turn)
            RefuseIfFull(sender, clock.GetUtcNow());
    }

    /// <summary>Makes an account, if the address has a place left today. The account's id; null if none was made.</summary>
    /// <exception cref="BadHttpRequestException">The address has made its share today.</exception>
    public int? Admit(IPAddress sender, Func<int?> register)
    {
        var now = clock.GetUtcNow();
        lock (turn)
        {
            RefuseIfFull(sender, now);
            // Held before the account is made, so that requests sent all at once make no more.
            made.Add(sender, now);
        }
        int? id = null;
        try
        {
            return id = register();
        }
        finally
        {
            if (id == null)
            {
                lock (turn)
                    made.Remove(sender, now);
            }
        }
    }

    private void RefuseIfFull(IPAddress sender, DateTimeOffset now)
    {
        if (now >= nextSweep)
        {
            nextSweep = now + TimeSpan.FromHours(1);
            made.Sweep(now);
        }
        if (made.Count(sender, now) >= perDay)
            throw new BadHttpRequestException("Too many new accounts today.", StatusCodes.Status429TooManyRequests);
    }
}
