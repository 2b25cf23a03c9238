using System.Buffers;
using System.Globalization;
using System.Text;

namespace Drakmoor;

/// <summary>
/// The characters that a player's name may not hold, because they show as nothing or as something else, and so would
/// let one name pass for another. The server compiles this same file, so that the game's name entries and the server
/// keep to one rule. Text is read by code point: the halves of a pair of UTF-16 units are no characters of their own.
/// </summary>
internal static class NameCharacters
{
    /// <summary>
    /// The characters that Unicode says a renderer should show as nothing where it cannot show them (the property
    /// Default_Ignorable_Code_Point), first and last of each range. Most are format characters anyway; among the
    /// others are the Hangul fillers, the combining grapheme joiner and the variation selectors.
    /// </summary>
    private static readonly (int First, int Last)[] DefaultIgnorable =
    [
        (0x00AD, 0x00AD),
        (0x034F, 0x034F),
        (0x061C, 0x061C),
        (0x115F, 0x1160),
        (0x17B4, 0x17B5),
        (0x180B, 0x180F),
        (0x200B, 0x200F),
        (0x202A, 0x202E),
        (0x2060, 0x206F),
        (0x3164, 0x3164),
        (0xFE00, 0xFE0F),
        (0xFEFF, 0xFEFF),
        (0xFFA0, 0xFFA0),
        (0xFFF0, 0xFFF8),
        (0x1BCA0, 0x1BCA3),
        (0x1D173, 0x1D17A),
        (0xE0000, 0xE0FFF),
    ];

    /// <summary>The blank Braille pattern, which is a symbol by its category but shows as a blank.</summary>
    private const int BlankBraille = 0x2800;

    /// <summary>Whether the text holds a hidden character, or half of a pair of UTF-16 units on its own.</summary>
    public static bool HasHidden(string text) => Runes(text).Any(rune => rune is not { } whole || IsHidden(whole));

    /// <summary>The text without its hidden characters and without halves of pairs on their own.</summary>
    public static string WithoutHidden(string text)
    {
        var shown = new StringBuilder(text.Length);
        foreach (var rune in Runes(text))
        {
            if (rune is { } whole && !IsHidden(whole))
                shown.Append(whole.ToString());
        }
        return shown.ToString();
    }

    /// <summary>Whether the text has characters and all are combining marks, which have nothing to sit on.</summary>
    public static bool IsMarksOnly(string text) =>
        text != ""
        && Runes(text)
            .All(rune =>
                rune is { } whole
                && Rune.GetUnicodeCategory(whole)
                    is UnicodeCategory.NonSpacingMark
                        or UnicodeCategory.SpacingCombiningMark
                        or UnicodeCategory.EnclosingMark
            );

    /// <summary>
    /// A control or format character, a surrogate, a private or unassigned one, a line or paragraph separator, or one
    /// that Unicode would have shown as nothing.
    /// </summary>
    public static bool IsHidden(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.Surrogate
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
        || rune.Value == BlankBraille
        || DefaultIgnorable.Any(range => rune.Value >= range.First && rune.Value <= range.Last);

    /// <summary>The characters of the text; null for half of a pair on its own.</summary>
    private static IEnumerable<Rune?> Runes(string text)
    {
        for (int index = 0; index < text.Length; )
        {
            bool isWhole = Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out int used) == OperationStatus.Done;
            yield return isWhole ? rune : null;
            index += Math.Max(used, 1);
        }
    }
}
