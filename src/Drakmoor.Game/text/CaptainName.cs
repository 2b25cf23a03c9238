using System.Globalization;

namespace Drakmoor.Game;

/// <summary>How the captain's name is shown among other words. The name itself is kept whole, however long.</summary>
public static class CaptainName
{
    /// <summary>The screens have room for a name of this many wide characters, the longest that the server takes.</summary>
    public const int LongestShown = Protocol.LongestName;

    private const string Ellipsis = "…";

    /// <summary>The name, or its first characters and an ellipsis if it is longer than the screens have room for.</summary>
    public static string Shown(string name)
    {
        if (name.Length <= LongestShown)
            return name;
        var characters = new StringInfo(name);
        return characters.LengthInTextElements <= LongestShown
            ? name
            : characters.SubstringByTextElements(0, LongestShown) + Ellipsis;
    }
}
