/*
 * Lists the shots by kind and ties each picture's index to a size and a painter. Paintings joins
 * the seven tables, which together use each index from 0 to 92 exactly once, though not in order.
 * A Size turns an index and a painter into a Painting through Cutout. Painters are single calls to
 * ShotParts or the canvas where one part is enough, and otherwise methods from the rest of this
 * partial class. A new shot needs an unused index, and a size whose shape suits the figure.
 */
using static Drakmoor.Assets.Hue;

namespace Drakmoor.Assets;

/// <summary>
/// Projectiles, which are also the weapons' icons. Each fills the hit box of the weapons that use it.
/// </summary>
public sealed partial class Shots : IPictureSet
{
    /// <summary>
    /// A picture's extent: the hit box and a margin for glow. The two smallest are enlarged, to be seen.
    /// </summary>
    private sealed record Size(float Width, int Pixels, float Tallness)
    {
        /// <summary>
        /// Tallness is the height as a share of the width. On a canvas 100 units wide, 0.45 leaves
        /// 22.5 units above and below the axis, and a painter has to stay within that.
        /// </summary>
        public Painting Of(int index, Action<SKCanvas> paint) => Cutout.Of(index, Width, Pixels, paint, Tallness);
    }

    /// <summary>
    /// Pixels do not grow in step with width, so small shots are the sharper ones: 112 / 0.16 = 700
    /// pixels to the unit here, 480 / 1.5 = 320 for Broad and 512 / 4 = 128 for World. Changing a
    /// width alone changes this sharpness.
    /// </summary>
    private static readonly Size Tiny = new(0.16f, 112, 0.6f);
    private static readonly Size Small = new(0.18f, 126, 0.75f);
    private static readonly Size Bolt = new(0.375f, 192, 0.45f);
    /// <summary>
    /// Same width and pixels as Heavy but much flatter, with 13 units on either side of the axis,
    /// so it suits only slim beams.
    /// </summary>
    private static readonly Size Ray = new(0.75f, 288, 0.26f);
    private static readonly Size Heavy = new(0.75f, 288, 0.45f);
    private static readonly Size Broad = new(1.5f, 480, 0.6f);
    /// <summary>
    /// From here on the pictures are square, for round shots and for those as tall as they are
    /// long.
    /// </summary>
    private static readonly Size Pebble = new(0.35f, 126, 1);
    private static readonly Size Ball = new(0.46f, 160, 1);
    private static readonly Size Boulder = new(0.8f, 224, 1);
    private static readonly Size Slash = new(1.5f, 300, 1);
    private static readonly Size Globe = new(2.7f, 432, 1);
    private static readonly Size World = new(4, 512, 1);

    /// <summary>
    /// Plain numbers that turn into a Colour where one is expected. As constants they are ready
    /// before any static field is set. Inside this class they take precedence over imported names
    /// that are the same.
    /// </summary>
    private const int Pink = 0xff70c8;
    private const int Crimson = 0xff3048;
    private const int Lime = 0x58f070;
    private const int Aqua = 0x40f0e0;
    private const int Olive = 0x7c8848;
    private const int Iron = 0x404450;
    private const int Ivory = 0xe4e4dc;

    public string Folder => "shots";

    /// <summary>
    /// Builds the full list on each call. The order of the groups has no bearing on the numbering,
    /// since each entry carries its own index.
    /// </summary>
    public IEnumerable<Painting> Paintings() =>
        [.. Bullets(), .. Ordnance(), .. Beams(), .. Blades(), .. Masses(), .. Fields(), .. Oddities()];

    /// <summary>
    /// An index belongs to one weapon picture and must not be renumbered to close a gap: number 1,
    /// for instance, is among the ordnance.
    /// </summary>
    private static Painting[] Bullets() =>
        [
            Tiny.Of(0, canvas => canvas.Beam(Crimson, 6)),
            Tiny.Of(2, canvas => canvas.Tracer(Yellow, 7, tail: -28)),
            Tiny.Of(3, canvas => canvas.Tracer(Orange, 10)),
            Tiny.Of(4, canvas => canvas.Tracer(0xa8d0ff, 5)),
            Tiny.Of(5, canvas => canvas.Tracer(Crimson, 8)),
            Tiny.Of(6, canvas => canvas.Tracer(Pink, 10, tail: -16)),
            Tiny.Of(7, Flak),
            Tiny.Of(8, canvas => canvas.Neon("M-26 0 H26", Lime, 8)),
            Tiny.Of(9, canvas => Crystal(canvas, Crimson, 38, 13)),
            Small.Of(10, canvas => canvas.Neon(Figure.Oval(0, 0, 17, 21), Cyan, 6)),
            Small.Of(11, canvas => Mote(canvas, Amber, 4)),
            Small.Of(12, canvas => canvas.Tracer(0xa060ff, 12)),
            Tiny.Of(30, canvas => canvas.Beam(0x4890ff, 6)),
            Tiny.Of(31, canvas => canvas.Beam(Amber, 6)),
            Small.Of(33, canvas => canvas.Beam(Pink, 11)),
            Tiny.Of(42, RailSlug),
            Small.Of(51, canvas => canvas.Tracer(0xffa820, 13, tail: -22)),
            Small.Of(66, canvas => canvas.Tracer(Aqua, 12, tail: -8)),
        ];

