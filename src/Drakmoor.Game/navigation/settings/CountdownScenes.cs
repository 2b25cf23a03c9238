/*
 * Builds the scenes "Setting2" and "TimeLeap", whose screens both derive from CountdownScreen.
 * Each builder creates its screen, has AddFrame add the header, title button and comment line that
 * both share, and then adds its own buttons, whose clicks call the screen's methods directly. The
 * screens look these objects up by name to set captions and to hide them, so a name changed here
 * must change there too.
 */
namespace Drakmoor.Game;

internal static class CountdownScenes
{
    private static readonly Rect Speech = Frame.Whole.TakeBottom(124);
    /// <summary>
    /// The stage ends one gap above the speech strip. Static fields are set in the order written,
    /// so Speech must stay first.
    /// </summary>
    private static readonly Rect Stage = Frame.BelowHeader.SkipBottom(Speech.Height + Frame.Gap);

    [Scene("Setting2")]
    private static void BuildRecordUpkeep()
    {
        var (root, screen, scenes) = Screen.Create<SettingScript2>(Pictures.Place("records"));
        AddFrame(root, screen, back: scenes.ToSetting1);
        root.AddButton("ClearButton", Stage.TakeBottom(112).Centred(400, 64), screen.DataClear, look: Theme.Danger);

        var repairs = Stage.At(0, 24, Stage.Width, 64).Inset(16, 0).Columns(3, gap: 16);
        root.AddButton("MinusClearButton", repairs[0], screen.minusClear);
        root.AddButton("IDInitButton", repairs[1], screen.idClear);
        root.AddButton("EXPInitButton", repairs[2], screen.EXPinitClear);
        // The system log hides behind the memory core in the picture.
        root.AddButton(
            "SystemButton",
            Rect.Screen.Centred(120, 160).Moved(0, 40),
            screen.SystemCheck,
            " ",
            Theme.Hotspot
        );
    }

    [Scene("TimeLeap")]
    private static void BuildTimeLeap()
    {
        var (root, screen, scenes) = Screen.Create<TimeLeapScript>(Pictures.Place("corridor"));
        AddFrame(root, screen, back: scenes.ToHome);
        root.AddButton(
            "TimeLeapButton",
            Stage.TakeBottom(112).Centred(400, 64),
            screen.TimeLeapAction,
            look: Theme.Primary
        );
    }

    private static void AddFrame(SceneObject root, CountdownScreen screen, Action back)
    {
        root.AddHeader("SettigTitle", back, purse: false);
        // SettingScript2 hides the way back under this name once the slot is erased.
        root.Child("BackButton").Name = "SettigReturn";
        root.AddButton("ReturnTitleButton", Frame.Header.Inset(Frame.Gap).TakeRight(240), screen.toTitle);
        root.AddCommentLine(screen.NextComment, at: Speech);
    }
}
