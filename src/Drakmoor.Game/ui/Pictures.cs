namespace Drakmoor.Game;

/// <summary>The game's pictures, by the indexes that the tables use.</summary>
public static partial class Pictures
{
    public static readonly PictureSet Ships = new("ships");
    public static readonly PictureSet Enemies = new("enemies");
    public static readonly PictureSet Shots = new("shots");
    public static readonly PictureSet Explosions = new("explosions");
    public static readonly PictureSet Items = new("items");
    public static readonly PictureSet FarLayers = new("far");
    public static readonly PictureSet NearLayers = new("near");
    public static readonly PictureSet Landmarks = new("landmarks");
    public static readonly PictureSet BackItems = new("backitems");
    public static readonly PictureSet Areas = new("areas");
    public static readonly PictureSet Formations = new("formations");
    public static readonly PictureSet Directions = new("directions");
    public static readonly PictureSet Medals = new("medals");

    /// <summary>All generators share one picture.</summary>
    public static Picture Generator => Effect("generator");

    public static Picture Effect(string name) => Picture.Named($"effects/{name}");

    /// <summary>One of a numbered family of effects.</summary>
    public static Picture Effect(string name, int number) => Effect($"{name}-{number}");

    /// <summary>A place or a mark on a star chart.</summary>
    public static Picture OnMap(string name) => Picture.Named($"maps/{name}");

    /// <summary>The background of a screen.</summary>
    public static Picture Place(string name) => Picture.Named($"places/{name}");
}
