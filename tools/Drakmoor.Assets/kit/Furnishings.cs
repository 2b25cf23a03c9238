/*
 * These extensions paint interior pieces straight onto the canvas, back to front. Most small
 * objects are drawn around their own standing or hanging point under a temporary placement that
 * ends with the method or loop pass. Planks and Bottles vary their pieces with seeded dice, so a
 * repeated call with the same arguments looks the same. OutOfFocus differs in that it changes how
 * later calls are drawn, until its result is disposed.
 */
namespace Drakmoor.Assets;

/// <summary>Furniture and light for interiors, on the <see cref="Vista"/> frame.</summary>
public static class Furnishings
{
    /// <summary>Fills an area with upright boards.</summary>
    public static void Planks(this SKCanvas canvas, SKRect area, Colour wood, float width)
    {
        // The last board may pass the right edge and the grain may stray beyond the top and
        // bottom; this trims both.
        using var inside = canvas.Inside(area);
        // The seed is the whole part of the area's top, so areas with the same top get the same
        // run of shades and grain.
        var dice = new Random((int)area.Top);
        for (float x = area.Left; x < area.Right; x += width)
        {
            var shade = wood * dice.Between(0.85f, 1.1f);
            canvas.Fill(Figure.Box(x, area.Top, width, area.Height), Ink.Across(shade * 1.08f, shade, shade * 0.85f));
            canvas.Stroke(Figure.Line(x, area.Top, x, area.Bottom), wood * 0.45f, 0.16f);
            for (int grain = 0; grain < 5; grain++)
            {
                var start = dice.PointIn(SKRect.Create(x, area.Top - 8, width, area.Height + 8));
                canvas.Stroke(Figure.Oval(start.X, start.Y, 0.2f, dice.Between(3, 9)), Colour.Of(0, 0.08f), 0.08f);
            }
        }
    }

    /// <summary>A shelf or a counter's top, with the shadow it casts.</summary>
    public static void Ledge(this SKCanvas canvas, float left, float y, float width, float thickness, Colour colour)
    {
        // The shadow lies one thickness lower and comes first, so the ledge covers its blurred
        // upper edge.
        canvas.Fill(Figure.Box(left, y + thickness, width, thickness), Ink.Blurred(Colour.Of(0, 0.5f), thickness / 2));
        canvas.Fill(
            Figure.Box(left, y, width, thickness, thickness / 5),
            Ink.Down(colour * 0.9f, colour, colour.Paler(0.3f), colour * 0.55f)
        );
    }

    /// <summary>A row of assorted bottles standing on a line.</summary>
    public static void Bottles(this SKCanvas canvas, float left, float right, float y, Colour[] colours, int seed)
    {
        // The outlines stand on y = 0 and rise to different heights, so a new shape needs its foot
        // there and a neck about 0.8 wide to fit the cork.
        Figure[] shapes =
        [
            "M-1,0 V-4 Q-1,-4.8 -0.35,-5.3 V-7 H0.35 V-5.3 Q1,-4.8 1,-4 V0Z",
            "M-1.3,0 V-3.8 L-0.4,-4.4 V-5.6 H0.4 V-4.4 L1.3,-3.8 V0Z",
            "M-0.8,0 C-2.4,-1.4 -1.6,-3.2 -0.4,-3.6 V-5.4 H0.4 V-3.6 C1.6,-3.2 2.4,-1.4 0.8,0Z",
            "M-0.9,0 V-3 L-0.3,-6.4 H0.3 L0.9,-3 V0Z",
        ];
        var dice = new Random(seed);
        for (float x = left + 2; x < right - 1.5f; x += dice.Between(2.8f, 4))
        {
            var (shape, colour) = (shapes[dice.Next(shapes.Length)], colours[dice.Next(colours.Length)]);
            using var placed = canvas.At(x, y, dice.Between(0.85f, 1.05f));
            canvas.Glow(0, -2, 4, colour.Fade(0.35f));
            canvas.Fill(shape, Ink.Across(colour * 0.6f, colour.Paler(0.25f), colour, colour * 0.4f));
            // The cork is placed from the shape's own top: for the first bottle, which ends at -7,
            // it spans -7.3 to -6.5 and so sits partly in the neck.
            canvas.Fill(Figure.Box(-0.38f, shape.Path.Bounds.Top - 0.3f, 0.76f, 0.8f, 0.1f), 0xc8a060);
            if (dice.Next(3) > 0)
                canvas.Fill(Figure.Box(-0.75f, -2.7f, 1.5f, 1.6f, 0.2f), Ink.Across(0xf0e2c0, 0xb0a080));
        }
    }

