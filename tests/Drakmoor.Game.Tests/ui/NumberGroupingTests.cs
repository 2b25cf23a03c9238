using System.Text.RegularExpressions;

namespace Drakmoor.Game.Tests;

public partial class NumberGroupingTests : LanguageTest
{
    /// <summary>The cloud's screens show figures as the server sends them.</summary>
    private static readonly string[] CloudScreens = ["EarthCloud", "CloudStatus"];

    /// <summary>The Earth's facilities group gold, resources, population and dust, and write levels and counts bare.</summary>
    private static readonly string[] FacilityScreens =
    [
        "EarthFactry",
        "EarthHQ",
        "EarthItemShop",
        "EarthHome",
        "EarthLib",
    ];

    private static readonly string[] FacilityCounts =
    [
        "StatusEXP",
        "StatusJob",
        "StatusJobExp",
        "CoinText",
        "CoinResource",
        "maxChipText",
        "Kills",
    ];

    /// <summary>
    /// Every figure of four digits or more that a screen composes has its thousands set apart, on the late save where
    /// they run into the millions. Dates, the levels and counts of the Earth's facilities, and figures that the texts
    /// and tables themselves spell out, stay as written.
    /// </summary>
    [Fact]
    public void EveryComposedFigureOnEveryScreenIsGroupedByThousands()
    {
        string given = string.Concat(
            new[] { "text", "tables" }
                .SelectMany(folder => Directory.GetFiles(AssetFolder.PathOf(folder), "*.json"))
                .Select(File.ReadAllText)
        );
        var bare =
            from stop in Gallery.Stops
            where !CloudScreens.Any(stop.Name.StartsWith)
            from visit in Gallery.Visit(stop, "late", "en")
            from label in visit.Player.Widgets().OfType<Label>()
            from line in label.Text.Split('\n')
            let isFacility = FacilityScreens.Any(stop.Name.StartsWith)
            where !(isFacility && FacilityCounts.Contains(label.Owner.Name))
            let figures = isFacility ? WithoutLevels(WithoutDates(line)) : WithoutDates(line)
            where BareFigure().IsMatch(figures) && !given.Contains(line)
            select $"{visit.View}: {label.Owner.Name}: {line}";

        Assert.Equal("", string.Join('\n', bare.Distinct()));
    }

    /// <summary>A year of the game's calendar runs past 999, and is written like any other year.</summary>
    private static string WithoutDates(string line) =>
        new Regex(string.Join(@"\d+", Fragment.Date(0, 0, 0).Split('0').Select(Regex.Escape))).Replace(line, "");

    private static string WithoutLevels(string line) =>
        new Regex(Regex.Escape(NameData.LEV) + @"\d+").Replace(line, "");

    [GeneratedRegex(@"(?<![\d,.])\d{4,}")]
    private static partial Regex BareFigure();
}
