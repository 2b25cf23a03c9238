/*
 * Paints the keys by running one drawing routine over a single index, whose remainder by nine
 * picks the sign and whose size against nine picks the pressed look.
 */
namespace Drakmoor.Assets;

/// <summary>
/// The flagship's steering keys: stop, then eight directions clockwise from up; then all nine again, pressed.
/// </summary>
public sealed class DirectionKeys : IPictureSet
{
    private const int Keys = 9;

    public string Folder => "directions";

    public IEnumerable<Painting> Paintings() =>
        Enumerable
            .Range(0, 2 * Keys)
            .Select(index => Cutout.Of(index, 1, 96, canvas => Key(canvas, index % Keys, pressed: index >= Keys)));

    private static void Key(SKCanvas canvas, int key, bool pressed)
    {
        Figure face = "M-33 -47 H47 V33 L33 47 H-47 V-33Z";
        Figure arrow = "M0 -29 L25 0 H10 V25 H-10 V0 H-25Z";
        canvas.Fill(face, pressed ? Ink.Down(0x2c6c9c, 0x1a4064) : Ink.Down(Hue.Panel, Hue.Night));
        canvas.Stroke(face, pressed ? Hue.Cyan : Hue.Edge, 4);
        // The arrow is drawn pointing up, so key 1 turns it by 0 degrees and key 3 by 90, which
        // points it right.
        var sign = key == 0 ? Figure.Box(-17, -17, 34, 34, 4) : arrow.Turned((key - 1) * 45);
        if (pressed)
            canvas.Fill(sign, Ink.Blurred(Hue.Cyan, 6));
        canvas.Fill(sign, pressed ? Colour.White : Hue.Caption);
    }
}
