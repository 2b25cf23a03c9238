/*
 * Runs the verb that the command line names and prints the summary string it returns. The verbs
 * report trouble by throwing, so whatever is thrown inside the try, including the usage text for
 * words that match no pattern, ends as a FAILED line and exit code 1; a normal return gives 0.
 */
using Drakmoor.Desktop;
using Drakmoor.Pilot;

const string Usage = """
    play FILE [--home DIR] [--seed N] [--record FILE]  run a script of clicks
    gallery DIR [NAME...] [--language CODE] [--save new|late] [--unsaved]
                                                       photograph and check the screens (as saves fail)
    campaign [--seed N] [--until first|second|fate|AREA] [--then AREA,...] [--home DIR]
             [--player beginner] [--tries N] [--show sorties]   play from a new save, a row for each area
    monkey [--seed N] [--taps N]                       tap at random on new, late and damaged saves
    bench [NAME...] [--drawn]                          time the heavy scenarios; drawn, their frames' draw too
    """;

var arguments = new Arguments(args);
try
{
    Console.WriteLine(
        arguments.Words switch
        {
            ["play", var file] => Script.Play(file, arguments),
            ["gallery", var folder, .. var names] => Gallery.Make(folder, names, arguments),
            ["campaign"] => CampaignVerb.Run(arguments),
            ["monkey"] => new Monkey(arguments.Seed).Run(arguments.Number("taps", 10_000)),
            ["bench", .. var names] => Bench.Run(names, arguments.Has("drawn")),
            _ => throw new PilotFailure($"Usage:\n{Usage}"),
        }
    );
    return 0;
}
catch (Exception failure)
{
    // These two kinds print their message alone; others print their stack trace first. A failed
    // script step is among the others, since Script.Play wraps it in an InvalidOperationException.
    if (failure is not (PilotFailure or CannotStartException))
        Console.WriteLine(failure);
    Console.WriteLine($"FAILED: {failure.Message}");
    return 1;
}
