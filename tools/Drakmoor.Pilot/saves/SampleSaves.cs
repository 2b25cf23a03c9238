/*
 * Builds a fixed late-game state in memory. Late passes one DataObjectScript through a chain of
 * private steps, and later steps read what earlier ones wrote: the flagship's extra armor comes
 * from the ship lists, and the presets copy the finished fleet, fit and chips. Most decides which
 * rows are owned and Varied derives amounts from ids, so the result needs no random source, and
 * ships and equipment are fitted only from rows that were also collected.
 */
namespace Drakmoor.Pilot;

/// <summary>Saves to test, photograph and measure the game with.</summary>
public static partial class SampleSaves
{
    /// <summary>
    /// Turns a state into that of a veteran who has won the war and owns most things, but still has something left
    /// to build, raise and find. Always the same; not saved.
    /// </summary>
    public static void Late(DataObjectScript dos)
    {
        dos.dataINZ();
        dos.LoadSettingData();
        dos.user_name = "Wilhelmina";
        dos.isFirst = false;
        // The order of these steps matters. CollectShips writes an escort count of 0 for each
        // owned ship and DeployEscorts then raises some to 3, so swapping the two would empty the
        // fleet. StorePresets must follow both.
        GrowEarth(dos);
        GrowCareer(dos);
        CollectShips(dos);
        CollectEquipment(dos);
        FitFlagship(dos);
        DeployEscorts(dos);
        StorePresets(dos);
        ClearAreas(dos);
        SetRecords(dos);
        // TryAdd fills only the gaps: an option that already has a value keeps it.
        for (int option = 0; option < Option.Count; option++)
            dos.setting_list.TryAdd(option, Option.DefaultOf(option));
        // Comes last, so that it works on the complete state.
        dos.Repair();
    }

    /// <summary>Eight rows in nine, the first ones among them.</summary>
    private static IEnumerable<TRow> Most<TRow>(IEnumerable<TRow> rows)
        where TRow : TableRow => rows.Where(row => row.Id % 9 != 8);

    /// <summary>A number from 1 to <paramref name="most"/> that differs from one id to the next.</summary>
    private static int Varied(int id, int most) => 1 + (id + 3) * 7919 % most;

    private static void GrowEarth(DataObjectScript dos)
    {
        dos.earth_level = 248;
        dos.gold = 487_654_321;
        dos.resource = 76_543_210;
        dos.population = 123_456_789;
        dos.dust = 12_345_678_901;
        dos.coin = 1_250;
        (dos.game_year, dos.game_month, dos.game_date) = (1_204, 10, 27);
        dos.timeleap = 12;
    }

    private static void GrowCareer(DataObjectScript dos)
    {
        dos.enemy_defeat = 2_345_678;
        // Takes the last rank whose kill count is reached, which is the highest as long as the
        // ranks are listed in rising order. The defeat count must therefore be set first.
        var rank = JobClassData.Ranks.Last(rank => rank.KillsNeeded <= dos.enemy_defeat);
        dos.class_id = rank.Id;
        dos.job_id = Job.EscortPower;
        // Jobs above the rank's highest one get no entry, so rank, jobs and levels agree.
        foreach (var job in JobClassData.Jobs.Where(job => job.Id <= rank.HighestJob))
        {
            dos.job_list[job.Id] = Varied(job.Id, 230_000);
            // The cap is the lower of the job's own limit and 2,400. For id 0 and a cap of 2,400,
            // Varied gives 1 + 3 * 7919 % 2400 = 2,158.
            dos.status_list[job.Id] = Varied(job.Id, Math.Min(job.MaxLevel, 2_400));
        }
        // The total has to equal the sum of the levels just written, and the experience below is
        // worked out from that total.
        dos.status_level = dos.status_list.Values.Sum();
        dos.exp2 = FunctionScript.getStatusLevelUpCheck(dos.status_level - 1) + 54_321;

        foreach (var type in PlayerData.ShipTypes.Where(type => type.Id != ShipType.None))
            dos.ship_type_list[type.Id] = Varied(type.Id, 120_000);
        foreach (var chip in Most(ChipData.Chips))
        {
            // The level is drawn up to 40 and the maximum goes up to 120, both held to the chip's
            // cap, so a level never exceeds its maximum.
            dos.chip_list_max[chip.Id] = Math.Min(chip.LevelCap, 120);
            dos.chip_list[chip.Id] = Varied(chip.Id, Math.Min(chip.LevelCap, 40));
        }
        // Any level of this chip would call off every sortie early.
        dos.chip_list[Chip.AutoRetreat] = 0;
    }

