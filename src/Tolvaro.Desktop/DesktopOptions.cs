using System.CommandLine;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tolvaro.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record DesktopOptions
{
    /// <summary>The exit code for options that make no sense.</summary>
    public const int BadOptions = 2;

    /// <summary>The window's size; null lets the program choose.</summary>
    public PixelSize? Window { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>The game's own screen, 800 x 480 unless given.</summary>
    public PixelSize? Screen { get; init; }

    /// <summary>The folder of the profile; null for the user's data folder.</summary>
    public string? Profile { get; init; }

    /// <summary>Null lets the program draw one.</summary>
    public int? Seed { get; init; }

    /// <summary>The scene to start in, as a debug start does.</summary>
    public string? Scene { get; init; }

    public bool NoHost { get; init; }

    /// <summary>
    /// Reads the arguments. False means the program should not start: it prints <paramref name="message"/>
    /// (the help on standard output when <paramref name="exitCode"/> is 0, otherwise one line on standard error) and exits with the code.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> arguments, [NotNullWhen(true)] out DesktopOptions? options, out string message, out int exitCode)
    {
        var window = SizeOption("--window", "The window's size in pixels, such as 1280x720.");
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the whole display." };
        var screen = SizeOption("--screen", "The game's screen in pixels, 800x480 unless given.");
        var profile = new Option<string?>("--profile") { Description = "Keep the profile, log and screenshots in this folder.", HelpName = "DIR" };
        var seed = new Option<int?>("--seed") { Description = "Start the random numbers from this seed.", HelpName = "N", CustomParser = ParseSeed };
        var scene = new Option<string?>("--scene") { Description = "Start in that scene, as a debug start.", HelpName = "NAME" };
        var noHost = new Option<bool>("--no-host") { Description = "Run as a debug build does, without the host." };
        var root = new RootCommand("Tolvaro, a flight game.") { window, fullscreen, screen, profile, seed, scene, noHost };

        // An argument that starts with @ is no file of further arguments here.
        var result = root.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        options = null;
        if (result.Errors.Count > 0)
        {
            (message, exitCode) = ($"{result.Errors[0].Message} See --help.", BadOptions);
            return false;
        }
        // --help and --version answer and stop.
        if (result.Action != null)
        {
            var text = new StringWriter(CultureInfo.InvariantCulture);
            exitCode = result.Invoke(new InvocationConfiguration { Output = text, Error = text });
            message = text.ToString().TrimEnd();
            return false;
        }
        if (Blank(result.GetValue(profile)) || Blank(result.GetValue(scene)))
        {
            (message, exitCode) = ("--profile and --scene need a name. See --help.", BadOptions);
            return false;
        }

        options = new DesktopOptions
        {
            Window = result.GetValue(window),
            Fullscreen = result.GetValue(fullscreen),
            Screen = result.GetValue(screen),
            Profile = result.GetValue(profile),
            Seed = result.GetValue(seed),
            Scene = result.GetValue(scene),
            NoHost = result.GetValue(noHost),
        };
        (message, exitCode) = ("", 0);
        return true;
    }

    static bool Blank(string? text) => text != null && string.IsNullOrWhiteSpace(text);

    static Option<PixelSize?> SizeOption(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = argument =>
        {
            var text = argument.Tokens[0].Value;
            var size = PixelSize.Parse(text);
            if (size == null)
                argument.AddError($"{name} wants a size such as 1280x720, each side {PixelSize.Smallest} to {PixelSize.Largest}, not \"{text}\".");
            return size;
        },
    };

    static int? ParseSeed(System.CommandLine.Parsing.ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)) return seed;
        argument.AddError($"--seed wants a whole number from {int.MinValue} to {int.MaxValue}, not \"{text}\".");
        return null;
    }
}
