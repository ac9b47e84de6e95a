namespace Tolvaro.Content;

/// <summary>What the cockpit and the flight say: warnings, a ring passed, a rocket away, the boost, the camera.</summary>
static class FlightCues
{
    const float Rate = Track.Rate;

    // The fuel warning sounds once a second, so it must be over well within one.
    public const double LackOfOilSeconds = 0.5, WarningSeconds = 2.4, PassRingSeconds = 0.8, ShootSeconds = 1.4;
    public const double AddSpeedSeconds = 1.2, MaxSpeedSeconds = 2.0, ScreenShotSeconds = 0.32;

    /// <summary>Low fuel: two falling beeps.</summary>
    public static Track LackOfOil()
    {
        var track = Track.Of(LackOfOilSeconds);
        var beep = Instruments.Beep(0.3f);
        Sequencer.Sound(beep, track, 0, "A5", 0.1);
        Sequencer.Sound(beep, track, Track.FramesOf(0.15), "E5", 0.16);
        track.Taper(0.0005, 0.05);
        return track;
    }

    /// <summary>Forced landing: three rounds of a two-tone alarm.</summary>
    public static Track Warning()
    {
        var track = Track.Of(WarningSeconds);
        var beep = Instruments.Beep(0.3f);
        for (int round = 0; round < 3; round++)
        {
            Sequencer.Sound(beep, track, Track.FramesOf(0.8 * round), "B5", 0.22);
            Sequencer.Sound(beep, track, Track.FramesOf(0.8 * round + 0.26), "G5", 0.22);
        }
        track.Taper(0.0005, 0.1);
        return track;
    }

    /// <summary>Through a ring: a rush of air from one side to the other and two rising bells.</summary>
    public static Track PassRing()
    {
        var track = Track.Of(PassRingSeconds);
        Rush(track, 0, 0.35, 900, 4500, -0.8f, 0.8f, 0.2f, seed: 701);
        var bell = Instruments.Bell(0.3f, 0.1f, ring: 0.3f);
        Sequencer.Sound(bell, track, Track.FramesOf(0.05), "E6", 0.1);
        Sequencer.Sound(bell, track, Track.FramesOf(0.12), "B6", 0.3);
        new Reverb(0.75f, 0.3f).AddTo(track, 0.3f);
        track.Taper(0.0005, 0.1);
        return track;
    }

    /// <summary>A rocket away: the thump of ignition and its roar leaving, darker as it goes.</summary>
    public static Track Shoot()
    {
        var track = Track.Of(ShootSeconds);
        Instruments.Tom(0.6f, 70, 0)(track, 0);
        Rush(track, 0, 1.2, 3200, 500, 0.1f, 0.5f, 0.9f, seed: 711);
        new Reverb(0.8f, 0.4f).AddTo(track, 0.3f);
        track.Taper(0.001, 0.15);
        return track;
    }

    /// <summary>The afterburner lighting: a deep whoomp that opens up and dies away.</summary>
    public static Track AddSpeed()
    {
        var track = Track.Of(AddSpeedSeconds);
        Instruments.Kick(0.5f, punch: 0.6f)(track, 0);
        Rush(track, 0, 1.15, 150, 3500, 0, 0, 1.0f, seed: 721, quick: true);
        track.Taper(0.002, 0.1);
        return track;
    }

    /// <summary>Full speed: rushing air and a thin whistle over it, swelling in and out.</summary>
    public static Track MaxSpeed()
    {
        var track = Track.Of(MaxSpeedSeconds);
        Rush(track, 0, 2.0, 1000, 1600, -0.3f, 0.3f, 0.6f, seed: 731);
        var whistle = new float[track.Frames];
        Oscillator tone = new();
        for (int i = 0; i < whistle.Length; i++)
        {
            float share = i / (float)whistle.Length;
            whistle[i] = tone.Sine(1750 + 150 * share) * MathF.Sin(MathF.PI * share);
        }
        track.Add(0, whistle, 0.02f);
        track.Taper(0.01, 0.1);
        return track;
    }

    /// <summary>The shutter: a sharp click as it opens and a duller one as it shuts.</summary>
    public static Track ScreenShot()
    {
        var track = Track.Of(ScreenShotSeconds);
        Click(track, 0, 3200, 0.02f, 741);
        Click(track, Track.FramesOf(0.09), 2200, 0.03f, 742);
        new Reverb(0.6f, 0.5f).AddTo(track, 0.15f);
        track.Taper(0.0002, 0.05);
        return track;
    }

    static void Click(Track into, int at, float hz, float ring, int seed)
    {
        var click = new float[Track.FramesOf(ring * 6)];
        var noise = new WhiteNoise(seed);
        var snap = new Filter().Tune(5000);
        var body = new Filter().Tune(hz, 4);
        for (int i = 0; i < click.Length; i++)
        {
            float time = i / Rate, input = noise.Next();
            click[i] = 0.4f * snap.High(input) * MathF.Exp(-time / 0.003f) + 0.8f * body.Band(input) * MathF.Exp(-time / ring) * MathF.Min(1, time / 0.0008f);
        }
        into.Add(at, click, 1);
    }

    /// <summary>
    /// Noise whose colour glides from <paramref name="fromHz"/> to <paramref name="toHz"/> while it moves across the field,
    /// swelling to <paramref name="gain"/> and fading out by its end; <paramref name="quick"/> makes it swell at once.
    /// </summary>
    public static void Rush(Track into, int at, double seconds, float fromHz, float toHz, float fromPan, float toPan, float gain, int seed, bool quick = false)
    {
        int frames = Track.FramesOf(seconds);
        var noise = new WhiteNoise(seed);
        var tone = new Filter();
        var part = new Track(frames);
        for (int i = 0; i < frames; i++)
        {
            float share = i / (float)frames, glide = quick ? MathF.Min(1, share * 4) : share;
            tone.Tune(fromHz * MathF.Pow(toHz / fromHz, glide), 0.9f);
            float swell = quick ? MathF.Min(1, share * 30) * MathF.Pow(1 - share, 2) : MathF.Sin(MathF.PI * MathF.Pow(share, 0.6f));
            float sample = tone.Band(noise.Next()) * swell * MathF.Sqrt(2);
            float angle = (fromPan + (toPan - fromPan) * share + 1) * MathF.PI / 4;
            (part.Left[i], part.Right[i]) = (sample * MathF.Cos(angle), sample * MathF.Sin(angle));
        }
        into.Mix(part, gain, at);
    }
}
