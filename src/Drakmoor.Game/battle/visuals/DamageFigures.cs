namespace Drakmoor.Game;

/// <summary>
/// The texts of the damage numbers. One gun on one hull deals the same damage hit after hit, so each text is made
/// once and kept: a slot holds the latest number that falls in it, and the store never grows.
/// </summary>
public static class DamageFigures
{
    private const int Slots = 4096;

    private static readonly Figure?[] kept = new Figure?[Slots];

    /// <summary>The number with a comma every three digits, as <see cref="FunctionScript.changeNumberToS"/> writes it.</summary>
    public static string Of(int number)
    {
        ref var slot = ref kept[(uint)number % Slots];
        // A slot is replaced whole, so that worlds stepped side by side never read half of another's figure.
        if (slot is not { } figure || figure.Number != number)
            slot = figure = new Figure(number, FunctionScript.changeNumberToS(number));
        return figure.Text;
    }

    private sealed record Figure(int Number, string Text);
}
