/*
 * Builds a Score in one pass over an ABC file. ReadLine sorts each line into a part, a play, a
 * field or music, and fields set the state that later lines depend on: a P field hands the key,
 * unit and bar length of that moment to two new staffs, so M, L and K must come before it. Music
 * goes to the current staff, and is dropped before the first P field. Plays wait as words until
 * the end, when ReadPassage looks up their sections and parts.
 */
using System.Globalization;

namespace Drakmoor.Assets;

/// <summary>Reads an ABC file and the directives that arrange it. The scores' README describes both.</summary>
public sealed class ScoreReader
{
    /// <summary>
    /// ReadPassage looks a section up by a single character, so a longer name cannot be played.
    /// </summary>
    private readonly Dictionary<string, ScoreSection> sections = [];
    private readonly Dictionary<string, ScorePart> parts = [];
    private readonly List<string[]> plays = [];
    private KeySignature key = new(0);
    private int barTicks;
    private int unitTicks;
    private int beatTicks;
    private double beatsPerMinute;
    private ScoreSection? section;
    private Staff? staff;

    public static Score Read(string file)
    {
        var reader = new ScoreReader();
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            try
            {
                reader.ReadLine(line);
            }
            catch (FormatException fault)
            {
                throw new FormatException($"{Path.GetFileName(file)}, line {index + 1}: {fault.Message}");
            }
        }
        // With "Q:1/4=120" a tick lasts 60 / 120 / 480 seconds, about a millisecond.
        return new(
            SecondsPerTick: 60 / reader.beatsPerMinute / reader.beatTicks,
            reader.barTicks,
            reader.beatTicks,
            [.. reader.plays.Select(reader.ReadPassage)]
        );
    }

    private void ReadLine(string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Directives also begin with a percent sign, so they are tested before other such lines
        // are skipped as comments.
        if (words is ["%%part", var name, .. var description])
            parts[name] = ScorePart.Parse(name, description);
        else if (words is ["%%play", .. var play])
            plays.Add(play);
        else if (line is [>= 'H' and <= 'Z', ':', ..])
            ReadField(line[0], line[2..]);
        else if (!line.StartsWith('%'))
            staff?.Read(line);
    }

    private void ReadField(char field, string value)
    {
        switch (field, value.Split('='))
        {
            case ('M', _):
                barTicks = TicksOf(value);
                break;
            case ('L', _):
                unitTicks = TicksOf(value);
                break;
            case ('Q', [var beat, var rate]):
                (beatTicks, beatsPerMinute) = (TicksOf(beat), double.Parse(rate, CultureInfo.InvariantCulture));
                break;
            case ('K', _):
                key = KeySignature.Parse(value);
                break;
            case ('P', _):
                sections[value] = section = new(value, key, NewStaff(), NewStaff());
                staff = section.Tune;
                break;
            case ('V', _):
                // Any voice but "1" is taken as the countermelody.
                staff = value == "1" ? section?.Tune : section?.Counter;
                break;
        }
    }

    private Staff NewStaff() => new(key, unitTicks, barTicks);

    /// <summary>"A+2 horn bass": section A, a tone higher, by those two parts.</summary>
    private Passage ReadPassage(string[] words) =>
        new(
            Find(sections, words[0][..1]),
            words[0].Length > 1 ? int.Parse(words[0][1..], CultureInfo.InvariantCulture) : 0,
            [.. words[1..].Select(name => Find(parts, name))]
        );

    private static T Find<T>(Dictionary<string, T> named, string name) =>
        named.TryGetValue(name, out var found) ? found : throw new FormatException($"There is no \"{name}\" to play.");

    /// <summary>
    /// Multiplies before it divides, as these are whole numbers: "3/8" is 1920 * 3 / 8 = 720 ticks,
    /// where 3 / 8 alone would give 0.
    /// </summary>
    private static int TicksOf(string fraction) =>
        fraction.Split('/') is [var count, var value]
            ? 4 * Score.TicksPerQuarter * int.Parse(count) / int.Parse(value)
            : throw new FormatException($"\"{fraction}\" is not a fraction.");
}
