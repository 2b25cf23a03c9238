namespace Drakmoor.Game;

/// <summary>Something picked up in a run, and the level that it has been raised to.</summary>
/// <param name="Kind">An <see cref="ItemKind"/>.</param>
/// <param name="Level">Null for the first of its kind.</param>
public readonly record struct Find(int Kind, int Id, int Levels, int? Level);

public enum RangeOutcome
{
    Missed,
    AllDestroyed,

    /// <summary>The streak can go no higher.</summary>
    Completed,
}

/// <summary>What a run that was not lost brought home. <see cref="Commit"/> is the one way its gains reach the save.</summary>
public sealed class Homecoming
{
    private const int AlertChance = 20;
    private const int DeveloperAlertChance = 99;

    /// <summary>By resource-bonus grade, from 1.</summary>
    private static readonly int[] BonusMedals =
    [
        Medal.ResourceTimes500,
        Medal.ResourceTimes50,
        Medal.ResourceTimes5,
        Medal.ResourceTimes1000,
        Medal.ResourceTimes3000,
    ];

    private readonly DataObjectScript dos;
    private readonly List<Find> finds = [];

    private Homecoming(DataObjectScript dos)
    {
        this.dos = dos;
        Area = StageData.Area(dos.area_number);
        Voyage = Voyage.Close(dos);
        (Rescued, BonusGrade, FoundChip) = (dos.humans_temp, dos.bonus_resource_flag, dos.chip_get);
        PopulationAwaiting = dos.population;
    }

    public AreaRow Area { get; }
    public Voyage Voyage { get; }
    public int Rescued { get; }
    public bool FoundChip { get; }

    /// <summary>1 to 5; 0 without a resource bonus.</summary>
    public int BonusGrade { get; }

    /// <summary>The population before the rescued joined it.</summary>
    public int PopulationAwaiting { get; }

    public bool IsKillRecord { get; private set; }
    public RangeOutcome RangeOutcome { get; private set; }
    public IReadOnlyList<Find> Finds => finds;

    public bool IsFiringRange => Area.Type == AreaType.FiringRange;

    /// <summary>Moves the run's gains into the game state, forgets the run and saves.</summary>
    public static Homecoming Commit(DataObjectScript dos)
    {
        var run = new Homecoming(dos);
        if (run.IsFiringRange && dos.stage_clear)
            run.ScoreRange();
        run.DateFirstClear();
        run.RecordKills();
        run.Unload();
        if (dos.stage_clear)
            run.StirUpEnemy();
        else
            dos.isUseCoin = dos.isAutoRestart = false;
        dos.reward_stage_set = 0;
        dos.clearTemp();
        dos.Save();
        return run;
    }

    private static bool IsOutsideWar(int area) =>
        area is Game.Area.Arena or Game.Area.Behemoth or Game.Area.ImmigrationFleet;

    /// <summary>The streak becomes the number destroyed if that is every target and the boss, and ends otherwise.</summary>
    private void ScoreRange()
    {
        ref int streak = ref dos.CurrentStreak(Area.Id);
        if (streak > dos.max_one_punche_limit)
            return;
        bool isClean = Voyage.Kills > FunctionScript.RangeTargets(streak);
        streak = isClean ? Voyage.Kills : 0;
        dos.BestStreak(Area.Id) = Math.Max(dos.BestStreak(Area.Id), streak);
        if (isClean)
            RangeOutcome = streak > dos.max_one_punche_limit ? RangeOutcome.Completed : RangeOutcome.AllDestroyed;
        streak = Math.Min(streak, dos.max_one_punche_limit);
    }

    private void DateFirstClear()
    {
        if (
            dos.clear_area_list.GetValueOrDefault(Area.Id) != 1
            || dos.clear_area_list_year.GetValueOrDefault(Area.Id) > 0
        )
            return;
        dos.clear_area_list_year[Area.Id] = dos.game_year;
        dos.clear_area_list_month[Area.Id] = dos.game_month;
        dos.clear_area_list_date[Area.Id] = dos.game_date;
    }

    private void RecordKills()
    {
        int record = dos.clear_area_list_defeat.GetValueOrDefault(Area.Id);
        IsKillRecord = Voyage.Kills > record;
        dos.clear_area_list_defeat[Area.Id] = Math.Max(record, Voyage.Kills);
        if (Voyage.Kills >= 1_000)
            FunctionScript.setMedalOne(dos, Medal.RunKills1000);
        if (Voyage.Kills >= 10_000)
            FunctionScript.setMedalOne(dos, Medal.RunKills10Thousand);
    }

    private void Unload()
    {
        if (BonusGrade > 0)
            FunctionScript.setMedalOne(dos, BonusMedals[BonusGrade - 1]);
        if (Rescued > 0)
            dos.population = (int)Math.Min((long)dos.population + Rescued, dos.people_max);
        foreach (int kind in WeaponKind.All)
            Merge(kind, dos.WeaponPickups(kind), dos.OwnedWeapons(kind));
        Merge(ItemKind.Generator, dos.generator_list_temp, dos.generator_list);
        Merge(ItemKind.Design, dos.dev_ship_list_temp, dos.dev_ship_list);
    }

    private void Merge(int kind, OrderedDictionary<int, int> found, OrderedDictionary<int, int> owned)
    {
        foreach (var (id, levels) in found)
        {
            int? raised = owned.TryGetValue(id, out int level) ? Math.Min(level + levels, dos.weapon_level_max) : null;
            owned[id] = raised ?? levels;
            finds.Add(new Find(kind, id, levels, raised));
        }
    }

    /// <summary>A victory raises the alert levels elsewhere, and now and then puts one area on full alert.</summary>
    private void StirUpEnemy()
    {
        if (!IsFiringRange && !IsOutsideWar(Area.Id))
            FunctionScript.plusAreaWarnLevels(dos, Area.Id, dos.stage_clear_count);
        dos.warn_area = -1;
        if (BattleMath.Roll() < 100 - (dos.isDEBUG ? DeveloperAlertChance : AlertChance))
            return;
        int drawn = Rng.Range(0, StageData.Areas.Rows.Count);
        if (!IsFiringRange && !IsOutsideWar(drawn))
            dos.warn_area = drawn;
    }
}
