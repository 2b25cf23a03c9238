using System.Numerics;
using static Drakmoor.Assets.SolidNoise;

namespace Drakmoor.Assets;

/// <summary>One spot of a surface: its colour, its shine (0 matt, 1 polished) and the light it gives off.</summary>
internal readonly record struct Texel(Vector3 Colour, float Gloss, Vector3 Light = default)
{
    public Texel Shaded(float brightness) => this with { Colour = Colour * brightness };
}

/// <summary>The paint of a solid. Colours are linear light.</summary>
internal delegate Texel Finish(SurfacePoint point);

internal static class Finishes
{
    public static readonly Finish Steel = Paint(0x8a93a3, .7f);
    public static readonly Finish Gunmetal = Paint(0x434a59, .5f);
    public static readonly Finish Soot = Paint(0x14171f, .1f);
    public static readonly Finish Ivory = Paint(0xeee6d2, .4f);
    public static readonly Finish Gold = Paint(0xf0b840, 1);
    public static readonly Finish Scarlet = Paint(0xe03434);
    public static readonly Finish Hazard = Paint(0xf5c02a).Where(p => Fraction((p.X + p.Y + p.Z) / 5) < .5f, Soot);
    public static readonly Finish SolarCells = Paint(0x2f5fc4, .9f).Gridded(3.5f, Paint(0xa9c4ee));

    public static Vector3 Linear(int rgb)
    {
        var colour = new Vector3(rgb >> 16, (rgb >> 8) & 255, rgb & 255) / 255;
        return colour * colour;
    }

    public static Finish Paint(int rgb, float gloss = .45f) => Paint(Linear(rgb), gloss);

    public static Finish Paint(Vector3 colour, float gloss = .45f) => _ => new(colour, gloss);

    /// <summary>Shines by itself, whitest where it faces the viewer.</summary>
    public static Finish Lamp(Vector3 colour) =>
        point => new(colour * .1f, 0, colour * (1 + .5f * MathF.Pow(Math.Abs(point.Normal.Z), 4)));

    /// <summary>Seething, and white-hot where it faces the viewer.</summary>
    public static Finish Fire(Vector3 colour) =>
        point =>
        {
            float heat = Fractal(point.Position / 3.5f) * (.45f + .75f * Math.Abs(point.Normal.Z));
            return new(default, 0, colour * (.35f + heat * 1.5f) + new Vector3(2, 1.6f, .5f) * heat * heat * heat);
        };

    public static Finish Glass(Vector3 colour) => _ => new(colour * .36f, 1, colour * .08f);

    /// <summary>Lit from within, most of all at the edges: a body made of light.</summary>
    public static Finish Radiant(this Finish under, Vector3 colour) =>
        point => under(point) with { Light = colour * (.13f + .8f * MathF.Pow(1 - Math.Abs(point.Normal.Z), 2)) };

    public static Finish Shaded(this Finish under, float brightness) => point => under(point).Shaded(brightness);

    public static Finish Where(this Finish under, Func<Vector3, bool> covers, Finish over) =>
        point => covers(point.Position) ? over(point) : under(point);

    /// <summary>Plates of uneven size and tone, with dark seams, streaks of wear and the odd vent or hatch.</summary>
    public static Finish Plated(this Finish under, float size) =>
        point =>
        {
            var (within, extent, tone) = PlateAt(Flattened(point) / size);
            var inset = Vector2.Min(within, extent - within);
            float margin = Math.Min(inset.X, inset.Y);
            bool vent = tone < .1f && margin > .22f && Fraction(within.X * 4) < .55f;
            bool hatch = tone > .88f && margin is > .2f and < .27f;
            float wear = .86f + .26f * Smooth(point.Position * new Vector3(.09f, .5f, .3f));
            float lip = extent.Y - within.Y < .13f ? 1.2f : 1;
            return under(point)
                .Shaded(
                    vent ? .28f
                    : margin < .04f || hatch ? .5f
                    : (.8f + .36f * tone) * wear * lip
                );
        };

