namespace Drakmoor.Game;

/// <summary>A preset's row: its name "Text1", what it holds, and the buttons to apply, clear, store and rename.</summary>
public abstract class PresetRow : ListRow
{
    internal const float LeastHeight = 108;

    private const int LongestName = 16;

    protected PresetStore Presets { get; private set; } = null!;

    private TextField NameField => Owner.At("InputField").Get<TextField>();

    /// <summary>The first press opens the name for editing; the second, or Enter, takes what was typed.</summary>
    public void updateName()
    {
        if (NameField.Shown)
        {
            Presets.Rename(Id, NameField.Text);
            RebuildList();
            return;
        }
        Owner.Label("Text1").Shown = false;
        NameField.Shown = true;
        NameField.Text = Presets.NameOf(Id);
        NameField.Focus();
    }

    internal void ShowSlot(PresetStore presets, string[] captions)
    {
        Presets = presets;
        bool isFilled = !presets.IsEmpty(Id);
        SetTexts(presets.NameOf(Id));
        SetButton("Button", captions[PresetCaption.Apply], isFilled);
        SetButton("Button2", captions[PresetCaption.Clear], isFilled).Look = Theme.Button;
        SetButton("Button3", captions[PresetCaption.Store]).Look = isFilled ? Theme.Button : Theme.Primary;
        SetButton("Button4", captions[PresetCaption.Rename]).Look = Theme.Button;
        Owner.Label("Text2").Color = isFilled ? Theme.Text : Theme.Faint;
    }

    /// <summary>Fills "Text2" with what the slot holds. The row grows downward if the text is long.</summary>
    public void ShowSummary(string summary)
    {
        var label = Owner.Label("Text2");
        label.Text = summary;
        List<TextLine> lines = [];
        LineBreaker.Break(summary, label.Size.X / label.Style.Size, label.Style.IsBold, lines);
        float lacking = lines.Count * label.Style.Size * TextLayout.LineSpacing - label.Size.Y;
        if (lacking <= 0)
            return;
        var growth = new Vector2(0, MathF.Ceiling(lacking));
        Owner.Get<Panel>().Size += growth;
        label.Size += growth;
        foreach (var child in Owner.Children.Where(child => child != label.Owner))
            child.LocalPosition += growth / 2;
    }

    protected void StoreSlot()
    {
        Presets.Store(Id);
        RebuildList();
    }

    protected void ClearSlot()
    {
        Presets.Clear(Id);
        RebuildList();
    }

    /// <summary>Has the screen read its presets again.</summary>
    protected abstract void RebuildList();

    /// <summary>Adds the name and the buttons. Returns the room between them, for "Text2" and any further labels.</summary>
    protected Rect LayControls(Rect row, Action apply, Action clear, Action store)
    {
        var inside = row.Inset(16, 10);
        var name = inside.TakeLeft(192).Rows(2);
        var actions = inside.TakeRight(304).Rows(2);
        var upkeep = actions[1].Columns(2);

        Owner.AddLabel("Text1", name[0], Styles.Heading.Sized(20).In(Theme.Cyan));
        AddNameField(name[0]);
        Owner.AddButton("Button", actions[0], apply);
        AddMinorButton("Button2", upkeep[1], clear);
        AddMinorButton("Button3", upkeep[0], store);
        AddMinorButton("Button4", name[1], updateName);
        return inside.SkipLeft(216).SkipRight(320);
    }

    private void AddNameField(Rect rect)
    {
        var field = Owner.AddTextField("InputField", rect);
        field.MaxLength = LongestName;
        field.OnSubmit = _ => updateName();
        field.Shown = false;
    }

    private void AddMinorButton(string name, Rect rect, Action onClick) =>
        Owner.AddButton(name, rect, onClick).Caption.Style = Styles.Body.Sized(16).Centred();
}