    private static void CollectShips(DataObjectScript dos)
    {
        // Development covers all ships, even those left out of the owned lists below. FitFlagship
        // later reads this entry for the flagship.
        foreach (var ship in PlayerData.Ships)
            dos.dev_ship_list[ship.Id] = ship.DevelopmentLevel + Varied(ship.Id, 1_500);
        foreach (var ship in Most(PlayerData.Ships))
        {
            dos.ship_list[ship.Id] = Varied(ship.Id, dos.ship_point_max);
            dos.subship_list[ship.Id] = 1;
            // Zero escorts for now; DeployEscorts overwrites the entry for the ships it picks.
            dos.consortship_list[ship.Id] = 0;
        }
    }

    private static void CollectEquipment(DataObjectScript dos)
    {
        foreach (var weapon in Most(WeaponData.All))
            dos.OwnedWeapons(weapon.Kind)[weapon.Id] = Varied(weapon.Id, 12_000);
        foreach (var generator in Most(GeneratorData.Generators))
            dos.generator_list[generator.Id] = Varied(generator.Id, 3_000);
    }

    /// <summary>The toughest warship with every slot, and in each slot the best that fits a fifth of its load.</summary>
    private static void FitFlagship(DataObjectScript dos)
    {
        // Of the owned warships that can carry every kind of equipment, the one with the most
        // armor. At least one has to qualify, since the result is used without a null check.
        var flagship = Warships()
            .Where(ship =>
                ship is { HasGeneratorSlot: true, HasHangar: true } && WeaponKind.All.All(ship.HasWeaponSlot)
            )
            .MaxBy(ship => ship.Armor)!;
        // Integer division rounds down, so five picks within the share stay within the load: 1,003
        // gives 200 each, 1,000 together.
        int share = (flagship.LoadCapacity + FunctionScript.getMaxWeight(dos)) / 5;
        dos.ship_no = flagship.Id;
        foreach (int kind in WeaponKind.All)
        {
            var weapons = WeaponData.SortedByType(kind);
            // FittedWeapon returns a reference, so this writes the slot itself. Weapons are
            // compared by power per unit of reload time, not by power alone.
            dos.FittedWeapon(kind) = Best(weapons, weapon => weapon.Weight, weapon => weapon.Power / weapon.ReloadTime);
        }
        dos.generator_no = Best(
            GeneratorData.Generators,
            generator => generator.Weight,
            generator => generator.Barrier
        );
        var fighters = PlayerData.Ships.Where(ship => ship.ShipType == ShipType.Fighter);
        dos.subship_no = Best(fighters, craft => craft.CraftWeight, craft => craft.Armor);

        dos.armor = dos.max_armor = flagship.Armor;
        dos.max_armor_plus = dos.dev_ship_list[flagship.Id];
        // With no generator fitted the lookup yields null and both barrier values become 0.
        dos.barrier = dos.max_barrier = GeneratorData.FindGenerator(dos.generator_no)?.Barrier ?? 0;
        dos.target_obj = TargetMode.BossOrNearest;

        // Passing the rows through Most keeps the pick among the owned ones. If nothing is light
        // enough the result is -1.
        int Best<TRow>(IEnumerable<TRow> rows, Func<TRow, int> weight, Func<TRow, float> worth)
            where TRow : TableRow => Most(rows).Where(row => weight(row) <= share).MaxBy(worth)?.Id ?? -1;
    }

    private static IEnumerable<ShipRow> Warships() =>
        Most(PlayerData.Ships)
            .Where(ship =>
                ship.ShipType
                    is ShipType.Cruiser
                        or ShipType.Battleship
                        or ShipType.Carrier
                        or ShipType.Gunship
                        or ShipType.Defense
                        or ShipType.Submarine
            );

    /// <summary>Three of the toughest ship of each warship type, which leaves room for two more escorts.</summary>
    private static void DeployEscorts(DataObjectScript dos)
    {
        // Sorting by armor first makes DistinctBy keep the toughest ship of each type, as it takes
        // the first it meets.
        var escorts = Warships().OrderByDescending(ship => ship.Armor).DistinctBy(ship => ship.ShipType);
        foreach (var (index, ship) in escorts.Index())
        {
            dos.consortship_list[ship.Id] = 3;
            // Deals the ships out to the squadrons in turn: with three squadrons, the fourth ship
            // joins the first one again.
            dos.consortship_group_list[ship.Id] = index % Group.Squadrons.Count;
            // Overwritten on each pass, so it ends up as the last ship, the one with the least
            // armor of those picked.
            dos.consortship_no = ship.Id;
        }
        dos.FormationOf(Group.First) = Formation.ScreenAhead;
        dos.FormationOf(Group.Second) = Formation.PatrolFlagship;
        dos.FormationOf(Group.Third) = Formation.WeaveBehind;
        dos.TargetModeOf(Group.Craft) = TargetMode.Nearest;
    }

