using System.Diagnostics;
using System.Globalization;

namespace Tolvaro.Lab;

/// <summary>
/// <c>bench --against DIR</c>: an earlier checkout built, and each place measured in its window and in this build's by
/// turns, this one first, so that both meet the same load on the machine. Each figure is printed with this build's value,
/// the earlier one's (medians of the rounds), the median of the ratios of each round's pair, new over old, and the ratios.
/// </summary>
public static class Against
{
    public static int Run(string game, string checkout, int rounds, IReadOnlyCollection<string>? places = null)
    {
        var bench = new WindowBench(Layout.Read(WindowBench.Profile), Console.Error.WriteLine);
        var unknown = places?.Except(bench.Parts.Select(part => part.Name)).ToList();
        if (unknown is { Count: > 0 })
        {
            Console.Error.WriteLine($"No such place to measure: {string.Join(", ", unknown)}.");
            return 2;
        }
        string old = Build(checkout);
        Console.WriteLine($"load_average {LoadAverage()}");
        var fresh = new Dictionary<string, double>[rounds];
        var earlier = new Dictionary<string, double>[rounds];
        for (int round = 0; round < rounds; round++) (fresh[round], earlier[round]) = ([], []);
        foreach (var (part, measure) in bench.Parts.Where(part => places == null || places.Contains(part.Name)))
        {
            for (int round = 0; round < rounds; round++)
            {
                Console.Error.WriteLine($"# {part}, round {round + 1} of {rounds}");
                Take(fresh[round], measure, game, $"new{round + 1}");
                Take(earlier[round], measure, old, $"old{round + 1}");
            }
        }
        // A figure is compared over the rounds in which both builds gave it.
        foreach (string name in fresh.SelectMany(figures => figures.Keys).Distinct())
        {
            var pairs = Enumerable.Range(0, rounds).Where(round => fresh[round].ContainsKey(name) && earlier[round].ContainsKey(name)).ToList();
            if (pairs.Count > 0) Console.WriteLine(Line(name, [.. pairs.Select(round => fresh[round][name])], [.. pairs.Select(round => earlier[round][name])]));
        }
        Console.WriteLine($"load_average {LoadAverage()}");
        return 0;
    }

    /// <summary>One build's figures of one place; a place that the build could not be driven to is told and left out.</summary>
    static void Take(Dictionary<string, double> figures, Func<string, string, IEnumerable<(string, double)>> measure, string game, string build)
    {
        try
        {
            WindowBench.Merge(figures, measure(game, build));
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException or IOException)
        {
            Console.Error.WriteLine($"# {build}: {failure.Message}");
        }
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
    public static string LoadAverage() => string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3));
}
