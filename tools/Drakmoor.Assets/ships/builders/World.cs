/*
 * Builds a round body and what stands on it: Build gives the bodies to OneOf and the additions to
 * AnyOf. Most additions place themselves by Site, which turns a longitude and latitude into a
 * frame on the ground, or by fixed distances from the centre. Surfaces are finishes, functions
 * that are asked for colour, gloss and light at a point, so continents, clouds and bands are
 * worked out from position by noise and not stored as pictures.
 */
using System.Numerics;
using static Drakmoor.Assets.Finishes;
using static Drakmoor.Assets.SolidNoise;

namespace Drakmoor.Assets;

/// <summary>Planets, stars and asteroids, and whatever has been built on them.</summary>
internal sealed class World(Recipe recipe) : Builder(recipe, plateSize: 3.4f)
{
    /// <summary>
    /// Other distances are written out to suit this one, such as the girdle at 49 and the cleft at
    /// z = 40, so they have to be changed with it.
    /// </summary>
    private const float Radius = 40;

    /// <summary>The Atlantic side of the Earth, as discs: longitude, latitude and size in degrees.</summary>
    private static readonly (float East, float North, float Size)[] Continents =
    [
        (-4, 20, 13),
        (18, 17, 17),
        (36, 9, 10),
        (23, -6, 14),
        (24, -23, 10),
        (47, -19, 3),
        (46, 23, 8),
        (-4, 40, 4),
        (8, 49, 6),
        (28, 53, 11),
        (15, 63, 5),
        (-3, 54, 2.5f),
        (60, 50, 21),
        (78, 21, 9),
        (100, 45, 25),
        (-59, -7, 14),
        (-46, -11, 9),
        (-71, 2, 8),
        (-62, -27, 9),
        (-69, -43, 5),
        (-100, 45, 19),
        (-76, 50, 10),
        (-85, 36, 7),
        (-102, 23, 6),
        (-87, 14, 3),
        (-42, 72, 9),
    ];

    protected override void Build()
    {
        OneOf(Asteroid, Earth, Patchwork, Magma, Sun, Giant, Horizon);
        AnyOf(Dock, Guns, Girdle, Rockets, Armour, Cannon, Hearth, Stare, Cage, Debris, Arcs, Flesh, Tether);
    }

    /// <summary>A spot on the ground, with y pointing out of it. Longitude 90 faces the viewer.</summary>
    private Sculptor Site(float longitude, float latitude) =>
        Model.Yawed(longitude).Pitched(latitude - 90).At(0, Radius);

    /// <summary>
    /// Shared by the asteroid and the rim of the hearth, so that the cleft matches the rock around
    /// it.
    /// </summary>
    private Finish Stone => Rock(Recipe.Colour("stone") ?? 0x85817c);

    private void Asteroid() => Model.Scaled(1.1f, 1, 1).Boulder(Stone, Radius, .24f, Recipe.Seed);

    private void Earth()
    {
        // Negating X before the land test swaps east and west; the same flag also adds
        // lamp-coloured spots to the land.
        float hand = Recipe.Has("mirrored") ? -1 : 1;
        var land = Paint.Trim.Blotched(Paint.Accent, 16, .4f).Mottled(4);
        if (hand < 0)
            land = land.Blotched(Paint.Lamp, 1, .08f);
        var ground = Paint.Plain.Where(p => IsLand(p with { X = p.X * hand }), land);
        Model.Ball(Clouded(ground).Radiant(Linear(0x4f9cff) * .35f), Radius);
        Model.Bubble(Linear(0x7fc0ff), Radius + 1.2f);
    }

    private static bool IsLand(Vector3 position)
    {
        // Turned so that Africa and South America face the viewer.
        var way = Vector3.Normalize(Vector3.Transform(position, Matrix4x4.CreateRotationY(-.5f)));
        float coast = (Fractal(position / 5) - .5f) * 13;
        // Land is the union of the discs, each tested by the angle between its centre and the
        // point, so Size is a radius. The noise moves the shore: at .6 it adds 1.3 degrees. At .2
        // it takes off 3.9, which wipes out the disc of 2.5, since 2.5 + 1 - 3.9 is below zero and
        // no angle is.
        return Continents.Any(disc =>
        {
            var (east, north) = (float.DegreesToRadians(disc.East), float.DegreesToRadians(disc.North));
            var centre = new Vector3(
                MathF.Sin(east) * MathF.Cos(north),
                MathF.Sin(north),
                MathF.Cos(east) * MathF.Cos(north)
            );
            return float.RadiansToDegrees(MathF.Acos(Vector3.Dot(way, centre))) < disc.Size + 1 + coast;
        });
    }