    /// <summary>The current fleet, fit and chips in most slots, and the last slots empty.</summary>
    private static void StorePresets(DataObjectScript dos)
    {
        int[] fit =
        [
            dos.ship_no,
            dos.main_weapon_no,
            dos.sub_weapon_no,
            dos.barrage_weapon_no,
            dos.generator_no,
            dos.subship_no,
        ];
        Fill(dos.equip_set_list1, fit);
        // One number per ship in table order, with 0 for a ship that has no entry. Position alone
        // tells which ship a number belongs to, so none may be skipped.
        Fill(dos.ship_set_list1, PlayerData.Ships.Select(ship => dos.consortship_list.GetValueOrDefault(ship.Id)));
        Fill(
            dos.ship_set_list2,
            PlayerData.Ships.Select(ship => dos.consortship_group_list.GetValueOrDefault(ship.Id))
        );
        Fill(dos.chip_set_list1, ChipData.Chips.Select(chip => dos.ChipLevel(chip.Id)));
        // The three names are in English, Japanese and Chinese, so showing them takes glyphs for
        // all three.
        dos.ship_set_list_name[0] = "Home guard";
        dos.equip_set_list_name[0] = "決戦仕様";
        dos.chip_set_list_name[0] = "竞技场专用";

        static void Fill(OrderedDictionary<int, string> presets, IEnumerable<int> numbers)
        {
            // Slots 0 to 15 all receive the same comma-separated numbers. The sequence is read
            // anew for each slot, which gives equal texts because only the presets change
            // meanwhile.
            for (int slot = 0; slot < Starting.PresetSlots; slot++)
                presets[slot] = slot < 16 ? string.Join(',', numbers) : "";
        }
    }

    private static void ClearAreas(DataObjectScript dos)
    {
        foreach (int area in StageData.Areas.Select(area => area.Id))
        {
            // At least three grades are cleared in each area, counted up from grade 0 without
            // gaps.
            int gradesCleared = Math.Max(Varied(area, Grade.Count), 3);
            for (int grade = 0; grade < gradesCleared; grade++)
            {
                dos.ClearsAt(grade)[area] = Varied(area + grade, 400);
                // Subtracting 1 shifts the range to start at 0, here 0 to 11 and below 0 to 2, so
                // some areas have no such clears.
                FunctionScript.setSoloClearPointUpdate(dos, area, grade, Varied(area + grade, 12) - 1);
                FunctionScript.setDamyClearPointUpdate(dos, area, grade, Varied(area + grade, 3) - 1);
            }
            int alert = Varied(area, 120);
            // The same alert value fills the third to fifth of nine fields. Area 0 gets 1 + 3 *
            // 7919 % 120 = 118.
            dos.dev_area_list[area] = AreaRecord.Format([0, 0, alert, alert, alert, 0, 0, 0, 0]);
            dos.clear_area_list_year[area] = 1 + area * 3;
            // Varied starts at 1 and ends at its limit, so month and day stay within the game's
            // calendar.
            dos.clear_area_list_month[area] = Varied(area, FunctionScript.MonthsPerYear);
            dos.clear_area_list_date[area] = Varied(area, FunctionScript.DaysPerMonth);
            dos.clear_area_list_defeat[area] = Varied(area, 12_000);
        }
        dos.max_area = Area.EdgePluto;
        dos.seen_spacetime_edge_ending = 1;
        dos.map4_fate_choice = 3;
    }

    private static void SetRecords(DataObjectScript dos)
    {
        dos.distance = 43_210_987;
        dos.game_over_num = 321;
        dos.bonus_defeat1 = 4_321;
        dos.bonus_defeat2 = 96.3f;
        dos.rank_level = 287;
        dos.max_rank_level = 312;
        // Only firing ranges have a streak, which is held between 1 and the game's own limit.
        foreach (var range in StageData.Areas.Where(area => area.Type == AreaType.FiringRange))
            dos.BestStreak(range.Id) = Varied(range.Id, dos.max_one_punche_limit);
        foreach (var enemy in Most(EnemyData.Enemies))
            dos.enemy_list[enemy.Id] = Varied(enemy.Id, 10_000);
        // Medals go through the game's own function instead of being written to a list here.
        foreach (var medal in Most(MedalData.Medals))
            FunctionScript.setMedalOne(dos, medal.Id);
    }
}
