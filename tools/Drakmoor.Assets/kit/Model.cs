/*
 * Renders a sculpture to an off-screen picture and stamps that picture on a canvas. A model holds
 * a function that builds its sculpture, from code or from a recipe looked up by picture number,
 * and each painting runs it again. A fleet is many such paintings, from the farthest ship to the
 * nearest.
 */
namespace Drakmoor.Assets;

/// <summary>A ship or other sculpture, photographed afresh at whatever size a scene needs. Enemies face left.</summary>
public sealed class Model
{
    private readonly Func<Sculpture> sculpt;
    private readonly bool facesLeft;

    internal Model(Action<Sculptor> build) =>
        sculpt = () =>
        {
            var sculpture = new Sculpture();
            build(new Sculptor(sculpture));
            return sculpture;
        };

    private Model(string set, int picture, bool facesLeft)
    {
        // Runs at each painting, not at construction, so a picture number missing from the set
        // throws only then.
        sculpt = () => Builder.Sculpt(new RecipeBook().Read(set).First(entry => entry.Picture == picture).Recipe);
        this.facesLeft = facesLeft;
    }

    public static Model Ship(int picture) => new("ships", picture, facesLeft: false);

    public static Model Enemy(int picture) => new("enemies", picture, facesLeft: true);

    /// <summary>Paints it with its longer side <paramref name="length"/> long.</summary>
    public void Paint(SKCanvas canvas, float x, float y, float length, float degrees = 0)
    {
        const int fewestPixels = 96;
        var sculpture = sculpt();
        var frame = Photograph.Frame(sculpture);
        // A length of 20 at 2 pixels a unit would need 40 pixels; the picture is made 96 long and
        // then drawn at a scale of 20 / 96.
        float pixels = Math.Max(fewestPixels, length * canvas.PixelsPerUnit());
        float scale = pixels / Math.Max(frame.Width, frame.Height);
        var size = new SKSizeI((int)(frame.Width * scale), (int)(frame.Height * scale));

        using var studio = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        Photograph.Take(sculpture, studio.Canvas, size);
        using var photograph = studio.Snapshot();
        using var placed = canvas.At(x, y, length / pixels, degrees);
        // Comes after the move and turn, so the picture is mirrored about its own middle.
        canvas.Scale(facesLeft ? -1 : 1, 1);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(photograph, -size.Width / 2f, -size.Height / 2f, smooth);
    }

    /// <summary>Spreads ships of the given kinds over an area, the far ones small and dim.</summary>
    public static void Fleet(SKCanvas canvas, SKRect area, int count, float length, Model[] kinds, float degrees = 0)
    {
        for (int ship = 1; ship <= count; ship++)
        {
            var place = area.SpreadPoint(ship);
            // Of 10 ships, the 5th gets 0.125: about 0.34 of the length, under a veil of 0.33. The
            // last gets 1 and is drawn on top, at full length, as kinds[0].
            float nearness = MathF.Pow(ship / (float)count, 3);
            using (canvas.Veiled(Colour.Of(0x101830, 0.38f * (1 - nearness))))
                kinds[(count - ship) % kinds.Length]
                    .Paint(canvas, place.X, place.Y, length * (0.25f + 0.75f * nearness), degrees);
        }
    }
}
