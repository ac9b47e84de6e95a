/*
 * Flies chosen lines of the task table with the lab's pilot and reports how each ended. Run checks
 * the arguments first and returns 2 with a message on a bad one, before a window opens or a flight
 * starts. It then settles an airliner and a fighter for each line, hands both to LineFlight.Fly
 * and prints the report as soon as it comes back. The reports are kept for Margins, which picks
 * the tightest results of each band once the lines are done.
 */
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
        var lines = new Argument<string[]>("LINE") { Description = "Task-table lines, or \"all\" (1 to 183, the lines a player is offered).", Arity = ArgumentArity.OneOrMore };
        var seed = new Option<int>("--seed") { Description = "The game's seed.", DefaultValueFactory = _ => 1 };
        var plane = new Option<int?>("--plane") { Description = "The airliner flown, 1 to 12; without it, the best that a player entering the line's band can have bought." };
        var level = new Option<int?>("--level") { Description = "Its upgrade level; without it, 1 for a plane named and the affordable one's otherwise." };
        var fighter = new Option<int?>("--fighter") { Description = "The fighter flown on fighter lines, 1 to 12; without it, as for --plane." };
        var fighterLevel = new Option<int?>("--fighter-level") { Description = "Its upgrade level, as for --level." };
        var watch = new Option<bool>("--watch") { Description = "Shows the flights in a window." };
        var tour = new Option<string?>("--airports") { Description = "Instead of the table's stops, fly from airport to airport in this order (names or ids, comma-separated): a landing check." };
        var command = new Command("fly", "Flies task-table lines with the pilot; the last line is \"won W of N\".") { lines, seed, plane, level, fighter, fighterLevel, watch, tour };
        command.SetAction(result => Run(result.GetValue(lines) ?? [], result.GetValue(seed), result.GetValue(plane), result.GetValue(level),
            result.GetValue(fighter), result.GetValue(fighterLevel), result.GetValue(watch), result.GetValue(tour)));
        return command;
    }

    static int Run(string[] names, int seed, int? plane, int? level, int? fighterId, int? fighterLevel, bool watch, string? airports)
    {
        int[]? tour = null;
        if (airports != null && (tour = Airports(airports)) == null)
        {
            Console.Error.WriteLine($"lab: --airports takes two or more of {string.Join(", ", AirportAndPlaneData.airportName)} or 1 to 13.");
            return 2;
        }
        var lines = new List<int>();
        // Lines fly in the order given, and one named twice flies twice. NumberStyles.None takes
        // digits only, so "-1" or "+5" is refused, while 0 is accepted when named outright.
        foreach (string name in names)
        {
            // Line 0 is never offered to a player (only a developer's start of the airliner scene flies it), so "all" leaves it out.
            if (name == "all") lines.AddRange(Enumerable.Range(1, LastLine));
            else if (int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int line) && line <= LastLine) lines.Add(line);
            else
            {
                Console.Error.WriteLine($"lab: \"{name}\" is no task-table line (0 to {LastLine}, or all).");
                return 2;
            }
        }
        // A null matches neither range, so options left out pass.
        if (plane is < 1 or > 12 || level is < 1 or > 10)
        {
            Console.Error.WriteLine("lab: --plane takes 1 to 12 and --level 1 to 10.");
            return 2;
        }
        // && binds before ||, so the fighter's level is checked even when no fighter is named,
        // since it can also override the level of the affordable one.
        if (fighterId != null && !new Fighter(fighterId.Value, fighterLevel ?? 1).IsValid || fighterLevel is < 1 or > Fighter.TopLevel)
        {
            Console.Error.WriteLine($"lab: --fighter takes 1 to {Fighter.Fighters} and --fighter-level 1 to {Fighter.TopLevel}.");
            return 2;
        }
        using var window = watch ? WatchWindow.Open() : null;
        int won = 0, flown = 0, left = 0;
        var reports = new List<FlightReport>();
        foreach (int line in lines)
        {
            var clock = Stopwatch.StartNew();
            // A plane named without a level flies at level 1. Otherwise Savings supplies both, and
            // --level replaces only the level; if Savings has no pair to give, both stay 0.
            var (airliner, airlinerLevel) = plane is { } chosen ? (chosen, level ?? 1) : Savings.Airliner(line) is var (p, l) ? (p, level ?? l) : default;
            var fighter = fighterId is { } named ? new Fighter(named, fighterLevel ?? 1) : Savings.FighterFor(line) with { };
            // --fighter-level on its own keeps the fighter that Savings chose and changes only its
            // level.
            if (fighterId == null && fighterLevel is { } forced) fighter = fighter with { Level = forced };
            var report = LineFlight.Fly(line, seed, airliner, airlinerLevel, window == null ? null : window.Show, tour, fighter);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{report}  ({clock.Elapsed.TotalSeconds:0.0} s real)"));
            // Lines not flown stay out of N in "won W of N", so they don't count as losses.
            if (!report.Flown) left++;
            else flown++;
            if (report.Won) won++;
            reports.Add(report);
        }
        foreach (string line in Margins(reports)) Console.WriteLine(line);
        if (left > 0) Console.WriteLine($"{left} fighter lines left out");
        Console.WriteLine($"won {won} of {flown}");
        // With nothing flown, 0 of 0 would compare equal, so flown > 0 is needed to make such a
        // run exit 1.
        return won == flown && flown > 0 ? 0 : 1;
    }

    /// <summary>The least fuel and time to spare in each band of the lines flown, and the line that had it.</summary>
    static IEnumerable<string> Margins(List<FlightReport> reports)
    {
        var ends = TaskData.levelFieldsEndLine;
        for (int band = 0; band < ends.Length; band++)
        {
            int first = band == 0 ? 1 : ends[band - 1] + 1;
            // A report whose Spare is NaN has no margin to compare and is dropped here.
            var inBand = reports.Where(report => report.Line >= first && report.Line <= ends[band] && !float.IsNaN(report.Spare)).ToList();
            if (inBand.Count == 0) continue;
            // Airliner and fighter lines are ranked apart, because Spare is fuel for the one and
            // time for the other. It is a fraction: 0.25 prints as "25 %". A band without flights
            // of that kind prints "-".
            string Least(bool airliner) => inBand.Where(report => !LineFlight.IsFighterMode(report.Mode) == airliner).MinBy(report => report.Spare) is { } least
                ? string.Create(CultureInfo.InvariantCulture, $"{least.Spare * 100:0} % (line {least.Line}, mode {least.Mode})") : "-";
            yield return $"band {band + 1} (lines {first}-{ends[band]}): least fuel to spare {Least(true)}, least time {Least(false)}";
        }
    }

    /// <summary>Airport ids from names or numbers; null when any is unknown or fewer than two are named.</summary>
    static int[]? Airports(string list)
    {
        var ids = new List<int>();
        foreach (string part in list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            // FindIndex gives -1 for no match, so adding 1 makes 0 mean unknown and turns the
            // first name into id 1. Names are tried before numbers, in any letter case.
            int byName = Array.FindIndex(AirportAndPlaneData.airportName, name => name.Equals(part, StringComparison.OrdinalIgnoreCase)) + 1;
            if (byName > 0) ids.Add(byName);
            else if (int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int id) && id is >= 1 and <= 13) ids.Add(id);
            else return null;
        }
        return ids.Count >= 2 ? [.. ids] : null;
    }
}