    /// <summary>A lamp on a cord from the top of the frame, and the light that falls from it.</summary>
    public static void Pendant(this SKCanvas canvas, float x, float y, Colour shade, Colour light, float scale = 1)
    {
        // The cord is drawn before the placement, in frame coordinates, as it must start at y = 0.
        // Its width is therefore scaled by hand.
        canvas.Stroke(Figure.Line(x, 0, x, y), 0x14101a, 0.25f * scale);
        using var placed = canvas.At(x, y, scale);
        // The beam comes first, then the bulb, then the shade, which hides the bulb's upper half.
        // The glow goes last to spill over them.
        canvas.Shaft("M-3,0 H3 L17,42 H-17Z", light.Fade(0.24f));
        canvas.Fill(Figure.Circle(0, 0.2f, 1.2f), light.Paler(0.8f));
        canvas.Fill(
            "M-4,0 Q-3.4,-3 -0.8,-3.4 V-4.4 H0.8 V-3.4 Q3.4,-3 4,0Z",
            Ink.Ball(shade.Paler(0.3f), shade, shade * 0.4f)
        );
        canvas.Stroke("M-3.8,0 H3.8", light, 0.3f);
        canvas.Glow(0, 1, 10, light.Fade(0.7f));
    }

    /// <summary>Light in dusty air, fading downward.</summary>
    public static void Shaft(this SKCanvas canvas, Figure beam, Colour light) =>
        canvas.Fill(beam, Ink.Down(light, light.Fade(0.35f), light.Fade(0)).Blurred(0.7f).AsLight());

    /// <summary>A leafy plant whose pot stands at the point.</summary>
    public static void PottedPlant(this SKCanvas canvas, float x, float y, float scale = 1)
    {
        using var placed = canvas.At(x, y, scale);
        // The widest leaves come first and smallest, 0.81 at 62 degrees against 1.13 at 12, so the
        // upright ones overlap them. They grow from 5 above the foot, inside the pot, which is
        // painted last to hide the stems.
        foreach (int degrees in new[] { -62, 58, -38, 36, -14, 12 })
        {
            using var leaf = canvas.At(0, -5, 1.2f - Math.Abs(degrees) / 160f, degrees);
            canvas.Toon("M0,0 C-4,-6 -2,-11 0,-14 C2,-11 4,-6 0,0Z", 0x4ca860, 1);
            canvas.Crease("M0,0 V-11", 0x4ca860);
        }
        canvas.Toon("M-3.6,-6 H3.6 V-4.6 H3.2 L2.4,0 H-2.4 L-3.2,-4.6 H-3.6Z", 0xd08058);
    }

    /// <summary>Puts all marks out of focus until the result is disposed, so that what follows stands out.</summary>
    public static IDisposable OutOfFocus(this SKCanvas canvas, float softness)
    {
        // With doSave false this only notes the current save depth. It must come before SaveLayer,
        // so that disposing it pops the layer, which is when the blurred marks reach the canvas.
        var restore = new SKAutoCanvasRestore(canvas, doSave: false);
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(softness, softness) };
        canvas.SaveLayer(blur);
        return restore;
    }

    /// <summary>Darkens the frame toward its corners.</summary>
    public static void DarkenCorners(this SKCanvas canvas, float strength)
    {
        Colour dusk = 0x080614;
        // The box is centred on (80, 45). Two clear stops in a row keep the middle undarkened
        // before the shade sets in.
        canvas.Fill(
            Figure.Box(-36, -22, 232, 134),
            Ink.Outward(dusk.Fade(0), dusk.Fade(0), dusk.Fade(strength * 0.4f), dusk.Fade(strength))
        );
    }
}
