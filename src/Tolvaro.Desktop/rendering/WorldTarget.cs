using Silk.NET.OpenGL;

namespace Tolvaro.Desktop;

/// <summary>
/// A picture apart from the window that a camera draws the world into, mostly of fewer pixels than the window, to be
/// stretched over its part of the window with smooth filtering, its edges first smoothed at its own pixels when asked.
/// It keeps its size until another is asked for.
/// </summary>
sealed class WorldTarget(GL gl, WorldTarget.Programs programs) : IDisposable
{
    uint framebuffer, colour, depth;

    /// <summary>The picture with its edges smoothed, made when first asked for.</summary>
    uint smoothFramebuffer, smoothColour;

    /// <summary>The picture that <see cref="CopyTo"/> shows: the one drawn, or the one smoothed from it.</summary>
    uint shown;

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
    /// Smooths the stair-steps along the edges of what has been drawn into the target, into a second picture of the same
    /// pixels that <see cref="CopyTo"/> then shows; or, when not <paramref name="smooth"/>, shows what was drawn as it is.
    /// The smoothing reads a few pixels around each at the target's own size, so it costs a share of drawing the world,
    /// and the stretch stays the plain copy that the software renderer fills by its quickest path.
    /// </summary>
    /// <param name="only">
    /// The parts of the picture that alone have edges to smooth, the rest taken over as drawn, or null to smooth all of it.
    /// Given no part at all, what was drawn is shown as it is.
    /// </param>
    /// <param name="overSurfaces">
    /// Whether only the pixels where a surface was drawn are smoothed, and those that show the sky or the background are
    /// taken over as drawn. The software renderer skips those by their depth before it reads a pixel, so a picture that is
    /// half sky costs about half; but an edge against the sky is then smoothed on its own side only.
    /// </param>
    public void Finish(bool smooth, IReadOnlyList<PixelArea>? only = null, bool overSurfaces = false)
    {
        if (!smooth || only is { Count: 0 })
        {
            shown = colour;
            return;
        }
        if (smoothFramebuffer == 0)
        {
            (smoothFramebuffer, smoothColour) = (gl.GenFramebuffer(), Picture(Width, Height));
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, smoothFramebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, smoothColour, 0);
            // The picture's own depth, to tell where a surface was drawn.
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
            if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
                throw new DesktopFault($"A picture of {Width} x {Height} pixels cannot be drawn here.");
        }
        gl.Disable(EnableCap.ScissorTest);
        if (only != null || overSurfaces)
        {
            // A copy of the same pixels costs the software renderer little more than moving the memory.
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, smoothFramebuffer);
            gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smoothFramebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        Plain();
        var edges = programs.Edges;
        edges.Use();
        gl.Uniform2(edges["u_last"], Width - 1, Height - 1);
        // Laid at the depth the picture was cleared to, the far end, the pass is kept where anything nearer was drawn.
        gl.Uniform1(edges["u_depth"], ProjectedDepth ? -1f : 1f);
        if (overSurfaces)
        {
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(ProjectedDepth ? DepthFunction.Less : DepthFunction.Greater);
        }
        if (only == null) programs.Fill(colour);
        else
        {
            gl.Enable(EnableCap.ScissorTest);
            foreach (var area in only)
            {
                gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
                programs.Fill(colour);
            }
        }
        gl.Disable(EnableCap.DepthTest);
        shown = smoothColour;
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
        Plain();
        programs.Stretch.Use();
        programs.Fill(shown == 0 ? colour : shown);
    }

    /// <summary>Frees the pictures until the target is next bound.</summary>
    public void Dispose() => Free();

    void Plain()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(false);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
    }

    unsafe void Make(int width, int height)
    {
        Free();
        (Width, Height) = (width, height);
        colour = Picture(width, height);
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

    /// <summary>A texture to draw into and stretch from, smoothly filtered and never repeated.</summary>
    unsafe uint Picture(int width, int height)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Asked for in the window's own order of colours, the picture is shown by the software renderer's quickest path.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)width, (uint)height, 0, PixelFormat.Bgra, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        return texture;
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
        if (smoothFramebuffer != 0) gl.DeleteFramebuffer(smoothFramebuffer);
        if (smoothColour != 0) gl.DeleteTexture(smoothColour);
        (framebuffer, colour, depth, smoothFramebuffer, smoothColour, shown, Width, Height) = (0, 0, 0, 0, 0, 0, 0, 0);
    }

    /// <summary>The programs that smooth and stretch world pictures, made when first used and shared by every target of one context.</summary>
    public sealed class Programs(GL gl) : IDisposable
    {
        ShaderProgram? stretch, edges;
        uint array;

        public ShaderProgram Stretch => stretch ??= Made("stretch.frag");
        public ShaderProgram Edges => edges ??= Made("edges.frag", "#define AT_DEPTH 1\n");

        /// <summary>Fills the viewport with the texture, by the program in use.</summary>
        public void Fill(uint texture)
        {
            if (array == 0) array = gl.GenVertexArray();
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.BindVertexArray(array);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
            gl.BindVertexArray(0);
        }

        public void Dispose()
        {
            stretch?.Dispose();
            edges?.Dispose();
            if (array != 0) gl.DeleteVertexArray(array);
        }

        ShaderProgram Made(string fragment, string defines = "")
        {
            var program = new ShaderProgram(gl, "stretch.vert", fragment, defines);
            program.Use();
            gl.Uniform1(program["u_texture"], 0);
            return program;
        }
    }
}
