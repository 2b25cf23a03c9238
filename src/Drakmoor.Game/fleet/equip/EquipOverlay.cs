namespace Drakmoor.Game;

/// <summary>An overlay on the dock that fits one slot of the flagship. Every redraw saves.</summary>
/// <param name="prefix">How the names of its panel and labels begin.</param>
public abstract class EquipOverlay<TRow>(string prefix) : PickerScreen
    where TRow : TableRow
{
    internal string Prefix => prefix;

    /// <summary>What is fitted; null for an empty slot.</summary>
    protected abstract TRow? Item { get; }

    public void NextEquip() => Step(1);

    public void PreEquip() => Step(-1);

    /// <summary>Rebuilds the list and shows it.</summary>
    public abstract void readList();

    public abstract void CloseEquip();

    public sealed override void dataRewrite()
    {
        ShowItem();
        DOS.Save();
    }

    protected override void Start()
    {
        OfferNone();
        dataRewrite();
    }

    /// <summary>Lists "none" among what the overlay fits, where a slot can be left empty.</summary>
    protected virtual void OfferNone() { }

    protected abstract void ShowItem();

    /// <param name="label">Its name without the prefix.</param>
    protected Label Write(string label, string text)
    {
        var shown = Label($"{prefix}Panel/{prefix}{label}");
        shown.Text = text;
        return shown;
    }

    /// <summary>A caption and a figure of the item. An empty slot leaves the caption bare.</summary>
    protected void Show(string label, string caption, Func<TRow, object> figure)
    {
        var shown = Write(label, caption + (Item is { } item ? figure(item) : ""));
        // Not every language ends every caption with a colon.
        shown.LeadLength = caption.Length;
    }

    protected void ShowPicture(Picture? picture)
    {
        Image($"{prefix}Panel/ItemImage").Picture = picture;
        Label($"{prefix}Panel/NoItem").Shown = picture == null;
    }

    protected void EmptySlot(int none)
    {
        Picked = none;
        dataRewrite();
    }
}
