namespace Drakmoor.Engine;

/// <summary>The faces of each weight, in the order they are asked for a character.</summary>
public sealed class Typeface(FontFace[] regular, FontFace[] bold)
{
    /// <summary>The typeface of all text. Labels follow a change by themselves.</summary>
    public static Typeface Current
    {
        get => field ?? throw new InvalidOperationException("No typeface has been chosen.");
        set;
    }

    private const char Bullet = '\u2022';

    /// <summary>
    /// Line breaks, tabs and zero-width characters need no glyph, and nor does the second half of a character beyond
    /// the Basic Multilingual Plane, whose first half stands for it.
    /// </summary>
    public static bool IsInvisible(char character) =>
        char.IsControl(character)
        || character is >= '\u200B' and <= '\u200F' or '\uFEFF'
        || char.IsLowSurrogate(character);

    /// <summary>
    /// CJK faces make the hyphen U+2010 a full em wide, which tears a Latin word apart. The faces hold no character
    /// beyond the Basic Multilingual Plane, such as an emoji in another player's name: it is drawn as one that cannot
    /// be shown, for half of it alone is no character to draw.
    /// </summary>
    public static char DrawnAs(char character) =>
        character == '\u2010' ? '-'
        : char.IsHighSurrogate(character) ? '\uFFFD'
        : character;

    public bool CanShow(char character) => IsInvisible(character) || FaceFor(character, isBold: false).Has(character);

    public FontFace FaceFor(char character, bool isBold)
    {
        var faces = isBold ? bold : regular;
        // The simplified Chinese face draws the bullet a full em wide, which spaces a masked password out.
        if (character == Bullet)
            return NarrowestBullet(faces);
        foreach (var face in faces)
        {
            if (face.Has(character))
                return face;
        }
        return faces[0];
    }

    private static FontFace NarrowestBullet(FontFace[] faces)
    {
        FontFace? narrowest = null;
        foreach (var face in faces)
        {
            if (face.Has(Bullet) && (narrowest == null || face.AdvanceOf(Bullet) < narrowest.AdvanceOf(Bullet)))
                narrowest = face;
        }
        return narrowest ?? faces[0];
    }

    /// <summary>In ems.</summary>
    public float AdvanceOf(char character, bool isBold) =>
        character == '\t' ? AdvanceOf(' ', isBold)
        : IsInvisible(character) ? 0
        : FaceFor(DrawnAs(character), isBold).AdvanceOf(DrawnAs(character));

    /// <summary>In ems.</summary>
    public float WidthOf(ReadOnlySpan<char> text, bool isBold)
    {
        float width = 0;
        foreach (char character in text)
            width += AdvanceOf(character, isBold);
        return width;
    }
}
