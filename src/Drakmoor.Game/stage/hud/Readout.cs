namespace Drakmoor.Game;

/// <summary>A label for figures that are read every frame: its text is made anew only when they change.</summary>
internal sealed class Readout(Label label)
{
    private (int Value, int? Maximum)? shown;

    public Label Label => label;

    public void Show(string caption, int value)
    {
        if (Changes(value, null))
            label.Text = caption + value;
    }

    public void ShowOutOf(int value, int maximum)
    {
        if (Changes(value, maximum))
            label.Text = $"{value}/{maximum}";
    }

    private bool Changes(int value, int? maximum)
    {
        bool differs = shown != (value, maximum);
        shown = (value, maximum);
        return differs;
    }
}
