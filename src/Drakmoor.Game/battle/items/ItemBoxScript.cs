namespace Drakmoor.Game;

/// <summary>A dropped item. It drifts to the flagship, and any ship of the fleet may pick it up.</summary>
public sealed class ItemBoxScript : Component, IUpdatable
{
    /// <summary>Speed gained each frame once the area is cleared.</summary>
    private const float ClearAcceleration = 0.2f;

    /// <summary>Within this distance of the flagship on an axis, bounds included, a box is level with it there.</summary>
    private const double Level = 0.1;

    private PlayerShip? playerShip;

    /// <summary>World units a second, along each axis.</summary>
    public float speed = 0.3f;

    public int item_race;
    public int item_no;

    /// <summary>The item has been handed over.</summary>
    public bool item_get;

    public void ItemStart() => Owner.Get<Sprite>().Picture = Pictures.Items[item_race];

    public void UpdateMe()
    {
        if (!playerShip.IsAlive())
            return;
        if (playerShip.stage_clear)
            speed += ClearAcceleration;
        MoveSetOne(playerShip.Position, speed);
    }

    public void MoveSetOne(Vector2 next, float speed)
    {
        var step = new Vector2(StepToward(Position.X, next.X), StepToward(Position.Y, next.Y));
        Position += step * speed * DeltaTime;
    }

    /// <summary>-1 or 1 toward a coordinate; 0 when level with it. Compared in double precision.</summary>
    private static int StepToward(double at, double goal) =>
        at < goal - Level ? 1
        : at > goal + Level ? -1
        : 0;

    /// <summary>Pays out once, however many ships touch it. Without a flagship the item is lost.</summary>
    public void HandTo(PlayerShip? flagship)
    {
        Owner.Destroy();
        if (item_get)
            return;
        item_get = true;
        if (flagship.IsAlive())
            flagship.getItem(item_race, item_no);
    }

    protected override void Start()
    {
        playerShip = FunctionScript.getPlayerShip();
        speed = playerShip?.item_speed ?? speed;
    }
}
