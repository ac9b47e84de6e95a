using Tolvaro.Tests.Desktop;

namespace Tolvaro.Tests.Game.Frontend;

/// <summary>Draws the home page, the two hangars and the close-up as a player sees them, and leaves the pictures to be judged.</summary>
public sealed class FrontEndPictureTests
{
    const int Width = 1280, Height = 768;

    static readonly string[] Views = ["home", "exit", "hangar-airliner", "hangar-fighter", "closeup", "hangar-energy"];

    [Fact]
    public void Each_screen_is_drawn_with_its_scene_behind_it()
    {
        _ = Display.Name;
        // One view for every picture: each window that is opened and closed again costs the display a connection.
        using var offscreen = new OffscreenView(Width, Height);
        string folder = Path.Combine(AppContext.BaseDirectory, "pictures");
        Directory.CreateDirectory(folder);
        foreach (string view in Views)
        {
            using var game = Arrange(view);
            var picture = offscreen.Render(game.Session.Stage);
            File.WriteAllBytes(Path.Combine(folder, $"screen-{view}.png"), FrameCapture.Png(picture));
            Assert.Empty(game.Session.Errors);

            // The scene must show behind the interface: far from one flat colour.
            var colours = new HashSet<int>();
            for (int i = 0; i < picture.Pixels.Length; i += 4 * 97) colours.Add(picture.Pixels[i] >> 4 << 8 | picture.Pixels[i + 1] >> 4 << 4 | picture.Pixels[i + 2] >> 4);
            Assert.True(colours.Count > 60, $"Only {colours.Count} shades in the {view} picture.");
        }
    }

    static FrontEnd Arrange(string view)
    {
        // With a meter part spent, the bar shows the time until it is full.
        var start = new DateTime(2030, 6, 1, 12, 0, 0);
        var profile = view == "hangar-energy"
            ? new Dictionary<string, object>
            {
                ["energy"] = 6,
                ["energyneedtime"] = 4800,
                ["player_level"] = 4,
                ["experence"] = 150,
                ["startcounttime"] = (start.Ticks / TimeSpan.TicksPerSecond).ToString(System.Globalization.CultureInfo.InvariantCulture),
            }
            : null;
        var game = new FrontEnd(profile, start);
        game.Session.Wait(1);
        switch (view)
        {
            case "exit":
                game.Back();
                break;
            case "hangar-airliner" or "hangar-energy":
                game.ToHangar();
                break;
            case "hangar-fighter":
                game.ToHangar();
                game.SwitchKind();
                break;
            case "closeup":
                game.ToHangar();
                game.TapHangar();
                game.Session.Wait(1.5f);
                break;
        }
        game.Session.Step(2);
        return game;
    }
}
