/*
 * Paints a tunnel seen from the front, with everything set out from one centre point. Paint lays
 * down space, streaks, dials and a path in that order, then covers the centre, where they crowd
 * together, with a glow and a flare. Distance from the centre stands for nearness throughout:
 * sizes grow by a constant factor, and the Depth ramp turns the same distance into a colour.
 */
namespace Drakmoor.Assets;

/// <summary>A tunnel of clock dials, each turned a little further back, with a path of light leading into it.</summary>
public sealed class CorridorOfTime : IPictureSet
{
    private const float CentreX = 80;
    private const float CentreY = 36;
    private const int Dials = 13;

    /// <summary>
    /// Runs from the pale far end at 0 to the dark near end at 1.
    /// </summary>
    private static readonly Ramp Depth = new(0xfff3d0, 0xffc266, 0x5fd4ff, 0x6a5cff, 0x33277a);

    public string Folder => "places";

    public IEnumerable<Painting> Paintings() => [Vista.Of("corridor", 1600, Paint)];

    private static void Paint(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x1d1a5e, 0x4a1c62, 41), stars: 700);
        canvas.Glow(CentreX, CentreY, 70, Colour.Of(0x3a4fd0, 0.45f));
        PaintStreaks(canvas);
        for (int dial = 0; dial < Dials; dial++)
            PaintDial(canvas, dial);
        PaintPath(canvas);
        canvas.Glow(CentreX, CentreY, 20, Colour.Of(0xffd9a0, 0.7f));
        canvas.Flare(CentreX, CentreY, 9, 0xfff3d0);
    }

    private static void PaintStreaks(SKCanvas canvas)
    {
        // A fixed seed, so the streaks fall alike on each run. The three draws per streak must
        // keep their order for that pattern to last.
        var dice = new Random(7);
        using var centred = canvas.At(CentreX, CentreY);
        for (int streak = 0; streak < 260; streak++)
        {
            float degrees = dice.NextSingle() * 360;
            float reach = 8 + dice.NextSingle() * 80;
            var line = Figure.Through(
                [Figure.Polar(reach, degrees), Figure.Polar(reach * 1.22f, degrees)],
                closed: false
            );
            // Reach runs from 8 to 88, so colour and width both follow it: far streaks are pale
            // and thin, near ones dark and thicker.
            canvas.Stroke(line, Depth[reach / 110].Fade(0.12f + 0.25f * dice.NextSingle()), reach / 420);
        }
    }

    /// <summary>Drawn as a dial of radius 10, scaled by how near it is.</summary>
    private static void PaintDial(SKCanvas canvas, int dial)
    {
        var light = Depth[dial / (Dials - 1f)];
        // The first dial has a radius of 3.6 and the thirteenth, at 1.3 to the power 12, about 84,
        // which goes beyond the sides of the picture. Line widths are scaled too, so nearer dials
        // have bolder lines.
        using var placed = canvas.At(CentreX, CentreY, scale: 0.36f * MathF.Pow(1.3f, dial), degrees: dial * -11);
        canvas.Stroke(Figure.Circle(0, 0, 9.55f), light.Fade(0.1f), 0.9f);
        canvas.Neon(Figure.Circle(0, 0, 10), light.Fade(0.8f), 0.06f);
        canvas.Stroke(Figure.Circle(0, 0, 9.1f), light.Fade(0.4f), 0.025f);
        canvas.Radially(60, () => canvas.Stroke(Figure.Line(9.65f, 0, 9.95f, 0), light.Fade(0.7f), 0.04f));
        canvas.Radially(12, () => canvas.Fill("M9.95 -0.13 L9.95 0.13 L9.15 0 Z", light.Paler(0.3f)));
        canvas.Neon(Figure.Arc(10.35f, 10.35f, dial * 97, 70), light.Paler(0.3f), 0.09f);
    }

    private static void PaintPath(SKCanvas canvas)
    {
        for (float near = 1.2f; near < 56; near *= 1.24f)
        {
            // Slabs are 1.17 deep but follow one another by 1.24, which leaves a gap of about 6
            // percent that widens towards the viewer.
            float far = near / 1.17f;
            var light = Depth[near / 75];
            var slab = Figure.Through([Edge(far, -1), Edge(far, 1), Edge(near, 1), Edge(near, -1)]);
            canvas.Fill(slab, Ink.Down(light.Fade(0.55f), (light * 0.3f).Fade(0.8f)));
            canvas.Stroke(slab, light.Paler(0.4f).Fade(0.8f), near / 220);
        }

        // The half width is a fixed share of the depth below the centre, so the slabs' sides lie
        // on two straight lines that meet there.
        static SKPoint Edge(float below, int side) => new(CentreX + side * below * 0.62f, CentreY + below);
    }
}
