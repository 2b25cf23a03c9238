namespace Drakmoor.Game;

/// <summary>What the settings family shares: the comment box, and a return to the title that takes two clicks.</summary>
/// <param name="greetingRow">The row of <see cref="NameData.HOME_COMMENT"/> that opens the screen.</param>
/// <param name="idleRow">The row that its small talk is drawn from.</param>
public abstract class SettingsScreen(int greetingRow, int idleRow) : ScreenComponent
{
    private const int ConfirmTitleRow = 9;

    /// <summary>The step whose warning asks for a second click on the title button.</summary>
    private static readonly object TitleReturn = new();

    /// <summary>Nothing is left to lose by leaving, so the title button leaves at the first click.</summary>
    protected bool leavesAtOnce;

    private Warning? warning;

    protected Label Comment => Label("CommentLine/Comment");

    /// <summary>The warning in the comment box: any line that takes its place disarms it.</summary>
    protected Warning Warning => warning ??= new(() => Comment);

    public void dispComment(int comment_id, int comment_num = 0) => Comment.Text = Line(comment_id, comment_num);

    public void NextComment() => Comment.Text = Rng.Pick(NameData.HOME_COMMENT[idleRow]);

    public void toTitle()
    {
        if (leavesAtOnce || Warning.IsConfirmed(TitleReturn, Line(ConfirmTitleRow)))
            Scenes.ToTitle();
    }

    protected static string Line(int row, int line = 0) => NameData.HOME_COMMENT[row][line];

    protected override void Start() => dispComment(greetingRow);
}
