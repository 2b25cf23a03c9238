namespace Drakmoor.Game;

// Its targets and volleys, the marks on it, and its services to the other enemies.
public sealed partial class EnemyShip
{
    /// <summary>Seconds after which an enemy that attacks anyone turns on the flagship.</summary>
    private const float targetTimeLimit = 60;

    /// <summary>What damage control leaves of a burn or shock.</summary>
    private const float SuppressedShare = 0.2f;

    /// <summary>An <see cref="EnemyAim"/>.</summary>
    public int aim_top;

    /// <summary>False once it has been told to hold fire.</summary>
    public bool isShotOut = true;

    // Whether the flagship, and each group of escorts, has it as its target.
    public bool isTarget => spaceship.MarkerOf(SpaceShip.FlagshipMarker)!.Active;
    public bool isTarget0 => spaceship.MarkerOf(Group.First)!.Active;
    public bool isTarget1 => spaceship.MarkerOf(Group.Craft)!.Active;
    public bool isTarget2 => spaceship.MarkerOf(Group.Second)!.Active;
    public bool isTarget3 => spaceship.MarkerOf(Group.Third)!.Active;

    public void Targetting()
    {
        if (targetShip != null)
            return;
        bool prefersEscort = Rng.Range(0, 2) == 0;
        var escort = aim_top switch
        {
            EnemyAim.Flagship => null,
            EnemyAim.Escorts => Battlefield.Escorts.First,
            _ => FindDecoy() ?? (prefersEscort ? Battlefield.Escorts.First : null),
        };
        targetShip = escort?.spaceship ?? playerShip?.spaceship;
    }

    /// <summary>The muzzle points away from the target, since enemy shots fly backwards out of it.</summary>
    public override void GetAim()
    {
        if (targetShip is { } target)
            shot_transform.Rotation = Angle.Of(Position - target.Position);
    }

    public void stopShot() => isShotOut = false;

    public void startShot() => isShotOut = true;

    /// <param name="mode">An escort <see cref="Group"/>, or <see cref="SpaceShip.FlagshipMarker"/>.</param>
    public void setTargeted(int mode) => spaceship.onTarget(mode);

    /// <inheritdoc cref="setTargeted"/>
    public void removeTargeted(int mode)
    {
        spaceship.offTarget(mode);
        if (!spaceship.IsMarked)
            spaceship.removeBar();
    }

    /// <summary>The player has touched it: under automatic targeting it becomes the whole fleet's target.</summary>
    public void PickByTouch()
    {
        if (playerShip is not { isAutoMode: true })
            return;
        playerShip.removeTargetAll();
        playerShip.setTargetting(this);
    }

    /// <summary>Repairs every enemy on the field by a fifth of this percentage.</summary>
    public void setRengene(int regP)
    {
        foreach (var enemy in Battlefield.Enemies)
            enemy.armorRegene(regP / FleetShare);
    }

    /// <summary>Refills the barrier of every enemy on the field by a fifth of this percentage.</summary>
    public void setBarrierReg(int regP)
    {
        foreach (var enemy in Battlefield.Enemies)
            enemy.barrierPlus(regP / FleetShare);
    }

    /// <summary>Starts its regular cuts to every enemy's burn, if it is a ship that makes them.</summary>
    public void setDeleteFire() => Every(anti_heat_time_ini, deleteFire);

    /// <summary>Starts its regular cuts to every enemy's shock, if it is a ship that makes them.</summary>
    public void setDeleteElectro() => Every(anti_electro_time_ini, deleteElectro);

    public void deleteFire()
    {
        foreach (var enemy in Battlefield.Enemies)
            Suppress(ref enemy.heat_time);
    }

    public void deleteElectro()
    {
        foreach (var enemy in Battlefield.Enemies)
            Suppress(ref enemy.electro_time);
    }

    protected override void Attack(int kind)
    {
        GetAim();
        if (playerShip.IsAlive() && !IsShocked && isShotOut)
            FireVolley(weapons[kind], WeaponData.EnemyShotMode, WeaponData.FromEnemy, weapons[kind].Shot);
    }

    protected override void outRegeItem() => setRengene(DrawServicePercent());

    protected override void outRegeAmmoItem() => setBarrierReg(DrawServicePercent());

    private static int DrawServicePercent() => Rng.Range(10, 30);

    private static void Suppress(ref float secondsLeft)
    {
        if (secondsLeft > 1)
            secondsLeft *= SuppressedShare;
    }

    private PlayerSubShipScript? FindDecoy()
    {
        foreach (var escort in Battlefield.Escorts)
        {
            if (escort.ship_type == ShipType.Dummy && playerShip.IsAlive())
                return escort;
        }
        return null;
    }
}
