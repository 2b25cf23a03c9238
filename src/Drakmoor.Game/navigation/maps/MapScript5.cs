/*
 * Runs the map of the Edge chart and supplies the click that its node Map502 lacks, since that
 * node has no Open action. Start wires the button, the first click builds the notice, and later
 * clicks show the same one again. Hiding only makes it inactive.
 */
namespace Drakmoor.Game;

/// <summary>The map of the edge of the solar system. Its Neptune has no area yet, and answers with a notice.</summary>
public sealed class MapScript5() : StarMapScript(StarChart.Edge)
{
    private static readonly Face Backdrop = Face.Flat(Color.Black.Faded(0.72f));
    private static readonly Face Box = Theme.Dialog with
    {
        Top = new(0.12f, 0.12f, 0.18f),
        Bottom = new(0.12f, 0.12f, 0.18f),
    };
    /// <summary>
    /// Hovered and pressed look like normal, so the button that fills the screen doesn't react
    /// visibly to the pointer.
    /// </summary>
    private static readonly ButtonLook Unseen = Theme.Hotspot with
    {
        Hovered = Theme.Hotspot.Normal,
        Pressed = Theme.Hotspot.Normal,
    };

    /// <summary>
    /// Null until the first click on Neptune, then kept for as long as this component.
    /// </summary>
    private SceneObject? map5NeptuneWipRoot;

    public void WireMap502NeptuneButton() => Button("Map502").OnClick = OnMap502NeptuneClicked;

    public void OnMap502NeptuneClicked()
    {
        var root = EnsureNeptuneWipPanel();
        // The texts are set at each opening, not when the notice is built, so they follow the
        // current NameData.
        root.Label("Map5NeptuneWipBox/Map5NeptuneWipMsg").Text = NameData.MAP5_NEPTUNE_WIP;
        root.Button("Map5NeptuneWipBox/Map5NeptuneWipOk").Caption.Text = NameData.MAP5_NEPTUNE_WIP_OK;
        root.Active = true;
    }

    public SceneObject EnsureNeptuneWipPanel() => map5NeptuneWipRoot ??= BuildNotice();

    /// <summary>
    /// Does nothing if the notice hasn't been built yet.
    /// </summary>
    public void HideNeptuneWipPanel() => map5NeptuneWipRoot?.Active = false;

    protected override void Start()
    {
        WireMap502NeptuneButton();
        base.Start();
    }

    /// <summary>A click anywhere puts it away.</summary>
    private SceneObject BuildNotice()
    {
        var rect = Rect.Screen.Centred(780, 260);
        var root = Owner.AddPanel("Map5NeptuneWipRoot", Rect.Screen, Backdrop);
        root.AddButton("Backdrop", Rect.Screen, HideNeptuneWipPanel, look: Unseen);
        var box = root.AddPlate("Map5NeptuneWipBox", rect, Box).Owner;
        box.AddLabel("Map5NeptuneWipMsg", rect.Inset(28, 16).SkipBottom(64), Styles.Body.Sized(26).Centred());
        // The left offset centres the button: 290 + 200 + 290 is the box's 780.
        var ok = box.AddButton("Map5NeptuneWipOk", rect.At(290, 186, 200, 52), HideNeptuneWipPanel);
        ok.Caption.Style = Styles.Button.Sized(22);
        root.Active = false;
        return root;
    }
}
