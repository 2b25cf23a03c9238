/*
 * Builds the large stations and decides which body a Station gets. Build hands seventeen bodies to
 * OneOf and afterwards Patches to AnyOf, so patches go on over a finished body. The bodies draw
 * into the shared Model, often through Axis, in which the first coordinate is height. Battery
 * rings a deck with turrets for several of them, and Lattice draws the struts and joints of
 * Polyhedra.
 */
using System.Numerics;
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>Fortresses, bases and cities, and at the other end of the scale satellites and work pods.</summary>
internal sealed partial class Station(Recipe recipe) : Builder(recipe, plateSize: recipe.SizeClass < 64 ? 10 : 3)
{
    /// <summary>
    /// Upright stands the x axis on end, so profile pairs drawn here read (height, radius), and
    /// Axis.At(12, 0) moves up by 12, not forwards.
    /// </summary>
    private Sculptor Axis => Model.Upright;
    private Finish Lit => Paint.Armour.Windowed(Paint.Glow, 2.2f);
    /// <summary>
    /// Used mostly for thin window bands laid about .4 outside the hull's radius. A band with the
    /// hull's own radius would lie in the same surface, so change the two together.
    /// </summary>
    private Finish LitTrim => Paint.Trim.Windowed(Paint.Glow, 2.2f);

    protected override void Build()
    {
        OneOf(
            Platform,
            Bastions,
            Top,
            Babel,
            Bowl,
            Bedrock,
            Bunker,
            Hive,
            Gate,
            Polyhedra,
            Shipyard,
            Watcher,
            Drum,
            Ringgun,
            Mine,
            Pod,
            Prism
        );
        // Must follow OneOf, since the patches are decoration for a body and make no station by
        // themselves.
        AnyOf(Patches);
    }

    /// <summary>Turrets round a deck, all trained on the enemy.</summary>
    private void Battery(float y, float radius, int count, float size = .7f)
    {
        // Stopping one step short of 360 keeps the last turret off the first: six give 0, 60, up
        // to 300. The yaw of angle + 10 carries a turret round the deck, and the equal yaw back
        // after At leaves the guns parallel instead of pointing outwards.
        foreach (float angle in Spread(count, 0, 360 - 360f / count))
            Turret(Model.At(0, y).Yawed(angle + 10).At(radius, 0).Yawed(-angle - 10).Scaled(size));
    }

    private void Platform()
    {
        Axis.Prism(Paint.Hull, Section.Regular(6), (-12, 22), (-4, 44), (3, 44), (5, 40));
        Axis.Prism(LitTrim, Section.Regular(6), (-2.5f, 44.4f), (1.5f, 44.4f));
        Axis.Lathe(Lit, (5, 22), (12, 21));
        Model.At(0, 12).Ball(Paint.Glass.Gridded(4, Paint.Plain), 19);
        Aerial(Model.At(0, 30), 14);
        Battery(5, 32, 6, .9f);
        var leg = Model.Yawed(28).AroundMast(4);
        // Between two spanned points the profile runs from 0 to 1, while the radii stay in model
        // units: 5 at the deck, 3.6 at the foot.
        leg.Spanning(new(22, -6, 0), new(41, -20, 0)).Prism(Paint.PlatedTrim, Section.Octagon, (0, 5), (1, 3.6f));
        Thruster(leg.At(41, -33).Upright, 5, 3);
        var crane = Model.ForeAndAft.At(30, 4, -14);
        // The mast is centred at 14 and 28 tall, so it stands on the crane's base and meets the
        // jib at 28. The cable likewise starts at 16 and rises 12 to the jib.
        crane.At(0, 14).Block(Hazard, 2.6f, 28, 2.6f);
        crane.At(6, 28).Block(Paint.Accent, 24, 2.2f, 2.2f);
        crane.At(16, 16).Upright.Rod(Steel, 12, .4f);
    }

