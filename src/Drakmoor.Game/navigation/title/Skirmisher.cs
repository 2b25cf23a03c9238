/*
 * Plays out the skirmish behind the title. Place builds a ship from a sprite and a Skirmisher;
 * Update sways it about its station, while KeepFiring picks foes and starts a FireAt for each
 * shot. A shot tests for no hit: its flight time is worked out beforehand, and a spark from the
 * pool appears at the target when it is over. The sign of the ship's horizontal scale decides its
 * side, and with it the foes, the muzzle and the pictures.
 */
namespace Drakmoor.Game;

/// <summary>A ship of the title's backdrop that holds its station and trades harmless volleys with the other side.</summary>
public sealed class Skirmisher : Component
{
    private const int ShotsPerVolley = 3;
    private const float ShotSpeed = 9;
    private const float SparkEnlargement = 2.5f;
    private const int EarthShot = 4;
    private const int ImperialShot = 0;

    /// <summary>
    /// A random start within a full turn, so that the ships do not sway in step.
    /// </summary>
    private readonly float phase = Rng.Range(0, MathF.Tau);

    private Vector2 station;
    private float length;

    /// <summary>1 for the Earth's side, which faces right; -1 for the Empire's.</summary>
    private int Side => Math.Sign(Owner.LocalScale.X);

    /// <param name="length">In world units; negative for a ship that faces left.</param>
    public static void Place(Picture hull, Vector2 station, float length)
    {
        float size = Math.Abs(length);
        // Both axes are divided by the picture's width, which keeps its proportions. A length of
        // -3.6 gives a ship 3.6 wide, mirrored to face left.
        var ship = new SceneObject("Skirmisher")
        {
            LocalPosition = station,
            LocalScale = new Vector2(length, size) / hull.Size.X,
        };
        // The smaller a ship, the farther off it is: it goes behind the others, and dimmer.
        var haze = Color.Lerp(Color.Hex(0x98a8c8), Color.White, Math.Min(size / 2, 1));
        // Haze and order both come from the size. A length of 0.6 is tinted 30% of the way to
        // white and drawn at Enemy + 1; one of 4.8 is fully white, at Enemy + 9.
        ship.Add(
            new Sprite
            {
                Picture = hull,
                Tint = haze,
                Order = DrawOrder.Enemy + (int)(size * 2),
            }
        );
        ship.Add(new Skirmisher { station = station, length = size });
    }

    protected override void Start() => Run(KeepFiring());

    protected override void Update()
    {
        float time = (float)World.Clock.Time + phase;
        // Worked out from the station each time and not added to the last position, so the ship
        // cannot drift away. The sway reaches 5% of its length sideways and 2.5% up and down.
        Position =
            station + new Vector2(MathF.Sin(time * 0.4f) * 0.05f, MathF.Sin(time * 0.7f + phase) * 0.025f) * length;
    }

    private IEnumerable<Wait> KeepFiring()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(0.1f, 2.6f));
            // Picks among ships of the opposite sign only, so the title's fleets need ships on
            // both sides.
            var foe = Rng.Pick(World.FindAll<Skirmisher>().FindAll(ship => ship.Side != Side));
            for (int shot = 0; shot < ShotsPerVolley; shot++)
            {
                // Each shot runs on its own, so the next can leave 0.16 seconds later while this
                // one is still flying. The aim is scattered in proportion to the foe's length.
                Run(FireAt(foe.Position + new Vector2(Rng.Range(-0.4f, 0.4f), Rng.Range(-0.12f, 0.12f)) * foe.length));
                yield return Wait.Seconds(0.16f);
            }
        }
    }

    private IEnumerable<Wait> FireAt(Vector2 target)
    {
        // Half a length ahead of the centre, on the side the ship faces.
        var muzzle = Position + new Vector2(Side * length / 2, 0);
        var picture = Pictures.Shots[Side > 0 ? EarthShot : ImperialShot];
        var tracer = new SceneObject("Tracer")
        {
            LocalPosition = muzzle,
            LocalRotation = Angle.Of(target - muzzle),
            LocalScale = new Vector2(1, 0.5f) * (0.7f + length / 4) / picture.Size.X,
        };
        tracer.Add(
            new Sprite
            {
                Picture = picture,
                Order = DrawOrder.Shot,
                Additive = true,
            }
        );
        tracer.Add(new Body { Velocity = tracer.Facing * ShotSpeed });

        // At a speed of 9, a target 4.5 units away is reached in half a second.
        yield return Wait.Seconds(Vector2.Distance(muzzle, target) / ShotSpeed);
        tracer.Destroy();
        var sparks = Pool.GetObjectPool(Side > 0 ? Arsenal.ArmorSpark : Arsenal.BarrierSpark);
        // The pool may have nothing to give; the shot then ends without a spark.
        if (sparks.Place<ExplosionEffect>(target, tracer.LocalRotation) is not { } spark)
            yield break;
        spark.SetEffect(WeaponData.PlayerShotMode);
        spark.Owner.LocalScale = new Vector2(SparkEnlargement);
    }
}
