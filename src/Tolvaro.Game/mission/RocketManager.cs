namespace Tolvaro.Game;

/// <summary>
/// The rockets of mode 10: a pool of ten, a lock on a target held inside the HUD's reticle long enough, and the
/// launch that the HUD's rocket button asks for. A locked rocket flies straight at its target; an unlocked one flies
/// level in the fighter's heading and sinks.
/// </summary>
public sealed partial class RocketManager : Behaviour
{
    public const string RocketTemplate = "Model/Weapon/Rocket";

    /// <summary>Where a rocket waits out of sight.</summary>
    public static readonly Vector3 ParkedAt = new(0, -100, 0);

    public static RocketManager? instance;

    public int rocketNum = 10;
    public SceneObject?[] rockets = new SceneObject?[10];
    public int currentRocket;
    public Colour normalColor = new(1, 1, 1, 1), lockColor = new(1, 0, 0, 1);
    public bool isNormalColor = true;
    public float shootDistance = 2500; // metres
    public float aimTime, maxAimTime = 1; // seconds
    public int currentGoal;
    public Picture? reticle;
    public bool hasLockGoal, flyToGoal;
    public float baziHeight = 50; // metres above the target's foot

    protected override void OnCreate() => instance = this;

    public void loader()
    {
        if (PlayingMethod.method != PlayingMethod.Method.BattleFighting || rocketNum <= 0) return;
        if (rockets.Length < rocketNum) rockets = new SceneObject?[rocketNum];
        for (int i = 0; i < rocketNum; i++)
        {
            var rocket = Assets.Create(RocketTemplate);
            if (rocket == null) continue;
            rocket.PutAt(ParkedAt);
            rocket.SwitchWithChildren(false);
            rockets[i] = rocket;
        }
    }

    protected override void OnFrame()
    {
        // While the lock shows, the test runs a second time in the other branch, so aiming counts twice a frame.
        if (isLockGoal() && isNormalColor)
        {
            isNormalColor = false;
            reticle?.Tint = lockColor;
        }
        else if (!isLockGoal() && !isNormalColor)
        {
            isNormalColor = true;
            reticle?.Tint = normalColor;
        }
    }

    public void launchRocket()
    {
        if (AudioController.instance.Exists()) AudioController.instance.play(AudioType.Shoot);
        if (rocketSpawn() is not { } rocket || BattlePlane.instance is not { } plane) return;
        if (isLockGoal() && GoalController.goals is { } goals && currentGoal < goals.Length && goals[currentGoal] is { } goal)
        {
            flyToGoal = true;
            rocket.LookAt(goal.Position + Vector3.UnitY * baziHeight);
        }
        else
        {
            flyToGoal = false;
            rocket.Angles = plane.Object.Angles;
        }
    }

    public SceneObject? rocketSpawn()
    {
        if (BattlePlane.instance is not { } plane || Current() is not { } rocket) return null;
        // A rocket out of the pool flies with its full life, whatever it spent before it exploded; one taken back
        // in flight keeps what it has left.
        if (!rocket.Active && rocket.Find<RocketMove>() is { } move) move.lifeTime = RocketMove.Life;
        rocket.SwitchWithChildren(true);
        rocket.PutAt(plane.Object.Position);
        FXManager.instance?.play(FXManager.ParticleType.BattleSmokeWhenFighting, plane.Object.Position);
        return rocket;
    }

    public void rocketDestroy()
    {
        if (AudioController.instance.Exists()) AudioController.instance.play(AudioType.PlaneDestroy);
        if (Current() is { } rocket)
        {
            FXManager.instance?.play(FXManager.ParticleType.ExplodeOnRocket, rocket.Position);
            rocket.SwitchWithChildren(false);
        }
        Advance();
    }

    public SceneObject? Current() => currentRocket < rockets.Length ? rockets[currentRocket] : null;

    /// <summary>The next rocket of the pool; the pool is ten long whatever the count says.</summary>
    public void Advance() => currentRocket = currentRocket >= 9 ? 0 : currentRocket + 1;

    public void reset()
    {
        if (PlayingMethod.method != PlayingMethod.Method.BattleFighting) return;
        currentRocket = 0;
        foreach (var rocket in rockets)
        {
            if (rocket == null) continue;
            rocket.PutAt(ParkedAt);
            rocket.SwitchWithChildren(false);
        }
        FXManager.instance?.stop(FXManager.ParticleType.ExplodeOnRocket);
        FXManager.instance?.stop(FXManager.ParticleType.BattleSmokeWhenFighting);
    }
}
