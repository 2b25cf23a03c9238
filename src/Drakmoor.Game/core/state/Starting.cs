/*
 * Supplies the values a new save slot begins with: constants for single numbers, and methods that
 * build the maps and lists. Maps are built by Map from pairs of id and value, which keep the order
 * written here. The settings part of DataObjectScript also uses the volumes, camera size and
 * Options as its field defaults.
 */
namespace Drakmoor.Game;

/// <summary>What a new captain starts with. Every call makes a new collection.</summary>
public static class Starting
{
    public const int Gold = 300;
    public const int Population = 10;
    /// <summary>
    /// An id, used as the key in Escorts, and not an amount like the two above.
    /// </summary>
    public const int Escort = 1;
    public const float CameraSize = 3f;
    public const float MusicVolume = 1f;
    public const float VoiceVolume = 1f;
    public const float EffectVolume = 0.5f;
    public const int PresetSlots = 20;

    /// <summary>Long enough for every weapon type and every ship type.</summary>
    public const int FilterLength = 36;

    /// <summary>A count by id, with nothing counted yet.</summary>
    public static OrderedDictionary<int, int> Tally() => Map((0, 0));

    public static OrderedDictionary<int, int> Designs() => Map((0, 1), (1, 1), (2, 1));

    public static OrderedDictionary<int, int> Ships() => Map((0, 1), (1, 1));

    public static OrderedDictionary<int, int> Weapons() => Map((-1, 1), (0, 1));

    public static OrderedDictionary<int, int> Generators() => Map((0, 1));

    public static OrderedDictionary<int, int> Craft() => Map((-1, 1), (1, 1));

    public static OrderedDictionary<int, int> Escorts() => Map((Escort, 0));

    public static OrderedDictionary<int, int> Medals() => Map((0, 1));

    public static OrderedDictionary<int, int> ChipCaps() => Map((0, 1));

    public static OrderedDictionary<int, int> Proficiency() => Map((1, 0));

    /// <summary>
    /// Only three options get an entry. DataObjectScript.Setting falls back on Option.DefaultOf for
    /// the others, so FrameRate reads as 1 until something stores a choice.
    /// </summary>
    public static OrderedDictionary<int, int> Options() =>
        Map((Option.KeepZoom, 0), (Option.DamageNumbers, 0), (Option.KeepFormations, 0));

    public static OrderedDictionary<int, int> WeaponSwitches() =>
        Map((WeaponKind.Main, 0), (WeaponKind.Sub, 0), (WeaponKind.Barrage, 0));

    public static OrderedDictionary<int, string> ClearRecords() => Map((0, AreaRecord.NewClears));

    public static OrderedDictionary<int, string> DevelopmentRecords() => Map((0, AreaRecord.NewDevelopment));

    /// <summary>
    /// Slot 0 is named "SET01" and slot 19 "SET20".
    /// </summary>
    public static List<string> PresetNames() => [.. Enumerable.Range(0, PresetSlots).Select(PresetName)];

    /// <summary>The name that a preset slot, counted from 0, starts with.</summary>
    public static string PresetName(int slot) => $"SET{slot + 1:00}";

    /// <summary>
    /// Every entry is 1, which shows its type, so the lists start unfiltered.
    /// </summary>
    public static List<int> TypeFilter() => [.. Enumerable.Repeat(1, FilterLength)];

    /// <summary>
    /// An id given twice makes the constructor throw.
    /// </summary>
    private static OrderedDictionary<int, T> Map<T>(params (int Id, T Value)[] entries) =>
        new(entries.Select(entry => KeyValuePair.Create(entry.Id, entry.Value)));
}
