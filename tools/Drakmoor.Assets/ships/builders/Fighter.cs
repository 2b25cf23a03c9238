/*
 * Sculpts a small winged craft from a hull profile, a wing plan and the extras that the recipe
 * names. Build makes the hull, canopy, wings and engines, then hands the optional parts to AnyOf,
 * which calls those whose lower-case method name is in the recipe, so renaming such a method
 * changes the recipe's language. Parts that bank with the hull start from Craft, and those on the
 * wings from Wing, where x runs along the body and y outwards. The chosen plan's corners also
 * place the guns, rockets and pods, which therefore follow the wing's shape.
 */
using static Drakmoor.Assets.Finishes;
using Point = (float X, float Y);

namespace Drakmoor.Assets;

/// <summary>A one-seat craft. It banks towards the viewer, so that the plan of its wings makes its outline.</summary>
internal sealed class Fighter(Recipe recipe) : Builder(recipe, plateSize: recipe.SizeClass > 128 ? 2.8f : 6)
{
    // csharpier-ignore
    private static readonly OrderedDictionary<string, Rib[]> Bodies = new()
    {
        ["jet"] = [(-38, 5, -5, 7), (-15, 7, -6, 9), (12, 6.5f, -5.5f, 6.5f), (34, 3, -4, 4), (52, -1, -1.6f, .4f)],
        ["stubby"] = [(-30, 7, -7, 7), (-12, 12, -11, 12), (14, 11, -11, 11), (30, 5, -8, 7), (37, -1, -3, 2)],
        ["dart"] = [(-38, 6, -6, 10), (-24, 8, -6, 12), (10, 4.5f, -4, 6), (60, 0, -.5f, .4f)],
        ["shuttle"] = [(-38, 8, -6, 9), (-30, 10, -7, 10), (20, 10, -7, 10), (36, 3, -7, 7), (46, -2, -5, 2)],
        ["wasp"] =
            [(-42, 3, -3, 3), (-26, 9, -9, 10), (-4, 3.5f, -3.5f, 4), (18, 8, -7, 8), (34, 4, -5, 5),
             (46, -2, -3, .5f)],
        ["teardrop"] = [(-34, 2, -2, 2), (-12, 7, -7, 7), (14, 12, -12, 12), (30, 9, -9, 9), (37, 1, -1, 1)],
        ["airliner"] = [(-48, 5, 1, 3), (-26, 7, -6, 7), (26, 7, -7, 7), (42, 4, -6, 5), (50, -1, -3, 1)],
        ["hourglass"] =
            [(-36, 13, -13, 13), (-22, 11, -11, 11), (0, 2.5f, -2.5f, 2.5f), (22, 11, -11, 11), (34, 12, -12, 12),
             (50, 0, 0, 0)],
        ["disc"] = [(-32, 2, -2, 8), (-20, 6, -5, 24), (0, 8, -7, 31), (20, 6, -5, 24), (32, 1, -1, 6)],
    };

    /// <summary>Half a wing: x along the body, y out from it. The second and third corners are its tip.</summary>
    // csharpier-ignore
    private static readonly OrderedDictionary<string, Point[]> Wings = new()
    {
        ["delta"] = [(22, 0), (-26, 35), (-34, 35), (-31, 0)],
        ["swept"] = [(14, 0), (-28, 41), (-39, 41), (-16, 0)],
        ["forward"] = [(-8, 0), (16, 40), (7, 41), (-32, 8), (-32, 0)],
        ["straight"] = [(10, 0), (3, 42), (-11, 42), (-19, 0)],
        ["stub"] = [(6, 0), (-8, 24), (-26, 24), (-28, 0)],
        ["sickle"] = [(-4, 0), (2, 25), (34, 38), (-8, 37), (-26, 22), (-30, 0)],
        ["petal"] = [(8, 0), (6, 26), (-22, 42), (-30, 24), (-16, 0)],
        ["scallop"] = [(34, 0), (18, 36), (-6, 48), (-28, 34), (-36, 0)],
        ["long"] = [(12, 0), (-6, 60), (-15, 60), (-14, 0)],
        ["boomerang"] = [(40, 0), (-24, 66), (-36, 64), (-14, 26), (-26, 0)],
        ["cranked"] = [(36, 0), (-20, 36), (-36, 39), (-27, 18), (-36, 0)],
    };

    /// <summary>
    /// Field initialisers run before the base constructor, so this reads the constructor's
    /// parameter and not the Recipe property. A plan needs at least four corners, because MakeWings
    /// reads the first four by index.
    /// </summary>
    private readonly Point[] wing = recipe.Choose(Wings);

