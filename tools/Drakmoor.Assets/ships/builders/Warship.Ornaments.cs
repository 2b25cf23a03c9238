/*
 * Adds the decoration that sets one warship apart: gilding, sails, floating stones, lights and
 * wings. MakeOrnaments offers the builders to AnyOf. Several only pick a place and a size and
 * leave the drawing to Lens, Glory, Whorl or Pinion; the rest build their own shapes in loops over
 * Spread. Positions come from the hull helpers, or straight from Model for pieces that stand clear
 * of the hull, and Between varies the irregular ones. Bunting borrows the cargo containers'
 * colours.
 */
using System.Numerics;
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>What shows a ship's rank, or her strangeness.</summary>
internal sealed partial class Warship
{
    private void MakeOrnaments()
    {
        AnyOf(Core, Halo, Crest, Crystals, Tendrils, Banners, Canvas, Emblem, Fan);
        AnyOf(Monoliths, Candles, Curtains, Hoops, Shell, Wings, Bunting);
    }

    private void Core() => Lens(OnFlank(-6).At(0, 0, 1), Amount(4.5f));

    private void Halo() => Glory(Model.At(-14, 2, -16), Amount(36));

    /// <summary>Gilded horns over the bow: the mark of a flagship.</summary>
    private void Crest()
    {
        // The three horns step aft from 42 to 37 while their pitch rises from 0 to 22 degrees and
        // their scale falls to 0.8, so they fan out from nearly one root.
        foreach (float t in Spread(3, 0, 1))
            OnDeck(42 - t * 5)
                .Pitched(t * 22)
                .Scaled(Amount(1) * (1 - t * .2f))
                .Blade(Gold, 2.4f, (-4, -2), (-1, 7), (12, 15), (4, 4), (3, -2));
        foreach (float x in Spread(2, -34, 22))
            Sleeve(Gold, x, x + 1, .7f);
    }

    private void Crystals()
    {
        foreach (float x in Spread(Count(6), -34, 26))
            DeckAndKeel(x)
                .Rolled(Between(0, 25))
                .Pitched(Between(85, 130))
                .Crystal(Paint.Glass.Radiant(Paint.Glow), Between(9, 20), 2.6f);
    }

    private void Tendrils()
    {
        // The root starts 2 units inside the hull, which hides the joint. The last two heights are
        // drawn separately, so a tendril may curl either way at its end.
        foreach (float x in Spread(Count(5), -30, 22))
            UnderKeel(x)
                .Limb(
                    Paint.Trim,
                    (0, -2, 2.2f),
                    (-2, 7, 1.7f),
                    (-11, Between(11, 15), 1.1f),
                    (-22, Between(11, 22), .2f)
                );
    }

    private void Banners()
    {
        foreach (float x in Spread(Count(1), -40, -28))
        {
            Aerial(OnDeck(x), 25);
            OnDeck(x)
                .At(0, 20)
                .Plate(Paint.Accent, .6f, (0, 4), (-8, 4.6f), (-17, 3), (-11, 0), (-17, -3.4f), (-8, -3), (0, -4));
        }
    }

    /// <summary>Light sails on tall masts.</summary>
    private void Canvas()
    {
        foreach (float x in Spread(Count(2), -10, 22))
        {
            Aerial(OnDeck(x), 36);
            // Each mast carries two sails, a full one at 13 and one at 27 scaled by 0.7. The scale
            // comes after the move, so it shrinks the sail without lowering it.
            foreach (var (y, size) in new[] { (13f, 1f), (27, .7f) })
                OnDeck(x).At(-4, y).Yawed(42).Scaled(size).Pitched(-90).Ring(Paint.Accent, 11, .3f, 7.5f, 110);
        }
    }

    private void Emblem()
    {
        // Amount sets how far along the flank the badge sits, not how large it is.
        var badge = OnFlank(Amount(14)).At(0, 0, 1.2f);
        badge.ForeAndAft.Blade(Gold, 1.6f, (0, -2), (1, 2), (10, 4), (6, 0));
        badge.Blade(Paint.Lamp, 3, (0, 4), (2.4f, 0), (0, -4), (-2.4f, 0));
    }

