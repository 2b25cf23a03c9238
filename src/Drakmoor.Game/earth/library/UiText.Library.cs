/*
 * Adds three library captions to UiText, each read through Text() on access.
 */
namespace Drakmoor.Game;

public static partial class UiText
{
    public static string LibraryBlankPage => Text();
    public static string LibraryPage => Text();
    public static string LibraryMission => Text();
}
