namespace Drakmoor.Game;

/// <summary>The world that a run is bound for. It hangs in open space and grows as the stages go by.</summary>
public sealed class Landmark : Component
{
    private const int OpenSpace = 0;

    // Its width in world units, at the first stage and at the last.
    private const float Farthest = 1.7f;
    private const float Nearest = 3.6f;

    /// <summary>World units a second: slow enough to pass for an approach.</summary>
    private const float Growth = 0.03f;

    /// <summary>The near layers that are a moon's ground. Over the others the world itself lies below.</summary>
    private static readonly int[] Moonscapes = [0, 3];

    private static readonly int[] AreasNearEarth =
    [
        Area.Training,
        Area.Lagrange3,
        Area.Behemoth,
        Area.Arena,
        Area.FiringRange,
        Area.MainGunRange,
        Area.SwordRange,
        Area.BarrageRange,
    ];

    private static readonly int[] AreasWithTheirOwn =
    [
        .. Enumerable.Range(Area.Moon, Area.Pluto - Area.Moon + 1),
        Area.Hypnos,
        Area.Dios,
        Area.Aurelius,
        Area.Fomalhaut,
        Area.SuperGravity,
        Area.DiasporaCorridor,
        Area.HeavensGate,
        Area.Canopus,
        Area.Berserk,
        Area.Boreto,
        Area.Sun,
        Area.Loran,
        Area.Kepler22b,
        Area.EdgePluto,
    ];

    private float goalWidth;

    public static void Create()
    {
        var landmark = new SceneObject("Landmark") { Position = new Vector2(2.4f, 0.2f) };
        landmark.Add(new Sprite { Order = Scenery.LandmarkOrder });
        landmark.Add<Landmark>();
    }

    public void Show(StageRow stage)
    {
        var area = StageData.Area(stage.AreaId);
        goalWidth = float.Lerp(Farthest, Nearest, (stage.Id - area.FirstStage + 0.5f) / area.StageCount);
        var sprite = Owner.Get<Sprite>();
        var picture = PictureOf(stage);
        if (sprite.Picture != picture)
            Owner.LocalScale = new Vector2(goalWidth);
        sprite.Picture = picture;
    }

    protected override void Update() =>
        Owner.LocalScale = new Vector2(Math.Min(goalWidth, Owner.LocalScale.X + Growth * DeltaTime));

    public static Picture? PictureOf(StageRow stage)
    {
        bool isOverMoon = Moonscapes.Contains(stage.NearBackdrop);
        if (stage.FarBackdrop != OpenSpace || (stage.NearBackdrop >= 0 && !isOverMoon))
            return null;
        if (AreasNearEarth.Contains(stage.AreaId) || (stage.AreaId == Area.Moon && isOverMoon))
            return Picture.Named("landmarks/earth");
        return AreasWithTheirOwn.Contains(stage.AreaId) ? Pictures.Landmarks[stage.AreaId] : null;
    }
}
