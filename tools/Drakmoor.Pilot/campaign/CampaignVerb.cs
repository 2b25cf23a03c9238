/*
 * Plays a campaign set up from command-line arguments and prints a table of its areas. Itinerary
 * works out the errands, and Campaign.Play flies them only as the loop asks for the next report,
 * so each row appears as soon as its area is decided. A lost area ends the run in an exception,
 * otherwise a summary is returned.
 */
namespace Drakmoor.Pilot;

internal static class CampaignVerb
{
    public static string Run(Arguments arguments)
    {
        var player = new Player(arguments.MakePlatform(), arguments.Seed);
        bool isBeginner = arguments["player"] == "beginner";
        var campaign = new Campaign(player, isBeginner)
        {
            MostTries = arguments.Number("tries", Campaign.UsualTries),
            Diary = arguments["show"] == "sorties" ? Console.WriteLine : null,
        };
        Console.WriteLine(AreaReport.Heading);
        List<AreaReport> reports = [];
        foreach (var report in campaign.Play(Itinerary(arguments), arguments.Seed % CaptainType.All.Count))
        {
            Console.WriteLine(report);
            reports.Add(report);
        }
        // The last run reaches the save only by way of its results.
        player.FromEarth();
        // Areas left unplayed after a defeat on the main road have no report, so just the lost one
        // is named.
        var failures = reports.Where(report => !report.IsWon).Select(report => report.Area.Name).ToList();
        return failures is []
            ? $"{reports.Count} areas won in {player.World.Clock.Time / 3600:F1} hours of game time."
            : throw new PilotFailure($"Not won: {string.Join(", ", failures)}.");
    }

    /// <summary>The main road up to an ending or an area, then the areas that "--then" lists.</summary>
    private static IEnumerable<Errand> Itinerary(Arguments arguments)
    {
        // Any other text must be an area's number, or int.Parse throws.
        int goal = arguments["until"] switch
        {
            "first" or null => Area.SolarFortress,
            "second" => Area.Aurelius,
            "fate" => Area.EdgePluto,
            string area => int.Parse(area),
        };
        var detours = arguments["then"]?.Split(',').Select(Errand.Parse) ?? [];
        // A leap returns to the start of the story, so the road to EdgePluto is queued again after
        // it. Play checks what is cleared as it reaches each errand, not beforehand.
        return
        [
            .. Road(goal),
            .. detours.SelectMany<Errand, Errand>(errand =>
                errand.IsLeap ? [errand, .. Road(Area.EdgePluto)] : [errand]
            ),
        ];

        // A goal off the main road comes after the whole of that road, since RoadTo takes areas
        // until it meets the goal.
        static IEnumerable<Errand> Road(int goal) => Campaign.RoadTo(goal).Select(area => new Errand(area));
    }
}
