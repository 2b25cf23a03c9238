/*
 * Lays out the home screen: a room with buttons over its picture and a chip desk at its foot on
 * the left, the options on the right. Build then adds three dialogs for chips, medals and chip
 * presets, which share one rectangle. Clicks go to EarthHomeScript, to the scene changes or to the
 * chip list's controller. The dialogs take their names from constants of EarthHomeScript, while
 * other parts are named by literals here.
 */
namespace Drakmoor.Game;

internal static class EarthHomeScene
{
    private const float OptionHeight = 44;

    private static readonly Rect Options = Frame.Body.TakeRight(536);
    /// <summary>
    /// Takes what the options leave, less the gap, so a change to the width of Options moves the
    /// room's edge with it. Options must stay declared first, since static fields are initialised
    /// in the order of the text.
    /// </summary>
    private static readonly Rect Room = Frame.Body.SkipRight(Options.Width + Frame.Gap);
    private static readonly Rect Dialog = Rect.Screen.Inset(24, 16);
    private static readonly TextStyle OptionStyle = Styles.Body.Sized(16).Centred();

    [Scene("EarthHome")]
    private static void Build()
    {
        var (root, home, scenes) = Screen.Create<EarthHomeScript>(Pictures.Place("home"));
        var title = root.AddHeader("EarthHomeTitle", scenes.ToMain, help: () => scenes.ToHelp(HelpTopic.AutoFire));
        title.Text = NameData.HOME_TITLE[0];
        root.AddCommentLine(home.NextComment);

        AddFurniture(root, home, scenes);
        AddChipDesk(root, home);
        AddOptions(root, home, scenes);

        AddChipPanel(root, home);
        AddMedalPanel(root, home);
        string presets = NameData.INFO_OPT_SET3[PresetCaption.Title];
        root.AddListDialog<ScrollControllerChipSet>(EarthHomeScript.PresetPanel, presets, Dialog, home.closeChipList);
    }

    /// <summary>Each button lies by the thing in the picture that it stands for.</summary>
    private static void AddFurniture(SceneObject root, EarthHomeScript home, SceneCotrol scenes)
    {
        root.AddButton("MedalButton", Room.At(32, 136, 136, 40), home.dispMedal, NameData.HOME_TITLE[8]);
        root.AddButton("RestButton", Room.At(32, 376, 136, 40), home.HomeRest, NameData.HOME_TITLE[1]);
        root.AddButton("NaviButton", Room.At(544, 376, 160, 40), scenes.ToTimeLeap, NameData.HOME_TIMELEAP[6]);
    }

    private static void AddChipDesk(SceneObject root, EarthHomeScript home)
    {
        var desk = Room.TakeBottom(104);
        var inside = desk.Inset(16, 12);
        // The budget line takes the top 24 of the inner area and the buttons the bottom 48, so the
        // desk's height of 104 has to cover both and the inset.
        AddChipBudget(root.AddPanel("ChipDesk", desk), inside.TakeTop(24));

        var buttons = inside.TakeBottom(48);
        var minor = buttons.SkipLeft(304).Columns(2);
        root.AddButton("AIButton", buttons.TakeLeft(296), home.dispChip, NameData.HOME_TITLE[2], Theme.Primary);
        root.AddButton("ChipSetButton", minor[0], home.readChipList, NameData.HOME_TITLE[9]);
        root.AddButton("ChipUnSetButton", minor[1], ClearChips, NameData.HOME_TITLE[10]);

        // Wraps the call because a button's action takes no argument, while ClearChip needs to be
        // told to announce the result.
        void ClearChips() => home.ClearChip(EarthHomeScript.Announced);
    }

    /// <summary>
    /// Used for both the chip desk and the chip dialog. The parts have the same names in each, so
    /// they must be looked up through their own panel.
    /// </summary>
    private static void AddChipBudget(SceneObject panel, Rect line)
    {
        panel.AddLabel("Caption", line.TakeLeft(168), Styles.Heading.Sized(16).In(Theme.Cyan), UiText.HomeChipLevels);
        // The caption takes 168 on the left and the count 208 on the right; the meter fills the
        // rest with 8 to spare on either side.
        var gauge = line.SkipLeft(176).SkipRight(216);
        panel.AddWidget("ChipMeter", gauge.Centred(gauge.Width, 12), new Meter());
        panel.AddLabel("maxChipText", line.TakeRight(208), Styles.Fact.Sized(18).RightAligned());
    }

