namespace Drakmoor.Assets;

/// <summary>
/// What a shape is filled or stroked with. A colour converts to one; gradients span the shape's bounds.
/// </summary>
public sealed record Ink
{
    private Colour Flat { get; init; } = Colour.White;
    private Func<SKRect, SKShader>? Gradient { get; init; }
    private float Softness { get; init; }
    private SKBlendMode Blend { get; init; } = SKBlendMode.SrcOver;

    public static implicit operator Ink(Colour colour) => new() { Flat = colour };

    public static implicit operator Ink(int rgb) => new() { Flat = rgb };

    public static Ink Down(params Colour[] colours) =>
        new() { Gradient = box => Linear(new(0, box.Top), new(0, box.Bottom), colours) };

    public static Ink Across(params Colour[] colours) =>
        new() { Gradient = box => Linear(new(box.Left, 0), new(box.Right, 0), colours) };

    public static Ink Diagonal(params Colour[] colours) =>
        new() { Gradient = box => Linear(box.Location, new(box.Right, box.Bottom), colours) };

    /// <summary>From the middle to the edge.</summary>
    public static Ink Outward(params Colour[] colours) => new() { Gradient = box => Radial(box, 0.5f, 0.5f, colours) };

    /// <summary>From a highlight at the upper left to the far edge, as on a sphere.</summary>
    public static Ink Ball(params Colour[] colours) => new() { Gradient = box => Radial(box, 0.34f, 0.85f, colours) };

    /// <summary>A rounded metal body lit from above.</summary>
    public static Ink Metal(Colour paint) => Down(paint, paint.Paler(0.45f), paint, paint * 0.6f, paint * 0.32f);

    public static Ink Blurred(Colour colour, float softness) => new() { Flat = colour, Softness = softness };

    public Ink Blurred(float softness) => this with { Softness = softness };

    /// <summary>Only ever brightens what is below.</summary>
    public Ink AsLight() => this with { Blend = SKBlendMode.Screen };

    public SKPaint PaintFor(SKRect bounds) =>
        new()
        {
            IsAntialias = true,
            ColorF = Flat,
            Shader = Gradient?.Invoke(bounds),
            MaskFilter = Softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness) : null,
            BlendMode = Blend,
        };

    private static SKShader Linear(SKPoint from, SKPoint to, Colour[] colours) =>
        SKShader.CreateLinearGradient(from, to, Stops(colours), null, SKShaderTileMode.Clamp);

    private static SKShader Radial(SKRect box, float centre, float radius, Colour[] colours) =>
        SKShader
            .CreateRadialGradient(new(centre, centre), radius, Stops(colours), null, SKShaderTileMode.Clamp)
            .WithLocalMatrix(SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top));

    private static SKColorF[] Stops(Colour[] colours) => [.. colours.Select(colour => (SKColorF)colour)];
}
