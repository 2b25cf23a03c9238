namespace Drakmoor.Game;

/// <summary>What the settings family shares: the comment box, and a return to the title that takes two clicks.</summary>
/// <param name="greetingRow">The row of <see cref="NameData.HOME_COMMENT"/> that opens the screen.</param>
/// <param name="idleRow">The row that its small talk is drawn from.</param>
public abstract class SettingsScreen(int greetingRow, int idleRow) : ScreenComponent
{
    private const int ConfirmTitleRow = 9;

    /// <summary>The next click on the title button leaves.</summary>
    protected bool isTitleOK;

    protected Label Comment => Label("CommentLine/Comment");

    public void dispComment(int comment_id, int comment_num = 0) =>
        Comment.Text = NameData.HOME_COMMENT[comment_id][comment_num];

    /// <summary>Two lines with a number between them.</summary>
    public void dispComment_2(int comment_id, int num, int comment_id2) =>
        Comment.Text = NameData.HOME_COMMENT[comment_id][0] + num + NameData.HOME_COMMENT[comment_id2][0];

    public virtual void NextComment() => Comment.Text = Rng.Pick(NameData.HOME_COMMENT[idleRow]);

    public void toTitle()
    {
        if (isTitleOK)
            Scenes.ToTitle();
        else
            dispComment(ConfirmTitleRow);
        isTitleOK = !isTitleOK;
    }

    protected override void Start() => dispComment(greetingRow);
}
