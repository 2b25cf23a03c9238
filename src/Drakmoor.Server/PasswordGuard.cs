using System.Net;

namespace Drakmoor.Server;

/// <summary>
/// Checks passwords, and stops taking guesses. A few wrong passwords in a row from one address pause the account
/// for that address only, so that a stranger cannot lock its owner out; and however many addresses the guesses
/// come from, an account takes only so many an hour, except from an address that the right password came from lately,
/// which is the owner's own. A request that is refused before its password could be checked, because there is no such
/// account, waits as long as a check would, so that the time of the answer tells nothing.
/// </summary>
/// <remarks>
/// Only a password known to be wrong counts. So that guesses sent all at once gain nothing, no more checks of an
/// account are under way at once than it has wrong ones left: the rest wait until those are settled, and a right
/// password among them is let in, never refused.
/// </remarks>
public sealed class PasswordGuard(TimeProvider clock, PasswordWork work)
{
    public const int MostAttemptsInARow = 5;

    /// <summary>The most wrong passwords that an account may be tried with an hour, from all addresses together.</summary>
    public const int MostAttemptsAnHour = 100;

    public static readonly TimeSpan Pause = TimeSpan.FromMinutes(15);

    /// <summary>How long an address that the right password came from is taken for its owner's.</summary>
    public static readonly TimeSpan Trust = TimeSpan.FromDays(30);

    /// <summary>What a password is checked against when there is no account to check it against.</summary>
    private static readonly string Decoy = PasswordHash.Decoy();

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly Lock turn = new();
    private readonly Dictionary<(int Id, IPAddress Sender), (int Count, DateTimeOffset ForgottenAt)> streaks = [];

    /// <summary>When the right password last came from an address, per account.</summary>
    private readonly Dictionary<(int Id, IPAddress Sender), DateTimeOffset> rightAt = [];

    /// <summary>Per account, when it was tried in the last hour with a wrong password.</summary>
    private readonly Tally<int> wrongs = new(Hour);

    /// <summary>The checks under way, per account and per account and address.</summary>
    private readonly Dictionary<int, int> checking = [];
    private readonly Dictionary<(int Id, IPAddress Sender), int> checkingFrom = [];

    /// <summary>Completed when a check under way is settled, for the checks that wait for one.</summary>
    private TaskCompletionSource? settled;

    private DateTimeOffset nextSweep;

    /// <exception cref="BadHttpRequestException">The account has had too many wrong passwords.</exception>
    /// <exception cref="OperationCanceledException">The check was abandoned before it was done.</exception>
    public async Task<bool> Admits(
        Account account,
        string password,
        IPAddress sender,
        CancellationToken abandoned = default
    )
    {
        var key = (account.Id, sender);
        await StartCheck(key, abandoned);
        bool? isRight = null;
        try
        {
            isRight = await work.Run(sender, () => PasswordHash.Matches(account.PasswordHash, password), abandoned);
            return isRight.Value;
        }
        finally
        {
            Settle(key, isRight);
        }
    }

    /// <summary>Takes as long as a check of a wrong password, in the sender's turn, and tells nothing.</summary>
    /// <exception cref="OperationCanceledException">It was abandoned before it was done.</exception>
    public Task Refuse(string password, IPAddress sender, CancellationToken abandoned = default) =>
        work.Run(sender, () => PasswordHash.Matches(Decoy, password), abandoned);

    /// <summary>Waits until a check may start without letting more guesses through than are left.</summary>
    private async Task StartCheck((int Id, IPAddress Sender) key, CancellationToken abandoned)
    {
        while (true)
        {
            Task wait;
            lock (turn)
            {
                var now = clock.GetUtcNow();
                Sweep(now);
                int inARow = InARow(key, now);
                // The owner's own address is held only by its own streak.
                bool isOwners = IsTrusted(key, now);
                int anHour = isOwners ? 0 : wrongs.Count(key.Id, now);
                int checkingAll = isOwners ? 0 : checking.GetValueOrDefault(key.Id);
                if (inARow >= MostAttemptsInARow || anHour >= MostAttemptsAnHour)
                    throw new BadHttpRequestException(
                        "Too many wrong passwords.",
                        StatusCodes.Status429TooManyRequests
                    );
                if (
                    inARow + checkingFrom.GetValueOrDefault(key) < MostAttemptsInARow
                    && anHour + checkingAll < MostAttemptsAnHour
                )
                {
                    checkingFrom[key] = checkingFrom.GetValueOrDefault(key) + 1;
                    checking[key.Id] = checking.GetValueOrDefault(key.Id) + 1;
                    return;
                }
                wait = (settled ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
            }
            await wait.WaitAsync(abandoned);
        }
    }

    /// <summary>Counts a wrong password, forgets the streak of a right one, and wakes the checks that wait.</summary>
    /// <param name="isRight">Null if the check was abandoned before it was done, which counts for nothing.</param>
    private void Settle((int Id, IPAddress Sender) key, bool? isRight)
    {
        lock (turn)
        {
            Decrement(checkingFrom, key);
            Decrement(checking, key.Id);
            var now = clock.GetUtcNow();
            if (isRight == true)
            {
                streaks.Remove(key);
                rightAt[key] = now;
            }
            else if (isRight == false)
            {
                streaks[key] = (InARow(key, now) + 1, now + Pause);
                wrongs.Add(key.Id, now);
            }
            settled?.SetResult();
            settled = null;
        }
    }

    private bool IsTrusted((int Id, IPAddress Sender) key, DateTimeOffset now) =>
        rightAt.TryGetValue(key, out var at) && now < at + Trust;

    private int InARow((int Id, IPAddress Sender) key, DateTimeOffset now) =>
        streaks.TryGetValue(key, out var streak) && now < streak.ForgottenAt ? streak.Count : 0;

    private static void Decrement<TKey>(Dictionary<TKey, int> counts, TKey key)
        where TKey : notnull
    {
        if (--counts[key] == 0)
            counts.Remove(key);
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
        foreach (var (key, at) in rightAt)
        {
            if (at + Trust <= now)
                rightAt.Remove(key);
        }
        wrongs.Sweep(now);
    }
}
