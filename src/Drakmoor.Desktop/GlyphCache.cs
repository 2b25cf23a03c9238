using FontStashSharp;
using FontStashSharp.Interfaces;

namespace Drakmoor.Desktop;

/// <summary>A glyph on an atlas. Its corners are in ems from the pen's place on the baseline, y down.</summary>
internal readonly record struct Glyph(Texture2D? Texture, Vector2 From, Vector2 To, Vector2 SpotFrom, Vector2 SpotTo);

/// <summary>Has FontStashSharp rasterise each glyph at its real size, and remembers where on the atlas it went.</summary>
internal sealed class GlyphCache(GraphicsDevice device) : IFontStashRenderer2, IDisposable
{
    /// <summary>The shipped faces reach 0.88 em above the baseline and 0.12 below, so a line is one em high.</summary>
    private const float Ascent = 0.88f;

    private const float LargestOversampled = 48;

    private readonly Dictionary<FontFace, FontSystem> systems = [];
    private readonly Dictionary<(FontFace Face, char Character, int Size), Glyph> glyphs = [];
    private Glyph caught;

    GraphicsDevice IFontStashRenderer2.GraphicsDevice => device;

    public Glyph Get(FontFace face, char character, float pixelSize)
    {
        // Small text is rasterised at twice its size, so that letters can stand between pixels and stay evenly spaced.
        int size = Math.Max((int)MathF.Round(pixelSize <= LargestOversampled ? 2 * pixelSize : pixelSize), 1);
        if (!glyphs.TryGetValue((face, character, size), out var glyph))
            glyphs[(face, character, size)] = glyph = Rasterise(face, character, size);
        return glyph;
    }

    public void Dispose()
    {
        foreach (var system in systems.Values)
            system.Dispose();
    }

    void IFontStashRenderer2.DrawQuad(
        Texture2D texture,
        ref VertexPositionColorTexture topLeft,
        ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft,
        ref VertexPositionColorTexture bottomRight
    ) =>
        caught = new Glyph(
            texture,
            new Vector2(topLeft.Position.X, topLeft.Position.Y),
            new Vector2(bottomRight.Position.X, bottomRight.Position.Y),
            topLeft.TextureCoordinate.ToNumerics(),
            bottomRight.TextureCoordinate.ToNumerics()
        );

    private Glyph Rasterise(FontFace face, char character, int size)
    {
        if (!systems.TryGetValue(face, out var system))
        {
            systems[face] = system = new FontSystem { DefaultCharacter = '□' };
            system.AddFont(face.Bytes);
        }
        caught = default;
        system.GetFont(size).DrawText(this, character.ToString(), Xna.Vector2.Zero, Xna.Color.White);
        if (caught.Texture == null)
            return caught;

        // Take in one texel of the atlas's empty margin, or the filter would shave the glyph's edges.
        var baseline = new Vector2(0, MathF.Round(Ascent * size));
        var texel = Vector2.One / new Vector2(caught.Texture.Width, caught.Texture.Height);
        return new Glyph(
            caught.Texture,
            (caught.From - Vector2.One - baseline) / size,
            (caught.To + Vector2.One - baseline) / size,
            caught.SpotFrom - texel,
            caught.SpotTo + texel
        );
    }
}
