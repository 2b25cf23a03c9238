/*
 * Draws a relic or apparition as one picture, chosen by handing the picture methods to OneOf. The
 * pictures work outwards from Model, usually with glow and backdrops at a lower z and faces or
 * eyes at a higher one, nearer the viewer. Star, a glowing ball, and EyedWheel, a ring set with
 * eyes, are pieces that more than one picture uses, so a change to either shows in all of those.
 */
using System.Numerics;
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>The relics and apparitions that are like nothing else: one method, one picture.</summary>
internal sealed class Marvel(Recipe recipe) : Builder(recipe, plateSize: 4)
{
    protected override void Build()
    {
        OneOf(
            Cluster,
            Pearl,
            Brain,
            Mask,
            Henge,
            Terror,
            Prominence,
            Wheels,
            Throne,
            Ember,
            Book,
            Seraph,
            Goblin,
            Unknown
        );
    }

    private void Star(Sculptor at, float radius)
    {
        // Adding 0.3 to all three channels makes the core paler than the halo, which reaches 2.6
        // times as far: 31.2 for a radius of 12.
        at.Ball(Lamp(Paint.Glow + new Vector3(.3f)), radius);
        at.Halo(Paint.Glow, radius * 2.6f);
    }

    /// <summary>The blueprint of no ship in particular, under a question mark.</summary>
    private void Unknown()
    {
        var paper = Paint.Plain.Gridded(5, Paint.Accent);
        var hull = new HullForm(Recipe);
        Model.Loft(paper, hull.Section, hull.Ribs);
        Model.At(-26, 5).Cabin(paper, 22, 11, 10);
        Model.AboveAndBelow.At(-42, 5).Plate(paper, 2, (7, 0), (-4, 10), (-10, 10), (-6, 0));
        var mark = Model.At(4, 3, 16);
        mark.Limb(Paint.Lamp, (-8, 10, 2.2f), (-4, 17, 2.2f), (5, 17, 2.2f), (8, 9, 2.2f), (1, 2, 2.2f), (0, -5, 2.2f));
        // The stroke ends at about -7.2 and the dot's top is at -9.2, which leaves the gap that a
        // question mark needs.
        mark.At(0, -12).Ball(Paint.Lamp, 2.8f);
    }

    private void Cluster()
    {
        foreach (float t in Spread(44, 0, 1))
        {
            // Over 44 values each step adds 5912 / 43, about 137.5 degrees, so neighbours in the
            // loop land far apart and the crystals fill the circle. The yaw rises to 75, which
            // turns the later ones towards the viewer.
            var way = Model.Pitched(t * 5912).Yawed(t * 75);
            way.Crystal(Paint.Plain.Radiant(Paint.Glow * .5f), Between(28, 50), Between(4, 7));
        }
        var ring = Model.Pitched(8).Yawed(30);
        ring.Ring(Paint.Accent, 50, 2.2f, .6f);
        ring.Ring(Paint.Lamp, 45, .5f);
        Star(Model.At(4, -6, 34), 6);
    }

    private void Pearl()
    {
        foreach (var valve in new[] { Model.At(0, -18, -22).Rolled(-8), Model.At(0, -20, -22).Rolled(112) })
        foreach (var (i, angle) in Spread(13, 18, 162).Index())
        {
            float length = 44 + 18 * MathF.Sin(float.DegreesToRadians(angle));
            valve
                .Pitched(angle)
                .Scaled(1, 1, .6f)
                .Limb(
                    i % 2 == 0 ? Paint.Hull : Paint.Accent,
                    (0, 0, 1),
                    (length * .6f, 0, 4.4f),
                    (length * .92f, 0, 6),
                    (length, 0, 1)
                );
        }
        Model.At(0, -10, 8).Ball(Ivory.Radiant(Paint.Glow), 17);
        Model.At(0, -10, 8).Bubble(Paint.Glow, 21);
    }

    /// <summary>A lit brain in a nest of wrecks.</summary>
    private void Brain()
    {
        Model.ForeAndAft.At(9, 12).Boulder(Paint.Glass.Scaly(6).Veined(Paint.Glow, 5), 20, .1f, Recipe.Seed);
        Model.At(0, 12).Halo(Paint.Glow, 44);
        Finish[] wrecks = [Paint.Hull, Paint.PlatedTrim, Finishes.Paint(0x8e3a50).Plated(3)];
        // 400 is 40 degrees past a full turn, so the wrecks leave the arc from 40 to 140, above
        // the brain, open.
        foreach (var (i, angle) in Spread(17, 140, 400).Index())
        {
            var wreck = Model.At(0, 8, Between(-8, 22)).Pitched(angle).At(Between(30, 40), 0).Pitched(Between(50, 120));
            wreck.Loft(
                wrecks[i % 3],
                Section.Hexagon,
                (-18, 3, -3, 3),
                (-12, 5, -5, 5),
                (6, 3, -3, 4),
                (22, 0, -.5f, .5f)
            );
            wreck.At(-8, 4).Cabin(Paint.Trim, 9, 5, 4);
            Model.At(0, 8, 8).Pitched(angle).Limb(Gunmetal, (14, 0, 1.2f), (24, 4, 1), (34, -2, 1));
        }
    }

