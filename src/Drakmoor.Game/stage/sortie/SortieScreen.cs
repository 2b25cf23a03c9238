namespace Drakmoor.Game;

/// <summary>What the sortie screen and the resume screen share: the briefing, the fleet, the check and the options.</summary>
/// <param name="prefix">Begins the names of the screen's own widgets.</param>
public abstract class SortieScreen(string prefix) : ScreenComponent
{
    protected const int RandomMusic = -1;

    private const int EarthLevelForMusic = 10;

    /// <summary>The music chosen: a track, or negative for a random one.</summary>
    protected int soundid = RandomMusic;

    public string Prefix => prefix;

    /// <summary>The fleet failed the last check.</summary>
    public bool isError { get; private set; }

    protected AreaRow area_data { get; private set; } = null!;

    protected int area_id => area_data.Id;

    protected bool IsArena => area_data.Type == AreaType.Arena;

    /// <summary>The grade with the times that the area was cleared at it.</summary>
    protected string GradeLine => NameData.ENEMY_LEV_ARRAY[DOS.enemy_level] + getStageClearString();

    /// <summary>The <see cref="SortieRule"/> that the check holds the fleet to.</summary>
    protected virtual int RuleApplied => area_data.Rule;

    /// <summary>The music that the button chooses after the last track.</summary>
    protected abstract int MusicAfterLast { get; }

    public abstract void stageStart();

    public void returnMap() => Scenes.ToLastMap();

    public string getStageClearString() =>
        FunctionScript.getAreaDefeatNum(DOS, area_id, DOS.enemy_level) is > 0 and int clears
            ? NameData.STAGE_START5C1 + clears + NameData.STAGE_START5C2
            : "";

    public void isErrorCheck()
    {
        string? refusal = new SortieCheck(DOS, RuleApplied).Refusal();
        isError = refusal != null;
        Label(prefix + "ErrorText").Text = refusal ?? "";
        At(prefix + "Button").Active = !isError || DOS.isDEBUG;
        At("ReadyText").Active = !isError;
    }

    public void SoundSelect()
    {
        soundid = soundid >= SoundManagerScript.normal_sound_count ? MusicAfterLast : Math.Max(soundid + 1, 0);
        soundSet();
    }

    /// <summary>Keeps the music chosen, and lets a fixed track be heard.</summary>
    public void soundSet()
    {
        if (soundid >= 0)
            SoundManagerScript.Instance?.PlayBGM(soundid);
        Caption("LV10Button").Text = soundid < 0 ? NameData.BGMRANDOM : NameData.BGMSELECT + soundid;
        DOS.battle_sound_id = soundid;
    }

    public void BarSelect()
    {
        DOS.battle_bar_id = Flipped(DOS.battle_bar_id);
        ShowSwitches();
    }

    public void CommentSelect()
    {
        DOS.battle_comment_id = Flipped(DOS.battle_comment_id);
        ShowSwitches();
    }

    public void CommentLineSelect()
    {
        DOS.setting_list[Option.CommentLine] = Flipped(DOS.Setting(Option.CommentLine));
        ShowSwitches();
    }

    /// <summary>Takes up the area of the game state's stage.</summary>
    protected void BeginBriefing()
    {
        SoundManagerScript.Instance?.PlayBGM(Music.Sortie);
        area_data = StageData.AreaOfStage(DOS.stage_number);
        DOS.setting_list.TryAdd(Option.CommentLine, Option.DefaultOf(Option.CommentLine));
    }

    /// <summary>A grade that is not open in the area falls back to the lowest, not to the highest that is.</summary>
    protected void DropClosedGrade()
    {
        if (DOS.enemy_level > FunctionScript.getAreaMaxEnemyLevel(DOS, area_id))
            DOS.enemy_level = Grade.Normal;
    }

    /// <summary>Fills what both screens show alike. The grade must be settled, since the check depends on it.</summary>
    protected void ShowBriefing()
    {
        ShowFact("Name", NameData.STAGE_START1, area_data.Name);
        ShowFact("Obj", NameData.STAGE_START3, area_data.Mission);
        ShowOpponent();
        ShowFleet();
        At("LV10Button").Active = DOS.earth_level >= EarthLevelForMusic;
        soundSet();
        ShowSwitches();
        isErrorCheck();
    }

    protected void ShowOpponent()
    {
        string enemy = IsArena
            ? EnemyData.FindEnemy(BattleRankDataScript.Meet(DOS.rank_level, DOS, isRandom: false).EnemyId)?.Name ?? ""
            : area_data.EnemyForce;
        ShowFact("Enemy", NameData.STAGE_START2, enemy);
    }

    protected abstract void ShowFact(string name, string caption, string value);

    protected void ShowSwitch(string button, string caption, bool isOn) =>
        Button(button).Restyle(isOn ? Theme.Lit : Theme.Button).Caption.Text = caption;

    private static int Flipped(int choice) => choice == 0 ? 1 : 0;

    private void ShowFleet()
    {
        var flagship = PlayerData.Ship(DOS.ship_no);
        Image("FlagshipImage").Picture = Pictures.Ships[flagship.Picture];
        Label("FlagshipName").Text = flagship.Name;
        bool carriesCraft = FunctionScript.getSubShipCount(DOS) > 0;
        ShowFact("Subship", NameData.STAGE_START61, carriesCraft ? NameData.STAGE_START611 : NameData.STAGE_START612);
        // The fleet line starts with the blank that joins each type to the one before it.
        ShowFact("Consortship", NameData.STAGE_START62, FunctionScript.getShipType(DOS).TrimStart());
    }

    private void ShowSwitches()
    {
        Show("BarButton", NameData.STAGE_BAROUT, DOS.battle_bar_id);
        Show("CommentButton", NameData.STAGE_COMMENTOUT, DOS.battle_comment_id);
        Show("CommentLineButton", NameData.STAGE_COMMENTLINEOUT, DOS.Setting(Option.CommentLine));

        void Show(string button, string[] captions, int choice) =>
            ShowSwitch(button, captions[choice == 0 ? 0 : 1], isOn: choice != 0);
    }
}
