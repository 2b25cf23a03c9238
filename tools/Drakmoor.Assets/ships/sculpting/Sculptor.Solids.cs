/*
 * Builds solids out of closed hoops of points, which Skin moves to each of the sculptor's places
 * and joins into facets. Hulls, prisms and boxes stack an outline along x through Loft; rings,
 * limbs, globes and slabs work out their own hoops. The hoops of one Skin call need equal point
 * counts and must come in order, as each is joined to the next. A hoop shrunk to a point closes an
 * end. Normals blend only within one Skin call.
 */
using System.Numerics;
using Point = (float X, float Y);

namespace Drakmoor.Assets;

internal sealed partial class Sculptor
{
    /// <summary>A hull along x, closed at both ends.</summary>
    public void Loft(Finish finish, Section section, params Rib[] ribs)
    {
        // The outline's sideways axis becomes z and its up axis y, so that -1 lands on the rib's
        // Bottom and 1 on its Top.
        Vector3[] Hoop(Rib rib) =>
            Array.ConvertAll(
                section.Outline,
                p => new Vector3(rib.X, rib.Middle + p.Y * rib.HalfHeight, p.X * rib.Side)
            );
        // All points meet at the rib's middle, which makes the cap a fan. Where the rib is a point
        // already, as at the tip of a spike, the cap has no area and adds no facets.
        Vector3[] Cap(Rib rib) => Hoop(new(rib.X, rib.Middle, rib.Middle, 0));
        Skin(finish, [Cap(ribs[0]), .. ribs.Select(Hoop), Cap(ribs[^1])]);
    }

    /// <summary>A rounded hull that flows through its ribs.</summary>
    public void Streamlined(Finish finish, params Rib[] ribs) => Loft(finish, Section.Round, Rib.Smoothed(ribs));

    /// <summary>Turned about x, from (x, radius) points.</summary>
    public void Lathe(Finish finish, params Point[] profile) => Prism(finish, Section.Round, profile);

    public void Prism(Finish finish, Section section, params Point[] profile) =>
        Loft(finish, section, Array.ConvertAll(profile, p => new Rib(p.X, p.Y, -p.Y, p.Y)));

    public void Rod(Finish finish, float length, float radius) =>
        Prism(finish, Section.Slim, (0, radius), (length, radius));

    public void Spike(Finish finish, float length, float radius) =>
        Prism(finish, Section.Slim, (0, radius), (length, 0));

    public void Crystal(Finish finish, float length, float radius) =>
        Prism(finish, Section.Regular(5), (0, radius * .3f), (length * .35f, radius), (length, 0));

    /// <summary>A centred box with its edges taken off.</summary>
    public void Block(Finish finish, float length, float height, float width)
    {
        var end = new Rib(length / 2, height / 2, -height / 2, width / 2);
        // The shortest side sets the bevel: 10 × 4 × 6 gives .48, with ribs at x = ±5 and ±4.52
        // and end faces 3.04 high.
        float bevel = Math.Min(length, Math.Min(height, width)) * .12f;
        var face = end.Grown(-bevel);
        Loft(
            finish,
            Section.Box,
            face with
            {
                X = -end.X,
            },
            end with
            {
                X = bevel - end.X,
            },
            end with
            {
                X = end.X - bevel,
            },
            face
        );
    }

    /// <summary>A deckhouse standing on y = 0, its front sloped more than its back.</summary>
    public void Cabin(Finish finish, float length, float height, float width)
    {
        float half = length / 2;
        // The limit of .7 of the half length keeps the four ribs in order along x. Length 10 and
        // height 4 give 2.8, and a roof from -3.88 to 2.2.
        float slope = Math.Min(height * .7f, half * .7f);
        Loft(
            finish,
            Section.House,
            (-half, height * .3f, 0, width * .45f),
            (slope * .4f - half, height, 0, width / 2),
            (half - slope, height, 0, width / 2),
            (half, height * .25f, 0, width * .4f)
        );
    }

    public void Ball(Finish finish, float radius) => Ball(finish, radius, radius, radius);

    /// <summary>
    /// Stretches a unit globe by way of the places, so normals are worked out after the stretch.
    /// Only x and y choose the finer mesh; z and earlier scaling do not count.
    /// </summary>
    public void Ball(Finish finish, float x, float y, float z) =>
        Scaled(x, y, z).Globe(finish, Math.Max(x, y) > 20 ? 36 : 12, _ => 1);

