namespace Drakmoor.Game;

/// <summary>The picture behind the title, which fills the camera's view. One time in four it is an unusual one.</summary>
public sealed class TitleImageScript : Component
{
    private const int Usual = 0;

    private static readonly PictureSet TitlePictures = new("title");
    private static readonly int[] TitleImageSpriteArray = [1, 2, 3];

    protected override void Start()
    {
        var picture = TitlePictures[Rng.Range(0, 4) == 0 ? Rng.Pick(TitleImageSpriteArray) : Usual];
        Owner.Add(new Sprite { Picture = picture, Order = -1 });
        Owner.LocalScale = World.Get<Camera>().View.Size / picture.Size;
    }
}
