/*
 * Adds structures big enough to change a warship's outline, such as truss frames, temples, fanned
 * decks and a towed comet. MakeSuperstructures passes the builders to AnyOf. Many set up one
 * shared frame first and draw their parts from it, so that moving, turning or scaling the frame
 * carries the whole structure along. Mirrored and repeated frames let one drawing call make
 * several copies. Fandecks reuses Runway from the flight decks, and Branches and Bridges finish
 * their shapes with Turret and Lookout.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>The large structures that only one or two ships carry.</summary>
internal sealed partial class Warship
{
    private void MakeSuperstructures()
    {
        AnyOf(Racks, Girders, Wheel, Branches, Bridges, Roof, Fandecks, Ziggurat, Colonnade);
        AnyOf(Burden, Tracks, Skirts, Funnel, Mirrors, Comet);
    }

    /// <summary>Fighters hung out under the keel.</summary>
    private void Racks()
    {
        foreach (float x in Spread(3, -24, 24))
        {
            // The hanger runs from -1 to 9 below the keel and the craft's body begins at about
            // 8.4, so the two join at both ends.
            UnderKeel(x).At(0, 4).Block(Hazard, 2.4f, 10, 2.4f);
            var craft = UnderKeel(x).At(0, 11, 2);
            craft.Prism(Ivory, Section.Slim, (-8, 2), (1, 2.6f), (10, 0));
            craft.Plate(Paint.Accent, 1.4f, (2, 0), (-9, 6.5f), (-6, 0), (-9, -5));
        }
    }

    private void Girders()
    {
        float half = Amount(11);
        var side = Model.BothSides.AboveAndBelow.At(0, 0, 7);
        side.At(0, half).Block(Paint.Accent, 70, 2, 2);
        // Four diagonals, each 17 long, cover -34 to 34. The frame is mirrored above and below, so
        // each meets its reflection and the bay shows a cross.
        side.At(-34, 0).Row(4, 17).Spanning(new(0, half, 0), new(17, -half, 0)).Rod(Steel, 1, .6f);
        // Each upright spans only from the axis to the beam; its mirror image supplies the other
        // half.
        side.ForeAndAft.At(34, half / 2).Block(Paint.Accent, 2, half, 2);
    }

    /// <summary>A bladed wheel on the flank.</summary>
    private void Wheel()
    {
        // The wheel is drawn for a size of 17 and scaled as a whole, so 34 would double the
        // blades, spikes and lens alike.
        var wheel = OnFlank(-2).At(0, 0, 2).Scaled(Amount(17) / 17);
        wheel.FacingViewer.Ring(Paint.Accent, 14, 1.2f, 2);
        wheel.AroundDial(12).Blade(Steel, 2, (2, 0), (9, 3.4f), (14, 4), (10, -.4f));
        wheel.AroundDial(12).At(14.5f, 0).Spike(Paint.Accent, 5, 1.4f);
        Lens(wheel.At(0, 0, 1), 3.4f);
    }

    /// <summary>Boughs that end in docks.</summary>
    private void Branches()
    {
        foreach (var (x, height) in new[] { (-32f, 30f), (-8, 36), (18, 24) })
        {
            var bough = DeckAndKeel(x);
            bough.Limb(Paint.PlatedTrim, (-4, -2, 5), (0, height * .5f, 2.8f), (7, height, 2));
            bough.Limb(Paint.PlatedTrim, (0, height * .4f, 2), (7, height * .55f, 1.5f), (15, height * .58f, 1.2f));
            // Joining the two bough ends into one placement lets a single loft and a single turret
            // call furnish both docks, the lower at 0.65 scale. The points repeat the ends of the
            // limbs above.
            var docks = bough.At(7, height).And(bough.At(15, height * .58f, 2).Scaled(.65f));
            docks.Loft(Cabins, Section.Hexagon, (-11, 1, -1, 2), (-7, 3, -3, 5), (6, 3, -3, 5), (13, 0, -1, 1));
            Turret(docks.At(0, 3).Scaled(.7f));
        }
    }

    private void Bridges()
    {
        foreach (float x in Spread(10, -38, 30))
        {
            // Towers peak at 11 where x is -4. Both ends of the row are 34 from there, so they
            // drop equally to 4.2.
            float height = 11 - Math.Abs(x + 4) * .2f;
            OnDeck(x).At(0, height / 2).Block(Paint.Trim, 3, height, 4);
            Lookout(OnDeck(x).At(0, height), 5.4f, 5);
            OnDeck(x).At(0, height + 3).Upright.Spike(Gold, 4, 1.2f);
        }
    }

    /// <summary>A pitched roof tiled with golden shields.</summary>
    private void Roof()
    {
        var eaves = OnDeck(6).Scaled(.85f, .8f, .9f);
        eaves.Loft(Paint.Trim, Section.Diamond, (-22, 11, -11, 11), (30, 11, -11, 11));
        // Six shields run from -17 to 25, within the roof's -22 to 30. The roll comes last,
        // leaning each one against the slope without bending the row.
        var shields = eaves.At(-17, 5.5f, 6.4f).Row(6, 8.4f).Rolled(-42);
        shields.Blade(Gold, 3.4f, (0, 7), (3.9f, 5), (3.6f, -3), (0, -8.5f), (-3.6f, -3), (-3.9f, 5));
        shields.At(0, .6f, 1.4f).Ball(Paint.Lamp, 1);
        eaves.At(4, 11).Block(Gold, 54, 1.2f, 2);
        // A row of two spaced 52 apart puts horns at -22 and 30, the two gable ends.
        eaves.At(-22, 10).Row(2, 52).ForeAndAft.Pitched(55).Spike(Gold, 11, 1.3f);
    }

    private void Fandecks()
    {
        // The decks pitch at -17, 4 and 25 degrees about one hub. Pushing each out by 42, its own
        // half length, after the turn brings the after ends together there; the depth also shifts,
        // from 20.5 to -0.5, so they do not cut through each other.
        foreach (float angle in Spread(3, -17, 25))
            Runway(Model.At(-38, 2, 12 - angle * .5f).Pitched(angle).At(42, 0).Scaled(1, 1, .7f), 42);
        Lens(Model.At(-36, 0, 28), 4);
    }

    private void Ziggurat()
    {
        // Steps rise 4.2 but are 4.4 tall, so they overlap slightly. Length drops by 10 a step
        // from 50, which leaves room for five steps before it reaches zero.
        for (int step = 0; step < Count(4); step++)
            OnDeck(-12).At(0, 1.5f + step * 4.2f).Block(Paint.Armour, 50 - step * 10, 4.4f, 16 - step * 2.4f);
        OnDeck(-12).At(0, 2 + Count(4) * 4.2f).Ball(Paint.Lamp, 2.8f);
    }

    private void Colonnade()
    {
        var floor = OnDeck(-2).At(0, 1);
        floor.Block(Paint.Armour, 74, 2.5f, 20);
        // Nine columns make eight gaps, so the spacing is 64 / 8 = 8 and the row fills -32 to 32
        // exactly.
        floor.BothSides.At(-32, 0, 7.5f).Row(Count(9), 64f / (Count(9) - 1)).Upright.Rod(Ivory, 12, 1.5f);
        floor.At(0, 5).Block(Paint.Lamp, 60, 8, 4);
        floor.At(0, 12).Cabin(Paint.Armour, 76, 5, 22);
    }

    /// <summary>A dark globe borne on the ship's back.</summary>
    private void Burden()
    {
        var globe = OnDeck(8).At(0, 17);
        globe.Ball(Finishes.Paint(0x181028, 1).Radiant(Paint.Glow), 15);
        globe.Pitched(70).Ring(Paint.Lamp, 18, .5f);
        // The claws start 19 below the globe's centre, which is 17 above the deck, so their roots
        // sink 2 into the hull.
        globe.ForeAndAft.Limb(Paint.PlatedTrim, (10, -19, 4), (19, -9, 3), (17, 4, 1.6f));
    }

    private void Tracks()
    {
        foreach (float x in Spread(2, -24, 24))
        {
            // Both bogies take their height from the hull at 0, which keeps the tracks level even
            // where the keel rises.
            var bogie = Model.BothSides.At(x, hull.At(0).Bottom - 3, 10);
            bogie.Loft(
                Gunmetal.Ribbed(1.8f),
                Section.Box,
                (-22, 4, 0, 4),
                (-16, 6, -6, 4),
                (16, 6, -6, 4),
                (22, 4, 0, 4)
            );
            bogie.At(-14, -1, 3).Row(5, 7).FacingViewer.Lathe(Steel, (0, 3.2f), (1.6f, 3), (2.2f, 1));
            bogie.At(0, 5).Block(Paint.Hull, 44, 4, 11);
        }
    }

    private void Skirts()
    {
        foreach (float x in Spread(2, -24, 14))
        {
            UnderKeel(x).Upright.Lathe(Paint.PlatedTrim, (-3, 8), (4, 14), (6, 14));
            // The light starts at 6, where the skirt ends, and is narrower, so it glows from
            // inside the rim.
            UnderKeel(x).Upright.Lathe(Paint.Lamp, (6, 12.5f), (7.6f, 11));
        }
    }

    private void Funnel()
    {
        foreach (float x in Spread(Count(2), -44, -34))
        {
            OnDeck(x).Pitched(100).Lathe(Gunmetal.Plated(3), (-2, 4), (17, 3.2f), (17, 4), (19, 4));
            // The same pitch is repeated so that the flame leaves along the funnel, starting at
            // its mouth, 19 up.
            OnDeck(x).Pitched(100).At(19, 0).Backwards.Flame(Paint.Glow, 12, 3);
        }
    }

    private void Mirrors() =>
        Model.At(-36, 0).AroundKeel(4).Rolled(25).At(0, 10).Pitched(24).At(20, 0).Block(SolarCells, 42, .7f, 13);

    private void Comet()
    {
        var ice = Model.At(-78, 8, -22);
        ice.Boulder(Finishes.Paint(0xbfe4f4, .9f).Mottled(8), 21, .3f, Recipe.Seed);
        ice.Flame(Linear(0x9fdcff), 40, 19);
        // The far ends of the tow lines are written out apart from the ice's position, so moving
        // the comet means moving them as well.
        Model.AboveAndBelow.Spanning(new(-44, 7, 6), new(-76, 16, -6)).Rod(Steel, 1, .5f);
    }
}
