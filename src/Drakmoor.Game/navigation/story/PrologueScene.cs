/*
 * Builds the "Prologue" scene and ties its controls to PrologueScript. The name entry and the
 * column of answers share the stage between header and comment line, and the script's Enter
 * decides which of them is active. The answers call nextDisp2; the OK button, the submitted entry
 * and the comment line all call nextDisp, which acts by the current step.
 */
namespace Drakmoor.Game;

internal static class PrologueScene
{
    private const float PortraitWidth = 136;

    // The five answers stand in a column, as the choices of a form would.
    private const float ChoiceWidth = 480;
    private const float ChoiceHeight = 60;
    private const float ChoiceGap = 14;
    /// <summary>
    /// 5 * 60 + 4 * 14 = 356. The rows are cut by CaptainType.All.Count, so another type needs a
    /// new sum here, or the buttons change height.
    /// </summary>
    private const float ChoiceColumnHeight = 5 * ChoiceHeight + 4 * ChoiceGap;

    private static readonly Rect Comment = Frame.Whole.TakeBottom(112);
    private static readonly Rect Stage = Frame.BelowHeader.SkipBottom(Comment.Height + 16);

    [Scene("Prologue")]
    private static void Build()
    {
        var (root, prologue, _) = Screen.Create<PrologueScript>();
        root.AddTableau("Background", Pictures.Place("shipyard"));
        root.AddHeader("ProlTitle", back: null, purse: false);
        // Wide enough for a name of 32 wide characters at the size of the entry.
        AddNameEntry(root, prologue, Stage.TakeBottom(112).Centred(880, 112));
        var column = Stage.Centred(ChoiceWidth, ChoiceColumnHeight);
        // The negative inset makes the panel 20 larger than the column on each side.
        root.AddPanel("ChoicePanel", column.Inset(-20), Theme.Glass);
        var choices = column.Rows(CaptainType.All.Count, gap: ChoiceGap);
        foreach (var (choice, rect) in choices.Index())
        {
            // The buttons hang on the root and not on the panel, so the script has to switch them
            // one by one. That lets the chosen answer stay on show after the panel has gone.
            var button = root.AddButton(PrologueScript.ChoiceButton(choice), rect, () => prologue.nextDisp2(choice));
            button.Caption.Style = Styles.Button.Sized(22);
        }

        var portrait = Comment.TakeLeft(PortraitWidth);
        root.AddPanel("SpeakerPanel", portrait).AddImage("Speaker", portrait.Inset(6), Picture.Named("portraits/boot"));
        root.AddCommentLine(prologue.nextDisp, Comment.SkipLeft(PortraitWidth + Frame.Gap));
    }

    private static void AddNameEntry(SceneObject root, PrologueScript prologue, Rect rect)
    {
        var panel = root.AddPanel("NamePanel", rect, Theme.Dialog);
        var line = panel.AddGroupHeading(UiText.CaptainName, rect.Inset(20, 12)).TakeBottom(56).Inset(0, 4);
        panel.AddButton("NameButton", line.TakeRight(120), prologue.nextDisp, UiText.Ok, Theme.Primary);

        // Also a child of the root: hiding "NamePanel" does not hide the field, and Enter sets
        // both.
        var field = root.AddTextField("InputName", line.SkipRight(128), UiText.TypeYourName);
        // Text has to pass both tests; a refusal makes the script show its CharacterRefused line.
        field.Allows = text => Protocol.MayBecomeName(text) && CaptainName.IsDrawn(text);
        (field.OnRefused, field.Tidies) = (prologue.RefuseCharacter, CaptainName.Composed);
        field.OnChange = _ => prologue.setName();
        field.OnSubmit = _ => prologue.nextDisp();
    }
}
