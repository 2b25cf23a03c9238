/*
 * Builds the objects of the city screen: the scenery, the facility buttons, the header and the two
 * comment windows. The header figures and the facility signs get no text here; EarthScript writes
 * it when it starts. It finds these objects by the names given here, so a name has to change in
 * both places.
 */
namespace Drakmoor.Game;

internal static class EarthScene
{
    private static readonly Rect Comments = Frame.Whole.TakeBottom(128);

    [Scene("Earth")]
    private static void Build()
    {
        AdsManager.Place();
        var (root, earth, scenes) = Screen.Create<EarthScript>();

        root.AddImage("EathBack", Rect.Screen).Stretch = true;
        // The order of adding sets the depth: walkers stand between the backdrop and the
        // foreground, and what flies in the sky passes in front of both.
        root.AddHolder("Walkers", Rect.Screen);
        root.AddImage("Foreground", HumansScript.Square).Stretch = true;
        root.AddHolder("Sky", Rect.Screen);

        foreach (var facility in Facility.All)
            AddFacility(root, facility, scenes);
        root.AddButton("FireWorksButton", Rect.Screen.At(640, 536, 224, 40), earth.fireWorksButton, UiText.Fireworks);
        AddHeader(root, scenes);
        AddWindow(root, "CommentLine", "Comment", Comments.TakeLeft(688), earth.NextComment);
        AddWindow(root, "CommentLine2", "Comment2", Comments.SkipLeft(696), earth.NextComment2);
    }

    /// <summary>The whole building is the button, and its name stands on a sign at its foot.</summary>
    private static void AddFacility(SceneObject root, Facility facility, SceneCotrol scenes)
    {
        var sign = facility.Site.Inset(4).TakeBottom(32).Centred(facility.SignWidth, 32);
        var look = facility == Facility.Elevator ? Theme.Primary : Theme.Button;
        var button = root.AddButton(facility.Name, facility.Site, () => facility.Enter(scenes), look: Theme.Hotspot);
        button.Owner.AddPlate("Sign", sign, look.Normal);
        // Added to the root and not to the button, because EarthScript looks it up by LabelName
        // alone, with no path before it.
        root.AddLabel(facility.LabelName, sign.Inset(8, 2), Styles.Button.Sized(18).In(look.Text));
    }

    private static void AddHeader(SceneObject root, SceneCotrol scenes)
    {
        var title = root.AddHeader("EarthTitle", back: null, () => scenes.ToHelp(HelpTopic.HowToPlay), purse: false);
        var free = Frame.Header.Inset(Frame.Gap).SkipRight(56);
        title.Bounds = title.Bounds.TakeLeft(216);
        root.AddButton("StatusButton", free.TakeRight(128), scenes.ToStatus, UiText.Status);

        // The 232 covers the title's 216 and a gap of 16; the 136 covers the status button's 128
        // and a gap of 8.
        var figures = free.SkipLeft(232).SkipRight(136);
        var style = Styles.Fact.Sized(19);
        root.AddLabel("YMD", figures.TakeLeft(232), style);
        root.AddLabel("Population", figures.SkipLeft(240).TakeLeft(256), style);
        root.AddLabel("Gold", figures.SkipLeft(504), style.In(Theme.Amber));
    }

    private static void AddWindow(SceneObject root, string name, string label, Rect rect, Action next)
    {
        var window = root.AddPanel(name, rect);
        // The inset of 16 and the further 56 keep the text clear of the strip of 72 that holds the
        // button.
        window.AddLabel(label, rect.Inset(16, 10).SkipRight(56), Styles.Speech.Sized(18));
        window.AddButton("NextComment", rect.TakeRight(72).Centred(48, 56), next, "▼");
    }
}
