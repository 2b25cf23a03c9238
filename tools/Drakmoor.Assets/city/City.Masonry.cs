/*
 * Supplies the walls, roofs, windows and trimmings from which the city's buildings are put
 * together. Block and Roof both rest on Wall, and Block adds a Ledge; Windows repeats Window along
 * a row. Inks are mixed from the daylight when asked for, with the bright side on the left to suit
 * the sun. Wall and Window draw from the shared dice, so the number and order of calls affect the
 * look of later ones.
 */
namespace Drakmoor.Assets;

// What the buildings are made of. Each is painted about the middle of its foot, so heights are negative.
public sealed partial class City
{
    private static readonly Colour Lamplight = 0xffc468;
    private static readonly Colour Iron = 0x384050;
    private static readonly Colour Timber = 0x5c3c2c;

    private Ink Snow => Ink.Down(light.On(0xffffff, 1).Paler(0.3f), light.On(0xf0f4ff, 0.7f));

    private Ink Flat(Colour paint) => Ink.Diagonal(light.On(paint, 1), light.On(paint), light.On(paint, 0.45f));

    /// <summary>
    /// The palest stop is the second of five, so the highlight sits left of the middle and the
    /// right edge falls into full shade.
    /// </summary>
    private Ink Round(Colour paint) =>
        Ink.Across(
            light.On(paint, 0.7f),
            light.On(paint.Paler(0.2f), 1),
            light.On(paint, 0.7f),
            light.On(paint, 0.2f),
            light.On(paint * 0.8f, 0)
        );

    /// <summary>A weathered wall, in courses of the given height if it is built of brick or stone.</summary>
    private void Wall(Figure figure, Colour paint, float course = 0, Ink? ink = null)
    {
        var box = figure.Path.TightBounds;
        canvas.Fill(figure, ink ?? Flat(paint));
        using (canvas.Inside(figure))
        {
            // The test for course > 0 also keeps the loop finite, as row * 0 would never reach the
            // height.
            for (int row = 0; course > 0 && row * course < box.Height; row++)
            {
                // Odd rows start one course further left, so the upright joints are staggered and
                // the left edge stays covered.
                for (float x = box.Left - row % 2 * course; x < box.Right; x += course * 2.4f)
                {
                    var stone = Figure.Box(x, box.Top + row * course, course * 2.4f, course);
                    canvas.Fill(stone, (paint * 0.2f).Fade(dice.Between(0, 0.16f)));
                    canvas.Stroke(stone, (paint * 0.2f).Fade(0.16f), 0.5f);
                }
            }
            canvas.Fill(box, Ink.Down(Colour.Clear, Colour.Clear, (light.Shade * 0.3f).Fade(0.25f)));
            // Street light reaches what comes down to the ground; a chimney that ends at -90 gets
            // none.
            if (box.Bottom > -8)
                canvas.Glow(box.MidX, 0, box.Width, 70, Lamplight.Fade(light.Lamps * 0.45f));
        }
        canvas.Stroke(figure, light.On(paint * 0.35f, 0.3f).Fade(0.6f), 0.7f);
    }

    /// <summary>A block with its shaded flank and a cornice.</summary>
    private void Block(float left, float right, float top, Colour paint, float course = 0, float bottom = 0)
    {
        const float Flank = 9;
        // The flank lies outside the given width, 9 units past the right edge, so leave room for
        // it beside a neighbour.
        canvas.Fill($"M{right} {top} l{Flank} 3 V{bottom - 2} L{right} {bottom}Z", light.On(paint * 0.8f, 0));
        Wall(new SKRect(left, top, right, bottom), paint, course);
        Ledge(left - 2, right + 2, top, paint.Paler(0.3f));
    }

    private void Ledge(float left, float right, float y, Colour paint, float height = 3)
    {
        canvas.Fill(
            new SKRect(left + 1, y + height, right - 1, y + height * 2.6f),
            Ink.Down(Colour.Black.Fade(0.4f), Colour.Clear)
        );
        canvas.Fill(new SKRect(left, y, right, y + height), Ink.Down(light.On(paint, 1), light.On(paint, 0.5f)));
        if (light.HasSnow)
            canvas.Fill(Figure.Box(left - 0.5f, y - 2.6f, right - left + 1, 3.6f, 2), Snow);
    }

