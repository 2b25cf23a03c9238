namespace Drakmoor.Game;

// Homing and follow-up shots. A reused shot keeps its target and both clocks from its last life.
public sealed partial class Shot1
{
    /// <summary>Follow-ups come out, one a frame, in this last stretch of the shot's life.</summary>
    public const float MultiSecondShotLifeThreshold = 0.1f;

    // Seconds between homing steps, and between the follow-ups of a psycho weapon.
    private const float horming_set = 0.05f;
    private const float bit_set = 0.8f;

    /// <summary>Within this many degrees of its target a shot flies straight.</summary>
    private const float HomingDeadZone = 1;

    private float horming_set_value;
    private float bit_set_value;

    public SpaceShip? targetShip;

    /// <summary>Degrees turned at each homing step.</summary>
    public float homing;

    /// <summary>Follow-ups left to release.</summary>
    public int multi_shot_num;

    public void Targetting()
    {
        if (!targetShip.IsAlive())
            targetShip = shot_mode == WeaponData.EnemyShotMode ? PickPlayerShip() : PickEnemy();
    }

    /// <summary>One homing step. A small error to the left still turns it right, which makes missiles weave.</summary>
    public void MoveX(Vector2 next)
    {
        float heading = Direction;
        // From here on it is turned along its flight, so an enemy's shot must no longer be mirrored.
        Owner.LocalRotation = heading;
        Owner.LocalScale = Vector2.Abs(Owner.LocalScale);
        float error = BattleMath.TurnBetween(heading, next - Position);
        if (Math.Abs(error) >= HomingDeadZone)
            heading += error > homing ? homing : -homing;
        SetVelocity(heading);
    }

    /// <summary>Releases one follow-up, which leaves towards this shot's target whichever way this shot faces.</summary>
    public void secondOut()
    {
        if (weapon_data.FollowUp is not { } next || Take(arsenal.FollowUp, Position, Owner.Rotation) is not { } shot)
            return;
        Targetting();
        if (targetShip.IsAlive())
        {
            // A shot flies along its facing times its side, so that is what is turned onto the target.
            float flight = Angle.Of(Owner.Facing * shot_mode);
            shot.Owner.LocalRotation += BattleMath.TurnBetween(flight, targetShip.Position - Position);
        }
        shot.ShotStart(next.Id, shot_mode, next.Kind, from_shot, Modifiers);
    }

    private static SpaceShip? PickEnemy() =>
        FunctionScript.getPlayerShip()?.targetShip is { } chosen && chosen.IsAlive()
            ? chosen
            : Battlefield.Enemies.First?.spaceship;

    private static SpaceShip? PickPlayerShip() =>
        (Rng.Range(0, 2) == 0 ? Battlefield.Escorts.First?.spaceship : null)
        ?? FunctionScript.getPlayerShip()?.spaceship;

    private void Home()
    {
        if (homing > 0 && targetShip.IsAlive() && BattleMath.Passes(ref horming_set_value, horming_set, DeltaTime))
            MoveX(targetShip.Position);
    }

    private void ReleaseFollowUps()
    {
        if (multi_shot_num < 1)
            return;
        if (weapon_type == WeaponType.Psycho)
        {
            if (BattleMath.Passes(ref bit_set_value, bit_set, DeltaTime))
                secondOut();
        }
        else if (lifeTime <= MultiSecondShotLifeThreshold)
        {
            secondOut();
            multi_shot_num--;
        }
    }
}
