/*
 * Makes a creature in two steps: a body, then whatever parts the recipe adds to it. The two fields
 * are the link between them, for bodies assign back and head, and parts reach them through OnBack,
 * AlongBack, Head and WingRoots, so any part fits any body. A part is drawn about an ordinary head
 * or a point of the back and needs no knowledge of the body, save for Star, which asks for the
 * serpent. Each recipe is sculpted once to measure the picture and again to paint it, so both runs
 * must give the same shape.
 */
using System.Numerics;
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>A creature, or a machine built like one.</summary>
internal sealed partial class Beast(Recipe recipe) : Builder(recipe, plateSize: 3.4f)
{
    /// <summary>The line of the back, where spines, towns and guns are set. The body lays it.</summary>
    private (Vector3 Tail, Vector3 Shoulders) back = (new(-30, 8, 0), new(20, 12, 0));

    /// <summary>Where the head is, and how large against an ordinary one.</summary>
    private (Vector3 Place, float Size) head = (new(36, 4, 0), 1);

    /// <summary>
    /// Worked out at each use, so it follows the place that the body has set. Parts on it are drawn
    /// for size 1 and grow with the head.
    /// </summary>
    private Sculptor Head => Model.At(head.Place).Scaled(head.Size);

    protected override void Build()
    {
        // The body must come first: parts built before it would use the default head and back.
        OneOf(
            Tadpole,
            Trilobite,
            Ray,
            Worm,
            Shrimp,
            Turtle,
            Hound,
            Dragon,
            Serpent,
            Cobra,
            Bird,
            Scarab,
            Starfish,
            Eyeball,
            Jelly,
            Colony,
            Comb,
            Snapper,
            Ammonite,
            Crab,
            Squid,
            Whale
        );
        AnyOf(Eyes, Jaws, Face, Crown, Lure, Spines, Crest, Legs, Wings, Batwings, Ribs);
        AnyOf(Town, Howdah, Cannon, Stinger, Furnace, Star);
    }

    /// <summary>
    /// Runs from the tail to the shoulders, both ends included. The query is lazy and reads the
    /// back only as the caller goes through it.
    /// </summary>
    private IEnumerable<Sculptor> AlongBack(int count) => Spread(count, 0, 1).Select(OnBack);

    /// <summary>
    /// A share of 0 is the tail and 1 the shoulders; on the default back .5 gives (-5, 10, 0).
    /// </summary>
    private Sculptor OnBack(float share) => Model.At(Vector3.Lerp(back.Tail, back.Shoulders, share));

    private void Tentacle(Sculptor at, Finish finish, float length, float radius)
    {
        // The arm runs along x and swings to 6 to 13 percent of its length, first up or down by an
        // even chance. At length 50 that is 3 to 6.5, and the tip ends 1.8 times as far out.
        float sway = length * Between(.06f, .13f) * (Between(0, 1) < .5f ? -1 : 1);
        at.Limb(
            finish,
            (0, 0, radius),
            (length * .3f, sway, radius * .85f),
            (length * .6f, -sway * .6f, radius * .6f),
            (length * .85f, sway * .6f, radius * .35f),
            (length, sway * 1.8f, 0)
        );
    }

    /// <summary>
    /// The outline is drawn about 20 high, so size is roughly the height of the fin. It sweeps
    /// backwards, and callers mirror it for a tail.
    /// </summary>
    private void Fin(Sculptor at, float size) =>
        at.Scaled(size / 20).Blade(Paint.Accent.Ribbed(2.4f), 2, (6, 0), (-4, 15), (-16, 21), (-11, 9), (-12, 0));

    private void Eyes()
    {
        foreach (float t in Spread(Count(1), -1, 1))
            Eye(Head.At(t * 7, 3 + (Count(1) > 1 ? 4 - t * t * 6 : 0), 8 - t * 2), Count(1) > 1 ? 4.4f : 7);
    }

    private void Jaws() => BeastHead(Head.Scaled(Amount(1)), Paint.Armour);

    /// <summary>A calm porcelain face.</summary>
    private void Face()
    {
        var face = Head.Yawed(45);
        face.At(-2, 1).Ball(Paint.Trim, 8);
        face.At(3, 0).Ball(Ivory, 5.4f, 7.6f, 6);
        face.BothSides.At(7.4f, 1.2f, 2.6f).Ball(Paint.Lamp, .9f, .8f, 1.8f);
        face.At(7.6f, -3.6f).Block(Soot, .6f, .5f, 2.6f);
    }

