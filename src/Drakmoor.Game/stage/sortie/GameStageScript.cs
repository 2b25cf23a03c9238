namespace Drakmoor.Game;

/// <summary>The sortie screen: the briefing on an area, and the choices that the battle starts with.</summary>
public sealed partial class GameStageScript() : SortieScreen("GameS")
{
    /// <summary>The one grade at which the Sun is fought.</summary>
    private const int SunGrade = 5;

    protected override int MusicAfterLast => RandomMusic;

    private bool IsRange => area_data.Type == AreaType.FiringRange;

    private bool EarthOpensGrades => DOS.earth_level >= area_data.DifficultyEarthLevel || DOS.timeleap != 0;

    public override void stageStart()
    {
        // Each bonus area pays out what was saved up for it since the last visit.
        if (area_id == Area.ImmigrationFleet)
            DOS.bonus_defeat1 = 0;
        if (area_id == Area.Behemoth)
            DOS.bonus_defeat2 = 0;
        DOS.ClearResumePoint();
        DOS.Save();
        Scenes.ToSpace();
    }

    public void ELSelect()
    {
        DOS.enemy_level = area_id == Area.Sun ? SunGrade : DOS.enemy_level + 1;
        DropClosedGrade();
        isErrorCheck();
        ShowChallenge();
    }

    /// <summary>Goes straight back to the best arena rank, for a tenth of the gold.</summary>
    public void MaxRankSet()
    {
        DOS.gold -= (int)MathF.Ceiling(DOS.gold / 10f);
        DOS.rank_level = DOS.max_rank_level;
        ShowGold();
        ShowChallenge();
    }

    protected override void Start()
    {
        BeginBriefing();
        Scenes.adHideAll();
        DOS.isUseCoin = DOS.isAutoRestart = false;
        soundid = DOS.battle_sound_id;
        SettleGrade();
        GrantAreaFlagship();

        ShowBriefing();
        Image("GameSImage").Picture = Pictures.Areas[area_data.Picture];
        ShowGold();
        ShowFact("Num", NameData.STAGE_START4, $"{area_data.StageCount}");
        ShowChallenge();
        // The caption under the picture names the grade that the screen opened at; the grade line follows changes.
        Label("GameSEnemyText").Text = GradeLine;
        At("GameSWarning").Active = FunctionScript.getWarningArea(DOS, area_id);
        At("EL1Button").Active = !IsArena && !IsRange && EarthOpensGrades;
        OfferCoins();
        ShowAreaRecords();
        dataRewrite();
    }

    protected override void ShowFact(string name, string caption, string value)
    {
        Label($"{Prefix}{name}T").Text = caption;
        Label(Prefix + name).Text = value;
    }

    private void SettleGrade()
    {
        if (area_data.DifficultyEarthLevel < 0 || !EarthOpensGrades)
            DOS.enemy_level = Grade.Normal;
        DropClosedGrade();
        if (area_id == Area.Sun)
            DOS.enemy_level = SunGrade;
    }

    /// <summary>Two areas must be flown in a ship that cannot be built, so the briefing hands it over.</summary>
    private void GrantAreaFlagship()
    {
        if (area_id is not (Area.Behemoth or Area.DiasporaCorridor))
            return;
        int ship = area_id == Area.Behemoth ? ShipId.Earth : ShipId.Diaspora;
        DOS.dev_ship_list.TryAdd(ship, 1);
        DOS.ship_list.TryAdd(ship, 1);
    }

    private void ShowGold() => Label("GameSGold").Text = NameData.GOLD_E + FunctionScript.changeNumberToS(DOS.gold);

    /// <summary>How hard it will be: the arena rank, the number of targets or the grade.</summary>
    private void ShowChallenge()
    {
        if (IsArena)
            ShowAgainstBest(NameData.STAGE_START5R, DOS.rank_level, NameData.ST_RANK + DOS.max_rank_level);
        else if (IsRange)
        {
            int targets = FunctionScript.RangeTargets(DOS.CurrentStreak(area_id)) + 1;
            ShowAgainstBest(NameData.STAGE_START5P, targets, NameData.ST_PUNCHE + DOS.BestStreak(area_id));
        }
        else
            ShowFact("EnemyLev", NameData.STAGE_START5, GradeLine);
        At("RankMaxButton").Active = IsArena && DOS.rank_level != DOS.max_rank_level;

        void ShowAgainstBest(string caption, int now, string best) =>
            ShowFact("EnemyLev", caption, now + NameData.SPACE1 + Fragment.InBrackets(best));
    }
}
