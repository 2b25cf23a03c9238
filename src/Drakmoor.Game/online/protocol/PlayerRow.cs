namespace Drakmoor.Game;

/// <summary>The fields of a <see cref="PlayerRow"/>, in their order.</summary>
public enum PlayerField
{
    Place,
    Clears,
    Power,
    DummyClears,
    SoloClears,
    ArenaRank,
    Name,
    Level,
    EarthLevel,
    Ship,
    Kills,
    Defeats,
    Job,
    Class,
    MainWeapon,
    SubWeapon,
    BarrageWeapon,
    Generator,
    Population,
    MainJob,
    Experience,
    Resource,
    Distance,
    FurthestArea,
    Gold,
    ClearsAtGrade0,
    ClearsAtGrade1,
    ClearsAtGrade2,
    ClearsAtGrade3,
    ClearsAtGrade4,
    BestArenaRank,
}

/// <summary>What the server tells everyone about a player. It may be cut short or hold anything.</summary>
public sealed class PlayerRow(string[] fields)
{
    public string this[PlayerField field] => fields[(int)field];

    /// <summary>The rows in front of a reply's end row.</summary>
    public static IEnumerable<PlayerRow> AllIn(string reply) =>
        Protocol.RowsOf(reply).TakeWhile(row => row[0] != Protocol.EndMark).Select(row => new PlayerRow(row));

    public bool Has(PlayerField field) => (int)field < fields.Length;

    /// <summary>A field that holds a number, as it is shown; <see cref="Protocol.NoNumber"/> if it is none.</summary>
    public string Figure(PlayerField field) => Has(field) ? Protocol.Figure(this[field]) : Protocol.NoNumber;

    /// <summary>Null if the field is missing or not a whole number.</summary>
    public int? Number(PlayerField field) => Has(field) && int.TryParse(this[field], out int number) ? number : null;
}
