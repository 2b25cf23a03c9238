/*
 * Adds the oversized weapons, which mostly reach out past the bow or stand in ranks along the
 * hull. MakeOrdnance passes the builders to AnyOf. Single weapons are drawn from one frame that
 * their parts share, while ranked ones loop over Spread, often from 0 to 1, and derive position,
 * angle and length from that one fraction. Turret, RotaryGun and BeastHead draw the repeated gun
 * shapes, so a builder's work is mainly to put them at the right place, angle and scale.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>The outsize weapons that a ship is built round.</summary>
internal sealed partial class Warship
{
    private void MakeOrdnance()
    {
        AnyOf(Harpoon, Crossbow, Rails, Mortar, Mortars, Gatling, Gatlings, Gunarms, Necks);
        AnyOf(Pipes, Segments, Necklace);
    }

    private void Harpoon()
    {
        var shaft = OnDeck(0).At(0, 3);
        // The sleeve covers the shaft from -8 to 26. The shaft runs to 62, two units into the head
        // set at 60, which leaves no gap at the joint.
        shaft.At(-8, 0).Lathe(Paint.Trim, (0, 4), (34, 3.4f));
        shaft.Rod(Steel, 62, 1.4f);
        shaft.At(60, 0).Blade(Steel, 3, (16, 0), (-7, 8), (0, 0), (-7, -8));
    }

    private void Crossbow()
    {
        float reach = Amount(24);
        var stave = AtBow(36).AboveAndBelow;
        stave.Limb(Paint.PlatedTrim, (3, 0, 4), (1, reach * .45f, 3.4f), (-8, reach * .8f, 2.4f), (-19, reach, 1.2f));
        // The string is a rod of length 1 stretched over the span, from the stave's tip to the
        // axis. Its mirror image ends at the same point, which closes the V; the tip must match
        // the last point of the limb above.
        stave.Spanning(new(-19, reach, 0), new(-52, 0, 0)).Rod(Paint.Lamp, 1, .5f);
    }

    private void Rails()
    {
        // Each rail sits 4.4 off the axis with its inner face 2 nearer, leaving a slot 4.8 wide.
        var rail = AtBow(10).AboveAndBelow.At(0, 4.4f, 3);
        rail.Loft(
            Paint.Hull,
            Section.Box,
            (-8, 2, -2, 3),
            (0, 4, -2, 4),
            (Amount(62) - 8, 2, -2, 3),
            (Amount(62), -1, -2, 2)
        );
        // The glowing strip covers 15 to 95 per cent of the rail, or 9.3 to 58.9 at a length of
        // 62, so it scales with Amount.
        rail.At(Amount(62) * .55f, -2.2f).Block(Paint.Lamp, Amount(62) * .8f, .8f, 5);
    }

    private void Mortar()
    {
        OnDeck(16).Ball(Paint.Trim, 10);
        // The profile turns inwards at the muzzle and runs back to 15 at radius 5, which hollows
        // out the bore.
        OnDeck(16).Pitched(38).Lathe(Steel, (0, 7), (20, 6), (20, 7.6f), (25, 7.6f), (25, 5), (15, 5));
        OnDeck(16).Pitched(38).Lathe(Paint.Accent, (12, 7), (15, 7));
    }

    private void Mortars()
    {
        foreach (float y in Spread(3, -9, 9))
        {
            // The barrel is 26 long from 36, so its muzzle is at 62, where the next line sets the
            // glow.
            AtBow(36).At(0, y, 3).Lathe(Steel, (0, 4.4f), (22, 3.8f), (22, 4.6f), (26, 4.6f));
            AtBow(62).At(0, y, 3).Ball(Paint.Lamp, 1.4f, 3.4f, 3.4f);
        }
    }

    private void Gatling() => RotaryGun(AtBow(22).At(0, 0, 3), 48, Amount(6));

    /// <summary>Rotary guns on jointed arms.</summary>
    private void Gatlings()
    {
        foreach (var (i, y) in Spread(Count(2), 4, 6 + 8 * Count(2)).Index())
        {
            var shoulder = Model.At(8 - i * 7, y, 16 - i * 9);
            shoulder.Ball(Paint.Armour, 7);
            // The arm is as tall as the shoulder is high and centred half that far below it, so it
            // reaches down to the model's axis. This works because the heights start at 4 and stay
            // positive.
            shoulder.At(0, -y / 2).Block(Paint.PlatedTrim, 7, y, 6);
            RotaryGun(shoulder.At(4, 0), 50, 4.6f);
        }
    }

    private void Gunarms()
    {
        foreach (float t in Spread(4, 0, 1))
        {
            var arm = DeckAndKeel(-30 + t * 42).Pitched(135 - t * 75);
            arm.At(6, 0).Block(Paint.Trim, 14, 3, 4);
            // The turret is turned back by exactly the arm's own pitch, which leaves it level
            // while the arms swing from 135 to 60 degrees. Change both expressions together.
            Turret(arm.At(13, 0).Pitched(t * 75 - 135));
        }
    }

    /// <summary>Guns on long swaying necks.</summary>
    private void Necks()
    {
        foreach (float t in Spread(Count(5), 0, 1))
        {
            var root = DeckAndKeel(-34 + t * 56).Rolled(Between(-12, 22));
            // Necks shorten towards the bow by up to 10, so the drawn range of 18 to 23 becomes 8
            // to 13 at the foremost.
            float height = Between(18, 23) - t * 10;
            root.Limb(
                Paint.Trim.Ribbed(1.5f),
                (0, -2, 2.6f),
                (-5, height * .45f, 2),
                (-1, height * .9f, 1.7f),
                (8, height, 1.6f)
            );
            BeastHead(root.At(10, height).Scaled(.42f), Paint.Plain);
        }
    }

    /// <summary>Guns ranked like the pipes of an organ.</summary>
    private void Pipes()
    {
        foreach (float t in Spread(12, 0, 1))
        {
            var pipe = DeckAndKeel(-4 + t * 40).At(0, 0, 3).Pitched(62);
            // Lengths start at 21, dip to about 7 two thirds of the way forwards and climb again
            // to 17.3.
            float length = 7 + 14 * Math.Abs(MathF.Cos(t * 2.4f));
            pipe.Rod(Steel, length, 1.3f);
            pipe.At(length, 0).Ball(Paint.Lamp, 1.1f);
        }
    }

    /// <summary>Lengths of barrel that hang in line with nothing between them.</summary>
    private void Segments()
    {
        AtBow().Rod(Paint.Lamp, 50, .9f);
        foreach (float x in Spread(4, 4, 40))
        {
            // Segments start 12 apart and are 8 long, which leaves gaps of 4 with the lit rod
            // showing through. Their size shrinks from 7.7 at the first to 5.2 at the last.
            AtBow().At(x, 0).Prism(Paint.Armour, hull.Section, (0, 5), (1.5f, 8 - x * .07f), (7, 8 - x * .07f), (8, 5));
            AtBow().At(x + 4, 0).Ring(Paint.Accent, 8 - x * .07f, .6f);
        }
    }

    private void Necklace()
    {
        foreach (float t in Spread(8, -1, 1))
        {
            // Squaring the fraction makes the string sag: the end beads sit at 4 and the middle
            // ones near -5.
            var bead = OnFlank(t * 32 - 4, t * t * 9 - 5);
            bead.Ball(Ivory, 3.2f);
            bead.At(0, 0, 2).Rod(Gunmetal, 6, .7f);
        }
    }
}
