namespace Drakmoor.Game;

/// <summary>The base, where escorts are deployed for gold and crew. Saving is left to the next screen.</summary>
public sealed partial class SpaceBase : ShipScreen
{
    // Rows of NameData.BASE_COMMENT.
    private const int ShortOfCrew = 1;
    private const int FleetIsFull = 2;
    private const int ShortOfGold = 3;

    // Modes of checkAllShipNum.
    private const int CountShips = 0;
    private const int CountCrew = 1;

    protected override ref int Picked => ref DOS.consortship_no;

    protected override OrderedDictionary<int, int> Owned => DOS.consortship_list;

    protected override IEnumerable<int> Offered => FunctionScript.getConsortShipHaveList(DOS).Keys;

    protected override PresetStore Presets => new FleetPresets(DOS);

    private int EscortLimit => JobClassData.Rank(DOS.class_id).EscortLimit;

    public void PlusShip()
    {
        TryDeploy(Ship);
        dataRewrite();
    }

    public void MinusShip()
    {
        ClearAlert();
        if (DOS.Deployed(Ship) > 0)
            Withdraw(Ship);
        dataRewrite();
    }

    /// <summary>Withdraws every escort, without redrawing.</summary>
    public void ClearShip2()
    {
        ClearAlert();
        foreach (var ship in PlayerData.Ships)
        {
            while (DOS.Deployed(ship) > 0)
                Withdraw(ship);
        }
    }

    public void ClearShipFromBase()
    {
        ClearShip2();
        dataRewrite();
    }

    public void ClearShip()
    {
        ClearShipFromBase();
        readShip();
    }

    public void ChangeGroup()
    {
        ClearAlert();
        DOS.consortship_group_list[Picked] = (DOS.SquadronOf(Ship) + 1) % Group.Squadrons.Count;
        dataRewrite();
    }

    /// <summary>Switches the list between all escorts and those deployed. The button names the other view.</summary>
    public void option1()
    {
        DOS.info_opt1 = DOS.info_opt1 == EscortView.All ? EscortView.Deployed : EscortView.All;
        readShip();
    }

    public override void readShip()
    {
        At("infoPanel").ShowList<ScrollControllerBase>().ShipList();
        Caption("infoPanel/infoOpt1").Text = NameData.INFO_OPT1[DOS.info_opt1];
    }

    public override void readFList() => At("infoPanel3").ShowList<ScrollControllerBaseF>().ShipTypeList();

    public void setShipSet() => AddPreset();

    /// <summary>The escorts deployed (mode 0) or the crew aboard them (mode 1).</summary>
    public int checkAllShipNum(int mode) =>
        mode switch
        {
            CountShips => FunctionScript.getConsrtShipCount(DOS),
            CountCrew => PlayerData.Ships.Sum(ship => DOS.Deployed(ship) * ship.Crew),
            _ => 0,
        };

    public void dispComment(int comment_id, int comment_num) =>
        Label("DockAlert").Text = NameData.BASE_COMMENT[comment_id][comment_num];

    /// <summary>Selects a design, puts it in its squadron and deploys it up to the first refusal.</summary>
    internal void Deploy(Deployment wanted)
    {
        Picked = wanted.Ship.Id;
        DOS.consortship_group_list[Picked] = wanted.Squadron;
        for (int deployed = 0; deployed < wanted.Count; deployed++)
        {
            if (!TryDeploy(wanted.Ship))
                return;
        }
    }

    protected override void ListPresets(SceneObject dialog) => dialog.ShowList<ScrollControllerBaseSet>().ShipList();

    protected override void Step(int direction)
    {
        ClearAlert();
        base.Step(direction);
    }

    private bool TryDeploy(ShipRow ship)
    {
        ClearAlert();
        if (ReasonAgainst(ship) is { } reason)
        {
            dispComment(reason, 0);
            return false;
        }
        Owned[ship.Id] = DOS.Deployed(ship) + 1;
        if (!DOS.isDEBUG)
            DOS.gold -= DOS.EscortPrice(ship);
        DOS.population -= ship.Crew;
        return true;
    }

    private int? ReasonAgainst(ShipRow ship) =>
        checkAllShipNum(CountShips) >= EscortLimit ? FleetIsFull
        : DOS.gold < DOS.EscortPrice(ship) ? ShortOfGold
        : DOS.population < ship.Crew ? ShortOfCrew
        : null;

    /// <summary>The refund is today's price, not the one that was paid.</summary>
    private void Withdraw(ShipRow ship)
    {
        Owned[ship.Id]--;
        DOS.gold += DOS.EscortPrice(ship);
        DOS.population += ship.Crew;
        DOS.ClampEconomyBounds();
    }

    private void ClearAlert() => Label("DockAlert").Text = "";
}
