namespace Drakmoor.Game;

/// <summary>The widget names of the battle controls that come in sets.</summary>
internal static class HudControls
{
    /// <summary>By <see cref="WeaponKind"/>.</summary>
    public static readonly SwitchNames[] Weapons =
    [
        new("MButton", "MTimerBar", "MTextAmmo"),
        new("SButton", "STimerBar", "STextAmmo"),
        new("BButton", "BTimerBar", "BTextAmmo"),
    ];

    public static readonly SwitchNames Hangar = new("HButton", "HTimerBar", "HTextNum");

    /// <summary>In the order in which they stand. A group's caption adds "T" to its button's name, and its mark "C".</summary>
    public static readonly (int Group, string Button)[] Groups =
    [
        (Group.First, "CButton"),
        (Group.Second, "CButtonB"),
        (Group.Third, "CButton3"),
        (Group.Craft, "CCButton"),
    ];

    /// <summary>
    /// The group that the stop button holds: the first, where every consort sails until it is given another one.
    /// </summary>
    public const int StopGroup = Group.First;

    /// <summary>In reading order on the pad, each with its hour on a clock face and its picture when not in force.</summary>
    public static readonly (string Name, int Direction, int Picture)[] Keys =
    [
        ("MoveUpLeftKey", 10, 8),
        ("MoveUpKey", 0, 1),
        ("MoveUpRightKey", 1, 2),
        ("MoveLeftKey", 9, 7),
        ("MoveStopKey", -1, 0),
        ("MoveRightKey", 3, 3),
        ("MoveDownLeftKey", 7, 6),
        ("MoveDownKey", 6, 5),
        ("MoveDownRightKey", 4, 4),
    ];

    public sealed record SwitchNames(string Button, string Timer, string Supply);
}

/// <summary>The entries of <see cref="NameData.GAMESCENE_TITLE"/> that follow the three weapon kinds.</summary>
internal static class HudCaption
{
    public const int Craft = 3;
    public const int Barrier = 4;
    public const int Armor = 5;
    public const int OwnMove = 6;
}
