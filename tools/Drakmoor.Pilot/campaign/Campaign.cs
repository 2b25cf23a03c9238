namespace Drakmoor.Pilot;

/// <summary>A sensible player: refits before each sortie after the Moon, and falls back when beaten.</summary>
/// <param name="isBeginner">Never upgrades anything, and has one try at each area.</param>
public sealed class Campaign(Player player, bool isBeginner = false)
{
    public const int UsualTries = 12;
    private const int MostReplaysInARow = 3;
    private const string ClosedGrade = "grade closed";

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

    /// <summary>Every boss met in every sortie flown, lost ones too.</summary>
    private readonly List<int> bossesMet = [];

    /// <summary>An area that has not fallen by then counts as not won.</summary>
    public int MostTries { get; init; } = UsualTries;

    /// <summary>Is told of every sortie.</summary>
    public Action<string>? Diary { get; init; }

    private DataObjectScript DOS => player.DOS;

    public static int[] RoadTo(int goal) => [.. MainRoad.TakeWhile(area => area != goal), goal];

    /// <summary>Plays the areas that are not yet cleared, in order. A failure on the main road ends it.</summary>
    public IEnumerable<AreaReport> Play(IEnumerable<int> areas, int captainType = 0) =>
        Play(areas.Select(area => new Errand(area)), captainType);

    /// <summary>Runs the errands, skipping a single clear of an area that is already cleared.</summary>
    public IEnumerable<AreaReport> Play(IEnumerable<Errand> errands, int captainType = 0)
    {
        player.Enlist(captainType);
        foreach (var errand in errands.Where(errand => !errand.IsPlain || !IsCleared(errand.Area)))
        {
            if (errand.IsLeap)
            {
                LeapInTime();
                continue;
            }
            if (errand.Area == Area.EdgePluto && DOS.map4_fate_choice == Fate.Undecided)
                player.ToChart(StarChart.GalacticCentre).Clicks("Map404", $"FateBtn{Fate.Humankind}");
            var report = errand.IsPlain ? Conquer(errand) : Repeat(errand);
            yield return report;
            if (!report.IsWon && MainRoad.Contains(errand.Area) && errand.IsPlain)
                yield break;
        }
    }

    private bool IsCleared(int area) => MapNode.IsCleared(DOS, area);

    private AreaReport Conquer(Errand errand)
    {
        var area = StageData.Area(errand.Area);
        bool isBeaten = false;
        for (int tries = 1, replays = 0; ; tries++)
        {
            var (sortie, fleet) = Attack(area, errand, isBeaten);
            isBeaten = sortie is { Outcome: not Outcome.Cleared };
            // Replays raise neither the Earth nor the clears that open a grade.
            bool isClosed = fleet == ClosedGrade;
            if (sortie?.Outcome == Outcome.Cleared || tries == MostTries || isBeginner || isClosed)
            {
                sortie ??= new(Outcome.Retreated, 0, 100, 0, [], [], 0);
                return new(area, sortie, tries, replays, player.World.Clock.Time / 3600, fleet);
            }
            if (sortie == null && Suppliers.TryGetValue(area.Id, out int supplier))
                replays += Replay([supplier], MostReplaysInARow);
            // Otherwise, what a side area takes is found in the area itself.
            else if (MainRoad.Contains(area.Id) || sortie == null)
                replays += Replay([.. MainRoad.Where(IsCleared).Reverse()], Math.Min(tries, MostReplaysInARow));
        }
    }

    /// <summary>Clears an area again and again, or until its hidden boss has fallen.</summary>
    private AreaReport Repeat(Errand errand)
    {
        if (StageData.Area(errand.Area).Type == AreaType.FiringRange)
            return Climb(errand);
        if (errand.IsHunt)
            FindChip(Chip.HiddenBoss);
        var (clears, tries, replays, metBefore) = (0, 0, 0, bossesMet.Count);
        AreaReport last;
        do
        {
            last = Conquer(errand);
            (tries, replays) = (tries + last.Tries, replays + last.Replays);
        } while (last.IsWon && ++clears < (errand.IsHunt ? Errand.LongestHunt : errand.Clears) && !HasFallen());
        int sightings = bossesMet.Skip(metBefore).Count(boss => boss == errand.Quarry);
        string hunt = errand.IsHunt
            ? $": met {sightings} times in {clears} clears, {(HasFallen() ? "destroyed" : "never destroyed")}"
            : "";
        return last with { Tries = tries, Replays = replays, Note = $"{errand}{hunt}" };

        bool HasFallen() => errand.IsHunt && DOS.enemy_list.GetValueOrDefault(errand.Quarry) > 0;
    }