    /// <summary>
    /// The named arguments are the ones that set these apart. For a shell, the straight part ends
    /// at length - point, so number 1 has its nose start at 24 - 22 = 2, while number 28 starts its
    /// nose at 32 - 36 = -4, behind the middle.
    /// </summary>
    private static Painting[] Ordnance() =>
        [
            Small.Of(1, canvas => canvas.Shell(Steel, Bronze, 13, 22, length: 24)),
            Small.Of(13, DepthCharge),
            Small.Of(14, PhotonMine),
            Small.Of(15, canvas => canvas.Missile(0x6088b8, 0x38507c, Lime, 8, fin: 1.5f)),
            Small.Of(16, SpikedMine),
            Tiny.Of(17, canvas => canvas.Missile(Ivory, Crimson, Orange, 8)),
            Small.Of(18, canvas => canvas.Missile(Olive, Iron, Amber, 10, fin: 2.2f)),
            Bolt.Of(19, canvas => canvas.Missile(Steel, 0xe8c020, Orange, 7, stripes: 4)),
            Broad.Of(20, SiegeRocket),
            Small.Of(21, canvas => canvas.Missile(Ivory, 0x3878f0, Amber, 9, stripes: 1, fin: 2.5f)),
            Small.Of(22, canvas => canvas.Missile(Iron, 0x584878, 0xb060ff, 9, fin: 3)),
            Ball.Of(23, PhotonMissile),
            Tiny.Of(24, Canister),
            Bolt.Of(25, canvas => canvas.Missile(Steel, 0xd82c38, Orange, 8.5f, stripes: 1)),
            Bolt.Of(26, PlasmaMissile),
            Bolt.Of(27, canvas => canvas.Missile(0x3c7048, 0x182820, Amber, 9, stripes: 5, fin: 1.6f)),
            Small.Of(28, canvas => canvas.Shell(Gold, Bronze, 10, 36, length: 32)),
            Small.Of(29, HotShell),
            Bolt.Of(43, RailDart),
            Bolt.Of(45, canvas => canvas.Shell(Iron, Bronze, 10, 30, length: 36)),
            Bolt.Of(54, Bomb),
            Small.Of(78, GunPod),
        ];

    /// <summary>
    /// Torrent paints 30 units to either side of the axis, which is just what Broad shows. Heavy
    /// shows 22.5, so the torrent there has a smaller girth of 11 to keep its glow inside.
    /// </summary>
    private static Painting[] Beams() =>
        [
            Ray.Of(32, canvas => canvas.Beam(0x98ffb0, 1.8f)),
            Bolt.Of(34, canvas => canvas.Beam(0xffd830, 7)),
            Bolt.Of(35, canvas => canvas.Beam(0x30c0ff, 7)),
            Heavy.Of(36, canvas => canvas.Torrent(Fire.Blue, 11)),
            Bolt.Of(37, canvas => canvas.Radiant("M-42 0 L-26 -6 10 -5 46 0 10 5 -26 6Z", 0x30e060)),
            Heavy.Of(38, canvas => Coiled(canvas, 0xf040d0, 7)),
            Bolt.Of(39, SniperBeam),
            Bolt.Of(41, GlyphBeam),
            Broad.Of(46, canvas => canvas.Torrent(Fire.Orange, 20)),
            Broad.Of(48, canvas => canvas.Torrent(new Ramp(0x084828, 0x18b050, 0x70f890, 0xe0ffe8, 0xffffff), 20)),
            Broad.Of(49, canvas => canvas.Torrent(Fire.Blue, 15, flare: 0.4f)),
            Broad.Of(
                53,
                canvas => canvas.Torrent(new Ramp(0x5018b0, 0x8030f0, 0xe0b0ff, 0x301060, 0x080410, 0x000000), 20)
            ),
            Bolt.Of(65, canvas => canvas.Neon("M-41 0 L-28 -6 -20 6 -6 -8 2 7 16 -6 24 5 41 0", Yellow, 3.4f)),
            Ray.Of(79, PrismBeam),
            Ray.Of(91, canvas => canvas.Radiant("M-44 0 L8 -1.5 0 -8 18 -2 24 -4 45 0 24 4 18 2 0 8 8 1.5Z", Amber)),
        ];

