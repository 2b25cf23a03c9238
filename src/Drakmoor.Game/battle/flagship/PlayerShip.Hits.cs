namespace Drakmoor.Game;

// What hurts it, and its end.
public sealed partial class PlayerShip
{
    /// <summary>The percentage of its armor that the developers' flagship gets back when it would sink.</summary>
    private const int DeveloperRefill = 9999;

    /// <summary>A battle won is not lost again: the flagship cannot sink, nor the Earth be struck.</summary>
    private bool HasWon => stage_clear || SCS?.IsWon == true;

    public void electroDamage()
    {
        foreach (var weapon in weapons)
            weapon.IsOn = false;
    }

    /// <summary>
    /// Sinks it, unless the battle is won. It sinks once: contacts in the moments before it is gone still run its end,
    /// but a second blast and a second call to abandon ship would report a loss that did not happen.
    /// </summary>
    public void playerEnd()
    {
        if (HasWon || IsLost)
            return;
        PLAYER_END = DOS.game_over = true;
        Explode();
        MirrorIntoGameState();
        SCS?.dispComment(LogLine.AbandonShip);
        SCS?.Remark(AiLine.FlagshipLost);
    }

    protected override bool Evades(Shot1 shot) => evasion > RollToHit(shot);

    protected override int PowerThroughCoating(Shot1 shot) =>
        shot.need_E >= 1 && DOS.ChipLevel(Chip.BeamCoating) is > 0 and int level
            ? BattleMath.Ceiling((1 - Math.Min(level / 3000f, 0.5f)) * shot.power)
            : shot.power;

    /// <summary>Only a fighter, or a ship with no fleet to mind, can dodge a blast.</summary>
    protected override void TakeBlast(Explosion blast)
    {
        if ((ship_type == ShipType.Fighter || isOne) && evasion > BattleMath.Roll())
            return;
        base.TakeBlast(blast);
        armor = Math.Max(armor, 0);
    }

    /// <summary>Its bars are among the battle controls.</summary>
    protected override void GlimpseBars() { }

    protected override void Touch(Collider other)
    {
        other.Owner.Find<ItemBoxScript>()?.HandTo(this);
        // A rammer already on its way out (shot down, burnt out, or struck once already) lingers until the frame
        // ends, and may still touch the flagship in a later physics step of that frame: it reaches nothing.
        if (other.Layer == BattleLayers.Rammer && other.Owner.Find<EnemyShip>() is { PLAYER_END: false } rammer)
            BeRammed(rammer);
    }

    /// <summary>A burn that ends it makes no sound of its own.</summary>
    protected override void Succumb()
    {
        RefillForDevelopers();
        if (armor <= 0)
            playerEnd();
    }

    /// <summary>With no guard: every contact that finds it without armor sounds the blast, even once the area is won.</summary>
    protected override void CheckEnd()
    {
        RefillForDevelopers();
        if (armor > 0)
            return;
        PlayDeathSound();
        playerEnd();
    }

    protected override void CatchFire()
    {
        base.CatchFire();
        heat_time = ShortenedBy(ShipType.FireBrigade, heat_time);
        Announce(LogLine.Fire, AiLine.Fire, heat_time);
    }

    protected override void ShortOut()
    {
        base.ShortOut();
        electro_time = ShortenedBy(ShipType.Machine, electro_time);
        Announce(LogLine.Shock, AiLine.Shock, electro_time);
        foreach (var weapon in weapons)
            weapon.WasOn = weapon.IsOn;
    }

    /// <summary>The fire is reported out when it burns out, even if its last second sank the ship.</summary>
    protected override void BurnOneSecond()
    {
        base.BurnOneSecond();
        if (IsBurning)
            return;
        SCS?.dispComment(LogLine.FireOut);
        SCS?.Remark(AiLine.FireOut);
    }

    /// <summary>The weapons are forced off every second, and in the end go back to how they stood at the hit.</summary>
    protected override void StayShockedOneSecond()
    {
        electroDamage();
        base.StayShockedOneSecond();
        if (IsShocked)
            return;
        SCS?.dispComment(LogLine.ShockOver);
        SCS?.Remark(AiLine.ShockOver);
        foreach (var weapon in weapons)
        {
            weapon.IsOn = weapon.WasOn;
            KeepSwitch(weapon);
        }
    }

    private static void Announce(int logLine, int aiLine, float seconds)
    {
        string duration = $"{NameData.BATTLE_COMMENT[LogLine.Duration]}{seconds:G7}{Fragment.CloseParenthesis}";
        SCS?.dispComment(logLine, afterSt: duration);
        SCS?.Remark(aiLine);
    }

    /// <summary>The developers' flagship cannot sink.</summary>
    private void RefillForDevelopers()
    {
        if (DOS.isDEBUG && armor <= 0)
            armorPlus(DeveloperRefill);
    }

    /// <summary>Each escort of the type that deals with it takes two seconds off.</summary>
    private float ShortenedBy(int shipType, float seconds) =>
        DOS.isDEBUG ? 1 : Math.Max(seconds - 2 * getSubShipType(shipType), 1);

    /// <summary>
    /// An enemy that gets past the flagship reaches the Earth, and half its people die; each one that gets through
    /// halves them again. That loses the battle, unless the area is already won: a clear stands.
    /// </summary>
    private void BeRammed(EnemyShip rammer)
    {
        rammer.playerEnd();
        if (!HasWon)
            DOS.game_over = true;
        DOS.population = (int)(float)(DOS.population / 2);
        SCS?.Remark(AiLine.EarthStruck);
    }
}
