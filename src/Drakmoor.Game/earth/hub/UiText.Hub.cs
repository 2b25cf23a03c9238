/*
 * Supplies the fireworks wording, asking Text() again on each read.
 */
namespace Drakmoor.Game;

public static partial class UiText
{
    public static string Fireworks => Text();
}