    private Sculptor Craft => Model.Rolled(Recipe.Number("bank", 30));
    /// <summary>
    /// Plans are drawn upright in x and y; the roll of 92 degrees lays them out sideways, 2 degrees
    /// past level. An offset in z then moves a part off the wing's face.
    /// </summary>
    private Sculptor Wing => Craft.BothSides.Rolled(92);
    /// <summary>
    /// The midpoint of the tip's two corners: "delta" gives ((-26 - 34) / 2, (35 + 35) / 2) = (-30,
    /// 35).
    /// </summary>
    private Point Tip => ((wing[1].X + wing[2].X) / 2, (wing[1].Y + wing[2].Y) / 2);

    protected override void Build()
    {
        // A body needs at least three ribs, from stern to bow: the first places the engines, and
        // the top of the third sets the height of the canopy.
        var body = Recipe.Choose(Bodies);
        if (Recipe.Has("round"))
            Craft.Streamlined(Paint.Hull, body);
        else
            Craft.Loft(Paint.Hull, Section.Hexagon, body);
        Craft.At(15, body[2].Top - 2).Ball(Paint.Glass, 13, 6, 4.6f);
        Craft.At(-4, body[2].Top - 2).Ball(Paint.Trim, 20, 5.2f, 4.4f);
        MakeWings();
        // Count would not do here: it looks up the word named like its caller, which would be
        // "build".
        int jets = (int)Recipe.Number("jets", 2);
        // Two jets sit at z = -6 and 6, three at -9, 0 and 9, and a single, larger one at 0. Zero
        // makes none, and a negative number throws in Enumerable.Range. Nozzles end 8 behind the
        // stern, but an engine of radius 5 is 17 long and so reaches 9 into the hull.
        foreach (float z in Spread(jets, -3 * jets, 3 * jets))
            Thruster(Craft.At(body[0].X - 8, 0, z), jets > 1 ? 5 : 6.5f);
        AnyOf(
            Tail,
            Twintail,
            Canards,
            Tipguns,
            Rockets,
            Boosters,
            Booms,
            Cannon,
            Prongs,
            Bomb,
            Radome,
            Lightwings,
            Pods,
            Hindwings,
            Intake,
            Fluted,
            Flightdeck
        );
    }

    private void MakeWings()
    {
        // A share of 0 is the tip and 1 the root.
        Point Inboard(Point tip, Point root, float share) =>
            (float.Lerp(tip.X, root.X, share), float.Lerp(tip.Y, root.Y, share));
        Point Leading(float share) => Inboard(wing[1], wing[0], share);
        // On plans with more than four corners the fourth is the next bend and not the root, so
        // the share counts towards that bend.
        Point Trailing(float share) => Inboard(wing[2], wing[3], share);
        Wing.Plate(Paint.Armour, 3.2f, wing);
        // The band is thicker than the wing, 3.9 against 3.2, or it would be buried. On "delta" it
        // covers y from 35 * .64 = 22.4 to 35 * .88 = 30.8.
        Wing.Plate(Paint.Accent, 3.9f, Leading(.12f), Trailing(.12f), Trailing(.36f), Leading(.36f));
        Wing.At(-12, 10).Block(Paint.Trim, 28, 6, 7);
    }

    private void Tail() => Craft.At(-26, 4).Plate(Paint.Accent, 2.4f, (14, 0), (-7, 23), (-15, 23), (-10, 0));

    private void Twintail() =>
        Craft.BothSides.At(-27, 3, 7).Rolled(16).Plate(Paint.Trim, 2, (11, 0), (-7, 20), (-14, 20), (-9, 0));

    private void Canards() => Wing.Plate(Paint.Accent, 2, (36, 0), (22, 18), (17, 18), (20, 0));

    private void Tipguns() =>
        Wing.At(Tip.X - 8, Tip.Y).Prism(Steel, Section.Slim, (0, 2.4f), (17, 2.4f), (19, 1.2f), (42, 1.1f));

    /// <summary>
    /// A missile's origin is its middle, so each straddles the leading edge. On "delta" they lie at
    /// x = -2, y = 17.5 and at x = -15.4, y = 27.3. Their z of 3 puts them on the opposite face of
    /// the wing from Pods.
    /// </summary>
    private void Rockets()
    {
        foreach (float share in Spread(2, .5f, .78f))
            Missile(Wing.At(float.Lerp(wing[0].X, wing[1].X, share), Tip.Y * share, 3), 30, 2.3f);
    }

