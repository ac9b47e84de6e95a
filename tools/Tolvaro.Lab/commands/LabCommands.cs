using System.CommandLine;

namespace Tolvaro.Lab;

/// <summary>The bench's commands. Each exits non-zero when what it checks fails.</summary>
static class LabCommands
{
    public static IEnumerable<Command> All =>
    [
        FlyCommand.Create(),
        CareerCommand.Create(),
        ShotsCommand.Create(),
        SoundsCommand.Create(),
        BenchCommand.Create(),
        PlacesBenchCommand.Create(),
        MonkeyCommand.Create(),
    ];
}
