using System.Globalization;

namespace Tolvaro.Content;

/// <summary>Plays scores at a tempo through a voice.</summary>
/// <remarks>
/// A score is a list of notes and their lengths in beats: "A4 .5 D5 .5 F#5 1.5". "r" is a rest, and a chord joins its notes with "+": "D4+F#4+A4 4".
/// Scores are written a bar to a line, so a wrong length shows in <see cref="Beats"/>.
/// </remarks>
public sealed class Sequencer(double beatsPerMinute)
{
    /// <summary>Sounds a note at <paramref name="hz"/> held for <paramref name="seconds"/>, giving it with its ring-out. The same pitch and length must always sound the same.</summary>
    public delegate Track Voice(double hz, double seconds);

    public double SecondsPerBeat => 60 / beatsPerMinute;

    public int FrameOf(double beat) => Track.FramesOf(beat * SecondsPerBeat);

    /// <summary>Sounds every note of the score, starting at <paramref name="fromBeat"/>.</summary>
    public void Play(Track into, string score, Voice voice, double fromBeat = 0)
    {
        var notes = Read(score, fromBeat);
        // A voice sounds the same note the same way every time, so each pitch and length is made once, however often the score repeats it.
        var kinds = notes.Select(note => (note.Key, note.Beats)).Distinct().ToList();
        var sounded = new Track[kinds.Count];
        Parallel.For(0, kinds.Count, k => sounded[k] = voice(Note.Pitch(kinds[k].Key), kinds[k].Beats * SecondsPerBeat));
        // They are laid down in the order of the score, so the sum comes out the same every time.
        foreach (var note in notes) into.Mix(sounded[kinds.IndexOf((note.Key, note.Beats))], 1, FrameOf(note.Beat));
    }

    /// <summary>Sounds one beat-long pattern of hits ("x" a hit, "." none) again and again over <paramref name="beats"/>.</summary>
    public void Repeat(Track into, string hits, double stepBeats, double beats, Action<Track, int> hit, double fromBeat = 0)
    {
        int steps = (int)Math.Round(beats / stepBeats);
        for (int step = 0; step < steps; step++)
            if (hits[step % hits.Length] == 'x') hit(into, FrameOf(fromBeat + step * stepBeats));
    }

    /// <summary>Sounds one note of a voice into a track from a frame on.</summary>
    public static void Sound(Voice voice, Track into, int at, string note, double seconds) => into.Mix(voice(Note.Pitch(Note.KeyOf(note)), seconds), 1, at);

    public static List<Note> Read(string score, double fromBeat = 0)
    {
        var notes = new List<Note>();
        var words = score.Split((char[])[' ', '\n', '\r', '\t', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length % 2 != 0) throw new FormatException("Every note of a score needs a length.");
        double beat = fromBeat;
        for (int i = 0; i < words.Length; i += 2)
        {
            double length = double.Parse(words[i + 1], CultureInfo.InvariantCulture);
            if (words[i] != "r")
                foreach (var name in words[i].Split('+')) notes.Add(new(beat, length, Note.KeyOf(name)));
            beat += length;
        }
        return notes;
    }

    /// <summary>How many beats the score lasts, rests included.</summary>
    public static double Beats(string score) =>
        score.Split((char[])[' ', '\n', '\r', '\t', ','], StringSplitOptions.RemoveEmptyEntries)
            .Where((_, index) => index % 2 == 1)
            .Sum(length => double.Parse(length, CultureInfo.InvariantCulture));
}
