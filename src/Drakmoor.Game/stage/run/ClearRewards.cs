namespace Drakmoor.Game;

/// <summary>Writes what clearing an area earns into the game state.</summary>
public sealed class ClearRewards(DataObjectScript dos, AreaRow area, PlayerShip flagship)
{
    private const int SmallBoatMastery = 100;
    private const int MostPlanetResource = 1000;

    /// <summary>The kills in one run that win a firing range's chip.</summary>
    private const int PerfectRange = 999;

    /// <summary>By grade.</summary>
    private static readonly int[] ResourceFactors = [1, 2, 4, 6, 10, 20, 25];

    /// <summary>The chip chance of a grade the game does not know, such as one a damaged resume point carries.</summary>
    private const int UnknownGradeChipChance = 1;

    private static readonly Lode Metal = new(Flag: 3, 5, 10);
    private static readonly Lode HighMetal = new(Flag: 2, 50, 100);
    private static readonly Lode HeavyMetal = new(Flag: 1, 500, 1000);
    private static readonly Lode NewMetal = new(Flag: 4, 1000, 3000);
    private static readonly Lode TrueMetal = new(Flag: 5, 3000, 10_000);

    private int Difficulty => dos.enemy_level;

    private bool IsKnownGrade => Grade.Exists(Difficulty);

    private int ChipChance => IsKnownGrade ? area.ChipChance(Difficulty) : UnknownGradeChipChance;

    /// <summary>An unknown grade pays nothing for the clear itself.</summary>
    private int ResourceFactor => IsKnownGrade ? ResourceFactors[Difficulty] : 0;

    /// <param name="metalKills">The run's kills of each of the <see cref="EnemyId.BonusMetals"/>.</param>
    public void Pay(int[] metalKills)
    {
        if (area.Type == AreaType.Campaign && area.Id >= dos.max_area)
            dos.max_area = Math.Min(area.Id, dos.area_max);
        if (area.Type is AreaType.Campaign or AreaType.Further)
            flagship.addPointSubship();
        PayResource(area.ClearResource >= 1 ? FindLode(metalKills) : null);
        CountClear();
        if (
            area.Type == AreaType.Arena
            && BattleRankDataScript.Meet(dos.rank_level + 1, dos, isRandom: false).EnemyId >= 1
        )
            dos.max_rank_level = Math.Max(dos.max_rank_level, ++dos.rank_level);
    }

    /// <summary>Each earlier clear adds a percent to the chance. Says whether a chip was found that is new.</summary>
    public bool FindChip(int earlierClears, int kills)
    {
        int threshold =
            area.Type == AreaType.FiringRange ? (kills < PerfectRange ? PerfectRange : 0)
            : dos.isDEBUG ? 0
            : Rng.Range(0, 101);
        if (area.ChipId < 1 || earlierClears + ChipChance < threshold)
            return false;
        dos.chip_list.TryAdd(area.ChipId, 0);
        bool isNew = dos.chip_list_max.TryAdd(area.ChipId, 0);
        dos.chip_get |= isNew;
        return isNew;
    }

    /// <summary>The best metal craft destroyed decides; without one, luck does.</summary>
    private Lode? FindLode(int[] metalKills) =>
        Array.FindLastIndex(metalKills, kills => kills > 0) switch
        {
            4 => TrueMetal,
            3 => NewMetal,
            2 => Jackpot(),
            1 => HighMetal,
            0 => Metal,
            _ => (dos.isDEBUG ? 0 : Rng.Range(0, 1000)) switch
            {
                0 => Jackpot(),
                <= 10 => HighMetal,
                <= 100 => Metal,
                _ => null,
            },
        };

    private Lode Jackpot() =>
        Rng.Range(0, dos.isDEBUG ? 2 : 100) switch
        {
            0 => TrueMetal,
            <= 10 => NewMetal,
            _ => HeavyMetal,
        };

    private void PayResource(Lode? lode)
    {
        dos.bonus_resource_flag = lode?.Flag ?? 0;
        int multiplier = lode == null ? 1 : BattleMath.Ceiling(Rng.Range(lode.Least, lode.Most));
        dos.clear_resource_num += area.ClearResource * multiplier * ResourceFactor;
        if (flagship.ship_type == ShipType.SmallBoat && dos.ProficiencyLevel(ShipType.SmallBoat) >= SmallBoatMastery)
            dos.clear_resource_num = BattleMath.Ceiling(dos.clear_resource_num * 1.5f);
        if (area.Type is not (AreaType.Arena or AreaType.FiringRange))
        {
            int mined = Rng.Range(0, dos.ProficiencyLevel(ShipType.Planet)) / 10;
            dos.clear_resource_num += Math.Min(mined, MostPlanetResource);
        }
    }

    private void CountClear()
    {
        if (IsKnownGrade)
        {
            var clears = dos.ClearsAt(Difficulty);
            clears[area.Id] = clears.GetValueOrDefault(area.Id) + 1;
        }
        if (flagship.isOne)
            FunctionScript.setSoloClearPoint(dos, area.Id, Difficulty);
        if (flagship.isDamy)
            FunctionScript.setDamyClearPoint(dos, area.Id, Difficulty);
    }

    /// <summary>A find of metal, which multiplies the area's resource by a number between its bounds.</summary>
    /// <param name="Flag">Its name in <see cref="NameData.STAGE_CLEAR_BONUS"/>.</param>
    private sealed record Lode(int Flag, float Least, float Most);
}
