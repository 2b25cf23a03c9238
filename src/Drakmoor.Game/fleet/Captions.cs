/*
 * Gives names to positions in three caption lists of NameData, so that callers need no bare
 * numbers. Each property reads its list anew on access and keeps no copy. The positions are the
 * contract: an entry inserted into a list shifts every later caption without any compile error.
 * OfKind works differently, choosing one of three separate captions by weapon kind, and a kind
 * that is neither Main nor Sub gets the barrage caption.
 */
namespace Drakmoor.Game;

/// <summary>The items of <see cref="NameData.EQUIP_NAME"/> by name.</summary>
public static class WeaponCaption
{
    /// <summary>
    /// The properties run from 0 to 18 without a gap, so the list needs at least 19 entries.
    /// </summary>
    public static string Slot => NameData.EQUIP_NAME[0];
    public static string Type => NameData.EQUIP_NAME[1];
    public static string Name => NameData.EQUIP_NAME[2];
    public static string Speed => NameData.EQUIP_NAME[3];
    public static string Power => NameData.EQUIP_NAME[4];
    public static string Penetration => NameData.EQUIP_NAME[5];
    public static string Homing => NameData.EQUIP_NAME[6];
    public static string Reload => NameData.EQUIP_NAME[7];
    public static string Spread => NameData.EQUIP_NAME[8];
    public static string Volley => NameData.EQUIP_NAME[9];
    public static string Explosion => NameData.EQUIP_NAME[10];
    public static string Weight => NameData.EQUIP_NAME[11];
    public static string Level => NameData.EQUIP_NAME[12];
    public static string Ammunition => NameData.EQUIP_NAME[13];
    public static string Energy => NameData.EQUIP_NAME[14];
    public static string Heat => NameData.EQUIP_NAME[15];
    public static string Electro => NameData.EQUIP_NAME[16];
    public static string Range => NameData.EQUIP_NAME[17];
    public static string AddedPower => NameData.EQUIP_NAME[18];

    /// <summary>"Main:", "Sub:" or "Barrage:".</summary>
    public static string OfKind(int kind) =>
        kind switch
        {
            WeaponKind.Main => NameData.NAME_MAIN,
            WeaponKind.Sub => NameData.NAME_SUB,
            _ => NameData.NAME_BARRAGE,
        };
}

/// <summary>The items of <see cref="NameData.EQUIP_GENE_NAME"/> by name.</summary>
public static class GeneratorCaption
{
    /// <summary>
    /// Positions are not shared between the classes: Weight is 11 for weapons, 5 for generators and
    /// 4 for craft.
    /// </summary>
    public static string Title => NameData.EQUIP_GENE_NAME[0];
    public static string Name => NameData.EQUIP_GENE_NAME[1];
    public static string Barrier => NameData.EQUIP_GENE_NAME[2];
    public static string Regeneration => NameData.EQUIP_GENE_NAME[3];
    public static string Type => NameData.EQUIP_GENE_NAME[4];
    public static string Weight => NameData.EQUIP_GENE_NAME[5];
    public static string Level => NameData.EQUIP_GENE_NAME[6];
}

/// <summary>The items of <see cref="NameData.EQUIP_SUBSHIP_NAME"/> by name.</summary>
public static class CraftCaption
{
    public static string Title => NameData.EQUIP_SUBSHIP_NAME[0];
    public static string Name => NameData.EQUIP_SUBSHIP_NAME[1];
    public static string Type => NameData.EQUIP_SUBSHIP_NAME[2];
    public static string Fuel => NameData.EQUIP_SUBSHIP_NAME[3];
    public static string Weight => NameData.EQUIP_SUBSHIP_NAME[4];
    public static string Level => NameData.EQUIP_SUBSHIP_NAME[5];
    /// <summary>
    /// Comes after Level here, whereas for weapons Speed stands at 3, well before it.
    /// </summary>
    public static string Speed => NameData.EQUIP_SUBSHIP_NAME[6];
}
