/*
 * Builds the land and air bodies, one method to a body, from shapes that it adds to Model in the
 * finishes of Paint. Coordinates run x ahead, y up and z towards the viewer, and a Limb knot is x,
 * y and radius, so a last radius of 0 closes the limb to a point. A body whose head or back does
 * not lie at the default place assigns those fields, because the eyes, wings, guns and so on that
 * Build adds afterwards read them. Leg serves Hound, Dragon and Bird, FrilledBody serves Serpent
 * and Cobra, and Maw serves Starfish.
 */
using System.Numerics;
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>The bodies of things that crawl, run and fly.</summary>
internal sealed partial class Beast
{
    private void Tadpole()
    {
        Model.Limb(
            Paint.Hull,
            (40, 0, 3),
            (33, 0, 15),
            (16, 0, 19),
            (-6, 3, 11),
            (-26, -3, 6),
            (-44, 5, 3),
            (-56, 2, 0)
        );
        Fin(Model.At(-24, 0).AboveAndBelow, 18);
        Model.At(34, -8, 6).Row(2, -7).Limb(Ivory, (0, 0, 2.4f), (8, -6, 1.8f), (15, -2, 0));
        // A body that moves its front must move this too, or eyes and jaws would hang at the
        // default place, 36 ahead. The second value enlarges whatever is set on the head, here by
        // 1.3.
        head = (new(24, 0, 4), 1.3f);
    }

    private void Trilobite()
    {
        // The roll tips the top of the body towards the viewer. What is set on Model instead, such
        // as the head and back below, is not rolled with it.
        var body = Model.Rolled(32);
        foreach (float t in Spread(9, 0, 1))
        {
            // The shrinking goes by the square of t, so the front segments stay nearly full size
            // and the tail narrows fast: 1 at the front, .825 halfway, .3 at the end, where x is
            // -42.
            var segment = body.At(18 - t * 60, 0).Scaled(1 - t * t * .7f);
            segment.Pitched(-14).Ball(Paint.Hull, 7, 9, 18);
            segment.At(0, 6).Ball(Paint.Accent, 5, 5, 6);
            // Rolling by 90 lays the drawn outline flat, so that its y of 13 to 28 reaches out
            // sideways as a leg.
            segment.BothSides.Rolled(90).Limb(Paint.Trim, (0, 13, 3.4f), (-4, 22, 2.2f), (-14, 28, 0));
        }
        body.At(27, 0).Ball(Paint.Hull, 16, 11, 21);
        body.BothSides.Rolled(90).Limb(Paint.Plain, (36, 8, 5), (26, 22, 4), (2, 33, 0));
        body.BothSides.At(32, 8, 9).Ball(Paint.Lamp, 3.6f);
        body.BothSides.Rolled(90).Limb(Ivory, (40, 4, 1.4f), (52, 8, 1), (58, 18, 0));
        back = (new(-34, 4, 0), new(24, 10, 0));
    }

    private void Ray()
    {
        var body = Model.Rolled(30);
        body.Streamlined(Paint.Hull, (-28, 1, -1, 2), (-8, 6, -5, 11), (20, 8, -6, 13), (36, 3, -3, 8), (40, 0, -1, 3));
        for (int pair = 0; pair < Count(1); pair++)
        {
            // The wing is a fat limb squashed to .22 of its depth, so the radius of 25 at its root
            // becomes 5.5. Each further pair sits 26 behind the last and loses a quarter of the
            // full length; a fifth would have none left.
            var wing = body.BothSides.At(-pair * 26, -pair).Rolled(88).Scaled(1 - pair * .25f, 1 - pair * .2f, .22f);
            wing.Limb(pair == 0 ? Paint.Hull : Paint.Accent, (10, 0, 25), (9, 16, 19), (0, 32, 10), (-18, 46, 0));
        }
        body.BothSides.Rolled(90).Limb(Paint.Accent, (32, 7, 3), (44, 10, 2.4f), (52, 5, 0));
        body.BothSides.At(30, 5, 6).Ball(Paint.Lamp, 2.4f);
        body.BothSides.At(2, 5, 11).Row(4, 5).Ball(Paint.Lamp, .8f, 1, 4.4f);
        Tentacle(Model.At(-24, 0).Backwards, Paint.Trim, 52, 2.6f);
        back = (new(-20, 4, 0), new(22, 7, 0));
    }

