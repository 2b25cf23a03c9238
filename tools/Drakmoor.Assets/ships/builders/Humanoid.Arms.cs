/*
 * Sculpts a figure's extra arms, its weapons and the gear of its off hand. MakeArms makes the
 * arms, then passes the other parts to AnyOf, which calls those whose lower-case method name is in
 * the recipe. Many weapons start from Raised, often through Pole or Hilt, which make the handle
 * and return the place where the head or blade begins. Guns start from Triggers, and shields from
 * Off. One sculptor can stand for several hands, so a single call draws the weapon in each.
 */
using System.Numerics;
using static Drakmoor.Assets.Finishes;

namespace Drakmoor.Assets;

/// <summary>What a figure holds. A weapon is made along x from the hand, and its word's number is its size.</summary>
internal sealed partial class Humanoid
{
    /// <summary>Every hand that holds the weapon: the lead hand, the other if "dual", and any extra arms.</summary>
    private Sculptor Hands
    {
        get
        {
            // The base class pitches the model by -lean. This turns the weapon back by the same
            // angle, so the hand moves with the leaning body but the weapon keeps its aim.
            var hands = Model.At(LeadHand).Pitched(Recipe.Number("lean", 0));
            if (Recipe.Has("dual"))
                hands = hands.And(Model.At(OffHand).Backwards.Pitched(-12));
            // A hand at y = 44 pitches its weapon up 2 degrees, and one at -8 pitches it down 50.
            return ExtraHands.Aggregate(hands, (all, hand) => all.And(Model.ForeAndAft.At(hand).Pitched(hand.Y - 42)));
        }
    }

    /// <summary>
    /// Each place stands for a pair of arms, which ForeAndAft completes: "arms=4" gives 4 / 2 - 1 =
    /// 1 place and "arms=6" both. Odd numbers round down, Take gives nothing for a negative count,
    /// and more than 6 adds no arms.
    /// </summary>
    private IEnumerable<Vector3> ExtraHands =>
        new Vector3[] { new(30, 44, -8), new(32, -8, -6) }.Take((int)Recipe.Number("arms", 2) / 2 - 1);

    private Finish Edge => Recipe.Has("burning") ? Fire(Paint.Glow) : Finishes.Paint(0xdfe8f4, 1).Radiant(new(.8f));

    /// <summary>Guns point ahead whichever hand they are in.</summary>
    private Sculptor Triggers => Recipe.Has("dual") ? Model.At(LeadHand).And(Model.At(OffHand)) : Hands;

    private Sculptor Off => Model.At(OffHand).At(2, 2, 5).Yawed(-14);

    private void MakeArms()
    {
        foreach (var hand in ExtraHands)
        {
            // The elbow is 3 below the midpoint of shoulder and hand: y = 30 for the hand at 44,
            // and 4 for the one at -8.
            Model.ForeAndAft.Limb(
                Paint.Armour,
                (8, 22, 3.4f),
                (23, (22 + hand.Y) / 2 - 3, 2.8f),
                (hand.X, hand.Y, 2.6f)
            );
            Model.ForeAndAft.At(hand).Ball(Paint.Trim, 3.4f);
        }
        AnyOf(Rifle, Gatling, Pistol, Bazooka, Sword, Sabre, Rapier, Spear, Lance, Poleaxe, Axe, Maul, Trident, Bow);
        AnyOf(
            Staff,
            Sceptre,
            Trumpet,
            Key,
            Pick,
            Claws,
            Pincer,
            Gloves,
            Banner,
            Vajra,
            Moonblade,
            Chains,
            Globes,
            Torches,
            Wires
        );
        AnyOf(Buckler, Kite, Pavise, Orb, Net, Sidearm);
    }

    /// <summary>
    /// A "raise" in the recipe replaces the weapon's own angle. The size is an argument because
    /// Amount looks up the word named like its caller, so the weapon's method must call it.
    /// </summary>
    private Sculptor Raised(float angle, float size) => Hands.Pitched(Recipe.Number("raise", angle)).Scaled(size);

