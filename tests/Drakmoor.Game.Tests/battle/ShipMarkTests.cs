/*
 * Positions of bars, markers, damage numbers and sparks are checked against the ship or shot they
 * belong to. The expected places are worked out from the drawn height of the ship's sprite, so
 * they follow the picture and not the hull. AssertBars does this for both enemies and the
 * flagship, and AssertNear allows for rounding.
 */
namespace Drakmoor.Game.Tests;

/// <summary>Where the bars, markers, numbers and sparks of a battle stand, in heights of the ship's own picture.</summary>
public class ShipMarkTests : BattleTest
{
    private const float Near = 0.0001f;

    /// <summary>The markers by whose they are, each with its picture.</summary>
    private static readonly (int Group, string Picture)[] Markers =
    [
        (SpaceShip.FlagshipMarker, "effects/marker-0"),
        (Group.First, "effects/marker-1"),
        (Group.Craft, "effects/marker-4"),
        (Group.Second, "effects/marker-2"),
        (Group.Third, "effects/marker-3"),
    ];

    [Theory]
    [InlineData(8, 1.3f)]
    [InlineData(32, 1.3f)]
    [InlineData(48, 0.9f)]
    [InlineData(161, 0.9f)]
    [InlineData(192, 0.5f)]
    [InlineData(512, 0.5f)]
    [InlineData(64128, 0.5f)]
    public void An_enemys_bars_hang_by_its_size_class_and_its_markers_one_height_under_it(int sizeClass, float heights)
    {
        var enemy = Target(id: Foe(row => row.SizeClass == sizeClass), at: new Vector2(3, 1));
        var body = enemy.spaceship;
        float h = HeightOf(enemy);

        AssertBars(enemy, heights);
        foreach (var (index, (group, picture)) in Markers.Index())
        {
            var marker = body.MarkerOf(group)!;
            // The place in Markers decides the offset, 0.05 to the right and 0.02 down per step,
            // so reordering that table changes the expected positions. Group.Craft, at index 2,
            // belongs at (0.1, 0.06 - h) from the ship.
            var expected = enemy.Position + new Vector2(0.05f * index, 0.1f - h - 0.02f * index);
            AssertNear(expected, marker.Position);
            Assert.Equal(picture, marker.Get<Sprite>().Picture!.Name);
            // The markers already stand in place with their pictures while they are still hidden.
            Assert.False(marker.Active);
        }
    }

    [Theory]
    [InlineData(8)]
    [InlineData(128)]
    [InlineData(512)]
    public void The_flagships_bars_hang_as_under_the_smallest_hulls_whatever_its_size(int sizeClass)
    {
        Begin(dos => dos.ship_no = Design(ship => ship.SizeClass == sizeClass));

        // The ship must really have the size class asked for. Otherwise 1.3 could come from a
        // small hull, and the case of 512, where an enemy's bars hang at 0.5, would prove nothing.
        Assert.Equal(sizeClass, Flagship.huge);
        AssertBars(Flagship, heights: 1.3f);
    }

    [Fact]
    public void Once_the_area_is_cleared_the_flagships_bars_keep_their_last_figures()
    {
        Pin(Flagship, barrier: 100, armor: 1000).outBar = 1;
        // One frame with the stage still running lets the bars take up 1000 and 100, the figures
        // they must keep.
        Field.Step();
        Assert.Equal((1000, 100), ((int)Flagship.spaceship.armorBar.point, (int)Flagship.spaceship.barrierBar.point));

        // The flag goes up before armor and barrier change, so no frame runs in which the bars
        // could rightly pick up 400 and 30.
        Flagship.stage_clear = true;
        (Flagship.armor, Flagship.barrier) = (400, 30);
        Field.Step(3);

        Assert.Equal((1000, 100), ((int)Flagship.spaceship.armorBar.point, (int)Flagship.spaceship.barrierBar.point));
        Assert.True(Flagship.spaceship.armorBar.IsActive);
    }

    [Fact]
    public void Each_damage_number_rises_from_where_its_own_shot_struck()
    {
        var enemy = Target();
        var struck = enemy.Position + new Vector2(0, 0.01f);
        Hit(enemy, 10);
        Hit(enemy, 20);

        // Sorting by text makes the comparison independent of the order in which the numbers are
        // found.
        var numbers = All<DamageText>().OrderBy(number => number.outText.Text).ToList();
        Assert.Equal(["10", "20"], numbers.Select(number => number.outText.Text));
        foreach (var number in numbers)
        {
            // The text sits at the origin of its owner, so the whole rise shows in
            // number.Position.
            Assert.Equal(Vector2.Zero, number.outText.Owner.LocalPosition);
            Assert.Equal(struck.X, number.Position.X, Near);
            // A number may have risen by at most 0.04 above the point struck, so the second one
            // cannot have been stacked on the first.
            Assert.InRange(number.Position.Y - struck.Y, 0, 0.4f * 0.1f);
        }
    }

    [Theory]
    [InlineData(WeaponData.PlayerShotMode, false)]
    [InlineData(WeaponData.PlayerShotMode, true)]
    [InlineData(WeaponData.EnemyShotMode, false)]
    [InlineData(WeaponData.EnemyShotMode, true)]
    public void A_spark_is_mirrored_by_the_side_that_fired_even_after_the_shot_has_turned(int side, bool turns)
    {
        // A shot needs a ship of the other side to strike: the enemy for the player's shots, the
        // flagship for the enemy's.
        Warship ship = side == WeaponData.PlayerShotMode ? Target() : Pin(Flagship);
        var shot = Hang(Bullet, side, ship.Position + new Vector2(0, 0.01f));
        if (turns)
        {
            // The side is 1 or -1 and doubles as a direction along x, so this point lies behind
            // the shot and above it. Stopping the shot afterwards keeps it on the ship for the
            // contact pass.
            shot.MoveX(ship.Position + new Vector2(-side, 1));
            shot.Stop();
            // The turned sprite faces along its flight, so it is no longer mirrored itself.
            Assert.Equal(1, shot.Owner.LocalScale.X);
        }
        shot.power = 10;
        FindContacts();

        var spark = Assert.Single(All<ExplosionEffect>());
        // The spark's scale has to come from the side that fired. Copied from the turned shot it
        // would be 1, which is wrong for the enemy's -1.
        Assert.Equal(side, spark.Owner.LocalScale.X);
    }

    private static float HeightOf(Warship ship) => ship.Owner.Get<Sprite>().DrawnSize.Y;

    /// <summary>
    /// Takes the distance in ship heights and expects the barrier bar 0.1 above the armor bar. With
    /// a height of 1 and heights of 1.3, armor hangs 1.3 below the ship's position and barrier 1.2.
    /// </summary>
    private static void AssertBars(Warship ship, float heights)
    {
        var body = ship.spaceship;
        var armorAt = ship.Position - new Vector2(0, heights * HeightOf(ship));
        AssertNear(armorAt, body.armorBar.Position);
        AssertNear(armorAt + new Vector2(0, 0.1f), body.barrierBar.Position);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < Near, $"expected {expected}, found {actual}");
}
