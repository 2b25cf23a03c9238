namespace Drakmoor.Game;

/// <summary>How much an area's alert shortens the time between waves, and raises the enemies' number and the waves' size.</summary>
/// <param name="Interval">In tenths of a percent.</param>
/// <param name="Count">In percent.</param>
/// <param name="Wave">In percent.</param>
public readonly record struct AlertLevels(int Interval, int Count, int Wave)
{
    /// <summary>A sortie meets the levels that have built up, and leaves the area calm.</summary>
    public static AlertLevels TakeOver(DataObjectScript dos, int area)
    {
        string record = dos.dev_area_list.GetValueOrDefault(area, AreaRecord.NewDevelopment);
        dos.dev_area_list[area] = AreaRecord.NewDevelopment;
        int raise = 0;
        if (FunctionScript.getWarningArea(dos, area))
            (raise, dos.warn_area) = (dos.const_waring_plus_num, -1);
        return new(Level(AreaRecord.AlertInterval), Level(AreaRecord.AlertCount), Level(AreaRecord.AlertWave));

        int Level(int field) => Math.Max(AreaRecord.Field(record, field) + raise, 0);
    }
}
