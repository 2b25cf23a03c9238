/*
 * Builds Huffman codes with a limit on word length and writes them as a stream of bits. The
 * constructor gets word lengths from Depths and numbers the words from those alone, so a decoder
 * needs only the lengths. Codes given the same BitWriter continue one another's stream.
 */
namespace Drakmoor.Assets;

/// <summary>A canonical Huffman code for symbols that occur as often as counted.</summary>
internal sealed class HuffmanCode
{
    private readonly int[] words;

    public HuffmanCode(int[] counts, int longestWord = 15)
    {
        // Decoders refuse a code of fewer than two words.
        int[] weights = [.. counts.Select((count, symbol) => symbol < 2 ? Math.Max(count, 1) : count)];
        // Halving evens out the weights and so shortens the longest word. Rounding up keeps 1 at
        // 1, so no symbol in use is lost, and 0 stays 0.
        while ((Lengths = Depths(weights)).Max() > longestWord)
            weights = Array.ConvertAll(weights, weight => (weight + 1) / 2);

        words = new int[counts.Length];
        // Lengths 1, 2, 2 give the words 0, 10 and 11: next is 1 after the first and doubles to 2.
        for (int length = 1, next = 0; length <= longestWord; length++, next *= 2)
        {
            for (int symbol = 0; symbol < words.Length; symbol++)
                if (Lengths[symbol] == length)
                    words[symbol] = next++;
        }
    }

    /// <summary>In bits, by symbol; 0 for one that does not occur.</summary>
    public int[] Lengths { get; }

    /// <summary>
    /// Words go out highest bit first, but BitWriter packs lowest first, hence single bits.
    /// </summary>
    public void Write(BitWriter output, int symbol)
    {
        for (int bit = Lengths[symbol] - 1; bit >= 0; bit--)
            output.Write(words[symbol] >> bit, 1);
    }

    private static int[] Depths(int[] weights)
    {
        var depths = new int[weights.Length];
        // The first symbol breaks ties in weight, so equal counts give the same code on each run.
        var branches = new PriorityQueue<int[], (int Weight, int First)>(
            weights.Index().Where(leaf => leaf.Item > 0).Select(leaf => (new[] { leaf.Index }, (leaf.Item, leaf.Index)))
        );
        while (branches.TryDequeue(out var one, out var light) && branches.TryDequeue(out var other, out var heavy))
        {
            int[] joined = [.. one, .. other];
            foreach (int symbol in joined)
                depths[symbol]++;
            branches.Enqueue(joined, (light.Weight + heavy.Weight, joined[0]));
        }
        return depths;
    }
}

/// <summary>Packs numbers into bytes, lowest bit first.</summary>
internal sealed class BitWriter
{
    private int written;

    public List<byte> Bytes { get; } = [];

    public void Write(int value, int bits)
    {
        for (int bit = 0; bit < bits; bit++, written++)
        {
            // The count runs on across calls, so a value may start in the middle of a byte.
            if (written % 8 == 0)
                Bytes.Add(0);
            Bytes[^1] |= (byte)((value >> bit & 1) << written % 8);
        }
    }
}
