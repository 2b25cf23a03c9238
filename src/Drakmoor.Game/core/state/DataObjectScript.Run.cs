namespace Drakmoor.Game;

// The current sortie and its gains. None of it is saved: the result screens commit the gains.
public sealed partial class DataObjectScript
{
    public int area_number;
    public int stage_number;

    /// <summary>The difficulty <see cref="Grade"/>.</summary>
    public int enemy_level;

    /// <summary>The battle music; negative for a random track.</summary>
    public int battle_sound_id = -1;

    /// <summary>The blessing is asked for; it is paid for when the battle begins.</summary>
    public bool isUseCoin;

    /// <summary>1 while the blessing is in force.</summary>
    public int reward_stage_set;

    /// <summary>The auto lap: after a clear, coins buy the same area again.</summary>
    public bool isAutoRestart;

    public bool game_over;
    public bool boss_out;
    public bool boss_defeat;
    public bool stage_clear;

    /// <summary>Stage bosses destroyed in this run.</summary>
    public int stage_clear_count;

    /// <summary>Carrier craft in flight.</summary>
    public int current_sub_ship_out;

    /// <summary>Arena or firing-range opponents still on the field.</summary>
    public int temp_rank_enemy_rum;

    // Battle controls that carry over to the next battle.
    public bool main_keep;
    public bool sub_keep;
    public bool barrage_keep;
    public bool subship_keep;
    public int move_set_own_keep;
    public bool isCameraOn_keep;

    public int clear_defeat_num;
    public int clear_distance_num;
    public int clear_days_num;
    public int clear_resource_num;

    /// <summary>The band, 1 to 5, that the clear's random resource bonus fell into; 0 before a clear.</summary>
    public int bonus_resource_flag;

    /// <summary>People rescued.</summary>
    public int humans_temp;

    /// <summary>A chip was found that was not owned before.</summary>
    public bool chip_get;

    /// <summary>The area in which the flagship was lost.</summary>
    public int game_over_area_id = -1;

    // Pickups: id to the levels collected.
    public readonly OrderedDictionary<int, int> dev_ship_list_temp = [];
    public readonly OrderedDictionary<int, int> ship_list_temp = [];
    public readonly OrderedDictionary<int, int> main_weapon_list_temp = [];
    public readonly OrderedDictionary<int, int> sub_weapon_list_temp = [];
    public readonly OrderedDictionary<int, int> barrage_weapon_list_temp = [];
    public readonly OrderedDictionary<int, int> generator_list_temp = [];
    public readonly OrderedDictionary<int, int> subship_list_temp = [];

    public OrderedDictionary<int, int> WeaponPickups(int kind) =>
        kind switch
        {
            WeaponKind.Main => main_weapon_list_temp,
            WeaponKind.Sub => sub_weapon_list_temp,
            WeaponKind.Barrage => barrage_weapon_list_temp,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>Readies the flags for a new battle.</summary>
    public void Initialize() => stauts_up = game_over = boss_out = false;

    /// <summary>Forgets the run's gains, once a result screen has committed them.</summary>
    public void clearTemp()
    {
        stage_clear = boss_defeat = chip_get = false;
        stage_clear_count = humans_temp = clear_resource_num = bonus_resource_flag = temp_rank_enemy_rum = 0;
        game_over_area_id = -1;
        main_weapon_list_temp.Clear();
        sub_weapon_list_temp.Clear();
        barrage_weapon_list_temp.Clear();
        generator_list_temp.Clear();
        dev_ship_list_temp.Clear();
    }
}
