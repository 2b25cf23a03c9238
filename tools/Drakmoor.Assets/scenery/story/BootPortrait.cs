/*
 * Paints one 256-pixel cutout of a smiling terminal, in coordinates centred on the origin. Paint
 * works from back to front: the glow, the aerial and the stand go down before the case, and the
 * screen and the bow tie go over it, so moving a call changes what hides what.
 */
namespace Drakmoor.Assets;

/// <summary>The initialization program: a clerk's smile on the yard's oldest terminal.</summary>
public sealed class BootPortrait : IPictureSet
{
    public string Folder => "portraits";

    public IEnumerable<Painting> Paintings() => [Cutout.Of("boot", 1, 256, Paint)];

    private static void Paint(SKCanvas canvas)
    {
        Colour casing = 0xc8c0a8;
        canvas.Glow(0, 0, 50, Colour.Of(Hue.Green, 0.5f));
        canvas.Stroke("M14 -34 L24 -45", Hue.Steel, 1.6f);
        canvas.Lamp(24, -45, 5, Hue.Amber);
        canvas.Fill("M-10 26 H10 L13 40 28 44 V49 H-28 V44 L-13 40Z", Ink.Metal(casing * 0.7f));
        // The case reaches from y -35 to y 31, which hides the foot of the aerial at -34 and the
        // top of the stand at 26.
        canvas.Fill(Figure.Box(-43, -35, 86, 66, 10), Ink.Diagonal(casing.Paler(0.4f), casing, casing * 0.5f));

        var screen = Figure.Box(-36, -28, 72, 48, 9);
        canvas.Stroke(screen, Ink.Down(casing * 0.35f, casing.Paler(0.3f)), 3);
        canvas.Fill(screen, Ink.Outward(0x18583c, 0x0c3024, 0x061812));
        using (canvas.Inside(screen))
        {
            canvas.Neon("M-22 -8 Q-15 -19 -8 -8 M8 -8 Q15 -19 22 -8 M-12 3 Q0 18 12 3Z", Hue.Green, 2.4f);
            canvas.Glow(-24, 3, 9, 5, Hue.Green);
            canvas.Glow(24, 3, 9, 5, Hue.Green);
            for (float y = -28; y < 20; y += 2.4f)
                canvas.Fill(Figure.Box(-36, y, 72, 0.8f), Colour.Black.Fade(0.22f));
            canvas.Fill("M-36 -28 H4 Q-22 -20 -36 0Z", Colour.White.Fade(0.1f));
        }
        canvas.Stroke("M-32 25.5 H-16", casing * 0.35f, 1.5f);
        canvas.Lamp(31, 25.5f, 4, Hue.Green);
        canvas.Fill("M0 37 L-15 30 V44Z M0 37 L15 30 V44Z", Ink.Down(0xff7088, 0xa02840));
        canvas.Fill(Figure.Box(-3, 33.5f, 6, 7, 2), 0xd04860);
    }
}
