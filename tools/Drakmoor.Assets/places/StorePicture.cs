/*
 * Paints a shop interior in layers from back to front. Paint first does the wall, shelves, window,
 * back door and upper ledge inside one OutOfFocus block, which sets them apart from the things in
 * front. Hanging lamps and corner shading come next, then the shopkeeper, and last the counter,
 * which covers what reaches below its top edge at CounterY. The window and the dragon are drawn in
 * coordinates of their own, placed in the picture with At.
 */
namespace Drakmoor.Assets;

/// <summary>The store from another world: two moons in the window, and the dragon at the back door.</summary>
public sealed class StorePicture : IPictureSet
{
    private const float CounterY = 64;

    private static readonly Colour Wood = 0x6a4060;
    private static readonly Colour Brass = 0xe0b060;
    private static readonly Colour Scales = 0x48b080;
    private static readonly Colour[] Potions = [0xff60b0, 0x50e8d0, 0xa070ff, 0xffd050, 0x70b0ff];

    public string Folder => "places";

    public IEnumerable<Painting> Paintings() => [Vista.Of("store", 1600, Paint) with { Tolerance = 2 }];

    private static void Paint(SKCanvas canvas)
    {
        using (canvas.OutOfFocus(0.08f))
        {
            canvas.Planks(Vista.Frame, Wood * 0.6f, 6);
            PaintShelves(canvas);
            PaintWindow(canvas);
            PaintBackDoor(canvas);
            canvas.Ledge(-2, 7, 164, 3, Wood * 0.8f);
        }
        canvas.Pendant(77, 17, Brass, 0xffd090);
        canvas.Pendant(123, 15, Brass, 0xffd090, 0.8f);
        canvas.Glow(53, 38, 36, Colour.Of(0xffb0d0, 0.4f));
        canvas.DarkenCorners(0.7f);
        Townsfolk.Shopkeeper.Paint(canvas, 52, 32.6f, 0.66f);
        PaintCounter(canvas);
    }

    private static void PaintShelves(SKCanvas canvas)
    {
        // The recess ends at 66, two units below the counter's top, so the counter covers its
        // lower edge.
        var recess = SKRect.Create(3, 12, 31, 54);
        canvas.Fill(recess, Ink.Down(0x1c1030, 0x38204c));
        foreach (float y in new[] { 22f, 33f, 44f, 55f })
        {
            // The shelf's height is also passed on as the last number, so each shelf hands over a
            // different one: 22, 33, 44 or 55.
            canvas.Bottles(recess.Left, recess.Right, y, Potions, (int)y);
            canvas.Ledge(recess.Left, y, recess.Width, 1.2f, Wood * 1.3f);
        }
        canvas.Stroke(recess, Wood * 1.1f, 1.3f);
    }

    private static void PaintWindow(SKCanvas canvas)
    {
        // The origin stays at the window's centre until the method ends, so the rim and the rivets
        // at radius 17 fit the glass.
        using var placed = canvas.At(101, 30);
        var glass = Figure.Circle(0, 0, 17);
        using (canvas.Inside(glass))
        {
            canvas.Fill(glass, Ink.Down(0x141450, 0x5040a0, 0xe080b0, 0xffd0a0));
            canvas.Stars(Figure.Around(0, -6, 17, 11), 120, 0.09f, 12);
            canvas.Glow(-6, -6, 12, Colour.Of(0xa0fff0, 0.5f));
            Planets.Cratered(0x80c8c8, 0xe8fff8, 3).Paint(canvas, -6, -6, 5);
            Planets.Cratered(0xe08890, 0xffe0d0, 8).Paint(canvas, 6, -10, 2.6f);
            canvas.Fill("M-18,12 L-11,6 L-6,11 L0,8 L8,13 L18,8 V18 H-18Z", 0x6a4488);
            canvas.Fill(
                "M2,4 H3.4 V0 L4.4,-2.6 L5.4,0 V2 H6.6 V-2 L7.8,-5.6 L9,-2 V2 H10.4 V1 L11.2,-1 L12,1 V4 H13.4 L10,7 L8,10.6 L5,6.6Z",
                0x38245c
            );
            canvas.Lamp(7.8f, 0, 1.2f, 0xffd070);
        }
        // The dark stroke is 2.2 wide and the brass one over it 1.5, which leaves 0.35 of outline
        // on each side.
        canvas.Stroke(glass, Brass.Inked(), 2.2f);
        canvas.Stroke(glass, Ink.Diagonal(Brass.Paler(0.4f), Brass, Brass * 0.5f), 1.5f);
        canvas.Radially(12, () => canvas.Fill(Figure.Circle(17, 0, 0.35f), Brass.Inked()));
    }

