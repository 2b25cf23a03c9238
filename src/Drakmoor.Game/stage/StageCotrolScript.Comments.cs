namespace Drakmoor.Game;

// The battle log, and the support AI's pop-up line.
public sealed partial class StageCotrolScript
{
    private const int LogLength = 4;
    private const float CommentSeconds = 4;

    /// <summary>The log's lines, the oldest first.</summary>
    public readonly List<string> comment_list = [];

    /// <summary>The pop-up's one line.</summary>
    public readonly List<string> comment_list2 = [];

    /// <summary>Seconds for which the pop-up stays.</summary>
    public float comment2Time;

    /// <param name="comment_id">A <see cref="LogLine"/>.</param>
    public void dispComment(int comment_id, string beforeSt = "", string afterSt = "")
    {
        // English names the find after the verb, Japanese and Chinese before it.
        if (DOS.LANGUAGE == Language.English && comment_id is LogLine.Acquired or LogLine.Rescued)
            (beforeSt, afterSt) = ("", beforeSt);
        comment_list.Add(beforeSt + NameData.BATTLE_COMMENT[comment_id] + afterSt);
        if (comment_list.Count > LogLength)
            comment_list.RemoveAt(0);
    }

    public void dispComment2(int comment_id, int comment_id2, string beforeSt = "", string afterSt = "")
    {
        if (DOS.battle_comment_id <= 0)
            return;
        comment2Time = CommentSeconds;
        comment_list2.Clear();
        comment_list2.Add(beforeSt + NameData.BATTLE_COMMENT2[comment_id][comment_id2] + afterSt);
    }

    /// <param name="line">An <see cref="AiLine"/>.</param>
    public void Remark(int line, string afterSt = "") => dispComment2(AiLine.Group, line, afterSt: afterSt);
}
