namespace Tolvaro.Runtime;

/// <summary>Plays one sound in real time, whatever the time scale. It keeps its own time, so it answers the same without a loudspeaker.</summary>
public sealed class SoundSource(Sound sound) : Behaviour
{
    public Sound Sound => sound;
    public float Volume { get; init; } = 1;
    public bool Loops { get; init; }
    public bool IsPlaying { get; private set; }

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
        if (!IsPlaying || (Time += Clock.RealFrameTime) < sound.Seconds) return;
        if (Loops) Time -= sound.Seconds;
        else (IsPlaying, Time) = (false, 0);
    }
}
