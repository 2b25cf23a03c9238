namespace Drakmoor.Game;

/// <summary>A place on a star chart: where it lies, when it is shown and where a click on it leads.</summary>
/// <param name="Name">The name of its button.</param>
/// <param name="Title">Its entry in the chart's list of names.</param>
/// <param name="Picture">A picture of the maps set, drawn twice as wide as its site to leave room for rings.</param>
/// <param name="Open">Null if the map's own component handles the click.</param>
public sealed record MapNode(string Name, int Title, string Picture, Action<SceneCotrol>? Open)
{
    public string LabelName { get; init; } = $"{Name}T";

    /// <summary>The list that <see cref="Title"/> is an entry of, if not the chart's.</summary>
    public Func<string[]>? Titles { get; init; }

    public Rect Site { get; private init; }

    /// <summary>The area that is fought over here, if any.</summary>
    public int? AreaId { get; private init; }

    public bool CanBeOnAlert { get; private init; }

    /// <summary>Asked once a visit.</summary>
    public Func<DataObjectScript, bool> IsShown { get; private init; } = _ => true;

    /// <summary>Whether there is still headway to make here. The first such place of a chart is its next stop.</summary>
    public Func<DataObjectScript, bool> IsUnfinished { get; private init; } = _ => false;

    /// <summary>The node that its route comes from: null for the one listed before it, empty for none.</summary>
    public string? Origin { get; private init; }

    /// <summary>What the briefing says of a place where there is no fighting.</summary>
    public Func<string> Purpose { get; private init; } = () => "";

    /// <summary>Scenery that comes and goes with it, by name and offset.</summary>
    public (string Name, Vector2 Offset)[] Beacons { get; init; } = [];

    public static MapNode Place(
        string name,
        int title,
        string picture,
        Action<SceneCotrol>? open,
        Func<string> purpose
    ) => new(name, title, picture, open) { Purpose = purpose };

    /// <summary>A way to another chart.</summary>
    public static MapNode Gate(
        string name,
        int title,
        string picture,
        Action<SceneCotrol> open,
        Func<StarChart> beyond
    ) => Place(name, title, picture, open, () => UiText.LeadsTo + beyond().Title);

    /// <summary>An area that the player may take or leave, and that is never on alert.</summary>
    public static MapNode Skirmish(string name, int title, int area) =>
        new(name, title, $"{area}", to => to.ToStart(StageData.Area(area).FirstStage)) { AreaId = area };

    /// <summary>An area on the way through its chart.</summary>
    public static MapNode Battle(string name, int title, int area) =>
        Skirmish(name, title, area).Alertable().UntilCleared(area);

    /// <summary>A time leap undoes the campaign's clears, but not those of the areas beside it.</summary>
    public static bool IsCleared(DataObjectScript dos, int area) =>
        StageData.Area(area).Type == AreaType.Campaign
            ? FunctionScript.checkClearStage(dos, area)
            : FunctionScript.getAreaDefeatNum(dos, area, Grade.Normal) > 0;

    /// <summary>Centres it so far from the screen's top left corner.</summary>
    public MapNode At(float right, float down, float size = 80) =>
        this with
        {
            Site = Rect.Screen.At(right - size / 2, down - size / 2, size, size),
        };

    public MapNode When(Func<DataObjectScript, bool> rule) => this with { IsShown = rule };

    public MapNode After(int area) => When(dos => FunctionScript.checkClearStage(dos, area));

    public MapNode Until(Func<DataObjectScript, bool> isDone) => this with { IsUnfinished = dos => !isDone(dos) };

    public MapNode UntilCleared(int area) => Until(dos => IsCleared(dos, area));

    public MapNode Alertable() => this with { CanBeOnAlert = true };

    public MapNode From(string origin) => this with { Origin = origin };

    public MapNode OffRoute() => From("");

    public MapNode Labelled(string labelName) => this with { LabelName = labelName };
}
