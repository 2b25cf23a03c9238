using System.Numerics;
using System.Runtime.InteropServices;

namespace Drakmoor.Assets;

/// <summary>
/// Writes a zlib stream (RFC 1950 and 1951). The library's takes each repeat as it comes; this one searches for the
/// cheapest way through all of them, which pays well on the long, nearly empty rows of a smooth picture.
/// </summary>
internal sealed class Deflater
{
    private const int BlockSize = 1 << 18;
    private const int EndOfBlock = 256;
    private const int Symbols = 286;
    private const int DistanceSymbols = 30;

    /// <summary>The choice of repeats sets the prices and the prices the choice, so each block is gone over again.</summary>
    private const int Passes = 3;

    /// <summary>By how many bytes a repeat may be cut short to let a better one begin.</summary>
    private const int LongestCut = 8;

    private static readonly int[] HeaderOrder = [16, 17, 18, 0, 8, 7, 9, 6, 10, 5, 11, 4, 12, 3, 13, 2, 14, 1, 15];
    private static readonly Bracket[] ByLength = [.. Enumerable.Range(0, Repeat.Longest + 1).Select(Bracket.OfLength)];

    private readonly byte[] data;
    private readonly RepeatFinder finder;
    private readonly BitWriter output = new();
    private readonly List<Repeat> repeats = [];

    // These three go by the place within the block.
    private readonly int[] firstRepeat = new int[BlockSize + 1];
    private readonly float[] bitsToEnd = new float[BlockSize + 1];
    private readonly Repeat[] choices = new Repeat[BlockSize];

    private int[] symbolCounts = new int[Symbols];
    private int[] distanceCounts = new int[DistanceSymbols];

    private Deflater(byte[] data) => (this.data, finder) = (data, new(data));

    /// <summary>A length or a distance as the symbol of its range, and its place within that range.</summary>
    private readonly record struct Bracket(int Symbol, int Offset, int OffsetBits)
    {
        public static Bracket OfLength(int length) =>
            length == Repeat.Longest
                ? new(Symbols - 1, 0, 0)
                : Of(Math.Max(length - Repeat.Shortest, 0), leadingBits: 2, firstSymbol: EndOfBlock + 1);

        public static Bracket OfDistance(int distance) => Of(distance - 1, leadingBits: 1, firstSymbol: 0);

        private static Bracket Of(int value, int leadingBits, int firstSymbol)
        {
            int bits = Math.Max(BitOperations.Log2((uint)value) - leadingBits, 0);
            return new(firstSymbol + (bits << leadingBits) + (value >> bits), value & ((1 << bits) - 1), bits);
        }
    }

    public static byte[] Pack(byte[] data)
    {
        var deflater = new Deflater(data);
        for (int start = 0; start < data.Length; start += BlockSize)
            deflater.PackBlock(start, Math.Min(BlockSize, data.Length - start));
        return [0x78, 0xDA, .. deflater.output.Bytes, .. Adler(data)];
    }

    private void PackBlock(int start, int size)
    {
        repeats.Clear();
        for (int place = 0; place < size; place++)
        {
            finder.Visit(start + place, repeats);
            firstRepeat[place + 1] = repeats.Count;
        }
        var block = data.AsSpan(start, size);
        for (int pass = 0; pass < Passes; pass++)
        {
            Choose(block);
            Count(block);
        }
        Write(block, isLast: start + size == data.Length);
    }

