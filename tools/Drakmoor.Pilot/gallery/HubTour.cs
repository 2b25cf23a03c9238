/*
 * Shows Earth and the maps on chosen dates and at chosen points of progress. The helpers write
 * dates, cleared areas, defeats or the fate into the player's data first and open the scene
 * afterwards, so that it opens on those values. RevealTheSun leaves the opening to its caller,
 * since two different stops build on it.
 */
namespace Drakmoor.Pilot;

internal sealed class HubTour : ITour
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.At("Earth"),
            OnDay("Earth-Spring", month: 4, day: 9),
            OnDay("Earth-Summer", month: 7, day: 9),
            OnDay("Earth-Winter", month: 2, day: 9),
            OnDay("Earth-Festival", month: 1, day: 1),
            Stop.At("GameMap"),
            new("GameMap-Everything", OpenEverything, SaveKind.Late),
            new("GameMap-Underway", ReachJupiter, SaveKind.New),
            Stop.At("GameMap2"),
            Stop.At("GameMap3"),
            Stop.At("GameMap4"),
            Stop.At("GameMapX"),
            new("GameMapX-Sun", player => RevealTheSun(player).Open("GameMapX"), SaveKind.Late),
            new("GameStart-Sun", player => RevealTheSun(player).Open("GameMapX").Clicks("MapS14"), SaveKind.Late),
            Stop.At("GameMapY"),
            AtTheEnd("GameMap4-Bright", Fate.Bright),
            AtTheEnd("GameMap4-Dark", Fate.Dark),
            AtTheEnd("GameMap4-Humankind", Fate.Humankind),
            Stop.At("GameMap5"),
            AtTheEnd("GameMap5-Notice", Fate.Humankind, "Map502"),
        ];

    private static Stop OnDay(string name, int month, int day) =>
        new(
            name,
            player =>
            {
                (player.DOS.game_month, player.DOS.game_date, player.DOS.population) = (month, day, 12_321);
                // The scene runs for seven seconds before the stop counts as reached.
                player.Open("Earth").Wait(seconds: 7);
            },
            SaveKind.Late
        );

    /// <summary>
    /// The name must begin with the scene, because Stop.At takes it from there: "GameMap5-Notice"
    /// opens GameMap5 and then clicks Map502.
    /// </summary>
    private static Stop AtTheEnd(string name, int fate, params string[] clicks) =>
        new(
            name,
            player =>
            {
                (player.DOS.max_area, player.DOS.map4_fate_choice) = (Area.EdgePluto, fate);
                Stop.At(name, clicks).Reach(player);
            },
            SaveKind.Late
        );

    /// <summary>As if every ruler of the solar system had fallen.</summary>
    private static Player RevealTheSun(Player player)
    {
        // Each ruler's entry becomes 1, whatever the save held before.
        foreach (int ruler in FunctionScript.SolarRulers)
            player.DOS.enemy_list[ruler] = 1;
        return player;
    }

    private static void ReachJupiter(Player player)
    {
        // These four are marked as cleared on top of whatever the save has cleared already.
        foreach (int area in new[] { Area.Training, Area.Moon, Area.Mars, Area.AsteroidBelt })
            player.DOS.clear_area_list[area] = 1;
        player.DOS.warn_area = Area.Moon;
        player.Open("GameMap");
    }

    private static void OpenEverything(Player player)
    {
        var dos = player.DOS;
        (dos.bonus_defeat1, dos.bonus_defeat2, dos.warp_area, dos.warn_area) = (5000, 100, Area.Mars, Area.Jupiter);
        // The map is opened at least once, and again until Bonus1 is shown. The visits have no
        // limit, so the values set above must allow it to appear.
        do player.Open("GameMap");
        while (!player.IsShown("Bonus1"));
    }
}
