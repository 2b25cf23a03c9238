/*
 * Shows the results of a run that ended in a clear or a retreat. Start first commits the run
 * through Homecoming, which moves the gains into the game state and saves, and then fills the
 * labels from the returned run and from the updated totals. The exits and the ad come last, as
 * they depend on flags that the commit may change. The scene must already hold the widgets, which
 * are found by name.
 */
namespace Drakmoor.Game;

/// <summary>The results after a clear or a retreat. This file: committing the run and showing what it brought.</summary>
public sealed partial class StageClearScript : ResultScreen
{
    // The entries of NameData.STAGE_CLEAR_YMD.
    private const int FirstClearCaption = 0;
    private const int TodayCaption = 1;

    private static readonly PictureSet BonusSpriteArray = new("ingots");

    /// <summary>
    /// Set in Start; the other methods, and the exits' handlers, need it.
    /// </summary>
    private Homecoming run = null!;

    public void NextComment() => dispComment(HomeRemark.Chat, HomeRemark.RandomChatLine(DOS));

    public void dispComment(int comment_id, int comment_num) =>
        Label("CommentLine/Comment").Text = NameData.HOME_COMMENT[comment_id][comment_num];

    protected override void Start()
    {
        LeaveBattle(Music.StageClear);
        // Has to precede the display: it clears the run's temporary state, so what was gained is
        // known from run alone afterwards, while DOS holds the new totals.
        run = Homecoming.Commit(DOS);

        Label("Title").Text = Headline();
        ShowArea();
        ShowVoyage(run.Voyage, run.IsKillRecord);
        ShowEarth();
        At("FindsPanel").FindInTree<FindList>()!.Show(run.Finds);
        At("NoFinds").Active = run.Finds.Count == 0;
        dispComment(HomeRemark.Welcome, 0);
        OfferWaysOut();
        // After a retreat the commit has switched off both flags that OfferAd tests, so the ad is
        // then offered whatever the player had chosen.
        OfferAd();
    }

    /// <summary>The line below a caption: what was gained, and the total that it makes.</summary>
    private static string Gain(int gained, int total, string unit = "") =>
        $"\n{NameData.PLUS}{gained}{unit}{Fragment.EqualsSign}{FunctionScript.changeNumberToS(total)}{unit}";

    private string Headline() =>
        run.Area.Type switch
        {
            AreaType.Arena => NameData.STAGE_CLEAR5,
            AreaType.FiringRange => NameData.STAGE_CLEAR6[RangeVerdict()],
            _ => NameData.STAGE_CLEAR + (run.FoundChip ? "\n" + NameData.STAGE_CLEAR4.TrimStart() : ""),
        };

    /// <summary>
    /// Gives an index into STAGE_CLEAR6. A miss wins over a found chip, and a chip lifts
    /// AllDestroyed to the completed banner. A retreat counts as a miss, since the range is scored
    /// only on a clear and Missed is the enum's default.
    /// </summary>
    private int RangeVerdict() =>
        run.RangeOutcome == RangeOutcome.Missed ? RangeFailed
        : run.RangeOutcome == RangeOutcome.Completed || run.FoundChip ? RangeCompleted
        : RangeCleared;

    private void ShowArea()
    {
        Image("ClearStage").Picture = Pictures.Areas[run.Area.Picture];
        Label("ClearStageT").Text = run.Area.Name;
        ShowDate("ClearYMD", TodayCaption, DOS.game_year, DOS.game_month, DOS.game_date);
        // Month 0 or no entry means that no first clear has been dated, and the label is left
        // alone. On the first clear itself the commit has just stored the date, so both dates
        // agree.
        if (DOS.clear_area_list_month.GetValueOrDefault(run.Area.Id) is > 0 and int month)
        {
            int year = DOS.clear_area_list_year.GetValueOrDefault(run.Area.Id);
            int day = DOS.clear_area_list_date.GetValueOrDefault(run.Area.Id);
            ShowDate("FClearYMD", FirstClearCaption, year, month, day);
        }
    }

    private void ShowDate(string label, int caption, int year, int month, int day) =>
        Label(label).ShowApart(NameData.STAGE_CLEAR_YMD[caption], Fragment.Date(year, month, day));

    private void ShowEarth()
    {
        var voyage = run.Voyage;
        Label("EarthLevel").Text = NameData.LEV + DOS.earth_level;
        // This total leaves out the rescued, who are shown beside it in HumansName; DOS.population
        // already includes them, up to its maximum.
        Label("EarthPop").Text = NameData.STAGE_POP + Gain(voyage.Growth, run.PopulationAwaiting, NameData.POP_NUM);
        Label("HumansName").Text = run.Rescued > 0 ? run.Rescued + Fragment.Rescued : "";
        Label("EarthSarary").Text = NameData.STAGE_SARARY + Gain(voyage.Pay, DOS.gold);
        // Indexed by the grade itself, 1 to 5, unlike Homecoming.BonusMedals, which takes the
        // grade less 1. Grade 0 gets no prefix.
        string metal = run.BonusGrade > 0 ? NameData.STAGE_CLEAR_BONUS[run.BonusGrade] + Fragment.Space : "";
        Label("EarthResource").Text = metal + NameData.STAGE_RESOURCE + Gain(voyage.Resource, DOS.resource);

        var badge = Image("Bonus");
        badge.Shown = run.BonusGrade > 0;
        // Both pictures share one place, so exactly one of them may show.
        At("ResourceIcon").Active = !badge.Shown;
        if (badge.Shown)
            badge.Picture = BonusSpriteArray[run.BonusGrade];
    }
}
