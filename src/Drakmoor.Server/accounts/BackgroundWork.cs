using System.Runtime.InteropServices;

namespace Drakmoor.Server;

/// <summary>The priority of work that may wait while anything else of the server or the machine has to be done.</summary>
public static class BackgroundWork
{
    /// <summary>setpriority's "which" for one process, which on Linux is one thread when given a thread's id.</summary>
    private const int OneThread = 0;

    /// <summary>The nice of background work: against a thread of the usual 0 it gets about a tenth of a core.</summary>
    private const int Nice = 10;

    /// <summary>
    /// Lowers the thread that calls it to the priority of background work, where the system lets it: on Linux any
    /// thread may raise its own nice. It then runs on what the rest of the process and the machine leave.
    /// </summary>
    public static void LowerThisThread()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetPriority(OneThread, GetThreadId(), Nice);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // An older C library; the thread keeps the usual priority.
        }
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int priority);

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int GetThreadId();
}
