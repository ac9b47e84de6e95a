using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;

namespace Tolvaro.Lab;

// The mouse and keys at the desk, and the window's picture, through the X server's own tools.
public sealed partial class PlayedGame
{
    /// <summary>
    /// Where a point of the game's reference screen (pixels from the lower left) lies in a window of this size, in pixels
    /// from its upper left, as the mouse is placed.
    /// </summary>
    public static (int X, int Y) InWindow(Vector2 screen, int width, int height)
    {
        var box = new Letterbox(width, height, Screen.ReferenceWidth, Screen.ReferenceHeight);
        var pixel = box.ToWindow(screen);
        return ((int)MathF.Round(pixel.X), (int)MathF.Round(height - pixel.Y));
    }

    public void Click(Vector2 screen) => X.Run($"mousemove --window {Window} {At(screen)} click 1");

    public void Press(Vector2 screen) => X.Run($"mousemove --window {Window} {At(screen)} mousedown 1");

    public void Release() => X.Run("mouseup 1");

    /// <summary>Presses at one point, moves to the other in steps over a short while, and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        Press(from);
        for (int step = 1; step <= steps; step++)
        {
            Thread.Sleep(30);
            X.Run($"mousemove --window {Window} {At(Vector2.Lerp(from, to, (float)step / steps))}");
        }
        Thread.Sleep(60);
        Release();
    }

    /// <summary>Holds or lets go of a key, by its X name (<c>s</c>, <c>Escape</c>).</summary>
    public void Key(string name, bool down) => X.Run($"windowfocus --sync {Window} {(down ? "keydown" : "keyup")} {name}");

    string At(Vector2 screen)
    {
        var (x, y) = InWindow(screen, Width, Height);
        return string.Create(CultureInfo.InvariantCulture, $"{x} {y}");
    }

    /// <summary>The window as the display shows it, top row first.</summary>
    public Bitmap Grab() => Xwd(X.Run($"-silent -id {Window}", tool: "xwd"));

    /// <summary>Keeps a picture of the window as a PNG, for whoever runs the bench to look at.</summary>
    public string Keep(string name)
    {
        string path = Path.Combine(Path.GetTempPath(), $"tolvaro-bench-{name}.png");
        File.WriteAllBytes(path, FrameCapture.Png(Grab()));
        return path;
    }

    /// <summary>An X window dump of 32 bits a pixel, least significant byte first, as the server writes one.</summary>
    public static Bitmap Xwd(byte[] dump)
    {
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
        int header = (int)Field(0), width = (int)Field(4), height = (int)Field(5), bits = (int)Field(11), line = (int)Field(12), colours = (int)Field(19);
        if (bits != 32) throw new InvalidOperationException($"The window dump has {bits} bits a pixel.");
        int start = header + colours * 12;
        var pixels = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int from = start + y * line + x * 4, to = (y * width + x) * 4;
                (pixels[to], pixels[to + 1], pixels[to + 2], pixels[to + 3]) = (dump[from + 2], dump[from + 1], dump[from], 255);
            }
        return new(width, height, pixels);
    }

    /// <summary>How far apart two pictures of one size are: the mean difference of their channels, 0 to 1, on a sparse grid.</summary>
    public static double Difference(Bitmap a, Bitmap b)
    {
        if ((a.Width, a.Height) != (b.Width, b.Height)) return 1;
        const int Grid = 4; // pixels
        double sum = 0;
        long count = 0;
        for (int y = 0; y < a.Height; y += Grid)
            for (int x = 0; x < a.Width; x += Grid)
            {
                int i = (y * a.Width + x) * 4;
                sum += Math.Abs(a.Pixels[i] - b.Pixels[i]) + Math.Abs(a.Pixels[i + 1] - b.Pixels[i + 1]) + Math.Abs(a.Pixels[i + 2] - b.Pixels[i + 2]);
                count += 3;
            }
        return sum / (255.0 * count);
    }
}

/// <summary>The X server's command-line tools.</summary>
public static class X
{
    public static byte[] Run(string arguments, string tool = "xdotool")
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{tool} does not start.");
        using var bytes = new MemoryStream();
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.BaseStream.CopyTo(bytes);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{tool} {arguments}: {errors.Result.Trim()}");
        return bytes.ToArray();
    }

    public static string Text(string arguments) => System.Text.Encoding.UTF8.GetString(Run(arguments)).Trim();
}
