namespace Tolvaro.Game;

/// <summary>
/// The dots that the route flight leaves behind the plane on the globe. They are made once, hang under the globe so
/// that they turn with it, and are only shown, placed and hidden while the scene runs.
/// </summary>
public sealed class RouteController : Behaviour
{
    public const string MarkerPath = "gameResource/UI_point";
    public const int routeNum = 200;

    /// <summary>A loop of the route counts up to <see cref="routeNum"/> markers, but only this many show.</summary>
    const int ShownMarkers = 100;

    public static RouteController? instance;

    public SceneObject?[] route = new SceneObject?[routeNum];
    public int hasShowCursor;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void init()
    {
        var earth = EarthAndPlaneControl.instance?.earth;
        for (int i = 0; i < routeNum; i++)
        {
            var marker = Assets.Create(MarkerPath);
            marker?.Reparent(earth);
            route[i] = marker;
        }
        hideAll();
    }

    public void hideAll()
    {
        foreach (var marker in route)
            if (marker.Exists()) marker.Active = false;
        hasShowCursor = 0;
    }

    public void setRoute(int number, SceneObject? where)
    {
        if (number >= ShownMarkers || number < 0 || where == null || route[number] is not { } marker || !marker.Exists()) return;
        marker.Active = true;
        marker.Position = where.Position;
        marker.Angles = where.Angles;
    }
}
