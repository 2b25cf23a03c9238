namespace Drakmoor.Assets;

/// <summary>The hour and the time of year at which the city is painted.</summary>
/// <param name="Sky">From the zenith down to the horizon.</param>
/// <param name="Sun">The light on what faces the sun, which stands to the left.</param>
/// <param name="Shade">The light on what does not.</param>
/// <param name="Leaves">From deep in a crown to its sunniest tips.</param>
/// <param name="Lamps">The share of windows that are lit.</param>
public sealed record Daylight(Colour[] Sky, Colour Sun, Colour Shade, Ramp Leaves, Colour Grass, float Lamps)
{
    private static readonly Ramp Greenery = new(0x143c2c, 0x2c7038, 0x62a83c, 0xc0e070);

    public static readonly Daylight[] Seasons =
    [
        // A spring morning.
        new(
            [0x4a8ad8, 0x86b8ec, 0xc8dcf4, 0xffe4dc],
            0xfff4ec,
            0x8c94c4,
            new(0x8c4068, 0xe07ca4, 0xffb8d0, 0xfff0f4),
            0x80b850,
            0
        ),
        // A summer noon.
        new([0x0e4cb0, 0x2c80dc, 0x78c0f4, 0xd4f0fc], 0xfffcf0, 0x7490c0, Greenery, 0x54a03c, 0) { Cumulus = 1.7f },
        // An autumn sunset.
        new(
            [0x2c3470, 0x8c5488, 0xf08860, 0xffd488],
            0xffc890,
            0x6c5888,
            new(0x581c1c, 0xc03c1c, 0xf08828, 0xffdc60),
            0xa09c48,
            0.45f
        ),
        // A winter dusk.
        new([0x10245c, 0x3464b0, 0x98a8dc, 0xffd0b8], 0xe0dcf0, 0x5870b4, Greenery, 0xf4f8ff, 0.7f) { HasSnow = true },
        // A festival night.
        new([0x040818, 0x0c1440, 0x2c2060, 0x84406c], 0x786c9c, 0x303460, Greenery, 0x54a03c, 0.9f)
        {
            IsFestival = true,
            Cumulus = 0.7f,
        },
    ];

    /// <summary>How high the clouds tower.</summary>
    public float Cumulus { get; init; } = 1;

    public bool HasSnow { get; init; }

    public bool IsFestival { get; init; }

    public Colour Haze => Sky[^1].Mix(Sky[^2], 0.55f);

    /// <summary>How a paint looks with a share of the sun on it.</summary>
    public Colour On(Colour paint, float sun = 0.85f)
    {
        var light = Shade.Mix(Sun, sun);
        return new(paint.R * light.R, paint.G * light.G, paint.B * light.B, paint.A);
    }
}
