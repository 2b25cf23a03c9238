/*
 * Plays battles through the on-screen buttons and checks how the controls, the command overlay,
 * the camera and the backdrop respond. Most tests launch a battle, press buttons by name and
 * compare the battle's state with what the widgets show. Settings and orders live in Dos and
 * outlast a battle, so a test that changes one there often launches again before looking at the
 * effect. Tests that must not be disturbed by new arrivals switch Run off first. The helpers at
 * the end read tints, colours and icons, set up a second squadron and perform a drag.
 */
namespace Drakmoor.Game.Tests;

public class BattleControlTests : StageTest
{
    /// <summary>
    /// Looked up at every use, so that it is the camera of the current battle after another launch.
    /// </summary>
    private Camera Camera => Player.World.Camera!;

    [Fact]
    public void WeaponsStartOffWithAHintAndTheirSwitchesCarryOverToTheNextBattle()
    {
        Launch(Area.Moon);
        Assert.Equal((Colors.Dimgray, "SUB"), (Tint("SButton"), Player.TextOf("SButton")));
        Assert.True(Player.IsShown("WeaponsOffHint"));

        // One press of each: the sub weapon goes on, the flagship's own movement becomes ToTarget
        // and the camera starts to follow.
        Player.Clicks("SButton", "OwnButton", "OwnCameraButton");
        Launch(Area.Moon);

        Assert.Equal((Colors.White, Colors.Dimgray), (Tint("SButton"), Tint("MButton")));
        Assert.Equal("SUB", Player.TextOf("SButton"));
        Assert.Equal((OwnMove.ToTarget, "ON"), (Flagship.move_set_own, Player.TextOf("OwnCameraButton")));
        Assert.False(Player.IsShown("WeaponsOffHint"));
        // Falling ammunition proves that the weapon carried over as on really fires, and is not
        // merely drawn as on.
        Assert.True(Player.WaitUntil(() => Flagship.subAmmo < Flagship.subAmmoMax, seconds: 10));
        Player.Step();
        Assert.Equal($"{Flagship.subAmmo}/{Flagship.subAmmoMax}", Player.TextOf("STextAmmo"));
    }

    /// <summary>
    /// Ordinary play climbs by 0.2 to 2 and then wraps to 1. In developer mode the clock switches
    /// between 4 and 1, yet the label at 4 reads ×1.2.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1.2f, 1.4f, 1.6f, 1.8f, 2, 1 }, "×1")]
    [InlineData(true, new[] { 4f, 1, 4 }, "×1.2")]
    public void TheSpeedButtonNeedsItsChipAndStepsRound(bool isDeveloper, float[] speeds, string lastLabel)
    {
        Launch(Area.Moon);
        Assert.False(Player.IsShown("SpeedButton"));
        (Dos.chip_list[Chip.BattleSpeed], Dos.isDEBUG) = (1, isDeveloper);
        Launch(Area.Moon);

        // The expected speeds only set the number of presses: each element clicks once and reads
        // the clock straight after, in order, as ToArray runs the query.
        Assert.Equal(speeds, speeds.Select(_ => Player.Clicks("SpeedButton").World.Clock.TimeScale).ToArray());
        Assert.Equal(lastLabel, Player.TextOf("SpeedButton"));
    }

    [Fact]
    public void TheDirectionKeysSteerWithoutMovingTheCrosshair()
    {
        Launch(Area.Moon);
        Player.Clicks("OwnButton", "OwnButton", "OwnButton", "MoveUpKey").Wait(2);

        Assert.True(Flagship.Position.Y > 0.2f);
        Assert.Equal(("directions/10", "directions/0"), (Icon("MoveUpKey"), Icon("MoveStopKey")));
        Assert.Equal(BattleTemplates.CrosshairStart, FunctionScript.getAIM()!.Position);

        // The position is noted while the pad is shown. One more press of OwnButton leaves the
        // steering mode, and a tap on the same spot must then move the crosshair, so the keys may
        // hold back taps only while they are in use.
        var wherePadWas = Player.Widget("MoveUpKey").Position;
        Player.Clicks("OwnButton").Tap(wherePadWas);
        Assert.Equal(Camera.ScreenToWorld(wherePadWas), FunctionScript.getAIM()!.Position);
    }

