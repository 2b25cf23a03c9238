namespace Drakmoor.Game;

/// <summary>A facility of Earth City whose keeper greets the captain on the comment line and has more to say.</summary>
public abstract class FacilityScreen : ScreenComponent
{
    private const int Greeting = 0;
    private const int SmallTalk = 1;

    private readonly Conversation conversation = new();

    protected abstract string[][] Dialogue { get; }

    public void dispComment(int comment_id, int comment_num = 0, string after_string = "") =>
        Say(Dialogue[comment_id][comment_num] + after_string);

    public void NextComment() => TalkAbout(SmallTalk);

    protected override void Start() => dispComment(Greeting);

    /// <summary>The next line of a row. What is said in between by other means does not lose the place.</summary>
    protected void TalkAbout(int row) => dispComment(row, conversation.NextLine(Dialogue, row));

    protected void Say(string text) => Label("CommentLine/Comment").Text = text;
}
