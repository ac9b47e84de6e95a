/*
 * Pins down LaunchOptions.Parse, which hands back a pair of options and error: good arguments give
 * options with a null error, bad ones give null options with a single line of text.
 */
namespace Tolvaro.Tests.Desktop;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var (options, error) = LaunchOptions.Parse(["--window", "1024x600", "--fullscreen", "--screen", "1280x720", "--profile", "/tmp/p", "--seed", "7", "--scene", "3.level2", "--no-host"]);
        Assert.Null(error);
        Assert.Equal(new LaunchOptions { Window = (1024, 600), Fullscreen = true, Screen = (1280, 720), Profile = "/tmp/p", Seed = 7, Scene = "3.level2", NoHost = true }, options);
    }

    [Fact]
    public void Without_options_the_game_starts_at_the_loading_scene_on_the_reference_screen()
    {
        var (options, _) = LaunchOptions.Parse([]);
        // A seed that was not given stays null, which keeps it distinct from a given seed of 0.
        // The cast gives the expected tuple the same type as the actual one.
        Assert.Equal(("5.Loading", (800, 480), (int?)null), (options!.Scene, options.Screen, options.Seed));
    }

    [Theory]
    [InlineData("--window", "0x480")]
    [InlineData("--window", "1280")]
    [InlineData("--window", "-5x200")]
    [InlineData("--screen", "100000x480")]
    [InlineData("--screen", "wide")]
    [InlineData("--seed", "many")]
    [InlineData("--colour", "red")]
    public void A_bad_option_gives_one_line_and_no_options(string option, string value)
    {
        var (options, error) = LaunchOptions.Parse([option, value]);
        Assert.Null(options);
        // The null check alone would let a silent refusal pass, so the error must also hold
        // visible text.
        Assert.False(string.IsNullOrWhiteSpace(error));
        Assert.DoesNotContain('\n', error);
    }
}
