namespace Drakmoor.Game;

/// <summary>A weapon as equipment, and the shot that it fires. All figures are before bonuses.</summary>
public sealed class WeaponRow(Cells cells) : TableRow(cells)
{
    public int Kind { get; } = cells.Int("kind");
    public WeaponKey Key => new(Kind, Id);
    public string Name => Text("name");

    /// <summary>A <see cref="WeaponType"/>.</summary>
    public int Type { get; } = cells.Int("type");

    public int Weight { get; } = cells.Int("weight");

    /// <summary>The shot's picture, which is also the weapon's icon.</summary>
    public int Picture { get; } = cells.Int("picture");

    /// <summary>Selects the shot's hit box and scale.</summary>
    public int SizeClass { get; } = cells.Int("size");

    /// <summary>The trail style, 1 to 5; 0 for none.</summary>
    public int Trail { get; } = cells.Int("trail");

    public int Sound { get; } = cells.Int("sound");

    /// <summary>World units a second.</summary>
    public float Speed { get; } = cells.Float("speed");

    /// <summary>Seconds of flight.</summary>
    public float LifeTime { get; } = cells.Float("life");

    public float Range => Speed * LifeTime;

    public int Power { get; } = cells.Int("power");

    /// <summary>How many ships, shots and explosions the shot can pass before it is spent.</summary>
    public int Penetration { get; } = cells.Int("penetration");

    /// <summary>Degrees turned toward the target at each steering step; 0 flies straight.</summary>
    public float Homing { get; } = cells.Float("homing");

    /// <summary>Seconds between volleys.</summary>
    public float ReloadTime { get; } = cells.Float("reload");

    /// <summary>The size of the random push that each shot gets at launch.</summary>
    public float Spread { get; } = cells.Float("spread");

    /// <summary>Also how many shots come out when this weapon is another's follow-up.</summary>
    public int ShotsPerVolley { get; } = cells.Int("volley");

    /// <summary>The explosion left where the shot ends; -1 for none.</summary>
    public int ExplosionNumber { get; } = cells.Int("explosion");

    /// <summary>Seconds that the explosion lasts.</summary>
    public int ExplosionTime { get; } = cells.Int("explosionTime");

    /// <summary>Barrier that the flagship pays for each shot; 0 for a physical weapon.</summary>
    public int EnergyPerShot { get; } = cells.Int("energy");

    /// <summary>The flagship's rounds for one battle; 0 for an energy weapon.</summary>
    public int Ammunition { get; } = cells.Int("ammunition");

    public bool IsEnergy => EnergyPerShot > 0;

    /// <summary>Percent chance that a hit starts a fire.</summary>
    public int HeatChance { get; } = cells.Int("heat");

    /// <summary>Percent chance that a hit jams the target.</summary>
    public int ElectroChance { get; } = cells.Int("electro");

    /// <summary>The kind of the weapon that the factory develops this one from; -1 for none.</summary>
    public int SourceKind { get; } = cells.Int("sourceKind");

    public int SourceId { get; } = cells.Int("sourceId");

    /// <summary>The weapon that this one is developed from; null if it can only be found.</summary>
    public WeaponKey? Source => SourceKind < 0 ? null : new(SourceKind, SourceId);

    /// <summary>Levels of the source that one development uses up.</summary>
    public int SourceLevel { get; } = cells.Int("sourceLevel");

    /// <summary>Gold for one development.</summary>
    public int Price { get; } = cells.Int("price");

    /// <summary>The fractional figures with the digits that the table gives them, as the library prints them.</summary>
    public (string Speed, string Homing, string ReloadTime, string Spread) AsWritten =>
        (Text("speed"), Text("homing"), Text("reload"), Text("spread"));

    /// <summary>The weapon whose shots this shot releases, if any.</summary>
    public WeaponKey? FollowUp { get; } = cells.Ints("followUp") is [int kind, int id] ? new(kind, id) : null;
}
