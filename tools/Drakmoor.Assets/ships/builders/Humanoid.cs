/*
 * Builds a person around hips at the origin. A pose and a bulk are fixed when the object is made,
 * and limbs and hand positions are worked out from them. Build draws the trunk, both arms and a
 * lower body, then calls MakeHead, MakeArms and MakeTrappings. The trunk, arms and legs have two
 * drawings, a soft one for the "flesh" trait and a plated one otherwise. The Trunk frame and the
 * shared hand points keep separately drawn parts joined.
 */
using System.Numerics;
using static Drakmoor.Assets.Finishes;
using Point = (float X, float Y);

namespace Drakmoor.Assets;

/// <summary>
/// Anything shaped like a person: a piloted frame, a knight, a brawler, a being of light. It stands open to the
/// viewer with its hips at the origin, and its lead arm, the far one, holds the weapon out ahead.
/// </summary>
internal sealed partial class Humanoid(Recipe recipe) : Builder(recipe, plateSize: recipe.SizeClass < 192 ? 8 : 4)
{
    /// <summary>Where a limb bends and where it ends.</summary>
    private readonly record struct Reach(Point Joint, Point End);

    /// <summary>
    /// Points are x and y as the viewer sees them, measured from the hips. Depth is not stored:
    /// Build, LeadHand and OffHand give the arms their z, with the lead arm further away, and Leg
    /// derives it from the hip.
    /// </summary>
    private sealed record Pose(Reach LeadArm, Reach OffArm, Reach LeadLeg, Reach OffLeg);

    // csharpier-ignore
    private static readonly OrderedDictionary<string, Pose> Poses = new()
    {
        ["hovering"] = new(
            new((21, 12), (34, 14)), new((-22, 12), (-19, -2)),
            new((16, -18), (9, -41)), new((-12, -22), (-26, -41))),
        ["standing"] = new(
            new((19, 11), (29, 8)), new((-20, 11), (-23, -3)),
            new((11, -22), (14, -46)), new((-10, -22), (-16, -46))),
        ["crouching"] = new(
            new((24, 15), (37, 9)), new((-24, 18), (-33, 8)),
            new((23, -8), (15, -30)), new((-14, -17), (-36, -24))),
        ["dashing"] = new(
            new((25, 24), (39, 27)), new((-24, 19), (-30, 6)),
            new((15, -14), (-3, -30)), new((-13, -21), (-28, -40))),
        ["punching"] = new(
            new((26, 25), (42, 26)), new((-17, 11), (-3, 17)),
            new((18, -17), (17, -40)), new((-14, -20), (-30, -38))),
        ["kicking"] = new(
            new((20, 17), (24, 30)), new((-24, 20), (-34, 29)),
            new((24, -1), (48, 3)), new((3, -21), (-18, -20))),
        ["spread"] = new(
            new((25, 21), (37, 30)), new((-26, 21), (-38, 30)),
            new((17, -19), (21, -41)), new((-17, -19), (-22, -41))),
        ["seated"] = new(
            new((20, 11), (31, 12)), new((-21, 11), (-29, 8)),
            new((25, -7), (2, -15)), new((-24, -7), (0, -13))),
    };

    /// <summary>
    /// The initialisers read the constructor's recipe because they run before the base constructor
    /// and cannot use the inherited Recipe.
    /// </summary>
    private readonly Pose pose = recipe.Choose(Poses);

    /// <summary>How stout the trunk and limbs are.</summary>
    private readonly float bulk = recipe.Number("bulk", 1) * (recipe.Has("flesh") ? 1.05f : 1.14f);

    private bool IsFlesh => Recipe.Has("flesh");
    private Finish Skin => Recipe.Colour("skin") is { } rgb ? Finishes.Paint(rgb, .3f) : Paint.Armour;
    private Finish Joints => Recipe.Has("radiant") ? Paint.Lamp : Gunmetal;
    /// <summary>
    /// Scaling comes after the turn, so bulk widens the trunk along its own depth and breadth and
    /// leaves heights alone; places given in this frame move out with it.
    /// </summary>
    private Sculptor Trunk => Model.Yawed(56).Scaled(bulk, 1, bulk);
    /// <summary>
    /// The lead arm is drawn to end exactly here, so anything meant to be held must use this point,
    /// z included.
    /// </summary>
    private Vector3 LeadHand => new(pose.LeadArm.End.X + Broadening, pose.LeadArm.End.Y, 2);
    private Vector3 OffHand => new(pose.OffArm.End.X - Broadening, pose.OffArm.End.Y, 16);
    /// <summary>
    /// At a bulk of 1.14 this is 1.54, close to the 1.68 by which the shoulders move out (12 *
    /// 0.14), so arms keep nearly their posed length on a stout body. A bulk below 1 makes it
    /// negative and draws the arms in.
    /// </summary>
    private float Broadening => (bulk - 1) * 11;

