/*
 * Turns the command line of `bench` into one call on the benchmark code and does no measuring
 * itself. Create declares the options and an action that first looks for an earlier checkout to
 * compare with, and otherwise picks the part to run. The Bench runs are handed Print as their way
 * to report, so the line format is decided here.
 */
using System.CommandLine;
using System.Globalization;

namespace Tolvaro.Lab;

/// <summary><c>bench</c>: the game's timings and memory, one <c>name value</c> line each.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var game = new Option<string>("--game") { Description = "The built game to measure in its window.", DefaultValueFactory = _ => DefaultGame };
        // Giving this switches to the comparison, which is tested first: `--only` and `--flights`
        // then have no effect.
        var against = new Option<string?>("--against") { Description = "A checkout of an earlier build: it is built, and its window figures are taken in turn with this one's." };
        var rounds = new Option<int>("--rounds") { Description = "With --against, how many times each build is measured in turn.", DefaultValueFactory = _ => 3 };
        var flights = new Option<int>("--flights") { Description = "Flights flown to watch memory over.", DefaultValueFactory = _ => 50 };
        var part = new Option<string?>("--only") { Description = "Only one part: window, inside or flights." };
        // Any other value is refused at parsing, so the default arm of the switch below is reached
        // only when the option is absent.
        part.AcceptOnlyFromAmong("window", "inside", "flights");
        var places = new Option<string?>("--places") { Description = "With --against, only these window places, comma-separated (home_ready, home, hangar, tasks, sea, airliner, city, sea_1080)." };
        var command = new Command("bench", "Times the game in its window from outside, and loads, windows, steps and memory over many flights inside.") { game, against, rounds, flights, part, places };
        command.SetAction(result =>
        {
            // Zero or a negative count becomes 1, as for the rounds.
            int count = Math.Max(1, result.GetValue(flights));
            // "sea, ,city" gives two places, the blank one dropped; without `--places` the list is
            // null.
            if (result.GetValue(against) is { } earlier) return Against.Run(result.GetValue(game)!, earlier, Math.Max(1, result.GetValue(rounds)), result.GetValue(places)?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
            return result.GetValue(part) switch
            {
                "flights" => Bench.RunFlights(count, Print),
                "inside" => Bench.RunInside(Print),
                "window" => Bench.RunWindow(result.GetValue(game)!, Print),
                _ => Bench.Run(result.GetValue(game)!, count, Print),
            };
        });
        return command;
    }

    /// <summary>
    /// The invariant culture keeps a point as decimal mark on every machine: 12.36 prints as
    /// "12.4", 12 as "12".
    /// </summary>
    public static void Print(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.#}"));

    /// <summary>The game beside the lab in the build's output.</summary>
    static string DefaultGame => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Tolvaro.Desktop", "release", "Tolvaro"));
}
