namespace Drakmoor.Game;

/// <summary>The language switch: makes one language current for the texts and the names in the master tables.</summary>
public static class NameDataSet
{
    private static readonly TextTable?[] tables = new TextTable?[Language.Codes.Count];
    private static TextTable? active;

    public static TextTable NameDataJ => TableOf(Language.Japanese);
    public static TextTable NameDataE => TableOf(Language.English);
    public static TextTable NameDataC => TableOf(Language.Chinese);

    /// <summary>The table behind <see cref="NameData"/> and <see cref="UiText"/>.</summary>
    public static TextTable Active => active ??= TextFiles.ReadDefaults();

    /// <summary>The language last switched to; none before the first switch, while the texts are the Japanese ones
    /// the game starts with.</summary>
    public static int? Current { get; private set; }

    /// <summary>The language that the texts in force are written in.</summary>
    public static int Shown => Current ?? Language.Japanese;

    public static void setJap() => Switch(Language.Japanese);

    public static void setEng() => Switch(Language.English);

    public static void setChn() => Switch(Language.Chinese);

    /// <summary>Switches by language index. Any other value, as a setting written elsewhere may hold, changes nothing.</summary>
    public static void Switch(int language)
    {
        if (language < 0 || language >= tables.Length)
            return;

        ChipData.seLangChipData(language);
        JobClassData.setLangJobClassData(language);
        MedalData.setLangMedalData(language);
        EarthLevelData.setLangEarthLevelData(language);
        StageData.setLangStageData(language);
        GeneratorData.setLangGeneratorData(language);
        WeaponData.setLangWeaponData(language);
        PlayerData.setLangPlayerData(language);
        EnemyData.setLangJobClassData(language);
        active = TableOf(language);
        Current = language;
        Typeface.Current = Fonts.For(language);
    }

    private static TextTable TableOf(int language) => tables[language] ??= TextFiles.Read(language);
}
