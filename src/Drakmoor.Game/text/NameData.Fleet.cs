/*
 * Supplies the labels of the dock, base, equipment sheets and rankings while holding no text
 * itself. Each property passes its own name, through CallerMemberName in Text, List or Dialogue,
 * to the active TextTable, which looks it up and casts the result. The helper must therefore match
 * the shape in the JSON: an object for Text, an array for List, an array of arrays for Dialogue. A
 * mismatch throws InvalidCastException when the property is read, not when the files load.
 */
namespace Drakmoor.Game;

// Labels of the dock, the base, the equipment sheets and the rankings.
public static partial class NameData
{
    public static string[][] BASE_COMMENT => Dialogue();
    public static string[][] DOCK_COMMENT => Dialogue();
    public static string CLOUD_ID => Text();
    public static string CLOUD_NAME => Text();
    public static string CLOUD_RANK => Text();
    public static string CLOUD_REMARK => Text();

    /// <summary>Why a sortie is refused.</summary>
    public static string[] CLOUD_ERROR => List();
    public static string DOCK_NAME => Text();
    public static string NAME_TYPE => Text();
    public static string NAME_MAIN => Text();
    public static string NAME_SUB => Text();
    public static string NAME_BARRAGE => Text();
    public static string NAME_GENE => Text();
    public static string NAME_SUBSHIP => Text();
    public static string NAME_SUBSHIP_NAME => Text();
    public static string NAME_LENGTH => Text();
    public static string NAME_ARMOR => Text();
    public static string NAME_ARMOR1 => Text();
    public static string NAME_BARRIER => Text();
    public static string NAME_BARRIER_REGE => Text();
    public static string NAME_FUEL => Text();
    public static string NAME_RUN => Text();
    public static string NAME_MAX_WEIGHT => Text();
    public static string NAME_HEAT => Text();
    public static string NAME_ELEC => Text();
    public static string NAME_INFINI => Text();
    public static string NAME_NOTTHING => Text();
    public static string NAME_NOTTHING1 => Text();
    public static string NAME_LEVEL => Text();
    public static string NAME_GOLD => Text();
    public static string NAME_DEV => Text();
    public static string NAME_DEV2 => Text();
    public static string NAME_DEV3 => Text();
    public static string NAME_SPEED => Text();
    public static string NAME_EGOLD => Text();
    /// <summary>
    /// The spelling is the lookup key, so renaming the property without the JSON makes the read
    /// throw KeyNotFoundException.
    /// </summary>
    public static string NAME_ERESORUCE => Text();
    public static string NAME_ESHIP => Text();
    public static string DOCK_GROUP_NAME => Text();
    public static string DOCK_PLUS_NAME => Text();

    /// <summary>A line break.</summary>
    public static string KAIGYOU => Text();
    /// <summary>
    /// Entries without wording in the language are dropped at load and later ones move up: if the
    /// second of three is missing, the third is found at index 1.
    /// </summary>
    public static string[] EQUIP_NAME => List();
    public static string[] EQUIP_MODE => List();
    public static string[] EQUIP_GENE_NAME => List();
    public static string[] EQUIP_SUBSHIP_NAME => List();
    public static string[] ITEM_RACE => List();
    public static string[] CLOUD_ARRAY => List();
    public static string[] GROUP => List();
    public static string[] GROUP1 => List();
}
