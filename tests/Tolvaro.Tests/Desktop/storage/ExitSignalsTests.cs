using System.Runtime.InteropServices;

namespace Tolvaro.Tests.Desktop;

public sealed class ExitSignalsTests
{
    [Fact]
    public void TheFirstSignalAsksTheLoopAndTheSecondSavesAndEnds()
    {
        var (saves, exits) = (0, new List<int>());
        using var signals = new ExitSignals(() => saves++, exits.Add);
        var signal = new PosixSignalContext(PosixSignal.SIGTERM);

        signals.Receive(signal);
        Assert.True(signals.Requested);
        Assert.True(signal.Cancel);
        Assert.Equal((0, 0), (saves, exits.Count));

        signals.Receive(new PosixSignalContext(PosixSignal.SIGINT));
        Assert.Equal(1, saves);
        Assert.Equal([ExitSignals.InterruptedCode], exits);
    }
}
