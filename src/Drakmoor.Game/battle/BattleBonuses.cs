namespace Drakmoor.Game;

/// <summary>The game state's bonuses by ship type, as the ships in battle read them.</summary>
public static class BattleBonuses
{
    /// <summary>0 for a type never flown; a type flown starts at level 1.</summary>
    public static int ProficiencyLevel(this DataObjectScript dos, int shipType) =>
        dos.ship_type_list.TryGetValue(shipType, out int points) ? FunctionScript.getJukuLv(dos, points) : 0;

    /// <summary>What the escorts of a type give the fleet.</summary>
    public static int FleetBonus(this DataObjectScript dos, int shipType) =>
        (uint)shipType < dos.consortshiptype_array.Length ? dos.consortshiptype_array[shipType] : 0;

    /// <summary>1 % of a value for each proficiency level, rounded up.</summary>
    public static int ProficiencyShare(this DataObjectScript dos, int shipType, int value) =>
        dos.ship_type_list.TryGetValue(shipType, out int points) ? FunctionScript.getJukuLvPer(dos, value, points) : 0;
}
