namespace Tolvaro.Runtime;

/// <summary>A sound of known length that is synthesised only when somebody can hear it.</summary>
/// <param name="synthesise">Gives left and right samples in turn, -1 to 1. It may run on any thread.</param>
public sealed class Sound(float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100, Channels = 2;

    readonly Lazy<float[]> samples = new(synthesise);

    public float Seconds => seconds;
    public float[] Samples => samples.Value;
}
