/*
 * Paints the 256-pixel window icon, a ship over the Earth inside a cut-cornered badge. The scene
 * is clipped to the badge because the planet is larger than its corner, and the rim is stroked
 * after the clip ends so that its full width shows.
 */
namespace Drakmoor.Assets;

/// <summary>A ship climbing past a blue world, bold enough to read at 16 pixels.</summary>
public sealed class WindowIcon : IPictureSet
{
    public string Folder => "";

    public IEnumerable<Painting> Paintings() => [Cutout.Of("icon", 1, 256, Paint)];

    private static void Paint(SKCanvas canvas)
    {
        Figure badge = "M-28 -47 H47 V28 L28 47 H-47 V-28Z";
        using (canvas.Inside(badge))
        {
            canvas.Fill(badge, Ink.Down(0x0c1838, 0x204890));
            canvas.Stars(Figure.Around(0, 0, 46, 46), 60, 0.5f, 3);
            (Planets.Earth with { Sun = new(-0.5f, 0.6f, 0.6f) }).Paint(canvas, 34, 52, 50);
            Cast.Prototype.Paint(canvas, -1, -5, 100, -32);
        }
        canvas.Stroke(badge, Ink.Diagonal(Hue.Cyan, Hue.Blue), 3.5f);
    }
}
