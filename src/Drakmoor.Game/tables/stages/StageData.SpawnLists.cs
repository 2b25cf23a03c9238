namespace Drakmoor.Game;

public static partial class StageData
{
    /// <summary>The regular enemies of the stages. Each entry is one equal chance, so repeats are weights.</summary>
    public static int[][] enemy_list { get; } = Table.LoadIntegers("spawn-lists");

    /// <summary>By difficulty: the three rare enemies that now and then take a regular one's place.</summary>
    public static int[][] rare_enemy_list { get; } = Table.LoadIntegers("rare-lists");
}
