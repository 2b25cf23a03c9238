using System.Numerics;

namespace Drakmoor.Assets;

/// <summary>
/// The lamps that every ship is lit by: a warm key light with shadows, a cool sky, a blue bounce from below and a rim
/// that lifts the outline off a dark backdrop. Directions are the viewer's: x right, y up, z nearer.
/// </summary>
internal sealed class Lighting
{
    private const int ShadowSamples = 1024;

    private static readonly Vector3 KeyDirection = Vector3.Normalize(new(.3f, .74f, .6f));
    private static readonly Vector3 Highlight = Vector3.Normalize(KeyDirection + Vector3.UnitZ);
    private static readonly Vector3 Key = new(1.4f, 1.3f, 1.15f);
    private static readonly Vector3 Sky = new(.3f, .35f, .46f);
    private static readonly Vector3 Bounce = new(.15f, .2f, .33f);
    private static readonly Vector3 MaxBulge = new(.14f);
    private static readonly Vector3 Rim = new(.16f, .23f, .36f);

    private readonly Matrix4x4 view;
    private readonly DepthMap shadows;
    private readonly float shadowTexel;

    public Lighting(Sculpture sculpture, Matrix4x4 view)
    {
        this.view = view;
        var fromKey = view * Matrix4x4.CreateLookAt(Vector3.Zero, -KeyDirection, Vector3.UnitY);
        var bounds = Outline.OfSolids(sculpture, fromKey);
        shadowTexel = Math.Max(bounds.Width, bounds.Height) / ShadowSamples;
        var projection = fromKey * Outline.Onto(bounds, 1 / shadowTexel, ShadowSamples, ShadowSamples);
        shadows = new(sculpture, projection, ShadowSamples, ShadowSamples);
    }

    /// <param name="openness">1 in the open, less in a corner that the sky hardly reaches.</param>
    public Vector3 Reflected(SurfacePoint point, Texel texel, float openness)
    {
        // Bent a little outwards, so that even a flat wall is shaded from top to bottom.
        var bulge = Vector3.Clamp(
            Vector3.Transform(point.Position, view) * new Vector3(.002f, .014f, 0),
            -MaxBulge,
            MaxBulge
        );
        var normal = Vector3.Normalize(Vector3.TransformNormal(point.Normal, view) + bulge);
        float direct = Math.Max(Vector3.Dot(normal, KeyDirection), 0);
        float sun = direct > 0 ? Unshadowed(point) : 0;
        var ambient = Vector3.Lerp(Bounce, Sky, normal.Y * .5f + .5f) * openness;
        var diffuse = texel.Colour * (ambient + Key * direct * float.Lerp(.16f, 1, sun) * (.6f + .4f * openness));

        float glint = MathF.Pow(Math.Max(Vector3.Dot(normal, Highlight), 0), 14 + 40 * texel.Gloss);
        var shine = (texel.Colour * .8f + new Vector3(.3f)) * glint * texel.Gloss * sun;
        diffuse *= float.Lerp(1, Mirrored(normal), texel.Gloss * .8f);
        float grazing = MathF.Pow(1 - Math.Clamp(normal.Z, 0, 1), 3);
        return Softened(diffuse + shine + Rim * grazing * openness * (.35f + texel.Gloss * .7f));
    }

    /// <summary>What polished metal mirrors: a bright sky, a dark horizon and a paler ground.</summary>
    private static float Mirrored(Vector3 normal) => 1.08f + .5f * MathF.Sin(normal.Y * 5.2f + normal.X * 1.6f - .25f);

    /// <summary>Lifts dark paint clear of the night sky and keeps white paint from burning out.</summary>
    private static Vector3 Softened(Vector3 light) =>
        light * 1.35f / (1 + .5f * Math.Max(light.X, Math.Max(light.Y, light.Z)));

    private float Unshadowed(SurfacePoint point)
    {
        // Lifted off its surface, so that the surface does not shade itself.
        var spot = shadows.Project(point.Position + point.Normal * shadowTexel * 4);
        int lit = 0;
        for (int tap = 0; tap < 9; tap++)
            if (shadows.DepthAt((int)spot.X + (tap % 3 - 1) * 2, (int)spot.Y + (tap / 3 - 1) * 2) < spot.Z + 3)
                lit++;
        return lit / 9f;
    }
}
