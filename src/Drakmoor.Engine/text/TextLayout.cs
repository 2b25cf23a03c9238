namespace Drakmoor.Engine;

/// <summary>A text fitted into a box: wrapped, then shrunk, and as a last resort squeezed narrower.</summary>
public sealed class TextLayout
{
    public const float LineSpacing = 1.36f;

    private const float TightestLegibleSqueeze = 0.8f;

    private readonly List<TextLine> lines = [];
    private (string Text, Vector2 Box, float Size, float MinSize, bool IsBold, Typeface Typeface) fitted;

    public IReadOnlyList<TextLine> Lines => lines;

    public float FontSize { get; private set; }

    /// <summary>The factor on every width; 1 unless the text was too long at its smallest size.</summary>
    public float Squeeze { get; private set; } = 1;

    /// <summary>The text is taller than its box, or squeezed more than is comfortable to read.</summary>
    public bool IsCutOff { get; private set; }

    public float Height => FontSize * (1 + (lines.Count - 1) * LineSpacing);

    /// <summary>Lays the text out, unless nothing has changed since the last time.</summary>
    internal void Fit(string text, Vector2 box, float size, float minSize, bool isBold)
    {
        var request = (text, box, size, minSize, isBold, Typeface.Current);
        if (request == fitted)
            return;
        fitted = request;
        (Squeeze, IsCutOff) = (1, false);

        for (FontSize = size; !Fits(); FontSize--)
        {
            if (FontSize - 1 < minSize)
            {
                SqueezeToFit();
                return;
            }
        }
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
        LineBreaker.Break(fitted.Text, fitted.Box.X / (FontSize * Squeeze), fitted.IsBold, lines)
        && Height <= fitted.Box.Y;
}
