/*
 * Describes the campaign's charts as lists of MapNodes, made by that type's factories and then
 * refined by chained calls for site, visibility and progress. Each chart is built when first read
 * and kept, so whatever depends on the saved game must be a delegate that is asked later. Gates
 * name the chart beyond them in a delegate too, which lets two charts point at each other without
 * building each other endlessly. The order of a list matters: the first node serves as the way
 * back, the first unfinished place is the next stop, and a route starts at the node listed before
 * unless From or OffRoute says otherwise.
 */
using static Drakmoor.Game.MapNode;

namespace Drakmoor.Game;

// The charts of the war, from the Earth to the end of time.
public sealed partial record StarChart
{
    /// <summary>
    /// The battles form a chain in which clearing one area shows the next: Moon opens Mars, Mars
    /// opens the asteroid belt. SpaceBase and TrainingSpace name Earth as their origin, or their
    /// routes would start at the nodes listed before them. WarmHole, MapY, WarpPoint and the two
    /// bonus targets have no Until rule, so they can't become the next stop. The bonus rules draw a
    /// random number, and a sighting of Bonus2 also raises the saved alertness, so asking them more
    /// than once a visit would change the odds.
    /// </summary>
    public static StarChart SolarSystem =>
        field ??= new(
            "solar-system",
            () => NameData.MAP_TITLE,
            [
                Place("Earth", 1, "earth", to => to.ToMain(), () => UiText.EarthPurpose).At(216, 344, 120),
                Place("SpaceDock", 2, "dock", to => to.ToDock(), () => UiText.DockPurpose).At(128, 168, 96),
                Place("SpaceBase", 3, "station", to => to.ToBase(), () => UiText.StationPurpose)
                    .At(120, 520, 96)
                    .From("Earth"),
                Skirmish("TrainingSpace", 4, Area.Training).At(320, 528).From("Earth").UntilCleared(Area.Training),
                Battle("Moon", 5, Area.Moon).At(392, 368, 64).When(IsMoonOpen),
                Battle("Mars", 6, Area.Mars).At(488, 240, 72).After(Area.Moon),
                Battle("AsteroidBelt", 7, Area.AsteroidBelt).At(584, 392, 88).After(Area.Mars),
                Battle("Jupiter", 8, Area.Jupiter).At(688, 240, 112).After(Area.AsteroidBelt),
                Battle("Saturn", 9, Area.Saturn).At(792, 408, 88).After(Area.Jupiter),
                Battle("Uranus", 10, Area.Uranus).At(888, 272, 72).After(Area.Saturn),
                Battle("Neptune", 11, Area.Neptune).At(968, 424).After(Area.Uranus),
                Battle("Pluto", 12, Area.Pluto).At(1048, 288, 56).After(Area.Neptune),
                Battle("StarBase", 13, Area.SolarFortress).At(1168, 376, 104).After(Area.Pluto),
                Gate("EternalTrip", 14, "warp-gate", to => to.ToMap2(), () => Aurelius)
                    .At(1192, 184)
                    .After(Area.SolarFortress)
                    .UntilCleared(Area.Aurelius),
                Gate("EternalTrip2", 21, "gravity-jump", to => to.ToMap3(), () => CentralZone)
                    .Labelled("EternalTripT2")
                    .At(1032, 128)
                    .After(Area.Aurelius)
                    .UntilCleared(Area.Schwarzschild),
                Gate("WarmHole", 17, "wormhole", to => to.ToMapX(), () => OtherDimension)
                    .At(1096, 536)
                    .After(Area.SolarFortress)
                    .From("StarBase"),
                Gate("MapY", 23, "phase-gate", to => to.ToMapY(), () => Arena)
                    .At(832, 120, 72)
                    .When(IsArenaGateOpen)
                    .OffRoute(),
                Skirmish("Bonus1", 15, Area.ImmigrationFleet)
                    .At(696, 544)
                    .When(MapScript.DrawImmigrationFleet)
                    .OffRoute(),
                Skirmish("Bonus2", 18, Area.Behemoth).At(336, 136).When(MapScript.DrawBehemoth).OffRoute(),
                Place("WarpPoint", 16, "warp-point", to => to.ToStartWarp(), () => UiText.WarpPointPurpose)
                    .At(496, 544, 72)
                    .When(dos => dos.warp_area >= 0)
                    .OffRoute(),
            ]
        );

