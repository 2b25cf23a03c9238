namespace Drakmoor.Game;

/// <summary>What passes behind a battle: the two layers, the landmark between them, and the items that drift by.</summary>
internal sealed class Scenery(Background far, Background1 near, Landmark landmark)
{
    public const int FarOrder = -30;
    public const int LandmarkOrder = -25;
    public const int NearOrder = -20;
    public const int ItemOrder = -10;

    /// <summary>Items come in over this many times the band that ships do.</summary>
    private const float ItemBand = 2.5f;

    private const float ShortestItemWait = 0.1f;

    private StageRow stage = null!;

    /// <summary>Seconds until the next item.</summary>
    private float itemWait;

    public static void PlaceItem(int backitem_no)
    {
        var start = StageData.BackItem(backitem_no).IsGroundItem
            ? new Vector2(Rng.Range(StageData.startPosition, StageData.endPosition2), StageData.bottomPlayerPosition)
            : new Vector2(
                StageData.endPosition2,
                Rng.Range(ItemBand * StageData.bottomPosition, ItemBand * StageData.topPosition)
            );
        BackgroundItemScript.Template.Create(start).Get<BackgroundItemScript>().BackStart(backitem_no);
    }

    public void Show(StageRow entered)
    {
        stage = entered;
        far.Show(Pictures.FarLayers, stage.FarBackdrop);
        near.Show(Pictures.NearLayers, stage.NearBackdrop);
        landmark.Show(stage);
    }

    public void Scroll(float factor)
    {
        far.Scroll(factor);
        near.Scroll(factor);
    }

    public void DropItems(float elapsed)
    {
        if (stage.BackItemList < 0 || (itemWait -= elapsed) > 0)
            return;
        itemWait = Rng.Range(ShortestItemWait, stage.BackItemWait);
        PlaceItem(Rng.Pick(StageData.backitem_list[stage.BackItemList]));
    }
}
