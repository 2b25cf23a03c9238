/*
 * Paints the square's far buildings, each from back to front, so the order of calls decides what
 * hides what. A building stands around its own origin: x 0 is near its middle, y 0 is the ground
 * and up is negative. CloudWorld alone moves itself into place; the others draw wherever the
 * canvas has been set. All share the canvas and the light, which tints colours, puts snow on roofs
 * and brightens glows and windows by its Lamps, and CloudWorld also draws on the shared dice.
 */
namespace Drakmoor.Assets;

// The public buildings along the far side of the square.
public sealed partial class City
{
    /// <summary>
    /// Base colours, before any light falls on them. The methods here pass them through the wall
    /// helpers, Round or light.On and do not paint them raw.
    /// </summary>
    private static readonly Colour Brick = 0xb86448;
    private static readonly Colour Marble = 0xf4f0e8;
    private static readonly Colour Sandstone = 0xe8cc9c;
    private static readonly Colour Alloy = 0xc8d4e4;

    /// <summary>The old shipyard, with a hull on the slip behind its sheds.</summary>
    private void Factory()
    {
        // The chimneys stand behind everything else. A stack widens from 5 to 8 on each side over
        // its height, about 0.55 for every 20 down, and the red bands widen by the same step to
        // stay flush. On the tall one they begin at -168, -148 and -128.
        foreach (var (x, height) in new[] { (-110, 168), (-86, 146) })
        {
            Smoke(x, -height - 3, 9);
            Wall($"M{x - 8} -60 L{x - 5} {-height} h10 L{x + 8} -60Z", Marble, ink: Round(Marble));
            for (int band = 0; band < 3; band++)
                canvas.Fill(
                    Figure.Box(x - 5.4f - band * 0.55f, band * 20 - height, 10.8f + band * 1.1f, 10),
                    Round(0xd84038)
                );
        }
        // Must come before the sheds, whose roofs and walls hide the feet of the gantry.
        Slipway();
        Roof("M-122 -62 V-86 L-84 -62 V-86 L-46 -62 V-86 L-8 -62Z", 0x587890, course: 0);
        // The step of 38 is the width of one sawtooth of the roof, so the three panes, from -118,
        // -80 and -42, each sit under a slope.
        for (int x = -120; x < -30; x += 38)
            Window($"M{x + 2} -64 v-16 l24 16Z", bars: 6);
        Block(-124, -8, -62, Brick, 3);
        Windows(Arch(16, 32), -108, -26, 4, -18, bars: 5.3f);

        Wall("M-8 0 V-66 Q42 -104 92 -66 V0Z", 0x90a4b4, 7);
        canvas.Stroke("M-11 -65 Q42 -106 95 -65", light.HasSnow ? Snow : Flat(0x486078), 5);
        // The open bay is built up in layers: the lit pane, a brown shade that fades downwards,
        // the beams, and then the half-size ship. Painted any later, the pane would wipe out what
        // stands in it.
        Window(Pane(68, 52).Moved(42, 0), alwaysLit: true);
        canvas.Fill(Pane(68, 52).Moved(42, 0), Ink.Down(Colour.Of(0x502810, 0.75f), Colour.Clear));
        canvas.Truss(9, -45, 66, 5, 0x58301c);
        canvas.Stroke("M13 0 V-42 M71 0 V-42 M34 -42 V-24 M28 0 V-12 M54 0 V-12", 0x78441c, 1.4f);
        using (canvas.At(42, -16, 0.5f))
            canvas.Warship(1, 0x98704c, Colour.Clear);
        canvas.Glint(44, -18, 18, Hue.Cyan);
        // Twelve stripes of 6, yellow on the even ones, run from 6 to 78 and so span the bay,
        // which reaches from 8 to 76.
        for (int stripe = 0; stripe < 12; stripe++)
            canvas.Fill(Figure.Box(6 + stripe * 6, -56, 6, 4), light.On(stripe % 2 == 0 ? 0xffd030 : 0x202028));
        // Each bar runs right through the hub, so four bars at 45 degrees apart give eight teeth,
        // standing 2.5 out from the wheel of 7.
        var cog = Enumerable
            .Range(0, 4)
            .Aggregate(
                Figure.Circle(0, 0, 7),
                (wheel, tooth) => wheel + Figure.Box(-2, -9.5f, 4, 19).Turned(tooth * 45)
            );
        // The hole is cut while the cog is still centred on 0, 0, and only then is the whole moved
        // up to the gable.
        canvas.Fill((cog - Figure.Circle(0, 0, 3)).Moved(42, -69), Flat(Hue.Amber));

        Wall(Figure.Box(96, -54, 26, 54, 7), Alloy, ink: Round(Alloy));
        canvas.Stroke("M96 -38 h26 M96 -18 h26 M109 -54 v-8 H90", light.On(0xd87838), 2.4f);
    }

