namespace Drakmoor.Assets;

/// <summary>Bytes that repeat those some distance back. With no distance it is one byte that stands for itself.</summary>
internal readonly record struct Repeat(ushort Length, ushort Distance)
{
    public const int Shortest = 3;
    public const int Longest = 258;
    public static readonly Repeat Literal = new(1, 0);
}

/// <summary>
/// Finds what each place of the data repeats. Earlier places that begin alike are kept in a binary tree, sorted by
/// the bytes that follow them and with the newest at the root. Places must be visited in order.
/// </summary>
internal sealed class RepeatFinder(byte[] data)
{
    private const int Window = 1 << 15;
    private const int HashBits = 16;
    private const int DeepestSearch = 48;
    private const int Nowhere = -Window;

    private readonly int[] roots = [.. Enumerable.Repeat(Nowhere, 1 << HashBits)];

    /// <summary>Two for each place in the window: its lesser child, then its greater.</summary>
    private readonly int[] children = new int[2 * Window];

    /// <summary>Makes the place a root and lists the repeats met on the way down, each longer than the last.</summary>
    public void Visit(int place, List<Repeat> found)
    {
        var ahead = data.AsSpan(place, Math.Min(Repeat.Longest, data.Length - place));
        if (ahead.Length < Repeat.Shortest)
            return;
        uint hash = (uint)(ahead[0] | ahead[1] << 8 | ahead[2] << 16) * 0x9E3779B1 >> (32 - HashBits);
        int earlier = roots[hash];
        roots[hash] = place;
        var (lesser, greater) = (ChildrenOf(place), ChildrenOf(place) + 1);
        int longest = Repeat.Shortest - 1;
        for (int depth = 0; depth < DeepestSearch && place - earlier < Window; depth++)
        {
            int length = ahead.CommonPrefixLength(data.AsSpan(earlier));
            if (length > longest)
                found.Add(new((ushort)(longest = length), (ushort)(place - earlier)));
            int below = ChildrenOf(earlier);
            if (length == ahead.Length)
            {
                (children[lesser], children[greater]) = (children[below], children[below + 1]);
                return;
            }
            if (data[earlier + length] < ahead[length])
                (children[lesser], lesser, earlier) = (earlier, below + 1, children[below + 1]);
            else
                (children[greater], greater, earlier) = (earlier, below, children[below]);
        }
        children[lesser] = children[greater] = Nowhere;
    }

    private static int ChildrenOf(int place) => 2 * (place & (Window - 1));
}
