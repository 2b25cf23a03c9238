/*
 * Reaches the SDL2 library through P/Invoke. The static constructor maps the one library name that
 * the imports share to the file name used on the running platform. The wrapper methods turn native
 * strings, status codes and surfaces into managed values or free them, while the public imports
 * are called directly.
 */
using System.Runtime.InteropServices;

namespace Drakmoor.Desktop;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not pass on.</summary>
internal static unsafe class Sdl
{
    private const string Library = "SDL2";

    /// <summary>
    /// Runs before the first use of a member here, so the resolver is in place before an import is
    /// bound. Returning 0 for another name leaves it to the runtime's usual lookup. An assembly
    /// accepts only one resolver, and setting a second throws.
    /// </summary>
    static Sdl()
    {
        string file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, search) => name == Library ? NativeLibrary.Load(file, assembly, search) : 0
        );
    }

    /// <summary>
    /// Native code holds only a function pointer, so whoever registers a watch must keep the
    /// delegate referenced until it is removed, or the garbage collector may reclaim it.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint context, byte* eventBytes);

    /// <summary>Without a display SDL falls back on a driver that shows nothing.</summary>
    public static bool HasDisplay =>
        Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    public static string ReadClipboard()
    {
        // The caller owns this buffer, so it is copied to a managed string first and then released
        // with SDL's own free.
        nint text = SDL_GetClipboardText();
        string copy = Marshal.PtrToStringUTF8(text) ?? "";
        SDL_free(text);
        return copy;
    }

    /// <param name="pixels">Red, green, blue and alpha bytes, row by row.</param>
    public static void SetIcon(nint window, byte[] pixels, int width, int height)
    {
        // The surface borrows the pixel array rather than copying it, so it must be used and freed
        // while the array is pinned.
        fixed (byte* start = pixels)
        {
            // Each pixel is read as a little-endian 32-bit number, so mask 0xff picks the first
            // byte, red. A row takes four bytes per pixel: 128 for a width of 32.
            nint surface = SDL_CreateRGBSurfaceFrom(
                start,
                width,
                height,
                32,
                width * 4,
                0xff,
                0xff00,
                0xff0000,
                0xff000000
            );
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
    }

    /// <summary>Where each display lies on the desktop, the main one first.</summary>
    public static List<Xna.Rectangle> Displays()
    {
        var displays = new List<Xna.Rectangle>();
        for (int index = 0; index < SDL_GetNumVideoDisplays(); index++)
        {
            // Zero means success. A display that fails is left out, so a place in the list can
            // differ from SDL's index.
            if (SDL_GetDisplayBounds(index, out var bounds) == 0)
                displays.Add(bounds);
        }
        return displays;
    }

    /// <summary>A window folded away has no size or place of its own worth keeping.</summary>
    public static bool IsMinimized(nint window) => (SDL_GetWindowFlags(window) & 0x40) != 0;

    [DllImport(Library)]
    public static extern void SDL_AddEventWatch(EventWatch watch, nint context);

    [DllImport(Library)]
    public static extern void SDL_DelEventWatch(EventWatch watch, nint context);

    [DllImport(Library)]
    public static extern void SDL_StartTextInput();

    [DllImport(Library)]
    public static extern void SDL_StopTextInput();

    /// <summary>
    /// The rectangle goes by pointer, and its four ints, x, y, width and height, match SDL_Rect.
    /// </summary>
    [DllImport(Library)]
    public static extern void SDL_SetTextInputRect(in Xna.Rectangle field);

    [DllImport(Library)]
    public static extern void SDL_EnableScreenSaver();

    [DllImport(Library)]
    public static extern void SDL_DisableScreenSaver();

    /// <summary>
    /// The returned name belongs to SDL and must not be freed. It is null when no driver is
    /// initialised, which HasDisplay counts as no display.
    /// </summary>
    [DllImport(Library)]
    private static extern nint SDL_GetCurrentVideoDriver();

    [DllImport(Library)]
    private static extern uint SDL_GetWindowFlags(nint window);

    [DllImport(Library)]
    private static extern int SDL_GetNumVideoDisplays();

    [DllImport(Library)]
    private static extern int SDL_GetDisplayBounds(int display, out Xna.Rectangle bounds);

    /// <summary>
    /// Returned as a pointer, not a string, because ReadClipboard needs it for SDL_free.
    /// </summary>
    [DllImport(Library)]
    private static extern nint SDL_GetClipboardText();

    [DllImport(Library)]
    private static extern void SDL_free(nint memory);

    [DllImport(Library)]
    private static extern nint SDL_CreateRGBSurfaceFrom(
        byte* pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint red,
        uint green,
        uint blue,
        uint alpha
    );

    [DllImport(Library)]
    private static extern void SDL_SetWindowIcon(nint window, nint surface);

    [DllImport(Library)]
    private static extern void SDL_FreeSurface(nint surface);
}