    /// <summary>Cuts a sheet up again and again, and gives the piece that the spot lies on.</summary>
    private static (Vector2 Within, Vector2 Extent, float Tone) PlateAt(Vector2 spot)
    {
        var extent = new Vector2(5, 2.6f);
        int row = Floor(spot.Y / extent.Y);
        float along = spot.X / extent.X + Hash(row, 2);
        var within = new Vector2(Fraction(along), Fraction(spot.Y / extent.Y)) * extent;
        int piece = Floor(along) * 131 + row * 17;
        for (int cut = 0; cut < 4 && Hash(piece, cut, 9) > cut * .17f; cut++)
        {
            int axis = extent.X > extent.Y * 2 ? 0 : 1;
            float at = extent[axis] * (.35f + .3f * Hash(piece, cut));
            bool beyond = within[axis] > at;
            (within[axis], extent[axis]) = beyond ? (within[axis] - at, extent[axis] - at) : (within[axis], at);
            piece = piece * 2 + (beyond ? 1 : 0);
        }
        return (within, extent, Hash(piece, 3));
    }

    /// <summary>Rows of windows on the walls, some of them dark.</summary>
    public static Finish Windowed(this Finish under, Vector3 light, float pitch) =>
        point =>
        {
            var spot = Flattened(point) / new Vector2(pitch * .7f, pitch);
            bool pane =
                Math.Abs(point.Normal.Y) < .6f && Fraction(spot.X) < .62f && Fraction(spot.Y) is > .35f and < .7f;
            if (!pane)
                return under(point);
            return Hash(Floor(spot.X), Floor(spot.Y)) < .7f ? new(default, 0, light * .9f) : under(point).Shaded(.2f);
        };

    public static Finish Gridded(this Finish under, float pitch, Finish lines) =>
        point =>
        {
            var spot = Flattened(point) / pitch;
            return Fraction(spot.X) < .12f || Fraction(spot.Y) < .12f ? lines(point) : under(point);
        };

    /// <summary>Grooves across the long axis.</summary>
    public static Finish Ribbed(this Finish under, float pitch) =>
        point => under(point).Shaded(Fraction(point.Position.X / pitch) < .3f ? .4f : 1);

    /// <summary>Broken lines of light that turn at right angles.</summary>
    public static Finish Traced(this Finish under, Vector3 light, float pitch) =>
        point =>
        {
            var spot = Flattened(point) / pitch + new Vector2(.5f);
            var (x, y) = (Floor(spot.X / 1.7f), Floor(spot.Y));
            bool across = Fraction(spot.Y) < .08f && Hash(x, y) < .55f;
            bool upright = Fraction(spot.X / 1.7f) < .047f && Hash(x, y, 5) < .35f;
            return across || upright ? new(default, 0, light) : under(point);
        };

    /// <summary>Patches of another finish; the share is roughly how much they cover.</summary>
    public static Finish Blotched(this Finish under, Finish over, float size, float share) =>
        under.Where(p => Fractal(p / size) < .28f + share * .44f, over);

    public static Finish Mottled(this Finish under, float size) =>
        point => under(point).Shaded(.35f + 1.3f * Fractal(point.Position / size));

    /// <summary>Scales, darker towards their rims.</summary>
    public static Finish Scaly(this Finish under, float size) =>
        point =>
        {
            var (nearest, second) = Cells(point.Position / size);
            return under(point).Shaded(.55f + Math.Min(second - nearest, .3f) * 1.9f);
        };

    /// <summary>Cracks with light behind them.</summary>
    public static Finish Veined(this Finish under, Vector3 light, float size) =>
        point =>
            Math.Abs(Smooth(point.Position / size) * .8f + Smooth(point.Position * 3 / size) * .2f - .5f) < .014f
                ? new(default, 0, light)
                : under(point);

    /// <summary>Round pits, shaded under their upper rims and lit on the lower.</summary>
    public static Finish Cratered(this Finish under, float size) =>
        point =>
        {
            float fromCentre = Cells(point.Position / size).Nearest;
            if (fromCentre > .42f)
                return under(point);
            float downhill = Cells(point.Position / size + Vector3.UnitY * .05f).Nearest - fromCentre;
            return under(point).Shaded(fromCentre < .35f ? .72f - downhill * 28 * fromCentre : 1.1f + downhill * 7);
        };

    public static Finish Rock(int rgb) => Paint(rgb, .05f).Mottled(9).Mottled(1.8f).Cratered(13).Cratered(4.5f);

    /// <summary>The spot as seen along the axis that its surface most nearly faces.</summary>
    private static Vector2 Flattened(SurfacePoint point)
    {
        var (p, facing) = (point.Position, Vector3.Abs(point.Normal));
        if (facing.Y > .8f)
            return new(p.X, p.Z);
        return facing.X > .85f ? new(p.Z, p.Y) : new(p.X, p.Y);
    }
}
