using System.Runtime.InteropServices;

namespace Drakmoor.Server;

/// <summary>How many files and connections the process may have open at once.</summary>
public static class Descriptors
{
    /// <summary>Linux's number for the limit of open descriptors.</summary>
    private const int OpenFiles = 7;

    /// <summary>Where the limit cannot be read, what most systems give a process.</summary>
    private const long Usual = 1024;

    /// <summary>
    /// Raises the limit to the most that the system lets the process have, and tells what it is now. The usual
    /// limit of 1,024 is far below what a server that many clients reach needs, and is only the soft one.
    /// </summary>
    public static long RaiseToHardLimit()
    {
        if (!OperatingSystem.IsLinux())
            return Usual;
        if (GetLimit(OpenFiles, out var limit) != 0)
            return Usual;
        if (limit.Soft < limit.Hard && SetLimit(OpenFiles, new Limit { Soft = limit.Hard, Hard = limit.Hard }) == 0)
            limit.Soft = limit.Hard;
        return (long)Math.Min(limit.Soft, long.MaxValue);
    }

    /// <summary>How many the process has open now: the runtime's own libraries take a hundred or more.</summary>
    public static long OpenNow() =>
        OperatingSystem.IsLinux() && Directory.Exists("/proc/self/fd")
            ? Directory.EnumerateFileSystemEntries("/proc/self/fd").Count()
            : 0;

    /// <summary>struct rlimit: the soft limit, then the hard one, each an unsigned long.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Limit
    {
        public ulong Soft;
        public ulong Hard;
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, out Limit limit);

    [DllImport("libc", EntryPoint = "setrlimit")]
    private static extern int SetLimit(int resource, in Limit limit);
}
