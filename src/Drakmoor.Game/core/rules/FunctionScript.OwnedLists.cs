/*
 * Builds filtered copies of the owned weapons and ships, in the order they are owned, so adding to
 * or removing from a result leaves the game state alone. The list methods hand their owned map,
 * the item in use and a type filter to Filtered; ListToDicInt and ListToDicStr pair up two lists
 * through ToMap.
 */
namespace Drakmoor.Game;

// The owned items that the player's type filters let through. "None" and the item in use always pass.
public static partial class FunctionScript
{
    /// <summary>
    /// An unknown equip_mode gives an empty map before any lookup by kind is made.
    /// </summary>
    public static OrderedDictionary<int, int> getWeaponHaveList(DataObjectScript dos, int equip_mode) =>
        WeaponKind.All.Contains(equip_mode)
            ? Filtered(
                dos.OwnedWeapons(equip_mode),
                dos.FittedWeapon(equip_mode),
                dos.weapon_type_out_list,
                weapon => WeaponData.TypeOf(equip_mode, weapon)
            )
            : [];

    public static OrderedDictionary<int, int> getShipHaveList(DataObjectScript dos) =>
        Filtered(dos.ship_list, dos.ship_no, dos.ship_type_out_list, TypeOfShip);

    /// <summary>
    /// Uses the same type filter as getShipHaveList, so hiding a type hides it in both lists.
    /// </summary>
    public static OrderedDictionary<int, int> getConsortShipHaveList(DataObjectScript dos) =>
        Filtered(dos.consortship_list, dos.consortship_no, dos.ship_type_out_list, TypeOfShip);

    /// <exception cref="ArgumentException">A key occurs twice or has no value.</exception>
    public static OrderedDictionary<int, int> ListToDicInt(List<int> keys, List<int> values) => ToMap(keys, values);

    /// <inheritdoc cref="ListToDicInt"/>
    public static OrderedDictionary<int, string> ListToDicStr(List<int> keys, List<string> values) =>
        ToMap(keys, values);

    /// <summary>
    /// The test for -1 must come before typeOf, since "none" has no type to look up. The type is an
    /// index into shownTypes, where only 1 lets an item through.
    /// </summary>
    private static OrderedDictionary<int, int> Filtered(
        OrderedDictionary<int, int> owned,
        int inUse,
        List<int> shownTypes,
        Func<int, int> typeOf
    ) => new(owned.Where(item => item.Key == -1 || item.Key == inUse || shownTypes[typeOf(item.Key)] == 1));

    /// <summary>
    /// Pairs by position: too few values throws, while surplus values are ignored.
    /// </summary>
    private static OrderedDictionary<int, T> ToMap<T>(List<int> keys, List<T> values) =>
        new(keys.Select((key, index) => KeyValuePair.Create(key, values[index])));
}
