namespace Drakmoor.Game;

/// <summary>Where the parts of the frame that all screens share lie.</summary>
public static class Frame
{
    public const float Gap = 8;

    public static readonly Rect Whole = Rect.Screen.Inset(Gap);
    public static readonly Rect Header = Whole.TakeTop(56);
    public static readonly Rect Comment = Whole.TakeBottom(96);

    /// <summary>Everything below the header, on a screen without a comment line.</summary>
    public static readonly Rect BelowHeader = Whole.SkipTop(Header.Height + Gap);

    /// <summary>Between the header and the comment line.</summary>
    public static readonly Rect Body = BelowHeader.SkipBottom(Comment.Height + Gap);
}
