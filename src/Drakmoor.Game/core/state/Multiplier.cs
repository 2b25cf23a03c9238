namespace Drakmoor.Game;

/// <summary>How many steps one click takes.</summary>
public static class Multiplier
{
    /// <summary>1, 10, 100, and round again.</summary>
    public static int After(int multiplier) => multiplier is 1 or 10 ? multiplier * 10 : 1;
}
