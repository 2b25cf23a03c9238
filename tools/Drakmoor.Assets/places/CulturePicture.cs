/*
 * Paints a lobby in units of 160 by 90, with its mascot in front. Paint first draws the room
 * inside a blur: the shell and floor, the music hall's door, the windows, the columns and the
 * carpet. The bunting, the plant and the mascot follow outside it and stay sharp. Door, windows,
 * columns and bunting share a spacing of 29 units that is written out in several methods, so they
 * must be changed together.
 */
namespace Drakmoor.Assets;

/// <summary>The sunlit lobby of the Cultural Agency, with the door of the music hall and the mascot.</summary>
public sealed class CulturePicture : IPictureSet
{
    /// <summary>
    /// The wall ends at 60, where the floor begins. The door, the columns and the carpet use that
    /// number as well.
    /// </summary>
    private static readonly Room Lobby = new(new SKRect(-10, 0, 170, 60), new(54, 38));
    private static readonly Colour Stone = 0xe6d2b0;
    private static readonly Colour Gold = 0xf0c060;
    private static readonly Colour Velvet = 0xb43044;
    private static readonly Colour Sea = 0x48a8f0;
    private static readonly Colour Land = 0x74d078;

    public string Folder => "places";

    public IEnumerable<Painting> Paintings() => [Vista.Of("culture", 1600, Paint) with { Tolerance = 2 }];

    /// <summary>
    /// An arch 22 wide around x, with its half circle starting at 25 and so its top at 14. Arch(16,
    /// 60) runs from 5 to 27 and stands on the floor.
    /// </summary>
    private static Figure Arch(float x, float foot) => $"M{x - 11},{foot} V25 a11,11 0 0 1 22,0 V{foot}Z";

    private static void Paint(SKCanvas canvas)
    {
        using (canvas.OutOfFocus(0.08f))
        {
            Lobby.PaintShell(canvas, Stone * 0.85f);
            Lobby.PaintFloor(canvas, 0xd8c8ac, 0x6c8c88, 22);
            canvas.Planks(new SKRect(0, 52, 160, 60), 0x9a6a44, 4);
            canvas.Ledge(-2, 51, 164, 1.2f, Stone);
            PaintMusicHall(canvas);
            // Windows at 45, 74, 103, 132 and 161 fall midway between the columns, which start at
            // 1.5 and have the same step. The door at 16 fills the first gap.
            for (float x = 45; x < 170; x += 29)
                PaintWindow(canvas, x);
            // Columns follow the windows so that the slanting light passes behind them.
            for (float x = 1.5f; x < 170; x += 29)
                PaintColumn(canvas, x);
            canvas.Fill(Lobby.Swept(new(44, 60), new(66, 60)), Ink.Down(Velvet * 0.8f, Velvet, Velvet));
        }
        PaintBunting(canvas);
        canvas.PottedPlant(31, 65, 0.85f);
        // Comes before the mascot, which would otherwise be dimmed along with the room.
        canvas.DarkenCorners(0.75f);
        // The boots end at 42 + 35.6 * 0.8, about 70.5, so this shadow lies right under them. Move
        // it with the mascot.
        canvas.Fill(Figure.Oval(55, 70.6f, 16, 2.2f), Ink.Blurred(Colour.Of(0x200818, 0.55f), 0.8f));
        using (canvas.At(55, 42, 0.8f))
            PaintMascot(canvas);
    }

    private static void PaintWindow(SKCanvas canvas, float x)
    {
        var glass = Arch(x, 49);
        using (canvas.Inside(glass))
        {
            canvas.Fill(glass, Ink.Down(0x58a8ec, 0xb0dcf8, 0xfff0d0));
            // The window's place is the seed, so clouds and skyline differ from one window to the
            // next but stay the same on each run.
            canvas.Cloud(SKRect.Create(x - 16, 20, 30, 12), Colour.White, 0xb8d0ec, (int)x);
            canvas.Skyline(SKRect.Create(x - 12, 35, 24, 13), 2.2f, 0x98b8d4, 0xfff4d0, (int)x);
            canvas.Fill($"M{x - 12},50 V44 q6,-3 12,1 t12,-1 V50Z", Ink.Down(0x88c878, 0x4c9858));
        }
        canvas.Stroke($"M{x},14 V49 M{x - 11},25 h22 M{x - 11},37 h22", Stone.Paler(0.6f), 0.4f);
        // The darker line is 0.6 wider than the one laid over it, which leaves a thin dark edge of
        // 0.3 on both sides of the frame.
        canvas.Stroke(glass, Stone * 0.6f, 1.7f);
        canvas.Stroke(glass, Stone.Paler(0.5f), 1.1f);
        // Painted outside the clip, as the light must leave the window. It drifts 18 to the right
        // and ends at 76, well onto the floor.
        canvas.Shaft($"M{x - 9},22 h18 l18,54 h-24Z", Colour.Of(0xfff0c0, 0.25f));
    }

