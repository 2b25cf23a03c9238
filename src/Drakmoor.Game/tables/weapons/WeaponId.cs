namespace Drakmoor.Game;

/// <summary>The weapon ids that rules single out.</summary>
public static class WeaponId
{
    /// <summary>The ship has no such slot.</summary>
    public const int NoSlot = -2;

    /// <summary>The slot is empty.</summary>
    public const int None = -1;

    /// <summary>The weapon of each kind that is owned from the start and stands in for one that is not owned.</summary>
    public const int Starting = 0;

    /// <summary>The main weapon that the title screen's ships fire.</summary>
    public const int PortableLaser = 4;

    /// <summary>The sub weapon whose volley grows with the tourist boats in the fleet.</summary>
    public const int Fireworks = 59;
}
