using System.Net;

namespace Drakmoor.Server;

/// <summary>
/// Checks what comes with an account's id, and stops taking guesses. Every guess counts alike: an id that has no
/// account, a name or a password that are not its account's, and a wrong password. So neither the answers nor the
/// order of the refusals tell a real account from a made-up one, and a guess that had no account to be checked against
/// is checked against a decoy, so that it takes as long as one that had.
/// </summary>
/// <remarks>
/// Five guesses in a row at one id from one address pause the id for that address, so that a stranger cannot lock its
/// owner out. However many addresses they come from, an id takes only so many an hour, except from an address that its
/// right password came from lately, which is its owner's own. And one address makes only so many an hour across all
/// ids, whatever they are. So that guesses sent all at once gain nothing, no more checks are under way at once than
/// guesses are left: the rest wait until those are settled, and a right password among them is let in, never refused.
/// The table of guesses holds the latest so many, so that a flood from ever new addresses cannot fill memory.
/// </remarks>
public sealed class PasswordGuard(
    TimeProvider clock,
    PasswordWork work,
    PlayerStore owners,
    int remembered = PasswordGuard.UsualRemembered
)
{
    public const int MostAttemptsInARow = 5;

    /// <summary>The most guesses that an id may be tried with an hour, from all addresses together.</summary>
    public const int MostAttemptsAnHour = 100;

    /// <summary>The most guesses that one address may make an hour, at all ids together.</summary>
    public const int MostGuessesAnHour = 20;

    /// <summary>How many of the latest guesses the table holds.</summary>
    public const int UsualRemembered = 50_000;

    public static readonly TimeSpan Pause = TimeSpan.FromMinutes(15);

    /// <summary>How long an address that the right password came from is taken for its owner's.</summary>
    public static readonly TimeSpan Trust = TimeSpan.FromDays(30);

    /// <summary>What a password is checked against when there is no account to check it against.</summary>
    private static readonly string Decoy = PasswordHash.Decoy();

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>How long the time at which an owner's address was last seen is left as it is written.</summary>
    private static readonly TimeSpan Refresh = TimeSpan.FromHours(1);

    private readonly Lock turn = new();

    /// <summary>The guesses of the last hour, oldest first, and how many there are of each address and of each id.</summary>
    private readonly Queue<Guess> guesses = new();
    private readonly Dictionary<IPAddress, int> bySender = [];
    private readonly Dictionary<int, int> byId = [];

    /// <summary>Each id's guesses in a row from each address, as long as the last of them is in the table.</summary>
    private readonly Dictionary<(int Id, IPAddress Sender), Streak> streaks = [];
    private long lastNumber;

    /// <summary>The checks under way, per id and address, per id, and per address.</summary>
    private readonly Dictionary<(int Id, IPAddress Sender), int> checkingFrom = [];
    private readonly Dictionary<int, int> checking = [];
    private readonly Dictionary<IPAddress, int> checkingBy = [];

    /// <summary>Completed when a check under way is settled, for the checks that wait for one.</summary>
    private TaskCompletionSource? settled;

    private enum Outcome
    {
        /// <summary>Abandoned before it was done, which counts for nothing.</summary>
        Abandoned,
        Right,
        Wrong,

        /// <summary>Held without a password, or a look at an id that has an account.</summary>
        Held,

        /// <summary>A look at an id without an account: a guess, unless the address has just guessed at the id.</summary>
        Missed,
    }

    /// <summary>
    /// Whether what comes with the id holds its account: nothing more for an account without a password, and its
    /// password for one with a password. Anything else is a guess.
    /// </summary>
    /// <param name="account">The id's account, if the rest of what came with the id is its own; else null.</param>
    /// <exception cref="BadHttpRequestException">The id, or the address, has had too many guesses.</exception>
    /// <exception cref="OperationCanceledException">The check was abandoned before it was done.</exception>
    public async Task<bool> Holds(
        int id,
        Account? account,
        string password,
        IPAddress sender,
        CancellationToken abandoned = default
    )
    {
        var key = (id, sender);
        await StartCheck(key, abandoned);
        var outcome = Outcome.Abandoned;
        try
        {
            if (account is { HasPassword: false })
                outcome = Outcome.Held;
            else
            {
                string stored = account?.PasswordHash ?? Decoy;
                bool isRight = await work.Run(sender, () => PasswordHash.Matches(stored, password), abandoned);
                outcome = isRight && account != null ? Outcome.Right : Outcome.Wrong;
            }
        }
        finally
        {
            Settle(key, outcome);
        }
        if (outcome == Outcome.Right)
            RememberOwner(key);
        return outcome is Outcome.Right or Outcome.Held;
    }

    /// <summary>
    /// Counts a look at the place of an id: a guess if it has no account, but only the first of the address's while its
    /// guesses at the id are in a row, for looking again tells nothing more.
    /// </summary>
    /// <exception cref="BadHttpRequestException">The id, or the address, has had too many guesses.</exception>
    public async Task Looks(int id, bool hasAccount, IPAddress sender, CancellationToken abandoned = default)
    {
        var key = (id, sender);
        await StartCheck(key, abandoned);
        Settle(key, hasAccount ? Outcome.Held : Outcome.Missed);
    }

    /// <summary>Waits until a check may start without letting more guesses through than are left.</summary>
    private async Task StartCheck((int Id, IPAddress Sender) key, CancellationToken abandoned)
    {
        // Asked of the file only when the id's hourly bound would hold the address.
        bool? isOwners = null;
        while (true)
        {
            Task? wait = null;
            lock (turn)
            {
                var now = clock.GetUtcNow();
                Forget(now);
                int inARow = InARow(key, now);
                int fromSender = bySender.GetValueOrDefault(key.Sender);
                int atId = byId.GetValueOrDefault(key.Id);
                int checkingAtId = checking.GetValueOrDefault(key.Id);
                if (isOwners != null || atId + checkingAtId < MostAttemptsAnHour)
                {
                    // The owner's own address is held only by its own streak, and by its own guesses at all ids.
                    if (isOwners == true)
                        (atId, checkingAtId) = (0, 0);
                    if (inARow >= MostAttemptsInARow || atId >= MostAttemptsAnHour || fromSender >= MostGuessesAnHour)
                        throw new BadHttpRequestException("Too many guesses.", StatusCodes.Status429TooManyRequests);
                    if (
                        inARow + checkingFrom.GetValueOrDefault(key) < MostAttemptsInARow
                        && atId + checkingAtId < MostAttemptsAnHour
                        && fromSender + checkingBy.GetValueOrDefault(key.Sender) < MostGuessesAnHour
                    )
                    {
                        Increment(checkingFrom, key);
                        Increment(checking, key.Id);
                        Increment(checkingBy, key.Sender);
                        return;
                    }
                    wait = (settled ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
                }
            }
            if (wait == null)
                isOwners = owners.IsOwnAddress(key.Id, key.Sender, clock.GetUtcNow() - Trust);
            else
            {
                // Nothing has been done for the request while it waits, which its place may be cut short for.
                var resume = Connections.WaitForWork();
                await wait.WaitAsync(abandoned);
                if (!resume())
                    throw new OperationCanceledException("Its place went to a newcomer while it waited.");
            }
        }
    }

    /// <summary>Counts a guess, forgets the streak of a right password, and wakes the checks that wait.</summary>
    private void Settle((int Id, IPAddress Sender) key, Outcome outcome)
    {
        lock (turn)
        {
            Decrement(checkingFrom, key);
            Decrement(checking, key.Id);
            Decrement(checkingBy, key.Sender);
            var now = clock.GetUtcNow();
            Forget(now);
            if (outcome == Outcome.Right)
                streaks.Remove(key);
            else if (outcome == Outcome.Wrong || outcome == Outcome.Missed && InARow(key, now) == 0)
                Count(key, now);
            settled?.SetResult();
            settled = null;
        }
    }

    /// <summary>Keeps the address for the owner's, writing it again only now and then.</summary>
    private void RememberOwner((int Id, IPAddress Sender) key)
    {
        var now = clock.GetUtcNow();
        if (!owners.IsOwnAddress(key.Id, key.Sender, now - Refresh))
            owners.RememberOwnAddress(key.Id, key.Sender, now);
    }

    private int InARow((int Id, IPAddress Sender) key, DateTimeOffset now) =>
        streaks.TryGetValue(key, out var streak) && now < streak.ForgottenAt ? streak.Count : 0;

    private void Count((int Id, IPAddress Sender) key, DateTimeOffset now)
    {
        var guess = new Guess(key, now, ++lastNumber);
        streaks[key] = new Streak(InARow(key, now) + 1, now + Pause, guess.Number);
        guesses.Enqueue(guess);
        Increment(bySender, key.Sender);
        Increment(byId, key.Id);
        while (guesses.Count > remembered)
            Drop(guesses.Dequeue());
    }

    /// <summary>Lets go of the guesses that no longer count.</summary>
    private void Forget(DateTimeOffset now)
    {
        while (guesses.TryPeek(out var oldest) && oldest.At <= now - Hour)
            Drop(guesses.Dequeue());
    }

    private void Drop(Guess guess)
    {
        Decrement(bySender, guess.Key.Sender);
        Decrement(byId, guess.Key.Id);
        if (streaks.TryGetValue(guess.Key, out var streak) && streak.Last == guess.Number)
            streaks.Remove(guess.Key);
    }

    private static void Increment<TKey>(Dictionary<TKey, int> counts, TKey key)
        where TKey : notnull => counts[key] = counts.GetValueOrDefault(key) + 1;

    private static void Decrement<TKey>(Dictionary<TKey, int> counts, TKey key)
        where TKey : notnull
    {
        if (--counts[key] == 0)
            counts.Remove(key);
    }

    /// <param name="Number">Tells it from the others, even those of the same moment.</param>
    private readonly record struct Guess((int Id, IPAddress Sender) Key, DateTimeOffset At, long Number);

    /// <param name="Last">The number of the streak's last guess.</param>
    private readonly record struct Streak(int Count, DateTimeOffset ForgottenAt, long Last);
}
