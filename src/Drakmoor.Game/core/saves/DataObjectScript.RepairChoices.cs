namespace Drakmoor.Game;

// Repairs of the player's choices: one that is not on offer becomes the default.
public sealed partial class DataObjectScript
{
    private const int OffOrOn = 2;
    private const float ClosestZoom = 1f;
    private const float FarthestZoom = 7f;

    private void RepairOrders()
    {
        KeepChoice(ref target_obj, TargetMode.Count);
        KeepChoice(ref target_update_mode, OffOrOn);
        consortship_group_list.Rewrite((_, squadron) => ChoiceOr(squadron, Group.Squadrons.Count));
        foreach (int group in Group.Escorts)
        {
            KeepChoice(ref FormationOf(group), Formation.Count);
            KeepChoice(ref TargetModeOf(group), TargetMode.Count);
            var switches = WeaponSwitchesOf(group);
            foreach (int kind in WeaponKind.All)
                switches[kind] = ChoiceOr(switches.GetValueOrDefault(kind), OffOrOn);
        }
    }

    private void RepairOptions()
    {
        setting_list.Rewrite((option, choice) => ChoiceOr(choice, Option.ChoicesOf(option), Option.DefaultOf(option)));
        foreach (var (option, choice) in Starting.Options())
            setting_list.TryAdd(option, choice);

        KeepChoice(ref battle_bar_id, OffOrOn);
        KeepChoice(ref battle_comment_id, OffOrOn, fallback: 1);
        if (!BattleSpeeds.Steps.Contains(game_speed) && !(isDEBUG && game_speed == BattleSpeeds.DeveloperOnly))
            game_speed = 1f;
        cameraSize = float.IsNaN(cameraSize) ? Starting.CameraSize : Math.Clamp(cameraSize, ClosestZoom, FarthestZoom);

        BGM = VolumeOrFull(BGM);
        SE = VolumeOrFull(SE);
        // The voice volume stays as saved, even out of range, for the sources play it clamped; a value that is no
        // number at all has no place in any range, so it reads as full.
        if (float.IsNaN(Voice))
            Voice = 1f;

        static float VolumeOrFull(float volume) => volume is >= 0f and <= 1f ? volume : 1f;
    }

    private void RepairLists()
    {
        CompleteFilter(weapon_type_out_list);
        CompleteFilter(ship_type_out_list);
        CompleteNames(ref chip_set_list_name);
        CompleteNames(ref equip_set_list_name);
        CompleteNames(ref ship_set_list_name);

        static void CompleteFilter(List<int> shown)
        {
            shown.AddRange(Starting.TypeFilter().Skip(shown.Count));
            for (int type = 0; type < shown.Count; type++)
                shown[type] = ChoiceOr(shown[type], OffOrOn, fallback: 1);
        }

        static void CompleteNames(ref List<string> names)
        {
            if (names.Count < Starting.PresetSlots)
                names = Starting.PresetNames();
            else if (names.Count > PresetStore.MostSlots)
                names.RemoveRange(PresetStore.MostSlots, names.Count - PresetStore.MostSlots);
        }
    }

    /// <summary>
    /// A store of presets keeps the slots that play makes, with room to spare, and no text longer than play writes;
    /// a longer one leaves its slot empty.
    /// </summary>
    private void HoldPresetsToTheirSlots()
    {
        OrderedDictionary<int, string>[] stores =
        [
            ship_set_list1,
            ship_set_list2,
            equip_set_list1,
            equip_set_list2,
            chip_set_list1,
            chip_set_list2,
        ];
        foreach (var store in stores)
        {
            store.KeepOnly(PresetStore.IsKept);
            store.Rewrite((_, text) => text is { Length: > PresetStore.LongestText } ? "" : text);
        }
    }

    private static void KeepChoice(ref int choice, int choices, int fallback = 0) =>
        choice = ChoiceOr(choice, choices, fallback);

    private static int ChoiceOr(int choice, int choices, int fallback = 0) =>
        choice >= 0 && choice < choices ? choice : fallback;
}
