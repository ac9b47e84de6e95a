namespace Tolvaro.Content;

/// <summary>
/// Makes an engine loop follow its plane as it flies: the spools wind up and down with the thrust, the loop is played faster or
/// slower with them, so that its fan whine, turbine whistle and roar rise and fall together, and it grows a little louder with
/// them. The loop is made at full thrust; below it the engine is lower and quieter. While the take-off that ends in the loop is
/// heard, the spools stand at full thrust, where the take-off ends, so the loop takes over on the note the take-off left off.
/// Nothing here changes the flight: it only reads it.
/// </summary>
sealed class EngineTone(SoundSource? takeOff, Func<float?> thrust, float idlePace, float idleDecibels, float spoolSeconds) : Behaviour
{
    /// <summary>For this long after the take-off was last heard the spools wait for the loop to take over from it, seconds.</summary>
    const float HandOver = 0.5f;

    SoundSource? engine;
    float spool = 1; // 0 idle, 1 full thrust, more with an afterburner
    float sinceTakeOff = HandOver;

    /// <summary>
    /// The airliner's engines: the throttle, and a little of the speed, as the air rams into the fans; on a dry tank the throttle is
    /// dead and only the windmilling is left. Idle is four semitones under full thrust and 4 dB quieter, and big fans take a while
    /// to spool.
    /// </summary>
    public static EngineTone Airliner(SoundSource? takeOff) => new(takeOff, AirlinerThrust, idlePace: 0.8f, idleDecibels: -4, spoolSeconds: 1.2f);

    /// <summary>
    /// The fighter's engine: its speed from its slowest to its fastest, and the afterburner's push over that while the boost is
    /// held. Its slowest is three semitones under its fastest and 3 dB quieter, and the small engine answers quickly.
    /// </summary>
    public static EngineTone Fighter(SoundSource? takeOff) => new(takeOff, FighterThrust, idlePace: 0.84f, idleDecibels: -3, spoolSeconds: 0.4f);

    /// <summary>How far the afterburner winds the fighter's engine past full thrust: about a semitone, and a dB louder.</summary>
    public const float Afterburner = 0.35f;

    const float RamShare = 0.2f; // of the airliner's thrust that its speed gives

    protected override void OnFirstFrame() => engine = Object.Get<SoundSource>();

    protected override void OnFrame()
    {
        if (engine == null || thrust() is not { } wanted) return;
        float seconds = Clock.RealFrameTime;
        sinceTakeOff = takeOff is { IsPlaying: true } ? 0 : sinceTakeOff + seconds;
        if (engine.IsPlaying) spool += (wanted - spool) * (1 - MathF.Exp(-seconds / spoolSeconds));
        else spool = sinceTakeOff < HandOver ? 1 : wanted;
        engine.Pace = 1 - (1 - idlePace) * (1 - spool);
        engine.Volume = Loudness.Gain(idleDecibels * (1 - spool));
    }

    static float? AirlinerThrust()
    {
        if (PassengerPlane.instance is not { } plane) return null;
        float speed = plane.maxFlySpeed > 0 ? Math.Clamp(plane.fly_speed / plane.maxFlySpeed, 0, 1) : 0;
        float throttle = plane.oil > 0 ? Math.Clamp(SpeedPushBt.speedRatio, 0, 1) : 0;
        return (1 - RamShare) * throttle + RamShare * speed;
    }

    static float? FighterThrust()
    {
        if (BattlePlane.instance is not { } plane) return null;
        float span = plane.maxFlySpeed - plane.minFlyspeed;
        float speed = span > 0 ? Math.Clamp((plane.fly_speed - plane.minFlyspeed) / span, 0, 1) : 1;
        return speed + (plane.isAdd_speed ? Afterburner : 0);
    }
}
