/*
 * Gives four texts, each fetched through a fresh Text() call whenever its property is read.
 */
namespace Drakmoor.Game;

public static partial class UiText
{
    public static string HomeChipLevels => Text();
    public static string HomeStepsPerClick => Text();
    public static string HomeShotsAndSounds => Text();
    public static string HomeOtherOptions => Text();
}
