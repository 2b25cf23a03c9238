namespace Drakmoor.Game;

/// <summary>What one row of a book shows. Its texts go by the names of their labels.</summary>
/// <param name="shape">The size of the picture's box, before the row enlarges it to its frame.</param>
public sealed class LibraryEntry(Picture picture, Vector2 shape) : Dictionary<string, string>
{
    /// <summary>Stands in for the picture of anything not yet met.</summary>
    public static Picture Placeholder => Pictures.Ships[19];

    public Picture Picture => picture;

    public Vector2 Shape => shape;

    /// <summary>Follows the name in "Text1", in a colour of its own.</summary>
    public string Level { get; init; } = "";

    /// <summary>What the row's detail panel is about; null if there is none to open.</summary>
    public int? Key { get; init; }

    /// <summary>What else the detail panel needs: a weapon's kind, or a ship's summary.</summary>
    public string Key2 { get; init; } = "";
}
