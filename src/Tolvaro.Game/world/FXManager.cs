namespace Tolvaro.Game;

/// <summary>
/// The particle effects of a flight scene. Callers name an effect by its type and a world position; the one system of
/// that type is moved there and played. Each frame the manager also drives two effects of its own: clouds thrown up
/// ahead of a flying airliner, and the fighter's speed lines while it boosts.
/// </summary>
public sealed partial class FXManager : Behaviour
{
    public enum ParticleType
    {
        NULL_START = -1,
        Explode = 0,
        Smoke = 1,
        Cloud = 2,
        BattleSmokeWhenFighting = 3,
        ExplodeOnRocket = 4,
        // Named by callers, but no system plays it.
        WaterSpray = 5,
        NULL_END = 6,
    }

    public const int TypeCount = 6;

    public static FXManager? instance;

    // Any of these may be missing from a template; an effect without its system does nothing.
    public Emitter? particleExplode, particleSmoke, particleCloud, particleBattleSmokeWhenFighting, particleExplodeOnRocket;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void play(ParticleType type, float x, float y, float z) => play(type, new Vector3(x, y, z));

    public void play(ParticleType type, Vector3 position)
    {
        switch (type)
        {
            case ParticleType.Explode:
            case ParticleType.Smoke:
            case ParticleType.BattleSmokeWhenFighting:
            case ParticleType.ExplodeOnRocket:
                PlayAt(SystemOf(type), position);
                break;
            case ParticleType.Cloud:
                if (FlightPlane.Airliner != null) PlayAt(particleCloud, position);
                break;
        }
    }

    public void stop(ParticleType type)
    {
        bool stops = type switch
        {
            ParticleType.Explode or ParticleType.Smoke => true,
            ParticleType.Cloud => TaskData.isPassengerTask,
            ParticleType.BattleSmokeWhenFighting or ParticleType.ExplodeOnRocket => PlayingMethod.method == PlayingMethod.Method.BattleFighting,
            _ => false,
        };
        if (stops && SystemOf(type) is { } system && system.Exists()) system.Stop();
    }

    public void stopAll()
    {
        for (int type = 0; type < TypeCount; type++) stop((ParticleType)type);
    }

    Emitter? SystemOf(ParticleType type) => type switch
    {
        ParticleType.Explode => particleExplode,
        ParticleType.Smoke => particleSmoke,
        ParticleType.Cloud => particleCloud,
        ParticleType.BattleSmokeWhenFighting => particleBattleSmokeWhenFighting,
        ParticleType.ExplodeOnRocket => particleExplodeOnRocket,
        _ => null,
    };

    static void PlayAt(Emitter? system, Vector3 position)
    {
        if (!system.Exists()) return;
        system.Object.Position = position;
        system.Play();
    }

    protected override void OnFrame()
    {
        if (FlightPlane.Fighter is { } fighter && SpeedLine.instance.Exists()) ShowSpeedLines(fighter, SpeedLine.instance);
        else if (FlightPlane.Airliner is { } airliner) CountCloudDistance(airliner);
    }

    static void ShowSpeedLines(AirPlane fighter, SpeedLine lines)
    {
        // The lines would stream across the picture in the side view, so it shows none.
        bool boosting = fighter.isAdd_speed && FighterLink.isFlySuccess() && FighterLink.switchVision() != 3;
        if (boosting)
        {
            if (!lines.isShow) lines.Show();
        }
        else if (lines.isShow) lines.Hide();
        if (GameManager.gameOver && lines.isShow) lines.Hide();
    }
}
