namespace Drakmoor.Game;

/// <summary>An enemy at level 0. Its level raises armor, weapon power, gold and experience.</summary>
public sealed class EnemyRow(Cells cells) : TableRow(cells)
{
    public int Picture { get; } = cells.Int("picture");
    public int SizeClass { get; } = cells.Int("sizeClass");

    /// <summary>It starts to manoeuvre at an offset from its target drawn within half of this either way.</summary>
    public float ApproachRange { get; } = cells.Float("range");
    public int Armor { get; } = cells.Int("armor");

    /// <summary>0 for an ordinary enemy. Every other kind takes one point a hit, and kinds 1 to 3 flee early.</summary>
    public int RareKind { get; } = cells.Int("rareKind");
    public int Gold { get; } = cells.Int("gold");
    public int Exp { get; } = cells.Int("exp");

    /// <summary>In units a second.</summary>
    public float Speed { get; } = cells.Float("speed");

    // Its threat and its loot alike; a weapon of -1 is none.
    public int MainWeapon { get; } = cells.Int("main");
    public int SubWeapon { get; } = cells.Int("sub");
    public int BarrageWeapon { get; } = cells.Int("barrage");
    public int Generator { get; } = cells.Int("generator");

    public int MoveMode { get; } = cells.Int("moveMode");

    /// <summary>The ship design whose blueprint it can drop.</summary>
    public int DroppedShip { get; } = cells.Int("droppedShip");

    /// <summary>In percent; from 99 it never burns.</summary>
    public int AntiFire { get; } = cells.Int("antiFire");

    /// <summary>In percent; from 99 it is never shocked.</summary>
    public int AntiElectro { get; } = cells.Int("antiElectro");

    /// <summary>Bounds the people in its rescue pod: 0 for creatures, -1 for dummies.</summary>
    public int Crew { get; } = cells.Int("crew");

    /// <summary>Whom it attacks: 0 anyone, decoys first; 1 the flagship; 2 the escorts.</summary>
    public int AimMode { get; } = cells.Int("aimMode");

    /// <summary>Selects its evasion, damage cuts, repair and weapon modifiers.</summary>
    public int BehaviourType { get; } = cells.Int("behaviour");

    public string Name => Text("name");

    /// <summary>The weapon id of a weapon kind: 0 main, 1 sub, 2 barrage.</summary>
    public int Weapon(int kind) =>
        kind switch
        {
            0 => MainWeapon,
            1 => SubWeapon,
            2 => BarrageWeapon,
            _ => -1,
        };
}
