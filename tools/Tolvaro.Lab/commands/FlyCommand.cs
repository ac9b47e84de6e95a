using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Tolvaro.Lab;

/// <summary><c>fly all</c> or <c>fly LINE…</c>: flies task-table lines with the lab's pilot and prints how each ended.</summary>
static class FlyCommand
{
    /// <summary>The table's lines, 0 to 183.</summary>
    const int LastLine = 183;

    public static Command Create()
    {
        var lines = new Argument<string[]>("LINE") { Description = "Task-table lines, or \"all\".", Arity = ArgumentArity.OneOrMore };
        var seed = new Option<int>("--seed") { Description = "The game's seed.", DefaultValueFactory = _ => 1 };
        var plane = new Option<int>("--plane") { Description = "The airliner flown, 1 to 12.", DefaultValueFactory = _ => 1 };
        var level = new Option<int>("--level") { Description = "Its upgrade level.", DefaultValueFactory = _ => 1 };
        var watch = new Option<bool>("--watch") { Description = "Shows the flights in a window." };
        var command = new Command("fly", "Flies task-table lines with the pilot; the last line is \"won W of N\".") { lines, seed, plane, level, watch };
        command.SetAction(result => Run(result.GetValue(lines) ?? [], result.GetValue(seed), result.GetValue(plane), result.GetValue(level), result.GetValue(watch)));
        return command;
    }

    static int Run(string[] names, int seed, int plane, int level, bool watch)
    {
        var lines = new List<int>();
        foreach (string name in names)
        {
            if (name == "all") lines.AddRange(Enumerable.Range(0, LastLine + 1));
            else if (int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int line) && line <= LastLine) lines.Add(line);
            else
            {
                Console.Error.WriteLine($"lab: \"{name}\" is no task-table line (0 to {LastLine}, or all).");
                return 2;
            }
        }
        if (plane is < 1 or > 12 || level is < 1 or > 10)
        {
            Console.Error.WriteLine("lab: --plane takes 1 to 12 and --level 1 to 10.");
            return 2;
        }
        using var window = watch ? WatchWindow.Open() : null;
        int won = 0, flown = 0, left = 0;
        foreach (int line in lines)
        {
            var clock = Stopwatch.StartNew();
            var report = LineFlight.Fly(line, seed, plane, level, window == null ? null : window.Show);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{report}  ({clock.Elapsed.TotalSeconds:0.0} s real)"));
            if (!report.Flown) left++;
            else flown++;
            if (report.Won) won++;
        }
        if (left > 0) Console.WriteLine($"{left} fighter lines left out");
        Console.WriteLine($"won {won} of {flown}");
        return won == flown && flown > 0 ? 0 : 1;
    }
}
