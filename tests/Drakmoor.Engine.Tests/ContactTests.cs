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

    /// <summary>
    /// A body is moved with its object's colliders, ahead of them when something hangs below its object, and on its own
    /// when its object has no collider that is measured; each way, once a step. At 32 steps a second, 32 units a
    /// second is a unit a step.
    /// </summary>
    [Fact]
    public void EachBodyCarriesItsObjectOnceAStepHoweverTheObjectIsMade()
    {
        var unitAStep = new Vector2(32, 0);
        SceneObject Moving(string name, string layer, int bodies, params Collider[] colliders)
        {
            var made = new SceneObject(name) { Layer = layer };
            foreach (var collider in colliders)
                made.Add(collider);
            for (int body = 0; body < bodies; body++)
                made.Add(new Body { Velocity = unitAStep });
            return made;
        }
        var parent = Moving("parent", "Dust", 1, new CircleCollider());
        (SceneObject Item, int Bodies)[] movers =
        [
            (Moving("with a collider", "Dust", 1, new CircleCollider()), 1),
            (Moving("with two colliders", "Dust", 1, new CircleCollider(), new BoxCollider()), 1),
            (Moving("with none", "Dust", 1), 1),
            (Moving("on a layer not defined", "Nowhere", 1, new CircleCollider()), 1),
            (Moving("with two bodies", "Dust", 2, new CircleCollider()), 2),
            (parent, 1),
        ];
        var child = Moving("child", "Dust", 1, new CircleCollider());
        var twice = Moving("with two bodies, one of them stopped", "Dust", 2, new CircleCollider());
        host.Step();
        var start = movers.Select(mover => mover.Item.Position.X).ToArray();
        (int steps, float childAt, float twiceAt) = (host.World.Contacts.Steps, child.Position.X, twice.Position.X);

        // The parent has a child for two frames, then none again; one of two bodies stops at the third.
        for (int frame = 1; frame <= 6; frame++)
        {
            if (frame == 2)
                child.SetParent(parent);
            if (frame == 4)
                child.SetParent(null);
            if (frame == 3)
                twice.Mover!.Enabled = false;
            host.Step();
            int taken = host.World.Contacts.Steps - steps;
            Assert.Equal(1, taken);
            steps += taken;
            for (int index = 0; index < movers.Length; index++)
                Assert.Equal(start[index] + frame * movers[index].Bodies, movers[index].Item.Position.X);
            childAt += frame is 2 or 3 ? 2 : 1;
            Assert.Equal(childAt, child.Position.X);
            twiceAt += frame < 3 ? 2 : 1;
            Assert.Equal(twiceAt, twice.Position.X);
        }
        // The body that goes on now moves with the colliders, as the one that stopped did.
        Assert.Same(twice.FindAll<Body>().Single(body => body.Enabled), twice.Mover);
    }

    /// <summary>
    /// An object that only its body moves is carried and measured from what the contact step keeps of it, until
    /// something changes it, its body or its collider: from then on it is carried and measured as it now stands. The
    /// mover's box lies 3 units above its position and the wall begins 2.75 units to the right, so that most changes
    /// bring the two together.
    /// </summary>
    [Theory]
    [InlineData("placed", true)]
    [InlineData("placed", true, true)]
    [InlineData("turned", true)]
    [InlineData("turned", true, true)]
    [InlineData("scaled", true)]
    [InlineData("scaled", true, true)]
    [InlineData("put on another layer", false)]
    [InlineData("sped up", true)]
    [InlineData("damped", false)]
    [InlineData("offset", true)]
    [InlineData("resized", true)]
    [InlineData("resized", true, true)]
    [InlineData("swept", false)]
    [InlineData("put under a parent", true)]
    [InlineData("given a second body", true)]
    [InlineData("stopped", false)]
    [InlineData("given a second collider", true)]
    [InlineData("rid of the first of two colliders", false, true)]
    [InlineData("given a child", false)]
    public void WhateverChangesAnObjectThatOnlyItsBodyMovesHoldsFromTheNextStep(
        string change,
        bool meets,
        bool round = false
    )
    {
        var mover = Place(
            "mover",
            "Ship",
            Vector2.Zero,
            round ? new CircleCollider { Offset = new(0, 3) } : new BoxCollider { Offset = new(0, 3) }
        );
        if (change == "rid of the first of two colliders")
            mover.Add(new BoxCollider { Offset = new(0, 3) });
        var body = mover.Add(new Body { Velocity = new(1, 0) });
        Place("wall", "Shot", new Vector2(9.75f, 0), new BoxCollider { Size = new(14, 20) });
        var parent = new SceneObject("parent") { Position = new(2.5f, -3) };
        for (int frame = 0; frame < 3; frame++)
        {
            host.Step();
            Assert.Empty(Rostered.StaleKept(host.World));
        }
        Assert.Empty(Contacts);

        var collider = mover.Get<Collider>();
        switch (change)
        {
            case "placed":
                mover.LocalPosition = new(2.5f, 0);
                break;
            case "turned":
                mover.LocalRotation = -90;
                break;
            case "scaled":
                mover.LocalScale = new(6, 1);
                break;
            case "put on another layer":
                mover.Layer = "Dust";
                break;
            case "sped up":
                body.Velocity = new(96, 0);
                break;
            case "damped":
                body.Damping = 1;
                break;
            case "offset":
                collider.Offset = new(3, 0);
                break;
            case "resized" when collider is CircleCollider circle:
                circle.Radius = 3;
                break;
            case "resized":
                mover.Get<BoxCollider>().Size = new(6, 1);
                break;
            case "swept":
                collider.Swept = true;
                break;
            case "put under a parent":
                mover.SetParent(parent, keepWorldPlace: false);
                break;
            case "given a second body":
                mover.Add(new Body { Velocity = new(96, 0) });
                break;
            case "stopped":
                body.Enabled = false;
                break;
            case "given a second collider":
                mover.Add(new CircleCollider { Radius = 3 });
                break;
            case "rid of the first of two colliders":
                collider.Enabled = false;
                break;
            case "given a child":
                new SceneObject("child", mover);
                break;
        }
        Assert.Empty(Rostered.StaleKept(host.World));
        var before = mover.Position;
        host.Step();

        Assert.Empty(Rostered.StaleKept(host.World));
        Assert.Equal(meets ? ["mover meets wall"] : [], Contacts.Where(entry => entry.StartsWith("mover")));
        // A body that goes on moving carries the object from where the change left it, and then from what is kept anew.
        float Moved(int steps) =>
            change switch
            {
                "sped up" => 3,
                "given a second body" => 3 + 1f / 32,
                "stopped" => 0,
                "damped" => MathF.Pow(1 + 1f / 32, -steps) / 32,
                _ => 1f / 32,
            };
        Assert.Equal(before.X + Moved(1), mover.Position.X, 4);
        for (int steps = 2; steps <= 3; steps++)
        {
            before = mover.Position;
            host.Step();
            Assert.Empty(Rostered.StaleKept(host.World));
            Assert.Equal(before.X + Moved(steps), mover.Position.X, 4);
        }
    }

    /// <summary>
    /// The ship became active before the object that carries it, so its collider is measured first; it must be measured
    /// where its parent's body has carried it in that step.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AColliderHangingBelowABodyIsMeasuredWhereTheBodyCarriesIt(bool carrierHasCollider)
    {
        var ship = Place("ship", "Ship", Vector2.Zero, new CircleCollider { Radius = 0.1f });
        Place("shot", "Shot", new Vector2(1, 0), new CircleCollider { Radius = 0.1f });
        var carrier = new SceneObject("carrier") { Layer = "Dust" };
        carrier.Add(new Body { Velocity = new Vector2(32, 0) });
        if (carrierHasCollider)
            carrier.Add(new CircleCollider());
        host.Step();
        ship.SetParent(carrier);
        int steps = host.World.Contacts.Steps;

        host.Step();

        Assert.Equal(steps + 1, host.World.Contacts.Steps);
        Assert.Equal(["ship meets shot"], Contacts.Where(entry => entry.StartsWith("ship")));
    }

    /// <summary>At 32 steps a second, 96 units a second is three units a step: through the ship and well past it.</summary>
    [Theory]
    [InlineData(0, 0, 96)]
    [InlineData(-1.5f, 96, -96)]
    public void AShotThatOnlyPassesThroughWhatItTouchedLeavesIt(float start, float speed, float thenSpeed)
    {
        Place("ship", "Ship", Vector2.Zero, new CircleCollider());
        var shot = Place("shot", "Shot", new Vector2(start, 0), new CircleCollider { Radius = 0.1f, Swept = true });
        var body = shot.Add(new Body { Velocity = new Vector2(speed, 0) });
        host.Step();

        body.Velocity = new Vector2(thenSpeed, 0);
        host.Step();

        Assert.Equal(["ship meets shot", "ship leaves shot"], Contacts.Where(entry => entry.StartsWith("ship")));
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
    /// Colliders move between layers while they touch, and so many at a time that the larger of two layers that meet
    /// becomes the smaller, which turns which of them looks for the other. Others are hidden and shown again, or go for
    /// good while new ones come and take their numbers. A contact that goes on is told nothing; one whose collider was
    /// hidden is not told to end, and begins again if it is shown.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ContactsAreToldAsTryingEveryPairWhileCollidersChangeLayerAndComeAndGo(int seed)
    {
        var random = new Random(seed);
        string[] names = ["Ship", "Shot", "Dust"];
        int made = 0;
        var all = Enumerable.Range(0, 120).Select(_ => Make(names[made % 2], Spot(6))).ToList();
        var layers = host.World.Contacts.Layers;
        HashSet<(Collider, Collider)> before = [];

        for (int round = 0; round < 18; round++)
        {
            diary.Clear();
            host.Step();
            var shown = all.Where(collider => collider.IsActive).ToList();
            HashSet<(Collider, Collider)> now =
            [
                .. from a in shown
                from b in shown
                where a != b && layers.Touch(layers.IndexOf(a.Layer), layers.IndexOf(b.Layer)) && a.Overlaps(b)
                select (a, b),
            ];
            var expected = now.Except(before)
                .Select(pair => Told(pair, "meets"))
                .Concat(before.Except(now).Select(pair => Told(pair, "leaves")));

            Assert.Equal(expected.Order(), Contacts.Order());
            // Some contacts go on from round to round, through the changes of layer.
            Assert.True(round == 0 || now.Overlaps(before));
            before = now;
            // Two rounds in three, many go one way and a few the other, so that the two layers' counts cross. In the
            // third, all keep their layers, so that the contacts kept are not filed anew.
            string from = names[round / 3 % 2];
            bool changing = round % 3 != 2;
            foreach (var collider in all.Where(collider => changing && collider.Layer == from).Take(25))
                collider.Owner.Layer = names[1 - round / 3 % 2];
            foreach (var collider in all.Where(_ => random.Next(10) == 0))
            {
                if (changing)
                    collider.Owner.Layer = names[random.Next(3)];
                collider.Owner.Position += Spot(0.3f);
            }
            foreach (var collider in all.Where(_ => random.Next(12) == 0).ToList())
            {
                switch (random.Next(3))
                {
                    case 0:
                        collider.Owner.Active = !collider.Owner.Active;
                        break;
                    case 1:
                        collider.Owner.Active = false;
                        collider.Owner.Active = true;
                        break;
                    default:
                        // Hidden at once, and taken apart at the end of the next frame.
                        collider.Owner.Active = false;
                        collider.Owner.Destroy();
                        all.Remove(collider);
                        // Its number goes to one just like it, which meets what it met, but anew.
                        all.Add(Make(changing ? names[random.Next(3)] : collider.Layer!, collider.Owner.Position));
                        break;
                }
                // Hidden, even for a moment, its contacts are dropped untold.
                before.RemoveWhere(pair => pair.Item1 == collider || pair.Item2 == collider);
            }
        }

        Collider Make(string layer, Vector2 position) =>
            Place($"{made++}", layer, position, new CircleCollider { Radius = 0.4f + random.NextSingle() })
                .Get<Collider>();

        static string Told((Collider A, Collider B) pair, string how) =>
            $"{pair.A.Owner.Name} {how} {pair.B.Owner.Name}";

        Vector2 Spot(float reach) => new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * reach;
    }

    /// <summary>
    /// The larger of two layers that meet looks for the smaller. Where hiding a collider turns which is larger, the
    /// contacts that go on are told nothing, and those of another pair of layers stay as they were.
    /// </summary>
    [Fact]
    public void AContactGoesOnWhenTheOtherLayerTakesOverLooking()
    {
        var ships = Enumerable
            .Range(0, 3)
            .Select(number => Place($"ship{number}", "Ship", new Vector2(number * 0.1f, 0), new CircleCollider()))
            .ToArray();
        var shots = Enumerable
            .Range(0, 3)
            .Select(number => Place($"shot{number}", "Shot", new Vector2(number * 0.1f, 0.2f), new CircleCollider()))
            .ToArray();
        host.Step();
        // Nine pairs of ship and shot, three of shots, each told to both.
        Assert.Equal(24, Contacts.Count(entry => entry.Contains("meets")));

        diary.Clear();
        ships[0].Active = false;
        host.Step();
        Assert.Empty(Contacts);

        shots[2].Position = new Vector2(9, 9);
        host.Step();
        Assert.Equal(
            ["ship1 leaves shot2", "ship2 leaves shot2", "shot0 leaves shot2", "shot1 leaves shot2"],
            Contacts.Where(entry => !entry.StartsWith("shot2")).Order()
        );

        diary.Clear();
        ships[0].Active = true;
        host.Step();
        Assert.Equal(
            ["ship0 meets shot0", "ship0 meets shot1"],
            Contacts.Where(entry => entry.StartsWith("ship")).Order()
        );
        Assert.Equal(4, Contacts.Count());
    }

    /// <summary>
    /// Contacts are filed anew, when a collider changes layer or the other side of two layers takes over looking, also
    /// in a world whose last step kept none; the step goes on keeping the contacts that it finds afterwards.
    /// </summary>
    [Theory]
    [InlineData("a shot that met nothing moves to a layer that meets the ship")]
    [InlineData("the ships grow more than the shots that looked for them")]
    public void ContactsAreFiledAnewAfterAStepThatKeptNone(string change)
    {
        Place("ship", "Ship", Vector2.Zero, new CircleCollider());
        bool moves = change.StartsWith("a shot");
        var shot = Place("shot", moves ? "Dust" : "Shot", new Vector2(moves ? 0 : 5, 0), new CircleCollider());
        if (!moves)
            Place("other shot", "Shot", new Vector2(-5, 0), new CircleCollider());
        host.Step();

        if (moves)
            shot.Layer = "Shot";
        else
        {
            for (int number = 0; number < 2; number++)
                Place($"ship{number}", "Ship", new Vector2(0, 5 + number), new CircleCollider());
            host.Step();
            shot.Position = Vector2.Zero;
        }
        host.Step(3);
        shot.Position = new Vector2(0, -5);
        host.Step(2);

        Assert.Equal(["ship meets shot", "ship leaves shot"], Contacts.Where(entry => entry.StartsWith("ship ")));
    }

    /// <summary>
    /// Two shots that part wear each other down, and the one told first may end the other before it hears: a meeting is
    /// told first to the one that looked for the other, a parting to the one that became active first.
    /// </summary>
    [Fact]
    public void APartingIsToldFirstToTheOlderOfTheTwo()
    {
        var ship = Place("ship", "Ship", Vector2.Zero, new CircleCollider());
        // More shots than ships, so that the shots look for the ship.
        for (int number = 0; number < 3; number++)
            Place($"shot{number}", "Shot", new Vector2(number * 0.2f, 0), new CircleCollider());
        host.Step();
        ship.Position = new Vector2(50, 50);
        host.Step();

        Assert.Equal(
            [
                .. Enumerable
                    .Range(0, 3)
                    .SelectMany(number => new[] { $"shot{number} meets ship", $"ship meets shot{number}" }),
                .. Enumerable
                    .Range(0, 3)
                    .SelectMany(number => new[] { $"ship leaves shot{number}", $"shot{number} leaves ship" }),
            ],
            Contacts.Where(entry => entry.Contains("ship"))
        );
    }

    /// <summary>
    /// The order in which contacts are told is part of a battle: a shot worn down by one crossing is gone for the next.
    /// Meetings and partings are told in the order that the broad phase walks the queries, each query's partners as found.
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
        // All part at once, so each shot's partings come as its meetings came.
        Assert.Equal(met, Told());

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
