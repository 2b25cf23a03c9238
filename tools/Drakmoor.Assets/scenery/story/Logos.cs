/*
 * Paints the title logo in three languages and a globe sign. A logo's name and subtitle begin as
 * plain outlines, from Drawn for the hand-made Latin letters or from Typeset for font glyphs.
 * Slanted leans and centres them, and Paint sets them over an orbit with Emboss giving them depth.
 * The outlines are handed over as functions, so fonts are opened when a logo is painted and not
 * when the list is built.
 */
using Drakmoor.Engine;

namespace Drakmoor.Assets;

/// <summary>The game's name in steel and gold inside an orbit, once for each language, and the sign for languages.</summary>
public sealed class Logos : IPictureSet
{
    /// <summary>
    /// Horizontal shift per unit of height. As y grows downwards, the negative value moves lower
    /// points left: the foot of a 36-high letter ends 7.2 left of its top.
    /// </summary>
    private const float Slant = -0.2f;

    /// <summary>The centre lines of the Latin letters, on a body 30 wide and 36 high.</summary>
    private static readonly Dictionary<char, Figure> Letters = new()
    {
        ['D'] = "M0 0 H21 L30 9 V27 L21 36 H0Z",
        ['R'] = "M0 42 V0 H24 L30 6 V14 L24 20 H0 M15 20 L33 44",
        ['A'] = "M0 42 V11 L11 0 H30 V42 M0 23 H30",
        ['K'] = "M0 -6 V42 M0 18 H12 M35 -8 L12 18 35 44",
        ['M'] = "M-2 42 V-6 M32 42 V-6 M-2 -5 L15 24 32 -5",
        ['O'] = "M7 0 H23 L30 7 V29 L23 36 H7 L0 29 V7Z",
    };

    private static readonly Ink Steel = Ink.Down(0xffffff, 0xe4f2ff, 0xa4c8f0, 0x5c88d0, 0x78b4ec, 0xd8f4ff);
    private static readonly Ink Gold = Ink.Down(0xfff8dc, 0xffd070, 0xe88a2a, 0xffc266);

    public string Folder => "title";

    public IEnumerable<Painting> Paintings() =>
        [
            Logo(
                "ja",
                () => Typeset("ドラクムーア", "jp", 60, spacing: -5),
                () => Typeset("物語 R.P.G.", "jp", 25, spacing: 2)
            ),
            Logo("en", () => Drawn("DRAKMOOR"), () => Typeset("STORY R.P.G.", "jp", 25, spacing: 3)),
            Logo(
                "zh",
                () => Typeset("德拉克穆尔", "sc", 56, spacing: 6),
                () => Typeset("物语 R.P.G.", "sc", 25, spacing: 2)
            ),
            Cutout.Of("globe", 1, 96, Globe),
        ];

    /// <summary>
    /// The name is centred at y -11 and the subtitle at y 38, in the units that Paint sets up.
    /// </summary>
    private static Painting Logo(string language, Func<Figure> name, Func<Figure> subtitle) =>
        new($"logo-{language}", 1320, 384, canvas => Paint(canvas, Slanted(name(), -11), Slanted(subtitle(), 38)))
        {
            Tolerance = 1,
        };

    private static void Paint(SKCanvas canvas, Figure name, Figure subtitle)
    {
        // Puts the origin at the middle of the 1320 by 384 picture and enlarges by 3, which leaves
        // 220 units to either side and 64 above and below.
        using var placed = canvas.At(660, 192, scale: 3);
        canvas.Fill(
            Figure.Oval(0, 2, 215, 60),
            Ink.Outward(Colour.Of(0x040818, 0.75f), Colour.Of(0x040818, 0.45f), Colour.Of(0x040818, 0))
        );
        using (canvas.At(0, -4, degrees: -8))
        {
            // Cutting a smaller, shifted oval out of a larger one leaves a ring of uneven width:
            // about 1 at the left end, where -208 meets -207, and 7 at the right, where 208 meets
            // 201. That makes the right side look nearer.
            var orbit = Figure.Oval(0, 0, 208, 40) - Figure.Oval(-3, -1.8f, 204, 37.6f);
            var light = Ink.Across(Colour.Of(Hue.Blue, 0.3f), Colour.Of(Hue.Cyan, 0.6f), 0xd8f6ff);
            canvas.Fill(orbit, light.Blurred(2.5f));
            canvas.Fill(orbit, light);
            canvas.Glint(192, -15, 22, Hue.Cyan);
        }
        Emboss(canvas, name, Steel, side: 0x16306c, depth: 4);

        // Slanted has centred the subtitle on x 0, so its right bound also serves for the left
        // side. With a bound of 60, the upper blades run from 69 to 139 and from -69 to -139.
        var room = subtitle.Path.TightBounds;
        foreach (int side in new[] { -1, 1 })
        {
            float from = side * (room.Right + 9);
            // The small offsets are not multiplied by side, so the blunt ends lean the same way as
            // the lettering on both sides instead of mirroring each other.
            canvas.Fill(
                Figure.Through([new(from + 0.5f, 33.5f), new(from + side * 70, 34), new(from - 0.3f, 37)]),
                Gold
            );
            canvas.Fill(
                Figure.Through([new(from - 0.7f, 39.5f), new(from + side * 40, 40), new(from - 1.2f, 42)]),
                Gold
            );
        }
        Emboss(canvas, subtitle, Gold, side: 0x5c2c0c, depth: 2);
        canvas.Glint(name.Path.TightBounds.Left + 12, name.Path.TightBounds.Top + 3, 16, Colour.White);
    }

