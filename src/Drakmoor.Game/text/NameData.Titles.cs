/*
 * Answers for titles, menu captions, setting choices and map names by asking NameDataSet.Active
 * again on every read. If nothing has loaded a table yet, the first read loads the default one
 * from disk. After NameDataSet.Switch succeeds, the same property answers from the new language's
 * table, while a string or array that a caller kept stays in the old language.
 */
namespace Drakmoor.Game;

// Screen titles, menu captions, setting choices and the names on the maps.
public static partial class NameData
{
    public static string TITLE => Text();
    public static string EARTH => Text();
    public static string TITLE2 => Text();
    public static string LANGUAGE_SET => Text();
    public static string TITLE_TAG => Text();
    public static string TITLE_TAG2 => Text();
    public static string CITY => Text();
    public static string[] LANGUAGE => List();
    public static string[] INTER => List();
    public static string POPULASION => Text();
    public static string GOLD_E => Text();
    public static string RESOURCE => Text();
    public static string POP_NUM => Text();

    /// <summary>Opens a date; the next three follow the year, the month and the day.</summary>
    public static string REKI => Text();
    /// <summary>
    /// Fragment.Date puts this straight after the year and adds no padding or spaces: year 12,
    /// month 3, day 5 gives 12, REKI_Y, 3, REKI_M, 5, REKI_D.
    /// </summary>
    public static string REKI_Y => Text();
    public static string REKI_M => Text();
    public static string REKI_D => Text();
    /// <summary>
    /// The length can differ between languages, because entries with no wording are left out at
    /// load; a fixed index has to exist in each language's list.
    /// </summary>
    public static string[] PRO_TITLE => List();
    public static string[] EARTH_TITLE => List();
    public static string[] GAMESTART_TITLE => List();
    public static string[] TAVERN_TITLE => List();
    public static string[] HOME_TITLE => List();
    public static string[] HOME_TITLE1 => List();
    public static string[] HOME_TITLE2 => List();
    public static string[] HOME_TITLE3 => List();
    public static string[] HOME_TIMELEAP => List();
    public static string[] HOME_MEDAL => List();
    public static string[] LIB_TITLE => List();
    public static string[] HQ_TITLE => List();
    public static string[] CLOUD_TITLE => List();
    public static string[] ITEMSHOP_TITLE => List();
    public static string[] CULTURE_TITLE => List();
    public static string[] FACTORY_TITLE => List();
    public static string[] DOCK_TITLE => List();
    public static string[] BASE_TITLE => List();
    public static string[] EQUIP_TITLE => List();
    public static string[] EQUIPSUBSHIP_TITLE => List();
    public static string[] GAMESCENE_TITLE => List();
    public static string[] BATTLE_COMMAND => List();
    /// <summary>
    /// The numbered settings are separate keys, so the number in the name is no index; only the
    /// entries within one list are indexed.
    /// </summary>
    public static string[] SETTING1 => List();
    public static string[] SETTING2 => List();
    public static string[] SETTING3 => List();
    public static string[] SETTING4 => List();
    public static string[] SETTING5 => List();
    public static string[] SETTING6 => List();
    public static string[] SETTING7 => List();
    public static string[] SETTING8 => List();
    public static string[] SETTING9 => List();
    public static string[] SETTING10 => List();
    public static string[] SETTING11 => List();
    public static string[] SETTING12 => List();
    public static string[] SETTING13 => List();
    public static string[] SETTING14 => List();
    public static string[] MAP_TITLE => List();
    public static string[] MAP_TITLE2 => List();
    public static string[] MAP_TITLE3 => List();
    public static string[] MAP_TITLE4 => List();
    public static string[] MAP_TITLE5 => List();
    public static string[] MAP_TITLEX => List();
    public static string[] MAP_TITLEY => List();
    public static string[] MAP4_SPACETIME_FATE => List();
    /// <summary>
    /// A single text among lists: its JSON value has to be an object of wordings by language, not
    /// an array.
    /// </summary>
    public static string MAP5_NEPTUNE_WIP => Text();
    public static string MAP5_NEPTUNE_WIP_OK => Text();
    public static string[] END_TITLE => List();
}
