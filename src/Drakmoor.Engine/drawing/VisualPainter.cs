/*
 * Each Paint copies the roster into two parallel lists, sorts both by the keys and paints through
 * a view that puts the camera's owner at the screen's centre.
 */
using System.Runtime.InteropServices;

namespace Drakmoor.Engine;

/// <summary>Draws the world's visuals back to front, those that share a picture side by side.</summary>
internal sealed class VisualPainter
{
    private readonly List<Visual> sorted = [];
    private readonly List<(int Order, int Batch, int Age)> keys = [];

    public void Paint(Roster<Visual> visuals, Camera camera, ICanvas canvas)
    {
        sorted.Clear();
        keys.Clear();
        foreach (var visual in visuals)
        {
            // The running count makes every key unique, so the unstable sort keeps visuals of
            // equal order and batch in roster order.
            keys.Add((visual.Order, visual.Batch, sorted.Count));
            sorted.Add(visual);
        }
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(sorted));

        float zoom = camera.ScreenUnitsPerUnit;
        var view = new Placement(Rect.Screen.Centre - camera.Owner.DrawPosition * zoom, 0, new Vector2(zoom));
        foreach (var visual in sorted)
            visual.Paint(canvas, view);
    }
}
