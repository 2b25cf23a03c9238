/*
 * Paints one full-screen picture of a space station, from far to near: space and planets, the bow
 * with its tether and piers, five escorts in flight, then the deck and a fade to dark. Places on
 * the bow are fractions from 0 at one tip to 1 at the other; OnBow turns them into points, and
 * Strake builds hull pieces from those. PaintPier and PaintBow share one Random with a fixed seed,
 * so the picture repeats, but an added draw or a swapped call alters what is painted after it.
 */
namespace Drakmoor.Assets;

/// <summary>The station Silver Bow above the Moon: a great arc, strung with a tether, and its piers of escorts.</summary>
public sealed class EscortBasePicture : IPictureSet
{
    private const float BowRadius = 62;
    private const float BowFrom = 192;
    private const float BowSweep = 156;

    /// <summary>The bow is a circle seen from the side: this is its height over its width.</summary>
    private const float Flattening = 0.42f;

    private static readonly Colour Silver = 0x8fa3c4;
    private static readonly Colour Window = 0xffd9a0;
    private static readonly Colour Beacon = 0x5fd4ff;

    public string Folder => "places";

    public IEnumerable<Painting> Paintings() => [Vista.FullScreen("escort-base", Paint) with { Tolerance = 2 }];

    private static void Paint(SKCanvas canvas)
    {
        var dice = new Random(11);
        var sun = new System.Numerics.Vector3(0.9f, 0.5f, 0.05f);
        canvas.Space(new Nebula(0x123a5c, 0x2c1f58, 44), stars: 1800);
        (Planets.Earth with { Sun = sun }).Paint(canvas, 9, 21.5f, 3.8f);
        using (canvas.Veiled(Colour.Of(0x0d1c38, 0.55f)))
            (Planets.Moon with { Sun = sun }).Paint(canvas, 60, 135, 90);
        canvas.Flare(112, 20, 9, 0xbfe0ff);

        // Positions in this block are relative to (55, 47) and tilted by 3 degrees. The bow goes
        // last, so its hull covers the ends of the piers.
        using (canvas.Veiled(Colour.Of(0x102444, 0.3f)))
        using (canvas.At(55, 47, degrees: -3))
        {
            PaintTether(canvas);
            // Piers stand on twelfths of the bow, as the frames in PaintBow do, so each hangs from
            // a frame. The ones painted are 1, 2, 3, 9, 10 and 11.
            for (int pier = 1; pier < 12; pier++)
            {
                // The middle is left clear for the ship on show.
                if (pier is < 4 or > 8)
                    PaintPier(canvas, dice, OnBow(pier / 12f));
            }
            PaintBow(canvas, dice);
        }
        for (int wing = -2; wing <= 2; wing++)
            PaintEscort(canvas, 22 - Math.Abs(wing) * 3.2f, 44 + wing * 1.5f, 0.5f + wing * 0.05f, underWay: true);
        PaintApron(canvas);
        canvas.Fill(new SKRect(0, 54, 160, 90), Ink.Down(Nebula.Void.Fade(0), Nebula.Void.Fade(0.8f), Nebula.Void));
    }

    /// <summary>
    /// The offset is added after the flattening, so the hull's thickness is not squashed along with
    /// the arc: an outward of 3 takes the radii from 62 and 26.04 to 65 and 29.04.
    /// </summary>
    private static SKPoint OnBow(float along, float outward = 0)
    {
        float degrees = BowFrom + BowSweep * along;
        return new(
            Figure.Polar(BowRadius + outward, degrees).X,
            Figure.Polar(BowRadius * Flattening + outward, degrees).Y
        );
    }

    /// <summary>Half the hull's thickness: stout at the grip, slender at the tips.</summary>
    private static float Girth(float along) => 0.7f + 2.3f * MathF.Sin(along * MathF.PI);

    /// <summary>A stretch of the hull between two heights, from -1 (its inner edge) to 1.</summary>
    private static Figure Strake(float from, float to, float inner, float outer)
    {
        // Five points to an edge let the piece follow the curve. The outer edge runs forwards and
        // the inner one back, so the points go round the outline without crossing.
        float[] steps = [.. Enumerable.Range(0, 5).Select(step => float.Lerp(from, to, step / 4f))];
        return Figure.Through([
            .. steps.Select(along => OnBow(along, outer * Girth(along))),
            .. steps.Reverse().Select(along => OnBow(along, inner * Girth(along))),
        ]);
    }

