/*
 * Turns skill points, proficiencies and chips into the flagship's weapon, defence and retreat
 * figures. setModify first decides whether the ship fights alone, since the lone hero bonuses read
 * isOne, then works through each weapon and lastly the ship itself. Most figures are assigned
 * rather than added to, so a repeated call starts them from their sources again.
 */
namespace Drakmoor.Game;

// The figures that follow the captain's skills. They are worked out afresh whenever a level is gained or lost.
public sealed partial class PlayerShip
{
    private const int DeveloperPower = 999_999_999;
    private const float DeveloperHitRate = 50;

    /// <summary>So much power bonus costs one more point of barrier a shot.</summary>
    private const int PowerPerEnergy = 500;

    /// <summary>The shock chance that it adds to every hit on an enemy while it fights alone.</summary>
    public int shiptype_23;

    public void setModify()
    {
        // Once set, isOne stays set here. FitHangar must have filled max_sub_ship_out first, or a
        // carrier without consorts would count as alone for good.
        isOne |= DOS.consortship_list.Values.Sum() <= 0 && (subship_no < 0 || max_sub_ship_out == 0);
        foreach (var weapon in weapons)
        {
            ModifyPower(weapon);
            ModifyEnergyCost(weapon);
            ModifyFlight(weapon);
        }
        ModifyDefences();
        ModifyRetreat();
        ApplyOwnTypeSkills();
        int comrades = Math.Min(FunctionScript.getNumConsortShipHaveList(DOS, ShipType.Human), 20);
        // Half a factor for each comrade, rounded up: 5 give 3, and 20 or more give 10. The floor
        // of 1 keeps the power when there are none.
        weapons[WeaponKind.Sub].Shot.abs_power *= Math.Max(BattleMath.Ceiling(comrades * 0.5f), 1);
        shiptype_23 = isOne ? BattleMath.Ceiling(DOS.ProficiencyLevel(ShipType.Cyborg) / 10f) : 0;
        rege_kansaiki = OwnProficiency(ShipType.Carrier) / Mastery;
    }

    private int LoneHeroSkill => isOne ? DOS.SkillPoints(Job.LoneHero) : 0;

    private void ModifyPower(FlagshipWeapon weapon)
    {
        int bonus = LevelBonusOf(weapon);
        // Subtracting the base power makes base and bonus together come to three times the factor:
        // power 100 at 0.5 adds 50. A small factor makes this negative.
        if (weapon is { HeavyFactor: > 0, Row.Power: int power })
            bonus += BattleMath.Ceiling(weapon.HeavyFactor * power * 3) - power;
        bonus += FunctionScript.getWeaponStatusLv(DOS.SkillPoints(weapon.Rules.PowerSkill));
        // The share is taken of the bonus so far, so the lone hero's part, added afterwards, is
        // not enlarged by it.
        bonus += DOS.ProficiencyShare(weapon.Rules.PowerProficiency, bonus);
        bonus += FunctionScript.getWeaponStatusLv(LoneHeroSkill);
        weapon.Shot.power_plus = DOS.isDEBUG ? bonus + DeveloperPower : bonus;
        CapPower(weapon);
    }

    /// <summary>
    /// Reads power_plus, so ModifyPower must run first. With 10 a shot, a bonus of 1200 and a
    /// saving of 30, the cost is 12 less 3, hence 9.
    /// </summary>
    private void ModifyEnergyCost(FlagshipWeapon weapon)
    {
        if (weapon.Row is not { IsEnergy: true } row)
            return;
        int cost = row.EnergyPerShot + Math.Max(weapon.Shot.power_plus, 0) / PowerPerEnergy;
        int saving = DOS.ChipLevel(Chip.EnergySaving);
        cost -= BattleMath.Floor(cost / 100f * saving);
        // The super chip only works on top of a full plain one.
        if (saving >= 99 && DOS.ChipLevel(Chip.SuperEnergySaving) is > 0 and int further)
            cost = Math.Max(cost - BattleMath.Floor(cost / 100f * Math.Clamp(further / 10, 1, 99)), 1);
        weapon.EnergyCost = cost;
    }

    private void ModifyFlight(FlagshipWeapon weapon)
    {
        // A zero cost stands for a weapon that draws no barrier, which is why the cost is settled
        // beforehand.
        weapon.Shot.time_plus = weapon.EnergyCost == 0 ? -0.05f * DOS.ChipLevel(weapon.Rules.ShortRangeChip) : 0;
        weapon.Shot.hit_rate_plus =
            DOS.ChipLevel(weapon.Rules.HitRateChip) is > 0 and int level ? 0.1f * level
            : DOS.isDEBUG ? DeveloperHitRate
            : 0;
    }

    private void ModifyDefences()
    {
        barrier_regene = DOS.ProficiencyLevel(ShipType.Defense);
        if (GeneratorData.FindGenerator(generator_no) is { } generator)
            barrier_regene += generator.Regeneration + DOS.SkillPoints(Job.BarrierRegeneration);
        armor_regene = DOS.ProficiencyLevel(ShipType.LightBody);
        evasion =
            player_data.Evasion + DOS.SkillPoints(Job.Evasion) / 10f + DOS.ProficiencyLevel(ShipType.Fighter) / 10f;
        // The cap comes last, so the lone hero's share cannot lift evasion past it.
        evasion = Math.Min(evasion + LoneHeroSkill / 10f, MostEvasion);
        anti_heat = Resistance(player_data.AntiFire + FunctionScript.getAntiHeat(DOS), ShipType.FireBrigade);
        anti_electro = Resistance(player_data.AntiElectro + FunctionScript.getAntiElectro(DOS), ShipType.Machine);
        SetDamageReduction(DOS.SkillPoints(Job.DamageReduction), DOS.ProficiencyLevel(ShipType.Battleship));
    }

    private int Resistance(int percent, int specialistType) =>
        Math.Min(percent + 10 * OwnProficiency(specialistType), MostResistance);

    private void ModifyRetreat()
    {
        // Each quotient drops its own remainder: 19 and 19 save 2 seconds, not 3.
        int saved = DOS.SkillPoints(Job.RetreatSpeed) / 10 + DOS.ProficiencyLevel(ShipType.Experiment) / 10;
        run_ship_time_ini = player_data.RetreatTime - saved is > 0 and float seconds ? seconds : 0.1f;
        // A countdown already running keeps the time it has left.
        if (!run_ship_r)
            run_ship_time = run_ship_time_ini;
    }
}
