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

    private sealed class RecordingCanvas : ICanvas
    {
        public List<char> Drawn { get; } = [];

        public float Sharpness => 1;

        public Rect Clip { get; set; } = Rect.Screen;

        public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d, Picture? picture, bool additive) { }

        public void Glyph(FontFace face, char character, Vector2 baseline, float size, float squeeze, Color color) =>
            Drawn.Add(character);
    }
}
