namespace Tolvaro.Runtime;

/// <summary>Finding children and components: by name, by kind, and through the whole tree below an object.</summary>
public sealed partial class SceneObject
{
    /// <summary>The direct child of that name.</summary>
    public SceneObject? Child(string name)
    {
        foreach (var child in children)
            if (child.Name == name) return child;
        return null;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The component that this object is built to have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>This object and all its descendants, active or not, parents first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        Gather(tree);
        return tree;
    }

    /// <summary>Every such component on this object and its descendants, active or not.</summary>
    public List<T> AllInTree<T>() where T : class => [.. Tree().SelectMany(node => node.components).OfType<T>()];

    void Gather(List<SceneObject> tree)
    {
        tree.Add(this);
        foreach (var child in children) child.Gather(tree);
    }
}
