/*
 * Adds a warship's working fittings, from flight decks to a balloon's valve, by placing simple
 * solids against the hull. MakeFittings hands the builder methods to AnyOf in two groups. A
 * builder takes its place from the hull's measurements or from helpers such as OnDeck and
 * UnderKeel, reads its number or size through Count and Amount, and adds solids there without
 * returning anything. Placement chains run left to right: a move written after a turn is measured
 * along the turned axes, so swapping two links shifts the part. Deck relies on Runway and
 * DeckHeight, and Cargo on Containers, which the bunting also uses.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>What shows a ship's trade.</summary>
internal sealed partial class Warship
{
    /// <summary>
    /// Cargo picks from these with a number drawn between 0 and 5 and cut to a whole index, and
    /// Bunting cycles through the first four. Removing a colour therefore means changing Cargo's
    /// range too.
    /// </summary>
    private static readonly Finish[] Containers =
    [
        .. new[] { 0xc9573a, 0x3f7fb8, 0xd9ac3c, 0x4f9a6a, 0xc9ced6 }.Select(rgb => Finishes.Paint(rgb).Ribbed(1.3f)),
    ];

    /// <summary>
    /// Takes the highest rib top between -40 and 36 and adds 3.5, so a flat deck at this level
    /// clears the hull along that stretch. It is worked out again at each read.
    /// </summary>
    private float DeckHeight => hull.Between(-40, 36).Max(rib => rib.Top) + 3.5f;

    private void MakeFittings()
    {
        AnyOf(Deck, Hangars, Catapults, Cargo, Tanks, Rings, Drum, Domes, Dish);
        AnyOf(Solar, Cranes, Hoses, Cross, Coils, Tether);
    }

    /// <summary>Flight decks: one on top, a second under the keel, a third stepped above the first.</summary>
    private void Deck()
    {
        // Six pillars hold up the deck. Each is centred halfway between the hull's middle and
        // DeckHeight and is one unit shorter than that gap: with the middle at 0 and the deck at
        // 20 it runs from 0.5 to 19.5, so it does not poke through the runway.
        foreach (float x in Spread(6, -36, 32))
            Model.At(x, (DeckHeight + hull.At(x).Middle) / 2).Block(Gunmetal, 3, DeckHeight - hull.At(x).Middle - 1, 9);
        Runway(Model.At(4, DeckHeight), 50);
        // The count works as a threshold: above 1 adds the lower runway and above 2 the stepped
        // one as well. Larger values add no more.
        if (Count(1) > 1)
        {
            // A row starts at its origin and runs forwards, so the shift of -14 centres three
            // struts at -14, 0 and 14.
            UnderKeel(0).Row(3, 14).At(-14, 0).Block(Gunmetal, 4, 16, 6);
            Runway(Model.At(8, hull.At(0).Bottom - 8, 5), 38);
        }
        if (Count(1) > 2)
        {
            Model.At(-28, DeckHeight + 4).Row(3, 12).Block(Gunmetal, 3, 9, 5);
            Runway(Model.At(-12, DeckHeight + 10), 32);
        }
    }

    /// <summary>Tipped towards the viewer, so that its markings and parked craft show.</summary>
    private void Runway(Sculptor at, float half)
    {
        // The markings, lamps and craft below are placed from this tilted frame, so they lie flush
        // with the deck at whatever roll is set here.
        var deck = at.Rolled(14);
        var tarmac = Finishes.Paint(0x4a5260, .1f).Plated(4);
        deck.Loft(
            Paint.Hull,
            Section.Box,
            (-half, 0, -1.5f, 8),
            (6 - half, 0, -2.4f, 12),
            (half - 16, 0, -2.4f, 12),
            (half, 0, -1.2f, 7)
        );
        deck.At(-3, 0).Block(tarmac, half * 2 - 14, .5f, 18);
        // The number of dashes follows the length: a half length of 50 gives 11, starting at -38
        // and ending at 42, while 32 gives 7. The cast rounds down, which keeps the last dash on
        // the deck.
        deck.At(12 - half, .2f, 2).Row((int)(half / 4.5f), 8).Block(Ivory, 4.5f, .3f, 1.1f);
        deck.At(half - 6, .1f).Block(Paint.Accent, 3, .5f, 14);
        // Edge lamps sit 10.6 out, between the tarmac's edge at 9 and the hull's at 12.
        deck.BothSides.At(8 - half, .1f, 10.6f).Row((int)(half / 3.6f), 6).Block(Paint.Lamp, 1.1f, .7f, 1);
        var craft = deck.At(0, 1.2f, -4).Row((int)(half / 15), 11);
        craft.Prism(Ivory, Section.Slim, (-3, .9f), (1, 1), (5, 0));
        // A plate is drawn upright, so the quarter roll lays this one flat as wings. The next
        // plate is left unrolled and becomes the tail fin.
        craft.Rolled(90).Plate(Ivory, .6f, (2, 0), (-3, 4), (-3, -4));
        craft.Plate(Paint.Accent, .5f, (-1, 0), (-3.6f, 3), (-3, 0));
    }

    private void Hangars()
    {
        foreach (float x in Spread(Count(3), -26, 18))
        {
            var door = OnFlank(x, -1.5f);
            // The three boxes share a centre line but deepen from 3 to 3.3 to 3.6, so each smaller
            // face stands 0.15 proud of the one around it. With equal depths the faces would
            // coincide.
            door.Block(Paint.Trim, 12, 7, 3);
            door.Block(Soot, 10, 5, 3.3f);
            door.At(0, -1.3f).Block(Paint.Lamp, 9, 1.5f, 3.6f);
        }
    }

    /// <summary>A launch arm on each side.</summary>
    private void Catapults()
    {
        // Height and offset come from the rib at 10 alone, although the arm reaches from -6 to 56
        // along the hull. Mirroring supplies the second arm.
        var arm = Model.BothSides.At(20, hull.At(10).Bottom + 1, hull.At(10).Side + 4);
        arm.Loft(
            Paint.Hull,
            Section.Box,
            (-26, 2, -2, 3),
            (-20, 4, -5, 5),
            (6, 4, -5, 5),
            (10, -1, -5, 5),
            (36, -1.5f, -3.5f, 4)
        );
        arm.At(23, -1.1f).Block(Paint.Lamp, 24, .5f, 2);
        arm.At(-8, 0).Block(Paint.Accent, 3, 8.6f, 10.4f);
    }

    private void Cargo()
    {
        // Crates stack away from the hull both above and below. They are 6.4 tall on a pitch of
        // 6.6, so the first spans 0.2 to 6.6 and the next starts at 6.8. The colour is drawn
        // afresh for each crate.
        foreach (float x in Spread(5, -21, 23))
        foreach (var place in new[] { OnDeck(x), UnderKeel(x) })
            for (int tier = 0; tier < Count(1); tier++)
                place.At(0, 3.4f + tier * 6.6f, 1).Block(Containers[(int)Between(0, 5)], 10, 6.4f, 12);
    }

    private void Tanks()
    {
        foreach (float x in Spread(Count(3), -18, 20))
        {
            var tank = Model.At(x, hull.At(x).Middle - 1, hull.At(x).Side);
            // More tanks means smaller ones: three get a radius of 9, while two would get 13.5 and
            // are held to 10.
            float radius = Math.Min(27f / Count(3), 10);
            tank.Ball(Paint.Plain.Plated(4), radius);
            tank.Ring(Paint.Accent, radius, .4f, 1.3f);
        }
    }

    /// <summary>Spinning habitats.</summary>
    private void Rings()
    {
        // Here "spokes" is the clearance beyond the hull's half height at 0, so the rings share
        // one size. Hoops reads the same key as a whole radius.
        float radius = hull.At(0).HalfHeight + Recipe.Number("spokes", 15);
        foreach (float x in Spread(Count(1), -20, 20))
        {
            var hub = Model.At(x, hull.At(x).Middle).Yawed(10);
            hub.Ring(Cabins, radius, 2, 3.4f);
            hub.Ring(Paint.Accent, radius, 2.3f, .6f);
            hub.Rolled(20).AroundKeel(6).Upright.Rod(Steel, radius, .8f);
        }
    }

    /// <summary>A colony cylinder, with farmland behind its long windows.</summary>
    private void Drum()
    {
        float radius = Amount(16);
        var land = Finishes
            .Glass(Linear(0x6fd0ff))
            .Blotched(Finishes.Glass(Linear(0x7fe070)), 5, .5f)
            .Gridded(5, Steel);
        Model.Lathe(land, (-26, radius - .5f), (28, radius - .5f));
        // The glass runs from -26 to 28, so its centre is at 1 and the mirrored end caps are
        // shifted to match. They begin 24 from that centre, overlapping the glass by 3 at each
        // end.
        Model
            .At(1, 0)
            .ForeAndAft.Lathe(Paint.Hull, (24, radius + .6f), (29, radius + .6f), (33, radius * .7f), (35, 4));
        // Six armour strips leave the windows between them. At a radius of 16 each strip is about
        // 5.8 wide and each gap about 10.4.
        Model.Rolled(15).AroundKeel(6).At(1, radius - .6f).Block(Paint.Armour, 52, 2, radius * .36f);
    }

    /// <summary>Gardens under glass.</summary>
    private void Domes()
    {
        foreach (float x in Spread(Count(3), 0, 32))
        {
            // Three domes get a radius of 7. A single one would get 21 and is held to 11.
            float radius = Math.Min(21f / Count(3), 11);
            OnDeck(x).Upright.Lathe(Paint.Trim, (-3, radius * .8f), (1.2f, radius + .6f));
            OnDeck(x)
                .At(0, 1)
                .Ball(Finishes.Glass(Linear(0x8af0b4)).Gridded(2.6f, Ivory), radius, radius * .85f, radius * .9f);
        }
    }

    private void Dish()
    {
        OnDeck(12).Upright.Rod(Paint.Trim, 9, 1.6f);
        Reflector(OnDeck(12).At(0, 10).Yawed(35).Pitched(30), Amount(10));
    }

    private void Solar() => SolarWing(DeckAndKeel(-34).Row(Count(1), 14), 24, 11);

    private void Cranes()
    {
        foreach (float x in Spread(Count(1), 2, 28))
        {
            var crane = OnDeck(x);
            crane.Cabin(Paint.Accent, 9, 6, 8);
            // The jib turns about its foot at height 4 and is then pushed out along its own
            // length. The forearm's hinge at (15, 20.6) lies on that line and the hook at (27, 18)
            // hangs near the forearm's tip, so a new angle here means working out both points
            // again.
            crane.At(0, 4).Pitched(48).At(11, 0).Block(Hazard, 24, 2.6f, 2.6f);
            crane.At(15, 20.6f).Pitched(-14).At(6, 0).Block(Paint.Accent, 14, 2, 2);
            crane
                .At(27, 18)
                .Limb(Steel, (0, 0, .4f), (0, -5, .4f), (1.4f, -7.5f, .8f), (0, -9, .8f), (-1.6f, -7.6f, .3f));
        }
    }

    private void Hoses()
    {
        foreach (float x in Spread(Count(2), 6, 28))
        {
            OnDeck(x).Ball(Steel, 3.6f);
            OnDeck(x).Limb(Gold, (0, 0, 1.8f), (1, 7, 1.6f), (6, 10, 1.4f), (10, 11, 2.1f));
            // The jet starts at (10, 11), the hose's last point; move the two together.
            OnDeck(x).At(10, 11).Pitched(194).Flame(Linear(0xbfe8ff), 14, 1.8f);
        }
    }

    /// <summary>The green cross of a hospital ship.</summary>
    private void Cross()
    {
        var sign = OnFlank(2).At(0, 0, 1);
        sign.FacingViewer.Lathe(Ivory, (-4, 8), (.6f, 8));
        // Four arms, each reaching from -2 to 6, overlap in the centre to form the cross and stay
        // inside the disc's radius of 8.
        sign.At(0, 0, .6f).AroundDial(4).At(2, 0).Block(Lamp(Linear(0x20c878)), 8, 4, 1);
    }

    /// <summary>Field coils round the forward hull.</summary>
    private void Coils()
    {
        foreach (float x in Spread(Count(4), 6, 38))
        {
            var coil = Model.At(x, hull.At(x).Middle).Yawed(8);
            // The larger of half height and half width is used, so the round coil clears a flat or
            // a tall hull: 6 by 10 gives 13.5.
            float radius = Math.Max(hull.At(x).HalfHeight, hull.At(x).Side) + 3.5f;
            coil.Ring(Paint.Trim, radius, 1, 1.5f);
            coil.Ring(Paint.Lamp, radius, 1.25f, .45f);
        }
    }

    /// <summary>The valve and loose line that give a balloon away.</summary>
    private void Tether()
    {
        UnderKeel(-8).Upright.Lathe(Scarlet, (0, 1.6f), (3, 1.6f), (3, 3), (4.5f, 3));
        UnderKeel(-8).Limb(Ivory, (0, 4, .5f), (-5, 9, .5f), (-15, 6, .5f), (-26, 10, .5f));
        Roundel(OnFlank(8).At(0, 0, .6f), 6.5f);
    }
}