    private static void PaintBackDoor(SKCanvas canvas)
    {
        Figure doorway = "M128,66 V26 a13,13 0 0 1 26,0 V66Z";
        using (canvas.Inside(doorway))
        {
            canvas.Fill(doorway, Ink.Down(0x140818, 0x601c20, 0xe07030));
            canvas.Planks(new SKRect(142, 12, 156, 66), 0x8a5838, 3);
            canvas.Stroke("M143,26 H156 M143,45 H156", 0x302838, 1.4f);
        }
        canvas.Stroke(doorway, Wood * 1.2f, 1.8f);
        // The dragon is cut off at 142, the edge of the door, but may reach left past the frame,
        // which starts at 128. The claws are painted after this clip has ended, because they lie
        // across the door's edge, from 140.6 on.
        using (canvas.Inside(Figure.Box(110, 12, 32, 54)))
        using (canvas.At(136, 33, 0.9f, -14))
            PaintDragon(canvas);
        foreach (float y in new[] { 42f, 44f, 46f })
            canvas.Toon($"M140.6,{y} q3,-1.6 4.6,1 q-2.4,1 -4.6,0.8Z", Scales, 0.3f);
    }

    private static void PaintDragon(SKCanvas canvas)
    {
        // The horns go first so that the head covers their roots, and the eye goes over the head.
        canvas.Toon("M-2,-6 Q-3,-11 1,-14 Q0,-10 2,-7Z M3,-6 Q4,-11 9,-12 Q6,-9 7,-5Z", 0xf4e4c0, 0.5f);
        canvas.Toon("M12,-3 C6,-10 -4,-9 -6,-2 C-13,-4 -15,0 -13,4 C-10,8 0,8 4,7 L12,14Z", Scales);
        canvas.Toon("M-8,4.2 L-7,6.4 L-6,4.4Z", Colour.White, 0.2f);
        canvas.Crease("M-12.6,3 Q-4,6 1,2.6 M4,-3 q1,1 2,0 M4.6,1 q1,1 2,0", Scales);
        canvas.Fill(Figure.Oval(-10.6f, -0.4f, 0.7f, 0.5f), Scales.Inked());
        canvas.Toon(Figure.Circle(-1.4f, -2.4f, 2.3f), 0xffe060, 0.4f);
        canvas.Fill(Figure.Oval(-2, -2.4f, 0.8f, 1.7f), 0x201020);
        canvas.Fill(Figure.Circle(-2.4f, -3.2f, 0.45f), Colour.White);
    }

    private static void PaintCounter(SKCanvas canvas)
    {
        canvas.Planks(new SKRect(0, CounterY, 160, 90), Wood * 0.55f, 4);
        canvas.Ledge(-2, CounterY, 164, 4.6f, 0x9a6048);
        canvas.Toon("M34,64 H70 L72,68 V74 H32 V68Z", 0x288878, 0.6f);
        canvas.Stroke("M35.4,65 L33.6,68.2 V74 M68.6,65 L70.4,68.2 V74", Brass, 0.3f);
        foreach (var (x, coins) in new[] { (75f, 7), (81f, 4), (78.4f, 2) })
        {
            // Each coin lies 1.1 higher than the last, which is its own thickness, and the
            // sideways shift repeats 0, 0.2, 0.4. The tallest pile's seventh coin has its top at
            // 58.8.
            for (int coin = 0; coin < coins; coin++)
                canvas.Toon(
                    Figure.Box(x - 2.4f + coin % 3 * 0.2f, 65.4f - coin * 1.1f, 4.8f, 1.1f, 0.5f),
                    0xffcc50,
                    0.2f
                );
        }
        // Stand, glow and ball overlap in this order: the ball reaches down to 62.8, over the
        // stand's top at 62.
        canvas.Toon("M19,66.4 L21,62 H27 L29,66.4Z", Brass, 0.6f);
        canvas.Glow(24, 57.6f, 14, Colour.Of(0x70e0ff, 0.7f));
        canvas.Fill(Figure.Circle(24, 57.6f, 5.2f), Ink.Ball(Colour.White, 0x80d8ff, 0x6050d0));
        canvas.Glint(22, 55.4f, 4, Colour.White);
    }
}
