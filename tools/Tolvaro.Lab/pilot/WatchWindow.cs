using System.Diagnostics;

namespace Tolvaro.Lab;

/// <summary>A real window that shows the pilot's flights as they are flown, at the game's own pace.</summary>
sealed class WatchWindow : IDisposable
{
    GameWindow? window;
    readonly Stopwatch clock = Stopwatch.StartNew();
    long shown;

    public static WatchWindow Open() => new();

    /// <summary>Shows the frame just run, waiting until it is due in real time.</summary>
    public void Show(Session session)
    {
        if (window?.Stage != session.Stage)
        {
            window?.Dispose();
            window = new GameWindow(session.Stage, 1280, 768);
            shown = session.Frames;
            clock.Restart();
        }
        double due = (session.Frames - shown) / 60.0;
        double wait = due - clock.Elapsed.TotalSeconds;
        if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
        window.Show();
    }

    public void Dispose() => window?.Dispose();
}