    /// <summary>Works back from the end, choosing at each place what leaves the fewest bits to write.</summary>
    private void Choose(ReadOnlySpan<byte> block)
    {
        float[] symbolBits = Prices(symbolCounts);
        float[] distanceBits = Prices(distanceCounts);
        float[] lengthBits = Array.ConvertAll(ByLength, length => symbolBits[length.Symbol] + length.OffsetBits);
        var found = CollectionsMarshal.AsSpan(repeats);
        bitsToEnd[block.Length] = 0;
        for (int place = block.Length - 1; place >= 0; place--)
        {
            var (fewest, choice) = (symbolBits[block[place]] + bitsToEnd[place + 1], Repeat.Literal);
            int covered = Repeat.Shortest - 1;
            foreach (var repeat in found[firstRepeat[place]..firstRepeat[place + 1]])
            {
                var distance = Bracket.OfDistance(repeat.Distance);
                float bitsBack = distanceBits[distance.Symbol] + distance.OffsetBits;
                int longest = Math.Min(repeat.Length, block.Length - place);
                for (int length = Math.Max(covered + 1, longest - LongestCut); length <= longest; length++)
                {
                    float bits = bitsBack + lengthBits[length] + bitsToEnd[place + length];
                    if (bits < fewest)
                        (fewest, choice) = (bits, repeat with { Length = (ushort)length });
                }
                covered = longest;
            }
            (bitsToEnd[place], choices[place]) = (fewest, choice);
        }
    }

    /// <summary>About how many bits each symbol will take.</summary>
    private static float[] Prices(int[] counts)
    {
        float total = counts.Sum() + counts.Length;
        return Array.ConvertAll(counts, count => Math.Max(1, MathF.Log2(total / (count + 1))));
    }

    private void Count(ReadOnlySpan<byte> block)
    {
        (symbolCounts, distanceCounts) = (new int[Symbols], new int[DistanceSymbols]);
        symbolCounts[EndOfBlock] = 1;
        for (int place = 0; place < block.Length; place += choices[place].Length)
        {
            var choice = choices[place];
            symbolCounts[choice == Repeat.Literal ? block[place] : ByLength[choice.Length].Symbol]++;
            if (choice != Repeat.Literal)
                distanceCounts[Bracket.OfDistance(choice.Distance).Symbol]++;
        }
    }

    private void Write(ReadOnlySpan<byte> block, bool isLast)
    {
        var (symbols, distances) = (new HuffmanCode(symbolCounts), new HuffmanCode(distanceCounts));
        WriteHeader([.. symbols.Lengths, .. distances.Lengths], isLast);
        for (int place = 0; place < block.Length; place += choices[place].Length)
        {
            var choice = choices[place];
            if (choice == Repeat.Literal)
                symbols.Write(output, block[place]);
            else
            {
                Write(symbols, ByLength[choice.Length]);
                Write(distances, Bracket.OfDistance(choice.Distance));
            }
        }
        symbols.Write(output, EndOfBlock);
    }

    private void Write(HuffmanCode code, Bracket bracket)
    {
        code.Write(output, bracket.Symbol);
        output.Write(bracket.Offset, bracket.OffsetBits);
    }

    /// <summary>Tells the lengths of the block's code words, in a code of their own.</summary>
    private void WriteHeader(int[] lengths, bool isLast)
    {
        const int ownCodes = 2;
        int[] counts = [.. HeaderOrder.Order().Select(length => lengths.Count(length))];
        var code = new HuffmanCode(counts, longestWord: 7);
        output.Write(isLast ? 1 : 0, 1);
        output.Write(ownCodes, 2);
        output.Write(Symbols - 257, 5);
        output.Write(DistanceSymbols - 1, 5);
        output.Write(HeaderOrder.Length - 4, 4);
        foreach (int length in HeaderOrder)
            output.Write(code.Lengths[length], 3);
        foreach (int length in lengths)
            code.Write(output, length);
    }

    private static byte[] Adler(byte[] data)
    {
        const int prime = 65521;
        var (sum, sumOfSums) = (1, 0);
        foreach (byte next in data)
        {
            sum = (sum + next) % prime;
            sumOfSums = (sumOfSums + sum) % prime;
        }
        return [(byte)(sumOfSums >> 8), (byte)sumOfSums, (byte)(sum >> 8), (byte)sum];
    }
}
