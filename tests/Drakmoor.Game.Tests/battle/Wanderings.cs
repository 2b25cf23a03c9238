/*
 * Of runs a battle for 900 frames and records the lowest and highest x and y a ship reaches, and
 * AssertNear compares the resulting box with an expected one.
 */
namespace Drakmoor.Game.Tests;

/// <summary>The box that a ship moves about in.</summary>
internal static class Wanderings
{
    private const float Tolerance = 0.2f;

    public static (Vector2 Middle, Vector2 Reach) Of(Skirmish field, Warship ship)
    {
        var (low, high) = (ship.Position, ship.Position);
        for (int frame = 0; frame < 900; frame++)
        {
            field.Step();
            (low, high) = (Vector2.Min(low, ship.Position), Vector2.Max(high, ship.Position));
        }
        // Reach is half the width and height: a ship moving between x = 1 and x = 5 gives a middle
        // of 3 and a reach of 2.
        return ((low + high) / 2, (high - low) / 2);
    }

    public static void AssertNear(
        (float X, float Y, float ReachX, float ReachY) expected,
        Vector2 middle,
        Vector2 reach
    )
    {
        Assert.Equal(expected.X, middle.X, Tolerance);
        Assert.Equal(expected.Y, middle.Y, Tolerance);
        Assert.Equal(expected.ReachX, reach.X, Tolerance);
        Assert.Equal(expected.ReachY, reach.Y, Tolerance);
    }
}
