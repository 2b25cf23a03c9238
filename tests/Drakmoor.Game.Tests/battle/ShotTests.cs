/*
 * Shots are followed from launch to their end: modifiers, hits, wear, homing, follow-ups,
 * explosions and the pools that hold them. Hang places a shot directly, while Shoot fires it from
 * the flagship. A test then advances the field by frames or seconds, or runs a single contact pass
 * with FindContacts. Sides are passed as Ours and Theirs, whose values 1 and -1 also serve as
 * directions along x.
 */
namespace Drakmoor.Game.Tests;

public class ShotTests : BattleTest
{
    private const int Ours = WeaponData.PlayerShotMode;
    private const int Theirs = WeaponData.EnemyShotMode;

    /// <summary>
    /// Looks for a weapon that explodes and has no follow-up, so that no follow-up shots mix with
    /// the explosions being counted.
    /// </summary>
    private static WeaponRow Bomb =>
        Weapon(row => row is { ExplosionNumber: >= 2, ExplosionTime: > 0, FollowUp: null });

    /// <summary>
    /// xUnit creates the class anew for each test case, so each one starts from its own battle.
    /// </summary>
    public ShotTests() => Begin();

    [Fact]
    public void Modifiers_stop_at_their_floors_and_fixed_power_takes_no_bonus()
    {
        var modifiers = new ShotModifiers
        {
            speed_plus = -999,
            time_plus = -999,
            power_plus = 7,
        };
        var fist = WeaponOfType(WeaponType.LightFist);

        var shot = Hang(Bullet, Ours, Ahead, modifiers);

        // The large negative modifiers would take speed and life far below zero, and both stop at
        // 0.1. The bonus of 7 reaches the bullet, while the fist keeps the power of its row.
        Assert.Equal((0.1f, 0.1f, Bullet.Power + 7), (shot.speed, shot.lifeTime, shot.power));
        Assert.Equal(fist.Power, Hang(fist, Ours, Ahead, modifiers).power);
    }

    [Fact]
    public void A_fast_shot_hits_a_small_hull_and_explodes_on_it()
    {
        var enemy = Target();
        var shot = Hang(Bomb, Ours, Ahead - new Vector2(3.3f, 0));
        (shot.speed, shot.power) = (80, 10);
        // In the 0.1 seconds that follow, a speed of 80 covers 8 units, far beyond the enemy 3.3
        // away. An explosion within 0.4 of Ahead thus shows that the hit was found on the way.
        shot.SetVelocity(0);

        Field.Wait(0.1f);

        Assert.Equal(990, enemy.armor);
        Assert.InRange(All<Explosion>().Single().Position.X, Ahead.X - 0.4f, Ahead.X + 0.4f);
    }

    [Theory]
    [InlineData(WeaponType.DefenseField, Theirs, false, 49)]
    [InlineData(WeaponType.DefenseField, Ours, false, 150)]
    [InlineData(WeaponType.EnergyAbsorption, Theirs, true, 129)]
    [InlineData(WeaponType.EnergyAbsorption, Theirs, false, 149)]
    [InlineData(WeaponType.Sword, Theirs, false, 142)]
    public void Shots_wear_down_those_that_they_cross(int type, int side, bool isEnergy, int left)
    {
        Hang(WeaponOfType(type), Ours, Ahead, new() { break_shot = 7, time_plus = 1 });
        var crossed = Hang(isEnergy ? Beam : Bullet, side, Ahead);
        crossed.penetrate = 150;

        FindContacts();
        // The second pass runs with the shots 10 apart, so the figure also holds once the crossing
        // is over. From 150, the sword case loses 8, which is break_shot plus one, and a shot of
        // the same side loses nothing.
        crossed.Position += new Vector2(0, 10);
        FindContacts();

        Assert.Equal(left, crossed.penetrate);
    }

    [Fact]
    public void A_homing_shot_comes_round_to_its_target_unless_homing_is_off()
    {
        var enemy = Target(at: new Vector2(3, 2));
        enemy.Hull.Size = new Vector2(0.6f);
        var missile = Weapon(row => row is { Homing: >= 5, Speed: <= 4, FollowUp: null });

        // The shot without homing has to go first: armor is not restored between rounds, so damage
        // done by the homing one would spoil the other check.
        foreach (bool homes in (bool[])[false, true])
        {
            var modifiers = new ShotModifiers
            {
                isHorming = homes,
                sanpu_per = 100,
                time_plus = 5,
            };
            Flagship.spaceship.Shoot(Flagship.shot_transform, missile.Key, Ours, WeaponData.FromPayer, modifiers);
            Field.Wait(5);
            Assert.Equal(homes, enemy.armor < 1000);
        }
    }

