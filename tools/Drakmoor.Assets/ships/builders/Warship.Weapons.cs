/*
 * Adds a warship's ordinary armament, from turrets to spikes and floating guns. MakeWeapons passes
 * the builders to AnyOf. They find places along the hull and hand the drawing to Turret, Launcher,
 * Missile or Barrel. Several scale by grain, often against a limit that tightens as the count
 * rises, so that crowded guns get smaller. Guns also depends on BridgeX, which must be settled
 * before it runs.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

internal sealed partial class Warship
{
    private void MakeWeapons() =>
        AnyOf(Guns, Keelguns, Broadside, Missiles, Silos, Overgun, Undergun, Torpedoes, Spikes, Bits);

    /// <summary>Turrets ahead of the bridge, each firing over the one before it.</summary>
    private void Guns()
    {
        int count = Count(2);
        float first = BridgeX + 20;
        // Size grows with grain but is never based on less than 1, and the limit shrinks it for
        // long rows: at a grain of 1, two turrets get 1.2 and four get 1.05.
        float size = Math.Min(Math.Max(grain, 1) * 1.2f, 4.2f / count);
        for (int i = 0; i < count; i++)
        {
            // The aftmost turret stands highest, so it can fire over those ahead. With two at size
            // 1.2 the rises are 2.64 and 0.96.
            float rise = ((count - 1 - i) * 1.4f + .8f) * size;
            var place = OnDeck(first + i * 10.5f * size);
            place.Upright.Lathe(Paint.Trim, (-1, 3.6f * size), (rise, 3.6f * size));
            Turret(place.At(0, rise).Scaled(size));
        }
    }

    private void Keelguns()
    {
        for (int i = 0; i < Count(1); i++)
            Turret(UnderKeel(20 - i * 14 * grain).At(0, 1).Scaled(grain * 1.15f));
    }

    private void Broadside()
    {
        // The lesser of two scales is used: with three guns the limit is about 1.07, so a grain of
        // 1 gives 0.8.
        foreach (float x in Spread(Count(3), -28, 12))
            Turret(OnFlank(x, -hull.At(x).HalfHeight * .3f).Rolled(70).Scaled(Math.Min(grain * .8f, 3.2f / Count(3))));
    }

    private void Missiles()
    {
        foreach (float x in Spread(Count(2), 4, 26))
        {
            OnDeck(x).Block(Gunmetal, 4, 7, 4);
            Launcher(OnDeck(x).At(0, 4.6f * grain).Pitched(20).Scaled(grain * .9f));
        }
    }

    private void Silos()
    {
        foreach (float x in Spread(Count(5), 2, 28))
        {
            OnDeck(x).Block(Paint.Trim, 5.6f, 4, 7);
            Missile(OnDeck(x).At(.6f, 2).Pitched(78), 14, 1.7f);
        }
    }

    private void Overgun()
    {
        OnDeck(2).At(0, -1).Cabin(Paint.Trim, 16, 7, 7);
        // The barrel's lift grows with grain a little faster than its thickness does, so a thicker
        // gun stays clear of its housing.
        Barrel(OnDeck(2).At(-10, 4 + 2.6f * grain), Amount(62), 2.2f * grain);
    }

    private void Undergun()
    {
        UnderKeel(0).At(0, -2).Cabin(Paint.Trim, 22, 6, 7);
        Barrel(UnderKeel(0).At(-18, 2 + 2.6f * grain), Amount(74), 2.3f * grain);
    }

    private void Torpedoes()
    {
        foreach (float x in Spread(Count(2), -18, 16))
            Missile(Model.At(x, hull.At(x).Bottom - 1, hull.At(x).Side), 30, 2.4f);
    }

    private void Spikes()
    {
        // Upright is 90 degrees, so each spike leans aft by 18 to 38.
        foreach (float x in Spread(Count(5), -30, 32))
            DeckAndKeel(x).At(0, 0, 2).Pitched(Between(108, 128)).Spike(Paint.Accent, Between(7, 12), 1.9f);
    }

    /// <summary>Remote guns in attendance.</summary>
    private void Bits()
    {
        foreach (var (i, x) in Spread(Count(3), 4, 42).Index())
        {
            // Each pair floats 3 units nearer the hull than the last. Clearance is measured from
            // the half height at 0 alone, so the line stays straight whatever the bow's shape.
            var bit = Model.AboveAndBelow.At(x, hull.At(0).HalfHeight + 17 - i * 3);
            bit.Prism(Paint.Plain, Section.Diamond, (-5, 0), (-2, 2.6f), (7, 0));
            bit.At(-2, 0, 2).Ball(Paint.Lamp, 1.2f);
        }
    }
}
