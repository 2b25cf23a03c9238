namespace Drakmoor.Engine;

/// <summary>A position, a rotation in degrees and a scale, and the frame of reference that they make.</summary>
public readonly record struct Placement(Vector2 Position, float Rotation, Vector2 Scale)
{
    /// <summary>In a mirrored frame, turns go the other way round.</summary>
    private float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Position + Angle.Rotate(local * Scale, Rotation);

    public Vector2 ToLocal(Vector2 world) => Angle.Rotate(world - Position, -Rotation) / Scale;

    public Placement ToWorld(Placement local) =>
        new(ToWorld(local.Position), Rotation + local.Rotation * Handedness, Scale * local.Scale);

    public Placement ToLocal(Placement world) =>
        new(ToLocal(world.Position), (world.Rotation - Rotation) * Handedness, world.Scale / Scale);
}

/// <summary>Angles in degrees, counter-clockwise from +x.</summary>
public static class Angle
{
    private const float DegreesPerRadian = 57.29578f;

    public static float Of(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * DegreesPerRadian;

    public static Vector2 ToDirection(float degrees)
    {
        if (degrees == 0)
            return Vector2.UnitX;
        var (sin, cos) = MathF.SinCos(degrees / DegreesPerRadian);
        return new Vector2(cos, sin);
    }

    public static Vector2 Rotate(Vector2 vector, float degrees) =>
        degrees == 0 ? vector : Rotate(vector, ToDirection(degrees));

    /// <summary>Turns a vector as far as the unit vector <paramref name="axis"/> is turned from +x.</summary>
    public static Vector2 Rotate(Vector2 vector, Vector2 axis) => axis * vector.X + LeftOf(axis) * vector.Y;

    /// <summary>The vector turned a quarter to the left.</summary>
    public static Vector2 LeftOf(Vector2 vector) => new(-vector.Y, vector.X);
}
