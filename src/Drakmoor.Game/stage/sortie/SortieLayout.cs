/*
 * Places the panels, labels, pictures and buttons of a sortie screen and connects the buttons to
 * their handlers. The static rectangles divide the frame once, and AddAll fills them panel by
 * panel. The labels of the facts are created empty; the screen finds its widgets later by name,
 * many of them led by its prefix, and fills them in. A widget renamed here must therefore be
 * renamed there, and AddAll must run before the screen shows its briefing.
 */
namespace Drakmoor.Game;

/// <summary>The layout that the two sortie screens share: the area at the left, the fleet and the choices at the right.</summary>
/// <param name="isResume">
/// The resume screen's: each fact's caption leads its value in the same label, and the area has no picture.
/// </param>
internal sealed class SortieLayout(SceneObject root, SortieScreen screen, bool isResume)
{
    private const float CaptionWidth = 128;

    public static readonly Rect LaunchBar = Frame.Whole.TakeBottom(80);

    /// <summary>
    /// Static fields are initialised in the order written, so LaunchBar must stand before Body, and
    /// Body before the areas cut from it; otherwise they would be cut from a rectangle not yet set.
    /// </summary>
    private static readonly Rect Body = Frame.BelowHeader.SkipBottom(LaunchBar.Height + Frame.Gap);
    private static readonly Rect Briefing = Body.TakeLeft(576);
    /// <summary>
    /// The right column starts 8 after the briefing's width of 576. Down it, the fleet ends at 320,
    /// the challenge runs from 328 to 400 and the options begin at 408, so a changed height must be
    /// carried into the later offsets.
    /// </summary>
    private static readonly Rect Fleet = Body.SkipLeft(584).TakeTop(320);
    private static readonly Rect Challenge = Body.SkipLeft(584).SkipTop(328).TakeTop(72);
    private static readonly Rect Options = Body.SkipLeft(584).SkipTop(408);

    public static readonly Rect AreaPicture = Briefing.At(16, 16, 544, 306);
    public static readonly Rect ChallengeButton = Challenge.Inset(16, 10).TakeRight(208);

    /// <summary>Two rows of three; the last two are left for the screen's own options.</summary>
    public static readonly Rect[] OptionCells = Options.Inset(16, 10).SkipTop(28).Grid(3, 2);

    public void AddAll(Action? changeGrade)
    {
        AddBriefing();
        AddFleet();
        AddChallenge(changeGrade);
        AddOptions();
        AddLaunchBar();
    }

    /// <summary>Each fact has a caption label of its own, named with a final "T".</summary>
    private bool CaptionsApart => !isResume;

    private void AddBriefing()
    {
        root.AddPanel("BriefingPanel", Briefing);
        if (isResume)
            AddResumeFacts();
        else
            AddPictureAndFacts();
    }

    private void AddPictureAndFacts()
    {
        root.AddPlate("PictureFrame", AreaPicture.Inset(-1), Theme.Track);
        root.AddImage(screen.Prefix + "Image", AreaPicture);
        var foot = AreaPicture.TakeBottom(56);
        root.AddPlate("PictureShade", foot, new Face(Color.Clear, Color.Black.Faded(0.8f)));
        root.AddLabel(screen.Prefix + "EnemyText", foot.TakeBottom(40).Inset(12, 0), Styles.Body.Backed());

        // Starts 8 + 306 + 16 = 330 below the panel's top, which is 8 below the picture. Each
        // row's offset adds up the heights before it: 52, then 52 + 44 = 96, then 96 + 40 = 136.
        var facts = Briefing.Inset(16, 8).SkipTop(AreaPicture.Height + 16);
        AddFact("Name", facts.TakeTop(52), Styles.Title.Sized(28).In(Theme.Cyan));
        AddFact("Enemy", facts.SkipTop(52).TakeTop(44), Styles.Body.In(Theme.Red));
        AddFact("Num", facts.SkipTop(96).TakeTop(40), Styles.Body);
        AddFact("Obj", facts.SkipTop(136), Styles.Body, isLast: true);
    }

