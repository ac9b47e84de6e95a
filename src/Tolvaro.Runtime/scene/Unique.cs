namespace Tolvaro.Runtime;

/// <summary>A behaviour that others reach through <see cref="instance"/>.</summary>
public abstract class Unique<T> : Behaviour where T : Unique<T>
{
    static T? newest;

    /// <summary>The one created last; none from the moment it is destroyed.</summary>
    public static T? instance
    {
        get => newest is { IsDestroyed: true } ? newest = null : newest;
        set => newest = value;
    }

    private protected sealed override void Register() => newest = (T)this;
}