    /// <summary>
    /// One unbroken chain from Map201 to Map211. Map201 waits for the same area as the gate that
    /// leads here, so it is open on a first arrival. Clearing the last area finishes that gate on
    /// the solar system's chart and shows EternalTrip2 there.
    /// </summary>
    public static StarChart Aurelius =>
        field ??= new(
            "aurelius",
            () => NameData.MAP_TITLE2,
            [
                Gate("EternalTrip", 1, "warp-gate", to => to.ToMap(), () => SolarSystem).At(104, 144),
                Battle("Map201", 2, Area.Vorsane).At(120, 352, 88).After(Area.SolarFortress),
                Battle("Map202", 3, Area.Frontier9).At(240, 520, 96).After(Area.Vorsane),
                Battle("Map203", 4, Area.Hypnos).At(328, 336, 88).After(Area.Frontier9),
                Battle("Map204", 5, Area.MusaBase).At(416, 152, 104).After(Area.Hypnos),
                Battle("Map205", 6, Area.Retera).At(536, 328, 88).After(Area.MusaBase),
                Battle("Map206", 7, Area.Lagrange3).At(576, 520, 104).After(Area.Retera),
                Battle("Map207", 8, Area.Dios).At(760, 400, 96).After(Area.Lagrange3),
                Battle("Map208", 9, Area.Gargantua).At(760, 168, 120).After(Area.Dios),
                Battle("Map209", 10, Area.Valhalla).At(936, 288, 96).After(Area.Gargantua),
                Battle("Map210", 11, Area.Babylon).At(1000, 504, 112).After(Area.Valhalla),
                Battle("Map211", 12, Area.Aurelius).At(1160, 288, 136).After(Area.Babylon),
            ]
        );

    /// <summary>
    /// Map301 has no After and is shown from the start. The with on Map307 applies to the whole
    /// chain before it, and its beacons are offset from the centre of the site. The core gate
    /// appears once Burkmoon is cleared and counts as unfinished until Schwarzschild, on the chart
    /// beyond, is cleared too.
    /// </summary>
    public static StarChart CentralZone =>
        field ??= new(
            "central-zone",
            () => NameData.MAP_TITLE3,
            [
                Gate("EternalTrip", 1, "gravity-jump", to => to.ToMap(), () => SolarSystem).At(104, 520),
                Battle("Map301", 2, Area.HeavensGate).At(168, 288, 120),
                Battle("Map302", 3, Area.Tauerpen).At(352, 160, 88).After(Area.HeavensGate),
                Battle("Map303", 4, Area.Toradam).At(408, 416, 112).After(Area.Tauerpen),
                Battle("Map304", 5, Area.Boreto).At(608, 512, 120).After(Area.Toradam),
                Battle("Map305", 6, Area.Conelia).At(616, 272, 96).After(Area.Boreto),
                Battle("Map306", 7, Area.Loran).At(808, 152, 104).After(Area.Conelia),
                Battle("Map307", 8, Area.Burkmoon).At(928, 352, 112).After(Area.Loran) with
                {
                    Beacons =
                    [
                        ("Map307A", new(96, 32)),
                        ("Map307B", new(104, -96)),
                        ("Map307AA", new(160, -8)),
                        ("Map307BB", new(152, -120)),
                    ],
                },
                Gate("EternalTrip2", 9, "core", to => to.ToMap4(), () => GalacticCentre)
                    .At(1152, 464, 96)
                    .After(Area.Burkmoon)
                    .UntilCleared(Area.Schwarzschild),
            ]
        );

