namespace Drakmoor.Game.Tests;

/// <summary>Once a battle is under way its frames make no garbage, so that no collection pauses a long fight.</summary>
public class GarbageTests : BattleTest
{
    private const int Consorts = 15;
    private const int Foes = 12;
    private const int Unsinkable = 1_000_000_000;

    /// <summary>Half a minute: every weapon has fired, hit, blown up and reloaded many times, and the pools are full.</summary>
    private const int FramesToSettle = 900;

    /// <summary>A minute. What the rules still make now and then (a burn, a shot that flies off the field) averages out.</summary>
    private const int FramesMeasured = 1800;

    /// <summary>
    /// A handful of new objects over the minute. A string, a closure or a query on the way of every shot or hit would
    /// cost many times this.
    /// </summary>
    private const int MostBytesAFrame = 256;

    [Fact]
    public void A_full_fleet_firing_every_kind_of_weapon_makes_next_to_no_garbage_after_its_first_frames()
    {
        var ships = FullFleetAgainstBosses();
        for (int frame = 0; frame < FramesToSettle; frame++)
            Fight(ships);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < FramesMeasured; frame++)
            Fight(ships);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(Flagship.Weapons.ToArray().All(weapon => weapon.IsOn), "the flagship's weapons are not all on");
        Assert.Equal(Consorts, Battlefield.Escorts.Count);
        Assert.True(
            allocated / FramesMeasured <= MostBytesAFrame,
            $"the battle made {allocated / FramesMeasured} bytes of garbage a frame"
        );
    }

    /// <summary>
    /// A flagship whose three weapons between them make follow-up shots, blasts, trails and homing missiles, its
    /// consorts with their own guns, and bosses that fire back and never flee.
    /// </summary>
    private Warship[] FullFleetAgainstBosses()
    {
        Begin(dos =>
        {
            dos.ship_no = Design(ship => ship is { MainWeapon: >= -1, SubWeapon: >= -1, BarrageWeapon: >= -1 });
            dos.main_weapon_no = WeaponData.Main.First(row => row.FollowUp != null).Id;
            dos.sub_weapon_no = WeaponData.Sub.First(row => row is { ExplosionNumber: >= 0, Trail: not 0 }).Id;
            dos.barrage_weapon_no = WeaponData.Barrage.First(row => row.Homing > 0).Id;
            dos.target_obj = TargetMode.Nearest;
        });
        var designs = PlayerData.Ships.Where(ship => ship is { MainWeapon: >= 0, SubWeapon: >= 0 }).Take(Consorts);
        var foes = EnemyData.Enemies.Where(enemy => enemy is { MainWeapon: >= 0, SizeClass: <= 192 }).Take(Foes);
        Warship[] ships =
        [
            Flagship,
            .. designs.Select((design, index) => Field.AddConsort(design.Id, new Vector2(-6, index - Consorts / 2))),
            .. foes.Select((foe, index) => Field.AddEnemy(foe.Id, new Vector2(6, index - Foes / 2), AsBoss)),
        ];
        Flagship.autoButton(1);
        foreach (int kind in WeaponKind.All)
            Flagship.ToggleWeapon(kind);
        return ships;
    }

    private void Fight(Warship[] ships)
    {
        foreach (var ship in ships)
            ship.armor = ship.max_armor = Unsinkable;
        Flagship.ammoPlus(100);
        Field.Step();
    }

    private static void AsBoss(EnemyShip enemy) => enemy.isBoss = true;
}
