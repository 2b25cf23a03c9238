/*
 * Turns a Painting into the bytes of a PNG file. Encode picks one of two routes: FullColour tries
 * each row filter with each compression strategy and keeps the smallest result, while Indexed
 * stores a colour table and one byte per pixel. Both pass their image chunks to Assemble, which
 * adds the signature, header, scale and end. No mutable state is shared between calls, which
 * Studio relies on when it encodes in parallel.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Drakmoor.Assets;

/// <summary>Writes PNG files. Skia's own encoder can neither store a scale nor trade exactness for size.</summary>
public static class Png
{
    /// <summary>
    /// The values are the filter numbers of the PNG format and are written before each row, so the
    /// order is fixed. FullColour tries each member listed here.
    /// </summary>
    private enum Filter : byte
    {
        None,
        Left,
        Up,
        Average,
        Paeth,
    }

    private enum ColourType : byte
    {
        Rgb = 2,
        Indexed = 3,
        Rgba = 6,
    }

    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private static readonly ZLibCompressionStrategy[] Strategies =
    [
        ZLibCompressionStrategy.Filtered,
        ZLibCompressionStrategy.RunLengthEncoding,
    ];

    public static byte[] Encode(Painting painting) => painting.Indexed ? Indexed(painting) : FullColour(painting);

    private static byte[] FullColour(Painting painting)
    {
        byte[] pixels = painting.Render();
        // The fourth byte of each pixel is its alpha. If all are 255 the channel is dropped, and
        // the colour type and channel count below must change with it.
        bool opaque = Enumerable.Range(0, pixels.Length / 4).All(pixel => pixels[pixel * 4 + 3] == 255);
        if (opaque)
            pixels = [.. pixels.Where((_, index) => index % 4 != 3)];
        // Five filters times two strategies make ten candidates. Filtering runs once per filter,
        // and its result is shared by both strategies.
        byte[] data = Enum.GetValues<Filter>()
            .Select(filter => Filtered(pixels, painting, opaque ? 3 : 4, filter))
            .SelectMany(_ => Strategies, Deflate)
            .MinBy(bytes => bytes.Length)!;
        return Assemble(painting, opaque ? ColourType.Rgb : ColourType.Rgba, Chunk("IDAT", data));
    }

    private static byte[] Indexed(Painting painting)
    {
        var (table, indexes) = ColourTable.Reduce(painting.Render());
        // Each row needs its filter byte in front. None is used because neighbouring indexes are
        // places in a table, and their differences mean little.
        byte[] rows = [.. indexes.Chunk(painting.Width).SelectMany(row => row.Prepend((byte)Filter.None))];
        // Colours and alphas are split from the same table in the same order, so entry n of one
        // belongs to entry n of the other. PNG wants PLTE before tRNS, and both before IDAT.
        byte[] colours = Chunk("PLTE", [.. table.Where((_, index) => index % 4 != 3)]);
        byte[] alphas = Chunk("tRNS", [.. table.Where((_, index) => index % 4 == 3)]);
        byte[] data = Deflate(rows, ZLibCompressionStrategy.Default);
        return Assemble(painting, ColourType.Indexed, [.. colours, .. alphas, .. Chunk("IDAT", data)]);
    }

    private static byte[] Assemble(Painting painting, ColourType type, byte[] imageChunks)
    {
        const byte bitDepth = 8,
            perMetre = 1;
        // PNG holds whole pixels per metre, so one unit counts as a metre and fractions are
        // rounded away.
        byte[] scale = Number((uint)MathF.Round(painting.PixelsPerUnit));
        byte[] size = [.. Number((uint)painting.Width), .. Number((uint)painting.Height)];
        return
        [
            .. Signature,
            .. Chunk("IHDR", [.. size, bitDepth, (byte)type, 0, 0, 0]),
            .. Chunk("pHYs", [.. scale, .. scale, perMetre]),
            .. imageChunks,
            .. Chunk("IEND", []),
        ];
    }

    /// <summary>Each row as its differences from a guess, rounded as coarsely as the tolerance allows.</summary>
    private static byte[] Filtered(byte[] pixels, Painting painting, int channels, Filter filter)
    {
        int stride = painting.Width * channels;
        // Rounding the values themselves, or along one axis only, would show as bands or streaks.
        int tolerantStep = filter is Filter.Average ? 2 * painting.Tolerance + 1 : 1;
        var rows = new byte[(stride + 1) * painting.Height];
        // Both rows are shifted right by one pixel: index x is the left neighbour and x + channels
        // the same column. The zeros at the front, and the zero row above the first, are what PNG
        // prescribes beyond the edges.
        var above = new byte[stride + channels];
        var current = new byte[stride + channels];
        for (int y = 0, at = 0; y < painting.Height; y++)
        {
            rows[at++] = (byte)filter;
            // A row of one colour stays exact: an error there would tint a whole plain area.
            var row = pixels.AsSpan(y * stride, stride);
            int step = row[channels..].SequenceEqual(row[..^channels]) ? 1 : tolerantStep;
            for (int x = 0; x < stride; x++)
            {
                int value = row[x];
                int guess = Guess(filter, current[x], above[x + channels], above[x]);
                // Tolerance 1 gives a step of 3, so an error of at most 1, or a step of 6 and at
                // most 3 where masked. For value 100, guess 90 and step 3, the difference 10
                // becomes 9 and 99 is stored.
                int coarse = step > 1 ? step * Masking(current[x], above[x + channels], above[x]) : 1;
                int stored = guess + (int)MathF.Round((value - guess) / (float)coarse) * coarse;
                // Clear must stay clear and solid solid.
                if (stored is < 0 or > 255 || (channels == 4 && x % 4 == 3 && value is 0 or 255))
                    stored = value;
                // Later guesses must use the stored value, not the true one, because a decoder
                // sees only that; otherwise errors would add up along the row.
                current[x + channels] = (byte)stored;
                // The difference wraps modulo 256, and decoders add it back the same way: stored 5
                // with guess 10 is written as 251.
                rows[at++] = (byte)(stored - guess);
            }
            (above, current) = (current, above);
        }
        return rows;
    }

    /// <summary>Amid busy detail the eye misses larger errors.</summary>
    private static int Masking(int left, int up, int corner) =>
        Math.Abs(left - corner) + Math.Abs(up - corner) > 16 ? 2 : 1;

    private static int Guess(Filter filter, int left, int up, int corner) =>
        filter switch
        {
            Filter.None => 0,
            Filter.Left => left,
            Filter.Up => up,
            Filter.Average => (left + up) / 2,
            _ => Paeth(left, up, corner),
        };

    /// <summary>
    /// Picks the neighbour nearest to left + up - corner. Ties go to left, then up, as decoders
    /// expect. For left 50, up 60 and corner 55 the estimate is 55, so corner wins.
    /// </summary>
    private static int Paeth(int left, int up, int corner)
    {
        int toLeft = Math.Abs(up - corner);
        int toUp = Math.Abs(left - corner);
        int toCorner = Math.Abs(left + up - 2 * corner);
        if (toLeft <= toUp && toLeft <= toCorner)
            return left;
        return toUp <= toCorner ? up : corner;
    }

    private static byte[] Deflate(byte[] bytes, ZLibCompressionStrategy strategy)
    {
        using var packed = new MemoryStream();
        var options = new ZLibCompressionOptions { CompressionLevel = 7, CompressionStrategy = strategy };
        // The stream must be closed before the bytes are taken, since closing writes the last of
        // the data and the checksum.
        using (var zlib = new ZLibStream(packed, options))
            zlib.Write(bytes);
        return packed.ToArray();
    }

    private static byte[] Chunk(string type, byte[] data)
    {
        // The checksum covers the type and the data but not the length.
        byte[] body = [.. Encoding.ASCII.GetBytes(type), .. data];
        return [.. Number((uint)data.Length), .. body, .. Number(Crc(body))];
    }

    private static byte[] Number(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// CRC-32 one bit at a time: multiplying by the low bit applies the polynomial only when that
    /// bit is 1.
    /// </summary>
    private static uint Crc(byte[] bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte next in bytes)
        {
            crc ^= next;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320 * (crc & 1));
        }
        return ~crc;
    }
}
