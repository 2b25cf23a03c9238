namespace Drakmoor.Game;

/// <summary>The roundings and rolls of battle. All of it is single precision, in the order written.</summary>
internal static class BattleMath
{
    public static int Ceiling(float value) => (int)MathF.Ceiling(value);

    public static int Floor(float value) => (int)MathF.Floor(value);

    /// <summary>A die of 0 to 99.</summary>
    public static int Roll() => Rng.Range(0, 100);

    /// <summary>What is left of a power after a cut in percent. A cut of 0 or less is none.</summary>
    public static int Cut(int power, float percent) => percent > 0 ? Ceiling((100 - percent) / 100 * power) : power;

    /// <summary>What a repair or resupply restores: a percentage of the maximum, and at least one point.</summary>
    public static int Portion(int percent, int maximum) => Math.Max(Floor(percent / 100f * maximum), 1);

    /// <summary>The unit vector from one point to another; zero if they all but coincide.</summary>
    public static Vector2 Toward(Vector2 from, Vector2 to) =>
        Vector2.Distance(from, to) is > 0.00001f and float distance ? (to - from) / distance : Vector2.Zero;

    /// <summary>The turn, -180 to 180 degrees, from a heading to a direction.</summary>
    public static float TurnBetween(float heading, Vector2 direction)
    {
        float turn = Angle.Of(direction) - heading;
        turn = Math.Clamp(turn - MathF.Floor(turn / 360) * 360, 0, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>One step of a periodic countdown. True when it runs out, which also winds it up again.</summary>
    public static bool RunsOut(ref float countdown, float period, float elapsed)
    {
        countdown -= elapsed;
        if (countdown > 0)
            return false;
        countdown = period;
        return true;
    }

    /// <summary>One step of a clock that counts up. True once it is past its period, which also resets it.</summary>
    public static bool Passes(ref float clock, float period, float elapsed)
    {
        clock += elapsed;
        if (clock <= period)
            return false;
        clock = 0;
        return true;
    }
}
