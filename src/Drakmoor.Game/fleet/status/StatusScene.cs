/*
 * Builds the status overlay: a dialog with four tab buttons, and a holder for each tab filled with
 * labels, pictures and meters. Nearly all of them start without values; StatusScript finds them by
 * name and writes them. The names composed here, such as the numbered skill and ship-type labels,
 * must therefore match those composed there. StatusLayout supplies the rooms and the parts shared
 * with other records.
 */
namespace Drakmoor.Game;

internal static class StatusScene
{
    [Scene("Status")]
    private static void Build()
    {
        var (root, status, _) = Screen.CreateOverlay<StatusScript>();
        root.AddStatusDialog(
            status.CloseStatus,
            (UiText.FleetRecordTab, status.changePanel1),
            (UiText.FleetSkillsTab, status.changePanel2),
            (UiText.FleetBonusTab, status.changePanel3),
            (UiText.FleetProficiencyTab, status.changePanel4)
        );
        // The holders follow the order of Panels, so pages[0] is tab 1, and ShowTab and
        // StatusScript count the same way.
        SceneObject[] pages = [.. StatusScript.Panels.Select(name => root.AddHolder(name, StatusLayout.Page))];
        // Four tabs leave the title bar no room for the name, so it takes a line across the top of the first two,
        // where a name of 32 wide characters reads at the size of the tabs.
        var (nameLine, below) = (StatusLayout.NameLine, StatusLayout.BelowName);
        // The inner call runs first: it adds the card and returns the room left below it, which
        // the experience lines then fill.
        AddExperience(pages[0], pages[0].AddCaptainCard(nameLine, below));
        AddRecord(pages[0]);
        var free = pages[1].AddSkillPage(nameLine, below);
        pages[1].AddLabel("Status2ST21", free, Styles.Fact.Sized(22).In(Theme.Amber));
        AddSkillMeters(pages[1]);
        AddTypePage(pages[2], "Status3", NameData.SKILLS_S3, [.. StatusScript.EscortTypes]);
        AddTypePage(pages[3], "Status4", NameData.SKILLS_S4, [.. PlayerData.ShipTypes]);
        // Comes last because it looks up the panels and tab buttons by name. It leaves tab 1
        // showing, which matches the starting value of up_panel_id.
        root.ShowTab(1, StatusScript.Panels);
    }

    private static void AddExperience(SceneObject page, Rect rect)
    {
        // Three equal rows: the caption, the meter, and the two figures side by side.
        var lines = rect.SkipTop(16).Rows(3, gap: 0);
        var figures = lines[2].Columns(2, gap: 0);
        page.AddLabel("StatusEXP", lines[0], Styles.Body.In(Theme.Caption));
        page.AddWidget("ExpMeter", lines[1].Centred(rect.Width, 16), new Meter());
        page.AddLabel("StatusEXP1", figures[0], Styles.Body.Sized(20).RightAligned());
        page.AddLabel("StatusEXP2", figures[1], Styles.Body.Sized(20).In(Theme.Caption));
    }

    private static void AddRecord(SceneObject page)
    {
        const float LineHeight = 60;
        var groups = StatusLayout
            .Record.SkipTop(StatusLayout.Page.Top - StatusLayout.BelowName.Top + 16)
            .Grid(2, 2, columnGap: 32, rowGap: 8);
        page.AddStatGroup(UiText.FleetCareer, groups[0], LineHeight, "StatusClass", "StatusJob", "StatusClassGold");
        string[] assets = ["StatusGold", "StatusResource", "StatusPopulation", "StatusCoin"];
        page.AddStatGroup(UiText.FleetAssets, groups[1], LineHeight, assets);
        page.AddStatGroup(
            UiText.FleetBattleRecord,
            groups[2],
            LineHeight,
            "StatusDefeat",
            "StatusGameOver",
            "StatusRank"
        );
        page.AddStatGroup(UiText.FleetVoyages, groups[3], LineHeight, "StatusArea", "StatusDist", "StatusTimeLeap");
        // The labels can be coloured only after AddStatGroup has made them.
        page.Label("StatusGold").Color = Theme.Amber;
        page.Label("StatusResource").Color = Theme.Green;
    }

    /// <summary>
    /// Needs the labels that AddSkillPage makes, so it must run after it.
    /// </summary>
    private static void AddSkillMeters(SceneObject page)
    {
        foreach (string name in Enumerable.Range(0, StatusLayout.Skills).Select(StatusLayout.SkillLabel))
        {
            var label = page.Label(name);
            // The meter takes the bottom 8 of the label's bounds before the label gives up 16,
            // which leaves 8 between text and meter. Shrinking the label first would put the meter
            // inside the text.
            page.AddWidget($"{name}Meter", label.Bounds.TakeBottom(8), new Meter());
            label.Bounds = label.Bounds.SkipBottom(16);
        }
    }

    private static void AddTypePage(SceneObject page, string prefix, string title, ShipTypeRow[] types)
    {
        // The number of types must be even: 12 give 2 columns of 6, but 13 would also give 6 rows,
        // and Zip would drop the last type without an error.
        var cells = page.AddGroupHeading(title, StatusLayout.Page, $"{prefix}Title").Grid(2, types.Length / 2, 24, 0);
        foreach (var (type, cell) in types.Zip(cells))
        {
            string name = $"{prefix}L{type.Id:00}";
            var line = cell.SkipLeft(72);
            page.AddImage($"{name}Image", cell.TakeLeft(64).Inset(0, 4), Pictures.Ships[type.Icon]).Tint = Theme.Faint;
            // The hint and the figure share one place. The hint shows the type's name until
            // RevealType hides it and writes the figure.
            page.AddLabel($"{name}Hint", line, Styles.Caption.In(Theme.Faint), NameData.SHIP_TYPE[type.Id]);
            page.AddStat(name, line, Styles.Fact with { LeadColor = Theme.Cyan });
        }
    }
}
