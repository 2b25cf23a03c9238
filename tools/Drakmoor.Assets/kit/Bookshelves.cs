/*
 * Books fills a rectangle from left to right with spines that stand on its bottom edge, choosing
 * between two styles for each. One seeded generator decides widths, heights, style, binding and
 * label, so a seed gives the same shelf again, and an added or reordered draw changes the books
 * after it. Measures are shares of the room or spine.
 */
namespace Drakmoor.Assets;

public static class Bookshelves
{
    private static readonly Colour[] Bindings = [0x8c3440, 0x2c6070, 0x3c5c38, 0xa87838, 0x443c74, 0x6c4430, 0xc0ac84];

    /// <summary>Fills the room on a shelf with books of assorted sizes. A share of them are made of light.</summary>
    public static void Books(this SKCanvas canvas, SKRect room, int seed, float luminous = 0)
    {
        var dice = new Random(seed);
        float unit = room.Height / 6;
        // A room 60 high has a unit of 10, so books are 7 to 15 wide. The last is trimmed to the
        // right edge, and a rest of one unit or less stays empty. The height must be above zero,
        // or x would not advance.
        for (float x = room.Left, width; x < room.Right - unit; x += width)
        {
            width = Math.Min(unit * dice.Between(0.7f, 1.5f), room.Right - x);
            float height = room.Height * dice.Between(0.68f, 0.96f);
            var spine = SKRect.Create(x, room.Bottom - height, width * 0.94f, height);
            if (dice.NextSingle() < luminous)
                PaintLuminous(canvas, spine);
            else
                PaintBound(canvas, spine, Bindings[dice.Next(Bindings.Length)], hasLabel: dice.Next(2) == 0);
        }
    }

    private static void PaintBound(SKCanvas canvas, SKRect spine, Colour binding, bool hasLabel)
    {
        canvas.Fill(spine, Ink.Across(binding * 0.7f, binding.Paler(0.12f), binding, binding * 0.5f));
        foreach (float down in new[] { 0.1f, 0.86f })
            canvas.Fill(Band(spine, down, 0.025f), Colour.Of(Hue.Gold, 0.75f));
        if (hasLabel)
            canvas.Fill(Band(spine, 0.24f, 0.16f), Colour.Of(0x140c10, 0.5f));
    }

    private static void PaintLuminous(SKCanvas canvas, SKRect spine)
    {
        Colour light = 0x6ce8d0;
        canvas.Glow(spine.MidX, spine.MidY, spine.Height * 0.8f, light.Fade(0.4f));
        canvas.Fill(spine, Ink.Down(light.Fade(0.85f), light.Fade(0.35f)));
        canvas.Fill(Band(spine, 0.2f, 0.04f), Colour.White);
    }

    /// <summary>
    /// Places a stripe by shares of the spine's height: on a spine 50 high, 0.24 and 0.16 give one
    /// 8 high, 12 below the top.
    /// </summary>
    private static SKRect Band(SKRect spine, float down, float height) =>
        SKRect.Create(spine.Left, spine.Top + spine.Height * down, spine.Width, spine.Height * height);
}
