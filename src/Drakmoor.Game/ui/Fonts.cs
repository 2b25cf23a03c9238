namespace Drakmoor.Game;

/// <summary>Japanese and Chinese draw shared characters differently, so each prefers its own face.</summary>
public static class Fonts
{
    private static readonly FontFace[] Regular = [new("NotoSansCJKjp-Regular.otf"), new("NotoSansCJKsc-Regular.otf")];
    private static readonly FontFace[] Bold = [new("NotoSansCJKjp-Bold.otf"), new("NotoSansCJKsc-Bold.otf")];
    private static readonly Typeface JapaneseFirst = new(Regular, Bold);
    private static readonly Typeface ChineseFirst = new([.. Regular.Reverse()], [.. Bold.Reverse()]);

    public static Typeface For(int language) => language == Language.Chinese ? ChineseFirst : JapaneseFirst;
}
