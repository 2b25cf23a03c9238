namespace Drakmoor.Engine;

/// <summary>Stacks its shown children from the top down at the end of each frame. They keep their own sizes.</summary>
public sealed class VerticalLayout : Widget
{
    public float Gap { get; set; } = 8;

    /// <summary>How many children stand side by side.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>How far the stack is pushed up. It is kept when the children are replaced.</summary>
    public float Scroll { get; set; }

    public float ContentHeight { get; private set; }

    public float MaxScroll => Math.Max(ContentHeight - Size.Y, 0);

    protected override void Activated() => World.Ui.Layouts.Add(this);

    protected override void Deactivated() => World.Ui.Layouts.Remove(this);

    internal void Arrange()
    {
        Stack();
        float possible = Math.Clamp(Scroll, 0, MaxScroll);
        if (possible == Scroll)
            return;
        Scroll = possible;
        Stack();
    }

    private void Stack()
    {
        float pitch = (Size.X + Gap) / Columns;
        float top = 0;
        int column = 0;
        ContentHeight = 0;
        for (int index = 0; index < Owner.Children.Count; index++)
        {
            if (Owner.Children[index] is not { Active: true, IsDying: false, Widget: { } child })
                continue;
            float x = (column - (Columns - 1) / 2f) * pitch;
            child.Owner.LocalPosition = new Vector2(x, Size.Y / 2 + Scroll - top - child.Size.Y / 2);
            ContentHeight = Math.Max(ContentHeight, top + child.Size.Y);
            column = (column + 1) % Columns;
            if (column == 0)
                top = ContentHeight + Gap;
        }
    }
}
