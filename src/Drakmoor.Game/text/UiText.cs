using System.Runtime.CompilerServices;

namespace Drakmoor.Game;

/// <summary>
/// The captions of the screens' own furniture, in the current language. A group of screens adds its own in a further
/// part of this class and an assets/text/ui-GROUP.json; a member's name is its key there.
/// </summary>
public static partial class UiText
{
    public static string Back => Text();
    public static string Close => Text();
    public static string Next => Text();
    public static string Previous => Text();
    public static string Ok => Text();
    public static string Cancel => Text();
    public static string Help => Text();
    public static string Status => Text();

    private static string Text([CallerMemberName] string key = "") => NameDataSet.Active.Text(key);

    private static string[] List([CallerMemberName] string key = "") => NameDataSet.Active.List(key);
}