    private void Bastions()
    {
        // What is drawn through this frame is mirrored below, so the tiers need describing upwards
        // only.
        var half = Model.AboveAndBelow;
        foreach (var (y, radius) in new[] { (0f, 40f), (12, 30), (22, 20) })
        {
            half.Upright.Prism(
                Paint.Hull,
                Section.Regular(8),
                (y, radius - 3),
                (y + 2, radius),
                (y + 9, radius),
                (y + 11, radius - 3)
            );
            half.Upright.Prism(LitTrim, Section.Regular(8), (y + 4, radius + .4f), (y + 7, radius + .4f));
            half.AroundMast(8)
                .At(radius, y)
                .Upright.Prism(Paint.PlatedTrim, Section.Octagon, (0, 3.4f), (12, 3.4f), (13, 2.4f));
            half.AroundMast(8).At(radius, y + 13).Upright.Spike(Paint.Accent, 6, 1.8f);
            // The roof of a tier is at y + 11. Battery draws from Model and not from the mirrored
            // frame, so the turrets stand on the upper tiers alone.
            Battery(y + 11, radius - 5, 8, .55f);
        }
        half.Upright.Prism(Paint.Armour, Section.Regular(8), (30, 9), (42, 5), (43, 7), (45, 3), (58, 0));
        var shaft = Model.Yawed(38);
        shaft.Lathe(Paint.PlatedTrim, (20, 15), (46, 13), (50, 11));
        shaft.At(49, 0).Ring(Paint.Accent, 11, 1.4f);
        shaft.At(49, 0).Ball(Paint.Lamp, 3, 9, 9);
    }

    /// <summary>A spinning top with a harbour in its rim.</summary>
    private void Top()
    {
        Axis.Lathe(
            Paint.Hull,
            (-54, 0),
            (-40, 6),
            (-28, 13),
            (-27, 18),
            (-16, 30),
            (-15, 36),
            (-5, 50),
            (12, 50),
            (17, 40),
            (18, 32),
            (24, 26)
        );
        Axis.Lathe(LitTrim, (-3, 50.4f), (10, 50.4f));
        // These pairs repeat corners of the hull profile above; if the profile changes, the rings
        // must follow or they will float or sink.
        foreach (var (y, radius) in new[] { (-27f, 18f), (-15, 36), (12, 50) })
            Axis.At(y, 0).Ring(Paint.Accent, radius, .9f);
        // The hull is about 7.2 wide in radius at this height, so a ring of 13 hangs clear of it.
        Axis.At(-38, 0).Ring(Paint.Lamp, 13, .7f);
        Skyline(Model.At(0, 23), 24, 28);
        Battery(15, 43, 16, .55f);
        var harbour = Model.Yawed(52).At(46, 3);
        harbour.Block(Paint.Armour, 14, 20, 38);
        // The dark mouth is .4 longer than the armour block and the lamps .4 longer again, so the
        // layers show through one another's faces without any hole being cut.
        harbour.Block(Soot, 14.4f, 14, 32);
        harbour.At(0, -4).Row(3, 0, 4).Block(Paint.Lamp, 14.8f, .9f, 28);
        // The yaw turns the row to run across the mouth, where six teeth at steps of 5.6 go from
        // -14 to 14. Pitching -90 points the upper row down, and the mirror points the lower one
        // up to meet it.
        harbour.AboveAndBelow.At(7, 8).Yawed(90).At(-14, 0).Row(6, 5.6f).Pitched(-90).Spike(Ivory, 5, 1.6f);
    }

    /// <summary>A spiral tower on a city that hangs upside down.</summary>
    private void Babel()
    {
        Axis.Lathe(Paint.Hull, (-16, 36), (-13, 46), (-9, 46), (-8, 40));
        Axis.At(-11, 0).Ring(Paint.Accent, 46, 1);
        Skyline(Model.At(0, -15).UpsideDown, 38, 38);
        Axis.Lathe(Lit, (-8, 27), (36, 6));
        // The ramp makes 1620 / 360 = 4.5 turns while climbing from -8 to 35. Its radius falls
        // from 29 to 7, keeping just outside the tower wall, which goes from 27 to 6. At 150
        // blocks a step is about 10.9 degrees, or 5.5 units at the base, less than the 6.4 width
        // there, so the blocks overlap into an unbroken ramp.
        foreach (float t in Spread(150, 0, 1))
            Model.At(0, -8 + t * 43).Yawed(t * 1620).At(29 - t * 22, 0).Block(Paint.Accent, 5, 1.6f, 6.4f - t * 4.4f);
        Battery(-8, 37, 12, .6f);
        Model.At(0, 45).Ball(Lamp(Vector3.One), 5.5f);
        Model.At(0, 45).Halo(Paint.Glow, 17);
        Model.AroundMast(6).Limb(Paint.Accent, (5, 35, 1), (9, 45, .8f), (1, 57, .3f));
    }

