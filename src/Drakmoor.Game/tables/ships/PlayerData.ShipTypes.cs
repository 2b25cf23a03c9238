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
}
