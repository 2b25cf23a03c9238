namespace Drakmoor.Game;

// The pieces that join numbers and names into lines.
public static partial class NameData
{
    /// <summary>Particles, brackets and units; <see cref="Fragment"/> names those in use.</summary>
    public static string[] TENIOHA => List();
    public static string[] AREA_DEV => List();
    public static string PER => Text();
    public static string LEV => Text();
    public static string SRASH => Text();

    /// <summary>Stands for something not yet known.</summary>
    public static string HATENA => Text();
    public static string CONMA => Text();

    /// <summary>The comma of running text, which differs by language.</summary>
    public static string CONMA1 => Text();
    public static string PLUS => Text();

    /// <summary>The multiplication sign.</summary>
    public static string KAKERU => Text();
    public static string POCHI => Text();

    /// <summary>"No.", before an id.</summary>
    public static string NOPOCHI => Text();
    public static string BGM => Text();
    public static string ENEMY_CHANGE => Text();
    public static string DOT => Text();
    public static string NOW => Text();
    public static string MAX => Text();
    public static string SPACE1 => Text();

    /// <summary>"Remaining", before a count.</summary>
    public static string ZAN => Text();
    public static string MAX_CHARANGE => Text();

    /// <summary>"Total", before a count.</summary>
    public static string GOUKEI => Text();
}