    private void Boosters()
    {
        var pod = Craft.BothSides.At(-22, 6, 17);
        pod.Lathe(Paint.PlatedTrim, (-14, 5), (10, 6), (20, 4.5f));
        pod.At(20, 0).Ball(Paint.Accent, 8, 4.5f, 4.5f);
        // The engine is 3.4 * 4.6 = 15.6 long, so from -20 it reaches -4.4 and overlaps the pod,
        // which begins at -14.
        Thruster(pod.At(-20, 0), 4.6f);
    }

    private void Booms()
    {
        var boom = Craft.BothSides.At(0, 0, 22);
        boom.Prism(Paint.Hull, Section.Octagon, (-46, 2.5f), (-10, 4.6f), (20, 4.6f), (36, .6f));
        boom.At(-40, 0).Plate(Paint.Accent, 2, (8, 0), (-3, 15), (-9, 15), (-6, 0));
        boom.At(-46, 0).Flame(Paint.Glow, 16, 2.6f);
    }

    /// <summary>
    /// The word's number is the length, not a count. The breech stays at x = -14 and the muzzle
    /// moves: to 70 by default, to 46 with "cannon=60".
    /// </summary>
    private void Cannon() => Barrel(Craft.At(-14, -5, 10), Amount(84), 3.4f);

    private void Prongs() => Wing.At(14, 10).Blade(Paint.Accent, 5, (-14, -3), (-4, 6), (22, 4), (50, -3));

    private void Bomb() => Missile(Craft.At(10, -11, 9), 66, 5.5f);

    /// <summary>
    /// This starts from Model, so the disc does not bank with the craft. The test on p.X repeats
    /// the disc's own x of -12 to centre a stripe 6 wide; move both together.
    /// </summary>
    private void Radome()
    {
        Model.At(-12, 4, 8).Upright.Rod(Gunmetal, 17, 2.2f);
        Model.At(-12, 22, 8).Ball(Paint.Trim.Where(p => Math.Abs(p.X + 12) < 3, Ivory), 18, 3, 18);
    }

    /// <summary>Engines slung along the wings.</summary>
    private void Pods()
    {
        foreach (float share in Spread(Count(2), .3f, .78f))
        {
            // The pod starts 16 behind the leading edge and is 20 long, so its nose stands 4 ahead
            // of the edge.
            var pod = Wing.At(float.Lerp(wing[0].X, wing[1].X, share) - 16, Tip.Y * share, -2);
            pod.Lathe(Paint.Trim, (0, 2.2f), (6, 3), (19, 3), (20, 2.2f));
            pod.Flame(Paint.Glow, 20, 2.2f);
        }
    }

    /// <summary>
    /// Wing lies on its side, so the pitch swings this smaller copy of the wing within its plane
    /// and does not raise its nose.
    /// </summary>
    private void Hindwings() => Wing.At(-24, 0, 3).Pitched(32).Scaled(.85f).Plate(Paint.Accent, 3, wing);

    /// <summary>The ribs of a scallop shell, fanning out from the tail.</summary>
    private void Fluted()
    {
        foreach (var (i, angle) in Spread(6, 14, 80).Index())
        {
            // Ribs shorten as they turn away from the body: 69.3 at 14 degrees, 48.2 at 80.
            float length = 70 - angle * angle * .0034f;
            var rib = Wing.At(-30, 0, -3).Pitched(angle).Scaled(1, 1, .8f);
            rib.Limb(
                i % 2 == 0 ? Paint.Trim : Paint.Plain,
                (0, 0, 2),
                (length * .55f, 0, 5.5f),
                (length * .92f, 0, 6.4f),
                (length, 0, 1)
            );
        }
    }

    /// <summary>
    /// The profile turns back from x = 15 to 8 at a smaller radius, which leaves an open mouth.
    /// </summary>
    private void Intake() => Craft.At(22, -1).Lathe(Paint.Accent, (0, 8), (15, 7), (15, 5.5f), (8, 5));

    private void Flightdeck()
    {
        var deck = Craft.At(-4, 13);
        // The deck is 2 thick about its origin, so y = 1 is its upper face, where the markings and
        // lamps go.
        deck.Block(Gunmetal.Plated(3), 84, 2, 19);
        deck.At(-34, 1).Row(9, 8).Block(Ivory, 4, .4f, 1);
        deck.BothSides.At(-38, 1, 8).Row(16, 5).Block(Paint.Lamp, .9f, .6f, .9f);
        deck.At(-16, 1, -8).Cabin(Paint.Plain.Windowed(Paint.Glow, 2), 15, 9, 5);
    }

    private void Lightwings()
    {
        foreach (float angle in Spread(3, 118, 160))
            Wing.At(-10, 8).Pitched(angle).Blade(Paint.Lamp, 1, (14, 0), (28, 3), (58, 0), (28, -3));
    }
}
