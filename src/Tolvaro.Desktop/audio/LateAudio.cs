namespace Tolvaro.Desktop;

/// <summary>Stands for the sound device until it is opened; sources that come before then stay silent.</summary>
sealed class LateAudio : IAudioOutput
{
    public IAudioOutput? Inner { get; set; }

    public void Prepare(SoundSource source) => Inner?.Prepare(source);

    public void Start(SoundSource source) => Inner?.Start(source);

    public void Silence(SoundSource source) => Inner?.Silence(source);
}