    /// <summary>A face made of one coiled tube, ringed by seven drones.</summary>
    private void Mask()
    {
        var face = Model.Yawed(-16);
        // Rings shrink from 33 to 4 while coming 13 nearer. Seven rings have six steps between
        // them, so t * 6 is the ring's index and the colours alternate; that 6 must change with
        // the count.
        foreach (float t in Spread(7, 0, 1))
            face.At(0, 0, t * 13)
                .Scaled(.9f, 1, 1)
                .FacingViewer.Ring(t * 6 % 2 < .5f ? Paint.Accent : Paint.Plain, 33 - t * 29, 3);
        face.ForeAndAft.At(12, 8, 12).Pitched(18).Ball(Soot, 9, 5.5f, 4);
        face.ForeAndAft.At(12, 8, 15).Pitched(18).Ball(Paint.Lamp, 6, 3, 2);
        face.At(0, -16, 11).Ball(Soot, 17, 6, 4);
        face.At(-12, -12, 15).Row(7, 4).Pitched(-90).Spike(Ivory, 7, 1.8f);
        var drone = Model.Pitched(90).AroundDial(7).At(45, 0);
        drone.Blade(Paint.Armour, 6, (-6, 0), (0, 7), (10, 0), (0, -7));
        drone.At(0, 0, 3).Ball(Paint.Lamp, 2.4f);
    }

    private void Henge()
    {
        Star(Model, 12);
        var dial = Model.Yawed(-14);
        dial.AroundDial(12).At(39, 0).Block(Paint.Hull, 22, 11, 7);
        // Four lamps from 33 in steps of 4 centre on the slab's 39, and their depth of 7.4 against
        // its 7 lets them show on its faces.
        dial.AroundDial(12).At(33, 0).Row(4, 4).Block(Paint.Lamp, 1, 5, 7.4f);
        // The inner slabs stand 30 degrees apart, so a turn of 15 sets the outer ones opposite the
        // gaps.
        dial.Pitched(15).AroundDial(6).At(51, 0).Block(Paint.PlatedTrim, 5, 34, 9);
        Model.AroundDial(3).Yawed(55).Ring(Paint.Accent, 21, .8f);
    }

    /// <summary>A horned comet with a burning face.</summary>
    private void Terror()
    {
        var head = Model.At(14, -6);
        foreach (float angle in Spread(9, -55, 25))
            head.Pitched(angle).At(-14, 0).Flame(Paint.Glow, Between(48, 62), 13);
        head.Boulder(Rock(0x3a3040).Veined(Paint.Glow, 16), 32, .2f, Recipe.Seed);
        // Features are drawn for one side and mirrored; the mouth starts at x = 0 so that its
        // halves join. The eyes' z of 32 is the boulder's radius, which brings them out to its
        // surface.
        var face = head.Yawed(-14).ForeAndAft;
        face.Limb(Ivory.Mottled(4), (16, 18, 7), (32, 28, 6), (35, 44, 3.6f), (24, 58, 0));
        face.At(0, 0, 32).Plate(Paint.Lamp, 8, (4, 0), (20, 11), (17, 0));
        face.At(0, -17, 30).Plate(Paint.Lamp, 9, (0, 3), (18, 8), (12, -5), (0, -8));
        face.At(2.5f, -12, 36).Row(3, 5.5f, 1.3f).Pitched(-90).Spike(Soot, 8, 2.4f);
    }

    private void Prominence()
    {
        // Smaller loops burn brighter: the factor 1.6 - t is 1 at a scale of 0.6 and 0.6 at full
        // size. Each path returns to its first point, and the star drawn afterwards covers that
        // meeting place.
        foreach (float t in Spread(5, .6f, 1))
            Model
                .Pitched(Between(-14, 14))
                .Scaled(t)
                .Limb(
                    Fire(Paint.Glow * (1.6f - t)),
                    (24, -8, 5),
                    (6, 34, 4),
                    (-34, 34, 3),
                    (-42, -8, 3),
                    (-10, -34, 4),
                    (24, -8, 5)
                );
        Star(Model.At(20, -6, 6), 12);
    }

    private void Wheels()
    {
        Star(Model, 11);
        foreach (var (pitch, yaw, radius) in new[] { (0f, 90f, 46f), (35, 28, 38), (-50, 24, 30) })
            EyedWheel(Model.Pitched(pitch), yaw, radius);
    }

