namespace Drakmoor.Game;

// The battle log, and the two pop-up lines: the support AI's and the enemy's.
public sealed partial class StageCotrolScript
{
    private const int LogLength = 4;
    private const float CommentSeconds = 4;
    private const float EnemyVoiceSeconds = 3.5f;

    /// <summary>The log's lines, the oldest first.</summary>
    public readonly List<string> comment_list = [];

    // Each pop-up's one line.
    public readonly List<string> comment_list2 = [];
    public readonly List<string> comment_list3 = [];

    // Seconds for which each pop-up stays.
    public float comment2Time;
    public float comment3Time;

    // The lines still to be said at some distance: the support AI's and the enemy's.
    private Queue<CommentCue> dist_comment_data = [];
    private Queue<CommentCue> dist_comment_data2 = [];

    /// <summary>Rises with every line logged or said, so that a display can tell when it is out of date.</summary>
    public int LinesSaid { get; private set; }

    /// <param name="comment_id">A <see cref="LogLine"/>.</param>
    public void dispComment(int comment_id, string beforeSt = "", string afterSt = "")
    {
        // English names the find after the verb, Japanese and Chinese before it.
        if (DOS.LANGUAGE == Language.English && comment_id is LogLine.Acquired or LogLine.Rescued)
            (beforeSt, afterSt) = ("", beforeSt);
        comment_list.Add(beforeSt + NameData.BATTLE_COMMENT[comment_id] + afterSt);
        if (comment_list.Count > LogLength)
            comment_list.RemoveAt(0);
        LinesSaid++;
    }

    public void dispComment2(int comment_id, int comment_id2, string beforeSt = "", string afterSt = "")
    {
        if (PopUp(comment_list2, beforeSt + NameData.BATTLE_COMMENT2[comment_id][comment_id2] + afterSt))
            comment2Time = CommentSeconds;
    }

    /// <summary>An arena opponent speaks, but only in Japanese.</summary>
    /// <param name="comment_id">An <see cref="ArenaLine"/>.</param>
    public void dispComment3(int comment_id, int comment_id3, string beforeSt = "", string afterSt = "")
    {
        if (DOS.LANGUAGE != Language.Japanese)
            return;
        if (PopUp(comment_list3, beforeSt + NameData.BATTLE_COMMENT3[comment_id][comment_id3] + afterSt))
            comment3Time = CommentSeconds;
    }

    /// <summary>An enemy commander speaks.</summary>
    public void dispComment32(int comment_id, int comment_id3, string beforeSt = "", string afterSt = "")
    {
        if (PopUp(comment_list3, beforeSt + NameData.BATTLE_COMMENT2[comment_id][comment_id3] + afterSt))
            comment3Time = EnemyVoiceSeconds;
    }

    /// <param name="line">An <see cref="AiLine"/>.</param>
    public void Remark(int line, string afterSt = "") => dispComment2(AiLine.Group, line, afterSt: afterSt);

    /// <summary>Replaces a pop-up's line, unless the player has switched the pop-ups off.</summary>
    private bool PopUp(List<string> popUp, string line)
    {
        if (DOS.battle_comment_id <= 0)
            return false;
        popUp.Clear();
        popUp.Add(line);
        LinesSaid++;
        return true;
    }

    private void RunComments()
    {
        if (TakeDue(dist_comment_data) is { } remark)
            dispComment2(remark.Group, remark.Line);
        if (TakeDue(dist_comment_data2) is { } voice)
            dispComment32(voice.Group, voice.Line);
        comment2Time = Math.Max(comment2Time - DeltaTime, 0);
        comment3Time = Math.Max(comment3Time - DeltaTime, 0);
    }

    private CommentCue? TakeDue(Queue<CommentCue> cues) =>
        cues.TryPeek(out var next) && distance >= next.Distance ? cues.Dequeue() : null;
}
