namespace Drakmoor.Game;

// The orders that it relays to the escorts. A "mode" here is a Group. They still go out once the flagship is lost,
// so that what the player set in its last moments is kept for the next battle.
public sealed partial class PlayerShip
{
    /// <summary>In <see cref="setMove"/>: its own steering rather than a group's formation.</summary>
    public const int OwnMoveMode = 9;

    // Ship points for each escort that sees an area cleared, and more when the flagship is only a decoy.
    private const int ClearPoints = 2;
    private const int DecoyClearPoints = 10;

    /// <summary>The Earth level from which each further formation joins the cycle.</summary>
    private static readonly int[] FormationEarthLevels = [3, 8, 11, 13, 18, 23, 28, 33, 38];

    // The formations of the first and second squadron, the craft and the third squadron.
    public int move_set;
    public int b_move_set;
    public int c_move_set;
    public int move_set_3;

    // Consorts by squadron: at the start, and at the latest count.
    public readonly int[] init_subship_num = new int[3];
    public readonly int[] current_subship_num = new int[3];

    public ref int FormationOf(int group) =>
        ref group == Group.First
            ? ref move_set
            : ref group == Group.Craft ? ref c_move_set : ref group == Group.Second ? ref b_move_set : ref move_set_3;

    /// <summary>Steps a group on to the next formation that the Earth has opened, or itself to the next move.</summary>
    public void setMove(int mode)
    {
        if (mode == OwnMoveMode)
            move_set_own = (move_set_own + 1) % OwnMove.Count;
        if (!Commands(mode))
            return;
        int highest = FormationEarthLevels.Count(level => DOS.earth_level >= level);
        int next = FormationOf(mode) < highest ? FormationOf(mode) + 1 : 0;
        if (highest >= 1)
            setFormationSubship(mode, next);
        else
            DOS.FormationOf(mode) = FormationOf(mode) = next;
    }

    public void setFormationSubship(int mode, int move_set) => Form(mode, move_set, AiLine.FormationChanged);

    public void setStopSubship(int mode) => Form(mode, Formation.Hold, AiLine.AllStop);

    public void setTargetSubship(int mode, int target_mode)
    {
        if (!Commands(mode))
            return;
        DOS.TargetModeOf(mode) = target_mode;
        Order(mode, escort => escort.targetSet(target_mode));
    }

    /// <summary>Flips the switch of a <see cref="WeaponKind"/> on every escort of a group.</summary>
    public void setWeaponSubship(int mode, int weapon_mode)
    {
        if (Commands(mode) && WeaponKind.All.Contains(weapon_mode))
            Order(mode, escort => escort.ToggleWeapon(weapon_mode));
    }

    public void countSubship(bool isInit)
    {
        Array.Clear(current_subship_num);
        int[] counts = isInit ? init_subship_num : current_subship_num;
        foreach (var (squadron, group) in Group.Squadrons.Index())
            Order(group, _ => counts[squadron]++);
    }

    public void addPointSubship()
    {
        int points = isDamy ? ClearPoints + DecoyClearPoints : ClearPoints;
        foreach (var escort in Battlefield.Escorts)
        {
            // An entry would make the design a built ship, so one that the player has not built earns nothing.
            if (DOS.ship_list.TryGetValue(escort.ship_no, out int earned))
                DOS.ship_list[escort.ship_no] = Math.Min(earned + points, DOS.ship_point_max);
        }
    }

    /// <summary>The consorts and craft of a ship type on the field.</summary>
    public int getSubShipType(int type)
    {
        int count = 0;
        foreach (var escort in Battlefield.Escorts)
            count += escort.ship_type == type ? 1 : 0;
        return count;
    }

    private static void Order(int group, Action<PlayerSubShipScript> order)
    {
        foreach (var escort in Battlefield.Escorts)
        {
            if (escort.BelongsTo(group))
                order(escort);
        }
    }

    private static bool Commands(int group) => Group.Escorts.Contains(group);

    private void Form(int group, int formation, int aiLine)
    {
        if (Commands(group))
        {
            DOS.FormationOf(group) = FormationOf(group) = formation;
            Order(group, escort => escort.moveSet(formation));
        }
        SCS?.Remark(aiLine);
    }
}
