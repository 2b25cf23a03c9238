/*
 * Lays out the factory screen and wires its buttons to EarthFactryScript. Build adds the header,
 * the desk with its development and scrapping groups, the comment line and last the list panel,
 * which stays hidden until the script opens it. Script and list controller look up objects by the
 * names given here, such as "infoPanel", "goldText" and "BaiButton", so a name must be changed on
 * both sides at once.
 */
namespace Drakmoor.Game;

internal static class FactoryScene
{
    private static readonly Rect Comment = FacilityLayout.Comment(lines: 5);

    [Scene("EarthFactry")]
    private static void Build()
    {
        var (root, factory, scenes) = Screen.Create<EarthFactryScript>(Pictures.Place("factory"));
        root.AddHeader("EarthFTitle", scenes.ToMain, () => scenes.ToHelp(HelpTopic.Factory));
        var desk = root.AddDeskPanel(FacilityLayout.Desk(Comment));
        // Development leaves out the lowest 120 of the desk and scrapping takes the lowest 100,
        // which keeps a gap of 20 between the two groups.
        AddDevelopment(root, factory, root.AddGroupHeading(UiText.Development, desk.SkipBottom(120)).SkipTop(8));
        AddScrapping(root, factory, root.AddGroupHeading(UiText.Scrapping, desk.TakeBottom(100)).Inset(0, 8));
        root.AddCommentLine(factory.NextComment, Comment);
        AddListPanel(root, factory);
    }

    private static void AddDevelopment(SceneObject root, EarthFactryScript factory, Rect rect)
    {
        var titles = NameData.FACTORY_TITLE;
        root.AddButton("ShipButton", rect.TakeTop(88), factory.readShip, titles[FactoryTitle.Ships], Theme.Primary);

        var cells = rect.SkipTop(96).Grid(2, 2);
        root.AddButton("MainButton", cells[0], factory.readWeaponMain, Title(WeaponKind.Main));
        root.AddButton("SubButton", cells[1], factory.readWeaponSub, Title(WeaponKind.Sub));
        root.AddButton("BarrageButton", cells[2], factory.readWeaponBarrage, Title(WeaponKind.Barrage));
        root.AddButton("GeneButton", cells[3], factory.readGene, titles[FactoryTitle.Generators]);

        // Weapon titles start at index 2, so a kind of 1 would read title 3. The script adds the
        // kind in the same way for the heading of the list.
        string Title(int kind) => titles[FactoryTitle.Weapons + kind];
    }

    private static void AddScrapping(SceneObject root, EarthFactryScript factory, Rect rect)
    {
        string[] names = ["BreakMainButton", "BreakSubButton", "BreakBarrageButton"];
        // Kinds, names and cells are paired by position, so the names must stay in the order of
        // WeaponKind.All.
        foreach (var (kind, name, cell) in WeaponKind.All.Zip(names, rect.Columns(3)))
        {
            string caption = NameData.FACTORY_TITLE[FactoryTitle.Scrap + kind];
            root.AddButton(name, cell, () => factory.breakWeapon(kind), caption, Theme.Danger);
        }
    }

    private static void AddListPanel(SceneObject root, EarthFactryScript factory)
    {
        var rect = Rect.Screen.Inset(24, 16);
        var panel = root.AddDialog("infoPanel", rect, factory.closeComment2);
        panel.Active = false;
        panel.AddLabel("ListTitle", rect.DialogTitle(), Styles.Title);

        var list = panel.AddScrollView(rect.DialogBody().SkipBottom(56)).Add<ScrollControllerFactory>();

        // Measured from the right edge, the multiplier takes 128, its hint runs from 144 to 328,
        // and the balances share what lies beyond 336.
        var footer = rect.DialogBody().TakeBottom(44).Inset(8, 0);
        var funds = footer.SkipRight(336).Columns(3);
        var style = Styles.Fact.Sized(20);
        panel.AddLabel("goldText", funds[0], style.In(Theme.Amber));
        panel.AddLabel("resourceText", funds[1], style.In(Theme.Green));
        panel.AddLabel("dustText", funds[2], style.In(Theme.Cyan));

        var multiplier = panel.AddButton("BaiButton", footer.TakeRight(128), list.changeBairitsu, look: Theme.Lit);
        var hint = footer.SkipRight(144).TakeRight(184);
        // The hint belongs to the button's own object, so it disappears along with the button when
        // ships are listed.
        multiplier.Owner.AddLabel("Hint", hint, Styles.Caption.RightAligned(), UiText.AttemptsPerClick);
    }
}
