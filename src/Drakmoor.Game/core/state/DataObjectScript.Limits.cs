namespace Drakmoor.Game;

// The build's version and the caps on every growing value. None is saved; all are 0 until the first load.
public sealed partial class DataObjectScript
{
    public string ver = "Ver0.0.X";

    /// <summary>A cloud save with a higher number than this is refused.</summary>
    public float float_ver;

    /// <summary>0 in the Japan edition, 1 in the international one.</summary>
    public float international_mode;

    public int area_max;
    public int class_max;
    public int job_max;
    public int gold_max;
    public int resource_max;
    public int exp_max;
    public long exp2_max;
    public int job_exp_max;
    public int people_max;
    public int weapon_max;
    public int earth_max;
    public int weapon_level_max;
    public int level_max;

    /// <summary>The most damage of a single hit.</summary>
    public int damage_max;

    /// <summary>The most attack that a weapon bonus can add.</summary>
    public int damage_max_abs;

    public int defeat_max;

    /// <summary>The highest proficiency level of a ship type.</summary>
    public int ship_type_max;

    public int ship_point_max;
    public int max_rank;

    /// <summary>The longest streak on a firing range.</summary>
    public int max_one_punche_limit;

    public long dust_max;
    public int timeleap_max;
    public int max_coin;

    /// <summary>The Earth level at which the home base is complete.</summary>
    public const int HighestEarthLevel = 370;

    public void LoadSettingData()
    {
        ver = "Ver1.2.8";
        float_ver = 1.28f;
        international_mode = DrakmoorBuildFlavor.InternationalModeDefault;
        area_max = 99;
        class_max = 20;
        job_max = 19;
        level_max = 49_999;
        gold_max = 999_999_999;
        resource_max = 999_999_999;
        people_max = 999_999_999;
        exp_max = 1_999_999_999;
        exp2_max = 99_999_999_999;
        job_exp_max = 99_999_999;
        ship_point_max = 199;
        weapon_max = 9_999;
        earth_max = HighestEarthLevel;
        weapon_level_max = 999_999;
        damage_max = 9_999_999;
        damage_max_abs = 999_999_999;
        defeat_max = 999_999_999;
        ship_type_max = 9_999;
        max_rank = 999;
        max_one_punche_limit = 999;
        dust_max = 99_999_999_999;
        timeleap_max = 9_999;
        max_coin = 10_000;
    }

    public void ClampEconomyBounds()
    {
        if (gold_max <= 0)
            LoadSettingData();
        gold = Math.Clamp(gold, 0, gold_max);
        resource = Math.Clamp(resource, 0, resource_max);
        population = Math.Clamp(population, 0, people_max);
    }
}
