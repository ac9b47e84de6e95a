namespace Tolvaro.Game;

/// <summary>
/// Gives a class one registered live object in <see cref="instance"/>. A second one alive at the same time is reported
/// and left unregistered; destroying any object of the class empties <see cref="instance"/>.
/// </summary>
public abstract class SceneSingleton<T> : Behaviour where T : SceneSingleton<T>
{
    public static T? instance;

    /// <summary>The registration; a class with a creation step of its own runs this first.</summary>
    protected void RegisterInstance()
    {
        if (instance.Exists() && instance != this)
        {
            Log.Warning(instance.Object.Name + " instance should be singleton!");
            return;
        }
        instance = (T)this;
    }

    protected override void OnCreate() => RegisterInstance();

    // Any object of the class clears it, registered or not: callers test for none before every use.
    protected override void OnDestroyed() => instance = null;
}
