/*
 * Turns the recipe's words for a hull into a row of ribs and a cross-section, and tells where the
 * resulting surface lies. The constructor picks a profile and a section, scales the ribs and, for
 * a round section, smooths them. At works out the rib at a given x; Skin and Between build on it,
 * so parts placed through them follow the chosen hull. The searches rely on the ribs being in
 * order of x, from stern to bow.
 */
using System.Numerics;

namespace Drakmoor.Assets;

/// <summary>The lines of a ship's main hull, from its stern at x = -50 to its bow at 50.</summary>
internal sealed class HullForm
{
    /// <summary>Hulls are drawn deeper than life, to fill their colliders and to be seen from afar.</summary>
    private const float Fullness = 1.2f;

    // Each rib is (x, top, bottom, half the width).
    // csharpier-ignore
    private static readonly OrderedDictionary<string, Rib[]> Profiles = new()
    {
        ["naval"] =
            [(-50, 4, -4, 5), (-40, 6, -8, 8), (5, 6, -9, 9), (32, 7.5f, -8.5f, 6), (43, 9, -3, 3), (50, 10, 6, .8f)],
        ["bullet"] = [(-50, 6, -6, 6), (-44, 8, -8, 8), (18, 8, -8, 8), (36, 5, -6, 6), (50, 0, -3, 2)],
        ["wedge"] = [(-50, 9, -7, 12), (-42, 12, -9, 15), (0, 7, -6, 10), (50, .6f, -1.6f, 1.5f)],
        ["dagger"] =
            [(-50, 4, -4, 5), (-30, 9, -9, 10), (-12, 8, -8, 9), (-6, 5, -5.5f, 7), (30, 3.5f, -3.5f, 4),
             (50, .3f, -.3f, .4f)],
        ["brick"] = [(-50, 7, -7, 7), (-46, 9.5f, -9.5f, 10), (38, 9.5f, -9.5f, 10), (47, 5, -9, 9), (50, 1, -6, 7)],
        ["cigar"] =
            [(-50, 2.5f, -2.5f, 2.5f), (-30, 7, -7, 7), (0, 9, -9, 9), (32, 8.5f, -8.5f, 8.5f),
             (45, 5.5f, -5.5f, 5.5f), (50, 1, -1, 1)],
        ["hammer"] =
            [(-50, 6, -6, 7), (-42, 8, -8, 9), (-14, 7, -7, 8), (-6, 4.5f, -4.5f, 5), (24, 4.5f, -4.5f, 5),
             (31, 12, -13, 9), (45, 12, -13, 9), (50, 7, -8, 6)],
        ["whale"] =
            [(-50, 4, -2, 3), (-30, 7, -6, 7), (0, 11, -12, 11), (26, 12, -13, 12), (43, 8, -10, 9), (50, 1, -4, 3)],
        ["axe"] = [(-50, 5, -5, 6), (-42, 7, -7, 8), (14, 6, -6, 7), (30, 6, -12, 5), (40, 7, -19, 3), (50, 8, -6, 1)],
        ["spine"] =
            [(-50, 7, -7, 7), (-46, 9, -9, 9), (-32, 9, -9, 9), (-28, 3, -3, 3), (30, 3, -3, 3), (34, 7, -6, 7),
             (44, 6, -6, 6), (50, 1, -4, 4)],
        ["slab"] = [(-50, 4, -4, 9), (-44, 5, -8, 12), (20, 5, -8, 12), (40, 5, -4, 10), (50, 4, 1, 7)],
        ["stepped"] =
            [(-50, 10, -7, 8), (-46, 13, -9, 10), (-16, 13, -9, 10), (-11, 8, -9, 10), (14, 8, -9, 9),
             (19, 3, -9, 8), (42, 3, -7, 6), (50, -1, -4, 3)],
        ["beak"] =
            [(-50, 3, -5, 5), (-34, 8, -7, 9), (0, 11, -5, 9), (26, 8, -4, 7), (42, 1, -7, 4), (50, -10, -11, .5f)],
        ["arrow"] =
            [(-50, 5, -5, 6), (-40, 7, -7, 8), (4, 4.5f, -4.5f, 5), (11, 4.5f, -4.5f, 5), (14, 11, -11, 11),
             (50, .3f, -.3f, .5f)],
        ["leaf"] = [(-50, 2, -2, 3), (-32, 8, -7, 9), (-10, 10, -9, 11), (22, 6, -6, 7), (50, .2f, -.6f, .4f)],
        ["needle"] = [(-50, 4, -4, 4), (-42, 6, -6, 6), (-10, 5, -5, 5.5f), (30, 3.5f, -4, 4), (50, 0, -1.5f, 1)],
        ["galleon"] =
            [(-50, 15, 3, 6), (-42, 14, -6, 9), (-30, 13, -10, 10), (-25, 6, -11, 10), (20, 5, -11, 10),
             (37, 8, -6, 6), (50, 12, 9, 1)],
        ["tug"] =
            [(-50, 6, -8, 9), (-42, 8, -13, 13), (0, 8, -14, 14), (8, 15, -14, 14), (34, 15, -14, 13),
             (46, 6, -11, 10), (50, 0, -6, 6)],
        ["obelisk"] = [(-50, 10, -10, 10), (-43, 10, -10, 10), (-42, 8, -8, 8), (36, 5.5f, -5.5f, 5.5f), (50, 0, 0, 0)],
        ["reed"] =
            [(-50, 17, 14, 1.5f), (-42, 7, -2, 5), (-20, 3, -10, 9), (16, 3, -10, 9), (40, 7, -2, 5), (50, 21, 18, 1)],
        ["wavy"] =
            [(-50, 6, -6, 7), (-34, 10, -6, 9), (-20, 5, -10, 8), (-6, 9, -4, 7), (8, 3, -8, 6), (22, 7, -2, 4),
             (36, 1, -5, 3), (50, 2, 1.5f, .4f)],
        ["sickle"] =
            [(-50, -5, -12, 4), (-30, 6, -7, 7), (0, 12, -1, 7), (24, 9, -1, 5), (41, -1, -7, 3),
             (50, -19, -19.5f, .3f)],
        ["keg"] =
            [(-50, 8, -8, 8), (-38, 16, -16, 16), (-4, 22, -22, 20), (28, 18, -18, 17), (44, 10, -10, 10),
             (50, 3, -3, 3)],
        ["barrel"] =
            [(-50, 8, -8, 8), (-44, 11, -11, 11), (-16, 11, -11, 11), (-10, 8, -8, 8), (20, 7, -7, 7),
             (50, 6.5f, -6.5f, 6.5f)],
        ["truss"] =
            [(-50, 6, -6, 6), (-46, 8, -8, 8), (-34, 8, -8, 8), (-32, 1.5f, -1.5f, 1.5f), (32, 1.5f, -1.5f, 1.5f),
             (34, 8, -8, 8), (46, 7, -7, 7), (50, 3, -4, 4)],
    };

