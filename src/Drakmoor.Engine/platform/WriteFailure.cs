namespace Drakmoor.Engine;

/// <summary>Why a file could not be written, in the few kinds that a player can do something about.</summary>
public enum WriteFailureCause
{
    NoSpace,
    NotAllowed,
    FolderGone,
    Other,
}

/// <summary>A write that did not go through: why, and in which folder.</summary>
public sealed record WriteFailure(WriteFailureCause Cause, string Folder)
{
    // Error numbers that come with an IOException: Unix errno, or a Windows HRESULT.
    private const int NoSpaceOnUnix = 28;
    private const int ReadOnlyOnUnix = 30;
    private const int QuotaOnUnix = 122;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    public static WriteFailure Of(Exception failure, string folder) => new(CauseOf(failure), folder);

    public static WriteFailureCause CauseOf(Exception failure) =>
        failure switch
        {
            UnauthorizedAccessException => WriteFailureCause.NotAllowed,
            DirectoryNotFoundException => WriteFailureCause.FolderGone,
            IOException { HResult: NoSpaceOnUnix or QuotaOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows } =>
                WriteFailureCause.NoSpace,
            IOException { HResult: ReadOnlyOnUnix } => WriteFailureCause.NotAllowed,
            _ => WriteFailureCause.Other,
        };
}