    /// <summary>A peacock's tail of radiators.</summary>
    private void Fan()
    {
        // Nine angles 26.25 degrees apart would put the middle feather at 180, straight aft. The
        // filter drops only that one, since its neighbours are 26.25 away, and eight remain.
        foreach (float angle in Spread(9, 75, 285).Where(angle => Math.Abs(angle - 180) > 20))
        {
            var feather = Model.At(-34, 0, -2).Pitched(angle);
            feather.Blade(Paint.PlatedTrim, 2, (0, 0), (22, 4.6f), (30, 0), (22, -4.6f));
            feather.At(22, 0, 1).Ball(Paint.Lamp, 2.6f, 1.8f, 1);
        }
    }

    private void Monoliths()
    {
        foreach (var (i, x) in Spread(Count(4), -36, 36).Index())
        {
            // The offset alternates between -4 and 4 as the index goes from even to odd, and each
            // pair of stones stands 2.5 nearer the axis than the last.
            var stone = Model.AboveAndBelow.At(x, 30 - i * 2.5f, i % 2 * 8 - 4).Yawed(25);
            stone.Block(Paint.Armour, 5.5f, 13, 3);
            stone.Block(Paint.Lamp, .8f, 9, 3.3f);
        }
    }

    private void Candles()
    {
        foreach (float x in Spread(8, -34, 40))
        {
            // Candles are tallest amidships, near 18, and fall to 10 at the forward end. They
            // stand on the level DeckHeight, so the tops form an even slope whatever the hull does
            // below.
            float height = 18 - Math.Abs(x) * .2f;
            Model.At(x, DeckHeight, -10).Upright.Lathe(Ivory, (0, 2.4f), (2, 1.4f), (height, 1.3f));
            // The flame reaches 2.6 each way from a centre 2.4 above the candle, so it dips 0.2
            // into the top and does not float.
            Model.At(x, DeckHeight + height + 2.4f, -10).Ball(Paint.Lamp, 1.3f, 2.6f, 1.3f);
        }
    }

    /// <summary>An aurora trailing from the keel.</summary>
    private void Curtains()
    {
        foreach (float t in Spread(22, 0, 1))
        {
            var colour = Vector3.Lerp(Linear(0xff70d0), Linear(0x50ffb0), t);
            // The sine varies the length between 20 and 32 in a little under two waves, giving the
            // curtain its folds. Colour blends by the same fraction, from the first at the stern
            // to the second forwards.
            UnderKeel(-42 + t * 74).Pitched(-58).Flame(colour, 26 + 6 * MathF.Sin(t * 11), 2.6f);
        }
    }

    /// <summary>Great rings that the hull is threaded through.</summary>
    private void Hoops()
    {
        float radius = Recipe.Number("spokes", 24);
        foreach (float x in Spread(Count(1), Recipe.Number("hub", 0) - 13, Recipe.Number("hub", 0) + 13))
        {
            // A lone hoop has a fixed yaw. Several are turned by position: with the hub at 0, a
            // pair at -13 and 13 gets about -41 and 21 degrees.
            var hoop = AtBow(x).Yawed(Count(1) == 1 ? 22 : x * 2.4f - 10);
            hoop.Ring(Paint.Accent.Plated(3), radius, 1.8f, 2.4f);
            hoop.Ring(Paint.Lamp, radius - 2.4f, .5f);
        }
    }

    private void Shell() => Whorl(Model.At(-32, 9, 6), 20);

    /// <summary>One pair of wings raised from the back.</summary>
    private void Wings() => Pinion(OnDeck(-4).BothSides.At(0, -3, 5).Rolled(22), Paint.Plain, Amount(38));

    private void Bunting()
    {
        Aerial(OnDeck(-6), 30);
        foreach (var (i, t) in Spread(16, -1, 1).Index())
        {
            // The line of flags falls away steeply from the mast: 29 at the centre, about 14
            // halfway out and 4 at the ends. The fraction must stay within -1 and 1, because a
            // negative base raised to 1.3 is not a number.
            var flag = OnDeck(-6).At(t * 44, 4 + 25 * MathF.Pow(1 - Math.Abs(t), 1.3f));
            flag.Plate(Containers[i % 4].Shaded(1.6f), .4f, (-2.2f, 1.6f), (2.2f, 1.6f), (0, -3));
        }
    }
}
