/*
 * Paints the title backdrops: one full-screen picture and three plates. Each method starts with a
 * starry nebula and then adds a planet, a moonscape or a ship, so later calls cover earlier ones.
 * The names share the title folder with the logos and must differ from theirs.
 */
namespace Drakmoor.Assets;

/// <summary>
/// The usual title picture, then those that now and then take its place. The top stays calm for the name, and the
/// middle empty for the fleets that fly there.
/// </summary>
public sealed class TitlePictures : IPictureSet
{
    public string Folder => "title";

    public IEnumerable<Painting> Paintings() =>
        [
            Vista.FullScreen("0", Departure),
            Vista.Plate("1", PastSaturn),
            Vista.Plate("2", Earthrise),
            Vista.Plate("3", Standoff),
        ];

    private static void Departure(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x1c4088, 0x4c1c60, 26), stars: 1400);
        (Planets.Moon with { Sun = new(-0.85f, -0.1f, 0.4f) }).Paint(canvas, 142, 16, 6);
        // Painted before the Earth, so the planet's disc hides the inner part and the glow appears
        // to rise from behind its edge.
        canvas.Glow(22, 62, 70, 44, Colour.Of(0x4890ff, 0.5f));
        (Planets.Earth with { Sun = new(-0.7f, 0.66f, 0.2f), Facing = new(14, -22) }).Paint(canvas, 62, 166, 110);
        // The Earth's centre at (62, 166) is about 110.4 from here, against a radius of 110, so
        // the flare sits right on the rim. Moving the planet means moving this too.
        canvas.Flare(24, 62.4f, 24, 0xffd8a0);
    }

    private static void PastSaturn(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x1c3468, 0x48283c, 7), stars: 1000);
        (Planets.Saturn with { Facing = new(0, 13) }).Paint(canvas, 118, 58, 34);
    }

    private static void Earthrise(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x142c5c, 0x281848, 3), stars: 1000);
        Planets.Earth.Paint(canvas, 128, 52, 23);
        // The ground comes after the Earth and starts around y 58, so it covers the lower part of
        // a disc that reaches down to 75.
        Terrains.Cratered(0x787c88, 2).Paint(canvas, Vista.Frame, 58);
    }

    private static void Standoff(SKCanvas canvas)
    {
        canvas.Space(new Nebula(0x681c34, 0x203878, 17) { Cover = 0.1f }, stars: 1000);
        canvas.Glow(130, 50, 70, Colour.Of(Hue.Red, 0.4f));
        using (canvas.Veiled(Colour.Of(0x200c20, 0.5f)))
            Cast.Jotunn.Paint(canvas, 134, 46, 72);
    }
}
