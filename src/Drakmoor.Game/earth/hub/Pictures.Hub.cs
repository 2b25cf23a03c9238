namespace Drakmoor.Game;

public static partial class Pictures
{
    public static readonly PictureSet Decorations = new("decorations");
    public static readonly PictureSet Walkers = new("walkers");

    /// <param name="view">A <see cref="Season.View"/>.</param>
    public static Picture City(int view) => Picture.Named($"hub/city-{view}");

    /// <summary>The near side of the square, which the walkers pass behind. It covers the screen's lower half.</summary>
    public static Picture CityForeground(int view) => Picture.Named($"hub/foreground-{view}");
}
