/*
 * Pins down the contract of DesktopOptions.TryParse, which returns true with options to start
 * with, or false with null options, a message and an exit code. False does not by itself mean
 * failure: help and version also return it, with code 0, so a caller has to look at the code to
 * tell an answer from a refusal.
 */
namespace Tolvaro.Tests.Desktop;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void NothingGivenLeavesEveryChoiceToTheProgram()
    {
        Assert.True(DesktopOptions.TryParse([], out var options, out _, out _));
        // Comparing with a newly built object requires DesktopOptions to compare by value, and
        // shows that parsing nothing keeps the defaults.
        Assert.Equal(new DesktopOptions(), options);
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        // The list mixes in harder forms: a capital X in a size, a seed whose minus sign could
        // pass for an option, and flags standing between options that take values.
        string[] arguments = ["--window", "1280x720", "--fullscreen", "--screen", "1024X600", "--profile", "/tmp/p", "--seed", "-7", "--scene", "3.level2", "--no-host"];
        Assert.True(DesktopOptions.TryParse(arguments, out var options, out var message, out var code));
        Assert.Equal(new DesktopOptions
        {
            Window = new PixelSize(1280, 720),
            Fullscreen = true,
            Screen = new PixelSize(1024, 600),
            Profile = "/tmp/p",
            Seed = -7,
            Scene = "3.level2",
            NoHost = true,
        }, options);
        Assert.Equal(("", 0), (message, code));
    }

    [Theory]
    [InlineData("--window", "0x0", "--window")]
    [InlineData("--window", "-800x480", "--window")]
    [InlineData("--window", "800x-480", "--window")]
    [InlineData("--window", "100000x480", "--window")]
    [InlineData("--window", "800", "--window")]
    [InlineData("--window", "800x480x2", "--window")]
    [InlineData("--window", "wide", "--window")]
    [InlineData("--screen", "800 x 480", "--screen")]
    [InlineData("--screen", "1.5x2", "--screen")]
    [InlineData("--seed", "twelve", "--seed")]
    [InlineData("--seed", "99999999999", "--seed")]
    [InlineData("--seed", "1.5", "--seed")]
    [InlineData("--fly", "now", "--fly")]
    [InlineData("@more", "--fullscreen", "@more")]
    [InlineData("--profile", "", "--profile")]
    [InlineData("--scene", " ", "--scene")]
    public void ANonsenseOptionGivesOneLineAndAFailingCode(string option, string value, string named)
    {
        // The cases cover sizes that are zero, negative, too large or malformed, a seed beyond the
        // int limit of 2147483647, unknown names and blank text. The message must name the
        // argument at fault, and must be one line without exception text.
        Assert.False(DesktopOptions.TryParse([option, value], out var options, out var message, out var code));
        Assert.Null(options);
        Assert.NotEqual(0, code);
        Assert.DoesNotContain('\n', message);
        Assert.Contains(named, message);
        Assert.DoesNotContain("Exception", message);
    }

    [Fact]
    public void AnOptionWithoutItsValueIsRefused()
    {
        Assert.False(DesktopOptions.TryParse(["--window"], out _, out var message, out var code));
        // A missing value has to give the specific BadOptions code, where the cases above accept
        // any code but zero.
        Assert.Equal(DesktopOptions.BadOptions, code);
        Assert.Contains("--window", message);
    }

    [Fact]
    public void HelpListsEveryOptionAndStopsWithoutFailing()
    {
        Assert.False(DesktopOptions.TryParse(["--help"], out var options, out var message, out var code));
        Assert.Null(options);
        Assert.Equal(0, code);
        // A new option has to be added to this list by hand, or its absence from the help goes
        // unnoticed.
        foreach (var option in new[] { "--window", "--fullscreen", "--screen", "--profile", "--seed", "--scene", "--no-host" })
            Assert.Contains(option, message);
    }

    [Fact]
    public void VersionAnswersAndStops()
    {
        Assert.False(DesktopOptions.TryParse(["--version"], out var options, out var message, out var code));
        Assert.Null(options);
        Assert.Equal(0, code);
        Assert.NotEmpty(message);
    }
}
