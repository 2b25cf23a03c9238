namespace Drakmoor.Assets;

/// <summary>The few curves and dice that shading is built from.</summary>
public static class Curves
{
    /// <summary>
    /// 0 at <paramref name="from"/>, 1 at <paramref name="to"/>, easing between. It may run downward.
    /// </summary>
    public static float Smooth(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>1 at offset 0, about a third at the width, nearly nothing at twice the width.</summary>
    public static float Bell(float offset, float width) => MathF.Exp(-offset * offset / (width * width));

    public static float Between(this Random dice, float low, float high) => low + dice.NextSingle() * (high - low);

    /// <summary>
    /// Mostly near the low end, now and then near the high one: the sizes of stars, rocks and towers.
    /// </summary>
    public static float Rarely(this Random dice, float low, float high) =>
        low + MathF.Pow(dice.NextSingle(), 5) * (high - low);

    /// <summary>The n-th of a run of points that cover an area evenly, yet without ranks or files.</summary>
    public static SKPoint SpreadPoint(this SKRect area, int n) =>
        new(area.Left + area.Width * (n * 0.7549f % 1), area.Top + area.Height * (n * 0.5698f % 1));

    public static SKPoint PointIn(this Random dice, SKRect area) =>
        new(dice.Between(area.Left, area.Right), dice.Between(area.Top, area.Bottom));
}
