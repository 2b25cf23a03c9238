namespace Drakmoor.Game;

/// <summary>The ending of a final area, which goes on to the run's results, or the question at the edge of spacetime.</summary>
public sealed class Ending1Script : ScreenComponent
{
    public const int MidGalaxyEndingId = Ending.EdgeOfSpacetime;
    public const int Map4FateBrightReplayEndingId = Ending.BrightFate;
    public const int Map4FateDarkReplayEndingId = Ending.DarkFate;

    /// <summary>Scenes of the voyage so far, which the first ending looks back on.</summary>
    internal static readonly string[] Memories = ["Ending1Image2", "Ending1Image3", "Ending1Image4", "Ending1Image5"];

    // The seconds that an area's ending stays: during an auto lap, and otherwise.
    private const float end_time1 = 2;
    private const float end_time2 = 10;

    private static readonly PictureSet EndingSpriteArray = new("endings");

    private SceneObject? map4FatePanelRoot;

    /// <summary>Seconds of game time before the results. A battle speed stepped up during the clear runs it faster.</summary>
    private float end_time;

    /// <param name="choice">A <see cref="Fate"/>.</param>
    public void OnMap4FateChosen(int choice)
    {
        DOS.map4_fate_choice = choice;
        DOS.ending_id = choice switch
        {
            Fate.Humankind => Ending.None,
            Fate.Bright => Map4FateBrightReplayEndingId,
            _ => Map4FateDarkReplayEndingId,
        };
        if (choice == Fate.Humankind)
            (end_time, DOS.seen_spacetime_edge_ending) = (-1, 1);
        DOS.Save();
        map4FatePanelRoot?.Destroy();

        if (FindSceneControlIncludingInactive() is not { } scenes)
            Log.Write(
                $"Ending1Script: SceneCotrol not found ({(choice == Fate.Humankind ? "人の世→Map4" : "光/黒→Ending2")})"
            );
        else if (choice == Fate.Humankind)
            scenes.ToMap4();
        else
            scenes.ToEnding2Map4Fate();
    }

    public SceneCotrol? FindSceneControlIncludingInactive() => World.Find<SceneCotrol>(includeInactive: true);

    protected override void Start()
    {
        SoundManagerScript.Instance?.PlayBGM(Music.Story);
        if (DOS.ending_id != MidGalaxyEndingId)
            Tell(DOS.ending_id == Ending.Second ? 1 : 0);
        end_time = DOS.isAutoRestart ? end_time1 : end_time2;
        if (DOS.ending_id == MidGalaxyEndingId)
            AskFate();
    }

    /// <summary>An area's ending gives way to the results by itself; the question and the fates wait for the player.</summary>
    protected override void Update()
    {
        if (IsFate || end_time <= 0)
            return;
        end_time -= DeltaTime;
        if (end_time <= 0)
            FindSceneControlIncludingInactive()?.ToStageClear();
    }

    private bool IsFate =>
        DOS.ending_id is MidGalaxyEndingId or Map4FateBrightReplayEndingId or Map4FateDarkReplayEndingId;

    /// <param name="story">0 for the first ending, 1 for the second.</param>
    private void Tell(int story)
    {
        Label("ProlTitle").Text = NameData.END_TITLE[story + 1];
        Label("CommentLine/Comment").Text = Fragment.Today(DOS) + NameData.CONMA1 + NameData.ENDING_COMMENT[story][0];
        Image("Ending1Image").Picture = EndingSpriteArray[story];
        foreach (string memory in Memories)
            At(memory).Active = story == 0;
    }

    private void AskFate()
    {
        foreach (var child in Owner.Children)
            child.Active = false;
        map4FatePanelRoot = EndingScenes.AddFatePanel(Owner, OnMap4FateChosen);
    }
}
