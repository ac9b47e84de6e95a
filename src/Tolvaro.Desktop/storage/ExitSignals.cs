using System.Runtime.InteropServices;

namespace Tolvaro.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit that the main loop answers after saving.
/// A second signal before it has answered saves at once, from the signal's thread, and ends the process.
/// </summary>
public sealed class ExitSignals : IDisposable
{
    /// <summary>The exit code of a process ended by a signal that it handled.</summary>
    public const int InterruptedCode = 130;

    readonly PosixSignalRegistration[] registrations;
    readonly Action saveNow;
    readonly Action<int> exit;
    int received;

    /// <param name="saveNow">Saves the profile; it runs only when a second signal comes before the main loop has quit.</param>
    /// <param name="exit">Ends the process; tests hand in their own.</param>
    public ExitSignals(Action saveNow, Action<int>? exit = null)
    {
        this.saveNow = saveNow;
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
        try
        {
            saveNow();
        }
        finally
        {
            exit(InterruptedCode);
        }
    }
}
