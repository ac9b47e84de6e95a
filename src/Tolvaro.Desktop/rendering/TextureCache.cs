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
    readonly Dictionary<uint, PaintedCells> cells = [];

    public uint White { get; } = Upload(gl, new(1, 1, [255, 255, 255, 255]), repeats: true, mipmaps: false);

    public int Count => entries.Count;

    static readonly System.Collections.Concurrent.ConcurrentDictionary<Texture, Task<Bitmap>> paintedAhead = [];

    /// <summary>
    /// Starts painting a surface of the world before any window can draw it, such as the first page's sky while the
    /// window is still opening; the first window to want it takes it.
    /// </summary>
    public static void PaintAhead(Texture texture) =>
        paintedAhead.TryAdd(texture, Task.Run(() => TexturePixels.BlueFirst(texture.Paint(Vector2.One))));

    /// <summary>
    /// Starts painting a texture that will soon be drawn, blue first, on another thread, so that many are painted at once
    /// and the drawing thread only hands them to the GPU.
    /// </summary>
    public void Prepare(Texture texture, Vector2 density)
    {
        if (IsReady(texture, density) || pending.TryGetValue(texture, out var painting) && painting.Density == density) return;
        if (!texture.FitsWindow && paintedAhead.TryRemove(texture, out var ahead))
        {
            pending[texture] = (density, ahead);
            return;
        }
        pending[texture] = (density, Task.Run(() => TexturePixels.BlueFirst(texture.Paint(density))));
    }

    /// <param name="mipmaps">For surfaces of the world, which are seen smaller than they were painted.</param>
    public uint Get(Texture texture, Vector2 density, bool mipmaps)
    {
        if (IsReady(texture, density)) return entries[texture].Handle;
        entries.TryGetValue(texture, out var entry);
        if (entry != null) Delete(entry);
        var pixels = pending.Remove(texture, out var painting) && painting.Density == density
            ? painting.Painting.GetAwaiter().GetResult()
            : TexturePixels.BlueFirst(texture.Paint(density));
        bool mipmapped = !texture.FitsWindow && (entry?.Mipmapped ?? mipmaps);
        entries[texture] = entry = new() { Handle = Upload(gl, pixels, texture.Repeats, mipmapped), Density = density, Mipmapped = mipmapped };
        // Only the interface's own bitmaps are cut to their paint: they are drawn once, whole, and never repeat.
        if (!mipmapped && !texture.Repeats) cells[entry.Handle] = PaintedCells.Of(pixels);
        return entry.Handle;
    }

    /// <summary>Where an interface texture holds paint, or null when any of it may show.</summary>
    public PaintedCells? CellsOf(uint handle) => cells.GetValueOrDefault(handle);

    void Delete(Entry entry)
    {
        gl.DeleteTexture(entry.Handle);
        cells.Remove(entry.Handle);
    }

    /// <summary>Whether a texture on the GPU has its smaller levels.</summary>
    public bool HasLevels(Texture texture) => entries.TryGetValue(texture, out var entry) && entry.Mipmapped;

    bool IsReady(Texture texture, Vector2 density) => entries.TryGetValue(texture, out var entry) && (!texture.FitsWindow || entry.Density == density);

    /// <summary>Frees every texture that is not resident and not among those still wanted.</summary>
    public void Release(HashSet<Texture> wanted)
    {
        unused.Clear();
        foreach (var texture in entries.Keys)
            if (!texture.IsResident && !wanted.Contains(texture)) unused.Add(texture);
        foreach (var texture in unused)
        {
            Delete(entries[texture]);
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
        cells.Clear();
        gl.DeleteTexture(White);
    }

    /// <param name="pixels">Blue first.</param>
    static unsafe uint Upload(GL gl, Bitmap pixels, bool repeats, bool mipmaps)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* data = pixels.Pixels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)pixels.Width, (uint)pixels.Height, 0, PixelFormat.Bgra, PixelType.UnsignedByte, data);
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        if (mipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);
        return handle;
    }
}
