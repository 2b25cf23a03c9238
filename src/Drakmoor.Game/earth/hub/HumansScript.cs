namespace Drakmoor.Game;

/// <summary>Someone strolling about the city square. Distances are screen units.</summary>
public sealed class HumansScript : Component
{
    public static readonly Rect Square = Rect.Screen.TakeBottom(Rect.Screen.Height / 2);

    private const float UnscaledSize = 18;
    private const float StepsPerUnit = 0.12f;
    private const float speed = 20;
    private const float changeTargetSqrDistance = 40;
    private const float timeset = 5;

    private Vector2 targetPosition;
    private Vector2 velocity;
    private float timeset_count;

    private SceneObject Figure => Owner.Child("Figure");

    public static HumansScript Create(SceneObject parent, Vector2 position)
    {
        var rect = Rect.Around(position, new Vector2(UnscaledSize));
        var walker = parent.AddHolder("HumanItem", rect);
        walker.AddImage("Figure", rect);
        return walker.Add<HumansScript>();
    }

    /// <summary>The order to draw walkers in: whoever stands lower on the screen is nearer.</summary>
    public static int BackToFront(SceneObject one, SceneObject other) => Footing(other).CompareTo(Footing(one));

    /// <param name="level">Its size class, 0 to 8.</param>
    public void humanStart(int level)
    {
        Owner.LocalScale = new Vector2(2 + 0.5f * level);
        Figure.Get<Image>().Picture = Pictures.Walkers[level];
    }

    public static Vector2 GetRandomPositionOnLevel()
    {
        var (width, height) = ((int)Square.Width, (int)Square.Height);
        return new Vector2(Rng.Range(-width, width), Rng.Range(-height, height));
    }

    protected override void Start() => targetPosition = GetRandomPositionOnLevel();

    protected override void Update()
    {
        var place = Position + velocity * DeltaTime;
        timeset_count += DeltaTime;
        bool hasArrived = Vector2.DistanceSquared(place, targetPosition) < changeTargetSqrDistance;
        if (hasArrived || place.Y > Square.Top || timeset_count > timeset)
        {
            timeset_count = 0;
            targetPosition = GetRandomPositionOnLevel();
        }
        // The target gives only a bearing, taken from the screen's corner: nobody here is going anywhere.
        velocity = targetPosition == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(targetPosition) * speed;
        Position = Vector2.Clamp(place, Vector2.Zero, Square.Size);
        Stride();
    }

    private static (float Y, float X) Footing(SceneObject walker) =>
        (walker.LocalPosition.Y - walker.LocalScale.Y * UnscaledSize / 2, walker.LocalPosition.X);

    /// <summary>Faces the way it goes, and bobs with each step.</summary>
    private void Stride()
    {
        float bob = MathF.Abs(MathF.Sin(timeset_count * speed * StepsPerUnit * MathF.PI));
        Figure.LocalScale = new Vector2(velocity.X < 0 ? -1 : 1, 1);
        Figure.LocalPosition = new Vector2(0, bob / Owner.LocalScale.Y);
    }
}
