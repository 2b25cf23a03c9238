namespace Drakmoor.Game;

/// <summary>The recipes of the ships and fixtures of a battle. Shots and their blasts are in <see cref="Arsenal"/>.</summary>
public static class BattleTemplates
{
    public static readonly Vector2 FlagshipStart = new(-2, 0);

    /// <summary>Shots of one template that a battle's pool may hold, in flight or idle.</summary>
    public const int ShotsKept = 6000;

    /// <summary>Blasts, sparks, death explosions or damage numbers of one template that a battle's pool may hold.</summary>
    public const int EffectsKept = 300;
    public static readonly Vector2 CrosshairStart = new(2, 0);

    public static readonly Template Flagship = new(
        "PlayerShip",
        ship => BuildShip(ship, BattleLayers.Flagship, Battlefield.FlagshipTag, new PlayerShip())
    );

    public static readonly Template Consort = EscortTemplate("PartnerShip", isPartnerShip: 1);
    public static readonly Template Craft = EscortTemplate("PlayerSubShip", isPartnerShip: 0);

    public static readonly Template Enemy = new(
        "Enemy",
        ship =>
        {
            ship.LocalScale = new Vector2(-1, 1);
            BuildShip(ship, BattleLayers.Enemy, Battlefield.EnemyTag, new EnemyShip());
        }
    );

    public static readonly Template Crosshair = new(
        "Aim",
        aim =>
        {
            aim.Layer = BattleLayers.Crosshair;
            aim.Tag = Battlefield.CrosshairTag;
            aim.Add(new Sprite { Picture = Pictures.Effect("crosshair"), Order = DrawOrder.Crosshair });
            aim.Add(new CircleCollider { Radius = 0.2f });
            aim.Add<Aim>();
        }
    );

    public static readonly Template Bounds = new(
        "DestroyArea",
        area =>
        {
            area.Layer = BattleLayers.DestroyArea;
            area.Add(new BoxCollider { Offset = new Vector2(5, 0), Size = new Vector2(90, 80) });
            area.Add<DestroyArea>();
        }
    );

    public static readonly Template ItemBox = new(
        "ItemBox",
        box =>
        {
            box.Layer = BattleLayers.ItemBox;
            box.Add(new Sprite { Order = DrawOrder.ItemBox });
            box.Add(new BoxCollider { Size = new Vector2(0.2f) });
            box.Add<ItemBoxScript>();
        }
    );

    /// <summary>Touches nothing.</summary>
    public static readonly Template DeathExplosion = new("Explosion", fireball => fireball.Add<Explosion>());

    public static readonly Template DamageNumber = new(
        "DamageText",
        number =>
        {
            new SceneObject("Text", number).Add(
                new WorldText { Order = DrawOrder.DamageNumber, UnitsPerPoint = 0.0042f }
            );
            number.Add<DamageText>();
        }
    );

    /// <summary>Places the pools, the flagship, the crosshair and the bounds. The flagship must start before the stage does.</summary>
    public static PlayerShip CreateField()
    {
        PlacePools();
        var flagship = Flagship.Create(FlagshipStart);
        Crosshair.Create(CrosshairStart);
        Bounds.Create();
        return flagship.Get<PlayerShip>();
    }

    /// <summary>
    /// The battle's own pools. They keep what they have made until the battle ends, so that a long fight makes no
    /// garbage; the shots' pools are large enough for the heaviest barrage, so that no ship has to make a shot of its
    /// own. A full pool of blasts, sparks or numbers simply shows none, so those keep the usual size.
    /// </summary>
    private static void PlacePools()
    {
        foreach (var arsenal in (ReadOnlySpan<Arsenal>)[Arsenal.Player, Arsenal.Enemy])
        {
            foreach (int kind in WeaponKind.All)
                PlacePool<Pool>(arsenal.Shot(kind), Battlefield.PoolTag, ShotsKept);
            PlacePool<Pool>(arsenal.FollowUp, Battlefield.PoolTag, ShotsKept);
            PlacePool<PoolE>(arsenal.Blast, Battlefield.BlastPoolTag, EffectsKept);
        }
        foreach (
            var effect in (ReadOnlySpan<Template>)
                [Arsenal.BarrierSpark, Arsenal.ArmorSpark, DeathExplosion, DamageNumber]
        )
            PlacePool<Pool>(effect, Battlefield.PoolTag, EffectsKept);
    }

    private static void PlacePool<T>(Template template, string tag, int kept)
        where T : ObjectPool, new() =>
        new SceneObject($"{template.Name}Pool") { Tag = tag }.Add(
            new T
            {
                template = template,
                maxCount = kept,
                prepareCount = kept,
            }
        );

    private static Template EscortTemplate(string name, int isPartnerShip) =>
        new(
            name,
            ship =>
                BuildShip(
                    ship,
                    BattleLayers.Escort,
                    Battlefield.EscortTag,
                    new PlayerSubShipScript { isPartnerShip = isPartnerShip }
                )
        );

    private static void BuildShip(SceneObject ship, string layer, string tag, Warship controller)
    {
        ship.Layer = layer;
        ship.Tag = tag;
        _ = new SceneObject("Muzzle", ship);
        ship.Add<Sprite>();
        ship.Add<BoxCollider>();
        ship.Add<Body>();
        ship.Add(new SpaceShip { Arsenal = Arsenal.Of(BattleLayers.SideOf(layer)) });
        ship.Add(controller);
    }
}
