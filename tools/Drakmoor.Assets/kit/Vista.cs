namespace Drakmoor.Assets;

/// <summary>Wide pictures. Whatever their size in pixels, they are painted on a frame of 160 by 90.</summary>
public static class Vista
{
    public static readonly SKRect Frame = new(0, 0, 160, 90);

    public static Painting FullScreen(string name, Action<SKCanvas> paint) => Of(name, 1920, paint);

    /// <summary>A picture that is seen seldom or small, and so may be stored more coarsely.</summary>
    public static Painting Plate(string name, Action<SKCanvas> paint, int width = 1280) =>
        Of(name, width, paint) with
        {
            Tolerance = 2,
        };

    public static Painting Of(string name, int width, Action<SKCanvas> paint) =>
        new(
            name,
            width,
            width * 9 / 16,
            canvas =>
            {
                canvas.DrawColor(Nebula.Void);
                canvas.Scale(width / Frame.Width);
                paint(canvas);
            }
        )
        {
            Tolerance = 1,
        };

    /// <summary>Fills the frame with a nebula and stars.</summary>
    public static void Space(this SKCanvas canvas, Nebula nebula, int stars = 500)
    {
        nebula.Paint(canvas, Frame, 62);
        canvas.Stars(Frame, stars, 0.05f + 0.4f / canvas.PixelsPerUnit(), nebula.Seed);
    }
}
