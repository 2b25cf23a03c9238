/*
 * Flies one large ship across the title until it has shrunk to almost nothing. Template creates it
 * with an empty sprite, so the creator must call ObjectStart at once to choose picture and
 * direction, as TitleScript.CreateTitleObject does. From then on Update shrinks and moves it, and
 * destroys it after shrinkDuration.
 */
namespace Drakmoor.Game;

/// <summary>A ship that sweeps past the title's camera and shrinks into the distance.</summary>
public sealed class TitleObjectScript : Component
{
    public const int Rightward = 0;
    public const int Leftward = 1;

    public static readonly Template Template = new(
        "TitleObject",
        ship =>
        {
            ship.Add(new Sprite());
            ship.Add<SpaceShip>();
            ship.Add<TitleObjectScript>();
        }
    );

    private const float init_size = 22;
    private const float endShrinkScale = 0.04f;
    private const float shrinkDuration = 1.5f;
    private const float speed = 3;

    /// <summary>Pictures of the ships set, all of hulls about half a unit long.</summary>
    private static readonly int[] ImageSpriteArray = [0, 9, 25, 16, 18, 41, 46, 98];

    private int mode;
    private float elapsedShrink;

    /// <summary>
    /// The mode has to be set before Resize, which reads it to mirror the ship.
    /// </summary>
    public void ObjectStart(int parm_mode)
    {
        (mode, elapsedShrink) = (parm_mode, 0);
        Owner.Get<Sprite>().Picture = Pictures.Ships[Rng.Pick(ImageSpriteArray)];
        Resize(init_size);
    }

    public void moveRight() => Fly(Owner.Facing);

    /// <summary>
    /// A leftward ship is mirrored by its scale and not turned, so it flies against its Facing.
    /// </summary>
    public void moveLeft() => Fly(-Owner.Facing);

    public void objectEnd() => Owner.Destroy();

    protected override void Update()
    {
        elapsedShrink += DeltaTime;
        // Capped at 1, so a late frame cannot shrink the ship past its end size, where the scale
        // would turn negative. Halfway, at 0.75 seconds, the scale is 11.02.
        float progress = Math.Min(elapsedShrink / shrinkDuration, 1);
        Resize(float.Lerp(init_size, endShrinkScale, progress));
        if (mode == Leftward)
            moveLeft();
        else
            moveRight();
        if (progress >= 1)
            objectEnd();
    }

    private void Resize(float scale) => Owner.LocalScale = new Vector2(mode == Leftward ? -scale : scale, scale);

    private void Fly(Vector2 direction) => Owner.Get<SpaceShip>().MoveSubShip(direction, speed, sanpu: 0);
}
