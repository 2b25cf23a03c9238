namespace Drakmoor.Game;

/// <summary>
/// A player's row in a ranking. Its key is the name, and a click anywhere on it opens that player's status.
/// </summary>
public sealed class ScrollControllerCloud2 : ListRow
{
    /// <summary>By weapon kind.</summary>
    internal static readonly string[] WeaponLabels = ["Text5", "Text6", "Text7"];

    /// <summary>Gold, silver and bronze.</summary>
    private static readonly Color[] Podium = [Theme.Amber, Color.Hex(0xc9d6ea), Color.Hex(0xd98f5c)];

    private static readonly Vector2 ShipFrame = new(144, 100);

    private const float NameHeight = 28;

    public void toCloudStatus()
    {
        DOS.cloud_name = Key;
        World.Get<SceneCotrol>().ToCloudStatus();
    }

    internal void Show(string name, string caption, string? value)
    {
        var label = Owner.Label(name);
        (label.Text, label.LeadLength) = (caption + value, caption.Length);
    }

    internal void ShowShip(Picture? picture, Vector2 shape)
    {
        SetPicture(picture);
        Owner.Child("Image1").Get<Image>().Size = shape;
        Owner.Child("Image1").LocalScale = new Vector2(Math.Min(ShipFrame.X / shape.X, ShipFrame.Y / shape.Y));
    }

    internal void MarkPlace(int? place)
    {
        if (place is not > 0 || place > Podium.Length)
            return;
        var metal = Podium[place.Value - 1];
        var label = Owner.Label("Text0");
        label.Color = metal;
        Owner.AddPlate("Ribbon", label.Bounds.TakeLeft(4).Moved(-12, 0), Face.Flat(metal));
    }

    protected internal override void Lay(Rect row)
    {
        var inside = row.Inset(20, 12);
        var heading = Styles.Fact.Sized(22) with { IsBold = true };
        Owner.AddLabel("Text0", inside.TakeLeft(128), heading);
        Owner.AddImage("Image1", inside.SkipLeft(128).TakeLeft(ShipFrame.X));

        // The name has a line of its own across the facts, so that the longest that the server takes still reads.
        var facts = inside.SkipLeft(288);
        Owner.AddLabel("Text1", facts.TakeTop(NameHeight), Styles.Fact);
        facts = facts.SkipTop(NameHeight);
        AddColumn(facts.TakeLeft(344), "Text2", "Text8");
        AddColumn(facts.SkipLeft(352).TakeLeft(240), "Text3", "Text4", "Text41");
        AddColumn(facts.SkipLeft(608), WeaponLabels);
        // Weapon names run long in English: they may go a little smaller than the other facts.
        foreach (string name in WeaponLabels)
            Owner.Label(name).Style = Styles.Fact with { MinSize = 12 };
        Owner.Label("Text1").Style = heading.Sized(20);
        // The longest caption, the single-ship count's in English, leaves room for the gap before its score.
        Owner.Label("Text3").Style = Styles.Fact.Sized(17) with
        {
            IsBold = true,
        };
        Owner.Label("Text3").Color = Theme.Green;
        Owner.AddButton("Button", row, toCloudStatus, look: Theme.Hotspot);
    }

    /// <summary>Lines as high as those of the fullest column, from the top.</summary>
    private void AddColumn(Rect column, params string[] names)
    {
        var lines = column.Rows(WeaponLabels.Length, gap: 0);
        foreach (var (name, line) in names.Zip(lines))
            Owner.AddLabel(name, line, Styles.Fact);
    }
}
