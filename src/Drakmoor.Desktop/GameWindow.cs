using Drakmoor.Game;

namespace Drakmoor.Desktop;

/// <summary>The native window: steps a world at its frame rate, draws it and feeds it input.</summary>
public sealed class GameWindow : Xna.Game
{
    private Renderer? renderer;
    private InputRelay? relay;
    private World? world;
    private bool? keepsAwake;
    private Scene? drawnScene;
    private readonly Xna.GraphicsDeviceManager graphics;
    private WindowPlacement? placement;
    private bool fullScreen;
    private bool isQuitting;

    /// <summary>The size and place the window had last time it was a window, to go back to from full screen.</summary>
    private Xna.Rectangle windowed;

    public GameWindow()
    {
        if (!Sdl.HasDisplay)
            throw new CannotStartException("there is no display to open a window on.");
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)Rect.Screen.Width,
            PreferredBackBufferHeight = (int)Rect.Screen.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
    }

    private Renderer Renderer => renderer ??= new Renderer(GraphicsDevice);

    /// <summary>Runs until the player closes the window.</summary>
    /// <param name="keptIn">The folder where the window's size and place are kept between runs.</param>
    public void Play(World played, string? keptIn = null)
    {
        world = played;
        if (keptIn != null)
            placement = WindowPlacement.Read(keptIn, Sdl.Displays());
        Activated += (_, _) => played.Platform.Device.ReportPause(false);
        Deactivated += (_, _) => played.Platform.Device.ReportPause(true);
        using (relay = new InputRelay(world, () => Window.ClientBounds))
        {
            try
            {
                Run();
            }
            catch (Exception failure)
                when (failure is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
            {
                throw new CannotStartException("the display does not offer OpenGL.", failure);
            }
        }
    }

    /// <summary>Draws a world that someone else steps, and saves the picture as a PNG.</summary>
    public void Photograph(World subject, string path, int height = 720)
    {
        if (renderer == null)
            RunOneFrame();
        using var film = new RenderTarget2D(GraphicsDevice, height * 16 / 9, height);
        GraphicsDevice.SetRenderTarget(film);
        Renderer.Draw(subject, waitForPictures: true);
        GraphicsDevice.SetRenderTarget(null);
        using var file = File.Create(path);
        film.SaveAsPng(file, film.Width, film.Height);
        // Disposed textures are really freed only when a frame is presented.
        GraphicsDevice.Present();
    }

    /// <summary>Draws a frame of a world that someone else steps, and shows it, as the window does in play.</summary>
    public void Show(World subject)
    {
        if (renderer == null)
            RunOneFrame();
        DrawFrame(subject);
        GraphicsDevice.Present();
    }

    /// <summary>Closes the window without asking the game, as when the system ends it.</summary>
    public void Quit()
    {
        isQuitting = true;
        Exit();
    }

    /// <summary>The game may keep the window open to ask the player first, as when its last save failed.</summary>
    protected override void OnExiting(object sender, Xna.ExitingEventArgs args)
    {
        if (!isQuitting && world != null && !MayClose(world))
            args.Cancel = true;
        base.OnExiting(sender, args);
    }

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = DrakmoorBuildFlavor.ProductName;
        if (Picture.Named("icon") is { Exists: true } icon && Bitmap.Decode(icon) is { } bitmap)
            Sdl.SetIcon(Window.Handle, bitmap.Pixels, bitmap.Width, bitmap.Height);
        if (placement?.Bounds is { } kept)
            Place(kept);
        windowed = Window.ClientBounds;
        if (placement?.FullScreen == true)
            SwitchFullScreen();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        base.Update(gameTime);
        if (world == null)
            return;
        if (relay!.TakeFullScreenAsk())
            SwitchFullScreen();
        KeepPlacement();
        world.Step();
        relay.FollowFocus();
        SetPace(world.Clock.FrameRate);
        SetKeepAwake(world.Platform.Device.KeepAwake);
        if (world.Platform.Device.HasQuit)
            Quit();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        if (world != null)
            DrawFrame(world);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            renderer?.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>A game that fails to answer does not hold the window open.</summary>
    private static bool MayClose(World asked)
    {
        try
        {
            return asked.Platform.Device.MayClose();
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
            return true;
        }
    }

    private void DrawFrame(World drawn)
    {
        // A new screen appears whole. In mid-battle a picture may come a frame late rather than stall the game.
        var topScene = drawn.Scenes.Loaded[^1];
        Renderer.Draw(drawn, waitForPictures: topScene != drawnScene || drawn.Input.WasReleased);
        drawnScene = topScene;
    }

    /// <summary>
    /// Fills the display the window is on, or gives the window back as it was before. Full screen is a window without
    /// a border that covers the display: the display keeps its resolution, and the game is letterboxed as in any
    /// window. Unlike the system's own full screen, this needs no window manager to grant it.
    /// </summary>
    private void SwitchFullScreen()
    {
        fullScreen = !fullScreen;
        Window.IsBorderless = fullScreen;
        if (!fullScreen)
        {
            Place(windowed);
            return;
        }
        windowed = Window.ClientBounds;
        var displays = Sdl.Displays();
        var middle = windowed.Center;
        var under = displays.Find(display => display.Contains(middle));
        Place(under.IsEmpty ? displays.FirstOrDefault(windowed) : under);
    }

    private void Place(Xna.Rectangle bounds)
    {
        graphics.PreferredBackBufferWidth = bounds.Width;
        graphics.PreferredBackBufferHeight = bounds.Height;
        graphics.ApplyChanges();
        Window.Position = bounds.Location;
    }

    /// <summary>Writes down any change of the window at once, so that even a game that is killed opens as it was.</summary>
    private void KeepPlacement()
    {
        if (Sdl.IsMinimized(Window.Handle))
            return;
        if (!fullScreen)
            windowed = Window.ClientBounds;
        placement?.Keep(windowed, fullScreen);
    }

    /// <summary>Never more than one frame is owed, so the game does not race to catch up after a stall.</summary>
    private void SetPace(int frameRate)
    {
        var frame = TimeSpan.FromSeconds(1.0 / frameRate);
        if (frame == TargetElapsedTime && MaxElapsedTime == frame * 2)
            return;
        MaxElapsedTime = TimeSpan.FromSeconds(1);
        TargetElapsedTime = frame;
        MaxElapsedTime = frame * 2;
    }

    private void SetKeepAwake(bool keepAwake)
    {
        if (keepsAwake == keepAwake)
            return;
        keepsAwake = keepAwake;
        if (keepAwake)
            Sdl.SDL_DisableScreenSaver();
        else
            Sdl.SDL_EnableScreenSaver();
    }
}
