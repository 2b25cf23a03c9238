namespace Drakmoor.Desktop;

/// <summary>
/// How the player left the window: its size and place when it is a window, and whether it filled the screen. It is
/// the host's own file beside the saves, and no part of them.
/// </summary>
internal sealed class WindowPlacement(Preferences file)
{
    public const string FileName = "window.json";

    /// <summary>Smaller than this a window is of no use, and was never chosen by a player.</summary>
    private static readonly Xna.Point Smallest = new(320, 180);

    /// <summary>The window to open, or null for the usual one, centred on the main display.</summary>
    public Xna.Rectangle? Bounds { get; private set; }

    public bool FullScreen { get; private set; }

    /// <summary>
    /// Reads what was kept. A window that would open off every display, or larger than the display it is on, gives
    /// way to the usual one; so do values that are missing or of the wrong kind.
    /// </summary>
    public static WindowPlacement Read(string folder, IReadOnlyList<Xna.Rectangle> displays)
    {
        var file = new Preferences(Path.Combine(folder, FileName));
        var placement = new WindowPlacement(file) { FullScreen = file.GetBool("fullScreen") };
        string[] keys = ["x", "y", "width", "height"];
        if (keys.All(file.HasKey))
        {
            var kept = new Xna.Rectangle(
                file.GetInt("x", int.MinValue),
                file.GetInt("y", int.MinValue),
                file.GetInt("width"),
                file.GetInt("height")
            );
            if (Fits(kept, displays))
                placement.Bounds = kept;
        }
        return placement;
    }

    /// <summary>Keeps the window as it is now, on disk at once if that is new.</summary>
    /// <param name="bounds">The window's own size and place, kept while it fills the screen too.</param>
    public void Keep(Xna.Rectangle bounds, bool fullScreen)
    {
        if (bounds == Bounds && fullScreen == FullScreen)
            return;
        Bounds = bounds;
        FullScreen = fullScreen;
        file.SetInt("x", bounds.X);
        file.SetInt("y", bounds.Y);
        file.SetInt("width", bounds.Width);
        file.SetInt("height", bounds.Height);
        file.SetBool("fullScreen", fullScreen);
        file.Flush();
        Log.Write(
            $"Window: {bounds.Width}x{bounds.Height} at {bounds.X},{bounds.Y}{(fullScreen ? ", full screen" : "")}"
        );
    }

    /// <summary>The window's middle lies on a display, and the whole window would fit on that display.</summary>
    private static bool Fits(Xna.Rectangle window, IReadOnlyList<Xna.Rectangle> displays)
    {
        if (window.Width < Smallest.X || window.Height < Smallest.Y)
            return false;
        var middle = new Xna.Point(window.X + window.Width / 2, window.Y + window.Height / 2);
        return displays.Any(display =>
            display.Contains(middle) && window.Width <= display.Width && window.Height <= display.Height
        );
    }
}
