/*
 * Builds planets once, as static values that pair a ground or cloud function with settings such as
 * relief, air, rings and pose. Those functions run later, for the points being painted. They take
 * a point on the unit sphere, turn it into longitude and latitude where a landmark needs a place,
 * and mix colours in layers, so that later mixes cover earlier ones. Oval regions with noisy
 * borders give seas, dark patches and a canyon, while Earth's coasts come from a path.
 */
using System.Numerics;
using static Drakmoor.Assets.Curves;

namespace Drakmoor.Assets;

// The worlds that a player knows by sight, with their landmarks where they belong.
public static partial class Planets
{
    /// <summary>An oval region, in degrees of longitude and latitude.</summary>
    private readonly record struct Region(float East, float North, float Width, float Height)
    {
        /// <summary>0 at the centre, 1 on the border.</summary>
        public float DistanceTo(Vector3 point)
        {
            // Width and Height are half-axes: for a region at (-17, 34) sized 21 by 15, longitude
            // 4 at latitude 34 gives 21 / 21 = 1. Longitudes are subtracted without wrapping, so a
            // region should keep clear of 180.
            var place = Coordinates(point);
            return float.Hypot((place.X - East) / Width, (place.Y - North) / Height);
        }
    }

    /// <summary>
    /// The order is free and overlaps merge, since Within looks only at the nearest region.
    /// </summary>
    private static readonly Region[] LunarSeas =
    [
        new(-17, 34, 21, 15), // Rains
        new(18, 27, 12, 11), // Serenity
        new(30, 8, 14, 12), // Tranquillity
        new(59, 17, 10, 8), // Crises
        new(52, -7, 9, 13), // Fertility
        new(35, -16, 6, 6), // Nectar
        new(-54, 16, 20, 28), // Storms
        new(-28, -2, 15, 14), // Islands
        new(-16, -21, 12, 10), // Clouds
        new(-39, -24, 7, 7), // Moisture
        new(0, 57, 40, 4), // Cold
        new(3, 12, 7, 6), // Vapours
    ];

    private static readonly Region[] MartianDarks =
    [
        new(40, 6, 11, 19),
        new(5, -14, 40, 9),
        new(62, -20, 34, 11),
        new(-28, 42, 19, 12),
        new(-40, -30, 28, 10),
    ];

    // Coasts as longitude and latitude. Noise adds the bays.
    private static readonly SKPath Continents = SKPath.ParseSvgPathData(
        "M-17 15 -16 24 -6 35 10 37 11 33 20 31 32 31 37 19 43 11 51 12 47 3 39 -5 40 -15 35 -23 28 -33 19 -35 12 -18 "
            + "13 -8 9 -1 9 4 -8 4Z M44 -24 44 -17 49 -13 50 -16 47 -25Z M-5 50 1 51 -2 58 -6 58 -3 54Z "
            + "M-9 37 -9 43 -1 44 -4 48 8 54 21 55 29 60 22 60 24 66 17 61 15 56 5 59 15 69 28 71 44 67 105 77 180 68 "
            + "160 58 141 58 139 48 128 40 129 35 122 40 118 38 122 30 116 23 106 20 109 12 105 9 100 13 103 1 98 9 "
            + "92 22 81 15 78 8 72 21 66 25 57 26 50 30 51 25 59 22 53 16 44 13 35 28 36 36 27 37 28 41 41 41 33 46 "
            + "27 43 23 37 13 46 18 40 16 38 9 44 3 43 -2 37Z M130 31 140 35 142 40 145 44 141 45 139 38 131 34Z "
            + "M114 -22 131 -12 139 -17 142 -11 153 -26 148 -38 132 -32 115 -34Z M109 1 117 7 118 -3 111 -3Z "
            + (
                "M-80 -4 -76 9 -62 10 -50 0 -35 -7 -41 -22 -58 -38 -69 -54 -75 -48 -70 -19Z "
                + "M-44 60 -20 72 -30 83 -68 78Z "
            )
            + "M-166 68 -95 70 -92 58 -80 52 -76 62 -56 52 -75 38 -81 26 -85 30 -97 28 -94 18 -87 21 -78 8 -105 20 "
            + "-124 40 -124 49 -140 60 -162 57Z"
    );

