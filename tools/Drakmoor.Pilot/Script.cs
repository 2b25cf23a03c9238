/*
 * Reads a script line by line and hands each trimmed step to Take, which drives the player and
 * then writes the step to the record. The first failing step ends the run, before the preferences
 * are flushed. The window is made by the first "shot", shared by later ones and disposed with the
 * script.
 */
using Drakmoor.Desktop;

namespace Drakmoor.Pilot;

/// <summary>Plays a file of steps, one a line. Empty lines and those that begin with "#" are skipped.</summary>
/// <param name="record">Gets the steps again with each click as a window's pixel, to be replayed with a real pointer.</param>
public sealed class Script(Player player, TextWriter record) : IDisposable
{
    private GameWindow? window;

    public static string Play(string file, Arguments arguments)
    {
        var platform = arguments.MakePlatform();
        using var record = arguments["record"] is { } copy ? File.CreateText(copy) : TextWriter.Null;
        using var script = new Script(new Player(platform, arguments.Seed), record);
        int steps = 0;
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            if (line.Trim() is "" or ['#', ..])
                continue;
            try
            {
                script.Take(line.Trim());
            }
            catch (Exception failure) when (failure is PilotFailure or InvalidOperationException)
            {
                throw new InvalidOperationException($"{file}, line {index + 1}: {failure.Message}", failure);
            }
            steps++;
        }
        platform.Preferences.Flush();
        return $"played {steps} steps";
    }

    public void Dispose() => window?.Dispose();

    private void Take(string step)
    {
        // Split in two at most, so that "type a b" keeps "a b" whole. A bare "click" gives one
        // part and falls to the default.
        switch (step.Split(' ', 2))
        {
            case ["click", var path]:
                player.Clicks(path);
                var point = player.World.Input.Pointer;
                // The record measures y from the top, so a pointer at Height - 10 is written as
                // 10. Returning here keeps the path form out of the record.
                record.WriteLine($"click {point.X:F0} {Rect.Screen.Height - point.Y:F0}");
                return;
            case ["type", var text]:
                player.Type(text);
                break;
            case ["wait", var seconds]:
                player.Wait(InvariantParse.ParseFloat(seconds));
                break;
            case ["expect", var expectation]:
                string[] words = expectation.Split(' ');
                // "expect NAME 5" allows 5 seconds, "expect NAME" 1.
                player.Expect(words[0], withinSeconds: words is [_, var limit] ? InvariantParse.ParseFloat(limit) : 1);
                break;
            case ["dump"]:
                Dump();
                break;
            case ["shot", var file]:
                (window ??= new GameWindow()).Photograph(player.World, file);
                break;
            default:
                throw new PilotFailure($"\"{step}\" is not a step.");
        }
        // Reached only when the step did not throw.
        record.WriteLine(step);
    }

    private void Dump()
    {
        foreach (var (widget, _) in player.World.Ui.Visible())
        {
            // Escaped line breaks keep each label on one output line.
            if (widget is Label { Text: not "" } label)
                Console.WriteLine($"{label.Owner}: {label.Text.ReplaceLineEndings(@"\n")}");
            else if (widget is Control control)
                Console.WriteLine(
                    $"{control.Owner} [{control.GetType().Name}{(control.Interactable ? "" : ", disabled")}]"
                );
        }
    }
}