    /// <summary>
    /// Map404 stays the next stop until a fate is chosen there. The choice then decides what
    /// follows: Humankind shows the gate to the Edge, while Bright and Dark each show their own
    /// ending for replay. Map405 takes its route from Map404 because it is listed right after it.
    /// </summary>
    public static StarChart GalacticCentre =>
        field ??= new(
            "galactic-centre",
            () => NameData.MAP_TITLE4,
            [
                Gate("EternalTrip", 1, "galaxy", to => to.ToMap3(), () => CentralZone).At(120, 176, 104),
                Battle("Map401", 2, Area.BubblingUniverse).At(224, 440, 144),
                Battle("Map402", 3, Area.Starchild).At(448, 232, 136).After(Area.BubblingUniverse),
                Battle("Map403", 4, Area.Schwarzschild).At(672, 400, 168).After(Area.Starchild),
                Place("Map404", 5, "spacetime", to => to.ToEnding2(), () => UiText.SpacetimePurpose)
                    .At(920, 288, 128)
                    .After(Area.Schwarzschild)
                    .Until(dos => dos.map4_fate_choice != Fate.Undecided),
                Gate("Map405", 6, "edge-gate", to => to.ToMap5(), () => Edge)
                    .At(1152, 328, 96)
                    .When(Chose(Fate.Humankind))
                    .UntilCleared(Area.EdgePluto),
                FateReplay("EndingA", 4, "bright-world", Ending.BrightFate).At(1120, 144, 112).When(Chose(Fate.Bright)),
                FateReplay("EndingC", 5, "dark-world", Ending.DarkFate).At(1104, 504, 112).When(Chose(Fate.Dark)),
            ]
        );

    /// <summary>The way home, from Pluto inwards. Only its first two stops are released.</summary>
    public static StarChart Edge =>
        field ??= new(
            "edge",
            () => NameData.MAP_TITLE5,
            [
                Gate("EternalTrip2", 1, "core", to => to.ToMap4(), () => GalacticCentre).At(136, 200, 96),
                Battle("Map501", 2, Area.EdgePluto).At(344, 416, 136),
                Place("Map502", 3, "edge-neptune", null, () => NameData.MAP5_NEPTUNE_WIP)
                    .At(584, 256, 128)
                    .After(Area.EdgePluto),
                .. Enumerable.Range(3, 7).Select(stop => Unreleased($"Map50{stop}", stop + 1)),
                Unreleased("EndingA", 11),
                Unreleased("EndingB", 12),
                Unreleased("EndingC", 13),
            ]
        );

    /// <summary>
    /// After a time leap the Moon is open without clearing the training area again.
    /// </summary>
    private static bool IsMoonOpen(DataObjectScript dos) =>
        dos.timeleap != 0 || FunctionScript.checkClearStage(dos, Area.Training);

    /// <summary>
    /// Either condition is enough: a high enough earth_level, or Uranus cleared.
    /// </summary>
    private static bool IsArenaGateOpen(DataObjectScript dos) =>
        dos.earth_level >= FirstRangeEarthLevel || FunctionScript.checkClearStage(dos, Area.Uranus);

    /// <summary>
    /// Returns a rule that reads the choice when asked, as the chart outlives any one choice. It
    /// checks the clear itself because When and After set the same property: chaining both would
    /// keep only the last.
    /// </summary>
    private static Func<DataObjectScript, bool> Chose(int fate) =>
        dos => dos.map4_fate_choice == fate && FunctionScript.checkClearStage(dos, Area.Schwarzschild);

    /// <summary>
    /// The route is tied to Map404, since by list order it would start at Map405 or at the other
    /// ending. Titles is replaced because 4 and 5 are entries of END_TITLE here, not of the chart's
    /// own list, where Map403 and Map404 use those numbers.
    /// </summary>
    private static MapNode FateReplay(string name, int title, string picture, int ending) =>
        Place(name, title, picture, to => to.ToEndingMap4FateReplay(ending), () => UiText.ReplayPurpose)
            .From("Map404") with
        {
            Titles = () => NameData.END_TITLE,
        };

    /// <summary>
    /// The node stays in the chart's list, so it keeps its place and gets widgets, but its rule is
    /// false for every saved game. Edge makes seven of these from a range, Map503 with title 4 up
    /// to Map509 with title 10, and the endings go on from 11. To release one, give it an Open
    /// action or a click handler as well as a new rule.
    /// </summary>
    private static MapNode Unreleased(string name, int title) =>
        new MapNode(name, title, "edge-gate", Open: null).When(_ => false);
}
