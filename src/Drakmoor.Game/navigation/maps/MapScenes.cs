/*
 * Builds the star map scenes from their charts. Each scene method calls Build with its map
 * component, and Build reads that component's chart to lay out the background, a holder for the
 * routes, the nodes, the header and the briefing strip. Widgets are tied to nodes by name: a
 * node's button carries the node's name and its label the node's LabelName, by which the map
 * components and MapBriefing find them. A new chart therefore needs only a component and a scene
 * method here.
 */
namespace Drakmoor.Game;

internal static class MapScenes
{
    private static readonly Rect Strip = Frame.Whole.TakeBottom(80);
    private static readonly TextStyle NodeName = Styles.Button.Sized(17).Outlined() with { Vertical = Align.Start };

    [Scene("GameMap")]
    private static void BuildSolarSystem()
    {
        var map = Build<MapScript>();
        // The button fits between the strip's text and its legend. Measured from the right edge,
        // the legend ends at 164, the button runs from 184 to 304 and the text starts at 316.
        map.Owner.AddButton(
            "MapNameButton",
            Strip.SkipRight(184).TakeRight(120).Centred(120, 48),
            map.MapNameOut,
            UiText.MapNames
        );
    }

    [Scene("GameMap2")]
    private static void BuildAurelius() => Build<MapScript2>();

    [Scene("GameMap3")]
    private static void BuildCentralZone() => Build<MapScript3>();

    [Scene("GameMap4")]
    private static void BuildGalacticCentre() => Build<MapScript4>();

    [Scene("GameMap5")]
    private static void BuildEdge() => Build<MapScript5>();

    [Scene("GameMapX")]
    private static void BuildOtherDimension() => Build<MapScriptX>();

    [Scene("GameMapY")]
    private static void BuildArena() => Build<MapScriptY>();

    private static T Build<T>()
        where T : StarMapScript, new()
    {
        var (root, map, scenes) = Screen.Create<T>();
        var chart = map.Chart;
        root.AddImage("Background", Rect.Screen, Pictures.Place($"chart-{chart.Region}")).Stretch = true;
        root.AddHolder("Routes", Rect.Screen);
        foreach (var node in chart.Nodes)
            AddNode(root, node, scenes);
        // The back button does what the first node does, so the first node of a chart must have an
        // Open action. On the solar system that is Earth, which leads to the main screen.
        AddHeader(root, scenes, back: () => chart.Nodes[0].Open!(scenes));
        AddBriefing(root, chart);
        return map;
    }

    private static void AddNode(SceneObject root, MapNode node, SceneCotrol scenes)
    {
        var site = node.Site;
        foreach (var (name, offset) in node.Beacons)
            root.AddImage(name, Rect.Around(site.Centre + offset, new Vector2(40)), Pictures.OnMap("beacon"));

        // The button reaches down over the first line of the name.
        var reach = site.Inset(-8).Inset(-Math.Max(88 - site.Width, 0) / 2, -10).Moved(0, -10);
        // The button is at least 104 wide however small the site: 56 grows by 8 on each side to
        // 72, then by 16 on each side to 104. A node without an Open action still gets its button,
        // but a click does nothing until the map's component sets its own handler, as MapScript5
        // does.
        var button = root.AddButton(node.Name, reach, () => node.Open?.Invoke(scenes), look: Theme.Hotspot).Owner;
        var badge = new Vector2(28);
        // On a site of 80 the badges are centred 32 to each side of the middle and 32 above it,
        // cleared on the right and alert on the left.
        var shoulder = site.Size * 0.4f;
        // Negative insets grow the site. At 80 wide, this mark becomes 112 and the picture below
        // 160.
        button.AddImage("NextMark", site.Inset(-site.Width / 5), Pictures.OnMap("next")).Owner.Add<Pulse>();
        button.AddImage("Picture", site.Inset(-site.Width / 2), Pictures.OnMap(node.Picture));
        button.AddImage("ClearedMark", Rect.Around(site.Centre + shoulder, badge), Pictures.OnMap("cleared"));
        button
            .AddImage(
                "AlertMark",
                Rect.Around(site.Centre + shoulder with { X = -shoulder.X }, badge * 1.3f),
                Pictures.OnMap("alert")
            )
            .Owner.Add<Pulse>();
        // The zero-high slice is the site's bottom edge. A box 44 high centred on it and moved
        // down by 28 covers 6 to 50 below the site.
        root.AddLabel(node.LabelName, site.TakeBottom(0).Centred(216, 44).Moved(0, -28), NodeName);
    }

    private static void AddHeader(SceneObject root, SceneCotrol scenes, Action back)
    {
        var title = root.AddHeader("MapText", back, () => scenes.ToHelp(HelpTopic.HowToPlay), purse: false);
        var free = Frame.Header.Inset(Frame.Gap).SkipRight(56);
        title.Bounds = title.Bounds.TakeLeft(480);
        root.AddButton("StatusButton", free.TakeRight(128), scenes.ToStatus, UiText.Status);
        root.AddLabel("YMD", free.SkipRight(152).TakeRight(264), Styles.Fact.Sized(19).RightAligned());
    }

    private static void AddBriefing(SceneObject root, StarChart chart)
    {
        var strip = root.AddPanel("Briefing", Strip);
        var inside = Strip.Inset(12, 8);
        var words = inside.SkipLeft(128).SkipRight(304);
        strip.AddImage("View", inside.TakeLeft(114));
        strip.AddLabel("Place", words.TakeTop(26), Styles.Heading.Sized(20));
        strip.AddLabel("Purpose", words.SkipTop(26), Styles.Body.Sized(17).In(Theme.Caption));
        // MapBriefing looks up View, Place and Purpose under its owner, so it has to sit on this
        // strip and those names have to stay.
        strip.Add(new MapBriefing(chart));

        var legend = inside.TakeRight(152).Rows(3, gap: 0);
        AddKey(legend[0], "next", UiText.NextKey);
        AddKey(legend[1], "cleared", UiText.ClearedKey);
        AddKey(legend[2], "alert", UiText.AlertKey);

        void AddKey(Rect row, string mark, string meaning)
        {
            strip.AddImage("KeyMark", row.TakeLeft(24), Pictures.OnMap(mark));
            strip.AddLabel("KeyText", row.SkipLeft(32), Styles.Caption, meaning);
        }
    }

    /// <summary>Swells and shrinks a mark, to catch the eye.</summary>
    private sealed class Pulse : Component
    {
        /// <summary>
        /// The scale runs between 0.95 and 1.05, and one beat takes 2π/4, about 1.57 on the world's
        /// clock. The marks read the same clock, so they beat together.
        /// </summary>
        protected override void Update() =>
            Owner.LocalScale = new Vector2(1 + 0.05f * (float)Math.Sin(World.Clock.Time * 4));
    }
}
