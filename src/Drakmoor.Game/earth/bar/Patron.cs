namespace Drakmoor.Game;

/// <summary>Someone, or something, to listen to in the bar.</summary>
/// <param name="Row">The row of <see cref="NameData.TAVERN_COMMENT"/>, which also numbers the button.</param>
/// <param name="Title">The entry of <see cref="NameData.TAVERN_TITLE"/>.</param>
/// <param name="ComesAfter">The furthest area reached must be beyond this one.</param>
public sealed record Patron(int Row, int Title, string Portrait, Rect Seat, int ComesAfter = int.MinValue)
{
    public static readonly Patron[] All =
    [
        new(2, Title: 1, "message-board", Rect.Screen.At(24, 80, 224, 184)),
        new(3, Title: 4, "apple-man", Table(3)),
        new(4, Title: 2, "milk-man", Table(1)),
        new(5, Title: 3, "lively-man", Table(2)),
        new(6, Title: 5, "tired-man", Table(0), ComesAfter: 8),
        new(7, Title: 6, "reporter", Table(4), ComesAfter: 20),
    ];

    public string ButtonName => $"M{Row:00}Button";
    public string FigureName => $"M{Row:00}Figure";

    /// <summary>Three tables stand to the left of the barkeeper and two to the right.</summary>
    private static Rect Table(int place) => Rect.Screen.At(8 + 216 * place + (place > 2 ? 184 : 0), 264, 216, 320);
}
