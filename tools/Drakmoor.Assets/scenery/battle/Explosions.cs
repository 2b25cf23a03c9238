/*
 * Yields fifteen blast pictures, each a painter wrapped by Blast, which sizes the picture so that
 * the hurting circle keeps its radius on the canvas. Burst is the shared core: Smoky lays puffs
 * beneath it, Shattering throws fragments over Smoky, and Ringed, Annihilation, Plasma and Impact
 * put other layers round it. Later calls paint over earlier ones, so the order of calls is the
 * order of layers. Random values come from seeded dice, drawn inside the Radially callbacks, so a
 * picture repeats from run to run while its copies differ. Adding or moving one draw changes all
 * that follow it.
 */
namespace Drakmoor.Assets;

/// <summary>Blasts, each as large as the circle in which it hurts. That circle has radius 40 on the canvas.</summary>
public sealed class Explosions : IPictureSet
{
    public string Folder => "explosions";

    public IEnumerable<Painting> Paintings() =>
        [
            Blast(0, 0.04f, 64, canvas => Burst(canvas, Fire.Yellow, 30, sparks: 8)),
            Blast(1, 0.07f, 96, canvas => Burst(canvas, Fire.Orange, 37, sparks: 6)),
            Blast(2, 0.14f, 128, canvas => Burst(canvas, Fire.Orange, 38, sparks: 11)),
            Blast(3, 0.22f, 192, canvas => Smoky(canvas, Fire.Orange, puffs: 6)),
            Blast(4, 0.3f, 192, canvas => Shattering(canvas, Fire.Yellow, fragments: 12)),
            Blast(5, 0.59f, 288, Ringed),
            Blast(6, 0.88f, 384, canvas => Shattering(canvas, Fire.Orange, fragments: 26)),
            Blast(7, 0.91f, 384, Annihilation),
            Blast(8, 0.91f, 384, Carpet),
            Blast(9, 0.14f, 128, canvas => Plasma(canvas, 22, bolts: 7, boltWidth: 2)),
            Blast(10, 1.8f, 512, Nova),
            Blast(11, 1.8f, 512, Sphere),
            Blast(12, 1.8f, 512, canvas => Smoky(canvas, Fire.Crimson, puffs: 11)),
            Blast(13, 0.9f, 384, canvas => Plasma(canvas, 36, bolts: 11, boltWidth: 0.6f)),
            Blast(14, 1.8f, 512, Impact),
        ];

    /// <summary>
    /// The canvas is 100 units wide and the circle's radius takes 40 of them, hence 100 / 40 = 2.5.
    /// A radius of 0.3 gives a picture 0.75 wide, in which the circle's diameter of 0.6 covers 80
    /// units.
    /// </summary>
    private static Painting Blast(int index, float radius, int pixels, Action<SKCanvas> paint) =>
        Cutout.Of(
            index,
            radius * 2.5f,
            pixels,
            canvas =>
            {
                paint(canvas);
                // Compares the blast's own radius, not the one on the canvas. The blasts of 1.8
                // (10, 11, 12 and 14) pass, those of 0.91 do not. It must follow paint, because
                // the mask works on what is already drawn.
                if (radius > 1)
                    ThinOutward(canvas);
            }
        );

    /// <summary>
    /// The largest blasts fill the screen for seconds, so the battle must show through all but their cores.
    /// </summary>
    private static void ThinOutward(SKCanvas canvas)
    {
        var whole = Figure.Around(0, 0, 50, 50);
        using var mask = Ink.Outward(Colour.White, Colour.White, Colour.White.Fade(0.75f), Colour.White.Fade(0.7f))
            .PaintFor(whole);
        // DstIn keeps the picture's colours and multiplies them by the mask's alpha, so only the
        // opacity of the white stops matters. With the default mode the mask would paint the blast
        // white.
        mask.BlendMode = SKBlendMode.DstIn;
        canvas.DrawPaint(mask);
    }

    /// <summary>
    /// Needs at least one spark, since the spark size divides by the count. The count also goes to
    /// Fireball, so changing it can alter more than the sparks.
    /// </summary>
    private static void Burst(SKCanvas canvas, Ramp fire, float radius, int sparks)
    {
        canvas.Fill(Figure.Circle(0, 0, radius * 0.9f), Ink.Blurred(fire[0.35f].Fade(0.6f), 5.5f));
        canvas.Fireball(0, 0, radius, fire, sparks);
        // Fewer sparks are drawn larger: 8 give 0.3 + 2 = 2.3, while 40 give 0.3 + 0.4 = 0.7.
        canvas.Sparks(sparks, 49, fire[0.6f], 0.3f + 16f / sparks);
    }

    private static void Smoky(SKCanvas canvas, Ramp fire, int puffs)
    {
        // The puff count is also the seed, so another count rearranges the puffs as well as adding
        // to them. Centres lie 22 to 28 out with radii of 11 to 17, so no puff reaches past about
        // 45.
        var dice = new Random(puffs);
        canvas.Radially(
            puffs,
            () => canvas.Fireball(dice.Between(22, 28), 0, dice.Between(11, 17), fire, dice.Next(99), 0.5f)
        );
        // Comes last so that the fire of radius 31 hides the inner parts of the puffs and joins
        // them into one cloud.
        Burst(canvas, fire, 31, puffs * 3);
    }

