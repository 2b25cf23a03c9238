/*
 * Draws a world by handing itself to World.Paint as the canvas and turning quads and glyphs into
 * vertices in window pixels. Begin sends off the pending batch when the texture differs or the
 * array is full, Add appends a corner, and Flush issues one draw call. Draw sets the letterbox
 * from which positions, glyph sizes and the scissor rectangle are computed, so it must run before
 * anything is placed.
 */
namespace Drakmoor.Desktop;

/// <summary>The engine's canvas on the graphics card. Quads are gathered until the texture or the clip changes.</summary>
internal sealed class Renderer : ICanvas, IDisposable
{
    /// <summary>
    /// Makes 16384 vertices, so the largest index, 16383, still fits in a short.
    /// </summary>
    private const int QuadsPerBatch = 4096;

    /// <summary>
    /// Each quad is two triangles sharing the diagonal from corner 0 to corner 2, so corners must
    /// be added in order around the outline. Quad 1 yields 4, 5, 6, 4, 6, 7.
    /// </summary>
    private static readonly short[] Indices =
    [
        .. Enumerable
            .Range(0, QuadsPerBatch)
            .SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => (short)(4 * quad + corner))),
    ];

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4 * QuadsPerBatch];
    /// <summary>
    /// Without culling, a quad shows whichever way its corners wind. The scissor test is what makes
    /// Clip take effect.
    /// </summary>
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    /// <summary>
    /// The negative bias favours a larger mipmap level than the default choice, which keeps
    /// shrunken pictures sharper.
    /// </summary>
    private readonly SamplerState smooth = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.4f,
    };

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly TextureCache textures;
    private readonly GlyphCache glyphs;
    private Letterbox letterbox;
    private Texture2D? batchTexture;
    private int vertexCount;

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        effect = new BasicEffect(device) { VertexColorEnabled = true };
        textures = new TextureCache(device);
        glyphs = new GlyphCache(device);
    }

    public float Sharpness => letterbox.Scale;

    public Rect Clip
    {
        get;
        set
        {
            if (value == field)
                return;
            // Flush reads Clip as it draws, so quads gathered under the old value must go out
            // before the new one is stored.
            Flush();
            field = value;
        }
    } = Rect.Screen;

    /// <summary>
    /// May call World.Paint twice for one frame. The second pass starts by clearing the first, so
    /// nothing is blended twice.
    /// </summary>
    public void Draw(World world, bool waitForPictures)
    {
        var viewport = device.Viewport;
        letterbox = new Letterbox(viewport.Width, viewport.Height);
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, viewport.Width, viewport.Height, 0, 0, 1);
        textures.BeginFrame();
        Paint(world);
        // The first pass has set every missing picture loading at once.
        if (waitForPictures && textures.FinishLoading())
            Paint(world);
    }

    public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d, Picture? picture = null, bool additive = false)
    {
        // A picture without a texture yet is skipped, while a null picture means a plain coloured
        // quad.
        var texture = picture == null ? null : textures.Find(picture);
        if (picture != null && texture == null)
            return;
        Begin(texture);
        foreach (var corner in (ReadOnlySpan<Vertex>)[a, b, c, d])
            Add(letterbox.ToPixels(corner.Position), Premultiply(corner.Color, additive), corner.Spot);
    }

    public void Glyph(FontFace face, char character, Vector2 baseline, float size, float squeeze, Color color)
    {
        var glyph = glyphs.Get(face, character, size * Sharpness);
        if (glyph.Texture == null)
            return;
        var origin = letterbox.ToPixels(baseline);
        // Only y is rounded: the baseline sits on a whole pixel, while x keeps its fraction so
        // that letter spacing stays even.
        origin.Y = MathF.Round(origin.Y);
        // Glyph corners are in ems, so this is pixels per em. Size 20 at sharpness 1.5 and squeeze
        // 0.8 gives 24 across and 30 down.
        var scale = new Vector2(squeeze, 1) * size * Sharpness;
        var start = origin + glyph.From * scale;
        var end = origin + glyph.To * scale;
        var tint = Premultiply(color, additive: false);

        Begin(glyph.Texture);
        Add(start, tint, glyph.SpotFrom);
        Add(start with { X = end.X }, tint, glyph.SpotFrom with { X = glyph.SpotTo.X });
        Add(end, tint, glyph.SpotTo);
        Add(start with { Y = end.Y }, tint, glyph.SpotFrom with { Y = glyph.SpotTo.Y });
    }

    public void Dispose()
    {
        textures.Dispose();
        glyphs.Dispose();
        effect.Dispose();
        clipping.Dispose();
        smooth.Dispose();
    }

    /// <summary>With premultiplied colours, light is simply a colour that covers nothing: one blend mode serves all.</summary>
    private static Xna.Color Premultiply(Color color, bool additive) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, additive ? 0 : color.A);

    private void Paint(World world)
    {
        device.Clear(Xna.Color.Black);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = smooth;
        world.Paint(this);
        // Sends the last batch, which no further change of texture or clip would push out.
        Flush();
    }

    private void Begin(Texture2D? texture)
    {
        // Vertices come in fours and the capacity is a multiple of four, so one check per quad is
        // enough. Flush must precede the assignment below, since it draws with the old
        // batchTexture.
        if (texture != batchTexture || vertexCount == vertices.Length)
            Flush();
        batchTexture = texture;
    }

    private void Add(Vector2 pixel, Xna.Color color, Vector2 spot) =>
        vertices[vertexCount++] = new VertexPositionColorTexture(new Xna.Vector3(pixel.X, pixel.Y, 0), color, spot);

    private void Flush()
    {
        if (vertexCount == 0)
            return;
        device.ScissorRectangle = letterbox.ToPixels(Clip);
        // Uploading a picture binds it without the device noticing, so the binding it remembers cannot be trusted.
        device.Textures[0] = null;
        effect.TextureEnabled = batchTexture != null;
        effect.Texture = batchTexture;
        effect.CurrentTechnique.Passes[0].Apply();
        // Four vertices make two triangles, so the primitive count is half the vertex count.
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList,
            vertices,
            0,
            vertexCount,
            Indices,
            0,
            vertexCount / 2
        );
        vertexCount = 0;
    }
}
