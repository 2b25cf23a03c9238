/*
 * Copies the fields of reply rows into this record. setServerToCloudData walks the rows, and Read
 * takes one row field by field and reports whether it was complete. Nothing is rolled back on a
 * failure, so whatever was taken before the gap stays, and a later row overwrites an earlier one.
 */
namespace Drakmoor.Game;

public sealed partial class CloudDataScript
{
    /// <summary>
    /// Takes over the rows of a reply in turn, up to the first field that is missing or not a number.
    /// </summary>
    public void setServerToCloudData(string text)
    {
        foreach (var row in PlayerRow.AllIn(text))
        {
            if (!Read(row))
                return;
        }
    }

    /// <summary>
    /// The &amp;&amp; chain stops at the first failed Take. If Ship is not a number, the name,
    /// level and earth level are already new, while ship_no and the fields after it keep their old
    /// values.
    /// </summary>
    private bool Read(PlayerRow row)
    {
        if (!row.Has(PlayerField.Name))
            return false;
        user_name = row[PlayerField.Name];
        return Take(PlayerField.Level, ref status_level)
            && Take(PlayerField.EarthLevel, ref earth_level)
            && Take(PlayerField.Ship, ref ship_no)
            && Take(PlayerField.Kills, ref enemy_defeat)
            && Take(PlayerField.Defeats, ref game_over_num)
            && Take(PlayerField.Job, ref job_id)
            && Take(PlayerField.Class, ref class_id)
            && Take(PlayerField.MainWeapon, ref main_weapon_no)
            && Take(PlayerField.SubWeapon, ref sub_weapon_no)
            && Take(PlayerField.BarrageWeapon, ref barrage_weapon_no)
            && Take(PlayerField.Generator, ref generator_no)
            && Take(PlayerField.Population, ref population)
            && Take(PlayerField.Experience, ref exp)
            && Take(PlayerField.Resource, ref resource)
            && Take(PlayerField.Distance, ref distance)
            && Take(PlayerField.FurthestArea, ref max_area)
            && Take(PlayerField.Gold, ref gold)
            && Take(PlayerField.ClearsAtGrade0, ref area_clear_num)
            && Take(PlayerField.ClearsAtGrade1, ref area_clear_num1)
            && Take(PlayerField.ClearsAtGrade2, ref area_clear_num2)
            && Take(PlayerField.ClearsAtGrade3, ref area_clear_num3)
            && Take(PlayerField.ClearsAtGrade4, ref area_clear_num4)
            && Take(PlayerField.BestArenaRank, ref max_rank_level);

        // A missing number leaves the field as it was, and the false result ends the chain.
        bool Take(PlayerField field, ref int value)
        {
            int? number = row.Number(field);
            value = number ?? value;
            return number != null;
        }
    }
}
