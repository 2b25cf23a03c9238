/*
 * Shows and steps the option values held in dos, for whichever buttons the given screen has.
 * ShowAll, run when a screen starts, fills in missing options and paints the buttons; after that
 * each click steps one value, wraps it at its number of choices and repaints it. Buttons are found
 * by name at each call, so an instance holds no state of its own and can be made anew at will.
 * OptionLayout builds the targeting buttons under the names searched for here.
 */
namespace Drakmoor.Game;

/// <summary>The buttons that step through options, on whichever screen has some. Nothing here saves.</summary>
public sealed class OptionButtons(SceneObject screen, DataObjectScript dos)
{
    public const string TargetButton = "TargetButton";
    public const string TargetModeLabel = "Target2Name";

    public static string ButtonOf(int option) => $"Set{option}Button";

    public void ShowAll()
    {
        foreach (int option in Enumerable.Range(0, Option.Count).Where(HasButton))
        {
            // Only a missing entry is given 0; a stored choice stays as it is.
            dos.setting_list.TryAdd(option, 0);
            ShowOption(option);
        }
        if (screen.FindChild(TargetButton) != null)
            ShowTargeting();
    }

    /// <summary>An option without a button on this screen is left alone.</summary>
    public void Advance(int option)
    {
        if (!HasButton(option))
            return;
        // With three choices the clicks go 0, 1, 2 and back to 0, since (2 + 1) % 3 is 0.
        dos.setting_list[option] = (dos.Setting(option) + 1) % Option.ChoicesOf(option);
        ShowOption(option);
        // A new frame rate is put into force at once; the other options are only stored here.
        if (option == Option.FrameRate)
            dos.ApplyTargetFrameRateFromSettings();
    }

    public void AdvanceTarget()
    {
        dos.target_obj = (dos.target_obj + 1) % TargetMode.Count;
        ShowTargeting();
    }

    public void AdvanceTargetMode()
    {
        // The number of modes is the number of texts, so a step cannot go past the last text.
        dos.target_update_mode = (dos.target_update_mode + 1) % NameData.HOME_TARGET_MODE.Length;
        ShowTargeting();
    }

    /// <summary>
    /// An empty prefix makes the choice's text the whole caption. Each array needs a text for every
    /// value that Advance can reach, and an option missing here throws as soon as its button is
    /// shown.
    /// </summary>
    private static (string Prefix, string[] Choices) TextsOf(int option) =>
        option switch
        {
            Option.KeepZoom => (NameData.HOME_TITLE[5], NameData.SETTING1),
            Option.DamageNumbers => (NameData.HOME_TITLE[6], NameData.SETTING2),
            Option.KeepFormations => (NameData.HOME_TITLE[7], NameData.SETTING1),
            Option.FrameRate => ("", NameData.SETTING3),
            Option.BarrageShotsOff => ("", NameData.SETTING4),
            Option.BarrageSoundOff => ("", NameData.SETTING5),
            Option.SimpleEscortOrders => ("", NameData.SETTING6),
            Option.MainShotsOff => ("", NameData.SETTING7),
            Option.MainSoundOff => ("", NameData.SETTING8),
            Option.SubShotsOff => ("", NameData.SETTING9),
            Option.SubSoundOff => ("", NameData.SETTING10),
            Option.AutoSleep => ("", NameData.SETTING11),
            Option.ExplosionsOff => ("", NameData.SETTING12),
            Option.HomingOff => ("", NameData.SETTING13),
            Option.SimpleFlagshipOrders => ("", NameData.SETTING14),
            _ => throw new ArgumentOutOfRangeException(nameof(option)),
        };

    /// <summary>
    /// Decides whether a button is lit. The first group is lit at any choice. For most others 0
    /// counts as on, even where the name ends in Off: MainShotsOff at 0 is lit. AutoSleep is lit
    /// only at 1, and DamageNumbers is unlit only at 1.
    /// </summary>
    private static bool IsSwitchedOn(int option, int choice) =>
        option switch
        {
            Option.FrameRate or Option.SimpleEscortOrders or Option.SimpleFlagshipOrders => true,
            Option.DamageNumbers => choice != 1,
            Option.AutoSleep => choice == 1,
            _ => choice == 0,
        };

    private bool HasButton(int option) => screen.FindChild(ButtonOf(option)) != null;

    private void ShowOption(int option)
    {
        var (prefix, choices) = TextsOf(option);
        int choice = dos.Setting(option);
        var button = screen.Button(ButtonOf(option)).Restyle(IsSwitchedOn(option, choice) ? Theme.Lit : Theme.Button);
        if (prefix == "")
            button.Caption.Text = choices[choice];
        else
            button.Caption.ShowApart(prefix, choices[choice]);
    }

    /// <summary>
    /// ShowAll checks for the target button alone, yet the mode label is written here too, so a
    /// screen must have both or neither.
    /// </summary>
    private void ShowTargeting()
    {
        var target = screen.Button(TargetButton).Restyle(dos.target_obj == TargetMode.Off ? Theme.Button : Theme.Lit);
        target.Caption.Text = NameData.HOME_TITLE[3] + NameData.HOME_TARGET_NAME[dos.target_obj];
        screen.Label(TargetModeLabel).Text = NameData.HOME_TARGET_MODE[dos.target_update_mode];
    }
}

public static class OptionLayout
{
    /// <summary>The flagship's choice of target, and beside it when it chooses anew.</summary>
    public static void AddTargeting(this SceneObject root, Rect rect, TextStyle style, Action target, Action mode)
    {
        var halves = rect.Columns(2);
        root.AddButton(OptionButtons.TargetButton, halves[0], target).Caption.Style = style;
        root.AddButton("TargetModeButton", halves[1], mode, look: Theme.Lit);
        // The mode's text is a label centred over its button, 8 in from each side, which
        // ShowTargeting rewrites.
        root.AddLabel(OptionButtons.TargetModeLabel, halves[1].Centred(halves[1].Width - 16, 24), style);
    }
}