    /// <summary>
    /// The relief reads the same Weather, with the same 3, as the white of the clouds, so the
    /// shading falls on the clouds; change both together. The ground itself adds no relief.
    /// </summary>
    public static Planet Earth { get; } =
        new(point => EarthGround(point).Mix(0xffffff, Math.Max(Weather(point, 3), FairWeather(point))))
        {
            Air = 0x58a8ff,
            Relief = point => 0.001f * Weather(point, 3),
            NightLights = point => IsLand(point) ? Towns(point, 0xffc070) : Colour.Clear,
            Facing = new(28, 18),
        };

    /// <summary>
    /// Keeps whatever else Cratered sets and replaces only its surface and sun.
    /// </summary>
    public static Planet Moon { get; } =
        Cratered(0, 0, 4) with
        {
            Surface = LunarGround,
            Sun = new(-0.6f, 0.25f, 0.75f),
        };

    public static Planet Mercury { get; } = Cratered(0x6a5c52, 0xc4b3a0, 11);

    public static Planet Venus { get; } =
        GasGiant(new(0xc79a58, 0xf4dfae, 0xd8a860, 0xf6e3b4, 0xe0b470, 0xf1dcae, 0xc79a58), 0xffe0a0, 2.2f, 5);

    /// <summary>
    /// Canyon also darkens the ground in MartianGround, so the trench cut here and its colour
    /// coincide.
    /// </summary>
    public static Planet Mars { get; } =
        new(MartianGround)
        {
            Relief = point => 0.06f * Noise.Craters(point * 4) + 0.008f * Noise.Fractal(point * 7) - Canyon(point) / 70,
            Air = Colour.Of(0xffb08a, 0.55f),
            Facing = new(42, 10),
            Lean = 14,
        };

    /// <summary>
    /// Only the method is handed over here. JovianBelts, declared further down, is initialised
    /// after this, so calling JovianClouds within this initialiser would come too early for its
    /// ramp.
    /// </summary>
    public static Planet Jupiter { get; } = new(JovianClouds) { Air = Colour.Of(0xe8d4b8, 0.35f), Lean = 6 };

    public static Planet Saturn { get; } =
        GasGiant(
            new(0x8f8468, 0xc4a874, 0xe0c48c, 0xc9a66a, 0xf2dfae, 0xd2b078, 0xe0c896, 0xa89870, 0x7f8a88),
            0xf0dcae,
            0.2f,
            2
        ) with
        {
            Rings = RingSystem(0xb89c74, 0xf0e0c0),
            Facing = new(0, 20),
            Lean = 16,
            Sun = new(-0.7f, 0.4f, 0.6f),
        };

    /// <summary>
    /// Two rings, a strong thin one at 1.85 radii and a fainter, wider one at 1.6. The lean of 72
    /// lays the planet almost on its side.
    /// </summary>
    public static Planet Uranus { get; } =
        GasGiant(new(0x62b4c4, 0x7ccad4, 0x8fd8dc, 0x9fe0e2, 0xd4f4f0), 0xa8f0ff, 0.2f, 6) with
        {
            Rings = distance =>
                Colour.Of(0xc8e4ec, 0.7f * Bell(distance - 1.85f, 0.03f) + 0.3f * Bell(distance - 1.6f, 0.05f)),
            Facing = new(0, 22),
            Lean = 72,
        };

    public static Planet Neptune { get; } = new(NeptunianClouds) { Air = Colour.Of(0x6aa0ff, 0.8f), Lean = -18 };

    /// <summary>
    /// Relief is multiplied by 1 - Heart, so craters and roughness fade out towards the inside of
    /// the heart and leave it flat.
    /// </summary>
    public static Planet Pluto { get; } =
        new(PlutonianGround)
        {
            Relief = point =>
                (1 - Heart(point)) * (0.08f * Noise.Craters(point * 4) + 0.008f * Noise.Fractal(point * 9)),
            Air = Colour.Of(0x80b0ff, 0.4f),
            Sun = new(-0.55f, 0.35f, 0.75f),
        };

