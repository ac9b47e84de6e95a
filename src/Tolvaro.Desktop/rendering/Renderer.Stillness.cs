namespace Tolvaro.Desktop;

public sealed partial class Renderer
{
    /// <summary>Everything about one surface that a camera drew which can change what it looks like.</summary>
    readonly record struct Drawn(Model Model, Vector3 Offset, Quaternion Rotation, Vector3 Scale, Material Material, Colour Colour, Texture? Texture,
        Vector4 Uv, Colour Tint, Colour WaterBase, Colour WaterReflection, Geometry Geometry, int Version, int Count, int Slot);

    /// <summary>What the camera's view looked like the last time the world picture was drawn: where it stood and looked, its light, and every surface.</summary>
    readonly record struct Outlook(Camera Camera, Vector3 Position, Quaternion Rotation, Rect Viewport, float FieldOfView, Colour? Background,
        Daylight Light, Colour Haze, int Width, int Height);

    List<Drawn> drawn = [], drawing = [];
    Outlook? lastOutlook;

    /// <summary>
    /// Whether the world picture already shows what the pass's camera sees now, so that it can be stretched again without
    /// being drawn: a menu whose camera and models stand still costs only its pictures. Nothing is reused that any change
    /// of camera, light, pose, material or shape would alter.
    /// </summary>
    bool StillAsLastDrawn(Scene scene, int width, int height)
    {
        var camera = view.Camera;
        var outlook = new Outlook(camera, camera.Object.Position, camera.Object.Rotation, camera.Viewport, camera.FieldOfView, camera.Background,
            view.Light, view.Haze, width, height);
        drawing.Clear();
        foreach (var item in skies) drawing.Add(Describe(item));
        foreach (var item in items) drawing.Add(Describe(item));
        bool still = lastOutlook == outlook && world.Width == width && world.Height == height && drawing.Count == drawn.Count
            && System.Runtime.InteropServices.CollectionsMarshal.AsSpan(drawing).SequenceEqual(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(drawn));
        (drawn, drawing) = (drawing, drawn);
        lastOutlook = outlook;
        return still;
    }

    /// <summary>The world picture no longer holds what <see cref="StillAsLastDrawn"/> remembers.</summary>
    void ForgetWorldPicture() => lastOutlook = null;

    Drawn Describe(in DrawItem item)
    {
        var (material, owner) = (item.Material, item.Model.Object);
        var offset = material.Shading == Shading.Sky ? Vector3.Zero : owner.OffsetFrom(view.Camera.Object);
        return new(item.Model, offset, owner.Rotation, owner.Scale, material, material.Colour, material.Texture,
            new(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
            material.GetColour(Material.Tint), material.GetColour(Material.WaterBase), material.GetColour(Material.WaterReflection),
            item.Geometry, item.Geometry.Version, item.Geometry.IndexLimit, item.Slot);
    }
}