    private void Worm()
    {
        foreach (float t in Spread(15, 0, 1))
        {
            // The rings follow a sine of height 7 along a length of 88, about 1.1 waves. The pitch
            // follows its slope: 7 × 7 / 88 is .56, or some 29 degrees at the steepest, hence the
            // 28 and the cosine. Change the height, the 7 in the sine or the length, and the pitch
            // must change too, or the rings no longer stand square to the body.
            var ring = Model
                .At(30 - t * 88, 7 * MathF.Sin(t * 7))
                .Pitched(-28 * MathF.Cos(t * 7))
                .Scaled(1 - t * t * .75f);
            ring.Lathe(Paint.Hull, (-5, 10), (-4, 11.5f), (1, 10.6f), (5, 8));
            ring.AroundKeel(4).At(0, 9).Pitched(125).Spike(Paint.Accent, 8, 2.2f);
            ring.At(-1, 0, 10.4f).Ball(Paint.Lamp, 1.4f);
        }
        var jaw = Model.At(32, 0).AroundKeel(3).Rolled(-8);
        jaw.Limb(Paint.Trim, (0, 5, 5), (10, 13, 4.4f), (21, 13, 2.6f), (30, 6, 0));
        jaw.At(10, 10).Row(3, 5).Pitched(-80).Spike(Ivory, 6, 1.3f);
        Model.At(35, 0).Ball(Paint.Lamp, 6);
    }

    private void Shrimp()
    {
        foreach (float t in Spread(9, 0, 1))
        {
            // The plates sink by the square of t, so the back starts level and curls under. The
            // slope at the end is 28 / 58, about 26 degrees, which is the pitch reached there. The
            // last plate lies at (-44, -8), and the tail fin below is placed just behind it.
            var plate = Model.At(14 - t * 58, 6 - t * t * 14).Pitched(t * 26).Scaled(1 - t * .4f);
            plate.Lathe(Paint.Hull, (-5, 10.5f), (0, 10.4f), (6, 8));
            plate.At(0, -8, 5).Pitched(-115).Spike(Paint.Accent, 10, 1.8f);
        }
        Fin(Model.At(-46, -10).Pitched(30).AboveAndBelow, 14);
        Model.At(25, 9).Pitched(18).Ball(Paint.Hull, 15, 10, 10);
        Model.BothSides.At(0, 0, 5).Limb(Paint.Trim, (33, 15, 1.6f), (38, 22, 1.3f));
        Model.BothSides.At(38, 23, 5).Ball(Paint.Lamp, 3.4f);
        // The far arm starts higher and further ahead than the near one, so that the two do not
        // cover each other.
        var arms = Model.At(0, 0, 9).And(Model.At(7, 5, -6));
        arms.Limb(Paint.Trim, (24, 2, 3), (30, -13, 2.8f), (44, -8, 2.6f));
        arms.At(47, -6).Pitched(30).Ball(Paint.Accent, 8, 5.5f, 5);
    }

    private void Turtle()
    {
        Model.At(-6, 0).Ball(Paint.Trim.Scaly(10), 35, 27, 27);
        Model.At(-6, -6).Upright.Scaled(1, 1.28f, 1).Ring(Paint.Accent.Scaly(4), 27, 3);
        var leg = Model.BothSides.At(-28, -10, 20).Row(3, 21);
        leg.Limb(Paint.Hull, (0, 0, 7), (5, -12, 6), (2, -24, 5.6f));
        leg.At(3, -25, -3).AroundMast(5).Pitched(-20).Spike(Ivory, 10, 2.4f);
        // Of 22 spikes each turns 2888 / 21, about 137.5 degrees, from the one before. This golden
        // angle scatters them evenly, with no visible rows, while the pitch climbs from 12 degrees
        // at the rim to 86 near the top. Another number of spikes needs another total: 137.5 times
        // one less than the count. The stretch of 1.25 follows the shell, which is longer than it
        // is wide.
        foreach (float t in Spread(22, 0, 1))
            Model.At(-6, 0).Scaled(1.25f, 1, 1).Yawed(t * 2888).Pitched(12 + t * 74).At(25, 0).Spike(Ivory, 13, 3);
        Model.Limb(Paint.Hull, (20, -4, 10), (34, 0, 9), (42, 6, 8));
        Tentacle(Model.At(-36, -6).Pitched(150), Paint.Hull, 32, 5);
        head = (new(44, 7, 2), 1.4f);
    }