    /// <summary>
    /// Longitude is 0 towards z and grows towards x, so (1, 0, 0) gives 90 and 0. The clamp catches
    /// a y rounded just past 1, for which Asin returns NaN.
    /// </summary>
    private static Vector2 Coordinates(Vector3 point) =>
        Vector2.RadiansToDegrees(new(MathF.Atan2(point.X, point.Z), MathF.Asin(Math.Clamp(point.Y, -1, 1))));

    /// <summary>1 inside any of the regions and 0 outside, with a ragged border.</summary>
    private static float Within(Vector3 point, float raggedness, params ReadOnlySpan<Region> regions)
    {
        float nearest = float.MaxValue;
        foreach (var region in regions)
            nearest = Math.Min(nearest, region.DistanceTo(point));
        // With raggedness 0.5 the change runs from 1.25 down to 0.75, so a nearest of 1 without
        // noise counts as 0.9 and is partly inside. Raggedness scales both the width of that band
        // and the noise that bends it.
        return Smooth(
            1 + raggedness / 2,
            1 - raggedness / 2,
            nearest - 0.1f + raggedness * 0.6f * Noise.Fractal(point * 6, 5, 0.65f)
        );
    }

    private static bool IsLand(Vector3 point)
    {
        var place = Coordinates(point);
        // Shifts the point by a degree or so before the test, which frays the smooth outline. The
        // second noise is read at swapped coordinates so that the shift north does not repeat the
        // shift east.
        var bays = 2.4f * new Vector2(Noise.Fractal(point * 14, 5, 0.6f), Noise.Fractal(point.Swapped() * 14, 5, 0.6f));
        return Continents.Contains(place.X + bays.X, place.Y + bays.Y);
    }

    private static Vector3 Swapped(this Vector3 point) => new(point.Z, point.X, point.Y);

    private static Colour EarthGround(Vector3 point)
    {
        float mottle = Noise.Fractal(point * 7, 8, 0.68f);
        // Peaks near 24 degrees on both sides of the equator; a mottle of 0.5 moves the peak to
        // 20.5.
        float desert = Bell(MathF.Abs(Coordinates(point).Y) - 24 + mottle * 7, 10);
        var ground = IsLand(point)
            ? Colour.Of(0x345830).Mix(0xc8a470, desert * 1.25f) * (1 + mottle * 0.4f)
            : Colour.Of(0x12468f) * (1 + mottle * 0.12f);
        // Comes last so that ice covers land and sea alike, setting in between about 68 and 72
        // degrees where mottle is 0.
        return ground.Mix(0xf2f6fa, Smooth(0.93f, 0.95f, MathF.Abs(point.Y) + mottle * 0.04f));
    }

    /// <summary>Drifts of small clouds between the great storms.</summary>
    private static float FairWeather(Vector3 point) =>
        0.8f * Smooth(0.25f, 0.9f, 0.7f * Noise.Fractal(point * 5, 3) + 0.7f * Noise.Fractal(point * 36, 4, 0.7f));

    private static Colour LunarGround(Vector3 point)
    {
        var fromTycho = point - new Vector3(-0.14f, -0.68f, 0.72f);
        // Only the direction from the crater enters the noise, so its value holds along straight
        // lines and forms rays, which the bell fades with distance.
        float rays = Smooth(0, 0.5f, Noise.Gentle(Vector3.Normalize(fromTycho) * 7)) * Bell(fromTycho.Length(), 0.6f);
        var ground = Colour.Of(0xc6c4bf).Mix(0x74767c, Within(point, 0.5f, LunarSeas));
        return (ground * (1 + 0.2f * Noise.Fractal(point * 8, 6, 0.72f))).Paler(
            0.4f * rays + Bell(fromTycho.Length(), 0.05f)
        );
    }

    /// <summary>
    /// The centre's latitude falls as x grows, which slants the canyon from northwest to southeast.
    /// </summary>
    private static float Canyon(Vector3 point) => Within(point, 0.9f, new Region(-14, -4 - 14 * point.X, 17, 2.4f));

