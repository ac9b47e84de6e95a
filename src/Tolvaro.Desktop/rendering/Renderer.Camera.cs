using Silk.NET.OpenGL;

namespace Tolvaro.Desktop;

public sealed partial class Renderer
{
    /// <summary>What one camera's pass needs to know while it draws.</summary>
    struct View
    {
        public Camera Camera;
        public Matrix4x4 ViewProjection;
        public Daylight Light;
        public Colour Haze;
        public int Pass;
        public float DepthCoefficient;
        public Vector2 FlatDepth;
        /// <summary>Whether depth is reversed in a floating-point buffer and left to the rasterizer, rather than written by the shaders.</summary>
        public bool ProjectedDepth;
    }

    View view;

    void DrawCamera(Scene scene, Camera camera, Letterbox box)
    {
        var own = box.Fraction(camera.Viewport);
        var drawn = Covered(camera.Viewport, box);
        if (drawn.Width < 1 || drawn.Height < 1) return;

        var window = ((int)drawn.X, (int)drawn.Y, (int)drawn.Width, (int)drawn.Height);
        var (width, height) = WorldPixels(window.Item3, window.Item4);
        bool scaled = WorldApart || width < window.Item3 || height < window.Item4;

        var light = camera.Light ?? scene.Atmosphere?.Light ?? Daylight.Studio;
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Object.Rotation));
        view = new()
        {
            Pass = view.Pass + 1,
            Camera = camera,
            ViewProjection = turn * Projection(camera) * Reframe(own, drawn),
            Light = light,
            Haze = scene.Atmosphere?.Haze ?? light.Sky,
            DepthCoefficient = 2 / MathF.Log2(camera.Far + 1),
            FlatDepth = camera.FlatHalfHeight == null ? new(-1, -1) : new(camera.Near, camera.Far),
            ProjectedDepth = scaled && world.ProjectedDepth,
        };
        CollectModels(scene);

        if (!scaled)
        {
            Frame(window);
            Clear(camera, ground: false);
            DrawModels();
            ForgetWorldPicture();
            EndRest();
            worldOf = null;
        }
        else
        {
            uint into = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
            // A camera that paints no background draws over whatever lies beneath it, which may have changed.
            bool overOthers = camera.Background == null && drawnBeneath;
            bool still = !overOthers && StillAsLastDrawn(scene, width, height);
            if (!still) EndRest();
            if (!still && !overOthers && MayHoldBackdrop(camera, width, height))
            {
                // Shown once more as it was; the next picture draws it anew, whatever has changed.
                backdropHeld = true;
                ForgetWorldPicture();
            }
            else if (!still)
            {
                world.Bind(width, height);
                if (overOthers)
                {
                    world.TakeFrom(into, window);
                    ForgetWorldPicture();
                }
                // In flight, every picture pays for the smoothing; where only the sky shows it is skipped.
                DrawWorld(world, camera, ground: !overOthers, smooth: SmoothEdges, overSurfaces: true);
                (worldOf, backdropHeld) = (overOthers ? null : camera, false);
            }
            else if (!restingDrawn && (width < window.Item3 || height < window.Item4))
            {
                // At rest, the world is drawn once more at the window's own pixels and shown so until anything changes:
                // a menu's plane stands sharp for the cost of a single picture.
                resting.Bind(window.Item3, window.Item4);
                DrawWorld(resting, camera, ground: true, smooth: SmoothEdges, overSurfaces: false);
                restingDrawn = true;
            }
            Frame(window);
            (restingDrawn ? resting : world).CopyTo(into, window);
        }
        drawnBeneath = true;
    }

    /// <summary>Whether the world at rest has been drawn at the window's own pixels since it last changed.</summary>
    bool restingDrawn;

    /// <summary>The world has changed, or is drawn otherwise: its picture at rest is no longer shown, and its memory is handed back.</summary>
    void EndRest()
    {
        if (!restingDrawn) return;
        restingDrawn = false;
        resting.Dispose();
    }

    /// <summary>Draws the pass's world into the bound target, filling all of it, and smooths its edges when asked, where it has any.</summary>
    /// <param name="overSurfaces">Whether only where a surface is drawn is smoothed, for less than the whole; see <see cref="WorldTarget.Finish"/>.</param>
    void DrawWorld(WorldTarget target, Camera camera, bool ground, bool smooth, bool overSurfaces)
    {
        Frame((0, 0, target.Width, target.Height));
        if (view.ProjectedDepth) gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.ZeroToOne);
        Clear(camera, ground);
        DrawModels();
        if (view.ProjectedDepth) gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.NegativeOneToOne);
        target.Finish(smooth, smooth ? EdgeAreas(target.Width, target.Height) : null, overSurfaces);
    }

    /// <summary>The camera whose world alone the world picture holds, if one does.</summary>
    Camera? worldOf;

    /// <summary>Whether the last picture showed a backdrop again instead of drawing it.</summary>
    bool backdropHeld;

    /// <summary>
    /// Whether a backdrop's world picture, drawn for the picture before, may be shown again instead of drawn: never twice
    /// running, so that its world moves at half the pictures and is never more than one picture behind.
    /// </summary>
    bool MayHoldBackdrop(Camera camera, int width, int height) =>
        camera.Backdrop && !backdropHeld && worldOf == camera && world.Width == width && world.Height == height;

    /// <summary>Clears depth, and the colour to the camera's background or, where the camera draws on a ground of its own, to black.</summary>
    void Clear(Camera camera, bool ground)
    {
        gl.DepthMask(true);
        gl.ClearDepth(view.ProjectedDepth ? 0 : 1);
        var background = camera.Background ?? (ground ? Colour.Black : null);
        if (background is { } colour)
        {
            gl.ClearColor(colour.R, colour.G, colour.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        else gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    void Frame((int X, int Y, int Width, int Height) rectangle)
    {
        gl.Viewport(rectangle.X, rectangle.Y, (uint)rectangle.Width, (uint)rectangle.Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(rectangle.X, rectangle.Y, (uint)rectangle.Width, (uint)rectangle.Height);
    }

    /// <summary>The pixels that a camera filling this much of the window draws its world at.</summary>
    (int Width, int Height) WorldPixels(int width, int height) =>
        WorldScale >= 1 ? (width, height) : (Math.Max(1, (int)MathF.Ceiling(width * WorldScale)), Math.Max(1, (int)MathF.Ceiling(height * WorldScale)));

    /// <summary>
    /// The part of the screen that a camera fills: its viewport, or the whole screen for a full-screen view that a shake has pushed aside,
    /// so that the shake leaves no empty strip.
    /// </summary>
    static Rect Covered(Rect viewport, Letterbox box)
    {
        bool shakenFullScreen = viewport.Width >= 0.999f && viewport.Height >= 0.999f;
        var fraction = shakenFullScreen ? Rect.Unit : Intersect(viewport, Rect.Unit);
        var pixels = box.Fraction(fraction);
        float left = MathF.Round(pixels.X), bottom = MathF.Round(pixels.Y);
        return new(left, bottom, MathF.Round(pixels.Right) - left, MathF.Round(pixels.Top) - bottom);
    }

    static Rect Intersect(Rect a, Rect b)
    {
        float left = MathF.Max(a.X, b.X), bottom = MathF.Max(a.Y, b.Y);
        return new(left, bottom, MathF.Max(0, MathF.Min(a.Right, b.Right) - left), MathF.Max(0, MathF.Min(a.Top, b.Top) - bottom));
    }

    /// <summary>Keeps each ray where the camera's own viewport puts it while drawing into another rectangle.</summary>
    static Matrix4x4 Reframe(Rect own, Rect drawn)
    {
        var scale = own.Size / drawn.Size;
        var shift = (own.Centre - drawn.Centre) / (drawn.Size / 2);
        return new(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 1, 0, shift.X, shift.Y, 0, 1);
    }

    /// <summary>From the camera's axes (x right, y up, z ahead) to clip space; depth is written by the shaders.</summary>
    static Matrix4x4 Projection(Camera camera)
    {
        float near = camera.Near, far = camera.Far, aspect = camera.Aspect;
        if (camera.FlatHalfHeight is { } half)
            return new(1 / (half * aspect), 0, 0, 0, 0, 1 / half, 0, 0, 0, 0, 2 / (far - near), 0, 0, 0, -(far + near) / (far - near), 1);
        float focal = 1 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        return new(focal / aspect, 0, 0, 0, 0, focal, 0, 0, 0, 0, (far + near) / (far - near), 1, 0, 0, -2 * far * near / (far - near), 0);
    }
}
