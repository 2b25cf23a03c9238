/*
 * Paints three houses of the near row and the parts that they alone use. The caller moves the
 * origin to the foot of a house before it calls Bar, OtherworldStore or Home. Within a house the
 * order of statements is the depth: smoke and chimney first, then walls and roof, then windows,
 * signs and whatever stands in front. Walls reach down to y = 14, a little below the origin.
 * Moving a statement therefore changes what hides what, and may also shift the shared dice.
 */
namespace Drakmoor.Assets;

// The houses on the near side of the square.
public sealed partial class City
{
    /// <summary>The Stardust, the one building that outlived the Great Ruin.</summary>
    private void Bar()
    {
        Smoke(-71, -152, 6);
        // The chimney ends at -100, behind the roof painted next, which spans -132 to -88 and
        // hides its foot.
        Block(-80, -62, -148, Brick, 4, bottom: -100);
        Block(-104, 96, -92, 0x985040, 4.5f, bottom: 14);
        Roof("M-112 -88 L-92 -132 H88 L112 -88Z", 0x48587c, 5);
        foreach (float x in new[] { -58, 56 })
        {
            Wall(Arch(28, 32).Moved(x, -92), Sandstone);
            Window(Arch(18, 23).Moved(x, -96), bars: 9);
        }

        Wall(new SKRect(-98, -64, 90, 14), 0x285044);
        foreach (float x in new[] { -58, 52 })
        {
            Window(Pane(62, 32).Moved(x, -20), alwaysLit: true);
            // Seven bottles stand 8 apart, from x - 24 to x + 24. They come after the window so
            // that they show against its lit glass.
            for (int bottle = -3; bottle <= 3; bottle++)
                canvas.Fill(
                    Symmetric("M0 0 H2.4 V-8 L0.9 -11 V-15 H0Z").Moved(x + bottle * 8, -21),
                    Blooms[(bottle + 3) % 4].Mix(0x304018, 0.55f)
                );
            Ledge(x - 34, x + 34, -20, Timber);
        }
        Wall(Pane(30, 66).Moved(-3, 14), Timber);
        Window(Figure.Circle(-3, -34, 8), bars: 8, alwaysLit: true);
        for (int stripe = 0; stripe < 16; stripe++)
        {
            // Stripes are 12 wide at the top and 13 at the hem, so the awning flares from 192 to
            // 208 units while neighbours still meet edge to edge.
            float top = stripe * 12 - 100;
            float hem = stripe * 13 - 108;
            var cloth = stripe % 2 == 0 ? Colour.Of(0xc83848) : Marble;
            canvas.Fill(
                $"M{top} -72 h12 L{hem + 13} -56 v3 a6.5 5 0 0 1 -13 0 v-3Z",
                Ink.Down(light.On(cloth, 0.4f), light.On(cloth, 1), light.On(cloth, 0.5f))
            );
        }
        // Covers the top of the awning and casts its shadow on the stripes, so it has to follow
        // them.
        Ledge(-102, 94, -74, Timber, 2);

        Wall(Figure.Circle(-2, -108, 28), 0x201c38);
        // Neon colours do not go through light.On, so the sign has the same hues in all seasons.
        canvas.Neon(Figure.Circle(-2, -108, 25), 0xff60b0, 1.5f);
        canvas.Neon("M-16 -119 H10 L-3 -105Z M-3 -105 V-93 M-10 -92 H4", Hue.Cyan, 1.6f);
        canvas.Neon(Figure.Star(5, 6.5f, 2.8f).Moved(8, -121), Hue.Yellow, 1.1f);
        Barrel(106, 12);
        Barrel(-108, 14);
    }

    /// <summary>
    /// Moves the origin to the barrel's own foot, which is also where Wall puts its lamp glow.
    /// </summary>
    private void Barrel(float x, float y)
    {
        using var placed = canvas.At(x, y);
        Wall("M-10 0 Q-15 -16 -10 -32 H10 Q15 -16 10 0Z", 0xa87040, ink: Round(0xa87040));
        canvas.Stroke("M-12 -8 H12 M-12 -24 H12", light.On(Iron), 1.8f);
    }

