/*
 * Writes six samples through SoundExport.WriteWave to a temporary file, then reads it back field
 * by field in the order of a WAV header, so a missing or extra byte upsets the checks after it.
 */
namespace Tolvaro.Tests.Lab.sounds;

public sealed class SoundExportTests
{
    [Fact]
    public void A_wave_file_is_16_bit_stereo_at_the_game_rate_with_samples_rounded_and_held_in_range()
    {
        string file = Path.Combine(Path.GetTempPath(), $"tolvaro-wave-{Environment.ProcessId}.wav");
        try
        {
            SoundExport.WriteWave(file, [0, 0.5f, -1, 2, -3, 1]);
            using var reader = new BinaryReader(File.OpenRead(file));
            Assert.Equal("RIFF"u8.ToArray(), reader.ReadBytes(4));
            // The RIFF size leaves out the file's first 8 bytes: 36 more of header, and 12 for six
            // samples of two bytes each.
            Assert.Equal(36 + 12, reader.ReadInt32());
            Assert.Equal("WAVEfmt "u8.ToArray(), reader.ReadBytes(8));
            Assert.Equal(16, reader.ReadInt32());
            Assert.Equal(1, reader.ReadInt16()); // plain PCM
            Assert.Equal(2, reader.ReadInt16());
            Assert.Equal(44100, reader.ReadInt32());
            Assert.Equal(44100 * 4, reader.ReadInt32());
            Assert.Equal(4, reader.ReadInt16());
            Assert.Equal(16, reader.ReadInt16());
            Assert.Equal("data"u8.ToArray(), reader.ReadBytes(4));
            Assert.Equal(12, reader.ReadInt32());
            // Half of 32767 is 16383.5 and rounds to 16384, while 2 and -3 are held at 32767 and
            // -32767.
            Assert.Equal(new short[] { 0, 16384, -32767, 32767, -32767, 32767 }, Enumerable.Range(0, 6).Select(_ => reader.ReadInt16()));
            Assert.Equal(reader.BaseStream.Length, reader.BaseStream.Position);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
