namespace Drakmoor.Game;

/// <summary>What a ship adds to its weapon's row when it fires, and how much of the shot the player wants to see.</summary>
public record struct ShotModifiers()
{
    public int power_plus;
    public int speed_plus;
    public int penetrate_plus;

    /// <summary>Seconds of flight.</summary>
    public float time_plus;

    /// <summary>Above 0 it narrows the spread by that percentage; below 0 it widens it by that amount.</summary>
    public float sanpu_per;

    /// <summary>Damage added once, at the first hit, after every cut.</summary>
    public int abs_power;

    /// <summary>Points added to the roll against evasion.</summary>
    public float hit_rate_plus;

    /// <summary>Penetration taken from the opposing shots it crosses.</summary>
    public int break_shot;

    // Whether it is drawn, is heard, shows its explosion and may home.
    public bool isOut = true;
    public bool isSEOut = true;
    public bool isExplosionOut = true;
    public bool isHorming = true;
}
