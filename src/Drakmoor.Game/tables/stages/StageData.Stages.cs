/*
 * Loads the stage and area tables once, as static state, and hands out their rows, cells and
 * copies. A stage row carries the id of its area, which links the two tables. The language is set
 * on the shared tables, so a change reaches every caller.
 */
namespace Drakmoor.Game;

/// <summary>The campaign: its stages and areas, and what appears and is said in them.</summary>
public static partial class StageData
{
    public static Table<StageRow> Stages { get; } = Table.Load("stages", cells => new StageRow(cells));
    public static Table<AreaRow> Areas { get; } = Table.Load("areas", cells => new AreaRow(cells));

    public static string[][] stage_data => Stages.Cells;
    public static string[][] stage_data_jpn => Stages.Overlay(Language.Japanese, withId: true);
    public static string[][] stage_data_eng => Stages.Overlay(Language.English, withId: true);
    public static string[][] stage_data_chn => Stages.Overlay(Language.Chinese, withId: true);

    public static string[][] area_data => Areas.Cells;
    public static string[][] area_data_jpn => Areas.Overlay(Language.Japanese, withId: true);
    public static string[][] area_data_eng => Areas.Overlay(Language.English, withId: true);
    public static string[][] area_data_chn => Areas.Overlay(Language.Chinese, withId: true);

    public static StageRow Stage(int id) => Stages.Get(id);

    public static StageRow? FindStage(int id) => Stages.Find(id);

    public static AreaRow Area(int id) => Areas.Get(id);

    public static AreaRow? FindArea(int id) => Areas.Find(id);

    /// <summary>
    /// Goes through two lookups: the stage's row gives an AreaId, and that id picks the row in
    /// Areas.
    /// </summary>
    public static AreaRow AreaOfStage(int stageId) => Area(Stage(stageId).AreaId);

    public static string?[] getStatgeData(int stage_number) => Stages.Copy(stage_number);

    public static string?[] getAreaData(int area_number) => Areas.Copy(area_number);

    /// <summary>
    /// Switches both tables in one call, since setting only one would leave stages and areas in
    /// different languages.
    /// </summary>
    public static void setLangStageData(int lang_id)
    {
        Stages.SetLanguage(lang_id);
        Areas.SetLanguage(lang_id);
    }
}