    private static void PaintColumn(SKCanvas canvas, float x)
    {
        canvas.Fill(Figure.Box(x - 2, 8, 4, 52), Ink.Across(Stone * 0.8f, Stone.Paler(0.6f), Stone, Stone * 0.6f));
        canvas.Stroke($"M{x - 1},13 V57 M{x},13 V57 M{x + 1},13 V57", Colour.Of(0x604830, 0.25f), 0.2f);
        canvas.Ledge(x - 2.8f, 11, 5.6f, 1.6f, Gold);
        canvas.Ledge(x - 2.8f, 58, 5.6f, 2.6f, Stone);
    }

    private static void PaintMusicHall(SKCanvas canvas)
    {
        // The clip is in the picture's units, so it is set before the origin moves to the middle
        // of the door. Only x moves, and heights inside still count from the top of the picture.
        var door = Arch(16, 60);
        using (canvas.Inside(door))
        using (canvas.At(16, 0))
        {
            canvas.Fill(Figure.Box(-11, 14, 22, 46), Ink.Down(0x20102c, 0x583048, 0xc08850));
            canvas.Shaft("M-1,16 H1 L10,66 H-10Z", Colour.Of(0xffe0a0, 0.6f));
            PaintHarp(canvas);
            // One curtain is drawn and mirrored. It comes after the harp so that it hangs in
            // front.
            canvas.BothSides(() =>
            {
                canvas.Toon("M0,13 Q1,30 9,40 Q7,50 7.4,60 H12 V13Z", Velvet, 0.9f);
                canvas.Crease("M4,15 Q4.6,30 9.6,39.6 M8,17 Q8,30 10.4,39 M10,42 L9.4,60", Velvet);
                canvas.Stroke("M8.6,40.4 H11", Gold, 0.8f);
            });
        }
        // The frame waits until clip and shift are undone, since it uses the picture's units and
        // straddles the edge of the door.
        canvas.Stroke(door, Gold.Inked(), 1.7f);
        canvas.Stroke(door, Ink.Down(Gold.Paler(0.4f), Gold * 0.8f), 1.2f);
    }

    private static void PaintHarp(SKCanvas canvas)
    {
        // Seven strings, each shorter than the one to its left: at -3 it runs from 40.4 to 60.6,
        // at 3 only from 42.8 to 47.4.
        for (float x = -3; x < 4; x += 1)
            canvas.Stroke(Figure.Line(x, 41.6f + x * 0.4f, x, 54 - x * 2.2f), Gold.Paler(0.6f), 0.12f);
        canvas.Stroke("M-4,57 V40 C-1,38 1,45 4.6,43 L-2.6,57 M-5,57.4 H0", Ink.Down(Gold.Paler(0.3f), Gold * 0.8f), 1);
        foreach (var (x, y) in new[] { (-1.6f, 35f), (1.8f, 32f) })
        {
            canvas.Fill(Figure.Oval(x, y, 0.8f, 0.6f), 0xfff0c0);
            canvas.Stroke($"M{x + 0.7f},{y} v-3 q1,0.4 1,1.4", 0xfff0c0, 0.25f);
        }
    }

    private static void PaintBunting(SKCanvas canvas)
    {
        Colour[] colours = [Sea, Gold, Land, 0xff8098, 0xfaf4ea];
        for (int flag = 0; flag < 40; flag++)
        {
            // The place along one swag, from 0.07 to about 0.93, with seven flags to a swag of 29
            // units.
            float across = flag % 7 / 7f + 0.07f;
            // The height is a parabola that hangs 4 units lower in the middle than at the columns.
            // The turn follows its slope, from about 24 degrees through nearly 0 to about -24, so
            // the short strings join into one line.
            using var hung = canvas.At(
                1.5f + (flag + 0.5f) * 29 / 7,
                9 + 16 * across * (1 - across),
                1,
                28 - 56 * across
            );
            canvas.Stroke("M-2.4,0 H2.4", 0x504038, 0.16f);
            // Five colours against seven flags, so the pattern shifts from swag to swag.
            canvas.Fill("M-1.7,0 H1.7 L0,3.8Z", Ink.Across(colours[flag % 5], colours[flag % 5] * 0.8f));
        }
    }

