/*
 * Builds the templates for each side's shots and blasts, so that the two sides differ in layer and
 * colour. Of picks the side from a shot mode, and Shot picks the template by weapon kind. Each
 * Shot1 is given the arsenal that built it, and draws its follow-ups and its blast from there. The
 * two sparks are static and serve both sides.
 */
namespace Drakmoor.Game;

/// <summary>One side's templates of shots and blasts. Each template has a pool of its own.</summary>
public sealed class Arsenal
{
    public static readonly Arsenal Player = new(BattleLayers.PlayerShot, BattleLayers.PlayerBlast, Color.Hex(0x5fc4ff));
    public static readonly Arsenal Enemy = new(BattleLayers.EnemyShot, BattleLayers.EnemyBlast, Color.Hex(0xff5d6a));

    public static readonly Template BarrierSpark = Spark("BarrierEffect", "spark-barrier");
    public static readonly Template ArmorSpark = Spark("ArmorEffect", "spark-armor");

    private readonly Template[] shotsByKind;

    private Arsenal(string shotLayer, string blastLayer, Color sideColor)
    {
        // In the order of the weapon kinds, as in SlotRules: kind 2 gives BarrageShot.
        shotsByKind = [Shot("MainShot"), Shot("SubShot"), Shot("BarrageShot")];
        FollowUp = Shot("SecondShot");
        Blast = new Template(
            "ShotExplosion",
            blast =>
            {
                blast.Layer = blastLayer;
                // Explosion.setSpriteTime sets this collider's radius from the weapon's explosion
                // number.
                blast.Add<CircleCollider>();
                blast.Add<Explosion>();
            }
        );

        Template Shot(string name) =>
            new(
                name,
                shot =>
                {
                    shot.Layer = shotLayer;
                    shot.Add(new Sprite { Order = DrawOrder.Shot });
                    shot.Add(new BoxCollider { Swept = true });
                    shot.Add<Body>();
                    // Comes last because Shot1.Created fetches the sprite, collider and body from
                    // the same owner.
                    shot.Add(new Shot1(this, sideColor));
                }
            );
    }

    public Template FollowUp { get; }
    public Template Blast { get; }

    public static Arsenal Of(int shotMode) => shotMode == WeaponData.EnemyShotMode ? Enemy : Player;

    /// <param name="kind">A <see cref="WeaponKind"/>.</param>
    public Template Shot(int kind) => shotsByKind[kind];

    private static Template Spark(string name, string picture) =>
        new(name, spark => spark.Add(new ExplosionEffect(Pictures.Effect(picture))));
}
