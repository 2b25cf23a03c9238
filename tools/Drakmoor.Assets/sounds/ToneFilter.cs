namespace Drakmoor.Assets;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
public sealed class ToneFilter
{
    private double slope;
    private double bandState;
    private double lowState;

    public double Hertz
    {
        set => slope = Math.Tan(Math.PI * value / Recording.Rate);
    }

    /// <summary>Flat by default; higher values ring.</summary>
    public double Resonance { get; init; } = Math.Sqrt(0.5);

    public (double Low, double Band, double High) Next(double sample)
    {
        double damping = 1 / Resonance + slope;
        double high = (sample - damping * bandState - lowState) / (1 + slope * damping);
        double band = slope * high + bandState;
        double low = slope * band + lowState;
        (bandState, lowState) = (band + slope * high, low + slope * band);
        return (low, band, high);
    }
}
