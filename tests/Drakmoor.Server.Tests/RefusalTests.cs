/*
 * Runs Refusals against a clock that moves only when a test sets it and a list that serves as the
 * log, so that whole lines can be compared word for word. A test sends a burst while time stands
 * still, moves the clock on by Refusals.Quiet and logs once more, as it is that later call which
 * brings out the counts of what was left out. Lines is both the list and the logger, and Writing
 * hands the same object to the framework's logging, so lines from both sources land in one list in
 * the order written.
 */
using System.Net;
using Microsoft.Extensions.Logging;

namespace Drakmoor.Server.Tests;

/// <summary>How the log of requests turned away keeps a flood from filling the disk.</summary>
public class RefusalTests
{
    private static readonly IPAddress Flooder = IPAddress.Parse("192.0.2.1");
    private static readonly IPAddress Other = IPAddress.Parse("198.51.100.7");

    private readonly StoppedClock clock = new();
    private readonly Lines lines = new();
    private readonly Refusals refusals;

    /// <summary>
    /// An initializer cannot read another instance field, so refusals is built here. xUnit makes a
    /// new instance for each test, which thus starts with an empty log and no counts.
    /// </summary>
    public RefusalTests() => refusals = new Refusals(lines, clock);

    [Fact]
    public void AnAddressHasOneLineAMinuteAndItsNextTellsHowManyWereLeftOut()
    {
        for (int refusal = 0; refusal < 5; refusal++)
            refusals.Log("/php/a", Flooder, 429, "Too many.");
        refusals.Log("/php/b", Other, 400, "Not a form.");
        // One second short of Quiet the address still gets no line: four of its first five
        // refusals were left out, and this one makes the five that its next line tells.
        clock.Now += Refusals.Quiet - TimeSpan.FromSeconds(1);
        refusals.Log("/php/a", Flooder, 429, "Too many.");
        clock.Now += TimeSpan.FromSeconds(1);
        refusals.Log("/php/c", Flooder, 400, "Not a form.");

        Assert.Equal(
            [
                "Turned away /php/a from 192.0.2.1 with 429: Too many.",
                "Turned away /php/b from 198.51.100.7 with 400: Not a form.",
                "Turned away /php/c from 192.0.2.1 with 400: Not a form. (5 more turned away from it since its last line)",
            ],
            lines
        );
    }

    [Fact]
    public void AnAddressThatGoesQuietHasItsUntoldCountWrittenOnceAndIsThenForgotten()
    {
        for (int refusal = 0; refusal < 3; refusal++)
            refusals.Log("/php/a", Flooder, 429, "Too many.");
        clock.Now += Refusals.Quiet;
        // Another address's refusal is enough to bring out the count: one of the three had its
        // line, so 2 are told, above the new line.
        refusals.Log("/php/b", Other, 400, "Not a form.");
        clock.Now += Refusals.Quiet;
        refusals.Log("/php/b", Other, 400, "Not a form.");
        // The two left out were told already, so this line carries no count, just as if the
        // address were new.
        refusals.Log("/php/a", Flooder, 429, "Too many.");

        Assert.Equal(
            [
                "Turned away /php/a from 192.0.2.1 with 429: Too many.",
                "Turned away 2 more from 192.0.2.1 since its last line",
                "Turned away /php/b from 198.51.100.7 with 400: Not a form.",
                "Turned away /php/b from 198.51.100.7 with 400: Not a form.",
                "Turned away /php/a from 192.0.2.1 with 429: Too many.",
            ],
            lines
        );
    }

    [Fact]
    public void ManyAddressesHaveSixtyLinesAMinuteAndThenOneThatCountsTheRest()
    {
        // No address comes twice, so only MostLines holds lines back: addresses 0 to 59 are
        // written, which leaves 60 to 99, 40 with 404, and 100 to 149, 50 with 429.
        for (int address = 0; address < 150; address++)
            refusals.Log("/php/a", IPAddress.Parse($"203.0.113.{address}"), address < 100 ? 404 : 429, "Refused.");
        clock.Now += Refusals.Quiet;
        refusals.Log("/php/b", Other, 400, "Not a form.");

        Assert.Equal(Refusals.MostLines + 2, lines.Count);
        Assert.Equal("Turned away /php/a from 203.0.113.59 with 404: Refused.", lines[Refusals.MostLines - 1]);
        Assert.Equal(
            [
                "Left 90 refusals out of the log in the minute past its 60 lines: 40 with 404, 50 with 429",
                "Turned away /php/b from 198.51.100.7 with 400: Not a form.",
            ],
            lines[^2..]
        );
    }

    /// <summary>The framework's warnings and errors, which a client's requests can cause, share the lines a minute.</summary>
    [Fact]
    public void TheFrameworksLinesAreHeldToTheSameLinesAMinute()
    {
        using var written = LoggerFactory.Create(logging => logging.AddProvider(new Writing(lines)));
        // Each line of the framework's asks refusals for leave, so that warnings and refusals draw
        // on one allowance.
        using var framework = new FrameworkLines(written) { MayWrite = refusals.TakeFrameworkLine };
        var kestrel = framework.CreateLogger("Microsoft.AspNetCore.Server.Kestrel");
        for (int warning = 0; warning < 100; warning++)
            kestrel.LogWarning("A header was removed.");
        // A category outside the framework's is neither written here nor counted: the sum is the
        // 40 warnings past the first 60 and the one refusal below, 41.
        framework.CreateLogger("Drakmoor.Server.Refusals").LogWarning("Not the framework's.");
        refusals.Log("/php/a", Flooder, 429, "Too many.");
        clock.Now += Refusals.Quiet;
        refusals.Log("/php/b", Other, 400, "Not a form.");

        Assert.Equal(Enumerable.Repeat("A header was removed.", Refusals.MostLines), lines[..Refusals.MostLines]);
        Assert.Equal(
            [
                "Left 41 refusals out of the log in the minute past its 60 lines: 40 lines of the framework's, 1 with 429",
                "Turned away /php/b from 198.51.100.7 with 400: Not a form.",
            ],
            lines[Refusals.MostLines..]
        );
    }

    [Fact]
    public void WhatAClientSentCanNeitherForgeALineNorFillOne()
    {
        // The path holds a carriage return, a line feed, a mark that reverses the reading order
        // and a line separator; each of the four becomes one question mark, so the text stays on
        // one line.
        refusals.Log("/php/a\r\ninfo: forged\u202E\u2028", Flooder, 400, new string('x', 10_000));

        string line = Assert.Single(lines);
        Assert.StartsWith("Turned away /php/a??info: forged?? from 192.0.2.1 with 400: xxx", line);
        Assert.True(line.Length < 300, $"{line.Length} characters long.");
    }

    private sealed class StoppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }

    private sealed class Writing(Lines lines) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => lines;

        public void Dispose() { }
    }

    /// <summary>The log's lines, as written.</summary>
    private sealed class Lines : List<string>, ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// Keeps the finished text alone, so the tests say nothing of a line's level or exception.
        /// </summary>
        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        ) => Add(formatter(state, exception));
    }
}
