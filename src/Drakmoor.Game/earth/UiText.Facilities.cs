/*
 * Adds the facility screens' fixed captions to UiText; each property calls Text() again on every
 * read, so no caption is stored here.
 */
namespace Drakmoor.Game;

public static partial class UiText
{
    public static string Development => Text();
    public static string Scrapping => Text();
    public static string AttemptsPerClick => Text();
    public static string EarthBenefits => Text();
    public static string NextEarthLevel => Text();
    public static string ClassHeading => Text();
    public static string JobHeading => Text();
    public static string PreviousJob => Text();
    public static string NextJob => Text();
}
