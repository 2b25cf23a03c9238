/*
 * Builds a ship around one hull: Build lofts the hull's ribs, hands a set of optional features to
 * AnyOf, then runs the Make methods for the bow, bridge, stern, weapons and the rest. Features
 * find their place by asking the shared hull form for its rib or skin at some x, often through
 * helpers such as OnDeck, UnderKeel and OnFlank. The bow lies towards positive x, y runs up, and
 * positive z is the flank that faces the viewer. The shared grain scales small fittings and sets
 * how many are placed.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>Anything with a long hull, from a gunboat or a liner to a dreadnought.</summary>
internal sealed partial class Warship(Recipe recipe) : Builder(recipe, 3.2f * Grain(recipe))
{
    private readonly HullForm hull = new(recipe);

    /// <summary>How large the fittings are against the hull: a boat's are chunky, a giant's fine.</summary>
    private readonly float grain = Grain(recipe);

    /// <summary>
    /// Static because the base constructor's arguments need it before there is an instance. The
    /// arms are tried in order, so the exact codes must stay above the ranges that would swallow
    /// them: 64 gives 1.15 and 161 gives 1.55, where &lt; 500 would give .85.
    /// </summary>
    private static float Grain(Recipe recipe) =>
        recipe.SizeClass switch
        {
            <= 16 or 161 => 1.55f,
            <= 48 => 1.3f,
            64 => 1.15f,
            128 or 64128 => 1,
            < 500 => .85f,
            _ => .7f,
        };

    protected override void Build()
    {
        Model.Loft(Paint.Hull, hull.Section, hull.Ribs);
        AnyOf(Belt, Collars, Carapace, Keel, Outriggers, Stacked, Gallery, Clutter, Patches, Promenade, Seam);
        MakeBow();
        MakeFigurehead();
        MakeBridge();
        MakeStern();
        MakeWeapons();
        MakeOrdnance();
        MakeSuperstructures();
        MakeFittings();
        MakeOrnaments();
    }

    /// <summary>
    /// Starts .4 inside the hull, so that whatever stands here is sunk in a little and leaves no
    /// gap.
    /// </summary>
    private Sculptor OnDeck(float x) => Model.At(x, hull.At(x).Top - .4f);

    /// <summary>Hangs from the keel, upside down.</summary>
    private Sculptor UnderKeel(float x) => Model.At(x, hull.At(x).Bottom + .4f).UpsideDown;

    private Sculptor OnFlank(float x, float up = 0) => Model.At(x, hull.At(x).Middle + up, hull.At(x).Side);

    private Sculptor AtBow(float x = 50) => Model.At(x, hull.At(x).Middle);

    /// <summary>
    /// Mirrored about the middle of the hull, so that one fitting lands 1 inside the deck and its
    /// twin 1 inside the keel.
    /// </summary>
    private Sculptor DeckAndKeel(float x) =>
        Model.At(x, hull.At(x).Middle).AboveAndBelow.At(0, hull.At(x).HalfHeight - 1);

    /// <summary>
    /// Wraps a stretch of hull in a thicker skin. The first and last ribs are left ungrown and lie
    /// just outside the stretch, so both ends slope down to the hull instead of standing open. The
    /// shape is applied last, to those end ribs too, and so works on ribs that have already grown.
    /// </summary>
    private void Sleeve(Finish finish, float from, float to, float thickness, Func<Rib, Rib>? shape = null)
    {
        Rib[] ribs =
        [
            hull.At(from - 1),
            .. hull.Between(from, to).Select(rib => rib.Grown(thickness)),
            hull.At(to + 1.5f),
        ];
        Model.Loft(finish, hull.Section, [.. ribs.Select(shape ?? (rib => rib))]);
    }

    /// <summary>Slabs of armour along the lower flank.</summary>
    private void Belt()
    {
        foreach (float x in Spread(4, -36, 9))
            Sleeve(Paint.PlatedTrim, x, x + 12, 1, rib => rib with { Top = rib.Middle - 1, Bottom = rib.Bottom + .8f });
    }

    private void Collars()
    {
        foreach (float x in Spread(Count(3), -40, 14))
            Sleeve(Paint.PlatedTrim, x, x + 4, 1.1f);
    }

    /// <summary>Overlapping plates down the back, each flaring towards the stern.</summary>
    private void Carapace()
    {
        // Five plates from -42 to 20 start 15.5 apart but are 18 long, so each runs 2.5 under the
        // thick end of the next.
        foreach (float x in Spread(5, -42, 20))
        {
            Rib[] plate = [hull.At(x).Grown(2.2f), hull.At(x + 8).Grown(1.4f), hull.At(x + 18).Grown(.1f)];
            Model.Loft(
                Paint.PlatedTrim,
                hull.Section,
                [.. plate.Select(rib => rib with { Bottom = rib.Middle + .5f })]
            );
        }
    }

    private void Keel()
    {
        // The frame is upside down, so -2 pushes this cabin up into the hull, while the 4 below
        // hangs the windowed one further out.
        UnderKeel(-10).At(0, -2).Cabin(Paint.PlatedTrim, 46, 7, 11);
        UnderKeel(-14).At(0, 4).Cabin(Paint.Plain.Windowed(Paint.Glow, 2.4f), 16, 4, 7);
    }

    private void Outriggers()
    {
        var side = Model.BothSides.At(-14, hull.At(-14).Bottom - 1, hull.At(-14).Side + 5);
        side.Loft(Paint.Armour, hull.Section, (-26, 3, -3, 3), (-20, 4.5f, -4.5f, 4), (18, 4, -4, 4), (34, 0, -2, 1));
        side.At(-4, 3, -5).Rolled(-55).Block(Paint.Trim, 20, 12, 2);
        side.At(12, 0).Block(Paint.Accent, 3, 8.8f, 8.6f);
        Thruster(side.At(-30, 0), 2.8f);
    }

    /// <summary>A lesser hull above and another below, which make the ship as tall as it is long.</summary>
    private void Stacked()
    {
        // Measured from the hull's half height, so that the lesser hulls clear a fat hull as well
        // as a thin one.
        float lift = hull.At(-20).HalfHeight + Amount(17);
        var pair = Model.AboveAndBelow;
        pair.Plate(Paint.PlatedTrim, 5, (-42, 0), (-46, lift), (-30, lift), (-16, 0));
        var wing = pair.At(-14, lift);
        wing.Scaled(.68f, .55f, .7f).Loft(Paint.Hull, hull.Section, hull.Ribs);
        Thruster(wing.At(-39, 0), 3);
        // These places are in the wing's unscaled frame, so the hull is asked at x / .68 and its
        // top shrunk by .55 to match the scaled loft. A turret at x = 8 stands on the hull's rib
        // at about 11.8.
        foreach (float x in Spread(3, -20, 8))
            Turret(wing.At(x, hull.At(x / .68f).Top * .55f - .4f).Scaled(grain * .9f));
    }

    /// <summary>A dark trench of lit windows along the flank.</summary>
    private void Gallery()
    {
        // Smaller fittings need more windows to fill the same stretch: 14 at a grain of 1.55, 31
        // at .7.
        foreach (float x in Spread((int)(22 / grain), -36, 18))
        {
            // The lamp is deeper than this dark block, 1.2 against .9, or it would be buried in
            // it.
            OnFlank(x, .3f).Block(Soot, 3 * grain, 1.9f * grain, .9f);
            if (Between(0, 1) < .8f)
                OnFlank(x, .3f).Block(Paint.Lamp, 1.3f * grain, .7f * grain, 1.2f);
        }
    }

    /// <summary>One line of light from stern to bow.</summary>
    private void Seam() =>
        Model.Loft(
            Paint.Lamp,
            Section.Box,
            [.. hull.Ribs.Select(rib => new Rib(rib.X, rib.Middle + .5f, rib.Middle - .5f, rib.Side + .3f))]
        );

    /// <summary>Lockers, vents and pipes, which give the hull its sense of scale.</summary>
    private void Clutter()
    {
        Finish[] finishes = [Paint.Plain, Paint.Trim, Steel, Gunmetal];
        for (int i = 0; i < 26 / grain; i++)
        {
            // Every third piece goes under the keel. The sideways range leans to positive z, where
            // the viewer can see it.
            float x = Between(-46, 26);
            var place = (i % 3 == 0 ? UnderKeel(x) : OnDeck(x)).At(0, 0, hull.At(x).Side * Between(-.2f, .5f));
            place.Scaled(grain).Block(finishes[i % 4], Between(2, 6), Between(1.6f, 3.4f), Between(1.5f, 3));
        }
        // The cube makes the number climb steeply as pieces shrink: 5 at a grain of 1.55, 16 at 1
        // and 47 at .7.
        for (int i = 0; i < 16 / (grain * grain * grain); i++)
        {
            var place = Model.At(hull.Skin(Between(-44, 20), Between(.3f, .9f))).Scaled(grain);
            // Taking 7 before 4 breaks the regular cycle: the indices run 0, 1, 2, 3, 0, 1, 2, so
            // gunmetal comes up once in seven.
            place.Block(finishes[i % 7 % 4], Between(1.6f, 6), Between(1, 2.2f), Between(1.4f, 2.6f));
        }
        foreach (float height in Spread(2, .38f, .38f + .1f * grain))
            Model.Spanning(hull.Skin(-38, height), hull.Skin(Between(-24, -16), height)).Rod(Steel, 1, .5f * grain);
        OnFlank(-42, 1).Block(Gunmetal.Ribbed(1.2f * grain), 7, 4.5f, 1.6f);
        // Flak is reached only from here, so light guns need this feature, a grain of 1 or less
        // and a recipe with guns.
        if (grain <= 1 && Recipe.Has("guns"))
            Flak();
    }

    /// <summary>A capital ship's row of light guns.</summary>
    private void Flak()
    {
        foreach (float x in Spread((int)(5 / grain), -34, 14))
        {
            var mount = Model.At(hull.Skin(x, .68f)).At(0, 0, .6f).Scaled(grain);
            mount.Ball(Paint.Plain, 1.7f);
            mount.At(0, 0, 1).Pitched(35).AboveAndBelow.At(0, .45f).Rod(Gunmetal, 4.4f, .28f);
        }
    }

    /// <summary>Whatever plate was to hand, riveted over the holes.</summary>
    private void Patches()
    {
        Finish[] scrap = [Paint.Accent, Steel, Paint.Trim];
        foreach (var (i, x) in Spread(5, -34, 24).Index())
            OnFlank(x, Between(-2.5f, 2.5f))
                .Pitched(Between(-14, 14))
                .Block(scrap[i % 3], Between(5, 9), Between(3, 5), 1.6f);
    }

    /// <summary>Tiers of cabins.</summary>
    private void Promenade()
    {
        var cabins = Paint.Plain.Windowed(Paint.Glow, 2.4f * grain);
        for (int tier = 0; tier < Count(3); tier++)
        {
            // Floors rise by 3.6 * grain but cabins are 1 taller, so each tier is bedded in the
            // roof below. The lowest is sunk 1.5 into the deck, whose height is taken at x = -6
            // alone.
            var floor = OnDeck(-6).At(-tier * 2, tier * 3.6f * grain - 1.5f);
            floor.Cabin(cabins, 66 - tier * 13, 3.6f * grain + 1, hull.At(-6).Side * 1.7f - tier * 2);
            floor.At(0, 3.6f * grain + 1).Block(Paint.Accent, 61 - tier * 13, .6f, hull.At(-6).Side * 1.2f - tier * 2);
        }
    }
}
