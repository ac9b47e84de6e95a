using SDL;

namespace Tolvaro.Desktop;

/// <summary>The game's window: it runs the stage in fixed frames, feeds it the mouse and keys, and draws each new picture.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    const int LeftButton = 1;
    const int IconSize = 64; // pixels
    const int MinimumWidth = 320, MinimumHeight = 192; // points

    GlSurface surface;
    readonly FramePacer pacer = new();
    bool running, resized = true, keptAwake = true;

    /// <summary>The scene whose first picture the log has told of.</summary>
    string shownScene = "";
    volatile bool closeRequested;

    public GameWindow(Stage stage, int width, int height, bool fullscreen = false)
    {
        Stage = stage;
        // The software renderer draws the world into a picture of its own and only shows it in the window, which then
        // needs no depth: without it the showing takes the renderer's quickest path.
        surface = new GlSurface("Tolvaro", width, height, hidden: false, fullscreen, depth: 0);
        if (!surface.IsSoftware)
        {
            // Graphics hardware draws the world in the window, and smooths edges almost for free; the window is opened again to ask for it.
            surface.Dispose();
            try
            {
                surface = new GlSurface("Tolvaro", width, height, hidden: false, fullscreen, GlSurface.HardwareSamples);
            }
            catch (DesktopFault)
            {
                surface = new GlSurface("Tolvaro", width, height, hidden: false, fullscreen); // without smooth edges, then
            }
        }
        SDL3.SDL_SetWindowMinimumSize(surface.Window, MinimumWidth, MinimumHeight);
        SetIcon();
        SDL3.SDL_GL_SetSwapInterval(1);
        Renderer = new(surface.Gl);
    }

    public Stage Stage { get; }
    public Renderer Renderer { get; }

    /// <summary>Where the game's screen lies in the window now.</summary>
    public Letterbox Letterbox
    {
        get
        {
            var (width, height) = surface.PixelSize;
            return new(Math.Max(1, width), Math.Max(1, height), Stage.Setup.ScreenWidth, Stage.Setup.ScreenHeight);
        }
    }

    /// <summary>How long the last picture took to draw and hand to the display, in seconds, for the bench.</summary>
    public double LastDrawTime { get; private set; }

    /// <summary>
    /// Runs until the window is closed or the game quits, then tells the game that the player has gone, which saves.
    /// <paramref name="keepGoing"/> is asked on every turn of the loop, for tests and the bench.
    /// </summary>
    public void Run(Func<bool>? keepGoing = null)
    {
        (running, closeRequested) = (true, false);
        // The first picture waits for the first frame, which builds the scene that was opened: before it there is nothing to show.
        bool stepped = false;
        double frequency = SDL3.SDL_GetPerformanceFrequency();
        ulong last = SDL3.SDL_GetPerformanceCounter();
        while (running)
        {
            Poll();
            ulong now = SDL3.SDL_GetPerformanceCounter();
            int frames = pacer.Due((now - last) / frequency);
            last = now;
            for (int i = 0; i < frames && running; i++)
            {
                lock (Stepping) Stage.Step();
                stepped = true;
                if (Stage.WantsToQuit) running = false;
            }
            KeepAwakeAsAsked();
            if (stepped && (frames > 0 || resized))
            {
                resized = false;
                ulong start = SDL3.SDL_GetPerformanceCounter();
                Draw();
                surface.Present();
                LastDrawTime = (SDL3.SDL_GetPerformanceCounter() - start) / frequency;
                TellFirstPicture();
            }
            else SDL3.SDL_DelayNS((ulong)(pacer.UntilNext * 1e9));
            if (keepGoing != null && !keepGoing()) running = false;
            else if ((!running || closeRequested) && !MayEndNow()) (running, closeRequested) = (true, false);
            else if (closeRequested) running = false;
        }
        lock (Stepping) Stage.Leave();
    }

    /// <summary>
    /// Asked, between frames, when the game quits or the window is closed: false keeps the game running, as when it could
    /// not save and the player is asked first.
    /// </summary>
    public Func<bool>? MayEnd { get; set; }

    bool MayEndNow()
    {
        if (MayEnd == null) return true;
        lock (Stepping)
        {
            if (MayEnd()) return true;
            Stage.StayOpen();
            return false;
        }
    }

    /// <summary>Held while a frame runs and while the game saves on leaving: a save from another thread waits for it.</summary>
    public Lock Stepping { get; } = new();

    /// <summary>Logs each scene's first picture, which is when the player sees that it has loaded.</summary>
    void TellFirstPicture()
    {
        if (Stage.Scene.Name == shownScene) return;
        shownScene = Stage.Scene.Name;
        Log.Info($"\"{shownScene}\" is on the screen.");
    }

    /// <summary>Ends the run at the next picture, as closing the window does; safe from any thread, such as a signal's.</summary>
    public void RequestClose() => closeRequested = true;

    /// <summary>Draws the stage as it stands and shows it, for a bench that steps the stage itself; the window's events are let through unread.</summary>
    public void Show()
    {
        SDL3.SDL_PumpEvents();
        Draw();
        surface.Present();
    }

    /// <summary>Draws the scene as it is now and reads the game's screen back at the window's pixels.</summary>
    public Bitmap Capture()
    {
        Draw();
        var box = Letterbox;
        return FrameCapture.Read(surface.Gl, box.X, box.Y, box.Width, box.Height);
    }

    public byte[] CapturePng() => FrameCapture.Png(Capture());

    public void Dispose()
    {
        surface.MakeCurrent();
        Renderer.Dispose();
        surface.Dispose();
    }

    void Draw()
    {
        surface.MakeCurrent();
        surface.Gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, 0);
        var box = Letterbox;
        Renderer.WorldScale = surface.IsSoftware ? Renderer.SoftwareWorldScale(box.Width, box.Height) : 1;
        Renderer.WorldApart = Renderer.SmoothEdges = surface.IsSoftware;
        Renderer.Draw(Stage, box);
    }

    /// <summary>The display may sleep until the game asks it to stay awake.</summary>
    void KeepAwakeAsAsked()
    {
        if (Stage.KeepsScreenAwake == keptAwake) return;
        keptAwake = Stage.KeepsScreenAwake;
        if (keptAwake) SDL3.SDL_DisableScreenSaver();
        else SDL3.SDL_EnableScreenSaver();
    }

    void SetIcon()
    {
        using var icon = WindowIcon.Paint(IconSize);
        var image = SDL3.SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        if (image == null) return;
        SDL3.SDL_SetWindowIcon(surface.Window, image);
        SDL3.SDL_DestroySurface(image);
    }
}
