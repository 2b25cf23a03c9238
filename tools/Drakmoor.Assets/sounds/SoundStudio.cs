/*
 * Gathers one job for each effect and each score, keeps those that the caller asked for, and
 * renders them side by side. Each job goes through Run, which renders the samples, has the
 * external oggenc program encode them, and writes the clip only if its bytes changed. Jobs share
 * nothing here but the failure count and the console.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Drakmoor.Engine;

namespace Drakmoor.Assets;

/// <summary>Carries out the sounds verb: renders the scores and the effect recipes to Ogg files.</summary>
public static class SoundStudio
{
    // On the encoder's scale of 0 to 10. The music is nearly all of the bytes.
    private const int MusicQuality = 1;
    private const int EffectQuality = 6;

    /// <summary>
    /// Folder and Index together name the sound: they are matched against the patterns, shown in
    /// the log and used for the clip's path. Render is a delegate, so listing jobs renders nothing.
    /// </summary>
    private sealed record Job(string Folder, int Index, int Quality, Func<Recording> Render);

    /// <summary>
    /// With no patterns all jobs run. Returns 0 only if at least one job ran and none failed, so a
    /// pattern that matches nothing gives 1.
    /// </summary>
    public static int RenderSounds(string[] wanted)
    {
        var jobs = AllJobs()
            .Where(job =>
                wanted.Length == 0 || wanted.Any(pattern => Studio.Matches(pattern, job.Folder, $"{job.Index}"))
            )
            .ToList();
        int failures = 0;
        Parallel.ForEach(
            jobs,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            job =>
            {
                // A malformed recipe or score, or a failed read or write, costs only its own
                // sound. Other exceptions leave the loop and end the run.
                try
                {
                    Console.WriteLine($"{job.Folder}/{job.Index}: {Run(job)}");
                }
                catch (Exception failure) when (failure is FormatException or IOException)
                {
                    Console.Error.WriteLine($"{job.Folder}/{job.Index}: {failure.Message}");
                    // Up to four jobs can fail at once, and a plain increment could lose a count.
                    Interlocked.Increment(ref failures);
                }
            }
        );
        Console.WriteLine($"{jobs.Count} sounds, {failures} failed");
        return jobs.Count > 0 && failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// A score is read inside the delegate, so that a mistake in it is caught as that job's
    /// failure.
    /// </summary>
    private static IEnumerable<Job> AllJobs() =>
        [
            .. EffectRecipes.All.Select(recipe => new Job("effects", recipe.Index, EffectQuality, recipe.Render)),
            .. ScoreFolder.Scores.Select(score => new Job(
                "music",
                score.Index,
                MusicQuality,
                () => Mixdown.Render(ScoreReader.Read(score.File))
            )),
        ];

    private static string Run(Job job)
    {
        var recording = job.Render();
        byte[] ogg = Encode(recording, job);
        bool written = Studio.WriteIfChanged(new AudioClip($"{job.Folder}/{job.Index}").Path, ogg);
        string outcome = written ? "written" : "unchanged";
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{recording.Seconds:0.00} s, peak {Decibels.Of(recording.Peak):0.0} dB, {ogg.Length / 1024} KB, {outcome}"
        );
    }

    private static byte[] Encode(Recording recording, Job job)
    {
        // Full scale maps 1 to 32767, and 0.5 to 16383.5, which rounds to 16384. Samples must
        // already lie between -1 and 1 to fit.
        short[] pcm = [.. recording.Samples.Select(sample => (short)MathF.Round(sample * short.MaxValue))];
        // The stream's serial number is random unless given, which would change the file on every run.
        return Converter.Run(
            "oggenc",
            MemoryMarshal.AsBytes(pcm.AsSpan()).ToArray(),
            (input, output) =>
                $"--quiet --raw --raw-chan {recording.Channels} --raw-rate {Recording.Rate} --quality {job.Quality} "
                + $"--serial {job.Index + 1} --output \"{output}\" \"{input}\""
        );
    }
}