    /// <summary>Makes a shaft and gives the place of its head.</summary>
    private Sculptor Pole(float angle, float size, float length)
    {
        // The shaft runs from -.8 of the length to 1, so the hand grips it short of the middle: a
        // length of 36 reaches from -28.8 to 36. The returned place keeps the scale, so "spear=2"
        // doubles the head too.
        var pole = Raised(angle, size);
        pole.At(-length * .8f, 0).Rod(Paint.Trim, length * 1.8f, 1.3f);
        pole.At(length - 2, 0).Ball(Paint.Accent, 2.3f);
        return pole.At(length, 0);
    }

    private Sculptor Hilt(float angle, float size)
    {
        var hilt = Raised(angle, size);
        hilt.At(-7, 0).Rod(Gunmetal, 12, 1.3f);
        hilt.At(4.5f, 0).Blade(Paint.Accent, 5, (-2, 0), (1, 8), (2.4f, 0), (1, -8));
        // The grip ends at -7 + 12 = 5, so a blade that starts here leaves no gap.
        return hilt.At(5, 0);
    }

    private void Rifle()
    {
        var gun = Triggers.At(0, 4, 2);
        gun.Loft(
            Gunmetal,
            Section.Box,
            (-15, 2, -4, 1.6f),
            (-6, 3, -2, 2.2f),
            (14, 3, -2.6f, 2.2f),
            (17, 1.6f, -1.6f, 1.6f)
        );
        // The number lengthens the barrel alone and carries the muzzle block with it: "rifle=1.5"
        // gives 48, while the body stays as it is.
        gun.Rod(Steel, 32 * Amount(1), 1.4f);
        gun.At(32 * Amount(1), 0).Block(Gunmetal, 5, 3.8f, 3.4f);
        gun.At(-2, 4.6f).Rod(Paint.Accent, 11, 1.6f);
        gun.At(7, 0).Block(Paint.Lamp, 9, 1, 4.7f);
    }

    private void Gatling() => RotaryGun(Triggers.At(-6, 1, 2), 38 * Amount(1), 5 * Amount(1));

    private void Pistol()
    {
        Triggers.At(7, 4, 2).Block(Steel, 19, 4.4f, 3.4f);
        Triggers.At(3, 3.4f, 2).Ball(Gunmetal, 3.6f, 3, 3);
    }

    /// <summary>
    /// The breech stays 26 behind the hand, so a larger one grows forwards: the muzzle is at 30 for
    /// size 1 and at 86 for size 2.
    /// </summary>
    private void Bazooka() => Barrel(Triggers.At(-26, 8, 2), 56 * Amount(1), 3.6f * Amount(1));

    private void Sword() =>
        Hilt(58, Amount(1)).Blade(Edge, 2.6f, (0, 3.2f), (36, 3.4f), (45, 0), (36, -3.4f), (0, -3.2f));

    /// <summary>
    /// The squeeze to .4 in z flattens a round limb into a blade.
    /// </summary>
    private void Sabre() =>
        Hilt(44, Amount(1)).Scaled(1, 1, .4f).Limb(Edge, (0, 0, 2.4f), (18, .5f, 2.5f), (36, 4, 2.3f), (50, 10, 0));

    private void Rapier()
    {
        var blade = Hilt(20, Amount(1));
        blade.Spike(Edge, 50, 1.6f);
        blade.Ball(Paint.Accent, 3, 4.6f, 4.6f);
    }

    private void Spear() => Pole(50, Amount(1), 36).Blade(Edge, 3, (-1, 0), (5, 4.4f), (22, 0), (5, -4.4f));

    /// <summary>
    /// The jump in radius from 1.4 to 7.5 at x = 3 makes the hand guard.
    /// </summary>
    private void Lance() => Raised(12, Amount(1)).Lathe(Edge, (-14, 1.4f), (3, 1.4f), (3, 7.5f), (10, 3.8f), (56, 0));

    private void Poleaxe()
    {
        var head = Pole(72, Amount(1), 36);
        head.Spike(Edge, 16, 2);
        head.Blade(Edge, 3, (-2, 0), (7, -13), (-4, -17), (-15, -13), (-8, 0));
        head.At(-5, 0).Upright.Spike(Edge, 9, 2.4f);
    }

