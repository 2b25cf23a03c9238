/*
 * Fills the medal list at home. MedalList brings the awards up to date, empties the list and adds
 * a row for each medal; Lay places the row's picture and four labels, and dispItem fills them. A
 * row's dispRenew leads back to MedalList, so the whole list is rebuilt and not the one row.
 */
namespace Drakmoor.Game;

/// <summary>Every medal, group by group. One not yet won keeps its picture, title and condition to itself.</summary>
public sealed class ScrollControllerHomeM : CollectionList
{
    private const int HiddenPicture = 0;

    /// <summary>First awards whatever has been earned since the last look.</summary>
    public void MedalList()
    {
        // Comes before the rows and the count, as both read medal_list.
        FunctionScript.setMedals(DOS);
        removeAllItem();
        // The sort is stable, so medals of one group keep the order of the table.
        foreach (var medal in MedalData.Medals.OrderBy(medal => medal.Group))
            dispItem(medal, DOS.isDEBUG || DOS.medal_list.GetValueOrDefault(medal.Id) > 0);
        // Debug mode reveals rows but adds nothing to this count, which goes by the keys in
        // medal_list.
        ShowCount(MedalData.Medals.Count(medal => DOS.medal_list.ContainsKey(medal.Id)), MedalData.Medals.Rows.Count);
    }

    private void dispItem(MedalRow medal, bool isRevealed)
    {
        var row = AddRow<ScrollControllerHomeM2>(key: "", height: 96);
        row.SetPicture(Pictures.Medals[isRevealed ? medal.Picture : HiddenPicture], new Vector2(50, 50));
        row.SetTexts(NameData.HOME_MEDAL[0], Reveal(medal.Title), NameData.HOME_MEDAL[1], Reveal(medal.Condition));
        if (!isRevealed)
            row.Owner.Label("Text2").Color = row.Owner.Label("Text4").Color = Theme.Faint;

        string Reveal(string text) => isRevealed ? text : NameData.HATENA;
    }
}

public sealed class ScrollControllerHomeM2 : ListRow
{
    public void dispRenew() => World.Get<ScrollControllerHomeM>().MedalList();

    protected internal override void Lay(Rect row)
    {
        const float CaptionWidth = 88;
        var inside = row.Inset(12, 8);
        // Skipping 96 leaves a gap of 16 beside the picture, which is 80 wide.
        var title = inside.SkipLeft(96).TakeTop(32);
        var condition = inside.SkipLeft(96).TakeBottom(44);
        var caption = Styles.Caption.Sized(15);

        Owner.AddImage("Image1", inside.TakeLeft(80));
        Owner.AddLabel("Text1", title.TakeLeft(CaptionWidth), caption);
        Owner.AddLabel("Text2", title.SkipLeft(CaptionWidth), Styles.Heading.Sized(20).In(Theme.Amber));
        Owner.AddLabel("Text3", condition.TakeLeft(CaptionWidth), caption);
        Owner.AddLabel("Text4", condition.SkipLeft(CaptionWidth), Styles.Body.Sized(16));
    }
}
