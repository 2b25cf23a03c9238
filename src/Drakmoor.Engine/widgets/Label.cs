namespace Drakmoor.Engine;

/// <summary>Left to right, or top to bottom.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}

/// <summary>The opening part of a text that is set off from the rest in a colour of its own.</summary>
public enum Lead
{
    None,

    /// <summary>Up to and including the first colon, as in "Armor:700".</summary>
    Caption,

    /// <summary>The same, with the value pushed to the right edge.</summary>
    SpreadCaption,

    /// <summary>A spread caption on every line that has one. A colon with a blank after it is only prose.</summary>
    Table,

    /// <summary>The first of several lines: a speaker's name.</summary>
    FirstLine,
}

public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>The size down to which a long text shrinks.</summary>
    public float MinSize { get; init; } = 14;

    public bool IsBold { get; init; }

    /// <summary>A dark rim, for text that stands on a picture.</summary>
    public bool IsOutlined { get; init; }

    /// <summary>A band behind each line, for text that must be read over anything.</summary>
    public Face? Backing { get; init; }

    public Align Horizontal { get; init; } = Align.Start;

    public Align Vertical { get; init; } = Align.Centre;

    public Lead Lead { get; init; }

    public Color LeadColor { get; init; }

    /// <summary>
    /// A short caption, such as a button's, whose CJK is broken between phrases, at a slash or after a colon, rather than
    /// inside a word, as long as it then fits at nearly its size.
    /// </summary>
    public bool KeepsPhrases { get; init; }

    /// <summary>A word that is drawn a little apart wherever it runs into the one before, also in capitals.</summary>
    public string? GapBefore { get; init; }
}

/// <summary>Plain text that wraps and shrinks to fit. Setting the same text again costs nothing.</summary>
public sealed class Label(TextStyle style) : Widget
{
    private const float GapInEms = 0.3f;

    private TextLayout? layout;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = style;

    public Color Color { get; set; } = style.Color;

    /// <summary>Where the lead ends in a text that has no colon or line break to say so.</summary>
    public int? LeadLength { get; set; }

    /// <summary>The text that <see cref="ShowRows"/> made, and where each of its captions ends.</summary>
    private (string Text, int[] CaptionEnds) rows = ("", []);

    /// <summary>
    /// Shows a table, a caption and its value a line. Each line is parted where its caption ends, also where the
    /// caption has no colon to say so.
    /// </summary>
    public void ShowRows(params ReadOnlySpan<(string Caption, string Value)> table)
    {
        var text = new System.Text.StringBuilder();
        int[] ends = new int[table.Length];
        for (int row = 0; row < table.Length; row++)
        {
            if (row > 0)
                text.Append('\n');
            ends[row] = text.Append(table[row].Caption).Length;
            text.Append(table[row].Value);
        }
        Text = text.ToString();
        rows = (Text, ends);
    }

    public TextLayout Layout
    {
        get
        {
            layout ??= new TextLayout();
            layout.Fit(
                Text,
                Size,
                Style.Size,
                Style.MinSize,
                Style.IsBold,
                balanced: Style.Horizontal == Align.Centre,
                Style.KeepsPhrases
            );
            return layout;
        }
    }

    /// <summary>The rectangle that a line's characters take up on the screen.</summary>
    public Rect BoundsOfLine(int index)
    {
        var fitted = Layout;
        var box = Bounds;
        var gaps = GapsOf(fitted.Lines[index]);
        float width = fitted.Lines[index].Width * fitted.FontSize * fitted.Squeeze + gaps.Count * gaps.Width;
        float right = (box.Width - width) * (int)Style.Horizontal / 2;
        float down = (box.Height - fitted.Height) * (int)Style.Vertical / 2;
        return box.At(right, down + index * fitted.FontSize * TextLayout.LineSpacing, width, fitted.FontSize);
    }

    /// <summary>What of a line is set as its lead, in the lead's colour: its caption, or nothing.</summary>
    public string LeadOfLine(int index)
    {
        var line = Layout.Lines[index];
        return Text[line.Start..Math.Clamp(LeadEndOf(line), line.Start, line.End)];
    }

    /// <summary>How wide a stretch of the text is drawn, in screen units.</summary>
    internal float WidthOf(ReadOnlySpan<char> text) =>
        Typeface.Current.WidthOf(text, Style.IsBold) * Layout.FontSize * Layout.Squeeze;