    private void EyedWheel(Sculptor at, float yaw, float radius)
    {
        at.Yawed(yaw).Ring(Paint.Accent.Plated(4), radius, radius * .07f, radius * .09f);
        // The frame is rolled, moved out to the rim and then turned back by the same roll and yaw,
        // so each eye looks the way the caller's frame does and not along the wheel. The sweep
        // stops at 330 because 360 would put a second eye on the first.
        foreach (float angle in Spread(12, 0, 330))
            Eye(
                at.Yawed(yaw).Rolled(angle).At(0, radius).Rolled(-angle).Yawed(-yaw).At(0, 0, radius * .06f),
                radius * .1f
            );
    }

    private void Throne()
    {
        Blaze(Model.At(0, -34, -26).Scaled(1.5f, 1, .3f), 92);
        var seat = Model.Yawed(-22);
        seat.At(0, -12, 2).Block(Paint.Hull, 38, 12, 28);
        seat.At(0, -5, 3).Block(Paint.Trim, 27, 4, 24);
        seat.At(0, 0, -10).Plate(Paint.Hull, 6, (17, -10), (18, 28), (0, 46), (-18, 28), (-17, -10));
        seat.At(0, 0, -6).Plate(Paint.Trim, 2, (11, -4), (12, 25), (0, 37), (-12, 25), (-11, -4));
        seat.ForeAndAft.At(18, 0, 3).Block(Paint.Accent, 6, 14, 27);
        seat.ForeAndAft.At(19, 4, -10).Upright.Spike(Paint.Accent, 42, 3.4f);
        EyedWheel(Model.At(-27, -28, 22).Row(2, 54), 80, 19);
    }

    private void Ember()
    {
        Blaze(Model.At(30, -6).Pitched(68), 86);
        Model.At(18, 0).Yawed(30).Ring(Lamp(Vector3.One), 30, 1.6f);
    }

    /// <summary>An open book whose pages are wings.</summary>
    private void Book()
    {
        Glory(Model.At(0, -6, -24), 56);
        Model.Halo(Paint.Glow * .7f, 56);
        var leaf = Model.ForeAndAft;
        foreach (float angle in Spread(4, -12, 110))
            Pinion(leaf.At(-10, 0, -12 - angle * .1f).Pitched(angle), Paint.Armour, 46);
        leaf.Yawed(16).At(14.5f, 0, -2).Block(Paint.Accent, 30, 42, 2.4f);
        leaf.Yawed(16).At(13.4f, 0, 1).Block(Paint.Armour, 26, 37, 4);
        Eye(leaf.At(13, 0, 6), 7);
        Eye(leaf.AboveAndBelow.At(7, 13, 5).Row(2, 12), 3);
        Eye(leaf.At(40, -18, -6).Row(3, -3, 21), 3.6f);
    }

    private void Seraph()
    {
        Glory(Model.At(0, 0, -34), 60);
        foreach (float angle in Spread(3, -8, 112))
        {
            var root = Model.ForeAndAft.Pitched(angle).At(-3, 5, -angle * .06f);
            // The fiery wing lies 6 deeper and is 13 longer, so it shows as a burning edge round
            // the one in front.
            Pinion(root.At(0, 0, -6), Fire(Paint.Glow * .7f), 56);
            Pinion(root, Paint.Armour, 43);
        }
        Model.Halo(Paint.Glow, 62);
        Model.At(0, -2, 8).Ball(Lamp(Vector3.One), 8);
    }

    private void Goblin()
    {
        var head = Model.Yawed(50);
        head.Ball(Paint.Hull, 26, 24, 26);
        head.BothSides.At(21, 7, 10).Rolled(-20).Ball(Paint.Lamp, 4, 4, 7);
        head.At(17, -9).Ball(Soot, 9, 7, 17);
        foreach (float angle in Spread(6, -34, 34))
            head.Yawed(angle).At(24.5f, -4).Pitched(-95).Spike(Ivory, 9, 2.6f);
        head.BothSides.At(0, 6, 22).Rolled(62).Upright.Prism(Paint.Accent, Section.Diamond, (0, 8), (28, 0));
        // And joins both arm roots into one frame, so each later call draws for both arms. The
        // claws start at (26, -10), where the arm ends, and must move with it.
        var arms = Model.At(-4, -18, 18).And(Model.At(16, -14, -8));
        arms.Limb(Gunmetal, (0, 0, 3.6f), (10, -14, 3), (26, -10, 3));
        arms.At(26, -10).AroundKeel(3).Limb(Ivory, (0, 0, 2.4f), (6, 5, 1.8f), (13, 2, 0));
        Thruster(Model.At(-40, -8), 8, 3);
    }
}
