namespace Drakmoor.Pilot;

/// <summary>The title, the prologue, the results and the endings.</summary>
internal sealed class StoryTour : ITour
{
    /// <summary>Long enough for pictures to fade in and delayed buttons to appear.</summary>
    private const float SettlingSeconds = 1.8f;

    public IEnumerable<Stop> Stops =>
        [
            Settled("Title", player => player.Go(scenes => scenes.ToTitle()).Wait(3)),
            // The longest names that the server takes, on the three save cards.
            Settled("Title-longest", player => NameSlots(player, CloudTour.Longest[..3]).Wait(3), SaveKind.Late),
            Settled("Prologue", player => player.Clicks("Start1Button")),
            Settled("Prologue-Name", player => player.Clicks("Start2Button"), SaveKind.New),
            Settled("Prologue-Choice", player => Named(player), SaveKind.New),
            Settled("Prologue-Briefing", player => Named(player).Clicks("S2Button"), SaveKind.New),
            // The longest names that the entry takes, of wide characters and of the widest Latin letter.
            Settled("Prologue-Name-widest", player => Typed(player, CloudTour.Longest[0]), SaveKind.New),
            Settled("Prologue-Name-widest-latin", player => Typed(player, CloudTour.Longest[2]), SaveKind.New),
            Settled("Prologue-widest", player => Greeted(player, CloudTour.Longest[0]), SaveKind.Late),
            Settled("Prologue-widest-latin", player => Greeted(player, CloudTour.Longest[2]), SaveKind.Late),
            After("StageClear", dos => SampleRuns.Short(dos, Area.Training), SaveKind.New),
            After("StageClear-Rich", SampleRuns.Rich, SaveKind.Late),
            After("StageClear-Range", dos => SampleRuns.Short(dos, Area.MainGunRange), SaveKind.New),
            After("StageClear-AutoLap", AutoLap, SaveKind.Late),
            After("GameOver", dos => SampleRuns.Lost(dos, Area.Mars), SaveKind.New),
            After("GameOver-Asteroid", dos => SampleRuns.Lost(dos, Area.Behemoth), SaveKind.Late),
            After("Ending1", dos => dos.ending_id = Ending.First, SaveKind.Late),
            After("Ending1-Second", dos => dos.ending_id = Ending.Second, SaveKind.Late),
            After("Ending1-Fate", dos => dos.ending_id = Ending.EdgeOfSpacetime, SaveKind.Late),
            After("Ending2-Bright", dos => dos.ending_id = Ending.BrightFate, SaveKind.Late),
            After("Ending2-Dark", dos => dos.ending_id = Ending.DarkFate, SaveKind.Late),
        ];

    private static Stop Settled(string name, Action<Player> reach, SaveKind? only = null) =>
        new(
            name,
            player =>
            {
                reach(player);
                player.Wait(SettlingSeconds);
            },
            only
        );

    /// <summary>A scene that shows what the game state was left with.</summary>
    private static Stop After(string name, Action<DataObjectScript> prepare, SaveKind only) =>
        Settled(
            name,
            player =>
            {
                prepare(player.DOS);
                player.Open(name.Split('-')[0]);
            },
            only
        );

    /// <summary>Saves the game in each slot under a name of its own, and returns to the title.</summary>
    private static Player NameSlots(Player player, string[] names)
    {
        foreach (var (slot, name) in names.Index())
        {
            (player.DOS.user_number, player.DOS.user_name) = (slot, name);
            player.DOS.Save();
        }
        return player.Go(scenes => scenes.ToTitle());
    }

    private static void Typed(Player player, string name) => player.Clicks("Start2Button").Type(name);

    private static void Greeted(Player player, string name) =>
        player
            .Open("Setting")
            .Fills("InputName", name)
            .Clicks("NameButton")
            .Go(scenes => scenes.ToTitle())
            .Clicks("Start1Button");

    private static Player Named(Player player)
    {
        player.Clicks("Start2Button").Type("Ash");
        return player.Clicks("NameButton");
    }

    private static void AutoLap(DataObjectScript dos)
    {
        SampleRuns.Short(dos, Area.Saturn);
        (dos.isAutoRestart, dos.coin) = (true, 120);
    }
}
