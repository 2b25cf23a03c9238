/*
 * Turns the list of seasons into pictures, two layers for each. The index of a season becomes part
 * of the file name, so reordering Seasons renames the pictures.
 */
namespace Drakmoor.Assets;

/// <summary>Earth City in each season: the view across its square, and the near side, which hides the walkers.</summary>
public sealed class CityPictures : IPictureSet
{
    private const float PixelsPerScreenUnit = 1.25f;

    public string Folder => "hub";

    public IEnumerable<Painting> Paintings()
    {
        foreach (var (view, daylight) in Daylight.Seasons.Index())
        {
            yield return Layer($"city-{view}", top: 0, daylight, city => city.PaintView());
            yield return Layer($"foreground-{view}", top: 360, daylight, city => city.PaintNearSide());
        }
    }

    /// <summary>
    /// A layer starts at the given top: 360 gives 1600 by 450 pixels. Translating after scaling
    /// keeps top in screen units, and a new City per painting starts the dice afresh.
    /// </summary>
    private static Painting Layer(string name, float top, Daylight daylight, Action<City> paint) =>
        new(
            name,
            (int)(City.Frame.Width * PixelsPerScreenUnit),
            (int)((City.Frame.Height - top) * PixelsPerScreenUnit),
            canvas =>
            {
                canvas.Scale(PixelsPerScreenUnit);
                canvas.Translate(0, -top);
                paint(new City(canvas, daylight));
            }
        )
        {
            Tolerance = 2,
        };
}
