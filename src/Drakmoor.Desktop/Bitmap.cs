/*
 * Turns an image file into premultiplied RGBA bytes and derives its smaller versions. Decode has
 * the decoder expand the image to four channels, multiplies colour by alpha in place and wraps
 * that same array. Mipmaps halves the result lazily, one level from the last, and the plain
 * averaging there relies on the colours being premultiplied already.
 */
using StbImageSharp;

namespace Drakmoor.Desktop;

/// <summary>Pixels as premultiplied red, green, blue and alpha bytes, row by row.</summary>
internal sealed record Bitmap(int Width, int Height, byte[] Pixels)
{
    /// <summary>Null, with a line in the log, if the file cannot be decoded.</summary>
    public static Bitmap? Decode(Picture picture)
    {
        try
        {
            var image = ImageResult.FromMemory(File.ReadAllBytes(picture.Path), ColorComponents.RedGreenBlueAlpha);
            Premultiply(image.Data);
            return new Bitmap(image.Width, image.Height, image.Data);
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException)
        {
            Log.Write($"The picture \"{picture.Name}\" cannot be decoded: {failure.Message}");
            return null;
        }
    }

    /// <summary>Itself, then half its size again and again down to one pixel.</summary>
    public IEnumerable<Bitmap> Mipmaps()
    {
        var level = this;
        yield return level;
        while (level.Width > 1 || level.Height > 1)
            yield return level = level.Halved();
    }

    private static void Premultiply(byte[] pixels)
    {
        for (int at = 0; at < pixels.Length; at += 4)
        {
            int alpha = pixels[at + 3];
            if (alpha == byte.MaxValue)
                continue;
            // Adding 127 rounds to the nearest value: 201 at alpha 128 gives 25855 / 255 = 101,
            // where plain division would give 100.
            for (int channel = at; channel < at + 3; channel++)
                pixels[channel] = (byte)((pixels[channel] * alpha + 127) / 255);
        }
    }

    private Bitmap Halved()
    {
        int width = Math.Max(Width / 2, 1);
        int height = Math.Max(Height / 2, 1);
        // On an axis one pixel long the step is 0, so the same pixel is read again instead of one
        // past the edge.
        int right = Width > 1 ? 4 : 0;
        int below = Height > 1 ? 4 * Width : 0;
        byte[] source = Pixels;
        byte[] half = new byte[4 * width * height];
        int to = 0;
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            // An odd last column or row is dropped: a width of 5 halves to 2 and reads pixels 0 to
            // 3.
            int corner = 2 * (y * below + x * right);
            for (int from = corner; from < corner + 4; from++)
                half[to++] = (byte)(
                    (source[from] + source[from + right] + source[from + below] + source[from + below + right] + 2) / 4
                );
        }
        return new Bitmap(width, height, half);
    }
}
