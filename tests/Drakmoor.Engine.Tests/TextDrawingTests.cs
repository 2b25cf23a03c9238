namespace Drakmoor.Engine.Tests;

/// <summary>What the faces are asked to draw, for text that may come from anyone, such as another player's name.</summary>
public class TextDrawingTests
{
    public TextDrawingTests()
    {
        FontFace[] faces = [new("NotoSansCJKjp-Regular.otf"), new("NotoSansCJKsc-Regular.otf")];
        Typeface.Current = new Typeface(faces, faces);
    }

    /// <summary>
    /// The faces hold nothing beyond the Basic Multilingual Plane, and the rasteriser fails on half of a pair of
    /// UTF-16 units: a name with an emoji or a tag character once brought the game down when it was shown.
    /// </summary>
    /// <summary>Each text, and the text as it is drawn; a half of a pair on its own is made in code.</summary>
    public static readonly TheoryData<string, string> Beyond = new()
    {
        { "Ace \U0001F680!", "Ace \uFFFD!" },
        { "Tango\U000E0041", "Tango\uFFFD" },
        { $"a{'\uD800'}b{'\uDC00'}c", "a\uFFFDbc" },
    };

    [Theory]
    [MemberData(nameof(Beyond), DisableDiscoveryEnumeration = true)]
    public void ACharacterBeyondTheFacesIsDrawnAsOneThatCannotBeShownAndTakesOnePlace(string text, string shown)
    {
        var canvas = new RecordingCanvas();

        canvas.Text(text, Vector2.Zero, new Pen(20, Color.White, IsBold: false, IsOutlined: false));

        Assert.Equal(shown.Replace(" ", ""), new string([.. canvas.Drawn]));
        Assert.Equal(Typeface.Current.WidthOf(shown, isBold: false), Typeface.Current.WidthOf(text, isBold: false));
    }

    /// <summary>
    /// A table parts each line where the caption that it was given ends, though the caption has no colon or has a
    /// blank after it: the caption at the left in the lead's colour, the value at the right edge.
    /// </summary>
    [Fact]
    public void ATableIsPartedWhereEachOfItsCaptionsEnds()
    {
        var host = new HeadlessHost();
        var style = new TextStyle(20, Color.White) { Lead = Lead.Table, LeadColor = Color.Black };
        var label = new SceneObject("Table").Add(new Label(style));
        label.Bounds = new Rect(0, 0, 400, 200);
        (string Caption, string Value)[] rows = [("穿透力", "5"), ("感应：", "12"), ("Range: ", "7.5"), ("Lv", "")];
        label.ShowRows(rows);
        var canvas = new RecordingCanvas();
        host.Step();

        host.World.Paint(canvas);

        Assert.Equal(
            string.Concat(rows.Select(row => row.Caption + row.Value)).Replace(" ", ""),
            new(canvas.Drawn.ToArray())
        );
        int glyph = 0;
        foreach (var (caption, value) in rows)
        {
            var (captions, values) = (
                canvas.Glyphs[glyph..(glyph += caption.Trim().Length)],
                canvas.Glyphs[glyph..(glyph += value.Length)]
            );
            Assert.All(captions, each => Assert.Equal((Color.Black, true), (each.Color, each.X < 100)));
            Assert.All(values, each => Assert.Equal((Color.White, true), (each.Color, each.X > 340)));
        }
    }

    private sealed class RecordingCanvas : ICanvas
    {
        public List<char> Drawn { get; } = [];

        public List<(char Character, float X, Color Color)> Glyphs { get; } = [];

        public float Sharpness => 1;

        public Rect Clip { get; set; } = Rect.Screen;

        public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d, Picture? picture, bool additive) { }

        public void Glyph(FontFace face, char character, Vector2 baseline, float size, float squeeze, Color color)
        {
            Drawn.Add(character);
            Glyphs.Add((character, baseline.X, color));
        }
    }
}
