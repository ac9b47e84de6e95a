namespace Tolvaro.Game;

/// <summary>
/// Carries the fog along with the plane. The fog's place in the scene, as it stands on its first frame, is its offset
/// from the plane: (0, h, 0) keeps it centred on the plane at height h.
/// </summary>
public sealed class FogFollow : Behaviour
{
    public static FogFollow? instance;

    public SceneObject? myTransform;
    public float posx, posy, posz;
    public Vector3 originPos;

    protected override void OnCreate()
    {
        instance = this;
        myTransform = Object;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnFirstFrame()
    {
        originPos = Fog.Position;
        (posx, posy, posz) = (originPos.X, originPos.Y, originPos.Z);
    }

    SceneObject Fog => myTransform ?? Object;

    // Adding up the plane's own steps would leave the fog behind whenever the plane is put somewhere without flying
    // there (a retry, an automatic landing), so the fog is placed from where the plane is. In flight the two agree.
    protected override void OnLateFrame()
    {
        if (FlightPlane.Flying is not { } plane) return;
        var at = plane.Moved().Position;
        (posx, posy, posz) = (at.X + originPos.X, Fog.Position.Y, at.Z + originPos.Z);
        Fog.Position = new(posx, posy, posz);
    }
}
