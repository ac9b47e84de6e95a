/*
 * Collects textured quads in an array on the CPU and draws them together, in the order they were
 * added. Add appends to the batch, but first calls Flush when the texture, clip, window size or
 * colour differs from the batch's, or when the batch is full. Flush uploads the waiting quads,
 * draws them with the shared state and empties the batch. The caller must call Flush after the
 * last Add, and before drawing anything that should lie on top, or the waiting quads come late or
 * not at all.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tolvaro.Desktop;

/// <summary>Gathers the quads of pictures and glyphs that share a texture, a clip and a colour, and draws them in one call.</summary>
sealed class OverlayBatch : IDisposable
{
    /// <summary>
    /// Copied to the GPU as raw bytes, 16 to a vertex; the attribute offsets 0 and 8 in the
    /// constructor depend on this order.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv);

    const int MaxQuads = 4096;

    readonly GL gl;
    readonly ShaderProgram plain, brightening;
    readonly uint array, vertexBuffer, indexBuffer;
    readonly OverlayVertex[] vertices = new OverlayVertex[MaxQuads * 4];
    int quads;
    uint texture;
    (int X, int Y, int Width, int Height) clip;
    Vector2 window;
    Vector4 tint;

    public unsafe OverlayBatch(GL gl)
    {
        this.gl = gl;
        plain = new(gl, "overlay.vert", "overlay.frag", "#define BRIGHTENS 0\n");
        brightening = new(gl, "overlay.vert", "overlay.frag", "#define BRIGHTENS 1\n");
        array = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Reserves room for a full batch without filling it, so Flush can overwrite the front and
        // never has to grow the buffer.
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertices.Length * sizeof(OverlayVertex)), null, BufferUsageARB.StreamDraw);
        uint stride = (uint)sizeof(OverlayVertex);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)8);

        var indices = new ushort[MaxQuads * 6];
        ReadOnlySpan<ushort> corners = [0, 1, 2, 0, 2, 3];
        // Each quad is two triangles over its own four vertices: quad 1, at i = 6 to 11, gets 4,
        // 5, 6, 4, 6, 7.
        for (int i = 0; i < indices.Length; i++) indices[i] = (ushort)(i / 6 * 4 % 65536 + corners[i % 6]);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        fixed (ushort* data = indices) gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indices.Length * sizeof(ushort)), data, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[plain, brightening])
        {
            program.Use();
            // A program keeps its uniforms, so the sampler is set once, to the unit 0 that Flush
            // binds the texture to.
            gl.Uniform1(program["u_texture"], 0);
        }
    }

    /// <summary>Adds a quad given by its corners in window pixels, going round from the lower left, and their texture coordinates.</summary>
    public void Add(uint image, (int X, int Y, int Width, int Height) scissor, Vector2 windowSize, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Vector4 colour)
    {
        // The waiting quads must be drawn before the fields below are overwritten, since Flush
        // reads its state from them. An empty batch takes on any state without a draw.
        if (quads > 0 && (image != texture || scissor != clip || windowSize != window || colour != tint) || quads == MaxQuads) Flush();
        (texture, clip, window, tint) = (image, scissor, windowSize, colour);
        for (int i = 0; i < 4; i++) vertices[quads * 4 + i] = new(corners[i], uvs[i]);
        quads++;
    }

    public unsafe void Flush()
    {
        if (quads == 0) return;
        // 65,536 vertices are reachable with short indices, which is all of them at 4,096 quads.
        gl.Disable(EnableCap.DepthTest);
        // Flush does not restore the depth, culling, blending, scissor and viewport settings, so
        // whatever draws next must set its own.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Expects premultiplied colour: the source is added as it is, and at alpha 0.25 three
        // quarters of what lies beneath remains.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
        gl.Viewport(0, 0, (uint)window.X, (uint)window.Y);
        // One channel above 1 is enough: a tint of (1.2, 1, 1, 1) takes the brightening program,
        // and (1, 1, 1, 1) the plain one.
        var program = tint.X > 1 || tint.Y > 1 || tint.Z > 1 || tint.W > 1 ? brightening : plain;
        program.Use();
        gl.Uniform2(program["u_window"], window.X, window.Y);
        gl.Uniform4(program["u_colour"], tint.X, tint.Y, tint.Z, tint.W);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        fixed (OverlayVertex* data = vertices) gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)(quads * 4 * sizeof(OverlayVertex)), data);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(quads * 6), DrawElementsType.UnsignedShort, null);
        gl.BindVertexArray(0);
        quads = 0;
    }

    public void Dispose()
    {
        plain.Dispose();
        brightening.Dispose();
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
