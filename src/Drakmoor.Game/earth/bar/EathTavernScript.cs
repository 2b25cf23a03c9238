namespace Drakmoor.Game;

/// <summary>The bar, where the regulars hand out gossip and hints, a line a click.</summary>
public sealed class EathTavernScript : FacilityScreen
{
    protected override string[][] Dialogue => NameData.TAVERN_COMMENT;

    public void setComment(int comment_id) => TalkAbout(comment_id);

    protected override void Start()
    {
        base.Start();
        Label("Earth0Title").Text = NameData.TAVERN_TITLE[0];
        foreach (var patron in Patron.All)
        {
            Caption(patron.ButtonName).Text = NameData.TAVERN_TITLE[patron.Title];
            At(patron.ButtonName).Active = At(patron.FigureName).Active = DOS.max_area > patron.ComesAfter;
        }
    }
}
