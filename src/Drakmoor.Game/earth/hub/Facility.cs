namespace Drakmoor.Game;

/// <summary>A building of Earth City that can be entered.</summary>
/// <param name="Title">Its entry in <see cref="NameData.EARTH_TITLE"/>.</param>
/// <param name="Site">Where it stands in the picture of the city.</param>
public sealed record Facility(string Name, int Title, Rect Site, Action<SceneCotrol> Enter, float SignWidth = 120)
{
    public static readonly Facility Elevator = new(
        "EathElevator",
        6,
        Rect.Screen.At(1024, 72, 240, 328),
        to => to.ToMap(),
        SignWidth: 176
    );

    public static readonly Facility[] All =
    [
        new("Tavern", 1, Rect.Screen.At(16, 408, 248, 168), to => to.ToTavern()),
        new("Home", 2, Rect.Screen.At(1032, 416, 232, 160), to => to.ToHome()),
        new("Lib", 3, Rect.Screen.At(784, 216, 216, 184), to => to.ToLib()),
        new("Cloud", 4, Rect.Screen.At(176, 72, 224, 136), to => to.ToCloud()),
        new("HQ", 5, Rect.Screen.At(528, 88, 224, 312), to => to.ToHQ()),
        Elevator,
        new("Nature", 7, Rect.Screen.At(296, 216, 208, 184), to => to.ToCalture(), SignWidth: 160),
        new("Industry", 8, Rect.Screen.At(16, 216, 256, 184), to => to.ToFactry(), SignWidth: 144),
        new("ItemShop", 9, Rect.Screen.At(280, 424, 200, 152), to => to.ToItemShop(), SignWidth: 192),
    ];

    public string LabelName => $"{Name}T";
}
