using System.Diagnostics;
using System.Globalization;

namespace Tolvaro.Lab;

/// <summary>
/// <c>bench --against DIR</c>: an earlier checkout built, and each place measured in its window and in this build's by
/// turns, this one first, so that both meet the same load on the machine. Each figure is printed with this build's value,
/// the earlier one's (medians of the rounds), the median of the ratios of each round's pair, new over old, and the ratios.
/// </summary>
static class Against
{
    public static int Run(string game, string earlier, int rounds)
    {
        string old = Build(earlier);
        Console.WriteLine($"load_average {LoadAverage()}");
        var bench = new WindowBench(Layout.Read(WindowBench.Profile), Console.Error.WriteLine);
        var figures = new Dictionary<string, (List<double> New, List<double> Old)>();
        var order = new List<string>();
        int printed = 0;
        foreach (var (part, measure) in bench.Parts)
        {
            for (int round = 1; round <= rounds; round++)
            {
                Console.Error.WriteLine($"# {part}, round {round} of {rounds}");
                var taken = new[] { Take(measure, game, $"new{round}"), Take(measure, old, $"old{round}") };
                foreach (var (name, value) in taken[0])
                {
                    if (!figures.ContainsKey(name))
                    {
                        figures[name] = ([], []);
                        order.Add(name);
                    }
                    figures[name].New.Add(value);
                    figures[name].Old.Add(taken[1][name]);
                }
            }
            for (; printed < order.Count; printed++) Console.WriteLine(Line(order[printed], figures[order[printed]].New, figures[order[printed]].Old));
        }
        Console.WriteLine($"load_average {LoadAverage()}");
        return 0;
    }

    static Dictionary<string, double> Take(Func<string, string, IEnumerable<(string, double)>> measure, string game, string build)
    {
        var figures = new Dictionary<string, double>();
        WindowBench.Merge(figures, measure(game, build));
        return figures;
    }

    /// <summary><c>name new old ratio (ratio of each pair)</c>.</summary>
    public static string Line(string name, IReadOnlyList<double> fresh, IReadOnlyList<double> old)
    {
        var ratios = fresh.Zip(old, (a, b) => a / b).ToList();
        string pairs = string.Join(' ', ratios.Select(ratio => ratio.ToString("0.00", CultureInfo.InvariantCulture)));
        return string.Create(CultureInfo.InvariantCulture, $"{name} {Median(fresh):0.#} {Median(old):0.#} {Median(ratios):0.00} ({pairs})");
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        int middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    /// <summary>Builds the game of the checkout as its own commands do, and gives the path of the built game.</summary>
    static string Build(string checkout)
    {
        string root = Path.GetFullPath(checkout);
        var build = new ProcessStartInfo("dotnet", ["build", Path.Combine(root, "src", "Tolvaro.Desktop"), "-c", "Release", "-nologo", "-v", "quiet", "-clp:ErrorsOnly"])
        {
            RedirectStandardOutput = true,
        };
        Console.Error.WriteLine($"# building {root}");
        using var process = Process.Start(build) ?? throw new InvalidOperationException("dotnet does not start.");
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{root} does not build: {output.Trim()}");
        string game = Path.Combine(root, "artifacts", "bin", "Tolvaro.Desktop", "release", "Tolvaro");
        if (!File.Exists(game)) throw new FileNotFoundException($"{root} built no game at {game}.");
        return game;
    }

    /// <summary>The system's load averages over 1, 5 and 15 minutes.</summary>
    static string LoadAverage() => string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3));
}
