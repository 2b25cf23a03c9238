/*
 * Holds colours computed cell by cell and draws them as a single image stretched over an area of
 * the canvas. A caller asks X and Y where a cell lies, stores its colour through the indexer, and
 * calls DrawOn once the grid is filled.
 */
using System.Runtime.InteropServices;

namespace Drakmoor.Assets;

/// <summary>A grid of computed colours that covers an area of a canvas.</summary>
public sealed class Raster
{
    private readonly SKRect area;
    private readonly Colour[] premultiplied;

    public Raster(SKRect area, float pixelsPerUnit)
    {
        this.area = area;
        // At least one cell, even where the area is thinner than half a pixel.
        Width = Math.Max(1, (int)MathF.Round(area.Width * pixelsPerUnit));
        Height = Math.Max(1, (int)MathF.Round(area.Height * pixelsPerUnit));
        premultiplied = new Colour[Width * Height];
    }

    public int Width { get; }
    public int Height { get; }

    public Colour this[int column, int row]
    {
        set
        {
            SKColorF clamped = value;
            // Stored row by row and multiplied by alpha, as the image format in DrawOn declares.
            premultiplied[row * Width + column] =
                new Colour(clamped.Red, clamped.Green, clamped.Blue, clamped.Alpha) * clamped.Alpha;
        }
    }

    public float X(int column) => area.Left + (column + 0.5f) * area.Width / Width;

    public float Y(int row) => area.Top + (row + 0.5f) * area.Height / Height;

    public void DrawOn(SKCanvas canvas)
    {
        var format = new SKImageInfo(Width, Height, SKColorType.RgbaF32, SKAlphaType.Premul);
        // The array is read as raw bytes, so Colour must remain four floats in the order red,
        // green, blue, alpha.
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(premultiplied.AsSpan()));
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
