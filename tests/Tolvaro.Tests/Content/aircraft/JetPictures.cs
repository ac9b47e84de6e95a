using Tolvaro.Tests.Desktop;

namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>
/// One hidden picture of a fixed size that a class of jet airliner tests draws all its views into, so that the display is
/// opened once for the class, and the pictures they leave for a person to judge.
/// </summary>
public sealed class JetPictures : IDisposable
{
    public const int Width = 1280, Height = 768;
    OffscreenView? view;

    public Bitmap Render(Stage stage)
    {
        _ = Display.Name;
        return (view ??= new OffscreenView(Width, Height)).Render(stage);
    }

    public static void Save(string name, Bitmap picture)
    {
        Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures"));
        File.WriteAllBytes(Path.Combine(AppContext.BaseDirectory, "pictures", name + ".png"), FrameCapture.Png(picture));
    }

    /// <summary>
    /// The share of the pixels inside the fractions <paramref name="from"/> to <paramref name="to"/> of the picture's width and
    /// height that differ between two pictures, and how many differing pixels lie on the picture's left and right edges.
    /// </summary>
    public static (float Share, int Edge) Changed(Bitmap picture, Bitmap without, float from = 0, float to = 1)
    {
        int changed = 0, all = 0, edge = 0;
        for (int y = (int)(from * Height); y < (int)(to * Height); y++)
            for (int x = (int)(from * Width); x < (int)(to * Width); x++)
            {
                int i = (y * Width + x) * 4;
                all++;
                if (Math.Abs(picture.Pixels[i] - without.Pixels[i]) + Math.Abs(picture.Pixels[i + 1] - without.Pixels[i + 1]) + Math.Abs(picture.Pixels[i + 2] - without.Pixels[i + 2]) <= 24) continue;
                changed++;
                if (x < 2 || x >= Width - 2) edge++;
            }
        return (changed / (float)all, edge);
    }

    public void Dispose() => view?.Dispose();
}
