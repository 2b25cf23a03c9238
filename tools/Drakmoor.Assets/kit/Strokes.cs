namespace Drakmoor.Assets;

/// <summary>The basic marks that every picture is made of.</summary>
public static class Strokes
{
    public static void Fill(this SKCanvas canvas, Figure figure, Ink ink)
    {
        using var paint = ink.PaintFor(figure.Path.TightBounds);
        canvas.DrawPath(figure.Path, paint);
    }

    public static void Stroke(this SKCanvas canvas, Figure figure, Ink ink, float width)
    {
        using var paint = ink.PaintFor(figure.Path.TightBounds);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(figure.Path, paint);
    }

    /// <summary>Moves the origin, scales and turns until the result is disposed.</summary>
    public static IDisposable At(this SKCanvas canvas, float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return restore;
    }

    /// <summary>Keeps marks inside the figure until the result is disposed.</summary>
    public static IDisposable Inside(this SKCanvas canvas, Figure figure)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(figure.Path, antialias: true);
        return restore;
    }

    /// <summary>Veils all marks, and only them, in the haze of distance until the result is disposed.</summary>
    public static IDisposable Veiled(this SKCanvas canvas, Colour haze)
    {
        var restore = new SKAutoCanvasRestore(canvas, doSave: false);
        using var veil = new SKPaint();
        veil.ColorFilter = SKColorFilter.CreateBlendMode((SKColor)(SKColorF)haze, SKBlendMode.SrcATop);
        canvas.SaveLayer(veil);
        return restore;
    }

    /// <summary>Paints the same thing several times, turned evenly about the origin.</summary>
    public static void Radially(this SKCanvas canvas, int count, Action paint)
    {
        for (int turn = 0; turn < count; turn++)
        {
            using (canvas.At(0, 0, degrees: turn * 360f / count))
                paint();
        }
    }

    /// <summary>Colours each pixel of the area by a function of its place, in the canvas's present units.</summary>
    public static void Shade(this SKCanvas canvas, SKRect area, Func<float, float, Colour> colourAt)
    {
        if (!area.IntersectsWith(canvas.LocalClipBounds))
            return;
        area.Intersect(canvas.LocalClipBounds);
        var raster = new Raster(area, canvas.PixelsPerUnit());
        for (int row = 0; row < raster.Height; row++)
        {
            for (int column = 0; column < raster.Width; column++)
                raster[column, row] = colourAt(raster.X(column), raster.Y(row));
        }
        raster.DrawOn(canvas);
    }

    /// <summary>Shades a round thing. The function is given offsets from the centre, in radii.</summary>
    public static void Shade(
        this SKCanvas canvas,
        float x,
        float y,
        float radius,
        float reach,
        Func<float, float, Colour> colourAt
    ) =>
        canvas.Shade(
            Figure.Around(x, y, radius * reach, radius * reach),
            (atX, atY) => colourAt((atX - x) / radius, (atY - y) / radius)
        );

    public static float PixelsPerUnit(this SKCanvas canvas) => canvas.TotalMatrix.MapVector(1, 0).Length;
}
