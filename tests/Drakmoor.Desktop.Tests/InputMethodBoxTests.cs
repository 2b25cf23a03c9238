namespace Drakmoor.Desktop.Tests;

public class InputMethodBoxTests
{
    /// <summary>A field 600 wide and 60 high whose top edge lies 160 below the top of the game's screen.</summary>
    private static readonly Rect Field = new(340, 500, 600, 60);

    [Theory]
    [InlineData(1280, 720, 340, 160, 600, 60)]
    [InlineData(960, 540, 255, 120, 450, 45)]
    [InlineData(1920, 1080, 510, 240, 900, 90)]
    // Bars above and below, as on a display of 16 by 10; and beside, in a wide window.
    [InlineData(1920, 1200, 510, 300, 900, 90)]
    [InlineData(1600, 720, 500, 160, 600, 60)]
    public void The_box_lies_over_the_field_wherever_the_letterbox_puts_the_game(
        int width,
        int height,
        int x,
        int y,
        int boxWidth,
        int boxHeight
    )
    {
        var pixels = new InputMethodBox().Follow(Field, new Xna.Rectangle(40, 30, width, height));

        Assert.Equal(new Xna.Rectangle(x, y, boxWidth, boxHeight), pixels);
    }

    [Fact]
    public void The_box_is_given_again_whenever_the_window_or_the_field_moves_and_only_then()
    {
        var box = new InputMethodBox();
        var window = new Xna.Rectangle(320, 180, 1280, 720);
        var atFirst = new Xna.Rectangle(340, 160, 600, 60);
        Assert.Equal(atFirst, box.Follow(Field, window));
        Assert.Null(box.Follow(Field, window));

        // Moved, the box is the same in the window's pixels, but not on the desktop.
        window.Location = new Xna.Point(100, 50);
        Assert.Equal(atFirst, box.Follow(Field, window));
        Assert.Null(box.Follow(Field, window));

        // Full screen.
        window = new Xna.Rectangle(0, 0, 1920, 1080);
        Assert.Equal(new Xna.Rectangle(510, 240, 900, 90), box.Follow(Field, window));

        Assert.Equal(new Xna.Rectangle(510, 390, 900, 90), box.Follow(Field.Moved(0, -100), window));

        // The next field to have focus has its box, even in the same place.
        box.Forget();
        Assert.NotNull(box.Follow(Field.Moved(0, -100), window));
    }
}