    private void Slipway()
    {
        var girder = light.On(0xf0a830);
        foreach (float x in new[] { -58, 108 })
        {
            // The truss is drawn lying down and turned upright. From -50 its length of 91 takes it
            // to -141, just where the crossbeam lies; change one and the others must follow.
            using (canvas.At(x, -50, degrees: -90))
                canvas.Truss(0, 0, 91, 7, girder);
        }
        canvas.Truss(-70, -141, 189, 7, girder);
        canvas.Stroke("M-8 -138 V-112 M62 -138 V-112", light.On(Iron), 1);
        // The hull hangs midway between the two cables, which are drawn first so that it covers
        // their lower ends.
        using (canvas.At(28, -108, 1.35f))
            canvas.Warship(0, light.On(Alloy), Colour.Clear);
        canvas.Glint(70, -106, 12, Hue.Cyan);
        canvas.Lamp(108, -147, 6, Hue.Red);
    }

    /// <summary>A pavilion that holds up the globe it is there to mend.</summary>
    private void CulturalAffairs()
    {
        // The glow has a base of 0.2 and grows with the lamps, to 0.7 when Lamps is 1. The globe
        // below has a fixed sun of its own and does not follow the city's light.
        canvas.Glow(0, -112, 80, Colour.Of(Hue.Cyan, 0.2f + light.Lamps * 0.5f));
        (Planets.Earth with { Sun = new(-0.4f, 0.35f, 0.85f) }).Paint(canvas, 0, -112, 33);
        // The arc runs from -44 to 224 degrees and leaves its top open. There the ring would pass
        // behind the globe: it stops about 34 out, just beyond the globe's 33.
        using (canvas.At(0, -112, degrees: -18))
            canvas.Stroke(Figure.Arc(47, 11, -44, 268), Flat(0xffd060), 2.4f);
        // The cradle is painted over the globe so that it seems to hold it, and the block then
        // hides the cradle's foot.
        Wall(Symmetric("M0 -66 H40 Q58 -92 48 -128 Q48 -88 0 -77Z"), Marble);

        Block(-98, 92, -48, Marble, 6);
        for (float x = -92; x < 92; x += 9)
            Foliage(x, -52, 6, light.HasSnow ? new Ramp(0xa0b0d0, 0xffffff) : Needles, 0.7f);
        // On the left the row runs from -58 to -86, from the middle outwards, so its first x is
        // the larger. The -2 follows the block, whose span of -98 to 92 is centred left of zero.
        foreach (int side in new[] { -1, 1 })
            Windows(Arch(11, 30), side * 56 - 2, side * 84 - 2, 3, -9, bars: 5.5f);
        Wall(Symmetric("M0 0 H46 V-60 Q26 -72 0 -72Z"), Marble, ink: Round(Marble));
        canvas.Stroke("M-49 -59 Q0 -86 49 -59", light.HasSnow ? Snow : Round(0x40b098), 5);
        // Any lamplight at all lights this window fully, whereas the glow above grows by degrees.
        Window(Arch(44, 52).Moved(0, -6), bars: 7.3f, alwaysLit: light.Lamps > 0);
        foreach (var (x, cloth) in new[] { (-34, 0x30a070), (34, 0x3880d8) })
        {
            canvas.Fill($"M{x - 6} -56 h12 v38 l-6 -5 -6 5Z", Flat(cloth));
            canvas.Fill(Figure.Circle(x, -44, 3.4f), light.On(0xffe8a0));
        }
        Steps(56, 3, Marble);
    }

