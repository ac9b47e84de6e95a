namespace Tolvaro.Game;

/// <summary>What the task choice gives back before it is left: the route markers and the task table's text.</summary>
public static class UnLoadSceneOnPreview
{
    /// <summary>The frame in which the back key last left the scene.</summary>
    static int backOnFrame = -1;

    public static void unloadAssets()
    {
        if (RouteController.instance is { } markers)
        {
            foreach (var marker in markers.route)
                if (marker.Exists()) marker.Destroy();
        }
        TaskData.taskData = null;
        Assets.ReleaseUnused();
    }

    /// <summary>The back key leaves for the hangar, even in the frame in which the fly-in ends.</summary>
    public static void Back()
    {
        backOnFrame = Clock.Frame;
        Leave(Loading.PlaneShowLevelName);
    }

    /// <summary>The fly-in's end opens the flight, unless the back key has already been answered in this frame.</summary>
    public static void FlyIn(string scene)
    {
        if (backOnFrame != Clock.Frame) Leave(scene);
    }

    static void Leave(string scene)
    {
        unloadAssets();
        Loading.LoadLevel(scene);
    }
}
