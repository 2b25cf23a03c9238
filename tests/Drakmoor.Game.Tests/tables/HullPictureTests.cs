/*
 * Compares each ship's and enemy's picture with the hit box of its size class. Both tests look up
 * the pair by the row's picture and class and leave the verdict to `AssertFits`.
 */
using Drakmoor.Engine;

namespace Drakmoor.Game.Tests;

/// <summary>Catches a row whose picture is missing, or was painted for another size class.</summary>
public sealed class HullPictureTests
{
    /// <summary>24 pixels at the default zoom.</summary>
    private const float SmallestSeen = 0.2f;

    [Fact]
    public void EveryShipHasAPictureThatFitsItsHitBox() =>
        Assert.All(
            PlayerData.Ships.Rows,
            ship => AssertFits(Pictures.Ships[ship.Picture], BattleData.FlagshipHulls.Get(ship.SizeClass))
        );

    [Fact]
    public void EveryEnemyHasAPictureThatFitsItsHitBox() =>
        Assert.All(
            EnemyData.Enemies.Rows,
            enemy => AssertFits(Pictures.Enemies[enemy.Picture], BattleData.EnemyHulls.Get(enemy.SizeClass))
        );

    private static void AssertFits(Picture picture, HullSize hull)
    {
        float drawn = Math.Max(picture.Size.X, picture.Size.Y);
        float hit = Math.Max(hull.Box.X, hull.Box.Y);
        // Compares longest sides: a box of 1 allows 1 to 1.5, and a box of 0.1 allows 0.2 to 0.33.
        bool fits = drawn >= Math.Max(hit, SmallestSeen) && drawn <= hit * 1.3f + 0.2f;
        // Compares side by side, which catches a picture turned the wrong way: 1 by 2 fails for a
        // box of 2 by 1.
        bool filled = picture.Size.X >= hull.Box.X * 0.7f && picture.Size.Y >= hull.Box.Y * 0.7f;
        Assert.True(picture.Exists && fits && filled, $"{picture.Name} is {picture.Size} for a box of {hull.Box}");
    }
}
