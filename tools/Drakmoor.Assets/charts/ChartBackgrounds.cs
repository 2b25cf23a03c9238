/*
 * Paints the backdrop charts of seven regions, each a nebula with the region's own figures over it
 * and a common grid on top. Paintings pairs each region with its sky and paint method, and Chart
 * joins them in a fixed order. Where a region has a sun or core, its method shifts the origin
 * there and draws about it with the shared helpers. Random figures take fixed seeds, so a repeated
 * run draws them alike.
 */
namespace Drakmoor.Assets;

/// <summary>The sky of each region with a navigator's rulings over it, in screen units. The places go on top.</summary>
public sealed class ChartBackgrounds : IPictureSet
{
    private static readonly SKRect Frame = new(0, 0, 1280, 720);
    private static readonly Colour Ruling = 0x78b0f0;

    public string Folder => "places";

    public IEnumerable<Painting> Paintings() =>
        [
            Chart("solar-system", new(0x142c60, 0x30184c, 21) { Cover = -0.1f }, SolarSystem),
            Chart("aurelius", new(0x481838, 0x583018, 16), Aurelius),
            Chart("central-zone", new(0x1c3868, 0x4c2860, 40) { Cover = 0.1f }, CentralZone),
            Chart("galactic-centre", new(0x381860, 0x601c30, 61), GalacticCentre),
            Chart("edge", new(0x101c40, 0x38102c, 63) { Cover = -0.2f }, Edge),
            Chart("other-dimension", new(0x0c4848, 0x401c68, 10), OtherDimension),
            Chart("arena", new(0x301860, 0x601848, 36), Arena),
        ];

    private static Painting Chart(string region, Nebula sky, Action<SKCanvas> paint) =>
        Vista.Of(
            $"chart-{region}",
            1600,
            canvas =>
            {
                // The sky is painted before the scaling, in the picture's own pixels; what follows
                // is in units of Frame. The grid comes last, so a paint method must undo its
                // shifts and tilts of the canvas, as the using blocks around At do, or the grid
                // would move too.
                canvas.Space(sky, stars: 1300);
                canvas.Scale(Vista.Frame.Width / Frame.Width);
                paint(canvas);
                Graticule(canvas);
            }
        ) with
        {
            Tolerance = 2,
        };

    /// <summary>Crosses where the grid's lines meet, and a scale down either side.</summary>
    private static void Graticule(SKCanvas canvas)
    {
        for (int y = 108; y < Frame.Bottom; y += 80)
        {
            for (int x = 80; x < Frame.Right; x += 80)
                canvas.Stroke($"M{x - 3} {y} h6 M{x} {y - 3} v6", Ruling.Fade(0.22f), 0.8f);
        }
        for (int y = 76; y < 628; y += 8)
        {
            // 108 % 80 is 28, so the long ticks stand level with the rows of crosses, with nine
            // short ones between each two.
            int length = y % 80 == 28 ? 12 : 5;
            canvas.Stroke($"M8 {y} h{length} M1272 {y} h{-length}", Ruling.Fade(0.4f), 0.8f);
        }
    }

    private static void Orbits(SKCanvas canvas, Colour colour, params float[] radii)
    {
        foreach (float radius in radii)
        {
            canvas.Stroke(Figure.Circle(0, 0, radius), Ink.Blurred(colour.Fade(0.12f), 4), 6);
            canvas.Stroke(Figure.Circle(0, 0, radius), colour.Fade(0.3f), 1);
        }
    }

    /// <summary>Range rings about the origin, with the bearings marked on the outermost.</summary>
    private static void Rose(SKCanvas canvas, Colour colour, float radius, int rings)
    {
        for (int ring = 1; ring <= rings; ring++)
            canvas.Stroke(Figure.Circle(0, 0, radius * ring / rings), colour.Fade(0.24f), 1);
        canvas.Radially(12, () => canvas.Stroke(Figure.Line(radius / rings, 0, radius, 0), colour.Fade(0.13f), 1));
        // The count is a multiple of twelve, like the bearings, and grows with the rose: a radius
        // of 36 gives 12 ticks, one of 600 gives 300, and one below 24 none.
        canvas.Radially(
            (int)(radius / 24) * 12,
            () => canvas.Stroke(Figure.Line(radius, 0, radius + 5, 0), colour.Fade(0.4f), 1)
        );
    }

