/*
 * Holds a player's state as plain fields, in the shape in which it is stored and exchanged with
 * the server. RequestFields.Upload sends the whole object as JSON and repeats a few of its totals
 * as separate form fields. In the other direction, CloudStatusScript has setServerToCloudData fill
 * an instance from a reply and then shows it. The initial values matter, because they are what a
 * reader meets where nothing has been filled in.
 */
namespace Drakmoor.Game;

// The members of the JSON form, in its order; stored snapshots depend on every name. A field that has a namesake in
// the game state mirrors it. A map travels as the two lists that follow it.
public sealed partial class CloudDataScript
{
    public string ver = "Ver0.0.X";
    public float float_ver;
    public int isDebug = -1;
    /// <summary>
    /// The status card shows this on both of its tabs, so it is read in two places there.
    /// </summary>
    public int status_level;

    /// <summary>
    /// Position pairs the two lists: a map {7: 2, 3: 5} corresponds to Keys [7, 3] and Vals [2, 5].
    /// Lists of unequal length cannot be joined back into a map.
    /// </summary>
    public OrderedDictionary<int, int> status_list = [];
    public List<int> status_list_Keys = [];
    public List<int> status_list_Vals = [];

    /// <summary>
    /// Upload also sends this on its own, as point3.
    /// </summary>
    public int all_power;
    /// <summary>
    /// A negative id means no account: Upload then leaves user_id out of the request, which
    /// registers a new player. Zero counts as an id and is sent.
    /// </summary>
    public int user_id = -1;
    /// <summary>
    /// CloudStatusScript takes a name that is still empty after a reply to mean that no such player
    /// was found, so the initial value has to stay empty.
    /// </summary>
    public string user_name = "";
    public int earth_level;
    /// <summary>
    /// An id for PlayerData.FindShip. If no ship is found, the status card gets no portrait and no
    /// ship name.
    /// </summary>
    public int ship_no;
    public int ship_pointer;

    public OrderedDictionary<int, int> dev_ship_list = [];
    public List<int> dev_ship_list_Keys = [];
    public List<int> dev_ship_list_Vals = [];

    public OrderedDictionary<int, int> ship_list = [];
    public List<int> ship_list_Keys = [];
    public List<int> ship_list_Vals = [];

    public int enemy_defeat;
    public int exp;
    /// <summary>
    /// Long, unlike exp above, which is the one that the status card shows. An int ends at
    /// 2,147,483,647, so narrowing this or dust would lose larger values.
    /// </summary>
    public long exp2;
    public int gold;
    public int coin;
    public int resource;
    public int distance;
    public int game_over_num;
    public long dust;
    public int timeleap;
    /// <summary>
    /// The status card names the job by this id, not by main_job_id, so the two are not
    /// interchangeable.
    /// </summary>
    public int job_id;
    public int main_job_id;

    public OrderedDictionary<int, int> job_list = [];
    public List<int> job_list_Keys = [];
    public List<int> job_list_Vals = [];

    /// <summary>
    /// One lookup by this id gives the status card both the class name and the daily pay.
    /// </summary>
    public int class_id;

    public OrderedDictionary<int, int> class_list = [];
    public List<int> class_list_Keys = [];
    public List<int> class_list_Vals = [];

    public int max_barrier;
    public int max_armor;
    public int barrier;
    public int armor;
    public int max_armor_plus;
    public int max_barrier_plus;
    public int bonus_defeat1;
    /// <summary>
    /// A float beside the int of bonus_defeat1: treating the pair alike would drop the fraction.
    /// </summary>
    public float bonus_defeat2;
    public int consortship_no = 1;
    /// <summary>
    /// The three warp fields start at -1, so an untouched snapshot differs from one that holds 0 in
    /// them.
    /// </summary>
    public int warp_area = -1;
    public int warp_stage = -1;
    public int warp_enemy_level = -1;
    public int main_weapon_no;
    public int sub_weapon_no;
    public int barrage_weapon_no;
    public int generator_no;
    public int subship_no;
    /// <summary>
    /// Year, month and date start at 1, so a fresh snapshot never holds a month or day 0.
    /// </summary>
    public int game_year = 1;
    public int game_month = 1;
    public int game_date = 1;
    public int population;
    /// <summary>
    /// An area's id, not a count: the status card passes it to StageData.FindArea to get a name.
    /// </summary>
    public int max_area;
    /// <summary>
    /// Upload sends this one as point4, while the status card shows area_clear_num and the numbered
    /// counters 1 to 4. Swapping the two similar names would change a figure without any error.
    /// </summary>
    public int area_clear_num_all;
    public int area_clear_num;
    public int area_clear_num1;
    public int area_clear_num2;
    public int area_clear_num3;
    public int area_clear_num4;
    public int area_clear_num5;
    public int area_clear_num6;
    /// <summary>
    /// Sent as point1, and the damy count below as point2.
    /// </summary>
    public int area_clear_num_all_solo;
    public int area_clear_num_all_damy;
    public int rank_level = 1;
    /// <summary>
    /// Upload sends this as point without a check, so a snapshot that was never given a value
    /// reports -1. It starts below rank_level, which begins at 1.
    /// </summary>
    public int max_rank_level = -1;
    public int max_one_punche;
    public int max_one_punche2;
    public int chip_level;

    public OrderedDictionary<int, int> chip_list = [];
    public List<int> chip_list_Keys = [];
    public List<int> chip_list_Vals = [];

    /// <summary>
    /// A map of its own beside chip_list, with its own pair of lists; filling one does not fill the
    /// other.
    /// </summary>
    public OrderedDictionary<int, int> chip_list_max = [];
    public List<int> chip_list_max_Keys = [];
    public List<int> chip_list_max_Vals = [];

