using System.Globalization;

namespace Drakmoor.Game;

/// <summary>
/// The rules of the game, as static operations on the game state. Formulas with fractions compute in single
/// precision and in the order written: prices and bonuses come out differently otherwise.
/// </summary>
public static partial class FunctionScript
{
    private const int SystemLogLength = 300;

    private const int RemarksForCompletedEarth = 4;

    /// <summary>The game state; null while there is none.</summary>
    public static DataObjectScript? getDOS() =>
        World.Current.FindTagged(DataObjectScript.Tag)?.Find<DataObjectScript>();

    public static string changeNumberToS(int number) => changeLongNumberToS(number);

    public static string changeLongNumberToS(long number) => number.ToString("N0", CultureInfo.InvariantCulture);

    public static string ONOFFOUT(bool flag) => flag ? "ON" : "OFF";

    public static void addSystemLog(DataObjectScript dos, string line)
    {
        string log = $"{dos.system_string}/{line}";
        dos.system_string = log.Length > SystemLogLength ? log[^SystemLogLength..] : log;
    }

    /// <summary>How many idle remarks the support AI may choose from. The last few wait for a completed Earth.</summary>
    public static int GetHomeSupportAiCommentExclusiveMax(DataObjectScript? dos)
    {
        int remarks = NameData.HOME_COMMENT.ElementAtOrDefault(HomeRemark.Chat)?.Length ?? 0;
        bool isCompleted = dos?.earth_level >= DataObjectScript.HighestEarthLevel;
        return isCompleted || remarks <= RemarksForCompletedEarth ? remarks : remarks - RemarksForCompletedEarth;
    }

    private static int Ceiling(float value) => (int)MathF.Ceiling(value);

    private static int Floor(float value) => (int)MathF.Floor(value);

    /// <summary>A sum that stops at the limits of an int.</summary>
    private static int Total(IEnumerable<int> values) => int.CreateSaturating(values.Sum(value => (long)value));
}
