namespace Drakmoor.Game;

/// <summary>
/// The warning that a step which cannot be undone gives in the speaker's line, so that only a second press takes it.
/// It stands only while the line still shows it: whatever takes its place, and by whatever way it is written there,
/// disarms it, and the next press of the step warns again. One warning stands at a time.
/// </summary>
/// <param name="line">The label that the speaker talks in.</param>
public sealed class Warning(Func<Label> line)
{
    private object? step;
    private string given = "";

    /// <summary>Shows the warning of a step, which stands from now on.</summary>
    public void Give(object step, string text)
    {
        line().Text = text;
        (this.step, given) = (step, text);
    }

    /// <summary>Whether the line still shows the warning of this step.</summary>
    public bool Stands(object step) => Equals(this.step, step) && line().Text == given;

    /// <summary>True if the step's warning stands, which this press then spends; otherwise it gives the warning.</summary>
    public bool IsConfirmed(object step, string text)
    {
        if (Stands(step))
        {
            this.step = null;
            return true;
        }
        Give(step, text);
        return false;
    }
}
