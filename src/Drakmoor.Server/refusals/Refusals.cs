using System.Net;
using System.Text;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.AspNetCore.WebUtilities;

namespace Drakmoor.Server;

/// <summary>
/// One line in the log for each request turned away, so that the operator sees who is refused and why, without a
/// flood being able to fill the disk: an address gets at most one line a minute, and its next line tells how many
/// more were turned away in between; and however many addresses there are, the log takes so many lines a minute, and
/// then one more that counts the rest by status.
/// </summary>
public sealed class Refusals(ILogger log, TimeProvider clock)
{
    /// <summary>How long an address's line keeps its next ones out of the log.</summary>
    public static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    /// <summary>What stands for a path that was never read, as in a request line that Kestrel could not parse.</summary>
    public const string NoPath = "-";

    /// <summary>The lines of refusals a minute from all addresses together.</summary>
    public const int MostLines = 60;

    private const int LongestText = 120;

    /// <summary>What stands for the counts of addresses gone quiet among those left out, which have no one status.</summary>
    private const int Untold = 0;

    /// <summary>What stands for the framework's own lines among those left out.</summary>
    private const int OfTheFramework = -1;

    /// <summary>Marks a request whose refusal has been logged, so that the watch does not log it again.</summary>
    private static readonly object Logged = new();

    private readonly Lock turn = new();
    private readonly Dictionary<IPAddress, Silence> silences = [];
    private DateTimeOffset nextSweep;

    /// <summary>The minute of the log's lines, how many it has had, and what it left out by status.</summary>
    private DateTimeOffset minute = DateTimeOffset.MinValue;
    private int linesThisMinute;
    private readonly SortedDictionary<int, int> leftOut = [];

    /// <summary>Logs a request turned away, from the address that the limits see it come from.</summary>
    public void Log(HttpContext context, int status, string reason)
    {
        context.Items[Logged] = true;
        Log(context.Request.Path.Value ?? NoPath, Senders.Of(context), status, reason);
    }

    /// <summary>Whether the request's refusal has been logged, or left out of the log by its bounds.</summary>
    public static bool HasLine(HttpContext context) => context.Items.ContainsKey(Logged);

    /// <summary>Logs a request turned away, unless its address has had its line this minute.</summary>
    public void Log(string path, IPAddress address, int status, string reason)
    {
        var now = clock.GetUtcNow();
        int untold;
        lock (turn)
        {
            if (!silences.TryGetValue(address, out var silence))
                silences[address] = silence = new Silence { Since = DateTimeOffset.MinValue };
            if (now < silence.Since + Quiet)
            {
                silence.Untold++;
                return;
            }
            if (!TakeLine(now))
            {
                leftOut[status] = leftOut.GetValueOrDefault(status) + 1;
                return;
            }
            untold = silence.Untold;
            (silence.Since, silence.Untold) = (now, 0);
            Sweep(now);
        }
        log.LogInformation(
            "Turned away {Path} from {Sender} with {Status}: {Reason}{Untold}",
            Printable(path),
            address,
            status,
            Printable(reason),
            untold > 0 ? $" ({untold} more turned away from it since its last line)" : ""
        );
    }

    /// <summary>
    /// Whether a line of the framework's may be written now, within the lines a minute from all addresses together;
    /// one that may not is counted with the refusals left out.
    /// </summary>
    public bool TakeFrameworkLine()
    {
        lock (turn)
        {
            if (TakeLine(clock.GetUtcNow()))
                return true;
            leftOut[OfTheFramework] = leftOut.GetValueOrDefault(OfTheFramework) + 1;
            return false;
        }
    }

    /// <summary>
    /// Logs every 4xx answer that was not logged where it was given: a script or page that does not exist, and the
    /// rate limiter's, which tells its own reason through <see cref="OnRateLimited"/>.
    /// </summary>
    public async Task Watch(HttpContext context, RequestDelegate next)
    {
        await next(context);
        int status = context.Response.StatusCode;
        if (status is >= 400 and < 500 && !HasLine(context))
            Log(context, status, ReasonPhrases.GetReasonPhrase(status));
    }

    /// <summary>For the rate limiter, whose refusals would otherwise pass unseen.</summary>
    public static ValueTask OnRateLimited(OnRejectedContext rejected, CancellationToken _)
    {
        var context = rejected.HttpContext;
        context
            .RequestServices.GetRequiredService<Refusals>()
            .Log(context, StatusCodes.Status429TooManyRequests, "More requests than its address may send.");
        return ValueTask.CompletedTask;
    }

    /// <summary>
    /// Writes the counts of the addresses that went quiet while some of their refusals were untold, and forgets the
    /// others, so that ever new addresses cannot fill memory.
    /// </summary>
    private void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep)
            return;
        nextSweep = now + Quiet;
        foreach (var (address, silence) in silences)
        {
            if (now < silence.Since + Quiet)
                continue;
            if (silence.Untold == 0)
            {
                silences.Remove(address);
                continue;
            }
            if (TakeLine(now))
                log.LogInformation(
                    "Turned away {Count} more from {Sender} since its last line",
                    silence.Untold,
                    address
                );
            else
                leftOut[Untold] = leftOut.GetValueOrDefault(Untold) + silence.Untold;
            (silence.Since, silence.Untold) = (now, 0);
        }
    }

    /// <summary>
    /// Whether the log may take another line this minute. A new minute starts with the count of what the last one left
    /// out, if anything.
    /// </summary>
    private bool TakeLine(DateTimeOffset now)
    {
        if (now >= minute + Quiet)
        {
            if (leftOut.Count > 0)
                log.LogInformation(
                    "Left {Count} refusals out of the log in the minute past its {Most} lines: {Counts}",
                    leftOut.Values.Sum(),
                    MostLines,
                    string.Join(
                        ", ",
                        leftOut.Select(count =>
                            count.Key switch
                            {
                                Untold => $"{count.Value} untold from addresses gone quiet",
                                OfTheFramework => $"{count.Value} lines of the framework's",
                                _ => $"{count.Value} with {count.Key}",
                            }
                        )
                    )
                );
            leftOut.Clear();
            (minute, linesThisMinute) = (now, 0);
        }
        return ++linesThisMinute <= MostLines;
    }

    /// <summary>What a client sent, cut short, and with no character that could forge a line or hide a part.</summary>
    private static string Printable(string text)
    {
        var shown = new StringBuilder();
        foreach (char character in text.Take(LongestText))
            shown.Append(
                char.IsControl(character) || char.IsSurrogate(character) || IsFormat(character) ? '?' : character
            );
        return shown.ToString();
    }

    private static bool IsFormat(char character) =>
        char.GetUnicodeCategory(character)
            is System.Globalization.UnicodeCategory.Format
                or System.Globalization.UnicodeCategory.LineSeparator
                or System.Globalization.UnicodeCategory.ParagraphSeparator;

    private sealed class Silence
    {
        /// <summary>When the address's last line was written.</summary>
        public DateTimeOffset Since;

        /// <summary>How many of its refusals have been left out of the log since.</summary>
        public int Untold;
    }
}
