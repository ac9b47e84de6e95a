namespace Tolvaro.Runtime;

/// <summary>Runs clips on its object in game time. While time is stopped it still shows each enabled clip at its <see cref="Clip.Time"/>.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Behaviour
{
    /// <summary>Plays the first clip without being asked.</summary>
    public bool PlaysAtOnce { get; init; }

    public Clip? this[string name] => Array.Find(clips, clip => clip.Name == name);

    /// <summary>Plays one clip, from where it is, and stops the others.</summary>
    public void Play(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name) (clip.Enabled, clip.Weight) = (true, 1);
            else clip.Rewind();
        }
    }

    public void Stop(string name) => this[name]?.Rewind();

    public void StopAll()
    {
        foreach (var clip in clips) clip.Rewind();
    }

    protected override void OnCreate()
    {
        if (PlaysAtOnce) Play(clips[0].Name);
    }

    protected override void OnLateFrame()
    {
        foreach (var clip in clips)
        {
            if (!clip.Enabled) continue;
            clip.Time += Clock.FrameTime;
            if (clip.Weight > 0) clip.Apply(Object);
            if (clip.Wrap == ClipWrap.Once && clip.Time > clip.Length) clip.Rewind();
        }
    }
}