    [Fact]
    public void Follow_ups_come_one_a_frame_at_the_end_or_steadily_from_a_psycho_weapon()
    {
        var cluster = Hang(Cluster, Ours, Ahead);
        (cluster.lifeTime, cluster.multi_shot_num) = (0.125f, 3);
        var followUps = Pool.GetObjectPool(Arsenal.Player.FollowUp);

        // Every element steps one frame before it counts. The first frame brings no follow-up, the
        // next three bring one each, and the last shows that multi_shot_num ends the series at 3.
        Assert.Equal([0, 1, 2, 3, 3], Enumerable.Range(0, 5).Select(_ => CountAfterFrame()));

        var psycho = Hang(WeaponOfType(WeaponType.Psycho), Theirs, Ahead, new() { time_plus = 99 });
        // Set after the launch, so that 4.2 replaces the life that time_plus had extended.
        psycho.lifeTime = 4.2f;
        // With its hull off, the flagship cannot be struck by these enemy shots while they are
        // being counted.
        Flagship.Hull.Enabled = false;
        Field.Wait(5);
        Assert.Equal(5, Pool.GetObjectPool(Arsenal.Enemy.FollowUp).Count);

        int CountAfterFrame()
        {
            Field.Step();
            return followUps.Count;
        }
    }

    /// <summary>
    /// Gives 20 cases: two sides, five headings, and turned or not.
    /// </summary>
    public static TheoryData<int, float, bool> Headings()
    {
        var cases = new TheoryData<int, float, bool>();
        foreach (int side in (int[])[Ours, Theirs])
        foreach (float heading in (float[])[0, 90, 180, -135, 30])
        foreach (bool hasTurned in (bool[])[false, true])
            cases.Add(side, heading, hasTurned);
        return cases;
    }

    /// <summary>
    /// A shot that has not turned faces along its flight times its side (an enemy's is mirrored); one that has homed
    /// faces along its flight. Either way its follow-ups leave straight for its target.
    /// </summary>
    [Theory]
    [MemberData(nameof(Headings))]
    public void Follow_ups_leave_towards_the_target_whichever_way_the_shot_flies(
        int side,
        float heading,
        bool hasTurned
    )
    {
        var target = side == Ours ? Target(at: Ahead).spaceship : Flagship.spaceship;
        var toTarget = new Vector2(4 * side, 3);
        // An enemy's sprite is mirrored, so its rotation is half a turn away from its flight:
        // heading 180 becomes rotation 0. A shot that is to turn starts at 0 and gets its heading
        // from SetVelocity below.
        var shot = ReleaserAt(side, target.Position - toTarget, hasTurned ? 0 : heading - (side == Ours ? 0 : 180));
        if (hasTurned)
        {
            shot.SetVelocity(heading);
            shot.MoveX(target.Position);
        }

        var followUp = FollowUpOf(shot);

        Assert.Same(target, shot.targetShip);
        Assert.Equal(side, followUp.shot_mode);
        // Directions are compared instead of angles, since 180 and -180 point the same way but
        // differ as numbers.
        Assert.True(Vector2.Distance(Angle.ToDirection(followUp.Direction), Vector2.Normalize(toTarget)) < 1e-5f);
    }

    /// <summary>From a shot that faces along x the follow-ups come out as they always have, to the last bit.</summary>
    [Theory]
    [InlineData(Ours, 36.8698959f)]
    [InlineData(Theirs, -36.869873f)]
    public void A_shot_facing_along_x_releases_as_it_always_has(int side, float rotation)
    {
        var target = side == Ours ? Target(at: Ahead).spaceship : Flagship.spaceship;

        var followUp = FollowUpOf(ReleaserAt(side, target.Position - new Vector2(4 * side, 3), rotation: 0));

        // The slope of 3 over 4 gives 36.87 degrees. For the enemy the flight is at 143.13, less
        // 180 for the mirrored sprite. The comparison has no tolerance and the two figures differ
        // in their last digits, so even a mathematically equal rewrite of the angle calculation
        // can fail here.
        Assert.Equal(rotation, followUp.Owner.Rotation);
    }

    [Fact]
    public void A_full_pool_costs_no_shot_and_idle_members_go_at_the_next_trim()
    {
        // The battle places pools of its own; one made at run time has the usual settings, which this one takes.
        var pool = Pool.GetObjectPool(Arsenal.Player.Shot(Bomb.Kind));
        var usual = new Pool();
        Assert.Equal(Battlefield.PoolTag, pool.Owner.Tag);
        Assert.Equal((300, 0, 1), (usual.maxCount, usual.prepareCount, usual.Interval));
        (pool.maxCount, pool.prepareCount) = (usual.maxCount, usual.prepareCount);
        for (int shot = 0; shot < 301; shot++)
            Flagship.spaceship.Shoot(Flagship.shot_transform, Bomb.Key, Ours, WeaponData.FromPayer, new());
        // The pool gives out 300, and shot 301 is counted as a miss. It is still fired, but as an
        // object outside the pool.
        var extra = Flagship.spaceship.shot1!;
        Assert.Equal((300, 1, false), (pool.Count, pool.miss_out, extra.isPool));

        var released = All<Shot1>()[0].Owner;
        pool.Release(released);
        // Releasing the same object twice must not make it available twice: the first GetInstance
        // returns it and the second finds the full pool with nothing idle.
        pool.Release(released);
        Assert.Same(released, pool.GetInstance());
        Assert.Null(pool.GetInstance());

        pool.prepareCount = 10;
        // Sends the pooled shots back before their time is up, so the single explosion found below
        // is that of the extra shot, which lives out its life and is then destroyed.
        All<Shot1>().FindAll(shot => shot.isPool).ForEach(shot => pool.Release(shot.Owner));
        Field.Wait(Bomb.LifeTime + 0.1f);
        Assert.False(extra.IsAlive());
        Assert.Equal(Bomb.Power, All<Explosion>().Single().power);
        // A trim is due within this second, as Interval is 1. It cuts the idle members down to
        // prepareCount.
        Field.Wait(1);
        Assert.Equal(10, pool.Count);
    }

