namespace Drakmoor.Game;

/// <summary>Draws the <see cref="Bar"/> of its object among the battle controls.</summary>
internal sealed class Gauge(Color color) : Widget
{
    private readonly Face filled = new(color, Color.Lerp(color, Color.Black, 0.22f));

    public static void AddTo(SceneObject parent, string name, Rect rect, Color color) =>
        parent
            .AddWidget(name, rect, new Gauge(color))
            .Owner.Add(
                new Bar
                {
                    time_use = false,
                    point = 1,
                    max_point = 1,
                }
            );

    protected override void Paint(ICanvas canvas)
    {
        canvas.Plate(Bounds, Theme.Track);
        var inside = Bounds.Inset(1);
        canvas.Plate(inside.TakeLeft(inside.Width * Math.Clamp(Owner.Get<Bar>().Fraction, 0, 1)), filled);
    }
}