    protected override void Build()
    {
        if (IsFlesh)
            BareTrunk();
        else
            ArmouredTrunk();
        Arm(
            new(12 * bulk, 24, -7),
            new(pose.LeadArm.Joint.X + Broadening, pose.LeadArm.Joint.Y, -4),
            LeadHand,
            Recipe.Number("bigarm", 1)
        );
        // The size is fixed at 1, so "bigarm" enlarges only the lead arm.
        Arm(new(-12 * bulk, 25, 8), new(pose.OffArm.Joint.X - Broadening, pose.OffArm.Joint.Y, 11), OffHand, 1);
        // Of these only Legs reads the pose's leg points; the others keep their shape whatever the
        // pose.
        OneOf(Legs, Robe, Hoverskirt, Centaur, Fishtail, Coil, Wisp);
        MakeHead();
        MakeArms();
        MakeTrappings();
    }

    private void ArmouredTrunk()
    {
        var spine = Trunk.Upright;
        // This core runs the full height and shows wherever the shells leave it open. The waist
        // shell ends at 14 and the chest begins at 13, so those two overlap by one.
        spine.Loft(Joints, Section.Octagon, (0, 4, -4, 5), (32, 3, -3, 3));
        spine.Loft(Paint.Trim, Section.Octagon, (6, 4.5f, -5, 5.5f), (14, 5.5f, -6.5f, 7.5f));
        spine.Loft(
            Paint.Armour,
            Section.Octagon,
            (13, 5, -6, 7),
            (19, 7, -10, 11.5f),
            (26, 7, -8.5f, 12),
            (30, 5, -3.5f, 8)
        );
        Trunk.At(8.4f, 19).Block(Paint.Accent, 5, 10, 5);
        Trunk.At(10.6f, 21).Ball(Paint.Lamp, Recipe.Number("heart", 1.8f));
        Trunk.BothSides.At(8.4f, 23, 6.4f).Block(Paint.Trim, 2.6f, 3.6f, 5);
        Trunk.At(0, 2.5f).Block(Paint.Plain, 12, 7, 14);
        Trunk.At(6, 0).Block(Paint.Accent, 4, 10, 4);
        // Skirt plates hang round the front and flanks. The tilt is made at the waist and the
        // block then drops 5, about half its length of 11, so each plate swings from its top edge.
        foreach (float angle in Spread(4, -105, 105))
            Trunk.Yawed(angle).At(7.4f, 3).Pitched(22).At(0, -5).Block(Paint.Armour, 2.2f, 11, 7.5f);
    }

    private void BareTrunk()
    {
        var top = Recipe.Has("shirtless") ? Skin : Paint.Armour;
        Trunk.Upright.Streamlined(
            top,
            (0, 5.5f, -5.5f, 7.5f),
            (9, 5, -5.5f, 7),
            (21, 6, -7.5f, 11),
            (28, 4.5f, -4.5f, 10),
            (31, 2, -2, 3)
        );
        Trunk.At(0, -1).Ball(Paint.Trim, 6.6f, 6.5f, 9);
        Trunk.Upright.Loft(Paint.Accent, Section.Round, (2, 6.4f, -6.6f, 8.4f), (6, 6, -6.4f, 8));
    }

