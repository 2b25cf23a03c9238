/*
 * A stage is launched with two escorts, the flagship is ended, and orders are clicked in the
 * command overlay. They must reach the first group at once and be in the save by the time the game
 * is over.
 */
namespace Drakmoor.Game.Tests;

/// <summary>The command overlay, opened after the flagship is lost, still orders the groups.</summary>
public class LostFlagshipOverlayTests : StageTest
{
    [Fact]
    public void Orders_from_the_overlay_after_the_loss_reach_the_escorts_and_are_saved_with_the_defeat()
    {
        var design = PlayerData.Ships.First(ship => ship.MainWeapon >= 0);
        (Dos.consortship_list[design.Id], Dos.earth_level) = (2, 10);
        Launch(Area.Moon);
        Flagship.playerEnd();
        Player.Step();

        Player.Clicks("CButton").Expect("BattleCommand").Clicks("FMButton2", "TargetButton4");

        Assert.All(
            FunctionScript.getPlayerSubship().Where(escort => escort.BelongsTo(Group.First)),
            escort => Assert.Equal((2, 4), (escort.move_set, escort.target_obj))
        );
        Player.Expect("GameOver", withinSeconds: 6);
        // A new object that loads the save shows what was stored, not what the live Dos holds.
        var saved = new DataObjectScript();
        saved.Load();
        Assert.Equal((2, 4), (saved.move_set, saved.target0_obj));
    }
}
