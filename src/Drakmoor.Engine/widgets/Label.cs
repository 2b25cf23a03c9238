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

    public Align Horizontal { get; init; } = Align.Start;

    public Align Vertical { get; init; } = Align.Centre;

    public Lead Lead { get; init; }

    public Color LeadColor { get; init; }
}

/// <summary>Plain text that wraps and shrinks to fit. Setting the same text again costs nothing.</summary>
public sealed class Label(TextStyle style) : Widget
{
    private TextLayout? layout;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = style;

    public Color Color { get; set; } = style.Color;

    /// <summary>Where the lead ends in a text that has no colon or line break to say so.</summary>
    public int? LeadLength { get; set; }

    public TextLayout Layout
    {
        get
        {
            layout ??= new TextLayout();
            layout.Fit(Text, Size, Style.Size, Style.MinSize, Style.IsBold);
            return layout;
        }
    }

    /// <summary>The rectangle that a line's characters take up on the screen.</summary>
    public Rect BoundsOfLine(int index)
    {
        var fitted = Layout;
        var box = Bounds;
        float width = fitted.Lines[index].Width * fitted.FontSize * fitted.Squeeze;
        float right = (box.Width - width) * (int)Style.Horizontal / 2;
        float down = (box.Height - fitted.Height) * (int)Style.Vertical / 2;
        return box.At(right, down + index * fitted.FontSize * TextLayout.LineSpacing, width, fitted.FontSize);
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
        int leadLength = LeadLength ?? FindLead();
        for (int index = 0; index < fitted.Lines.Count; index++)
        {
            var (start, end, _) = fitted.Lines[index];
            if (Style.Lead == Lead.Table)
                leadLength = FindCaptionOfLine(start, end);
            int split = Math.Clamp(leadLength, start, end);
            var lead = Text.AsSpan(start..split);
            var rest = Text.AsSpan(split..end);
            var line = BoundsOfLine(index);
            var baseline = new Vector2(line.Left, line.Top - pen.Size * CanvasShapes.Ascent);

            canvas.Text(lead, baseline, pen with { Color = Style.LeadColor });
            bool spread = Style.Lead is Lead.SpreadCaption or Lead.Table && leadLength > 0;
            baseline.X = spread ? Bounds.Right - WidthOf(rest) : baseline.X + WidthOf(lead);
            canvas.Text(rest, baseline, pen);
        }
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
