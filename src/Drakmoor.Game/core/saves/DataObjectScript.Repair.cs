namespace Drakmoor.Game;

// Bringing a state that came from outside up to date, and mending it so that no screen needs guards of its own.
public sealed partial class DataObjectScript
{
    /// <summary>
    /// Runs after every load and every cloud restore. A sound, current state passes through unchanged, except for
    /// the medals that are due and the corrections of <see cref="dataConv"/>.
    /// </summary>
    public void Repair()
    {
        UpgradeOlderSave();
        DropUnknownIds();
        foreach (var entry in SaveTable.Entries)
            entry.FillIfEmpty?.Invoke(this);
        RepairEquipment();
        RepairProgress();
        KeepEscortsWithinRank();
        RepairAreaRecords();
        RepairResumePoint();
        RepairOrders();
        RepairOptions();
        RepairLists();
        HoldPresetsToTheirSlots();
        MakeUpStatusPoints();
        dataConv();
        if (isDEBUG)
            max_area = area_max;
        ClampEconomyBounds();
    }

    private void UpgradeOlderSave()
    {
        // Before there was a fate question, this ending could only be reached in the way that is now its third answer.
        if (map4_fate_choice == 0 && seen_spacetime_edge_ending == 1)
            map4_fate_choice = 3;
        if (exp2 < 0)
            exp2 = exp;
    }

    private void DropUnknownIds()
    {
        DropUnknown(PlayerData.Ships, dev_ship_list, ship_list, consortship_list, consortship_group_list);
        DropUnknown(JobClassData.Jobs, job_list, status_list);
        DropUnknown(ChipData.Chips, chip_list, chip_list_max);
        DropUnknown(PlayerData.ShipTypes, ship_type_list);
        DropUnknown(MedalData.Medals, medal_list);
        DropUnknown(EnemyData.Enemies, enemy_list);
        DropUnknown(JobClassData.Ranks, class_list);
        DropUnknown(StageData.Areas, clear_area_list_solo, clear_area_list_damy, dev_area_list);
        DropUnknown(
            StageData.Areas,
            clear_area_list_year,
            clear_area_list_month,
            clear_area_list_date,
            clear_area_list_defeat
        );
        for (int grade = 0; grade < Grade.Count; grade++)
            DropUnknown(StageData.Areas, ClearsAt(grade));

        // A slot of the flagship can be left empty, so these lists also offer "none".
        subship_list.KeepOnly(id => id == -1 || PlayerData.FindShip(id) != null);
        generator_list.KeepOnly(id => id == -1 || GeneratorData.FindGenerator(id) != null);
        foreach (int kind in WeaponKind.All)
            OwnedWeapons(kind).KeepOnly(id => id == -1 || WeaponData.FindWeapon(kind, id) != null);
    }

    private static void DropUnknown<TRow, TValue>(Table<TRow> table, params OrderedDictionary<int, TValue>[] maps)
        where TRow : TableRow
    {
        foreach (var map in maps)
            map.KeepOnly(id => table.Find(id) != null);
    }

    private void RepairEquipment()
    {
        KeepOwned(ref job_id, job_list, fallback: 0, Starting.Tally());
        KeepOwned(ref ship_no, ship_list, fallback: 0, Starting.Ships());
        KeepOwned(ref subship_no, subship_list, fallback: -1, Starting.Craft());
        KeepOwned(ref consortship_no, consortship_list, fallback: Starting.Escort, Starting.Escorts());
        KeepOwned(ref generator_no, generator_list, fallback: 0, Starting.Generators());
        foreach (int kind in WeaponKind.All)
            KeepOwned(ref FittedWeapon(kind), OwnedWeapons(kind), fallback: 0, Starting.Weapons());

        foreach (int ship in ship_list.Keys.Concat(subship_list.Keys).Concat(consortship_list.Keys))
        {
            if (ship != ShipId.None)
                dev_ship_list.TryAdd(ship, 0);
        }

        int mostEscorts = JobClassData.Ranks.Max(rank => rank.EscortLimit);
        consortship_list.Rewrite((_, deployed) => Math.Clamp(deployed, 0, mostEscorts));
    }

    /// <summary>
    /// No more escorts stay deployed than the rank allows: those first in the list keep their places, and the rest
    /// are withdrawn, their ships still known.
    /// </summary>
    private void KeepEscortsWithinRank()
    {
        int room = JobClassData.Rank(class_id).EscortLimit;
        consortship_list.Rewrite(
            (_, deployed) =>
            {
                int kept = Math.Min(deployed, room);
                room -= kept;
                return kept;
            }
        );
    }

    private static void KeepOwned(
        ref int id,
        OrderedDictionary<int, int> owned,
        int fallback,
        OrderedDictionary<int, int> starting
    )
    {
        if (owned.ContainsKey(id))
            return;
        id = fallback;
        owned.TryAdd(fallback, starting[fallback]);
    }

    private void RepairProgress()
    {
        if (!float.IsFinite(bonus_defeat2))
            bonus_defeat2 = 0f;
        if (JobClassData.FindRank(class_id) == null)
            class_id = 0;
        rank_level = Math.Max(rank_level, 1);
        status_level = Math.Clamp(status_level, 0, level_max);
        earth_level = Math.Clamp(earth_level, 0, earth_max);
        game_month = Math.Clamp(game_month, 1, FunctionScript.MonthsPerYear);
        game_date = Math.Clamp(game_date, 1, FunctionScript.DaysPerMonth);
        chip_list.Rewrite(WithinCap);
        chip_list_max.Rewrite(WithinCap);

        static int WithinCap(int chip, int level) => Math.Clamp(level, 0, ChipData.Chip(chip).LevelCap);
    }

    /// <summary>Every level is worth a status point; any that are missing go to the first job's skill.</summary>
    private void MakeUpStatusPoints()
    {
        int missing = status_level - FunctionScript.getStatusPoint(this);
        if (missing <= 0)
            return;
        status_list[Job.Experience] = status_list.TryGetValue(Job.Experience, out int points) ? points + missing : 1;
        Save();
    }
}
