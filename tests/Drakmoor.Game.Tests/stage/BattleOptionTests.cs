/*
 * Compares a battle with one option changed against a list of sentences describing an untouched
 * one. Choose presses the option's button, a battle is launched, and Observe turns what it sees
 * and hears into the same kind of sentences; whatever is not in Untouched must be exactly the
 * expected change. The observations act on the live battle, firing shots, pressing buttons and
 * finally blowing up the ships, so their order matters. The wording in the test data, in Untouched
 * and in the Observe methods must agree to the letter, down to trailing spaces.
 */
namespace Drakmoor.Game.Tests;

/// <summary>Each option is chosen on its own screen. The next battle must differ in just what the option names.</summary>
public class BattleOptionTests : StageTest
{
    /// <summary>
    /// Indexed by weapon kind, so the order must follow the kinds' numbers.
    /// </summary>
    private static readonly string[] KindNames = ["main", "sub", "barrage"];

    /// <summary>A ship's initial stands where a thing is true of it: Flagship, Consort, Enemy.</summary>
    private static readonly string[] Untouched =
    [
        "zoom 5",
        "formation 3",
        "frames 30 step 0.06",
        "log shown",
        "main drawn FCE",
        "main heard FCE",
        "sub drawn FCE",
        "sub heard FCE",
        "barrage drawn FCE",
        "barrage heard FCE",
        "homing FCE",
        "numbers 40 40 40",
        "group button opens the overlay",
        "auto button opens the overlay",
        "explosions drawn 6 of 6",
    ];

    /// <summary>
    /// The clicks count up from 0, the setting behind Untouched. Damage numbers thus go from 40 to
    /// none, 60 and 20. Frame rate times step stays at 1.8 (30 × 0.06, 20 × 0.09, 60 × 0.03), so
    /// the game's pace does not change with the rate.
    /// </summary>
    [Theory]
    [InlineData(Option.KeepZoom, 1, "zoom 3")]
    [InlineData(Option.DamageNumbers, 1, "numbers ")]
    [InlineData(Option.DamageNumbers, 2, "numbers 60 60 60")]
    [InlineData(Option.DamageNumbers, 3, "numbers 20 20 20")]
    [InlineData(Option.KeepFormations, 1, "formation 0")]
    [InlineData(Option.FrameRate, 1, "frames 20 step 0.09")]
    [InlineData(Option.FrameRate, 2, "frames 60 step 0.03")]
    [InlineData(Option.MainShotsOff, 1, "main drawn ")]
    [InlineData(Option.MainSoundOff, 1, "main heard ")]
    [InlineData(Option.SubShotsOff, 1, "sub drawn ")]
    [InlineData(Option.SubSoundOff, 1, "sub heard ")]
    [InlineData(Option.BarrageShotsOff, 1, "barrage drawn ")]
    [InlineData(Option.BarrageSoundOff, 1, "barrage heard ")]
    [InlineData(Option.ExplosionsOff, 1, "explosions drawn 0 of 6")]
    [InlineData(Option.HomingOff, 1, "homing E")]
    [InlineData(Option.SimpleEscortOrders, 1, "group button steps by 1")]
    [InlineData(Option.SimpleFlagshipOrders, 1, "auto button steps by 1")]
    [InlineData(Option.CommentLine, 1, "log hidden")]
    public void AnOptionChangesOneThingInTheNextBattle(int option, int clicks, string change)
    {
        (Dos.cameraSize, Dos.move_set, Dos.earth_level) = (5, Formation.WeaveBehind, 20);
        // A single consort of a known design keeps Escorts[0] and the count of six explosions
        // predictable.
        Dos.consortship_list.Clear();
        Dos.consortship_list[ShipId.Workboat] = 1;

        Choose(option, clicks);
        Brief(Area.Moon).Clicks("GameSButton").Step(3);

        Assert.Equal([change], Observe().Except(Untouched));
    }

    private void Choose(int option, int clicks)
    {
        string button = option == Option.CommentLine ? "CommentLineButton" : $"Set{option}Button";
        // The short circuit leaves the player on whichever settings screen has the button. An
        // option found on neither is set on the briefing screen.
        if (!Player.Open("Setting").IsShown(button) && !Player.Open("Setting1").IsShown(button))
            Brief(Area.Moon);
        Player.Clicks([.. Enumerable.Repeat(button, clicks)]);
    }

    private string[] Observe()
    {
        var consort = Battlefield.Escorts[0];
        var clock = Player.World.Clock;
        // Flagship, consort, enemy: Those matches the letters to this order, and ObserveNumbers
        // takes the last as the enemy.
        Warship[] ships = [Flagship, consort, FaceOff(consort)];
        // The elements are evaluated from top to bottom. The formation is read before a button
        // press changes it, and the explosions come last because they finish the ships.
        return
        [
            $"zoom {Player.World.Camera!.Size}",
            $"formation {consort.move_set}",
            FormattableString.Invariant($"frames {clock.FrameRate} step {clock.FixedStep}"),
            Player.IsShown("CommentLine") ? "log shown" : "log hidden",
            .. WeaponKind.All.SelectMany(kind => ObserveShots(ships, kind)),
            $"homing {Those(ships, ship => Fire(ship, Missile).homing > 0)}",
            ObserveNumbers(ships),
            $"group button {Press("CButton", () => consort.move_set)}",
            $"auto button {Press("AButton", () => Dos.target_obj)}",
            ObserveExplosions(ships),
        ];
    }

