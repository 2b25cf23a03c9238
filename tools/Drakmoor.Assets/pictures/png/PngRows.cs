namespace Drakmoor.Assets;

/// <summary>How a PNG decoder guesses each byte from its neighbours. Only the difference from the guess is stored.</summary>
internal enum RowFilter : byte
{
    None,
    Left,
    Up,
    Average,
    Paeth,
}

/// <summary>Turns RGB or RGBA pixels into the filtered rows of a PNG.</summary>
internal sealed class PngRows(byte[] pixels, int width, int channels)
{
    private const int Green = 1;
    private const int Alpha = 3;

    /// <summary>A difference between neighbours from which detail is busy enough to hide larger errors.</summary>
    private const int Busy = 12;

    private readonly int stride = width * channels;

    /// <summary>The neighbours of one byte, as the decoder will have them.</summary>
    private readonly record struct Neighbours(int Left, int Up, int Corner)
    {
        public int Unrest => Math.Abs(Left - Corner) + Math.Abs(Up - Corner);

        public int Guess(RowFilter filter) =>
            filter switch
            {
                RowFilter.None => 0,
                RowFilter.Left => Left,
                RowFilter.Up => Up,
                RowFilter.Average => (Left + Up) / 2,
                _ => Paeth(),
            };

        private int Paeth()
        {
            int toLeft = Math.Abs(Up - Corner);
            int toUp = Math.Abs(Left - Corner);
            int toCorner = Math.Abs(Left + Up - 2 * Corner);
            if (toLeft <= toUp && toLeft <= toCorner)
                return Left;
            return toUp <= toCorner ? Up : Corner;
        }
    }

    public byte[] Filtered(RowFilter filter)
    {
        var rows = new byte[pixels.Length + pixels.Length / stride];
        for (int at = 0, written = 0; at < pixels.Length; at++)
        {
            if (at % stride == 0)
                rows[written++] = (byte)filter;
            rows[written++] = (byte)(pixels[at] - Around(at).Guess(filter));
        }
        return rows;
    }

    /// <summary>
    /// Nudges the pixels so that most equal the average of their neighbours, and the rest differ from it by one of a
    /// few steps. Rounding the values themselves, or along one axis only, would show as bands or streaks.
    /// </summary>
    public void Loosen(int tolerance)
    {
        for (int start = 0; start < pixels.Length; start += stride)
        {
            // A row of one colour stays exact: an error there would tint a whole plain area.
            var row = pixels.AsSpan(start, stride);
            if (row[channels..].SequenceEqual(row[..^channels]))
                continue;
            for (int at = start; at < start + stride; at += channels)
                LoosenPixel(at, tolerance);
        }
    }

    private void LoosenPixel(int at, int tolerance)
    {
        Span<int> guesses = stackalloc int[Alpha];
        int alpha = channels > Alpha ? pixels[at + Alpha] : 255;
        int unrest = 0;
        bool guessWillDo = true;
        for (int channel = 0; channel < Alpha; channel++)
        {
            var around = Around(at + channel);
            guesses[channel] = around.Guess(RowFilter.Average);
            unrest = Math.Max(unrest, around.Unrest);
            int error = Math.Abs(pixels[at + channel] - guesses[channel]) * alpha / 255;
            guessWillDo &= error <= tolerance + (channel == Green ? 1 : 2);
        }
        int step =
            (2 * tolerance + 1)
            * (
                unrest > 3 * Busy ? 3
                : unrest > Busy ? 2
                : 1
            );
        // Mending all three channels at once, and seldom, leaves long runs of nothing to store.
        for (int channel = 0; channel < Alpha; channel++)
            pixels[at + channel] = guessWillDo
                ? (byte)guesses[channel]
                : Stepped(pixels[at + channel], guesses[channel], Math.Max(step, (2 * tolerance + 1) * (255 / alpha)));
        // Clear must stay clear and solid solid.
        if (alpha is not (0 or 255))
            pixels[at + Alpha] = Stepped(alpha, Around(at + Alpha).Guess(RowFilter.Average), 2 * tolerance + 1);
    }

    private static byte Stepped(int value, int guess, int step)
    {
        int stepped = guess + (int)MathF.Round((value - guess) / (float)step) * step;
        return (byte)(stepped is < 0 or > 255 ? value : stepped);
    }

    private Neighbours Around(int at)
    {
        var (hasLeft, hasUp) = (at % stride >= channels, at >= stride);
        return new(
            hasLeft ? pixels[at - channels] : 0,
            hasUp ? pixels[at - stride] : 0,
            hasLeft && hasUp ? pixels[at - stride - channels] : 0
        );
    }
}