    /// <summary>The stage to go back to stands out; the grade it was left at closes the panel.</summary>
    private void AddResumeFacts()
    {
        var inside = Briefing.Inset(24, 16);
        // Keeps 64 free at the bottom for the grade plate of 48, which leaves a space of 16 above
        // the plate.
        var rows = inside.SkipBottom(64).Rows(4, gap: 0);
        AddFact("Name", rows[0], Styles.Title.Sized(28).In(Theme.Cyan));
        AddFact("Num", rows[1], Styles.Heading.Sized(24).In(Theme.Amber));
        AddFact("Enemy", rows[2], Styles.Body.Sized(20).In(Theme.Red));
        AddFact("Obj", rows[3], Styles.Body.Sized(20), isLast: true);
        var grade = inside.TakeBottom(48);
        root.AddPlate("GradePlate", grade, Theme.Track);
        root.AddLabel(screen.Prefix + "EnemyText", grade.Inset(16, 0), Styles.Heading.Sized(20));
    }

    private void AddFleet()
    {
        root.AddPanel("FleetPanel", Fleet);
        var bay = Fleet.At(16, 16, 648, 192);
        root.AddPlate("BayFrame", bay.Inset(-1), Theme.Track);
        root.AddImage("Bay", bay, Pictures.Place("launch-bay"));
        root.AddImage("FlagshipImage", bay.At(56, 20, 400, 132));
        root.AddLabel("FlagshipName", bay.TakeBottom(36).Inset(12, 0), Styles.Heading.Sized(20).Backed());

        var facts = Fleet.Inset(16, 6).SkipTop(bay.Height + 14);
        AddFact("Subship", facts.TakeTop(30), Styles.Body);
        AddFact("Consortship", facts.SkipTop(30), Styles.Body, isLast: true);
    }

    private void AddChallenge(Action? changeGrade)
    {
        root.AddPanel("ChallengePanel", Challenge);
        // The 32 taken off the width leaves 16 at each side, the same margin as the button's, so
        // the line ends one gap before the button.
        var line = Challenge.Centred(Challenge.Width - 32, 32).SkipRight(ChallengeButton.Width + Frame.Gap);
        AddFact("EnemyLev", line, Styles.Heading.Sized(20), isLast: true);
        // Without a handler the button stays in place but cannot be pressed.
        root.AddButton("EL1Button", ChallengeButton, changeGrade, NameData.ENEMY_CHANGE).Interactable =
            changeGrade != null;
    }

    private void AddOptions()
    {
        root.AddPanel("OptionsPanel", Options);
        root.AddLabel("OptionsHeading", Options.Inset(16, 8).TakeTop(24), Styles.Caption, UiText.BattleOptions);
        AddOption("BarButton", 0, screen.BarSelect);
        AddOption("CommentButton", 1, screen.CommentSelect);
        AddOption("CommentLineButton", 2, screen.CommentLineSelect);
        AddOption("LV10Button", 3, screen.SoundSelect);
    }

    /// <summary>
    /// Cells count from 0. AddOptions takes 0 to 3, so a screen's own options go in 4 and 5.
    /// </summary>
    public void AddOption(string name, int cell, Action onClick) =>
        root.AddButton(name, OptionCells[cell], onClick).Caption.Style = Styles.Button.Sized(16);

    private void AddLaunchBar()
    {
        root.AddPanel("LaunchPanel", LaunchBar);
        var inside = LaunchBar.Inset(16, 10);
        var message = inside.TakeLeft(640).Moved(8, 0);
        // Both messages take the same place. SortieScreen.isErrorCheck keeps them apart: it hides
        // the ready text on a refusal and empties the error text otherwise.
        root.AddLabel("ReadyText", message, Styles.Body.Sized(20).In(Theme.Green), UiText.ReadyToLaunch);
        root.AddLabel(screen.Prefix + "ErrorText", message, Styles.Heading.Sized(20).In(Theme.Red));
        var start = root.AddButton(
            screen.Prefix + "Button",
            inside.TakeRight(320),
            screen.stageStart,
            UiText.Launch,
            Theme.Primary
        );
        start.Caption.Style = Styles.Button.Sized(26);
    }

    private void AddFact(string name, Rect row, TextStyle style, bool isLast = false)
    {
        if (!isLast)
            root.AddPlate("Rule", row.TakeBottom(1), Theme.Rule);
        if (CaptionsApart)
        {
            // The fact "Name" makes two labels, the prefix followed by NameT and by Name; the
            // caption stops one gap short of the value.
            root.AddLabel($"{screen.Prefix}{name}T", row.TakeLeft(CaptionWidth - Frame.Gap), Styles.Caption);
            root.AddLabel(screen.Prefix + name, row.SkipLeft(CaptionWidth), style);
        }
        else
            root.AddLabel(screen.Prefix + name, row, style with { Lead = Lead.Caption, LeadColor = Theme.Caption });
    }
}
