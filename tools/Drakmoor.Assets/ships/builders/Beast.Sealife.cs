/*
 * Builds the swimming bodies, one method to a body, of which Build runs the one that the recipe
 * calls for before it adds any parts. Jelly and Colony are made of Bell, and Crab of Claw, while
 * arms and fins come from the Tentacle and Fin that the other creatures share. Jelly and Crab lay
 * their own back, and Snapper, Ammonite, Squid and Whale place their own head; the rest keep the
 * defaults. Many lengths and places are drawn with Between, so that arms of one kind differ.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>The bodies of things that swim.</summary>
internal sealed partial class Beast
{
    private void Jelly()
    {
        Bell(Model.At(6, 14).Pitched(-18), 28, 56);
        // The top of the bell is .85 × 28, about 24, above its rim, and the tilt brings it to
        // roughly (13, 37). The line of the back is therefore short and lies there, so that a town
        // or gun stands on the crown.
        back = (new(4, 36, 0), new(18, 36, 0));
    }

    private void Colony()
    {
        // The higher a bell, the further it stands from the viewer: z is -18 at a height of 46 and
        // 5.6 at -14. The lower bells thus cover the threads of the upper ones. Each also leans to
        // the side on which it stands.
        foreach (var (x, y, radius) in new[] { (4f, 46f, 19f), (-12, 20, 15), (14, 8, 14), (-4, -14, 17) })
            Bell(Model.At(x, y, -y * .4f).Pitched(-x), radius, radius * 2.6f);
    }

    private void Bell(Sculptor at, float radius, float threads)
    {
        // Only the bell and its trimmings are drawn at unit size. The threads below start from the
        // unscaled place, so their measures are multiplied by the radius or given in full.
        var unit = at.Scaled(radius).Upright;
        unit.Lathe(
            Paint.Hull.Radiant(Paint.Glow * .6f),
            (0, .95f),
            (.15f, 1),
            (.4f, .92f),
            (.62f, .72f),
            (.78f, .42f),
            (.85f, 0)
        );
        unit.AroundKeel(14).At(0, .95f).Ball(Paint.Accent, .13f, .12f, .22f);
        unit.AroundKeel(8).At(.42f, .88f).Ball(Paint.Lamp, .1f, .05f, .06f);
        foreach (float t in Spread(9, -1, 1))
        {
            // Of the nine values of t, a quarter apart, the three from -.25 to .25 give thick arms
            // and the outer six give thin, glowing threads.
            bool thick = Math.Abs(t) < .3f;
            // An angle of -90 hangs straight down; from -104 at the back to -88 at the front the
            // threads spread a little.
            var root = at.At(t * radius * .8f, 0, Between(-.3f, .5f) * radius).Pitched(-96 + t * 8);
            Tentacle(root, thick ? Paint.Trim : Paint.Lamp, threads * Between(.7f, 1), radius * (thick ? .16f : .045f));
        }
    }

    private void Comb()
    {
        var body = Model.Pitched(25);
        body.Ball(Paint.Glass.Radiant(Paint.Glow), 36, 22, 22);
        int[] rainbow = [0xff5060, 0xffb040, 0xf0f050, 0x50f080, 0x50b0ff, 0xc070ff];
        foreach (var (i, angle) in Spread(13, 25, 155).Index())
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            // The lights lie on the ellipse of the body's own half axes, 36 and 22, so they must
            // change with the ball above. At 90 degrees one sits at (0, 22), on the skin. Keeping
            // to 25 to 155 degrees leaves out the two ends, where the eight rows would crowd
            // together.
            body.AroundKeel(8).At(36 * cos, 22 * sin).Ball(Lamp(Linear(rainbow[i % 6])), 1.6f);
        }
        foreach (float angle in Spread(2, 185, 225))
            Tentacle(body.Pitched(angle).At(24, 0), Paint.Accent, 38, 1.6f);
    }

    private void Snapper()
    {
        // The stretch is along the length alone, and jaws, teeth and fins hang from the stretched
        // body and go with it.
        var body = Model.Scaled(Amount(1), 1, 1);
        body.Streamlined(
            Paint.Hull,
            (-34, 3, -3, 2),
            (-18, 14, -13, 8),
            (4, 23, -20, 13),
            (22, 19, -4, 11),
            (35, 7, 3, 5)
        );
        var jaw = body.At(6, -10).Pitched(-8);
        jaw.Streamlined(Paint.Trim, (-8, 6, -8, 10), (12, 0, -11, 11), (28, 0, -6, 8), (34, 1, -1, 3));
        jaw.BothSides.At(14, -1, 7).Row(5, 4.4f).Pitched(96).Spike(Ivory, 9, 1.7f);
        body.BothSides.At(21, 3, 7).Row(4, 4, .6f).Pitched(-86).Spike(Ivory, 8, 1.5f);
        body.At(16, -5).Ball(Finishes.Paint(0x701828), 10, 8, 8);
        Fin(body.At(-31, 0).AboveAndBelow, 20);
        Fin(body.At(0, 19), 17);
        Fin(body.At(0, -5, 13).Pitched(110), 12);
        // The head is measured on Model, which is not stretched, so its x repeats the factor: at
        // 1.5 it moves from 19 to 28.5.
        head = (new(19 * Amount(1), 9, 4), .7f);
    }

    private void Ammonite()
    {
        Whorl(Model.At(-12, 10), 36);
        // The shell's mouth lies .72 × 36, about 26, below its middle, near (-12, -16). This ball
        // of flesh fills it, and the arms grow from its front.
        Model.At(2, -16, 2).Ball(Paint.Trim, 13, 11, 11);
        foreach (float angle in Spread(7, -42, 30))
            Tentacle(Model.At(9, -17, Between(0, 8)).Pitched(angle), Paint.Trim, Between(30, 42), 3);
        head = (new(4, -15, 6), .7f);
    }

    private void Crab()
    {
        Model.At(-4, 2).Ball(Paint.Hull, 28, 15, 20);
        Model.At(8, 12, 10).Row(2, 9).Upright.Rod(Paint.Trim, 11, 1.4f);
        // The stalks are 11 long from a height of 12, so the eyes at 24 sit on their ends. Both
        // rows must keep the same x, z and step.
        Eye(Model.At(8, 24, 10).Row(2, 9), 3.6f);
        Claw(Model.At(18, 2, 4).Pitched(42), 1.25f);
        Claw(Model.At(10, -6, 19).Pitched(-8), .6f);
        back = (new(-24, 11, 0), new(-2, 16, 0));
    }

    /// <summary>
    /// The hand starts inside the end of the arm, and the lower finger inside the hand, so no gap
    /// shows at the joints.
    /// </summary>
    private void Claw(Sculptor at, float size)
    {
        var unit = at.Scaled(size);
        unit.Limb(Paint.Trim, (0, 0, 3.6f), (8, -5, 3.4f), (16, -2, 4));
        unit.Limb(Paint.Accent, (13, -2, 3), (22, 2, 9), (35, 6, 5), (46, 0, 0));
        unit.Limb(Paint.Accent, (22, -4, 4), (33, -9, 3.2f), (43, -5, 0));
    }

    private void Squid()
    {
        var body = Model.Pitched(-22);
        body.Streamlined(Paint.Hull, (-56, .5f, -.5f, .5f), (-36, 9, -9, 9), (-12, 14, -14, 13), (-2, 12, -12, 12));
        body.At(-42, 0).Blade(Paint.Accent, 5, (-16, 0), (2, 21), (16, 0), (2, -21));
        body.At(4, 0).Ball(Paint.Trim, 12);
        foreach (float angle in Spread(9, -55, 100))
            Tentacle(
                body.At(8, 0, Between(-6, 6)).Pitched(angle),
                Paint.Hull.Blotched(Paint.Accent, 2, .3f),
                Between(44, 58),
                4.6f
            );
        // This is measured on Model and not on the tilted body, whose ball at 4 ahead comes to
        // about (3.7, -1.5) after the tilt.
        head = (new(3, -3, 3), .85f);
    }

    private void Whale()
    {
        Model.Streamlined(
            Paint.Hull,
            (-48, 6, 2, 1.5f),
            (-28, 7, -5, 6),
            (0, 14, -13, 13),
            (30, 15, -12, 13),
            (46, 10, -5, 9),
            (51, 3, -1, 3)
        );
        Model
            .At(16, -8)
            .Pitched(-7)
            .Streamlined(Paint.Trim.Ribbed(2.4f), (-14, 2, -4, 9), (10, 1, -7, 12), (28, 1, -3, 8), (34, 1, 0, 2));
        Model.BothSides.At(28, -8, 8).Row(6, 3.6f).Upright.Spike(Ivory, 4, 1);
        Fin(Model.At(-46, 4).AboveAndBelow, 15);
        Fin(Model.At(12, -7, 12).Pitched(160).Backwards, 19);
        // The plates use the default back, since this body lays none. Were one assigned here, it
        // would have to come before this loop.
        foreach (var plate in AlongBack(5))
            plate.Pitched(-6).Ball(Paint.Trim.Cratered(3), 10, 5, 10);
        // The head is scaled far down, so that a single eye of radius 7 becomes one of 2.5 and the
        // whale looks huge.
        head = (new(32, 0, 9), .36f);
    }
}