    [Fact]
    public void TheOverlayCommandsOneGroupWhileTheControlsUnderItStillWork()
    {
        LaunchWithSecondSquadron(ships: 8, earthLevel: 10);
        foreach (var escort in FunctionScript.getPlayerSubship().Take(3))
            escort.LeaveField();

        Player.Clicks("CButtonB").Expect("BattleCommand");
        // Three of eight ships have left, so five remain; 5/8 is 62.5 percent, which is shown as
        // 62.
        Assert.Equal("Second Ship count:5/8 Survival rate:62%", Player.TextOf("BCTitle"));
        NameDataSet.setChn();
        Assert.EndsWith("5/8 剩余率：62%", Player.World.Get<BattleCommandScript>().setBattleCommandTitle());
        NameDataSet.setEng();
        // Earth level 10 offers formation 2 but not yet formation 3.
        Assert.Equal((true, false), (Player.IsShown("FMButton2"), Player.IsShown("FMButton3")));
        // MButton belongs to the battle beneath the overlay, and its press has to reach the
        // flagship's main weapon.
        Player.Clicks("FMButton2", "TargetButton4", "BCBarrageButton", "MButton");

        Assert.All(
            FunctionScript.getPlayerSubship(),
            escort => Assert.Equal((2, 4, false), (escort.move_set, escort.target_obj, escort.barrage_shot_r))
        );
        // A stored mode of 1 goes with the barrage being off, as the escorts' barrage_shot_r is
        // false after the same press.
        Assert.Equal(
            (1, "formations/2", true),
            (Dos.consortship2_weapon_mode[WeaponKind.Barrage], Icon("CButtonB"), Flagship.main_shot_r)
        );
        Assert.Equal((Colors.White, Colors.Dimgray), (Tint("FMButton2"), Tint("BCBarrageButton")));
        Player.Clicks("CButton").Expect("GameScene");
    }

    /// <summary>"BOSS优先级/附近" once read "BOSS优先" above "级/附近".</summary>
    [Fact]
    public void ChineseTargetCaptionsBreakBetweenWords()
    {
        Begin(SaveKind.New, Language.Chinese);
        // Set before the launch so that AButton starts with the longest kind of caption; it should
        // match the one on the button for the same mode.
        Dos.target_obj = TargetMode.BossOrNearest;
        Launch(Area.Moon);

        Player.Clicks("AButton");

        string[] buttons = ["AButton", .. Enumerable.Range(0, TargetMode.Count).Select(mode => $"TargetButton{mode}")];
        var captions = buttons.Select(name => ((Button)Player.Widget(name)).Caption).ToList();
        // A bar marks where the layout breaks a line. The first entry is AButton, and the other
        // seven are the target modes from 0 upwards.
        Assert.Equal(
            [
                "BOSS|优先级/附近",
                "OFF",
                "最后出现|优先级",
                "首次出现|优先级",
                "近距离|优先级",
                "远距离|优先级",
                "BOSS|优先级/附近",
                "BOSS|优先级/远",
            ],
            captions.Select(caption =>
                string.Join('|', caption.Layout.Lines.Select(line => caption.Text[line.Start..line.End]))
            )
        );
        // The text may shrink to fit its button, but not below 17.
        Assert.All(captions, caption => Assert.InRange(caption.Layout.FontSize, 17, caption.Style.Size));
    }

    [Fact]
    public void TheFlagshipsOverlayOffersOnlyTargets()
    {
        Launch(Area.Moon);
        Player.Clicks("AButton");
        Assert.False(Player.IsShown("FMButton0") || Player.IsShown("BCMainButton") || Player.IsShown("BCWeapon"));

        Player.Clicks("TargetButton3", "CloseButton");
        MeetBoss();
        Player.Step(2);

        Assert.Equal("SHORT", Player.TextOf("AButton"));
        Assert.Equal($"Target:{Bosses[0].enemyname}[FlagShip]", Player.TextOf("TextTargetName"));
        Assert.True(Player.IsShown("HeadEnemyBar"));
    }

