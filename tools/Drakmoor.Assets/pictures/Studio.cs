/*
 * Carries out the picture commands: PaintPictures encodes and saves, and MakeSheets builds contact
 * sheets from files already on disk. Both begin with FindJobs, which creates the picture sets of
 * this assembly by reflection and keeps the paintings that the patterns ask for. Both return 0 if
 * anything matched and 1 if not. MakeSheets paints nothing and skips missing files, so paint
 * first.
 */
using System.Collections.Concurrent;
using Drakmoor.Engine;

namespace Drakmoor.Assets;

/// <summary>Finds the picture sets and carries out the picture verbs.</summary>
public static class Studio
{
    private sealed record Job(string Folder, Painting Painting)
    {
        public string File => AssetFolder.PathOf($"pictures/{Folder}/{Painting.Name}.png");
    }

    public static int PaintPictures(string[] wanted)
    {
        var jobs = FindJobs(wanted);
        int written = 0;
        // Without buffering, threads take one job at a time, so quick pictures do not wait in a
        // batch behind a slow one. The count is shared between threads, hence Interlocked.
        Parallel.ForEach(
            Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
            job =>
            {
                if (WriteIfChanged(job.File, Png.Encode(job.Painting)))
                    Interlocked.Increment(ref written);
            }
        );
        long kilobytes = jobs.Sum(job => new FileInfo(job.File).Length) / 1024;
        Console.WriteLine($"{jobs.Count} pictures, {written} written, {kilobytes} KB");
        return jobs.Count > 0 ? 0 : 1;
    }

    public static int MakeSheets(string folder, string[] wanted)
    {
        var jobs = FindJobs(wanted);
        Directory.CreateDirectory(folder);
        foreach (var set in jobs.GroupBy(job => job.Folder))
        {
            string stem = Path.Combine(folder, set.Key == "" ? "loose" : set.Key);
            ContactSheet.Write(stem, [.. set.Select(job => job.File).Where(File.Exists)]);
        }
        return jobs.Count > 0 ? 0 : 1;
    }

    /// <summary>
    /// Sets are filtered by folder before Paintings is called, so unwanted ones are never listed.
    /// Each set needs a parameterless constructor. Numeric names sort as numbers, 9 before 10;
    /// others count as 0 and keep their listed order.
    /// </summary>
    private static List<Job> FindJobs(string[] wanted) =>
        [
            .. from type in typeof(Studio).Assembly.GetTypes()
            where !type.IsAbstract && type.IsAssignableTo(typeof(IPictureSet))
            let set = (IPictureSet)Activator.CreateInstance(type)!
            where wanted.Length == 0 || wanted.Any(pattern => FolderOf(pattern) == set.Folder)
            from painting in set.Paintings()
            where wanted.Length == 0 || wanted.Any(pattern => Matches(pattern, set.Folder, painting.Name))
            orderby set.Folder, int.TryParse(painting.Name, out int index) ? index : 0
            select new Job(set.Folder, painting),
        ];

    private static string FolderOf(string pattern) => pattern.Split('/')[0];

    /// <summary>
    /// A bare folder name takes all its pictures. After one slash comes an exact name or a run, so
    /// "trees/3-5" takes 3, 4 and 5.
    /// </summary>
    public static bool Matches(string pattern, string folder, string name) =>
        FolderOf(pattern) == folder && (pattern.Split('/') is not [_, var part] || part == name || InRun(part, name));

    private static bool InRun(string run, string name) =>
        run.Split('-') is [var from, var to]
        && int.TryParse(from, out int first)
        && int.TryParse(to, out int last)
        && int.TryParse(name, out int index)
        && index >= first
        && index <= last;

    /// <summary>
    /// Leaves an identical file untouched, so its timestamp stays, and tells whether it wrote.
    /// </summary>
    public static bool WriteIfChanged(string file, byte[] bytes)
    {
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            return false;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        return true;
    }
}