    private void Crown() => Head.At(-1, 6).AroundMast(7).At(4.4f, 0).Pitched(74).Spike(Gold, 11, 1.7f);

    private void Lure()
    {
        Head.Limb(Paint.Trim, (-6, 10, 1.2f), (0, 24, .9f), (14, 27, .7f), (22, 18, .6f));
        // The light is centred 2 below the end of the stalk, and its radius of 3.4 hides that end.
        Head.At(22, 16).Ball(Paint.Lamp, 3.4f);
        Head.At(22, 16).Halo(Paint.Glow, 11);
    }

    private void Spines()
    {
        // The roots are sunk 2 below the line of the back, so that no spine floats above the skin,
        // and each pair leans outwards by its own angle.
        foreach (var root in AlongBack(Count(6)))
            root.BothSides.At(0, -2, 3)
                .Rolled(Between(5, 35))
                .Limb(Ivory, (0, 0, 3), (-2, 8, 2), (-8, Between(13, 19), 0));
    }

    private void Crest()
    {
        foreach (float angle in Spread(6, 70, 160))
            Head.At(-3, 3).Pitched(angle).Blade(Paint.Accent, 1.6f, (0, 0), (12, 2.6f), (23, 0), (12, -2.6f));
    }

    /// <summary>An insect's jointed legs.</summary>
    private void Legs()
    {
        foreach (float t in Spread(Count(3), -1, 1))
        {
            // Hips are 17 apart, and knees and feet move further out with t, so the front legs
            // reach ahead and the hind legs back. The knee, at (t * 9 + 3, -9), stands in three
            // places below that must agree, or the leg comes apart.
            var hip = Model.BothSides.At(t * 17, -5, 8).Rolled(-24);
            hip.Limb(Paint.Trim, (0, 0, 2.6f), (t * 9 + 3, -9, 2.2f));
            hip.At(t * 9 + 3, -9).Ball(Paint.Accent, 2.5f);
            hip.Limb(Paint.Trim, (t * 9 + 3, -9, 2.1f), (t * 13 + 2, -17, 1.5f), (t * 12 - 3, -25, 0));
        }
    }

    /// <summary>
    /// The far wing starts further ahead and is pitched the other way, so that it shows beside the
    /// near one.
    /// </summary>
    private Sculptor WingRoots => OnBack(.85f).At(-2, -3, 6).Pitched(14).And(OnBack(.85f).At(4, -3, -7).Pitched(-20));

    private void Wings() => Pinion(WingRoots, Paint.Accent, Amount(46));

    private void Batwings() => Membrane(WingRoots, Amount(46));

    private void Ribs()
    {
        // The glow sits at .62, about the middle of the ribs, which run from .36 to .9, so that it
        // shines out between them.
        OnBack(.62f).At(0, -11, 4).Ball(Paint.Lamp, 15, 8, 8);
        foreach (float share in Spread(6, .36f, .9f))
            OnBack(share).At(0, -10, 2).Yawed(10).Ring(Ivory, 11.4f, 1.1f);
    }

    private void Town() => Skyline(OnBack(.6f), 17, 20);

    /// <summary>A bridge strapped on by whoever tamed it.</summary>
    private void Howdah()
    {
        OnBack(.6f).At(0, -2).Cabin(Steel.Windowed(Linear(0x5fd4ff), 3.4f), 22, 10, 12);
        Aerial(OnBack(.6f).At(-3, 7), 10);
    }

    private void Cannon() => Barrel(OnBack(.3f).At(0, 6).Pitched(8), 58, 3.2f);

    private void Stinger()
    {
        // The tail rises behind the body and curls forwards over it. It ends with radius 3 and not
        // in a point, because the gun sits on that end, at a height of 31.
        OnBack(0).Limb(Paint.Trim.Ribbed(3), (2, -4, 4), (-14, 6, 3.8f), (-13, 24, 3.2f), (2, 31, 3));
        RotaryGun(OnBack(0).At(0, 31), 28, 3.6f);
    }

    private void Furnace() => Lens(OnBack(.9f).At(0, -10, 10), 4.4f);

    /// <summary>A small sun, clutched or about to be swallowed.</summary>
    private void Star()
    {
        // The serpent holds the star before its mouth, where it also grows with the head; other
        // bodies carry it under the belly. The halo is 2.2 times as wide, 13.2 for a star of 6.
        var star = Recipe.Has("serpent") ? Head.At(21, -6) : Model.At(4, -18, 8);
        star.Ball(Paint.Lamp, Amount(6));
        star.Halo(Paint.Glow, Amount(6) * 2.2f);
    }
}
