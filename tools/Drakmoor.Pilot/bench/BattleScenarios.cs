namespace Drakmoor.Pilot;

/// <summary>The largest fleets that a battle has, fighting on without losses; and a full firing range.</summary>
internal sealed class BattleScenarios : IScenarios
{
    private const int Enemies = 53;
    private const int Consorts = 65;
    private const int RangeTargets = 1000;
    private const int RangeTarget = 365;
    private const int Unsinkable = 1_000_000_000;

    /// <summary>
    /// Frames that a fight goes on before it is measured: over three minutes at 30 a second. Until then its pools and
    /// its lists of contacts are still growing to the most that the fight needs at once.
    /// </summary>
    private const int UnderWay = 6000;

    public IEnumerable<Scenario> Scenarios =>
        [
            new("battle", () => Battle(liveShots: 1000), Settle: UnderWay),
            new("barrage", () => Battle(liveShots: 5000), Settle: UnderWay, Contacts: true),
            new("range", Range),
            new("range-create", () => () => PutUpTargets(), Samples: 20),
        ];

    private static Action Battle(int liveShots)
    {
        var field = new Skirmish(state => state.battle_bar_id = 1);
        var designs = PlayerData.Ships.Where(ship => ship is { MainWeapon: >= 0, SizeClass: <= 192 }).ToArray();
        var foes = EnemyData.Enemies.Where(enemy => enemy is { MainWeapon: >= 0, SizeClass: <= 192 }).ToArray();
        Warship[] ships =
        [
            field.Flagship,
            .. Enumerable.Range(0, Consorts).Select(_ => field.AddConsort(Rng.Pick(designs).Id, Somewhere(-8, 0))),
            .. Enumerable.Range(0, Enemies).Select(_ => field.AddEnemy(Rng.Pick(foes).Id, Somewhere(3, 14), AsBoss)),
        ];
        field.DOS.target_obj = TargetMode.Nearest;
        field.Flagship.autoButton(1);
        Array.ForEach(ships, HoldFire);
        var shots = new Shot1?[liveShots];
        return () =>
        {
            foreach (var ship in ships)
                ship.armor = ship.max_armor = Unsinkable;
            ReplaceSpent(shots, ships);
            field.Step();
        };
    }

    /// <summary>The ships fire only when told, so that the number of shots stays put but for follow-ups.</summary>
    private static void HoldFire(Warship ship)
    {
        (ship as EnemyShip)?.stopShot();
        foreach (var weapon in ship.Weapons)
            weapon.IsOn = false;
    }

    private static void ReplaceSpent(Shot1?[] shots, Warship[] ships)
    {
        // A spent shot may be handed out again at once, so all are written off before any is replaced.
        foreach (ref var shot in shots.AsSpan())
            shot = shot is { IsActive: true } ? shot : null;
        foreach (ref var shot in shots.AsSpan())
            shot ??= Fire(Rng.Pick(ships));
    }

    private static Shot1? Fire(Warship ship)
    {
        var main = ship.Weapons[WeaponKind.Main];
        ship.GetAim();
        int side = BattleLayers.SideOf(ship.Owner.Layer);
        ship.spaceship.MainShot(ship.shot_transform, main.WeaponNumber, side, WeaponData.FromPayer, main.Shot);
        return ship.spaceship.shot1;
    }

    private static Action Range()
    {
        var field = PutUpTargets();
        field.Flagship.autoButton(0);
        foreach (var target in Battlefield.Enemies)
            target.armor = target.max_armor = Unsinkable;
        foreach (int kind in WeaponKind.All)
            field.Flagship.ToggleWeapon(kind);
        return () =>
        {
            field.Flagship.ammoPlus(100);
            field.Step();
        };
    }

    private static Skirmish PutUpTargets()
    {
        var field = new Skirmish();
        for (int made = 0; made < RangeTargets; made++)
            field.AddEnemy(RangeTarget, Somewhere(-4, 17), target => target.isBoss = target.isOnePunch = true);
        return field;
    }

    /// <summary>A boss never flees, so the fight lasts as long as it is measured.</summary>
    private static void AsBoss(EnemyShip enemy) => enemy.isBoss = true;

    private static Vector2 Somewhere(float left, float right) => new(Rng.Range(left, right), Rng.Range(-6f, 6f));
}
