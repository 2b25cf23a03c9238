using System.Text.RegularExpressions;

namespace Drakmoor.Assets;

/// <param name="Sharps">Negative for flats.</param>
public sealed record KeySignature(int Sharps)
{
    private const string OrderOfSharps = "FCGDAEB";

    // From the brightest: each has one flat more than the one before on the same keynote.
    private static readonly string[] Modes = ["Lyd", "", "Mix", "Dor", "m", "Phr"];

    public static KeySignature Parse(string name)
    {
        var match = Regex.Match(name, "^([A-G])([#b]?)(.*)$");
        int mode = Array.IndexOf(Modes, match.Groups[3].Value);
        if (!match.Success || mode < 0)
            throw new FormatException($"\"{name}\" is not a key.");
        int sign = Pitches.Named(name[..match.Groups[3].Index]) - Pitches.Named(name[..1]);
        return new(OrderOfSharps.IndexOf(name[0]) + sign * OrderOfSharps.Length - mode);
    }

    /// <summary>1 if the key sharpens this letter, -1 if it flattens it.</summary>
    public int AccidentalOf(char letter) =>
        OrderOfSharps.IndexOf(letter) < Sharps ? 1
        : OrderOfSharps.IndexOf(letter) >= OrderOfSharps.Length + Sharps ? -1
        : 0;

    public bool Has(int pitch) =>
        OrderOfSharps.Any(letter => Pitches.ClassOf(Pitches.Named($"{letter}") + AccidentalOf(letter) - pitch) == 0);
}
