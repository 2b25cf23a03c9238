using Drakmoor.Desktop;

namespace Drakmoor.Pilot;

/// <summary>A scene, or a panel of one, and the way to it from the title screen.</summary>
/// <param name="Name">SCENE or SCENE-PANEL.</param>
/// <param name="Only">The one save on which it can be seen, if not on both.</param>
public sealed record Stop(string Name, Action<Player> Reach, SaveKind? Only = null)
{
    /// <summary>A scene as it opens, or the panel that some clicks open on it.</summary>
    public static Stop At(string name, params string[] clicks) =>
        new(name, player => player.Open(name.Split('-')[0]).Clicks(clicks));
}

/// <summary>The stops of one group of screens. The gallery finds every tour by itself.</summary>
public interface ITour
{
    IEnumerable<Stop> Stops { get; }
}

/// <summary>Visits every screen on each save and in each language.</summary>
public static class Gallery
{
    public static IEnumerable<Stop> Stops => Plugins.Of<ITour>().SelectMany(tour => tour.Stops);

    /// <param name="names">Only the stops whose names begin with one of these; all if there are none.</param>
    public static string Make(string folder, string[] names, Arguments arguments)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow();
        int pictures = 0;
        int flaws = 0;
        foreach (var stop in Stops.Where(stop => names is [] || names.Any(stop.Name.StartsWith)))
        foreach (var (view, player) in Visit(stop, arguments["save"], arguments["language"], arguments.Has("unsaved")))
        {
            window.Photograph(player.World, Path.Combine(folder, $"{view}.png"), arguments.Number("height", 720));
            pictures++;
            foreach (string flaw in new Inspection(player).Flaws())
            {
                Console.WriteLine($"{view}: {flaw}");
                flaws++;
            }
        }
        string result = $"{pictures} pictures, {flaws} flaws";
        return flaws == 0 && pictures > 0 ? result : throw new PilotFailure(result);
    }

    /// <summary>A fresh game brought to the stop, once for each save and language or for the one named.</summary>
    /// <param name="unsaved">In a save folder that takes no writes, so that the screen shows the notice of it.</param>
    public static IEnumerable<(string View, Player Player)> Visit(
        Stop stop,
        string? onlySave = null,
        string? onlyLanguage = null,
        bool unsaved = false
    )
    {
        foreach (var save in stop.Only is { } only ? [only] : Enum.GetValues<SaveKind>())
        foreach (var (language, code) in Language.Codes.Index())
        {
            string state = save.ToString().ToLowerInvariant();
            if ((onlySave ?? state) != state || (onlyLanguage ?? code) != code)
                continue;
            string? folder = unsaved ? Directory.CreateTempSubdirectory("drakmoor-unsaved-").FullName : null;
            var platform = folder == null ? new Platform() : BlockedFolder(folder);
            yield return ($"{stop.Name}-{state}-{code}", Reach(stop, save, language, platform));
            if (folder != null)
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A fresh game on a save and in a language, brought to the stop.</summary>
    public static Player Reach(Stop stop, SaveKind save, int language, Platform? platform = null)
    {
        var player = Player.With(
            save,
            language,
            platform: (platform ?? new Platform()) with
            {
                Web = new ScriptedWeb(),
            }
        );
        stop.Reach(player);
        // Take the pointer away, so that nothing is shown lit up.
        player.World.Input.ReportMove(-Vector2.One);
        player.Step();
        return player;
    }

    /// <summary>A folder where the save's draft cannot be made, for a folder of that name stands in its way.</summary>
    private static Platform BlockedFolder(string folder)
    {
        Directory.CreateDirectory(Path.Combine(folder, "save.json.draft"));
        return Platform.InFolder(folder);
    }
}
