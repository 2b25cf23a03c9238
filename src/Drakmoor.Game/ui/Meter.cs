/*
 * Paints a track, then a face inside it as wide as the share last set by Show.
 */
namespace Drakmoor.Game;

/// <summary>A bar that fills from the left.</summary>
public class Meter : Widget
{
    private float share;

    public Face Face { get; set; } = Theme.Filled;

    /// <summary>
    /// A most of zero or less shows a full bar.
    /// </summary>
    public void Show(float value, float most) => share = most > 0 ? Math.Clamp(value / most, 0, 1) : 1;

    protected override void Paint(ICanvas canvas)
    {
        canvas.Plate(Bounds, Theme.Track);
        var inside = Bounds.Inset(1);
        canvas.Plate(inside.TakeLeft(inside.Width * share), Face);
    }
}