    private void Bowl()
    {
        Axis.Lathe(Paint.Hull, (-38, 5), (-32, 18), (-22, 33), (-10, 43), (-4, 46), (-2, 44));
        Axis.Lathe(LitTrim, (-10, 43.6f), (-4, 46.6f));
        // A nearly flat disc that closes the bowl, rising .5 from its edge to the middle.
        Axis.Lathe(Finishes.Paint(0x5fa060).Mottled(4), (-2, 42), (-1.5f, 0));
        Skyline(Model.At(0, -2), 36, 36);
        Model.At(0, -1).Bubble(Linear(0xbfe8ff), 43);
        foreach (float angle in Spread(5, 10, 170))
        {
            // The vents go round half the bowl, at 10, 50, 90, 130 and 170 degrees, near the
            // height where the hull's radius is 33.
            var vent = Model.Yawed(angle).At(33, -24).Pitched(-55);
            vent.Lathe(Paint.Accent, (-4, 3), (5, 3), (8, 4.4f));
            vent.At(8, 0).Backwards.Flame(Vector3.One * .8f, 20, 5);
        }
    }

    private void Bedrock()
    {
        Model.At(0, -5).Scaled(1, .24f, .5f).Boulder(Rock(0x8a7462), 54, .22f, Recipe.Seed);
        Skyline(Model.At(-20, 3), 22, 20);
        Skyline(Model.At(18, 3), 24, 27);
        foreach (float x in Spread(5, -32, 32))
        {
            // The pitch runs from -106 at x = -32 to -74 at x = 32, so the middle drill points
            // straight down and the outer ones splay outwards.
            var drill = Model.At(x, -12, 12).Pitched(x * .5f - 90);
            drill.Lathe(Hazard, (0, 4), (5, 5));
            drill.Lathe(Steel.Gridded(2, Gunmetal), (5, 4.6f), (20, 0));
        }
    }

    private void Bunker()
    {
        Model.At(0, -13).Scaled(1, .14f, .5f).Boulder(Rock(0x6e675c), 56, .2f, Recipe.Seed);
        // The base heights are 9 apart, the same as the cabin height, so the storeys sit directly
        // on one another.
        foreach (var (y, length) in new[] { (-10f, 96f), (-1, 66), (8, 32) })
        {
            Model.At(0, y).Cabin(Paint.Hull, length, 9, length * .5f);
            Model
                .At(0, y + 5)
                .Block(Paint.Lamp.Where(p => SolidNoise.Fraction(p.X / 7) < .3f, Soot), length - 14, 1, length * .43f);
            // The cast applies to length before the division, so this is whole-number division:
            // lengths 96, 66 and 32 give 7, 5 and 2 turrets. The margins keep them off the ends,
            // from -39 to 37 on the longest storey.
            foreach (float x in Spread((int)length / 13, 9 - length / 2, length / 2 - 11))
                Turret(Model.At(x, y + 9, length * .14f).Pitched(22).Scaled(.7f));
        }
        Reflector(Model.At(-6, 24).Yawed(35).Pitched(35), 7);
        Aerial(Model.At(-7, 16), 8);
    }

    /// <summary>An upturned cone hung with drop pods.</summary>
    private void Hive()
    {
        Axis.Prism(Paint.Hull, Section.Regular(12), (-50, 2), (22, 38), (24, 46), (30, 46), (36, 30));
        Axis.Prism(LitTrim, Section.Regular(12), (25, 46.4f), (29, 46.4f));
        Model.At(0, 35).Cabin(Lit, 30, 9, 22);
        Aerial(Model.At(-3, 43), 10);
        Battery(33, 36, 8);
        foreach (float y in Spread(4, -30, 12))
        {
            // Both the number of pods and their distance out grow with height, following the cone:
            // 5 pods at radius 16.6 for y = -30, 12 at 38.5 for y = 12. The hull there is about 12
            // and 33, so they hang clear of it. The yaw of y * 3 staggers the rings.
            var pod = Model.Yawed(y * 3).AroundMast((int)(y + 62) / 6).At((y + 62) * .52f, y).Upright;
            pod.Lathe(Paint.Accent, (-6, 0), (-2, 3.2f), (3, 3.2f), (5, 1.6f));
            pod.Lathe(Paint.Lamp, (0, 3.3f), (.8f, 3.3f));
        }
        Model.At(0, -50).Ball(Paint.Lamp, 3.4f);
    }

