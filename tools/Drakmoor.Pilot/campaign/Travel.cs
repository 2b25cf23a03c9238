namespace Drakmoor.Pilot;

/// <summary>The clicks that lead from one place of the game to another.</summary>
internal static class Travel
{
    private const int MostVisitsForASighting = 100;

    /// <summary>Each chart, with the gates that lead to it from the solar system.</summary>
    private static readonly (StarChart Chart, string[] Gates)[] Routes =
    [
        (StarChart.SolarSystem, []),
        (StarChart.Aurelius, ["EternalTrip"]),
        (StarChart.CentralZone, ["EternalTrip2"]),
        (StarChart.GalacticCentre, ["EternalTrip2", "EternalTrip2"]),
        (StarChart.Edge, ["EternalTrip2", "EternalTrip2", "Map405"]),
        (StarChart.OtherDimension, ["WarmHole"]),
        (StarChart.Arena, ["MapY"]),
    ];

    /// <summary>From the title through the prologue of the first slot, be it new or not.</summary>
    public static void Enlist(this Player player, int captainType)
    {
        player.Clicks("EngButton", "Start1Button").Expect("Prologue").Step();
        if (player.DOS.user_name == "")
        {
            player.Type("Pilot");
            player.Clicks("NameButton", $"S{captainType + 1}Button");
        }
        player.Clicks("NextComment").Expect("Earth");
    }

    /// <summary>Goes back to Earth City, and from there on through the given buttons.</summary>
    public static Player FromEarth(this Player player, params string[] buttons)
    {
        while (player.Scene != "Earth")
            player.Clicks(WayBack(player));
        return player.Clicks(buttons);
    }

    public static Player ToOrbit(this Player player, string place) => player.FromEarth(Facility.Elevator.Name, place);

    public static Player ToChart(this Player player, StarChart chart) =>
        player.FromEarth([Facility.Elevator.Name, .. Routes.First(route => route.Chart == chart).Gates]);

    /// <summary>Opens an area's briefing. Some targets turn up by chance, so it looks more than once.</summary>
    public static bool ToBriefing(this Player player, AreaRow area)
    {
        var chart = Routes.First(route => route.Chart.Nodes.Any(node => node.AreaId == area.Id)).Chart;
        string place = chart.Nodes.First(node => node.AreaId == area.Id).Name;
        for (int visit = 0; visit < MostVisitsForASighting; visit++)
        {
            if (player.ToChart(chart).IsShown(place))
                return player.Clicks(place).Scene == "GameStart";
        }
        return false;
    }

    private static string WayBack(Player player)
    {
        string[] ways = ["ReturnButton", "OnePuncheEnd", "EarthButton", "BackButton"];
        return player.WaitUntil(() => ways.Any(player.IsShown), seconds: 5)
            ? ways.First(player.IsShown)
            : throw new PilotFailure($"There is no way back from \"{player.Scene}\".");
    }
}
