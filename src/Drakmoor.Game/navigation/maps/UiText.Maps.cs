/*
 * Gives the wording for the star maps; each property calls Text() again on every read and stores
 * nothing itself, so a caller gets what Text() returns at that moment.
 */
namespace Drakmoor.Game;

public static partial class UiText
{
    public static string MapNames => Text();
    public static string NextStop => Text();
    public static string NextKey => Text();
    public static string ClearedKey => Text();
    public static string AlertKey => Text();
    public static string EarthPurpose => Text();
    public static string DockPurpose => Text();
    public static string StationPurpose => Text();
    public static string LeadsTo => Text();
    public static string WarpPointPurpose => Text();
    public static string SpacetimePurpose => Text();
    public static string ReplayPurpose => Text();
}
