/*
 * Builds two arenas that share one painter, a floating castle and a practice target by chaining
 * placements on a Sculptor and ending the chain in a solid. A chain reads from left to right:
 * whatever follows a turn or a repeat happens inside it, so a distance given after AroundMast
 * becomes a radius from the mast. Nothing joins the solids explicitly; they meet because their
 * heights and radii are chosen to overlap.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>Buildings and practice gear, sculpted like the ships so that they can stand in one picture with them.</summary>
internal static class Monuments
{
    private static readonly Finish Lamplight = Lamp(Linear(Hue.Amber));

    public static readonly Model SteelArena = new(site => Stadium(site, Steel.Plated(7), Lamp(Linear(Hue.Cyan))));
    public static readonly Model MarbleArena = new(site => Stadium(site, Ivory.Plated(5), Gold));
    public static readonly Model Castle = new(FloatingCastle);
    public static readonly Model Target = new(TargetBuoy);

    private static void Stadium(Sculptor site, Finish wall, Finish trim)
    {
        // Replacing the parameter tilts the arena as a whole, since every later placement starts
        // from the rolled site.
        site = site.Rolled(12);
        var crowd = Paint(0x30284c).Blotched(Scarlet, .5f, .4f).Blotched(Ivory, .45f, .33f).Blotched(Gold, .4f, .3f);
        site.Upright.Lathe(Paint(0xe0b070).Mottled(4).Radiant(Linear(0x604018)), (0, 50), (4, 50));
        site.At(0, 4).Upright.Ring(trim, 14, .4f);
        // Tiers climb by 2.4 and widen by 3.6, from radius 29 at height 5 to radius 47 at height
        // 17. Tiers 0 and 5 become wall, which frames four rows of crowd.
        for (int tier = 0; tier < 6; tier++)
            site.At(0, 5 + tier * 2.4f).Upright.Ring(tier % 5 == 0 ? wall : crowd, 29 + tier * 3.6f, 2, 1.4f);
        site.At(0, 8).Upright.Ring(Soot.Radiant(Linear(0xb87020)), 48, 1, 8);
        for (int storey = 0; storey < 3; storey++)
            site.At(0, 1 + storey * 8).Upright.Ring(wall, 50, 2.2f, 1.3f);
        site.At(0, 18.5f).Upright.Ring(trim, 51.5f, .4f);
        site.AroundMast(44).At(50, 9).Block(wall, 3, 16, 3);

        // Eight towers stand 45 degrees apart, and the yaw moves them by half of that step.
        var tower = site.Yawed(22.5f).AroundMast(8).At(53, 0);
        tower.Upright.Prism(wall, Section.Octagon, (0, 4.2f), (20, 2.8f), (21, 3.6f), (23, 3.6f), (24, 1.5f));
        tower.At(0, 25).Ball(Lamplight, 1.6f);
        tower.At(0, 26).Upright.Spike(trim, 8, .6f);
    }

    private static void FloatingCastle(Sculptor site)
    {
        var stone = Ivory.Plated(3);
        var crag = Paint(0x9c7868, .05f).Mottled(6).Mottled(1.5f);
        site.At(0, -15).Scaled(1, .42f, 1).Boulder(crag, 38, .3f, 3);
        site.At(2, -25).Boulder(crag, 21, .5f, 5);
        site.AroundMast(5).At(20, -23).Scaled(1, 1.7f, 1).Boulder(crag, 9, .5f, 7);
        // Flattened to 0.14, a radius of 42 rises about 5.9, so the lawn tops out near 3 and
        // buries the turrets' feet at 0.
        site.At(0, -3).Scaled(1, .14f, 1).Boulder(Paint(0x68a848, .05f).Mottled(3), 42, .2f, 3);
        site.AroundMast(17).At(36, 1).Boulder(Paint(0x388040, .05f).Mottled(1), 3, .5f, 1);

        site.At(0, 5).Upright.Ring(stone, 27, 1.2f, 5);
        site.AroundMast(48).At(27, 11).Block(stone, 2.2f, 2, 1.8f);
        site.At(0, 4, 28).Block(Lamplight, 4, 7, 1);
        site.At(0, 13).Block(stone.Windowed(Linear(Hue.Amber), 5), 26, 26, 18);
        site.At(0, 26).Cabin(Paint(0x3858c0), 28, 8, 20);
        Turret(site.AroundMast(6).At(27, 0), 17, 3.6f);
        Turret(site.At(-13, 0, 9), 34, 3.4f);
        Turret(site.At(13, 0, 8), 39, 3.4f);
        Turret(site.At(-1, 0, -2), 52, 5);

        void Turret(Sculptor foot, float height, float radius)
        {
            // Pairs are height and radius, and a height above 5 keeps them in rising order. Height
            // 17 with radius 3.6 tapers to 3.24 at 12, then flares to 4.32 from 13 up.
            foot.Upright.Lathe(
                stone,
                (0, radius),
                (height - 5, radius * .9f),
                (height - 4, radius * 1.2f),
                (height, radius * 1.2f)
            );
            foot.At(0, height - 2).AroundMast(7).At(radius * 1.15f, 0).Block(Lamplight, .6f, 2, 1);
            var roof = foot.At(0, height);
            roof.Upright.Lathe(Paint(0x3858c0), (0, radius * 1.5f), (radius, radius * .8f), (radius * 3.4f, 0));
            roof.At(0, radius * 3.4f).Plate(Scarlet, .3f, (0, 0), (6, 1.6f), (0, 3));
        }
    }

    private static void TargetBuoy(Sculptor site)
    {
        var face = site.Yawed(76);
        face.At(-8, 0).Lathe(Gunmetal.Plated(9), (-14, 14), (-6, 36), (7, 40));
        // Radii shrink from 38 to 7.6 while the fronts advance from 1 to 3.4, so a smaller disc
        // stands out of the larger one instead of vanishing inside it.
        for (int ring = 0; ring < 5; ring++)
            face.Lathe(
                (ring % 2 == 0 ? Scarlet : Ivory).Plated(16),
                (0, 38 - ring * 7.6f),
                (1 + ring * .6f, 38 - ring * 7.6f)
            );
        face.Ring(Hazard, 40, 2.6f, 4);
        var pod = face.Rolled(45).AroundKeel(4).At(-3, 47);
        pod.Block(Steel.Plated(5), 16, 11, 10);
        pod.At(8, 0).Ball(Lamplight, 2.6f);
        pod.Upright.Spike(Steel, 18, 1);
    }
}
