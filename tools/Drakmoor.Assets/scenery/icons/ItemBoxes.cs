/*
 * Paints one crate per entry of a table, the entry's position becoming the picture's index. The
 * table is built once and holds the finished emblems, and Box draws them all alike from an emblem
 * and a colour.
 */
namespace Drakmoor.Assets;

/// <summary>
/// The boxes that enemies drop, by item kind. Colour tells the kind from afar, the emblem from close by.
/// </summary>
public sealed class ItemBoxes : IPictureSet
{
    /// <summary>
    /// Reordering these rows renumbers the pictures.
    /// </summary>
    private static readonly (Figure Emblem, Colour Colour)[] Kinds =
    [
        (Emblems.Cannon, Hue.Red),
        (Emblems.Rocket, Hue.Orange),
        (Emblems.Spray, 0xff88e0),
        (Emblems.Gear, Hue.Violet),
        (Emblems.Coin, 0xffd040),
        (Emblems.Person, Hue.Text),
        (Emblems.Blueprint, Hue.Blue),
        (Emblems.Cross, Hue.Green),
        (Emblems.Shield, 0xc0e850),
        (Emblems.Bolt, Hue.Cyan),
        (Emblems.Rounds, 0xd8a878),
        (Emblems.Gem, 0x40e8c8),
    ];

    public string Folder => "items";

    public IEnumerable<Painting> Paintings() =>
        Kinds.Select((kind, index) => Cutout.Of(index, 0.25f, 112, canvas => Box(canvas, kind.Emblem, kind.Colour)));

    private static void Box(SKCanvas canvas, Figure emblem, Colour colour)
    {
        Figure crate = "M-26 -38 H38 V26 L26 38 H-38 V-26Z";
        // The blurred outline goes first, so the crate's filling covers the part of the glow that
        // falls inside.
        canvas.Stroke(crate, Ink.Blurred(colour.Fade(0.8f), 3.5f), 8);
        canvas.Fill(crate, Ink.Down(colour * 0.42f, colour * 0.14f));
        canvas.Stroke(crate, Ink.Down(colour.Paler(0.5f), colour), 4.5f);
        // At 0.7 an emblem reaching 40 shrinks to 28, which leaves a margin inside the crate's 38.
        using (canvas.At(0, 0, 0.7f))
            canvas.Fill(emblem, Ink.Down(Colour.White, colour.Paler(0.3f)));
    }
}
