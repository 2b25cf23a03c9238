namespace Drakmoor.Game;

/// <summary>All that tells one map from another.</summary>
/// <param name="Region">Names its background.</param>
/// <param name="Titles">Its own name, then those of its nodes.</param>
/// <param name="Nodes">The first one is the way back.</param>
public sealed partial record StarChart(string Region, Func<string[]> Titles, MapNode[] Nodes)
{
    public string Title => Titles()[0];

    public string TitleOf(MapNode node) => (node.Titles ?? Titles)()[node.Title];

    /// <summary>The node that the route to this one starts at, if there is a route.</summary>
    public MapNode? OriginOf(MapNode node) =>
        node.Origin == null
            ? Nodes.TakeWhile(earlier => earlier.Name != node.Name).LastOrDefault()
            : Nodes.FirstOrDefault(other => other.Name == node.Origin);
}
