namespace Drakmoor.Game;

/// <summary>The strip under a chart. It tells of the place under the pointer, or else of the next stop.</summary>
public sealed class MapBriefing(StarChart chart) : GameComponent
{
    private MapNode? next;
    private Widget? pointedAt;

    public void Show(MapNode node, bool isNext)
    {
        if (isNext)
            next = node;
        var area = node.AreaId is { } id ? StageData.Area(id) : null;
        string title = chart.TitleOf(node).ReplaceLineEndings(" ");
        var view = Owner.At("View");
        // A place's own picture is half margin.
        view.LocalScale = new Vector2(area == null ? 1.7f : 1);
        view.Get<Image>().Picture = area == null ? Pictures.OnMap(node.Picture) : Pictures.Areas[area.Picture];
        Owner.Label("Place").Text = isNext ? UiText.NextStop + title : title;
        Owner.Label("Place").Color = isNext ? Theme.Amber : Theme.Text;
        Owner.Label("Purpose").Text = area?.Mission ?? node.Purpose();
    }

    protected override void Update()
    {
        if (World.Ui.Hovered == pointedAt)
            return;
        pointedAt = World.Ui.Hovered;
        if ((Array.Find(chart.Nodes, node => node.Name == pointedAt?.Owner.Name) ?? next) is { } place)
            Show(place, place == next);
    }
}
