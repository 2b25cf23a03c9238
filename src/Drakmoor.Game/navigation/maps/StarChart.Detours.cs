/*
 * Builds two star maps, each a StarChart that is created when its property is first read and
 * handed out again on later reads. An entry gives a node its name, the index of its title, its
 * area and its place; index 0 of the titles is the map's own name, so nodes count from 1. The
 * order of the array carries meaning: StarChart.OriginOf starts a route at the entry before,
 * unless From names another node. Conditions are lambdas over the game state, so a kept chart
 * still follows the player's progress.
 */
using static Drakmoor.Game.MapNode;

namespace Drakmoor.Game;

// The charts that lie beside the war.
public sealed partial record StarChart
{
    private const int FirstRangeEarthLevel = 17;

    /// <summary>Its areas may be taken in any order.</summary>
    public static StarChart OtherDimension =>
        field ??= new(
            "other-dimension",
            () => NameData.MAP_TITLEX,
            [
                Gate("WarmHole", 1, "wormhole", to => to.ToMap(), () => SolarSystem).At(96, 136),
                Battle("MapS01", 2, Area.Leaf32).At(104, 328),
                Battle("MapS02", 3, Area.Fomalhaut).At(136, 520),
                Battle("MapS03", 4, Area.SuperGravity).At(320, 536),
                Battle("MapS04", 5, Area.Pollux).At(280, 344, 72),
                Battle("MapS05", 6, Area.DiasporaCorridor).At(288, 152, 72),
                Battle("MapS06", 7, Area.Fleet88).At(472, 128, 88),
                Battle("MapS07", 8, Area.Venus).At(456, 304, 72),
                Battle("MapS08", 9, Area.PhantomStar).At(496, 488),
                Battle("MapS09", 10, Area.Sargasso).At(672, 544, 88),
                Battle("MapS10", 11, Area.Mercury).At(808, 424, 56),
                Battle("MapS11", 12, Area.Canopus).At(816, 256, 72),
                Battle("MapS12", 13, Area.Berserk).At(936, 128),
                Battle("MapS13", 14, Area.Sazu).At(1136, 144, 72),
                Battle("MapS15", 16, Area.Orpheus).At(1000, 312, 72),
                Battle("MapS16", 17, Area.NeoColony).At(1176, 336, 88),
                Battle("MapS17", 18, Area.Scorpio).At(1152, 528, 72),
                Battle("MapS18", 19, Area.Kepler22b).At(960, 528, 72),
                Battle("MapS14", 15, Area.Sun).At(640, 312, 112).When(FunctionScript.checkSolerEnemy).From("MapS10"),
            ]
        );

    /// <summary>
    /// OnePunch names the gate as its origin because the entry before it is the arena skirmish. The
    /// three later ranges name none and so follow the range before them.
    /// </summary>
    public static StarChart Arena =>
        field ??= new(
            "arena",
            () => NameData.MAP_TITLEY,
            [
                Gate("EternalTrip", 1, "phase-gate", to => to.ToMap(), () => SolarSystem).At(144, 344, 96),
                Skirmish("SolorNO1", 2, Area.Arena).At(536, 216, 208).When(dos => dos.max_area >= Area.Uranus),
                Range("OnePunch", 3, Area.FiringRange, FirstRangeEarthLevel).At(432, 496, 112).From("EternalTrip"),
                Range("OnePunch2", 4, Area.MainGunRange, earthLevel: 26).At(696, 496, 112),
                Range("OnePunch3", 5, Area.SwordRange, earthLevel: 36).At(936, 416, 112),
                Range("OnePunch4", 6, Area.BarrageRange, earthLevel: 60).At(1112, 232, 112),
            ]
        );

    /// <summary>
    /// The condition holds from the given level on: with earthLevel 26 it fails at 25 and holds at
    /// 26.
    /// </summary>
    private static MapNode Range(string name, int title, int area, int earthLevel) =>
        Skirmish(name, title, area).Alertable().When(dos => dos.earth_level >= earthLevel);
}
