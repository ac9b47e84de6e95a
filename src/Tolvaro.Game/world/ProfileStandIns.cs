namespace Tolvaro.Game;

// Stand-ins for the profile's two sound switches and the scene singleton base until the profile's own land;
// this file goes when they do.

public abstract class SceneSingleton<T> : Behaviour where T : SceneSingleton<T>
{
    public static T? instance;

    protected override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            Log.Warning(instance.Object.Name + " instance should be singleton!");
            return;
        }
        instance = (T)this;
    }

    protected override void OnDestroyed() => instance = null;
}

public static partial class GameData
{
    public static bool isMusic = true, isSound = true;
}
