namespace Drakmoor.Game.Tests;

/// <summary>Ways to give a new captain things, and to read the fleet's screens.</summary>
public abstract class FleetTest : ScreenTest
{
    protected void Own(params IEnumerable<int> ships)
    {
        foreach (int ship in ships)
        {
            Dos.dev_ship_list[ship] = Dos.ship_list[ship] = Dos.subship_list[ship] = 1;
            Dos.consortship_list[ship] = 0;
        }
    }

    /// <summary>Rank, gold and people enough for 22 escorts.</summary>
    protected void MakeAdmiral()
    {
        Dos.class_id = JobClassData.Ranks.Rows[^1].Id;
        Dos.gold = Dos.population = 100_000_000;
    }

    protected Label Label(string path) => (Label)Player.Widget(path);
}
