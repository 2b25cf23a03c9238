namespace Drakmoor.Desktop;

/// <summary>
/// Where the input method shows what is being composed: over the field being typed into, wherever the window is. The
/// box is given in the window's pixels, and some input methods turn it into a place on the desktop at once: it is
/// given again whenever the window is resized, moved or made to fill the screen, and whenever the field moves.
/// </summary>
internal sealed class InputMethodBox
{
    private (Rect Field, Xna.Rectangle Window)? placed;

    /// <summary>The box to give the input method, or null when the one it has still holds.</summary>
    /// <param name="field">The field, on the game's screen.</param>
    /// <param name="window">The window's drawing area, on the desktop.</param>
    public Xna.Rectangle? Follow(Rect field, Xna.Rectangle window)
    {
        if (placed == (field, window))
            return null;
        placed = (field, window);
        return new Letterbox(window.Width, window.Height).ToPixels(field);
    }

    /// <summary>Forgets the box, so that the next field has its own whatever it shares with the last.</summary>
    public void Forget() => placed = null;
}
