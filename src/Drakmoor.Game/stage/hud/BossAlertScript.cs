namespace Drakmoor.Game;

/// <summary>The banner that blinks over the battle when a boss arrives or falls. It sits on its label.</summary>
/// <param name="band">The plate behind the label, which blinks with it.</param>
public sealed class BossAlertScript(Panel band) : Component
{
    public const int Warning = 0;
    public const int Notice = 1;

    /// <summary>By mode. Pure blue would be lost against space, so the notice stands on a pale band.</summary>
    private static readonly (Color Text, Face Band, int Steps, float Interval)[] Modes =
    [
        (Colors.Red, new Face(Color.Hex(0x2a040c, 0.8f), Color.Hex(0x0e0205, 0.8f), Theme.Red, Cut: 14), 8, 0.6f),
        (Colors.Blue, new Face(Color.Hex(0xe6f6ff, 0.9f), Color.Hex(0x9fdcff, 0.9f), Theme.Cyan, Cut: 14), 3, 2),
    ];

    /// <summary>Seconds between two blinks; a mode of its own replaces it.</summary>
    private float interval = 0.5f;

    /// <summary>Steps left. A banner that has blinked once has none left for a call without a mode of its own.</summary>
    private int blink_num = 8;

    private Label alertText => Owner.Get<Label>();

    public void BossAppear(string disptext, int mode)
    {
        if (mode is Warning or Notice)
            (alertText.Color, band.Face, blink_num, interval) = Modes[mode];
        alertText.Text = disptext;
        Show(false);
        Run(Blink());
    }

    protected override void Start() => Show(false);

    private IEnumerable<Wait> Blink()
    {
        while (--blink_num > 0)
        {
            Show(!alertText.Enabled);
            yield return Wait.Seconds(interval);
        }
        Show(false);
    }

    private void Show(bool shown) => alertText.Enabled = band.Enabled = shown;
}