    /// <summary>
    /// The shape of a cut across the hull. "round" also makes the constructor smooth the ribs.
    /// </summary>
    private static readonly OrderedDictionary<string, Section> Sections = new()
    {
        ["octagonal"] = Section.Octagon,
        ["keeled"] = Section.Keel,
        ["hexagonal"] = Section.Hexagon,
        ["boxy"] = Section.Box,
        ["sharp"] = Section.Diamond,
        ["round"] = Section.Round,
    };

    public HullForm(Recipe recipe)
    {
        float tall = recipe.Number("tall", 1) * Fullness;
        // Fullness is divided out again, so it deepens the hull without widening it. The square
        // root makes a taller hull widen less than it rises: "tall=4" gives 4.8 times the
        // profile's heights but 2 times its widths. The number must not be negative, or the beam
        // is NaN.
        float beam = MathF.Sqrt(tall / Fullness);
        Section = recipe.Choose(Sections);
        Ribs = [.. recipe.Choose(Profiles).Select(r => new Rib(r.X, r.Top * tall, r.Bottom * tall, r.Side * beam))];
        // Smoothing takes the scaled ribs and replaces them, so At and Between see only the
        // smoothed ones.
        if (Section == Section.Round)
            Ribs = Rib.Smoothed(Ribs);
    }

    public Section Section { get; }
    public Rib[] Ribs { get; }

    /// <summary>
    /// Interpolates between the two ribs around x. On "wedge", with no smoothing and a "tall" of 1,
    /// x = 25 is halfway from 0 to 50: the top is (8.4 + .72) / 2 = 4.56 and the half width (10 +
    /// 1.5) / 2 = 5.75. Beyond either end the clamped t repeats the end rib's shape, though the
    /// result carries the x that was asked for.
    /// </summary>
    public Rib At(float x)
    {
        // Min keeps FindIndex from returning -1 past the bow, and Max makes sure that there is a
        // rib before the one found.
        int next = Math.Max(Array.FindIndex(Ribs, rib => rib.X >= Math.Min(x, Ribs[^1].X)), 1);
        var (a, b) = (Ribs[next - 1], Ribs[next]);
        float t = Math.Clamp((x - a.X) / (b.X - a.X), 0, 1);
        return new(x, float.Lerp(a.Top, b.Top, t), float.Lerp(a.Bottom, b.Bottom, t), float.Lerp(a.Side, b.Side, t));
    }

    /// <summary>The near side's surface, at a height from -1 on the keel to 1 on deck.</summary>
    public Vector3 Skin(float x, float height)
    {
        var rib = At(x);
        // Takes the first edge whose second point is at or below the height, which relies on an
        // outline that runs from the top down. A height below its lowest point matches no edge,
        // and First throws.
        var (upper, lower) = Section.Outline.Zip(Section.Outline.Skip(1)).First(edge => edge.Second.Y <= height);
        // The result is a share of the half width. An edge from (0, 1) to (1, 0) at height .25 is
        // .75 of the way down, which gives .75.
        float side = float.Lerp(upper.X, lower.X, (upper.Y - height) / (upper.Y - lower.Y));
        // The height counts from the rib's middle and not from y = 0, because a rib's top and
        // bottom may be unequal.
        return new(x, rib.Middle + height * rib.HalfHeight, side * rib.Side);
    }

    /// <summary>
    /// Cuts out a stretch of hull, with a rib made at each end. The strict comparisons keep a rib
    /// that lies on an end from appearing twice: an unsmoothed "wedge" from -42 to 25 gives ribs at
    /// -42, 0 and 25. The first x must be the smaller, or the ends come out in reverse.
    /// </summary>
    public IEnumerable<Rib> Between(float from, float to) =>
        [At(from), .. Ribs.Where(rib => rib.X > from && rib.X < to), At(to)];
}
