/*
 * Runs the home screen: Start shows the option buttons, picks the greeting and draws the chip
 * budget, and Update checks that budget again. The chip lists change the levels and the resource
 * in DOS directly and report nothing here, so the check in Update is what brings the totals up to
 * date.
 */
namespace Drakmoor.Game;

/// <summary>The captain's quarters. Nothing here saves: the hub does, on the way out.</summary>
public sealed partial class EarthHomeScript : ScreenComponent
{
    public const string ChipPanel = "infoPanel";
    public const string MedalPanel = "infoPanel2";
    public const string PresetPanel = "infoPanel3";

    private readonly Conversation chat = new();

    /// <summary>
    /// Built anew at each access, so nothing kept in an OptionButtons object lasts from one click
    /// to the next.
    /// </summary>
    private OptionButtons Options => new(Owner, DOS);

    public void dispComment(int comment_id, int comment_num = 0) =>
        Label("CommentLine/Comment").Text = NameData.HOME_COMMENT[comment_id][comment_num];

    public void HomeRest() => dispComment(HomeRemark.Rested);

    public void AIEnhance() => dispComment(HomeRemark.CannotBeEnhanced);

    public void NextComment()
    {
        int lines = FunctionScript.GetHomeSupportAiCommentExclusiveMax(DOS);
        dispComment(HomeRemark.Chat, chat.NextLine(HomeRemark.Chat, lines));
    }

    /// <param name="setting_mode">An <see cref="Option"/>.</param>
    public void changeSetting(int setting_mode) => Options.Advance(setting_mode);

    public void changeAutoTarget() => Options.AdvanceTarget();

    public void changeTargetMode() => Options.AdvanceTargetMode();

    public void dispMedal() => At(MedalPanel).ShowList<ScrollControllerHomeM>().MedalList();

    public void closeMedal() => At(MedalPanel).Active = false;

    protected override void Start()
    {
        Options.ShowAll();
        Button("NaviButton").Shown = DOS.isDEBUG || FunctionScript.checkClearStage(DOS, Area.Aurelius);
        // A time leap outranks a game over when both flags are set.
        dispComment(
            DOS.time_leap_scene ? HomeRemark.AfterTimeLeap
            : DOS.game_over_scene ? HomeRemark.AfterGameOver
            : HomeRemark.Welcome
        );
        // Cleared only after the greeting has read them, so that a later visit does not repeat it.
        DOS.time_leap_scene = DOS.game_over_scene = false;
        ShowChipBudget();
    }

    protected override void Update() => ShowChipBudget();
}
