namespace Drakmoor.Game;

/// <summary>The dashed course between two places of a chart. The one to the next stop is amber, and its dashes run.</summary>
/// <param name="names">The course breaks off where it would strike through one of these.</param>
public sealed class Route(Rect from, Rect to, bool isNext, Label[] names) : Widget
{
    private const float Pitch = 12;
    private const float Dash = 7;
    private const float Clearance = 4;
    private const float RunningSpeed = 16;

    protected override void Paint(ICanvas canvas)
    {
        var heading = Vector2.Normalize(to.Centre - from.Centre);
        float start = from.Width / 2 + Clearance + (isNext ? (float)(World.Clock.Time * RunningSpeed % Pitch) : 0);
        float end = Vector2.Distance(from.Centre, to.Centre) - to.Width / 2 - Clearance;
        var (width, color) = isNext ? (4f, Theme.Amber) : (2.5f, Theme.Cyan.Faded(0.8f));
        for (float along = start; along < end; along += Pitch)
        {
            var point = from.Centre + heading * along;
            if (!IsOnName(point + heading * Dash / 2))
                canvas.Line(point, point + heading * Math.Min(Dash, end - along), width, color);
        }
    }

    private bool IsOnName(Vector2 point)
    {
        foreach (var name in names)
        {
            for (int line = 0; name.Shown && line < name.Layout.Lines.Count; line++)
            {
                if (name.BoundsOfLine(line).Inset(-Dash).Contains(point))
                    return true;
            }
        }
        return false;
    }
}
