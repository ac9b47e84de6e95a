using Silk.NET.OpenGL;

namespace Tolvaro.Desktop;

/// <summary>
/// Draws a scene into the framebuffer that is bound: its cameras, pictures and labels in order of depth,
/// within the letterbox of the game's screen. One renderer belongs to one OpenGL context.
/// </summary>
public sealed partial class Renderer : IDisposable
{
    readonly GL gl;
    readonly TextureCache textures;
    readonly MeshCache meshes;
    readonly OverlayBatch batch;
    readonly WorldTarget.Programs worldPrograms;
    readonly WorldTarget world, resting;
    readonly List<(float Depth, int Sequence, Component Item)> layers = [];
    int releasesSeen, preparedFor = -1;
    Vector2 preparedDensity;

    public Renderer(GL gl)
    {
        this.gl = gl;
        textures = new(gl);
        meshes = new(gl);
        batch = new(gl);
        worldPrograms = new(gl);
        world = new(gl, worldPrograms);
        resting = new(gl, worldPrograms);
        gl.FrontFace(FrontFaceDirection.CW); // a triangle faces along (b - a) x (c - a), so the side that faces the camera turns clockwise
        gl.CullFace(TriangleFace.Back);
    }

    /// <summary>
    /// The share of the window's pixels, across and up, that the cameras draw the world at before it is stretched to the
    /// window; pictures and text are always drawn at the window's own pixels. 1 draws the world at full size.
    /// </summary>
    public float WorldScale
    {
        get;
        set => field = Math.Clamp(value, 0.25f, 1);
    } = 1;

    /// <summary>
    /// Whether the world is always drawn into a picture of its own and then shown in the window, even at full size:
    /// for a window that has no depth of its own.
    /// </summary>
    public bool WorldApart { get; set; }

    /// <summary>
    /// Whether the world's picture has the stair-steps along its edges smoothed before it is shown, in flight as at rest:
    /// for a renderer that has no multisampling to spare.
    /// </summary>
    public bool SmoothEdges { get; set; }

    /// <summary>
    /// The world's share of the window's pixels for a renderer that runs on the processor, whose cost grows with every
    /// pixel it fills: small windows keep their pixels, larger ones draw the world at about the pixels of a small one,
    /// never below a third across, and stretch it smoothly.
    /// </summary>
    public static float SoftwareWorldScale(int width, int height)
    {
        const float WorldPixels = 576 * 346, Least = 1 / 3f;
        float pixels = Math.Max(1f, width) * Math.Max(1f, height);
        return Math.Clamp(MathF.Sqrt(WorldPixels / pixels), Least, 1);
    }

    /// <summary>Whether the picture being drawn holds anything yet beneath the next camera.</summary>
    bool drawnBeneath;

    /// <summary>How many textures and shapes are on the GPU.</summary>
    public (int Textures, int Meshes) Resident => (textures.Count, meshes.Count);

    /// <summary>Draws the stage's scene, first freeing what it no longer uses if the stage has asked for that since the last picture.</summary>
    public void Draw(Stage stage, Letterbox box)
    {
        if (stage.Releases != releasesSeen)
        {
            releasesSeen = stage.Releases;
            Release(stage.Scene, box);
        }
        Draw(stage.Scene, box);
    }

    public void Draw(Scene scene, Letterbox box)
    {
        if (scene.DrawablesVersion != preparedFor || box.Density != preparedDensity) Prepare(scene, box);
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(0, 0, (uint)box.WindowWidth, (uint)box.WindowHeight);
        CollectLayers(scene);
        if (!FirstLayerFillsWindow(box))
        {
            gl.ClearColor(0, 0, 0, 1);
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        drawnBeneath = false;
        foreach (var (_, _, item) in layers)
        {
            if (item is Camera camera)
            {
                batch.Flush();
                DrawCamera(scene, camera, box);
            }
            else if (item is Picture picture)
            {
                AddPicture(picture, box);
                drawnBeneath = true;
            }
            else if (item is Label label)
            {
                AddLabel(label, box);
                drawnBeneath = true;
            }
        }
        batch.Flush();
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values) program.Dispose();
        foreach (uint sampler in (ReadOnlySpan<uint>)[repeatingSampler, edgeSampler])
            if (sampler != 0) gl.DeleteSampler(sampler);
        batch.Dispose();
        world.Dispose();
        resting.Dispose();
        worldPrograms.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }

    void CollectLayers(Scene scene)
    {
        layers.Clear();
        var cameras = scene.Cameras;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].IsLive) layers.Add((cameras[i].Depth, layers.Count, cameras[i]));
        var drawables = scene.Drawables;
        for (int i = 0; i < drawables.Count; i++)
            if (drawables[i] is Overlay { IsShown: true } overlay) layers.Add((overlay.Depth, layers.Count, overlay));
        layers.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Sequence.CompareTo(b.Sequence));
    }

    /// <summary>
    /// Whether the first thing drawn is a camera whose world picture is shown over every pixel of the window, so that
    /// clearing the window first would only be painted over: on the software renderer that clearing costs as much as
    /// a picture of its own over the whole window.
    /// </summary>
    bool FirstLayerFillsWindow(Letterbox box)
    {
        if (layers.Count == 0 || layers[0].Item is not Camera camera) return false;
        var drawn = Covered(camera.Viewport, box);
        if (drawn.X != 0 || drawn.Y != 0 || drawn.Width != box.WindowWidth || drawn.Height != box.WindowHeight) return false;
        var (width, height) = WorldPixels(box.WindowWidth, box.WindowHeight);
        return WorldApart || width < box.WindowWidth || height < box.WindowHeight;
    }
}
