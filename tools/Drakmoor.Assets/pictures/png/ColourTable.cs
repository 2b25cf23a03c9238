using System.Numerics;
using System.Runtime.InteropServices;

namespace Drakmoor.Assets;

/// <summary>Reduces a picture to 256 colours, by halving again and again the group of colours that varies most.</summary>
public static class ColourTable
{
    private const int Entries = 256;

    /// <summary>A colour of the picture, multiplied by its alpha so that errors count as far as they show.</summary>
    private readonly record struct Swatch(uint Rgba, Vector4 Colour, float Weight);

    private sealed class Group
    {
        public Group(Swatch[] swatches)
        {
            Swatches = swatches;
            Mean = Sum(swatch => swatch.Colour) / Sum(_ => Vector4.One);
            var spread = Sum(swatch => (swatch.Colour - Mean) * (swatch.Colour - Mean));
            WidestChannel = Enumerable.Range(0, 4).MaxBy(channel => spread[channel]);
            Error = swatches.Length > 1 ? Vector4.Sum(spread) : 0;
        }

        public Swatch[] Swatches { get; }
        public Vector4 Mean { get; }
        public int WidestChannel { get; }
        public float Error { get; }

        private Vector4 Sum(Func<Swatch, Vector4> value) =>
            Swatches.Aggregate(Vector4.Zero, (sum, swatch) => sum + value(swatch) * swatch.Weight);
    }

    /// <summary>The table as RGBA, whose first entry is clear, and each pixel's place in it.</summary>
    public static (byte[] Table, byte[] Indexes) Reduce(byte[] rgba)
    {
        uint[] pixels = MemoryMarshal.Cast<byte, uint>(rgba).ToArray();
        Swatch[] swatches =
        [
            .. pixels
                .Where(pixel => pixel >> 24 > 0)
                .CountBy(pixel => pixel)
                .Select(count => new Swatch(count.Key, Premultiplied(count.Key), Weight(count.Key, count.Value))),
        ];
        Vector4[] table = [default, .. Divide(swatches).Select(group => group.Mean)];
        var places = swatches.ToDictionary(swatch => swatch.Rgba, swatch => Nearest(table, swatch.Colour));
        return ([.. table.SelectMany(Straight)], Array.ConvertAll(pixels, places.GetValueOrDefault));
    }

    /// <summary>A root gives details a say against plain areas. Glows count in full: they band first.</summary>
    private static float Weight(uint rgba, int pixels) => rgba >> 24 == 255 ? MathF.Sqrt(pixels) : pixels;

    private static List<Group> Divide(Swatch[] swatches)
    {
        List<Group> groups = [new(swatches)];
        while (groups.Count < Entries - 1 && groups.MaxBy(group => group.Error) is { Error: > 1 } worst)
        {
            groups.Remove(worst);
            int channel = worst.WidestChannel;
            var halves = worst.Swatches.GroupBy(swatch => swatch.Colour[channel] > worst.Mean[channel]);
            groups.AddRange(halves.Select(half => new Group([.. half])));
        }
        return groups;
    }

    private static byte Nearest(Vector4[] table, Vector4 colour)
    {
        int best = 0;
        for (int place = 1; place < table.Length; place++)
            if (Vector4.DistanceSquared(table[place], colour) < Vector4.DistanceSquared(table[best], colour))
                best = place;
        return (byte)best;
    }

    private static Vector4 Premultiplied(uint rgba) =>
        new Vector4(rgba & 255, (rgba >> 8) & 255, (rgba >> 16) & 255, 255) * (rgba >> 24) / 255;

    private static byte[] Straight(Vector4 colour)
    {
        var straight = Vector4.Round((colour * 255 / Math.Max(colour.W, 1)) with { W = colour.W });
        return [.. Enumerable.Range(0, 4).Select(channel => byte.CreateSaturating(straight[channel]))];
    }
}
