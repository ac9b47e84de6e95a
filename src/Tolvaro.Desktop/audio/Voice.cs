namespace Tolvaro.Desktop;

/// <summary>One sound source being mixed: where it is in its samples and how far it has faded in or out.</summary>
struct Voice
{
    public SoundSource Source;
    public Task<float[]> Samples;
    public bool Loops;
    public long Frame; // into the sound
    public long Length; // frames; from the sound's seconds until its samples are there
    public float Fade; // 0 silent to 1 full
    public bool Leaving;
}
