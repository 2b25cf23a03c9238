/*
 * Opens the game over scene on a prepared defeat and checks its texts, the saved totals, the
 * streaks and how often an advert is asked for. ResultTest supplies the player and the saved slot,
 * and each test fills the run's state before it opens the scene.
 */
namespace Drakmoor.Game.Tests;

public class GameOverTests : ResultTest
{
    [Fact]
    public void TheVoyageCountsButTheFindsAndTheRescuedAreLost()
    {
        // The distance starts one below the int limit, so adding the run's 125 must stop at
        // int.MaxValue and not wrap to a negative number. The 7 rescued and weapon 5 sit in the
        // temporary fields and must not reach the saved population or weapon list.
        SampleRuns.Lost(Dos, Area.Mars);
        (Dos.distance, Dos.humans_temp, Dos.main_weapon_list_temp[5]) = (int.MaxValue - 1, 7, 1);

        Player.Open("GameOver");

        Assert.Equal(
            [NameData.GAME_OVER, "Destroyed enemies:14", "Distance:125", "Days of voyage:12", "Acquired resource:3"],
            Texts("Title", "GetName", "DistName", "DayName", "EarthResource")
        );
        var saved = Saved();
        Assert.Equal((int.MaxValue, 3, 13, 1), (saved.distance, saved.resource, saved.game_date, saved.game_over_num));
        Assert.Equal((10, false), (saved.population, saved.main_weapon_list.ContainsKey(5)));
        Assert.Empty(Dos.main_weapon_list_temp);
        Assert.True(Dos.game_over_scene);
        Player.Clicks("EarthButton").Expect("Earth");
    }

    [Theory]
    [InlineData(Area.Behemoth, "You failed to prevent the asteroid", 1, 8)]
    [InlineData(Area.Arena, "You broke in the fight", 1, 8)]
    [InlineData(Area.MainGunRange, "Failure ...", 0, 0)]
    public void SomeAreasHaveTheirOwnDefeat(int area, string headline, int gameOvers, int streaks)
    {
        (Dos.area_number, Dos.game_over_area_id) = (area, area);
        // All four start at 8, so a reset shows as 0. The first two fall to 0 on the main gun
        // range, which also counts no game over, while the last two keep their 8 in each case.
        Dos.current_one_punche = Dos.current_one_punche2 = Dos.current_one_punche3 = Dos.max_one_punche2 = 8;

        Player.Open("GameOver");

        Assert.StartsWith(headline, Player.TextOf("Title"));
        Assert.Equal("", Player.TextOf("EarthResource"));
        Assert.Equal(
            (gameOvers, streaks, streaks),
            (Dos.game_over_num, Dos.current_one_punche, Dos.current_one_punche2)
        );
        Assert.Equal((8, 8), (Dos.current_one_punche3, Dos.max_one_punche2));
    }

    [Fact]
    public void AnAutoLapSparesTheInterstitial()
    {
        // Asking is left to chance, so a wide band of the thirty visits is accepted. On an auto
        // lap the count must be exactly 0, and the flag is set again before each visit.
        Assert.InRange(InterstitialsAskedFor("GameOver", () => { }), 12, 28);
        Assert.Equal(0, InterstitialsAskedFor("GameOver", () => Dos.isAutoRestart = true));
    }
}
