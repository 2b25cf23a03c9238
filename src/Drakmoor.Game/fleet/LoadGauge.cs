/*
 * Redraws the load label and bar when the flagship or its fittings change. Update runs repeatedly
 * but returns early while the loadout equals the one last drawn.
 */
namespace Drakmoor.Game;

/// <summary>The flagship's load against its capacity, as a label and a bar, always up to date.</summary>
public sealed class LoadGauge(Label label, Meter meter) : GameComponent
{
    public const float Height = 44;

    /// <summary>
    /// Null until the first drawing; null equals no loadout, so the first Update always draws.
    /// </summary>
    private Loadout? shown;

    public static void AddTo(SceneObject parent, string labelName, Rect rect)
    {
        var meter = parent.AddWidget("LoadMeter", rect.TakeBottom(10), new Meter());
        // Of the height of 44, the bar takes 10 and a gap 4, which leaves 30.
        var label = parent.AddLabel(labelName, rect.SkipBottom(14), Styles.Stat.Sized(20));
        label.Owner.Add(new LoadGauge(label, meter));
    }

    protected override void Start() => Update();

    protected override void Update()
    {
        if (shown == Loadout.Of(DOS))
            return;
        shown = Loadout.Of(DOS);
        int load = FunctionScript.getWeight(DOS);
        int capacity = PlayerData.Ship(DOS.ship_no).LoadCapacity + FunctionScript.getMaxWeight(DOS);
        // A load equal to the capacity still counts as within it.
        bool isOverloaded = load > capacity;
        label.Text = NameData.NAME_MAX_WEIGHT + load + Fragment.Slash + capacity;
        label.Color = isOverloaded ? Colors.Red : Colors.White;
        meter.Face = isOverloaded ? Face.Flat(Theme.Red) : Theme.Filled;
        meter.Show(load, capacity);
    }
}
