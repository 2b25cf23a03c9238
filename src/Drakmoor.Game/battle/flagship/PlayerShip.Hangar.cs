namespace Drakmoor.Game;

// Its carrier craft.
public sealed partial class PlayerShip
{
    /// <summary>Their design; negative for none.</summary>
    public int subship_no;

    /// <summary>Launching is switched on.</summary>
    public bool sub_ship_r;

    /// <summary>Seconds between launches.</summary>
    public float sub_ship_out_time = 3;

    /// <summary>Seconds to the next launch.</summary>
    public float sub_ship_time;

    // Its full complement, the craft not yet lost, and those of them in flight.
    public int max_sub_ship_out;
    public int current_sub_ship_have;
    public int current_sub_ship_out;

    /// <summary>Spare craft, which replace lost ones.</summary>
    public int rege_kansaiki;

    public float sub_ship_time_ini => sub_ship_out_time;

    private bool HasCraftAboard => current_sub_ship_out < current_sub_ship_have;

    /// <summary>Switches launching on, or off with a recall, and says how it stands.</summary>
    public bool subshipButton()
    {
        if (subship_no >= 0)
        {
            sub_ship_r = !sub_ship_r;
            if (sub_ship_r)
                setSubshipReturnCancel();
            else
                setSubshipReturn();
        }
        return DOS.subship_keep = sub_ship_r;
    }

    public void setSubshipReturn()
    {
        SCS?.Remark(AiLine.RecallCraft);
        Order(Group.Craft, craft => craft.returnParent());
    }

    public void setSubshipReturnCancel()
    {
        SCS?.Remark(AiLine.LaunchCraft);
        Order(Group.Craft, craft => craft.returnParentCancel());
    }

    public void subShipOut()
    {
        sub_ship_time = sub_ship_out_time;
        if (!sub_ship_r)
            return;
        // As before a volley, the muzzle turns to the mark, whether or not a craft is left to go.
        GetAim();
        if (!HasCraftAboard)
            return;
        spaceship.playerSubShipOut(subship_no, SCS?.speed_per ?? 0);
        current_sub_ship_out++;
        setTargetSubship(Group.Craft, DOS.target1_obj);
    }

    /// <summary>A craft is back aboard, ready to be launched again.</summary>
    internal void LandCraft() => current_sub_ship_out = Math.Max(current_sub_ship_out - 1, 0);

    /// <summary>Writes off a craft in flight, and says whether a spare took its place.</summary>
    internal bool ReplaceCraft()
    {
        if (current_sub_ship_out < 1)
            return false;
        current_sub_ship_out--;
        bool hasSpare = rege_kansaiki >= 1;
        if (hasSpare)
            rege_kansaiki--;
        else
            current_sub_ship_have--;
        return hasSpare;
    }

    private void FitHangar()
    {
        subship_no = DOS.subship_no;
        sub_ship_out_time = sub_ship_out_time - OwnProficiency(ShipType.Carrier) / 10f is > 0 and float seconds
            ? seconds
            : 0.01f;
        max_sub_ship_out = player_data.CraftCount;
        if (player_data.HasHangar)
            max_sub_ship_out += DOS.ChipLevel(Chip.Hangar) + DOS.FleetBonus(ShipType.Carrier);
        if (subship_no >= 0)
            (current_sub_ship_have, sub_ship_time) = (max_sub_ship_out, sub_ship_out_time);
    }

    private void WorkHangar()
    {
        if (sub_ship_r && HasCraftAboard && BattleMath.RunsOut(ref sub_ship_time, sub_ship_out_time, DeltaTime))
            subShipOut();
    }
}
