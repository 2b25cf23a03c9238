namespace Drakmoor.Game;

/// <summary>A row of picture tiles that scrolls left for ever.</summary>
/// <param name="back_speed">World units a second, before the stage's scroll factor.</param>
/// <param name="wrapAt">At this x it jumps back to the right.</param>
/// <param name="wrapBy">The length of that jump, over which the tiles must repeat.</param>
public abstract class BackdropLayer(float back_speed, float wrapAt, float wrapBy) : Component
{
    protected const float TileWidth = 20;

    /// <summary>The middle of the heights that the camera can see.</summary>
    private const float CentreHeight = -2;

    /// <summary>Makes a layer of the named tiles, left to right. Five fill the view at every zoom.</summary>
    public static T Create<T>(string name, int order, params string[] tiles)
        where T : BackdropLayer, new()
    {
        var layer = new SceneObject(name) { Position = new Vector2(0, CentreHeight) };
        foreach (var (index, tile) in tiles.Index())
        {
            var offset = new Vector2((index - tiles.Length / 2) * TileWidth, 0);
            new SceneObject(tile, layer) { LocalPosition = offset }.Add(new Sprite { Order = order });
        }
        return layer.Add<T>();
    }

    /// <param name="picture">A negative index hides the layer.</param>
    public void Show(PictureSet pictures, int picture)
    {
        foreach (var tile in Owner.Children.Select(child => child.Get<Sprite>()))
        {
            tile.Enabled = picture >= 0;
            tile.Picture = picture >= 0 ? pictures[picture] : null;
        }
    }

    public void Scroll(float back_speed_bai)
    {
        Position -= new Vector2(back_speed * back_speed_bai * DeltaTime, 0);
        if (Position.X <= wrapAt)
            ScrollEnd();
    }

    public void ScrollEnd() => Position += new Vector2(wrapBy, 0);
}

/// <summary>The far layer.</summary>
public sealed class Background() : BackdropLayer(StageData.back_speed, -TileWidth, 2 * TileWidth);

/// <summary>The near layer.</summary>
public sealed class Background1() : BackdropLayer(StageData.back_speed1, -TileWidth, 2 * TileWidth);

/// <summary>A middle layer, as wide as the field.</summary>
public sealed class Background2()
    : BackdropLayer(StageData.back_speed2, StageData.startPosition, StageData.endPosition - StageData.startPosition);