    private void Axe() =>
        Pole(64, Amount(1), 27).AboveAndBelow.Blade(Edge, 3, (-2, 0), (8, -12), (-4, -17), (-17, -12), (-8, 0));

    private void Maul()
    {
        var head = Pole(62, Amount(1), 27);
        head.Block(Steel, 15, 26, 14);
        // The band is 1 larger than the head in x and z, or it would be hidden inside.
        head.Block(Paint.Accent, 16, 8, 15);
    }

    private void Trident()
    {
        var head = Pole(55, Amount(1), 32);
        head.Spike(Edge, 22, 1.9f);
        head.AboveAndBelow.Limb(Edge, (-1, 0, 1.6f), (3, 6, 1.6f), (18, 7, 0));
    }

    private void Bow()
    {
        var half = Raised(0, Amount(1)).AboveAndBelow;
        half.Limb(Recipe.Has("burning") ? Edge : Paint.Accent, (2, 0, 2), (2, 12, 2.4f), (-6, 27, 1.7f), (-7, 37, .6f));
        // Spanning fits x to the distance between the two points, so a rod of length 1 makes the
        // whole string, from the limb's end back to the arrow's tail at x = -24.
        half.Spanning(new(-7, 35, 0), new(-24, 0, 8)).Rod(Paint.Lamp, 1, .4f);
        half.At(-24, 0, 5).Prism(Paint.Lamp, Section.Slim, (0, .7f), (38, .7f), (38, 2.6f), (48, 0));
    }

    private void Staff()
    {
        var head = Pole(86, Amount(1), 36).At(8, 0);
        // The centre is 8 past the pole and the radius is 8, so the ring meets the pole's end.
        head.FacingViewer.Ring(Gold, 8, 1.2f);
        head.Ball(Paint.Lamp, 3.6f);
    }

    private void Sceptre()
    {
        var head = Pole(74, Amount(1), 22).At(4, 0);
        head.Ball(Paint.Lamp, 4);
        head.AroundDial(8).At(4, 0).Spike(Gold, 7, 1.5f);
    }

    /// <summary>
    /// This starts from Model and not from a hand, so "raise" and "dual" do not move it.
    /// </summary>
    private void Trumpet() =>
        Model.At(8, 35, 6).Pitched(-6).Scaled(Amount(1)).Lathe(Gold, (0, .9f), (30, 1.6f), (41, 4), (47, 10), (45, 5));

    private void Key()
    {
        var head = Pole(84, Amount(1), 40);
        head.At(-4, -5).Row(2, -8).Block(Gold, 4.4f, 11, 3);
        // The shaft's butt is 1.8 * 40 = 72 behind the head; the ring, centred at -78 with radius
        // 7, just overlaps it.
        head.At(-78, 0).FacingViewer.Ring(Gold, 7, 1.8f);
    }

    private void Pick() => Pole(55, Amount(1), 25).AboveAndBelow.Limb(Steel, (0, 0, 3), (-1, 9, 2.4f), (-7, 20, 0));

    private void Claws()
    {
        foreach (float angle in Spread(3, -24, 24))
            Raised(8, Amount(1)).Pitched(angle).Limb(Edge, (0, 0, 1.8f), (11, 2, 1.7f), (22, -2, 0));
    }

    private void Pincer() =>
        Raised(20, Amount(1)).AboveAndBelow.Limb(Paint.Accent, (-3, 0, 5), (7, 6, 5), (17, 6, 3), (25, 1, 0));

    /// <summary>
    /// Both fists are gloved with or without "dual", and extra arms get none.
    /// </summary>
    private void Gloves()
    {
        var fists = Model.At(LeadHand).And(Model.At(OffHand));
        fists.Ball(Recipe.Has("burning") ? Edge : Paint.Accent, 6 * Amount(1));
        fists.Halo(Paint.Glow, 13 * Amount(1));
    }

