/*
 * Shades a globe point by point, in units of its radius. Painting makes a View, which holds the
 * sun's direction and the turn from view space to globe space, and asks it for the colour at each
 * point. That colour layers lit ground, haze and, if present, rings before or behind the globe.
 * Surface, relief and night lights are read in globe space; light, haze and shadows are worked out
 * in view space.
 */
using System.Numerics;
using static Drakmoor.Assets.Curves;

namespace Drakmoor.Assets;

/// <summary>A lit globe. Its functions take a point on the unit sphere: x east, y north, z towards the eye.</summary>
public sealed record Planet(Func<Vector3, Colour> Surface)
{
    /// <summary>
    /// Height in radii. It changes only the shading; the outline stays as it is.
    /// </summary>
    public Func<Vector3, float>? Relief { get; init; }

    /// <summary>What shines on the night side: cities, lava.</summary>
    public Func<Vector3, Colour>? NightLights { get; init; }

    public Colour Air { get; init; }

    /// <summary>The rings' colour at a distance from the centre, from 1 to <see cref="RingReach"/> radii.</summary>
    public Func<float, Colour>? Rings { get; init; }

    /// <summary>Towards the sun.</summary>
    public Vector3 Sun { get; init; } = new(-0.75f, 0.4f, 0.55f);

    /// <summary>Degrees by which the north pole leans to the left.</summary>
    public float Lean { get; init; }

    /// <summary>The longitude and latitude, in degrees, that face the eye.</summary>
    public Vector2 Facing { get; init; }

    /// <summary>How far the outline strays from a circle, for asteroids.</summary>
    public float Lumpiness { get; init; }

    public const float RingReach = 2.35f;

    public void Paint(SKCanvas canvas, float x, float y, float radius)
    {
        // The second argument is the size of one pixel in radii: 0.01 for a radius of 50 at 2
        // pixels a unit.
        var view = new View(this, 1 / (radius * canvas.PixelsPerUnit()));
        float reach = Rings is null ? 1.25f + Lumpiness : RingReach;
        canvas.Shade(x, y, radius, reach, (right, down) => view.ColourAt(new(right, -down)));
    }

    private sealed class View(Planet planet, float pixel)
    {
        private readonly Vector3 sun = Vector3.Normalize(planet.Sun);
        /// <summary>
        /// Undoes the lean first, then turns by the facing latitude and last by the longitude. The
        /// order matters, as rotations do not commute.
        /// </summary>
        private readonly Matrix4x4 toGlobe =
            Matrix4x4.CreateRotationZ(-float.DegreesToRadians(planet.Lean))
            * Matrix4x4.CreateRotationX(-float.DegreesToRadians(planet.Facing.Y))
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(planet.Facing.X));

        /// <summary>
        /// The north pole in view space: the matrix's second column says how much each view axis
        /// adds to the globe's y.
        /// </summary>
        private Vector3 Axis => new(toGlobe.M12, toGlobe.M22, toGlobe.M32);

        public Colour ColourAt(Vector2 at)
        {
            if (planet.Lumpiness > 0)
                at /= 1 + planet.Lumpiness * Noise.Fractal(OnGlobe(Vector3.Normalize(new(at, 0.5f))), 3, 0.4f);
            float distance = at.Length();
            // Beyond the disc z is held at 0, which gives the nearest point of the outline for the
            // haze to use.
            var normal = Vector3.Normalize(new(at, MathF.Sqrt(Math.Max(0, 1 - distance * distance))));
            var globe = distance < 1 + pixel ? Lit(normal).Fade((1 - distance) / pixel + 0.5f) : Colour.Clear;
            globe = Haze(normal, distance).Over(globe);
            if (planet.Rings is null)
                return globe;
            // Where the line of sight meets the ring plane, which passes through the centre at
            // right angles to the axis. The facing latitude must not be 0 here, as Axis.Z is the
            // divisor.
            var onRings = new Vector3(at, -(at.X * Axis.X + at.Y * Axis.Y) / Axis.Z);
            return onRings.Z > 0 ? Ring(onRings).Over(globe) : globe.Over(Ring(onRings));
        }

        private Vector3 OnGlobe(Vector3 point) => Vector3.Transform(point, toGlobe);

        private Colour Lit(Vector3 normal)
        {
            var point = OnGlobe(normal);
            float facing = Vector3.Dot(normal, sun);
            // Ground that rises towards the sun tilts its face away from it, so the slope is
            // subtracted.
            float light = Smooth(-0.14f, 0.22f, facing) * Math.Max(0, 0.2f + 0.92f * (facing - Slope(normal)));
            var colour = planet.Surface(point);
            colour = colour * (light * (1 - RingShadow(normal))) + (colour.Mix(0x3a5aa8, 0.55f) * 0.09f);
            return colour + (planet.NightLights?.Invoke(point) ?? Colour.Clear).Fade(Smooth(0.3f, -0.1f, facing));
        }

        /// <summary>How steeply the ground rises towards the sun.</summary>
        private float Slope(Vector3 normal)
        {
            if (planet.Relief is not { } height)
                return 0;
            var sunward = Vector3.Normalize(normal + sun * pixel);
            return (height(OnGlobe(sunward)) - height(OnGlobe(normal))) / pixel;
        }

        private Colour Haze(Vector3 normal, float distance)
        {
            // Both branches give 1 at the edge, so the haze has no seam there.
            float depth = distance < 1 ? MathF.Pow(1 - normal.Z, 2.6f) : MathF.Exp((1 - distance) / 0.022f);
            return planet
                .Air.Paler(depth * depth * 0.35f)
                .Fade(depth * Smooth(-0.45f, 0.45f, Vector3.Dot(normal, sun)));
        }

        private float RingShadow(Vector3 normal)
        {
            if (planet.Rings is null)
                return 0;
            // Distance along the sun's ray to the ring plane. Only a positive one puts the rings
            // between this point and the sun.
            float toPlane = -Vector3.Dot(normal, Axis) / Vector3.Dot(sun, Axis);
            return toPlane > 0 ? 0.8f * planet.Rings((normal + sun * toPlane).Length()).A : 0;
        }

        private Colour Ring(Vector3 point)
        {
            float sunward = Vector3.Dot(point, sun);
            // On the side away from the sun, a point is in the globe's shadow when it lies within
            // about one radius of the line through the centre towards the sun.
            float shadow = sunward < 0 ? Smooth(1.02f, 0.97f, (point - sun * sunward).Length()) : 0;
            return planet.Rings!(point.Length()) * (1 - 0.9f * shadow);
        }
    }
}
