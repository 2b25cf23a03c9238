/*
 * Lists the views of all destinations and turns each into a numbered painting, and holds the
 * helpers that the view methods share. Paintings walks the Views table and gives Vista.Plate each
 * method along with its index as the name. The view methods then call back into the helpers:
 * NearSpace or Sky for a backdrop, ThroughAir for worlds seen by day, and Swarm or Rocks for
 * scattered things.
 */
namespace Drakmoor.Assets;

/// <summary>A view of every destination, by picture number.</summary>
public sealed partial class Areas : IPictureSet
{
    private static readonly Colour EarthHull = 0x98a8c0;

    /// <summary>
    /// Position is the picture number: Moon is 0 and EdgePluto 63. Add new views at the end, as
    /// inserting or moving one renumbers those after it. The table stores methods without running
    /// them, so it does not depend on when the static fields in other parts of the class are set.
    /// </summary>
    private static readonly Action<SKCanvas>[] Views =
    [
        Moon,
        Mars,
        AsteroidBelt,
        Jupiter,
        Saturn,
        Uranus,
        Neptune,
        Pluto,
        SolarFortress,
        SupergravityWell,
        Leaf,
        Io,
        Hypnos,
        Vorsane,
        Babylon,
        Dios,
        Aurelius,
        Gargantua,
        Europa,
        Titan,
        Convoy,
        EarthOrbit,
        Retera,
        Comet,
        Spiral,
        TrainingGround,
        MusaBase,
        Lagrange,
        Valhalla,
        Fomalhaut,
        Behemoth,
        Pollux,
        Pulsar,
        DiasporaCorridor,
        Venus,
        PhantomStar,
        Arena,
        Sargasso,
        Mercury,
        Eclipse,
        HeavensGate,
        Tauerpen,
        Canopus,
        Toradam,
        Berserk,
        Boreto,
        Sazu,
        ShootingRange,
        Sun,
        Conelia,
        Triton,
        Loran,
        BurkmoonCorridor,
        Orpheus,
        NeoColony,
        GunneryRange,
        StrikingRange,
        BarrageRange,
        Scorpio,
        BubblingUniverse,
        Starchild,
        Schwarzschild,
        Kepler,
        EdgePluto,
    ];

    /// <summary>The numbers that no area uses yet, kept small.</summary>
    private static readonly int[] Spare = [11, 18, 19, 21, 23, 24, 32, 39, 50];

    public string Folder => "areas";

    /// <summary>
    /// The sequence is lazy, so plates are made as the caller enumerates it. Picture 11 is in Spare
    /// and gets width 320; picture 12 gets 640.
    /// </summary>
    public IEnumerable<Painting> Paintings() =>
        Views.Select((paint, index) => Vista.Plate($"{index}", paint, width: Spare.Contains(index) ? 320 : 640));

    private static void NearSpace(SKCanvas canvas, int seed) =>
        canvas.Space(new Nebula(0x183468, 0x38184c, seed) { Cover = -0.15f });

    private static void Sky(SKCanvas canvas, float horizon, params Colour[] air)
    {
        // The last colour fills the whole frame, so the gradient above meets it without a seam at
        // the horizon. At least one colour is required, since air[^1] throws on an empty array.
        canvas.Fill(Vista.Frame, air[^1]);
        canvas.Fill(Figure.Box(0, 0, 160, horizon), Ink.Down(air));
    }

    /// <summary>Paints a world or a moon as pale as it looks through a daytime sky.</summary>
    internal static void ThroughAir(SKCanvas canvas, Planet planet, float x, float y, float radius)
    {
        // Saves nothing itself but notes the current depth, so leaving the method also closes the
        // layer opened below, which is when the planet is blended in as a whole. Screen can only
        // lighten: the planet's black parts leave the sky unchanged.
        using var restore = new SKAutoCanvasRestore(canvas, doSave: false);
        using var added = new SKPaint { BlendMode = SKBlendMode.Screen, ColorF = Colour.White.Fade(0.7f) };
        canvas.SaveLayer(added);
        planet.Paint(canvas, x, y, radius);
    }

    /// <summary>Scatters things over an area, far and small first, telling each its number.</summary>
    private static void Swarm(SKCanvas canvas, SKRect area, int count, float largest, float tumble, Action<int> paint)
    {
        // Seeded by the count, so a swarm looks the same on every run, while a new count changes
        // its tilts and sizes.
        var dice = new Random(count);
        for (int thing = 1; thing <= count; thing++)
        {
            var place = area.SpreadPoint(thing);
            // The sixth power keeps most things small: of 50, number 25 gets about 0.11, number 45
            // about 0.58 and number 50 gets 1. The cast avoids integer division, which would give
            // 0 until the last. The dark veil thins as nearness grows and is gone at 1. Callbacks
            // draw at a size of about 100, which the scale brings down to largest.
            float nearness = 0.1f + 0.9f * MathF.Pow(thing / (float)count, 6);
            using (canvas.Veiled(Nebula.Void.Fade(0.35f - nearness * 0.35f)))
            using (canvas.At(place.X, place.Y, largest * nearness / 100, dice.Between(-tumble, tumble)))
                paint(thing);
        }
    }

    private static void Rocks(SKCanvas canvas, SKRect area, int count, float largest, Colour stone) =>
        Swarm(canvas, area, count, largest, 0, rock => Planets.Asteroid(stone, rock).Paint(canvas, 0, 0, 42));
}