    public OrderedDictionary<int, int> ship_type_list = [];
    public List<int> ship_type_list_Keys = [];
    public List<int> ship_type_list_Vals = [];

    /// <summary>
    /// Seven maps start here, suffixed like the area_clear_num counters: none for the first, then 1
    /// to 6. There is no suffix 0, so code that goes through them by number has to treat the first
    /// apart.
    /// </summary>
    public OrderedDictionary<int, int> clear_area_list = [];
    public List<int> clear_area_list_Keys = [];
    public List<int> clear_area_list_Vals = [];

    public OrderedDictionary<int, int> clear_area_list1 = [];
    public List<int> clear_area_list1_Keys = [];
    public List<int> clear_area_list1_Vals = [];

    public OrderedDictionary<int, int> clear_area_list2 = [];
    public List<int> clear_area_list2_Keys = [];
    public List<int> clear_area_list2_Vals = [];

    public OrderedDictionary<int, int> clear_area_list3 = [];
    public List<int> clear_area_list3_Keys = [];
    public List<int> clear_area_list3_Vals = [];

    public OrderedDictionary<int, int> clear_area_list4 = [];
    public List<int> clear_area_list4_Keys = [];
    public List<int> clear_area_list4_Vals = [];

    public OrderedDictionary<int, int> clear_area_list5 = [];
    public List<int> clear_area_list5_Keys = [];
    public List<int> clear_area_list5_Vals = [];

    public OrderedDictionary<int, int> clear_area_list6 = [];
    public List<int> clear_area_list6_Keys = [];
    public List<int> clear_area_list6_Vals = [];

    /// <summary>
    /// Three maps with text values start here. Their Vals are lists of string, so code typed for
    /// the int maps does not fit them.
    /// </summary>
    public OrderedDictionary<int, string> clear_area_list_solo = [];
    public List<int> clear_area_list_solo_Keys = [];
    public List<string> clear_area_list_solo_Vals = [];

    public OrderedDictionary<int, string> clear_area_list_damy = [];
    public List<int> clear_area_list_damy_Keys = [];
    public List<string> clear_area_list_damy_Vals = [];

    public OrderedDictionary<int, string> dev_area_list = [];
    public List<int> dev_area_list_Keys = [];
    public List<string> dev_area_list_Vals = [];

    /// <summary>
    /// Values are int again from here to consortship_group_list.
    /// </summary>
    public OrderedDictionary<int, int> clear_area_list_year = [];
    public List<int> clear_area_list_year_Keys = [];
    public List<int> clear_area_list_year_Vals = [];

    public OrderedDictionary<int, int> clear_area_list_month = [];
    public List<int> clear_area_list_month_Keys = [];
    public List<int> clear_area_list_month_Vals = [];

    public OrderedDictionary<int, int> clear_area_list_date = [];
    public List<int> clear_area_list_date_Keys = [];
    public List<int> clear_area_list_date_Vals = [];

    public OrderedDictionary<int, int> clear_area_list_defeat = [];
    public List<int> clear_area_list_defeat_Keys = [];
    public List<int> clear_area_list_defeat_Vals = [];

    public OrderedDictionary<int, int> consortship_list = [];
    public List<int> consortship_list_Keys = [];
    public List<int> consortship_list_Vals = [];

    public OrderedDictionary<int, int> enemy_list = [];
    public List<int> enemy_list_Keys = [];
    public List<int> enemy_list_Vals = [];

    public OrderedDictionary<int, int> subship_list = [];
    public List<int> subship_list_Keys = [];
    public List<int> subship_list_Vals = [];

    public OrderedDictionary<int, int> main_weapon_list = [];
    public List<int> main_weapon_list_Keys = [];
    public List<int> main_weapon_list_Vals = [];

    public OrderedDictionary<int, int> sub_weapon_list = [];
    public List<int> sub_weapon_list_Keys = [];
    public List<int> sub_weapon_list_Vals = [];

    public OrderedDictionary<int, int> barrage_weapon_list = [];
    public List<int> barrage_weapon_list_Keys = [];
    public List<int> barrage_weapon_list_Vals = [];

    public OrderedDictionary<int, int> generator_list = [];
    public List<int> generator_list_Keys = [];
    public List<int> generator_list_Vals = [];

    public OrderedDictionary<int, int> consortship_group_list = [];
    public List<int> consortship_group_list_Keys = [];
    public List<int> consortship_group_list_Vals = [];

    /// <summary>
    /// Text values once more, for the four ship and equipment sets.
    /// </summary>
    public OrderedDictionary<int, string> ship_set_list1 = [];
    public List<int> ship_set_list1_Keys = [];
    public List<string> ship_set_list1_Vals = [];

    public OrderedDictionary<int, string> ship_set_list2 = [];
    public List<int> ship_set_list2_Keys = [];
    public List<string> ship_set_list2_Vals = [];

    public OrderedDictionary<int, string> equip_set_list1 = [];
    public List<int> equip_set_list1_Keys = [];
    public List<string> equip_set_list1_Vals = [];

    public OrderedDictionary<int, string> equip_set_list2 = [];
    public List<int> equip_set_list2_Keys = [];
    public List<string> equip_set_list2_Vals = [];

    /// <summary>
    /// An int map between text maps: copying a neighbour's three declarations here would give the
    /// wrong value type.
    /// </summary>
    public OrderedDictionary<int, int> medal_list = [];
    public List<int> medal_list_Keys = [];
    public List<int> medal_list_Vals = [];

    /// <summary>
    /// A further map needs all three members, like this one: the dictionary, a list of its keys and
    /// a list of its values with the same value type.
    /// </summary>
    public OrderedDictionary<int, string> chip_set_list1 = [];
    public List<int> chip_set_list1_Keys = [];
    public List<string> chip_set_list1_Vals = [];
}
