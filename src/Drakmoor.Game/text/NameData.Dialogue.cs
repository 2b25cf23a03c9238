namespace Drakmoor.Game;

// What the cast says, by [row][line]. A row may be shorter in English, so ask the row for its length.
public static partial class NameData
{
    public static string[][] PROLOGUE_COMMENT => Dialogue();
    public static string[][] ENDING_COMMENT => Dialogue();

    /// <summary>The support AI on the hub: events, tips, small talk and the two halves of the area alert.</summary>
    public static string[][] EARTH_COMMENT => Dialogue();
    public static string[][] HOME_COMMENT => Dialogue();
    public static string[][] TAVERN_COMMENT => Dialogue();
    public static string[][] CALTURE_COMMENT => Dialogue();
    public static string[][] FACTRY_COMMENT => Dialogue();
    public static string[][] LIB_COMMENT => Dialogue();
    public static string[][] HQ_COMMENT => Dialogue();
    public static string[] HQ_COMMENT1 => List();
    public static string[] HQ_COMMENT2 => List();
    public static string[][] ITEMSHOP_COMMENT => Dialogue();

    /// <summary>The messages of the battle log.</summary>
    public static string[] BATTLE_COMMENT => List();

    /// <summary>Battle speech: event, season and area remarks of the support AI, then the enemy commanders.</summary>
    public static string[][] BATTLE_COMMENT2 => Dialogue();

    /// <summary>Arena opponents: opening, winning and losing lines. A column belongs to one opponent.</summary>
    public static string[][] BATTLE_COMMENT3 => Dialogue();
    public static string[][] CLOUD_COMMENT => Dialogue();
    public static string[][] HELP_TITLE => Dialogue();

    /// <summary>By topic and page, as <see cref="HELP_TITLE"/> is.</summary>
    public static string[][] HELP_TEXT => Dialogue();
}
