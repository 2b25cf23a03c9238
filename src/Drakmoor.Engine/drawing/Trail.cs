namespace Drakmoor.Engine;

/// <summary>A ribbon along the path that its object has flown, fading towards the tail.</summary>
public sealed class Trail : Visual, IUpdatable
{
    private const float PointSpacing = 0.15f;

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
}
