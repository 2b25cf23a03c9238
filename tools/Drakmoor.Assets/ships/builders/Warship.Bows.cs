/*
 * Draws what a warship carries at the front: weapons, launch bays and ornaments. MakeBow hands two
 * groups of parts to AnyOf, one after the other. Parts mostly hang from an AtBow frame, with x
 * running forwards, and many take their size from BowHeight, so hull must be set before any of
 * this runs. AboveAndBelow mirrors a single drawn half into a pair.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

internal sealed partial class Warship
{
    /// <summary>
    /// The floor of 5 keeps parts from shrinking away on a flat hull: a half-height of 3 still
    /// counts as 5. Fork and Trident use it as an offset, others divide it by their design height
    /// to get a scale.
    /// </summary>
    private float BowHeight => Math.Max(hull.At(38).HalfHeight, 5);

    private void MakeBow()
    {
        AnyOf(Ram, Fork, Muzzle, Drill, Jaws, Shield, Lance, Maw, Trident);
        AnyOf(Crescent, Tubes, Pincers, Skull, Orb);
    }

    /// <summary>
    /// The root is set 2 above the hull's underside at the same station, so the blade grows out of
    /// the ship at any depth of hull.
    /// </summary>
    private void Ram() =>
        Model.At(34, hull.At(34).Bottom + 2).Blade(Paint.Accent, 7, (-10, 0), (2, 6), (27, -4), (2, -5));

    /// <summary>Two prongs with a charge between them.</summary>
    private void Fork()
    {
        var prongs = AtBow(34).AboveAndBelow.At(0, BowHeight * .75f);
        prongs.Loft(
            Paint.Hull,
            Section.Hexagon,
            (-14, 1, -2, 3),
            (0, 5, -2, 5.5f),
            (18, 3, -1.5f, 3.5f),
            (32, -.8f, -1.4f, .5f)
        );
        // The prongs' inner faces lie between -2 and -1.4, so this strip shows along them, and the
        // mirror makes the two strips face each other.
        prongs.At(14, -1.7f).Block(Paint.Lamp, 22, .7f, 3);
    }

    /// <summary>The mouth of a gun as long as the ship.</summary>
    private void Muzzle()
    {
        var mouth = AtBow(42).Yawed(8).Scaled(BowHeight / 6);
        // Using the hull's own section makes the muzzle continue the ship's shape; the parts after
        // it are round.
        mouth.Prism(Paint.Armour, hull.Section, (-8, 4), (0, 6.2f), (9, 6.6f));
        mouth.Lathe(Paint.Accent, (9, 6.6f), (10.5f, 6.4f));
        mouth.Lathe(Gunmetal.Ribbed(1.3f), (10.5f, 5.6f), (14, 5));
        mouth.At(14, 0).Ball(Paint.Lamp, 2.2f, 4.2f, 4.2f);
    }

    private void Drill()
    {
        var bit = AtBow(42).Scaled(BowHeight / 7);
        bit.Lathe(Paint.Accent, (-3, 7), (0, 8.5f), (2, 8.5f));
        bit.Lathe(Steel, (2, 7.5f), (30, 0));
        // The factor .27 follows the cone, which narrows by 7.5 / 28 for each unit of length, so
        // the threads hug it: at x = 4 the ring is 7 in radius, at x = 24 it is 1.6.
        foreach (float x in Spread(6, 4, 24))
            bit.At(x, 0).Pitched(14).Ring(Steel, (30 - x) * .27f, .9f);
    }

    private void Jaws()
    {
        var jaw = AtBow(36).AboveAndBelow.At(0, BowHeight * .5f).Pitched(13);
        jaw.Loft(Paint.PlatedTrim, Section.Hexagon, (-8, 2, -2, 4), (2, 6, -1, 7.5f), (18, 3, -1, 5), (26, -3, -4, 1));
        // Pitching -90 turns the teeth towards the other jaw, since the mirror flips them along
        // with it.
        jaw.BothSides.At(7, -.5f, 3.8f).Row(4, 4).Pitched(-90).Spike(Ivory, 4.5f, 1.4f);
    }

    /// <summary>A great curved plate held out ahead.</summary>
    private void Shield()
    {
        float reach = Amount(22);
        int layers = (int)Recipe.Number("layers", 1);
        // Row comes before Yawed and Scaled, so layers stay 9 apart along the ship whatever the
        // reach, and a plate turns about its own centre. A reach of 22 draws at full size.
        var face = AtBow().At(2, 0).Row(layers, 9).Yawed(24).Scaled(reach / 22);
        face.Prism(Paint.Accent, Section.Regular(6), (-3, 23), (-1, 23.5f), (.5f, 21));
        face.Prism(Paint.Armour, Section.Regular(6), (0, 20.5f), (5, 14), (7, 6));
        face.At(7, 0).Ball(Paint.Lamp, 2, 4, 4);
        face.AroundKeel(6).At(2.6f, 17.5f).Ball(Paint.Lamp, 1.3f);
        AtBow(40).AboveAndBelow.Pitched(52).Rod(Gunmetal, reach * .7f, 1.6f);
    }

    private void Lance() => Barrel(AtBow(30), Amount(48), 2.3f * grain);

    /// <summary>A lit launch bay that opens forwards.</summary>
    private void Maw()
    {
        // Only the height is scaled, by 5 / 6 at least; length and width stay as drawn.
        var bay = AtBow(42).Scaled(1, BowHeight / 6, 1);
        bay.AboveAndBelow.Loft(
            Paint.Hull,
            Section.Box,
            (-8, 6, 2, 8),
            (0, 7.5f, 3.2f, 10),
            (12, 6.5f, 3.4f, 9),
            (16, 4.4f, 3.6f, 8)
        );
        bay.At(3, 0).Block(Paint.Lamp.Ribbed(2), 15, 5, 14);
        bay.At(-3, 0, 8).Row(3, 5.5f).Block(Gunmetal, 1.6f, 7.5f, 2);
    }

    private void Trident()
    {
        AtBow(44).Prism(Paint.Accent, Section.Diamond, (0, 2.5f), (12, 3.5f), (26, 0));
        // The outer prongs start inside the bow and then clear it by adding 5 or 6 to BowHeight,
        // so they bend round a tall hull too.
        AtBow(30)
            .AboveAndBelow.Limb(
                Paint.Accent,
                (-4, 2, 3),
                (6, BowHeight + 5, 2.6f),
                (18, BowHeight + 6, 1.8f),
                (32, BowHeight + 3, 0)
            );
    }

    private void Crescent()
    {
        var horn = AtBow(44).AboveAndBelow.Scaled(Amount(1));
        horn.Blade(Paint.Accent, 5, (10, 0), (7, 11), (-2, 20), (-16, 25), (-5, 14), (-4, 0));
    }

    private void Tubes()
    {
        foreach (float y in Spread(3, -3.2f, 3.2f))
        {
            var tube = OnFlank(33, y * grain * .8f).Scaled(grain);
            tube.Rod(Gunmetal, 8, 1.2f);
            tube.At(8, 0).Spike(Scarlet, 2.6f, 1.1f);
        }
    }

    private void Pincers()
    {
        var arm = AtBow(34).AboveAndBelow.At(0, BowHeight * .6f, hull.At(34).Side);
        arm.Ball(Gunmetal, 3.4f);
        arm.Pitched(35).At(8, 0).Block(Paint.Accent, 16, 3.6f, 3.6f);
        // The elbow is worked out from the upper arm, which ends 16 along a 35 degree slope: 16 *
        // cos 35 = 13.1 and 16 * sin 35 = 9.2. Change the arm's length or pitch and this point
        // must change in both lines.
        arm.At(13, 9.2f).Ball(Gunmetal, 2.8f);
        arm.At(13, 9.2f).Blade(Steel, 3.5f, (0, 2.5f), (12, 1), (20, -9), (9, -3.5f), (0, -2.5f));
    }

    /// <summary>A death's head for a figurehead.</summary>
    private void Skull()
    {
        var head = AtBow(45).At(2, 1, 3).Yawed(50).Scaled(BowHeight / 6.5f);
        head.Ball(Ivory, 7.5f, 7, 7);
        head.At(3.4f, -6.4f).Block(Ivory, 6, 4.5f, 7.5f);
        head.BothSides.At(5.6f, -.6f, 2.9f).Ball(Soot, 2.1f);
        // The light reaches 8.05 and the socket 7.7, so it just shows in front of the dark.
        head.BothSides.At(7.3f, -.6f, 3.3f).Ball(Paint.Lamp, .75f);
        foreach (float z in Spread(4, -2.2f, 2.2f))
            head.At(6.3f, -7, z).Block(Soot, .5f, 3, .4f);
    }

    /// <summary>A globe of light held in claws.</summary>
    private void Orb()
    {
        var globe = AtBow().At(5, 0);
        globe.Ball(Paint.Lamp, 6);
        // The claws start behind the globe, pass outside its radius of 6 and close in ahead of it.
        globe.Rolled(30).AroundKeel(4).Limb(Paint.Accent, (-12, 2, 2), (-4, 8, 1.6f), (4, 8.5f, 1.1f), (10, 5, 0));
    }
}
