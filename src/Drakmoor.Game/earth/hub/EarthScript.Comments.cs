namespace Drakmoor.Game;

/// <summary>The lines of the first row of <see cref="NameData.EARTH_COMMENT"/>.</summary>
public static class EarthRemark
{
    public const int AllIsWell = 0;
    public const int Festival = 3;
    public const int Rain = 4;
    public const int Snow = 5;
    public const int Firework = 6;
    public const int Newcomer = 7;
    public const int Sand = 9;
    public const int Blossom = 10;
    public const int FirstVisit = 11;
}

// The support AI has two windows: she chats in the first, and gives news and tips in the second.
public sealed partial class EarthScript
{
    // Rows of EARTH_COMMENT.
    private const int RemarkRow = 0;
    private const int TipRow = 1;
    private const int SmallTalkRow = 2;
    private const int AlertRow = 3;

    private readonly Conversation tips = new();

    public void NextComment() => dispComment(HomeRemark.Chat, HomeRemark.RandomChatLine(DOS));

    public void NextComment2() => dispComment2(TipRow, tips.NextLine(NameData.EARTH_COMMENT, TipRow));

    public void dispComment(int comment_id, int comment_num) =>
        Label("CommentLine/Comment").Text = NameData.HOME_COMMENT[comment_id][comment_num];

    public void dispComment2(int comment_id, int comment_id2, string beforeSt = "", string afterSt = "") =>
        At("CommentLine2").Label("Comment2").Text =
            beforeSt + NameData.EARTH_COMMENT[comment_id][comment_id2] + afterSt + "\n";

    public void dispComment2Random() =>
        dispComment2(SmallTalkRow, Rng.Range(0, NameData.EARTH_COMMENT[SmallTalkRow].Length));

    /// <summary>Names the area that is on alert.</summary>
    public void dispComment3() =>
        dispComment2(AlertRow, 0, afterSt: StageData.Area(DOS.warn_area).Name + NameData.EARTH_COMMENT[AlertRow][1]);

    private void Greet()
    {
        dispComment(HomeRemark.Welcome, 0);
        if (Rng.Range(0, 3) == 0)
            dispComment2Random();
        else
            Remark(EarthRemark.AllIsWell);
    }

    private void Remark(int remark) => dispComment2(RemarkRow, remark);
}
