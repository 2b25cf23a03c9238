namespace Drakmoor.Engine;

/// <summary>Runs a world without a window, as fast as it will go, and plays the part of the player's hands.</summary>
public partial class HeadlessHost(World world)
{
    public HeadlessHost(int seed = 1)
        : this(new World(new Platform(), seed)) { }

    public World World => world;

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
            world.Step();
    }

    /// <summary>Lets seconds pass as the player feels them, whatever the time scale.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds * world.Clock.FrameRate));

    /// <summary>Steps until a condition holds; false if it still does not after the given seconds.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        double deadline = world.Clock.UnscaledTime + seconds;
        while (!condition())
        {
            if (world.Clock.UnscaledTime >= deadline)
                return false;
            world.Step();
        }
        return true;
    }

    /// <summary>Presses and releases the pointer at a point of the screen.</summary>
    public void Tap(Vector2 point) => Drag(point, point);

    public void Drag(Vector2 from, Vector2 to)
    {
        world.Input.ReportButton(from, isDown: true);
        Step();
        if (to != from)
        {
            world.Input.ReportMove(to);
            Step();
        }
        world.Input.ReportButton(to, isDown: false);
        Step();
    }

    public void Type(string text)
    {
        world.Input.ReportText(text);
        Step();
    }

    public void Press(Key key)
    {
        world.Input.ReportKey(key, isDown: true);
        world.Input.ReportKey(key, isDown: false);
        Step();
    }
}
