/*
 * Builds the overlay's widgets, which BattleCommandScript then runs by name. Build lays out a
 * plate with a title, a close button and three rows of choices, whose presses call the script's
 * setters. The script looks the widgets up by those names to light the current choices, so a name
 * changed here must change there too. For the flagship's group its Start calls KeepOnlyTargets,
 * which leaves the title and target rows.
 */
namespace Drakmoor.Game;

/// <summary>A low panel just above the battle's bottom strip. It leaves every control of the battle free.</summary>
internal static class BattleCommandScene
{
    private const float CaptionWidth = 124;

    // The section captions in NameData.BATTLE_COMMAND.
    private const int TargetCaption = 2;
    private const int FormationCaption = 3;
    private const int WeaponCaption = 4;

    /// <summary>
    /// By <see cref="TargetMode"/>: "off" is short in every language, and the boss orders the longest in some, where
    /// they need the room to break between words.
    /// </summary>
    private static readonly float[] TargetShares = [0.65f, 1, 1, 1, 1, 1.3f, 1.3f];

    private static readonly Rect Whole = BattleScene
        .Field.SkipRight(BattleScene.KeyPad.Width + Frame.Gap)
        .TakeRight(848)
        .TakeBottom(228);

    /// <summary>
    /// Of the 228 units of height the inset leaves 208. From the top, the title ends at 40, targets
    /// fill 48 to 96, formations 104 to 160 and weapons 168 to 208.
    /// </summary>
    private static readonly Rect Inside = Whole.Inset(16, 10);
    private static readonly Rect Targets = Inside.SkipTop(48).TakeTop(48);
    private static readonly Rect Formations = Inside.SkipTop(104).TakeTop(56);
    private static readonly Rect Weapons = Inside.TakeBottom(40);

    /// <summary>Drops the rows below the targets, and lowers what is left onto the strip.</summary>
    public static void KeepOnlyTargets(SceneObject panel)
    {
        // Heights grow upwards, so this picks what starts under the target row. It must run after
        // the script has set which formation buttons are active, or that loop would show them
        // again.
        foreach (var child in panel.Children.Where(child => child.Widget!.Bounds.Top < Targets.Bottom))
            child.Active = false;
        // This comes to 112: the plate is cut from 228 to 116 at its bottom, then the panel sinks
        // by 112 so that its lower edge rests where it was.
        float dropped = Targets.Bottom - Weapons.Bottom;
        panel.Child("Plate").Widget!.Bounds = Whole.SkipBottom(dropped);
        panel.Position -= new Vector2(0, dropped);
    }

    [Scene("BattleCommand")]
    private static void Build()
    {
        // The script's setDisplay finds this camera by its marker and copies the battle camera's
        // position and size to it.
        var camera = new SceneObject("BattleCommandCamera");
        camera.Add<Camera>();
        camera.Add<BattleCommandCameraScript>();

        var (root, command, scenes) = Screen.CreateOverlay<BattleCommandScript>();
        var panel = root.AddHolder("BattleCommandPanel", Whole);
        panel.AddPanel("Plate", Whole, Theme.Dialog with { Cut = Theme.Glass.Cut });
        panel.AddLabel("BCTitle", Inside.TakeTop(40).SkipRight(128), Styles.Heading);
        panel.AddButton("CloseButton", Inside.TakeTop(40).TakeRight(120), scenes.deleteBattleCommand, UiText.Close);
        AddTargets(panel, command);
        AddFormations(panel, command);
        AddWeapons(panel, command);
    }

    private static void AddTargets(SceneObject panel, BattleCommandScript command)
    {
        AddCaption(panel, "BCTarget", Targets, TargetCaption);
        // Shares and modes pair by position. The script expects a button for each mode below
        // TargetMode.Count, so a new mode needs a share too.
        foreach (var (mode, cell) in Targets.SkipLeft(CaptionWidth).Columns(TargetShares, gap: 4).Index())
            AddChoice(panel, $"TargetButton{mode}", cell, () => command.setTarget(mode), NameData.AUTO_ARRAY[mode]);
    }

    private static void AddFormations(SceneObject panel, BattleCommandScript command)
    {
        var caption = Formations.TakeLeft(CaptionWidth - Frame.Gap).Inset(0, 6).Rows(2, gap: 0);
        AddCaption(panel, "BCFormation", caption[0], FormationCaption);
        panel.AddLabel("FormationName", caption[1], Styles.Body.Sized(16).In(Theme.Cyan));
        // Each formation gets a cell; the script hides those above the current Earth level, which
        // leaves their places empty.
        foreach (var (formation, cell) in Formations.SkipLeft(CaptionWidth).Columns(Formation.Count, gap: 4).Index())
            AddChoice(panel, $"FMButton{formation}", cell, () => command.setFormation(formation))
                .AddImage("Icon", cell.Inset(6), Pictures.Formations[formation]);
    }

    private static void AddWeapons(SceneObject panel, BattleCommandScript command)
    {
        AddCaption(panel, "BCWeapon", Weapons, WeaponCaption);
        foreach (var (kind, cell) in Weapons.SkipLeft(CaptionWidth).Columns(WeaponKind.All.Count, gap: 4).Index())
        {
            string name = BattleCommandScript.WeaponButtons[kind];
            AddChoice(panel, name, cell, () => command.setWeapons(kind), NameData.GAMESCENE_TITLE[kind]);
        }
    }

    private static void AddCaption(SceneObject panel, string name, Rect row, int caption) =>
        panel.AddLabel(name, row.TakeLeft(CaptionWidth - Frame.Gap), Styles.Caption, NameData.BATTLE_COMMAND[caption]);

    private static SceneObject AddChoice(SceneObject panel, string name, Rect cell, Action choose, string caption = "")
    {
        var button = panel.AddButton(name, cell, choose, caption);
        button.Caption.Style = Styles.Button.Sized(18) with { KeepsPhrases = true };
        return button.Owner;
    }
}
