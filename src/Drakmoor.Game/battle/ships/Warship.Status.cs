namespace Drakmoor.Game;

// Burn costs armor every second; shock silences the weapons and stops the barrier from regenerating.
public abstract partial class Warship
{
    private const float ArmorBurntPerSecond = 0.03f;

    // The clocks of the one-second ticks. A new burn or shock does not reset them.
    private float heat_time_1 = 1;
    private float electro_time_1 = 1;

    // Seconds left.
    public float heat_time;
    public float electro_time;

    // Seconds that each lasts.
    public float heat_time_ini = 10;
    public float electro_time_ini = 10;

    // Resistances: a value of r stops r + 1 in 100.
    public int anti_heat;
    public int anti_electro;

    public int effect_sprite_no;

    public bool IsBurning => heat_time > 0;
    public bool IsShocked => electro_time > 0;

    public void heatAttack(int heat_power)
    {
        if (TakesHold(heat_power, anti_heat))
            CatchFire();
    }

    public void electroAttack(int electro_power)
    {
        if (TakesHold(electro_power, anti_electro))
            ShortOut();
    }

    public void heatDamage()
    {
        armor = Math.Max(armor - Math.Max(BattleMath.Floor(ArmorBurntPerSecond * FullArmor), 1), 0);
        if (armor == 0 && !PLAYER_END)
            Succumb();
    }

    protected void TickBurnAndShock()
    {
        if (IsBurning && BattleMath.RunsOut(ref heat_time_1, period: 1, DeltaTime))
            BurnOneSecond();
        if (IsShocked && BattleMath.RunsOut(ref electro_time_1, period: 1, DeltaTime))
            StayShockedOneSecond();
    }

    protected virtual void CatchFire()
    {
        heat_time = heat_time_ini;
        spaceship.heatDisplay(effect_sprite_no);
    }

    protected virtual void ShortOut()
    {
        electro_time = electro_time_ini;
        spaceship.electroDisplay(effect_sprite_no);
    }

    protected virtual void BurnOneSecond()
    {
        heat_time--;
        heatDamage();
        if (!IsBurning)
            spaceship.heatStop();
    }

    protected virtual void StayShockedOneSecond()
    {
        electro_time--;
        if (!IsShocked)
            spaceship.electroStop();
    }

    private static bool TakesHold(int chance, int resistance) =>
        BattleMath.Roll() < chance && BattleMath.Roll() > resistance;
}
