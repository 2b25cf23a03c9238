/*
 * Lays out the help overlay and wires its buttons to HelpScript, which finds the panel and widgets
 * again by the names given here, so a name must be changed in both places.
 */
namespace Drakmoor.Game;

internal static class HelpScene
{
    [Scene("Help")]
    private static void Build()
    {
        var (root, help, scenes) = Screen.CreateOverlay<HelpScript>();
        var rect = Rect.Screen.Inset(56, 32);
        var body = rect.DialogBody();
        var pager = body.TakeBottom(48).Centred(400, 48).Columns(3);

        var panel = root.AddDialog("HelpPanel", rect, scenes.deleteHelp);
        panel.AddLabel("HelpTitle", rect.DialogTitle(), Styles.Title.In(Theme.Cyan));
        // The pager takes 48 at the bottom and the text skips 56, which keeps 8 between them.
        panel.AddLabel("HelpText", body.SkipBottom(56).Inset(12, 4), Styles.Paragraph.Sized(22));
        panel.AddButton("PreviousPage", pager[0], help.prePage, "◀");
        panel.AddLabel("HelpNum", pager[1], Styles.Heading.Centred());
        panel.AddButton("NextPage", pager[2], help.nextPage, "▶");
    }
}
