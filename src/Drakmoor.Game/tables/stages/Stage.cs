namespace Drakmoor.Game;

/// <summary>The stages that rules single out.</summary>
public static class Stage
{
    // The first stage beyond the asteroid belt; before it, rare enemies hardly ever come.
    public const int FirstOfJupiter = 30;

    // The last stage of the Burkmoon corridor, which grows longer with every clear.
    public const int EndlessJourney = 408;
}
