/*
 * Keeps a vertex array, a vertex buffer and an index buffer on the GPU for each geometry that has
 * been asked for. Get makes the entry on the first request and sends the data again when the
 * geometry's Version differs from the one last sent, so a change of vertices without a new Version
 * does not reach the GPU. Release deletes entries outside the wanted set and Dispose deletes the
 * rest; an entry held past that names deleted objects. The calls that reach OpenGL need its
 * context to be current.
 */
using Silk.NET.OpenGL;

namespace Tolvaro.Desktop;

/// <summary>The shapes on the GPU, sent again whenever their geometry changes.</summary>
sealed class MeshCache(GL gl) : IDisposable
{
    /// <summary>
    /// SlotStart and SlotCount give the range of each triangle list within the one index buffer,
    /// counted in indices, not bytes. An empty SlotStart marks an entry that has been sent nothing.
    /// </summary>
    public sealed class Entry
    {
        public uint Array, Vertices, Indices;
        public int Version, VertexCapacity, IndexCapacity;
        public int[] SlotStart = [], SlotCount = [];
    }

    readonly Dictionary<Geometry, Entry> entries = [];
    readonly List<Geometry> unused = [];
    int[] indexScratch = [];

    public int Count => entries.Count;

    public Entry Get(Geometry geometry)
    {
        if (!entries.TryGetValue(geometry, out var entry)) entries[geometry] = entry = Create();
        // A new entry's Version is 0, which a geometry's may be too, so the empty SlotStart is
        // what forces the first send.
        if (entry.Version != geometry.Version || entry.SlotStart.Length == 0) Send(geometry, entry);
        return entry;
    }

    public void Release(HashSet<Geometry> wanted)
    {
        unused.Clear();
        foreach (var geometry in entries.Keys)
            if (!wanted.Contains(geometry)) unused.Add(geometry);
        foreach (var geometry in unused)
        {
            Delete(entries[geometry]);
            entries.Remove(geometry);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Delete(entry);
        entries.Clear();
    }

    unsafe Entry Create()
    {
        var entry = new Entry { Array = gl.GenVertexArray(), Vertices = gl.GenBuffer(), Indices = gl.GenBuffer() };
        gl.BindVertexArray(entry.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vertices);
        // Bound while the vertex array is, the index buffer becomes part of it, so Send need not
        // bind it again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.Indices);
        uint stride = (uint)sizeof(Vertex);
        gl.EnableVertexAttribArray(0);
        // The offsets 0, 12, 24 and 32 must follow the layout of Vertex: three, three and two
        // floats, then four bytes scaled to 0 to 1.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, stride, (void*)24);
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)32);
        gl.BindVertexArray(0);
        return entry;
    }

    unsafe void Send(Geometry geometry, Entry entry)
    {
        gl.BindVertexArray(entry.Array);
        // The vertex buffer binding is not kept by the vertex array: without this the last shape made would receive these vertices.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vertices);
        var vertices = geometry.Vertices;
        fixed (Vertex* data = vertices)
        {
            nuint bytes = (nuint)(vertices.Length * sizeof(Vertex));
            // Storage only grows: after 100 vertices, 80 overwrite the front of the buffer, while
            // 120 allocate it anew.
            if (vertices.Length > entry.VertexCapacity)
            {
                gl.BufferData(BufferTargetARB.ArrayBuffer, bytes, data, BufferUsageARB.DynamicDraw);
                entry.VertexCapacity = vertices.Length;
            }
            else gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, bytes, data);
        }

        // The index lists only change with a new geometry, so they are sent once.
        if (entry.SlotStart.Length == 0)
        {
            var slots = geometry.Triangles;
            (entry.SlotStart, entry.SlotCount) = (new int[slots.Length], new int[slots.Length]);
            int total = 0;
            // The right side is evaluated before anything is assigned, so lists of 6 and 3 indices
            // get starts 0 and 6, and total ends at 9.
            for (int i = 0; i < slots.Length; i++) (entry.SlotStart[i], entry.SlotCount[i], total) = (total, slots[i].Length, total + slots[i].Length);
            if (indexScratch.Length < total) indexScratch = new int[total];
            for (int i = 0; i < slots.Length; i++) slots[i].CopyTo(indexScratch, entry.SlotStart[i]);
            fixed (int* data = indexScratch)
                gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(total * sizeof(int)), data, BufferUsageARB.StaticDraw);
            entry.IndexCapacity = total;
        }
        gl.BindVertexArray(0);
        entry.Version = geometry.Version;
    }

    void Delete(Entry entry)
    {
        gl.DeleteVertexArray(entry.Array);
        gl.DeleteBuffer(entry.Vertices);
        gl.DeleteBuffer(entry.Indices);
    }
}