    [Fact]
    public void A_shot_that_flies_out_of_bounds_is_destroyed_and_forgotten()
    {
        var shot = Hang(Bullet, Ours, new Vector2(49.9f, 0));
        shot.SetVelocity(0);

        Field.Wait(0.3f);

        Assert.False(shot.IsAlive());
        // The pool must drop the destroyed shot from its count, or a dead object would go on
        // taking up room.
        Assert.Equal(0, Pool.GetObjectPool(shot.shotPoolTemplate!).Count);
    }

    [Fact]
    public void Unloading_leaves_no_explosion_and_shots_fly_without_a_battle()
    {
        var loose = Arsenal.Player.Shot(Bomb.Kind).Create(Ahead).Get<Shot1>();
        loose.ShotStart(Bomb.Id, Ours, Bomb.Kind, WeaponData.FromPayer, new());
        var witness = new SceneObject("Witness").Add<LastToGo>();
        Field.World.Scenes.Define("Empty", () => { });
        Field.World.Scenes.Load("Empty");
        Field.Step();
        // PoolsSeen stays null until the witness is destroyed, so 0 proves both that it was and
        // that no pool existed at that moment.
        Assert.Equal(0, witness.PoolsSeen);

        var shot = Hang(Bomb, Theirs, Ahead);
        Field.Wait(Bomb.LifeTime + 0.1f);

        Assert.False(shot.IsActive);
        // One explosion in all: the bomb fired in the empty scene left it, and the loose one that
        // went with the old scene left none.
        Assert.Single(All<Explosion>());
    }

    [Fact]
    public void The_self_scaling_pool_keeps_about_half_of_its_objects_in_use()
    {
        var pool = new SceneObject("Pool").Add(new IcosphereObjectPool(new Template("Ball", _ => { })));
        var driver = new SceneObject("Driver");
        driver.Add<BoxCollider>();
        driver.Add<IcosphereGenerator>();
        Field.Step(10);
        Assert.Equal(50, pool.totalCount);

        Hold(Key.A, frames: 38);
        // Holding A adds one active object a frame, so 38 frames give 38, and the pool grows from
        // 50 to 76 to keep as many idle.
        Assert.Equal("Percent Active:   50%\nNumber Active:   38\nNumber Inactive: 38", pool.GetInfoText());

        Hold(Key.S, frames: 33);
        // Holding S takes one away a frame: 38 less 33 leaves 5 active in a pool of 10.
        Assert.Equal((10, 0.5f), (pool.totalCount, pool.percentActive));

        void Hold(Key key, int frames)
        {
            Field.World.Input.ReportKey(key, isDown: true);
            Field.Step(frames);
            Field.World.Input.ReportKey(key, isDown: false);
            // These frames pass with the key up, giving the pool time to settle at its new size.
            Field.Step(100);
        }
    }

    /// <summary>
    /// Psycho weapons are left out because they release their follow-ups steadily and not at the
    /// end.
    /// </summary>
    private static WeaponRow Cluster => Weapon(row => row is { FollowUp: not null, Type: not WeaponType.Psycho });

    /// <summary>A shot with follow-ups, facing as given, that spreads neither itself nor them.</summary>
    private static Shot1 ReleaserAt(int side, Vector2 place, float rotation) =>
        Hang(Cluster, side, place, new() { sanpu_per = 100 }, rotation);

    /// <summary>
    /// Calls the release directly, without waiting for the shot's life to end. Single fails if an
    /// earlier follow-up of that side is still active, so call it once per battle.
    /// </summary>
    private static Shot1 FollowUpOf(Shot1 shot)
    {
        shot.secondOut();
        return All<Shot1>()
            .Single(each => each.IsActive && each.shotPoolTemplate == Arsenal.Of(shot.shot_mode).FollowUp);
    }

    private sealed class LastToGo : Component
    {
        public int? PoolsSeen { get; private set; }

        protected override void Destroyed() => PoolsSeen = All<ObjectPool>().Count;
    }
}
