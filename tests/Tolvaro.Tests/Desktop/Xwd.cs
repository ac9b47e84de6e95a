using System.Diagnostics;

namespace Tolvaro.Tests.Desktop;

/// <summary>Reads what the X server shows of a window, through its own dump tool, as a person's screenshot would.</summary>
static class Xwd
{
    // The bench reads the same dumps; one reader serves both.
    public static Bitmap Window(string windowId) => Tolvaro.Lab.PlayedGame.Xwd(Tool.Output("xwd", $"-silent -id {windowId}"));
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
