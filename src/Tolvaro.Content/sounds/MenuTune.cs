namespace Tolvaro.Content;

/// <summary>
/// The menu's tune: sixteen bars in D major at an easy walking pace, a flute over soft keys, pad and bass.
/// The first half is sparse and the second fuller; the last bar leans on A so the loop falls back into the first.
/// </summary>
static class MenuTune
{
    const double Tempo = 100; // beats a minute: 0.6 s a beat, a whole number of frames
    const int Bars = 16, BeatsPerBar = 4;
    public static readonly double Seconds = Bars * BeatsPerBar * 60 / Tempo;

    public const string Melody = """
        A4 .5 D5 .5 F#5 1.5 E5 .5 D5 1
        B4 .5 D5 .5 G5 1.5 F#5 .5 E5 1
        F#5 .5 E5 .5 D5 1 B4 1 D5 1
        C#5 2 E5 1 A4 1
        A4 .5 D5 .5 F#5 1.5 E5 .5 D5 1
        B4 .5 D5 .5 A5 1.5 G5 .5 F#5 1
        G5 1 F#5 .5 E5 .5 D5 1 B4 1
        C#5 1.5 D5 .5 E5 2
        D5 1 B4 .5 D5 .5 G5 1 F#5 1
        E5 1 C#5 .5 E5 .5 A5 2
        A5 1 F#5 .5 E5 .5 C#5 1 E5 1
        D5 1.5 C#5 .5 B4 1 F#5 1
        G5 1 E5 .5 G5 .5 B5 1.5 A5 .5
        A5 1 G5 .5 F#5 .5 E5 2
        D5 1 E5 .5 F#5 .5 G5 1 F#5 .5 E5 .5
        E5 1.5 D5 .5 C#5 1 r 1
        """;

    public const string Chords = """
        D4+F#4+A4+C#5 4
        D4+F#4+G4+B4 4
        D4+F#4+A4+B4 4
        C#4+E4+A4 4
        D4+F#4+A4+C#5 4
        D4+F#4+G4+B4 4
        D4+E4+G4+B4 4
        C#4+E4+A4 2 C#4+E4+G4+A4 2
        D4+F#4+G4+B4 4
        C#4+E4+A4 4
        C#4+E4+F#4+A4 4
        D4+F#4+A4+B4 4
        D4+E4+G4+B4 4
        C#4+E4+G4+A4 4
        D4+F#4+G4+B4 4
        C#4+E4+G4+A4 4
        """;

    // Root and fifth of each bar, walked in a dotted figure.
    static readonly string[] Roots = ["D2 A2", "G2 D3", "B1 F#2", "A1 E2", "D2 A2", "G2 D3", "E2 B2", "A1 E2", "G2 D3", "A1 E2", "F#2 C#3", "B1 F#2", "E2 B2", "A1 E2", "G2 D3", "A1 E2"];

    // Levels of the parts against the flute, which leads.
    const float FluteGain = 0.32f, PadGain = 0.06f, KeysGain = 0.22f, BassGain = 0.3f, KickGain = 0.35f, ShakerGain = 0.1f, SnareGain = 0.2f;
    const float RoomShare = 0.55f, EchoShare = 0.3f;

    public static Track Make()
    {
        var play = new Sequencer(Tempo);
        var dry = Track.Of(Seconds, wraps: true);
        var soft = Track.Of(Seconds, wraps: true);
        var lead = Track.Of(Seconds, wraps: true);

        var pad = Track.Of(Seconds, wraps: true);
        var keys = Track.Of(Seconds, wraps: true);
        var drums = Track.Of(Seconds, wraps: true);
        var snare = Track.Of(Seconds, wraps: true);
        const double half = Bars / 2 * BeatsPerBar, quarter = Bars / 4 * BeatsPerBar;
        // Each part is written into its own track, so they can be made side by side and still come out the same every time.
        Parallel.Invoke(
            () => play.Play(lead, Melody, Instruments.Flute(FluteGain, -0.1f, seed: 11)),
            () => play.Play(pad, Chords, Instruments.Pad(PadGain)),
            () => play.Play(keys, Arpeggio(Chords, fromBar: 4), Instruments.Keys(KeysGain, 0.35f, ring: 0.5f), fromBeat: 4 * BeatsPerBar),
            () => play.Play(dry, Bassline(), Instruments.Bass(BassGain)),
            () =>
            {
                play.Repeat(drums, "x.", 0.5, Bars * BeatsPerBar, Instruments.Shaker(ShakerGain * 0.6f, 0.4f, seed: 21));
                play.Repeat(drums, ".x", 0.5, Bars * BeatsPerBar, Instruments.Shaker(ShakerGain, 0.4f, seed: 22, decay: 0.045f));
                play.Repeat(drums, "x.x.", 1, Bars * BeatsPerBar - quarter, Instruments.Kick(KickGain), fromBeat: quarter);
                play.Repeat(snare, ".x.x", 1, half, Instruments.Snare(SnareGain, seed: 31, snap: 0.6f), fromBeat: half);
            });
        soft.Mix(pad);
        soft.Mix(keys);
        soft.Mix(snare);
        dry.Mix(drums);

        var echo = Echo.Wet(lead, 0.75 * play.SecondsPerBeat, 0.35f);
        var send = new Track(dry.Frames, wraps: true);
        send.Mix(soft);
        send.Mix(lead, 0.8f);
        send.Mix(echo, 0.6f);
        var room = new Reverb(size: 0.84f, damping: 0.35f).Wet(send);

        dry.Mix(soft);
        dry.Mix(lead);
        dry.Mix(echo, EchoShare);
        dry.Mix(room, RoomShare);
        return dry;
    }

    /// <summary>The notes of each chord rising and falling in eighths, from a bar on.</summary>
    static string Arpeggio(string chords, int fromBar)
    {
        var bars = chords.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Skip(fromBar);
        var score = new System.Text.StringBuilder();
        foreach (var bar in bars)
        {
            var parts = bar.Split(' ');
            for (int chord = 0; chord < parts.Length; chord += 2)
            {
                var notes = parts[chord].Split('+');
                int[] order = notes.Length == 4 ? [0, 1, 2, 3, 2, 1, 2, 3] : [0, 1, 2, 1, 0, 1, 2, 1];
                int eighths = (int)(double.Parse(parts[chord + 1], System.Globalization.CultureInfo.InvariantCulture) * 2);
                for (int step = 0; step < eighths; step++) score.Append(notes[order[step % order.Length]]).Append(" .5 ");
            }
        }
        return score.ToString();
    }

    static string Bassline() => string.Join('\n', Roots.Select((pair, bar) =>
    {
        var (root, fifth) = (pair.Split(' ')[0], pair.Split(' ')[1]);
        return bar < Bars / 2 ? $"{root} 1.5 {root} .5 {fifth} 1 {root} 1" : $"{root} 1 {root} .5 {root} .5 {fifth} 1 {fifth} .5 {root} .5";
    }));
}