    protected internal override void Paint(ICanvas canvas)
    {
        if (Text == "")
            return;
        var fitted = Layout;
        var color = Owner.Parent?.Widget is Button { Interactable: false } button ? button.Look.DisabledText : Color;
        var pen = new Pen(fitted.FontSize, color, Style.IsBold, Style.IsOutlined, fitted.Squeeze);
        for (int index = 0; index < fitted.Lines.Count; index++)
            PaintLine(canvas, index, pen);
    }

    private void PaintLine(ICanvas canvas, int index, Pen pen)
    {
        var line = Layout.Lines[index];
        int leadEnd = LeadEndOf(line);
        float gap = GapsOf(line).Width;
        var bounds = BoundsOfLine(index);
        if (Style.Backing is { } band && bounds.Width > 0)
            canvas.Plate(bounds.Inset(-6, pen.Size * (1 - TextLayout.LineSpacing) / 2), band);
        var baseline = new Vector2(bounds.Left, bounds.Top - pen.Size * CanvasShapes.Ascent);
        for (int start = line.Start, end; start < line.End; start = end)
        {
            end = EndOfPiece(start, line.End, leadEnd);
            if (IsSpread(leadEnd) && start == Math.Max(leadEnd, line.Start))
                baseline.X =
                    Bounds.Right - WidthOf(Text.AsSpan(start..line.End)) - gap * CountSeams(start, line.End, 0);
            var piece = Text.AsSpan(start..end);
            canvas.Text(piece, baseline, start < leadEnd ? pen with { Color = Style.LeadColor } : pen);
            baseline.X += WidthOf(piece) + (IsSeam(end) ? gap : 0);
        }
    }

    private bool IsSpread(int leadEnd) => Style.Lead is Lead.SpreadCaption or Lead.Table && leadEnd > 0;

    /// <summary>The gaps that part a line's pieces. They take only room that is spare, so they never change the fit.</summary>
    private (int Count, float Width) GapsOf(TextLine line)
    {
        int count = CountSeams(line.Start, line.End, LeadEndOf(line));
        if (count == 0)
            return default;
        float spare = Size.X - line.Width * Layout.FontSize * Layout.Squeeze;
        return (count, Math.Clamp(spare / count, 0, GapInEms * Layout.FontSize));
    }

    private int CountSeams(int start, int end, int leadEnd)
    {
        int count = 0;
        while ((start = EndOfPiece(start, end, leadEnd)) < end)
            count += IsSeam(start) ? 1 : 0;
        return count;
    }

    /// <summary>A piece runs to the end of the lead, to the word that is set apart, or to the end of the line.</summary>
    private int EndOfPiece(int start, int end, int leadEnd)
    {
        if (start < leadEnd)
            end = Math.Min(end, leadEnd);
        if (Style.GapBefore is not { } word)
            return end;
        for (int at = start + 1; at < end; at++)
        {
            if (
                Text[at] == word[0]
                && char.IsLetterOrDigit(Text[at - 1])
                && Text.AsSpan(at).StartsWith(word, StringComparison.OrdinalIgnoreCase)
            )
                return at;
        }
        return end;
    }

    /// <summary>Whether two pieces touch here. A blank or a full-width colon parts them already.</summary>
    private bool IsSeam(int at) => at < Text.Length && Text[at - 1] is not (' ' or '：') && Text[at] != ' ';

    private int LeadEndOf(TextLine line) => Style.Lead == Lead.Table ? CaptionEndOf(line) : LeadLength ?? FindLead();

    private int CaptionEndOf(TextLine line)
    {
        if (!ReferenceEquals(Text, rows.Text))
            return FindCaptionOfLine(line.Start, line.End);
        foreach (int end in rows.CaptionEnds)
        {
            // A line is shown without its closing blanks, which a caption may end in.
            int shown = end;
            while (shown > line.End && shown > line.Start && Text[shown - 1] == ' ')
                shown--;
            if (shown > line.Start && shown <= line.End)
                return shown;
        }
        return 0;
    }

    private int FindCaptionOfLine(int start, int end)
    {
        int length = Text.AsSpan(start..end).IndexOfAny(':', '：') + 1;
        return length == 0 || Text.AsSpan(start + length).StartsWith(' ') ? 0 : start + length;
    }

    private int FindLead() =>
        Style.Lead switch
        {
            Lead.None => 0,
            Lead.FirstLine => Text.IndexOf('\n') + 1,
            _ => Text.AsSpan().IndexOfAny(':', '：') + 1,
        };
}