    private void Roof(Figure figure, Colour tiles, float course = 4)
    {
        canvas.Fill(figure.Moved(1, 4), Ink.Blurred(Colour.Black.Fade(0.4f), 2));
        Wall(figure, tiles, course);
        if (!light.HasSnow)
            return;
        // Clip and fill are shifted by different amounts, so snow rises 2 units above the ridge
        // and stops 4 short of the eaves, where a strip of tiles still shows.
        using (canvas.Inside(figure.Moved(0, -2)))
            canvas.Fill(figure.Moved(0, -4), Snow);
    }

    /// <summary>Glass that mirrors the sky, or glows if someone is in. Its bars are so far apart.</summary>
    private void Window(Figure pane, float bars = 0, bool alwaysLit = false)
    {
        var box = pane.Path.TightBounds;
        // The dice are rolled before alwaysLit is looked at, so that flag does not alter the
        // random sequence. With Lamps at 0 the roll can never be lower, and the pane stays dark.
        bool isLit = dice.NextSingle() < light.Lamps || alwaysLit;
        canvas.Fill(
            pane,
            isLit ? Ink.Down(0xffeab0, 0xffc060, 0xe88430) : Ink.Diagonal(light.Sky[2], light.Sky[0] * 0.7f, 0x142038)
        );
        using (canvas.Inside(pane))
        {
            // Stopping 1 short of the edge avoids a bar on the frame: a pane 22 wide with bars of
            // 11 gets one, in the middle.
            for (float x = box.Left + bars; bars > 0 && x < box.Right - 1; x += bars)
                canvas.Stroke(Figure.Line(x, box.Top, x, box.Bottom), light.On(Iron), 0.8f);
            for (float y = box.Bottom - bars * 1.3f; bars > 0 && y > box.Top + 1; y -= bars * 1.3f)
                canvas.Stroke(Figure.Line(box.Left, y, box.Right, y), light.On(Iron), 0.8f);
            canvas.Stroke(pane.Moved(0.8f, 1), Colour.Black.Fade(0.35f), 1.6f);
        }
        canvas.Stroke(pane, light.On(Iron), 0.7f);
        if (isLit)
            canvas.Glow(box.MidX, box.MidY, box.Width + 9, box.Height + 9, Lamplight.Fade(0.2f + 0.25f * light.Lamps));
    }

    /// <summary>Windows of one shape, evenly spaced from one middle to another.</summary>
    private void Windows(Figure pane, float first, float last, int count, float y, float bars = 0)
    {
        // Needs a count of at least two, because count - 1 is the divisor. Three windows from -40
        // to 40 stand at -40, 0 and 40.
        for (int window = 0; window < count; window++)
            Window(pane.Moved(float.Lerp(first, last, window / (count - 1f)), y), bars);
    }

    /// <summary>A round-headed opening that stands on the origin.</summary>
    private static Figure Arch(float width, float height) =>
        $"M{-width / 2} 0 V{width / 2 - height} a{width / 2} {width / 2} 0 0 1 {width} 0 V0Z";

    private static Figure Pane(float width, float height) => Figure.Box(-width / 2, -height, width, height);

    private static Figure Symmetric(Figure rightHalf) => rightHalf.Mirrored();

    private void Steps(float reach, int count, Colour stone)
    {
        // Runs from the narrow top step down to the widest. With a reach of 40 and 3 steps, the
        // top one is 62 wide and the bottom one 74.
        for (int step = count; step > 0; step--)
            canvas.Fill(
                Figure.Box(step * 3 - reach, -step * 3 + 2, 2 * reach - step * 6, 3),
                Ink.Down(light.On(stone, 1), light.On(stone, 0.1f))
            );
    }

    private void Flag(float x, float y, float height, Colour cloth)
    {
        canvas.Stroke(Figure.Line(x, y, x, y - height), light.On(0xd0d4e0, 0.6f), 1.1f);
        canvas.Fill(
            $"M{x} {y - height} q5 -3 9 0 t9 1 v10 q-5 2 -9 -1 t-9 0Z",
            Ink.Across(light.On(cloth, 1), light.On(cloth, 0.2f), light.On(cloth, 1))
        );
    }

    private void Smoke(float x, float y, float size)
    {
        // Drift grows with the square of the puff number but height evenly, so the plume bends to
        // the right as it rises, swells and thins from 0.55 to 0.11 opacity.
        for (int puff = 0; puff < 9; puff++)
        {
            var place = Figure.Circle(
                x + puff * puff * size * 0.05f,
                y - puff * size * 0.6f,
                size * (0.4f + puff * 0.14f)
            );
            canvas.Fill(place, Ink.Blurred(light.On(0xffffff).Fade(0.55f - puff * 0.055f), size * 0.3f));
        }
    }
}
