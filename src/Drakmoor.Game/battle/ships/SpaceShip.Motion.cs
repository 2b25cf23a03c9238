namespace Drakmoor.Game;

// Ships either fly on a velocity, or step along the axes. A stepping move takes the sign of its swing from the last
// frame and returns the one for the next.
public sealed partial class SpaceShip
{
    /// <summary>Within this distance of a coordinate, a step has arrived.</summary>
    private const double Arrival = 0.1f;

    /// <summary>How far a swing goes to either side.</summary>
    private const float Reach = 2;

    private Body rigidbody2D = null!;

    /// <summary>The degrees that <see cref="MoveX"/> turns in a frame.</summary>
    public float _rotSpeed = 0.6f;

    public Vector2 Velocity => rigidbody2D.Velocity;

    /// <summary>Degrees.</summary>
    public float Direction => Angle.Of(Velocity);

    /// <summary>Faster ships turn faster.</summary>
    public static float TurnRateAt(float speed) =>
        speed switch
        {
            <= 1 => 1.2f,
            <= 2 => 1.8f,
            <= 3 => 2.8f,
            <= 4 => 4.5f,
            _ => 6,
        };

    /// <summary>-1 or 1 toward a coordinate; 0 on arrival.</summary>
    public static int StepToward(float at, float goal) =>
        at < goal - Arrival ? 1
        : at > goal + Arrival ? -1
        : 0;

    public void Move(Vector2 direction, float speed) => rigidbody2D.Velocity = direction * speed;

    /// <summary>Sets off with a random diagonal push of up to <paramref name="sanpu"/>.</summary>
    public void MoveSubShip(Vector2 direction, float speed, float sanpu)
    {
        Move(direction, speed);
        rigidbody2D.AddForce(new Vector2(Rng.Range(-sanpu, sanpu)));
    }

    public void SetVelocity(float direction, float speed) => Move(Angle.ToDirection(direction), speed);

    public void Stop() => rigidbody2D.Velocity = Vector2.Zero;

    /// <summary>Flies on, turning toward a point.</summary>
    public void MoveX(Vector2 next, float speed)
    {
        float heading = Direction;
        float error = BattleMath.TurnBetween(heading, next - Position);
        if (Math.Abs(error) >= _rotSpeed)
            heading += error > 0 ? _rotSpeed : -_rotSpeed;
        SetVelocity(heading, speed);
    }

    /// <summary>Weaves up and down, level with a point.</summary>
    public int MoveSetX(Vector2 next, int move_value, float speed, float x_plus) =>
        WeaveVertically(next.X + x_plus, next.Y, Reach, move_value, speed);

    /// <summary>Weaves up and down as a screen ahead of a point.</summary>
    public int MoveSetPX(Vector2 next, int move_value, float speed) =>
        WeaveVertically(next.X + Reach, next.Y, reach: 1.3f, move_value, speed);

    /// <summary>Weaves left and right across a point.</summary>
    public int MoveSetY(Vector2 next, int move_value, float speed, float y_plus) =>
        WeaveHorizontally(next.X - Reach, next.X + Reach, next.Y + y_plus, move_value, speed);

    /// <summary>Weaves left and right behind a point.</summary>
    public int MoveSetYB(Vector2 next, int move_value, float speed) =>
        WeaveHorizontally(next.X - 4, next.X - 1, next.Y, move_value, speed);

    /// <summary>Closes on a point along both axes.</summary>
    public int MoveSetOne(Vector2 next, int move_value, float speed)
    {
        Step(Approach(Position.X, next.X), Approach(Position.Y, next.Y), speed);
        return move_value;
    }

    /// <summary>Sweeps diagonally across a point.</summary>
    public int MoveSetRound(Vector2 next, int move_value, float speed)
    {
        int turn = Swing(Position.X, next.X - Reach, next.X + Reach, kept: 0);
        if (turn != 0 && turn == Swing(Position.Y, next.Y - Reach, next.Y + Reach, kept: 0))
        {
            Stop();
            move_value = turn;
        }
        Step(move_value, move_value, speed);
        return move_value;
    }

    /// <summary>Bounces inside a box around a point; <paramref name="dist_bai_parm"/> scales the box unless 0.</summary>
    public (int X, int Y) MoveSetXY(
        Vector2 next,
        (int X, int Y) move_values,
        float speed,
        float x_plus,
        float dist_bai_parm
    )
    {
        float reach = dist_bai_parm == 0 ? Reach : Reach * dist_bai_parm;
        int turn = Swing(Position.X, next.X + x_plus - reach, next.X + x_plus + reach, kept: 0);
        if (turn != 0)
        {
            Stop();
            move_values.X = turn;
        }
        move_values.Y = Swing(Position.Y, next.Y - reach, next.Y + reach, move_values.Y);
        Step(move_values.X, move_values.Y, speed);
        return move_values;
    }

    /// <summary>Weaves up and down while sliding by the point's x at each call.</summary>
    public int MoveSetXStopY(Vector2 next, int move_value, float speed)
    {
        move_value = Swing(Position.Y, next.Y - Reach, next.Y + Reach, move_value);
        Position += new Vector2(next.X, move_value * speed * DeltaTime);
        return move_value;
    }

    protected override void Created() => rigidbody2D = Owner.Find<Body>() ?? Owner.Add<Body>();

    private static int Swing(float at, float low, float high, int kept) =>
        at >= high ? -1
        : at <= low ? 1
        : kept;

    private int WeaveVertically(float x, float middle, float reach, int kept, float speed)
    {
        int sign = Swing(Position.Y, middle - reach, middle + reach, kept);
        Step(Approach(Position.X, x), sign, speed);
        return sign;
    }

    private int WeaveHorizontally(float left, float right, float y, int kept, float speed)
    {
        int sign = Swing(Position.X, left, right, kept);
        Step(sign, Approach(Position.Y, y), speed);
        return sign;
    }

    /// <summary>Arriving on either axis also kills whatever velocity the ship came in with.</summary>
    private int Approach(float at, float goal)
    {
        int sign = StepToward(at, goal);
        if (sign == 0)
            Stop();
        return sign;
    }

    private void Step(int x, int y, float speed) => Position += new Vector2(x, y) * speed * DeltaTime;
}
