/*
 * Turns a painting into the bytes of a PNG file, built wholly in memory. Encode takes one of two
 * paths: a colour table with one byte per pixel, or full colour, where PngRows filters the rows
 * and Deflater packs them. Both end in Assemble, which sets the signature, header and scale before
 * the image chunks and the end mark after them. Nothing is kept between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Drakmoor.Assets;

/// <summary>Writes PNG files. Skia's own encoder can neither store a scale nor trade exactness for size.</summary>
public static class Png
{
    private enum ColourType : byte
    {
        Rgb = 2,
        Indexed = 3,
        Rgba = 6,
    }

    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(Painting painting) => painting.Indexed ? Indexed(painting) : FullColour(painting);

    private static byte[] FullColour(Painting painting)
    {
        byte[] pixels = painting.Render();
        // A single pixel that is not fully solid keeps the alpha channel for the whole picture.
        // Otherwise dropping it saves a quarter of the raw bytes.
        bool opaque = Enumerable.Range(0, pixels.Length / 4).All(pixel => pixels[pixel * 4 + 3] == 255);
        if (opaque)
            pixels = [.. pixels.Where((_, index) => index % 4 != 3)];
        var rows = new PngRows(pixels, painting.Width, opaque ? 3 : 4);
        RowFilter[] filters = Enum.GetValues<RowFilter>();
        if (painting.Tolerance > 0)
        {
            // Loosen changes the pixels in place, so it must run before Filtered reads them. It
            // steers them towards the Average guess, which is why only that filter is tried
            // afterwards.
            rows.Loosen(painting.Tolerance);
            filters = [RowFilter.Average];
        }
        byte[] data = filters.Select(filter => Deflater.Pack(rows.Filtered(filter))).MinBy(packed => packed.Length)!;
        return Assemble(painting, opaque ? ColourType.Rgb : ColourType.Rgba, Chunk("IDAT", data));
    }

    private static byte[] Indexed(Painting painting)
    {
        var (table, indexes) = ColourTable.Reduce(painting.Render());
        // A row is its filter byte and then one index per pixel, so a picture 3 wide takes 4 bytes
        // a row.
        byte[] rows = [.. indexes.Chunk(painting.Width).SelectMany(row => row.Prepend((byte)RowFilter.None))];
        byte[] colours = Chunk("PLTE", [.. table.Where((_, index) => index % 4 != 3)]);
        byte[] alphas = Chunk("tRNS", [.. table.Where((_, index) => index % 4 == 3)]);
        byte[] data = DeflateQuickly(rows);
        // PNG wants the palette before its alphas, and both before the image data.
        return Assemble(painting, ColourType.Indexed, [.. colours, .. alphas, .. Chunk("IDAT", data)]);
    }

    private static byte[] Assemble(Painting painting, ColourType type, byte[] imageChunks)
    {
        const byte bitDepth = 8,
            perMetre = 1;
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

    /// <summary>Palette indexes have few long runs, so the library packs them nearly as well as our own deflater.</summary>
    private static byte[] DeflateQuickly(byte[] bytes)
    {
        using var packed = new MemoryStream();
        // The inner block must end before ToArray, as closing the stream writes out the last
        // packed bytes and the checksum.
        using (var zlib = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 7 }))
            zlib.Write(bytes);
        return packed.ToArray();
    }

    private static byte[] Chunk(string type, byte[] data)
    {
        byte[] body = [.. Encoding.ASCII.GetBytes(type), .. data];
        // The length counts the data alone, while the checksum covers the type as well.
        return [.. Number((uint)data.Length), .. body, .. Number(Crc(body))];
    }

    private static byte[] Number(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint Crc(byte[] bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte next in bytes)
        {
            crc ^= next;
            // The product is the polynomial when the lowest bit is set and zero otherwise, which
            // saves a branch.
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320 * (crc & 1));
        }
        return ~crc;
    }
}
