/*
 * Supplies the captions of the sortie screens and battle controls. Each property calls Text() or
 * List() anew at every read and stores nothing, while a widget given a caption keeps the string it
 * got.
 */
namespace Drakmoor.Game;

// The captions of the sortie screens and the battle controls.
public static partial class UiText
{
    public static string Launch => Text();
    public static string ReadyToLaunch => Text();
    public static string BattleOptions => Text();
    public static string AreaOnAlert => Text();
    public static string AreaRecords => Text();
    public static string NoAreaRecords => Text();
    public static string AreaDevelopment => Text();
    public static string AlertLevels => Text();
    public static string AlertNote => Text();
    public static string AreaCleared => Text();
    public static string Retreat => Text();
    public static string LockView => Text();
    public static string Stop => Text();
    public static string SoloMode => Text();
    public static string BattleSpeed => Text();
    /// <summary>
    /// BattleCommandScript indexes FormationNames by formation number, so its order and length must
    /// match Formation.
    /// </summary>
    public static string WeaponsOffHint => Text();

    /// <summary>By <see cref="Formation"/>.</summary>
    public static string[] FormationNames => List();
}
