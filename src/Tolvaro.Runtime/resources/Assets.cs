namespace Tolvaro.Runtime;

/// <summary>Content by path. A path without a recipe is a logged error and gives null.</summary>
public static class Assets
{
    /// <summary>Makes a copy of a template in the scene, named after the last part of its path, and runs its creation steps.</summary>
    public static SceneObject? Create(string path)
    {
        if (Stage.Current.Setup.Catalogue.TemplateRecipe(path) is not { } recipe)
        {
            Log.Error($"There is no template \"{path}\".");
            return null;
        }
        var copy = recipe();
        copy.Name = path[(path.LastIndexOf('/') + 1)..];
        return Scene.Current.Add(copy);
    }

    /// <summary>The shared <see cref="string"/>, <see cref="Texture"/>, <see cref="Material"/> or <see cref="Sound"/> at a path.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var stage = Stage.Current;
        if (!stage.Loaded.TryGetValue(path, out var resource) && stage.Setup.Catalogue.ResourceRecipe(path) is { } recipe)
            stage.Loaded[path] = resource = recipe();
        if (resource is T found) return found;
        Log.Error($"There is no {typeof(T).Name} \"{path}\".");
        return null;
    }

    /// <summary>Asks for the memory of what the scene no longer uses; garbage is collected when it cannot cause a hitch.</summary>
    public static void ReleaseUnused() => Stage.Current.Releases++;
}
