namespace Tolvaro.Content;

/// <summary>One of the game's sounds: its name (that of the source that plays it), its length, whether it repeats, how loud it is made (dBFS) and how it is made.</summary>
/// <param name="SettleFrom">For a sound that ends in another, the second from which its level is measured.</param>
public sealed record SoundEntry(string Name, double Seconds, bool Loops, float Loudness, Func<Track> Make, double SettleFrom = 0)
{
    public string Path => "sounds/" + Name;

    /// <summary>A sound that is synthesised when it is first played, not before.</summary>
    public Sound ToSound() => new((float)Seconds, Synthesise);

    public float[] Synthesise()
    {
        var track = Make();
        if (track.Frames != Track.FramesOf(Seconds)) throw new InvalidOperationException($"{Name} came out {track.Seconds:0.000} s long, not {Seconds:0.000} s.");
        return Mastering.Finish(track, Loudness, SettleFrom);
    }
}
