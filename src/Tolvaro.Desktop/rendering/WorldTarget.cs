using Silk.NET.OpenGL;

namespace Tolvaro.Desktop;

/// <summary>
/// A picture of fewer pixels than the window that a camera draws the world into, to be stretched over its part of the
/// window with smooth filtering. It keeps its size until another is asked for.
/// </summary>
sealed class WorldTarget(GL gl) : IDisposable
{
    uint framebuffer, colour, depth, array;
    ShaderProgram? stretch;

    /// <summary>
    /// Whether the target's depth is kept in floating point and reversed, so that the rasterizer can keep it from the
    /// cockpit to the horizon without the shaders writing it: where the graphics can turn depth round.
    /// </summary>
    public bool ProjectedDepth { get; } = CanTurnDepthRound(gl);

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Binds the target for drawing, at the given size, making it anew when the size has changed.</summary>
    public void Bind(int width, int height)
    {
        if (framebuffer == 0 || width != Width || height != Height) Make(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>Copies the window's rectangle of <paramref name="from"/> into the whole target, as the ground for a camera that paints no background.</summary>
    public void TakeFrom(uint from, (int X, int Y, int Width, int Height) rectangle)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var (x, y, w, h) = rectangle;
        gl.BlitFramebuffer(x, y, x + w, y + h, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>
    /// Stretches the whole target over the rectangle of <paramref name="to"/>, smoothly filtered, and leaves <paramref name="to"/>
    /// bound. It is drawn as one textured triangle, which the software renderer fills far faster than it scales a copy.
    /// </summary>
    public void CopyTo(uint to, (int X, int Y, int Width, int Height) rectangle)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
        var (x, y, w, h) = rectangle;
        gl.Viewport(x, y, (uint)w, (uint)h);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(x, y, (uint)w, (uint)h);
        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(false);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        if (stretch == null)
        {
            stretch = new(gl, "stretch.vert", "stretch.frag");
            stretch.Use();
            gl.Uniform1(stretch["u_texture"], 0);
            array = gl.GenVertexArray();
        }
        stretch.Use();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, colour);
        gl.BindVertexArray(array);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        Free();
        stretch?.Dispose();
        if (array != 0) gl.DeleteVertexArray(array);
    }

    unsafe void Make(int width, int height)
    {
        Free();
        (Width, Height) = (width, height);
        colour = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, colour);
        // Asked for in the window's own order of colours, the picture is shown by the software renderer's quickest path.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)width, (uint)height, 0, PixelFormat.Bgra, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, ProjectedDepth ? InternalFormat.DepthComponent32f : InternalFormat.DepthComponent24, (uint)width, (uint)height);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, colour, 0);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new DesktopFault($"A picture of {width} x {height} pixels cannot be drawn here.");
    }

    static bool CanTurnDepthRound(GL gl)
    {
        gl.GetInteger(GetPName.MajorVersion, out int major);
        gl.GetInteger(GetPName.MinorVersion, out int minor);
        if (major > 4 || major == 4 && minor >= 5) return true;
        gl.GetInteger(GetPName.NumExtensions, out int count);
        for (uint i = 0; i < count; i++)
            if (gl.GetStringS(StringName.Extensions, i) == "GL_ARB_clip_control") return true;
        return false;
    }

    void Free()
    {
        if (framebuffer != 0) gl.DeleteFramebuffer(framebuffer);
        if (colour != 0) gl.DeleteTexture(colour);
        if (depth != 0) gl.DeleteRenderbuffer(depth);
        (framebuffer, colour, depth, Width, Height) = (0, 0, 0, 0, 0);
    }
}