    /// <summary>
    /// Without a blast or a follow-up, one hit yields just one damage number.
    /// </summary>
    private static WeaponRow Bullet => WeaponData.Main.First(row => row is { ExplosionNumber: < 0, FollowUp: null });

    private static WeaponRow Missile =>
        WeaponData.All.First(row => row is { Homing: > 0, ExplosionNumber: >= 0, ExplosionTime: > 0, FollowUp: null });

    /// <summary>Stops the waves, and sets one enemy and the consort well apart from the flagship.</summary>
    private EnemyShip FaceOff(PlayerSubShipScript consort)
    {
        Run.Enabled = false;
        Run.outEnemy(enemy_no: 0, boss: false, isRare: false);
        // Ten units between enemy and consort keep a shot from striking another ship before it is
        // looked at.
        var enemy = Battlefield.Enemies[0];
        (enemy.Position, consort.Position) = (new Vector2(5, 1), new Vector2(-5, 2));
        return enemy;
    }

    private static string[] ObserveShots(Warship[] ships, int kind)
    {
        var gun = WeaponData.All.First(row => row.Kind == kind);
        return
        [
            $"{KindNames[kind]} drawn {Those(ships, ship => IsDrawn(Fire(ship, gun)))}",
            $"{KindNames[kind]} heard {Those(ships, IsHeard)}",
        ];

        bool IsHeard(Warship ship)
        {
            // Silenced before each shot, so a source that is playing afterwards can only have been
            // started by this one.
            var sound = SoundManagerScript.Instance!;
            sound.StopSE();
            Fire(ship, gun);
            return sound.SEsources.Any(source => source.IsPlaying);
        }
    }

    private string ObserveNumbers(Warship[] ships)
    {
        RemoveAll<Shot1>();
        foreach (var victim in ships)
        {
            (victim.barrier, victim.max_barrier, victim.evasion) = (100_000, 100_000, 0);
            // With a huge barrier and no evasion each ship is sure to be hit and to survive, and
            // stopping it keeps it under the shot placed on it.
            victim.spaceship.Stop();
            // The enemy is shot by the flagship, the other two by the enemy, as a ship's own side
            // would not do it harm.
            var shot = Fire(victim is EnemyShip ? Flagship : ships[^1], Bullet);
            shot.Stop();
            shot.Position = victim.Position + new Vector2(0, 0.01f);
        }
        Player.Wait(0.1f);
        var sizes = Player.World.FindAll<DamageText>().Select(number => number.outText.FontSize);
        // With no numbers on screen the join is empty and "numbers " keeps its trailing space, as
        // the test data expects.
        return $"numbers {string.Join(' ', sizes)}";
    }

    /// <summary>Each ship leaves the blast of one shot, and then blows up itself.</summary>
    private string ObserveExplosions(Warship[] ships)
    {
        RemoveAll<Explosion>();
        foreach (var ship in ships)
            Fire(ship, Missile).toPool();
        Battlefield.Enemies[0].playerEnd();
        Battlefield.Escorts[0].playerEnd(mode: 0);
        Flagship.playerEnd();
        var explosions = Player.World.FindAll<Explosion>();
        // Three blasts and three ships make six. Switching explosions off leaves all six in the
        // world and only stops them being drawn.
        return $"explosions drawn {explosions.Count(IsDrawn)} of {explosions.Count}";
    }

    private string Press(string button, Func<int> order)
    {
        int before = order();
        // Still in the battle, the press has changed the order at once, and the difference gives
        // the step. Otherwise the overlay is closed again, so that the next observation starts in
        // the battle.
        if (Player.Clicks(button).Scene == "GameScene")
            return $"steps by {order() - before}";
        Player.Clicks("CloseButton");
        return "opens the overlay";
    }

    /// <summary>Fires one shot of another weapon from a slot, which keeps what the options made of it.</summary>
    private static Shot1 Fire(Warship ship, WeaponRow weapon)
    {
        var slot = ship.Weapons[weapon.Kind];
        // The shot1 field is cleared below before the attack, so what is returned comes from this
        // call and not from an earlier one.
        slot.Fit(weapon.Id);
        (slot.ShotsPerVolley, slot.IsOn, ship.spaceship.shot1) = (1, true, null);
        (ship as PlayerSubShipScript)?.setTargetting(Battlefield.Enemies[0]);
        Action[] attacks = [ship.mainShotAttack, ship.subShotAttack, ship.barrageShotAttack];
        attacks[weapon.Kind]();
        // Switched off again, or the slot would go on firing during later steps and add to what is
        // counted.
        slot.IsOn = false;
        return ship.spaceship.shot1!;
    }

    /// <summary>
    /// Keeps the letters whose ship passes: if only the third does, the result is "E", and if none
    /// does, it is empty.
    /// </summary>
    private static string Those(Warship[] ships, Func<Warship, bool> holds) =>
        string.Concat("FCE".Where((_, index) => holds(ships[index])));

    private static bool IsDrawn(Component thing) =>
        thing.Owner.Tree().SelectMany(part => part.FindAll<Visual>()).Any(visual => visual.IsActive);

    private void RemoveAll<T>()
        where T : Component => Player.World.FindAll<T>().ForEach(thing => thing.Owner.Active = false);
}
