/*
 * Passes bytes through an external program by way of two files in a temporary folder of its own,
 * and returns what the program wrote. Failure to start or a non-zero exit code becomes an
 * IOException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Drakmoor.Assets;

/// <summary>Runs a program that turns one file into another.</summary>
public static class Converter
{
    /// <param name="arguments">The command line, given the paths of the input and the output.</param>
    public static byte[] Run(string program, byte[] bytes, Func<string, string, string> arguments)
    {
        var folder = Directory.CreateTempSubdirectory("drakmoor-");
        try
        {
            string input = Path.Combine(folder.FullName, "input");
            string output = Path.Combine(folder.FullName, "output");
            File.WriteAllBytes(input, bytes);
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments(input, output)) { RedirectStandardError = true }
            )!;
            // Must come before the wait: a program that fills the error pipe would otherwise
            // block, and neither side would finish.
            string complaints = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0
                ? File.ReadAllBytes(output)
                : throw new IOException($"{program} failed: {complaints}");
        }
        catch (Win32Exception)
        {
            throw new IOException($"{program} is not installed.");
        }
        finally
        {
            // Runs on failure too, and only after the output has been read into memory.
            folder.Delete(recursive: true);
        }
    }
}