    /// <summary>Raises lettering off the picture: a dark rim, a solid side, a polished face and a lit edge.</summary>
    private static void Emboss(SKCanvas canvas, Figure word, Ink face, Colour side, float depth)
    {
        canvas.Stroke(word.Moved(0, depth), Ink.Blurred(Colour.Black.Fade(0.8f), depth), depth * 1.5f);
        for (float drop = depth; drop >= 0; drop -= 0.5f)
            canvas.Stroke(word.Moved(drop * 0.3f, drop), 0x050a1c, 2.6f);
        // Copies are filled from the deepest to the nearest, so each covers the one behind it. The
        // brightness rises from 0.8 at full depth towards 1.5 just under the face.
        for (float drop = depth; drop > 0; drop -= 0.25f)
            canvas.Fill(word.Moved(drop * 0.3f, drop), side * (1.5f - drop / depth * 0.7f));
        canvas.Stroke(word, side * 0.5f, 0.9f);
        canvas.Fill(word, face);
        // Subtracting a copy moved up and left leaves slivers along the lower right edges, which
        // are shaded. The opposite shift on the next line leaves the upper left edges, which are
        // lit.
        canvas.Fill(word - word.Moved(-0.6f, -0.9f), side.Fade(0.55f));
        canvas.Fill(word - word.Moved(0.6f, 0.9f), Colour.White.Fade(0.9f));
    }

    /// <summary>
    /// Builds a word from the centre lines in Letters. A character without an entry there throws,
    /// and so does an empty word, because Aggregate has no starting value.
    /// </summary>
    private static Figure Drawn(string word)
    {
        const float Advance = 45;
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = 10,
            StrokeMiter = 6,
        };
        // Strokes 10 wide are trimmed to this box, which gives legs that overrun the body, such as
        // those of M from -6 to 42, flat ends at -5 and 41. The box is 46 wide against an advance
        // of 45, so neighbouring cells overlap by 1.
        var body = Figure.Box(-8, -5, 46, 46);
        return word.Select(
                (letter, place) =>
                    new Figure(pen.GetFillPath(Letters[letter].Path).Op(body.Path, SKPathOp.Intersect)).Moved(
                        place * Advance,
                        0
                    )
            )
            .Aggregate((left, right) => left + right);
    }

    private static Figure Typeset(string text, string script, float size, float spacing)
    {
        using var face = SKTypeface.FromFile(AssetFolder.PathOf($"fonts/NotoSansCJK{script}-Bold.otf"));
        using var font = new SKFont(face, size, scaleX: 1.12f);
        var line = new Figure(new SKPath());
        float x = 0;
        // Splits the text into single UTF-16 units, so it must not contain characters that need a
        // surrogate pair.
        foreach (string character in text.Select(char.ToString))
        {
            // A space adds no outline but still moves x on. The spacing added after the last
            // character does no harm, since Slanted centres by the outline's bounds.
            if (character != " ")
                line += new Figure(font.GetTextPath(character, new SKPoint(x, 0)));
            x += font.MeasureText(character) + spacing;
        }
        return line;
    }

    /// <summary>Leans a word forward and centres it at a height.</summary>
    private static Figure Slanted(Figure word, float y)
    {
        // Changes the path of the figure passed in, so callers hand over a freshly built one. The
        // skew comes before the measuring because it widens the bounds that the centring relies
        // on.
        word.Path.Transform(SKMatrix.CreateSkew(Slant, 0));
        var bounds = word.Path.TightBounds;
        return word.Moved(-bounds.MidX, y - bounds.MidY);
    }

    private static void Globe(SKCanvas canvas)
    {
        canvas.Stroke(Figure.Circle(0, 0, 44), Hue.Cyan, 7);
        canvas.Stroke(Figure.Oval(0, 0, 20, 44), Hue.Cyan, 5);
        // The parallels end 42.7 from the centre, inside the outer ring's band of 40.5 to 47.5, so
        // their ends vanish in the same colour.
        canvas.Stroke("M-40 -15 H40 M-40 15 H40", Hue.Cyan, 5);
    }
}
