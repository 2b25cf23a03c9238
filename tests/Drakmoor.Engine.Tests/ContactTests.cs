namespace Drakmoor.Engine.Tests;

public class ContactTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> diary = [];

    public ContactTests()
    {
        // One fixed step a frame.
        host.World.Clock.FrameRate = 32;
        host.World.Clock.FixedStep = 1f / 32;
        var layers = host.World.Contacts.Layers;
        layers.Define("Ship", "Shot", "Dust");
        layers.SetTouching("Ship", "Shot", true);
        layers.SetTouching("Shot", "Shot", true);
    }

    private IEnumerable<string> Contacts => diary.Where(entry => entry.Contains("meets") || entry.Contains("leaves"));

    [Fact]
    public void NoMoreLayersThanTheTableHoldsCanBeDefined()
    {
        var layers = host.World.Contacts.Layers;
        layers.Define([.. Enumerable.Range(0, ContactLayers.Capacity - 3).Select(number => $"layer {number}")]);

        Assert.Throws<InvalidOperationException>(() => layers.Define("Ship", "one too many"));
        Assert.Equal(ContactLayers.Capacity, layers.Names.Count);
        Assert.Equal(ContactLayers.Capacity - 1, layers.IndexOf($"layer {ContactLayers.Capacity - 4}"));
        Assert.Equal(-1, layers.IndexOf("one too many"));
    }

    [Fact]
    public void AContactIsEnteredOnceAndLeftOnPartingButNotOnHiding()
    {
        Place("ship", "Ship", Vector2.Zero, new CircleCollider());
        Place("dust", "Dust", Vector2.Zero, new CircleCollider());
        var shot = Place("shot", "Shot", Vector2.Zero, new BoxCollider());
        host.Step(3);

        shot.Active = false;
        shot.Active = true;
        host.Step(3);
        shot.Position = new Vector2(5, 0);
        host.Step();
        shot.Position = Vector2.Zero;
        host.Step();
        shot.Destroy();
        host.Step(2);

        Assert.Equal(
            ["ship meets shot", "ship meets shot", "ship leaves shot", "ship meets shot"],
            Contacts.Where(entry => !entry.StartsWith("shot"))
        );
    }

    [Theory]
    [InlineData(true, true, 0, true)]
    [InlineData(true, false, 0, true)]
    [InlineData(false, true, 0, true)]
    [InlineData(false, false, 0, true)]
    [InlineData(true, true, 0.3f, false)]
    [InlineData(true, false, 0.3f, false)]
    [InlineData(false, true, 0.3f, false)]
    [InlineData(false, false, 0.3f, false)]
    public void AFastShotHitsOnlyWhatLiesOnItsPath(bool roundShot, bool roundShip, float sideways, bool hits)
    {
        Place("ship", "Ship", new Vector2(sideways, -sideways), Small(roundShip));
        var shot = Place("shot", "Shot", new Vector2(-2, -2), Small(roundShot));
        shot.Get<Collider>().Swept = true;
        shot.Add(new Body { Velocity = new Vector2(128, 128) });

        host.Step(2);

        Assert.Equal(
            hits ? ["ship meets shot", "ship leaves shot"] : [],
            Contacts.Where(entry => entry.StartsWith("ship"))
        );

        static Collider Small(bool round) =>
            round ? new CircleCollider { Radius = 0.1f } : new BoxCollider { Size = new(0.1f) };
    }

    [Theory]
    [InlineData(0, 1.9f, 0, true)]
    [InlineData(0, 0, 1.9f, false)]
    [InlineData(90, 0, 1.9f, true)]
    [InlineData(45, 1.3f, 1.3f, true)]
    [InlineData(45, 1.3f, -1.3f, false)]
    public void ABoxTurnsAndScalesWithItsObjectEvenWhenMirrored(float rotation, float x, float y, bool touches)
    {
        var beam = Place("beam", "Shot", Vector2.Zero, new BoxCollider { Size = new(2, 0.1f) });
        (beam.Rotation, beam.LocalScale) = (rotation, new Vector2(-2, 2));
        var ship = Place("ship", "Ship", new Vector2(x, y), new CircleCollider { Radius = 0.1f });

        Assert.Equal(touches, beam.Get<Collider>().Overlaps(ship.Get<Collider>()));
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 25)]
    [InlineData(3, 90)]
    public void TheBroadPhaseAgreesWithTryingEveryPair(int seed, float halfField)
    {
        var random = new Random(seed);
        var all = Enumerable.Range(0, 500).Select(RandomCollider).ToList();
        var layers = host.World.Contacts.Layers;
        HashSet<string> before = [];

        for (int round = 0; round < 4; round++)
        {
            diary.Clear();
            host.Step();
            HashSet<string> now =
            [
                .. from a in all
                from b in all
                where a != b && layers.Touch(layers.IndexOf(a.Layer), layers.IndexOf(b.Layer)) && a.Overlaps(b)
                select $"{a.Owner.Name} meets {b.Owner.Name}",
            ];
            var expected = now.Except(before)
                .Concat(before.Except(now).Select(gone => gone.Replace("meets", "leaves")));

            Assert.NotEmpty(now);
            Assert.Equal(expected.Order(), Contacts.Order());
            before = now;
            all.ForEach(collider => collider.Position += Spot(1));
        }

        Vector2 Spot(float reach) => new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * reach;

        Collider RandomCollider(int number)
        {
            float size = number % 50 == 0 ? 20 : 1.5f;
            Collider collider =
                number % 2 == 0
                    ? new BoxCollider { Size = Vector2.Abs(Spot(size)) }
                    : new CircleCollider { Radius = random.NextSingle() * size };
            // Every fourth stays upright, which the step settles by a quicker test than the turned ones.
            Place($"{number}", host.World.Contacts.Layers.Names[number % 3], Spot(halfField), collider).Rotation =
                number % 4 == 0 ? 0 : random.Next(360);
            return collider;
        }
    }

    /// <summary>
    /// The order in which contacts are told is part of a battle: a shot worn down by one crossing is gone for the next.
    /// Meetings are told in the order that the broad phase finds them, partings in the order of the table of pairs.
    /// </summary>
    [Fact]
    public void ContactsAreToldInTheSameOrderEveryTime()
    {
        // Enough of each to be filed on a grid, whose cells and their lists set the order of meeting.
        for (int number = 0; number < 9; number++)
            Place($"ship{number}", "Ship", new Vector2(number % 3, number / 3) * 0.7f, new CircleCollider());
        var shots = Enumerable
            .Range(0, 9)
            .Select(number =>
                Place($"shot{number}", "Shot", new Vector2(number / 3, number % 3) * 0.8f, new BoxCollider())
            )
            .ToArray();
        host.Step();
        string met = Told();
        diary.Clear();
        foreach (var shot in shots)
            shot.Position += new Vector2(0, 9);
        host.Step();

        Assert.Equal(
            "00 03 01 04 13 10 16 14 11 23 26 24 27 31 30 34 33 32 44 43 41 40 47 46 45 42 54 53 57 56 55 58 61 64 62 65 74 71 77 75 72 78 84 87 85 88",
            met
        );
        Assert.Equal(
            "53 33 13 78 58 84 64 44 24 04 30 10 75 55 61 41 01 46 26 72 32 77 57 43 23 03 88 74 54 34 14 40 00 85 65 45 71 31 11 56 16 62 42 87 47 27",
            Told()
        );

        string Told() =>
            string.Join(
                ' ',
                Contacts
                    .Where(entry => entry.StartsWith("ship"))
                    .Select(entry => string.Concat(entry.Where(char.IsDigit)))
            );
    }

    [Fact]
    public void AStepsDigestIsOfThePairsToldToHaveMetAndThoseToldToHaveParted()
    {
        List<(Collider, Collider, bool Began)> heard = [];
        for (int number = 0; number < 9; number++)
            Place($"ship{number}", "Ship", new Vector2(number % 3, number / 3) * 0.7f, new CircleCollider())
                .Add(new Hearing(heard));
        var shots = Enumerable
            .Range(0, 9)
            .Select(number =>
                Place($"shot{number}", "Shot", new Vector2(number / 3, number % 3) * 0.8f, new BoxCollider())
            )
            .ToArray();
        foreach (var shot in shots)
            shot.Add(new Hearing(heard));

        host.Step();
        var met = host.World.Contacts.LastStep;
        var metDigest = DigestOf(heard);
        heard.Clear();
        foreach (var shot in shots)
            shot.Position += new Vector2(0, 9);
        host.Step();
        var parted = host.World.Contacts.LastStep;

        // The same pairs, parting, give another figure; and what the step told is digested, not what is left of it.
        Assert.True(met.Met > 0 && parted.Parted > 0);
        Assert.Equal(metDigest, met.Digest);
        Assert.Equal(DigestOf(heard), parted.Digest);
        Assert.NotEqual(met.Digest, parted.Digest);

        static ulong DigestOf(List<(Collider Receiver, Collider Other, bool Began)> heard)
        {
            ulong digest = 0;
            // Both of a pair hear of it; it is digested once.
            foreach (var (receiver, other, began) in heard.Where(each => each.Receiver.Life < each.Other.Life))
                digest += Engine.Contacts.DigestOf(receiver.Life, other.Life, began);
            return digest;
        }
    }

    /// <summary>Lists each contact its object hears of, with both colliders.</summary>
    private sealed class Hearing(List<(Collider, Collider, bool)> heard) : Component
    {
        protected internal override void ContactEntered(Collider other) =>
            heard.Add((Owner.Get<Collider>(), other, true));

        protected internal override void ContactExited(Collider other) =>
            heard.Add((Owner.Get<Collider>(), other, false));
    }

    [Fact]
    public void ABodyMovesOnTheFixedStepButIsDrawnMovingEveryFrame()
    {
        host.World.Clock.FrameRate = 128;
        var body = new SceneObject("body").Add<Body>();
        body.AddForce(new Vector2(100, 0));
        host.Step(4);

        for (int frame = 1; frame <= 8; frame++)
        {
            host.Step();
            Assert.Equal(3f / 32 * (1 + frame / 4), body.Position.X, precision: 4);
            Assert.Equal(3f / 128 * frame, body.Owner.DrawPosition.X, precision: 4);
        }
    }

    [Fact]
    public void AColliderIsMeasuredWherePlacingItsObjectPutsItWhileTheObjectTurnsAndFlips()
    {
        var random = new Random(11);
        // Turns held from one measure to the next, as most objects hold their heading, and turns that change, to
        // none of either sign and back.
        float[] turns = [0, -0f, 30, 30, -135.5f, 90, 1e-3f, 270];
        float Any(float range) => (random.NextSingle() * 2 - 1) * range;
        Vector2 Scale() =>
            new Vector2(0.25f + random.NextSingle() * 2, 0.25f + random.NextSingle() * 2)
            * new Vector2(random.Next(2) * 2 - 1, random.Next(2) * 2 - 1);
        List<Collider> colliders = [];
        for (int index = 0; index < 48; index++)
        {
            var parent = index % 3 == 0 ? new SceneObject("parent") : null;
            var owner = new SceneObject("owner", parent) { LocalPosition = new(Any(50), Any(50)) };
            Collider collider =
                index % 2 == 0
                    ? new BoxCollider { Size = new(0.1f + random.NextSingle() * 4, 0.1f + random.NextSingle() * 4) }
                    : new CircleCollider { Radius = 0.1f + random.NextSingle() * 3 };
            collider.Offset = index % 4 < 2 ? Vector2.Zero : new(Any(2), Any(2));
            colliders.Add(owner.Add(collider));
        }

        // Each kept from round to round, as the world keeps them from step to step.
        var headings = new Heading[colliders.Count];
        for (int round = 0; round < 6; round++)
        {
            for (int index = 0; index < colliders.Count; index++)
            {
                var collider = colliders[index];
                var owner = collider.Owner;
                (owner.LocalRotation, owner.LocalScale) = (turns[random.Next(turns.Length)], Scale());
                if (owner.Parent is { } parent)
                    (parent.LocalPosition, parent.LocalRotation, parent.LocalScale) = (
                        new(Any(20), Any(20)),
                        turns[random.Next(turns.Length)],
                        Scale()
                    );
                var placed = PlacedShape(collider);
                Assert.Equal(Bits(placed), Bits(collider.Measure()));
                Assert.Equal(Bits(placed), Bits(new Footprint(collider, ref headings[index]).Shape));
            }
        }

        // Worked out afresh from the placement of the object, as the world sees it.
        static Shape PlacedShape(Collider collider)
        {
            var place = collider.Owner.Placement;
            var axis = Angle.ToDirection(place.Rotation);
            return collider is BoxCollider box
                ? Shape.Box(
                    place.Position + Angle.Rotate(box.Offset * place.Scale, axis),
                    Vector2.Abs(box.Size * place.Scale) / 2,
                    axis
                )
                : Shape.Circle(
                    place.ToWorld(collider.Offset),
                    ((CircleCollider)collider).Radius * Math.Max(Math.Abs(place.Scale.X), Math.Abs(place.Scale.Y))
                );
        }

        // To the bit, so that a zero of the other sign tells.
        static int[] Bits(Shape shape) =>
            [
                .. new[] { shape.Centre, shape.Half, shape.Axis, shape.OwnReach }.SelectMany(vector =>
                    new[] { vector.X, vector.Y }.Select(BitConverter.SingleToInt32Bits)
                ),
                shape.IsCircle ? 1 : 0,
            ];
    }

    private SceneObject Place(string name, string layer, Vector2 position, Collider collider)
    {
        var placed = Probe.On(name, diary).Owner;
        (placed.Layer, placed.Position) = (layer, position);
        placed.Add(collider);
        return placed;
    }
}
