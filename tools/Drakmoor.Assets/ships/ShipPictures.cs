namespace Drakmoor.Assets;

/// <summary>The player's ships, which the dock shows large.</summary>
internal sealed class ShipPictures() : SculptedPictures("ships", smallest: 600, largest: 1024);

internal sealed class EnemyPictures() : SculptedPictures("enemies", smallest: 320, largest: 840);

/// <summary>A set of pictures made from recipes, with bounds in pixels for their longer side.</summary>
internal abstract class SculptedPictures(string folder, int smallest, int largest) : IPictureSet
{
    /// <summary>Twice what the default zoom shows at 1280 × 720.</summary>
    private const float WantedPixelsPerUnit = 240;

    public string Folder => folder;

    public IEnumerable<Painting> Paintings() =>
        new RecipeBook().Read(folder).AsParallel().Select(entry => Plan(entry.Picture, entry.Recipe));

    private Painting Plan(int picture, Recipe recipe)
    {
        var frame = Photograph.Frame(Builder.Sculpt(recipe));
        var room = SizeClassRoom.Of(recipe.SizeClass);
        float worldPerModel = Math.Min(room.Width / frame.Width, room.Height / frame.Height);
        float longSide = Math.Max(frame.Width, frame.Height);
        float wanted = longSide * worldPerModel * room.BattleScale * WantedPixelsPerUnit;
        float pixelsPerModel = Math.Clamp(wanted, smallest, largest) / longSide;
        var size = new SKSizeI((int)(frame.Width * pixelsPerModel + .5f), (int)(frame.Height * pixelsPerModel + .5f));
        // Sculpted again when its turn comes: all the sculptures at once would take gigabytes.
        return new(
            $"{picture}",
            size.Width,
            size.Height,
            canvas => Photograph.Take(Builder.Sculpt(recipe), canvas, size)
        )
        {
            PixelsPerUnit = pixelsPerModel / worldPerModel,
            Indexed = true,
        };
    }
}
