namespace Tolvaro.Desktop;

/// <summary>One sound source being mixed: where it is in its samples, how fast and loud it plays, and how far it has faded in or out.</summary>
struct Voice
{
    public SoundSource Source;
    public Task<float[]> Samples;
    public bool Loops;
    public double Position; // frames into the sound; between two frames while it plays at another pace than its own
    public long Length; // frames; from the sound's seconds until its samples are there
    public float Pace, Volume; // where the last buffer left them; each buffer glides them to what the source asks for
    public float Fade; // 0 silent to 1 full
    public bool Leaving;
}
