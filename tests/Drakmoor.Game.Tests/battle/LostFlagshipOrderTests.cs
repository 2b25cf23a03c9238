/*
 * The flagship is sunk first, and then one order per case is given and must still change the
 * battle's state. The setup provides what the orders act on: a carrier with craft, an armed
 * consort and an enemy. The order's name selects an arm of a switch, where Given runs the order at
 * once and hands back the check that the last line calls.
 */
namespace Drakmoor.Game.Tests;

/// <summary>Between the flagship's loss and the results, the player's orders still stand, and the results keep them.</summary>
public class LostFlagshipOrderTests : BattleTest
{
    [Theory]
    [InlineData("cycle")]
    [InlineData("formation")]
    [InlineData("hold")]
    [InlineData("target mode")]
    [InlineData("weapon")]
    [InlineData("launch")]
    [InlineData("own move")]
    [InlineData("crosshair")]
    public void An_order_given_as_the_flagship_sinks_still_takes_effect(string order)
    {
        Begin(dos =>
        {
            dos.ship_no = Design(ship => ship is { ShipType: ShipType.Carrier, CraftCount: >= 1 });
            (dos.subship_no, dos.earth_level) = (ShipId.PrototypeFighter, 40);
        });
        var consort = Pin(Consort(Design(ship => ship is { MainWeapon: >= 0, Id: not ShipId.Workboat })));
        var enemy = Target(at: new Vector2(3, 2));
        // Read before any order is given, because the weapon case is judged by this flag having
        // changed.
        bool firing = consort.main_shot_r;
        Flagship.isAutoMode = true;
        Flagship.playerEnd();
        // The loss has to be complete before the order is given, or the test would only show that
        // a living flagship obeys.
        Field.Step();
        Assert.False(Flagship.IsAlive());

        Func<bool> taken = order switch
        {
            "cycle" => Given(() => Flagship.setMove(Group.First), () => (Dos.move_set, consort.move_set) == (1, 1)),
            "formation" => Given(
                () => Flagship.setFormationSubship(Group.First, Formation.PatrolTarget),
                () => (Dos.move_set, consort.move_set) == (Formation.PatrolTarget, Formation.PatrolTarget)
            ),
            "hold" => Given(() => Flagship.setStopSubship(Group.First), () => Dos.move_set == Formation.Hold),
            "target mode" => Given(
                () => Flagship.setTargetSubship(Group.First, TargetMode.Farthest),
                () => (Dos.target0_obj, consort.target_obj) == (TargetMode.Farthest, TargetMode.Farthest)
            ),
            "weapon" => Given(
                () => Flagship.setWeaponSubship(Group.First, WeaponKind.Main),
                () => consort.main_shot_r != firing
            ),
            "launch" => Given(() => Flagship.subshipButton(), () => Dos.subship_keep && Flagship.sub_ship_r),
            "own move" => Given(() => Flagship.setMove(PlayerShip.OwnMoveMode), () => Flagship.move_set_own == 1),
            _ => Given(() => TouchWithCrosshair(enemy), () => Flagship.TargetEnemy == enemy),
        };

        Assert.True(taken());
    }

    /// <summary>
    /// Runs the order while the switch is being evaluated and returns the check unrun, so the state
    /// is read after the order and not before.
    /// </summary>
    private static Func<bool> Given(Action order, Func<bool> taken)
    {
        order();
        return taken;
    }

    /// <summary>
    /// Lays a touching crosshair on the enemy and runs a contact pass, so that the target is picked
    /// through contact and not by setting TargetEnemy directly.
    /// </summary>
    private void TouchWithCrosshair(EnemyShip enemy)
    {
        var aim = FunctionScript.getAIM()!;
        (aim.Position, aim.isTouch) = (enemy.Position, true);
        FindContacts();
    }
}
