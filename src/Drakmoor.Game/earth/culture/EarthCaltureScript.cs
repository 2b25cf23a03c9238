/*
 * Runs the culture screen, where people and gold are spent to raise earth_level. Start greets the
 * captain, fills in the labels, hands out ship designs and saves. The upgrade button enters
 * upLevel, which either refuses with a spoken reason or calls Invest, and then dispData redraws
 * the figures and bars. Progress lives in DOS; the script itself holds only the music position.
 */
using System.Globalization;

namespace Drakmoor.Game;

/// <summary>Cultural affairs: people and gold raise the Earth level, and a music hall plays the game's tracks.</summary>
public sealed class EarthCaltureScript : FacilityScreen
{
    private const int MusicHallLevel = 4;

    // Rows of the dialogue.
    private const int ShortOfGold = 2;
    private const int Raised = 3;
    private const int AtTheCap = 4;
    private const int ShortOfPeople = 5;
    private const int AboutMusic = 6;
    private const int RaisedWithRewards = 7;

    /// <summary>The ship designs that come with Earth levels.</summary>
    public static readonly (int Level, int Ship)[] Blueprints =
    [
        (3, 42),
        (5, 4),
        (6, 43),
        (12, 44),
        (16, 45),
        (22, 48),
        (30, 87),
        (50, 22),
        (66, 72),
        (100, 56),
        (150, 67),
        (199, 86),
        (310, 167),
        (330, 170),
        (340, 176),
        (350, 180),
    ];

    /// <summary>
    /// The track played last; -1 makes the first click play track 0.
    /// </summary>
    private int soundid = -1;

    protected override string[][] Dialogue => NameData.CALTURE_COMMENT;

    /// <summary>
    /// Both prices follow the current level, so they change the moment earth_level does.
    /// </summary>
    private int PeopleNeeded => FunctionScript.getEarhLevelPop(DOS.earth_level);
    private int GoldNeeded => FunctionScript.getEarhLevelGold(DOS.earth_level);

    /// <summary>
    /// The first failed check picks the reply, so a captain at the cap who is also short of people
    /// hears about the people.
    /// </summary>
    public void upLevel()
    {
        if (DOS.population < PeopleNeeded)
            dispComment(ShortOfPeople);
        else if (DOS.gold < GoldNeeded)
            dispComment(ShortOfGold);
        else if (DOS.earth_level >= DOS.earth_max)
            dispComment(AtTheCap);
        else
            Invest();
        dispData();
    }

    public void SoundTest()
    {
        bool isWarOver = DOS.clear_area_list.GetValueOrDefault(Area.Aurelius) >= 1;
        int lastTrack = isWarOver ? SoundManagerScript.clear_sound_count : SoundManagerScript.normal_sound_count;
        // The last track is included: if it is 3, clicks play 0, 1, 2, 3 and then 0 again.
        soundid = soundid < lastTrack ? soundid + 1 : 0;
        SoundManagerScript.Instance?.PlayBGM(soundid);
        dispComment(AboutMusic, after_string: NameData.BGM + soundid);
    }

    public void dispData()
    {
        int level = DOS.earth_level;
        // Keeps one decimal at most, with a point in any language: 3 gives "3" and 2.54 gives
        // "2.5".
        string costCut = FunctionScript.getEarthLevelReduceCost(level).ToString("0.#", CultureInfo.InvariantCulture);
        Label("EarthCLevel").Text = NameData.CAL_LEVEL + level;
        Label("EarthCUpPer").Text = NameData.CAL_UPPER + level;
        Label("EarthCUpGold").Text = NameData.CAL_UPGOLD + level;
        Label("EarthCReduceCost").Text = NameData.CAL_COST + costCut + NameData.PER;
        ShowPrice("EarthCPop", NameData.CAL_POP, DOS.population, PeopleNeeded);
        ShowPrice("EarthCGold", NameData.CAL_GOLD, DOS.gold, GoldNeeded);
    }

    /// <summary>
    /// Goes through all levels reached, not just the newest: level 6 yields ships 42, 4 and 43.
    /// TryAdd leaves a design already in the list at its value, so repeated calls change nothing.
    /// </summary>
    public void outPresent()
    {
        foreach (var (_, ship) in Blueprints.Where(blueprint => DOS.earth_level >= blueprint.Level))
            DOS.dev_ship_list.TryAdd(ship, 1);
    }

    protected override void Start()
    {
        base.Start();
        Label("EarthCalTitle").Text = NameData.CULTURE_TITLE[0];
        Caption("UpButton").Text = NameData.CULTURE_TITLE[1];
        Caption("LV5Button").Text = NameData.CULTURE_TITLE[2];
        // The hall opens its doors on the next visit after the level that builds it.
        At("LV5Button").Active = DOS.earth_level >= MusicHallLevel;
        dispData();
        // Adds designs that the level already covers but the slot lacks; the Save below keeps
        // them.
        outPresent();
        DOS.Save();
    }

    private void Invest()
    {
        // Both prices must be taken before the level rises, or the next level's price would be
        // charged.
        DOS.population -= PeopleNeeded;
        DOS.gold -= GoldNeeded;
        DOS.earth_level++;
        outPresent();
        DOS.Save();
        string rewards = EarthLevelData.getEarthPoint(DOS.earth_level);
        dispComment(rewards == "" ? Raised : RaisedWithRewards, after_string: rewards);
    }

    /// <summary>
    /// The label shows converted numbers, while the bar compares the plain ones.
    /// </summary>
    private void ShowPrice(string name, string caption, int held, int needed)
    {
        string figures = FunctionScript.changeNumberToS(held) + NameData.SRASH + FunctionScript.changeNumberToS(needed);
        Owner.ShowRequirement(name, caption + figures, held, needed);
    }
}
