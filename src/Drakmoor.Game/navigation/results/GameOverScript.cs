namespace Drakmoor.Game;

/// <summary>The results after the flagship was lost. The voyage counts; the finds and the rescued do not.</summary>
public sealed class GameOverScript : ResultScreen
{
    protected override void Start()
    {
        LeaveBattle(Music.GameOver);
        bool isFiringRange = StageData.Area(DOS.area_number).Type == AreaType.FiringRange;
        string headline = Headline(isFiringRange);
        var voyage = Commit(isFiringRange);

        Label("Title").Text = headline;
        ShowVoyage(voyage);
        Label("EarthResource").Text = voyage.Resource > 0 ? NameData.STAGE_RESOURCE + voyage.Resource : "";
        OfferAd();
    }

    protected override void Update()
    {
        if (World.Input.IsHeld)
            Scenes.adHideAll();
    }

    private string Headline(bool isFiringRange) =>
        DOS.game_over_area_id switch
        {
            Area.Behemoth => NameData.GAME_OVER2,
            Area.Arena => NameData.GAME_OVER3,
            _ => isFiringRange ? NameData.GAME_OVER6 : NameData.GAME_OVER,
        };

    private Voyage Commit(bool isFiringRange)
    {
        var voyage = Voyage.Close(DOS);
        DOS.clearTemp();
        DOS.game_over_scene = true;
        // A loss on any firing range ends the first range's streak as well.
        if (isFiringRange)
            DOS.CurrentStreak(DOS.area_number) = DOS.current_one_punche = 0;
        else
            DOS.game_over_num++;
        DOS.Save();
        return voyage;
    }
}
