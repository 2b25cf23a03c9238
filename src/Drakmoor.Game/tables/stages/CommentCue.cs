namespace Drakmoor.Game;

/// <summary>A line of <c>NameData.BATTLE_COMMENT2</c> that is due once a run has flown a distance.</summary>
public sealed record CommentCue(int AreaId, int Distance, int Group, int Line)
{
    internal static CommentCue FromCells(int[] cells) => new(cells[0], cells[1], cells[2], cells[3]);

    internal int[] ToCells() => [AreaId, Distance, Group, Line];
}
