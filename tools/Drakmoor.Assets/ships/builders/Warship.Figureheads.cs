/*
 * Draws the large prow ornaments that mark out a particular ship. MakeFigurehead hands two groups
 * to AnyOf, as MakeBow does for the ordinary bows. The parts are placed from the hull through
 * AtBow, OnDeck or hull.At, so the hull must exist first. Limb points give a position and then a
 * thickness, and a last thickness of 0 draws a sharp tip.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>Prows that give a ship her name.</summary>
internal sealed partial class Warship
{
    private void MakeFigurehead()
    {
        AnyOf(Tusks, Horns, Antlers, Bell, Stem, Cone, Sword, Crossguard, Heads);
        AnyOf(Swan, Gate, Bucketwheel, Ears);
    }

    /// <summary>
    /// The height is taken from the hull's underside, so the tusks stay rooted in the bow on a deep
    /// or shallow ship.
    /// </summary>
    private void Tusks() =>
        Model
            .BothSides.At(34, hull.At(34).Bottom + 3, 7)
            .Limb(Ivory, (-4, 2, 3), (10, -3, 2.8f), (23, 0, 2), (31, 10, 0));

    private void Horns() =>
        AtBow(42)
            .AboveAndBelow.At(0, 0, 4)
            .Limb(Paint.Accent, (0, 3, 4.4f), (-3, 14, 3.6f), (5, 21, 2.4f), (19, 19, 0));

    private void Antlers()
    {
        var beam = AtBow(36).AboveAndBelow.At(0, 0, 3);
        beam.Limb(Gold, (-4, 2, 2.2f), (1, 12, 1.8f), (12, 19, 1.3f), (27, 20, 0));
        // The side tines begin on or close to the beam's line; if the beam's points move, these
        // starts must move too.
        beam.Limb(Gold, (0, 10, 1.4f), (10, 10, 1), (21, 7, 0));
        beam.Limb(Gold, (3, 14, 1.3f), (1, 20, 1), (5, 26, 0));
        beam.Limb(Gold, (12, 19, 1.1f), (15, 23, .8f), (21, 26, 0));
    }

    /// <summary>A gun that flares like a horn.</summary>
    private void Bell()
    {
        var horn = AtBow(36).Yawed(10);
        // The profile doubles back from 25.5 to 20 to form the inside of the flare, and the lamp
        // at 23 sits in that hollow, where the wall is about 8.3 out.
        horn.Lathe(Gold, (0, 4), (12, 4.6f), (20, 7), (25, 12), (25.5f, 11), (20, 5));
        horn.At(23, 0).Ball(Paint.Lamp, 2, 7, 7);
    }

    /// <summary>A longship's curled stem.</summary>
    private void Stem() =>
        AtBow(46)
            .Limb(Paint.Accent, (-4, -3, 4), (8, 4, 3.4f), (11, 16, 2.6f), (16, 24, 2.2f), (22, 20, 1.8f), (18, 16, 1));

    /// <summary>A jousting lance with its guard.</summary>
    private void Cone() => AtBow(14).Lathe(Paint.Accent, (0, 8), (1, 15), (3, 15), (9, 7), (58, 0));

    private void Sword()
    {
        AtBow(10).At(0, 0, 3).Blade(Steel, 12, (-6, 8), (58, 7), (78, 0), (58, -7), (-6, -8));
        // The glowing plate is thinner than the blade, 1 against 12, but wider and longer, with
        // its tip at 82 against 78, so it shows only as a lit edge.
        AtBow(10).At(0, 0, 3).Plate(Paint.Lamp, 1, (-6, 9.2f), (58, 8.4f), (82, 0), (58, -8.4f), (-6, -9.2f));
    }

    private void Crossguard()
    {
        var guard = AtBow(Amount(-26)).AboveAndBelow;
        guard.Plate(Paint.Accent, 7, (5, 0), (4, 19), (-3, 19), (-5, 0));
        guard.At(2, 19).Ball(Paint.Plain, 8, 3.6f, 3.6f);
        // The guard frame is mirrored, so this one call puts an engine on both arms.
        Thruster(guard.At(-11, 19), 3);
    }

    private void Heads()
    {
        Finish[] hides = [Paint.Accent, Paint.Plain, Paint.Trim];
        foreach (var (i, y) in Spread(Count(1), -15, 15).Index())
        {
            AtBow(30).Limb(Gunmetal.Ribbed(1.6f), (-4, 0, 5), (8, y * .8f, 4), (18, y, 4));
            // The neck ends 18 ahead of station 30, which is 48, where the head is hung at the
            // same y. A lone head is drawn at 1.5, several at .95 to make room, and a fourth head
            // takes the first hide again.
            BeastHead(AtBow(48).At(0, y, 2).Scaled(Count(1) == 1 ? 1.5f : .95f), hides[i % 3]);
        }
    }

    private void Swan()
    {
        AtBow(34).Limb(Paint.Plain, (-6, 0, 6), (10, 3, 4.4f), (11, 15, 2.8f), (17, 22, 2.6f), (25, 20, 3));
        AtBow(34).At(26, 19.6f).Pitched(-20).Spike(Paint.Accent, 11, 2.4f);
        AtBow(34).At(23, 21.4f, 2.4f).Ball(Paint.Lamp, .9f);
    }

    /// <summary>A battlemented gatehouse bearing an eight-pointed star.</summary>
    private void Gate()
    {
        var gate = AtBow(40);
        gate.Block(Finishes.Paint(0x2a58c8, .9f).Plated(2), 20, 34, 20);
        // The merlons reach from 16 to 20 and the wall ends at 17, so their feet are sunk by 1.
        gate.AboveAndBelow.At(-8, 18, 8).Row(4, 5.3f).Block(Gold, 3, 4, 3);
        // The wall's front is at 10, so the star stands just proud of it.
        gate.At(0, 0, 10.4f).AroundDial(8).Blade(Gold, 1.6f, (0, 0), (3.6f, 1.7f), (9, 0), (3.6f, -1.7f));
    }

    private void Bucketwheel()
    {
        var wheel = AtBow().At(6, 2, 8);
        wheel.FacingViewer.Ring(Paint.Accent, 15, 1.3f, 2.4f);
        // Spokes of 15 end at the ring's radius. With twelve buckets to six spokes, every second
        // bucket sits on a spoke.
        wheel.AroundDial(6).Rod(Gunmetal, 15, .9f);
        wheel.AroundDial(12).At(0, 16).Cabin(Steel, 5.5f, 4, 6);
        Lens(wheel, 2.6f);
    }

    /// <summary>
    /// Both ears take their height from the deck at 14, including the one 9 further back; their
    /// roots go 2 below it.
    /// </summary>
    private void Ears() => OnDeck(14).Row(2, -9).Blade(Paint.Accent, 3, (5, -2), (-3, 22), (-4, -2));
}
