namespace Tolvaro.Runtime;

/// <summary>One recipe for every path that the game can load. Nothing is made until it is asked for.</summary>
public sealed class Catalogue
{
    readonly Dictionary<string, Func<SceneObject[]>> scenes = [];
    readonly Dictionary<string, Func<SceneObject>> templates = [];
    readonly Dictionary<string, Func<object>> resources = [];

    public IReadOnlyCollection<string> SceneNames => scenes.Keys;
    public IReadOnlyCollection<string> TemplatePaths => templates.Keys;
    public IReadOnlyCollection<string> ResourcePaths => resources.Keys;

    /// <summary>The recipe lists the scene's top objects, in the order in which their steps run.</summary>
    public void AddScene(string name, Func<SceneObject[]> recipe) => scenes.Add(name, recipe);

    /// <summary>The recipe runs for every copy.</summary>
    public void AddTemplate(string path, Func<SceneObject> recipe) => templates.Add(path, recipe);

    /// <summary>A text, texture, material or sound: made once and shared.</summary>
    public void AddResource(string path, Func<object> recipe) => resources.Add(path, recipe);

    public Func<SceneObject[]>? SceneRecipe(string name) => scenes.GetValueOrDefault(name);

    public Func<SceneObject>? TemplateRecipe(string path) => templates.GetValueOrDefault(path);

    internal Func<object>? ResourceRecipe(string path) => resources.GetValueOrDefault(path);
}
