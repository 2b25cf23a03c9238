namespace Drakmoor.Game;

// What one screen hands to the next. None of it is saved.
public sealed partial class DataObjectScript
{
    // Which overlays are open.
    public bool stauts_up;
    public bool cloud_stauts_up;
    public bool equip_up;
    public bool equipgene_up;
    public bool equip_subship_up;
    public bool help_up;
    public bool command_up;

    public int help_id = -1;

    /// <summary>The <see cref="Group"/> that the command overlay gives orders to.</summary>
    public int command_id = -1;

    /// <summary>The weapon kind that the equipment overlay fits.</summary>
    public int equip_mode;

    /// <summary>The factory's list: 0 ships, 1 weapons, 2 generators, 3 scrapping.</summary>
    public int factory_mode;

    /// <summary>The map to go back to.</summary>
    public int map_id;

    public bool isMapNameOut = true;

    /// <summary>The area on alert, or -1. The next sortie there meets raised alert levels.</summary>
    public int warn_area = -1;

    /// <summary>What being on alert adds to each of an area's alert levels.</summary>
    public int const_waring_plus_num = 200;

    // The other player whose status overlay is open.
    public int cloud_id = -1;
    public string cloud_name = "";

    // How many steps one tap takes on the chip, factory and area-development buttons.
    public int bai_chip = 1;
    public int bai_factory = 1;
    public int bai_dev = 1;

    /// <summary>1 lists only deployed ships at the escort base.</summary>
    public int info_opt1;

    // The library's list and page, and whether another page follows.
    public int lib_mode;
    public int lib_page;
    public bool LIB_PAGE_SET;

    /// <summary>The ending to show: 2 or 3 after a final stage, 4 to 6 after the fate question, 0 for none.</summary>
    public int ending_id;

    /// <summary>The captain type chosen in the prologue; -1 before the choice.</summary>
    public int first_choice = -1;

    // News that the hub or the home screen announces once, and then clears.
    public bool isFirst = true;
    public bool time_leap_scene;
    public bool game_over_scene;

    // A reward that the ranking screen announces once.
    public int reward_resource_set;
    public string reward_string = "";

    /// <summary>The short log that the settings screen's system check shows.</summary>
    public string system_string = "";
}
