/*
 * Lays out the upper strip: gauges for barrier and armor, the stage and target texts, six
 * counters, and the view and retreat buttons. AddTopStrip cuts it from left to right, and two
 * helpers fill the outer parts. StageReadouts and GameSceneScript find the texts and bars by name
 * and feed them during the battle. The zoom buttons call the CameraControl directly, while lock
 * and retreat go through the hud.
 */
namespace Drakmoor.Game;

// Left to right: the flagship's condition, the stage and the target, the counters, the view and the retreat.
internal static partial class BattleScene
{
    private static void AddTopStrip(SceneObject root, GameSceneScript hud, CameraControl zoom)
    {
        root.AddPanel("TopStrip", TopStrip);
        // Has no height, so its position is the strip's lower edge itself, which AimingBand takes
        // as its upper limit.
        root.AddHolder("CommandLineCeil", TopStrip.TakeBottom(0));
        var inside = TopStrip.Inset(12, 6);

        var condition = inside.TakeLeft(312).Inset(0, 4).Rows(2, gap: 4);
        AddCondition(root, "Barrier", condition[0], HudCaption.Barrier, Theme.Cyan);
        AddCondition(root, "Armor", condition[1], HudCaption.Armor, Theme.Green);

        var middle = inside.SkipLeft(328).TakeLeft(344);
        root.AddLabel(
            "TextStage",
            middle.TakeTop(26),
            Styles.Heading.Sized(19) with
            {
                Lead = Lead.Caption,
                LeadColor = Theme.Caption,
            }
        );
        root.AddLabel("TextTargetName", middle.SkipTop(26).TakeTop(22), Styles.Fact.Sized(15));
        Gauge.AddTo(root, "HeadEnemyBar", middle.TakeBottom(10), Theme.Red);

        // Paired with the six grid cells in reading order. Zip stops at the shorter side, so a
        // seventh name would get no label.
        string[] counters =
        [
            "TextDistance",
            "TextCoShipNum",
            "TextDefeat",
            "TextItemNum",
            "TextEnemyNum",
            "TextHumans",
        ];
        foreach (
            var (name, cell) in counters.Zip(inside.SkipLeft(688).TakeLeft(280).Grid(2, 3, columnGap: 16, rowGap: 0))
        )
            root.AddLabel(name, cell, Styles.Stat.Sized(14));

        AddViewAndRetreat(root, hud, zoom, inside.TakeRight(256).Inset(0, 4));
    }

    /// <summary>
    /// Builds three names from one: "Barrier" gives TextBarrier, HeadBarrierBar and TextBarrierNum.
    /// Bind looks up the bar and StageReadouts the figure, which lies over the bar.
    /// </summary>
    private static void AddCondition(SceneObject root, string name, Rect row, int caption, Color color)
    {
        var bar = row.SkipLeft(80);
        root.AddLabel($"Text{name}", row.TakeLeft(76), Styles.Caption, NameData.GAMESCENE_TITLE[caption]);
        Gauge.AddTo(root, $"Head{name}Bar", bar, Color.Lerp(color, Color.Black, 0.25f));
        root.AddLabel($"Text{name}Num", bar.Inset(8, 0), Styles.Heading.Sized(16).RightAligned().Outlined());
    }

    private static void AddViewAndRetreat(SceneObject root, GameSceneScript hud, CameraControl zoom, Rect rect)
    {
        root.AddButton("ZoomOutButton", rect.TakeLeft(44), zoom.CameraZoomOut, "−");
        root.AddButton("ZoomInButton", rect.SkipLeft(48).TakeLeft(44), zoom.CameraZoom, "+");
        root.AddButton(
            "LButton",
            rect.SkipLeft(96).TakeLeft(52),
            hud.lockButton,
            UiText.LockView,
            Theme.Lit
        ).Caption.Style = Styles.Button.Sized(14);
        // OfferControls hides this button and its timer bar together on a firing range.
        var retreat = rect.TakeRight(100);
        root.AddButton("SpaceToEarth", retreat.TakeTop(42), hud.runShipButton, UiText.Retreat, Theme.Danger);
        Gauge.AddTo(root, "RTimerBar", retreat.TakeBottom(7), Theme.Red);
    }
}
