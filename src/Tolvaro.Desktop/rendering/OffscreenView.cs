using Silk.NET.OpenGL;

namespace Tolvaro.Desktop;

/// <summary>
/// Draws a stage's scene into a hidden framebuffer of a given pixel size, as a window of that size would show it,
/// and hands the picture back. It needs a display to make its OpenGL context on, as the game does.
/// </summary>
/// <example><code>
/// using var view = new OffscreenView(1280, 768);
/// File.WriteAllBytes("flight.png", view.RenderPng(session.Stage));
/// </code></example>
public sealed class OffscreenView : IDisposable
{
    readonly GlSurface surface;
    readonly GL gl;
    readonly uint framebuffer, colour, depth;

    public OffscreenView(int width, int height)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), "A picture needs at least one pixel.");
        (Width, Height) = (width, height);
        surface = new GlSurface("Tolvaro", 64, 64, hidden: true);
        gl = surface.Gl;
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        colour = Storage(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Storage(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new DesktopFault($"A picture of {width} x {height} pixels cannot be drawn here.");
        Renderer = new(gl);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>For a look at what is held on the GPU.</summary>
    public Renderer Renderer { get; }

    /// <summary>Draws the scene as it is now; the pixels are straight RGBA, top row first, the letterbox bars included.</summary>
    public Bitmap Render(Stage stage)
    {
        surface.MakeCurrent();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Renderer.Draw(stage, new Letterbox(Width, Height, stage.Setup.ScreenWidth, stage.Setup.ScreenHeight));
        return FrameCapture.Read(gl, 0, 0, Width, Height);
    }

    public byte[] RenderPng(Stage stage) => FrameCapture.Png(Render(stage));

    public void Dispose()
    {
        surface.MakeCurrent();
        Renderer.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depth);
        surface.Dispose();
    }

    uint Storage(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
