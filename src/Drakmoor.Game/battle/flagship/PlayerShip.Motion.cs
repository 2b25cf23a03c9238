namespace Drakmoor.Game;

// Its frame, its steering, and its two ways off the field.
public sealed partial class PlayerShip
{
    private const int StopKey = -1;

    /// <summary>The direction keys, numbered like a clock face.</summary>
    private static readonly Dictionary<int, Vector2> KeyDirections = new()
    {
        [0] = new(0, 1),
        [1] = new(1, 1),
        [3] = new(1, 0),
        [4] = new(1, -1),
        [6] = new(0, -1),
        [7] = new(-1, -1),
        [9] = new(-1, 0),
        [10] = new(-1, 1),
    };

    /// <summary>An <see cref="OwnMove"/>.</summary>
    public int move_set_own;

    /// <summary>The direction key in force.</summary>
    public int move_plus = StopKey;

    /// <summary>The camera follows it.</summary>
    public bool isCameraOn;

    /// <summary>The area is cleared: it no longer steers, and can no longer be lost.</summary>
    public bool stage_clear;

    public float clear_speed = 3;

    // The retreat: whether its countdown runs, its length and what is left of it, in seconds.
    public bool run_ship_r;
    public float run_ship_time_ini = 2;
    public float run_ship_time;

    /// <summary>The retreat has begun.</summary>
    public bool run_set;

    /// <summary>Seconds from then to the end of the run.</summary>
    public float stage_run_time = 2;

    /// <summary>Starts or calls off the retreat countdown, and says whether it runs.</summary>
    public bool runShipButton()
    {
        if (IsLost)
            return run_ship_r;
        run_ship_r = !run_ship_r;
        if (run_ship_r)
            SCS?.dispComment(LogLine.PrepareToRetreat);
        else
            run_ship_time = run_ship_time_ini;
        return run_ship_r;
    }

    /// <summary>Leads the fleet out of a cleared area.</summary>
    public void moveRight()
    {
        spaceship.MoveSubShip(Owner.Facing, clear_speed, sanpu: 0);
        moveAllClear();
    }

    public void moveAllClear()
    {
        foreach (var escort in Battlefield.Escorts)
            escort.moveRight(clear_speed);
    }

    public override void moveLeft()
    {
        base.moveLeft();
        moveAllLeft();
    }

    public void moveAllLeft()
    {
        foreach (var escort in Battlefield.Escorts)
            escort.moveLeft();
    }

    protected override void Act()
    {
        UpdateTargets();
        RefillAmmunition();
        RegenerateArmor();
        WorkWeapons();
        WorkHangar();
        CountDownRetreat();
        TickBurnAndShock();
        SampleLead();
        // Once it has won or turned for home it neither steers nor keeps its bars up to date.
        if (!stage_clear && !isBack)
        {
            Steer();
            Position = Battlefield.Confine(Position);
            if (outBar == 1)
                KeepBarsShown();
        }
        MirrorIntoGameState();
    }

    private void Steer()
    {
        if (move_set_own == OwnMove.Stop || (move_set_own == OwnMove.ByKeys && move_plus == StopKey))
            spaceship.Stop();
        else if (Destination() is { } point)
            spaceship.MoveX(point, speed);
    }

    /// <summary>With none, it coasts.</summary>
    private Vector2? Destination() =>
        move_set_own switch
        {
            OwnMove.ToTarget => targetShip?.Position,
            OwnMove.ToCrosshair => aim?.Position,
            OwnMove.ByKeys when KeyDirections.TryGetValue(move_plus, out var direction) => Position + direction,
            _ => null,
        };

    private void CountDownRetreat()
    {
        if (!run_ship_r || !BattleMath.RunsOut(ref run_ship_time, period: 0, DeltaTime))
            return;
        if (!run_set && !isOnePunche && !isOnePunche2 && !isOnePunche3)
            Run(Retreat());
    }

    private IEnumerable<Wait> Retreat()
    {
        run_set = true;
        SCS?.dispComment(LogLine.Retreating);
        SCS?.Remark(AiLine.Retreating);
        moveLeft();
        yield return Wait.Seconds(stage_run_time);
        SCS?.StageClearMove();
    }

    private void MirrorIntoGameState()
    {
        (DOS.max_armor, DOS.max_armor_plus, DOS.armor) = (max_armor, max_armor_plus, armor);
        (DOS.max_barrier, DOS.barrier) = (max_barrier, barrier);
        DOS.current_sub_ship_out = current_sub_ship_out;
    }
}

/// <summary>How the flagship steers.</summary>
public static class OwnMove
{
    public const int Stop = 0;
    public const int ToTarget = 1;
    public const int ToCrosshair = 2;
    public const int ByKeys = 3;
    public const int Count = 4;
}
