/*
 * Builds the battle's objects and its screen. Build sets up the backdrops, the field and the stage
 * control, creates the screen with its GameSceneScript, then the camera, and last the widgets,
 * which get their places from the strips and from Field. GameSceneScript looks the widgets up by
 * name in its Start, so that must not run before Build has added them.
 */
namespace Drakmoor.Game;

/// <summary>The battle: the field, and the controls in a strip above and a strip below it.</summary>
internal static partial class BattleScene
{
    private const float CameraDamping = 5;

    /// <summary>
    /// Static fields are filled in the order written here: Field reads both strips and KeyPad reads
    /// Field, so one moved above what it reads would start from an unset rect.
    /// </summary>
    private static readonly Rect TopStrip = Frame.Whole.TakeTop(72);
    private static readonly Rect BottomStrip = Frame.Whole.TakeBottom(96);

    /// <summary>What the strips leave of the screen.</summary>
    public static readonly Rect Field = Frame
        .Whole.SkipTop(TopStrip.Height + Frame.Gap)
        .SkipBottom(BottomStrip.Height + Frame.Gap);

    /// <summary>The corner of the field that the direction keys take while they are in use.</summary>
    public static readonly Rect KeyPad = Field.TakeBottom(136).TakeRight(136);

    private static readonly TextStyle Small = Styles.Caption.Sized(14);

    /// <summary>The order matters: the flagship starts first, then the stage, the controls and the camera.</summary>
    [Scene("GameScene")]
    private static void Build()
    {
        AdsManager.Place();
        BackdropLayer.Create<Background>("Background", Scenery.FarOrder, "Back0", "Back", "Back1", "Back2", "Back3");
        BackdropLayer.Create<Background1>(
            "Background1",
            Scenery.NearOrder,
            ["BackOBJ0", "BackOBJ1", "BackOBJ11", "BackOBJ12", "BackOBJ13"]
        );
        Landmark.Create();
        BattleTemplates.CreateField();
        new SceneObject("StageControl") { Tag = Battlefield.StageTag }.Add<StageCotrolScript>();
        var (root, hud, _) = Screen.Create<GameSceneScript>();
        // The camera comes before the strips because the zoom buttons are bound to its
        // CameraControl.
        var zoom = AddCamera();

        AddMessages(root);
        AddTopStrip(root, hud, zoom);
        AddBottomStrip(root, hud);
        AddKeyPad(root, hud);
    }

    private static CameraControl AddCamera()
    {
        var camera = new SceneObject("Main Camera");
        camera.Add<Camera>();
        camera.Add(new Body { Damping = CameraDamping });
        var zoom = camera.Add<CameraControl>();
        // lockButton fetches this component from the world.
        camera.Add<MouseDrag2>();
        return zoom;
    }

    /// <summary>Everything that is written over the field. None of it stops a click.</summary>
    private static void AddMessages(SceneObject root)
    {
        var log = Field.TakeTop(104).TakeLeft(560).Inset(8, 0);
        root.AddHolder("CommentLine", log).AddLabel("Comment", log, Styles.Paragraph.Sized(15).Backed());
        // Kept to the left of the direction keys by the pad's width and a gap, so that the two do
        // not overlap.
        AddPopUp(
            root,
            "CommentLine2",
            "Comment2",
            Field.SkipRight(KeyPad.Width + Frame.Gap).TakeRight(672).TakeBottom(80),
            Theme.Cyan
        );
        AddPopUp(root, "CommentLine3", "Comment3", Field.TakeRight(672).TakeTop(80), Theme.Red);

        var hint = Field.TakeBottom(32).TakeLeft(440);
        root.AddPlate("WeaponsOffHint", hint, Theme.Glass with { Edge = Theme.Amber })
            .Owner.AddLabel("Text", hint.Inset(12, 0), Styles.Body.Sized(17).In(Theme.Amber), UiText.WeaponsOffHint);

        var headline = Styles.Title.Centred().Outlined();
        root.AddLabel("TextTime", Field.SkipTop(104).TakeTop(48), headline.Sized(36).In(Theme.Amber));
        // Stays disabled until StageReadouts.Announce writes the outcome.
        root.AddLabel("TextStageClear", Field.Centred(800, 96), headline.Sized(72)).Enabled = false;
        var banner = Field.SkipTop(160).TakeTop(64).Centred(440, 64);
        var band = root.AddPlate("BossAlertBand", banner, Theme.Glass);
        // The script goes on the label's own object because it gets its Label from its Owner; the
        // band is passed in.
        root.AddLabel("BossAlert", banner, Styles.Title.Centred().Sized(44)).Owner.Add(new BossAlertScript(band));
    }

    private static void AddPopUp(SceneObject root, string name, string label, Rect rect, Color speaker) =>
        root.AddPlate(name, rect, Theme.Glass)
            .Owner.AddLabel(label, rect.Inset(14, 7), Styles.Speech with { Size = 17, LeadColor = speaker });

    private static void AddKeyPad(SceneObject root, GameSceneScript hud)
    {
        // Nine keys meet nine cells of 44, as 3 × 44 + 2 × 2 = 136. Each pass has its own key
        // variable, so each handler keeps its own direction.
        foreach (var (key, cell) in HudControls.Keys.Zip(KeyPad.Grid(3, 3, 2, 2)))
            root.AddButton(key.Name, cell, () => hud.setMovePlus(key.Direction), look: Theme.Hotspot)
                .Owner.AddImage("Icon", cell);
    }
}
