namespace Drakmoor.Game;

/// <summary>The kinds of text. Vary one where it is used: <c>Styles.Body.Centred().In(Theme.Amber)</c>.</summary>
public static class Styles
{
    /// <summary>Names are joined to their level with nothing between: "Light fuel furnace BLv3".</summary>
    private const string Level = "Lv";

    public static readonly TextStyle Title = new(28, Theme.Text) { IsBold = true, MinSize = 18 };
    public static readonly TextStyle Heading = new(22, Theme.Text) { IsBold = true, GapBefore = Level };
    public static readonly TextStyle Body = new(18, Theme.Text);
    public static readonly TextStyle Caption = new(16, Theme.Caption);
    public static readonly TextStyle Paragraph = new(20, Theme.Text) { Vertical = Align.Start };
    public static readonly TextStyle Button = new(19, Theme.Text) { IsBold = true, Horizontal = Align.Centre };

    /// <summary>"Armor:700" with a dim caption, for dense rows.</summary>
    public static readonly TextStyle Fact = new(16, Theme.Text)
    {
        Lead = Lead.Caption,
        LeadColor = Theme.Caption,
        GapBefore = Level,
    };

    /// <summary>"Armor:700" with the caption at the left and the value at the right, for tables.</summary>
    public static readonly TextStyle Stat = Fact with { Size = 18, Lead = Lead.SpreadCaption };

    /// <summary>A speaker's name, then what is said.</summary>
    public static readonly TextStyle Speech = Paragraph with
    {
        Size = 19,
        Lead = Lead.FirstLine,
        LeadColor = Theme.Cyan,
    };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };

    public static TextStyle Centred(this TextStyle style) => style with { Horizontal = Align.Centre };

    public static TextStyle RightAligned(this TextStyle style) => style with { Horizontal = Align.End };

    public static TextStyle Backed(this TextStyle style) => style with { Backing = Theme.Veil };

    public static TextStyle Outlined(this TextStyle style) => style with { IsOutlined = true };
}
