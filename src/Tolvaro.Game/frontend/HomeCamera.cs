namespace Tolvaro.Game;

/// <summary>Sways the main camera from side to side in front of the home set's airliner, aiming at it all the while, so each leg is a shallow arc.</summary>
public sealed class HomeCamera : Behaviour
{
    /// <summary>The first entry is where the camera starts.</summary>
    public Vector3[] originPos = new Vector3[3];

    public float rockDistance = 10; // m, one sideways leg
    public float moveSpeed = 1; // m/s

    public SceneObject? plane;
    public float hasMoveDistance;
    public bool isRight = true, isLeft;
    public Vector3 direction;

    protected override void OnFirstFrame() => Init();

    public void Init()
    {
        Object.Position = originPos[0];
        if (plane.Exists()) Object.LookAt(plane.Position);
        (isRight, isLeft, hasMoveDistance) = (true, false, 0);
    }

    protected override void OnFrame()
    {
        float step = PlaneShowGameManager.deltaTime;
        direction = isLeft ? -Object.Right : Object.Right;
        Object.Position += direction * step * moveSpeed;
        if (plane.Exists()) Object.LookAt(plane.Position);
        hasMoveDistance += step * moveSpeed;
        if (hasMoveDistance >= rockDistance)
        {
            hasMoveDistance = 0;
            (isLeft, isRight) = (isRight, !isRight);
        }
    }
}
