namespace Drakmoor.Game;

/// <summary>The stage controller: it runs one area, stage after stage, to a clear, a retreat or a defeat.</summary>
public sealed partial class StageCotrolScript : GameComponent
{
    /// <summary>Once the flagship is destroyed this still gives its last figures.</summary>
    public PlayerShip playerShip = null!;

    public int stage_number;

    /// <summary>Distance flown in this battle.</summary>
    public int distance_temp;

    /// <summary>The <see cref="StageEnd"/> of the last boss defeated.</summary>
    public int final_stage;

    // The run's counters: enemies destroyed, enemies and consorts on the field, and finds.
    public int enemy_defeat;
    public int enemy_num;
    public int coship_num;
    public int item_num;

    /// <summary>The area's speed factor for every ship; 0 for none.</summary>
    public float speed_per;

    /// <summary>Seconds left on a firing range.</summary>
    public float one_punche_time = 10;

    public AreaRow area_data => StageData.AreaOfStage(stage_number);

    /// <summary>The <see cref="AreaType"/>.</summary>
    public int area_set => area_data.Type;

    public void minusEnemyLabel() => enemy_num = Math.Max(enemy_num - 1, 0);
}
