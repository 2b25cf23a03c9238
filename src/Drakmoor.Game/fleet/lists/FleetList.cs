namespace Drakmoor.Game;

/// <summary>What one row shows.</summary>
/// <param name="Shape">The size of the picture's box, before the row enlarges it to its frame.</param>
/// <param name="IsOn">It is the one chosen now, or a type that is switched on.</param>
/// <param name="Texts">"Text1" onwards.</param>
public sealed record ListEntry(int Key, Picture Picture, Vector2 Shape, bool IsOn, params string[] Texts)
{
    /// <summary>Follows the name in "Text1", in a colour of its own.</summary>
    public string Level { get; init; } = "";
}

/// <summary>The one body of the lists of ships, weapons, generators and types. They differ only in their entries.</summary>
public abstract class FleetList<TRow>(float rowHeight) : ScrollList
    where TRow : FleetRow, new()
{
    protected void Rebuild(IEnumerable<ListEntry> entries)
    {
        removeAllItem();
        foreach (var entry in entries)
            AddRow<TRow>(entry.Key, rowHeight).Show(entry);
    }
}

/// <summary>A row with the picture "Image1", texts, and the button "Button".</summary>
public abstract class FleetRow : ListRow
{
    internal virtual void Show(ListEntry entry)
    {
        SetTexts(entry.Texts);
        SetPicture(entry.Picture, entry.Shape);
        MarkSelected(entry.IsOn);
    }
}

/// <summary>A row to pick a thing from. Its figures stand in the same columns in every row, to be compared.</summary>
public abstract class ChoiceRow : FleetRow
{
    public const float Height = 88;

    internal override void Show(ListEntry entry)
    {
        base.Show(entry);
        SetButton("Button", NameData.DOCK_SET);
        AppendLevel(entry.Level);
    }

    /// <summary>Returns the room kept free between the texts and the button.</summary>
    protected Rect LayChoice(Rect row, Action choose, float keepFree = 0)
    {
        var inside = row.Inset(16, 6);
        var beforeButton = inside.SkipRight(128);
        Owner.AddImage("Image1", inside.TakeLeft(152));
        LayTexts(beforeButton.SkipLeft(176).SkipRight(keepFree), facts: 6, columns: 3);
        Owner.AddButton("Button", inside.TakeRight(112).Centred(112, 48), choose);
        return beforeButton.TakeRight(keepFree).Centred(keepFree, 48);
    }
}