    private static void Belt(SKCanvas canvas, float radius, float width, Colour stone)
    {
        var dice = new Random(3);
        canvas.Stroke(Figure.Circle(0, 0, radius), Ink.Blurred(stone.Fade(0.1f), width / 3), width);
        for (int rock = 0; rock < 7000; rock++)
        {
            // The difference of two even throws is likeliest near zero, so rocks crowd the middle
            // of the belt and thin out to a full width on either side: from 586 to 666 for a
            // radius of 626 and a width of 40.
            var place = Figure.Polar(radius + dice.Between(0, width) - dice.Between(0, width), dice.Between(0, 360));
            canvas.Fill(
                Figure.Circle(place.X, place.Y, dice.Rarely(0.5f, 2.4f)),
                Ink.Ball(stone * dice.Between(0.5f, 0.9f), stone * 0.15f)
            );
        }
    }

    /// <summary>A galaxy about the origin, so near that it falls apart into its stars.</summary>
    private static void SpiralArms(SKCanvas canvas, float reach, Colour arms)
    {
        var dice = new Random(8);
        var hues = new Ramp(0xffb060, 0xd070a0, arms, arms);
        canvas.Glow(0, 0, reach * 0.45f, reach * 0.3f, Colour.Of(Hue.Orange, 0.4f));
        for (int star = 0; star < 9000; star++)
        {
            float outward = dice.Between(0.06f, 1);
            float stray = (dice.NextSingle() - dice.NextSingle()) * 34;
            // Stars take the three arms in turn, 120 degrees apart. The logarithm winds each arm
            // by about 422 degrees between the rim and the innermost stars, at 0.06 of the reach;
            // an outward of zero would have no finite angle.
            var place = Figure.Polar(outward * reach, star % 3 * 120 + MathF.Log(outward) * 150 + stray);
            // Ten is no multiple of three, so the hazes fall on all three arms. The factor 0.6
            // flattens the disc and must match the one below, or hazes would part from their
            // stars.
            if (star % 10 == 0)
                canvas.Glow(place.X, place.Y * 0.6f, 30 + outward * 90, hues[outward * 1.4f].Fade(0.075f));
            canvas.Fill(
                Figure.Circle(place.X, place.Y * 0.6f, dice.Rarely(0.5f, 1.2f)),
                hues[outward].Paler(0.5f).Fade(dice.Between(0.1f, 0.6f))
            );
        }
    }

    private static void SolarSystem(SKCanvas canvas)
    {
        using (canvas.At(-40, 344))
        {
            canvas.Glow(0, 0, 620, Colour.Of(Hue.Orange, 0.45f));
            // From 538 on, the radii are distances from the sun at (-40, 344) to the planets
            // painted below: Mars at (488, 240) is 528 across and 104 up, hence 538. A planet that
            // moves needs its radius worked out anew.
            Orbits(canvas, Ruling, 256, 538, 735, 834, 931, 1011, 1089);
            Belt(canvas, 626, 40, 0xc8b098);
            Belt(canvas, 1260, 110, 0x7890b8);
            canvas.Sun(0, 0, 92, 0xff8820, 2);
        }
        // The planets as a telescope shows them, until the map lays their places over them.
        using (canvas.Veiled(Nebula.Void.Fade(0.45f)))
        {
            Planets.Moon.Paint(canvas, 392, 368, 9);
            Planets.Mars.Paint(canvas, 488, 240, 11);
            Planets.Jupiter.Paint(canvas, 688, 240, 22);
            Planets.Saturn.Paint(canvas, 792, 408, 14);
            Planets.Uranus.Paint(canvas, 888, 272, 10);
            Planets.Neptune.Paint(canvas, 968, 424, 13);
            Planets.Pluto.Paint(canvas, 1048, 288, 6);
        }
        // The watch for the great asteroid, whose reading is printed below.
        using var scope = canvas.At(336, 136);
        // The corner at (12, -34) is about 36 from the centre, so the wedge's arc follows the rim
        // of the rose drawn next.
        canvas.Fill("M0 0 L36 0 A36 36 0 0 0 12 -34Z", Ink.Down(Colour.Of(Hue.Green, 0), Colour.Of(Hue.Green, 0.3f)));
        Rose(canvas, Hue.Green, 36, 3);
    }

