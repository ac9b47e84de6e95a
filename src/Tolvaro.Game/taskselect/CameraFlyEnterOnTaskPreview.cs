namespace Tolvaro.Game;

/// <summary>After the start, the camera dives at the globe along the world's z axis, faster and faster, and the flight scene opens.</summary>
public sealed class CameraFlyEnterOnTaskPreview : Behaviour
{
    public static CameraFlyEnterOnTaskPreview? instance;

    public bool runnning;
    public float startSpeed = 2; // world units per second
    public float acceleration = 40; // world units per second squared
    public float currentSpeed;
    public float maxPosz = -12; // world z at which the dive ends
    public float posz;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnFirstFrame() => currentSpeed = startSpeed;

    public void StartFlyEnter() => runnning = true;

    protected override void OnFrame()
    {
        if (!runnning) return;
        float dt = Clock.FrameTime;
        posz = Object.Position.Z;
        currentSpeed += acceleration * dt;
        posz += currentSpeed * dt;
        Object.Position = new(0, 0, posz);
        if (posz < maxPosz) return;

        runnning = false;
        UnLoadSceneOnPreview.FlyIn(TaskData.isPassengerTask ? Loading.PassengerLevelName : Loading.BattleLevelName);
    }
}
