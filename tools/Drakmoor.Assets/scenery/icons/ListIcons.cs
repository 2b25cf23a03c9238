namespace Drakmoor.Assets;

/// <summary>Stand-ins for things in lists that have no picture of their own.</summary>
public sealed class ListIcons : IPictureSet
{
    public string Folder => "effects";

    public IEnumerable<Painting> Paintings() =>
        [Cutout.Of("generator", 1, 256, Generator, 0.7f), Cutout.Of("design", 1, 256, Design, 0.7f)];

    private static void Generator(SKCanvas canvas)
    {
        canvas.Stroke("M-30 -16 V-27 H30 V-16 M-30 16 V27 H30 V16", Hue.Bronze, 3);
        canvas.Plating("M-46 -10 L-36 -20 H36 L46 -10 V10 L36 20 H-36 L-46 10Z", Hue.Steel, Hue.Cyan, 5);
        foreach (int coil in new[] { -36, -29, 25, 32 })
            canvas.Solid(Figure.Box(coil, -23, 4, 46, 2), Hue.Bronze);
        canvas.Solid(Figure.Circle(0, 0, 22), Hue.Silver);
        canvas.Fill(Figure.Circle(0, 0, 18), Hue.Night);
        canvas.Orb(14, Fire.Blue, 3);
        canvas.Radially(6, () => canvas.Fill(Figure.Box(14, -2, 8, 4, 1), Hue.Edge));
    }

    private static void Design(SKCanvas canvas)
    {
        var sheet = Figure.Box(-46, -31, 92, 62, 2);
        canvas.Fill(sheet, Ink.Diagonal(0x2c64c0, 0x183878));
        using (canvas.Inside(sheet))
        {
            for (int line = -48; line < 48; line += 8)
                canvas.Stroke($"M{line} -31 V31 M-46 {line} H46", Colour.White.Fade(0.15f), 0.5f);
        }
        canvas.Stroke(sheet, Hue.Caption, 1.5f);
        canvas.Stroke("M-36 23 H37 M-36 20 V26 M37 20 V26", Hue.Cyan, 1);
        using (canvas.At(0, 0, 0.82f))
            canvas.Stroke(Emblems.Warship, Hue.Text, 2.2f);
    }
}
