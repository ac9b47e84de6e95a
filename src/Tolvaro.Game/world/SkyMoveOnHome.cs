namespace Tolvaro.Game;

/// <summary>Turns the home sky slowly, so that its clouds drift behind the parked airliner.</summary>
public sealed class SkyMoveOnHome : Behaviour
{
    public float skyRotateSpeed = 1; // degrees per second

    protected override void OnFrame() => Object.Angles = new(0, Object.Angles.Y - skyRotateSpeed * PlaneShowGameManager.deltaTime, 0);
}
