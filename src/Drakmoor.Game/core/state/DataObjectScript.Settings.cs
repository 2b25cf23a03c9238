namespace Drakmoor.Game;

// Who is playing, and how they like the game set up.
public sealed partial class DataObjectScript
{
    /// <summary>Developer mode: opens every area, waives costs and marks the store as used that way.</summary>
    public bool isDEBUG;

    public bool isDEBUGUsed;

    /// <summary>The save slot, 0 to 2.</summary>
    public int user_number;

    /// <summary>The account id on the game server; -1 until registered.</summary>
    public int user_id = -1;

    /// <summary>Empty in a slot that has not been through the prologue.</summary>
    public string user_name = "";

    public string user_password = "";

    public int LANGUAGE;

    // Volumes, 0 to 1, and the mute switch are shared by all slots.
    public float BGM = Starting.MusicVolume;
    public float Voice = Starting.VoiceVolume;
    public float SE = Starting.EffectVolume;
    public bool Mute;

    /// <summary>1 shows armor and barrier bars under the player's ships.</summary>
    public int battle_bar_id;

    /// <summary>1 shows the pop-up battle comments.</summary>
    public int battle_comment_id = 1;

    /// <summary><see cref="Option"/> to the index of its choice. Read it through <see cref="Setting"/>.</summary>
    public OrderedDictionary<int, int> setting_list = Starting.Options();

    public float cameraSize = Starting.CameraSize;

    /// <summary>The time scale in battle: one of <see cref="BattleSpeeds"/>.</summary>
    public float game_speed = 1f;

    // List filters by weapon type and by ship type: 1 shows the type, 0 hides it.
    public List<int> weapon_type_out_list = [];
    public List<int> ship_type_out_list = [];

    // Presets by slot, as comma-separated numbers ("" is an empty slot), and the slots' names.
    // A fleet preset holds the escort counts (1) and groups (2) of all ships in table order.
    public OrderedDictionary<int, string> ship_set_list1 = [];
    public OrderedDictionary<int, string> ship_set_list2 = [];
    public List<string> ship_set_list_name = [];

    // An equipment preset holds flagship, main, sub and barrage weapon, generator and carrier craft.
    public OrderedDictionary<int, string> equip_set_list1 = [];
    public OrderedDictionary<int, string> equip_set_list2 = [];
    public List<string> equip_set_list_name = [];

    // A chip preset holds the chips' levels.
    public OrderedDictionary<int, string> chip_set_list1 = [];
    public OrderedDictionary<int, string> chip_set_list2 = [];
    public List<string> chip_set_list_name = [];

    /// <summary>The chosen entry of an <see cref="Option"/>; its default while no screen has stored one.</summary>
    public int Setting(int option) => setting_list.GetValueOrDefault(option, Option.DefaultOf(option));
}
