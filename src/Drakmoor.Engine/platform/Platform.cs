using System.Runtime.InteropServices;

namespace Drakmoor.Engine;

/// <summary>What a host lends the world. By default nothing leaves memory and the first exception ends the run.</summary>
public sealed record Platform
{
    public Preferences Preferences { get; init; } = new();

    /// <summary>The user's own folder; null when nothing is kept on disk.</summary>
    public string? UserFolder { get; init; }

    public IAudioDevice Audio { get; init; } = new SilentAudio();

    public IWebClient Web { get; init; } = new HttpWebClient();

    public Device Device { get; init; } = new();

    /// <summary>Whether a component's exception ends the run instead of being logged.</summary>
    public bool FailFast { get; init; } = true;

    public Credentials Credentials => field ??= new Credentials(Preferences, UserFolder);

    /// <summary>A platform that keeps its stores in a folder.</summary>
    public static Platform InFolder(string folder) =>
        new() { UserFolder = folder, Preferences = new Preferences(Path.Combine(folder, "save.json")) };
}

/// <summary>Facts about the machine, and the one wish the game has of it.</summary>
public sealed class Device
{
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public string ApplicationId { get; init; } = "";

    /// <summary>Keeps the screen from going to sleep.</summary>
    public bool KeepAwake { get; set; }

    /// <summary>Raised with true when the player turns to something else, and with false on the way back.</summary>
    public event Action<bool>? PauseChanged;

    public void ReportPause(bool isPaused) => PauseChanged?.Invoke(isPaused);

    /// <summary>
    /// Asked when the player closes the window: true lets it close. The game may keep it open to ask the player
    /// something first, and then call <see cref="Quit"/>.
    /// </summary>
    public Func<bool> MayClose { get; set; } = () => true;

    /// <summary>Set once the game has asked to end.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Ends the run, without asking <see cref="MayClose"/> again.</summary>
    public void Quit() => HasQuit = true;
}
