/*
 * Lays out and fills one library row, and opens the matching details when it is pressed. Lay
 * creates the labels that the open book's lines name, Show fills them from an entry, and
 * selectAction reads back what Show stored. The open book comes from DOS.lib_mode, which
 * ScrollController.Show sets before it adds rows.
 */
namespace Drakmoor.Game;

/// <summary>A row of the open book. In a book with detail panels the whole row is a button.</summary>
public sealed class ScrollController2 : ListRow
{
    private const float Margin = 8;
    private const float HeadingHeight = 30;
    private const float LineHeight = 22;

    private Book OpenBook => Book.All[DOS.lib_mode];

    private static LibraryDetails Details => World.Current.Get<EarthLib>().Details;

    /// <summary>
    /// Has to add up to the heights that Lay hands out. A heading, one plain line and one tall line
    /// need 16 + 30 + 22 + 44 = 112.
    /// </summary>
    public static float HeightIn(Book book) => 2 * Margin + HeadingHeight + book.Lines.Skip(1).Sum(HeightOf);

    public void selectAction()
    {
        if (Key == "")
            return;
        // Show keeps this text in a label that is not shown. For a weapon it is the kind as a
        // number, for an enemy or a ship the summary.
        string item2 = Owner.Label("Key2").Text;
        switch (DOS.lib_mode)
        {
            case Book.Enemies:
                enemyListAction(Id, item2);
                break;
            case Book.Weapons:
                weaponListAction(Id, item2);
                break;
            case Book.Ships:
                playerListAction(Id, item2);
                break;
            case Book.Areas:
                areaListAction(Id);
                break;
        }
    }

    public void enemyListAction(int item_no, string item2) => Details.Show(EnemyData.Enemy(item_no), summary: item2);

    public void weaponListAction(int item_no, string item2) =>
        Details.Show(WeaponData.Weapon(kind: InvariantParse.ParseInt(item2), item_no));

    public void playerListAction(int item_no, string item2) => Details.Show(PlayerData.Ship(item_no), summary: item2);

    public void areaListAction(int item_no) => Details.Show(StageData.Area(item_no));

    public static void panelClose() => Details.Close();

    internal void Show(LibraryEntry entry)
    {
        SetPicture(entry.Picture, entry.Shape);
        Owner.Label("Key2").Text = entry.Key2;
        foreach (var (name, text) in entry)
        {
            var label = Owner.Label(name);
            label.Text = text;
            if (text.EndsWith(NameData.HATENA))
                label.Color = Theme.Faint;
        }
        if (entry.Level != "")
            AppendLevel(entry.Level);
    }

    protected internal override void Lay(Rect row)
    {
        var inside = row.Inset(12, Margin);
        Owner.AddButton("Button", row, selectAction, look: Theme.Hotspot).Shown = OpenBook.HasDetail;
        Owner.AddLabel("Key2", row, Styles.Caption).Shown = false;
        Owner.AddImage("Image1", inside.TakeLeft(128));
        Owner.AddImage("Image_plus", inside.TakeRight(28), Pictures.Effect("magnifier")).Shown = OpenBook.HasDetail;

        // 144 is the picture's 128 and a gap of 16; 32 is the magnifier's 28 and a gap of 4.
        var free = inside.SkipLeft(144).SkipRight(OpenBook.HasDetail ? 32 : 0);
        foreach (var (index, line) in OpenBook.Lines.Index())
        {
            float height = index == 0 ? HeadingHeight : HeightOf(line);
            LayLine(line, free.TakeTop(height));
            free = free.SkipTop(height);
        }
    }

    /// <summary>
    /// The first field decides for the whole line, so a line needs at least one field.
    /// </summary>
    private static float HeightOf(Book.Field[] line) => line[0].IsTall ? 2 * LineHeight : LineHeight;

    private void LayLine(Book.Field[] fields, Rect free)
    {
        foreach (var field in fields)
        {
            // A field without a width takes all the room left, so it belongs last in its line.
            float width = field.Width ?? free.Width;
            Owner.AddLabel(field.Name, free.TakeLeft(width - Frame.Gap), field.Style ?? Styles.Fact);
            free = free.SkipLeft(width);
        }
    }
}
