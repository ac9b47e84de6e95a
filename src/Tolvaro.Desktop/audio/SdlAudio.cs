using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Tolvaro.Desktop;

/// <summary>
/// The scene's sound sources on the default loudspeaker, mixed on SDL's audio thread.
/// Without a device it stays silent and does nothing else; SDL follows the default device when it changes or goes away.
/// </summary>
public sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    const int ChunkFrames = 2048; // mixed at a time; a larger request is filled in turns

    readonly Mixer mixer = new();
    readonly ConditionalWeakTable<Sound, Task<float[]>> made = [];
    readonly Action<LogLevel, string>? log;
    readonly float[] chunk = new float[ChunkFrames * Sound.Channels];
    SDL_AudioStream* stream;
    GCHandle self;
    bool hasFailed; // the log hears of the first failure to mix only

    SdlAudio(Action<LogLevel, string>? log) => this.log = log;

    /// <summary>True while a device takes the sound.</summary>
    public bool IsHeard => stream != null;

    /// <summary>What the device was opened with, for whoever reads what it wrote; null without one.</summary>
    public (SDL_AudioFormat Format, int Channels, int Rate)? DeviceFormat
    {
        get
        {
            SDL_AudioSpec spec;
            int frames;
            if (stream == null || !SDL3.SDL_GetAudioDeviceFormat(SDL3.SDL_GetAudioStreamDevice(stream), &spec, &frames)) return null;
            return (spec.format, spec.channels, spec.freq);
        }
    }

    /// <summary>Opens the default playback device; with none, the output is silent and says so once in the log.</summary>
    /// <param name="log">Where reports go; it may be called from the audio thread.</param>
    public static SdlAudio Open(Action<LogLevel, string>? log = null)
    {
        var audio = new SdlAudio(log);
        try
        {
            AlsaQuiet.Apply();
            audio.Connect();
        }
        catch (DllNotFoundException problem)
        {
            log?.Invoke(LogLevel.Warning, $"No sound: {problem.Message}");
        }
        return audio;
    }

    public void Prepare(SoundSource source)
    {
        if (IsHeard) _ = Samples(source.Sound);
    }

    public void Start(SoundSource source)
    {
        if (IsHeard) mixer.Start(source, Samples(source.Sound));
    }

    public void Silence(SoundSource source)
    {
        if (IsHeard) mixer.Silence(source);
    }

    public void Dispose()
    {
        if (stream == null) return;
        SDL3.SDL_DestroyAudioStream(stream);
        stream = null;
        self.Free();
        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    void Connect()
    {
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log?.Invoke(LogLevel.Warning, $"No sound: {SDL3.SDL_GetError()}");
            return;
        }
        var spec = new SDL_AudioSpec { format = SDL3.SDL_AUDIO_F32, channels = Sound.Channels, freq = Sound.SampleRate };
        self = GCHandle.Alloc(this);
        stream = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Fill, GCHandle.ToIntPtr(self));
        if (stream == null)
        {
            log?.Invoke(LogLevel.Warning, $"No sound: {SDL3.SDL_GetError()}");
            self.Free();
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return;
        }
        SDL3.SDL_ResumeAudioStreamDevice(stream);
        log?.Invoke(LogLevel.Info, $"Sound through {SDL3.SDL_GetCurrentAudioDriver()}.");
    }

    /// <summary>The samples of a sound, made once and away from the game's thread.</summary>
    Task<float[]> Samples(Sound sound) => made.TryGetValue(sound, out var samples) ? samples : made.GetValue(sound, sound => Task.Run(() =>
    {
        try
        {
            return sound.Samples;
        }
        catch (Exception problem)
        {
            log?.Invoke(LogLevel.Error, $"A sound of {sound.Seconds} s could not be made: {problem.Message}");
            throw;
        }
    }));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(IntPtr user, SDL_AudioStream* stream, int wanted, int total)
    {
        // An exception must not cross into SDL's thread; a gap in the sound is the most it may cost.
        SdlAudio? audio = null;
        try
        {
            audio = GCHandle.FromIntPtr(user).Target as SdlAudio;
            audio?.Fill(stream, wanted);
        }
        catch (Exception problem) when (audio is { hasFailed: false })
        {
            audio.hasFailed = true;
            audio.log?.Invoke(LogLevel.Error, $"Mixing failed: {problem}");
        }
        catch (Exception)
        {
            // Told once already, or nobody to tell.
        }
    }

    void Fill(SDL_AudioStream* into, int wanted)
    {
        var frames = (wanted + sizeof(float) * Sound.Channels - 1) / (sizeof(float) * Sound.Channels);
        while (frames > 0)
        {
            var now = Math.Min(frames, ChunkFrames);
            var part = chunk.AsSpan(0, now * Sound.Channels);
            mixer.Mix(part);
            fixed (float* samples = part) SDL3.SDL_PutAudioStreamData(into, (IntPtr)samples, part.Length * sizeof(float));
            frames -= now;
        }
    }
}
