namespace Drakmoor.Game;

/// <summary>A run of consecutive stages that one sortie plays through.</summary>
public sealed class AreaRow(Cells cells) : TableRow(cells)
{
    private readonly int[] chipChances = [.. Enumerable.Range(0, 5).Select(grade => cells.Int($"chipChance{grade}"))];

    public int FirstStage { get; } = cells.Int("firstStage");
    public int StageCount { get; } = cells.Int("stageCount");

    /// <summary>A picture of the areas set.</summary>
    public int Picture { get; } = cells.Int("picture");

    /// <summary>The Earth level that opens the choice of difficulty; -1 if there is never a choice.</summary>
    public int DifficultyEarthLevel { get; } = cells.Int("difficultyEarthLevel");

    /// <summary>The chip that a clear may find.</summary>
    public int ChipId { get; } = cells.Int("chip");

    /// <summary>Resource paid for a clear, before difficulty and bonuses.</summary>
    public int ClearResource { get; } = cells.Int("clearResource");

    /// <summary>The boss distance that each further stage adds.</summary>
    public int DistanceStep { get; } = cells.Int("distanceStep");

    /// <summary>One of <see cref="AreaType"/>.</summary>
    public int Type { get; } = cells.Int("type");

    /// <summary>One of <see cref="SortieRule"/>.</summary>
    public int Rule { get; } = cells.Int("sortieRule");

    /// <summary>The enemy that may replace the last boss; -1 for none.</summary>
    public int HiddenBoss1 { get; } = cells.Int("hiddenBoss1");

    /// <summary>Takes the first hidden boss's place at difficulties 5 and 6; -1 for none.</summary>
    public int HiddenBoss2 { get; } = cells.Int("hiddenBoss2");

    public string Name => Text("name");
    public string EnemyForce => Text("enemyForce");
    public string Mission => Text("mission");

    /// <summary>The chance in percent that a clear finds the chip. Difficulties from 4 up share one value.</summary>
    public int ChipChance(int difficulty) => chipChances[Math.Clamp(difficulty, 0, chipChances.Length - 1)];
}
