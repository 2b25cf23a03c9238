/*
 * Paints the small cutouts laid over ships in a fight. Paintings names them by kind and position,
 * so the order of MarkWidths, Bars and Markers decides which number carries which width or colour,
 * and inserting an entry renumbers those after it. Burns and shocks grow more detailed with size
 * instead of merely larger, and their seeded dice make them repeatable. The other pictures are
 * fixed drawings, with a dark backing where a line must show on any background.
 */
namespace Drakmoor.Assets;

/// <summary>What a battle hangs on its ships: sparks, burns, shocks, bars and markers, and the crosshair.</summary>
public sealed class Effects : IPictureSet
{
    /// <summary>The width of a burn or shock, by the ship's size.</summary>
    private static readonly float[] MarkWidths = [0.15f, 0.2f, 0.35f, 0.7f, 1.3f, 3];

    // A group's bars and its target marker share a colour.
    private const int Flagship = Hue.Green;
    private const int Craft = Hue.Text;
    private const int FirstConsorts = Hue.Amber;
    private const int SecondConsorts = Hue.Violet;
    private const int ThirdConsorts = Hue.Blue;
    /// <summary>
    /// The order differs from Markers: amber is bar 2 but marker 1, and the craft's colour is bar 1
    /// but marker 4. Red has no marker.
    /// </summary>
    private static readonly Colour[] Bars = [Flagship, Craft, FirstConsorts, Hue.Red, SecondConsorts, ThirdConsorts];
    private static readonly Colour[] Markers = [Flagship, FirstConsorts, SecondConsorts, ThirdConsorts, Craft];

    public string Folder => "effects";

    public IEnumerable<Painting> Paintings() =>
        [
            Cutout.Of("spark-armor", 0.3f, 128, ArmorSpark),
            Cutout.Of("spark-barrier", 0.3f, 128, BarrierSpark),
            .. MarkWidths.Select(
                (width, size) => Cutout.Of($"burn-{size}", width, 64 + size * 48, canvas => Burn(canvas, size))
            ),
            .. MarkWidths.Select(
                (width, size) => Cutout.Of($"shock-{size}", width, 64 + size * 48, canvas => Shock(canvas, size))
            ),
            .. Bars.Select((colour, mode) => Bar($"{mode}", colour)),
            Bar("barrier", Hue.Cyan),
            Bar("back", Colour.Of(Hue.Night, 0.8f)),
            .. Markers.Select(
                (colour, number) => Cutout.Of($"marker-{number}", 0.14f, 64, canvas => Marker(canvas, colour))
            ),
            Cutout.Of("halo", 0.3f, 48, canvas => canvas.Glow(0, 0, 49, 34, Hue.Text)),
            Cutout.Of("crosshair", 0.4f, 128, Crosshair),
        ];

    private static void ArmorSpark(SKCanvas canvas)
    {
        canvas.Sparks(13, 48, Hue.Amber, 2.6f);
        canvas.Glint(0, 0, 44, Hue.Orange);
    }

    /// <summary>The patch of the barrier that lights up where a shot from the left meets it.</summary>
    private static void BarrierSpark(SKCanvas canvas)
    {
        canvas.Glow(4, 0, 28, 48, Colour.Of(Hue.Cyan, 0.7f));
        using (new SKAutoCanvasRestore(canvas))
        {
            // Narrows the honeycomb to 0.55 of its width, as if the barrier were seen at a slant.
            // The restore has to come before the bow, which is drawn in full proportions.
            canvas.Scale(0.55f, 1);
            canvas.Honeycomb(44, 11, distance => Colour.Of(Hue.Cyan, 1.2f - distance));
        }
        canvas.Neon("M14 -40 Q-16 0 14 40", Hue.Cyan, 2.2f);
        // The curve bulges to -1 at its middle, so this lamp sits on the point of impact.
        canvas.Lamp(-1, 0, 24, Hue.Cyan);
    }

    private static void Burn(SKCanvas canvas, int size)
    {
        var dice = new Random(size);
        int fires = 1 + size;
        // Flames narrow more slowly than their number grows, so they overlap: one is 80 wide,
        // while six are about 23 wide and 13 apart.
        float width = 80 / MathF.Pow(fires, 0.7f);
        canvas.Glow(0, 4, 48, 30, Colour.Of(Hue.Orange, 0.5f));
        for (int fire = 0; fire < fires; fire++)
        {
            // Spreads the flames from -44 to 44. A single fire is centred instead, because the
            // general formula would divide 0 by 0.
            float left = -44 + (88 - width) * (fires == 1 ? 0.5f : fire / (fires - 1f));
            float foot = width * 0.3f + dice.Between(-2, 2) * size;
            canvas.Flames(
                new(left, Math.Max(-49, foot - width * 1.15f), left + width, foot),
                Fire.Orange,
                size * 7 + fire
            );
        }
    }

    private static void Shock(SKCanvas canvas, int size)
    {
        var dice = new Random(size + 3);
        canvas.Glow(0, 0, 48, 32, Colour.Of(Hue.Blue, 0.4f));
        // Sizes 0 to 5 get two to seven bolts. They run from a box on the left to one on the
        // right, and thin from 4 to 0.67 so that more of them fit without merging.
        for (int bolt = 0; bolt < 2 + size; bolt++)
        {
            var path = Lights.Lightning(
                dice,
                dice.PointIn(new(-42, -20, -14, 20)),
                dice.PointIn(new(14, -20, 42, 20)),
                3 + size / 2
            );
            canvas.Neon(path, bolt % 2 == 0 ? Hue.Cyan : Hue.Yellow, 4f / (1 + size));
        }
    }

    private static Painting Bar(string name, Colour colour) =>
        Cutout.Of(
            $"bar-{name}",
            0.4f,
            120,
            canvas => canvas.Fill(Figure.Box(-50, -5, 100, 10, 2), Ink.Down(colour.Paler(0.2f), colour, colour * 0.8f)),
            tallness: 0.1f
        );

    private static void Marker(SKCanvas canvas, Colour colour)
    {
        Figure pointer = "M0 -38 L38 34 0 16 -38 34Z";
        // Half of this stroke lies under the fill, which leaves a dark rim 7 wide.
        canvas.Stroke(pointer, Colour.Of(Hue.Night, 0.85f), 14);
        canvas.Fill(pointer, Ink.Down(colour.Paler(0.6f), colour, colour * 0.8f));
    }

    private static void Crosshair(SKCanvas canvas)
    {
        // One quarter, repeated four times. The arc runs from 16 to 74 degrees, which leaves a gap
        // of 32 degrees for the spoke.
        Figure[] quarter = [Figure.Arc(33, 33, 16, 58), "M20 0 H46"];
        foreach (var line in quarter)
        {
            // The wider night stroke must come first, so that it remains as a border of 1.7 on
            // either side of the green.
            canvas.Radially(4, () => canvas.Stroke(line, Colour.Of(Hue.Night, 0.6f), 7));
            canvas.Radially(4, () => canvas.Stroke(line, Hue.Green, 3.6f));
        }
        canvas.Lamp(0, 0, 8, Hue.Green);
    }
}
