namespace Tolvaro.Content;

/// <summary>How a flight or a leg of it ended: a landing, a completed task, a failed one.</summary>
static class ResultCues
{
    public const double LandSeconds = 1.8, CompleteSeconds = 3.6, FailSeconds = 2.6;

    /// <summary>Down safely: a major arpeggio climbing on soft keys, a bell on top.</summary>
    public static Track Land()
    {
        var track = Track.Of(LandSeconds);
        var keys = Instruments.Keys(0.22f, -0.2f, ring: 0.7f);
        string[] run = ["D5", "F#5", "A5", "D6"];
        for (int step = 0; step < run.Length; step++)
            Sequencer.Sound(keys, track, Track.FramesOf(0.09 * step), run[step], 0.6 - 0.09 * step);
        Sequencer.Sound(Instruments.Bell(0.18f, 0.25f, ring: 0.5f), track, Track.FramesOf(0.27), "A6", 0.3);
        new Reverb(0.8f, 0.35f).AddTo(track, 0.4f);
        track.Taper(0.0005, 0.3);
        return track;
    }

    /// <summary>Task complete: a short brass fanfare over a timpani, closing on a bright C major.</summary>
    public static Track Complete()
    {
        var track = Track.Of(CompleteSeconds);
        var play = new Sequencer(144);
        play.Play(track, "G4 .333 G4 .333 G4 .334 C5 1.5 E5 .5 G5 2.5", Instruments.Brass(0.3f, -0.1f, bite: 1.2f));
        play.Play(track, "r 1 C4+E4+G4 1.5 E4+A4+C5 .5 E4+G4+C5 2.5", Instruments.Brass(0.12f, 0.15f, bite: 0.7f));
        play.Play(track, "r 1 C2 1.5 A1 .5 C2 2.5", Instruments.Bass(0.3f));
        var drum = Instruments.Tom(0.45f, 65, 0);
        foreach (double beat in new[] { 1, 2.5, 3, 3.25, 3.5 }) drum(track, play.FrameOf(beat));
        new Reverb(0.84f, 0.3f).AddTo(track, 0.45f);
        track.Taper(0.0005, 0.4);
        return track;
    }

    /// <summary>Failed: a gentle fall in minor, sorry rather than mocking.</summary>
    public static Track Fail()
    {
        var track = Track.Of(FailSeconds);
        var play = new Sequencer(120);
        play.Play(track, "E5 .5 D5 .5 B4 .5 G#4 2", Instruments.Keys(0.24f, -0.1f, ring: 0.8f));
        play.Play(track, "r 1.5 E3+A3+C4 2", Instruments.Pad(0.1f, 0.8f));
        play.Play(track, "r 1.5 A1 2", Instruments.Bass(0.25f));
        new Reverb(0.82f, 0.4f).AddTo(track, 0.4f);
        track.Taper(0.0005, 0.4);
        return track;
    }
}
