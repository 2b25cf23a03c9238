/*
 * Sets up the city on arrival and keeps its scenery going. Start settles the game state, shows and
 * saves it, then chooses the weather and the festival, which Update acts on for the rest of the
 * visit. Greeting, weather and alert all write to the second comment window, where the last one
 * stays, so their order in Start decides which is read.
 */
namespace Drakmoor.Game;

/// <summary>Earth City, where the player returns between sorties. Arriving puts the game state in order and saves it.</summary>
public sealed partial class EarthScript : ScreenComponent
{
    private const int FireworksEarthLevel = 9;

    protected override void Start()
    {
        SoundManagerScript.Instance?.PlayBGM(Music.Earth);
        World.Clock.TimeScale = 1;
        DOS.ClampEconomyBounds();
        // A negative value counts as not yet set and takes over the present rank.
        if (DOS.max_rank_level < 0)
            DOS.max_rank_level = DOS.rank_level;
        ApplyOptions();
        // Done before ShowCity and Save, so the filled amounts are both shown and saved.
        if (DOS.isDEBUG)
            (DOS.gold, DOS.population, DOS.resource) = (DOS.gold_max, DOS.people_max, DOS.resource_max);

        ShowCity();
        Greet();
        DOS.Save();

        setEarthBg();
        SendOutWalkers();
        // A negative warn_area means no alert, and an area missing from clear_area_list is not
        // announced.
        if (DOS.warn_area >= 0 && DOS.clear_area_list.ContainsKey(DOS.warn_area))
            dispComment3();
        Scenes.adsBShow();
    }

    protected override void Update()
    {
        if (DOS.isFirst)
        {
            Remark(EarthRemark.FirstVisit);
            DOS.isFirst = false;
        }
        if (back_item_id >= 0 && weatherTimer.IsDue(DeltaTime))
            outBackItem(back_item_id);
        if (isFestival)
            Celebrate();
        At("Walkers").SortChildren(HumansScript.BackToFront);
    }

    /// <summary>A slot gets its options here, on its first visit.</summary>
    private void ApplyOptions()
    {
        DOS.ApplyTargetFrameRateFromSettings();
        // TryAdd fills in only missing options, so choices already made stay as they are.
        for (int option = Option.BarrageShotsOff; option < Option.Count; option++)
            DOS.setting_list.TryAdd(option, Option.DefaultOf(option));
        // 0 keeps the device awake and 1 lets it sleep; any other value leaves KeepAwake
        // untouched.
        if (DOS.Setting(Option.AutoSleep) is var sleep and (0 or 1))
            World.Platform.Device.KeepAwake = sleep == 0;
    }

    private void ShowCity()
    {
        Label("EarthTitle").Text =
            NameData.EARTH_TITLE[0] + (DOS.isDEBUGUsed ? "[C]" : "") + (DOS.isDEBUG ? "[D]" : "");
        Label("YMD").Text = Fragment.Today(DOS);
        ShowPopulationAndGold();
        foreach (var facility in Facility.All)
            Label(facility.LabelName).Text = NameData.EARTH_TITLE[facility.Title];
        Button("FireWorksButton").Shown = DOS.earth_level >= FireworksEarthLevel;
    }

    private void ShowPopulationAndGold()
    {
        Label("Population").Text =
            NameData.POPULASION + FunctionScript.changeNumberToS(DOS.population) + NameData.POP_NUM;
        Label("Gold").Text = NameData.GOLD_E + FunctionScript.changeNumberToS(DOS.gold);
    }
}
