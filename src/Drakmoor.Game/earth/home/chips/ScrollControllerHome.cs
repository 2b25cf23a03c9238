/*
 * Builds the chip list and lets each row change its chip's level and maximum. ChipList empties the
 * list and adds the rows, and Show fills the controls that Lay has placed. A click on a row
 * changes DOS through the rules in ChipRules, then dispRenew rebuilds the whole list. One row
 * would not be enough, because the levels share one cap and the maxima are paid from one resource,
 * so a change to one chip can open or close the buttons of another.
 */
namespace Drakmoor.Game;

/// <summary>The chips found so far.</summary>
public sealed class ScrollControllerHome : CollectionList
{
    public void ChipList()
    {
        removeAllItem();
        ChipRow[] listed = [.. ChipData.Chips.Where(chip => DOS.isDEBUG || DOS.HasFound(chip))];
        foreach (var chip in listed)
            AddRow<ScrollControllerHome2>(chip.Id, height: 88).Show();
        ShowCount(listed.Length, ChipData.Chips.Rows.Count);
        ShowMultiplier();
    }

    public void changeBairitsu()
    {
        // The rows need no rebuilding here, as they read bai_chip only when a button is clicked.
        DOS.bai_chip = Multiplier.After(DOS.bai_chip);
        ShowMultiplier();
    }

    private void ShowMultiplier() => Panel.Button("BaiButton").Caption.Text = NameData.KAKERU + DOS.bai_chip;
}

public sealed class ScrollControllerHome2 : ListRow
{
    // The entries of NameData.CHIP_MAXUP.
    private const int RaiseCaption = 0;
    private const int AtCapCaption = 1;
    private const int NotFoundCaption = 2;

    private ChipRow chip_data => ChipData.Chip(Id);

    public void chipPlus()
    {
        // With a multiplier of 10 and a chip at level 3 of 5, two steps are taken if the shared
        // cap has room, and eight are dropped.
        DOS.RaiseChip(Id, DOS.bai_chip);
        dispRenew();
    }

    public void chipMinus()
    {
        DOS.LowerChip(Id, DOS.bai_chip);
        dispRenew();
    }

    public void chipMaxUp()
    {
        // The price is worked out again before each step from the maximum just reached, so the
        // steps of one click can differ in price.
        DOS.RaiseMaximum(chip_data, DOS.bai_chip);
        dispRenew();
    }

    public void dispRenew() => World.Get<ScrollControllerHome>().ChipList();

    internal void Show()
    {
        SetPicture(Pictures.Effect("chip"), PictureShape.Equipment);
        Owner.Label("Text3").Text = chip_data.Description;
        ShowLevel(chip_data, DOS.ChipLevel(Id));
        ShowMaximum(chip_data);
    }

    protected internal override void Lay(Rect row)
    {
        var inside = row.Inset(16, 8);
        var texts = inside.SkipLeft(96).SkipRight(352);
        // Of these 344 units the step buttons take 120 and the maximum button 208, which leaves a
        // gap of 16.
        var buttons = inside.TakeRight(344).TakeTop(44);
        var steps = buttons.TakeLeft(120).Columns(2);

        Owner.AddImage("Image1", inside.TakeLeft(80));
        Owner.AddLabel("Text1", texts.TakeTop(28), Styles.Heading.Sized(19) with { LeadColor = Theme.Text });
        Owner.AddLabel("Text3", texts.SkipTop(28).TakeTop(26), Styles.Caption);
        Owner.AddWidget("LevelMeter", texts.TakeBottom(16).Centred(texts.Width, 8).SkipRight(16), new Meter());
        Owner.AddButton("MinusButton", steps[0], chipMinus).Caption.Style = Styles.Button.Sized(26);
        Owner.AddButton("PlusButton", steps[1], chipPlus).Caption.Style = Styles.Button.Sized(26);
        Owner.AddButton("Button", buttons.TakeRight(208), chipMaxUp);
        Owner.AddLabel("Text5", inside.TakeRight(344).TakeBottom(24), Styles.Fact.RightAligned());
    }

    private void ShowLevel(ChipRow chip, int level)
    {
        string place = StageData.FindArea(chip.FindArea)?.Name ?? NameData.EARTH;
        string levels = NameData.LEV + level + NameData.SRASH + DOS.MaximumOf(chip);
        var heading = Owner.Label("Text1");
        heading.Text = chip.Name + NameData.SPACE1 + levels + Fragment.InBrackets(place);
        // Marks off the name alone, so that it can keep the LeadColor from Lay while the level and
        // the place take the colour set next.
        heading.LeadLength = chip.Name.Length;
        heading.Color = level > 0 ? Theme.Cyan : Theme.Caption;

        MarkSelected(level > 0);
        // A newly found chip has a maximum of 0; the floor of 1 makes its meter read 0 of 1.
        Owner.At("LevelMeter").Get<Meter>().Show(level, Math.Max(DOS.MaximumOf(chip), 1));
        SetGreyedButton("MinusButton", "−", level > 0).Look = Theme.Button;
        SetGreyedButton("PlusButton", "+", DOS.CanRaiseChip(Id));
    }

    private void ShowMaximum(ChipRow chip)
    {
        // NotFoundCaption comes up only in debug mode, since ChipList otherwise leaves out chips
        // that are not found.
        int state =
            !DOS.HasFound(chip) ? NotFoundCaption
            : DOS.IsAtCap(chip) ? AtCapCaption
            : RaiseCaption;
        var button = SetGreyedButton("Button", NameData.CHIP_MAXUP[state], state == RaiseCaption);
        var price = Owner.Label("Text5");
        price.Text =
            NameData.CHIP_NEED + (state == AtCapCaption ? NameData.CHIP_MAXUP[state] : $"{DOS.PriceOfMaximum(chip)}");

        // In this state only a lack of resource can forbid the raise, so red marks a price that is
        // too high. Debug mode never gets here.
        if (state == RaiseCaption && !DOS.CanRaiseMaximum(chip))
            (price.Color, button.Look) = (Theme.Red, Theme.Button);
    }
}
