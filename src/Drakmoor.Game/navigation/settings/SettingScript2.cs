/*
 * Runs the record upkeep screen, where a slot can be erased and faulty values mended. Start tests
 * the record for three faults and shows a repair button only for those it finds. A repair click
 * goes through Confirm, which asks for a second click before it changes and saves the record,
 * while erasing goes through the longer count of CountdownScreen.
 */
namespace Drakmoor.Game;

/// <summary>Record upkeep: erases the slot, and offers a repair for each fault that the record has.</summary>
public sealed class SettingScript2() : CountdownScreen(greetingRow: 14, idleRow: 15)
{
    private const int ErasedRow = 6;
    private const int HighestCloudId = 999_999_999;

    private static readonly Repair Minus = new("MinusClearButton", Title: 2, WarningRow: 16, DoneRow: 17);
    private static readonly Repair CloudId = new("IDInitButton", Title: 4, WarningRow: 22, DoneRow: 23);
    private static readonly Repair Achievement = new("EXPInitButton", Title: 5, WarningRow: 24, DoneRow: 25);

    protected override string[] Titles => NameData.HOME_TITLE3;

    protected override Button CountdownButton => Button("ClearButton");

    protected override string CountdownCaption => NameData.SET_DEL;

    private bool HasBadCloudId => DOS.user_id > HighestCloudId;

    /// <summary>
    /// Levels 1 and 2 are never at fault. At level 5 the threshold is that of level 4: were it
    /// 1000, an exp2 of 800 would be lacking and be mended to 1001.
    /// </summary>
    private bool LacksAchievement => DOS.status_level > 2 && DOS.exp2 < AchievementOfLevel;

    private long AchievementOfLevel => FunctionScript.getStatusLevelUpCheck(DOS.status_level - 1);

    public void SystemCheck() => Comment.Text = DOS.system_string;

    /// <summary>
    /// Only negative amounts change: -5, 100 and -1 become 0, 100 and 0.
    /// </summary>
    public void minusClear() =>
        Confirm(
            Minus,
            () =>
                (DOS.gold, DOS.population, DOS.resource) = (
                    Math.Max(DOS.gold, 0),
                    Math.Max(DOS.population, 0),
                    Math.Max(DOS.resource, 0)
                )
        );

    /// <summary>
    /// The fault is tested again at the moment of mending, so an id within the limit stays;
    /// 1,000,000,000 would become -1.
    /// </summary>
    public void idClear() => Confirm(CloudId, () => DOS.user_id = HasBadCloudId ? -1 : DOS.user_id);

    public void EXPinitClear() =>
        Confirm(Achievement, () => DOS.exp2 = LacksAchievement ? AchievementOfLevel + 1 : DOS.exp2);

    public void DataClear()
    {
        // Clicks one to nine stop here; the tenth wraps the count to 0 and goes on.
        if (!CountClick(rowBeforeNumber: 12, rowAfterNumber: 13))
            return;
        dispComment(ErasedRow);
        DOS.DeleteAll();
        // The slot has no captain now, so the title is the only way out.
        Button("SettigReturn").Shown = false;
    }

    protected override void Start()
    {
        base.Start();
        Offer(Minus, DOS.gold < 0 || DOS.resource < 0 || DOS.population < 0);
        Offer(CloudId, HasBadCloudId);
        Offer(Achievement, LacksAchievement);
    }

    private void Offer(Repair repair, bool isNeeded)
    {
        Caption(repair.Button).Text = Titles[repair.Title];
        Button(repair.Button).Shown = isNeeded;
    }

    /// <summary>The first click warns; the second straight after it mends and saves.</summary>
    private void Confirm(Repair repair, Action mend)
    {
        if (!Warning.IsConfirmed(repair, Line(repair.WarningRow)))
            return;
        mend();
        DOS.Save();
        dispComment(repair.DoneRow);
        // Faults are looked for only in Start, so the mended one's button is hidden by hand.
        Button(repair.Button).Shown = false;
    }

    /// <summary>
    /// Title is an index into Titles, where CountdownScreen already uses entries 0 and 3; the rows
    /// are those of the talk.
    /// </summary>
    private sealed record Repair(string Button, int Title, int WarningRow, int DoneRow);
}