    private static void AddOptions(SceneObject root, EarthHomeScript home, SceneCotrol scenes)
    {
        root.AddPanel("OptionsPanel", Options);
        // The space not yet used by a group. TakeGroup shortens it from the top on each call, so
        // the order of the calls below is the order of the groups on the screen.
        var free = Options.Inset(16, 8);

        var targeting = TakeGroup(UiText.OptionsTargeting, lines: 1);
        root.AddTargeting(targeting, OptionStyle, home.changeAutoTarget, home.changeTargetMode);
        AddGroup(
            UiText.HomeShotsAndSounds,
            [Option.MainShotsOff, Option.MainSoundOff],
            [Option.SubShotsOff, Option.SubSoundOff],
            [Option.BarrageShotsOff, Option.BarrageSoundOff],
            [Option.DamageNumbers, Option.ExplosionsOff]
        );
        AddGroup(UiText.OptionsBetweenBattles, [Option.KeepZoom, Option.KeepFormations]);
        AddGroup(UiText.HomeOtherOptions, [Option.FrameRate, Option.SimpleEscortOrders]);
        // Measured from the foot of the panel and not from the free space, so adding option lines
        // above does not push this button down; they would run into it instead.
        var more = Options.Inset(16, 12).TakeBottom(OptionHeight - 4);
        root.AddButton("toSettingButton", more, scenes.ToSetting, NameData.HOME_TITLE[4]);

        Rect TakeGroup(string heading, int lines)
        {
            // Each line is 44 high with 4 between lines, so four lines need 4 * 48 - 4 = 188. The
            // last subtraction drops the gap after the final line.
            var group = root.AddGroupHeading(heading, free).TakeTop(lines * (OptionHeight + 4) - 4);
            free = free.SkipTop(Sheets.HeadingHeight + group.Height + 6);
            return group;
        }

        void AddGroup(string heading, params int[][] lines)
        {
            var cells = TakeGroup(heading, lines.Length).Grid(2, lines.Length, rowGap: 4);
            // The lines are joined into one sequence before they are paired with the cells, so
            // each line needs two options. With one missing, the options after it would move up a
            // cell and the last cell would stay empty.
            foreach (var (option, cell) in lines.SelectMany(line => line).Zip(cells))
            {
                var button = root.AddButton(OptionButtons.ButtonOf(option), cell, () => home.changeSetting(option));
                button.Caption.Style = OptionStyle;
                // One line high, so that a long caption shrinks and does not wrap.
                button.Caption.Size = button.Caption.Size with
                {
                    Y = 24,
                };
            }
        }
    }

    private static void AddChipPanel(SceneObject root, EarthHomeScript home)
    {
        var panel = root.AddDialog(EarthHomeScript.ChipPanel, Dialog, home.closeComment2);
        // Starts hidden, like the factory's list panel, until the script shows it.
        panel.Active = false;
        panel.AddLabel("ListTitle", Dialog.DialogTitle(), Styles.Title, NameData.HOME_TITLE[2]);
        AddCount(panel);

        var body = Dialog.DialogBody();
        var list = panel.AddScrollView(body.SkipTop(48)).Add<ScrollControllerHome>();
        // Leaves out the width of the scroll bar, so that the tools end where the rows below them
        // do. The list starts at 48 and the tools are 40 high, which leaves 8 between.
        var tools = body.TakeTop(40).SkipRight(ScrollView.BarWidth).Inset(16, 0);
        AddChipBudget(panel, tools.TakeLeft(640));
        var purse = Styles.Fact.Sized(18).In(Theme.Green).RightAligned();
        panel.AddLabel("resourceText", tools.TakeRight(216), purse);
        // The resource count takes 216 on the right, so the button starts 224 in. Its caption is
        // the same rectangle moved 128 to the left, the button's width of 120 and a gap of 8.
        var multiplier = tools.SkipRight(224).TakeRight(120);
        panel.AddLabel("Caption", multiplier.Moved(-128, 0), Styles.Caption.RightAligned(), UiText.HomeStepsPerClick);
        panel.AddButton("BaiButton", multiplier, list.changeBairitsu, look: Theme.Lit);
    }

    private static void AddMedalPanel(SceneObject root, EarthHomeScript home)
    {
        string title = NameData.HOME_TITLE[8];
        AddCount(
            root.AddListDialog<ScrollControllerHomeM>(EarthHomeScript.MedalPanel, title, Dialog, home.closeMedal, 2)
        );
    }

    /// <summary>
    /// Chip and medal dialogs share the rectangle, so one tool position serves both count lines.
    /// </summary>
    private static void AddCount(SceneObject panel) => CollectionList.AddCountLine(panel, Dialog.DialogTool(0));
}
