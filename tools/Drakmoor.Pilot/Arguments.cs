namespace Drakmoor.Pilot;

/// <summary>A verb did not reach its goal; the message says why.</summary>
public sealed class PilotFailure(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The command line: plain words, options of the form "--name value", and switches such as "--drawn".</summary>
public sealed class Arguments
{
    /// <summary>The options that take no value: being there is what they say.</summary>
    private static readonly string[] Switches = ["drawn", "unsaved"];

    private readonly Dictionary<string, string> options = [];

    public Arguments(params string[] line)
    {
        List<string> words = [];
        for (int index = 0; index < line.Length; index++)
        {
            if (line[index] is ['-', '-', .. var flag] && Switches.Contains(flag))
                options[flag] = "";
            else if (line[index] is ['-', '-', .. var name] && index + 1 < line.Length)
                options[name] = line[++index];
            else
                words.Add(line[index]);
        }
        Words = [.. words];
    }

    public string[] Words { get; }

    public int Seed => Number("seed", 1);

    public string? this[string option] => options.GetValueOrDefault(option);

    public bool Has(string option) => options.ContainsKey(option);

    public int Number(string option, int fallback) => this[option] is { } text ? int.Parse(text) : fallback;

    /// <summary>Stores in the folder that "--home" names, or else in memory.</summary>
    public Platform MakePlatform() =>
        this["home"] is { } home ? Platform.InFolder(Directory.CreateDirectory(home).FullName) : new Platform();
}

internal static class Plugins
{
    /// <summary>One of each class in the pilot that implements an interface, by name.</summary>
    public static IEnumerable<T> Of<T>() =>
        typeof(T)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
