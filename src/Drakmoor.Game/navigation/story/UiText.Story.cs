/*
 * Names the wording of these screens. Each property calls Text() on every read and stores nothing,
 * so a label keeps the string it was given until its owner reads the property again, as
 * TitleScript.ShowSlots does after a change of language.
 */
namespace Drakmoor.Game;

// The title, the prologue, the results of a run and the endings.
public static partial class UiText
{
    public static string NewGame => Text();
    public static string CaptainName => Text();
    public static string TypeYourName => Text();
    public static string GoOn => Text();
    public static string VoyageLog => Text();
    public static string EarthGains => Text();
    public static string Salvage => Text();
    public static string NoSalvage => Text();
    public static string SalvageLost => Text();
    public static string ResultToEarth => Text();
    public static string ResultToMap => Text();
    public static string SortieAgain => Text();
    public static string NextChallenge => Text();
    public static string EndChallenge => Text();
    public static string AutoLapNotice => Text();
}