    /// <summary>On a firing range, goes straight on to the next challenge until the streak is long enough.</summary>
    private AreaReport Climb(Errand errand)
    {
        var first = Conquer(errand);
        var (last, tries) = (first.Last, first.Tries);
        while (
            last.Outcome == Outcome.Cleared
            && DOS.CurrentStreak(errand.Area) < errand.Clears
            && player.WaitUntil(() => player.IsShown("OnePuncheNext"), seconds: 5)
        )
        {
            player.Clicks("OnePuncheNext").Expect("GameStart");
            (last, tries) = (new Sortie(player, isBeginner).Fly(), tries + 1);
        }
        int streak = Math.Max(DOS.CurrentStreak(errand.Area), DOS.BestStreak(errand.Area));
        return first with
        {
            Last = last,
            Tries = tries,
            Hours = player.World.Clock.Time / 3600,
            Note = $"{errand}: best streak {streak}",
        };
    }

    /// <summary>
    /// Goes back to the beginning of the story with all that is owned but gold; every grade is open from then on.
    /// </summary>
    private void LeapInTime()
    {
        int leaps = DOS.timeleap;
        // The leap takes the purse, so it goes into the fleet's weapons first.
        new Quartermaster(player).Hone();
        player.FromEarth("Home", "NaviButton").Expect("TimeLeap");
        while (DOS.timeleap == leaps)
            player.Clicks("TimeLeapButton");
        player.Clicks("SettigReturn").Expect("EarthHome");
        Diary?.Invoke($"  Time leap {DOS.timeleap}; level {DOS.status_level}, gold {DOS.gold}");
    }

    /// <summary>Clears the area where a chip is found until it turns up.</summary>
    private void FindChip(int chip)
    {
        var source = new Errand(ChipData.Chip(chip).FindArea);
        for (int run = 0; run < Errand.LongestHunt && !DOS.chip_list_max.ContainsKey(chip); run++)
            Conquer(source);
    }

    /// <summary>Replays the first of some areas, or the next one if that too is lost.</summary>
    private int Replay(List<int> behind, int runs)
    {
        for (int run = 0; run < runs; run++)
        {
            if (
                Attack(StageData.Area(behind[0]), new(behind[0])).Sortie?.Outcome != Outcome.Cleared
                && behind.Count > 1
            )
                behind.RemoveAt(0);
        }
        return runs;
    }

    /// <summary>There is no sortie if the area is out of sight, or admits nothing that the player can have.</summary>
    /// <param name="isBeaten">The last sortie to the area was flown and not won.</param>
    private (SortieReport? Sortie, string Fleet) Attack(AreaRow area, Errand errand, bool isBeaten = false)
    {
        // The briefing comes first, since two areas lend their flagship there.
        bool isReady = player.ToBriefing(area);
        if (isReady && !isBeginner && IsCleared(Area.Moon))
            isReady = Prepare(area, errand, isBeaten) && player.ToBriefing(area);
        if (isReady && !ChooseGrade(errand.Grade))
            return (null, ClosedGrade);
        if (!isReady)
            return (null, "none");
        string fleet = DescribeFleet();
        var sortie = new Sortie(player, isBeginner).Fly();
        bossesMet.AddRange(sortie.Bosses);
        Diary?.Invoke($"  {area.Id, 2} {sortie}; {fleet}; level {DOS.status_level}, gold {DOS.gold}");
        return (sortie, fleet);
    }

    /// <summary>The grade button steps through the open grades and back to the normal one.</summary>
    private bool ChooseGrade(int grade)
    {
        for (int step = 0; step < Grade.Count && DOS.enemy_level != grade; step++)
        {
            if (!player.IsShown("EL1Button"))
                return false;
            player.Clicks("EL1Button");
        }
        return DOS.enemy_level == grade;
    }

    /// <param name="isBeaten">
    /// A fleet beaten alone or at a higher grade, where no better hull is to be had, puts what is left of the purse into
    /// its weapons' levels.
    /// </param>
    private bool Prepare(AreaRow area, Errand errand, bool isBeaten)
    {
        new Career(player, errand.IsHunt).Advance();
        if (new Planner(DOS, new Market(DOS, area)).Best() is not { } plan)
            return false;
        var quartermaster = new Quartermaster(player);
        quartermaster.Provide(plan);
        if (isBeaten && (Admission.To(area).IsLone || errand.Grade > Grade.Normal))
            quartermaster.Hone();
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
