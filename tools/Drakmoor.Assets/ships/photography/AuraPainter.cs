/*
 * Paints halos, flames and bubbles straight onto the canvas, in the samples of the depth map that
 * it borrows for its projection. Auras are not tested against depth: PaintBehind has to run before
 * the solids are drawn, which then cover it, and PaintInFront after them. Both passes turn an aura
 * into a disc or a jet filled with a gradient.
 */
using System.Numerics;

namespace Drakmoor.Assets;

/// <summary>Paints the see-through parts of a sculpture as gradients.</summary>
internal sealed class AuraPainter(SKCanvas canvas, DepthMap seen, float samplesPerUnit)
{
    public void PaintBehind(IEnumerable<Aura> auras)
    {
        foreach (var halo in auras.Where(aura => aura.Kind == AuraKind.Halo))
            PaintDisc(halo, (0, .8f), (.45f, .4f), (.75f, .12f), (1, 0));
        foreach (var flame in auras.Where(aura => aura.Kind == AuraKind.Flame))
        {
            // The wide coloured jet goes first, because the paler core, 60% as wide and 70% as
            // long, has to lie on top of it.
            PaintJet(flame, flame.Colour, 1.1f, 1);
            PaintJet(flame, Vector3.Lerp(flame.Colour, Vector3.One, .85f), .6f, .7f);
        }
    }

    public void PaintInFront(IEnumerable<Aura> auras)
    {
        // Nearly clear until close to the rim, strongest at .985 and gone at 1, which reads as a
        // thin shell.
        foreach (var bubble in auras.Where(aura => aura.Kind == AuraKind.Bubble))
            PaintDisc(bubble, (0, 0), (.7f, .04f), (.93f, .22f), (.985f, .7f), (1, 0));
    }

    /// <summary>
    /// Shares must rise from 0 to 1. Both callers end on an opacity of 0, so the circle has no hard
    /// edge.
    /// </summary>
    private void PaintDisc(Aura aura, params (float Share, float Opacity)[] stops)
    {
        var (centre, radius) = (Spot(aura.Origin), aura.Radius * samplesPerUnit);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(
            centre,
            radius,
            [.. stops.Select(stop => Photograph.Displayed(aura.Colour, stop.Opacity))],
            [.. stops.Select(stop => stop.Share)],
            SKShaderTileMode.Clamp
        );
        canvas.DrawCircle(centre, radius, paint);
    }

    private void PaintJet(Aura flame, Vector3 colour, float widthShare, float lengthShare)
    {
        var (origin, tip) = (Spot(flame.Origin), Spot(flame.Tip));
        float length = SKPoint.Distance(origin, tip) * lengthShare;
        float radius = flame.Radius * samplesPerUnit * widthShare;
        using var path = new SKPath();
        // The jet is drawn along the x axis from the origin, and the canvas is then moved and
        // turned, so that path and gradient swing round together. It begins a little behind the
        // origin, which tucks its blunt end into whatever it comes from.
        path.MoveTo(-radius * .3f, -radius * .8f);
        path.QuadTo(length * .35f, -radius * 1.25f, length, 0);
        path.QuadTo(length * .35f, radius * 1.25f, -radius * .3f, radius * .8f);
        using var paint = new SKPaint { IsAntialias = true };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * .12f);
        paint.Shader = SKShader.CreateLinearGradient(
            default,
            new(length, 0),
            [Photograph.Displayed(colour), Photograph.Displayed(colour, .85f), Photograph.Displayed(colour, .15f)],
            SKShaderTileMode.Clamp
        );
        // Undoes the move and turn on leaving, or the next aura would be placed relative to this
        // flame.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(origin);
        canvas.RotateRadians(MathF.Atan2(tip.Y - origin.Y, tip.X - origin.X));
        canvas.DrawPath(path, paint);
    }

    private SKPoint Spot(Vector3 position)
    {
        var spot = seen.Project(position);
        return new(spot.X, spot.Y);
    }
}
