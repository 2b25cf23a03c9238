using System.Collections;
using System.Reflection;

namespace Drakmoor.Game;

/// <summary>A snapshot of the player's progress, with the totals that the rankings go by. Each is used once.</summary>
public sealed partial class CloudDataScript
{
    private static readonly (FieldInfo Own, FieldInfo State)[] Mirrored =
    [
        .. from own in typeof(CloudDataScript).GetFields()
        join state in typeof(DataObjectScript).GetFields() on own.Name equals state.Name
        select (own, state),
    ];

    private static readonly FieldInfo[] Maps = [.. typeof(CloudDataScript).GetFields().Where(f => IsMap(f.FieldType))];

    /// <summary>Fills a fresh record from the game state.</summary>
    public void dataSet()
    {
        var dos = World.Current.Get<DataObjectScript>();
        // Counting the power grants the medals that are due, so it comes before they are listed.
        all_power = FunctionScript.getStatusPoint(dos);
        isDebug = dos.isDEBUG ? 1 : -1;
        foreach (var (own, state) in Mirrored)
            own.SetValue(this, state.GetValue(dos));
        // A retreat can be resumed only on the device where it happened.
        warp_area = warp_stage = warp_enemy_level = -1;
        main_job_id = job_list.Where(job => job.Value > 0).OrderByDescending(job => job.Value).FirstOrDefault().Key;
        CountClears();
        ListMaps();
    }

    /// <summary>Whether the record names an account and everything in it can be put into a game state.</summary>
    public bool CanBeRestored()
    {
        if (user_id < 0 || !Protocol.CanCarryName(user_name) || !float.IsFinite(bonus_defeat2))
            return false;
        try
        {
            BuildMaps();
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Replaces the progress of a game state, and mends it as a load would. It does not save.</summary>
    /// <exception cref="ArgumentException">The lists of a map do not make one. The state is untouched.</exception>
    public void setDOSfromCloud(DataObjectScript dos)
    {
        BuildMaps();
        foreach (var (own, state) in Mirrored.Where(field => field.Own.Name is not (nameof(ver) or nameof(float_ver))))
            state.SetValue(dos, own.GetValue(this));
        dos.Repair();
    }

    private static bool IsMap(Type type) => type.IsAssignableTo(typeof(IDictionary));

    private static int Cleared(OrderedDictionary<int, int> areas) => areas.Values.Count(clears => clears > 0);

    private static int Cleared(OrderedDictionary<int, string> records) =>
        records.Values.SelectMany(AreaRecord.Parse).Count(clears => clears > 0);

    private void CountClears()
    {
        area_clear_num_all =
            (area_clear_num = Cleared(clear_area_list))
            + (area_clear_num1 = Cleared(clear_area_list1))
            + (area_clear_num2 = Cleared(clear_area_list2))
            + (area_clear_num3 = Cleared(clear_area_list3))
            + (area_clear_num4 = Cleared(clear_area_list4))
            + (area_clear_num5 = Cleared(clear_area_list5))
            + (area_clear_num6 = Cleared(clear_area_list6));
        area_clear_num_all_solo = Cleared(clear_area_list_solo);
        area_clear_num_all_damy = Cleared(clear_area_list_damy);
    }

    private void ListMaps()
    {
        foreach (var map in Maps)
        {
            var (keys, values) = ListsOf(map);
            foreach (DictionaryEntry entry in (IDictionary)map.GetValue(this)!)
            {
                keys.Add((int)entry.Key);
                values.Add(entry.Value);
            }
        }
    }

    private void BuildMaps()
    {
        foreach (var map in Maps)
        {
            object built = ListsOf(map) switch
            {
                (var keys, List<int> numbers) => FunctionScript.ListToDicInt(keys, numbers),
                (var keys, List<string> texts) when !texts.Contains(null!) => FunctionScript.ListToDicStr(keys, texts),
                _ => throw new ArgumentException($"{map.Name} lacks a value."),
            };
            map.SetValue(this, built);
        }
    }

    private (List<int> Keys, IList Values) ListsOf(FieldInfo map)
    {
        return ((List<int>)List("Keys"), List("Vals"));

        IList List(string suffix) => (IList)GetType().GetField($"{map.Name}_{suffix}")!.GetValue(this)!;
    }
}
