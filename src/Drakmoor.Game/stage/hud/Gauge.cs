/*
 * Draws a Bar as a filled meter: AddTo puts both on one object, full at 1 of 1, other code sets
 * the Bar's point and max_point, and Paint reads the fraction anew at each drawing.
 */
namespace Drakmoor.Game;

/// <summary>Draws the <see cref="Bar"/> of its object among the battle controls.</summary>
internal sealed class Gauge : Meter
{
    public static void AddTo(SceneObject parent, string name, Rect rect, Color color)
    {
        var gauge = new Gauge { Face = new Face(color, Color.Lerp(color, Color.Black, 0.22f)) };
        parent
            .AddWidget(name, rect, gauge)
            .Owner.Add(
                new Bar
                {
                    time_use = false,
                    point = 1,
                    max_point = 1,
                }
            );
    }

    protected override void Paint(ICanvas canvas)
    {
        Show(Owner.Get<Bar>().Fraction, most: 1);
        base.Paint(canvas);
    }
}
