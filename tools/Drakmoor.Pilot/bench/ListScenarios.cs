namespace Drakmoor.Pilot;

/// <summary>
/// The longest list, the escorts with every ship owned: a frame in which its rows are thrown away, built again and
/// laid out, and the text of those in view is fitted.
/// </summary>
internal sealed class ListScenarios : IScenarios
{
    public IEnumerable<Scenario> Scenarios => [new("list", Prepare, Samples: 200)];

    private static Action Prepare()
    {
        var player = Player.With(SaveKind.Late);
        foreach (var ship in PlayerData.Ships)
            player.DOS.consortship_list.TryAdd(ship.Id, 0);
        var station = player.Open("SpaceBase").World.Get<SpaceBase>();
        return () =>
        {
            station.readShip();
            player.Step();
            foreach (var shown in player.World.Ui.Visible())
                _ = (shown.Widget as Label)?.Layout;
        };
    }
}