    private void Headquarters()
    {
        Colour navy = 0x50688c;
        // The masts come first so that the command deck, painted much later, hides their feet.
        canvas.Stroke(
            "M0 -226 V-268 M-7 -248 H7 M-4 -256 H4 M-14 -220 V-242 M15 -220 V-236",
            light.On(Alloy, 0.5f),
            1.5f
        );
        canvas.Lamp(0, -268, 9, Hue.Red);
        // Inside the block the dish is drawn upright around 0, 0 and the turn tips it. The bowl
        // follows the struts to cover where they meet.
        using (canvas.At(62, -124, degrees: 35))
        {
            canvas.Stroke("M0 14 V-16 M-13 -6 L0 -16 13 -6", light.On(Alloy, 0.4f), 1.4f);
            Wall("M-19 -7 Q0 14 19 -7Z", Marble, ink: Round(Marble));
        }
        Block(-70, 66, -112, navy.Paler(0.3f), 8);
        Block(-102, 96, -60, Alloy, 8);
        foreach (int side in new[] { -1, 1 })
        {
            // Three rows for each block: -70 to -96 on the upper one, below its top at -112, and
            // -12 to -42 on the lower one, below -60.
            for (int floor = 0; floor < 3; floor++)
            {
                Windows(Pane(9, 7), side * 46 - 2, side * 58 - 2, 2, -70 - floor * 13);
                Windows(Pane(10, 8), side * 54 - 2, side * 90 - 2, 4, -12 - floor * 15);
            }
            Flag(side * 88 - 4, -60, 36, 0x3878e0);
        }

        Wall(Symmetric("M0 0 H46 L34 -70 26 -190 H0Z"), Alloy, 8);
        // A darker side for the tower, on the right only. Its inner edge repeats the wall's points
        // 46, 34 and 26, so the two must be changed together or a gap opens.
        canvas.Fill("M46 0 L34 -70 26 -190 h7 L42 -70 54 -2Z", light.On(Alloy * 0.8f, 0));
        for (int floor = 0; floor < 10; floor++)
            Windows(Pane(9.5f, 8.5f), -10, 10, 3, -88 - floor * 10);
        canvas.Neon("M-20 -186 L-27 -72 M20 -186 L27 -72", Hue.Cyan, 1);

        // Covers the top of the tower, whose ten rows of windows end at -178, just below the
        // deck's underside.
        Wall(Symmetric("M0 -186 H28 L44 -200 V-214 L24 -222 16 -230 H0Z"), navy, ink: Round(navy.Paler(0.35f)));
        Window(Symmetric("M0 -200 H36 L40 -210 H0Z"), bars: 8, alwaysLit: light.Lamps > 0);
        Ledge(-45, 45, -215, Alloy, 2);

        var wings = Symmetric("M0 -56 H18 L28 -62 H10 L30 -65 36 -71 H0Z");
        canvas.Fill(wings, Flat(0xf0b840));
        canvas.Fill(Figure.Circle(0, -64, 11), Flat(0x24407c));
        canvas.Fill(Figure.Star(5, 9.5f, 4).Moved(0, -64), Flat(0xffe080));
        Window(Symmetric("M0 -6 H24 L19 -40 H0Z"), bars: 8, alwaysLit: light.Lamps > 0);
        Ledge(-28, 28, -44, navy, 4);
        Steps(52, 3, Alloy);
    }

