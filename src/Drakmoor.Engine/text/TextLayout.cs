namespace Drakmoor.Engine;

/// <summary>A text fitted into a box: wrapped, then shrunk, and as a last resort squeezed narrower.</summary>
public sealed class TextLayout
{
    public const float LineSpacing = 1.36f;

    /// <summary>The narrowest that a text is squeezed and still counts as readable.</summary>
    internal const float TightestLegibleSqueeze = 0.8f;

    private readonly List<TextLine> lines = [];
    private (
        string Text,
        Vector2 Box,
        float Size,
        float MinSize,
        bool IsBold,
        bool IsBalanced,
        bool KeepsPhrases,
        Typeface Typeface
    ) fitted;

    /// <summary>Whether the lines now being tried break only between phrases.</summary>
    private bool phrasesOnly;

    public IReadOnlyList<TextLine> Lines => lines;

    public float FontSize { get; private set; }

    /// <summary>The factor on every width; 1 unless the text was too long at its smallest size.</summary>
    public float Squeeze { get; private set; } = 1;

    /// <summary>The text is taller than its box, or squeezed more than is comfortable to read.</summary>
    public bool IsCutOff { get; private set; }

    public float Height => FontSize * (1 + (lines.Count - 1) * LineSpacing);

    /// <summary>Lays the text out, unless nothing has changed since the last time.</summary>
    /// <param name="balanced">Evens the lines out if the last hangs short, as suits a centred caption.</param>
    /// <param name="keepsPhrases">
    /// Breaks CJK only between phrases while that fits at a size a little below the given one, and only then anywhere.
    /// </param>
    internal void Fit(
        string text,
        Vector2 box,
        float size,
        float minSize,
        bool isBold,
        bool balanced = false,
        bool keepsPhrases = false
    )
    {
        var request = (text, box, size, minSize, isBold, balanced, keepsPhrases, Typeface.Current);
        if (request == fitted)
            return;
        fitted = request;
        (Squeeze, IsCutOff) = (1, false);

        if (keepsPhrases && FitsByPhrases(Math.Max(minSize, MathF.Ceiling(size * SmallestForPhrases))))
        {
            if (balanced)
                Balance();
            return;
        }
        phrasesOnly = false;
        for (FontSize = size; !Fits(); FontSize--)
        {
            if (FontSize - 1 < minSize)
            {
                SqueezeToFit();
                return;
            }
        }
        if (balanced)
            Balance();
    }

    /// <summary>
    /// Rewraps a last line that hangs no longer than half the others: the same number of lines, as narrow as they go.
    /// </summary>
    private void Balance()
    {
        const int Rounds = 12;
        const float ShortestFineLastLine = 0.5f;
        int count = lines.Count;
        if (count < 2 || fitted.Text.Contains('\n'))
            return;
        float widest = 0;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        if (lines[^1].Width > ShortestFineLastLine * widest)
            return;
        float low = 0;
        float high = fitted.Box.X / (FontSize * Squeeze);
        for (int round = 0; round < Rounds; round++)
        {
            float middle = (low + high) / 2;
            if (LineBreaker.Break(fitted.Text, middle, fitted.IsBold, lines, phrasesOnly) && lines.Count <= count)
                high = middle;
            else
                low = middle;
        }
        LineBreaker.Break(fitted.Text, high, fitted.IsBold, lines, phrasesOnly);
    }

    /// <summary>How far a caption shrinks to keep its phrases whole before it is broken inside one.</summary>
    private const float SmallestForPhrases = 0.85f;

    private bool FitsByPhrases(float smallest)
    {
        phrasesOnly = true;
        for (FontSize = fitted.Size; FontSize >= smallest; FontSize--)
        {
            if (Fits())
                return true;
        }
        return false;
    }

    private void SqueezeToFit()
    {
        const float Tightest = 0.3f;
        while (Squeeze > Tightest && !Fits())
            Squeeze -= 0.04f;
        IsCutOff = Squeeze < TightestLegibleSqueeze - 0.01f;
        if (Squeeze > Tightest)
            return;
        // Squeezing cannot help a text that has too many lines of its own.
        Squeeze = 1;
        Fits();
    }

    private bool Fits() =>
        LineBreaker.Break(fitted.Text, fitted.Box.X / (FontSize * Squeeze), fitted.IsBold, lines, phrasesOnly)
        && Height <= fitted.Box.Y;
}
