using System.Runtime.CompilerServices;

namespace Drakmoor.Game;

/// <summary>
/// Every text of the game, in the current language. A member's name is its key in assets/text. The arrays are shared
/// with the language's table: read them, never write to them, and fetch them anew each time a label is filled.
/// </summary>
public static partial class NameData
{
    // These four are the same in every language.
    public const string ON = "ON";
    public const string OFF = "OFF";
    public const string AUTO_R = "自動周回まであと・・・";
    public const string CANCEL = "キャンセル";

    /// <summary>How many lines at the head of each <see cref="BATTLE_COMMENT3"/> row any opponent may speak.</summary>
    public const int normal_comment_length = 45;

    private static string Text([CallerMemberName] string key = "") => NameDataSet.Active.Text(key);

    private static string[] List([CallerMemberName] string key = "") => NameDataSet.Active.List(key);

    private static string[][] Dialogue([CallerMemberName] string key = "") => NameDataSet.Active.Dialogue(key);
}
