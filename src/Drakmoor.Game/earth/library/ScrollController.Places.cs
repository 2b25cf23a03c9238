/*
 * Fills the books of Earth levels and areas, passing ShowMet the rows, a test and a Describe
 * method for each. An area's entry is first written in full, with its alert and three lines of
 * clears by grade, and then loses what does not apply to it unless RevealsAll is set. Describing a
 * met area can also add empty clear records to DOS.
 */
namespace Drakmoor.Game;

// The books of Earth levels and of areas.
public sealed partial class ScrollController
{
    /// <summary>In <see cref="NameData.AREA_DEV"/>.</summary>
    private const int AlertCaption = 7;

    /// <summary>
    /// Grade.Count consecutive grades, starting at Grade.Normal; the clear counts and IsMet both go
    /// through them.
    /// </summary>
    private static IEnumerable<int> Grades => Enumerable.Range(Grade.Normal, Grade.Count);

    /// <summary>
    /// The current level is included: at Earth level 3, unlocks of level 3 and below pass the test.
    /// </summary>
    public void EarthList() =>
        ShowMet(Book.EarthLevels, EarthLevelData.Unlocks.Rows, unlock => DOS.earth_level >= unlock.Level, Describe);

    public void AreaList() => ShowMet(Book.Areas, StageData.Areas.Rows, IsMet, Describe);

    /// <summary>As in "Normal3,Veteran1,Enhanced0" and so on: each grade and its count.</summary>
    public string getClearAreaList(int area_no) =>
        ByGrade(grade => FunctionScript.getAreaDefeatNum(DOS, area_no, grade));

    public string getClearAreaList2(int area_no) => ByGrade(DOS.clear_area_list_solo, area_no);

    public string getClearAreaList3(int area_no) => ByGrade(DOS.clear_area_list_damy, area_no);

    private static string ByGrade(Func<int, int> clears) =>
        string.Join(NameData.CONMA, Grades.Select(grade => NameData.ENEMY_LEV_ARRAY[grade] + clears(grade)));

    /// <summary>An area without a record is given an empty one.</summary>
    private static string ByGrade(OrderedDictionary<int, string> records, int area)
    {
        // This writes to the player's data, so merely listing a met area can add a record. The
        // lookup below depends on it.
        records.TryAdd(area, AreaRecord.NewClears);
        // The index is the area's id as a key, not its position in the ordered dictionary.
        return ByGrade(grade => AreaRecord.Field(records[area], grade));
    }

    private static LibraryEntry Describe(EarthLevelRow unlock) =>
        new(Pictures.Effect("earth"), Icon)
        {
            ["Text1"] = NameData.NAME_LEVEL + unlock.Level,
            ["Text31"] = unlock.Title,
            ["Text51"] = unlock.Description,
        };

    /// <summary>
    /// An entry at any one grade is enough. The detail panel asks separately for a clear at the
    /// normal grade, so a row can count as met while its panel still hides the name.
    /// </summary>
    private bool IsMet(AreaRow area) => Grades.Any(grade => DOS.ClearsAt(grade).ContainsKey(area.Id));

    private LibraryEntry Describe(AreaRow area)
    {
        bool isMet = IsMet(area);
        // The three named areas lose their alert only once met; until then they show one like the
        // rest.
        bool hasAlert = !isMet || area.Id is not (Area.ImmigrationFleet or Area.Behemoth or Area.Arena);
        // An unmet area gets no Key, so no detail opens, and a plain "0" in place of its counts,
        // which also avoids creating records for it.
        var entry = new LibraryEntry(Pictures.Areas[area.Picture], Icon)
        {
            Key = isMet ? area.Id : null,
            ["Text0"] = isMet ? $"{area.Id}:{area.Name}" : area.Name,
            ["Text1"] = hasAlert ? NameData.AREA_DEV[AlertCaption] + AlertOf(area) + NameData.PER : "",
            ["Text2"] = NameData.LIB_ENEMY + area.EnemyForce,
            ["Text31"] = NameData.LIB_CLEARNUM + (isMet ? getClearAreaList(area.Id) : "0"),
            ["Text51"] = NameData.LIB_CLEARNUM2 + (isMet ? getClearAreaList2(area.Id) : "0"),
            ["Text71"] = NameData.LIB_CLEARNUM3 + (isMet ? getClearAreaList3(area.Id) : "0"),
        };
        if (!RevealsAll)
            DropWhatDoesNotApply(entry, area);
        return entry;
    }

    /// <summary>
    /// The stored interval, raised while the area is under warning: 20 with a const_waring_plus_num
    /// of 5 gives 25. An area without a record gives 0.
    /// </summary>
    private int AlertOf(AreaRow area) =>
        DOS.dev_area_list.TryGetValue(area.Id, out string? record)
            ? AreaRecord.Field(record, AreaRecord.AlertInterval)
                + (FunctionScript.getWarningArea(DOS, area.Id) ? DOS.const_waring_plus_num : 0)
            : 0;

    /// <summary>The arena and the ranges keep a best in place of clears; two more areas show fewer kinds of clear.</summary>
    private void DropWhatDoesNotApply(LibraryEntry entry, AreaRow area)
    {
        // Replaces the clears by grade with the rank; the later check blanks the other two lines
        // but leaves this one.
        if (area.Type == AreaType.Arena)
            entry["Text31"] = NameData.ST_RANK + DOS.max_rank_level;
        // A firing range ends up with only its name, enemy force and best streak, since the next
        // check empties the remaining lines.
        if (area.Type == AreaType.FiringRange)
            (entry["Text1"], entry["Text31"]) = ("", NameData.ST_PUNCHE + DOS.BestStreak(area.Id));
        if (area.Type is AreaType.Arena or AreaType.FiringRange || area.Id == Area.Behemoth)
            entry["Text51"] = entry["Text71"] = "";
        if (area.Id == Area.DiasporaCorridor)
            entry["Text71"] = "";
    }
}
