/*
 * Draws the head and whatever is worn on it, floats over it or shines round it. MakeHead lays the
 * base first, a ball of skin or a helmet, then hands the part methods to OneOf for the face and to
 * AnyOf for the ornaments. Parts that turn with the face draw in Head; those that keep their
 * outline for the viewer draw in Brow, which has the same place and scale with the turn undone.
 */
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

internal sealed partial class Humanoid
{
    /// <summary>A head has radius 7 and looks along x. It is made large, to be read at a few pixels.</summary>
    private Sculptor Head => Model.At(1.5f, 37, 1).Scaled(Recipe.Number("head", 1.1f)).Yawed(42);

    /// <summary>The head's middle, with x and y as the viewer sees them.</summary>
    private Sculptor Brow => Head.Yawed(-42);

    /// <summary>
    /// Face paints its eyebrows with this too, so a recipe's hair colour shows even on a head
    /// without Hair.
    /// </summary>
    private Finish Locks => Finishes.Paint(Recipe.Colour("hair") ?? 0x30262a);

    private void MakeHead()
    {
        if (IsFlesh)
            Head.Ball(Skin, 6.6f, 7.4f, 6.4f);
        else
            Helmet();
        OneOf(Visor, Monoeye, Eyes, Goggles, Face, Mask);
        AnyOf(Crest, Vee, Horns, Ramhorns, Antenna, Wolf, Beak, Crown, Hat, Hood, Mane, Sunburst);
        AnyOf(Hair, Beard, Braid, Topknot, Plume, Headlamp, Lyre, Nimbus, Faces, Fishbowl);
    }

    private void Helmet()
    {
        // The ball's front lies at x = 6.4 (-0.6 + 7), the surface that visors and eyes must pass
        // to be seen.
        Head.At(-.6f, .8f).Ball(Paint.Armour, 7, 6.4f, 6.4f);
        Head.At(3, -3.4f).Block(Paint.Trim, 6.4f, 5, 6);
        Head.BothSides.At(-.4f, -1.6f, 5.4f).Block(Paint.Plain, 7, 7, 2.6f);
    }

    /// <summary>
    /// The lamp reaches x = 7.4, one unit beyond the helmet, but only 5.4 sideways against the
    /// helmet's 6.4, so its ends sink in.
    /// </summary>
    private void Visor() => Head.At(2.6f, .4f).Ball(Paint.Lamp, 4.8f, 1.9f, 5.4f);

    private void Monoeye()
    {
        Head.At(2.2f, .4f).Ball(Soot, 5, 2.6f, 5.6f);
        Head.At(5.8f, .4f).Ball(Paint.Lamp, Amount(2.3f));
    }

    private void Eyes()
    {
        Head.At(2.2f, .2f).Ball(Soot, 4.8f, 2.2f, 5.2f);
        Head.BothSides.At(5.9f, .3f, 2.4f).Rolled(-16).Ball(Paint.Lamp, 1.2f, 1, 2);
    }

    private void Goggles()
    {
        Head.BothSides.At(5, .6f, 3.3f).Ball(Paint.Accent, 2.6f, 3.2f, 3.6f);
        Head.BothSides.At(6.6f, .6f, 3.6f).Ball(Paint.Lamp, 1.3f, .6f, 2.8f);
    }

    private void Face()
    {
        Head.BothSides.At(5.7f, .2f, 2.5f).Ball(Soot, .7f, 1.2f, .8f);
        Head.BothSides.At(5.7f, 2.1f, 2.5f).Rolled(-16).Block(Locks, .8f, .6f, 3);
        Head.At(6.4f, -1.4f).Ball(Skin, .9f);
        Head.At(5.5f, -3.9f).Block(Finishes.Paint(0x7a3430), .6f, .5f, 2.4f);
    }

    /// <summary>A white face with slit eyes.</summary>
    private void Mask() => Porcelain(Head);

    /// <summary>
    /// Mask and Faces share this, and the caller's frame decides where the face looks. The ivory
    /// reaches x = 7.6, past both the helmet and the bare head, and so hides the front of either.
    /// </summary>
    private void Porcelain(Sculptor at)
    {
        at.At(3.6f, -.6f).Ball(Ivory, 4, 6.2f, 5);
        at.BothSides.At(6.8f, .6f, 2.2f).Rolled(-14).Ball(Paint.Lamp, .8f, .7f, 1.6f);
        at.At(7, -3.4f).Block(Soot, .6f, .5f, 2.4f);
    }

    private void Faces() => Porcelain(Brow.ForeAndAft.At(5.5f, 0, -1).Yawed(20));

    private void Crest() => Head.Blade(Paint.Accent, 2.6f, (6, 3), (4, 18), (-3, 8), (-6, 4));

    private void Vee() =>
        Head.BothSides.At(6, 3.4f).Rolled(48).Upright.Prism(Gold, Section.Diamond, (0, 1.6f), (4, 1.7f), (15, 0));

