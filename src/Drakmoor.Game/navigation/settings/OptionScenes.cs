/*
 * Builds the two option scenes, "Setting" and "Setting1", which lead on to each other and then to
 * "Setting2". Each builder creates its screen, has AddFrame add the name, sound and navigation
 * parts that both share, and fills the options panel with four groups of its own. Clicks and
 * changes call the screen's methods, which read the controls back by name and store the values.
 * The names given here are therefore the link between layout and behaviour, and OptionsScreen
 * expects the shared ones in both scenes.
 */
namespace Drakmoor.Game;

internal static class OptionScenes
{
    private const float RowHeight = 52;

    /// <summary>
    /// The captain's name takes a panel across the screen, where a name of 32 wide characters reads whole at the
    /// size of its entry; the sound and the options share the room below.
    /// </summary>
    private static readonly Rect NameBar = Frame.Body.TakeTop(Sheets.HeadingHeight + 4 + RowHeight + 36);

    private static readonly Rect Below = Frame.Body.SkipTop(NameBar.Height + Frame.Gap);
    /// <summary>
    /// Personal ends at 440 and Options starts at 448, which leaves 8 between the two panels.
    /// </summary>
    private static readonly Rect Personal = Below.TakeLeft(440);
    private static readonly Rect Options = Below.SkipLeft(448);

    [Scene("Setting")]
    private static void BuildGeneral()
    {
        var (root, screen, scenes) = Screen.Create<SettingScript>(Pictures.Place("records"));
        AddFrame(
            root,
            screen,
            back: scenes.ToHome,
            next: scenes.ToSetting1,
            help: () => scenes.ToHelp(HelpTopic.AutoFire)
        );

        var groups = Options.Inset(24, 20).Rows(4, gap: 0);
        AddOptions(root, screen, UiText.OptionsScreen, groups[0], Option.FrameRate, Option.AutoSleep);
        AddOptions(root, screen, UiText.OptionsBetweenBattles, groups[1], Option.KeepZoom, Option.KeepFormations);
        AddOptions(root, screen, UiText.OptionsDisplay, groups[2], Option.DamageNumbers, Option.ExplosionsOff);
        // The fourth group is no row of plain options: it holds the target and its mode, whose
        // handlers only SettingScript has, so it cannot move to the other scene as it stands.
        var targeting = root.AddGroupHeading(UiText.OptionsTargeting, groups[3]).At(0, 4, groups[3].Width, RowHeight);
        root.AddTargeting(targeting, Styles.Button, screen.changeAutoTarget, screen.changeTargetMode);
    }

    [Scene("Setting1")]
    private static void BuildBattle()
    {
        var (root, screen, scenes) = Screen.Create<SettingScript1>(Pictures.Place("records"));
        AddFrame(root, screen, back: scenes.ToSetting, next: scenes.ToSetting2, help: null);

        var groups = Options.Inset(24, 20).Rows(4, gap: 0);
        AddOptions(
            root,
            screen,
            UiText.OptionsShots,
            groups[0],
            Option.MainShotsOff,
            Option.SubShotsOff,
            Option.BarrageShotsOff
        );
        AddOptions(
            root,
            screen,
            UiText.OptionsShotSounds,
            groups[1],
            Option.MainSoundOff,
            Option.SubSoundOff,
            Option.BarrageSoundOff
        );
        AddOptions(
            root,
            screen,
            UiText.OptionsOrders,
            groups[2],
            Option.SimpleFlagshipOrders,
            Option.SimpleEscortOrders
        );
        AddOptions(root, screen, UiText.OptionsHoming, groups[3], Option.HomingOff);
    }

    /// <summary>
    /// Adds what OptionsScreen.Start looks up in both scenes. A null help means that the scene
    /// offers none.
    /// </summary>
    private static void AddFrame(SceneObject root, OptionsScreen screen, Action back, Action next, Action? help)
    {
        root.AddHeader("SettigTitle", back, help, purse: false);
        root.AddPanel("NamePanel", NameBar);
        root.AddPanel("PersonalPanel", Personal);
        root.AddPanel("OptionsPanel", Options);
        root.AddCommentLine(screen.NextComment);

        AddName(root, screen, NameBar.Inset(24, 16));
        var inside = Personal.Inset(24, 20);
        AddSound(root, screen, inside);
        // The sound takes the top of the personal panel and these two buttons its bottom, both
        // measured from the same rectangle, so a taller sound group could run into them.
        var ways = inside.TakeBottom(2 * RowHeight + Frame.Gap).Rows(2);
        root.AddButton("toSet2Button", ways[0], next, look: Theme.Primary);
        root.AddButton("toTitleButton", ways[1], screen.toTitle);
    }

    private static void AddName(SceneObject root, OptionsScreen screen, Rect rect)
    {
        // A name longer than the server takes is shown in part, around the caret.
        var line = root.AddGroupHeading(UiText.OptionsCaptain, rect).At(0, 4, rect.Width, RowHeight);
        // The field leaves room at its right for the name button, 128 wide, and a gap. Its length
        // is open, but Allows limits the characters, and a refused one is answered by
        // RefuseCharacter.
        var field = root.AddTextField("InputName", line.SkipRight(128 + Frame.Gap));
        (field.MaxLength, field.Allows) = (
            int.MaxValue,
            text => Protocol.IsTypeable(text) && CaptainName.IsDrawn(text)
        );
        (field.OnRefused, field.Tidies) = (screen.RefuseCharacter, CaptainName.Composed);
        // Submitting the field and clicking the button end in the same setName, which reads the
        // field itself, so the argument is dropped. Nothing is stored while the name is being
        // typed.
        field.OnSubmit = _ => screen.setName();
        root.AddButton("NameButton", line.TakeRight(128), screen.setName);
    }

    private static void AddSound(SceneObject root, OptionsScreen screen, Rect rect)
    {
        var lines = root.AddGroupHeading(UiText.OptionsSound, rect).At(0, 4, rect.Width, 168).Rows(3);
        AddVolume("SoundBGMV", UiText.OptionsMusic, lines[0], screen.changeBGMV);
        AddVolume("SoundSEV", UiText.OptionsEffects, lines[1], screen.changeSEV);
        root.AddToggle("SoundToggle", lines[2], _ => screen.setMute());

        // The label must be called the slider's name plus "T", as ShowVolume writes the percentage
        // there. The caption is 72 wide and the slider starts at 76; at the right the slider stops
        // 60 short and the label takes 56, so 4 stay free on both sides.
        void AddVolume(string slider, string caption, Rect line, Action onChange)
        {
            root.AddLabel("Caption", line.TakeLeft(72), Styles.Body.In(Theme.Caption), caption);
            root.AddSlider(slider, line.SkipLeft(76).SkipRight(60), _ => onChange());
            root.AddLabel(slider + "T", line.TakeRight(56), Styles.Body.RightAligned());
        }
    }

    private static void AddOptions(
        SceneObject root,
        OptionsScreen screen,
        string heading,
        Rect rect,
        params int[] options
    )
    {
        // At least two columns are made, so a lone option, such as HomingOff, takes half of the
        // row instead of stretching across it. Three options get a third each.
        var cells = root.AddGroupHeading(heading, rect)
            .At(0, 4, rect.Width, RowHeight)
            .Columns(Math.Max(options.Length, 2));
        // Zip stops at the shorter list, so a spare cell stays empty. Each pass has its own option
        // variable, so every button keeps the option that it was made with.
        foreach (var (option, cell) in options.Zip(cells))
            root.AddButton(OptionButtons.ButtonOf(option), cell, () => screen.changeSetting(option));
    }
}
