namespace Tolvaro.Content;

/// <summary>The tuned voices that the music and the cues are played on. Each gives a <see cref="Sequencer.Voice"/> at a level and a place in the stereo field.</summary>
static partial class Instruments
{
    const float Rate = Track.Rate;

    /// <summary>A warm held chord: two saws a few cents apart, darkened, swelling in and out slowly.</summary>
    public static Sequencer.Voice Pad(float gain, float brightness = 1) => (hz, seconds) =>
    {
        var shape = new Envelope(0.4f, 1.5f, 0.7f, 1.0f);
        var note = new float[Track.FramesOf(shape.Length((float)seconds))];
        Oscillator upper = new(0.13), lower = new(0.61), body = new(0.3);
        var tone = new Filter().Tune(MathF.Min(2400, (float)hz * 3 + 500) * brightness, 0.6f);
        for (int i = 0; i < note.Length; i++)
        {
            float wave = upper.Saw(hz * 1.0035) + lower.Saw(hz * 0.9965) + 0.6f * body.Triangle(hz * 0.5);
            note[i] = tone.Low(wave) * shape.At(i / Rate, (float)seconds);
        }
        return Placed(note, gain, Spread(hz, 0.5f));
    };

    /// <summary>An electric piano: one sine bending another, brightest as it is struck and mellowing as it rings.</summary>
    public static Sequencer.Voice Keys(float gain, float pan, float ring = 0.9f) => (hz, seconds) =>
    {
        var shape = new Envelope(0.002f, ring, 0.15f, 0.35f);
        var note = new float[Track.FramesOf(shape.Length((float)seconds))];
        Oscillator modulator = new();
        double phase = 0;
        for (int i = 0; i < note.Length; i++)
        {
            float time = i / Rate, depth = 1.6f * MathF.Exp(-time / 0.18f) + 0.25f;
            note[i] = MathF.Sin(2 * MathF.PI * (float)phase + depth * modulator.Sine(hz)) * shape.At(time, (float)seconds);
            phase = (phase + hz / Rate) % 1;
        }
        return Placed(note, gain, pan);
    };

    /// <summary>A round bass: sine and triangle, a little driven, with a firm start.</summary>
    public static Sequencer.Voice Bass(float gain) => (hz, seconds) =>
    {
        var shape = new Envelope(0.006f, 0.5f, 0.55f, 0.12f);
        var note = new float[Track.FramesOf(shape.Length((float)seconds))];
        Oscillator root = new(), edge = new();
        var tone = new Filter().Tune(700);
        for (int i = 0; i < note.Length; i++)
        {
            float wave = root.Sine(hz) + 0.35f * edge.Triangle(hz * 2);
            note[i] = Saturate(1.4f * tone.Low(wave)) * shape.At(i / Rate, (float)seconds);
        }
        return Placed(note, gain);
    };

    /// <summary>A breathy flute-like lead whose vibrato comes in once the note has settled.</summary>
    public static Sequencer.Voice Flute(float gain, float pan, int seed) => (hz, seconds) =>
    {
        var shape = new Envelope(0.05f, 0.4f, 0.8f, 0.25f);
        var note = new float[Track.FramesOf(shape.Length((float)seconds))];
        Oscillator first = new(), second = new(), third = new(), wobble = new();
        var breath = new WhiteNoise(seed + (int)hz);
        var airy = new Filter().Tune((float)hz * 2, 1.5f);
        for (int i = 0; i < note.Length; i++)
        {
            float time = i / Rate, level = shape.At(time, (float)seconds);
            double bend = 1 + 0.0045 * wobble.Sine(5.2) * Math.Clamp((time - 0.2) / 0.4, 0, 1);
            float wave = first.Sine(hz * bend) + 0.28f * second.Sine(2 * hz * bend) + 0.08f * third.Triangle(3 * hz * bend);
            note[i] = (wave + 0.12f * airy.Band(breath.Next())) * level;
        }
        return Placed(note, gain, pan);
    };

    /// <summary>A brass section: saws whose filter opens with each note and closes as it is held.</summary>
    public static Sequencer.Voice Brass(float gain, float pan, float bite = 1) => (hz, seconds) =>
    {
        var shape = new Envelope(0.03f, 0.3f, 0.75f, 0.3f);
        var note = new float[Track.FramesOf(shape.Length((float)seconds))];
        Oscillator a = new(0.2), b = new(0.7), wobble = new();
        var tone = new Filter();
        for (int i = 0; i < note.Length; i++)
        {
            float time = i / Rate, level = shape.At(time, (float)seconds);
            tone.Tune((float)hz * (1.5f + 5 * bite * level * MathF.Exp(-time / 0.35f)) + 300, 0.9f);
            double bend = 1 + 0.003 * wobble.Sine(5) * Math.Clamp((time - 0.25) / 0.3, 0, 1);
            note[i] = tone.Low(a.Saw(hz * bend * 1.002) + b.Saw(hz * bend * 0.998)) * level;
        }
        return Placed(note, gain, pan);
    };

    /// <summary>A struck bar, glockenspiel to marimba: a sine and two quicker, higher partials.</summary>
    public static Sequencer.Voice Bell(float gain, float pan, float ring = 0.8f, float shimmer = 1) => (hz, seconds) =>
    {
        float length = MathF.Max((float)seconds, ring * 3);
        var note = new float[Track.FramesOf(length)];
        Oscillator root = new(), upper = new(), top = new();
        for (int i = 0; i < note.Length; i++)
        {
            float time = i / Rate, strike = MathF.Min(1, time / 0.0015f), fade = MathF.Min(1, (length - time) / 0.05f);
            float wave = root.Sine(hz) * MathF.Exp(-time / ring)
                + shimmer * 0.35f * upper.Sine(hz * 2.76) * MathF.Exp(-time / (ring * 0.35f))
                + shimmer * 0.18f * top.Sine(hz * 5.4) * MathF.Exp(-time / (ring * 0.15f));
            note[i] = wave * strike * fade;
        }
        return Placed(note, gain, pan);
    };

    /// <summary>
    /// A round beep for the cockpit's alarms: a sine with a little of its octave and twelfth, which tell it apart from the
    /// music without the sting of a square. It swells in and fades out gently and holds its level between, with no strike to
    /// start it, so it peaks hardly above the level it is heard at.
    /// </summary>
    public static Sequencer.Voice Beep(float gain, float pan = 0) => (hz, seconds) =>
    {
        var shape = new Envelope(0.025f, 0, 1, 0.06f);
        var note = new float[Track.FramesOf(shape.Length((float)seconds))];
        Oscillator root = new(), octave = new(), twelfth = new();
        for (int i = 0; i < note.Length; i++)
            note[i] = (root.Sine(hz) + 0.22f * octave.Sine(hz * 2) + 0.07f * twelfth.Sine(hz * 3)) * shape.At(i / Rate, (float)seconds);
        return Placed(note, gain, pan);
    };

    /// <summary>A mono note as a track of its own, at a level and a place in the field.</summary>
    static Track Placed(float[] note, float gain, float pan = 0)
    {
        var part = new Track(note.Length);
        part.Add(0, note, gain, pan);
        return part;
    }

    /// <summary>A gentle rounding of loud samples, close to a hyperbolic tangent and much cheaper.</summary>
    static float Saturate(float x)
    {
        x = Math.Clamp(x, -3, 3);
        return x * (27 + x * x) / (27 + 9 * x * x);
    }

    /// <summary>Spreads the notes of a chord across the field by pitch, repeatably.</summary>
    static float Spread(double hz, float width) => width * MathF.Sin((float)(Math.Log2(hz) * 7.3));
}
