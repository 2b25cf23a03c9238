namespace Drakmoor.Assets;

/// <summary>Small pictures on a clear ground. They are painted about the origin, from -50 to 50 across.</summary>
public static class Cutout
{
    /// <summary>
    /// A picture <paramref name="width"/> world units wide and <paramref name="tallness"/> times that high.
    /// </summary>
    public static Painting Of(object name, float width, int pixels, Action<SKCanvas> paint, float tallness = 1)
    {
        int rows = 2 * (int)MathF.Ceiling(pixels * tallness / 2);
        return new(
            $"{name}",
            pixels,
            rows,
            canvas =>
            {
                using (canvas.At(pixels / 2f, rows / 2f, pixels / 100f))
                    paint(canvas);
            }
        )
        {
            PixelsPerUnit = pixels / width,
            Tolerance = pixels > 128 ? 2 : 0,
        };
    }

    /// <summary>Square pictures of one size, numbered from 0.</summary>
    public static IEnumerable<Painting> Series(float width, int pixels, IEnumerable<Action<SKCanvas>> painters) =>
        painters.Select((paint, index) => Of(index, width, pixels, paint));
}
