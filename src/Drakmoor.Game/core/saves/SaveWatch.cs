namespace Drakmoor.Game;

/// <summary>
/// Keeps an eye on the save file for the whole run. While the last save failed, it says so on every screen, tries
/// again every 30 seconds, and asks before the window closes on progress that is not on disk; the game waits while it
/// asks.
/// </summary>
public sealed class SaveWatch : Component
{
    public const double RetrySeconds = 30;

    private UnsavedNotice? notice;
    private int flushesSeen;
    private double lastTry;
    private bool hasChosenToQuit;
    private WriteFailure? known;

    private Preferences Store => World.Platform.Preferences;

    /// <summary>Puts the watch in the current world, in front of every scene that it will load.</summary>
    public static void Install()
    {
        var root = new SceneObject(nameof(SaveWatch));
        root.Add<Holder>().Bounds = Rect.Screen;
        root.Add<SaveWatch>();
        root.KeepAcrossLoads();
    }

    protected override void Start()
    {
        notice = new UnsavedNotice(Owner, QuitWithoutSaving, GoBackAndTryAgain);
        World.Platform.Device.MayClose = MayClose;
    }

    protected override void Update()
    {
        if (Store.FlushCount != flushesSeen)
        {
            flushesSeen = Store.FlushCount;
            lastTry = World.Clock.UnscaledTime;
        }
        else if (Store.Failure != null && World.Clock.UnscaledTime - lastTry >= RetrySeconds)
            Store.Flush();
        Show(Store.Failure);
        notice!.Place(World);
    }

    private void Show(WriteFailure? failure)
    {
        if ((failure == null) != (known == null))
            Log.Write(failure == null ? "Saves go through again" : $"Saves fail: {failure.Cause} in {failure.Folder}");
        known = failure;
        notice!.Show(failure);
    }

    /// <summary>One more try on the way out; if that fails too, the player chooses.</summary>
    private bool MayClose()
    {
        if (hasChosenToQuit || Store.Failure == null)
            return true;
        Store.Flush();
        Show(Store.Failure);
        if (Store.Failure == null)
            return true;
        Log.Write("Asked whether to quit without saving");
        notice!.Ask();
        // Nothing may happen in the game that the player would miss while answering.
        World.IsPaused = notice.IsAsking;
        return false;
    }

    private void QuitWithoutSaving()
    {
        hasChosenToQuit = true;
        World.Platform.Device.Quit();
    }

    private void GoBackAndTryAgain()
    {
        notice!.StopAsking();
        World.IsPaused = false;
        Store.Flush();
    }
}
