/*
 * Shows the fitted generator with its level, barrier, regeneration and weight, and lets the player
 * exchange it for another. The choice lives in DOS.generator_no, not in the overlay, and Item
 * looks its row up from there. The base class calls ShowItem on each redraw and then saves.
 */
namespace Drakmoor.Game;

/// <summary>Fits the generator. It can be exchanged, but not removed.</summary>
public sealed class EquipGene() : EquipOverlay<GeneratorRow>("EquipGene")
{
    /// <summary>
    /// Returned by reference, so assigning to Picked fits the generator at once, with no step to
    /// confirm it.
    /// </summary>
    protected override ref int Picked => ref DOS.generator_no;

    protected override OrderedDictionary<int, int> Owned => DOS.generator_list;

    protected override GeneratorRow? Item => GeneratorData.FindGenerator(Picked);

    public override void readList() => At("infoPanel").ShowList<ScrollControllerGene>().GeneList();

    public override void CloseEquip() => Scenes.deleteEquipGene();

    protected override void ShowItem()
    {
        // A number without a row leaves the picture empty and the captions below without figures.
        ShowPicture(Item == null ? null : Pictures.Generator);
        Write("Num", Counter);
        Write("Tilte", GeneratorCaption.Title);
        Show("Name", GeneratorCaption.Name, row => row.Name);
        Show("Type", GeneratorCaption.Type, row => NameData.GENE_TYPE[row.Type]);
        Show("Level", GeneratorCaption.Level, row => DOS.LevelOf(row));
        Show("Barrier", GeneratorCaption.Barrier, row => row.Barrier);
        Show("BarrierReg", GeneratorCaption.Regeneration, row => row.Regeneration);
        Show("Weight", GeneratorCaption.Weight, row => FunctionScript.WeightOf(DOS, row));
    }
}
