namespace Drakmoor.Game;

/// <summary>A ship type: its skill, which grows with proficiency, and the bonus its escorts give the fleet.</summary>
public sealed class ShipTypeRow(Cells cells) : TableRow(cells)
{
    /// <summary>Left out of the library.</summary>
    public bool IsHidden { get; } = cells.Flag("hidden");

    /// <summary>A picture of the ships set.</summary>
    public int Icon { get; } = cells.Int("icon");

    public bool HasSquareIcon { get; } = cells.Flag("squareIcon");

    /// <summary>The skill works only while the flagship is of this type.</summary>
    public bool IsSameTypeOnly { get; } = cells.Flag("sameTypeOnly");

    /// <summary>The fleet bonus as shown for one, two, and three or more escorts.</summary>
    public IReadOnlyList<string> BonusValues { get; } =
    [cells.Text("bonus1"), cells.Text("bonus2"), cells.Text("bonus3")];

    public string Name => Text("name");
    public string Skill => Text("skill");

    /// <summary>The further skill gained at proficiency level 100; blank for most types.</summary>
    public string SecondSkill => Text("secondSkill");

    public string BonusName => Text("bonusName");
}
