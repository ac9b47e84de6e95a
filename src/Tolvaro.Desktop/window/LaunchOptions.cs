/*
 * Turns the command line into one immutable record, or into a single message to show instead.
 * Parse declares the options, lets System.CommandLine read them, and then checks by hand what the
 * library passes on as plain text: both sizes go through Size, and the scene name must not be
 * empty. The caller gets options, an error, or neither once help was printed, so it has to test
 * for both nulls before it starts the game.
 */
using System.CommandLine;
using System.Globalization;

namespace Tolvaro.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions
{
    public const string FirstScene = "5.Loading";

    // Smaller than this shows nothing readable; larger is no display that exists.
    const int Smallest = 160, Largest = 16384; // pixels

    public (int Width, int Height) Window { get; init; } = (1280, 768);
    public bool Fullscreen { get; init; }
    /// <summary>
    /// The help text of --screen spells this default out in fixed words, so a changed reference
    /// size has to be carried there too.
    /// </summary>
    public (int Width, int Height) Screen { get; init; } = (Runtime.Screen.ReferenceWidth, Runtime.Screen.ReferenceHeight);
    public string? Profile { get; init; }
    /// <summary>
    /// Null when no seed was given, which keeps 0 usable as a seed.
    /// </summary>
    public int? Seed { get; init; }
    public string Scene { get; init; } = FirstScene;
    public bool NoHost { get; init; }

    /// <summary>The options, or the one line that says what is wrong with them; neither when only help was asked for and shown.</summary>
    public static (LaunchOptions? Options, string? Error) Parse(string[] arguments, TextWriter? help = null)
    {
        var window = new Option<string?>("--window") { Description = "The window's size in points, as WIDTHxHEIGHT.", HelpName = "WxH" };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the display." };
        var screen = new Option<string?>("--screen") { Description = "The game's screen in pixels, as WIDTHxHEIGHT (800x480 unless given).", HelpName = "WxH" };
        var profile = new Option<string?>("--profile") { Description = "The folder that holds the saved game.", HelpName = "DIR" };
        var seed = new Option<int?>("--seed") { Description = "Start the random numbers from this seed.", HelpName = "N" };
        var scene = new Option<string?>("--scene") { Description = "Start in that scene, as a debug start.", HelpName = "NAME" };
        var noHost = new Option<bool>("--no-host") { Description = "Run as a debug build does, without the host." };
        var command = new RootCommand("Tolvaro: fly airliners and fighters between thirteen airports.") { window, fullscreen, screen, profile, seed, scene, noHost };

        var parsed = command.Parse(arguments);
        // Only the first problem is reported, because the result promises a single line.
        if (parsed.Errors.Count > 0) return (null, parsed.Errors[0].Message);
        // RootCommand brings its own help option, which is why none is declared above.
        if (parsed.Action is System.CommandLine.Help.HelpAction)
        {
            parsed.Invoke(new() { Output = help ?? Console.Out });
            return (null, null);
        }

        var options = new LaunchOptions
        {
            Fullscreen = parsed.GetValue(fullscreen),
            Profile = parsed.GetValue(profile),
            Seed = parsed.GetValue(seed),
            Scene = parsed.GetValue(scene) ?? FirstScene,
            NoHost = parsed.GetValue(noHost),
        };
        // An absent option reads as null and leaves the record's default size in place.
        if (parsed.GetValue(window) is { } windowText)
        {
            if (Size(windowText) is not { } size) return (null, SizeError("--window", windowText));
            options = options with { Window = size };
        }
        if (parsed.GetValue(screen) is { } screenText)
        {
            if (Size(screenText) is not { } size) return (null, SizeError("--screen", screenText));
            options = options with { Screen = size };
        }
        // The ?? above replaces only null, so an empty name that was typed gets this far and is
        // refused here.
        if (options.Scene.Length == 0) return (null, "--scene needs the name of a scene.");
        return (options, null);
    }

    static string SizeError(string option, string text) => $"{option} wants a size such as 1280x768, from {Smallest} to {Largest} pixels each way, not \"{text}\".";

    static (int, int)? Size(string text)
    {
        // "1280x768" gives two parts; "1280" gives one and "1x2x3" three, and both are refused.
        var parts = text.Split('x', 'X');
        if (parts.Length != 2) return null;
        // NumberStyles.None takes digits only, so signs, spaces and an empty part fail, as does a
        // number too large for an int.
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)) return null;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height)) return null;
        // Both bounds are inclusive: 160x160 passes, 159x768 gives null.
        return width is >= Smallest and <= Largest && height is >= Smallest and <= Largest ? (width, height) : null;
    }
}
