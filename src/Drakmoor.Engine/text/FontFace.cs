using System.Buffers.Binary;

namespace Drakmoor.Engine;

/// <summary>
/// An OpenType file in assets/fonts. The engine reads only which characters it has and how wide they are, so that
/// text is laid out the same with or without a window; a host draws the glyphs.
/// </summary>
public sealed class FontFace(string fileName)
{
    public string FileName => fileName;

    public byte[] Bytes => field ??= File.ReadAllBytes(AssetFolder.PathOf($"fonts/{fileName}"));

    /// <summary>In ems by character; not a number where the face has no glyph.</summary>
    private float[] Advances => field ??= ReadAdvances();

    public bool Has(char character) => !float.IsNaN(Advances[character]);

    /// <summary>In ems. The box that stands for a missing glyph is one em wide.</summary>
    public float AdvanceOf(char character) => Has(character) ? Advances[character] : 1;

    private float[] ReadAdvances()
    {
        float unitsPerEm = Word(Table("head"u8) + 18);
        int lastMetric = Word(Table("hhea"u8) + 34) - 1;
        int metrics = Table("hmtx"u8);
        float[] advances = new float[char.MaxValue + 1];
        Array.Fill(advances, float.NaN);
        foreach (var (character, glyph) in ReadCharacterMap())
        {
            if (glyph != 0)
                advances[character] = Word(metrics + 4 * Math.Min(glyph, lastMetric)) / unitsPerEm;
        }
        return advances;
    }

    /// <summary>The map's format 4: four parallel arrays that describe runs of consecutive characters.</summary>
    private IEnumerable<(int Character, int Glyph)> ReadCharacterMap()
    {
        int maps = Table("cmap"u8);
        int map = Enumerable
            .Range(0, Word(maps + 2))
            .Select(index => maps + Offset(maps + 8 + 8 * index))
            .First(start => Word(start) == 4);
        int arrayLength = Word(map + 6);
        for (int endAt = map + 14; endAt < map + 14 + arrayLength; endAt += 2)
        {
            int first = Word(endAt + arrayLength + 2);
            int delta = Word(endAt + 2 * arrayLength + 2);
            int listAt = endAt + 3 * arrayLength + 2;
            for (int character = first; character <= Word(endAt); character++)
            {
                int glyph = Word(listAt) == 0 ? character : Word(listAt + Word(listAt) + 2 * (character - first));
                yield return (character, glyph == 0 ? 0 : (ushort)(glyph + delta));
            }
        }
    }

    private int Table(ReadOnlySpan<byte> tag)
    {
        for (int entry = 12; entry < 12 + 16 * Word(4); entry += 16)
        {
            if (Bytes.AsSpan(entry).StartsWith(tag))
                return Offset(entry + 8);
        }
        throw new InvalidDataException($"{fileName} is not an OpenType font.");
    }

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(at));

    private int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(Bytes.AsSpan(at));
}
