using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tolvaro.Desktop;

public sealed partial class Renderer
{
    struct DrawItem
    {
        public Model Model;
        public Material Material;
        public Geometry Geometry;
        public int Slot, Sequence;
        public float Distance;
        /// <summary>The world box that the camera sees the model's surfaces in; none for the sky.</summary>
        public Box Bounds;
    }

    // A comparer object would be wrapped in a new delegate by every sort; a cached delegate is not.
    static readonly Comparison<DrawItem> DrawOrder = InDrawOrder;

    // Lower orders first; within one, solid surfaces near to far so that depth hides what lies behind, then see-through ones far to near.
    static int InDrawOrder(DrawItem a, DrawItem b)
    {
        if (a.Material.Order != b.Material.Order) return a.Material.Order.CompareTo(b.Material.Order);
        bool aSees = IsSeeThrough(a.Material), bSees = IsSeeThrough(b.Material);
        if (aSees != bSees) return aSees ? 1 : -1;
        int byDistance = aSees ? b.Distance.CompareTo(a.Distance) : a.Distance.CompareTo(b.Distance);
        return byDistance != 0 ? byDistance : a.Sequence.CompareTo(b.Sequence);
    }

    readonly List<DrawItem> skies = [], items = [];
    readonly List<Emitter> emitters = [];
    (int Version, int Count) emittersFor = (-1, -1);

    static bool IsSeeThrough(Material material) => material.Blend is Blend.Transparent or Blend.Additive;

    /// <summary>Gathers what the camera of the pass sees, in the order it is drawn.</summary>
    void CollectModels(Scene scene)
    {
        ShapeParticles(scene);
        skies.Clear();
        items.Clear();
        var camera = view.Camera;
        var drawables = scene.Drawables;
        for (int i = 0; i < drawables.Count; i++)
        {
            if (drawables[i] is not Model { IsLive: true, Mesh: { } mesh } model || model.Materials.Length == 0) continue;
            var geometry = mesh.Geometry;
            if (geometry.IndexLimit == 0 || geometry.Triangles.Length == 0) continue;
            bool isSky = model.Material.Shading == Shading.Sky;
            float distance = 0;
            Box bounds = default;
            if (isSky)
            {
                if ((camera.LayerMask >> model.Object.Layer & 1) == 0) continue;
            }
            else
            {
                bounds = model.Bounds;
                if (model.Material.Facing != Facing.Fixed)
                {
                    float reach = geometry.CornerReach * MaxComponent(Vector3.Abs(model.Object.Scale));
                    bounds = new(bounds.Min - new Vector3(reach), bounds.Max + new Vector3(reach));
                }
                if (!camera.Sees(model.Object.Layer, bounds)) continue;
                float nearest = camera.DistanceTo(bounds);
                if (nearest < model.Range.From || nearest >= model.Range.To) continue;
                distance = Vector3.Distance(bounds.Centre, camera.Object.Position);
            }
            for (int slot = 0; slot < geometry.Triangles.Length; slot++)
            {
                var material = model.Materials[Math.Min(slot, model.Materials.Length - 1)];
                var item = new DrawItem { Model = model, Material = material, Geometry = geometry, Slot = slot, Distance = distance, Bounds = bounds };
                if (isSky) skies.Add(item with { Sequence = skies.Count });
                else items.Add(item with { Sequence = items.Count });
            }
        }
        CollectionsMarshal.AsSpan(items).Sort(DrawOrder);
    }

    void DrawModels()
    {
        inUse = null; // the pictures' batch uses a program of its own between passes
        if (!view.ProjectedDepth)
        {
            foreach (var sky in skies) DrawItemNow(sky);
            foreach (var item in items) DrawItemNow(item);
        }
        else
        {
            // Where the rasterizer keeps the depth, what lies hidden is skipped before it is shaded. So the solid world
            // goes first, the sea, dearest of all to shade, last of it where land and planes hide it, then the sky only
            // where nothing solid stands, and what is seen through after them all. The picture is the same.
            int solid = 0;
            while (solid < items.Count && !IsSeeThrough(items[solid].Material)) solid++;
            for (int i = 0; i < solid; i++)
                if (items[i].Material.Shading != Shading.Water) DrawItemNow(items[i]);
            for (int i = 0; i < solid; i++)
                if (items[i].Material.Shading == Shading.Water) DrawItemNow(items[i], behindTheRest: true);
            foreach (var sky in skies) DrawItemNow(sky, behindTheRest: true);
            for (int i = solid; i < items.Count; i++) DrawItemNow(items[i]);
        }
        gl.BindSampler(0, 0);
        gl.BindSampler(1, 0);
        gl.BindVertexArray(0);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
    }

    void ShapeParticles(Scene scene)
    {
        if (emittersFor != (scene.DrawablesVersion, scene.Drawables.Count))
        {
            emittersFor = (scene.DrawablesVersion, scene.Drawables.Count);
            emitters.Clear();
            foreach (var drawable in scene.Drawables)
                if (drawable is Model && drawable.Object.Find<Emitter>() is { } emitter && !emitters.Contains(emitter)) emitters.Add(emitter);
        }
        foreach (var emitter in emitters)
            if (emitter.IsLive) emitter.Shape();
    }

    static float MaxComponent(Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
}