    /// <summary>A ring gate and the three heads that guard it.</summary>
    private void Gate()
    {
        var gate = Model.At(-8, 0).Yawed(62);
        gate.Ring(Paint.Hull, 41, 5.5f, 5);
        gate.Ring(Paint.Lamp, 34.6f, 1);
        gate.AroundKeel(12).At(0, 44).Block(Paint.PlatedTrim, 13, 12, 7);
        gate.AroundKeel(12).At(6.6f, 44).Ball(Paint.Lamp, 1.5f);
        gate.Lathe(Lamp(Paint.Glow * .05f).Veined(Paint.Glow, 9), (0, 35), (.2f, 0));
        foreach (float y in Spread(3, -34, 34))
        {
            // The middle head stands furthest forward at x = 20, and the outer two drop back to
            // about -.4.
            var root = Model.At(20 - Math.Abs(y) * .6f, y, 22);
            root.Limb(Gunmetal.Ribbed(2), (-14, y * .14f, 6), (0, y * .1f, 5.5f), (14, 0, 5));
            BeastHead(root.At(19, 0).Scaled(1.4f), Steel.Plated(3));
        }
    }

    /// <summary>A globe in a cube in an icosahedron.</summary>
    private void Polyhedra()
    {
        const float Golden = 1.618f;
        float[] signs = [-1, 1];
        var pairs = signs.SelectMany(a => signs.Select(b => (A: a, B: b))).ToArray();
        // Cycling the coordinates puts the same pair in three planes. Four sign pairs times three
        // turns make the icosahedron's 12 corners, and the golden ratio makes its edges equal.
        Vector3[] Turns(float a, float b) => [new(0, a, b), new(a, b, 0), new(b, 0, a)];
        Vector3[] icosahedron = [.. pairs.SelectMany(p => Turns(p.A, p.B * Golden))];
        Vector3[] cube = [.. pairs.SelectMany(p => signs.Select(z => new Vector3(p.A, p.B, z)))];
        // The scales nest the solids: the cube's corners reach 19 * 1.73 = 33, inside the
        // icosahedron's faces at about 39, and the globe of 17 fits within the cube's faces at 19.
        Lattice(Model.Pitched(12), 26, Paint.Hull, icosahedron);
        Lattice(Model.Yawed(35).Pitched(20), 19, Paint.Accent, cube);
        Model.Ball(Lit, 17);
        Lens(Model.At(4, -2, 16), 6);
        Model.Halo(Paint.Glow * .5f, 40);
    }

    /// <summary>Joins each corner to its nearest neighbours.</summary>
    private void Lattice(Sculptor at, float scale, Finish finish, Vector3[] corners)
    {
        // The shortest distance from the first corner stands for the edge length of the whole
        // solid, which holds only where corners are alike. At least two corners are needed, since
        // Min throws on an empty sequence.
        float edge = corners[1..].Min(corner => Vector3.Distance(corner, corners[0]));
        foreach (var (i, corner) in corners.Index())
        {
            at.At(corner * scale).Ball(LitTrim, scale * .18f);
            // Looking only at earlier corners draws a strut once and never pairs a corner with
            // itself. The 1 per cent allows for rounding but stays well below a diagonal: in the
            // cube, 2.02 against 2.83.
            foreach (var other in corners[..i].Where(other => Vector3.Distance(other, corner) < edge * 1.01f))
                at.Spanning(corner * scale, other * scale)
                    .Prism(finish, Section.Octagon, (0, scale * .07f), (1, scale * .07f));
        }
    }

    /// <summary>Black towers and slipways on a slice of ice.</summary>
    private void Shipyard()
    {
        Model.At(0, -12).Scaled(1, .27f, .5f).Boulder(Rock(0xb4cce0), 52, .18f, Recipe.Seed);
        foreach (float x in Spread(11, -40, 34))
        {
            // The skyline peaks near x = -4, where the limit is 38, and falls to about 13 at x =
            // 34, before Between takes off up to 35 per cent.
            float height = (38 - Math.Abs(x + 4) * .65f) * Between(.65f, 1);
            var tower = Model.At(x, -4, Between(-8, 12)).Upright;
            tower.Prism(Paint.Hull, Section.Regular(4), (-4, 5), (height * .8f, 3.4f), (height, 0));
            tower.At(0, 0, 4).Rod(Paint.Lamp, height * .6f, .4f);
        }
        // The second slipway lies 6 further back and 9 higher than the first.
        var slip = Model.At(30, -12, 22).Row(2, -6, 9);
        slip.Block(LitTrim, 44, 2, 8);
        slip.At(-8, 3).Prism(Paint.Accent, Section.Diamond, (0, 1), (6, 2.6f), (30, 0));
        Model.At(-4, 20).Rolled(6).Upright.Ring(Paint.Lamp, 22, .5f);
    }
}
