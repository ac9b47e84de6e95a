namespace Tolvaro.Game;

/// <summary>The crate dropped over a marker: it keeps the airliner's speed while it falls.</summary>
public sealed class GoodsMove : Behaviour
{
    public float originSpeed; // m/s
    public Vector2 speedDirection; // world x and z
    public float downSpeed = 50; // m/s
    public float tempx, tempy, tempz;

    public void setPos(Vector3 pos) => Object.PutAt(pos);

    protected override void OnFrame()
    {
        float step = Clock.FrameTime;
        var p = Object.Position;
        tempx = p.X + originSpeed * speedDirection.X * step;
        tempz = p.Z + originSpeed * speedDirection.Y * step;
        tempy = p.Y - downSpeed * step;
        if (tempy < 0) Object.SwitchWithChildren(false);
        Object.Position = GoalController.hasGotGoalNum == GoalController.goalNum ? new(p.X, tempy, p.Z) : new(tempx, tempy, tempz);
    }
}
