namespace Tolvaro.Runtime;

/// <summary>Something attached to a scene object: a model, a picture, a volume, a behaviour.</summary>
public abstract class Component
{
    SceneObject? owner;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on a scene object.");

    /// <summary>Off, a behaviour gets no steps, a drawn thing is not drawn and a volume meets nothing.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Enabled, on an object that is live.</summary>
    public bool IsLive => Enabled && owner is { IsLive: true };

    internal bool IsDestroyed => owner is { IsDestroyed: true };

    internal void Attach(SceneObject to)
    {
        if (owner != null) throw new InvalidOperationException($"This {GetType().Name} is already on {owner.Name}.");
        owner = to;
    }
}
