/*
 * Calls ExitSignals.Receive directly with contexts made here, so no real signal reaches the test
 * process. The first call sets Requested and cancels the default ending; a later one saves if the
 * frame lock is free, then passes on the exit code. A counter and a list take the place of saving
 * and exiting, so the test can go on after an exit.
 */
using System.Runtime.InteropServices;

namespace Tolvaro.Tests.Desktop;

public sealed class ExitSignalsTests
{
    [Fact]
    public void TheFirstSignalAsksTheLoopAndTheSecondSavesAndEnds()
    {
        var (saves, exits) = (0, new List<int>());
        using var signals = new ExitSignals(() => saves++, new Lock(), exits.Add);
        var signal = new PosixSignalContext(PosixSignal.SIGTERM);

        signals.Receive(signal);
        Assert.True(signals.Requested);
        Assert.True(signal.Cancel);
        Assert.Equal((0, 0), (saves, exits.Count));

        signals.Receive(new PosixSignalContext(PosixSignal.SIGINT));
        Assert.Equal(1, saves);
        Assert.Equal([ExitSignals.InterruptedCode], exits);
    }

    [Fact]
    public void TheSecondSignalSavesOnlyBetweenFrames()
    {
        var (saves, exits) = (0, new List<int>());
        var frame = new Lock();
        using var signals = new ExitSignals(() => saves++, frame, exits.Add);
        signals.Receive(new PosixSignalContext(PosixSignal.SIGINT));

        // A frame that never ends, as in a hung game: the values it holds may be a purchase half written.
        using var inFrame = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        // Another thread must hold the lock, because a Lock lets its own holder enter again and
        // the save would then go through.
        var loop = new Thread(() =>
        {
            lock (frame)
            {
                inFrame.Set();
                release.Wait();
            }
        });
        loop.Start();
        // Without this wait the signal could arrive before the loop has taken the lock, and a save
        // would be right.
        inFrame.Wait();
        signals.Receive(new PosixSignalContext(PosixSignal.SIGINT));
        Assert.Equal(0, saves);
        Assert.Equal([ExitSignals.InterruptedCode], exits);
        release.Set();
        loop.Join();

        // Between frames it saves.
        signals.Receive(new PosixSignalContext(PosixSignal.SIGINT));
        Assert.Equal(1, saves);
    }
}
