namespace Drakmoor.Engine;

/// <summary>
/// One line of text to edit. It shows itself in its first child label, and a second is its placeholder. A text too long
/// for the label at its smallest legible size is shown in part: the part that holds the caret while it is edited, and the
/// start otherwise.
/// </summary>
public sealed class TextField(Face normal, Face focused) : Control
{
    private const char Mask = '•';

    private string text = "";
    private int caret;

    /// <summary>Where the shown part of the text starts.</summary>
    private int first;

    /// <summary>Setting it does not call <see cref="OnChange"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            (text, caret) = (value, value.Length);
            Display();
        }
    }

    public int MaxLength { get; set; } = 32;

    /// <summary>
    /// The texts that the field may come to hold by typing and deleting; an edit that leads elsewhere is dropped. A
    /// text that the field was given and may not hold can still be deleted from, to make way for one it may.
    /// </summary>
    public Func<string, bool> Allows { get; set; } = _ => true;

    /// <summary>Shows a dot for each character, for passwords.</summary>
    public bool IsMasked { get; set; }

    public Action<string>? OnChange { get; set; }

    /// <summary>
    /// Rewrites the text after each character typed, as long as it stays no longer: a letter and the mark typed after it
    /// become one character, so that the field shows them as one.
    /// </summary>
    public Func<string, string>? Tidies { get; set; }

    /// <summary>Called when a character that was typed is refused, so that the screen can say why.</summary>
    public Action? OnRefused { get; set; }

    /// <summary>Called when Enter is pressed.</summary>
    public Action<string>? OnSubmit { get; set; }

    public bool IsFocused => World.Ui.Focused == this;

    public Label? Placeholder => Owner.Children is [_, { Widget: Label hint }, ..] ? hint : null;

    private Label Shower => Owner.Children[0].Get<Label>();

    private string Composition => IsFocused ? World.Input.Composition : "";

    public void Focus() => World.Ui.Focused = this;

    protected internal override void Pressed(Vector2 pointer)
    {
        Focus();
        int last = Math.Min(first + Shower.Text.Length, text.Length);
        caret = Enumerable.Range(first, last - first + 1).MinBy(index => Math.Abs(XBefore(index) - pointer.X));
    }

    protected internal override void Update()
    {
        if (IsFocused)
        {
            foreach (var stroke in World.Input.Strokes)
                Take(stroke);
        }
        Display();
    }

    protected internal override void Paint(ICanvas canvas)
    {
        canvas.Plate(Bounds, IsFocused ? focused : normal);
        if (!IsFocused)
            return;
        float x = XBefore(caret);
        float end = XBefore(caret + Composition.Length);
        var line = Shower.BoundsOfLine(0).Inset(0, -2);
        canvas.Fill(new Rect(x, line.Bottom - 1, end - x, 1), Shower.Color);
        if (World.Clock.UnscaledTime % 1 < 0.6)
            canvas.Fill(line with { Left = end, Width = 2 }, focused.Edge);
    }

    private float XBefore(int index) =>
        Shower.BoundsOfLine(0).Left
        + Shower.WidthOf(Shower.Text.AsSpan(0, Math.Clamp(index - first, 0, Shower.Text.Length)));

    private void Take(Keystroke stroke)
    {
        string before = text;
        if (stroke.Text != null)
            Insert(stroke.Text);
        else if (Composition == "")
            Edit(stroke.Key);
        if (text != before)
            OnChange?.Invoke(text);
    }

    /// <summary>A character beyond the Basic Multilingual Plane, which no face draws, is refused as well.</summary>
    private void Insert(string typed)
    {
        bool isRefused = false;
        foreach (char character in typed)
        {
            if (char.IsControl(character) || text.Length >= MaxLength)
                continue;
            string edited = text.Insert(caret, $"{character}");
            if (!char.IsSurrogate(character) && Allows(edited))
            {
                string tidied = Tidies?.Invoke(edited) is { } kept && kept.Length <= edited.Length ? kept : edited;
                (text, caret) = (tidied, caret + 1 - (edited.Length - tidied.Length));
            }
            else
                isRefused = true;
        }
        if (isRefused)
            OnRefused?.Invoke();
    }

    private void Accept(string edited, int movedCaret)
    {
        if (Allows(edited) || edited.Length < text.Length && !Allows(text))
            (text, caret) = (edited, movedCaret);
    }

    private void Edit(Key? key)
    {
        switch (key)
        {
            case Key.Left or Key.Right:
                caret = Math.Clamp(caret + (key == Key.Left ? -1 : 1), 0, text.Length);
                break;
            case Key.Home or Key.End:
                caret = key == Key.Home ? 0 : text.Length;
                break;
            case Key.Backspace when caret > 0:
                Accept(text.Remove(caret - 1, 1), caret - 1);
                break;
            case Key.Delete when caret < text.Length:
                Accept(text.Remove(caret, 1), caret);
                break;
            case Key.Enter:
                World.Ui.Focused = null;
                OnSubmit?.Invoke(text);
                break;
        }
    }

    private void Display()
    {
        string shown = text.Insert(caret, Composition);
        if (IsMasked)
            shown = new string(Mask, shown.Length);
        Placeholder?.Shown = shown == "";
        // Left alone, a long text shows its start.
        Shower.Text = PartShown(shown, IsFocused ? caret + Composition.Length : 0);
    }

    /// <summary>
    /// The whole text if it fits; otherwise as much as fits from where the last part started, moved only as far as
    /// keeps the caret in sight.
    /// </summary>
    private string PartShown(string shown, int end)
    {
        float room = Shower.Size.X / (Shower.Style.MinSize * TextLayout.TightestLegibleSqueeze);
        var face = Typeface.Current;
        bool isBold = Shower.Style.IsBold;
        if (face.WidthOf(shown, isBold) <= room)
        {
            first = 0;
            return shown;
        }
        first = Math.Min(first, end);
        while (first < end && face.WidthOf(shown.AsSpan(first..end), isBold) > room)
            first++;
        if (first < shown.Length && char.IsLowSurrogate(shown[first]))
            first++;
        int last = Math.Max(end, first);
        while (last < shown.Length && face.WidthOf(shown.AsSpan(first..(last + 1)), isBold) <= room)
            last++;
        if (last < shown.Length && char.IsLowSurrogate(shown[last]))
            last--;
        return shown[first..last];
    }
}