    private void Horns() =>
        Brow.ForeAndAft.Scaled(Amount(1)).Limb(Paint.Accent, (3, 3, 2.4f), (10, 5, 2.2f), (13, 11, 1.4f), (10, 18, 0));

    private void Ramhorns() =>
        Brow.ForeAndAft.Limb(Paint.Accent, (2, 5, 2.6f), (8, 10, 2.8f), (14, 6, 2.4f), (13, -1, 1.8f), (8.5f, 0, .6f));

    private void Antenna() =>
        Head.BothSides.At(-1, 1, 6.4f).Pitched(118).Prism(Paint.Accent, Section.Diamond, (0, 1.6f), (15, .3f));

    private void Wolf()
    {
        Head.Loft(Paint.Plain, Section.Octagon, (3, -.4f, -5, 3.6f), (13, -1.6f, -4.4f, 1.8f));
        Head.BothSides.At(-1, 4, 3.8f).Rolled(14).Upright.Prism(Paint.Accent, Section.Diamond, (0, 3), (11, 0));
    }

    private void Beak() => Brow.At(0, 0, 2).Limb(Paint.Accent, (3, -1, 3.4f), (10, -1.6f, 2.4f), (17, -5.5f, 0));

    private void Crown()
    {
        Head.At(0, 5).Upright.Ring(Gold, 5.6f, .7f, 1.3f);
        // The spikes are rooted at 5.6, the ring's own radius, so the two change together; 76
        // degrees instead of 90 makes them splay outwards.
        Head.AroundMast(8).At(5.6f, 5).Pitched(76).Spike(Gold, 9, 1.5f);
    }

    private void Hat() => Head.At(0, 4).Pitched(84).Lathe(Paint.Trim, (0, 15), (.8f, 14.6f), (1.6f, 6.4f), (7, 5));

    private void Hood()
    {
        Head.At(-2.4f, 1).Ball(Paint.Trim, 8, 8.6f, 8.2f);
        Head.At(-4, 4).Pitched(150).Spike(Paint.Trim, 12, 5);
    }

    private void Mane()
    {
        // Ahead is 0 degrees and straight up is 90, so the strands run from just before the crown
        // down to the nape and leave the face free.
        foreach (float angle in Spread(9, 70, 235))
            Brow.At(0, 0, -3).Pitched(angle).Limb(Paint.Accent, (3, 0, 3), (11, 1, 3), (Between(18, 23), 5, 0));
    }

    private void Sunburst() =>
        Brow.At(0, 0, -4).AroundDial(14).Blade(Paint.Accent, 2.4f, (4, 0), (10, 2.8f), (19, 0), (10, -2.8f));

    private void Hair()
    {
        Head.At(-1.5f, 2.2f).Ball(Locks, 7, 6.4f, 7);
        foreach (float angle in Spread(5, 55, 175))
            Head.At(0, 2).Pitched(angle).Spike(Locks, 11, 3.6f);
    }

    /// <summary>
    /// Amount moves only the tip, so a longer beard keeps its radius of 4 near the chin; the tip
    /// must stay beyond 3 for the profile to run forwards.
    /// </summary>
    private void Beard() => Head.At(4, -3.4f).Pitched(-80).Lathe(Ivory, (0, 3.4f), (3, 4), (Amount(13), 0));

    private void Braid() => Brow.Limb(Locks, (-4, 4, 3), (-14, 7, 2.8f), (-26, 2, 2.4f), (-40, 7, .5f));

    private void Topknot() => Head.At(-2, 10).Ball(Locks, 3.4f);

    /// <summary>The fin on a gladiator's helmet.</summary>
    private void Plume() =>
        Brow.Plate(Paint.Accent.Ribbed(2), 2.6f, (6, 4), (8, 13), (-1, 17), (-11, 13), (-15, 2), (-5, 2));

    private void Headlamp()
    {
        Head.At(0, 4).Upright.Lathe(Paint.Accent, (0, 9), (1, 7), (4.4f, 4));
        Head.At(6.6f, 6).Ball(Lamp(Linear(0xfff0b0)), 2.6f);
    }

    private void Lyre()
    {
        Brow.ForeAndAft.Limb(Gold, (1, 5, 1.4f), (7, 11, 1.3f), (4.5f, 19, 1), (8, 23, .6f));
        Brow.At(-2.4f, 6).Row(3, 2.4f).Upright.Rod(Paint.Lamp, 13, .35f);
    }

    private void Nimbus() => Brow.At(0, 13).Rolled(12).Upright.Ring(Paint.Lamp, 9, .9f);

    private void Fishbowl()
    {
        Head.Bubble(Linear(0xbfe8ff), 11);
        // Seven below its middle, a ball of radius 11 has a radius of about 8.5 (the root of 121 -
        // 49), and the collar's 7 + 1.5 meets it there.
        Head.At(0, -7).Upright.Ring(Steel, 7, 1.5f);
    }
}
