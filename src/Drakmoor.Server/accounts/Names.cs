using System.Text;

namespace Drakmoor.Server;

/// <summary>
/// What a player may be called, and when two names count as one. The game's name entries keep to the same rule, so
/// that a player meets it while typing.
/// </summary>
public static class Names
{
    public const int Longest = 32;

    private const string RowEnd = "<BR>";

    /// <summary>
    /// Whether normalising works here. It needs the Unicode data of ICU, which the runtime lacks in its invariant mode.
    /// </summary>
    public static bool CanCompare => "ｶ".Normalize(NormalizationForm.FormKC) == "カ";

    /// <summary>
    /// A name that is not blank, has no blank at either end, holds neither <c>,</c> nor <c>&lt;BR&gt;</c>, which would
    /// break up the rows that it travels in, no hidden character (<see cref="NameCharacters.IsHidden"/>), which would
    /// let a name pass for another, and not only combining marks, which show as nothing of their own.
    /// </summary>
    public static bool IsFit(string name) =>
        name is { Length: > 0 and <= Longest }
        && name == name.Trim()
        && !name.Contains(',')
        && !name.Contains(RowEnd)
        && !NameCharacters.HasHidden(name)
        && !NameCharacters.IsMarksOnly(name);

    /// <summary>
    /// What a name reads as: without its hidden characters and its blanks at either end, in its compatibility form
    /// (NFKC), which makes wide letters narrow and ligatures letters, and with its case folded. No two players have
    /// names of one key.
    /// </summary>
    /// <remarks>
    /// The case folding is the simple one: "ß" and "ss" stay apart. Hidden characters are dropped rather than refused
    /// so that the names which were taken before they were refused keep their look-alikes out too; they are dropped
    /// again at the end, for the compatibility form of one may be another.
    /// </remarks>
    public static string KeyOf(string name)
    {
        string shown = NameCharacters.WithoutHidden(name);
        string folded = shown.Normalize(NormalizationForm.FormKC).Trim().ToUpperInvariant().ToLowerInvariant();
        return NameCharacters.WithoutHidden(folded.Normalize(NormalizationForm.FormKC));
    }
}