    private void Banner()
    {
        var head = Pole(88, 1, 44);
        foreach (float angle in Spread(6, 82, 135))
            head.At(0, 0, -24).Pitched(angle).Blade(Paint.Lamp, 1, (0, 0), (28, 2), (48, 0), (28, -2));
        head.Spike(Gold, 12, 2.4f);
    }

    private void Vajra()
    {
        var ends = Raised(70, Amount(1)).ForeAndAft;
        ends.Spike(Gold, 22, 2.2f);
        ends.AroundKeel(4).Limb(Gold, (5, 0, 1.4f), (11, 5, 1.3f), (19, 1.5f, 0));
    }

    private void Moonblade() =>
        Raised(-80, Amount(1)).At(0, -15).Scaled(1, 1, .3f).ForeAndAft.Limb(Edge, (0, 20, 5), (15, 14, 4), (22, -2, 0));

    private void Chains()
    {
        var wrists = Model.At(LeadHand).And(Model.At(OffHand).Backwards);
        foreach (var (i, t) in Spread(9, 0, 1).Index())
            wrists
                .At(16 * MathF.Sin(t * 3.4f), -t * 40)
                .Rolled(i % 2 * 20)
                .Yawed(i % 2 * 60 + 30)
                .Ring(Edge, 2.6f, .8f);
    }

    private void Globes()
    {
        Hands.At(4, 9).Ball(Finishes.Paint(0x202a70, 1).Veined(Paint.Glow, 5), 6.5f);
        Hands.At(4, 9).Bubble(Paint.Glow, 8.5f);
    }

    private void Torches() => Blaze(Hands.At(2, 2).And(Model.At(1, 40)), 24);

    /// <summary>Long fingers, and puppet strings hanging from them.</summary>
    private void Wires()
    {
        foreach (float angle in Spread(6, -60, 50))
        {
            Hands.Pitched(angle).Limb(Steel, (0, 0, 1.4f), (8, 2, 1.2f), (15, -1, .5f));
            // The last pitch cancels the finger's angle, so each string hangs at -92 degrees from
            // the hand: 50 - 92 - 50 for the last finger.
            Hands.Pitched(angle).At(15, -1).Pitched(-92 - angle).Rod(Paint.Lamp, Between(35, 60), .25f);
        }
    }

    private void Buckler()
    {
        var face = Off.Scaled(Amount(1)).FacingViewer;
        face.Lathe(Recipe.Has("burning") ? Paint.Glass : Paint.Armour, (0, 14), (3, 10), (4, 0));
        face.Ring(Paint.Accent, 14, 1.5f);
        face.At(3, 0).Ball(Paint.Lamp, 2.4f, 4, 4);
    }

    private void Kite()
    {
        Off.Plate(Paint.Accent, 3, (0, 19), (11, 14), (9, -6), (0, -25), (-9, -6), (-11, 14));
        Off.At(0, 0, 1.4f).Blade(Paint.Armour, 4, (0, 16), (8.6f, 12), (7, -5), (0, -20), (-7, -5), (-8.6f, 12));
    }

    private void Pavise()
    {
        Off.Block(Paint.Accent, 21, 42, 3);
        // This panel is thicker but smaller than the one behind it, which leaves that one showing
        // as a border.
        Off.Block(Paint.PlatedTrim, 16.5f, 37, 4);
        Off.At(0, 0, 2).Ball(Gold, 4);
    }

    private void Orb()
    {
        Off.At(-3, 6).Ball(Paint.Lamp, 6);
        Off.At(-3, 6).Upright.Ring(Gold, 6.4f, .7f);
    }

    private void Net()
    {
        foreach (float angle in Spread(5, 190, 270))
            Off.Pitched(angle).Rod(Ivory, 32, .5f);
        // The sweep of 80 matches the spokes' spread from 190 to 270 degrees, and the outer arc of
        // 31 stays just within their length of 32. Change these together.
        foreach (float radius in Spread(4, 10, 31))
            Off.Pitched(140).FacingViewer.Ring(Ivory, radius, .5f, sweep: 80);
    }

    private void Sidearm() => Barrel(Off.At(-12, -3), 36, 2);
}
