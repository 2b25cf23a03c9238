/*
 * Builds the tavern scene: picture, header, a figure, sign and button for each patron, and the
 * comment line. Clicks go to EathTavernScript, which later finds the buttons and figures by the
 * names in Patron to set captions and decide who is present.
 */
namespace Drakmoor.Game;

internal static class BarScene
{
    [Scene("EarthTavern")]
    private static void Build()
    {
        var (root, bar, scenes) = Screen.Create<EathTavernScript>(Pictures.Place("bar"));
        root.AddHeader("Earth0Title", scenes.ToMain);
        foreach (var patron in Patron.All)
            AddPatron(root, patron, () => bar.setComment(patron.Row));
        root.AddCommentLine(bar.NextComment, FacilityLayout.Comment(lines: 3));
    }

    /// <summary>The whole patron is the button, with his name on a sign in front of him.</summary>
    private static void AddPatron(SceneObject root, Patron patron, Action listen)
    {
        var sign = patron.Seat.Inset(4).TakeBottom(32);
        var figure = root.AddImage(patron.FigureName, patron.Seat, Picture.Named($"portraits/{patron.Portrait}"));
        figure.Owner.AddPlate("Sign", sign, Theme.Button.Normal);

        // The button covers the whole seat, so its caption is moved down onto the sign.
        var caption = root.AddButton(patron.ButtonName, patron.Seat, listen, look: Theme.Hotspot).Caption;
        caption.Bounds = sign.Inset(4, 2);
        caption.Style = caption.Style.Sized(16);
    }
}
