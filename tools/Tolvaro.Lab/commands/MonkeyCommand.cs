/*
 * Runs the random player from each start scene with a range of seeds and prints what went wrong.
 * Run calls Monkey.Run once for each pair of seed and scene, prints that run's faults under its
 * summary line, and exits 0 only if no run found any.
 */
using System.CommandLine;

namespace Tolvaro.Lab;

/// <summary><c>monkey [--steps N] [--seed S] [--seeds K] [--scene NAME]</c>: the random player through every scene.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var steps = new Option<int>("--steps") { Description = "Steps from each start scene, for each seed.", DefaultValueFactory = _ => 300 };
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, from the first on.", DefaultValueFactory = _ => 4 };
        var scene = new Option<string?>("--scene") { Description = "Start only in this scene.", HelpName = "NAME" };
        var trace = new Option<bool>("--trace") { Description = "Print every step, to replay a fault." };
        var command = new Command("monkey", "Random clicks, drags, keys, focus and clock changes from varied profiles, in every scene.") { steps, seed, seeds, scene, trace };
        command.SetAction(result =>
        {
            // Trace is a static field that the steps read as they are taken, so it has to be set
            // before Run starts.
            if (result.GetValue(trace)) Monkey.Trace = Console.WriteLine;
            return Run(result.GetValue(steps), result.GetValue(seed), result.GetValue(seeds), result.GetValue(scene));
        });
        return command;
    }

    static int Run(int steps, int firstSeed, int seeds, string? only)
    {
        var scenes = only != null ? [only] : Monkey.StartScenes;
        // Only a name from the command line needs this check; an unknown one ends with 2 before
        // anything is played.
        if (only != null && Library.Catalogue.SceneRecipe(only) == null)
        {
            Console.Error.WriteLine($"lab: there is no scene \"{only}\".");
            return 2;
        }
        int played = 0, found = 0;
        // A count of 0 or less still plays one seed. With --seed 5 and --seeds 4, the seeds are 5,
        // 6, 7 and 8.
        for (int seed = firstSeed; seed < firstSeed + Math.Max(seeds, 1); seed++)
        {
            foreach (var scene in scenes)
            {
                var faults = Monkey.Run(seed, scene, steps, out var visited);
                // This adds the steps asked for, not a number that the run reports back.
                played += steps;
                found += faults.Count;
                Console.WriteLine($"seed {seed}  {scene,-14} {(faults.Count == 0 ? "ok" : $"{faults.Count} faults"),-9} came to {string.Join(", ", visited.Order(StringComparer.Ordinal))}");
                foreach (var fault in faults) Console.WriteLine("  " + fault);
            }
        }
        Console.WriteLine($"killed and started again {Monkey.Kills} times");
        Console.WriteLine($"steps {played}, faults {found}");
        return found == 0 ? 0 : 1;
    }
}
