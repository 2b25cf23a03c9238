namespace Drakmoor.Engine;

public sealed record ButtonLook(Face Normal, Face Hovered, Face Pressed, Face Disabled, Color Text, Color DisabledText);

/// <summary>A widget that the player operates.</summary>
public abstract class Control : Widget
{
    protected Control() => BlocksClicks = true;

    /// <summary>A control that is not interactable looks disabled and ignores the pointer.</summary>
    public bool Interactable { get; set; } = true;
}

public class Button(ButtonLook look) : Control
{
    public ButtonLook Look { get; set; } = look;

    /// <summary>Multiplies the face, not the caption.</summary>
    public Color Tint { get; set; } = Color.White;

    public Action? OnClick { get; set; }

    /// <summary>The first label below it.</summary>
    public Label Caption =>
        Owner.FindInTree<Label>() ?? throw new InvalidOperationException($"\"{Owner}\" has no caption.");

    protected internal override void Clicked() => OnClick?.Invoke();

    protected internal override void Paint(ICanvas canvas)
    {
        if (!Interactable)
        {
            canvas.Plate(Bounds, Look.Disabled);
            return;
        }
        var face =
            !IsHovered ? Look.Normal
            : IsPressed ? Look.Pressed
            : Look.Hovered;
        // Under the pointer the edge keeps its own colour, or a dark tint would swallow the highlight.
        canvas.Plate(Bounds, face, Tint, tintsEdge: !IsHovered);
    }
}

/// <summary>A button with a box at its left that a click ticks and unticks.</summary>
public sealed class Toggle(ButtonLook look, Face box, Face tick) : Button(look)
{
    public const float BoxSize = 24;

    /// <summary>Setting it does not call <see cref="OnChange"/>.</summary>
    public bool IsOn { get; set; }

    public Action<bool>? OnChange { get; set; }

    protected internal override void Clicked()
    {
        IsOn = !IsOn;
        OnChange?.Invoke(IsOn);
    }

    protected internal override void Paint(ICanvas canvas)
    {
        base.Paint(canvas);
        var square = Bounds.TakeLeft(2 * BoxSize).Centred(BoxSize, BoxSize);
        canvas.Plate(square, box);
        if (IsOn)
            canvas.Plate(square.Inset(5), tick);
    }
}
