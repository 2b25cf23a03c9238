namespace Drakmoor.Game;

/// <summary>An operating system's runtime permissions.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>True once the player has refused it.</summary>
    bool ShouldShowRationale(string permission);

    void Request(params string[] permissions);
}

/// <summary>A desktop asks for nothing.</summary>
public sealed class AlwaysGranted : IPermissions
{
    public bool IsGranted(string permission) => true;

    public bool ShouldShowRationale(string permission) => false;

    public void Request(params string[] permissions) { }
}

/// <summary>Asks once, when its scene starts, for a permission that the player has neither given nor refused.</summary>
public sealed class RuntimePermission(IPermissions system) : Component
{
    private bool permissionRequested;

    public string permission { get; init; } = "android.permission.WRITE_EXTERNAL_STORAGE";

    protected override void Start()
    {
        Log.Write("Start RuntimePermission");
        if (system.IsGranted(permission) || system.ShouldShowRationale(permission))
            return;
        system.Request(permission);
        permissionRequested = true;
    }

    protected override void Activated() => World.Platform.Device.PauseChanged += CheckOnResume;

    protected override void Deactivated() => World.Platform.Device.PauseChanged -= CheckOnResume;

    /// <summary>The system's dialog pauses the game, so its answer is seen on the way back.</summary>
    private void CheckOnResume(bool isPaused)
    {
        if (isPaused || !permissionRequested || !system.IsGranted(permission))
            return;
        Log.Write("パーミッションリクエスト成功!");
        permissionRequested = false;
    }
}
