/*
 * Holds the ship types and builds the text of the bonus that escorts of one type give the fleet.
 * getStatusShipSkill writes the label and BonusValue adds the amount, turning to RaisedDamageCut
 * for larger groups of defense ships. The language is switched by setLangPlayerData, together with
 * the ships.
 */
namespace Drakmoor.Game;

public static partial class PlayerData
{
    public static Table<ShipTypeRow> ShipTypes { get; } = Table.Load("ship-types", cells => new ShipTypeRow(cells));

    public static string[][] ship_type_data => ShipTypes.Cells;
    public static string[][] ship_type_data_jpn => ShipTypes.Overlay(Language.Japanese);
    public static string[][] ship_type_data_eng => ShipTypes.Overlay(Language.English);
    public static string[][] ship_type_data_chn => ShipTypes.Overlay(Language.Chinese);

    public static ShipTypeRow Type(int id) => ShipTypes.Get(id);

    public static string?[] getShipTypeData(int type_no) => ShipTypes.Copy(type_no);

    /// <summary>The fleet bonus of a number of escorts of one type, as in "Cruiser:2/Barrage weapon drop rate+2%".</summary>
    public static string getStatusShipSkill(int type_no, int type_num)
    {
        var type = ShipTypes.Find(type_no);
        // An unknown type does not throw: its names come out blank and no amount follows.
        string label = type_num >= 1 ? $"{type?.Name}{Fragment.Colon}{type_num}{NameData.SRASH}{type?.BonusName}" : "";
        return label + (type == null ? "" : BonusValue(type, type_num));
    }

    private static string BonusValue(ShipTypeRow type, int escorts)
    {
        // Tested before the zero check because this bonus equals the head count without a cap;
        // zero escorts still give a plus and 0.
        if (type.Id == ShipType.Human)
            return NameData.PLUS + escorts;
        if (escorts < 1)
            return "";
        // One to three escorts read entries 0 to 2; four or more fall through to the last entry.
        if (escorts <= type.BonusValues.Count)
            return type.BonusValues[escorts - 1];
        return (type.Id == ShipType.Defense ? RaisedDamageCut(escorts) : null) ?? type.BonusValues[^1];
    }

    /// <summary>Defense ships beyond the third count only with the staff leader's skill.</summary>
    private static string? RaisedDamageCut(int escorts)
    {
        if (FunctionScript.getDOS() is not { } dos || dos.SkillPoints(Job.DefenseShipLimit) == 0)
            return null;
        // Ten percent a ship, up to the number that counts: 5 escorts with 4 counted give 40.
        int percent = Math.Min(escorts, FunctionScript.DefenseShipsCounted(dos)) * 10;
        return NameData.PLUS + percent + NameData.PER;
    }
}