    /// <summary>
    /// The second number of a Crescent is its depth from tips to front, while its height is fixed
    /// at 42 either way. That is why plain arcs have square pictures.
    /// </summary>
    private static Painting[] Blades() =>
        [
            Slash.Of(44, canvas => canvas.Crescent(Amber, 20)),
            Boulder.Of(55, canvas => canvas.Crescent(Pink, 26)),
            Ball.Of(56, IronBar),
            Ball.Of(57, Axe),
            Heavy.Of(58, Lance),
            Slash.Of(59, canvas => canvas.Crescent(0x78c8ff, 16)),
            Slash.Of(60, CrossedSlash),
            Small.Of(61, Knife),
            Boulder.Of(62, Saw),
            Broad.Of(63, Greatsword),
            Broad.Of(64, Rift),
            Bolt.Of(84, canvas => canvas.Solid("M-42 2 Q-24 -12 -4 -6 T45 -2 Q20 12 -6 6 T-42 2Z", 0xc8d4e8)),
        ];

    /// <summary>
    /// Rocks and worlds go through Lit before Paint, while orbs make their own light and do not.
    /// Radii of 35 to 37.5 leave a margin for glow or air.
    /// </summary>
    private static Painting[] Masses() =>
        [
            Globe.Of(40, canvas => Crackling(canvas, Fire.Violet, 0xe0b8ff, 0.6f)),
            Boulder.Of(47, canvas => canvas.Orb(36, Fire.Orange, 1)),
            Globe.Of(50, SmallSun),
            Pebble.Of(67, canvas => Lit(Planets.Asteroid(0xc89868, 2)).Paint(canvas, 0, 0, 35)),
            Boulder.Of(68, Meteor),
            Broad.Of(69, BurningWreck),
            Broad.Of(70, Comet),
            Globe.Of(71, canvas => Lit(Planets.Cratered(0x787880, 0xd8d4cc, 7)).Paint(canvas, 0, 0, 37)),
            World.Of(
                72,
                canvas =>
                    Lit(Planets.Cracked(0x584040, 0xff9030, 3, molten: true) with { Air = 0xff6020 })
                        .Paint(canvas, 0, 0, 37.5f)
            ),
            Ball.Of(73, canvas => Crackling(canvas, Fire.Blue, Yellow, 2)),
        ];

    /// <summary>
    /// The two halos share a painter, and the core of 0 in number 92 leaves its middle empty.
    /// </summary>
    private static Painting[] Fields() =>
        [
            Ball.Of(52, canvas => Halo(canvas, Crimson, core: 24)),
            Boulder.Of(74, canvas => canvas.Neon("M-3 -38 Q9 0 -3 38", Cyan, 4)),
            Pebble.Of(75, HexShield),
            Boulder.Of(76, Veil),
            Globe.Of(77, Dome),
            Pebble.Of(89, PressureBubble),
            Ball.Of(90, canvas => Mote(canvas, 0xffe0a0, 12, reach: 46)),
            Ball.Of(92, canvas => Halo(canvas, Amber, core: 0)),
        ];

    /// <summary>
    /// Shots that fit no other group. Number 81 shows the same fist that FlamingFist places in its
    /// fire, so a change to its outline alters both pictures.
    /// </summary>
    private static Painting[] Oddities() =>
        [
            Tiny.Of(80, canvas => Crystal(canvas, 0xf048f0, 22, 17)),
            Pebble.Of(81, canvas => Fist(canvas, Amber)),
            Ball.Of(82, Palm),
            Broad.Of(83, FlamingFist),
            Small.Of(85, Firework),
            Ball.Of(86, Acid),
            Bolt.Of(87, Spine),
            Boulder.Of(88, canvas => canvas.Fireball(0, 0, 38, Fire.Unearthly, 5)),
        ];
}