    /// <summary>A lumpy ball; roughness is the height of its lumps as a share of the radius.</summary>
    public void Boulder(Finish finish, float radius, float roughness, int seed) =>
        Scaled(radius)
            .Globe(
                finish,
                radius > 15 ? 48 : 10,
                way => 1 + roughness * 2 * (SolidNoise.Fractal(way * 1.4f + new Vector3(seed * 7.3f)) - .5f)
            );

    /// <summary>A hoop about x. Its cross-section is 2 × length long and 2 × thickness thick.</summary>
    public void Ring(Finish finish, float radius, float thickness, float length = 0, float sweep = 360)
    {
        // Without a length the cross-section is a round tube, as long as it is thick.
        var outline = (length > 0 ? Section.Box : Section.Slim).Outline;
        float along = length > 0 ? length : thickness;
        const int Steps = 48;
        Vector3[] Hoop(int step)
        {
            // The sweep is centred on +y: 180 runs from -90 to 90 degrees, an arch over the top.
            // At 360 the last hoop lies on the first and closes the ring.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(sweep) * (step / (float)Steps - .5f));
            return Array.ConvertAll(
                outline,
                p => new Vector3(p.X * along, cos * (radius + p.Y * thickness), sin * (radius + p.Y * thickness))
            );
        }
        Skin(finish, [.. Enumerable.Range(0, Steps + 1).Select(Hoop)]);
    }

    /// <summary>A tube that curves through (x, y, radius) knots: a neck, a tentacle, a horn or a pipe.</summary>
    public void Limb(Finish finish, params (float X, float Y, float Radius)[] knots)
    {
        // The radius travels as W, so it is smoothed along with the path.
        var path = Spline.Through([.. knots.Select(knot => new Vector4(knot.X, knot.Y, 0, knot.Radius))]);
        Vector3[] Hoop(int step, float share)
        {
            // Taken from the previous point to the next; at either end the point itself stands in
            // for the missing neighbour.
            var heading = (path[Math.Min(step + 1, path.Length - 1)] - path[Math.Max(step - 1, 0)]).AsVector3();
            var across = Direction(new(-heading.Y, heading.X, 0));
            // Between knots the spline can dip below zero, which would turn the hoop inside out.
            float radius = Math.Max(path[step].W, 0) * share;
            return Array.ConvertAll(
                Section.Slim.Outline,
                p => path[step].AsVector3() + (across * p.Y + Vector3.UnitZ * p.X) * radius
            );
        }
        Skin(finish, [Hoop(0, 0), .. path.Select((_, step) => Hoop(step, 1)), Hoop(path.Length - 1, 0)]);
    }

    /// <summary>A slab with a bevelled edge. Its whole outline must be in sight of its centre.</summary>
    public void Plate(Finish finish, float thickness, params Point[] outline) => Slab(finish, thickness, .8f, outline);

    /// <summary>Like a plate, but ground to a ridge: a sword, a feather, a shard.</summary>
    public void Blade(Finish finish, float thickness, params Point[] outline) => Slab(finish, thickness, 0, outline);

    /// <summary>
    /// flatShare is how far the flat faces reach from the centre to the edge. At 0 they shrink to a
    /// point and add nothing, which leaves only the slopes down to the edge at z = 0.
    /// </summary>
    private void Slab(Finish finish, float thickness, float flatShare, Point[] outline)
    {
        var centre = new Vector3(outline.Average(p => p.X), outline.Average(p => p.Y), 0);
        Vector3[] Hoop(float share, float z) =>
            Array.ConvertAll(outline, p => Vector3.Lerp(centre, new(p.X, p.Y, 0), share) with { Z = z });
        float half = thickness / 2;
        Skin(finish, [Hoop(0, -half), Hoop(flatShare, -half), Hoop(1, 0)]);
        // This face and its bevel are separate skins, so no normal is blended across the line
        // between them, however flat the angle.
        Skin(finish, [Hoop(0, half), Hoop(flatShare, half)]);
        Skin(finish, [Hoop(flatShare, half), Hoop(1, 0)]);
    }

    /// <summary>
    /// radiusTowards takes a unit direction and returns the distance to the surface there; a
    /// roughness of .2 keeps it within .8 to 1.2. The first and last hoops shrink to the poles on
    /// y.
    /// </summary>
    private void Globe(Finish finish, int bands, Func<Vector3, float> radiusTowards)
    {
        var circle = Section.Regular(bands * 2).Outline;
        Vector3[] Hoop(int band)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * band / bands);
            return
            [
                .. circle.Select(p => new Vector3(p.X * sin, cos, p.Y * sin)).Select(way => way * radiusTowards(way)),
            ];
        }
        Skin(finish, [.. Enumerable.Range(0, bands + 1).Select(Hoop)]);
    }
}
