namespace Drakmoor.Game;

/// <summary>A weapon of the flagship, which alone has to pay for its volleys: in rounds, or in barrier.</summary>
public sealed class FlagshipWeapon(int kind) : WeaponSlot(kind)
{
    /// <summary>Seconds to the next volley.</summary>
    public float Countdown;

    public int Ammo { get; set; }

    /// <summary>0 for an energy weapon.</summary>
    public int AmmoMax { get; set; }

    /// <summary>Barrier paid for each shot.</summary>
    public int EnergyCost { get; set; }

    /// <summary>What its strengthening chip multiplies reload and power by; 0 without the chip.</summary>
    public float HeavyFactor { get; set; }

    /// <summary>Seconds between free extra volleys; 0 for none.</summary>
    public float ExtraVolleyPeriod { get; set; }

    public float ExtraVolleyCountdown { get; set; }

    /// <summary>How its switch stood when a shock began.</summary>
    public bool WasOn { get; set; }

    public bool CanPay(int barrier) => AmmoMax > 0 ? Ammo >= ShotsPerVolley : barrier >= EnergyCost * ShotsPerVolley;

    public void Pay(ref int barrier)
    {
        if (AmmoMax > 0)
            Ammo -= ShotsPerVolley;
        else
            barrier -= EnergyCost * ShotsPerVolley;
    }
}
