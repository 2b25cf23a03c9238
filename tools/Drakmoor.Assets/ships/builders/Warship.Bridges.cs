/*
 * Draws the ship's command position. MakeBridge hands eleven styles to OneOf, and these build
 * upwards from Bridge, a frame on the deck worked out afresh at each read. Cockpit alone goes to
 * OnDeck itself. Bridge grows with the square root of grain, so a grain of 4 doubles it. Lookout
 * is the shared windowed cabin of the taller styles.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

internal sealed partial class Warship
{
    /// <summary>
    /// The recipe can move the bridge along the ship; without a value it stands at -18, behind the
    /// middle.
    /// </summary>
    private float BridgeX => Recipe.Number("bridge", -18);

    /// <summary>A carrier's bridge stands on the far edge of her flight deck.</summary>
    private Sculptor Bridge =>
        (Recipe.Has("deck") ? Model.At(BridgeX, DeckHeight, -9).Scaled(.8f) : OnDeck(BridgeX)).Scaled(
            MathF.Sqrt(grain)
        );

    /// <summary>
    /// Window size follows grain in full, while Bridge grows only by its square root.
    /// </summary>
    private Finish Cabins => Paint.Plain.Windowed(Paint.Glow, 2.2f * grain);

    private void MakeBridge() =>
        OneOf(Tower, Pagoda, Wheelhouse, Blister, Sail, Spire, Castle, Saucer, Cockpit, Flush, Unmanned);

    /// <summary>A cabin ringed by one long window.</summary>
    private void Lookout(Sculptor at, float length, float width)
    {
        // The three layers overlap slightly so no gap shows: the base ends at 1.1, the window runs
        // from .95 to 2.05 and the roof starts at 2. The window is set in from the base and the
        // roof overhangs it.
        at.At(0, .4f).Block(Paint.Plain, length, 1.4f, width);
        at.At(.2f, 1.5f).Block(Paint.Lamp, length - 1.2f, 1.1f, width - .7f);
        at.At(0, 2).Cabin(Paint.Plain, length + .6f, 1.4f, width + .4f);
    }

    private void Tower()
    {
        // Starting 2 below the deck sinks the foot, so a curved deck leaves no gap beneath it.
        // Other styles do the same.
        Bridge.At(-2, -2).Cabin(Paint.Armour, 27, 6, 11);
        Bridge.At(-1, 3.5f).Cabin(Cabins, 13, 7, 8);
        Lookout(Bridge.At(0, 10), 10, 8);
        Bridge.At(-10, 3).Pitched(12).Cabin(Paint.Trim, 6, 6, 5);
        Aerial(Bridge.At(-2.5f, 13), 7);
        Bridge.At(2, 14.2f).Ball(Ivory, 1.3f);
    }

    private void Pagoda()
    {
        Bridge.At(-3, -2).Cabin(Paint.Armour, 30, 5.5f, 12);
        Bridge.Upright.Prism(Paint.Trim, Section.Octagon, (0, 4), (17, 2));
        // Tiers 0, 1 and 2 sit at 4.5, 9.1 and 13.7 with lengths 13, 10.2 and 7.4. A lookout is
        // 3.4 high, so 1.2 of the central mast shows between them.
        foreach (float tier in Spread(3, 0, 2))
            Lookout(Bridge.At(1 - tier * .4f, 4.5f + tier * 4.6f), 13 - tier * 2.8f, 9 - tier);
        Bridge.At(-11, 2).Pitched(105).Lathe(Gunmetal.Ribbed(1.5f), (0, 3.2f), (9, 2.7f));
        Bridge.At(0, 18).Block(Paint.Accent, 8, 1, 2);
        Aerial(Bridge.At(-1, 17), 6);
    }

    private void Wheelhouse()
    {
        Bridge.At(-2, -2).Cabin(Cabins, 21, 7, 11);
        Lookout(Bridge.At(0, 4.6f), 12, 10);
        Aerial(Bridge.At(-4, 7.5f), 5.5f);
    }

    private void Blister()
    {
        Bridge.Ball(Paint.Armour, 16, 5.5f, 6.5f);
        Bridge.At(5, 2.8f).Ball(Paint.Glass, 8, 4, 4.6f);
        Bridge.At(-6, 3).Blade(Paint.Accent, 2, (4, 2), (-11, 8), (-7, 0));
    }

    private void Sail()
    {
        Bridge.Plate(Paint.Armour, 6, (-12, -2), (-9, 12), (3, 12), (9, -2));
        // At 6.2 wide against the sail's 6, the lamp stands .1 proud on both sides, and so reads
        // as a window.
        Bridge.At(0, 8.5f).Block(Paint.Lamp, 7, 1.1f, 6.2f);
        Bridge.At(-2, 5).Block(Paint.Trim, 7, .9f, 16);
        Aerial(Bridge.At(-5, 11), 5);
        Bridge.At(-1, 11).Limb(Steel, (0, 0, .5f), (0, 4, .5f), (2.4f, 4.6f, .6f));
    }

    /// <summary>A raked blade with the command deck at its tip.</summary>
    private void Spire()
    {
        Bridge.At(0, -2).Cabin(Paint.PlatedTrim, 26, 5.5f, 11);
        Bridge.Plate(Paint.Armour, 5.5f, (-9, 0), (-11, 13), (-4, 13), (7, 0));
        Bridge
            .At(-5, 13)
            .Loft(
                Paint.Plain,
                Section.Hexagon,
                (-9, 2.5f, 1, 1),
                (-3, 2.4f, -2, 4.6f),
                (4, 1.6f, -1.6f, 4),
                (10, -1, -1.4f, .8f)
            );
        Bridge.At(-3.5f, 13).Block(Paint.Lamp, 7, .9f, 8.9f);
        Bridge.At(-8, 14).Blade(Paint.Accent, 1.6f, (3, 0), (-8, 9), (-3, 0));
    }

    private void Castle()
    {
        Bridge.At(-1, -2).Cabin(Cabins, 32, 7, 12);
        foreach (var (x, height) in new[] { (-11f, 9f), (-5, 14), (1, 18), (7, 10) })
        {
            // The remainder keeps the sign of x, so the turrets at -11 and -5 shift to -1 and
            // those at 1 and 7 to +1, which staggers the row.
            var turret = Bridge.At(x, 0, x % 2).Upright;
            turret.Prism(Cabins, Section.Octagon, (0, 3), (height - 2, 2.3f), (height - 1, 3.1f), (height, 3.1f));
            turret.At(height, 0).Spike(Paint.Accent, 7, 2.5f);
        }
    }

    private void Saucer()
    {
        Bridge.Plate(Paint.PlatedTrim, 4, (-12, -2), (-3, 9), (3, 9), (0, -2));
        // Upright makes the first profile number the height, so the disc lies flat; its lamp band
        // at 10.15 clears the rim's 10.
        var disc = Bridge.At(2, 9).Upright;
        disc.Lathe(Paint.Plain, (-2, 3), (0, 10), (1.4f, 10), (3.2f, 4));
        disc.Lathe(Paint.Lamp, (.4f, 10.15f), (1, 10.15f));
        disc.At(3, 0).Ball(Paint.Glass, 2, 3, 3);
    }

    private void Cockpit()
    {
        // Glass and fairing ask for the deck at their own stations, so both follow its slope. They
        // are scaled by grain itself, and sunk by 1 before scaling.
        OnDeck(30).At(0, -1).Scaled(grain).Ball(Paint.Glass, 8, 4, 3.6f);
        OnDeck(20).At(0, -1).Scaled(grain).Cabin(Paint.Trim, 14, 5, 7.5f);
    }

    /// <summary>Only a sensor where the bridge would be.</summary>
    private void Unmanned() => Bridge.Ball(Paint.Lamp, 2.4f, 1.4f, 1.4f);

    /// <summary>No bridge to speak of: a slit of light in a low cowl.</summary>
    private void Flush()
    {
        Bridge.At(0, -1).Cabin(Paint.PlatedTrim, 22, 3.6f, 8);
        Bridge.At(4, 1.3f).Block(Paint.Lamp, 8, .8f, 7);
    }
}