    private static void Shattering(SKCanvas canvas, Ramp fire, int fragments)
    {
        Smoky(canvas, fire, 8);
        var dice = new Random(fragments);
        Figure fragment = "M-1 -0.8 L0.6 -1 1.4 0.2 -0.3 1Z";
        canvas.Radially(
            fragments,
            () =>
            {
                // Disposed at the end of each callback, which undoes the placement before the next
                // fragment. The four draws run left to right: distance, sideways shift, scale,
                // turn.
                using var placed = canvas.At(
                    dice.Between(24, 45),
                    dice.Between(-4, 4),
                    dice.Between(0.6f, 1.7f),
                    dice.Next(360)
                );
                canvas.Fill(fragment, 0x281c1c);
                canvas.Stroke(fragment, fire[0.5f], 0.3f);
            }
        );
    }

    private static void Ringed(SKCanvas canvas)
    {
        canvas.ShockRing(43, 1, Colour.Of(Hue.Amber, 0.8f));
        Burst(canvas, Fire.Orange, 33, 21);
    }

    private static void Annihilation(SKCanvas canvas)
    {
        Burst(canvas, Fire.Yellow, 35, 30);
        using (canvas.At(0, 0, degrees: -14))
            canvas.ShockRing(48, 4, 0xb0e0ff);
        canvas.Glow(0, 0, 34, Colour.White);
    }

    private static void Carpet(SKCanvas canvas)
    {
        const int count = 15;
        const float goldenAngle = 137.5f;
        var dice = new Random(8);
        canvas.Sparks(28, 49, Hue.Amber, 0.8f);
        // Counts down so that the outermost balls are painted first and ball 0, at the centre,
        // lies on top. Both ends are included, which makes 16 balls.
        for (int ball = count; ball >= 0; ball--)
        {
            // The square root spreads the balls evenly over the disc, and the golden angle keeps
            // them from lining up in spokes. Ball 15 sits at 31, ball 4 at 31 * sqrt(4 / 15) = 16.
            // Without the cast, integer division would put all but ball 15 at the centre.
            var place = Figure.Polar(31 * MathF.Sqrt(ball / (float)count), ball * goldenAngle);
            canvas.Fireball(place.X, place.Y, dice.Between(10, 15), Fire.Orange, ball, 1.15f - ball * 0.025f);
        }
        canvas.Glow(0, 0, 48, Colour.Of(Hue.Orange, 0.7f));
    }

    private static void Plasma(SKCanvas canvas, float radius, int bolts, float boltWidth)
    {
        Burst(canvas, Fire.Blue, radius, bolts * 2);
        canvas.Discharge(bolts, 44, Hue.Cyan, boltWidth);
        canvas.Glow(0, 0, radius, Colour.White);
    }

    private static void Nova(SKCanvas canvas)
    {
        canvas.GasRing(37, 0.07f, 1, new Ramp(0xffe090, 0xff9830, 0xc04018), 10);
        canvas.Fireball(0, 0, 28, Fire.Yellow, 10, 1.15f);
        var dice = new Random(10);
        // Each spindle runs through the centre to both sides, so one callback makes two opposite
        // rays of equal length.
        canvas.Radially(
            17,
            () =>
                canvas.Fill(
                    ShotParts.Spindle(dice.Between(36, 49), dice.Between(0.2f, 0.7f)),
                    Ink.Outward(0xffffff, 0xfff0b0, Colour.Of(Hue.Amber, 0.2f)).Blurred(0.2f)
                )
        );
        canvas.Lamp(0, 0, 50, Hue.Amber);
    }

    private static void Sphere(SKCanvas canvas)
    {
        canvas.GasRing(36, 0.1f, 1, new Ramp(0xf0d0ff, 0xa050ff, 0x401890), 11);
        canvas.Fill(
            Figure.Circle(0, 0, 38),
            Ink.Outward(0xffffff, 0xffffff, Colour.Of(0xc080ff, 0.8f), Colour.Of(0x7830f0, 0.3f))
        );
        canvas.Discharge(13, 39, 0xd0a8ff, 0.3f);
        // Drawn at radius 40, so this ring marks the very edge of the circle that hurts.
        canvas.ShockRing(40, 1, 0xa060ff);
        canvas.Glow(0, 0, 40, Colour.White);
    }

    private static void Impact(SKCanvas canvas)
    {
        canvas.GasRing(38, 0.09f, 1, new Ramp(0xff8830, 0x906048, 0x403030), 14);
        Burst(canvas, Fire.Orange, 32, 40);
        var dice = new Random(14);
        // The rocks lie to the right of the centre and their Sun points left, so the side facing
        // the blast is the lit one.
        canvas.Radially(
            13,
            () =>
                (Planets.Asteroid(0xc07848, dice.Next(30)) with { Sun = new(-1, 0, 0.4f) }).Paint(
                    canvas,
                    dice.Between(20, 42),
                    dice.Between(-4, 4),
                    dice.Between(1.2f, 3.4f)
                )
        );
    }
}
