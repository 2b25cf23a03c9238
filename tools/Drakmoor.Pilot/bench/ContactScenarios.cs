/*
 * Measures a crowded contact world without any game logic. Prepare builds the headless world once
 * and returns the action that is timed. That action steps the world and then turns back the bodies
 * past the edge, so the crowd neither thins out nor drifts apart. The bodies live in the closure
 * and carry over from one sample to the next.
 */
namespace Drakmoor.Pilot;

/// <summary>300 hulls against 2,000 shots, bouncing round a field; every frame is one fixed step.</summary>
internal sealed class ContactScenarios : IScenarios
{
    private static readonly Vector2 HalfField = new(20, 8);

    public IEnumerable<Scenario> Scenarios => [new("contacts", Prepare, Samples: 2000, Contacts: true)];

    private static Action Prepare()
    {
        var world = new HeadlessHost().World;
        // A frame lasts 1 / FrameRate, so this scale stretches it to exactly FixedStep: a 0.02
        // step at 60 frames a second gives 1.2.
        world.Clock.TimeScale = world.Clock.FixedStep * world.Clock.FrameRate;
        world.Contacts.Layers.Define("Hull", "Shot");
        world.Contacts.Layers.SetTouching("Hull", "Shot", true);
        Body[] bodies =
        [
            .. Scatter("Hull", 300, radius: 0.4f, speed: 1),
            .. Scatter("Shot", 2000, radius: 0.05f, speed: 8),
        ];
        return () =>
        {
            world.Step();
            foreach (var body in bodies)
                Bounce(body);
        };
    }

    private static IEnumerable<Body> Scatter(string layer, int count, float radius, float speed)
    {
        for (int made = 0; made < count; made++)
        {
            var spot = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * HalfField;
            var mover = new SceneObject(layer) { Layer = layer, Position = spot };
            mover.Add(new CircleCollider { Radius = radius, Swept = layer == "Shot" });
            mover.Add<Counter>();
            yield return mover.Add(
                new Body { Velocity = Angle.ToDirection(Rng.Range(0f, 360f)) * Rng.Range(0, speed) }
            );
        }
    }

    private static void Bounce(Body body)
    {
        var isOutside = Vector2.GreaterThan(Vector2.Abs(body.Position), HalfField);
        // Works on each axis alone and points the velocity inward instead of negating it, so a
        // body still outside on the next frame isn't sent back out. At (21, 3), a velocity of (5,
        // -2) becomes (-5, -2).
        body.Velocity = Vector2.ConditionalSelect(
            isOutside,
            Vector2.CopySign(body.Velocity, -body.Position),
            body.Velocity
        );
    }

    private sealed class Counter : Component
    {
        public int Touching { get; private set; }

        protected internal override void ContactEntered(Collider other) => Touching++;

        protected internal override void ContactExited(Collider other) => Touching--;
    }
}
