using System.Buffers.Binary;
using System.Diagnostics;

namespace Tolvaro.Tests.Desktop;

/// <summary>Reads what the X server shows of a window, through its own dump tool, as a person's screenshot would.</summary>
static class Xwd
{
    public static Bitmap Window(string windowId)
    {
        var dump = Tool.Output("xwd", $"-silent -id {windowId}");
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
        int headerSize = (int)Field(0), width = (int)Field(4), height = (int)Field(5), bitsPerPixel = (int)Field(11), bytesPerLine = (int)Field(12), colours = (int)Field(19);
        Assert.Equal(32, bitsPerPixel);
        int start = headerSize + colours * 12;
        var pixels = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                // Least significant byte first: blue, green, red, unused.
                int from = start + y * bytesPerLine + x * 4, to = (y * width + x) * 4;
                (pixels[to], pixels[to + 1], pixels[to + 2], pixels[to + 3]) = (dump[from + 2], dump[from + 1], dump[from], 255);
            }
        return new(width, height, pixels);
    }
}

static class Tool
{
    public static byte[] Output(string name, string arguments)
    {
        var start = new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display.Name;
        using var process = Process.Start(start)!;
        using var bytes = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(bytes);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{name} {arguments}: {process.StandardError.ReadToEnd()}");
        return bytes.ToArray();
    }

    public static string Text(string name, string arguments) => System.Text.Encoding.UTF8.GetString(Output(name, arguments)).Trim();
}
