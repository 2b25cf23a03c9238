/*
 * Wires the user folder, log, window, sound and platform into a world, launches it and blocks in
 * Play until the window closes, then flushes the preferences. The failures listed in the catch
 * become a log entry, a line on standard error and exit code 1.
 */
using System.Runtime.InteropServices;
using Drakmoor.Desktop;
using Drakmoor.Game;

try
{
    using var home = UserFolder.Claim();
    // The log stays open to the end, for the failure that may end the run.
    RunLog.Open(home.Path);
    using var window = new GameWindow();
    using var speakers = Speakers.Open();
    var platform = Platform.InFolder(home.Path) with
    {
        Audio = speakers ?? (IAudioDevice)new SilentAudio(),
        Device = new Device { ApplicationId = DrakmoorBuildFlavor.ActiveAndroidBundleId },
        FailFast = false,
    };
    var world = new World(platform, seed: Random.Shared.Next());
    Launcher.Launch(world);
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
    using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
    window.Play(world, home.Path);
    platform.Preferences.Flush();
    return 0;

    void CloseInGoodOrder(PosixSignalContext signal)
    {
        // Cancelling the signal's default ending of the process lets Play return, so the flush and
        // the disposals still run.
        signal.Cancel = true;
        window.Quit();
    }
}
catch (Exception failure)
    when (failure is CannotStartException or TableException or IOException or UnauthorizedAccessException)
{
    Log.Failure(failure);
    Console.Error.WriteLine($"Drakmoor cannot run: {failure.Message}");
    return 1;
}