    private void Library()
    {
        Colour copper = 0x58b098;
        // Built from the top down: the dome covers the foot of the lantern and the drum the foot
        // of the dome.
        Wall(Symmetric("M0 -140 H5 V-152 L0 -164Z"), Sandstone, ink: Round(Sandstone));
        // Snow changes only the ink; the copper ribs are still drawn over the white dome.
        Wall(Arch(76, 40).Moved(0, -104), copper, ink: light.HasSnow ? Round(0xffffff) : Round(copper));
        canvas.Stroke(
            "M0 -144 V-104 M0 -144 Q18 -136 19 -104 M0 -144 Q-18 -136 -19 -104 M0 -144 Q31 -138 32 -104 M0 -144 Q-31 -138 -32 -104",
            light.On(copper * 0.6f),
            0.8f
        );
        Wall(new SKRect(-39, -105, 39, -70), Sandstone, 5, Round(Sandstone));
        Windows(Arch(6, 12), -30, 30, 6, -88);
        Ledge(-42, 42, -107, Sandstone);

        Roof("M-102 -62 L-90 -78 H88 L104 -62Z", 0x607088);
        Block(-98, 94, -62, Sandstone, 5);
        foreach (int side in new[] { -1, 1 })
            Windows(Arch(12, 34), side * 67 - 1, side * 85 - 1, 2, -16, bars: 6);

        // A dark recess for the porch, darkest at the top. Doors, columns and gable are laid over
        // it in that order.
        canvas.Fill(
            new SKRect(-54, -62, 54, -8),
            Ink.Down(light.On(Sandstone * 0.45f, 0), light.On(Sandstone * 0.8f, 0.2f))
        );
        for (int door = -1; door <= 1; door++)
            Window(Arch(12, 36).Moved(door * 20, -9), bars: 6, alwaysLit: true);
        // Columns stand at -50, -30 and so on to 50, which puts them between the doors at -20, 0
        // and 20. The shape is mirrored about 0 before it is moved; the other way round would
        // mirror the position too.
        for (int x = -50; x <= 50; x += 20)
            canvas.Fill(Symmetric("M0 -9 H5.5 V-12 H4 L3.4 -56 H5.5 V-60 H0Z").Moved(x, 0), Round(Marble));
        Wall("M-60 -65 L0 -93 60 -65Z", Sandstone.Paler(0.3f));
        canvas.Stroke("M-62 -65 L0 -94 62 -65", light.HasSnow ? Snow : light.On(Marble, 1), 3);
        Ledge(-60, 60, -66, Marble, 6);
        // Only the right page is described, and mirroring adds the left. The cover is stroked
        // first, so the pages hide the inner half of its line.
        Figure book = "M0 -80 Q6 -84 13 -81 V-70 Q6 -73 0 -69Z";
        canvas.Stroke(book.Mirrored(), light.On(0x903828), 2.6f);
        canvas.Fill(book.Mirrored(), light.On(0xffffff, 1));
        canvas.Stroke("M0 -80 V-69 M3 -78 l7 -1 M3 -75 l7 -1 M-3 -78 l-7 -1 M-3 -75 l-7 -1", light.On(Timber), 0.6f);
        Steps(72, 4, Sandstone);
    }

