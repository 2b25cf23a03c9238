namespace Drakmoor.Game;

// What the player owns, what is fitted and deployed, and the fleet's standing orders. An id of -1 is "none".
public sealed partial class DataObjectScript
{
    /// <summary>Ship id to its design level: the blueprints held.</summary>
    public OrderedDictionary<int, int> dev_ship_list = Starting.Designs();

    /// <summary>The ships built, each with the ship points that its escorts have earned.</summary>
    public OrderedDictionary<int, int> ship_list = Starting.Ships();

    // Weapon or generator id to its level.
    public OrderedDictionary<int, int> main_weapon_list = Starting.Weapons();
    public OrderedDictionary<int, int> sub_weapon_list = Starting.Weapons();
    public OrderedDictionary<int, int> barrage_weapon_list = Starting.Weapons();
    public OrderedDictionary<int, int> generator_list = Starting.Generators();

    /// <summary>The ships available as carrier craft.</summary>
    public OrderedDictionary<int, int> subship_list = Starting.Craft();

    // The flagship and its fit.
    public int ship_no;
    public int main_weapon_no;
    public int sub_weapon_no;
    public int barrage_weapon_no;
    public int generator_no;
    public int subship_no = 1;

    // The flagship's condition as the last battle left it.
    public int max_barrier;
    public int max_armor;
    public int max_armor_plus;
    public int barrier;
    public int armor;

    /// <summary>Travels in the cloud snapshot only.</summary>
    public int max_barrier_plus;

    /// <summary>The ship selected at the escort base.</summary>
    public int consortship_no = Starting.Escort;

    /// <summary>The ships available as escorts, each with the number deployed.</summary>
    public OrderedDictionary<int, int> consortship_list = Starting.Escorts();

    /// <summary>Ship id to the squadron, 0 to 2, that its escorts fly in.</summary>
    public OrderedDictionary<int, int> consortship_group_list = Starting.Escorts();

    // Escorts deployed and the fleet bonus, by ship type. Not saved: FunctionScript.getShipType rebuilds both.
    public OrderedDictionary<int, int> consortshiptype_list_temp = [];
    public int[] consortshiptype_array = new int[19];

    // Orders by Group; the accessors below say which field is whose.
    public OrderedDictionary<int, int> consortship0_weapon_mode = Starting.WeaponSwitches();
    public OrderedDictionary<int, int> consortship1_weapon_mode = Starting.WeaponSwitches();
    public OrderedDictionary<int, int> consortship2_weapon_mode = Starting.WeaponSwitches();
    public OrderedDictionary<int, int> consortship3_weapon_mode = Starting.WeaponSwitches();
    public int move_set;
    public int b_move_set;
    public int c_move_set;
    public int move_set_3;
    public int target_obj;
    public int target0_obj;
    public int target1_obj;
    public int target2_obj;
    public int target3_obj;

    /// <summary>1 makes the flagship pick its target afresh every two seconds.</summary>
    public int target_update_mode;

    public OrderedDictionary<int, int> OwnedWeapons(int kind) =>
        kind switch
        {
            WeaponKind.Main => main_weapon_list,
            WeaponKind.Sub => sub_weapon_list,
            WeaponKind.Barrage => barrage_weapon_list,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    public ref int FittedWeapon(int kind) =>
        ref kind == WeaponKind.Main
            ? ref main_weapon_no
            : ref kind == WeaponKind.Sub ? ref sub_weapon_no : ref barrage_weapon_no;

    /// <summary>The <see cref="Formation"/> of an escort <see cref="Group"/>.</summary>
    public ref int FormationOf(int group) =>
        ref group == Group.First
            ? ref move_set
            : ref group == Group.Craft ? ref c_move_set : ref group == Group.Second ? ref b_move_set : ref move_set_3;

    /// <summary>The <see cref="TargetMode"/> of a <see cref="Group"/>, the flagship included.</summary>
    public ref int TargetModeOf(int group) =>
        ref group == Group.First
            ? ref target0_obj
            : ref group == Group.Craft
                ? ref target1_obj
                : ref group == Group.Second
                    ? ref target2_obj
                    : ref group == Group.Third ? ref target3_obj : ref target_obj;

    /// <summary>Weapon kind to 0 (fire) or 1 (hold), for an escort <see cref="Group"/>.</summary>
    public OrderedDictionary<int, int> WeaponSwitchesOf(int group) =>
        group switch
        {
            Group.First => consortship0_weapon_mode,
            Group.Craft => consortship1_weapon_mode,
            Group.Second => consortship2_weapon_mode,
            Group.Third => consortship3_weapon_mode,
            _ => throw new ArgumentOutOfRangeException(nameof(group)),
        };
}