    private static Finish Clouded(Finish ground) =>
        point =>
        {
            // Height counts more than twice as much as x and z, which draws the clouds out into
            // level streaks; the added noise bends them.
            var drift =
                point.Position * new Vector3(.06f, .14f, .06f) + new Vector3(Fractal(point.Position / 9) * 1.4f);
            // Clear sky up to .54, then thickening: .6 gives .42, and from about .67 the cover
            // stays at .9, so a trace of ground still shows. The ground's own light is kept and
            // shines through.
            float cover = Math.Clamp((Fractal(drift) - .54f) * 7, 0, .9f);
            var texel = ground(point);
            return texel with { Colour = Vector3.Lerp(texel.Colour, Vector3.One * .9f, cover), Gloss = .12f };
        };

    private void Patchwork()
    {
        // Finishes.Paint is spelled out because plain Paint here means the builder's own set of
        // finishes.
        var fields = Finishes.Paint(0x7fae58).Plated(2).Blotched(Finishes.Paint(0x2f6fc0), 13, .45f);
        Model.Ball(fields.Blotched(Paint.Armour.Windowed(Paint.Glow, 2), 22, .45f), Radius);
        Model.Bubble(Linear(0x9fd0ff), Radius + 1.5f);
    }

    private void Magma() =>
        Model.Ball(Rock(0x4a3430).Veined(Paint.Glow, 9).Blotched(Fire(Paint.Glow), 15, .36f), Radius);

    private void Sun()
    {
        float radius = Amount(Radius);
        Model.Ball(Fire(Paint.Glow).Blotched(Lamp(Paint.Glow * .25f), 9, -.12f), radius);
        Model.Halo(Paint.Glow * 1.4f, radius * 1.3f);
        // Cancels the tilt of 15 and turn of -10 degrees in Photograph's View, so that flames and
        // arches lie along the outline the viewer sees. Change the two together.
        var limb = Model.Rolled(-15).Yawed(10);
        foreach (float angle in Spread(60, 0, 354))
            limb.Pitched(angle)
                .At(3 - radius, 0)
                .Pitched(Between(-22, 22))
                .Flame(Paint.Glow, Between(7, 16), Between(2, 4));
        foreach (float angle in Spread(2, -50, 115))
        foreach (float size in Spread(3, .6f, 1))
        {
            var foot = limb.Pitched(angle + size * 6).At(0, radius - 2).Scaled(size);
            foot.Limb(Fire(Paint.Glow), (-7, 0, .9f), (-7, 8, .5f), (0, 12, .3f), (9, 7, .5f), (7, 0, .8f));
        }
    }

    private void Giant()
    {
        Finish bands = point =>
        {
            // The noise is read along latitude alone, which makes bands; the added term makes
            // their edges waver.
            float latitude = point.Position.Y * .2f + Fractal(point.Position / 7) * 1.1f;
            return new(Vector3.Lerp(Linear(0xa4623a), Linear(0xf4e2c0), Smooth(new(latitude * 1.4f, 0, 0))), .1f);
        };
        Model.Ball(bands, Radius);
    }

    /// <summary>A black hole, with its disc bent over it by its own gravity.</summary>
    private void Horizon()
    {
        Model.Ball(_ => default, 22);
        Model.Halo(Paint.Glow, 44);
        // Each step adds two rings: one in the nearly level disc, from 27 out to 56, and one
        // turned to face the viewer, starting at 22.6, just clear of the ball of 22.
        foreach (float t in Spread(14, 0, 1))
        {
            var light = Lamp(Vector3.Lerp(new(1.2f, 1.1f, .9f), Paint.Glow * .35f, MathF.Sqrt(t)));
            Model.Pitched(102).Ring(light, 27 + t * 29, Between(.5f, 1.1f));
            Model.Rolled(-15).Yawed(100).Ring(light, 22.6f + t * t * 13, .6f - t * .4f);
        }
        Model.Pitched(102).ForeAndAft.At(-22, 0).Flame(Paint.Glow, 32, 3);
    }

    private void Dock()
    {
        var slot = Site(58, -4);
        // Each block inside the next is narrower and shorter but .4 taller, so that the dark slot
        // and then the lamp break through the top.
        slot.Block(Paint.Armour, 15, 14, 32);
        slot.Block(Soot, 9, 14.4f, 26);
        slot.Block(Paint.Lamp, 2, 14.8f, 23);
        Site(120, 62).At(0, -5).Cabin(Paint.Armour.Windowed(Paint.Glow, 2.4f), 20, 14, 14);
        Aerial(Site(120, 62).At(0, 8), 12);
    }

    private void Guns()
    {
        foreach (float t in Spread(Count(6), 0, 1))
        {
            // Latitude climbs steadily while the fraction scatters longitude between 20 and 150,
            // on the viewer's side. With six guns the second has t = .2 and stands at longitude
            // 100.6, latitude -30.
            var site = Site(20 + Fraction(t * 3.1f) * 130, -55 + t * 125).At(0, 1);
            site.Upright.Lathe(Paint.PlatedTrim, (-12, 8), (0, 6));
            site.Ball(Paint.Plain, 5);
            site.At(0, 2).Pitched(50).BothSides.At(0, 0, 1.3f).Rod(Steel, 11, .7f);
        }
    }

