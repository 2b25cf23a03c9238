namespace Drakmoor.Assets;

/// <summary>
/// A rhythm with a character for each equal step of the bar: "." rests, "-" holds and anything else strikes.
/// Bars parted by "|" take turns.
/// </summary>
public sealed class StepPattern(string text)
{
    private readonly string[] bars = text.Split('|');

    public IEnumerable<(char Symbol, int Start, int End)> StrokesIn(int bar, int barTicks)
    {
        string steps = bars[bar % bars.Length];
        for (int step = 0; step < steps.Length; step++)
        {
            int held = steps.Skip(step + 1).TakeWhile(symbol => symbol == '-').Count();
            if (steps[step] is not ('.' or '-'))
                yield return (steps[step], TickOf(step), TickOf(step + 1 + held));
        }

        int TickOf(int step) => bar * barTicks + step * barTicks / steps.Length;
    }
}
