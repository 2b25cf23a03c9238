namespace Drakmoor.Game;

// It drifts out to its station, flies in formation, and returns to the flagship when its fuel runs out.
public sealed partial class PlayerSubShipScript
{
    private const float CreepSpeed = 0.1f;

    /// <summary>The size of the random push with which it sets off.</summary>
    private const float sanpu = 2;

    /// <summary>Within this distance of the flagship on both axes, it is back.</summary>
    private const float base_range = 0.5f;

    /// <summary>It is on station once it is farther than this from the origin on both axes.</summary>
    private Vector2 station;

    public float speed_init;

    /// <summary>An <see cref="EscortMove"/>.</summary>
    public int move_mode;

    /// <summary>Its <see cref="Formation"/>.</summary>
    public int move_set;

    // The signs of its swing: along one axis, and inside a box.
    public int move_value = 1;
    public (int X, int Y) move_values = (-1, 1);

    /// <summary>Frames of flight left.</summary>
    public int fuel;

    /// <summary>It has reached its station, and flies in formation.</summary>
    public bool isRange;

    /// <summary>It is leaving a cleared area, and can no longer be lost.</summary>
    public bool isClear;

    public int move_mode_init => player_data.MoveMode;

    private bool IsReturning => move_mode == EscortMove.Return;

    public void moveSet(int move_set)
    {
        this.move_set = move_set;
        spaceship.Stop();
        move_value = Rng.Range(0, 2) == 0 ? -1 : 1;
        isRange = false;
    }

    public void moveRight(float clear_speed)
    {
        spaceship.MoveSubShip(Owner.Facing, clear_speed, sanpu: 0);
        isClear = true;
    }

    public void returnParent()
    {
        spaceship.Stop();
        move_mode = EscortMove.Return;
    }

    /// <summary>Calls off its return, unless it is out of fuel.</summary>
    public void returnParentCancel()
    {
        if (IsReturning && fuel > 0)
            (move_mode, isRange) = (move_mode_init, true);
    }

    protected override void Act()
    {
        UpdateTarget();
        RegenerateArmor();
        BurnFuel();
        if (IsReturning && playerShip.IsAlive())
            FlyBack(playerShip);
        if (!isRange && (move_set != Formation.ChaseTarget || Vector2.GreaterThanAll(Vector2.Abs(Position), station)))
            ReachStation();
        if (isRange && !isClear && !isBack && !IsReturning)
            Formations.Fly(this);
        TickBurnAndShock();
        if (Position.X is < StageData.enemyDestroyPositionLeft or > StageData.subshipReturnPositionRight)
        {
            returnParent();
            fuel = 0;
        }
        if (outBar == 1)
            KeepBarsShown();
    }

    private void SetOff()
    {
        (fuel, move_mode) = (player_data.Fuel, move_mode_init);
        SetPace(player_data.Speed / 3 * (speed_per > 0 ? speed_per : 1));
        speed_init = speed;
        if (IsConsort && playerShip != null)
            DriftToward(playerShip.Position + new Vector2(3, 0), speed);
        else if (!IsConsort && move_set is Formation.ChaseTarget or Formation.ChaseCrosshair && aim != null)
            DriftToward(aim.Position, speed * 0.3f);
    }

    /// <summary>The point serves as the direction as it stands, so a far one is made for faster.</summary>
    private void DriftToward(Vector2 point, float pace)
    {
        spaceship.MoveSubShip(point, pace, sanpu);
        station = Vector2.Abs(point);
    }

    private void ReachStation()
    {
        isRange = true;
        if (move_mode == EscortMove.Creep)
            (speed, move_mode) = (CreepSpeed, EscortMove.Pass);
    }

    /// <summary>A transport in the fleet refuels consorts where they are.</summary>
    private void BurnFuel()
    {
        if (fuel < 1 || --fuel > 0)
            return;
        if (IsConsort && playerShip?.getSubShipType(ShipType.Transport) >= 1)
            fuel = player_data.Fuel;
        else
            move_mode = EscortMove.Return;
    }

    private void FlyBack(PlayerShip flagship)
    {
        speed = speed_init;
        spaceship.MoveSetOne(flagship.Position, move_value, speed);
        if (!Vector2.LessThanOrEqualAll(Vector2.Abs(Position - flagship.Position), new Vector2(base_range)))
            return;
        if (IsConsort)
            Refuel(flagship);
        else
            LeaveField();
    }

    /// <summary>A fortress also repairs those that come back to it.</summary>
    private void Refuel(PlayerShip flagship)
    {
        (fuel, move_mode) = (player_data.Fuel, move_mode_init);
        if (flagship.ship_type == ShipType.Fortress && DOS.ProficiencyLevel(ShipType.Fortress) is > 0 and int level)
            armorRegene(Math.Min(level, 100));
    }
}

/// <summary>An escort's manner of flying.</summary>
public static class EscortMove
{
    /// <summary>Keeps its speed.</summary>
    public const int Pass = 0;

    /// <summary>Slows to a crawl on reaching its station.</summary>
    public const int Creep = 1;

    public const int Return = 2;
}
