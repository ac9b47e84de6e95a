using SDL;
using Silk.NET.OpenGL;

namespace Tolvaro.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 core context, shown or hidden.</summary>
public sealed unsafe class GlSurface : IDisposable
{
    const int RequiredMajor = 3, RequiredMinor = 3;

    /// <summary>
    /// The video system is started with the first surface and kept until the process ends: starting and stopping it
    /// for every surface leaves the graphics driver's own connections to the display open each time, until the display
    /// takes no more and no surface can be made. Closing the last window leaves nothing for the system to undo.
    /// </summary>
    static bool videoStarted;

    readonly SDL_GLContextState* context;

    /// <summary>The samples per pixel for smooth edges on graphics hardware.</summary>
    public const int HardwareSamples = 4;

    /// <param name="samples">Samples per pixel of the window's own picture; 0 for none.</param>
    /// <param name="depth">Bits of depth of the window's own picture; 0 for a window that only shows pictures drawn elsewhere.</param>
    public GlSurface(string title, int width, int height, bool hidden, bool fullscreen = false, int samples = 0, int depth = 24)
    {
        StartVideo();

        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, RequiredMajor);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, RequiredMinor);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, depth);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : SDL_WindowFlags.SDL_WINDOW_RESIZABLE)
            | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        Window = SDL3.SDL_CreateWindow(title, width, height, flags);
        if (Window == null) Fail($"The window could not be opened ({SDL3.SDL_GetError()}).");
        context = SDL3.SDL_GL_CreateContext(Window);
        if (context == null) Fail("This computer's graphics do not offer OpenGL 3.3.");

        Gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        if (!HasRequiredVersion(Gl)) Fail("This computer's graphics do not offer OpenGL 3.3.");
        string renderer = Gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("software", StringComparison.OrdinalIgnoreCase);
    }

    public SDL_Window* Window { get; private set; }

    /// <summary>True for a renderer that runs on the processor, where every sample costs as much as a pixel.</summary>
    public bool IsSoftware { get; }
    public GL Gl { get; } = null!;

    /// <summary>The size of the drawable area in real pixels.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL3.SDL_GetWindowSizeInPixels(Window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>The size in the units in which the mouse is reported.</summary>
    public (int Width, int Height) PointSize
    {
        get
        {
            int width, height;
            SDL3.SDL_GetWindowSize(Window, &width, &height);
            return (width, height);
        }
    }

    public void MakeCurrent() => SDL3.SDL_GL_MakeCurrent(Window, context);

    public void Present() => SDL3.SDL_GL_SwapWindow(Window);

    public void Dispose()
    {
        if (context != null) SDL3.SDL_GL_DestroyContext(context);
        if (Window != null) SDL3.SDL_DestroyWindow(Window);
        Window = null;
    }

    static void StartVideo()
    {
        if (videoStarted) return;
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new DesktopFault($"No display to open a window on ({SDL3.SDL_GetError()}).");
        videoStarted = true;
    }

    static bool HasRequiredVersion(GL gl)
    {
        int major = gl.GetInteger(GetPName.MajorVersion), minor = gl.GetInteger(GetPName.MinorVersion);
        return major > RequiredMajor || major == RequiredMajor && minor >= RequiredMinor;
    }

    void Fail(string message)
    {
        Dispose();
        throw new DesktopFault(message);
    }
}
