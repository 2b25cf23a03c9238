/*
 * Lays out the two ending scenes and the panel that asks for a fate. Both scenes go through Build,
 * which creates the screen with its script, picture, title, text and way on; "Ending1" then adds a
 * row of memories above the text. AddFatePanel stands apart: it hangs its panel on a root that the
 * caller supplies and reports the answer through the callback.
 */
namespace Drakmoor.Game;

internal static class EndingScenes
{
    private static readonly Rect Story = Frame.Whole.TakeBottom(184);

    private static readonly TextStyle FateText = new(20, Color.White) { Horizontal = Align.Centre };
    private static readonly Face FateFace = Face.Flat(new Color(0.15f, 0.15f, 0.25f)) with { Edge = Theme.Edge };

    private static readonly ButtonLook FateLook = Theme.Button with
    {
        Normal = FateFace,
        Hovered = FateFace with { Edge = Theme.Cyan },
        Text = Color.White,
    };

    /// <summary>The question at the edge of spacetime, over the whole screen. Its answers are the only way on.</summary>
    public static SceneObject AddFatePanel(SceneObject root, Action<int> choose)
    {
        var panel = root.AddPanel("Map4FateChoicePanel", Rect.Screen, Face.Flat(Color.Black.Faded(0.88f)));

        var rect = Rect.Screen.Centred(920, 520);
        var box = panel.AddWidget("VBox", rect.Inset(24), new VerticalLayout { Gap = 14 }).Owner;
        // Each row is cut from the top of this same rectangle, so only the sizes count; the
        // VerticalLayout stacks the rows 14 apart.
        var line = rect.Inset(24);
        box.AddLabel("Question", line.TakeTop(100), FateText.Sized(24), NameData.MAP4_SPACETIME_FATE[0]);
        foreach (int fate in new[] { Fate.Bright, Fate.Dark, Fate.Humankind })
        {
            // A fate's number is also its row in the table. Row 0 holds the question, so no fate
            // may be 0.
            string wish = NameData.MAP4_SPACETIME_FATE[fate];
            box.AddButton($"FateBtn{fate}", line.TakeTop(64), () => choose(fate), wish, FateLook).Caption.Style =
                FateText;
        }
        return panel;
    }

    [Scene("Ending1")]
    private static void BuildAreaEnding()
    {
        var root = Build<Ending1Script>("Ending1Image", "End1Return");
        // A strip 81 high, one gap above the text, cut into four columns at the right. A fifth
        // name in Memories would find no frame.
        var frames = Frame.Whole.SkipBottom(Story.Height + Frame.Gap).TakeBottom(81).TakeRight(600).Columns(4);
        foreach (var (index, name) in Ending1Script.Memories.Index())
        {
            // The pictures are numbered from 2: index 0 shows endings/extra-2 and index 3 shows
            // endings/extra-5.
            var memory = root.AddImage(name, frames[index], Picture.Named($"endings/extra-{index + 2}"));
            memory.Owner.AddPlate("Frame", frames[index], Face.Flat(Color.Clear) with { Edge = Theme.Caption });
        }
    }

    [Scene("Ending2")]
    private static void BuildFateEnding() => Build<Ending2Script>("Ending2Image", "End2Return");

    /// <summary>
    /// The scripts look up "ProlTitle", "CommentLine/Comment" and the picture by name, so a name
    /// changed here must change there too.
    /// </summary>
    private static SceneObject Build<T>(string picture, string wayOn)
        where T : ScreenComponent, new()
    {
        var (root, _, scenes) = Screen.Create<T>();
        root.AddTableau(picture);
        root.AddPlate("Shade", Rect.Screen.TakeTop(144), new Face(Color.Black.Faded(0.6f), Color.Clear));
        root.AddLabel("ProlTitle", Frame.Whole.TakeTop(80).Inset(32, 0), Styles.Title.Sized(44).Outlined());

        // Ends 32 + 152 = 184 from the panel's right edge. The button begins 16 + 144 = 160 from
        // it, so long lines stay 24 clear.
        var text = Story.Inset(32, 12).SkipRight(152);
        var style = Styles.Body.Sized(22);
        root.AddPanel("CommentLine", Story, Theme.Glass).AddLabel("Comment", text, style);

        var exit = Story.Inset(16).TakeBottom(56).TakeRight(144);
        root.AddHolder(wayOn, exit)
            .AddButton("ReturnButton", exit, scenes.FromEndingReturn, UiText.GoOn, Theme.Primary);
        return root;
    }
}
