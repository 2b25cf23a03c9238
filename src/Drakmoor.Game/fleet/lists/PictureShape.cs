/*
 * Gives the size of the box for each kind of picture, with ships sorted by size class.
 */
namespace Drakmoor.Game;

/// <summary>The boxes that the lists fit their pictures into.</summary>
internal static class PictureShape
{
    public static readonly Vector2 ShipType = new(50, 50);
    public static readonly Vector2 Equipment = new(50, 25);
    public static readonly Vector2 Square = new(70, 70);
    public static readonly Vector2 Long = new(100, 50);

    private static readonly Vector2 Tall = new(50, 100);

    /// <summary>By the ship's size class.</summary>
    public static Vector2 Of(ShipRow ship, bool asEscort = false) => Of(ship.SizeClass, asEscort);

    /// <summary>
    /// The guard matters for two classes only: 1344 is Long for a flagship or craft, but falls
    /// through to Square as an escort.
    /// </summary>
    public static Vector2 Of(int sizeClass, bool asEscort = false) =>
        sizeClass switch
        {
            16 or 32 or 64 or 128 or 256 or 576 or 960 => Long,
            1200 or 1344 when !asEscort => Long,
            64128 => Tall,
            _ => Square,
        };
}
