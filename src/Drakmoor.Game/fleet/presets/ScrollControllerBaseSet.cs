/*
 * Shows the fleet presets at the escort base as text and lets a row deploy, clear or overwrite its
 * own. ShipList hands getShipSet to Rebuild as the maker of that text. A row finds its preset by
 * its Id, and after deploying it has the base rewrite its data and close the panel.
 */
namespace Drakmoor.Game;

/// <summary>The fleet presets at the escort base.</summary>
public sealed class ScrollControllerBaseSet : PresetList<ScrollControllerBaseSet2>
{
    public void ShipList() => Rebuild(new FleetPresets(DOS), NameData.INFO_OPT_SET1, getShipSet);

    /// <summary>As in "[First]Workboat×2,Frigate×1 [Third]Tender×3".</summary>
    public string getShipSet(int ship_set_no)
    {
        var fleet = new FleetPresets(DOS)[ship_set_no];
        return fleet is []
            ? NameData.INFO_OPT_SET1[PresetCaption.Empty]
            : string.Concat(fleet.GroupBy(ships => ships.Squadron).OrderBy(squadron => squadron.Key).Select(Describe));
    }

    /// <summary>
    /// The space after a squadron goes by its key, not by whether another follows: with three
    /// squadrons, keys 0 and 1 get one and key 2 does not.
    /// </summary>
    private static string Describe(IGrouping<int, Deployment> squadron) =>
        Fragment.InBrackets(NameData.GROUP[squadron.Key])
        + string.Join(NameData.CONMA, squadron.Select(ships => ships.Ship.Name + NameData.KAKERU + ships.Count))
        + (squadron.Key < Group.Squadrons.Count - 1 ? " " : "");
}

public sealed class ScrollControllerBaseSet2 : PresetRow
{
    private SpaceBase Base => World.Get<SpaceBase>();

    /// <summary>Withdraws the whole fleet, then deploys the preset's as far as gold, crew and rank allow.</summary>
    public void setShipSet()
    {
        var fleet = new FleetPresets(DOS)[Id];
        // An empty preset stops here, before the withdrawal, so the present fleet stays.
        if (fleet is [])
            return;
        Base.ClearShip2();
        // Ships whose Id is not in consortship_list are passed over, and the rest still deploy.
        foreach (var ships in fleet.Where(ships => DOS.consortship_list.ContainsKey(ships.Ship.Id)))
            Base.Deploy(ships);
        Base.dataRewrite();
        Base.closePanel2();
    }

    public void unSetShipSet() => ClearSlot();

    public void updateShipSet() => StoreSlot();

    protected override void RebuildList() => Base.readSet();

    protected internal override void Lay(Rect row) =>
        Owner.AddLabel("Text2", LayControls(row, setShipSet, unSetShipSet, updateShipSet), Styles.Body.Sized(16));
}