    private static Colour MartianGround(Vector3 point)
    {
        float mottle = Noise.Fractal(point * 4, 7, 0.62f);
        // Taking the larger of the two, not their sum, keeps the darkening within 0.72 where
        // canyon and dark regions overlap. Ice goes on last, over the rest.
        return Colour
            .Of(0xc4562a)
            .Mix(0xeb9a5c, 0.5f + mottle)
            .Mix(0x5c3a30, 0.72f * Math.Max(Within(point, 1.2f, MartianDarks), Canyon(point)))
            .Mix(0xfff6f0, Smooth(0.935f, 0.96f, MathF.Abs(point.Y) + mottle * 0.05f));
    }

    private static readonly Ramp JovianBelts = new(
        0x7c7068,
        0x94806c,
        0xb49c80,
        0xd8c8ac,
        0xa87c58,
        0xeadfc8,
        0xe4d0b0,
        0xb06c44,
        0xb87850,
        0xf2e6cc,
        0xe8cca0,
        0xf0e4cc,
        0xa05c38,
        0xb87c54,
        0xf0e4d0,
        0xb88c64,
        0xdccbb0,
        0xa88e74,
        0x907e6c,
        0x787068
    );

    private static Colour JovianClouds(Vector3 point)
    {
        // Below 1 is inside the oval, and the noise makes its edge uneven. The sine of this
        // distance then draws rings within the spot.
        float fromSpot = new Region(-16, -21, 15, 8.5f).DistanceTo(point) + 0.12f * Noise.Fractal(point * 14, 3);
        var spot = Colour.Of(0xc4502c).Mix(0xe08a58, 0.4f + 0.3f * MathF.Sin(fromSpot * 11));
        // The pale collar fills the whole oval, so it must come before the spot, which then hides
        // all but its rim.
        return Banded(JovianBelts, point, 1.3f, 1)
            .Mix(0xf4e8d4, Smooth(1.4f, 1.15f, fromSpot))
            .Mix(spot, Smooth(1.05f, 0.88f, fromSpot));
    }

    private static readonly Ramp NeptunianBelts = new(
        0x2848b0,
        0x3a68dc,
        0x2c50c4,
        0x4478ec,
        0x3c6ce0,
        0x4c84f0,
        0x2c4cb4
    );

    private static Colour NeptunianClouds(Vector3 point)
    {
        // Multiplying y by 11 makes the noise change 11 times faster from north to south, which
        // draws it out into streaks along the latitudes.
        float cirrus = Smooth(0.4f, 1.1f, Noise.Fractal(point * new Vector3(1, 11, 1), 5, 0.6f));
        return Banded(NeptunianBelts, point, 1, 8)
            .Mix(0x182c80, 0.8f * Within(point, 0.6f, new Region(-18, -12, 16, 8)))
            .Paler(cirrus * 0.75f);
    }

    /// <summary>
    /// Four overlapping ovals: two side by side at the top, one below them and a narrow one for the
    /// tip. Relief and colour both use it, so the flat area and the pale one match.
    /// </summary>
    private static float Heart(Vector3 point) =>
        Within(point, 0.3f, new(-8, 4, 17, 17), new(20, 2, 17, 16), new(5, -13, 21, 15), new(3, -27, 10, 13));

    /// <summary>
    /// The first mix grows northwards, from 0.3 at the equator to 0.9 at the pole before noise. The
    /// heart comes last so that it covers the dark patches.
    /// </summary>
    private static Colour PlutonianGround(Vector3 point) =>
        Colour
            .Of(0xa87c58)
            .Mix(0xd4c0a4, 0.3f + point.Y * 0.6f + Noise.Fractal(point * 4, 7, 0.62f))
            .Mix(0x48241c, 0.9f * Within(point, 0.8f, new(-52, -18, 40, 18), new(62, -22, 26, 12)))
            .Mix(0xf8eedc, Heart(point) * (0.85f + 0.2f * Noise.Fractal(point * 12, 4, 0.7f)));
}
