namespace Tolvaro.Runtime;

/// <summary>Plays one sound in real time, whatever the time scale. It keeps its own time, so it answers the same without a loudspeaker.</summary>
public sealed class SoundSource(Sound sound) : Behaviour
{
    /// <summary>The slowest and fastest a sound is played: two octaves either way.</summary>
    public const float SlowestPace = 0.25f, FastestPace = 4;

    float pace = 1, volume = 1;

    public Sound Sound => sound;
    public bool Loops { get; init; }
    public bool IsPlaying { get; private set; }

    /// <summary>A gain on the sound as it was made. A change while it plays is heard as a quick glide, never a step.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Max(0, value) : 0;
    }

    /// <summary>
    /// How fast the sound is played, 1 as it was made: at 1.5 it runs through in two thirds of the time and sounds a fifth higher.
    /// A change while it plays glides; <see cref="Time"/> advances at this pace.
    /// </summary>
    public float Pace
    {
        get => pace;
        set => pace = float.IsFinite(value) ? Math.Clamp(value, SlowestPace, FastestPace) : 1;
    }

    /// <summary>Seconds into the sound.</summary>
    public float Time { get; private set; }

    static IAudioOutput? Output => Stage.Current.Setup.Audio;

    /// <summary>Goes on after a pause; otherwise starts from the beginning.</summary>
    public void Play()
    {
        if (IsPlaying) Stop();
        IsPlaying = true;
        Output?.Start(this);
    }

    public void Pause()
    {
        if (IsPlaying) Output?.Silence(this);
        IsPlaying = false;
    }

    public void Stop()
    {
        Pause();
        Time = 0;
    }

    protected override void OnCreate() => Output?.Prepare(this);

    protected override void OnDestroyed() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying || (Time += Clock.RealFrameTime * pace) < sound.Seconds) return;
        if (Loops) Time = sound.Seconds > 0 ? Time % sound.Seconds : 0;
        else (IsPlaying, Time) = (false, 0);
    }
}
