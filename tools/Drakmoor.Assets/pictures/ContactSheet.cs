/*
 * Lays picture files out in a captioned grid and saves the pages as numbered PNG files. Write does
 * this twice for a set, at a size that depends on the number of files and again at icon size.
 * WritePages derives columns and rows from the picture size and owns each page's bitmap, while
 * DrawCell fills one cell.
 */
using Drakmoor.Engine;

namespace Drakmoor.Assets;

/// <summary>Pages of captioned thumbnails, for judging a set side by side.</summary>
public static class ContactSheet
{
    private const int PageWidth = 1920;
    private const int MaxPageHeight = 1300;
    private const int Margin = 4;
    private const int CaptionHeight = 16;
    private static readonly SKSizeI ListIcon = new(96, 56);

    /// <summary>Writes STEM-1.png and so on, and STEM-icons-1.png at the size a list row shows.</summary>
    public static void Write(string stem, string[] files)
    {
        // With margins and caption, the first two sizes fill one page exactly: 952 + 8 gives 2
        // columns and 536 + 24 gives 2 rows, then 4 by 4. The last gives 8 columns by 7 rows, and
        // further files go to a new page.
        var large = files.Length switch
        {
            <= 4 => new SKSizeI(952, 536),
            <= 16 => new SKSizeI(472, 290),
            _ => new SKSizeI(232, 156),
        };
        WritePages(stem, files, large);
        WritePages($"{stem}-icons", files, ListIcon);
    }

    private static void WritePages(string stem, string[] files, SKSizeI picture)
    {
        var cell = new SKSizeI(picture.Width + 2 * Margin, picture.Height + 2 * Margin + CaptionHeight);
        int columns = PageWidth / cell.Width;
        using var font = CaptionFont();
        // An empty list yields no chunks, so no page is written.
        foreach (var (number, page) in files.Chunk(columns * (MaxPageHeight / cell.Height)).Index())
        {
            // Rows are rounded up, so the last page is only as tall as it needs: 9 files in 8
            // columns take (9 + 7) / 8 = 2 rows.
            using var sheet = new SKBitmap(PageWidth, (page.Length + columns - 1) / columns * cell.Height);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(SKColors.Black);
            foreach (var (place, file) in page.Index())
            {
                var corner = new SKPoint(place % columns * cell.Width + Margin, place / columns * cell.Height + Margin);
                DrawCell(canvas, SKRect.Create(corner, picture), file, font);
            }
            string path = $"{stem}-{number + 1}.png";
            using var output = File.Create(path);
            sheet.Encode(output, SKEncodedImageFormat.Png, 100);
            Console.WriteLine(path);
        }
    }

    private static void DrawCell(SKCanvas canvas, SKRect frame, string file, SKFont font)
    {
        using var image = SKImage.FromEncodedData(file);
        using var panel = new SKPaint { Color = new SKColor(0xff101a2d) };
        using var caption = new SKPaint { Color = new SKColor(0xff9db2d6), IsAntialias = true };
        canvas.DrawRect(frame, panel);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, frame.AspectFit(new SKSize(image.Width, image.Height)), smooth);
        // Text is placed by its baseline, 14 below the picture, which leaves 6 of the cell's
        // remaining 20 pixels for descenders.
        canvas.DrawText(Path.GetFileNameWithoutExtension(file), frame.Left, frame.Bottom + font.Size, font, caption);
    }

    private static SKFont CaptionFont()
    {
        // Min gives null for an empty folder, and otherwise makes the choice independent of the
        // order in which files are listed.
        string? face = Directory.GetFiles(AssetFolder.PathOf("fonts"), "*.otf").Min();
        return new SKFont(face is null ? SKTypeface.Default : SKTypeface.FromFile(face), 14);
    }
}
