namespace Tolvaro.Desktop;

/// <summary>How a voice's samples are read into the mix: as they are at their own pace, or between them at another.</summary>
public sealed partial class Mixer
{
    /// <summary>At the pace it was made: sample for sample.</summary>
    static bool Copy(ref Voice voice, float[] samples, Span<float> stereo, float volume)
    {
        int frames = stereo.Length / Sound.Channels, length = samples.Length / Sound.Channels, at = (int)voice.Position;
        float fade = voice.Fade, gain = voice.Volume, glide = (volume - gain) / frames;
        for (var frame = 0; frame < frames; frame++)
        {
            if (!Fade(ref fade, voice.Leaving)) return false;
            gain += glide;
            stereo[frame * 2] += samples[at * 2] * (gain * fade);
            stereo[frame * 2 + 1] += samples[at * 2 + 1] * (gain * fade);
            if (++at < length) continue;
            if (!voice.Loops) return false;
            at = 0;
        }
        (voice.Position, voice.Fade) = (at, fade);
        return true;
    }

    /// <summary>
    /// At another pace: each frame is read between the sound's own by a smooth curve through the four around it, and the pace
    /// glides from where the last buffer left it to <paramref name="pace"/>.
    /// </summary>
    static bool Resample(ref Voice voice, float[] samples, Span<float> stereo, float pace, float volume)
    {
        int frames = stereo.Length / Sound.Channels, length = samples.Length / Sound.Channels;
        var position = voice.Position;
        float fade = voice.Fade, gain = voice.Volume, glide = (volume - gain) / frames;
        float step = voice.Pace, turn = (pace - step) / frames;
        for (var frame = 0; frame < frames; frame++)
        {
            if (!Fade(ref fade, voice.Leaving)) return false;
            gain += glide;
            var at = (int)position;
            var between = (float)(position - at);
            float left, right;
            if (at > 0 && at + 2 < length)
            {
                var i = at * 2;
                left = Curve(samples[i - 2], samples[i], samples[i + 2], samples[i + 4], between);
                right = Curve(samples[i - 1], samples[i + 1], samples[i + 3], samples[i + 5], between);
            }
            else
            {
                // By the ends: a loop reads round its seam, a one-off is silent beyond its samples.
                left = Curve(Near(samples, at - 1, 0, voice.Loops), Near(samples, at, 0, voice.Loops), Near(samples, at + 1, 0, voice.Loops), Near(samples, at + 2, 0, voice.Loops), between);
                right = Curve(Near(samples, at - 1, 1, voice.Loops), Near(samples, at, 1, voice.Loops), Near(samples, at + 1, 1, voice.Loops), Near(samples, at + 2, 1, voice.Loops), between);
            }
            stereo[frame * 2] += left * (gain * fade);
            stereo[frame * 2 + 1] += right * (gain * fade);
            position += step;
            step += turn;
            if (position < length) continue;
            if (!voice.Loops) return false;
            position %= length; // more than once round only for a loop shorter than a few of its frames
        }
        (voice.Position, voice.Fade) = (position, fade);
        return true;
    }

    /// <summary>One frame of a start's fade in or a leaving voice's fade out; false once the leaving voice is silent.</summary>
    static bool Fade(ref float fade, bool leaving)
    {
        if (leaving) return (fade -= FadeStep) > 0;
        if (fade < 1) fade = MathF.Min(1, fade + FadeStep);
        return true;
    }

    /// <summary>The value between <paramref name="b"/> and <paramref name="c"/>, <paramref name="share"/> of the way, on the smooth curve through all four.</summary>
    static float Curve(float a, float b, float c, float d, float share) =>
        b + 0.5f * share * (c - a + share * (2 * a - 5 * b + 4 * c - d + share * (3 * (b - c) + d - a)));

    static float Near(float[] samples, int frame, int channel, bool loops)
    {
        var length = samples.Length / Sound.Channels;
        if (loops) frame = (frame % length + length) % length;
        else if (frame < 0 || frame >= length) return 0;
        return samples[frame * 2 + channel];
    }
}
