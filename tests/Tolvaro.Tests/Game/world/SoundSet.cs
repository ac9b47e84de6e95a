namespace Tolvaro.Tests.World;

/// <summary>A sound set as the content makes one: a controller with one child per sound, named after its type.</summary>
sealed class SoundSet
{
    public const float Seconds = 1;

    // A short tone is enough: nothing here is heard.
    static readonly Sound Tone = new(Seconds, () => new float[(int)(Seconds * Sound.SampleRate) * Sound.Channels]);

    public SceneObject Build(params AudioType[] types)
    {
        var set = new SceneObject("AudioInBench", new AudioController());
        foreach (var type in types) set.AddChild(new SceneObject(type.ToString(), new SoundSource(Tone) { Loops = type == AudioType.Menu }));
        return set;
    }
}
