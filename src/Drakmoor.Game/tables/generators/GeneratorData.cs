/*
 * Loads the barrier engines once and looks them up by id. A ship's generator cell may hold -1 or
 * -2 instead of an id, so code that starts from such a cell goes through FindGenerator and tests
 * for null.
 */
namespace Drakmoor.Game;

public static class GeneratorData
{
    public static Table<GeneratorRow> Generators { get; } = Table.Load("generators", cells => new GeneratorRow(cells));

    public static string[][] generator_data => Generators.Cells;
    public static string[][] generator_data_jpn => Generators.Overlay(Language.Japanese, withId: true);
    public static string[][] generator_data_eng => Generators.Overlay(Language.English, withId: true);
    public static string[][] generator_data_chn => Generators.Overlay(Language.Chinese, withId: true);

    /// <summary>
    /// Pass a real generator id here, not a slot marker.
    /// </summary>
    public static GeneratorRow Generator(int id) => Generators.Get(id);

    /// <summary>Null for an empty slot (-1) and for a ship without the slot (-2).</summary>
    public static GeneratorRow? FindGenerator(int id) => Generators.Find(id);

    public static string?[] getGeneratorData(int generator_no) => Generators.Copy(generator_no);

    public static void setLangGeneratorData(int lang_id) => Generators.SetLanguage(lang_id);
}
