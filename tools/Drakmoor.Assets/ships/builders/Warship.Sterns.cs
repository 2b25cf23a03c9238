/*
 * Builds the after end of a warship: what drives her and what stands out round the tail. MakeStern
 * passes the drives to AnyOf and the fin shapes to OneOf, where Finless fills the place of a fin.
 * Drives are sized from the hull's ribs near the stern or hung on struts. Most fin builders start
 * from DeckAndKeel and apply Amount(1) as a scale before drawing, so their coordinates are written
 * at unit scale and details grow with the blade.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

internal sealed partial class Warship
{
    private void MakeStern()
    {
        AnyOf(Engines, Nacelles, Ringdrive, Screw);
        OneOf(Finless, Fins, Swept, Scythes, Vanes, Plumes, Radiators, Shards, Flukes);
    }

    private void Engines()
    {
        int count = Count(2);
        // The floor of 5 keeps the engines from vanishing on a thin stern.
        float reach = Math.Max(hull.At(-45).HalfHeight, 5);
        // Several engines share the height so that they just fit: a reach of 8 with two gives a
        // radius of 4 and centres at -4 and 4. One alone takes 0.8 of the reach, and the cap of 6
        // holds in either case.
        float radius = Math.Min(reach / count * (count == 1 ? .8f : 1), 6);
        foreach (float y in Spread(count, radius - reach, reach - radius))
            Thruster(Model.At(-50 - radius * 1.7f, hull.At(-48).Middle + y, 1), radius, Math.Min(15 / radius, 5.5f));
    }

    private void Nacelles()
    {
        var root = DeckAndKeel(-34);
        root.Plate(Paint.Trim, 2.5f, (8, -2), (-2, 9), (-12, 9), (-6, -2));
        var pod = root.At(-8, 9.5f);
        // The pod takes the hull's own cross-section, so it matches the ship. Its accent band is 4
        // against the pod's 3.8 and therefore shows on the surface.
        pod.Prism(Paint.Armour, hull.Section, (-12, 3), (-9, 3.8f), (8, 3.8f), (13, 2.8f));
        pod.At(13, 0).Ball(Paint.Lamp, 2.4f);
        pod.At(5, 0).Prism(Paint.Accent, hull.Section, (0, 4), (2.2f, 4));
        Thruster(pod.At(-15, 0), 2.8f);
    }

    private void Ringdrive()
    {
        // The clearance is added to the hull's half height at the ring's own position. The struts
        // start at the centre, so their inner ends are buried in the hull.
        float radius = hull.At(-38).HalfHeight + Amount(11);
        var hub = Model.At(-38, hull.At(-38).Middle).Yawed(8);
        hub.Ring(Paint.Armour, radius, 1.6f, 4);
        hub.Ring(Paint.Lamp, radius, 1.9f, .6f);
        hub.AroundKeel(3).Upright.Rod(Paint.Trim, radius, 1.4f);
    }

    private void Screw()
    {
        var hub = AtBow(-50).At(-2, 0).Yawed(14);
        hub.Ring(Paint.Trim, 6.5f, .7f, 2.4f);
        // The yaw follows AroundKeel, so each blade twists about its own root like a propeller's.
        // Placed earlier, it would turn the whole set instead. The blades end at 6, inside the
        // ring's 6.5.
        hub.AroundKeel(5).Yawed(50).Blade(Gold, 1, (0, 0), (2, 4), (0, 6), (-2, 4));
        hub.Flame(Paint.Glow, 13, 4);
    }

    private void Fins()
    {
        var fin = DeckAndKeel(-41).Scaled(Amount(1));
        fin.Plate(Paint.Armour, 1.8f, (7, -1), (-4, 9), (-10, 9), (-6, -1));
        fin.At(-7.4f, 9).Block(Paint.Accent, 8, 1.4f, 1.8f);
    }

    /// <summary>Broad wings that droop from the flanks, and a tail.</summary>
    private void Swept()
    {
        // The root starts 2 units inside the flank. A roll of 90 would hold the wing level, so 122
        // makes it droop by 32 degrees.
        var wing = Model
            .BothSides.At(-20, hull.At(-20).Middle - 1, hull.At(-20).Side - 2)
            .Rolled(122)
            .Scaled(Amount(1));
        wing.Plate(Paint.Armour, 2.4f, (22, 0), (-10, 22), (-22, 23), (-16, 0));
        wing.At(-24, 22.5f).Prism(Paint.Accent, Section.Slim, (0, 1.5f), (16, 1.5f), (24, 0));
        OnDeck(-42).Scaled(Amount(1)).Plate(Paint.Accent, 1.8f, (8, -1), (-7, 13), (-12, 13), (-6, -1));
    }

    private void Scythes()
    {
        var blade = DeckAndKeel(-38).Scaled(Amount(1));
        blade.Blade(Paint.PlatedTrim, 4, (10, -2), (2, 8), (-9, 14), (-24, 16), (-11, 8), (-7, -2));
        // The bright edge follows the blade's leading points; reshape the two together.
        blade.Limb(Paint.Accent, (10, -1, .9f), (2, 8, .9f), (-9, 14, .7f), (-25, 16.2f, .1f));
    }

    /// <summary>Blades raked forwards.</summary>
    private void Vanes()
    {
        var vane = DeckAndKeel(-38).Scaled(Amount(1));
        vane.Plate(Paint.Armour, 3, (-9, -2), (-5, 12), (5, 13), (5, -2));
        vane.Blade(Paint.Accent, 3, (-12, 13), (-3, 16), (26, 13), (-2, 10.5f));
    }

    private void Plumes() => Pinion(DeckAndKeel(-20).At(0, -2, 2), Ivory.Radiant(Paint.Glow), 30 * Amount(1));

    private void Radiators()
    {
        // The pitch comes after the row, so each panel leans about its own foot and the feet stay
        // in line. The lit strips are deeper than the panels, 1.5 against 1.2, and show on both
        // faces.
        var panel = DeckAndKeel(-44).Scaled(Amount(1)).Row(3, 5.5f).Pitched(18);
        panel.At(0, 6).Block(Paint.Trim, 4, 15, 1.2f);
        panel.At(0, 7).Block(Paint.Lamp, 1, 10, 1.5f);
    }

    /// <summary>Splinters that float free of the hull.</summary>
    private void Shards()
    {
        foreach (float t in Spread(3, 0, 1))
        {
            // Moving 4 outwards before the turn makes the gap to the hull. Being inside the scale,
            // the gap grows with the shard.
            var shard = DeckAndKeel(-24 - t * 20).Scaled(Amount(1)).At(0, 4).Pitched(128 + t * 26);
            shard.Blade(Paint.Armour, 3, (0, 0), (6, 3), (24 - t * 4, 0), (6, -3));
            shard.At(6, 0, 1.2f).Ball(Paint.Lamp, 3, .9f, .9f);
        }
    }

    /// <summary>A whale's tail and flippers.</summary>
    private void Flukes()
    {
        // Squeezing depth to 0.3 turns a round limb into a flat fluke, and the final radius of 0
        // brings it to a point.
        AtBow(-46)
            .AboveAndBelow.Scaled(1, 1, .3f)
            .Limb(Paint.Accent.Plated(3), (6, 0, 5), (-2, 9, 7), (-10, 17, 4.4f), (-21, 21, 0));
        OnFlank(16, -7).Scaled(1, 1, .3f).Limb(Paint.Armour, (4, 1, 3), (-2, -5, 6), (-12, -12, 4), (-26, -14, 0));
    }

    /// <summary>Stabilisers too small to show in the outline.</summary>
    private void Finless() => OnFlank(-42).Rolled(100).Plate(Paint.Trim, 1.5f, (6, 0), (-2, 6), (-7, 6), (-5, 0));
}
