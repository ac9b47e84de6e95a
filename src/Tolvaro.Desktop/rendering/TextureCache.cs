using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Tolvaro.Runtime.Texture;

namespace Tolvaro.Desktop;

/// <summary>The textures on the GPU, painted when first drawn and again when a window-fitted one meets another window size.</summary>
sealed class TextureCache(GL gl) : IDisposable
{
    sealed class Entry
    {
        public uint Handle;
        public Vector2 Density;
        public bool Mipmapped;
    }

    readonly Dictionary<Texture, Entry> entries = [];
    readonly Dictionary<Texture, (Vector2 Density, Task<Bitmap> Painting)> pending = [];
    readonly List<Texture> unused = [];

    public uint White { get; } = Upload(gl, new(1, 1, [255, 255, 255, 255]), repeats: true, mipmaps: false);

    public int Count => entries.Count;

    /// <summary>Starts painting a texture that will soon be drawn, on another thread, so that many are painted at once.</summary>
    public void Prepare(Texture texture, Vector2 density)
    {
        if (IsReady(texture, density) || pending.TryGetValue(texture, out var painting) && painting.Density == density) return;
        pending[texture] = (density, Task.Run(() => texture.Paint(density)));
    }

    /// <param name="mipmaps">For surfaces of the world, which are seen smaller than they were painted.</param>
    public uint Get(Texture texture, Vector2 density, bool mipmaps)
    {
        if (IsReady(texture, density)) return entries[texture].Handle;
        entries.TryGetValue(texture, out var entry);
        if (entry != null) gl.DeleteTexture(entry.Handle);
        var bitmap = pending.Remove(texture, out var painting) && painting.Density == density ? painting.Painting.GetAwaiter().GetResult() : texture.Paint(density);
        bool mipmapped = !texture.FitsWindow && (entry?.Mipmapped ?? mipmaps);
        entries[texture] = entry = new() { Handle = Upload(gl, bitmap, texture.Repeats, mipmapped), Density = density, Mipmapped = mipmapped };
        return entry.Handle;
    }

    bool IsReady(Texture texture, Vector2 density) => entries.TryGetValue(texture, out var entry) && (!texture.FitsWindow || entry.Density == density);

    /// <summary>Frees every texture that is not resident and not among those still wanted.</summary>
    public void Release(HashSet<Texture> wanted)
    {
        unused.Clear();
        foreach (var texture in entries.Keys)
            if (!texture.IsResident && !wanted.Contains(texture)) unused.Add(texture);
        foreach (var texture in unused)
        {
            gl.DeleteTexture(entries[texture].Handle);
            entries.Remove(texture);
        }
        unused.Clear();
        foreach (var texture in pending.Keys)
            if (!wanted.Contains(texture)) unused.Add(texture);
        foreach (var texture in unused) pending.Remove(texture);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) gl.DeleteTexture(entry.Handle);
        entries.Clear();
        gl.DeleteTexture(White);
    }

    static unsafe uint Upload(GL gl, Bitmap bitmap, bool repeats, bool mipmaps)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        // Kept in the window's own order of colours, blue first, the pictures are drawn by the software renderer's quickest path.
        int bytes = bitmap.Width * bitmap.Height * 4;
        byte[] swapped = ArrayPool<byte>.Shared.Rent(bytes);
        try
        {
            var from = bitmap.Pixels.AsSpan(0, bytes);
            for (int i = 0; i < bytes; i += 4)
            {
                swapped[i] = from[i + 2];
                swapped[i + 1] = from[i + 1];
                swapped[i + 2] = from[i];
                swapped[i + 3] = from[i + 3];
            }
            fixed (byte* pixels = swapped)
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)bitmap.Width, (uint)bitmap.Height, 0, PixelFormat.Bgra, PixelType.UnsignedByte, pixels);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(swapped);
        }
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        if (mipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);
        return handle;
    }
}
