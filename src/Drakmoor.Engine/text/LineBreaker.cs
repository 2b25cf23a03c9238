namespace Drakmoor.Engine;

/// <summary>A stretch of a text that is shown on one line, without its trailing blanks. The width is in ems.</summary>
public readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks Latin text between words and CJK text between characters, keeping punctuation with its word.</summary>
public static class LineBreaker
{
    private const string NeverFirst =
        "、。，．・：；？！…‥ー―—～〜）］｝」』】〉》〕’”ぁぃぅぇぉっゃゅょァィゥェォッャュョ々％,.:;?!)]}%";
    private const string NeverLast = "（［｛「『【〈《〔‘“([{";

    /// <summary>Fills <paramref name="lines"/>; false if a word was too long and had to be split.</summary>
    /// <param name="phrasesOnly">Keeps runs of CJK whole, as <see cref="PartsPhrases"/> tells.</param>
    public static bool Break(string text, float emsPerLine, bool isBold, List<TextLine> lines, bool phrasesOnly = false)
    {
        lines.Clear();
        bool wordsAreWhole = true;
        int start = 0;
        int lastChance = 0;
        float width = 0;
        for (int index = 0; index < text.Length; index++)
        {
            if (text[index] == '\n')
            {
                EndLine(index, next: index + 1);
                continue;
            }
            if (
                index > start
                && (MayBreakBetween(text[index - 1], text[index], phrasesOnly) || StartsListItem(text, index))
                && !InShortBrackets(text, index)
            )
                lastChance = index;
            width += Typeface.Current.AdvanceOf(text[index], isBold);
            if (width <= emsPerLine || index == start || char.IsWhiteSpace(text[index]))
                continue;

            wordsAreWhole &= lastChance > start;
            int end = lastChance > start ? lastChance : index;
            EndLine(end, next: end);
            index = end - 1;
        }
        if (start < text.Length || lines.Count == 0)
            EndLine(text.Length, next: text.Length);
        return wordsAreWhole;

        void EndLine(int end, int next)
        {
            var shown = text.AsSpan(start, end - start).TrimEnd();
            lines.Add(new TextLine(start, start + shown.Length, Typeface.Current.WidthOf(shown, isBold)));
            start = next;
            width = 0;
        }
    }

    private static bool MayBreakBetween(char before, char after, bool phrasesOnly)
    {
        if (char.IsWhiteSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (phrasesOnly && (IsWide(before) || IsWide(after)))
            return PartsPhrases(before, after);
        return char.IsWhiteSpace(before)
            || IsWide(before)
            || IsWide(after)
            || (before is ',' or '-' or '‐' or '/' or ':' or '—' && char.IsLetter(after))
            || after is '(' or '[';
    }

    /// <summary>A number after a slash opens the next item of a list, unless the slash is that of a fraction.</summary>
    private static bool StartsListItem(string text, int index) =>
        index >= 2 && text[index - 1] == '/' && char.IsDigit(text[index]) && !char.IsDigit(text[index - 2]);

    /// <summary>A short bracketed tag such as "[Total18/20]" stays on one line, also in CJK text.</summary>
    private static bool InShortBrackets(string text, int index)
    {
        int open = text.LastIndexOfAny(Opening, index - 1, Math.Min(index, ShortBracket));
        if (open < 0 || text.IndexOfAny(Closing, open, index - open) >= 0)
            return false;
        int close = text.IndexOfAny(Closing, index, Math.Min(text.Length, open + ShortBracket) - index);
        return close >= 0 && text.IndexOfAny(Opening, index, close - index) < 0;
    }

    private const int ShortBracket = 16;
    private static readonly char[] Opening = ['[', '［'];
    private static readonly char[] Closing = [']', '］'];

    private static bool IsWide(char character) => character >= '\u2E80';

    /// <summary>
    /// Where a short CJK caption may be broken without parting a word: after a blank, a slash or a mark that closes a
    /// clause or a caption, and where a Latin word meets CJK. Without a dictionary, nothing else is known to lie
    /// between two words.
    /// </summary>
    private static bool PartsPhrases(char before, char after) =>
        char.IsWhiteSpace(before)
        || PhraseEnds.Contains(before)
        || char.IsAsciiLetter(before)
        || char.IsAsciiLetter(after);

    private const string PhraseEnds = "/／:、，。・：；！？）］｝」』】〉》〕";
}
