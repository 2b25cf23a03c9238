/*
 * Draws the small station bodies and the Patches overlay into the shared Model. Build hands the
 * bodies to OneOf and Patches to a later AnyOf, while Engine is reached through Mine. Measurements
 * are mostly fixed; Pod also varies with Count, and Patches with Between.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

internal sealed partial class Station
{
    private void Watcher()
    {
        Model.Block(Paint.Hull, 30, 28, 26);
        Lens(Model.Yawed(-42).At(0, 0, 20), 10);
        SolarWing(Model.Pitched(72).AboveAndBelow.At(0, 12), 46, 24);
    }

    private void Drum()
    {
        // Hull, ring, missiles and lamp hang from this one turned frame, so changing the yaw moves
        // the whole drum together.
        var drum = Model.Yawed(18);
        drum.Lathe(Paint.Hull, (-26, 10), (-20, 19), (14, 19), (20, 12));
        drum.Ring(Paint.Trim, 24, 4, 7);
        Missile(drum.AroundKeel(8).At(8, 30), 40, 4);
        drum.At(20, 0).Ball(Paint.Lamp, 7);
    }

    private void Ringgun()
    {
        Barrel(Model.At(-42, 0), 100, 6.5f);
        var ring = Model.At(-16, 0).Yawed(22);
        ring.Ring(Paint.Hull, 28, 3.4f, 6);
        // The rods are 28 long to match the ring's radius, so they reach from the centre to the
        // rim.
        ring.AroundKeel(3).Upright.Rod(Paint.Accent, 28, 2.6f);
    }

    private void Mine()
    {
        Model.Ball(Paint.Hull, 27);
        // Ten spikes lie in the dial plane and five more in a plane yawed 45 degrees. They start
        // at 24, inside the ball's 27, so their roots stay buried.
        Model.AroundDial(10).And(Model.AroundDial(5).Yawed(45)).At(24, 0).Spike(Paint.Accent, 20, 5);
        Lens(Model.Yawed(-20).At(0, 0, 25), 9);
        AnyOf(Engine);
    }

    private void Engine() => Thruster(Model.At(-46, 0), 10, 3);

    /// <summary>A round one-man work pod with jointed arms.</summary>
    private void Pod()
    {
        Model.Ball(Paint.Hull, 29, 31, 28);
        var port = Model.Yawed(42).Pitched(14).At(21, 0);
        port.Ball(Paint.Glass, 11, 15, 15);
        port.At(3, 0).Ring(Ivory, 15.5f, 2.6f);
        Model.At(0, -14).Upright.Ring(Paint.Trim, 25.5f, 1.6f, 3);
        // The upper end rises by 12 with each added arm, so extra arms climb the hull: two arms
        // sit at -22 and -6, four reach up to 18.
        foreach (float y in Spread(Count(2), -22, Count(2) * 12 - 30))
        {
            // Arms above -10 go to the far side, the others to the near side. With two, y = -22
            // gives x 10, z 18 and pitch -5.8, and y = -6 gives x 20, z -14 and pitch 8.6.
            var arm = Model.At(y > -10 ? 20 : 10, y, y > -10 ? -14 : 18).Pitched(y * .9f + 14);
            arm.Limb(Steel, (0, 0, 3.6f), (16, -7, 3), (30, 0, 3));
            // The claw starts at 30, where the arm's limb ends; move both together.
            arm.At(30, 0).AboveAndBelow.Limb(Paint.Accent, (0, 0, 3.4f), (6, 6, 2.6f), (14, 2, .6f));
        }
        Thruster(Model.At(-40, 0), 5 + Count(2) * 1.6f, 2.6f);
        Aerial(Model.At(-6, 29).Scaled(2), 6);
    }

    /// <summary>A mirrored octahedron among orbiting plates.</summary>
    private void Prism()
    {
        Model.Yawed(28).Upright.Prism(Paint.Hull, Section.Regular(4), (-36, 0), (0, 26), (36, 0));
        // The lit band stands .2 outside the equator's 26, or the hull would cover it.
        Model.Yawed(28).Upright.Prism(Paint.Lamp, Section.Regular(4), (-1.2f, 26.2f), (1.2f, 26.2f));
        // The first yaw tips the whole orbit; the second, after At, tilts a plate about its own
        // centre.
        Model
            .Yawed(-20)
            .AroundDial(6)
            .At(42, 0)
            .Yawed(-40)
            .Prism(Paint.Accent, Section.Regular(6), (0, 12), (2, 12), (4, 7));
    }

    /// <summary>Sticking plasters and mooring lines, for a fortress that is only a balloon.</summary>
    private void Patches()
    {
        foreach (float angle in Spread(4, 70, 150))
        {
            // Yaw comes before At, so the plaster's thin side faces outwards, and the roll then
            // spins it flat against the surface.
            Model.Yawed(angle).At(40, Between(-8, 8)).Rolled(Between(0, 90)).Block(Scarlet, 2, 9, 9);
            Model.Yawed(angle).Limb(Ivory, (36, -10, .4f), (41, -28, .4f), (37, -42, .4f), (42, -54, .4f));
        }
    }
}
