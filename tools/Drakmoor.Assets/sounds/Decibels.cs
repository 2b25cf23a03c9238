/*
 * Converts amplitudes to decibels and back: 10 is 20 dB.
 */
namespace Drakmoor.Assets;

public static class Decibels
{
    public static double Of(double amplitude) => 20 * Math.Log10(amplitude);

    public static float ToGain(double decibels) => (float)Math.Pow(10, decibels / 20);
}
