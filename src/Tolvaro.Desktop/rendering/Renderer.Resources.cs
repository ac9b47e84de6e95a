namespace Tolvaro.Desktop;

public sealed partial class Renderer
{
    /// <summary>
    /// Starts painting, all at once on other threads, the textures of whatever has entered since the last picture,
    /// so that a window that opens with many pictures costs the time of the slowest rather than of them all.
    /// </summary>
    void Prepare(Scene scene, Letterbox box)
    {
        (preparedFor, preparedDensity) = (scene.DrawablesVersion, box.Density);
        foreach (var drawable in scene.Drawables)
        {
            switch (drawable)
            {
                case Model model:
                    foreach (var material in model.Materials)
                    {
                        if (material.Texture is { } texture) textures.Prepare(texture, Vector2.One);
                        if (material.Detail is { } detail) textures.Prepare(detail, Vector2.One);
                    }
                    break;
                case Picture { Texture: { } texture }:
                    textures.Prepare(texture, box.Density);
                    break;
                case Label { Text.Length: > 0 } label:
                    textures.Prepare(label.Font.SheetFor(LabelPixelSize(label.Lay(lines), box)).Texture, box.Density);
                    break;
            }
        }
    }

    /// <summary>Frees the GPU's copies of whatever no drawable of the scene refers to.</summary>
    void Release(Scene scene, Letterbox box)
    {
        HashSet<Texture> wantedTextures = [];
        HashSet<Geometry> wantedShapes = [];
        foreach (var drawable in scene.Drawables)
        {
            switch (drawable)
            {
                case Model model:
                    foreach (var material in model.Materials) Want(material);
                    // A shape that was let go of is not built again just to keep it.
                    if (model.Mesh?.Built is { } geometry) wantedShapes.Add(geometry);
                    break;
                case Picture { Texture: { } texture }:
                    wantedTextures.Add(texture);
                    break;
                case Label label:
                    wantedTextures.Add(label.Font.SheetFor(LabelPixelSize(label.Lay(lines), box)).Texture);
                    break;
            }
        }
        if (scene.Atmosphere is { } atmosphere)
        {
            Want(atmosphere.Sky);
            Want(atmosphere.Fog);
        }
        textures.Release(wantedTextures);
        meshes.Release(wantedShapes);

        void Want(Material? material)
        {
            if (material?.Texture is { } texture) wantedTextures.Add(texture);
            if (material?.Detail is { } detail) wantedTextures.Add(detail);
        }
    }
}
