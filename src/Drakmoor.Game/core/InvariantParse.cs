using System.Globalization;

namespace Drakmoor.Game;

/// <summary>Reads numbers the same way whatever the device's language. Blanks around a number are allowed.</summary>
public static class InvariantParse
{
    public static float ParseFloat(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static int ParseInt(string s) => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
