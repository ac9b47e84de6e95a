/*
 * Writes a PNG of each chosen view into a folder, all taken by one ShotCamera of the size asked
 * for. A view that fails is reported and counted, and the rest still go ahead; the exit code is
 * then 1.
 */
using System.CommandLine;

namespace Tolvaro.Lab;

/// <summary><c>shots DIR [PREFIX…]</c>: one picture of the running game for each named view.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var prefixes = new Argument<string[]>("PREFIX") { Description = "Only the views whose names start so.", Arity = ArgumentArity.ZeroOrMore };
        var size = new Option<string>("--size") { Description = "Pixels of each picture, WxH.", DefaultValueFactory = _ => "1280x768" };
        var command = new Command("shots", "Writes one PNG for each named view: screen-*, window-*, flight-*, plane-*, model-*, airport-*, weather-*.") { folder, prefixes, size };
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(prefixes) ?? [], result.GetValue(size)!));
        return command;
    }

    static int Run(DirectoryInfo folder, string[] prefixes, string size)
    {
        if (!Sizes.TryParse(size, out int width, out int height))
        {
            Console.Error.WriteLine($"lab: --size takes WxH, not \"{size}\".");
            return 2;
        }
        // Without prefixes every view is taken. Letter case counts, so "Flight-" finds none of the
        // flight-* views.
        var shots = ShotList.All.Where(shot => prefixes.Length == 0 || prefixes.Any(prefix => shot.Name.StartsWith(prefix, StringComparison.Ordinal))).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine("lab: no view has such a name.");
            return 1;
        }
        // Create does nothing if the folder is already there, and pictures of the same name are
        // overwritten.
        folder.Create();
        using var camera = new ShotCamera(width, height);
        int written = 0, failed = 0;
        foreach (var shot in shots)
        {
            Console.Write($"{shot.Name} ");
            try
            {
                // The picture is taken before the file is opened, so a view that fails in Take
                // leaves an earlier PNG of that name as it was.
                File.WriteAllBytes(Path.Combine(folder.FullName, shot.Name + ".png"), camera.Take(shot));
                written++;
                Console.WriteLine("ok");
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                failed++;
                Console.WriteLine($"failed: {failure.Message}");
                // The message alone is printed by default; setting LAB_TRACE to any text adds the
                // whole exception with its stack.
                if (Environment.GetEnvironmentVariable("LAB_TRACE") != null) Console.WriteLine(failure);
            }
        }
        Console.WriteLine($"{written} pictures");
        return failed == 0 ? 0 : 1;
    }
}
