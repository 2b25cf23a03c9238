using System.Globalization;
using System.Text.RegularExpressions;

namespace Drakmoor.Game.Tests;

public class NumberGroupingTests : LanguageTest
{
    /// <summary>
    /// Another captain's record is written as the server sends it, with the captions of the status overlay.
    /// </summary>
    private const string CloudStatus = "CloudStatus";

    /// <summary>
    /// The captions of the economy, whose figures have their thousands set apart: gold, resources, population, star dust
    /// and the distance flown in all. Those that a screen also puts before a bare figure are left out: the dock's
    /// development gold, the library's tally and the gold its weapon sheet copies from the table.
    /// </summary>
    private static string[] Grouped =>
        [
            NameData.GOLD_S,
            NameData.GOLD_E,
            NameData.RESOURCE_S,
            NameData.RESOURCE,
            NameData.DUST_S,
            NameData.POP_S,
            NameData.POPULASION,
            NameData.CAL_POP,
            NameData.NAME_EGOLD,
            NameData.NAME_ERESORUCE,
            NameData.DIST_S,
        ];

    /// <summary>
    /// The captions of levels, counts, deployment and the ships' and weapons' own figures, which are written bare.
    /// </summary>
    private static string[] Bare =>
        [
            NameData.ST_LEVEL_S,
            NameData.NAME_LEVEL,
            NameData.LEV,
            NameData.NAME_ARMOR,
            NameData.NAME_FUEL,
            NameData.NAME_LENGTH,
            NameData.NAME_MAX_WEIGHT,
            NameData.DOCK_COST,
            NameData.DOCK_NOP,
            NameData.COIN_S,
            NameData.STAGE_CLEAR1,
            NameData.STAGE_CLEAR2,
            NameData.STAGE_CLEAR3,
            WeaponCaption.Power,
            WeaponCaption.Weight,
        ];

    /// <summary>
    /// On every screen of the late save, where figures run into the millions, a figure after a caption of the economy has
    /// its thousands set apart, and one after a caption of a level or a count does not; so does the figure after its slash.
    /// </summary>
    [Fact]
    public void OnlyTheEconomyIsGroupedByThousands()
    {
        var faults =
            from stop in Gallery.Stops
            where !stop.Name.StartsWith(CloudStatus)
            from visit in Gallery.Visit(stop, "late", "en")
            // The captions are those of the language that the visit has switched to.
            let captions = Grouped
                .Select(caption => (Caption: caption, IsGrouped: true))
                .Concat(Bare.Select(caption => (Caption: caption, IsGrouped: false)))
                .ToArray()
            from label in visit.Player.Widgets().OfType<Label>()
            from line in label.Text.Split('\n')
            from check in captions
            from figure in FiguresAfter(check.Caption, WithoutCrew(line))
            where figure != (check.IsGrouped ? Grouping(figure) : figure.Replace(",", ""))
            select $"{visit.View}: {label.Owner.Name}: {line}";

        Assert.Equal("", string.Join('\n', faults.Distinct()));
    }

    /// <summary>The figure that follows a caption, and the one after its slash, as in "Load capacity:4675/12660".</summary>
    private static IEnumerable<string> FiguresAfter(string caption, string line) =>
        from Match match in new Regex(Regex.Escape(caption) + @"(?<figure>\d[\d,]*)(?:/(?<figure>\d[\d,]*))?").Matches(
            line
        )
        from Capture figure in match.Groups["figure"].Captures
        select figure.Value.TrimEnd(',');

    /// <summary>The base's fleet line counts the crew aboard, bare, out of the Earth's population.</summary>
    private static string WithoutCrew(string line) =>
        new Regex(Regex.Escape(NameData.POPULASION) + @"\d+/").Replace(line, NameData.POPULASION);

    private static string Grouping(string figure) =>
        long.Parse(figure.Replace(",", ""), CultureInfo.InvariantCulture).ToString("N0", CultureInfo.InvariantCulture);
}
