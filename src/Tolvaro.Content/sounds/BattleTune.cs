namespace Tolvaro.Content;

/// <summary>
/// The carrier deck before a sortie: eight driving bars in D minor, a sixteenth-note bass, brass stabs and a brass line in the second half,
/// over the wind across the deck. It loops for as long as the fighter taxis.
/// </summary>
static class BattleTune
{
    const double Tempo = 120; // beats a minute: half a second a beat, a whole number of frames
    const int Bars = 8, BeatsPerBar = 4;
    public static readonly double Seconds = Bars * BeatsPerBar * 60 / Tempo;

    static readonly string[] Roots = ["D2", "D2", "Bb1", "C2", "D2", "D2", "Bb1", "A1"];
    static readonly string[] Chords = ["D4+F4+A4", "D4+F4+A4", "D4+F4+Bb4", "E4+G4+C5", "D4+F4+A4", "D4+F4+A4", "D4+F4+Bb4", "C#4+E4+A4"];

    public const string Line = """
        r 4
        r 4
        r 4
        r 3 A4 1
        A4 1.5 D5 .5 F5 1 E5 1
        D5 2 C5 1 A4 1
        Bb4 1.5 C5 .5 D5 1 F5 1
        E5 3 C#5 1
        """;

    const float BassGain = 0.16f, StabGain = 0.09f, LineGain = 0.22f, KickGain = 0.35f, SnareGain = 0.45f, HatGain = 0.1f, WindGain = 0.05f;

    public static Track Make()
    {
        var play = new Sequencer(Tempo);
        var dry = Track.Of(Seconds, wraps: true);
        var brass = Track.Of(Seconds, wraps: true);

        play.Play(dry, string.Join('\n', Roots.Select(root => string.Concat(Enumerable.Repeat($"{root} .25 {root} .25 {Up(root)} .25 {root} .25 ", 4)))), Sawbass(BassGain));
        play.Play(brass, string.Join('\n', Chords.Select(chord => $"{chord} .75 r .75 {chord} .5 r 2")), Instruments.Brass(StabGain, 0.25f, bite: 1.5f));
        play.Play(brass, Line, Instruments.Brass(LineGain, -0.2f, bite: 1.1f));

        double beats = Bars * BeatsPerBar;
        play.Repeat(dry, "x..xx...", 0.5, beats, Instruments.Kick(KickGain, punch: 1.2f));
        play.Repeat(dry, ".x.x", 1, beats - BeatsPerBar, Instruments.Snare(SnareGain, seed: 901));
        play.Repeat(dry, "xxxx", 0.25, beats, Instruments.Shaker(HatGain, 0.3f, seed: 902, decay: 0.02f));
        // The last bar ends in a run down the toms back into the first.
        float[] toms = [180, 150, 120, 95];
        for (int step = 0; step < 8; step++)
            Instruments.Tom(0.35f, toms[step / 2], -0.4f + 0.1f * step)(dry, play.FrameOf(beats - 2 + step * 0.25));
        Instruments.Snare(SnareGain, seed: 903)(dry, play.FrameOf(beats - 3));

        Wind(dry);
        var room = new Reverb(0.8f, 0.35f).Wet(brass);
        dry.Mix(brass);
        dry.Mix(room, 0.4f);
        return dry;
    }

    static string Up(string root) => root[..^1] + (char)(root[^1] + 1);

    /// <summary>A saw bass whose filter snaps open at each note.</summary>
    static Sequencer.Voice Sawbass(float gain) => (hz, seconds) =>
    {
        var shape = new Envelope(0.003f, 0.1f, 0.6f, 0.04f);
        var note = new float[Track.FramesOf(shape.Length((float)seconds))];
        Oscillator saw = new(), sub = new();
        var tone = new Filter();
        for (int i = 0; i < note.Length; i++)
        {
            float time = i / (float)Track.Rate;
            tone.Tune((float)hz * 2 + 1400 * MathF.Exp(-time / 0.05f), 1.4f);
            note[i] = (tone.Low(saw.Saw(hz)) + 0.6f * sub.Sine(hz)) * shape.At(time, (float)seconds);
        }
        var part = new Track(note.Length);
        part.Add(0, note, gain);
        return part;
    };

    /// <summary>The wind across the deck: dark noise whose swells repeat twice a loop, closed by a cross-fade like the engines.</summary>
    static void Wind(Track into)
    {
        var take = Track.Of(Seconds + 0.5);
        var left = new WhiteNoise(911);
        var right = new WhiteNoise(912);
        Filter toneLeft = new(), toneRight = new();
        float turn = (float)(2 * Math.PI / (Seconds / 2));
        int settle = Track.FramesOf(0.2);
        for (int i = -settle; i < take.Frames; i++)
        {
            float swell = 1 + 0.4f * MathF.Sin(turn * Math.Max(i, 0) / Track.Rate);
            toneLeft.Tune(500 + 250 * swell, 0.6f);
            toneRight.Tune(520 + 250 * swell, 0.6f);
            float l = toneLeft.Band(left.Next()) * swell, r = toneRight.Band(right.Next()) * swell;
            if (i >= 0) (take.Left[i], take.Right[i]) = (l, r);
        }
        into.Mix(Loop.Close(take, into.Frames), WindGain);
    }
}
