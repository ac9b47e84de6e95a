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
    readonly uint drawn, picture;
    readonly List<uint> buffers = [];

    readonly bool asTheWindowDraws;

    /// <param name="asTheWindowDraws">Draws the world at the pixels that the game's window of this size would draw it at, rather than at full size.</param>
    public OffscreenView(int width, int height, bool asTheWindowDraws = false)
    {
        this.asTheWindowDraws = asTheWindowDraws;
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), "A picture needs at least one pixel.");
        (Width, Height) = (width, height);
        surface = new GlSurface("Tolvaro", 64, 64, hidden: true);
        gl = surface.Gl;

        // Smooth edges where the graphics make them cheaply: on the software renderer they would double the cost of a picture.
        int samples = surface.IsSoftware ? 0 : GlSurface.HardwareSamples;
        picture = Framebuffer(0, withDepth: samples == 0);
        drawn = samples == 0 ? picture : Framebuffer(samples, withDepth: true);
        Renderer = new(gl);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>For a look at what is held on the GPU.</summary>
    public Renderer Renderer { get; }

    /// <summary>Draws the scene as it is now and waits until the GPU has finished, without reading the picture back: for timing.</summary>
    public void Draw(Stage stage)
    {
        surface.MakeCurrent();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        var box = new Letterbox(Width, Height, stage.Setup.ScreenWidth, stage.Setup.ScreenHeight);
        if (asTheWindowDraws)
        {
            Renderer.WorldScale = surface.IsSoftware ? Renderer.SoftwareWorldScale(box.Width, box.Height) : 1;
            Renderer.WorldApart = Renderer.SmoothEdges = surface.IsSoftware;
        }
        Renderer.Draw(stage, box);
        gl.Finish();
    }

    /// <summary>Draws the scene as it is now; the pixels are straight RGBA, top row first, the letterbox bars included.</summary>
    public Bitmap Render(Stage stage)
    {
        Draw(stage);
        if (drawn != picture)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawn);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, picture);
            gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture);
        return FrameCapture.Read(gl, 0, 0, Width, Height);
    }

    public byte[] RenderPng(Stage stage) => FrameCapture.Png(Render(stage));

    public void Dispose()
    {
        surface.MakeCurrent();
        Renderer.Dispose();
        gl.DeleteFramebuffer(drawn);
        if (picture != drawn) gl.DeleteFramebuffer(picture);
        foreach (uint buffer in buffers) gl.DeleteRenderbuffer(buffer);
        surface.Dispose();
    }

    uint Framebuffer(int samples, bool withDepth)
    {
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Storage(samples, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (withDepth) Storage(samples, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new DesktopFault($"A picture of {Width} x {Height} pixels cannot be drawn here.");
        return framebuffer;
    }

    void Storage(int samples, InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        if (samples > 0) gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        else gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
