namespace Tolvaro.Game;

/// <summary>
/// The one way a scene makes a sound: one source per <see cref="AudioType"/>, each obeying the player's music or
/// sound switch. A scene's sound set is an object with this controller and one child per sound it fills, named
/// after the sound's <see cref="AudioType"/> and carrying its <see cref="SoundSource"/>; a sound without a child is
/// silent in that scene.
/// </summary>
public sealed class AudioController : SceneSingleton<AudioController>
{
    public const int AudioCount = 22;

    /// <summary>Which sources obey the music switch; all others obey the sound switch.</summary>
    public static readonly bool[] isMusicList = MusicList();

    // A sound set's parts are found by these names alone, never by number.
    static readonly string[] SourceNames = [.. Enumerable.Range(0, AudioCount).Select(index => ((AudioType)index).ToString())];

    public SoundSource?[] audioSources = new SoundSource?[AudioCount];

    /// <summary>What the last <see cref="pause"/> paused.</summary>
    public bool[] isCurrentPlaying = new bool[AudioCount];

    // Owned by the planes and the fighter's HUD, so that each loop or one-off starts once; stopAll clears them.
    public bool isPlayFlyUp, isPlayEngine, isPlayBattleScene, hasPlayAddSpeed, isPlayMaxSpeed;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The host's rewards sound through whichever controller is live when they arrive.
        PlatformLinks.playSound = PlayLive;
        foreach (var child in Object.Children)
        {
            int index = Array.IndexOf(SourceNames, child.Name);
            if (index >= 0 && child.Find<SoundSource>() is { } source) audioSources[index] = source;
            else Log.Error($"The sound set {Object.Name} has a part \"{child.Name}\" that is no sound of the game.");
        }
    }

    public void play(AudioType type)
    {
        // The fighter's boost is silent: its two sounds are asked for but never played.
        if (type < 0 || type is AudioType.AddSpeed or AudioType.MaxSpeed) return;
        if ((int)type >= audioSources.Length || audioSources[(int)type] is not { } source) return;
        bool obeysMusic = (int)type < isMusicList.Length && isMusicList[(int)type];
        if (!(obeysMusic ? GameData.isMusic : GameData.isSound)) return;
        source.Play();
    }

    public void stop(AudioType type)
    {
        if (type >= 0 && (int)type < audioSources.Length) audioSources[(int)type]?.Stop();
    }

    public void stopAll()
    {
        isPlayFlyUp = isPlayEngine = isPlayBattleScene = hasPlayAddSpeed = isPlayMaxSpeed = false;
        foreach (var source in audioSources) source?.Stop();
    }

    /// <summary>For a retry in place.</summary>
    public void reset() => stopAll();

    /// <summary>Pauses what plays and remembers it. A button click is left to finish.</summary>
    public void pause()
    {
        for (int i = 0; i < audioSources.Length; i++)
        {
            if (audioSources[i] is not { } source) continue;
            bool keepsPlaying = (AudioType)i is AudioType.Button_Press or AudioType.AddSpeed or AudioType.MaxSpeed;
            isCurrentPlaying[i] = source.IsPlaying && !keepsPlaying;
            if (isCurrentPlaying[i]) source.Pause();
        }
    }

    /// <summary>Goes on with what <see cref="pause"/> paused, whatever the switches say now.</summary>
    public void resume()
    {
        hasPlayAddSpeed = isPlayMaxSpeed = false;
        for (int i = 0; i < audioSources.Length; i++)
            if (isCurrentPlaying[i]) audioSources[i]?.Play();
    }

    static void PlayLive(AudioType type) => instance?.play(type);

    static bool[] MusicList()
    {
        var list = new bool[AudioCount];
        list[(int)AudioType.Menu] = true;
        return list;
    }
}
