using System.Runtime.InteropServices;

namespace Tolvaro.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit that the main loop answers after saving.
/// A second signal before it has answered saves at once, from the signal's thread, and ends the process. That save waits
/// for the frame under way to end, since halfway through one a purchase may be half written; if the frame never ends,
/// the process ends without it, on what was last saved.
/// </summary>
public sealed class ExitSignals : IDisposable
{
    /// <summary>The exit code of a process ended by a signal that it handled.</summary>
    public const int InterruptedCode = 130;

    /// <summary>How long the second signal waits for the frame under way, seconds.</summary>
    const double FrameWait = 1;

    readonly PosixSignalRegistration[] registrations;
    readonly Action saveNow;
    readonly Lock frame;
    readonly Action<int> exit;
    int received;

    /// <param name="saveNow">Saves the profile; it runs only when a second signal comes before the main loop has quit.</param>
    /// <param name="frame">Held by the main loop while it runs a frame or saves.</param>
    /// <param name="exit">Ends the process; tests hand in their own.</param>
    public ExitSignals(Action saveNow, Lock frame, Action<int>? exit = null)
    {
        this.saveNow = saveNow;
        this.frame = frame;
        this.exit = exit ?? Environment.Exit;
        // A closed terminal or console window is a hang-up.
        registrations = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    /// <summary>True once a signal asked the game to quit: the main loop saves and leaves.</summary>
    public bool Requested => Volatile.Read(ref received) > 0;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    /// <summary>What a signal does; public so that a test can send one without a real signal.</summary>
    public void Receive(PosixSignalContext context)
    {
        // The main loop does the saving and quitting; the runtime must not end the process first.
        context.Cancel = true;
        if (Interlocked.Increment(ref received) == 1) return;
        bool between = frame.TryEnter(TimeSpan.FromSeconds(FrameWait));
        try
        {
            if (between) saveNow();
        }
        finally
        {
            exit(InterruptedCode);
        }
    }
}
