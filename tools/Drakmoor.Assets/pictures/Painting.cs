namespace Drakmoor.Assets;

/// <summary>How to paint one picture. The canvas starts clear and counts pixels from the top left, y down.</summary>
public sealed record Painting(string Name, int Width, int Height, Action<SKCanvas> Paint)
{
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>
    /// At 0 the file is exact. At 1 or 2 a channel may be off by that and two more of its 255 levels, or by about
    /// three times that amid busy detail. It is hardly seen, and makes a large picture several times smaller.
    /// </summary>
    public int Tolerance { get; init; }

    /// <summary>Stores the picture in 256 colours: smallest for crisp sprites, but wide gradients would band.</summary>
    public bool Indexed { get; init; }

    /// <summary>Paints the picture and gives its pixels as RGBA with straight alpha.</summary>
    public byte[] Render()
    {
        // Half floats keep faint glows and stacked washes from banding before the one rounding at the end.
        using var bitmap = new SKBitmap(Width, Height, SKColorType.RgbaF16, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Paint(canvas);
        }
        using var straight = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var painted = bitmap.PeekPixels();
        painted.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight.Bytes;
    }
}