    private void Hound()
    {
        Model.Loft(
            Paint.Hull,
            Section.Octagon,
            (-36, 7, 0, 4),
            (-28, 11, -5, 8),
            (-12, 9, -1, 6),
            (8, 13, -9, 10),
            (22, 14, -6, 9),
            (36, 19, 9, 4)
        );
        // The two legs of a pair are pitched differently, which gives a stride and keeps the far
        // leg in sight behind the near one.
        Leg(Model.At(16, 1, 9).Pitched(34).And(Model.At(16, 1, -9).Pitched(-4)), 1);
        Leg(Model.At(-27, 2, 8).Pitched(-30).And(Model.At(-27, 2, -8)), -1);
        Tentacle(Model.At(-35, 5).Pitched(160), Paint.Accent, 28, 2.8f);
        (head, back) = ((new(38, 15, 1), 1.1f), (new(-30, 10, 0), new(20, 14, 0)));
    }

    /// <param name="bend">1 for a foreleg, -1 for a hind leg, whose joint points the other way.</param>
    private void Leg(Sculptor hip, float bend)
    {
        // The leg hangs from the origin of the hip, about 33 long, so callers place, scale and
        // pitch the hip and the whole leg follows.
        hip.Ball(Paint.Armour, 7.5f, 8.5f, 4.4f);
        // The joint lies 5 behind the hip for a foreleg and 5 ahead for a hind leg. This bone, the
        // ball and the next bone all use the same point, and the ball covers the seam between the
        // two prisms.
        hip.Spanning(default, new(-5 * bend, -17, 0)).Prism(Paint.Armour, Section.Octagon, (0, 5), (1, 3));
        hip.At(-5 * bend, -17).Ball(Paint.Accent, 3.4f);
        hip.Spanning(new(-5 * bend, -17, 0), new(1, -31, 0)).Prism(Paint.Trim, Section.Octagon, (0, 2.8f), (1, 2.4f));
        hip.At(3, -33).Cabin(Paint.Plain, 10, 4, 7);
        hip.At(7, -32).BothSides.At(0, 0, 1.8f).Pitched(-15).Spike(Ivory, 5, 1.2f);
    }

    private void Dragon()
    {
        Model.Limb(
            Paint.Hull,
            (44, 17, 4),
            (33, 13, 5),
            (24, 2, 8),
            (8, -3, 11),
            (-14, -2, 8),
            (-34, -9, 5),
            (-54, -4, 3),
            (-70, 6, 0)
        );
        // The legs are scaled before they are pitched, and the front pair is the smaller.
        Leg(Model.At(14, -6, 9).Scaled(.62f).Pitched(40).And(Model.At(-14, -4, 8).Scaled(.7f).Pitched(-35)), -1);
        Fin(Model.At(-62, 0).Pitched(-30).AboveAndBelow, 11);
        (head, back) = ((new(47, 18, 1), .9f), (new(-34, -4, 0), new(16, 8, 0)));
    }

    /// <summary>Stretched out in waves.</summary>
    private void Serpent()
    {
        (float X, float Y, float Radius)[] spine =
        [
            (42, 8, 5.5f),
            (26, 12, 6.5f),
            (10, -10, 7),
            (-12, 11, 6.5f),
            (-32, -10, 5.5f),
            (-50, 7, 3.6f),
            (-66, -2, 0),
        ];
        // The waves grow or flatten about a height of 8, which is that of the first knot, so the
        // neck stays put and the head needs no change. At a swing of 2 the knot at 12 rises to 16
        // and the one at -10 sinks to -28; at 0 the body is straight.
        float swing = Amount(1);
        FrilledBody([.. spine.Select(knot => knot with { Y = 8 + (knot.Y - 8) * swing })]);
        head = (new(45, 7, 1), 1.05f);
    }

    /// <summary>Reared up out of its own coils.</summary>
    private void Cobra()
    {
        (float X, float Y, float Radius)[] spine =
        [
            (26, 36, 5.5f),
            (8, 38, 6.5f),
            (4, 20, 7.5f),
            (24, -2, 8),
            (20, -30, 8),
            (-10, -40, 7.5f),
            (-33, -20, 6.5f),
            (-28, 6, 5),
            (-40, 22, 3),
            (-34, 36, 0),
        ];
        FrilledBody(spine);
        (head, back) = ((new(29, 35, 1), 1.25f), (new(-10, 0, -8), new(2, 14, -8)));
    }

