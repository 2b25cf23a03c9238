/*
 * Writes the player's record from DOS into the labels that StatusScene built. Start, Update and a
 * change of tab all go through dispData, which picks the writer for the tab in up_panel_id. Write
 * and the writers look names up in the open tab's panel only, so a writer works only while its own
 * tab is open. Skills and ship types start dim and are lit once DOS holds something for them.
 */
using static Drakmoor.Game.FunctionScript;

namespace Drakmoor.Game;

/// <summary>The player's record in four tabs. The screen below runs on, so the open tab is rewritten every frame.</summary>
public sealed class StatusScript : ScreenComponent
{
    /// <summary>By tab, from 1.</summary>
    internal static readonly string[] Panels = ["StatusPanel", "StatusPanel2", "StatusPanel3", "StatusPanel4"];

    /// <summary>
    /// Runs from 1 to 4, one more than the index into Panels. The first value must match the tab
    /// that StatusScene shows at the start.
    /// </summary>
    private int up_panel_id = 1;

    /// <summary>The ship types that have a line on the fleet-bonus tab.</summary>
    internal static IEnumerable<ShipTypeRow> EscortTypes =>
        PlayerData.ShipTypes.Where(type => type.Id is not (ShipType.Special or ShipType.Planet));

    private SceneObject Page => At(Panels[up_panel_id - 1]);

    private string Level => NameData.ST_LEVEL_S + DOS.status_level + NameData.SRASH + DOS.level_max;

    public void changePanel1() => Open(1);

    public void changePanel2() => Open(2);

    public void changePanel3() => Open(3);

    public void changePanel4() => Open(4);

    public void CloseStatus() => Scenes.deleteStatus();

    public void dispData()
    {
        switch (up_panel_id)
        {
            case 1:
                ShowCaptain();
                ShowRecord();
                break;
            case 2:
                ShowSkills();
                break;
            case 3:
                ShowFleetBonuses();
                break;
            default:
                ShowProficiency();
                break;
        }
    }

    protected override void Start() => dispData();

    protected override void Update() => dispData();

    private void Open(int tab)
    {
        // Set before dispData, which reads it to choose both the writer and the panel.
        up_panel_id = tab;
        Owner.ShowTab(tab, Panels);
        dispData();
    }

    private void Write(string label, string text) => Page.Label(label).Text = text;

    private void ShowCaptain()
    {
        var flagship = PlayerData.Ship(DOS.ship_no);
        // The experience at which the present level began: level 5 asks for the threshold of 4,
        // and level 0, which has none before it, begins at 0.
        long reached = DOS.status_level == 0 ? 0 : getStatusLevelUpCheck(DOS.status_level - 1);
        long next = getStatusLevelUpCheck(DOS.status_level);
        Page.At("StatusShipImage").Get<Image>().Picture = flagship.Portrait();
        Write("StatusUserName", NameData.USER_NAME_S + CaptainName.Shown(DOS.user_name));
        Write("StatusShipName", NameData.SHIP_NAME_S + flagship.Name);
        Write("StatusLevel", Level);
        Write("StatusEXP", NameData.EXP_S);
        // The slash ends this right-aligned figure and the next label starts beside it, so the
        // pair reads as one fraction.
        Write("StatusEXP1", changeLongNumberToS(DOS.exp2) + NameData.SRASH);
        Write("StatusEXP2", changeLongNumberToS(next));
        // The meter covers the present level alone. With thresholds of 100 and 250 and 130 points,
        // it shows 30 of 150.
        Page.At("ExpMeter").Get<Meter>().Show(DOS.exp2 - reached, next - reached);
    }

    private void ShowRecord()
    {
        // If the rank is not found, its name and pay are null and add nothing to the text, so the
        // captions stand alone. The job and area below behave likewise.
        var rank = JobClassData.FindRank(DOS.class_id);
        Write("StatusClass", NameData.CLASS_S + rank?.Name);
        Write("StatusJob", NameData.JOB_S + JobClassData.FindJob(DOS.job_id)?.Name);
        Write("StatusClassGold", NameData.CAL_CLASSGOLD + rank?.DailyPay);

        Write("StatusGold", NameData.GOLD_S + changeNumberToS(DOS.gold));
        Write("StatusResource", NameData.RESOURCE_S + changeNumberToS(DOS.resource));
        Write("StatusPopulation", NameData.POP_S + changeNumberToS(DOS.population));
        Write("StatusCoin", NameData.COIN_S + DOS.coin);

        Write("StatusDefeat", NameData.DEFEAT_S + changeNumberToS(DOS.enemy_defeat));
        Write("StatusGameOver", NameData.OVER_S + DOS.game_over_num);
        Write("StatusRank", NameData.ST_RANK + DOS.max_rank_level);

        Write("StatusArea", NameData.AREA_S + StageData.FindArea(DOS.max_area)?.Name);
        Write("StatusDist", NameData.DIST_S + changeNumberToS(DOS.distance));
        // The line stays blank until there has been a leap, rather than showing a zero.
        Write("StatusTimeLeap", DOS.timeleap == 0 ? "" : NameData.TIMELEAP_S + DOS.timeleap);
    }

    private void ShowSkills()
    {
        Write("Status2UserName", NameData.USER_NAME_S + CaptainName.Shown(DOS.user_name));
        Write("Status2Level", Level);
        // Labels exist only for keys below Skills, so a higher key in the list must be left out or
        // its lookup would find no label.
        foreach (var (skill, points) in DOS.status_list.Where(skill => skill.Key < StatusLayout.Skills))
        {
            var job = JobClassData.Job(skill);
            var label = Page.Label(StatusLayout.SkillLabel(skill));
            // A skill absent from status_list is not touched and keeps the faint placeholder it
            // was built with.
            label.Color = Theme.Text;
            label.ShowApart(job.SkillName, NameData.PLUS + points + NameData.SRASH + job.MaxLevel);
            // The meter's name is the label's with "Meter" added, as AddSkillMeters composes it.
            Page.At($"{label.Owner.Name}Meter").Get<Meter>().Show(points, job.MaxLevel);
        }
        Write("Status2ST21", NameData.ALL_S + getStatusPoint(DOS));
    }

    private void ShowFleetBonuses()
    {
        // Called for its effect on DOS, since no result is used. Keep it ahead of the loop, which
        // reads the counts per type.
        getShipType(DOS);
        foreach (var type in EscortTypes)
        {
            // A type missing from the counts reads as 0 and fails the test, so its line stays dim.
            if (DOS.consortshiptype_list_temp.GetValueOrDefault(type.Id) is > 0 and int escorts)
                RevealType($"Status3L{type.Id:00}", PlayerData.getStatusShipSkill(type.Id, escorts));
        }
    }

    private void ShowProficiency()
    {
        foreach (var (type, points) in DOS.ship_type_list)
        {
            // The text names the type itself, because RevealType hides the hint that named it
            // before.
            string skill = NameData.SHIP_TYPE[type] + Fragment.Colon + PlayerData.Type(type).Skill;
            RevealType($"Status4L{type:00}", $"{skill}{NameData.SRASH} {NameData.LEV}{getJukuLv(DOS, points)}");
        }
    }

    /// <summary>Until it has something to say, a type's line is a dim picture and a dim name.</summary>
    private void RevealType(string label, string text)
    {
        Write(label, text);
        Page.At($"{label}Hint").Active = false;
        Page.At($"{label}Image").Get<Image>().Tint = Color.White;
    }
}
