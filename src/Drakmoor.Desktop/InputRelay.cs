using System.Runtime.InteropServices;

namespace Drakmoor.Desktop;

/// <summary>
/// Hands the window's events to the world one by one. Polling once a frame would miss quick clicks, and would not
/// see what an input method is composing.
/// </summary>
internal sealed unsafe class InputRelay : IDisposable
{
    private const byte LeftButton = 1;
    private const int ControlOrCommand = 0x0cc0;
    private const int Alt = 0x0300;
    private const int F11 = 0x40000044;

    private static readonly Dictionary<int, Key> KeysByCode = new()
    {
        ['\b'] = Key.Backspace,
        ['\r'] = Key.Enter,
        ['a'] = Key.A,
        ['s'] = Key.S,
        [0x7f] = Key.Delete,
        [0x4000004a] = Key.Home,
        [0x4000004d] = Key.End,
        [0x4000004f] = Key.Right,
        [0x40000050] = Key.Left,
        [0x40000051] = Key.Down,
        [0x40000052] = Key.Up,
        [0x40000058] = Key.Enter,
    };

    private readonly World world;
    private readonly Func<Xna.Rectangle> window;
    private readonly Sdl.EventWatch watch;
    private readonly InputMethodBox box = new();
    private TextField? typingInto;
    private bool fullScreenAsked;

    /// <param name="window">The window's drawing area, on the desktop.</param>
    public InputRelay(World world, Func<Xna.Rectangle> window)
    {
        this.world = world;
        this.window = window;
        watch = Relay;
        Sdl.SDL_AddEventWatch(watch, 0);
        Sdl.SDL_StopTextInput();
    }

    private enum EventKind
    {
        KeyDown = 0x300,
        KeyUp,
        Composing,
        Text,
        PointerMove = 0x400,
        ButtonDown,
        ButtonUp,
        Wheel,
    }

    /// <summary>
    /// Switches the input method on beside the focused field, and off when there is none. Called once a frame, it keeps
    /// the input method's box on the field however the window changes.
    /// </summary>
    public void FollowFocus()
    {
        bool focusMoved = world.Ui.Focused != typingInto;
        if (focusMoved)
        {
            typingInto = world.Ui.Focused;
            world.Input.Composition = "";
            Sdl.SDL_StopTextInput();
            box.Forget();
        }
        if (typingInto == null)
            return;
        if (box.Follow(typingInto.Bounds, window()) is { } pixels)
            Sdl.SDL_SetTextInputRect(pixels);
        if (focusMoved)
            Sdl.SDL_StartTextInput();
    }

    /// <summary>Whether the player has pressed F11 or Alt+Enter since the last call.</summary>
    public bool TakeFullScreenAsk()
    {
        bool asked = fullScreenAsked;
        fullScreenAsked = false;
        return asked;
    }

    public void Dispose() => Sdl.SDL_DelEventWatch(watch, 0);

    private Letterbox CurrentLetterbox()
    {
        var bounds = window();
        return new Letterbox(bounds.Width, bounds.Height);
    }

    private int Relay(nint context, byte* bytes)
    {
        var input = world.Input;
        ref readonly var raw = ref *(RawEvent*)bytes;
        switch (raw.Kind)
        {
            case EventKind.PointerMove:
                input.ReportMove(CurrentLetterbox().ToScreen(raw.X, raw.Y));
                break;
            case EventKind.ButtonDown or EventKind.ButtonUp when raw.Button == LeftButton:
                input.ReportButton(CurrentLetterbox().ToScreen(raw.X, raw.Y), raw.Kind == EventKind.ButtonDown);
                break;
            case EventKind.Wheel:
                input.ReportWheel(raw.Notches);
                break;
            case EventKind.Composing:
                input.Composition = TextOf(bytes);
                break;
            case EventKind.Text:
                input.Composition = "";
                input.ReportText(TextOf(bytes));
                break;
            // The window itself answers these, and the game never sees them. A held key switches once.
            case EventKind.KeyDown or EventKind.KeyUp when IsFullScreenKey(raw):
                fullScreenAsked |= raw.Kind == EventKind.KeyDown && raw.Repeat == 0;
                break;
            case EventKind.KeyDown when raw.KeyCode == 'v' && (raw.Modifiers & ControlOrCommand) != 0:
                input.ReportText(Sdl.ReadClipboard());
                break;
            case EventKind.KeyDown or EventKind.KeyUp when KeysByCode.TryGetValue(raw.KeyCode, out var key):
                input.ReportKey(key, raw.Kind == EventKind.KeyDown);
                break;
        }
        return 0;
    }

    private static bool IsFullScreenKey(in RawEvent raw) =>
        raw.KeyCode == F11 || (KeysByCode.GetValueOrDefault(raw.KeyCode) == Key.Enter && (raw.Modifiers & Alt) != 0);

    private static string TextOf(byte* bytes) => Marshal.PtrToStringUTF8((nint)(bytes + RawEvent.TextOffset)) ?? "";

    /// <summary>The fields of an event that matter here; its kind says which of them hold.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        public const int TextOffset = 12;

        [FieldOffset(0)]
        public EventKind Kind;

        [FieldOffset(13)]
        public byte Repeat;

        [FieldOffset(16)]
        public byte Button;

        [FieldOffset(20)]
        public int X;

        [FieldOffset(24)]
        public int Y;

        [FieldOffset(20)]
        public int Notches;

        [FieldOffset(20)]
        public int KeyCode;

        [FieldOffset(24)]
        public ushort Modifiers;
    }
}
