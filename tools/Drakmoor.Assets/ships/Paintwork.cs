/*
 * Turns a recipe's colours, surface and marking into the finishes used to paint one ship. A finish
 * is a function from a point to its paint, and the helpers wrap one finish in another, so the
 * order of wrapping decides what lies on top. The constructor does the work once, and the
 * properties then hold the results.
 */
using System.Numerics;
using static Drakmoor.Assets.Finishes;
using static Drakmoor.Assets.SolidNoise;

namespace Drakmoor.Assets;

/// <summary>The finishes of one ship, from its recipe's four colours, its surface and its markings.</summary>
internal sealed class Paintwork
{
    /// <summary>
    /// Each entry receives the paint, the glow colour and the plate size, and returns a wrapped
    /// finish. Later calls in a chain act on the result of earlier ones: with a plate size of 2,
    /// traced asks for plates of 4 and then adds lines at 3.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<Finish, Vector3, float, Finish>> Surfaces = new()
    {
        ["plated"] = (paint, _, size) => paint.Plated(size),
        ["smooth"] = (paint, _, _) => paint,
        ["chrome"] = (paint, _, _) => point => paint(point) with { Gloss = 1.4f },
        ["traced"] = (paint, glow, size) => paint.Plated(size * 2).Traced(glow, size * 1.5f),
        ["rusty"] = (paint, _, size) => paint.Blotched(Paint(0x84502e, .1f), 7, .25f).Plated(size * 1.3f),
        ["weathered"] = (paint, glow, size) => paint.Mottled(9).Plated(size * 1.2f).Traced(glow, size * 1.7f),
        ["radiant"] = (paint, glow, size) => paint.Radiant(glow).Veined(glow * 1.1f, size * 2.2f),
        ["scaly"] = (paint, _, size) => paint.Scaly(size * 1.3f),
        ["veined"] = (paint, glow, size) => paint.Mottled(8).Veined(glow, size * 3.5f),
        ["quilted"] = (paint, _, size) => paint.Gridded(size * 3, paint.Shaded(.6f)),
    };

    /// <summary>Where the accent colour covers the hull.</summary>
    private static readonly OrderedDictionary<string, Func<Vector3, bool>> Markings = new()
    {
        ["unmarked"] = _ => false,
        ["band"] = p => p.X - p.Y * .4f is (> 23 and < 28) or (> 29.5f and < 31),
        ["chevron"] = p => p.X + Math.Abs(p.Y) * 1.1f is (> 25 and < 29) or (> 31 and < 35),
        ["stripe"] = p => p.Y is > 2 and < 4.2f,
        ["belly"] = p => p.Y < -2.5f,
        ["nose"] = p => p.X + p.Y * .6f > 30,
        ["flash"] = p => p.Y + Math.Clamp(p.X * .5f - 6, -3.5f, 3) is > -1.3f and < 1.3f,
        ["banded"] = p => Fraction(p.X / 26 + .2f) < .17f,
        ["tiger"] = p => Fraction((p.X + p.Y * .5f + Smooth(p / 5) * 7) / 11) < .3f,
        ["camo"] = p => Fractal(p / 11) < .45f,
        ["dazzle"] = p => Fraction((p.X + p.Y * (Hash(Floor(p.X / 24), 1) * 4 - 2)) / 14) < .4f,
        ["checks"] = p => p.X is > 16 and < 32 && (Floor(p.X / 4) + Floor(p.Y / 4)) % 2 == 0,
    };

    public Paintwork(Recipe recipe, float plateSize)
    {
        // A missing colour stops the construction with an error that names it. The hull, accent,
        // trim and glow colours are required, even if the chosen marking leaves the accent off the
        // hull.
        Vector3 Colour(string word) => Linear(recipe.Colour(word) ?? throw new FormatException($"No {word} colour."));
        var surface = recipe.Choose(Surfaces);
        Glow = Colour("glow");
        Plain = Paint(Colour("hull"));
        Accent = Paint(Colour("accent"), .7f);
        // On a giant even the ornaments are built of plates.
        if (plateSize < 3)
            Accent = Accent.Plated(plateSize);
        // The marking goes on before the surface, so plating, rust or veins run across both
        // colours alike. Glow and Plain must be set by now, as both are read here.
        Hull = surface(Plain.Where(recipe.Choose(Markings), Paint(Colour("accent"))), Glow, plateSize);
        // The recognition stripe is laid over the finished surface, so it carries no plating or
        // wear. It applies to the hull of captured warships and fighters, while their armour keeps
        // its plain look.
        if (recipe.Has("captured") && recipe.Construction is ("warship" or "fighter"))
            Hull = WithRecognitionStripe(Hull);
        Armour = surface(Plain, Glow, plateSize);
        Trim = Paint(Colour("trim"));
        PlatedTrim = surface(Trim, Glow, plateSize);
        Lamp = Finishes.Lamp(Glow);
        Glass = Finishes.Glass(Glow);
    }

    /// <summary>
    /// The glow in linear colour, shared by the surfaces, the lamps and the glass.
    /// </summary>
    public Vector3 Glow { get; }

    /// <summary>The main colour with its surface and markings.</summary>
    public Finish Hull { get; }

    /// <summary>The main colour with its surface only.</summary>
    public Finish Armour { get; }

    /// <summary>The main colour alone, for small parts.</summary>
    public Finish Plain { get; }
    public Finish Trim { get; }
    public Finish PlatedTrim { get; }
    public Finish Accent { get; }
    public Finish Lamp { get; }
    public Finish Glass { get; }

    private static Finish WithRecognitionStripe(Finish hull)
    {
        static float OffCentre(Vector3 p) => Math.Abs(p.X - p.Y * .4f - 16.5f);
        // The narrower orange goes second, over the ivory. At y 0 the ivory spans x 12 to 21 and
        // the orange 14.5 to 18.5. The lean of 0.4 matches the band marking, which starts at 23,
        // so the two run parallel without touching.
        return hull.Where(p => OffCentre(p) < 4.5f, Ivory).Where(p => OffCentre(p) < 2, Paint(0xff9838));
    }
}