    /// <summary>A globe of radius 22 with boots, a sprout and a bag for donations.</summary>
    private static void PaintMascot(SKCanvas canvas)
    {
        // Legs and arms come before the globe, which covers their inner ends.
        canvas.BothSides(() =>
        {
            canvas.Toon(Figure.Box(5, 18, 5.6f, 13, 2), Sea);
            canvas.Toon("M4,29 H11.6 Q18,30 17,35.6 H4Z", 0xf05848);
        });
        canvas.Toon("M-19,5 Q-30,1 -31,-10 L-26,-11 Q-25,-3 -18,-2Z", Sea);
        canvas.Toon("M19,0 Q28,1 30,9 L25.6,11 Q24,7 18,7Z", Sea);
        canvas.Toon(Figure.Circle(-29, -13, 4.4f) + Figure.Oval(-24.4f, -14, 2.2f, 1.6f), Colour.White);
        PaintGlobe(canvas);
        canvas.Toon(
            "M-0.5,-21 Q0,-25 -1,-27 C-8,-26 -10,-30 -10,-32 C-4,-33 -1,-31 0,-28 C1,-33 6,-35 10,-34 C10,-29 5,-26 1,-26 V-21Z",
            Land,
            0.7f
        );
        PaintMascotFace(canvas);

        canvas.Toon("M26,13 C17,19 18,31 28,31 C38,31 39,19 30,13 L32,9 H24Z", 0xd8b078, 1.6f);
        // The hand goes over the neck of the bag, so it has to follow both the arm and the bag to
        // seem to hold it.
        canvas.Toon(Figure.Circle(28, 11.6f, 3.8f), Colour.White);
        using (canvas.At(28, 23.4f))
            Props.Coin(canvas);
    }

    private static void PaintGlobe(SKCanvas canvas)
    {
        var globe = Figure.Circle(0, 0, 22);
        canvas.Fill(globe, Ink.Ball(Sea.Paler(0.5f), Sea, Sea * 0.85f));
        // The land and the sash are drawn past the rim and rely on this clip for their round outer
        // edge.
        using (canvas.Inside(globe))
        {
            canvas.Toon("M-23,-4 Q-17,-3 -16,-9 Q-11,-9 -11,-13 Q-4,-11 -2,-15 Q-6,-18 -3,-23 H-23Z", Land, 0.6f);
            canvas.Toon("M5,-23 Q3,-17 8,-16 Q7,-11 13,-12 Q15,-6 19,-7 Q18,-1 23,1 V-23Z", Land, 0.6f);
            canvas.Toon("M-23,6 Q-16,5 -16,11 Q-10,12 -11,20 H-23Z", Land, 0.6f);
            canvas.Toon("M-22,10 Q0,20 22,9 V14 Q0,26 -22,15Z", 0xf05848, 0.6f);
            // Taking away a circle moved up and to the left leaves a crescent of shade at the
            // lower right.
            canvas.Fill(globe - Figure.Circle(-3, -2.6f, 22), Colour.Of(0x202880, 0.3f));
            canvas.Fill(Figure.Oval(0, -18, 6, 1.6f).Turned(-38), Colour.Of(0xffffff, 0.6f));
        }
        canvas.Stroke(globe, Sea.Inked(), 0.5f);
        canvas.Toon(Figure.Circle(0, 18, 4.6f), Gold, 0.6f);
        canvas.Stroke("M-2.6,16.8 C-2.2,15 0.6,15.8 -0.4,17.6 L-2.6,20 H0 M1.2,16.6 L2.2,15.9 V20", Gold.Inked(), 0.7f);
    }

    private static void PaintMascotFace(SKCanvas canvas)
    {
        // A loop and not a mirror, because the glints sit at the same offset in both eyes, as if
        // lit from one side. Only the cheeks scale with x, which puts them at about 12.6 on either
        // side.
        foreach (float x in new[] { -7.4f, 7.4f })
        {
            canvas.Fill(Figure.Oval(x * 1.7f, 4.4f, 3, 1.9f), Ink.Blurred(Colour.Of(0xff90b0, 0.9f), 0.4f));
            canvas.Fill(Figure.Oval(x, -2, 3.2f, 4.3f), Ink.Down(0x141430, 0x1c2050, 0x3860b8));
            canvas.Fill(Figure.Circle(x - 1, -3.8f, 1.3f), Colour.White);
            canvas.Fill(Figure.Star(4, 1.4f, 0.5f).Moved(x + 1, 0), Gold);
        }
        Figure mouth = "M-4.4,4 Q0,5 4.4,4 C4,11.6 -4,11.6 -4.4,4Z";
        canvas.Fill(mouth, 0x7a2434);
        // The tongue reaches to 11.6, below the lip at about 9.7, and needs the clip to stay
        // inside the mouth.
        using (canvas.Inside(mouth))
            canvas.Fill(Figure.Oval(0, 9.4f, 3, 2.2f), 0xff8898);
        canvas.Stroke(mouth, Sea.Inked(), 0.5f);
    }
}