    private void Arm(Vector3 shoulder, Vector3 elbow, Vector3 hand, float size)
    {
        // The root softens the effect of bulk on the arms: 1.21 gives a girth of 1.1.
        float girth = MathF.Sqrt(bulk) * size;
        // Spanning makes x run from 0 at one joint to 1 at the next, so the stations below are
        // fractions of the limb. Girth scales only y and z, since scaling x would push the limb
        // past its joint.
        var (upper, fore) = (
            Model.Spanning(shoulder, elbow).Scaled(1, girth, girth),
            Model.Spanning(elbow, hand).Scaled(1, girth, girth)
        );
        if (IsFlesh)
        {
            var sleeve = Recipe.Has("shirtless") ? Skin : Paint.Armour;
            Model.At(shoulder).Ball(sleeve, 4.8f * girth);
            upper.Lathe(sleeve, (0, 4.2f), (.5f, 4.3f), (1, 3.3f));
            Model.At(elbow).Ball(sleeve, 3.3f * girth);
            fore.Lathe(Skin, (0, 3.1f), (.3f, 3.5f), (1, 2.4f));
            Model.At(hand).Ball(Skin, 3.6f * girth);
            return;
        }
        // The sign turns the guard over for the off side, where x is negative; a shoulder at x = 0
        // would flatten it to nothing.
        Shoulder(Model.At(shoulder).Scaled(Math.Sign(shoulder.X) * girth, girth, girth));
        upper.Rod(Paint.Trim, 1, 3);
        Model.At(elbow).Ball(Joints, 3.4f * girth);
        fore.Prism(Paint.Armour, Section.Octagon, (.05f, 3), (.25f, 4.4f), (.8f, 3.6f));
        fore.Prism(Paint.Accent, Section.Octagon, (.66f, 4.1f), (.82f, 4));
        Model.At(hand).Ball(Joints, 3.5f * girth);
    }

    /// <summary>A shoulder guard, with x pointing away from the neck.</summary>
    private void Shoulder(Sculptor at)
    {
        switch (Recipe.FirstOf(["rounded", "lamellar", "flared"]))
        {
            case "rounded":
                at.At(2, 1).Ball(Paint.Armour, 7.4f);
                at.At(2, 1).Pitched(35).Ring(Paint.Accent, 7.2f, .9f);
                break;
            case "lamellar":
                at.At(2, 5).Row(4, 2.6f, -3.4f).Pitched(-28).Block(Paint.Accent, 10, 2.6f, 12);
                break;
            case "flared":
                at.Plate(Paint.Armour, 11, (-4, 5), (17, 12), (10, -2), (0, -5));
                at.At(0, 0, 5).Blade(Paint.Accent, 3, (-1, 3), (19, 13), (6, 0));
                break;
            default:
                at.At(3, 2).Pitched(10).Block(Paint.Armour, 13, 10, 12);
                at.At(7, 2.7f).Pitched(10).Block(Paint.Accent, 3, 10.6f, 12.6f);
                break;
        }
    }

    private void Legs()
    {
        Leg(new(4.5f * bulk, -2, -3), pose.LeadLeg);
        Leg(new(-4.5f * bulk, -2, 4), pose.OffLeg);
    }

    private void Leg(Vector3 hip, Reach reach)
    {
        // A frame is short in the leg, which leaves more of its few pixels for the rest.
        float length = IsFlesh ? 1 : .88f;
        // Only heights shrink: a standing ankle at -46 comes to about -40.5 on a frame, while x
        // keeps the stride.
        var knee = new Vector3(reach.Joint.X, reach.Joint.Y * length, hip.Z + 3);
        var ankle = new Vector3(reach.End.X, reach.End.Y * length, hip.Z + 2);
        float girth = MathF.Pow(bulk, .8f);
        var (thigh, shin) = (
            Model.Spanning(hip, knee).Scaled(1, girth, girth),
            Model.Spanning(knee, ankle).Scaled(1, girth, girth)
        );
        // The foot's frame stands at a right angle to the shin. Its span is one unit long so that
        // it adds no stretch; knee and ankle must differ, or Normalize yields NaN.
        var foot = Model.Spanning(ankle, ankle + Vector3.Normalize(ankle - knee)).Upright.Yawed(25).Scaled(girth);
        if (IsFlesh)
        {
            thigh.Lathe(Paint.Trim, (0, 5.4f), (.4f, 5.6f), (1, 4.2f));
            Model.At(knee).Ball(Paint.Trim, 4.2f * girth);
            shin.Lathe(Paint.Trim, (0, 4), (.35f, 4.3f), (1, 2.8f));
            foot.At(2, -1).Ball(Paint.Accent, 6.4f, 3.2f, 3.4f);
            return;
        }
        thigh.Prism(Paint.Trim, Section.Octagon, (0, 3.6f), (.9f, 3.8f));
        thigh.Prism(Paint.Plain, Section.Octagon, (.15f, 4), (.35f, 5.2f), (.78f, 4.6f));
        Model.At(knee).Ball(Joints, 3.8f * girth);
        shin.Prism(Paint.Armour, Section.Octagon, (.05f, 3.8f), (.35f, 5.6f), (.75f, 4.4f), (1, 5.6f));
        // The guard begins at -0.22 of the shin's length, above the knee, and so covers the joint.
        shin.At(0, 3.4f, 2).Prism(Paint.Accent, Section.Diamond, (-.22f, .6f), (.08f, 3.6f), (.4f, 1.4f));
        foot.At(2.6f, -4.5f).Cabin(Paint.Trim, 16, 6, 9);
    }

