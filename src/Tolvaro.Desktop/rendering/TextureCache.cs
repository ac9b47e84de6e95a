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
    readonly Dictionary<Texture, (Vector2 Density, Task<TexturePixels> Painting)> pending = [];
    readonly List<Texture> unused = [];

    public uint White { get; } = Upload(gl, TexturePixels.From(new(1, 1, [255, 255, 255, 255]), smallerLevels: false), repeats: true);

    public int Count => entries.Count;

    static readonly System.Collections.Concurrent.ConcurrentDictionary<Texture, Task<TexturePixels>> paintedAhead = [];

    /// <summary>
    /// Starts painting a surface of the world before any window can draw it, such as the first page's sky while the
    /// window is still opening; the first window to want it takes it.
    /// </summary>
    public static void PaintAhead(Texture texture) =>
        paintedAhead.TryAdd(texture, Task.Run(() => TexturePixels.From(texture.Paint(Vector2.One), smallerLevels: !texture.FitsWindow)));

    /// <summary>
    /// Starts painting a texture that will soon be drawn, and making its smaller levels, on another thread, so that many
    /// are painted at once and the drawing thread only hands them to the GPU.
    /// </summary>
    /// <param name="mipmaps">For surfaces of the world, which are seen smaller than they were painted.</param>
    public void Prepare(Texture texture, Vector2 density, bool mipmaps)
    {
        if (IsReady(texture, density) || pending.TryGetValue(texture, out var painting) && painting.Density == density) return;
        if (!texture.FitsWindow && paintedAhead.TryRemove(texture, out var ahead))
        {
            pending[texture] = (density, ahead);
            return;
        }
        bool smaller = Mipmapped(texture, mipmaps);
        pending[texture] = (density, Task.Run(() => TexturePixels.From(texture.Paint(density), smaller)));
    }

    bool Mipmapped(Texture texture, bool mipmaps) => !texture.FitsWindow && (entries.TryGetValue(texture, out var entry) ? entry.Mipmapped : mipmaps);

    /// <param name="mipmaps">For surfaces of the world, which are seen smaller than they were painted.</param>
    public uint Get(Texture texture, Vector2 density, bool mipmaps)
    {
        if (IsReady(texture, density)) return entries[texture].Handle;
        bool mipmapped = Mipmapped(texture, mipmaps);
        var pixels = pending.Remove(texture, out var painting) && painting.Density == density
            ? painting.Painting.GetAwaiter().GetResult()
            : TexturePixels.From(texture.Paint(density), mipmapped);
        if (mipmapped) pixels = pixels.WithSmallerLevels();
        if (entries.TryGetValue(texture, out var entry)) gl.DeleteTexture(entry.Handle);
        entries[texture] = entry = new() { Handle = Upload(gl, pixels, texture.Repeats), Density = density, Mipmapped = mipmapped };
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

    static unsafe uint Upload(GL gl, TexturePixels pixels, bool repeats)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        var levels = pixels.Levels;
        for (int level = 0; level < levels.Count; level++)
        {
            var (width, height, bytes) = levels[level];
            fixed (byte* data = bytes)
                gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba, (uint)width, (uint)height, 0, PixelFormat.Bgra, PixelType.UnsignedByte, data);
        }
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)(pixels.HasSmallerLevels ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, levels.Count - 1);
        return handle;
    }
}
