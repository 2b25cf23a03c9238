/*
 * Adds what the figure carries on its back, what floats round it and what stands or burns behind
 * it. Build calls MakeTrappings last, and that hands three groups of part methods to AnyOf. Many
 * carried parts hang from Back, which stays square to the viewer, while a few use Trunk, which
 * turns and widens with the body. Most backdrops start from Centre or Model and take a negative z
 * to lie behind the figure. Orbit supplies the places for parts that float in a ring.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>What a figure wears on its back, and what surrounds it.</summary>
internal sealed partial class Humanoid
{
    /// <summary>
    /// Bulk is not applied here, so a part that must clear a stout trunk multiplies by it, as Pack
    /// does: at 1.14 its thruster moves from -20 to -22.8.
    /// </summary>
    private Sculptor Back => Model.At(-5, 22, -12);

    private void MakeTrappings()
    {
        AnyOf(Pack, Cannons, Boosters, Quiver, Drums, Cape, Poncho, Scarf, Stinger, Dorsal, Yoke, Board, Champion);
        AnyOf(Wings, Mantle, Lightwings, Swords, Drones, Tablets, Shards);
        AnyOf(Halo, Hoop, Mandala, Arch, Throne, Aura, Pyre);
    }

    private void Pack()
    {
        Trunk.At(-10, 21).Block(Paint.Trim, 9, 15, 17);
        Thruster(Back.At(-20 * bulk, -5).Pitched(28), 4);
    }

    private void Cannons()
    {
        Barrel(Back.At(-22, 2, 2).Pitched(52), 46, 2.8f);
        Barrel(Back.At(10, 4).Pitched(28), 48, 2.8f);
    }

    private void Boosters()
    {
        foreach (float angle in Spread(Count(2), -22, 30))
        {
            // Turning before moving swings each pod round the back point at a distance of 24,
            // instead of tilting it on the spot.
            var pod = Back.Pitched(angle).At(-24, 0);
            pod.Lathe(Paint.Armour, (-12, 6), (6, 7), (18, 3));
            Thruster(pod.At(-19, 0), 5.4f);
        }
    }

    private void Quiver()
    {
        var quiver = Back.At(-9, 2).Pitched(118);
        quiver.Block(Paint.Trim, 28, 9, 8);
        // The arrows start at 14, half the quiver's length of 28, which is its mouth. Row steps on
        // from the given place, so they sit at y = -3, 0 and 3.
        quiver.At(14, -3).Row(3, 0, 3).Prism(Paint.Accent, Section.Slim, (0, .7f), (7, .7f), (8, 1.8f), (13, 0));
    }

    private void Drums() =>
        Back.At(-19, 9).Row(2, -3, -17).FacingViewer.Lathe(Paint.Accent, (-5, 9), (5, 9), (5, 6), (7, 3));

    private void Cape()
    {
        foreach (float t in Spread(7, 0, 1))
        {
            // As t goes from 0 to 1 a fold moves from x = 8 to -4, swings from -6 to -52 degrees
            // and comes 3 units nearer, so the folds fan out and overlap in order.
            var fold = Back.At(8 - t * 12, 6, t * 3).Pitched(-6 - t * 46);
            // The lowest point falls between 56 and 68, past the corners at 52 and 54, so the hem
            // is uneven but still ends in points.
            fold.Blade(
                Recipe.Has("burning") ? Paint.Accent.Radiant(Paint.Glow) : Paint.Accent,
                5,
                (-3, 0),
                (3, 0),
                (7, -52),
                (0, -Between(56, 68)),
                (-7, -54)
            );
        }
    }

    private void Poncho()
    {
        foreach (float angle in Spread(9, 30, 250))
        {
            var fold = Model.Scaled(bulk, 1, bulk).Yawed(angle).At(7, 33).Pitched(36).FacingViewer;
            fold.Blade(Paint.Accent.Mottled(6), 3, (-3, 0), (3, 0), (9, -25), (0, -Between(28, 38)), (-9, -25));
        }
    }

    private void Scarf()
    {
        Model.At(1, 30).Upright.Ring(Paint.Accent, 6, 2.4f);
        foreach (float drop in Spread(2, 0, 10))
            Back.Scaled(1, 1, .3f)
                .Limb(
                    Paint.Accent,
                    (2, 9, 2),
                    (-14, 15 - drop * .6f, 3),
                    (-29, 10 - drop, 3.4f),
                    (-46, 18 - drop * 1.6f, .5f)
                );
    }

    private void Stinger()
    {
        Back.Limb(Paint.Trim.Ribbed(4), (0, -22, 4), (-28, -14, 4.4f), (-35, 14, 4), (-20, 35, 3.4f), (-4, 37, 3));
        Back.At(-4, 37).Limb(Paint.Accent, (-2, 0, 4), (5, 0, 4.6f), (16, -5, 0));
    }

    /// <summary>The shark that a variable frame folds into, worn on its back.</summary>
    private void Dorsal()
    {
        var shark = Back.At(0, 16, 8);
        shark.Streamlined(Paint.Hull, (-46, 0, -4, 1), (-22, 5, -9, 6), (6, 10, -4, 9), (26, 8, 0, 6), (38, 4, 3, .5f));
        shark.At(-4, 6).Blade(Paint.Trim, 4, (12, 0), (-12, 22), (-10, -2));
        shark.At(-44, -2).AboveAndBelow.Blade(Paint.Trim, 3, (6, 0), (-12, 17), (-5, 0));
        shark.At(24, 5, 5.4f).Ball(Paint.Lamp, 1.6f);
        shark.At(14, -.5f, 4).Row(5, 4, .6f).Pitched(-90).Spike(Ivory, 4, 1.3f);
    }

    private void Yoke()
    {
        var beam = Back.At(5, 10, 6).ForeAndAft;
        beam.Limb(Paint.Accent, (0, 0, 2.4f), (22, 5, 2), (44, 3, 1.6f));
        // The cords fall 36 from the beam's end at y = 3 to -33, where the next line hangs the
        // load; at 10 out they land inside its rim of 12.
        beam.At(44, 3).ForeAndAft.Spanning(default, new(10, -36, 0)).Rod(Paint.Lamp, 1, .4f);
        beam.At(44, -33).Upright.Lathe(Paint.Accent, (-5, 3), (-3, 9), (0, 12));
    }

    private void Board() =>
        Model.At(-8, -31).Pitched(-6).Rolled(20).Ball(Paint.Accent.Where(p => p.X > 22, Paint.Lamp), 46, 3, 13);

    private void Champion() => Trunk.At(6.4f, 5).Ball(Gold, 2, 6, 6);

    /// <summary>Pairs of feathered wings, spread to both sides.</summary>
    private void Wings()
    {
        float span = Recipe.Number("span", 52);
        // The first pair has the full span at 24 degrees; the second sits 7 lower and 4 deeper, is
        // 5 shorter and turns to 76.
        for (int pair = 0; pair < Count(1); pair++)
            Pinion(
                Model.ForeAndAft.At(-7, 22 - pair * 7, -12 - pair * 4).Pitched(24 + pair * 52),
                Paint.Armour,
                span - pair * 5
            );
    }

    /// <summary>Wings held close, like a pair of shields.</summary>
    private void Mantle() =>
        Pinion(Model.ForeAndAft.At(-12, 44, -8).Scaled(.8f, -1.5f, 1).Pitched(-16), Paint.Armour, 50);

    private void Lightwings()
    {
        foreach (float angle in Spread(4, 125, 205))
            Model
                .ForeAndAft.At(-4, 22, -13)
                .Pitched(angle)
                .Blade(Paint.Lamp, 1, (10, 0), (26, 3.6f), (56, 0), (26, -3.6f));
    }

    private void Swords()
    {
        foreach (float angle in Spread(8, 5, 175))
        {
            var sword = Model.At(0, 22, -14).Pitched(angle).At(28, 0);
            sword.Blade(Edge, 2, (0, 2.2f), (20, 2.2f), (27, 0), (20, -2.2f), (0, -2.2f));
            sword.Block(Paint.Accent, 2, 9, 3);
            sword.At(-6, 0).Rod(Paint.Accent, 6, 1);
        }
    }

    /// <summary>
    /// The second turn cancels the first, so a part stays upright wherever it lands: at 90 degrees
    /// it sits 47 above the ring's middle and still faces as Model does. More than three parts get
    /// the wide arc to 235 degrees, fewer stay within 150.
    /// </summary>
    private IEnumerable<Sculptor> Orbit(int count) =>
        Spread(count, 25, count > 3 ? 235 : 150)
            .Select(angle => Model.At(0, 10, -8).Pitched(angle).At(47, 0).Pitched(-angle));

    private void Drones()
    {
        foreach (var drone in Orbit(Count(5)))
        {
            drone.Blade(Paint.Accent, 5, (10, 0), (-7, 6), (-3, 0), (-7, -6));
            drone.At(0, 0, 2).Ball(Paint.Lamp, 1.8f);
        }
    }

    private void Tablets()
    {
        foreach (var tablet in Orbit(Count(5)))
        {
            tablet.Yawed(20).Block(Paint.Accent, 11, 17, 2.4f);
            tablet.Yawed(20).At(0, -4).Row(3, 0, 4).Block(Paint.Lamp, 7, 1, 2.8f);
        }
    }

    private void Shards()
    {
        foreach (var shard in Orbit(Count(9)))
            shard.Pitched(Between(70, 110)).At(-10, 0).Crystal(Paint.Glass.Radiant(Paint.Glow), Between(18, 28), 3.4f);
    }

    private void Halo() => Glory(Centre.At(0, 14, -26), Amount(52));

    private void Hoop()
    {
        Model.At(0, 28, -15).FacingViewer.Ring(Paint.Accent, 26, 1.6f);
        // The lamps' distance repeats the ring's radius of 26 and must follow it.
        Model.At(0, 28, -15).AroundDial(6).At(26, 0).Ball(Paint.Lamp, 3.4f);
    }

    private void Mandala()
    {
        Centre.At(0, 2, -28).AroundDial(24).Blade(Paint.Accent, 3, (30, 0), (44, 4), (66, 0), (44, -4));
        // Twenty-four blades stand 15 degrees apart, so half a step, 7.5, puts the lit ones in the
        // gaps of the layer in front.
        Centre.At(0, 2, -32).Pitched(7.5f).AroundDial(24).Blade(Paint.Lamp, 1, (24, 0), (40, 2), (56, 0), (40, -2));
    }

    private void Arch()
    {
        // Widths follow this value while the pillars' heights are fixed. Each pillar rises from
        // -58 to 30 and the arch begins at 28, inside its head. The lit line runs 9 further in, so
        // the value must stay above 9 or the two sides would cross.
        float half = Amount(44);
        var side = Centre.At(0, 0, -30).ForeAndAft;
        side.At(half, -58)
            .Upright.Prism(Paint.Accent.Plated(6), Section.Octagon, (0, 8), (6, 8), (8, 5), (82, 5), (84, 8), (88, 8));
        side.Limb(Paint.Accent, (half, 28, 4), (half * .75f, 52, 3.6f), (0, 74, 3));
        side.Limb(
            Paint.Lamp,
            (half - 9, -56, 1),
            (half - 9, 0, 1),
            (half - 9, 28, 1),
            (half * .58f, 48, 1),
            (0, 65, 1)
        );
        Centre.At(0, 6, -30).Halo(Paint.Glow * .6f, half + 12);
    }

    private void Throne()
    {
        Model.At(0, 0, -14).Plate(Paint.Accent.Plated(6), 6, (22, -44), (24, 44), (0, 70), (-24, 44), (-22, -44));
        Model
            .ForeAndAft.At(25, -46, -6)
            .Upright.Prism(Paint.Accent, Section.Octagon, (0, 6), (44, 4), (46, 5.4f), (90, 2), (104, 0));
    }

    private void Aura() => Centre.At(0, 4).Halo(Paint.Glow * .8f, Amount(54));

    private void Pyre() => Blaze(Model.At(0, -52, -22).Scaled(.9f, 1.3f, .5f), Amount(95));
}
