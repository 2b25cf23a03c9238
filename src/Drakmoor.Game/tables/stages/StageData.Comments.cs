namespace Drakmoor.Game;

public static partial class StageData
{
    /// <summary>The support AI's lines. Empty slots end the schedule.</summary>
    public static readonly int[]?[] battle_comment_time_data =
    [
        .. Table.LoadIntegers("comments", width: 4),
        null,
        null,
    ];

    /// <summary>The enemy commanders' lines, shown in the second comment line.</summary>
    public static readonly int[]?[] battle_comment_time_data2 = Table.LoadIntegers("enemy-comments", width: 4);

    /// <summary>The support AI's lines in an area, by rising distance.</summary>
    public static CommentCue[] Comments(int areaId) => CuesOf(battle_comment_time_data, areaId);

    /// <summary>The enemy commanders' lines in an area, by rising distance.</summary>
    public static CommentCue[] EnemyComments(int areaId) => CuesOf(battle_comment_time_data2, areaId);

    public static int[]?[] getBattleCommentList(int area_number) => PackedCopy(battle_comment_time_data, area_number);

    public static int[]?[] getBattleCommentList2(int area_number) => PackedCopy(battle_comment_time_data2, area_number);

    private static CommentCue[] CuesOf(int[]?[] schedule, int areaId) =>
        [.. schedule.OfType<int[]>().Select(CommentCue.FromCells).Where(cue => cue.AreaId == areaId)];

    private static int[]?[] PackedCopy(int[]?[] schedule, int areaId)
    {
        var slots = new int[]?[schedule.Length];
        foreach (var (slot, cue) in CuesOf(schedule, areaId).Index())
            slots[slot] = cue.ToCells();
        return slots;
    }
}