    private static void PaintBow(SKCanvas canvas, Random dice)
    {
        const int Sections = 60;
        float[] sheen = [0.22f, 0.34f, 0.3f, 0.62f, 0.92f, 1.25f, 0.85f];
        for (int section = 0; section < Sections; section++)
        {
            var (from, to) = ((float)section / Sections, (section + 1f) / Sections);
            foreach (var (band, light) in sheen.Index())
            {
                // The seven bands share the height from -1 to 1 evenly: band 0 ends at -0.714 and
                // band 6 at 1.
                var plate = Strake(from, to, band * 2f / sheen.Length - 1, (band + 1) * 2f / sheen.Length - 1);
                canvas.Fill(plate, Silver * (light * (0.7f + 0.45f * from) * dice.Between(0.9f, 1.08f)));
                canvas.Stroke(plate, Colour.Of(0x0a1222, 0.35f), 0.04f);
            }
            for (int pane = 0; pane < 4; pane++)
            {
                // Panes start 0.0042 apart and are 0.0022 long, which leaves gaps. About three in
                // four are lit, and an unlit one takes one draw fewer from the dice.
                float at = float.Lerp(from, to, pane / 4f);
                if (dice.Next(4) > 0)
                    canvas.Fill(Strake(at, at + 0.0022f, -0.38f, -0.22f), Window.Fade(dice.Between(0.5f, 1)));
            }
            canvas.Fill(Strake(from, to, -1.02f, -0.96f), Beacon.Fade(0.8f));
        }
        // Thirteen frames, counting one on each tip. Those reach 0.005 past the end, where Girth
        // is still about 0.66, so the strake does not turn inside out.
        for (int frame = 0; frame <= 12; frame++)
        {
            float along = frame / 12f;
            canvas.Fill(Strake(along - 0.005f, along + 0.005f, -1.2f, 1.2f), Ink.Metal(Silver * 0.85f));
            var lamp = OnBow(along, 1.25f * Girth(along));
            canvas.Lamp(lamp.X, lamp.Y, 1.3f, frame % 2 == 0 ? 0xff5d7a : Beacon);
        }
    }

    private static void PaintTether(SKCanvas canvas)
    {
        var (left, right) = (OnBow(0), OnBow(1));
        canvas.Neon(Figure.Line(left.X, left.Y, right.X, right.Y), Beacon.Fade(0.3f), 0.1f);
    }

    /// <summary>A mast hanging from the bow, with escorts moored along it.</summary>
    private static void PaintPier(SKCanvas canvas, Random dice, SKPoint root)
    {
        float length = dice.Between(9, 13);
        using (canvas.At(root.X, root.Y, degrees: 90))
            SpaceDockPicture.PaintTruss(canvas, SKRect.Create(0, -0.4f, length, 0.8f), Silver * 0.8f);
        // A pier 10 long has berths at 4.6, 7 and 9.4. About one berth in five stays empty.
        for (float down = 4.6f; down < length; down += 2.4f)
        {
            canvas.Stroke(Figure.Line(root.X, root.Y + down, root.X + 1.4f, root.Y + down), Silver * 0.6f, 0.2f);
            if (dice.Next(5) > 0)
                PaintEscort(canvas, root.X + 3.6f, root.Y + down, dice.Between(0.42f, 0.55f), underWay: false);
        }
        canvas.Lamp(root.X, root.Y + length, 1.4f, Window);
    }

    /// <summary>
    /// The origin lies amidships and the nose points to positive x. Engine light goes first, so the
    /// hull covers part of it.
    /// </summary>
    private static void PaintEscort(SKCanvas canvas, float x, float y, float scale, bool underWay)
    {
        using var place = canvas.At(x, y, scale);
        if (underWay)
        {
            canvas.Glow(-9, 0, 7, 0.5f, Beacon.Fade(0.8f));
            canvas.Lamp(-4.8f, 0, 1.8f, Beacon);
        }
        canvas.Fill("M-4.2 -0.6 L-4.8 -1.8 L-2.6 -0.6 Z M-1.6 -0.6 L-1.2 -1.7 L0 -1.7 L0.8 -0.6 Z", Silver * 0.7f);
        canvas.Fill("M-4.5 -0.7 L2 -0.7 L5.2 0.1 L2.4 0.8 L-4.5 0.8 Z", Ink.Metal(Silver * 0.9f));
        canvas.Fill("M1.6 -0.7 L2.1 -0.7 L1.6 0.8 L1.1 0.8 Z", 0xd98a3a);
        canvas.Fill(Figure.Box(-3, -0.05f, 3.4f, 0.16f), Beacon);
    }

    /// <summary>The landing deck in the foreground, above which the ship on show hovers.</summary>
    private static void PaintApron(SKCanvas canvas)
    {
        using var place = canvas.At(53.5f, 50);
        canvas.Fill(Figure.Box(-9, 2, 18, 40), Ink.Across(0x0c1526, 0x2a3b58, 0x101a2c));
        canvas.Fill(Figure.Oval(0, 1.3f, 34, 3.6f), Ink.Across(0x0c1526, 0x33476a, 0x1a2740));
        canvas.Fill(Figure.Oval(0, 0, 34, 3.6f), Ink.Down(0x465b80, 0x1a2740));
        canvas.Stroke(Figure.Oval(0, 0, 34, 3.6f), Silver.Fade(0.7f), 0.14f);
        canvas.Stroke(Figure.Oval(0, 0, 29, 2.9f), Colour.Of(0xd9a441, 0.6f), 0.14f);
        canvas.Neon(Figure.Oval(0, 0, 20, 1.9f), Beacon.Fade(0.6f), 0.12f);
        canvas.Glow(0, -1, 30, 6, Beacon.Fade(0.3f));
        // X and Y use different radii, 32.5 and 3.35, so the 24 lamps follow an ellipse just
        // inside the deck's edge of 34 by 3.6.
        for (int degrees = 0; degrees < 360; degrees += 15)
            canvas.Lamp(Figure.Polar(32.5f, degrees).X, Figure.Polar(3.35f, degrees).Y, 0.8f, Window);
    }
}
