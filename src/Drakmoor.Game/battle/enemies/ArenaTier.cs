namespace Drakmoor.Game;

/// <summary>A band of arena ranks: how fast its opponents gain levels, and the least defences that they have.</summary>
public sealed class ArenaTier(Cells cells) : TableRow(cells)
{
    private const int HighestLevel = 2000;

    /// <summary>The tier holds for the ranks above this one.</summary>
    public int FromRank { get; } = cells.Int("fromRank");

    public int LevelsPerRank { get; } = cells.Int("levelsPerRank");
    public int AntiFire { get; } = cells.Int("antiFire");
    public int AntiElectro { get; } = cells.Int("antiElectro");
    public float ShotCut { get; } = cells.Float("shotCut");
    public float BlastCut { get; } = cells.Float("blastCut");
    public float BlastEvasion { get; } = cells.Float("blastEvasion");

    /// <summary>Its opponents' shots carry the rank as absolute power.</summary>
    public bool HasRankPower { get; } = cells.Flag("rankPower");

    /// <summary>Replaces the main weapon's hit bonus, unless it is -1.</summary>
    public float MainHitBonus { get; } = cells.Float("mainHitBonus");

    public static ArenaTier? OfRank(int rank) => BattleData.ArenaTiers.LastOrDefault(tier => rank > tier.FromRank);

    public static int LevelAt(int rank)
    {
        int level = 0;
        foreach (var tier in BattleData.ArenaTiers.Reverse())
        {
            level += Math.Max(rank - tier.FromRank, 0) * tier.LevelsPerRank;
            rank = Math.Min(rank, tier.FromRank);
        }
        return Math.Min(level, HighestLevel);
    }
}
