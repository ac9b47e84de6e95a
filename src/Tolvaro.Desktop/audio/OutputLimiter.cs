namespace Tolvaro.Desktop;

/// <summary>Turns the mix down at once when it would pass the ceiling and lets it back up slowly, so nothing clips and nothing pumps.</summary>
public struct OutputLimiter()
{
    /// <summary>The loudest a sample may be, a little under full scale.</summary>
    public const float Ceiling = 0.95f;

    const float ReleaseSeconds = 0.25f; // s to recover most of the way after a loud moment

    static readonly float Release = 1 - MathF.Exp(-1f / (ReleaseSeconds * Sound.SampleRate));

    float gain = 1;

    /// <summary>Limits interleaved stereo in place; something that is not a number becomes silence.</summary>
    public void Apply(Span<float> stereo)
    {
        for (var at = 0; at + 1 < stereo.Length; at += 2)
        {
            var (left, right) = (stereo[at], stereo[at + 1]);
            if (!float.IsFinite(left + right)) (left, right) = (0, 0);
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            var allowed = peak > Ceiling ? Ceiling / peak : 1;
            gain = MathF.Min(gain + (1 - gain) * Release, allowed);
            // Held to the ceiling as well: a sample scaled by the ceiling over itself can round a hair above it.
            stereo[at] = Math.Clamp(left * gain, -Ceiling, Ceiling);
            stereo[at + 1] = Math.Clamp(right * gain, -Ceiling, Ceiling);
        }
    }
}
