/*
 * Follows the game state through its larger changes: scene changes, the return to the title, a new
 * game, a time leap, and the settings read at start. The reset cases take a Snapshot of the fields
 * first, run the reset, and use Changed to name the fields that differ. They also load the slot
 * again, which shows that the reset reached the store. The snapshots must precede
 * SampleSaves.Late, because Dos is changed in place.
 */
namespace Drakmoor.Game.Tests;

public sealed class LifecycleTests : StateTest
{
    [Fact]
    public void TheStateOutlivesScenesUntilTheReturnToTheTitleDropsItUnsaved()
    {
        Dos.gold = 777;
        Dos.Save();
        var scenes = Host.World.Scenes;
        scenes.Define("First", () => new SceneObject("DOS").Add<DataObjectScript>());
        scenes.Define("Second", () => { });
        Host.World.Launch("First");
        var first = FunctionScript.getDOS()!;
        // This gain is never saved, so 778 means the same object lived on, and 777 means the state
        // was read from the store again.
        first.gold++;

        scenes.Load("Second");
        Host.Step();
        Assert.Equal(778, FunctionScript.getDOS()!.gold);

        first.DestroyDOS();
        scenes.Load("First");
        Host.Step();
        // Single also proves that reloading the scene left one state object and not two.
        Assert.Equal(777, Assert.Single(Host.World.FindAll<DataObjectScript>()).gold);
    }

    /// <summary>
    /// Frame rate times fixed step is 1.8 in the first three rows, for example 60 × 0.03. Choice 3
    /// is unknown and leaves the clock alone.
    /// </summary>
    [Theory]
    [InlineData(null, 30, 0.06f)]
    [InlineData(0, 60, 0.03f)]
    [InlineData(2, 20, 0.09f)]
    [InlineData(3, 45, 0.5f)]
    public void TheFrameRateFollowsItsOption(int? choice, int frameRate, float fixedStep)
    {
        // No option yields 45 or 0.5, so finding them afterwards proves that the clock was not
        // touched.
        var clock = Host.World.Clock;
        (clock.FrameRate, clock.FixedStep) = (45, 0.5f);
        var dos = new SceneObject("DOS").Add<DataObjectScript>();
        if (choice != null)
            dos.setting_list[Option.FrameRate] = choice.Value;

        dos.ApplyTargetFrameRateFromSettings();

        Assert.Equal((frameRate, fixedStep), (clock.FrameRate, clock.FixedStep));
        // A missing option is filled in as 1, while the unknown 3 stays in the list.
        Assert.Equal(choice ?? 1, dos.setting_list[Option.FrameRate]);
    }

    [Fact]
    public void ANewGameKeepsOnlyCoinsMuteAndBattlePreferencesAndSparesTheOtherSlots()
    {
        var newGame = Snapshot(Dos);
        var other = Loaded(1);
        SampleSaves.Late(other);
        other.Save();
        SampleSaves.Late(Dos);
        (Dos.Mute, Dos.BGM, Dos.game_speed, Dos.user_id, Dos.user_password) = (true, 0.1f, 2f, 5, "secret");

        Dos.DeleteAll();

        string[] kept = ["Mute", "coin", "game_speed", "move_set", "b_move_set", "move_set_3"];
        Assert.Equal(kept.Order(), Changed(newGame, Dos));
        Assert.Equal(kept.Order(), Changed(newGame, Loaded(0)));
        // Mute is stored once for all slots, so it shows up in slot 1 as well; the rest of that
        // game is as it was saved.
        Assert.Equal(["Mute", "isFirst"], Changed(Snapshot(other), Loaded(1)));
    }

    [Fact]
    public void ATimeLeapResetsTheTimelineAndKeepsPossessionsAndRecords()
    {
        var newGame = Snapshot(Dos);
        SampleSaves.Late(Dos);
        var late = Snapshot(Dos);
        int[] escorts = [.. Dos.consortship_list.Keys];

        Dos.TimeLeapData();

        string[] rewound =
        [
            "game_year",
            "gold",
            "earth_level",
            "max_area",
            "exp2",
            "class_id",
            "status_list",
            "ship_no",
        ];
        Assert.Empty(Changed(newGame, Dos).Intersect(rewound));
        string[] kept = ["ship_list", "sub_weapon_list", "chip_list", "medal_list", "clear_area_list2", "dust", "coin"];
        Assert.Empty(Changed(late, Dos).Intersect(kept));
        // Owned escort types stay listed in their order, but their counts drop to zero, so none is
        // deployed.
        Assert.Equal(escorts, Dos.consortship_list.Keys);
        Assert.Equal(0, FunctionScript.getConsrtShipCount(Dos));
        Assert.Equal(Enumerable.Repeat(AreaRecord.NewDevelopment, StageData.Areas.Count), Dos.dev_area_list.Values);
        // Reading slot 0 shows that the leap saves by itself, with the counter already raised.
        Assert.Equal(13, Loaded(0).timeleap);

        // The counter stops at 9999.
        Dos.timeleap = 9999;
        Dos.TimeLeapData();
        Assert.Equal(9999, Dos.timeleap);
    }

    [Fact]
    public void TheServerSettingsComeFromTheEnvironmentThenTheFileThenTheDefault()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        // The World is built only for its effect on CommonData, which then looks in this folder.
        // The defaults appear only if the environment does not already set these variables.
        _ = new World(new Platform { UserFolder = folder }, seed: 1);
        Assert.True(new Uri(CommonData.server_name).IsLoopback);
        Assert.Empty(CommonData.server_angou);

        // Spaces around the equals sign are trimmed, a line without one is ignored, and only the
        // first one splits, so the value may contain another. The address gains a closing slash.
        string[] lines = ["DRAKMOOR_SERVER = https://example.org/php", "nonsense", "DRAKMOOR_PASS=from=file"];
        File.WriteAllLines(Path.Combine(folder, UserSettings.FileName), lines);
        // No new World is made after writing the file, so the settings are looked up when they are
        // asked for.
        Assert.Equal(("https://example.org/php/", "from=file"), (CommonData.server_name, CommonData.server_angou));

        Environment.SetEnvironmentVariable("DRAKMOOR_PASS", "from the environment");
        // The variable belongs to the whole process, so the value is copied and the variable
        // cleared before the assert, which could otherwise fail and leave it set for other tests.
        string pass = CommonData.server_angou;
        Environment.SetEnvironmentVariable("DRAKMOOR_PASS", null);
        Directory.Delete(folder, recursive: true);
        Assert.Equal("from the environment", pass);
    }
}