    private void Girdle()
    {
        var belt = Model.Pitched(6);
        belt.Upright.Ring(Paint.Armour.Windowed(Paint.Glow, 2.4f), 49, 4, 3.4f);
        // Turning back by the same angle after stepping out keeps the turrets all facing one way.
        // The range stops a step short of 360, which would fall on the first turret.
        foreach (float angle in Spread(14, 0, 334))
            Turret(belt.Yawed(angle).At(50, 3.4f).Yawed(-angle).Scaled(.75f));
    }

    private void Rockets()
    {
        // The outer rockets sit further forward to follow the curve of the ball: x is -58 at the
        // middle and -52 at y = 20.
        foreach (float y in Spread(Count(3), -20, 20))
            Thruster(Model.At(Math.Abs(y) * .3f - 58, y, 12), 7, 2.8f);
    }

    private void Armour()
    {
        // Slabs narrow away from the equator, where meridians draw together: 20.8 wide at latitude
        // 16 and 16.3 at 48.
        foreach (float latitude in Spread(4, -48, 48))
        foreach (float longitude in Spread(3, 12, 76))
            Site(longitude, latitude).At(0, 1).Block(Paint.Armour, 21, 9, 23 - Math.Abs(latitude) * .14f);
    }

    private void Cannon() => Barrel(Model.At(14, 0, 22), 58, 7);

    private void Hearth()
    {
        var cleft = Model.At(4, -8, 40);
        cleft.At(0, 10, -6).Ball(Lamp(Paint.Glow * .2f).Veined(Paint.Glow, 5), 17, 27, 8);
        foreach (float angle in Spread(17, 0, 339))
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            cleft.At(cos * 17, 10 + sin * 26, -4).Boulder(Stone, Between(4.5f, 7), .3f, (int)angle);
        }
        Blaze(cleft.At(0, -8, 6), 38);
    }

    private void Stare()
    {
        // Upright makes x point out of the ground. The pupil's front is at 7 + 2 = 9, just proud
        // of the eyeball's 8.
        var socket = Site(68, 4).At(0, -3).Upright;
        socket.At(3, 0).Ring(Paint.PlatedTrim, 14, 3.4f);
        socket.Ball(Paint.Lamp, 8, 13, 13);
        socket.At(7, 0).Ball(Soot, 2, 8.5f, 2.6f);
    }

    private void Cage()
    {
        float thickness = Amount(1.6f);
        Model.AroundMast(5).Yawed(8).Ring(Paint.PlatedTrim, Radius + 3, thickness * .6f, thickness);
        // At a height of 25 the ball is about 31 in radius, so a ring of 35 clears it.
        Model.AboveAndBelow.At(0, 25).Upright.Ring(Paint.PlatedTrim, 35, thickness * .6f, thickness);
        Model.AboveAndBelow.Upright.Lathe(Paint.Armour, (39, 13), (44, 11), (46, 4), (44 + thickness * 7, 0));
    }

    private void Debris()
    {
        for (int i = 0; i < Count(40); i++)
        {
            var orbit = Model.Pitched(18).Yawed(Between(0, 360)).At(Between(50, 60), Between(-2, 2));
            // Dividing by the root of the count keeps the total area of the rocks about level: 40
            // rocks are up to 4.4 in size, 160 only up to 2.2. The index as seed gives each its
            // own shape.
            orbit.Boulder(Rock(0x94847a), Between(.4f, 1) * 28 / MathF.Sqrt(Count(40)), .35f, i);
        }
    }

    /// <summary>What is left of the rings that once held a star.</summary>
    private void Arcs()
    {
        foreach (float t in Spread(5, 0, 1))
            Model.Pitched(t * 290).Yawed(55 + t * 50).Ring(Paint.Accent.Plated(3), 40 + t * 11, 1.8f, 2.4f, 130);
    }

    private void Flesh()
    {
        foreach (float angle in Spread(7, 0, 308))
        {
            var vein = Model.Pitched(angle).Rolled(Between(50, 80));
            vein.Limb(Finishes.Paint(0x7a2c58, .9f).Mottled(4), (40, -14, 0), (31, 2, 4), (24, 19, 3), (9, 29, 0));
        }
    }

    /// <summary>The valve and loose line that give a balloon away.</summary>
    private void Tether()
    {
        Model.Pitched(15).Ring(Ivory.Ribbed(1), Radius + 1, .7f);
        Site(80, -70).Upright.Lathe(Scarlet, (-6, 3.4f), (6, 3.4f), (6, 6), (9, 6));
        // Starts at the valve's mouth, which is 49 from the centre at latitude -70 and so about 46
        // down.
        Model.At(0, -46, 14).Limb(Ivory, (0, 0, .9f), (-14, -6, .9f), (-32, 2, .9f), (-54, -4, .9f));
        Roundel(Model.At(8, -4, 44), 12);
    }
}