    private void Robe()
    {
        Model.Upright.Streamlined(Paint.Armour, (-46, 17, -7, 11), (-24, 12, -8, 10), (4, 7, -7, 7));
        foreach (float angle in Spread(9, -30, 210))
        {
            // The flare grows from front to back: 6 degrees at angle 0, 12 at 90 and 18 at 180.
            var pleat = Model
                .Yawed(angle)
                .At(7, 2)
                .Pitched(12 - 6 * MathF.Cos(float.DegreesToRadians(angle)))
                .FacingViewer;
            pleat.Blade(
                angle is > 50 and < 100 ? Paint.Accent : Paint.Armour,
                3.4f,
                (-2.6f, 0),
                (2.6f, 0),
                (5.5f, -42),
                (0, -Between(50, 58)),
                (-5.5f, -42)
            );
        }
    }

    private void Hoverskirt()
    {
        Model.Upright.Prism(Paint.PlatedTrim, Section.Regular(10), (-27, 27), (-22, 28), (-6, 17), (3, 9));
        Model.AroundMast(8).At(21, -12).Pitched(36).Block(Paint.Armour, 3, 24, 13);
        foreach (float x in Spread(3, -15, 15))
            Thruster(Model.At(x, -36, 8).Upright, 5.5f, 3);
    }

    private void Centaur()
    {
        Model.Loft(
            Paint.Hull,
            Section.Octagon,
            (-52, -3, -12, 4),
            (-44, 2, -17, 9),
            (-20, 0, -15, 8),
            (2, 3, -19, 10),
            (11, -2, -12, 5)
        );
        foreach (var (i, x) in Spread(Count(2), -42, 2).Index())
        {
            // The pairs fan out from -20 degrees: with two, the second turns to 15. Writing 70f
            // keeps the division from being done in whole numbers.
            var legs = Model.BothSides.At(x, -12, 8).Pitched(i * 70f / Count(2) - 20);
            legs.Ball(Paint.Trim, 5.5f);
            legs.Spanning(default, new(6, -16, 0)).Prism(Paint.Armour, Section.Octagon, (0, 5), (1, 3));
            legs.Spanning(new(6, -16, 0), new(-3, -31, 0))
                .Prism(Paint.Accent, Section.Octagon, (-.1f, 3), (.7f, 2.2f), (1, 3.6f));
        }
        Thruster(Model.At(-58, -7), 4.5f);
    }

    private void Fishtail()
    {
        Model.Limb(Paint.Trim.Scaly(4), (0, 2, 8), (5, -16, 9), (-4, -34, 6.5f), (-22, -38, 4), (-33, -29, 2));
        Model.At(-33, -29).Pitched(-35).AboveAndBelow.Blade(Paint.Accent, 2.5f, (3, 0), (-8, 11), (-23, 15), (-11, 0));
    }

    private void Coil() =>
        Model.Limb(
            Paint.Trim.Ribbed(3),
            (0, 2, 8),
            (2, -14, 8.5f),
            (-18, -22, 8),
            (-42, -6, 7),
            (-66, -18, 5.5f),
            (-90, -6, 3.5f),
            (-108, -10, 0)
        );

    /// <summary>No legs: the body thins away like a flame.</summary>
    private void Wisp()
    {
        // The strands start within 2 of the middle, where their radius of 6 merges them, and end
        // apart at (-37, -34), (-27, -42) and (-17, -50).
        foreach (float t in Spread(3, -1, 1))
            Model.Limb(
                Paint.Armour,
                (t * 2, 3, 6),
                (t * 5, -14, 5.5f),
                (t * 6 - 10, -30, 3.4f),
                (t * 10 - 27, -42 - t * 8, 0)
            );
    }
}
