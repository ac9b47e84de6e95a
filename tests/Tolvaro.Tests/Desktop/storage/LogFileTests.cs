/*
 * LogFile writes stamped lines to one file and, to stay within its size limit, moves them to an
 * older file and starts afresh. Both tests dispose of the log before reading it back. One fixes
 * the clock and sets a small limit to force the roll-over; the other puts a full device in the
 * log's place.
 */
namespace Tolvaro.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheLogStaysSmallAndKeepsTheLinesBefore()
    {
        const long limit = 2000;
        var log = new LogFile(folder.Path, limit, () => new DateTime(2030, 6, 1, 12, 0, 0));
        // Each line takes about 38 bytes, so 200 of them make some 7,600 against a limit of 2,000:
        // the log rolls over more than once and the earliest events are gone.
        for (var line = 0; line < 200; line++) log.Write(LogLevel.Info, $"event {line}");
        log.Write(LogLevel.Error, "last\nof all");
        log.Dispose();

        Assert.InRange(new FileInfo(log.Path).Length, 1, limit);
        Assert.InRange(new FileInfo(log.OlderPath).Length, 1, limit);
        var lines = File.ReadAllLines(log.Path);
        Assert.Equal("2030-06-01 12:00:00.000 ERROR last", lines[^2]);
        Assert.Equal("    of all", lines[^1]);
        Assert.All(lines[..^1], line => Assert.StartsWith("2030-06-01 12:00:00.000 ", line));
        // Nothing is lost at the roll-over: the older file ends where the new one begins.
        var events = File.ReadAllLines(log.OlderPath).Concat(lines).Where(line => line.Contains("event", StringComparison.Ordinal))
            .Select(line => int.Parse(line.Split(' ')[^1], System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        // If 80 events remain, they must be 120 to 199, in order.
        Assert.Equal(Enumerable.Range(200 - events.Length, events.Length), events);
    }

    [Fact]
    public void ALogOnAFullDiskPassesOverItsLinesAndWritesAgainOnceThereIsRoom()
    {
        if (!File.Exists("/dev/full")) return; // a device that is always full, as Linux has
        var path = folder[LogFile.FileName];
        File.CreateSymbolicLink(path, "/dev/full");
        using var log = new LogFile(folder.Path);

        log.Write(LogLevel.Error, "The profile could not be saved.");
        log.Write(LogLevel.Warning, "Told the player.");

        // This removes the link and not the device, so the next write has to make an ordinary file
        // under the same name.
        File.Delete(path);
        log.Write(LogLevel.Info, "Room again.");
        log.Dispose();
        Assert.EndsWith("Room again.\n", File.ReadAllText(path), StringComparison.Ordinal);
    }
}
