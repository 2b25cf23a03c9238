/*
 * Paints trees, a hedge, street lamps and strings of lanterns, coloured by the daylight. Tree
 * grows its skeleton through the recursive Branch, which gathers the twig ends that Tree then
 * dresses with snow, or with Foliage, and with lamps; Hedge builds on Foliage too. Shapes go down
 * back to front, so a later one covers an earlier one. Scatter comes from the shared, seeded dice,
 * so a draw added or removed here changes what is painted after it.
 */
namespace Drakmoor.Assets;

// Trees, hedges and street lighting.
public sealed partial class City
{
    private static readonly Colour[] Blooms = [0xff7098, 0xffe060, 0xffffff, 0xb890ff];
    private static readonly Ramp Needles = new(0x0c2820, 0x1c4c34, 0x3c7c48, 0x88b060);

    /// <summary>
    /// Drawn as if 100 units tall, then scaled to the height asked for. An evergreen returns early
    /// and so gets no fairy lights.
    /// </summary>
    private void Tree(float x, float y, float height, bool evergreen = false)
    {
        using var planted = canvas.At(x, y, height / 100);
        canvas.Fill(Figure.Oval(14, 1, 36, 5), Ink.Blurred(Colour.Black.Fade(0.3f), 3));
        if (evergreen)
        {
            Fir();
            return;
        }
        List<SKPoint> tips = [];
        // Branch collects ends at its last three levels: 4 forks give 4 + 8 + 16 = 28 tips, 6
        // forks give 16 + 32 + 64 = 112, so the leafless winter crown is denser.
        Branch(SKPoint.Empty, -90, 28, forks: light.HasSnow ? 6 : 4, tips);
        if (light.HasSnow)
            tips.ForEach(tip => canvas.Fill(Figure.Oval(tip.X, tip.Y, 2.2f, 1.1f), Snow));
        else
        {
            // Half of the tips get a clump, 14 of 28. Sorting by Y paints the highest first, so
            // lower clumps overlap them.
            foreach (var tip in tips.Where((_, index) => index % 2 == 0).OrderBy(tip => tip.Y))
                Foliage(tip.X, tip.Y, 12, light.Leaves, sun: (-tip.Y - tip.X * 0.7f) / 130);
        }
        // Below, a tip passes with a chance of 16 in tips.Count, so a crown carries about 16
        // lights whether it has 28 tips or 112.
        if (light.Lamps < 0.5f)
            return;
        // Fairy lights.
        foreach (var tip in tips.Where(_ => dice.Next(tips.Count) < 16))
            canvas.Lamp(tip.X, tip.Y + 4, 4, Lamplight);
    }

    /// <summary>
    /// Calls itself for a left and a right child until no forks remain. Thickness goes with the
    /// square of length: a trunk of 28 is 5.2 wide, a child of 21 only 2.9.
    /// </summary>
    private void Branch(SKPoint from, float degrees, float length, int forks, List<SKPoint> tips)
    {
        var to = from + Figure.Polar(length, degrees);
        canvas.Stroke(Figure.Line(from.X, from.Y, to.X, to.Y), light.On(Timber, 0.4f), length * length / 150);
        if (forks < 3)
            tips.Add(to);
        for (int side = -1; forks > 0 && side <= 1; side += 2)
            Branch(to, degrees + side * dice.Between(14, 38), length * dice.Between(0.68f, 0.82f), forks - 1, tips);
    }

    /// <summary>A clump of leaves, brighter towards its upper left.</summary>
    private void Foliage(float x, float y, float radius, Ramp leaves, float sun)
    {
        canvas.Fill(Figure.Circle(x + 1, y + 2, radius * 0.85f), light.On(leaves[sun * 0.4f], 0.4f));
        for (int leaf = 0; leaf < 70; leaf++)
        {
            // The square root spreads leaves evenly over the disc; a plain random radius would
            // crowd them in the middle.
            var offset = Figure.Polar(radius * MathF.Sqrt(dice.NextSingle()), dice.Between(0, 360));
            float lit = sun + 0.12f - (offset.X * 0.5f + offset.Y) / radius * 0.3f + dice.Between(-0.1f, 0.1f);
            canvas.Fill(
                Figure.Oval(x + offset.X, y + offset.Y, radius * 0.19f, radius * 0.13f),
                light.On(leaves[lit], 0.5f + lit * 0.6f)
            );
        }
    }

