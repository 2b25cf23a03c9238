/*
 * Fills the area panel and handles the editing of its alert levels. ShowAreaRecords writes the
 * clear and kill records, and dataRewrite the development figures that an edit can change; the
 * screen's Start calls both. The plus and minus buttons go through Edit, which changes one field
 * of the area's text record in DOS.dev_area_list, saves, and calls dataRewrite to show the result.
 */
namespace Drakmoor.Game;

// The area information panel, in which developer mode can also edit the alert levels.
public sealed partial class GameStageScript
{
    /// <summary>In <see cref="NameData.STAGE_CLEAR_YMD"/>.</summary>
    private const int FirstClearCaption = 2;

    /// <summary>The panel's rows of alert levels, each with its field of the <see cref="AreaRecord"/>.</summary>
    internal static readonly (string Name, int Field)[] AlertRows =
    [
        ("ADST1", AreaRecord.AlertInterval),
        ("ADST2", AreaRecord.AlertCount),
        ("ADST3", AreaRecord.AlertWave),
    ];

    private SceneObject AreaPanel => At("AreaDevPanel");

    public void AreaDevPanelOpen() => AreaPanel.Active = true;

    public void AreaDevPanelClose() => AreaPanel.Active = false;

    public void dataRewrite()
    {
        // Adds a record only where the area has none. Edit reads the record without checking for
        // it, so this has to run first.
        DOS.dev_area_list.TryAdd(area_id, AreaRecord.NewDevelopment);
        string record = DOS.dev_area_list[area_id];
        // The raise for an area on alert is only displayed, not stored: a stored 20 with a raise
        // of 10 reads 30, while an edit still starts from 20.
        int raise = FunctionScript.getWarningArea(DOS, area_id) ? DOS.const_waring_plus_num : 0;
        AreaPanel.Label("ADLevel").Text = $"{AreaRecord.Field(record, AreaRecord.Level)}";
        AreaPanel.Label("ADPeople").Text = $"{AreaRecord.Field(record, AreaRecord.Immigrants)}";
        foreach (var (name, field) in AlertRows)
            AreaPanel.Label(name).Text = AreaRecord.Field(record, field) + raise + NameData.PER;
        // These refresh the ad button and the coin switches outside the panel. Start relies on
        // this call for the first captions of the switches.
        checkOutReward();
        setUseCoinLabel();
    }

    public void changeBairitsu()
    {
        DOS.bai_dev = Multiplier.After(DOS.bai_dev);
        ShowEditStep();
    }

    /// <summary>
    /// The last step is cut short at the limit: 3 below it, a step of 10 adds only 3.
    /// </summary>
    public void plusPoint(int data_id) =>
        Edit(data_id, value => Math.Min(value + DOS.bai_dev, AreaRecord.HighestAlert));

    public void plusPointLevel(int data_id) => plusPoint(data_id);

    /// <summary>A field already below nought is left as it is.</summary>
    public void minusPoint(int data_id) => Edit(data_id, value => value > 0 ? Math.Max(value - DOS.bai_dev, 0) : value);

    private void Edit(int field, Func<int, int> change)
    {
        string record = DOS.dev_area_list[area_id];
        // Strings can't be changed in place, so the record that With returns has to be stored
        // again.
        DOS.dev_area_list[area_id] = AreaRecord.With(record, field, change(AreaRecord.Field(record, field)));
        DOS.Save();
        dataRewrite();
    }

    private void ShowEditStep() => AreaPanel.Button("BaiButton").Caption.Text = NameData.KAKERU + DOS.bai_dev;

    private void ShowAreaRecords()
    {
        // Only the way into the panel is hidden for these areas; its labels are still filled
        // below.
        At("EL2Button").Active = area_id is not (Area.ImmigrationFleet or Area.Behemoth or Area.Arena) && !IsRange;
        var panel = AreaPanel;
        panel.Label("ADTitle").Text = NameData.AREA_DEV[0] + NameData.POCHI + area_data.Name;
        (string Label, string Text)[] records =
        [
            ("ADYMD", FirstClear()),
            ("ADDefeat", BestKills()),
            ("ADBoss1", HiddenBossKills(NameData.HIDE_BOSS1, area_data.HiddenBoss1)),
            ("ADBoss2", HasTwoHiddenBosses ? HiddenBossKills(NameData.HIDE_BOSS2, area_data.HiddenBoss2) : ""),
        ];
        foreach (var (label, text) in records)
            panel.Label(label).Text = text;
        panel.At("NoRecords").Active = records.All(record => record.Text == "");

        ShowEditStep();
        // The edit methods don't check for developer mode themselves, so a new edit button has to
        // be switched here too.
        panel.At("BaiButton").Active = DOS.isDEBUG;
        foreach (var (name, _) in AlertRows)
            panel.At(name + "Plus").Active = panel.At(name + "Minus").Active = DOS.isDEBUG;
    }

    /// <summary>
    /// Equal numbers mean there is no separate second boss, and its row stays blank rather than
    /// repeating the first.
    /// </summary>
    private bool HasTwoHiddenBosses => area_data.HiddenBoss2 != area_data.HiddenBoss1;

    /// <summary>
    /// The month decides whether there is a date: a missing one reads as 0 and gives an empty text.
    /// </summary>
    private string FirstClear() =>
        DOS.clear_area_list_month.GetValueOrDefault(area_id) is >= 1 and int month
            ? NameData.STAGE_CLEAR_YMD[FirstClearCaption]
                + Fragment.Date(
                    DOS.clear_area_list_year.GetValueOrDefault(area_id),
                    month,
                    DOS.clear_area_list_date.GetValueOrDefault(area_id)
                )
            : "";

    /// <summary>
    /// A stored count of 0 still shows as a record; only a missing entry gives an empty text.
    /// </summary>
    private string BestKills() =>
        DOS.clear_area_list_defeat.TryGetValue(area_id, out int kills) ? NameData.STAGE_CLEAR_DFEATE + kills : "";

    /// <summary>
    /// A negative number means no boss. One not yet destroyed gives an empty text too, so the panel
    /// doesn't reveal it.
    /// </summary>
    private string HiddenBossKills(string caption, int boss) =>
        boss >= 0 && DOS.enemy_list.GetValueOrDefault(boss) is >= 1 and int kills ? caption + kills : "";
}
