using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Drakmoor.Engine;

/// <summary>A file that is always whole: it is replaced in one step, and the version before is kept beside it.</summary>
internal sealed class DurableFile(string path)
{
    private readonly string previous = path + ".previous";
    private readonly string draft = path + ".draft";

    /// <summary>The file's contents, or the previous version's if it is unreadable; null if neither will do.</summary>
    public T? Read<T>(Func<byte[], T> parse)
        where T : class => ReadOrSetAside(path, parse) ?? ReadOrSetAside(previous, parse);

    /// <summary>Null if the new file is in place; otherwise why not, with the old file untouched and no draft left.</summary>
    public WriteFailure? Replace(Action<Stream> write)
    {
        try
        {
            using (var stream = File.Create(draft))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
                File.Replace(draft, path, previous);
            else
                File.Move(draft, path);
            SyncFolder();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Could not write {path}: {failure.Message}");
            RemoveDraft();
            return WriteFailure.Of(failure, Folder);
        }
    }

    private string Folder => Path.GetDirectoryName(Path.GetFullPath(path))!;

    /// <summary>A draft cut off by a full disk would only take up room and mislead whoever looks.</summary>
    private void RemoveDraft()
    {
        try
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Could not remove {draft}: {failure.Message}");
        }
    }

    private static T? ReadOrSetAside<T>(string file, Func<byte[], T> parse)
        where T : class
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return parse(File.ReadAllBytes(file));
        }
        catch (Exception failure) when (failure is FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Write($"{file} is unreadable ({failure.Message}) and was set aside as {SetAside(file)}.");
            return null;
        }
    }

    /// <summary>Moves a damaged file to a name of its own, where nothing will overwrite it.</summary>
    public static string SetAside(string file)
    {
        string aside = $"{file}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fffffff}";
        File.Move(file, aside);
        return aside;
    }

    /// <summary>On Unix a rename survives a power cut only once its folder has been synced too.</summary>
    private void SyncFolder()
    {
        if (OperatingSystem.IsWindows())
            return;
        const int ReadOnly = 0;
        int descriptor = Open(Folder, ReadOnly);
        if (descriptor < 0)
            return;
        using var folder = new SafeFileHandle(descriptor, ownsHandle: true);
        RandomAccess.FlushToDisk(folder);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
