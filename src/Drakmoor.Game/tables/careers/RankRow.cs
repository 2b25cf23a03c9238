namespace Drakmoor.Game;

/// <summary>A military rank.</summary>
public sealed class RankRow(Cells cells) : TableRow(cells)
{
    public int EscortLimit { get; } = cells.Int("escortLimit");

    /// <summary>Destroyed enemies needed for promotion to this rank.</summary>
    public int KillsNeeded { get; } = cells.Int("killsNeeded");

    /// <summary>Gold per game day, before the Earth level is added.</summary>
    public int DailyPay { get; } = cells.Int("dailyPay");

    /// <summary>Promotion opens every job up to this id.</summary>
    public int HighestJob { get; } = cells.Int("highestJob");

    public string Name => Text("name");
}