    private static void Aurelius(SKCanvas canvas)
    {
        using var star = canvas.At(1160, 288);
        canvas.Glow(0, 0, 760, Colour.Of(Hue.Orange, 0.5f));
        Orbits(canvas, Hue.Amber, 269, 418, 625, 756, 833, 1042);
        Belt(canvas, 949, 46, 0xb89088);
    }

    private static void CentralZone(SKCanvas canvas)
    {
        using var core = canvas.At(1152, 464);
        SpiralArms(canvas, 1300, 0x5878f0);
        Rose(canvas, Ruling, 1120, 7);
    }

    private static void GalacticCentre(SKCanvas canvas)
    {
        using var hole = canvas.At(672, 400, degrees: -11);
        using (canvas.Veiled(Nebula.Void.Fade(0.55f)))
            canvas.GasRing(470, 0.3f, 2.4f, new Ramp(0xffb070, 0xb03858, 0x402080), 4);
        // Starlight, drawn out into arcs by the hole.
        var dice = new Random(5);
        for (int star = 0; star < 260; star++)
        {
            float radius = dice.Between(120, 700);
            // Dividing by the radius keeps the arcs of like length near and far: a sweep of 12.5
            // to 42 degrees at 120, but only 2 to 7 at 700.
            var arc = Figure.Arc(radius, radius * 0.8f, dice.Between(0, 360), dice.Between(1500, 5000) / radius);
            canvas.Stroke(arc, Colour.Of(0xffd8c0, dice.Rarely(0.06f, 0.4f)), 0.9f);
        }
        Rose(canvas, Hue.Violet, 600, 4);
    }

    /// <summary>The old orbits, round a sun that has shrunk to an ember.</summary>
    private static void Edge(SKCanvas canvas)
    {
        using var sun = canvas.At(1130, 370);
        using (canvas.Veiled(Nebula.Void.Fade(0.5f)))
            canvas.GasRing(300, 0.3f, 1.15f, new Ramp(0x4090c0, 0x904070, 0x501830), 7);
        Orbits(canvas, Hue.Violet, 90, 150, 290, 380, 465, 558, 787);
        // The belts keep clear of the orbits: this one's rocks span 191 to 239, between 150 and
        // 290, and the next one's begin at 890, past the last orbit.
        Belt(canvas, 215, 24, 0x8880a0);
        Belt(canvas, 980, 90, 0x7078a0);
        canvas.Flare(0, 0, 70, 0xb0c8ff);
    }

    private static void OtherDimension(SKCanvas canvas)
    {
        using var middle = canvas.At(640, 312);
        SpiralArms(canvas, 760, 0x20b8b0);
        Rose(canvas, 0x70f0d0, 600, 5);
    }

    /// <summary>A fairground's floor of light, under its searchlights.</summary>
    private static void Arena(SKCanvas canvas)
    {
        const float Horizon = 330;
        var floor = Ink.Down(Colour.Of(0xff60c0, 0), Colour.Of(0xff60c0, 0.4f));
        for (int lane = -24; lane <= 24; lane++)
            canvas.Stroke(Figure.Line(640 + lane * 30, Horizon, 640 + lane * 150, Frame.Bottom), floor, 1);
        // Each distance is 1.35 times the last, which crowds the lines towards the horizon as on a
        // receding floor. The start must be above zero, or the loop would not end. Opacity grows
        // from about 0.01 to 0.41.
        for (float down = 10; down < Frame.Bottom - Horizon; down *= 1.35f)
            canvas.Stroke(
                Figure.Line(0, Horizon + down, Frame.Right, Horizon + down),
                Colour.Of(0xff60c0, down / 900),
                1
            );
        canvas.Glow(640, Horizon, 1100, 90, Colour.Of(0xff60c0, 0.35f));
        for (int light = -3; light <= 3; light++)
        {
            // The beam's narrow end lies at the shifted origin, so each turns about its own lamp:
            // seven of them, from x 458 to 614, fanned from -60 to 60 degrees.
            using (canvas.At(536 + light * 26, 230, degrees: light * 20))
                canvas.Fill(
                    "M-3 0 L-44 -520 H44 L3 0Z",
                    Ink.Down(Colour.Of(Hue.Cyan, 0), Colour.Of(0xc0e8ff, 0.3f)).Blurred(4).AsLight()
                );
        }
    }
}
