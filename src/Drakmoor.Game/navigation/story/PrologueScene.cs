namespace Drakmoor.Game;

internal static class PrologueScene
{
    private const float PortraitWidth = 136;

    private static readonly Rect Comment = Frame.Whole.TakeBottom(112);
    private static readonly Rect Stage = Frame.BelowHeader.SkipBottom(Comment.Height + 16);

    [Scene("Prologue")]
    private static void Build()
    {
        var (root, prologue, _) = Screen.Create<PrologueScript>();
        root.AddTableau("Background", Pictures.Place("shipyard"));
        root.AddHeader("ProlTitle", back: null, purse: false);
        AddNameEntry(root, prologue, Stage.TakeBottom(112).Centred(560, 112));
        var cards = Stage.TakeBottom(312).Inset(16, 0).Columns(CaptainType.All.Count, gap: 16);
        foreach (var (choice, card) in cards.Index())
            AddCard(root, choice, card, () => prologue.nextDisp2(choice));

        var portrait = Comment.TakeLeft(PortraitWidth);
        root.AddPanel("SpeakerPanel", portrait).AddImage("Speaker", portrait.Inset(6), Picture.Named("portraits/boot"));
        root.AddCommentLine(prologue.nextDisp, Comment.SkipLeft(PortraitWidth + Frame.Gap));
    }

    private static void AddNameEntry(SceneObject root, PrologueScript prologue, Rect rect)
    {
        var panel = root.AddPanel("NamePanel", rect, Theme.Dialog);
        var line = panel.AddGroupHeading(UiText.CaptainName, rect.Inset(20, 12)).TakeBottom(56).Inset(0, 4);
        panel.AddButton("NameButton", line.TakeRight(120), prologue.nextDisp, UiText.Ok, Theme.Primary);

        var field = root.AddTextField("InputName", line.SkipRight(128), UiText.TypeYourName);
        field.Allows = Protocol.MayBecomeName;
        field.OnChange = _ => prologue.setName();
        field.OnSubmit = _ => prologue.nextDisp();
    }

    private static void AddCard(SceneObject root, int choice, Rect rect, Action choose)
    {
        var type = CaptainType.All[choice];
        var button = root.AddButton(PrologueScript.ChoiceButton(choice), rect, choose);
        var inside = rect.Inset(12);
        button.Caption.Bounds = inside.TakeTop(32);

        var card = button.Owner;
        var picture = inside.At(0, 40, inside.Width, 120);
        card.AddPlate("Well", picture, Theme.Well);
        card.AddImage("Ship", picture.Inset(8), type.Ship.Portrait());
        card.AddLabel("ShipName", inside.At(0, 168, inside.Width, 24), Styles.Caption.In(Theme.Cyan), type.Ship.Name);
        string blurb = type.WantsNothing ? UiText.NoGift : type.Ship.Description;
        card.AddLabel("Blurb", inside.SkipTop(200), Styles.Paragraph.Sized(16), blurb);
    }
}
