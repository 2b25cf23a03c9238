namespace Drakmoor.Game;

/// <summary>Names one weapon: its <see cref="WeaponKind"/> and its id in that kind's table.</summary>
public readonly record struct WeaponKey(int Kind, int Id);