    [Fact]
    public void SimpleOrdersCycleWithoutTheOverlayAndStopHoldsTheFirstGroupWithOneWord()
    {
        Dos.setting_list[Option.SimpleEscortOrders] = Dos.setting_list[Option.SimpleFlagshipOrders] = 1;
        (Dos.setting_list[Option.KeepFormations], Dos.b_move_set) = (1, Formation.WeaveBehind);
        LaunchWithSecondSquadron(ships: 1, earthLevel: 20);

        // The option value 1 drops the remembered WeaveBehind, so the second group starts from
        // formation 0 and one press takes it to 1. The flagship's target steps likewise from OFF
        // to LAST.
        Player.Clicks("CButtonB", "AButton");
        Assert.Equal(("GameScene", "formations/1", "LAST"), (Player.Scene, Icon("CButtonB"), Player.TextOf("AButton")));

        // Counting the lines catches a stop order that is announced more than once, which the text
        // alone would not show.
        int said = Run.LinesSaid;
        Player.Clicks("StopButton");
        Assert.Equal((Formation.Hold, 1), (Flagship.FormationOf(Group.First), Flagship.FormationOf(Group.Second)));
        Assert.Equal(
            (said + 1, NameData.BATTLE_COMMENT2[AiLine.Group][AiLine.AllStop] + "\n"),
            (Run.LinesSaid, Player.TextOf("Comment2"))
        );
        Assert.Equal("formations/1", Icon("CButtonB"));
    }

    [Fact]
    public void ADragPansUnlessTheViewIsLockedAndFollowingOverrulesBoth()
    {
        Launch(Area.Moon);
        Player.Clicks("LButton");
        // Still locked, so the drag must leave the camera at the origin.
        Pull(new Vector2(-240, 0));
        Assert.Equal(Vector2.Zero, Camera.Position);

        Player.Clicks("LButton");
        Pull(new Vector2(-240, 0));
        // The view moves against the drag: 240 pixels to the left take the camera 2 units to the
        // right, or 120 pixels a unit. The tolerance allows for the camera easing to rest.
        Assert.Equal(2, Camera.Position.X, tolerance: 0.05f);

        var offColour = CaptionColour("OwnCameraButton");
        Player.Clicks("OwnCameraButton");
        Pull(new Vector2(-240, 0));
        Assert.Equal(Flagship.Position, Camera.Position);
        Assert.Equal(("ON", offColour), (Player.TextOf("OwnCameraButton"), CaptionColour("OwnCameraButton")));
    }

    [Fact]
    public void TheZoomStopsAtItsEndsAndIsKeptUnlessTheOptionSaysNot()
    {
        Launch(Area.Moon);
        Player.Clicks([.. Enumerable.Repeat("ZoomInButton", 3)]);
        Assert.Equal(1, Camera.Size);
        // From 1, six presses reach 7 and the seventh must change nothing.
        Player.Clicks([.. Enumerable.Repeat("ZoomOutButton", 7)]);

        Launch(Area.Moon);
        Assert.Equal(7, Camera.Size);
        // Despite the option's name, 1 turns the keeping off, and the next battle opens at 3
        // instead of 7.
        Dos.setting_list[Option.KeepZoom] = 1;
        Launch(Area.Moon);
        Assert.Equal(3, Camera.Size);
    }

