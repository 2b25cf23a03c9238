namespace Drakmoor.Assets;

/// <summary>The badges of the five resource bonuses, by grade: the larger the bonus, the higher the pile.</summary>
public sealed class Ingots : IPictureSet
{
    private static readonly (Colour Metal, int Bars)[] Grades =
    [
        (Hue.Gold, 3),
        (Hue.Silver, 2),
        (Hue.Bronze, 1),
        (0x48d0c0, 5),
        (0xc880ff, 6),
    ];

    /// <summary>A pyramid in the order it is stacked, in bars across and layers up.</summary>
    private static readonly (float Across, int Up)[] Pile = [(0, 0), (1, 0), (0.5f, 1), (2, 0), (1.5f, 1), (1, 2)];

    public string Folder => "ingots";

    public IEnumerable<Painting> Paintings() =>
        Grades.Select((grade, index) => Cutout.Of(index + 1, 1, 128, canvas => Paint(canvas, grade.Metal, grade.Bars)));

    private static void Paint(SKCanvas canvas, Colour metal, int bars)
    {
        var pile = Pile[..bars];
        float across = pile.Max(bar => bar.Across);
        int up = pile.Max(bar => bar.Up);
        canvas.Glow(0, 0, 50, metal);
        using (canvas.At(0, 0, scale: 88 / (across * 30 + 46)))
        {
            foreach (var bar in pile.OrderBy(bar => bar.Up).ThenBy(bar => bar.Across))
            {
                using var placed = canvas.At((bar.Across - across / 2) * 30 - 7, (up / 2f - bar.Up) * 14 + 6);
                canvas.Fill("M15 7 L29 -6 26 -18 11 -7Z", metal * 0.5f);
                canvas.Fill("M-11 -7 H11 L26 -18 H7Z", Ink.Diagonal(metal.Paler(0.8f), metal.Paler(0.2f)));
                canvas.Fill("M-15 7 L-11 -7 H11 L15 7Z", Ink.Diagonal(metal.Paler(0.3f), metal * 0.75f));
            }
        }
        canvas.Glint(14, -20, 24, metal.Paler(0.5f));
    }
}
