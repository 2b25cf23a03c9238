namespace Drakmoor.Game;

/// <summary>The items of <see cref="NameData.TENIOHA"/> by name, in the current language.</summary>
public static class Fragment
{
    /// <summary>The item that begins each further line of a speech.</summary>
    public const int IndentIndex = 17;

    /// <summary>After the number of people picked up in battle.</summary>
    public static string People => NameData.TENIOHA[3];

    /// <summary>After a ship's name, before its level.</summary>
    public static string ShipLevel => NameData.TENIOHA[8];

    /// <summary>After the number of people rescued, on the results.</summary>
    public static string Rescued => NameData.TENIOHA[10];

    /// <summary>Between the name of a find and the levels it gained.</summary>
    public static string LevelsGained => NameData.TENIOHA[15];

    public static string Percent => NameData.TENIOHA[6];
    public static string Space => NameData.TENIOHA[9];
    public static string Slash => NameData.TENIOHA[13];
    public static string LineBreak => NameData.TENIOHA[14];
    public static string Metres => NameData.TENIOHA[16];
    public static string Colon => NameData.TENIOHA[18];
    public static string EqualsSign => NameData.TENIOHA[21];
    public static string Level => NameData.TENIOHA[22];

    /// <summary>The name of an item, a job or a reward, in the marks the language sets names in.</summary>
    public static string Quoted(string name) => NameData.TENIOHA[4] + name + NameData.TENIOHA[5];

    public static string InParentheses(string text) => NameData.TENIOHA[11] + text + CloseParenthesis;

    public static string CloseParenthesis => NameData.TENIOHA[12];

    public static string InBrackets(string text) => NameData.TENIOHA[19] + text + NameData.TENIOHA[20];

    /// <summary>The date of the game's calendar, after its caption.</summary>
    public static string Today(DataObjectScript dos) =>
        NameData.REKI + Date(dos.game_year, dos.game_month, dos.game_date);

    public static string Date(int year, int month, int day) =>
        $"{year}{NameData.REKI_Y}{month}{NameData.REKI_M}{day}{NameData.REKI_D}";
}
