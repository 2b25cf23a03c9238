namespace Drakmoor.Game;

// The escort fleet: its bonuses by ship type, and the checks behind the areas' sortie rules.
public static partial class FunctionScript
{
    /// <summary>Recounts the escorts by type, works out the fleet bonuses and describes the fleet in a line.</summary>
    public static string getShipType(DataObjectScript dos)
    {
        var counts = dos.consortshiptype_list_temp;
        counts.Clear();
        dos.consortshiptype_array = new int[PlayerData.ShipTypes.Count];
        foreach (int type in dos.consortship_list.Keys.Select(TypeOfShip).Distinct().Order())
        {
            counts[type] = getNumConsortShipHaveList(dos, type);
            dos.consortshiptype_array[type] = FleetBonus(dos, type, counts[type]);
        }
        return DescribeFleet(dos);
    }

    /// <summary>The escorts deployed.</summary>
    public static int getConsrtShipCount(DataObjectScript dos) =>
        Total(dos.consortship_list.Values.Where(deployed => deployed > 0));

    /// <summary>The escorts deployed of one ship type.</summary>
    public static int getNumConsortShipHaveList(DataObjectScript dos, int type) =>
        Total(dos.consortship_list.Where(escort => TypeOfShip(escort.Key) == type).Select(escort => escort.Value));

    /// <summary>The carrier craft aboard the flagship.</summary>
    public static int getSubShipCount(DataObjectScript dos) =>
        dos.subship_no < 0 ? 0 : Math.Max(PlayerData.Ship(dos.ship_no).CraftCount, 0);

    public static bool getConsortShipTypeSameCheck(DataObjectScript dos, int type) =>
        getConsortShipTypeSameCheckS(dos, [type]);

    public static bool getConsortShipTypeSameCheckS(DataObjectScript dos, int[] types) =>
        DeployedShips(dos).All(ship => intArrayValueCheck(ship.ShipType, types));

    public static bool getSubShipTypeSameCheckS(DataObjectScript dos, int[] types) =>
        dos.subship_no < 0 || intArrayValueCheck(TypeOfShip(dos.subship_no), types);

    public static bool getConsortShipHeightCheckS(DataObjectScript dos, int maxLength) =>
        DeployedShips(dos).All(ship => ship.Length <= maxLength);

    public static bool intArrayValueCheck(int value, int[] array) => array.Contains(value);

    private static int TypeOfShip(int ship) => PlayerData.Ship(ship).ShipType;

    private static IEnumerable<ShipRow> DeployedShips(DataObjectScript dos) =>
        dos.consortship_list.Where(escort => escort.Value > 0).Select(escort => PlayerData.Ship(escort.Key));

    /// <summary>The bonus of so many escorts of a type. What it is a bonus to is up to the ships in battle.</summary>
    private static int FleetBonus(DataObjectScript dos, int type, int escorts)
    {
        return type switch
        {
            ShipType.None or ShipType.Special or ShipType.Planet => 0,
            ShipType.Fighter => Steps(1, 1, 1),
            ShipType.Gunship => Steps(1, 1, 2),
            ShipType.SA => Steps(0, 0, 1),
            ShipType.Dreadnought or ShipType.Cyborg or ShipType.LightBody => Steps(5, 10, 20),
            ShipType.Submarine or ShipType.Immigration or ShipType.Dummy => Steps(10, 20, 30),
            ShipType.Machine or ShipType.FireBrigade => Steps(10, 20, 30),
            ShipType.Defense => 10 * Math.Min(escorts, DefenseShipsCounted(dos)),
            ShipType.Human => Math.Min(escorts, 20),
            _ => Steps(1, 2, 3),
        };

        int Steps(int one, int two, int more) =>
            escorts switch
            {
                <= 0 => 0,
                1 => one,
                2 => two,
                _ => more,
            };
    }

    /// <summary>Three, and one more for every 50 points of the staff leader's skill, up to nine.</summary>
    internal static int DefenseShipsCounted(DataObjectScript dos) =>
        Math.Min(3 + dos.SkillPoints(Job.DefenseShipLimit) / 50, 9);

    private static string DescribeFleet(DataObjectScript dos)
    {
        var deployed = dos.consortshiptype_list_temp.Where(type => type.Value > 0).ToList();
        if (deployed.Count == 0)
            return NameData.STAGE_START621;
        var types = deployed.Select(type => $" {PlayerData.Type(type.Key).Name}{NameData.KAKERU}{type.Value}");
        int total = Total(deployed.Select(type => type.Value));
        int limit = JobClassData.Rank(dos.class_id).EscortLimit;
        return $"{string.Concat(types)} {Fragment.InBrackets($"{NameData.GOUKEI}{total}/{limit}")}";
    }
}
