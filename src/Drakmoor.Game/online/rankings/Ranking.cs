namespace Drakmoor.Game;

/// <summary>One of the three rankings.</summary>
/// <param name="Score">The field of a player's row that it goes by.</param>
/// <param name="ScoreCaption">An item of <see cref="NameData.CLOUD_ARRAY"/>.</param>
public sealed record Ranking(string Button, PlayerField Score, int ScoreCaption, Func<string> Caption)
{
    /// <summary>The server lists no more players than these, and the list shows no more.</summary>
    public const int Longest = 100;

    /// <summary>By the mode that the server is asked for.</summary>
    public static readonly IReadOnlyList<Ranking> All =
    [
        new("DispRankButton", PlayerField.Clears, ScoreCaption: 3, () => CloudCaption.Ranking),
        new("DispRankSoloButton", PlayerField.SoloClears, ScoreCaption: 9, () => CloudCaption.SoloRanking),
        new("DispRankDamyButton", PlayerField.DummyClears, ScoreCaption: 10, () => CloudCaption.DummyRanking),
    ];

    public string Title => Caption();
}
