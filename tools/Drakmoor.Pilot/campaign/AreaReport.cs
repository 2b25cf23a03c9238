namespace Drakmoor.Pilot;

/// <summary>How an area fell, or failed to.</summary>
/// <param name="Last">The last sortie into it.</param>
/// <param name="Replays">The runs of earlier areas that it took.</param>
/// <param name="Hours">The game time from the start up to here.</param>
/// <param name="Fleet">By id: "flagship: main / sub / barrage / generator / craft; escorts".</param>
public sealed record AreaReport(AreaRow Area, SortieReport Last, int Tries, int Replays, double Hours, string Fleet)
{
    /// <summary>What was asked of the area besides a single clear, and how it went.</summary>
    public string Note { get; init; } = "";

    public const string Heading = """
        | Area | Tries | Replays | Hours | Run, min | Longest boss, s | Least armor | To kill, s | To be killed, s | Fleet |
        |---|---|---|---|---|---|---|---|---|---|
        """;

    public bool IsWon => Last.Outcome == Outcome.Cleared;

    public override string ToString() =>
        $"| {Area.Id} {Area.Name}{Note}{(IsWon ? "" : " (not won)")} | {Tries} | {Replays} | {Hours:F1} "
        + $"| {Last.Seconds / 60:F1} | {Last.BossSeconds.DefaultIfEmpty().Max()} "
        + $"| {Last.LowestArmor} % | {Last.BossSeconds.LastOrDefault()} | {ToBeKilled} | {Fleet} |";

    private string ToBeKilled => Last.SecondsToSink < 3600 ? $"{Last.SecondsToSink:F0}" : "over 3,600";
}