    private void Fir()
    {
        canvas.Fill(Pane(5, 20), light.On(Timber, 0.3f));
        for (int bough = 0; bough < 420; bough++)
        {
            float y = -12 - bough * 0.21f;
            float across = dice.Between(-1, 1);
            // C# keeps the sign of y in y % 14, so the width factor climbs from 0.24 towards 0.29
            // and drops back once in 14 units of height, which gives the fir its tiers.
            float x = across * (104 + y) * (0.24f - 0.05f * (y % 14) / 14);
            var colour =
                light.HasSnow && bough % 3 == 0
                    ? Colour.White
                    : Needles[0.45f - across * 0.3f + dice.Between(-0.2f, 0.2f)];
            canvas.Stroke(Figure.Line(x * 0.6f, y - 4, x, y + 2), light.On(colour, 0.7f - across * 0.3f), 2);
        }
    }

    private void Hedge()
    {
        canvas.Fill(new SKRect(0, Terrace + 14, Frame.Right, Frame.Bottom), light.On(Needles[0.1f], 0.3f));
        var leaves = light.HasSnow ? new Ramp(0x1c3c38, 0x98a8c8, 0xffffff, 0xffffff) : Needles;
        for (float x = -10; x < Frame.Right + 10; x += 15)
        {
            float y = Terrace + dice.Between(14, 24);
            Foliage(x, y, dice.Between(14, 19), leaves, 0.55f);
            // Integer division gives six neighbouring clumps one colour: x from -10 to 65 yields
            // Blooms[0], x = 80 starts Blooms[1].
            for (int flower = 0; !light.HasSnow && flower < 4; flower++)
                canvas.Fill(
                    Figure.Circle(x + dice.Between(-9, 9), y + dice.Between(-13, 4), 1.8f),
                    light.On(Blooms[(int)(x + 10) / 90 % Blooms.Length], 1)
                );
        }
    }

    private void StreetLamp(float x, float y, float height)
    {
        using var placed = canvas.At(x, y, height / 100);
        canvas.Fill(Symmetric("M0 0 H5 V-5 L3 -9 2.6 -26 1.4 -30 V-80 L5 -83 H0Z"), Round(Iron));
        canvas.Fill("M-4.5 -83 L-7 -97 H7 L4.5 -83Z", light.Lamps > 0 ? Ink.Down(0xfff8d8, Lamplight) : Flat(0xe0f0f8));
        canvas.Stroke("M-4.5 -83 L-7 -97 M4.5 -83 L7 -97 M0 -83 V-97", light.On(Iron), 0.9f);
        canvas.Fill("M-9 -97 L-2 -103 0 -108 2 -103 9 -97Z", light.HasSnow ? Snow : Round(Iron));
        canvas.Glow(0, -90, 52, Lamplight.Fade(light.Lamps));
    }

    /// <summary>Paper lanterns on a line that hangs from one hook to the next.</summary>
    private void Lanterns((float X, float Y)[] hooks, float sag, float size)
    {
        Colour[] papers = [0xff5040, 0xffc040, 0xff80b0, 0xfff0c0];
        foreach (var (from, to) in hooks.Zip(hooks.Skip(1)))
        {
            // Lanterns hang about 5.5 sizes apart: a span of 268 at size 2.6 gives 18 gaps and 17
            // lanterns, as the hooks themselves carry none. Hooks must run left to right with room
            // for at least one gap, since count is a divisor. The term 4 * sag * t * (1 - t) is
            // zero at both hooks and equals sag halfway.
            int count = (int)((to.X - from.X) / size / 5.5f);
            var line = Enumerable
                .Range(0, count + 1)
                .Select(hook => hook / (float)count)
                .Select(t => new SKPoint(
                    float.Lerp(from.X, to.X, t),
                    float.Lerp(from.Y, to.Y, t) + 4 * sag * t * (1 - t)
                ))
                .ToArray();
            canvas.Stroke(Figure.Through(line, closed: false), 0x181420, size / 5);
            foreach (var (index, hook) in line[1..^1].Index())
            {
                var paper = papers[index % papers.Length];
                canvas.Glow(hook.X, hook.Y + size * 1.3f, size * 5, paper.Fade(0.7f));
                canvas.Fill(
                    Figure.Oval(hook.X, hook.Y + size * 1.3f, size, size * 1.25f),
                    Ink.Outward(0xfff8d0, paper, paper * 0.8f)
                );
            }
        }
    }
}
