namespace Drakmoor.Engine;

/// <summary>A corner in screen units. <paramref name="Spot"/> is its place on the picture: (0, 0) top left, (1, 1) bottom right.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Spot = default);

/// <summary>The three things a host must be able to draw. All else is built from them.</summary>
public interface ICanvas
{
    /// <summary>Real pixels per screen unit.</summary>
    float Sharpness { get; }

    /// <summary>Nothing is drawn outside this rectangle.</summary>
    Rect Clip { get; set; }

    /// <summary>A quadrilateral, its corners in order round it: plain colour, or a picture tinted by the colours.</summary>
    void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d, Picture? picture = null, bool additive = false);

    void Glyph(FontFace face, char character, Vector2 baseline, float size, float squeeze, Color color);
}
