namespace Drakmoor.Game;

/// <summary>The map of the solar system, where two targets turn up by chance.</summary>
public sealed class MapScript() : StarMapScript(StarChart.SolarSystem)
{
    private const int KillsForImmigrationFleet = 1000;
    private const float LeastAlertness = 10;
    private const float AlertnessOnceSighted = 90;
    private const int AlertnessTitle = 19;

    /// <summary>The names button leaves these alone.</summary>
    private static readonly string[] AlwaysNamed = ["TrainingSpace", "WarmHole", "Bonus2", "EternalTrip2", "MapY"];

    /// <summary>After enough kills since it was last attacked, the fleet passes on every other visit.</summary>
    public static bool DrawImmigrationFleet(DataObjectScript dos) =>
        dos.bonus_defeat1 > KillsForImmigrationFleet && Rng.Range(0, 2) == 0;

    /// <summary>The alertness is the chance in percent. A sighting raises it, so the asteroid stays until it is fought.</summary>
    public static bool DrawBehemoth(DataObjectScript dos)
    {
        bool isSighted = dos.bonus_defeat2 >= LeastAlertness && Rng.Range(0f, 100f) <= dos.bonus_defeat2;
        if (isSighted)
            dos.bonus_defeat2 += AlertnessOnceSighted;
        return isSighted;
    }

    public void MapNameOut()
    {
        DOS.isMapNameOut = !DOS.isMapNameOut;
        foreach (var node in Chart.Nodes.Where(node => !AlwaysNamed.Contains(node.Name)))
            Label(node.LabelName).Shown = DOS.isMapNameOut;
    }

    protected override void Start()
    {
        DOS.current_one_punche = 0;
        base.Start();
        if (!At("Bonus2").Active)
            ShowAlertness(Label("Bonus2T"));
    }

    private void ShowAlertness(Label label)
    {
        label.Style = Styles.Stat.Sized(16) with { Vertical = Align.Start };
        label.Size = label.Size with { X = 160 };
        label.ShowApart(NameData.MAP_TITLE[AlertnessTitle], (int)DOS.bonus_defeat2 + NameData.PER);
        label.Shown = true;
    }
}
