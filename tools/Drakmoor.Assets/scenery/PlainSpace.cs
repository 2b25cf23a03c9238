namespace Drakmoor.Assets;

/// <summary>The quiet starfield behind the panels of plain screens.</summary>
public sealed class PlainSpace : IPictureSet
{
    public string Folder => "places";

    public IEnumerable<Painting> Paintings() => [Vista.FullScreen("space", Paint)];

    private static void Paint(SKCanvas canvas) => canvas.Space(new Nebula(0x16305e, 0x3a1c52, 12), stars: 1500);
}
