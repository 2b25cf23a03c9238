namespace Drakmoor.Engine;

/// <summary>A knob that is dragged along a track to choose a value from 0 to 1.</summary>
public sealed class Slider(Face track, Face filled, ButtonLook knob) : Control
{
    private const float TrackHeight = 10;
    private static readonly Vector2 KnobSize = new(20, 32);

    /// <summary>Setting it does not call <see cref="OnChange"/>.</summary>
    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    public Action<float>? OnChange { get; set; }

    private Rect Track => Bounds.Centred(Size.X - KnobSize.X, TrackHeight);

    protected internal override void Held(Vector2 pointer)
    {
        float before = Value;
        Value = (pointer.X - Track.Left) / Track.Width;
        if (Value != before)
            OnChange?.Invoke(Value);
    }

    protected internal override void Paint(ICanvas canvas)
    {
        var chosen = Track.TakeLeft(Track.Width * Value);
        canvas.Plate(Track, track);
        canvas.Plate(chosen, filled);
        var knobBounds = Rect.Around(chosen.Centre with { X = chosen.Right }, KnobSize);
        canvas.Plate(knobBounds, IsHovered || IsPressed ? knob.Hovered : knob.Normal);
    }
}
