namespace Drakmoor.Assets;

/// <summary>The world or star that hangs behind an area's battles: its sign on the star chart, large and dim.</summary>
public sealed class Landmarks : IPictureSet
{
    private const int AsteroidBelt = 2;

    /// <summary>The frame is twice as wide as the globe, which makes that one world unit across.</summary>
    private const float Width = 2;

    /// <summary>For worlds. A star is dimmed with its own hue, or it would turn grey.</summary>
    private static readonly Colour Dusk = Colour.Of(0x080e20, 0.58f);

    // By area id. Fortresses and fleets have none: they would be taken for enemies.
    private static readonly int[] Worlds = [0, 1, 3, 4, 5, 6, 7, 13, 27, 38, 55, 56];
    private static readonly int[] WarmStars = [17, 21, 23, 34, 39, 42];
    private static readonly int[] ColdStars = [25, 36, 45];

    public string Folder => "landmarks";

    public IEnumerable<Painting> Paintings() =>
        [
            .. Worlds.Select(area => Of(area, 832, Dusk, ChartPlaces.AreaViews[area])),
            .. WarmStars.Select(area => Of(area, 512, Colour.Of(0x400e00, 0.74f), ChartPlaces.AreaViews[area])),
            .. ColdStars.Select(area => Of(area, 512, Colour.Of(0x061050, 0.74f), ChartPlaces.AreaViews[area])),
            Of("earth", 832, Dusk, ChartPlaces.Globe(Planets.Earth)),
            Cutout.Of(AsteroidBelt, 3 * Width, 1500, Belt, tallness: 0.34f),
        ];

    private static Painting Of(object name, int pixels, Colour haze, Action<SKCanvas> paint) =>
        Cutout.Of(
            name,
            Width,
            pixels,
            canvas =>
            {
                canvas.Scale(25 / ChartPlaces.Radius);
                using (canvas.Veiled(haze))
                    paint(canvas);
            }
        );

    /// <summary>A river of rubble that thins out to both sides.</summary>
    private static void Belt(SKCanvas canvas)
    {
        using var slant = canvas.At(0, 0, degrees: -9);
        canvas.Glow(0, 0, 50, 9, Colour.Of(0x806448, 0.7f));
        using var veil = canvas.Veiled(Colour.Of(0x141424, 0.6f));
        var dice = new Random(3);
        for (int rock = 0; rock < 700; rock++)
        {
            var (x, y) = (dice.Between(-24, 24) + dice.Between(-24, 24), dice.Between(-4, 4) + dice.Between(-4, 4));
            float size = 0.07f + 0.7f * MathF.Pow(rock / 700f, 12);
            Planets.Asteroid(0xb09c88, rock).Paint(canvas, x, y, size);
        }
        Planets.Asteroid(0xb8a490, 3).Paint(canvas, 3, -1, 3.4f);
    }
}
