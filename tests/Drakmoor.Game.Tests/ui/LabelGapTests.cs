/*
 * Checks that Styles.Fact widens a line by 0.3 of the font size for each gap between touching
 * pieces, measured against Styles.Body at equal size.
 */
using Drakmoor.Pilot;

namespace Drakmoor.Game.Tests;

public class LabelGapTests
{
    [Theory]
    [InlineData("Armor:700", 1)]
    [InlineData("Name:Furnace BLv3", 2)]
    [InlineData("Furnace BLV3", 1)]
    [InlineData("Range: 7", 0)]
    [InlineData("装甲：700", 0)]
    [InlineData("Revolver [Lv+] Lv3", 0)]
    public void PiecesThatTouchAreDrawnApartButNeverPastTheBox(string text, int gaps)
    {
        Player.With(SaveKind.New);
        var root = new SceneObject("Root");
        float plain = WidthIn(Rect.Screen, Styles.Body.Sized(Styles.Fact.Size));

        Assert.Equal(plain + gaps * 0.3f * Styles.Fact.Size, WidthIn(Rect.Screen, Styles.Fact), 0.01f);
        // The box has only 1 to spare, so wider gaps must shrink to fit.
        Assert.InRange(WidthIn(Rect.Screen.TakeLeft(plain + 1), Styles.Fact), plain, plain + 1.01f);

        float WidthIn(Rect box, TextStyle style) => root.AddLabel("Text", box, style, text).BoundsOfLine(0).Width;
    }
}
