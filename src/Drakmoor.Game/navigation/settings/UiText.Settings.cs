/*
 * Supplies the headings and captions that the option scenes put above their groups and beside the
 * volume sliders; each property calls Text at every read, so no text is kept here.
 */
namespace Drakmoor.Game;

public static partial class UiText
{
    public static string OptionsCaptain => Text();
    public static string OptionsSound => Text();
    public static string OptionsMusic => Text();
    public static string OptionsEffects => Text();
    public static string OptionsScreen => Text();
    public static string OptionsBetweenBattles => Text();
    public static string OptionsDisplay => Text();
    public static string OptionsTargeting => Text();
    public static string OptionsShots => Text();
    public static string OptionsShotSounds => Text();
    public static string OptionsOrders => Text();
    public static string OptionsHoming => Text();
}
