namespace Drakmoor.Engine;

public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    A,
    S,
}

/// <summary>One stroke of the keyboard: either text or an editing key.</summary>
public readonly record struct Keystroke(string? Text, Key? Key);

/// <summary>The pointer and the keyboard as of this frame. A host reports events; the next frame takes them in.</summary>
public sealed class Input
{
    /// <summary>The pointer's moves and button changes and the keystrokes, in the order they came.</summary>
    private readonly Queue<(Vector2 Position, bool? IsDown, Keystroke? Stroke)> reported = new();
    private readonly HashSet<Key> heldKeys = [];
    private readonly List<Keystroke> strokes = [];
    private float reportedWheel;

    internal Input() { }

    /// <summary>Screen units, y up.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public bool IsHeld { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The arrow keys, each axis -1, 0 or 1.</summary>
    public Vector2 Axes => new(Held(Key.Right) - Held(Key.Left), Held(Key.Up) - Held(Key.Down));

    public IReadOnlyList<Keystroke> Strokes => strokes;

    /// <summary>Text that the system's input method is still composing.</summary>
    public string Composition { get; set; } = "";

    public bool IsDown(Key key) => heldKeys.Contains(key);

    public void ReportMove(Vector2 position) => reported.Enqueue((position, null, null));

    public void ReportButton(Vector2 position, bool isDown) => reported.Enqueue((position, isDown, null));

    public void ReportWheel(float notches) => reportedWheel += notches;

    public void ReportText(string text) => reported.Enqueue((default, null, new Keystroke(text, null)));

    public void ReportKey(Key key, bool isDown)
    {
        if (!isDown)
        {
            heldKeys.Remove(key);
            return;
        }
        heldKeys.Add(key);
        reported.Enqueue((default, null, new Keystroke(null, key)));
    }

    internal void BeginFrame()
    {
        (Wheel, reportedWheel) = (reportedWheel, 0);
        strokes.Clear();

        // One change of the button a frame, so that even the shortest click is seen held. Keys typed before a change
        // come a frame ahead of it, and those typed after it a frame later, so that a click that moves the focus
        // takes nothing from the field that was typed into, nor gives it what was meant for the next.
        WasPressed = WasReleased = false;
        while (!WasPressed && !WasReleased && reported.TryPeek(out var next))
        {
            if (next.Stroke is { } stroke)
                strokes.Add(stroke);
            else if (strokes.Count > 0 && next.IsDown is { } isDown && isDown != IsHeld)
                break;
            else
            {
                Pointer = next.Position;
                WasPressed = next.IsDown == true && !IsHeld;
                WasReleased = next.IsDown == false && IsHeld;
                IsHeld = next.IsDown ?? IsHeld;
            }
            reported.Dequeue();
        }
    }

    private int Held(Key key) => IsDown(key) ? 1 : 0;
}
