namespace Drakmoor.Game;

// Repairs and standing corrections of what is kept for each area.
public sealed partial class DataObjectScript
{
    /// <summary>Wipes clears at grades that an area does not offer, which earlier versions let through.</summary>
    public void dataConv()
    {
        foreach (int area in (int[])[Area.Arena, Area.FiringRange, Area.MainGunRange, Area.SwordRange])
            dataConTougi(area);
        ForgetClears(Area.Sun, firstGrade: Grade.Normal, lastGrade: 4);
    }

    /// <summary>For an area that is only played at the normal grade, and where a dummy flagship earns no record.</summary>
    public void dataConTougi(int tougi_no)
    {
        ForgetClears(tougi_no, firstGrade: Grade.Normal + 1, lastGrade: Grade.Highest);
        if (clear_area_list_damy.ContainsKey(tougi_no))
            FunctionScript.setDamyClearPointUpdate(this, tougi_no, Grade.Normal, 0);
    }

    private void ForgetClears(int area, int firstGrade, int lastGrade)
    {
        for (int grade = firstGrade; grade <= lastGrade; grade++)
        {
            if (ClearsAt(grade).ContainsKey(area))
                ClearsAt(grade)[area] = 0;
            if (clear_area_list_solo.ContainsKey(area))
                FunctionScript.setSoloClearPointUpdate(this, area, grade, 0);
            if (clear_area_list_damy.ContainsKey(area))
                FunctionScript.setDamyClearPointUpdate(this, area, grade, 0);
        }
    }

    private void RepairAreaRecords()
    {
        CompleteRecords(clear_area_list_solo, AreaRecord.NewClears);
        CompleteRecords(clear_area_list_damy, AreaRecord.NewClears);
        CompleteRecords(dev_area_list, AreaRecord.NewDevelopment);
        foreach (int area in clear_area_list.Keys)
            dev_area_list.TryAdd(area, AreaRecord.NewDevelopment);

        // The month alone says whether a first clear has a date.
        foreach (int area in clear_area_list_month.Keys)
        {
            clear_area_list_year.TryAdd(area, 0);
            clear_area_list_date.TryAdd(area, 0);
        }
    }

    /// <summary>
    /// Fills in zeros for unreadable fields and for those that an older, shorter layout lacks. Play never lengthens a
    /// record, so one of more than twice the fields of its layout keeps only those.
    /// </summary>
    private void CompleteRecords(OrderedDictionary<int, string> records, string newRecord) =>
        records.Rewrite(
            (area, record) =>
            {
                int missing = Separators(newRecord) - Separators(record);
                int most = 2 * (Separators(newRecord) + 1);
                int[] fields = [.. AreaRecord.Parse(record).Take(most), .. new int[Math.Max(missing, 0)]];
                string complete = AreaRecord.Format(fields);
                if (isDEBUG && complete != record)
                    Log.Write($"{area} {complete}");
                return complete;
            }
        );

    private static int Separators(string record) => FunctionScript.getStringValueNum(record, ",");

    private void RepairResumePoint()
    {
        if (StageData.FindStage(warp_stage)?.AreaId == warp_area && Grade.Exists(warp_enemy_level))
            dev_area_list.TryAdd(warp_area, AreaRecord.NewDevelopment);
        else
            ClearResumePoint();
    }
}
