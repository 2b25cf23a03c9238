namespace Drakmoor.Pilot;

/// <summary>A sensible player: refits before each sortie after the Moon, and falls back when beaten.</summary>
/// <param name="isBeginner">Never upgrades anything, and has one try at each area.</param>
public sealed class Campaign(Player player, bool isBeginner = false)
{
    public const int UsualTries = 12;
    private const int MostReplaysInARow = 3;

    private static readonly int[] MainRoad =
    [
        Area.Training,
        .. StageData.Areas.Where(area => area.Type == AreaType.Campaign).Select(area => area.Id),
    ];

    /// <summary>Where to get what an area asks for: humans and their fists, or people to raise the Earth.</summary>
    private static readonly Dictionary<int, int> Suppliers = new()
    {
        [Area.NeoColony] = Area.Mercury,
        [Area.SwordRange] = Area.Starchild,
        [Area.BarrageRange] = Area.Starchild,
    };

    /// <summary>An area that has not fallen by then counts as not won.</summary>
    public int MostTries { get; init; } = UsualTries;

    /// <summary>Is told of every sortie.</summary>
    public Action<string>? Diary { get; init; }

    private DataObjectScript DOS => player.DOS;

    public static int[] RoadTo(int goal) => [.. MainRoad.TakeWhile(area => area != goal), goal];

    /// <summary>Plays the areas that are not yet cleared, in order. A failure on the main road ends it.</summary>
    public IEnumerable<AreaReport> Play(IEnumerable<int> areas, int captainType = 0)
    {
        player.Enlist(captainType);
        foreach (var area in areas.Where(area => !IsCleared(area)).Select(StageData.Area))
        {
            if (area.Id == Area.EdgePluto && DOS.map4_fate_choice == Fate.Undecided)
                player.ToChart(StarChart.GalacticCentre).Clicks("Map404", $"FateBtn{Fate.Humankind}");
            var report = Conquer(area);
            yield return report;
            if (!report.IsWon && MainRoad.Contains(area.Id))
                yield break;
        }
    }

    private bool IsCleared(int area) => MapNode.IsCleared(DOS, area);

    private AreaReport Conquer(AreaRow area)
    {
        for (int tries = 1, replays = 0; ; tries++)
        {
            var (sortie, fleet) = Attack(area);
            if (sortie?.Outcome == Outcome.Cleared || tries == MostTries || isBeginner)
            {
                sortie ??= new(Outcome.Retreated, 0, 100, 0, [], 0);
                return new(area, sortie, tries, replays, player.World.Clock.Time / 3600, fleet);
            }
            if (sortie == null && Suppliers.TryGetValue(area.Id, out int supplier))
                replays += Replay([supplier], MostReplaysInARow);
            // Otherwise, what a side area takes is found in the area itself.
            else if (MainRoad.Contains(area.Id) || sortie == null)
                replays += Replay([.. MainRoad.Where(IsCleared).Reverse()], Math.Min(tries, MostReplaysInARow));
        }
    }

    /// <summary>Replays the first of some areas, or the next one if that too is lost.</summary>
    private int Replay(List<int> behind, int runs)
    {
        for (int run = 0; run < runs; run++)
        {
            if (Attack(StageData.Area(behind[0])).Sortie?.Outcome != Outcome.Cleared && behind.Count > 1)
                behind.RemoveAt(0);
        }
        return runs;
    }

    /// <summary>There is no sortie if the area is out of sight, or admits nothing that the player can have.</summary>
    private (SortieReport? Sortie, string Fleet) Attack(AreaRow area)
    {
        // The briefing comes first, since two areas lend their flagship there.
        bool isReady = player.ToBriefing(area);
        if (isReady && !isBeginner && IsCleared(Area.Moon))
            isReady = Prepare(area) && player.ToBriefing(area);
        if (!isReady)
            return (null, "none");
        string fleet = DescribeFleet();
        var sortie = new Sortie(player, isBeginner).Fly();
        Diary?.Invoke($"  {area.Id, 2} {sortie}; {fleet}; level {DOS.status_level}, gold {DOS.gold}");
        return (sortie, fleet);
    }

    private bool Prepare(AreaRow area)
    {
        new Career(player).Advance();
        if (new Planner(DOS, new Market(DOS, area)).Best() is not { } plan)
            return false;
        new Quartermaster(player).Provide(plan);
        return true;
    }

    private string DescribeFleet()
    {
        var ship = PlayerData.Ship(DOS.ship_no);
        int[] fit =
        [
            .. WeaponKind.All.Select(kind => ship.HasWeaponSlot(kind) ? DOS.FittedWeapon(kind) : -1),
            ship.HasGeneratorSlot ? DOS.generator_no : -1,
            ship.HasHangar ? DOS.subship_no : -1,
        ];
        var escorts = DOS.consortship_list.Where(escort => escort.Value > 0);
        return $"{ship.Id}: {string.Join(" / ", fit.Select(id => id < 0 ? "-" : $"{id}"))}"
            + string.Concat(escorts.Select(escort => $"; {escort.Value} × {escort.Key}"));
    }
}
