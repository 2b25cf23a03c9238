/*
 * Paints two named scenes, both from back to front: space first, then glows and the Earth, then
 * what lies nearest. Homecoming needs nothing more than a darkening veil and a flare. Adrift adds
 * a ship broken in two, with its debris, and then a drifting figure, each drawn by a routine of
 * its own. The wreck places its parts in scene coordinates, while the figure is drawn around its
 * own origin and scaled by the caller.
 */
namespace Drakmoor.Assets;

/// <summary>Where a voyage can end: above the Earth, or adrift far from it.</summary>
public sealed class Aftermaths : IPictureSet
{
    public string Folder => "places";

    public IEnumerable<Painting> Paintings() => [Vista.Plate("homecoming", Homecoming), Vista.Plate("adrift", Adrift)];

    private static void Homecoming(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x1c4088, 0x402060, 31), stars: 900);
        // The Earth is centred at y 150 with a radius of 140, so its upper edge is at y 10. The
        // glow is centred there and painted first, to show only beyond the edge; the flare at 10.2
        // sits on the same spot.
        canvas.Glow(132, 10, 50, 22, Colour.Of(0x4890ff, 0.45f));
        (Planets.Earth with { Sun = new(-0.1f, 0.85f, -0.5f), Facing = new(20, -10) }).Paint(canvas, 132, 150, 140);
        // Only the opacity changes between the stops, and it starts at 0, so the veil has no
        // visible upper edge. The flare comes after it and keeps its full brightness.
        canvas.Fill(
            Figure.Box(0, 10, 160, 80),
            Ink.Down(
                Colour.Of(Hue.Night, 0),
                Colour.Of(Hue.Night, 0.6f),
                Colour.Of(Hue.Night, 0.6f),
                Colour.Of(Hue.Night, 0.3f)
            )
        );
        canvas.Flare(132, 10.2f, 14, 0xffd8a0);
    }

    private static void Adrift(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x401424, 0x101c40, 17) { Cover = -0.08f }, stars: 700);
        canvas.Glow(130, 21, 30, Colour.Of(0x4890ff, 0.5f));
        Planets.Earth.Paint(canvas, 130, 21, 6.5f);
        canvas.Glow(40, 64, 48, Colour.Of(0xe04818, 0.35f));
        Wreck(canvas);
        // The figure of about 100 shrinks to about 24 and is tilted by 32 degrees.
        using (canvas.At(84, 42, scale: 0.24f, degrees: 32))
            Castaway(canvas);
    }

    private static void Wreck(SKCanvas canvas)
    {
        // The right side of this outline is the jagged break. The rest reaches beyond the hull, so
        // only the break matters to the cut.
        Figure stern = "M-60 -30 H2 L-2 -8 3 -4 -3 0 2 4 -2 9 1 30 H-60Z";
        // The engines are out, so their flames are cut away.
        Figure hull = Figure.Box(-32.5f, -30, 90, 60);
        canvas.Cloud(new(22, 40, 62, 68), 0x584048, 0x140c14, 5);
        // Subtracting from the hull what is not stern leaves the overlap of the two. The other
        // half is exactly the remainder, so both pieces share one torn edge.
        Half(36, 63, -16, hull - (hull - stern));
        Half(47, 65, 20, hull - stern);
        canvas.Fireball(38, 62, 7, Fire.Crimson, 3);
        canvas.Fireball(46.5f, 66, 5, Fire.Orange, 9);
        canvas.Fireball(20, 66, 3, Fire.Crimson, 12);

        // The fixed seed repeats the same scatter at each painting. An extra draw anywhere in the
        // loop would change the pieces that follow.
        var dice = new Random(6);
        for (int piece = 0; piece < 70; piece++)
        {
            var place = Figure.Polar(dice.Between(4, 46), dice.Between(0, 360));
            // The factor of 0.55 flattens the round scatter into an ellipse: 46 across but only
            // about 25 up and down.
            using var placed = canvas.At(44 + place.X, 64 + place.Y * 0.55f, dice.Rarely(0.15f, 1.1f), dice.Next(360));
            if (piece % 2 == 0)
                canvas.Lamp(0, 0, 2.4f, Hue.Orange);
            else
                canvas.Fill("M-2 -1 L1 -1.6 2.4 0.3 0.4 0.6 -0.4 1.7Z", Ink.Diagonal(0xb09088, 0x282430));
        }

        // Paints the whole ship but lets only one part through. The clip is set after the move and
        // turn, so it follows the ship. The usings close in reverse order, which ends the
        // scorching before the clip and the placement.
        void Half(float x, float y, float degrees, Figure part)
        {
            using var placed = canvas.At(x, y, degrees: degrees);
            using var broken = canvas.Inside(part);
            using var scorched = canvas.Veiled(Colour.Of(0x1c0c14, 0.58f));
            Cast.Prototype.Paint(canvas, 0, 0, 84);
        }
    }

    /// <summary>A figure in a space suit, about 100 tall, with one hand stretched out to the right.</summary>
    private static void Castaway(SKCanvas canvas)
    {
        canvas.Stroke("M-14 2 C-50 10 -40 70 -80 76 S-96 130 -112 150", Colour.Of(0xb0a090, 0.7f), 1.3f);
        // The arm and leg on the far side are drawn first and dimmed to 0.6, so the pack and the
        // body overlap them and they seem to lie deeper.
        Limb("M-4 -16 L-20 -2 -27 13", 8.5f, 0.6f);
        Limb("M-3 10 L-5 31 -20 45", 11, 0.6f);
        canvas.Fill(Figure.Box(-22, -25, 16, 30, 4), Ink.Across(0x504858, 0x8890a8));
        Limb("M2 10 L10 29 1 49", 11.5f, 1);
        canvas.Stroke("M1 50 L7 54 M-21 46 L-18 52", 0x485068, 8);
        Limb("M1 -13 L0 6", 22, 1);
        canvas.Stroke("M-10 7 H10", 0x485068, 3);
        canvas.Fill(Figure.Box(4, -10, 8, 9, 1.5f), 0x485068);
        canvas.Lamp(8.5f, -6, 5, Hue.Red);
        canvas.Fill(Figure.Circle(2, -33, 12), Ink.Across(0x686880, 0xb8c4dc, 0xf0f8ff));
        canvas.Fill(Figure.Oval(6.5f, -35, 7.5f, 8), Ink.Diagonal(0x080c20, 0x183060, 0x3870c0));
        canvas.Lamp(9, -38, 4, Hue.Cyan);
        // The outstretched arm comes after the body and helmet because it passes in front of them.
        Limb("M4 -17 L22 -27 34 -44", 8.5f, 1);
        canvas.Stroke("M12 -26 L16 -19", Hue.Orange, 3);
        canvas.Stroke("M35 -46 L34 -55 M36 -46 L38 -56 M36 -46 L42 -54 M36 -45 L44 -47", 0xe0ecff, 2.6f);

        // A dark stroke gives the limb its outline, and a narrower, blurred one gives it
        // roundness. For a width of 10 the highlight is 6.2 wide and shifted 1 right and 0.8 up;
        // "light" dims both colours together.
        void Limb(Figure bones, float width, float light)
        {
            canvas.Stroke(bones, Colour.Of(0x585870) * light, width);
            canvas.Stroke(
                bones.Moved(width * 0.1f, -width * 0.08f),
                Ink.Blurred(Colour.Of(0xc8d4ec) * light, width * 0.08f),
                width * 0.62f
            );
        }
    }
}