    /// <summary>The foot of the cable that climbs to orbit.</summary>
    private void Elevator()
    {
        canvas.Glow(0, -200, 44, 330, Colour.Of(Hue.Cyan, 0.35f + 0.3f * light.Lamps));
        // The cable starts at -150, well below the tower's top at -210, so the tower painted later
        // hides its lower end. The cabin goes on after the cable and seems to ride it.
        canvas.Stroke("M-7 -150 L-4 -362 M7 -150 L4 -362", light.On(Alloy, 0.4f), 2.4f);
        canvas.Neon("M0 -150 V-362", Hue.Cyan, 2.6f);
        Wall(Figure.Box(-13, -268, 26, 38, 11), Marble, ink: Round(Marble));
        Window(Figure.Box(-10, -258, 20, 8, 3), bars: 5, alwaysLit: true);
        canvas.Fill(Figure.Box(-13, -245, 26, 4), Round(Hue.Orange));

        Wall(Symmetric("M0 0 H62 Q20 -70 13 -196 L9 -210 H0Z"), Alloy, 9, Round(Alloy));
        canvas.Neon("M0 -204 V-70", Hue.Cyan, 2);
        var buttress = Symmetric("M116 0 Q44 -52 19 -170 L15 -160 Q30 -50 86 0Z");
        Wall(buttress, Marble, ink: Round(Marble));
        canvas.Neon("M100 -2 Q38 -52 19 -154 M-100 -2 Q-38 -52 -19 -154", Hue.Cyan, 0.9f);
        foreach (var (y, reach) in new[] { (-192, 27), (-156, 40), (-108, 58) })
        {
            Wall(Symmetric($"M0 {y} H{reach} v8 l-12 7 H0Z"), 0x7890b4, ink: Round(0x90a8cc));
            // The division is in whole numbers: reaches of 27, 40 and 58 give 6, 10 and 14
            // windows, kept 6 in from the edges.
            Windows(Pane(5, 4), 6 - reach, reach - 6, reach / 4, y + 7);
            Ledge(-reach - 2, reach + 2, y - 2, Marble, 2.5f);
            canvas.Lamp(-reach - 2, y - 3, 6, Hue.Red);
            canvas.Lamp(reach + 2, y - 3, 6, Hue.Green);
        }

        Figure hall = "M-76 0 Q-60 -62 0 -62 Q60 -62 76 0Z";
        Window(hall, bars: 9.5f, alwaysLit: light.Lamps > 0);
        canvas.Stroke("M-77 0 Q-61 -63 0 -63 Q61 -63 77 0", light.HasSnow ? Snow : Round(Marble), 6);
        Wall(Arch(44, 44), Marble, ink: Round(Marble));
        canvas.Fill(Arch(32, 38), Ink.Down(0x38a8f0, 0xe0fcff));
        canvas.Stroke("M-7 -22 l7 -7 7 7 M-7 -13 l7 -7 7 7", 0x1c5ca0, 2.4f);
        Steps(92, 2, Alloy);
    }

    /// <summary>The cloud world's relay, which rides on a real one.</summary>
    private void CloudWorld()
    {
        // Holds until the method returns, so all that follows, the clouds included, is measured
        // from this point.
        using var aloft = canvas.At(288, 156);
        canvas.Glow(0, -20, 120, 84, Colour.Of(Hue.Cyan, 0.45f));
        Cloud(new(-120, -36, 120, 44), 3);
        // The outer, lower towers come first, and the inner ones stand in front. Lights start 5
        // below the top and repeat every 6, so a height of 26 gets four and 44 gets seven. Each
        // takes one throw of the dice for its length, 22 in all, so a new height also shifts what
        // later throws are used for.
        foreach (var (x, height) in new[] { (-54, 26), (54, 30), (-36, 40), (36, 44) })
        {
            Wall(Figure.Box(x - 8, -height, 16, height + 6, 3), Alloy, ink: Round(Marble));
            for (int rack = 5; rack < height; rack += 6)
                canvas.Neon(Figure.Line(x - 4, rack - height, x + dice.Between(-1, 4), rack - height), 0x20a8f0, 1.3f);
        }
        Wall(Symmetric("M0 6 H30 Q8 -6 6 -26 H0Z"), Marble, ink: Round(Marble));
        using (canvas.At(0, -42))
        {
            canvas.Fill(Figure.Circle(0, 0, 21), Ink.Ball(0xe0fcff, 0x38b8f8, 0x1848b0));
            var net = Colour.White.Fade(0.7f);
            canvas.Stroke("M-21 0 H21 M-18 -11 H18 M-18 11 H18 M0 -21 V21", net, 0.8f);
            canvas.Stroke(Figure.Oval(0, 0, 12, 21), net, 0.8f);
            // Two arcs, 29 and 37 from the centre, run from -128 to -52 degrees and so sit evenly
            // above the globe.
            for (int wave = 1; wave <= 2; wave++)
                canvas.Neon(Figure.Arc(21 + wave * 8, 21 + wave * 8, -128, 76), Hue.Cyan, 1.8f);
        }
        // These clouds come last to hide the feet of the towers, while the wide one painted first
        // stays behind them.
        Cloud(new(-112, -10, 20, 42), 8);
        Cloud(new(-24, -8, 116, 44), 5);
    }
}
