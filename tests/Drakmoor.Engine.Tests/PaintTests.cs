/*
 * Builds a scene with a ship, its trail and texts, and widgets of several kinds, then steps and
 * paints it repeatedly on a canvas that only counts. The bytes allocated while painting are added
 * up after a warm-up and must come to zero.
 */
namespace Drakmoor.Engine.Tests;

public class PaintTests
{
    private static readonly Face Edged = new(Color.White, Color.Black, Color.White, Cut: 6);
    private static readonly ButtonLook Look = new(Edged, Edged, Edged, Edged, Color.Black, Color.Black);

    private readonly HeadlessHost host = new();

    public PaintTests()
    {
        FontFace[] faces = [new("NotoSansCJKjp-Regular.otf"), new("NotoSansCJKsc-Regular.otf")];
        // Typeface.Current is static, so it must be set before a test draws any text.
        Typeface.Current = new Typeface(faces, faces);
    }

    /// <summary>
    /// Once everything on the screen has been drawn, a frame of it makes no garbage: a battle draws sixty of them a
    /// second, and each collection is a stall that the player sees.
    /// </summary>
    [Fact]
    public void DrawingAFrameAgainAllocatesNothing()
    {
        new SceneObject("Camera").Add(new Camera());
        var ship = new SceneObject("Ship");
        ship.Add(new Sprite { Picture = Picture.Named("icon"), Tint = Color.Hex(0x80c0ff) });
        ship.Add(new Trail());
        new SceneObject("Damage", ship).Add(new WorldText { Text = "1,200" });
        var root = Add(null, new Holder(), Rect.Screen);
        Add(root, new Panel { Face = Edged, Tint = Color.Hex(0x404040) }, new Rect(0, 0, 400, 200));
        var button = Add(root, new Button(Look) { Tint = Color.Hex(0x2060a0) }, new Rect(500, 0, 200, 60));
        Add(button, new Label(new TextStyle(20, Color.White) { Horizontal = Align.Centre }), button.Bounds).Text =
            "Launch • 発進 • 发射";
        var style = new TextStyle(18, Color.White)
        {
            Lead = Lead.SpreadCaption,
            LeadColor = Color.Hex(0xffd080),
            IsOutlined = true,
            Backing = Edged,
        };
        Add(root, new Label(style), new Rect(0, 300, 300, 30)).Text = "Armor:6400368/6400368";
        Add(root, new Toggle(Look, Edged, Edged) { IsOn = true }, new Rect(0, 400, 200, 40));
        Add(root, new Slider(Edged, Edged, Look) { Value = 0.4f }, new Rect(0, 500, 300, 40));
        var canvas = new CountingCanvas();
        long allocated = 0;
        // The first 30 frames may allocate, as caches fill and buffers grow; only the last ten are
        // counted.
        for (int frame = 0; frame < 40; frame++)
        {
            // The ship flies, and the pointer goes on and off the button.
            ship.Position += Vector2.UnitX * 0.05f;
            // Even frames put the pointer on the button and odd ones take it off, so the measured
            // frames cover both looks.
            host.World.Input.ReportMove(frame % 2 == 0 ? button.Position : Vector2.Zero);
            host.Step();
            // Read after the step, so that only painting is measured. The count is for this thread
            // alone, and tests running beside this one do not disturb it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.World.Paint(canvas);
            allocated += frame < 30 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        // A scene that drew nothing would allocate nothing too; these totals over all forty frames
        // rule that out.
        Assert.True(canvas is { Quads: > 100, Glyphs: > 50 }, $"{canvas.Quads} quads and {canvas.Glyphs} glyphs");
    }

    /// <summary>
    /// Without a parent the widget's object becomes a root. The widget itself is returned, so that
    /// callers can set its text.
    /// </summary>
    private static T Add<T>(Widget? parent, T widget, Rect rect)
        where T : Widget
    {
        new SceneObject(typeof(T).Name, parent?.Owner).Add(widget).Bounds = rect;
        return widget;
    }

    /// <summary>
    /// Its drawing methods just raise a number, so any bytes measured come from the painting and
    /// not from the canvas.
    /// </summary>
    private sealed class CountingCanvas : ICanvas
    {
        public int Quads { get; private set; }

        public int Glyphs { get; private set; }

        public float Sharpness => 1.5f;

        public Rect Clip { get; set; } = Rect.Screen;

        public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d, Picture? picture, bool additive) =>
            Quads++;

        public void Glyph(FontFace face, char character, Vector2 baseline, float size, float squeeze, Color color) =>
            Glyphs++;
    }
}
