/*
 * Runs the star maps: on Start the base class tests the chart's nodes against the game state,
 * switches them on or off, draws routes between shown ones, opens the briefing and saves. The
 * small sealed classes choose the chart, and the arena's also clears state first. Labels and node
 * widgets are looked up by the names in the chart, so the scene must hold them already; only
 * routes are added here.
 */
namespace Drakmoor.Game;

/// <summary>A stage-select map. It shows its chart as the game state has it when the scene starts, and saves.</summary>
public abstract class StarMapScript(StarChart chart) : ScreenComponent
{
    public StarChart Chart => chart;

    protected override void Start()
    {
        SoundManagerScript.Instance?.PlayBGM(Music.Map);
        Label("MapText").Text = chart.Title;
        Label("YMD").Text = Fragment.Today(DOS);

        var shown = chart.Nodes.Where(node => node.IsShown(DOS)).ToList();
        // Chart order decides: the first shown node that is unfinished is the next stop, and null
        // means that none is left.
        var next = shown.Find(node => node.IsUnfinished(DOS));
        foreach (var node in chart.Nodes)
            ShowNode(node, shown.Contains(node), node == next);
        foreach (var node in shown)
        {
            if (chart.OriginOf(node) is { } origin && shown.Contains(origin))
                AddRoute(origin, node, node == next);
        }
        // With nothing left to finish, the briefing falls back on the first shown node, so at
        // least one must be shown.
        At("Briefing").Get<MapBriefing>().Show(next ?? shown[0], isNext: next != null);
        DOS.Save();
    }

    private void ShowNode(MapNode node, bool isShown, bool isNext)
    {
        // A node without an area, such as one whose AreaId is null, never gets as far as the
        // warning check.
        bool isOnAlert = node is { CanBeOnAlert: true, AreaId: { } area } && FunctionScript.getWarningArea(DOS, area);
        var label = Label(node.LabelName);
        label.Text = chart.TitleOf(node);
        label.Shown = isShown;
        if (isOnAlert)
            label.Color = Colors.Red;

        var button = At(node.Name);
        button.Active = isShown;
        button.At("NextMark").Active = isNext;
        button.At("AlertMark").Active = isOnAlert;
        button.At("ClearedMark").Active = node.AreaId is { } id && MapNode.IsCleared(DOS, id);
        foreach (var (beacon, _) in node.Beacons)
            At(beacon).Active = isShown;
    }

    private void AddRoute(MapNode from, MapNode to, bool isNext) =>
        At("Routes")
            .AddWidget(
                $"{to.Name}Route",
                Rect.Screen,
                new Route(from.Site, to.Site, isNext, [Label(from.LabelName), Label(to.LabelName)])
            );
}

public sealed class MapScript2() : StarMapScript(StarChart.Aurelius);

public sealed class MapScript3() : StarMapScript(StarChart.CentralZone);

public sealed class MapScript4() : StarMapScript(StarChart.GalacticCentre);

public sealed class MapScriptX() : StarMapScript(StarChart.OtherDimension);

/// <summary>Coming back to the arena's map ends every streak on the firing ranges.</summary>
public sealed class MapScriptY() : StarMapScript(StarChart.Arena)
{
    protected override void Start()
    {
        // Must come before base.Start, which saves, so that the save holds the cleared streaks.
        DOS.current_one_punche = DOS.current_one_punche2 = DOS.current_one_punche3 = DOS.current_one_punche4 = 0;
        base.Start();
    }
}
