/*
 * Moves the game from scene to scene. Nearly all the operations end in Load, which hides the
 * banner and loads a scene by name. What the next scene needs to know, such as the stage, map,
 * save slot or ending, is written to DOS first. Maps are opened through OpenMap, which remembers
 * the choice for ToLastMap, and endings through SaveEnding, which lets FromEndingReturn tell a
 * replay from the close of a run.
 */
namespace Drakmoor.Game;

/// <summary>The one place where the game changes screens. Every scene has one, and its buttons call it directly.</summary>
public sealed partial class SceneCotrol : GameComponent
{
    /// <summary>By <see cref="DataObjectScript.map_id"/>.</summary>
    private static readonly string[] Maps =
    [
        "GameMap",
        "GameMap2",
        "GameMapX",
        "GameMap3",
        "GameMapY",
        "GameMap4",
        "GameMap5",
    ];

    /// <summary>Drops the game state without saving; the title scene brings a fresh one.</summary>
    public void ToTitle()
    {
        World.Find<NetworkManager>()?.Destroy();
        DOS.DestroyDOS();
        Load("Title");
    }

    public void Start0() => StartSlot(0);

    public void Start1() => StartSlot(1);

    public void Start2() => StartSlot(2);

    public void ToProlgue() => Load("Prologue");

    public void ToMain() => Load("Earth");

    /// <summary>
    /// The argument is a position in Maps, not the number in the name: ToMap3 passes 3, but ToMap4
    /// passes 5 because GameMapY comes between.
    /// </summary>
    public void ToMap() => OpenMap(0);

    public void ToMap2() => OpenMap(1);

    public void ToMapX() => OpenMap(2);

    public void ToMap3() => OpenMap(3);

    public void ToMapY() => OpenMap(4);

    public void ToMap4() => OpenMap(5);

    public void ToMap5() => OpenMap(6);

    /// <summary>Back to the map that was opened last.</summary>
    public void ToLastMap()
    {
        // The cast lets one comparison catch both ends: -1 becomes 4294967295 and fails, as 7
        // does. Nothing happens then, and the present scene stays.
        if ((uint)DOS.map_id < Maps.Length)
            OpenMap(DOS.map_id);
    }

    public void ToDock() => Load("SpaceDock");

    public void ToBase() => Load("SpaceBase");

    public void ToStart(int stage_number)
    {
        // Stored before the load, since Load carries only the scene's name.
        DOS.stage_number = stage_number;
        adsReLoadReward();
        Load("GameStart");
    }

    public void ToReStart(int stage_number) => ToStart(stage_number);

    public void ToStartWarp() => Load("GameStartWarp");

    public void ToSpace() => Load("GameScene");

    public void ToStage(int stage_number)
    {
        DOS.stage_number = stage_number;
        ToSpace();
    }

    public void ToGameOver()
    {
        Load("GameOver");
        adShow(AdChance.TwoInThree);
    }

    public void ToStageClear() => Load("StageClear");

    public void ToEndhing1() => Load("Ending1");

    public void ToEnding2()
    {
        // Marks the ending as a replay from the map, so that FromEndingReturn goes back there.
        // ToEndhing1 by itself leaves ending_id as it was.
        SaveEnding(Ending.EdgeOfSpacetime);
        ToEndhing1();
    }

    /// <summary>
    /// Leaves ending_id alone, whereas ToEndingMap4FateReplay sets and saves it first.
    /// </summary>
    public void ToEnding2Map4Fate() => Load("Ending2");

    public void ToEndingMap4FateReplay(int endingBranchId)
    {
        SaveEnding(endingBranchId);
        ToEnding2Map4Fate();
    }

    /// <summary>An ending chosen on the map leads back there; one that closes a run leads on to its results.</summary>
    public void FromEndingReturn()
    {
        // If there is no state, the test is false and the way leads to the results.
        if (FunctionScript.getDOS()?.ending_id is Ending.EdgeOfSpacetime or Ending.BrightFate or Ending.DarkFate)
        {
            // Cleared and saved before leaving, or a later ending that sets no id of its own would
            // also return to the map.
            SaveEnding(Ending.None);
            ToMap4();
        }
        else
            ToStageClear();
    }

    public void ToSetting() => Load("Setting");

    public void ToSetting1() => Load("Setting1");

    public void ToSetting2() => Load("Setting2");

    public void ToTimeLeap() => Load("TimeLeap");

    public void ToTavern() => Load("EarthTavern");

    public void ToLib() => Load("EarthLib");

    public void ToHome() => Load("EarthHome");

    public void ToCalture() => Load("EarthCalture");

    public void ToFactry() => Load("EarthFactry");

    public void ToHQ() => Load("EarthHQ");

    public void ToItemShop() => Load("EarthItemShop");

    public void ToCloud()
    {
        adsReLoadReward();
        Load("EarthCloud");
    }

    public void ToCloudSave() => Load("EarthCloudSave");

    public void ToCloudLoad() => Load("EarthCloudLoad");

    private void StartSlot(int slot)
    {
        // The slot number must be set before DOS.Load, which takes no argument to say which slot
        // is meant.
        DOS.user_number = slot;
        DOS.Load();
        ToProlgue();
    }

    private void OpenMap(int map)
    {
        // Only remembered in DOS; unlike SaveEnding, this does not save.
        DOS.map_id = map;
        Load(Maps[map]);
    }

    private void SaveEnding(int ending)
    {
        DOS.ending_id = ending;
        DOS.Save();
    }

    private void Load(string scene)
    {
        // Hidden before the scene changes, so a scene that wants the banner has to show it again.
        adsBHide();
        World.Scenes.Load(scene);
    }
}
