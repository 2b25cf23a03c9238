namespace Drakmoor.Engine;

/// <summary>A ribbon along the path that its object has flown, fading towards the tail.</summary>
public sealed class Trail : Visual, IUpdatable
{
    private const float PointSpacing = 0.15f;

    /// <summary>Screen units. A thinner ribbon would break up into dots, so it is drawn fainter instead.</summary>
    private const float LeastHalfWidth = 1.25f;

    private readonly Queue<(Vector2 Position, double Time)> points = new();
    private Vector2 newest;

    /// <summary>How long a point of the path stays, in scaled seconds.</summary>
    public float Seconds { get; set; } = 0.4f;

    /// <summary>World units, at the object.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>World units, at the tail.</summary>
    public float EndWidth { get; set; }

    public void Clear() => points.Clear();

    public void UpdateMe()
    {
        double now = World.Clock.Time;
        while (points.TryPeek(out var oldest) && now - oldest.Time > Seconds)
            points.Dequeue();
        var position = Owner.DrawPosition;
        if (points.Count == 0 || Vector2.DistanceSquared(position, newest) >= PointSpacing * PointSpacing)
            points.Enqueue((newest = position, now));
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        Clear();
    }

    internal override void Paint(ICanvas canvas, Placement view)
    {
        Rib? previous = null;
        foreach (var (position, time) in points)
            previous = Extend(previous, position, age: (float)(World.Clock.Time - time) / Seconds);
        Extend(previous, Owner.DrawPosition, age: 0);

        Rib Extend(Rib? from, Vector2 position, float age)
        {
            float halfWidth = float.Lerp(StartWidth, EndWidth, age) * view.Scale.Y / 2;
            float opacity = Math.Max(1 - age, 0) * Math.Min(halfWidth / LeastHalfWidth, 1);
            halfWidth = Math.Max(halfWidth, LeastHalfWidth);
            var to = new Rib(view.ToWorld(position), Vector2.Zero, Tint.Faded(opacity));
            if (from is not { } start || start.Centre == to.Centre)
                return from ?? to;
            to = to with { Side = Vector2.Normalize(Angle.LeftOf(to.Centre - start.Centre)) * halfWidth };
            // Bright along the middle and clear at both sides.
            canvas.Quad(start.Middle, to.Middle, to.Rim(1), start.Rim(1), additive: Additive);
            canvas.Quad(start.Middle, to.Middle, to.Rim(-1), start.Rim(-1), additive: Additive);
            return to;
        }
    }

    private readonly record struct Rib(Vector2 Centre, Vector2 Side, Color Color)
    {
        public Vertex Middle => new(Centre, Color);

        public Vertex Rim(int sign) => new(Centre + Side * sign, Color.Faded(0));
    }
}
