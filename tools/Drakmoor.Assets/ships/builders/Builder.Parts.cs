/*
 * Sculpts the smaller fittings, such as guns, engines, missiles, aerials and towers, that the
 * builders share. A caller moves a sculptor to where the part belongs and passes it in; the method
 * adds its shapes there and returns nothing. Several methods first scale the sculptor by the size
 * they are given, so the numbers after that are shares of this size and not units. Here Turret
 * alone reads words of the recipe, and Skyline alone throws dice.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>The parts that every kind of construction draws on. Each is made at the sculptor's origin.</summary>
internal abstract partial class Builder
{
    /// <summary>A gun house about 12 long that stands on y = 0, in the pattern of its faction.</summary>
    protected void Turret(Sculptor at)
    {
        at.Upright.Lathe(Gunmetal, (-3, 3.2f), (1, 3.2f));
        var barrels = at.At(1, 2.5f).Pitched(13);
        // The word that the recipe names picks the guns; with neither, the default makes a cabin
        // with three barrels. All three patterns use the same barrels sculptor, 2.5 up and pitched
        // 13 degrees.
        switch (Recipe.FirstOf(["ballguns", "prongguns"]))
        {
            case "ballguns":
                at.At(0, 1.2f).Ball(Paint.Plain, 4, 3.2f, 3.6f);
                barrels.Lathe(Paint.Trim, (0, 1.3f), (5, 1.1f), (5, .7f), (9, .7f));
                barrels.At(9, 0).Ball(Paint.Lamp, .95f);
                break;
            case "prongguns":
                at.Loft(Paint.Plain, Section.Hexagon, (-5, 5.2f, 3.5f, 1), (-2, 4.4f, .4f, 3.4f), (4.5f, 2.6f, 1, 2));
                barrels.BothSides.At(0, 0, 1.5f).Prism(Paint.Accent, Section.Diamond, (0, .9f), (7, .7f), (11, .1f));
                break;
            default:
                at.At(0, .7f).Cabin(Paint.Plain, 8.5f, 3.4f, 7);
                foreach (float z in Spread(3, -1.9f, 1.9f))
                    barrels.At(0, 0, z).Prism(Steel, Section.Slim, (0, .75f), (4.5f, .7f), (4.5f, .48f), (10, .45f));
                break;
        }
    }

    /// <summary>An engine whose nozzle ends at the origin.</summary>
    protected void Thruster(Sculptor at, float radius, float flame = 4.2f)
    {
        // From here on 1 means the radius: a radius of 5 gives an engine 3.4 * 5 = 17 long, with a
        // flame of 4.2 * 5 = 21 by default.
        var unit = at.Scaled(radius);
        unit.Lathe(Gunmetal, (0, 1), (.25f, 1.03f), (1.1f, .72f), (1.4f, .72f));
        unit.Lathe(Paint.Trim, (1.1f, .8f), (1.3f, 1.08f), (2.8f, 1.08f), (3.4f, .7f));
        unit.Lathe(Paint.Lamp, (-.14f, .8f), (0, .92f));
        unit.Flame(Paint.Glow, flame, .9f);
    }

    /// <summary>A heavy gun with cooling rings and a lit muzzle.</summary>
    protected void Barrel(Sculptor at, float length, float radius)
    {
        // Now x counts in shares of the length, and y and z in multiples of the radius, so a
        // longer gun stretches its rings and muzzle but grows no thicker.
        var unit = at.Scaled(length, radius, radius);
        unit.Prism(Paint.PlatedTrim, Section.Octagon, (0, 1.2f), (.04f, 1.6f), (.3f, 1.6f), (.36f, 1.1f));
        unit.Lathe(Steel, (.3f, .9f), (.9f, .72f));
        unit.At(.42f, 0).Row(3, .07f).Lathe(Paint.Lamp, (0, 1), (.018f, 1));
        unit.Prism(Paint.Plain, Section.Octagon, (.84f, .8f), (.87f, 1.15f), (.98f, 1.15f), (1, .9f));
        unit.Lathe(Paint.Lamp, (1, .75f), (1.012f, .5f));
    }

    protected void RotaryGun(Sculptor at, float length, float radius)
    {
        var unit = at.Scaled(length, radius, radius);
        unit.Lathe(Paint.Trim, (-.04f, .7f), (0, 1.2f), (.3f, 1.2f), (.34f, .9f));
        unit.AroundKeel(6).At(0, .68f).Rod(Steel, 1, .27f);
        unit.At(.6f, 0).Row(2, .28f).Lathe(Paint.Accent, (0, 1.05f), (.05f, 1.05f));
    }

    /// <summary>
    /// The body runs from -.5 to .5 of the length, so the origin is the missile's middle and not
    /// its tail: a length of 30 reaches 15 each way.
    /// </summary>
    protected void Missile(Sculptor at, float length, float radius)
    {
        var unit = at.Scaled(length, radius, radius);
        unit.Prism(Ivory, Section.Slim, (-.5f, .8f), (-.4f, 1), (.25f, 1));
        unit.Prism(Scarlet, Section.Slim, (.25f, 1), (.4f, .7f), (.5f, 0));
        unit.Rolled(30).AroundKeel(4).Plate(Gunmetal, .3f, (-.52f, .5f), (-.52f, 2), (-.28f, .5f));
    }

    /// <summary>A box of rockets, 10 long.</summary>
    protected void Launcher(Sculptor at)
    {
        at.Block(Paint.Trim, 10, 6, 6);
        at.At(-2, 0).Block(Paint.Accent, 1.8f, 6.3f, 6.3f);
        at.AboveAndBelow.BothSides.At(5, 1.4f, 1.4f).Prism(Scarlet, Section.Slim, (0, 1.1f), (1.4f, .9f), (2.6f, 0));
    }

    /// <summary>A dish aerial that looks along x.</summary>
    protected void Reflector(Sculptor at, float radius)
    {
        var unit = at.Scaled(radius);
        // The profile runs out along the back to the rim at .38 and returns down the front, which
        // makes a hollow dish and not a solid cone.
        unit.Lathe(Ivory, (-.15f, .15f), (.1f, .65f), (.36f, 1), (.38f, .95f), (.15f, .6f), (.03f, .1f));
        unit.Rod(Gunmetal, .75f, .05f);
        unit.At(.75f, 0).Ball(Paint.Lamp, .1f);
    }

    protected void Aerial(Sculptor at, float height)
    {
        at.Upright.Prism(Steel, Section.Slim, (0, .5f), (height, .22f));
        // The crossbar starts 17% of the height behind the mast and is 34% long, which centres it.
        at.At(-height * .17f, height * .6f).Rod(Steel, height * .34f, .25f);
        at.At(0, height).Ball(Paint.Lamp, .55f);
    }

    /// <summary>A lit lens in a collar, facing the viewer.</summary>
    protected void Lens(Sculptor at, float radius)
    {
        var unit = at.FacingViewer.Scaled(radius);
        unit.Lathe(Gunmetal, (-1, 1.45f), (.1f, 1.35f));
        unit.At(.1f, 0).Ring(Paint.Accent, 1.25f, .16f);
        unit.Ball(Paint.Lamp, .55f, .95f, .95f);
    }

    /// <summary>A red and white target that faces the viewer.</summary>
    protected static void Roundel(Sculptor at, float radius)
    {
        // The discs have 1, .8, .6, .4 and .2 of the radius. Each face lies .08 further forward
        // than the last, or the larger discs would hide the smaller. Even steps are red, so both
        // the rim and the centre are red.
        foreach (var (i, share) in Spread(5, 1, .2f).Index())
            at.FacingViewer.Lathe(i % 2 == 0 ? Scarlet : Ivory, (-2, radius * share), (.3f + i * .08f, radius * share));
    }

    /// <summary>A solar wing that reaches upwards.</summary>
    protected static void SolarWing(Sculptor at, float length, float width)
    {
        at.Upright.Rod(Steel, length, .7f);
        at.At(0, length * .42f).Row(2, 0, length * .39f).Block(SolarCells, width, length * .36f, .8f);
    }

    /// <summary>Lit towers on a round plot, tallest in the middle.</summary>
    protected void Skyline(Sculptor at, float radius, float height)
    {
        var walls = new[] { Ivory, Paint.Plain, Steel }.Select(f => f.Windowed(Paint.Glow, radius / 17)).ToArray();
        const int Towers = 46;
        for (int i = 0; i < Towers; i++)
        {
            // The square root, together with turns of 137.5 degrees, spreads the towers evenly
            // over the plot's area; without it they would crowd the middle.
            float reach = MathF.Sqrt(i / (float)Towers);
            // Tower 0 takes no dice and stands at 1.08 of the height. Tower 1 reaches at most 1.06
            // * .85 = .9, so the middle stays tallest.
            float tall = height * (1.08f - reach * reach * .85f) * (i == 0 ? 1 : Between(.45f, .85f));
            float wide = radius * Between(.07f, .11f);
            // The second yaw takes back the first, so that each tower faces the same 25 degrees
            // wherever it stands.
            var plot = at.Yawed(i * 137.5f).At(reach * radius * .9f, 0).Yawed(25 - i * 137.5f).Upright;
            plot.Prism(
                walls[i % 3],
                Section.Box,
                (0, wide),
                (tall * .8f, wide),
                (tall * .8f, wide * .65f),
                (tall, wide * .6f)
            );
            if (i % 4 == 0)
                plot.At(tall, 0).Spike(Paint.Accent, height * .14f, wide * .3f);
        }
    }
}
