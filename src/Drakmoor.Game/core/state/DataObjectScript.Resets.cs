/*
 * Puts the game state back to its starting values at two depths. timeDataINZ winds back the Earth,
 * career, deployment and resume point; dataINZ runs it and then clears records, possessions and
 * preferences too. Both only change fields in memory, while TimeLeapData and DeleteAll follow them
 * with Save and Load. A field that must survive a time leap but not a new game belongs in
 * ResetRecords, ResetPossessions or ResetPreferences, which timeDataINZ does not call.
 */
namespace Drakmoor.Game;

// The two ways of starting over: the time leap and the new game.
public sealed partial class DataObjectScript
{
    public void TimeLeapData()
    {
        timeDataINZ();
        // Counted after the reset, which leaves timeleap alone. With the cap at 9,999, a count of
        // 9,998 rises once and then stays; while the cap is still 0, before LoadSettingData has
        // run, nothing is added.
        if (timeleap < timeleap_max)
            timeleap++;
        // Saved before loading, so that Load reads back the reset state and not the old timeline.
        Save();
        Load();
    }

    public void DeleteAll()
    {
        dataINZ();
        Save();
        Load();
    }

    /// <summary>Winds the timeline back. Whatever is owned, learnt or on record travels with the captain.</summary>
    public void timeDataINZ()
    {
        ResetEarth();
        ResetCareer();
        ResetFleet();
        ClearResumePoint();
        dev_area_list.SetAll(AreaRecord.NewDevelopment);
    }

    /// <summary>Sets up a new game. Coins, mute, battle preferences, formations and weapon switches stay.</summary>
    public void dataINZ()
    {
        isFirst = true;
        user_id = -1;
        user_name = user_password = "";
        // Runs before the deeper resets, because they replace maps whose values it only
        // overwrites, such as dev_area_list and the escort lists.
        timeDataINZ();
        ResetRecords();
        ResetPossessions();
        ResetPreferences();
    }

    /// <summary>A hook for demonstration builds; the released game sets nothing up.</summary>
    public void demoDataSet() { }

    /// <summary>Opens every area.</summary>
    public void demoDataLoad() => max_area = area_max;

    private void ResetEarth()
    {
        game_year = game_month = game_date = 1;
        population = Starting.Population;
        gold = Starting.Gold;
        max_area = -1;
        earth_level = resource = 0;
        bonus_defeat1 = 0;
        bonus_defeat2 = 0f;
    }

    private void ResetCareer()
    {
        // Leaves exp2 at 0, not at the -1 that its field starts with.
        exp2 = exp = 0;
        class_id = job_id = status_level = 0;
        job_list = Starting.Tally();
        class_list = Starting.Tally();
        status_list = Starting.Tally();
    }

    private void ResetFleet()
    {
        ship_no = ship_pointer = 0;
        main_weapon_no = sub_weapon_no = barrage_weapon_no = generator_no = 0;
        // No carrier craft is selected after a reset, although the field itself starts at 1.
        subship_no = -1;
        consortship_no = Starting.Escort;
        // Zeroing the counts recalls the escorts but keeps their ships available; below, they all
        // return to squadron 0.
        consortship_list.SetAll(0);
        consortship_group_list.SetAll(0);
        target_obj = target0_obj = target1_obj = target2_obj = target3_obj = TargetMode.Off;
        target_update_mode = 0;
    }

    private void ResetRecords()
    {
        clear_area_list = Starting.Tally();
        clear_area_list1 = Starting.Tally();
        clear_area_list2 = Starting.Tally();
        clear_area_list3 = Starting.Tally();
        clear_area_list4 = Starting.Tally();
        clear_area_list5 = Starting.Tally();
        clear_area_list6 = Starting.Tally();
        clear_area_list_solo = Starting.ClearRecords();
        clear_area_list_damy = Starting.ClearRecords();
        clear_area_list_year = Starting.Tally();
        clear_area_list_month = Starting.Tally();
        clear_area_list_date = Starting.Tally();
        clear_area_list_defeat = Starting.Tally();
        dev_area_list = Starting.DevelopmentRecords();
        enemy_list = Starting.Tally();
        ship_type_list = Starting.Proficiency();
        medal_list = Starting.Medals();

        timeleap = distance = enemy_defeat = game_over_num = 0;
        max_barrier = max_armor = max_armor_plus = barrier = armor = 0;
        rank_level = 1;
        max_rank_level = -1;
        current_one_punche = current_one_punche2 = current_one_punche3 = current_one_punche4 = 0;
        max_one_punche = max_one_punche2 = max_one_punche3 = max_one_punche4 = 0;
        seen_spacetime_edge_ending = map4_fate_choice = 0;
    }

    private void ResetPossessions()
    {
        dust = 0;
        main_weapon_list = Starting.Weapons();
        sub_weapon_list = Starting.Weapons();
        barrage_weapon_list = Starting.Weapons();
        generator_list = Starting.Generators();
        dev_ship_list = Starting.Designs();
        ship_list = Starting.Ships();
        subship_list = Starting.Craft();
        // Must follow ResetFleet, whose zeroes would otherwise overwrite these starting values.
        consortship_list = Starting.Escorts();
        consortship_group_list = Starting.Escorts();
        chip_level = 0;
        chip_list = Starting.Tally();
        chip_list_max = Starting.ChipCaps();
    }

    private void ResetPreferences()
    {
        ship_set_list1 = [];
        ship_set_list2 = [];
        equip_set_list1 = [];
        equip_set_list2 = [];
        chip_set_list1 = [];
        chip_set_list2 = [];
        ship_set_list_name = Starting.PresetNames();
        equip_set_list_name = Starting.PresetNames();
        chip_set_list_name = Starting.PresetNames();
        weapon_type_out_list = Starting.TypeFilter();
        ship_type_out_list = Starting.TypeFilter();
        setting_list = Starting.Options();
        cameraSize = Starting.CameraSize;
        // SoundManagerScript copies the three volumes to its sources at each update, so no call is
        // needed to apply them.
        BGM = Starting.MusicVolume;
        Voice = Starting.VoiceVolume;
        SE = Starting.EffectVolume;
    }
}
