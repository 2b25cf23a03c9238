/*
 * Gathers the models for painted scenes under names, so that a scene need not know their numbers.
 * Ship and Enemy, brought in from Model by the static using, make each one when the class is
 * initialised.
 */
using static Drakmoor.Assets.Model;

namespace Drakmoor.Assets;

/// <summary>The ships and creatures that appear in painted scenes.</summary>
public static class Cast
{
    public static readonly Model Prototype = Ship(0);
    public static readonly Model Gaia = Ship(145);
    /// <summary>
    /// In this and the other arrays readonly guards only the reference: writing to an element would
    /// change the fleet for each scene that uses it.
    /// </summary>
    public static readonly Model[] EarthFleet = [Ship(12), Ship(17), Ship(4), Ship(9)];
    public static readonly Model[] ImperialFleet = [Enemy(30), Enemy(22), Enemy(38), Enemy(10), Enemy(55)];
    public static readonly Model[] Emigrants = [Enemy(61), Enemy(22), Enemy(62), Enemy(38), Enemy(10)];
    public static readonly Model[] EternalFleet = [Enemy(340), Enemy(336), Enemy(339)];

    public static readonly Model[] Dummies = [Enemy(73), Enemy(73), Enemy(72)];
    public static readonly Model[] SeaMonsters = [Enemy(153), Enemy(152), Enemy(152)];
    public static readonly Model[] SazuFighters = [Enemy(245), Enemy(246), Enemy(252)];
    public static readonly Model Jotunn = Enemy(60);
    public static readonly Model Gargantua = Enemy(114);
    public static readonly Model Marduk = Enemy(124);
    public static readonly Model Archangel = Enemy(232);
    public static readonly Model Cetus = Enemy(159);
    public static readonly Model Dragon = Enemy(192);
    public static readonly Model Nephele = Enemy(223);
}
