namespace Drakmoor.Game;

/// <summary>A ship's barrier engine.</summary>
public sealed class GeneratorRow(Cells cells) : TableRow(cells)
{
    public int Barrier { get; } = cells.Int("barrier");

    /// <summary>Barrier regained each second.</summary>
    public int Regeneration { get; } = cells.Int("regeneration");

    /// <summary>An index into <c>NameData.GENE_TYPE</c>, for display only.</summary>
    public int Type { get; } = cells.Int("type");

    public int Weight { get; } = cells.Int("weight");

    /// <summary>
    /// The kind of equipment it is developed from: 3 a generator, a <see cref="WeaponKind"/> a weapon, -1 if it cannot
    /// be developed.
    /// </summary>
    public int SourceKind { get; } = cells.Int("sourceKind");

    public int SourceId { get; } = cells.Int("sourceId");

    /// <summary>The levels of the source that one development needs.</summary>
    public int SourceLevel { get; } = cells.Int("sourceLevel");

    public int DevelopmentGold { get; } = cells.Int("developmentGold");

    public string Name => Text("name");
}
