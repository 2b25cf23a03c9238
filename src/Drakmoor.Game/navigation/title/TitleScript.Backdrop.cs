namespace Drakmoor.Game;

// The battle behind the title: explosions, shots from where they were, and ships that sweep past into the distance.
public sealed partial class TitleScript
{
    private const float ShipEntryX = 10;
    private const float ShipEntryY = 1.4f;
    private const float SecondsBetweenShips = 8;
    private const int ExplosionPictures = 3;

    /// <summary>The degrees that the arrow keys turn a shot toward.</summary>
    private const float SteeredTurn = 30;

    /// <summary>The title is seen from farther off than a battle, where a shot at its own size would be lost.</summary>
    private const float ShotEnlargement = 3;

    // Each timer's period and the seconds it has counted.
    private float interval = 2;
    private float interval_now;
    private float interval2 = 2;
    private float interval_now2;
    private float interval_TO_now;

    private Vector2? lastExplosion;
    private Vector2? shotOrigin;

    /// <param name="mode">One of the directions of <see cref="TitleObjectScript"/>.</param>
    public void CreateTitleObject(int mode)
    {
        float x = mode == TitleObjectScript.Leftward ? ShipEntryX : -ShipEntryX;
        var entry = new Vector2(x + Rng.Range(-0.2f, 0.2f), ShipEntryY + Rng.Range(-2f, 2f));
        TitleObjectScript.Template.Create(entry).Get<TitleObjectScript>().ObjectStart(mode);
    }

    public void Explosion()
    {
        var point = new Vector2(Rng.Range(StageData.titleLeftPosition, StageData.titleRightPosition), RandomHeight());
        if (Pool.GetObjectPool(BattleTemplates.DeathExplosion).Place<Explosion>(point, 0) is not { } explosion)
            return;
        explosion.setSprite(Rng.Range(0, ExplosionPictures), isOut: true);
        explosion.voidSetSize(1, 5);
        lastExplosion = point;
        shotOrigin ??= point;
    }

    public void MainShot(Vector2 origin, int weapon_no, int mode, int from_shot, in ShotModifiers modifiers)
    {
        if (weapon_no < 0)
            return;
        var muzzle = origin + new Vector2(0, RandomHeight());
        float turn = World.Input.Axes.X * SteeredTurn * 2 * DeltaTime;
        if (Shot1.Take(Arsenal.Player.Shot(WeaponKind.Main), muzzle, turn) is not { } shot)
            return;
        shot.ShotStart(weapon_no, mode, WeaponKind.Main, from_shot, modifiers with { isSEOut = false });
        shot.Owner.LocalScale *= ShotEnlargement;
    }

    private static float RandomHeight() => Rng.Range(StageData.titleBottomPosition, StageData.titleTopPosition);

    private void RunBackdrop()
    {
        if (BattleMath.Passes(ref interval_now, interval, DeltaTime))
        {
            Explosion();
            interval = Rng.Range(0.05f, 2f);
        }
        if (BattleMath.Passes(ref interval_now2, interval2, DeltaTime))
        {
            FireTowardMiddle();
            interval2 = Rng.Range(0.01f, 1.4f);
        }
        if (BattleMath.Passes(ref interval_TO_now, SecondsBetweenShips, DeltaTime))
        {
            SendShip();
            interval_TO_now = Rng.Range(0f, SecondsBetweenShips / 2);
        }
    }

    private void FireTowardMiddle()
    {
        if (shotOrigin is not { } origin)
            return;
        int mode = origin.X > 0 ? WeaponData.EnemyShotMode : WeaponData.PlayerShotMode;
        MainShot(origin, WeaponId.PortableLaser, mode, WeaponData.FromPayer, new ShotModifiers { speed_plus = -1 });
        shotOrigin = lastExplosion;
    }

    private void SendShip() => CreateTitleObject(Rng.Range(0, 2));
}
