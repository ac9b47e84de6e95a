namespace Tolvaro.Runtime;

/// <summary>Makes the scene's sound sources heard.</summary>
public interface IAudioOutput
{
    /// <summary>The source has entered the scene and may soon be played.</summary>
    void Prepare(SoundSource source);

    /// <summary>Plays the source from its <see cref="SoundSource.Time"/>.</summary>
    void Start(SoundSource source);

    void Silence(SoundSource source);
}
