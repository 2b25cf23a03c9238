namespace Drakmoor.Game;

/// <summary>The positions in <see cref="NameData.INFO_OPT_SET1"/> and its twins for the other kinds of preset.</summary>
public static class PresetCaption
{
    public const int Add = 0;
    public const int Apply = 1;
    public const int Clear = 2;
    public const int Title = 3;
    public const int Store = 4;
    public const int Empty = 5;
    public const int Rename = 6;
}

/// <summary>A row for each slot of a <see cref="PresetStore"/>.</summary>
public abstract class PresetList<TRow> : ScrollList
    where TRow : PresetRow, new()
{
    /// <summary>For presets that one text sums up. A row is as tall as its text needs.</summary>
    protected void Rebuild(PresetStore presets, string[] captions, Func<int, string> summarize) =>
        Rebuild(presets, captions, (row, slot) => row.ShowSummary(summarize(slot)));

    /// <param name="captions">By <see cref="PresetCaption"/>.</param>
    /// <param name="describe">Writes what a slot holds into its row.</param>
    protected void Rebuild(PresetStore presets, string[] captions, Action<TRow, int> describe)
    {
        removeAllItem();
        presets.FillUp();
        foreach (int slot in presets.Listed)
        {
            var row = AddRow<TRow>(slot, PresetRow.LeastHeight);
            row.ShowSlot(presets, captions);
            describe(row, slot);
        }
    }
}
