/*
 * Moves an escort by looking up its move_set in one shared table. Fly takes the row's anchor,
 * checks that it is alive, and hands its position to the row's move. The table holds no state of a
 * ship: the signs that make a swing turn back live in the escort and are written back after each
 * step.
 */
namespace Drakmoor.Game;

/// <summary>Each <see cref="Formation"/> as what it keeps to and the move that it makes about that.</summary>
internal static class Formations
{
    /// <summary>How much wider an escort's patrol box is than an enemy's.</summary>
    private const float PatrolScale = 1.2f;

    /// <summary>
    /// A number without a row makes Fly do nothing. Hold is anchored to the escort itself, so it
    /// still stops the ship when the flagship is gone.
    /// </summary>
    private static readonly Dictionary<int, (Anchor Anchor, Move Move)> Table = new()
    {
        [Formation.ChaseTarget] = (Target, Chase),
        [Formation.WeaveVertically] = (Flagship, Swing((body, at, sign, speed) => body.MoveSetX(at, sign, speed, 0))),
        [Formation.WeaveHorizontally] = (Flagship, Swing((body, at, sign, speed) => body.MoveSetY(at, sign, speed, 0))),
        [Formation.WeaveBehind] = (Flagship, Swing((body, at, sign, speed) => body.MoveSetYB(at, sign, speed))),
        [Formation.SweepDiagonally] = (Flagship, Swing((body, at, sign, speed) => body.MoveSetRound(at, sign, speed))),
        [Formation.Hold] = (escort => escort, (escort, _) => escort.spaceship.Stop()),
        [Formation.ChaseFlagship] = (Flagship, Chase),
        [Formation.CloseOnFlagship] = (Flagship, Swing((body, at, sign, speed) => body.MoveSetOne(at, sign, speed))),
        [Formation.ChaseCrosshair] = (Crosshair, Chase),
        [Formation.ScreenAhead] = (Flagship, Swing((body, at, sign, speed) => body.MoveSetPX(at, sign, speed))),
        [Formation.PatrolFlagship] = (Flagship, Patrol),
        [Formation.PatrolTarget] = (Target, Patrol),
    };

    private delegate Component? Anchor(PlayerSubShipScript escort);
    private delegate void Move(PlayerSubShipScript escort, Vector2 anchor);

    /// <summary>One frame of an escort's formation. Without its anchor it coasts.</summary>
    public static void Fly(PlayerSubShipScript escort)
    {
        // The alive test is needed beside the null test, because an escort keeps its reference to
        // the flagship after that is destroyed.
        if (
            Table.TryGetValue(escort.move_set, out var formation)
            && formation.Anchor(escort) is { } anchor
            && anchor.IsAlive()
        )
            formation.Move(escort, anchor.Position);
    }

    private static Component? Target(PlayerSubShipScript escort) => escort.targetShip;

    private static Component? Flagship(PlayerSubShipScript escort) => escort.playerShip;

    /// <summary>
    /// The crosshair counts only while the flagship lives, so its loss leaves these escorts
    /// coasting too.
    /// </summary>
    private static Component? Crosshair(PlayerSubShipScript escort) => escort.playerShip.IsAlive() ? escort.aim : null;

    private static void Chase(PlayerSubShipScript escort, Vector2 anchor) =>
        escort.spaceship.MoveX(anchor, escort.speed);

    /// <summary>
    /// MoveSetXY returns the pair of signs for the next frame; dropping the result would lose the
    /// turn at the box's edge.
    /// </summary>
    private static void Patrol(PlayerSubShipScript escort, Vector2 anchor) =>
        escort.move_values = escort.spaceship.MoveSetXY(anchor, escort.move_values, escort.speed, 0, PatrolScale);

    /// <summary>
    /// Called once for each row that uses it, as the table is built. The move it returns feeds the
    /// escort's last sign to the mover and stores the answer.
    /// </summary>
    private static Move Swing(Func<SpaceShip, Vector2, int, float, int> mover) =>
        (escort, anchor) => escort.move_value = mover(escort.spaceship, anchor, escort.move_value, escort.speed);
}