    /// <summary>A tent whose door opens on somewhere else.</summary>
    private void OtherworldStore()
    {
        Colour violet = 0x7848c0;
        Wall("M-78 14 L-70 -66 H70 L78 14Z", violet, ink: Round(violet));
        // The seams fan out with the tent, whose sides go from 70 at the top to 78 at the foot.
        for (int seam = -3; seam <= 3; seam++)
            canvas.Stroke(Figure.Line(seam * 20, -66, seam * 22.5f, 14), light.On(0xf0c860, 0.6f), 1);

        Figure door = "M-34 14 Q-26 -36 0 -62 Q26 -36 34 14Z";
        canvas.Fill(door, 0x100828);
        // The clip keeps the galaxy within the doorway; the neon comes after it, so that the glow
        // can spill over the edge.
        using (canvas.Inside(door))
            canvas.Galaxy(0, -32, 44, 0x40e0d0, 1, 20);
        canvas.Neon(door, 0x70f0e0, 1.2f);

        Figure canopy = "M-86 -62 Q-24 -80 0 -126 Q24 -80 86 -62Z";
        canvas.Fill(canopy, Round(0x4c38a8));
        // Steps by 2, giving gores at -3, -1, 1 and 3, with less sun towards the right: 1.06 on
        // the first, 0.34 on the last.
        for (int gore = -3; gore <= 3; gore += 2)
            canvas.Fill(
                $"M{gore * 21.5f - 10} -62 Q{gore * 7 - 3} -80 0 -126 Q{gore * 7 + 3} -80 {gore * 21.5f + 10} -62Z",
                light.On(0xf0d8a0, 0.7f - gore * 0.12f)
            );
        // Ten scallops of 17.2 fill the 172 units of the hem. The last starts near 68.8, so a
        // bound of 80 leaves room for rounding without adding an eleventh.
        for (float x = -86; x < 80; x += 17.2f)
        {
            canvas.Fill($"M{x} -63 a8.6 9 0 0 0 17.2 0Z", light.On(0xd84890, 0.7f - x / 200));
            canvas.Lamp(x + 8.6f, -52, 5, Hue.Amber);
        }
        canvas.Radiant((Figure.Circle(0, 0, 8) - Figure.Circle(4, -2, 7)).Moved(0, -133), Hue.Amber);

        foreach (
            var (x, y, hue) in new[]
            {
                (-56, -32, Hue.Cyan),
                (57, -30, 0xff80d0),
                (-72, -96, Hue.Green),
                (66, -102, Hue.Violet),
            }
        )
        {
            canvas.Glow(x, y, 22, hue);
            canvas.Fill($"M{x} {y - 11} l6 9 -6 13 -6 -13Z", Ink.Across(0xffffff, hue, Colour.Of(hue) * 0.5f));
        }
    }

    /// <summary>The captain's cottage.</summary>
    private void Home()
    {
        Colour plaster = 0xf8ecd4;
        Colour tiles = 0xc85038;
        Smoke(63, -136, 6);
        Block(54, 70, -132, Brick, 4, bottom: -90);
        Block(-30, 92, -68, plaster, bottom: 14);
        Roof("M-40 -64 V-114 H84 L106 -64Z", tiles, 5);
        // Dims the solar panel as the lamps come up, since its colours are not mixed with the
        // daylight here.
        using (canvas.Veiled(light.Shade.Fade(light.Lamps * 0.4f)))
            canvas.SolarPanel(new(18, -102, 66, -78));
        foreach (float x in new[] { 22, 66 })
            CottageWindow(x, -26);

        Wall("M-98 14 V-74 L-52 -122 -6 -74 V14Z", plaster);
        canvas.Stroke("M-97 -70 H-7 M-96 -70 V14 M-8 -70 V14 M-74 -70 V-96 M-30 -70 V-96", light.On(Timber), 3);
        // The outline is a thin chevron, not a filled gable, so a course of 0 leaves out the rows
        // of tiles.
        Roof("M-110 -68 L-52 -132 6 -68 -2 -64 -52 -118 -102 -64Z", tiles, 0);
        // Someone is home as soon as any lamps burn, whereas the window in the door below is left
        // to the dice.
        Window(Figure.Circle(-52, -90, 10), bars: 10, alwaysLit: light.Lamps > 0);
        Wall(Arch(30, 66).Moved(-52, 14), 0x3878a8);
        Window(Arch(16, 16).Moved(-52, -28), bars: 8);
        canvas.Lamp(-26, -44, 6 + 16 * light.Lamps, Lamplight);

        for (float x = -116; x < 120; x += 9)
        {
            // Leaves a gap before the door at -52: the five pickets from -71 to -35 are skipped,
            // those at -80 and -26 stay.
            if (MathF.Abs(x + 52) > 20)
                Wall($"M{x - 2.6f} 22 V-6 l2.6 -4 2.6 4 V22Z", Marble);
        }
    }

    private void CottageWindow(float x, float y)
    {
        // Shutters: the slatted wall is 38 wide and the pane 22, so 8 units show on either side.
        Wall(Pane(38, 26).Moved(x, y), 0x3878a8, 2);
        Window(Pane(22, 26).Moved(x, y), bars: 11, alwaysLit: light.Lamps > 0);
        Ledge(x - 15, x + 15, y, Timber, 5);
        // The first eight dots are greenery and the last eight blossoms, which therefore lie on
        // top.
        for (int flower = 0; !light.HasSnow && flower < 16; flower++)
            canvas.Fill(
                Figure.Circle(x + dice.Between(-14, 14), y - dice.Between(0, 4), 1.8f),
                light.On(flower < 8 ? Needles[0.7f] : Blooms[flower % 3])
            );
    }
}