    [Fact]
    public void BothBackdropLayersFillTheViewAtEveryZoomCornerAndScroll()
    {
        LaunchAt(StageData.Stages.First(stage => stage is { FarBackdrop: >= 0, NearBackdrop: >= 0 }).Id);
        Vector2[] corners = [new(-99, -99), new(99, 99)];
        foreach (var layer in Player.World.FindAll<BackdropLayer>())
        foreach (int size in Enumerable.Range(1, 7))
        foreach (var corner in corners)
        {
            (Camera.Size, Camera.Position) = (size, corner);
            Player.Step();
            // Many scrolls at five times the pace carry the tiles through their wrap-around, where
            // a gap would be likeliest to appear.
            for (int scroll = 0; scroll < 500; scroll++)
            {
                layer.Scroll(back_speed_bai: 5);
                var tiles = layer.Owner.Children.Select(tile =>
                    Rect.Around(tile.Position, tile.Get<Sprite>().DrawnSize)
                );
                var view = Camera.View;
                // The visible parts of the tiles must add up to the area of the view: a gap makes
                // the sum too small, an overlap too large.
                float covered = tiles.Select(view.Intersect).Sum(seen => seen.Width * seen.Height);
                Assert.Equal(view.Width * view.Height, covered, tolerance: 0.01f);
            }
        }
    }

    [Fact]
    public void EveryBackdropItemDriftsOutOfTheFieldInTheEnd()
    {
        Launch(Area.Moon);
        // No further items may be put out by the run, or the field might never become empty.
        Run.Enabled = false;
        foreach (var item in StageData.BackItems)
            Run.outBackItem(item.Id);
        Player.World.Clock.TimeScale = 100;

        Assert.True(Player.WaitUntil(() => Player.World.Find<BackgroundItemScript>() == null, seconds: 60));
    }

    [Fact]
    public void AnItemThatRisesFromTheGroundGoesOnAboveTheFieldUntilItPassesTheLeftEdge()
    {
        Launch(Area.Moon);
        Run.Enabled = false;
        var risen = StageData.BackItems.First(item => item.IsGroundItem && item.LeftPush < 5);
        var item = BackgroundItemScript.Template.Create(new(StageData.endPosition2, StageData.bottomPlayerPosition));
        item.Get<BackgroundItemScript>().BackStart(risen.Id);

        List<Vector2> path = [];
        // Positions are noted before each step, so the path holds only places where the item was
        // alive. The cap ends the loop for an item that never goes, and the assertion on IsAlive
        // then fails.
        for (; item.IsAlive() && path.Count < 10_000; Player.Step())
            path.Add(item.Position);

        Assert.True(path.Max(at => at.Y) > 40, $"it rose to {path.Max(at => at.Y)}");
        Assert.All(path, at => Assert.True(at.X > StageData.startPosition));
        Assert.False(item.IsAlive());
        // Together with the path check this shows that the item goes on crossing the left edge,
        // and not on leaving the field at the top.
        Assert.True(item.Position.X <= StageData.startPosition, $"it went at {item.Position}");
    }

    private Color Tint(string button) => ((Button)Player.Widget(button)).Tint;

    private Color CaptionColour(string button) => Player.Widget(button).Owner.FindInTree<Label>()!.Color;

    private string? Icon(string button) => ((Image)Player.Widget($"{button}/Icon")).Picture?.Name;

    private void LaunchWithSecondSquadron(int ships, int earthLevel)
    {
        // The design needs a barrage weapon because the overlay test switches that weapon off. The
        // 1 in the group list puts the ships in the second group.
        var design = PlayerData.Ships.First(ship => ship.BarrageWeapon >= 0);
        (Dos.consortship_list[design.Id], Dos.consortship_group_list[design.Id], Dos.earth_level) = (
            ships,
            1,
            earthLevel
        );
        Launch(Area.Moon);
    }

    /// <summary>Drags from the middle of the screen, and holds until the camera has come to rest.</summary>
    private void Pull(Vector2 by)
    {
        var (input, from) = (Player.World.Input, Rect.Screen.Centre);
        input.ReportButton(from, isDown: true);
        Player.Step();
        input.ReportMove(from + by);
        Player.Wait(1);
        input.ReportButton(from + by, isDown: false);
        // Waiting again after the release lets any movement it sets off show in the caller's
        // assertion.
        Player.Wait(1);
    }
}
