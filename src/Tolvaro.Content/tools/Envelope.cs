namespace Tolvaro.Content;

/// <summary>How loud a note is over its life: a rise, a fall to the level held while the key is down, and a fade once it is let go. Seconds throughout.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Struck and left to ring: no level is held.</summary>
    public static Envelope Struck(float attack, float ring) => new(attack, ring, 0, ring);

    /// <summary>How long a note held for <paramref name="held"/> seconds goes on sounding.</summary>
    public float Length(float held) => held + Release;

    /// <summary>The level, 0 to 1, <paramref name="time"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public float At(float time, float held)
    {
        if (time < 0) return 0;
        if (time <= held) return Pressed(time);
        float fade = (time - held) / MathF.Max(Release, 1e-4f);
        if (fade >= 1) return 0;
        float left = 1 - fade;
        return Pressed(held) * left * left * left;
    }

    float Pressed(float time)
    {
        if (time < Attack) return Curve(time / Attack);
        float after = (time - Attack) / MathF.Max(Decay, 1e-4f);
        return Sustain + (1 - Sustain) * MathF.Exp(-4 * after);
    }

    /// <summary>A rise that starts gently and arrives without a corner.</summary>
    static float Curve(float share) => MathF.Sin(share * MathF.PI / 2);
}