    /// <summary>
    /// Lays a limb through the knots, which must run from head to tail, and sets a frill and a
    /// light along it. Both callers end on radius 0, the tip of the tail.
    /// </summary>
    private void FrilledBody((float X, float Y, float Radius)[] spine)
    {
        Model.Limb(Paint.Hull, spine);
        // The radius travels as the fourth component, so the spline blends it together with the
        // position.
        var path = Spline.Through([.. spine.Select(knot => new Vector4(knot.X, knot.Y, 0, knot.Radius))], 5);
        // Each point is paired with the next, which leaves the last without a frill.
        foreach (var (here, next) in path.Zip(path[1..]))
        {
            // The direction is taken from the next point to this one, towards the head, so a
            // stretch that runs straight back has heading 0 and its frill leans backwards.
            float heading = float.RadiansToDegrees(MathF.Atan2(here.Y - next.Y, here.X - next.X));
            // Frill and light are drawn for a body of radius 7 and shrink with it: at radius 3.5
            // they are half as large. The light at 6.6 thus sits just inside the skin.
            var joint = Model.At(here.X, here.Y).Pitched(heading).Scaled(here.W / 7);
            joint.Blade(Paint.Accent, 2, (3, 5), (-5, 14), (-4, 5));
            joint.At(0, -1, 6.6f).Ball(Paint.Lamp, 1);
        }
    }

    private void Bird()
    {
        Model.Streamlined(
            Paint.Hull,
            (-30, 0, -4, 3),
            (-10, 7, -9, 8),
            (14, 11, -10, 10),
            (28, 12, 0, 6),
            (33, 11, 7, 2)
        );
        // An angle of 180 points straight back, so the five tail feathers fan out about it, 12.5
        // degrees apart.
        foreach (float angle in Spread(5, 165, 215))
            Model.At(-26, -2).Pitched(angle).Blade(Paint.Accent, 2, (0, 0), (20, 3.4f), (32, 0), (20, -3.4f));
        Leg(Model.BothSides.At(2, -6, 6).Scaled(.6f).Pitched(25), -1);
        head = (new(33, 13, 1), 1.15f);
    }

    private void Scarab()
    {
        var body = Model.Rolled(38);
        body.At(-12, 0).Ball(Paint.Trim.Ribbed(5), 25, 10, 14);
        body.At(17, 1).Ball(Paint.Hull, 12, 10, 15);
        body.At(31, 0).Ball(Paint.Accent, 7, 6, 9);
        body.BothSides.At(33, 4, 5).Ball(Paint.Lamp, 2.4f);
        body.BothSides.Rolled(90).Limb(Paint.Accent, (34, 4, 2.6f), (45, 9, 2), (54, 3, 0));
        // The first At is the hinge, and the second moves the wing case back along the turned
        // axis. The case therefore swings open about its front end and not about its middle.
        body.BothSides.At(10, 7, 6).Yawed(-42).At(-22, 0).Ball(Paint.Hull, 25, 5, 10);
        Thruster(Model.At(-42, 0), 5);
    }

    private void Starfish()
    {
        // The arm is turned before it is repeated, so the five tilt together as one flat star.
        var arm = Model.Yawed(-14).AroundDial(5);
        arm.Scaled(1, 1, .6f).Limb(Paint.Hull, (4, 0, 15), (22, 2, 10), (38, -2, 5.5f), (50, 8, 0));
        arm.At(21, 1.6f, 5).Row(4, 6, -1.1f).Ball(Paint.Lamp, 1.7f);
        arm.AboveAndBelow.At(20, 8).Row(3, 8, -2.4f).Pitched(55).Spike(Paint.Accent, 8, 1.8f);
        Maw(Model.At(2, 0, 10), 11);
    }

    /// <summary>
    /// Everything but the depths grows with the radius. The teeth point inwards and stop just short
    /// of the light: at radius 11 they are 6.8 long and leave 4.2, and the light takes 3.9.
    /// </summary>
    private void Maw(Sculptor at, float radius)
    {
        at.FacingViewer.Ring(Paint.Accent, radius, radius * .25f);
        at.Ball(Soot, radius, radius, 1);
        at.Ball(Paint.Lamp, radius * .35f);
        at.AroundDial(11).At(radius, 0, 2).Backwards.Spike(Ivory, radius * .62f, radius * .16f);
    }

    private void Eyeball()
    {
        Eye(Model, 24);
        // Eye turns its ball by 66 degrees, and the rings repeat that angle to stay centred on the
        // gaze.
        Model.Yawed(66).Ring(Paint.Hull, 23, 5);
        Model.Yawed(66).Ring(Ivory.Mottled(5), 37, 2.8f);
        // A dial lies across the axis about which a ring runs, so -24, which is 66 less 90, puts
        // the spokes in the plane of the rings. They start on the eyeball at 24, cross the outer
        // ring at 37 and end in points beyond it.
        Model.Yawed(-24).AroundDial(10).Limb(Ivory.Mottled(5), (24, 0, 1.4f), (37, 1, 3.8f), (44, 3, 2), (52, 9, 0));
    }
}
