namespace Drakmoor.Game;

/// <summary>The three weapon slots. Each has its own table, so an id means nothing without its kind.</summary>
public static class WeaponKind
{
    public const int Main = 0;
    public const int Sub = 1;
    public const int Barrage = 2;

    public static readonly IReadOnlyList<int> All = [Main, Sub, Barrage];
}
