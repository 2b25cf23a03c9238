namespace Drakmoor.Game;

// It flies straight in until it is in range of its target, manoeuvres from then on, and in the end flees.
public sealed partial class EnemyShip
{
    private const float CreepSpeed = 0.1f;
    private const float FlightSpeedFactor = 10;

    // The sweeps above and below the flagship go at one speed for all.
    private const float SweepSpeed = 1;
    private const float SweepHeight = 1.2f;

    /// <summary>An erratic enemy changes its move once in so many frames.</summary>
    private const int ErraticFrames = 20;

    private static readonly int[] ErraticMoves =
    [
        EnemyMove.Chase,
        EnemyMove.Weave,
        EnemyMove.SweepAbove,
        EnemyMove.SweepBelow,
    ];

    private int move_value = 1;
    private (int X, int Y) move_values = (-1, 1);
    private int random_move = -1;

    /// <summary>An <see cref="EnemyMove"/>.</summary>
    public int move_mode;

    /// <summary>The move that it returns to on losing its target.</summary>
    public int move_mode_init;

    /// <summary>It is in range once it is less than this far to the right of its target.</summary>
    public float range_x;

    public bool isRange;

    /// <summary>Seconds on the field.</summary>
    public float outTime;

    /// <summary>Seconds after which it flees.</summary>
    public float outTimeLimit = 180;

    public float range_xs => enemy_data.ApproachRange;

    private bool MayLeave => !isBoss || rareType == RareKind.Metal;

    public void moveRight() => spaceship.Move(Owner.Facing, speed * FlightSpeedFactor);

    public void moveLeft() => spaceship.Move(-Owner.Facing, speed * FlightSpeedFactor);

    protected override void Act()
    {
        if (targetShip == null)
        {
            move_mode = move_mode_init;
            Targetting();
        }
        if (!isRange && HasReachedRange())
            EnterRange();
        if (isRange)
            Manoeuvre(move_mode);
        TickBurnAndShock();
        CountTimeOnField();
        if (MayLeave && Position.X is < StageData.enemyDestroyPositionLeft or > StageData.enemyDestroyPositionRight)
            LeaveField();
        if (isBoss || spaceship.IsMarked)
            KeepBarsShown();
        if (isBoss && no != EnemyId.Exodus)
            Position = Battlefield.Confine(Position);
    }

    protected override void ReportLeaving()
    {
        SCS?.dispComment(LogLine.EnemyWithdrew, enemyname);
        SCS?.minusEnemyLabel();
    }

    private void SetOff()
    {
        range_x = range_xs * Rng.Range(-0.5f, 0.5f);
        aim_top = enemy_data.AimMode;
        move_mode = enemy_data.MoveMode;
        if (move_mode == EnemyMove.SweepAbove && Rng.Range(0, 2) == 0)
            move_mode = EnemyMove.SweepBelow;
        if (move_mode == EnemyMove.Snipe)
            range_x = Math.Abs(range_x);
        move_mode_init = move_mode;
        speed = speed_per > 0 ? enemy_data.Speed * speed_per : enemy_data.Speed;
        speed *= (100 - DOS.FleetBonus(ShipType.Cyborg)) / 100f;
        spaceship._rotSpeed = SpaceShip.TurnRateAt(speed);
        spaceship.Move(-Owner.Facing, speed);
    }

    /// <summary>With a range of 0 it never is: that is how an asteroid holds its course.</summary>
    private bool HasReachedRange()
    {
        float range = move_mode == EnemyMove.Patrol ? range_xs : range_x;
        return move_mode == EnemyMove.Snipe || (range != 0 && Position.X < targetShip?.Position.X + range);
    }

    private void EnterRange()
    {
        isRange = true;
        if (move_mode == EnemyMove.Creep)
            (speed, move_mode) = (CreepSpeed, EnemyMove.Chase);
    }

    private void Manoeuvre(int move)
    {
        if (move == EnemyMove.Chase && targetShip is { } target)
            spaceship.MoveX(target.Position, speed);
        else if (playerShip.IsAlive())
            MoveAround(playerShip.Position, move);
    }

    private void MoveAround(Vector2 flagship, int move)
    {
        if (move == EnemyMove.Erratic)
            MoveErratically();
        else if (move == EnemyMove.Patrol)
            move_values = spaceship.MoveSetXY(flagship, move_values, speed, range_xs, dist_bai_parm: 0);
        else
            move_value = move switch
            {
                EnemyMove.Weave or EnemyMove.Snipe => spaceship.MoveSetX(flagship, move_value, speed, range_x),
                EnemyMove.SweepAbove => spaceship.MoveSetY(flagship, move_value, SweepSpeed, SweepHeight),
                EnemyMove.SweepBelow => spaceship.MoveSetY(flagship, move_value, SweepSpeed, -SweepHeight),
                EnemyMove.Close => spaceship.MoveSetOne(flagship, move_value, speed),
                _ => move_value,
            };
    }

    private void MoveErratically()
    {
        if (random_move < 0 || Rng.Range(0, ErraticFrames) == 0)
            random_move = Rng.Range(0, ErraticMoves.Length);
        Manoeuvre(ErraticMoves[random_move]);
    }

    private void CountTimeOnField()
    {
        outTime += DeltaTime;
        if (outTime >= targetTimeLimit && aim_top == EnemyAim.Anyone)
            (aim_top, targetShip) = (EnemyAim.Flagship, null);
        if (outTime >= outTimeLimit && MayLeave)
            moveRight();
    }
}
