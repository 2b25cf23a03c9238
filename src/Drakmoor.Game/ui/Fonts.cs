namespace Drakmoor.Game;

/// <summary>
/// Japanese and Chinese draw shared characters differently, so each prefers its own face. The Chinese face holds only
/// the characters that it draws otherwise than the Japanese one, which has all the others, Hangul among them; the Latin
/// face has the letters, accents and marks of the neighbouring alphabets that the two lack.
/// </summary>
public static class Fonts
{
    private static readonly FontFace[] Regular =
    [
        new("NotoSansCJKjp-Regular.otf"),
        new("NotoSansCJKsc-Regular.otf"),
        new("NotoSans-Regular.ttf"),
    ];
    private static readonly FontFace[] Bold =
    [
        new("NotoSansCJKjp-Bold.otf"),
        new("NotoSansCJKsc-Bold.otf"),
        new("NotoSans-Bold.ttf"),
    ];
    private static readonly Typeface JapaneseFirst = new(Regular, Bold);
    private static readonly Typeface ChineseFirst = new(ChineseOrder(Regular), ChineseOrder(Bold));

    public static Typeface For(int language) => language == Language.Chinese ? ChineseFirst : JapaneseFirst;

    private static FontFace[] ChineseOrder(FontFace[] faces) => [faces[1], faces[0], .. faces[2..]];
}
