/*
 * Lays out the lower strip of battle controls and wires its buttons to methods of the hud.
 * AddBottomStrip cuts the strip into blocks of fixed width and hands one to each helper, which
 * adds named widgets there. Those names are the link to the rest: GameSceneScript, FireSwitch and
 * StageReadouts look the widgets up by them to change texts, tints and pictures, so a name has to
 * change on both sides together.
 */
namespace Drakmoor.Game;

// Left to right: the weapons, the flagship's aim and steering, the groups, and the speed.
internal static partial class BattleScene
{
    private const float CaptionHeight = 20;

    private static void AddBottomStrip(SceneObject root, GameSceneScript hud)
    {
        root.AddPanel("BottomStrip", BottomStrip);
        // The holder reaches from the screen's bottom to the strip's top edge, so its middle lies
        // at half that height; AimingBand doubles it to get the edge back.
        root.AddHolder("CommandLine", Rect.Screen.TakeBottom(BottomStrip.Top));
        var inside = BottomStrip.Inset(10, 4).SkipTop(5);
        // The offsets leave 16 between the blocks: 432 + 16 = 448, and 448 + 312 + 16 = 776.
        AddSwitches(root, hud, inside.TakeLeft(432));
        AddFlagshipOrders(root, hud, inside.SkipLeft(448).TakeLeft(312));
        AddGroupOrders(root, hud, inside.SkipLeft(776).TakeLeft(388));
        AddCaptioned(root, "SpeedButton", inside.TakeRight(68), hud.gameSpeedUpdate, UiText.BattleSpeed);
    }

    private static void AddSwitches(SceneObject root, GameSceneScript hud, Rect rect)
    {
        HudControls.SwitchNames[] switches = [.. HudControls.Weapons, HudControls.Hangar];
        // In the order of the switches and of the first four entries of GAMESCENE_TITLE, since one
        // index picks from all three; the hangar stands at 3, which is HudCaption.Craft.
        Action[] handlers = [hud.mainButton, hud.subButton, hud.barrageButton, hud.subshipButton];
        foreach (var (index, cell) in rect.Columns(switches.Length, gap: 6).Index())
        {
            var names = switches[index];
            var face = cell.TakeTop(52);
            var button = root.AddButton(
                names.Button,
                face,
                handlers[index],
                NameData.GAMESCENE_TITLE[index],
                Theme.Lit
            );
            button.Caption.Bounds = face.Inset(4);
            button.Caption.Style = Styles.Button.Sized(18);
            Gauge.AddTo(root, names.Timer, cell.SkipTop(55).TakeTop(7), Theme.Amber);
            root.AddLabel(names.Supply, cell.TakeBottom(CaptionHeight), Small.In(Theme.Text).Centred());
        }
    }

    private static void AddFlagshipOrders(SceneObject root, GameSceneScript hud, Rect rect)
    {
        // The label starts empty; autoButtonTextUpdate writes both it and the text on the button's
        // face.
        var target = AddCaptioned(root, "AButton", rect.TakeLeft(108), hud.autoButton, caption: "").Caption;
        target.Style = target.Style with { KeepsPhrases = true };
        var cells = rect.SkipLeft(114).Columns(2, gap: 6);
        AddIcon(AddCaptioned(root, "OwnButton", cells[0], hud.ownButton, NameData.GAMESCENE_TITLE[HudCaption.OwnMove]));
        AddCaptioned(root, "OwnCameraButton", cells[1], hud.ownCameraButton, NameData.CAMERA_AUTO);
    }

    private static void AddGroupOrders(SceneObject root, GameSceneScript hud, Rect rect)
    {
        Action[] handlers = [hud.cButton, hud.cButtonB, hud.cButton3, hud.ccButton];
        // Entry 3 has to be the craft's caption, as in Groups and in the handlers, so
        // NameData.GROUP must bring exactly three.
        string[] captions = [.. NameData.GROUP, NameData.GAMESCENE_TITLE[HudCaption.Craft]];
        foreach (var (index, cell) in rect.SkipRight(62).Columns(handlers.Length, gap: 6).Index())
        {
            string name = HudControls.Groups[index].Button;
            AddIcon(AddCaptioned(root, name, cell, handlers[index], captions[index]));
            // The mark that this group puts on its targets.
            root.AddImage(name + "C", cell.At(cell.Width - 19, 3, 16, 16), Pictures.Effect("marker", index + 1));
        }
        var stopCell = rect.TakeRight(56);
        var stop = root.AddButton(
            "StopButton",
            FaceOf(stopCell),
            () => hud.stopButton(HudControls.StopGroup),
            UiText.Stop
        );
        stop.Caption.Style = Styles.Button.Sized(16);
        root.AddLabel(
            "StopButtonT",
            stopCell.TakeBottom(CaptionHeight),
            Small.Centred(),
            captions[Array.FindIndex(HudControls.Groups, each => each.Group == HudControls.StopGroup)]
        );
        // Spans the whole block, because it belongs to the case in which setIsOneButton turns the
        // group buttons off.
        root.AddLabel("SoloText", rect, Styles.Heading.In(Theme.Faint).Centred(), UiText.SoloMode).Shown = false;
    }

    /// <summary>A button with its caption under it, in a label named as it is with a final "T".</summary>
    private static Button AddCaptioned(SceneObject root, string name, Rect cell, Action onClick, string caption)
    {
        root.AddLabel(name + "T", cell.TakeBottom(CaptionHeight), Small.Centred(), caption);
        return root.AddButton(name, FaceOf(cell), onClick);
    }

    private static Rect FaceOf(Rect cell) => cell.SkipBottom(CaptionHeight + 1);

    /// <summary>
    /// ShowIcon finds the image by the child name "Icon", so a button whose picture changes needs
    /// this call.
    /// </summary>
    private static void AddIcon(Button button) => button.Owner.AddImage("Icon", button.Bounds.Inset(7));
}
