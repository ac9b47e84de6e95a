namespace Tolvaro.Lab;

/// <summary>Writes every sound of the game as a WAV file, to be heard and measured away from the game.</summary>
public static class SoundExport
{
    /// <summary>One 16-bit stereo file per sound, named after it. Returns how many were written.</summary>
    public static int Write(string folder, Action<string>? progress = null)
    {
        Directory.CreateDirectory(folder);
        int count = 0;
        foreach (var entry in SoundBook.All)
        {
            progress?.Invoke(entry.Name);
            WriteWave(Path.Combine(folder, entry.Name + ".wav"), entry.Synthesise());
            count++;
        }
        return count;
    }

    /// <summary>Interleaved stereo samples, -1 to 1, as a PCM WAV file.</summary>
    public static void WriteWave(string file, float[] samples)
    {
        const short channels = Sound.Channels, bits = 16;
        const int rate = Sound.SampleRate, blockAlign = channels * bits / 8;
        using var writer = new BinaryWriter(File.Create(file));
        int dataBytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(channels);
        writer.Write(rate);
        writer.Write(rate * blockAlign);
        writer.Write((short)blockAlign);
        writer.Write(bits);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (float sample in samples) writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
