namespace Drakmoor.Game.Tests;

/// <summary>
/// No text of ours stands in for wording still to be written: a cell of question marks only, or a language left blank
/// where the other two have words. A player would see "????×16" in a chip preset.
/// </summary>
public sealed class PlaceholderTests
{
    /// <summary>The game's own texts that read so, as they stand, each where <see cref="Placeholders"/> names it.</summary>
    private static readonly string[] AsGiven =
    [
        // The chip that calls hidden bosses goes by no English name.
        "chips.text.json 22 name en",
        "chips.text.json 22 description en",
        // The last job is a secret in every language.
        .. from field in new[] { "name", "skillName", "description" }
        from language in Language.Codes
        select $"jobs.text.json 21 {field} {language}",
        "ship-types.text.json 11 bonusName en",
        "ship-types.text.json 25 secondSkill en",
        // What is not known yet, in every language.
        .. Language.Codes.Select(language => $"{nameof(NameData.HATENA)} {language}"),
        // English needs no particle here, or no unit after a head count.
        $"{nameof(NameData.TENIOHA)}[0] en",
        $"{nameof(NameData.TENIOHA)}[1] en",
        $"{nameof(NameData.ZAN)} en",
        $"{nameof(NameData.POP_NUM)} en",
    ];

    /// <summary>Where a cell is left to be written, as "WHERE LANGUAGE".</summary>
    /// <param name="texts">Each place and its wording in Japanese, English and Chinese.</param>
    private static IEnumerable<string> Placeholders(IEnumerable<(string Where, string[] Wordings)> texts) =>
        from text in texts
        from language in Enumerable.Range(0, Language.Codes.Count)
        let wording = text.Wordings[language].Trim()
        let othersHaveWords = text.Wordings.Where((_, other) => other != language).All(each => each.Trim() != "")
        where wording == "" ? othersHaveWords : wording.All(character => character is '?' or '？')
        select $"{text.Where} {Language.Codes[language]}";

    private static IEnumerable<(string Where, string[] Wordings)> TableTexts() =>
        from path in Directory.EnumerateFiles(AssetFolder.PathOf("tables"), "*.text.json")
        let file = TableFile.Read(path)
        from field in file.Columns.Skip(1).Select(column => column.Split('.')[0]).Distinct()
        let cells = Language.Codes.Select(language => file.CellOf($"{field}.{language}")).ToArray()
        from row in file.Rows
        select ($"{file.Name} {row[0]} {field}", cells.Select(cell => row[cell]).ToArray());

    /// <summary>Lists, and the rows of talk, compare entry by entry where every language has as many.</summary>
    private static IEnumerable<(string Where, string[] Wordings)> Texts()
    {
        TextTable[] tables = [NameDataSet.NameDataJ, NameDataSet.NameDataE, NameDataSet.NameDataC];
        foreach (string key in tables[0].Keys)
        {
            object[] values = [.. tables.Select(table => table[key])];
            if (values[0] is string)
            {
                yield return (key, [.. values.Cast<string>()]);
                continue;
            }
            List<(string Where, string[][] Lists)> lists = [];
            if (values[0] is string[])
                lists.Add((key, [.. values.Cast<string[]>()]));
            else
            {
                string[][][] talks = [.. values.Cast<string[][]>()];
                for (int row = 0; row < talks.Min(talk => talk.Length); row++)
                    lists.Add(($"{key}[{row}]", [.. talks.Select(talk => talk[row])]));
            }
            foreach (var (where, list) in lists.Where(each => each.Lists.All(l => l.Length == each.Lists[0].Length)))
            {
                for (int entry = 0; entry < list[0].Length; entry++)
                    yield return ($"{where}[{entry}]", [.. list.Select(each => each[entry])]);
            }
        }
    }

    [Fact]
    public void AQuestionMarkedOrBlankWordingIsFoundInAnyLanguage()
    {
        (string, string[])[] sample =
        [
            ("named", ["深淵", "Abyss", "深渊"]),
            ("marked", ["深淵", "????", "深渊"]),
            ("blank", ["", "Abyss", "深渊"]),
            ("secret", ["？？？", "???", "？？？"]),
            ("unused", [" ", " ", ""]),
        ];

        Assert.Equal(["marked en", "blank ja", "secret ja", "secret en", "secret zh"], Placeholders(sample));
    }

    [Fact]
    public void NoTableOrTextOfOursHoldsAPlaceholder()
    {
        var found = Placeholders([.. TableTexts(), .. Texts()]).ToList();

        Assert.Empty(found.Except(AsGiven));
    }
}
