namespace Drakmoor.Game;

/// <summary>The pieces of a captain's record, for the player's own and for those fetched from the cloud.</summary>
public static class StatusLayout
{
    /// <summary>Every job but the last has a status skill.</summary>
    public const int Skills = Job.Unknown;

    private static readonly Rect Dialog = Rect.Screen.Inset(24, 16);

    /// <summary>The room of a tab.</summary>
    public static readonly Rect Page = Dialog.DialogBody().Inset(8, 0);

    /// <summary>The part of the first tab to the right of the captain's card.</summary>
    public static readonly Rect Record = Page.SkipLeft(CardWidth + 32);

    /// <summary>A line across the top of a tab for the captain's name, where the title bar has no room for it.</summary>
    public static readonly Rect NameLine = Page.TakeTop(36).Inset(16, 0);

    /// <summary>The room of a tab below <see cref="NameLine"/>.</summary>
    public static readonly Rect BelowName = Page.SkipTop(44);

    private const float CardWidth = 416;

    private const float TabWidth = 216;

    /// <summary>
    /// The dialog, with the buttons "Tab1", "Tab2" and so on as its title bar. The first is lit. Returns the rest of
    /// the title bar.
    /// </summary>
    public static Rect AddStatusDialog(
        this SceneObject root,
        Action close,
        params (string Caption, Action Open)[] tabs
    ) => root.AddStatusDialog(close, TabWidth, tabs);

    /// <inheritdoc cref="AddStatusDialog(SceneObject, Action, (string, Action)[])"/>
    public static Rect AddStatusDialog(
        this SceneObject root,
        Action close,
        float tabWidth,
        params (string Caption, Action Open)[] tabs
    )
    {
        root.AddDialog("StatusDialog", Dialog, close);
        var title = Dialog.DialogTitle();
        var places = title.TakeLeft(tabWidth * tabs.Length).Columns(tabs.Length);
        foreach (var (index, tab) in tabs.Index())
            root.AddButton($"Tab{index + 1}", places[index], tab.Open, tab.Caption, index == 0 ? Theme.Lit : null);
        return title.SkipLeft(tabWidth * tabs.Length + 24);
    }

    /// <summary>The captain's name on a line of its own, "Name:" and the longest legal name at the size of the tabs.</summary>
    public static void AddNameLine(this SceneObject panel, string label, Rect line) =>
        panel.AddLabel(label, line, Styles.Fact.Sized(20) with { IsBold = true });

    /// <summary>Shows the panel of one tab, counted from 1, hides the others and lights its button.</summary>
    public static void ShowTab(this SceneObject root, int tab, params string[] panels)
    {
        foreach (var (index, panel) in panels.Index())
        {
            root.At(panel).Active = index + 1 == tab;
            root.Button($"Tab{index + 1}").Restyle(index + 1 == tab ? Theme.Lit : Theme.Button);
        }
    }

    /// <summary>
    /// "StatusUserName", the flagship's picture "StatusShipImage", "StatusShipName" and "StatusLevel", down the left
    /// of the first tab. Returns the room left below them.
    /// </summary>
    /// <param name="nameLine">Where the name goes instead, if it needs more room than the card's width.</param>
    /// <param name="page">The room of the tab that the card stands in.</param>
    public static Rect AddCaptainCard(this SceneObject panel, Rect? nameLine = null, Rect? page = null)
    {
        var card = (page ?? Page).TakeLeft(CardWidth);
        panel.AddPlate("Card", card, Theme.Well);
        var inside = card.Inset(20, 16);
        float top = nameLine == null ? 56 : 16;
        if (nameLine is { } line)
            panel.AddNameLine("StatusUserName", line);
        else
            panel.AddLabel("StatusUserName", inside.TakeTop(40), Styles.Fact.Sized(26) with { IsBold = true });
        panel.AddImage("StatusShipImage", inside.At(0, top, inside.Width, 216));
        panel.AddLabel("StatusShipName", inside.At(0, top + 232, inside.Width, 56), Styles.Fact.Sized(18).Centred());
        panel.AddStat("StatusLevel", inside.At(0, top + 304, inside.Width, 48), Styles.Stat.Sized(24).In(Theme.Amber));
        return inside.SkipTop(top + 352);
    }

    /// <summary>
    /// "Status2UserName" and "Status2Level" above the skills, each still unknown. Returns the free end of the top
    /// line.
    /// </summary>
    /// <param name="nameLine">Where the name goes instead, if it needs more room than a third of the line.</param>
    /// <param name="page">The room of the tab below the name.</param>
    public static Rect AddSkillPage(this SceneObject panel, Rect? nameLine = null, Rect? page = null)
    {
        var room = page ?? Page;
        var top = room.TakeTop(48).Columns(3);
        if (nameLine is { } line)
            panel.AddNameLine("Status2UserName", line);
        else
            panel.AddLabel("Status2UserName", top[0].Inset(16, 0), Styles.Fact.Sized(22));
        panel.AddLabel("Status2Level", top[nameLine == null ? 1 : 0].Inset(16, 0), Styles.Fact.Sized(22));
        var cells = room.SkipTop(56).Grid(3, Skills / 3);
        for (int skill = 0; skill < Skills; skill++)
        {
            panel.AddPlate("Cell", cells[skill], Theme.Well);
            var style = Styles.Body.In(Theme.Faint);
            panel.AddLabel(SkillLabel(skill), cells[skill].Inset(16, 12), style, NameData.HATENA);
        }
        return top[2].Inset(16, 0);
    }

    public static string SkillLabel(int skill) => $"Status2ST{skill:00}";
}
