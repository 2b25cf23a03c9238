using System.Text.RegularExpressions;

namespace Drakmoor.Pilot;

/// <summary>
/// What to do in an area: clear it once, clear it a number of times, or keep clearing it until its hidden boss has
/// fallen. Written "AREA", "AREA@GRADE", "AREAxCLEARS" or "AREAh", and the marks combine: "3@2x5". "leap" is a
/// time leap from Earth City, after which the main road is played again.
/// </summary>
public sealed record Errand(int Area, int Grade = Game.Grade.Normal, int Clears = 1, bool IsHunt = false)
{
    /// <summary>A hunt that has not met its hidden boss by then gives up.</summary>
    public const int LongestHunt = 400;

    // From this grade on an area sends its second hidden boss, if it has one.
    private const int StrongerSecretsGrade = 5;

    /// <summary>Not an area, but a time leap.</summary>
    public static readonly Errand Leap = new(-1);

    public static Errand Parse(string text)
    {
        if (text == "leap")
            return Leap;
        var match = Regex.Match(text, @"^(\d+)(?:@(\d))?(?:x(\d+))?(h?)$");
        if (!match.Success)
            throw new ArgumentException($"\"{text}\" is not an area, as in 3, 3@2, 3x10 or 3h.");
        int Group(int index, int fallback) =>
            match.Groups[index].Success ? int.Parse(match.Groups[index].Value) : fallback;
        return new(Group(1, 0), Group(2, Game.Grade.Normal), Group(3, 1), match.Groups[4].Value == "h");
    }

    public bool IsLeap => Area < 0;

    /// <summary>A single clear at the normal grade, which is done once the area has been cleared.</summary>
    public bool IsPlain => this is { IsLeap: false, Grade: Game.Grade.Normal, Clears: 1, IsHunt: false };

    /// <summary>The hidden boss that a hunt waits for, or -1.</summary>
    public int Quarry
    {
        get
        {
            var row = StageData.Area(Area);
            return Grade >= StrongerSecretsGrade && row.HiddenBoss2 > 0 ? row.HiddenBoss2 : row.HiddenBoss1;
        }
    }

    public override string ToString() =>
        (Grade == Game.Grade.Normal ? "" : $" at grade {Grade}")
        + (Clears == 1 ? "" : $", {Clears} clears")
        + (IsHunt ? $", hunting {Quarry}" : "");
}
