using System.CommandLine;
using System.Globalization;

namespace Tolvaro.Lab;

/// <summary><c>bench</c>: the game's timings and memory, one <c>name value</c> line each.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var game = new Option<string>("--game") { Description = "The built game to time the start of.", DefaultValueFactory = _ => DefaultGame };
        var flights = new Option<int>("--flights") { Description = "Flights flown to watch memory over.", DefaultValueFactory = _ => 50 };
        var onlyFlights = new Option<bool>("--only-flights") { Description = "Only fly the flights and weigh memory." };
        var command = new Command("bench", "Times start, loads, windows, steps and pictures at 1280x768, and watches memory over many flights.") { game, flights, onlyFlights };
        command.SetAction(result =>
        {
            int count = Math.Max(1, result.GetValue(flights));
            return result.GetValue(onlyFlights) ? Bench.RunFlights(count, Print) : Bench.Run(result.GetValue(game)!, count, Print);
        });
        return command;
    }

    static void Print(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.#}"));

    /// <summary>The game beside the lab in the build's output.</summary>
    static string DefaultGame => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Tolvaro.Desktop", "release", "Tolvaro"));
}
