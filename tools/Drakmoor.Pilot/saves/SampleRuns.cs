namespace Drakmoor.Pilot;

/// <summary>What a battle leaves in the game state for the result screens.</summary>
public static class SampleRuns
{
    /// <summary>A clear with 14 kills, 3 resource and 12 days, and no finds.</summary>
    public static void Short(DataObjectScript dos, int area)
    {
        Fly(dos, area);
        (dos.stage_clear, dos.stage_clear_count) = (true, 2);
        dos.clear_area_list[area] = dos.clear_area_list.GetValueOrDefault(area) + 1;
    }

    public static void Lost(DataObjectScript dos, int area)
    {
        Fly(dos, area);
        dos.game_over_area_id = area;
    }

    /// <summary>A clear with every kind of gain, and the finds with the longest names.</summary>
    public static void Rich(DataObjectScript dos)
    {
        Short(dos, StageData.Areas.Rows.MaxBy(area => area.Name.Length)!.Id);
        (dos.clear_defeat_num, dos.clear_distance_num, dos.clear_days_num) = (12_345, 16_500, 1_650);
        (dos.clear_resource_num, dos.bonus_resource_flag, dos.humans_temp, dos.chip_get) = (1_284_000, 1, 216, true);
        foreach (int kind in WeaponKind.All)
            Pick(dos.WeaponPickups(kind), WeaponData.SortedByType(kind), weapon => weapon.Name);
        Pick(dos.generator_list_temp, GeneratorData.Generators.Rows, generator => generator.Name);
        Pick(dos.dev_ship_list_temp, PlayerData.Ships.Rows, ship => ship.Name);
    }

    private static void Fly(DataObjectScript dos, int area) =>
        (dos.area_number, dos.clear_defeat_num, dos.clear_resource_num, dos.clear_distance_num, dos.clear_days_num) = (
            area,
            14,
            3,
            125,
            12
        );

    private static void Pick<T>(OrderedDictionary<int, int> finds, IEnumerable<T> rows, Func<T, string> nameOf)
        where T : TableRow
    {
        foreach (var row in rows.OrderByDescending(row => nameOf(row).Length).Take(2))
            finds[row.Id] = 1 + row.Id % 40;
    }
}
